namespace Pelmira.Engine;

/// <summary>The range that a value is drawn from, written as a number or as <c>(min, max)</c>.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    public static Interval operator *(Interval range, float factor) => new(range.Min * factor, range.Max * factor);

    public float At(float share) => float.Lerp(Min, Max, share);
}

public enum ParticleFacing
{
    Viewer,

    /// <summary>Faces the viewer with the picture's top leading the way.</summary>
    Motion,

    /// <summary>Lies flat.</summary>
    Ground,
}

/// <summary>One kind of particle within an effect. Lengths are in the units of the effect's object, angles in degrees.</summary>
public sealed record Emitter(string Picture)
{
    public bool Additive { get; init; }

    /// <summary>How many are born; when it loops, how many are alive at once.</summary>
    public int Count { get; init; } = 1;

    /// <summary>Goes on giving birth, evenly, until the effect is stopped.</summary>
    public bool Loops { get; init; }

    public float Delay { get; init; }

    /// <summary>The seconds over which a single burst's births are spread.</summary>
    public float Duration { get; init; }

    public Interval Life { get; init; } = 0.5f;

    public Point Offset { get; init; }

    /// <summary>Half the size of the box that they are born in.</summary>
    public Point Area { get; init; }

    /// <summary>How far along its heading each one starts. With a negative speed they gather inwards.</summary>
    public Interval Radius { get; init; }

    public Point Direction { get; init; } = (0, 1, 0);

    /// <summary>How far a heading strays from <see cref="Direction"/>: (0, 180) is all ways, 90 a ring round it.</summary>
    public Interval Cone { get; init; } = (0, 180);

    public Interval Speed { get; init; }

    /// <summary>A velocity that all of them share and keep.</summary>
    public Point Drift { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly their own speed dies away, a second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second that they circle round <see cref="Direction"/>.</summary>
    public float Swirl { get; init; }

    /// <summary>The width.</summary>
    public Interval Size { get; init; } = 0.3f;

    /// <summary>The height as a multiple of the width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>The size's factor at birth, at a quarter of the life, and at its end.</summary>
    public (float Birth, float Prime, float End) Growth { get; init; } = (1, 1, 1);

    public Interval Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>The particles take these in turn.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>What the colour has turned into by the end of the life.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The shares of the life spent appearing and vanishing.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.4f);
}
