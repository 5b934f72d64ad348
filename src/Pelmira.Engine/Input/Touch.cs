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
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position);
