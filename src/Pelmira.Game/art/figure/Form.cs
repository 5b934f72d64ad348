using static Pelmira.Engine.Shapes;

namespace Pelmira.Game.Art;

/// <summary>
/// A tailor's form: a smooth profile of (radius, y) points, from the top down, spun round the y axis.
/// A place on it is given in degrees round from the front and as a share of the way down.
/// </summary>
internal sealed class Form(params Point[] profile)
{
    private readonly Vector3[] points = Array.ConvertAll(profile, point => point.Vector);

    /// <summary>How many folds run down it.</summary>
    public int Folds { get; init; }

    public float FoldDepth { get; init; } = 0.05f;

    private int Sides => Folds > 0 ? Folds * 4 : points.Max(point => point.X) > 0.3f ? 24 : 16;

    public Vector3 At(float degrees, float down, float lift = 0)
    {
        Vector3 along = Vector3.Normalize(Spline.Through(points, down + 0.02f) - Spline.Through(points, down - 0.02f));
        Vector3 at = Spline.Through(points, down) + new Vector3(-along.Y, along.X, 0) * lift;
        float fold = Folds == 0 ? 1 : 1 + FoldDepth * down * MathF.Cos(float.DegreesToRadians(degrees) * Folds);
        return Round(degrees / 360) * Math.Max(at.X, 0) * fold + Vector3.UnitY * at.Y;
    }

    /// <summary>The whole surface; v runs down it.</summary>
    public Shape Cloth(int rows = 6, int sides = 0) => OpenSurface((u, v) => At(-360 * u, v), sides > 0 ? sides : Sides, rows).Glossy(0);

    /// <summary>Closes the lower end.</summary>
    public Shape Lining(Color color) =>
        OpenSurface((u, v) => Vector3.Lerp(At(-360 * u, 1), Vector3.UnitY * (points[^1].Y + 0.03f), v), Sides, 1).Painted(color);

    /// <summary>A piece laid over it, so many degrees wide at its top and at its bottom.</summary>
    public Shape Patch(float top, float bottom, float topWidth, float bottomWidth, float degrees = 0, float lift = 0.016f) => OpenSurface(
        (u, v) => At(degrees + (0.5f - u) * float.Lerp(topWidth, bottomWidth, v), float.Lerp(top, bottom, v), lift),
        Math.Max(2, (int)MathF.Ceiling(Sides * Math.Max(topWidth, bottomWidth) / 360)),
        1 + (int)((bottom - top) * 6)).Glossy(0);

    public Shape Band(float top, float bottom, Color color) => Patch(top, bottom, 360, 360, lift: 0.008f).Painted(color).Plain();

    /// <summary>A roll all the way round.</summary>
    public Shape Piping(float down, float thickness, Color color) => Surface(
        (u, v) => At(360 * u, down) - (Round(u) * MathF.Cos(v * MathF.Tau) + Vector3.UnitY * MathF.Sin(v * MathF.Tau)) * thickness,
        Sides,
        thickness > 0.045f ? 6 : 4).Painted(color).Outlined(0.016f);

    /// <summary>A scalloped ruffle that hangs from it, rolled under so that its edge is outlined.</summary>
    public Shape Frill(float down, float length, Color color, int scallops = 14) => OpenSurface(
        (u, v) =>
        {
            float scallop = MathF.Abs(MathF.Sin(u * scallops * MathF.PI));
            float outwards = MathF.Sin(v * MathF.PI * 0.85f) * length * (0.35f + 0.3f * scallop) - 0.012f;
            float drop = MathF.Sin(v * MathF.PI * 0.6f) * length * (0.7f + 0.4f * scallop) - 0.015f;
            return At(-360 * u, down) + Round(-u) * outwards - Vector3.UnitY * drop;
        },
        scallops * 4,
        3).Painted(color).Outlined(0.018f);

    /// <summary>Sets an ornament that faces +z on the surface.</summary>
    public Shape Pin(Shape ornament, float degrees, float down, float lift = 0.024f) =>
        ornament.Facing(At(degrees, down, 1) - At(degrees, down)).At(At(degrees, down, lift));

    /// <summary>Sets copies of an ornament evenly all round.</summary>
    public Shape Ringed(Shape ornament, int count, float down, float degrees = 0, float lift = 0.02f) =>
        Shape.Join(Enumerable.Range(0, count).Select(i => Pin(ornament, degrees + 360f * i / count, down, lift)));
}
