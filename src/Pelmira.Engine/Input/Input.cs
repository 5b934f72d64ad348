using System.Runtime.InteropServices;

namespace Pelmira.Engine;

/// <summary>
/// Collects what the host reports between frames and shows it to the frames, whole and in order. A frame takes at
/// most one click: a second waits for the next frame, so that it is answered by what the first has left on the screen.
/// </summary>
public sealed class Input(TimeProvider clock)
{
    private readonly List<Touch> reported = [];
    private readonly List<Touch> touches = [];

    // Fingers as the host has them, and as the frames so far have seen them.
    private readonly List<Touch> held = [];
    private readonly List<Touch> seen = [];
    private float reportedWheel;
    private bool reportedBack;

    public static Input Current => GameLoop.Current.Input;

    /// <summary>
    /// This frame's reports, with at least one for every finger that is down. A click shorter than a
    /// frame is there twice: as it began and as it ended.
    /// </summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>Where the mouse points, in screen pixels; null when it is outside or there is none.</summary>
    public Vector2? Pointer { get; set; }

    /// <summary>Notches turned this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    public bool BackPressed { get; private set; }

    /// <param name="timestamp">When the finger went down, if the host knows it better than now.</param>
    public void Press(int finger, Vector2 position, long? timestamp = null)
    {
        Lift(finger, TouchPhase.Cancelled, position);
        held.Add(new Touch(finger, TouchPhase.Stationary, position));
        reported.Add(new Touch(finger, TouchPhase.Began, position, timestamp ?? clock.GetTimestamp()));
    }

    public void Move(int finger, Vector2 position)
    {
        int index = IndexOf(held, finger);
        if (index < 0)
        {
            return;
        }

        held[index] = held[index] with { Position = position };

        // A fast mouse moves many times a frame; readers want the whole move as one.
        if (reported is [.., { Phase: TouchPhase.Moved } last] && last.Finger == finger)
        {
            reported.RemoveAt(reported.Count - 1);
        }

        reported.Add(new Touch(finger, TouchPhase.Moved, position, clock.GetTimestamp()));
    }

    public void Release(int finger, Vector2 position) => Lift(finger, TouchPhase.Ended, position);

    public void TurnWheel(float notches) => reportedWheel += notches;

    public void PressBack() => reportedBack = true;

    /// <summary>Lifts every finger without a click, as when the window goes away under it.</summary>
    public void CancelTouches()
    {
        while (held is [.., var touch])
        {
            Lift(touch.Finger, TouchPhase.Cancelled, touch.Position);
        }
    }

    /// <param name="whole">Takes every report, as when the scene changes and none may wait for the next one.</param>
    internal void BeginFrame(bool whole = false)
    {
        touches.Clear();
        int taken = whole ? reported.Count : ThisFramesShare();
        for (int i = 0; i < taken; i++)
        {
            Touch touch = reported[i];
            touches.Add(touch);
            See(touch);
        }

        reported.RemoveRange(0, taken);
        foreach (Touch touch in seen)
        {
            if (IndexOf(touches, touch.Finger) < 0)
            {
                touches.Add(touch);
            }
        }

        // What came after a click that waits comes after it.
        if (reported.Count == 0)
        {
            (Wheel, reportedWheel) = (reportedWheel, 0);
            (BackPressed, reportedBack) = (reportedBack, false);
        }
        else
        {
            (Wheel, BackPressed) = (0, false);
        }
    }

    /// <summary>The reports up to the first that ends a touch, and before a second that begins one.</summary>
    private int ThisFramesShare()
    {
        bool began = false;
        for (int i = 0; i < reported.Count; i++)
        {
            TouchPhase phase = reported[i].Phase;
            if (phase is TouchPhase.Ended or TouchPhase.Cancelled)
            {
                return i + 1;
            }

            if (phase == TouchPhase.Began && began)
            {
                return i;
            }

            began |= phase == TouchPhase.Began;
        }

        return reported.Count;
    }

    private void See(Touch touch)
    {
        int index = IndexOf(seen, touch.Finger);
        if (index >= 0)
        {
            seen.RemoveAt(index);
        }

        if (touch.Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary)
        {
            seen.Add(touch with { Phase = TouchPhase.Stationary });
        }
    }

    private void Lift(int finger, TouchPhase phase, Vector2 position)
    {
        int index = IndexOf(held, finger);
        if (index >= 0)
        {
            held.RemoveAt(index);
            reported.Add(new Touch(finger, phase, position, clock.GetTimestamp()));
        }
    }

    private static int IndexOf(List<Touch> list, int finger)
    {
        int index = list.Count - 1;
        while (index >= 0 && list[index].Finger != finger)
        {
            index--;
        }

        return index;
    }
}
