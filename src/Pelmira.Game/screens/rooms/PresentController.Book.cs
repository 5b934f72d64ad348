using Pelmira.Game.Lists;
using static Pelmira.Game.Model.BalanceController;

namespace Pelmira.Game.Screens;

// The flower book's window.
public sealed partial class PresentController
{
    private WindowTransition bookTransition = null!;

    public required SceneObject m_FlowerBookWindow { get; init; }
    public required Panel m_PopupBackPanel { get; init; }
    public required FlowerScrollView m_FlowerScrollView { get; init; }

    public bool m_bHideFlowerBook => bookTransition.IsClosing;

    public bool IsFlowerBookEnabled() => m_FlowerBookWindow.IsActive;

    // What a harvest pays moves with the stage and the bonuses, as the battle behind the book goes on.
    private (int Stage, int Reckoning) bookFollowed;

    public void ShowFlowerBook()
    {
        bookTransition.Open(m_FlowerBookWindow);
        m_FlowerScrollView.RefreshList(false);
        bookFollowed = (Data.m_iStage, Hub.m_iReckoning);
    }

    /// <summary>With every refresh of the HUD, as the popups follow the game.</summary>
    public void FollowTheGame()
    {
        var now = (Data.m_iStage, Hub.m_iReckoning);
        if (!IsFlowerBookEnabled() || m_bHideFlowerBook || now == bookFollowed)
        {
            return;
        }

        bookFollowed = now;
        m_FlowerScrollView.RefreshList(true);
    }

    public void CloseFlowerBook() => bookTransition.Close(m_FlowerBookWindow);

    /// <summary>The close timer's step, once a frame.</summary>
    public void UpdateFlowerBook()
    {
        if (bookTransition.Update())
        {
            HideFlowerBook();
        }
    }

    public void HideFlowerBook()
    {
        bookTransition.Clear();
        m_FlowerBookWindow.SetActive(false);
    }
}
