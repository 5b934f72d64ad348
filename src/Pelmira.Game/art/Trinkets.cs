using static Pelmira.Engine.Shapes;

namespace Pelmira.Game.Art;

/// <summary>Small ornaments. Each is centred on the origin and faces +z; <c>size</c> is about its radius.</summary>
public static class Trinkets
{
    private const float FineOutline = 0.013f;

    public static Shape Bead(float size, Color color) =>
        Sphere(size, size < 0.03f ? 6 : size < 0.06f ? 8 : size < 0.1f ? 10 : 12).Painted(color).Fine();

    /// <summary>A flat spot, for patterns on cloth.</summary>
    public static Shape Dot(float size, Color color) => Disc(size, size < 0.04f ? 6 : 12).Turned(90, 0, 0).Painted(color);

    public static Shape Star(float size, Color color, int points = 5) =>
        Cut(StarOutline(points, size, size * (points == 4 ? 0.36f : 0.52f)), size * 0.7f).Painted(color, color.Lighter(0.4f)).Fine();

    public static Shape Gem(float size, Color color) =>
        Spun([(0, -0.7f), (1, 0), (0.6f, 0.5f), (0, 0.55f)], 6).Turned(90, 0, 0).Scaled(size)
            .Painted(color.Darker(0.15f), color.Lighter(0.4f)).Fine().Glossy().Glowing(0.4f).Faceted();

    public static Shape Heart(float size, Color color) =>
        Cut(Symmetric((0, -1), (0.75f, -0.25f), (1, 0.3f), (0.85f, 0.75f), (0.5f, 0.9f), (0.2f, 0.78f), (0, 0.5f)), 0.8f)
            .Scaled(size).Painted(color).Fine();

    /// <summary>A moon whose horns point towards +x.</summary>
    public static Shape Crescent(float size, Color color) =>
        Tube(
            [(0.6f, 0.75f), (-0.25f, 0.72f), (-0.7f, 0), (-0.25f, -0.72f), (0.6f, -0.75f)],
            0.36f,
            t => MathF.Sin(t * MathF.PI),
            0.6f,
            sides: 6,
            rows: 12)
            .Scaled(size).Painted(color).Fine();

    /// <summary>A leaf, petal or feather that grows up from the origin; v runs from its rim to its middle.</summary>
    public static Shape Petal(float length, float width, float widestAt = 0.5f)
    {
        Vector3[] half =
        [
            new(0, 0, 0), new(0.36f, widestAt * 0.45f, 0), new(0.5f, widestAt, 0), new(0.36f, 0.55f + widestAt * 0.5f, 0), new(0, 1, 0)
        ];
        int steps = width > 0.19f ? 8 : 4;
        Point[] outline = Symmetric([.. Enumerable.Range(0, steps + 1).Select(step => (Point)Spline.Through(half, step / (float)steps))]);
        return Cut(outline, 0.3f).Scaled(width, length, width).Fine();
    }

    public static Shape Flower(float size, Color petals, Color heart, int count = 5) =>
        Petal(size, size * 3.8f / count, 0.7f).Painted(petals).Fanned(count, 360f / count)
        + Sphere(size * 0.3f, 6).Painted(heart).Plain().At(0, 0, size * 0.08f);

    public static Shape RoseBloom(float size, Color color) =>
        Ellipsoid(0.55f, 0.5f, 0.3f, 6).At(0, 0.5f, 0).Fanned(5, 72).Scaled(size).Painted(color.Darker(0.12f)).Fine()
        + Tube(
            [
                (0, 0, 0.55f), (0.2f, 0.1f, 0.5f), (0, 0.35f, 0.45f), (-0.35f, 0, 0.4f), (0, -0.42f, 0.35f), (0.48f, 0, 0.3f),
                (0.1f, 0.55f, 0.2f)
            ],
            0.2f,
            sides: 5,
            rows: 14)
            .Scaled(size).Painted(color.Lighter(0.35f), color).Outlined(0.007f);

    public static Shape Bow(float size, Color color, bool tails = true)
    {
        Shape loop = Cut([(0, 0.1f), (0.6f, 0.52f), (0.9f, 0.5f), (1.03f, 0.1f), (0.95f, -0.32f), (0.65f, -0.4f), (0, -0.1f)], 0.5f);
        Shape tail = Cut([(0, 0), (0.2f, 0), (0.7f, -0.85f), (0.42f, -0.82f), (0.27f, -1.05f)], 0.16f);
        Shape knot = Sphere(0.24f, 8).At(0, 0, 0.1f).Painted(color.Darker(0.1f));
        return ((tails ? loop + tail : loop).Paired().Painted(color, color.Lighter(0.15f)) + knot)
            .Scaled(size).Outlined(size < 0.2f ? FineOutline : 0.02f);
    }

    /// <summary>A fan of feathers that spreads from the origin towards +x.</summary>
    public static Shape FeatherWing(float length, Color root, Color tip, int feathers = 4) => Shape.Join(Enumerable.Range(0, feathers).Select(i =>
        Petal(length * (1 - 0.5f * i / feathers), length * 0.32f, 0.65f).PaintedUp(0, length, root, tip)
            .Turned(0, 0, -35 - 85f * i / feathers).At(0, 0, -0.008f * i)));

    public static Shape Gear(float size, Color color, int teeth = 8) => Plate(
        [
            .. Enumerable.Range(0, teeth * 4).Select(i => Round(i / (teeth * 4f)) * size * (i % 4 < 2 ? 1 : 0.74f))
                .Select(at => new Point(at.X, at.Z))
        ],
        size * 0.4f,
        size * 0.05f).Painted(color).Fine();

    /// <summary>A thin stick along a path.</summary>
    public static Shape Cord(Color color, float radius, params Point[] path) =>
        Tube(path, radius, _ => 1, sides: 5, rows: path.Length == 2 ? 1 : path.Length * 2).Painted(color).Fine();

    /// <summary>
    /// A light cushion in the shape of an outline, all of which must be in sight of its middle; v runs from the rim to
    /// there.
    /// </summary>
    public static Shape Cut(Point[] outline, float thickness) => Puff(outline, thickness, rows: 4);

    /// <summary>A whole outline from its right half, which begins and ends on x = 0.</summary>
    public static Point[] Symmetric(params Point[] half) =>
        [.. half, .. half[1..^1].Reverse().Select(point => point with { X = -point.X })];

    /// <summary>Copies spread about the z axis, so many degrees apart.</summary>
    public static Shape Fanned(this Shape shape, int count, float degrees) =>
        Shape.Join(Enumerable.Range(0, count).Select(i => shape.Turned(0, 0, (i - (count - 1) / 2f) * degrees)));

    /// <summary>With the thin outline of a small thing.</summary>
    public static Shape Fine(this Shape shape) => shape.Outlined(FineOutline);
}
