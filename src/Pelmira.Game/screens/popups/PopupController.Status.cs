/*
 * Writes the player's statistics into a column of labels. FillStatus builds all the texts first,
 * through small helpers for percentages, critical damage and times, and then copies them to the
 * labels by position. The figures are a snapshot and move on only when it runs again.
 */
using Pelmira.Game.Tables;

namespace Pelmira.Game.Screens;

// The player's statistics.
public sealed partial class PopupController
{
    /// <summary>
    /// In the same order as the values in FillStatus, which needs at least 17 labels; a shorter
    /// array throws.
    /// </summary>
    public Label[] m_PopupStatusValues { get; set; } = [];

    // A float goes to the format as it is: widened to a double, 2.145 would read 2.14.
    private static string Percent<T>(T value) where T : IFloatingPoint<T> => UiText.Format("{0:0.00}%", value);

    /// <summary>Spanish rounds the rate itself and groups no digits; the other languages cut it and group them.</summary>
    private static string LargestCritical(double percent) => ScriptTool.m_iLanguage == (int)LANGUAGES.SPANISH
        ? UiText.Format("{0:0}%", percent)
        : Hub.MakeNumberUnit((int)percent) + "%";

    /// <summary>
    /// The cast drops the fraction, so 59.9 seconds count as 59.
    /// </summary>
    private static string Clock(float seconds) => UiText.HoursMinutesAndSeconds((int)seconds);

    private void FillStatus()
    {
        // Rates are fractions and are multiplied by 100 for display. The gold rate is a
        // multiplier, so 1 is taken off to leave the bonus: 1.25 reads 25.00%. Moving a line here
        // moves it on the panel, so the labels must follow.
        string[] values =
        [
            Hub.MakeNumberUnit(Hub.GetTotalRebirthLevel()),
            Percent(Hub.GetCriticalRate() * 100),
            LargestCritical(Hub.GetMaxCriticalDamageRate() * 100),
            Percent((Hub.GetMonsterRewardGoldRate(true) - 1) * 100),
            Clock(Data.m_fPlayTimeAfterRebirth),
            Hub.MakeNumberUnit(Data.m_fTotalGolds),
            Hub.MakeNumberUnit((double)Data.m_lTotalTaps),
            Hub.MakeNumberUnit(Data.m_iTotalKills),
            Hub.MakeNumberUnit(Data.m_iTotalBossKills),
            Hub.MakeNumberUnit(Data.m_iTotalRebirth),
            Hub.MakeNumberUnit(Data.m_iTotalChestOpens),
            Hub.MakeNumberUnit(Data.m_fTotalIntimacy),
            Hub.MakeNumberUnit(Data.m_iMaxStage),
            Hub.MakeNumberUnit(Data.m_fTotalHearts),
            Hub.MakeNumberUnit(Data.m_iMaxPresents),
            Hub.MakeNumberUnit(Data.m_fMaxTotalOrbDPS),
            Clock(Data.m_fTotalPlayTime),
        ];
        for (int i = 0; i < values.Length; i++)
        {
            m_PopupStatusValues[i].Text = values[i];
        }
    }
}
