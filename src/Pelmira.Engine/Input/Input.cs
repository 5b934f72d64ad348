using System.Runtime.InteropServices;

namespace Pelmira.Engine;

/// <summary>Collects what the host reports between frames and shows it to the next frame, whole and in order.</summary>
public sealed class Input
{
    private readonly List<Touch> reported = [];
    private readonly List<Touch> touches = [];
    private readonly List<Touch> held = [];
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

    public void Press(int finger, Vector2 position)
    {
        Lift(finger, TouchPhase.Cancelled, position);
        held.Add(new Touch(finger, TouchPhase.Stationary, position));
        reported.Add(new Touch(finger, TouchPhase.Began, position));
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

        reported.Add(new Touch(finger, TouchPhase.Moved, position));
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

    internal void BeginFrame()
    {
        touches.Clear();
        touches.AddRange(reported);
        foreach (Touch touch in held)
        {
            if (IndexOf(reported, touch.Finger) < 0)
            {
                touches.Add(touch);
            }
        }

        reported.Clear();
        (Wheel, reportedWheel) = (reportedWheel, 0);
        (BackPressed, reportedBack) = (reportedBack, false);
    }

    private void Lift(int finger, TouchPhase phase, Vector2 position)
    {
        int index = IndexOf(held, finger);
        if (index >= 0)
        {
            held.RemoveAt(index);
            reported.Add(new Touch(finger, phase, position));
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
