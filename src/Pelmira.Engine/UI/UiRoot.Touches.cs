namespace Pelmira.Engine;

// Turns the frame's touches and wheel into presses, clicks and drags.
public sealed partial class UiRoot
{
    private readonly Dictionary<int, Grip> grips = [];

    /// <summary>The touch that is being answered, or was last, in screen pixels.</summary>
    public Vector2 TouchPixel { get; private set; }

    /// <summary>The same touch in UI space.</summary>
    public Vector2 TouchPoint => Screen.Current.ToUi(TouchPixel);

    protected internal override void OnInput()
    {
        Input input = Input.Current;
        foreach (Touch touch in input.Touches)
        {
            // One handler that throws must not cost the other touches their release.
            try
            {
                Follow(touch);
            }
            catch (Exception exception)
            {
                Object.Scene.Loop.Report(exception);
            }
        }

        if (input.Wheel != 0 && UnderPointer() is { } hit)
        {
            ((hit as ScrollBar)?.Panel ?? hit.Object.GetAbove<ScrollPanel>())?.TurnWheel(input.Wheel);
        }
    }

    private void Follow(Touch touch)
    {
        TouchPixel = touch.Position;
        if (touch.Phase == TouchPhase.Began)
        {
            Begin(touch.Finger, touch.Timestamp);
        }
        else if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
        {
            End(touch.Finger, mayClick: touch.Phase == TouchPhase.Ended);
        }
        else if (grips.TryGetValue(touch.Finger, out Grip grip))
        {
            Move(touch.Finger, grip);
        }
    }

    private void Begin(int finger, long timestamp)
    {
        if (HitTest(TouchPoint) is not { Object: var target })
        {
            return;
        }

        Button? button = target.Get<Button>() is { Enabled: true } enabled ? enabled : null;
        IDraggable? dragged = target.GetAbove<IDraggable>() is { CanDrag: true } draggable ? draggable : null;
        grips[finger] = new Grip(button, dragged, TouchPoint, IsDrag: false, timestamp);
        dragged?.Grab();
        button?.Press();
        if (dragged is { DragThreshold: 0 })
        {
            Move(finger, grips[finger]);
        }
    }

    private void Move(int finger, Grip grip)
    {
        if (grip.Dragged is not { } dragged || (!grip.IsDrag && Vector2.Distance(grip.Point, TouchPoint) < dragged.DragThreshold))
        {
            return;
        }

        grips[finger] = grip with { Button = null, Point = TouchPoint, IsDrag = true };
        SceneObject space = ((Widget)dragged).Object;
        Vector2 point = space.ToLocal(new Vector3(TouchPoint, 0)).AsVector2();
        dragged.Drag(point, point - space.ToLocal(new Vector3(grip.Point, 0)).AsVector2());
        grip.Button?.Release();
    }

    private void End(int finger, bool mayClick)
    {
        if (!grips.Remove(finger, out Grip grip))
        {
            return;
        }

        grip.Dragged?.LetGo();
        if (grip.Button is { } button)
        {
            // A paying button clicks only for a press that came after its offer could be seen.
            bool clicks = mayClick && HitTest(TouchPoint)?.Object == button.Object && button.TakesPressFrom(grip.Timestamp);
            button.Release();
            if (clicks)
            {
                button.Click();
            }
        }
    }

    /// <summary>What a finger holds, where it began or, in a drag, last was, and when it went down.</summary>
    private readonly record struct Grip(Button? Button, IDraggable? Dragged, Vector2 Point, bool IsDrag, long Timestamp);
}
