using Pelmira.Game.Model;
using Pelmira.Game.Screens;

namespace Pelmira.Game.Battle;

// Starting over, and leaving the game.
public sealed partial class BattleController
{
    /// <summary>A rebirth, or else the first half of a full reset, which the hub's reload completes.</summary>
    public void ResetGame(bool bRebirth)
    {
        // A boss that falls as the rebirth is chosen still counts for the stage that the rebirth pays for. A rebirth also
        // ends a run, and the reborn record keeps the floor that the run reached.
        if (bRebirth)
        {
            FinishDeath();
            RecordDemonTowerBestFloor();
        }

        // Before the hub stores the new record. A new game takes nothing of what the old one won and has not yet received; a
        // rebirth pays what the reborn record keeps, on the field at once and in the air as it lands, and only gold and
        // chests go.
        ClearPickups(bRebirth ? PickupsPaid.KeptByRebirth : PickupsPaid.None);
        MonsterController.Instance.m_fReward = 0;
        if (!bRebirth)
        {
            EffectController.Instance.DiscardAllEffectSprites();
        }

        if (bRebirth)
        {
            PlayerController.Instance.SetRebirth(true);
            PelmiraController.Instance.SetGirlRebirth(true);
            EffectController.Instance.m_RebirthEffect.Play();
            SoundController.Instance.PlaySound(SoundController.SOUND.REBIRTH);
            Hub.RebirthNow();
            EventController.Instance.ResetEvent();
            EffectController.Instance.ResetUIEffects();
        }

        Hub.ResetGame(bRebirth);
        Hub.RefreshHUD();
        TabController.Instance.RefreshAllStatusTabs(false);
        PelmiraController.Instance.Reset(bRebirth);
        PresentController.Instance.ResetGame(bRebirth);
        PlayerController.Instance.ChangeTrail(0);
        PopupController.Instance.m_PopupCreateSwordScrollView.ClearList();
        FollowNewState();

        if (bRebirth)
        {
            ClearScreen();
            BGController.Instance.Reset(bRebirth: true);
            StartStage();
            RefreshAroundTheFight();
            RefreshHUD();
        }
    }

    /// <summary>Clears the scene for a record that has just been replaced. The caller starts the stage.</summary>
    public void LoadingResetGame()
    {
        ClearPickups(PickupsPaid.None);
        EffectController.Instance.DiscardAllEffectSprites();
        EventController.Instance.ResetEvent();
        EffectController.Instance.ResetUIEffects();
        PopupController.Instance.m_PopupCreateSwordScrollView.ClearList();
        ClearScreen();
        BGController.Instance.Reset(bRebirth: false);
        BGController.Instance.ChangeBackground(Data.m_iStage, bChangeNow: false);
        RefreshAroundTheFight();
    }

    /// <summary>After a reset or a load, which may have changed the settings or cut a tower run short.</summary>
    public void FollowNewState()
    {
        SoundController.Instance.UpdateBGMSetting();
        CameraController.Instance.Reset();
    }

    /// <summary>Pays all that has been won but is still on its way, so that quitting loses none of it.</summary>
    public void PayOutstandingRewards()
    {
        FinishDeath();
        ClearPickups(PickupsPaid.All);
        EffectController.Instance.ClearAllEffectSprites(bWithReward: true);
    }

    /// <summary>What <see cref="PayOutstandingRewards"/> would pay now.</summary>
    public RewardsInFlight GetRewardsInFlight()
    {
        // A death whose gold is still to fall has its stage step still to take. A reset clears the gold, and the step with it.
        double dying = MonsterController.Instance.m_fReward;
        var flying = new RewardsInFlight { Gold = Rounded(dying), StageSteps = dying > 0 && !Hub.m_bInDemonTower ? 1 : 0 };
        foreach (DropGold pickup in m_DropGoldList)
        {
            pickup.AddTo(ref flying);
        }

        EffectController.Instance.AddTo(ref flying);
        return flying;
    }

    private void ClearScreen()
    {
        LowerTalkBalloon();
        ResetOfflineReward();
        TabController.Instance.CloseTab();
        m_HUDBossGaugeUI.SetActive(false);
    }
}
