using Pelmira.Game.Battle;
using Pelmira.Game.Model;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Screens;

/// <summary>Shows the modal windows, one at a time. A request made while one is up, or closing, waits its turn.</summary>
public sealed partial class PopupController : SceneSingleton<PopupController>
{
    private readonly Queue<PopupData> m_NextPopup = new();
    private WindowTransition transition = null!;
    private SceneObject? shownPanel;

    public required Panel m_PopupBackPanel { get; init; }

    public POPUP m_eCurrentPopup { get; private set; }

    /// <summary>The current popup's close animation is running.</summary>
    public bool m_bHidePopup => transition.IsClosing;

    private static BalanceController Hub => BalanceController.Instance;

    private bool IsWaiting => m_eCurrentPopup is POPUP.WAIT_FOR_SAVING_GAME or POPUP.WAIT_FOR_LOADING_GAME;

    public bool IsEnabled() => m_eCurrentPopup != POPUP.NONE;

    public void ShowPopup(POPUP eType, int iParam1 = 0, string? strMessage = null)
    {
        if (IsEnabled())
        {
            m_NextPopup.Enqueue(new PopupData(eType, iParam1, strMessage));
            return;
        }

        shownPanel = PanelOf(eType, iParam1);
        if (shownPanel is null)
        {
            // A kind without a panel would dim the screen with nothing to press.
            ShowNext();
            return;
        }

        m_eCurrentPopup = eType;
        transition.Open(shownPanel, atFullSize: IsWaiting);
        Hub.m_bPopupEnabled = true;
        Fill(eType, iParam1, strMessage ?? "");
    }

    /// <summary>Shows a UI text as a notice.</summary>
    public void ShowNotice(int textId) => ShowPopup(POPUP.GENERIC_NOTICE, 0, GlobalText.Text[textId]);

    public void ShowNotice(int textId, object argument) => ShowPopup(POPUP.GENERIC_NOTICE, 0, UiText.Of(textId, argument));

    /// <summary>Puts a wait popup in the current one's place at once, ahead of all that is queued.</summary>
    public void ShowWaitPopup(POPUP eType)
    {
        Dismiss();
        ShowPopup(eType);
    }

    /// <summary>For a service's answer, which must not close anything but the wait popup.</summary>
    public void CloseWaitPopup(bool bNoAnimation = false)
    {
        if (IsWaiting)
        {
            ClosePopup(bNoAnimation, false);
        }
    }

    /// <param name="bNoAnimation">Hides the popup at once.</param>
    /// <param name="bWithoutWait">Leaves a wait popup up.</param>
    public void ClosePopup(bool bNoAnimation, bool bWithoutWait)
    {
        if (bWithoutWait && IsWaiting)
        {
            return;
        }

        if (!bNoAnimation)
        {
            SettleEffects();
        }

        if (bNoAnimation || shownPanel?.Get<ScaleTween>() is null)
        {
            HidePopup();
        }
        else
        {
            transition.Close(shownPanel);
        }
    }

    /// <summary>The Back key's answer to the current popup.</summary>
    public void CloseByBackKey()
    {
        if (m_bHidePopup)
        {
            return;
        }

        // Once its video has been watched the retry panel shows only the way on, and Back answers as that button does.
        if (IsDemonTowerRetryWatched)
        {
            BattleController.Instance.RetryDemonTower();
        }

        // Left without their cancel answers, the tower's panels would strand the player in a finished run.
        else if (m_eCurrentPopup != POPUP.OPENNING || Hub.m_bFirstOpening)
        {
            PopupButton.Decline(m_eCurrentPopup);
        }

        ClosePopup(false, true);
    }

    /// <summary>Ends the current popup at once and shows the oldest waiting one.</summary>
    public void HidePopup()
    {
        Dismiss();
        ShowNext();
    }

    /// <summary>The close timer's step, once a frame.</summary>
    public void UpdatePopup()
    {
        if (transition.Update())
        {
            HidePopup();
        }
    }

    protected override void OnCreate() => transition = new WindowTransition(m_PopupBackPanel);

    private void ShowNext()
    {
        while (!IsEnabled() && m_NextPopup.TryDequeue(out PopupData next))
        {
            if (StillApplies(next.eType))
            {
                ShowPopup(next.eType, next.iParam1, next.strMessage);
            }
        }
    }

    /// <summary>A tower run may have begun or ended while a request waited its turn.</summary>
    private static bool StillApplies(POPUP kind) => kind switch
    {
        POPUP.DEMON_TOWER_RETRY or POPUP.DEMON_TOWER_RESULT => Hub.m_bInDemonTower,
        POPUP.DEMON_TOWER_MAIN or POPUP.DEMON_TOWER_ENTER => !Hub.m_bInDemonTower,
        _ => true,
    };

    private void Dismiss()
    {
        bool wasSlimeTip = shownPanel is not null && shownPanel == m_PopupTips[GameTip.Slimes];
        m_eCurrentPopup = POPUP.NONE;
        transition.Clear();
        shownPanel?.SetActive(false);
        shownPanel = null;

        // The swarm has waited behind its tip, so it is announced again.
        if (wasSlimeTip && !HelpController.Instance.IsWindowEnabled())
        {
            EffectController.Instance.ShowSlimeStart();
            SoundController.Instance.PlaySound(SoundController.SOUND.SLIME_ALERT);
        }

        Hub.m_bPopupEnabled = false;
    }

    /// <summary>Rewards still flying to a counter of the closing panel are paid now.</summary>
    private void SettleEffects()
    {
        if (m_eCurrentPopup is POPUP.DAILY_QUEST or POPUP.CHALLENGE or POPUP.DAILY_REWARD or POPUP.DEMON_TOWER_RESULT)
        {
            EffectController.Instance.ClearAllEffectSprites(true);
        }
        else if (m_eCurrentPopup == POPUP.SPRING_EVENT)
        {
            EventUIController.Instance.ClearSpringUI();
        }
    }

    /// <summary>A waiting request.</summary>
    public readonly record struct PopupData(POPUP eType, int iParam1, string? strMessage);
}
