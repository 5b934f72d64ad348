
namespace Pelmira.Game.Model;

// Starting over: a new game, a rebirth, and a record replaced by a cloud copy.
public sealed partial class BalanceController
{
    private const float FirstChestDelay = 60;

    public void ResetGame(bool bRebirth)
    {
        // Before the new record is stored, which flushes the hub's entries with it: a run under way and a withdrawn boss
        // belong to the old one, and a rebirth keeps the rubies of a blow that it calls off.
        SettleBoughtBlow(payBack: bRebirth);
        ClearDemonTowerRun();
        m_bBossCanceled = false;
        ResetPlayData(bRebirth);
        ResetStatus();
        CalcStatus();
        FoldPlayTimeIntoStart();
        ShowHeroForm();
        SetMissile(0);
        CheckProgress();
        RefreshPets();
        CalcAllAlerts();
        EndDragon();
        GameUpdate();

        m_fSkillAutoTapTimer = 0;
        m_fSkillAutoTapDamageTimer = 0;
        m_iBossMonsterIndex = 0;
        ClearSkillUseTimes();
        m_fGoldChestDropTimer = FirstChestDelay;
        m_fTalkBalloonTimer = 0;
        m_fAdsTimer = 0;
        ShowSideButtons();
        m_bFirstOpening = true;
    }

    public void ResetPlayData(bool bRebirth)
    {
        data.Reset(bRebirth);
        LoadFlagArrays();
        SavePlayData(true);
        FlushToDisk();
        data.m_lLastSaveTick = m_lStartTick;
    }

    /// <summary>Clears what <see cref="CalcStatus"/> would leave standing, then runs it. Skills stop without their end effects.</summary>
    public void ResetStatus()
    {
        m_fSkillAutoTapSpeed = 0;
        m_fSkillCriticalRate = 0;
        m_fSkillMagicSpeed = 0;
        m_fSkillTapDamage = 0;
        m_fSkillTapGoldRate = 0;
        ClearSkillUseTimes();
        Array.Clear(m_fPresentUsingHearts);
        Array.Clear(m_fPresentGiveBackCost);
        Array.Clear(m_fNextTapCost);
        m_fMonsterHP = 0;
        ForgetHighestOrb();
        SetHeroineAttackSpeed(1);
        CalcStatus();
    }

    /// <summary>Brings the hub and the scene in line with a record whose values were replaced, by a load or a reset alike.</summary>
    public void GameLoadResetPlayData(bool bReset)
    {
        SettleBoughtBlow(payBack: false);
        data.m_lLastSaveTick = PlayClockTick;
        RememberUnlockedCostumes();
        LoadFlagArrays();
        ResetBattle();
        ForgetHighestOrb();
        CalcStatus();
        FoldPlayTimeIntoStart();
        ClearDemonTowerRun();
        FollowNewStateInBattle();

        // The old game's withdrawn boss is not this record's.
        m_bBossCanceled = data.m_iStageStep >= GetMaxStageSteps();

        StartStage();
        CheckProgress();
        ShowHeroForm();
        SetMissile(m_iHighestOrb);
        RefreshPots();
        CalcAllAlerts();
        RefreshPets();
        RefreshStatusTabs();
        RefreshHUD();
        RefreshHeroine();

        CalcAllSkillTimeMax();
        ClearSkillUseTimes();
        for (int skill = 1; skill <= MAX_SKILLS; skill++)
        {
            EndSkill(skill);
        }

        RefreshSkillUI();
        if (IsAllDailyQuestsCleared())
        {
            HideDailyQuestButton();
        }

        if (data.m_fOfflineReward > 0)
        {
            ShowOfflineReward();
        }

        ShowSideButtons();
        data.SavePlayData(null);
        SaveHubEntries();
        data_saved.SetValue(data);

        // On disk before the player is told, for a crash must not bring back the game that this one replaced.
        FlushToDisk();
        GameUpdate();
    }

    /// <summary>Catches up with a record that has just been loaded or reset.</summary>
    private void CheckProgress()
    {
        CheckUnlockOrb(bRefreshList: false);
        CalcRebirthHeartReward();
        CheckDailyRewardTime();
        CheckDailyEventTime();
        CheckAllChallengeAlerts();
    }

    private void ShowHeroForm()
    {
        SetPlayer(IsKnight, bReset: true);
        if (IsKnight)
        {
            ShowKnightTimer();
        }
        else
        {
            HideKnightTimer();
        }
    }

    private void ShowSideButtons()
    {
        if (!IsAllDailyQuestsCleared())
        {
            ShowDailyQuestButton();
        }

        ShowDemonTowerButton();
    }

    private void ForgetHighestOrb()
    {
        m_fHighestDPS = 0;
        m_iHighestOrb = 0;
        CurrentMissile = 0;
    }
}
