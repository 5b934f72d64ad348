namespace Pelmira.Game;

// The player's statistics.
public sealed partial class PopupController
{
    public Label[] m_PopupStatusValues { get; set; } = [];

    private static string Percent(double value) => UiText.Format("{0:0.00}%", value);

    private static string Clock(float seconds) => UiText.HoursMinutesAndSeconds((int)seconds);

    private void FillStatus()
    {
        string[] values =
        [
            Hub.MakeNumberUnit(Hub.GetTotalRebirthLevel()),
            Percent(Hub.GetCriticalRate() * 100),
            Hub.MakeNumberUnit((int)(Hub.GetMaxCriticalDamageRate() * 100)) + "%",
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
