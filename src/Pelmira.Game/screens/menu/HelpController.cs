namespace Pelmira.Game.Screens;

/// <summary>The help window: a list of topics, each of which opens a game tip.</summary>
public sealed class HelpController : SceneSingleton<HelpController>
{
    private WindowTransition transition = null!;

    public required SceneObject m_HelpWindow { get; init; }

    public required Panel m_PopupBackPanel { get; init; }

    public bool m_bHideWindow => transition.IsClosing;

    public bool IsWindowEnabled() => m_HelpWindow.IsActive;

    public void ShowWindow() => transition.Open(m_HelpWindow);

    public void CloseWindow() => transition.Close(m_HelpWindow);

    /// <summary>The close timer's step, once a frame.</summary>
    public void UpdateWindow()
    {
        if (transition.Update())
        {
            HideWindow();
        }
    }

    public void HideWindow()
    {
        transition.Clear();
        m_HelpWindow.SetActive(false);
    }

    protected override void OnCreate() => transition = new WindowTransition(m_PopupBackPanel);
}
