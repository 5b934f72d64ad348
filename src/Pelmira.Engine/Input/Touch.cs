namespace Pelmira.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>One report of a finger, at a position in screen pixels.</summary>
/// <param name="Timestamp">When the finger did so, by the host clock's timestamps.</param>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, long Timestamp = 0);
