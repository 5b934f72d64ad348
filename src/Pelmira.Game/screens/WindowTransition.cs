namespace Pelmira.Game.Screens;

/// <summary>How the popups, the menu, help and the flower book open and close: the back panel fades while the window scales.</summary>
public sealed class WindowTransition(Panel backPanel)
{
    private const float LongestClose = 0.3f;

    private readonly AlphaTween? m_TweenAlphaBack = backPanel.Object.Get<AlphaTween>();

    public bool IsClosing { get; private set; }

    /// <summary>Seconds until the closing window is to be hidden.</summary>
    public float TimeLeft { get; private set; }

    /// <summary>
    /// Shows a window, cutting short a close in progress. It answers no press until it has grown to its full
    /// size, so that the taps of a player who was busy with what lay behind do not land on it.
    /// </summary>
    public void Open(SceneObject window, bool atFullSize = false)
    {
        (IsClosing, TimeLeft) = (false, 0);
        window.SetActive(true);
        ScaleTween? scale = window.Get<ScaleTween>();
        Widget? widget = window.Get<Widget>();
        widget?.IgnoresTouches = scale is not null;
        if (widget is not null && scale is not null)
        {
            scale.Finished += TakePresses;

            // Also called when a close cuts the opening short, after which the window stays deaf.
            void TakePresses()
            {
                scale.Finished -= TakePresses;
                widget.IgnoresTouches &= scale.Factor < 1;
            }
        }

        Play(m_TweenAlphaBack, from: 1, forward: false);
        Play(scale, from: atFullSize ? 1 : 0, forward: true);
    }

    /// <summary>Starts closing a window, which from now on answers no press: a double click never answers twice.</summary>
    public void Close(SceneObject window)
    {
        if (!window.IsActive)
        {
            return;
        }

        ScaleTween? scale = window.Get<ScaleTween>();
        (IsClosing, TimeLeft) = (true, MathF.Min(LongestClose, (scale?.Duration ?? 0) / 2));
        window.Get<Widget>()?.IgnoresTouches = true;
        Play(m_TweenAlphaBack, from: 0, forward: true);
        Play(scale, from: 0.5f, forward: false);
    }

    /// <summary>Ends any close and clears the back panel at once.</summary>
    public void Clear()
    {
        (IsClosing, TimeLeft) = (false, 0);
        m_TweenAlphaBack?.Stop();
        backPanel.Alpha = 0;
    }

    /// <summary>Counts a close down by the frame's time. True in the frame in which the window is to be hidden.</summary>
    public bool Update()
    {
        if (!IsClosing || (TimeLeft -= GameTime.Delta) > 0)
        {
            return false;
        }

        Clear();
        return true;
    }

    private static void Play(Tween? tween, float from, bool forward)
    {
        tween?.Factor = from;
        if (forward)
        {
            tween?.PlayForward();
        }
        else
        {
            tween?.PlayReverse();
        }
    }
}
