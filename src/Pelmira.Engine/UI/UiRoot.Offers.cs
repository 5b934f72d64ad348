namespace Pelmira.Engine;

// Keeps the paying buttons' account of what the player has been shown.
public sealed partial class UiRoot
{
    /// <summary>
    /// How often the account is kept: often enough beside <see cref="Offer.SeeingTime"/>, and seldom enough that a
    /// fast frame does not pay for a walk over the UI. A press checks what has changed since.
    /// </summary>
    private static readonly TimeSpan NotingInterval = TimeSpan.FromSeconds(0.1);

    private readonly List<Button> paying = [];

    // The areas that take touches, met so far in a walk from the top: each lies over all that the walk meets later.
    private readonly List<Rect> over = [];

    // The shown paying buttons that the walk has still to meet.
    private int unseen;

    private long lastNoted;

    /// <summary>The frame in which the account was last kept.</summary>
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
        TimeProvider clock = loop.Host.Clock;
        long now = clock.GetTimestamp();
        TimeSpan since = clock.GetElapsedTime(lastNoted, now);
        if (ShownFrame >= 0 && since >= TimeSpan.Zero && since < NotingInterval)
        {
            return;
        }

        (long lastFrame, ShownFrame, lastNoted) = (ShownFrame, loop.Frame, now);
        unseen = ShownPayingButtons();
        if (unseen > 0)
        {
            over.Clear();
            Note(Object, Matrix3x2.Identity, clip: null, now, lastFrame);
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
    private void Note(SceneObject node, Matrix3x2 transform, Rect? clip, long now, long lastFrame)
    {
        if (!node.IsActive)
        {
            return;
        }

        (Widget? widget, Button? button) = TouchPartsOf(node);
        if (widget is { Alpha: <= 0 } or { IgnoresTouches: true })
        {
            return;
        }

        // Most of the tree is labels and pictures that take no touch and hold nothing: they are passed over unplaced.
        bool takesTouches = widget is not null && (widget.BlocksTouches || button is not null);
        ReadOnlySpan<SceneObject> children = node.Children;
        if (!takesTouches && children.IsEmpty)
        {
            return;
        }

        transform = Flatten(node.LocalMatrix) * transform;
        Rect bounds = takesTouches || widget is ScrollPanel ? widget!.BoundsUnder(transform) : default;
        Rect? childClip = widget is ScrollPanel ? clip?.Intersect(bounds) ?? bounds : clip;
        for (int i = children.Length - 1; i >= 0 && unseen > 0; i--)
        {
            Note(children[i], transform, childClip, now, lastFrame);
        }

        if (!takesTouches)
        {
            return;
        }

        Rect reachable = clip?.Intersect(bounds) ?? bounds;
        if (button is { Offer: not null })
        {
            unseen--;
            if (reachable.Contains(bounds.Centre) && !IsCovered(bounds.Centre))
            {
                button.NoteShown(now, ShownFrame, lastFrame, transform.Translation);
            }
        }

        over.Add(reachable);
    }

    /// <summary>Both in one look, for the walk passes over much of the tree.</summary>
    private static (Widget? Widget, Button? Button) TouchPartsOf(SceneObject node)
    {
        (Widget? widget, Button? button) = (null, null);
        foreach (Component component in node.Components)
        {
            if (component is Button pressable)
            {
                button = pressable;
            }
            else
            {
                widget ??= component as Widget;
            }
        }

        return (widget, button);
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
