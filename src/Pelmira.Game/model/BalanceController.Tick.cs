
/*
 * Advances the game by one second per GameUpdate call: first the play time, then the battle,
 * alerts, upgrade cells and HUD, and last the daily checks. While the opening is on show, only the
 * play time and the video timer move. CountDown and CalcTalkBalloonTime also serve the time away,
 * with much longer steps.
 */
namespace Pelmira.Game.Model;

// The one-second game tick.
public sealed partial class BalanceController
{
    private const float TickSeconds = 1;
    private const float ShortestTalkPause = 50;
    private const float LongestTalkPause = 70;

    /// <summary>Seconds until the next free-ruby video is offered.</summary>
    public float m_fAdsTimer { get; set; }

    public float m_fTalkBalloonTimer { get; set; }

    public void GameUpdate()
    {
        // Until the play clock has started, no play time is counted and the talk balloon waits,
        // but the battle still runs.
        bool clockRuns = m_lStartTick > 0;
        if (clockRuns)
        {
            m_fPlayTime += TickSeconds;
            data.m_fPlayTimeAfterRebirth += TickSeconds;
            data.m_fTotalPlayTime += TickSeconds;
        }

        CalcAdsTime(TickSeconds);
        if (IsFirstOpening())
        {
            return;
        }

        if (clockRuns)
        {
            RefreshSkillUI();
            CalcTalkBalloonTime(TickSeconds);
        }

        CalcBattle();
        CalcEffectSprites();
        CalcSwarm();
        CheckTabMagicAlert();
        CheckTabWeaponAlert();
        CalcUpgradeCells(TickSeconds);
        RefreshHUD();
        CheckDailyQuestTime();
        CheckDailyRewardTime();
        CheckDailyEventTime();
    }

    public bool IsFirstOpening() =>
        m_bPopupEnabled && m_bFirstOpening && IsOpeningShown;

    public void CalcTalkBalloonTime(float fDeltaTime)
    {
        if (IsTalkBalloonShown)
        {
            return;
        }

        m_fTalkBalloonTimer -= fDeltaTime;
        if (m_fTalkBalloonTimer <= 0)
        {
            ShowTalkBalloon();
            // Set afresh rather than added to, so a long absence brings one balloon and not a
            // backlog.
            m_fTalkBalloonTimer = GameRandom.Range(ShortestTalkPause, LongestTalkPause);
            SavePlayData(false);
        }
    }

    /// <summary>Lowers a running timer, not below 0. True when that ran it out.</summary>
    private static bool CountDown(ref float timer, float seconds)
    {
        if (timer <= 0)
        {
            return false;
        }

        // Clamping gives exactly 0, which makes the comparison below reliable: 0.4 left less 1
        // becomes 0 and returns true.
        timer = Math.Max(timer - seconds, 0);
        return timer == 0;
    }

    private void CalcAdsTime(float seconds) => m_fAdsTimer = Math.Max(m_fAdsTimer - seconds, 0);
}
