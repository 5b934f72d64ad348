namespace Pelmira.Engine;

/// <summary>Profiles for tubes: the share of the full radius at each point from root (0) to tip (1).</summary>
public static class Taper
{
    /// <summary>The same all along, with round ends.</summary>
    public static float Even(float t) => Closed(t) * Closed(1 - t);

    /// <summary>Pointed at both ends and widest a little before the middle.</summary>
    public static float Leaf(float t) => MathF.Pow(Math.Max(MathF.Sin(MathF.Pow(t, 0.7f) * MathF.PI), 0), 0.8f);

    /// <summary>Widest at the root and pointed at the tip.</summary>
    public static float Horn(float t) => Closed(t) * MathF.Pow(Math.Max(1 - t, 0), 0.7f);

    /// <summary>Slim at the root and swelling to a round tip.</summary>
    public static float Club(float t) => Leaf(1 - t);

    /// <summary>From the full radius at the root to a share of it at the tip, with round ends.</summary>
    public static Func<float, float> To(float share) => t => Even(t) * float.Lerp(1, share, t);

    private static float Closed(float t) => MathF.Sqrt(Ease.Out.Apply(Math.Clamp(t / 0.05f, 0, 1)));
}
