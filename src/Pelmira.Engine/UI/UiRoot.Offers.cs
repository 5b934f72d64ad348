namespace Pelmira.Engine;

// Keeps the paying buttons' account of what the player has been shown.
public sealed partial class UiRoot
{
    private readonly List<Button> paying = [];

    /// <summary>The frame that the screen shows, or last showed.</summary>
    internal long ShownFrame { get; private set; } = -1;

    internal void List(Button button) => paying.Add(button);

    internal void Unlist(Button button) => paying.Remove(button);

    /// <summary>After the frame's steps, as the screen is about to show it.</summary>
    internal void NoteOffersShown()
    {
        GameLoop loop = Object.Scene.Loop;
        long now = loop.Host.Clock.GetTimestamp();
        ShownFrame = loop.Frame;
        foreach (Button button in paying)
        {
            if (IsOnScreen(button.Object))
            {
                button.NoteShown(now, loop.Frame);
            }
        }
    }

    private static bool IsOnScreen(SceneObject node)
    {
        if (!node.IsShown)
        {
            return false;
        }

        for (SceneObject? above = node; above is not null; above = above.Parent)
        {
            if (above.Get<Widget>() is { Alpha: <= 0 } or { IgnoresTouches: true })
            {
                return false;
            }
        }

        return true;
    }
}
