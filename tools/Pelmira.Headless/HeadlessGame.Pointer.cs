namespace Pelmira.Lab;

// Plays as a mouse does. Points are in UI space; a path such as "Menu/Close" names shown objects, each somewhere below the last.
public sealed partial class HeadlessGame
{
    private const int Mouse = 0;
    private const double SettlingSeconds = 1;

    private Vector2 pointer;

    public SceneObject Find(string path) => TryFind(path) ?? throw new InvalidOperationException($"Nothing called {path} is shown.");

    public SceneObject? TryFind(string path)
    {
        Loop.MakeCurrent();
        return FindShown(Loop.Scene.Root, path.Split('/'));
    }

    public bool Shows(string path) => TryFind(path) is not null;

    /// <summary>The text of the first label at or below a shown object.</summary>
    public string TextOf(string path) => Find(path).GetBelow<Label>()?.Text ?? throw new InvalidOperationException($"{path} has no label.");

    /// <summary>Clicks at a point, and runs the frame that answers it.</summary>
    public void Tap(Vector2 point)
    {
        Loop.Input.Press(Mouse, PointAt(point));
        Release();
    }

    /// <summary>Clicks at each point in turn, all before the next frame, as a fast hand on a slow frame does.</summary>
    public void TapTogether(params ReadOnlySpan<Vector2> points)
    {
        foreach (Vector2 point in points)
        {
            Loop.Input.Press(Mouse, PointAt(point));
            Loop.Input.Release(Mouse, pointer);
        }

        RunFrame();
    }

    public void Tap(string path) => Tap(Find(path));

    public void Tap(Component target) => Tap(target.Object);

    public void Tap(SceneObject target) => Tap(Reach(target));

    public void Press(Vector2 point)
    {
        Loop.Input.Press(Mouse, PointAt(point));
        RunFrame();
    }

    public void MoveTo(Vector2 point)
    {
        Loop.Input.Move(Mouse, PointAt(point));
        RunFrame();
    }

    public void Release()
    {
        Loop.Input.Release(Mouse, pointer);
        RunFrame();
    }

    public void Hold(string path, double seconds) => Hold(Find(path), seconds);

    public void Hold(SceneObject target, double seconds)
    {
        Press(Reach(target));
        Advance(seconds);
        Release();
    }

    /// <summary>Lets go while still moving, so that a list coasts on.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.2)
    {
        Press(from);
        int frames = Math.Max(1, (int)(seconds * FramesPerSecond));
        for (int frame = 1; frame <= frames; frame++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Release();
    }

    /// <summary>Negative notches scroll down a list.</summary>
    public void TurnWheel(Vector2 point, float notches)
    {
        PointAt(point);
        Loop.Input.TurnWheel(notches);
        RunFrame();
    }

    /// <summary>Presses Escape.</summary>
    public void PressBack()
    {
        Loop.Input.PressBack();
        RunFrame();
    }

    /// <summary>
    /// Where to press an object. A window that is still opening is given a moment, and a paying button
    /// the moment that a player takes to see it; if something else would take the press even then, this throws.
    /// </summary>
    public Vector2 Reach(SceneObject target)
    {
        Loop.MakeCurrent();
        for (double frames = SettlingSeconds * FramesPerSecond; !IsInReach(target) || !TakesPressNow(target); frames--)
        {
            if (frames <= 0)
            {
                string taker = UiRoot.Instance.HitTest(CentreOf(target))?.Object.ToString() ?? "nothing";
                throw new InvalidOperationException($"{target} at {CentreOf(target)} cannot be pressed: {taker} takes the press.");
            }

            RunFrame();
        }

        return CentreOf(target);
    }

    /// <summary>Turns the wheel, up and then down, until what <paramref name="find"/> returns can be pressed.</summary>
    public SceneObject ScrollIntoReach(ScrollPanel panel, Func<SceneObject?> find)
    {
        Loop.MakeCurrent();

        // A list in a window that is still opening takes no turn of the wheel yet.
        for (double frames = SettlingSeconds * FramesPerSecond; frames > 0 && !TakesTheWheel(panel); frames--)
        {
            RunFrame();
        }

        foreach (float notch in (ReadOnlySpan<float>)[1, -1])
        {
            float before;
            do
            {
                if (find() is { } target && IsInReach(target))
                {
                    return target;
                }

                before = panel.Offset;
                TurnWheel(panel.Bounds.Centre, notch);
                AdvanceUntil(() => !panel.IsMoving);
            }
            while (panel.Offset != before);
        }

        throw new InvalidOperationException($"What was looked for is nowhere in {panel.Object}.");
    }

    public SceneObject ScrollIntoReach(SceneObject target) =>
        ScrollIntoReach(target.GetAbove<ScrollPanel>() ?? throw new InvalidOperationException($"{target} does not scroll."), () => target);

    private static bool TakesTheWheel(ScrollPanel panel) => UiRoot.Instance.HitTest(panel.Bounds.Centre)?.Object.GetAbove<ScrollPanel>() == panel;

    private static Vector2 CentreOf(SceneObject target) => target.Get<Widget>()?.Bounds.Centre ?? target.Position.AsVector2();

    private static bool IsInReach(SceneObject target)
    {
        Vector2 point = CentreOf(target);
        return Rect.Around(Vector2.Zero, Screen.Current.UiSize).Contains(point) && UiRoot.Instance.HitTest(point)?.Object == target;
    }

    private bool TakesPressNow(SceneObject target) => target.Get<Button>()?.TakesPressFrom(Machine.Clock.GetTimestamp()) != false;

    private static SceneObject? FindShown(SceneObject parent, ReadOnlySpan<string> names)
    {
        if (names.IsEmpty)
        {
            return parent;
        }

        foreach (SceneObject child in parent.Children)
        {
            if (child.IsActive && FindShown(child, child.Name == names[0] ? names[1..] : names) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private Vector2 PointAt(Vector2 point)
    {
        pointer = Loop.Screen.ToPixel(point);
        Loop.Input.Pointer = pointer;
        return pointer;
    }
}
