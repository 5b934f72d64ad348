using Pelmira.Game.Battle;
using Pelmira.Game.Screens;
using Pelmira.Game.Services;
using static Pelmira.Game.Screens.PopupController;

namespace Pelmira.Game.Lists;

/// <summary>Answers the buttons of the demon tower's panels.</summary>
public sealed class TowerButton : CellButton<TowerCell>
{
    private static PopupController Popups => PopupController.Instance;

    /// <summary>When the time-up banner has played: offers the run's one retry, or ends the run.</summary>
    public static void OnTimesUpEffectEnd()
    {
        EffectController.Instance.ResetUIEffects();
        CameraController.Instance.BlockTouches(false);
        if (Hub.m_bDemonTowerRetryAdsWatched || !AdsController.Instance.IsAdsReady())
        {
            BattleController.Instance.EndDemonTower();
        }
        else if (!Hub.m_bDemonTowerRetryAds)
        {
            Hub.m_bDemonTowerRetryAds = true;
            Popups.ShowPopup(POPUP.DEMON_TOWER_RETRY);
        }
    }

    public void OnClickEnter()
    {
        Feedback();

        // Entering would sweep away a ruby chest that is still to be opened.
        if (!TowerScrollView.IsOpen(m_iIndex) || BattleController.Instance.IsCashChestOnFloor())
        {
            return;
        }

        int floor = TowerScrollView.FloorOf(m_iIndex);
        if (Hub.UseDemonTowerKey(1))
        {
            BattleController.Instance.EnterDemonTower(floor);
        }
        else
        {
            // The offer of a key waits its turn behind the closing panel.
            Popups.ShowPopup(POPUP.DEMON_TOWER_ENTER, floor);
        }

        Popups.ClosePopup(false, false);
    }

    public void OnClickBuyKey()
    {
        Feedback();
        Hub.BuyDemonTowerKey(1);
        Popups.RefreshDemonTower();
    }

    public void OnClickAdsContinue()
    {
        Feedback();
        BattleController.Instance.RetryDemonTower();
        Popups.ClosePopup(false, false);
    }

    public void OnClickOpenChest1() => OpenChest(0);

    public void OnClickOpenChest2() => OpenChest(1);

    public void OnClickOpenChest3() => OpenChest(2);

    private void OpenChest(int chest)
    {
        Feedback();
        if (Hub.OpenDemonTowerChest(chest, UiPosition))
        {
            Popups.ShowDemonTowerResultUIEffect(chest);
            ShowBurst();
        }
    }
}
