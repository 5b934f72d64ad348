/*
 * Keeps the cash tab's video button and its label in step with the wait between videos. While
 * Hub.m_fAdsTimer runs, the button is disabled and the label counts the seconds. Once it has run
 * out, CalcVideoButton looks for a video on each game tick and enables the button when one is
 * ready.
 */
using Pelmira.Game.Services;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Screens;

// The cash tab's video button.
public sealed partial class TabController
{
    /// <summary>
    /// The seconds and format last written. The format is compared too, so a change of text
    /// rewrites the label even within the same second.
    /// </summary>
    private (int Seconds, string? Format) shownWait;

    public required Button m_CashShowAdsButton { get; init; }

    public required Label m_CashShowAdsButtonLabel { get; init; }

    /// <summary>Starts the button's wait for the next video.</summary>
    public void SetAdsShown()
    {
        // The cast below drops the fraction, so 12.9 seconds show as 12 and the label is rewritten
        // only when the whole second changes.
        m_CashShowAdsButton.Enabled = false;
        (int seconds, string format) = ((int)Hub.m_fAdsTimer, GlobalText.Text[TextId.VideoCooldown]);
        if (shownWait != (seconds, format))
        {
            shownWait = (seconds, format);
            m_CashShowAdsButtonLabel.Text = string.Format(format, seconds);
        }
    }

    /// <summary>The label is written only while its page is shown.</summary>
    private void RefreshVideoButton()
    {
        if (Hub.m_fAdsTimer > 0)
        {
            SetAdsShown();
        }
        else
        {
            // The default has a null format, which matches no real text, so the next wait writes
            // its label even if it starts at the same second.
            shownWait = default;
            m_CashShowAdsButtonLabel.Text = GlobalText.Text[TextId.VideoReady];
        }
    }

    private void CalcVideoButton()
    {
        // An enabled button is not checked again; it stays enabled until SetAdsShown turns it off.
        if (m_CashShowAdsButton.Enabled || Hub.m_fAdsTimer > 0)
        {
            return;
        }

        AdsController ads = AdsController.Instance;
        if (!ads.IsFirstNetworkReady())
        {
            // The second network is prepared only when the first has nothing to show.
            ads.PrepareAdColony();
        }

        m_CashShowAdsButton.Enabled = ads.IsAdsReady();
    }
}
