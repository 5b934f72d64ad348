namespace Pelmira.Game.Model;

// The play clock, and what the time away from the game pays.
public sealed partial class BalanceController
{
    private const long ShortestPaidAbsence = 120;
    private const long LongestPaidAbsence = 10 * TimeSpan.SecondsPerDay;
    private const double SecondsBetweenMonsters = 0.5;

    /// <summary>When the play clock last started, in UTC ticks; 0 until it first does.</summary>
    public long m_lStartTick { get; set; }

    /// <summary>Seconds played since <see cref="m_lStartTick"/>.</summary>
    public float m_fPlayTime { get; set; }

    /// <summary>The time up to which play is accounted for. Saves are stamped with it rather than with the device clock.</summary>
    private long PlayClockTick => m_lStartTick + (long)(m_fPlayTime * TimeSpan.TicksPerSecond);

    /// <summary>Settles the time between the last save and the start of the play clock.</summary>
    public void CalcOffTimes()
    {
        if (m_lStartTick == 0 || data.m_lLastSaveTick == 0)
        {
            return;
        }

        long away = m_lStartTick - data.m_lLastSaveTick;
        if (away > 0)
        {
            SettleTimeAway(away / TimeSpan.TicksPerSecond);
        }
        else if (-away >= TimeSpan.TicksPerDay)
        {
            data.m_bTimeFault = true;
            SavePlayData(true);
            ShowTimerError();
        }
    }

    /// <summary>The gold of the monsters that the orbs alone would beat in that time.</summary>
    public double GetOfflineGold(int iStage, float fOfflineTime)
    {
        if (m_fTotalOrbDPS <= 1)
        {
            return 0;
        }

        double secondsPerMonster = GetMonsterMaxHP(iStage) / m_fTotalOrbDPS + SecondsBetweenMonsters;
        return Math.Max(1, fOfflineTime * GetMonsterRewardGold(iStage, b10xBonus: false, bOnline: false) / secondsPerMonster);
    }

    public void SetLocalPush()
    {
        if (data.m_bPushOff)
        {
            return;
        }

        CancelReminders();
        RemindOfGold(id: 1, TimeSpan.SecondsPerHour);
        RemindOfGold(id: 2, 2 * TimeSpan.SecondsPerDay);
    }

    public void OnInternetConnected(bool bConnected)
    {
        // The economy runs on the device clock, so the network changes nothing here.
    }

    protected override void OnBackground(bool inBackground)
    {
        if (inBackground)
        {
            SaveOnLeaving();
            SetLocalPush();
        }
        else
        {
            ComeBack();
        }
    }

    protected override void OnQuit()
    {
        GameLoop.Current.Guard(PayRewardsOnScreen);
        GameLoop.Current.Guard(RecordDemonTowerBestFloor);
        SaveOnLeaving();
    }

    private void SaveOnLeaving()
    {
        // Before the clock has started, the time since the loaded stamp is still owed.
        if (m_lStartTick == 0)
        {
            m_lStartTick = data.m_lLastSaveTick;
        }

        FoldPlayTimeIntoStart();
        data.m_lLastSaveTick = m_lStartTick;
        SaveGameData(withCountdowns: true);
        FlushToDisk();
    }

    private void ComeBack()
    {
        m_lStartTick = NowTick;
        Log.Info($"StartTick(3): {m_lStartTick}");
        m_fPlayTime = 0;
        CalcOffTimes();
        CancelReminders();
    }

    /// <summary>Zeroes the play time without turning the clock back, which would pay the time played as time away.</summary>
    private void FoldPlayTimeIntoStart()
    {
        m_lStartTick = PlayClockTick;
        m_fPlayTime = 0;
    }

    private void SettleTimeAway(long seconds)
    {
        if (seconds >= ShortestPaidAbsence)
        {
            if (m_fTotalOrbDPS == 0)
            {
                CalcStatus();
            }

            data.m_fOfflineReward += GetOfflineGold(data.m_iStage, Math.Min(seconds, LongestPaidAbsence));
        }

        if (data.m_fOfflineReward > 0)
        {
            ShowOfflineReward();
        }

        CalcSkillTime(seconds, bOfftime: true);
        RefreshSkillUI();
        CalcTalkBalloonTime(seconds);
        CalcFlowerPotsDay(seconds);
        CalcAdsTime(seconds);
        CheckDailyQuestTime();
    }

    /// <summary>Until an orb deals damage the time away earns nothing, and there is nothing to remind the player of.</summary>
    private void RemindOfGold(int id, long seconds)
    {
        double gold = GetOfflineGold(data.m_iStage, seconds);
        if (gold > 0)
        {
            RegisterReminder(seconds, OfflineGoldReminder(MakeNumberUnit(gold)), id);
        }
    }
}
