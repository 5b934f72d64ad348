using Pelmira.Game.Model;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Battle;

// A run up the Demon Tower, fought in place of the stages. Each step is ignored in the wrong state.
public sealed partial class BattleController
{
    private const float TowerSeconds = 120;
    private const float TowerRetrySeconds = 30;

    private readonly LanguageText towerFloor = new();

    private static bool IsTowerBossFloor => Hub.m_iDemonTowerCurrentFloor % BalanceController.FloorsPerTowerBoss == 0;

    public void EnterDemonTower(int iInitStage)
    {
        if (Hub.m_bInDemonTower)
        {
            return;
        }

        CameraController.Instance.BlockTouches(true);
        Hub.EndSkill(SkillId.Dragon);

        // Before the boss is withdrawn below: one beaten at the door has moved the stage on.
        FinishDeath();
        SetChestsAside();
        ClearPickups(PickupsPaid.All);
        LowerTalkBalloon();
        EventController.Instance.ResetEvent();
        towerFloor.Write(EffectController.Instance.m_DemonTowerStartFloor, () => Format(GlobalText.Text[TextId.TowerFloor], iInitStage));

        Hub.m_iDemonTowerCurrentFloor = iInitStage;
        Hub.m_iDemonTowerKills = 0;
        Hub.m_fDemonTowerTimer = 0;
        Hub.m_fDemonTowerMythrilTotal = 0;
        SetInTower(true);
        BGController.Instance.FadeOut();
        SoundController.Instance.UpdateBGMSetting();
        if (Data.m_iStageStep >= Hub.GetMaxStageSteps())
        {
            Hub.m_bBossCanceled = true;
        }

        SetBossTime(TowerSeconds);
        StartStage();
        RefreshHUD();
        HideDemonTowerButton();
    }

    public void RetryDemonTower()
    {
        if (Hub.m_bInDemonTower)
        {
            SetBossTime(TowerRetrySeconds);
            Hub.m_bDemonTowerResult = Hub.m_bDemonTowerRetryAds = false;
            Hub.m_bDemonTowerRetryAdsWatched = true;
            RefreshHUD();
        }
    }

    public void EndDemonTower()
    {
        if (!Hub.m_bInDemonTower)
        {
            return;
        }

        RecordDemonTowerBestFloor();
        Hub.m_bDemonTowerResult = true;
        Hub.ResetDemonTowerChest();
        PopupController.Instance.ShowPopup(PopupController.POPUP.DEMON_TOWER_RESULT, 0, null);
    }

    /// <summary>Keeps the floor reached, if it is the best. Quitting or a rebirth during a run counts as its end here.</summary>
    public void RecordDemonTowerBestFloor()
    {
        if (Hub.m_bInDemonTower)
        {
            Hub.KeepDemonTowerFloor(Hub.m_iDemonTowerCurrentFloor);
        }
    }

    public void LeaveDemonTower()
    {
        if (!Hub.m_bInDemonTower)
        {
            return;
        }

        FinishDeath();
        SetInTower(false);
        Hub.m_iBossMonsterIndex = 0;
        BGController.Instance.ChangeBackground(Data.m_iStage, bChangeNow: false);
        SoundController.Instance.UpdateBGMSetting();
        ShowDemonTowerButton();
        StartStage();
        BringBackChests();
        RefreshHUD();
    }

    private static void SetInTower(bool inside)
    {
        Hub.m_bInDemonTower = Hub.m_bDemonTowerEnter = inside;
        Hub.m_bDemonTowerResult = Hub.m_bDemonTowerRetryAds = Hub.m_bDemonTowerRetryAdsWatched = false;
    }

    /// <summary>Drops the floor's mythril and ruby, climbs on, and returns the floor's gold.</summary>
    private double ClearTowerFloor()
    {
        int floor = Hub.m_iDemonTowerCurrentFloor;
        double gold = Hub.GetDemonTowerMonsterRewardGold(floor);
        if (IsTowerBossFloor)
        {
            DropCash(1, m_vGoldDropPos);
        }

        double mythril = Hub.GetDemonTowerRewardMythril(floor);
        Hub.m_fDemonTowerMythrilTotal += mythril;
        DropMythrils(mythril, 15, 20, m_vGoldDropPos);
        Hub.m_iDemonTowerCurrentFloor++;
        Hub.m_iDemonTowerKills++;

        // The floor reached goes to disk as the run goes, so that a crash keeps it as quitting would.
        Hub.SavePlayData(false);
        return gold;
    }
}
