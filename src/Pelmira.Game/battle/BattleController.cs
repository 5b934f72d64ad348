using Pelmira.Game.Model;
using Pelmira.Game.Save;
using Pelmira.Game.Screens;
using Pelmira.Game.Services;
using Pelmira.Game.Tables;
using static Pelmira.Game.Battle.MonsterController;

namespace Pelmira.Game.Battle;

/// <summary>
/// Runs the fight and its HUD, one topic to a file; this one holds the flow of stages. It saves nothing
/// itself: progress lives in the player's record, and the state of the fight in the hub.
/// </summary>
public sealed partial class BattleController : SceneSingleton<BattleController>
{
    public const int StagesPerBoss = 5;

    private const float BossSeconds = 30;
    private const float GoldMonsterChance = 0.02f;
    private const int RebirthTipAfterStage = 50;
    private const int TowerAfterStage = 30;

    private static BalanceController Hub => BalanceController.Instance;

    private static GameSaveEncData Data => BalanceController.Data;

    /// <summary>Brings on the monster that the current state calls for.</summary>
    public void StartStage()
    {
        MONSTER_TYPE type = MONSTER_TYPE.NORMAL;
        bool gold = false;
        if (Hub.m_bInDemonTower)
        {
            type = IsTowerBossFloor ? MONSTER_TYPE.DEMON_TOWER_BOSS : MONSTER_TYPE.DEMON_TOWER;
        }
        else if (Hub.IsBossBattle())
        {
            type = AnnounceBoss();
        }
        else
        {
            gold = GameRandom.Value() <= (Hub.m_fPresentGoldMonsterRate + 1) * GoldMonsterChance;
        }

        MonsterController.Instance.SetMonster(type, gold);
        if (Data.m_iStage > RebirthTipAfterStage)
        {
            Hub.ShowTutorial(TipId.Rebirth);
        }

        if (Data.m_iStage > TowerAfterStage)
        {
            Hub.ShowTutorial(TipId.DemonTower);
        }
    }

    public void StartNextStage()
    {
        TakeStageStep();
        StartStage();
        RefreshHUD();
    }

    /// <summary>Withdraws the boss. Ordinary monsters come until it is called back.</summary>
    public void CancelBossStage()
    {
        if (MonsterController.Instance.IsCancelable())
        {
            Hub.m_bBossCanceled = true;
            StartNextStage();
        }
    }

    public void EnterBossStage()
    {
        FinishDeath();
        Hub.m_bBossCanceled = false;
        StartStage();
        RefreshHUD();
    }

    protected override void OnCreate()
    {
        m_bPushButtonsEnabled = new bool[m_PushButtons.Length];
        for (int button = 0; button < m_PushButtons.Length; button++)
        {
            SetSlidIn(button, false);
        }
    }

    protected override void OnFirstFrame()
    {
        CreateTextPools();
        CreatePickupPools();
        m_MainUI.SetActive(true);
        m_StatusUI.SetActive(true);
        m_HUDBossGaugeUI.SetActive(false);
        for (int step = Hub.TakeStageStepsCarriedOver(); step > 0; step--)
        {
            TakeStageStep();
        }

        BGController.Instance.ChangeBackground(Data.m_iStage, bChangeNow: true);
        StartStage();
        RefreshAroundTheFight();
        Hub.m_fGoldChestDropTimer = SecondsBetweenChests;
    }

    /// <summary>
    /// Whatever puts another monster in place of a dying one, or ends the game, calls this first: the death then
    /// drops its gold and takes its stage step now, as it would have done at its end, and never again.
    /// </summary>
    private void FinishDeath()
    {
        if (MonsterController.Instance.EndDeath())
        {
            TakeStageStep();
        }
    }

    /// <summary>A beaten boss moves on to the next stage. In the tower, and while the boss is withdrawn, the step stands.</summary>
    private void TakeStageStep()
    {
        if (Data.m_iStageStep < Hub.GetMaxStageSteps())
        {
            Hub.m_bBossCanceled = false;
        }

        if (!Hub.m_bInDemonTower && !Hub.m_bBossCanceled && ++Data.m_iStageStep > Hub.GetMaxStageSteps())
        {
            AdvanceStage();
        }
    }

    /// <summary>The stage that a rebirth pays for now: a boss whose death still plays has already won the next one.</summary>
    public int GetRebirthStage()
    {
        // As the death's stage step will find it.
        bool winsStage = MonsterController.Instance.IsDying() && !Hub.m_bInDemonTower && !Hub.m_bBossCanceled
            && Data.m_iStageStep >= Hub.GetMaxStageSteps();
        return winsStage ? Math.Min(Data.m_iStage + 1, BalanceController.MAX_STAGES) : Data.m_iStage;
    }

    private static void SetBossTime(float seconds) => Hub.m_fBossTimer = Hub.m_fBossTimeLimit = seconds;

    private static MONSTER_TYPE AnnounceBoss()
    {
        SetBossTime(BossSeconds);
        if (Data.m_iStage % StagesPerBoss != 0)
        {
            EffectController.Instance.ShowMidBossStart();
            return MONSTER_TYPE.MINIBOSS;
        }

        EffectController.Instance.ShowBossStart();
        return MONSTER_TYPE.BOSS;
    }

    private void AdvanceStage()
    {
        Data.m_iStage = Math.Min(Data.m_iStage + 1, BalanceController.MAX_STAGES);
        Data.m_iStageStep = 0;
        m_HUDDaysTweenScale.Replay();
        m_HUDDaysTweenColor.Replay();
        if (Data.m_iStage >= Data.m_iMaxStage)
        {
            AchievementController.Instance.ReportRanking(AchievementController.LEADER_BOARD.MAXIMUM_DAYS, Data.m_iStage);
            Data.m_iMaxStage = Data.m_iStage;
        }

        Hub.CalcRebirthHeartReward();
        Hub.CheckChallengeAlert(ChallengeScript.CHALLENGE.DAY);
        Hub.CheckUnlockCostume();
        TabController.Instance.m_TabSkillScrollView.RefreshList(true);
        ShowDemonTowerButton();
    }

    private void RefreshAroundTheFight()
    {
        RefreshTalkBalloon();
        RefreshSkillButtons();
        EventUIController.Instance.RefreshUI();
        EventUIController.Instance.RefreshSpringUI();
    }
}
