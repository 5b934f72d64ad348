using Pelmira.Game.Battle;
using Pelmira.Game.Screens;

namespace Pelmira.Game.Model;

// Starting over: a new game, a rebirth, and a record replaced by a cloud copy.
public sealed partial class BalanceController
{
    private const float FirstChestDelay = 60;

    public void ResetGame(bool bRebirth)
    {
        ResetPlayData(bRebirth);
        ResetStatus();
        CalcStatus();
        FoldPlayTimeIntoStart();
        ShowHeroForm();
        MissileController.Instance.SetMissile(0);
        CheckProgress();
        PetController.Instance.RefreshPets();
        BattleController.Instance.CalcAllAlerts();
        EffectController.Instance.m_SkillDragon.SkillEnd();
        GameUpdate();

        m_fSkillAutoTapTimer = 0;
        m_fSkillAutoTapDamageTimer = 0;
        m_bBossCanceled = false;
        m_iBossMonsterIndex = 0;
        ClearSkillUseTimes();
        m_fGoldChestDropTimer = FirstChestDelay;
        m_fTalkBalloonTimer = 0;
        m_fAdsTimer = 0;
        ClearDemonTowerRun();
        ShowSideButtons();
        m_bFirstOpening = true;
    }

    public void ResetPlayData(bool bRebirth)
    {
        data.Reset(bRebirth);
        LoadFlagArrays();
        SavePlayData(true);
        FlushToDisk();
        data_saved.SetValue(data);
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
        PelmiraController.Instance.SetAttackSpeed(1);
        CalcStatus();
    }

    /// <summary>Brings the hub and the scene in line with a record whose values were replaced, by a load or a reset alike.</summary>
    public void GameLoadResetPlayData(bool bReset)
    {
        data.m_lLastSaveTick = PlayClockTick;
        RememberUnlockedCostumes();
        LoadFlagArrays();
        BattleController.Instance.LoadingResetGame();
        ForgetHighestOrb();
        CalcStatus();
        FoldPlayTimeIntoStart();
        ClearDemonTowerRun();
        BattleController.Instance.FollowNewState();
        if (data.m_iStageStep >= GetMaxStageSteps())
        {
            m_bBossCanceled = true;
        }

        BattleController.Instance.StartStage();
        CheckProgress();
        ShowHeroForm();
        MissileController.Instance.SetMissile(m_iHighestOrb);
        PresentController.Instance.RefreshPots();
        BattleController.Instance.CalcAllAlerts();
        PetController.Instance.RefreshPets();
        TabController.Instance.RefreshAllStatusTabs(false);
        RefreshHUD();
        PelmiraController.Instance.RefreshPelmira();

        CalcAllSkillTimeMax();
        ClearSkillUseTimes();
        for (int skill = 1; skill <= MAX_SKILLS; skill++)
        {
            EndSkill(skill);
        }

        BattleController.Instance.RefreshSkillUI();
        if (IsAllDailyQuestsCleared())
        {
            BattleController.Instance.HideDailyQuestButton();
        }

        if (data.m_fOfflineReward > 0)
        {
            BattleController.Instance.ShowOfflineReward();
        }

        ShowSideButtons();
        data.SavePlayData(null);
        SaveRewardsInFlight();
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
        PlayerController.Instance.SetPlayer(IsKnight, bReset: true);
        if (IsKnight)
        {
            BattleController.Instance.ShowCashKnightTimer();
        }
        else
        {
            BattleController.Instance.HideCashKnightTimer();
        }
    }

    private void ShowSideButtons()
    {
        if (!IsAllDailyQuestsCleared())
        {
            BattleController.Instance.ShowDailyQuestButton();
        }

        BattleController.Instance.ShowDemonTowerButton();
    }

    private void ForgetHighestOrb()
    {
        m_fHighestDPS = 0;
        m_iHighestOrb = 0;
        MissileController.Instance.m_iCurrentMissile = 0;
    }
}
