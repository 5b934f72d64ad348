namespace Pelmira.Game;

// The cash tab's video button.
public sealed partial class TabController
{
    public required Button m_CashShowAdsButton { get; init; }

    public required Label m_CashShowAdsButtonLabel { get; init; }

    /// <summary>Starts the button's wait for the next video.</summary>
    public void SetAdsShown()
    {
        m_CashShowAdsButton.Enabled = false;
        m_CashShowAdsButtonLabel.Text = string.Format(GlobalText.Text[TextId.VideoCooldown], (int)Hub.m_fAdsTimer);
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
            m_CashShowAdsButtonLabel.Text = GlobalText.Text[TextId.VideoReady];
        }
    }

    private void CalcVideoButton()
    {
        if (m_CashShowAdsButton.Enabled || Hub.m_fAdsTimer > 0)
        {
            return;
        }

        // WIRE: if (!AdsController.Instance.IsFirstNetworkReady()) { AdsController.Instance.PrepareAdColony(); }
        // WIRE: m_CashShowAdsButton.Enabled = AdsController.Instance.IsFirstNetworkReady() || AdsController.Instance.IsAdColonyReady();
    }
}
