namespace Pelmira.Engine;

// Keeps the paying buttons' account of what the player has been shown.
public sealed partial class UiRoot
{
    private readonly List<Button> paying = [];

    // The areas that take touches, met so far in a walk from the top: each lies over all that the walk meets later.
    private readonly List<Rect> over = [];

    // The shown paying buttons that the walk has still to meet.
    private int unseen;

    /// <summary>The frame that the screen shows, or last showed.</summary>
    internal long ShownFrame { get; private set; } = -1;

    internal void List(Button button) => paying.Add(button);

    internal void Unlist(Button button) => paying.Remove(button);

    /// <summary>
    /// After the frame's steps, as the screen is about to show it. A paying button counts as shown where a press at
    /// its centre would reach it: not faded out, scrolled out of its list or under a window.
    /// </summary>
    internal void NoteOffersShown()
    {
        GameLoop loop = Object.Scene.Loop;
        ShownFrame = loop.Frame;
        unseen = ShownPayingButtons();
        if (unseen > 0)
        {
            over.Clear();
            Note(Object, Matrix3x2.Identity, clip: null, loop.Host.Clock.GetTimestamp(), loop.Frame);
        }
    }

    private int ShownPayingButtons()
    {
        int shown = 0;
        foreach (Button button in paying)
        {
            shown += button.Object.IsShown && button.Offer is not null ? 1 : 0;
        }

        return shown;
    }

    // In the order of the hit test, children from the last and then the node itself, until every paying button is met:
    // what lies under them all cannot cover them.
    private void Note(SceneObject node, Matrix3x2 transform, Rect? clip, long now, long frame)
    {
        Widget? widget = node.Get<Widget>();
        if (!node.IsActive || widget is { Alpha: <= 0 } or { IgnoresTouches: true })
        {
            return;
        }

        transform = Flatten(node.LocalMatrix) * transform;
        Rect bounds = widget?.BoundsUnder(transform) ?? default;
        Rect? childClip = widget is ScrollPanel ? clip?.Intersect(bounds) ?? bounds : clip;
        ReadOnlySpan<SceneObject> children = node.Children;
        for (int i = children.Length - 1; i >= 0 && unseen > 0; i--)
        {
            Note(children[i], transform, childClip, now, frame);
        }

        Button? button = node.Get<Button>();
        if (widget is null || !(widget.BlocksTouches || button is not null))
        {
            return;
        }

        Rect reachable = clip?.Intersect(bounds) ?? bounds;
        if (button is { Offer: not null })
        {
            unseen--;
            if (reachable.Contains(bounds.Centre) && !IsCovered(bounds.Centre))
            {
                button.NoteShown(now, frame, transform.Translation);
            }
        }

        over.Add(reachable);
    }

    private bool IsCovered(Vector2 point)
    {
        foreach (Rect area in over)
        {
            if (area.Contains(point))
            {
                return true;
            }
        }

        return false;
    }
}
