namespace Pelmira.Engine;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Passes the end a little and settles back.</summary>
    Overshoot,

    /// <summary>Lands on the end and hops twice.</summary>
    Bounce,
}

public static class Easing
{
    /// <summary>Maps a share of the time, 0 to 1, to a share of the change.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.Overshoot => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        Ease.Bounce => 1 - MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI)) * (1 - t) * (1 - t * t),
        _ => t,
    };
}
