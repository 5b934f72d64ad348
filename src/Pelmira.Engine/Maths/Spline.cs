namespace Pelmira.Engine;

/// <summary>Smooth curves that pass through every one of their points.</summary>
public static class Spline
{
    /// <summary>The point at <paramref name="t"/>, from 0 at the first point to 1 at the last.</summary>
    public static Vector3 Through(ReadOnlySpan<Vector3> points, float t)
    {
        int last = points.Length - 1;
        float along = Math.Clamp(t, 0, 1) * last;
        int i = Math.Min((int)along, last - 1);
        Vector3 from = points[i];
        Vector3 to = points[i + 1];
        return Between(i > 0 ? points[i - 1] : 2 * from - to, from, to, i + 1 < last ? points[i + 2] : 2 * to - from, along - i);
    }

    /// <summary>The point at <paramref name="t"/> of a closed curve, once round from 0 to 1.</summary>
    public static Vector3 Around(ReadOnlySpan<Vector3> points, float t)
    {
        int count = points.Length;
        float along = (t - MathF.Floor(t)) * count;
        int i = (int)along;
        return Between(points[(i + count - 1) % count], points[i % count], points[(i + 1) % count], points[(i + 2) % count], along - i);
    }

    public static Vector3 Between(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) =>
        from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
}
