/*
 * Carries out the answers given in popups. OnClickOk chooses the action by the popup that is
 * current, while OnClickCancel lets Decline do what a refusal entails and then closes the window.
 * Details such as the tower floor or the present's slot are not passed in but read from
 * PopupController. Handlers therefore depend on the popup still being the one that was answered,
 * and the order of closing and acting matters in several of them.
 */
using Pelmira.Game.Battle;
using Pelmira.Game.Model;
using Pelmira.Game.Services;
using static Pelmira.Game.Screens.PopupController;

namespace Pelmira.Game.Screens;

/// <summary>The answers of the popups' buttons. What an answer does depends on the kind that is current.</summary>
public sealed class PopupButton : ButtonHandler
{
    // Longer than any save waits.
    private const float SaveAtOnce = 100;

    private static PopupController Popups => PopupController.Instance;

    private static BalanceController Hub => BalanceController.Instance;

    public void OnClickOk()
    {
        switch (Popups.m_eCurrentPopup)
        {
            case POPUP.SAVE_GAME: UseCloud(POPUP.WAIT_FOR_SAVING_GAME); break;
            case POPUP.LOAD_GAME: UseCloud(POPUP.WAIT_FOR_LOADING_GAME); break;
            case POPUP.QUIT_GAME: Quit(); break;
            case POPUP.RESET_GAME: ResetGame(); break;
            case POPUP.OPENNING: TurnPageOrFinish(); break;
            case POPUP.PRESENT_DETAIL: GiveBackPresent(); break;
            case POPUP.REBIRTH_DETAIL: Rebirth(); break;
            case POPUP.CHALLENGE: ShowAchievements(); break;
            case POPUP.DEMON_TOWER_ENTER: BuyKeyAndEnter(); break;
            case POPUP.CHEST_ADS:
                AdsController.Instance.ShowVideo((AdsController.REWARD_TYPE)Popups.m_PopupChestRewardType);
                ClickAndClose();
                break;
            case POPUP.DEMON_TOWER_QUIT:
                BattleController.Instance.EndDemonTower();
                ClickAndClose();
                break;
            case POPUP.DEMON_TOWER_RETRY:
                // The popup stays open here, since its panel swaps the two answers for another
                // button once the video has been watched.
                PlayClick();
                AdsController.Instance.ShowVideo(AdsController.REWARD_TYPE.TOWER_RETRY);
                break;
            // Notices such as LOGIN_REQUIRED have no action of their own and simply close.
            default: ClickAndClose(); break;
        }
    }

    public void OnClickCancel()
    {
        // Runs before the close, while the popup that is being turned down is still the current
        // one.
        Decline(Popups.m_eCurrentPopup);
        ClickAndClose();
    }

    public void OnClickOpeningBack()
    {
        // On the first page this asks for page -1, which TurnTo refuses, so the press changes
        // nothing and makes no click.
        if (Popups.Opening.TurnTo(Popups.Opening.Page - 1))
        {
            PlayClick();
        }
    }

    public void OnClickShowRanking()
    {
        if (!OnlinePlay.IsSignedIn)
        {
            AskToSignIn();
        }
        else if (OnlinePlay.IsSupported)
        {
            GooglePlayController.Instance.ShowRanking("");
        }
    }

    public void OnClickEvent()
    {
        PlayClick();
        Hub.GetEventReward((int)BalanceController.EVENT_ITEM_TYPE.WINTER_EVENT);
        ShowBurst();
    }

    /// <summary>What turning a popup down does besides closing it.</summary>
    internal static void Decline(POPUP kind)
    {
        if (kind == POPUP.DEMON_TOWER_RETRY)
        {
            BattleController.Instance.EndDemonTower();
        }
        else if (kind == POPUP.DEMON_TOWER_RESULT)
        {
            BattleController.Instance.LeaveDemonTower();
        }
        else if (kind == POPUP.OPENNING)
        {
            // Reached by skipping the story and by going on from its last page alike, so both lead
            // to the tapping tutorial and the log entry.
            Hub.EndOpening();
            Hub.ShowTutorial(TipId.Tapping);
            GoogleIGAWorks.Instance.AddFirstTimeActivityLog("step_opening_end");
        }
    }

    private static void ClickAndClose()
    {
        PlayClick();
        Popups.ClosePopup(false, false);
    }

    private static void AskToSignIn()
    {
        ClickAndClose();
        Popups.ShowPopup(POPUP.LOGIN_REQUIRED);
    }

    private static void UseCloud(POPUP wait)
    {
        PlayClick();
        if (!OnlinePlay.IsSupported)
        {
            Popups.ClosePopup(true, false);
            return;
        }

        // The wait popup goes up before the transfer is started. Any kind other than
        // WAIT_FOR_SAVING_GAME starts a load, so a new kind of wait needs a branch of its own.
        Popups.ShowWaitPopup(wait);
        if (wait == POPUP.WAIT_FOR_SAVING_GAME)
        {
            GooglePlayController.Instance.SaveGame();
        }
        else
        {
            GooglePlayController.Instance.LoadGame();
        }
    }

    private static void Quit()
    {
        // The save is requested first and then driven with a time longer than any save waits, so
        // that it does not stay pending when the loop is asked to quit.
        Hub.SavePlayData(true);
        Hub.CalcSavePlayData(SaveAtOnce);
        Log.Info("PlayData 강제 종료");
        GameLoop.Current.RequestQuit();
    }

    private static void ResetGame()
    {
        // The same battle reset serves a rebirth, with true. Only this path goes on to reset the
        // play data as well.
        BattleController.Instance.ResetGame(false);
        Hub.GameLoadResetPlayData(true);
        MenuController.Instance.CloseMenu();
        Hub.ShowTutorial(TipId.Opening);
        ClickAndClose();
    }

    private static void Rebirth()
    {
        // While the background is fading the press only clicks. The window stays open, so the
        // player can press again afterwards.
        if (BGController.Instance.IsFading())
        {
            PlayClick();
            return;
        }

        // Closing first, the window goes with the figures that are paid rather than those of the new run.
        ClickAndClose();
        BattleController.Instance.ResetGame(true);
    }

    private static void ShowAchievements()
    {
        if (!OnlinePlay.IsSignedIn)
        {
            AskToSignIn();
            return;
        }

        // Where achievements are not supported none are shown, but the popup still closes below.
        if (OnlinePlay.IsSupported)
        {
            GooglePlayController.Instance.ShowAchievement();
        }

        ClickAndClose();
    }

    /// <summary>
    /// Enters only once a key has been used. With two keys in hand one is used and none bought;
    /// with none, one is bought and used at once; if the purchase fails the window has closed and
    /// nothing else happens.
    /// </summary>
    private static void BuyKeyAndEnter()
    {
        ClickAndClose();

        // The day's keys may have come while the offer was up, and then it offers one of them for nothing.
        if (Hub.UseDemonTowerKey(1) || (Hub.BuyDemonTowerKey(1) && Hub.UseDemonTowerKey(1)))
        {
            BattleController.Instance.EnterDemonTower(Popups.m_iPopupDemonTowerEnterFloor);
        }
    }

    private void TurnPageOrFinish()
    {
        // TurnTo refuses a page past the end. With four pages, going on from page 3 asks for page
        // 4, gets false, and finishes the story through the cancel path, which makes the click
        // itself.
        if (Popups.Opening.TurnTo(Popups.Opening.Page + 1))
        {
            PlayClick();
        }
        else
        {
            OnClickCancel();
        }
    }

    private void GiveBackPresent()
    {
        // Taken before the window shrinks away, so that the hearts fly from the burst.
        (int slot, Vector3 from) = (Popups.m_iPopupPresentDetailIndex, UiPosition);
        ShowBurst();
        ClickAndClose();
        Hub.GiveBackPresent(slot, from);
        SoundController.Instance.PlaySound(SoundController.SOUND.CHEST_OPEN);
    }
}
