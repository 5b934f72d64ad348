using Pelmira.Game.Lists;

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

    public void ShowFlowerBook()
    {
        bookTransition.Open(m_FlowerBookWindow);
        m_FlowerScrollView.RefreshList(false);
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
