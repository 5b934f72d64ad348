using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>The parts that many creatures are made of.</summary>
internal static class Anatomy
{
    private static readonly Point[] DropProfile = [(0, 0), (0.24f, 0.09f), (0.31f, 0.32f), (0.16f, 0.66f), (0, 1)];

    /// <summary>About where the battle's cameras are, as a monster sees them.</summary>
    private static readonly Point TowardsCamera = (-0.35f, 0, 1);

    public static Shape Each(int count, Func<int, Shape> make) => Shape.Join(Enumerable.Range(0, count).Select(make));

    /// <summary>An arm or a leg that swells a little towards its end.</summary>
    public static Shape Limb(Point from, Point to, float radius, Color color) =>
        Capsule(from, to, radius, radius * 1.15f, 12).Painted(color);

    /// <summary>A foot that stands on the origin, with three toes or claws.</summary>
    public static Shape Paw(float size, Color color, Color? toes = null) =>
        Ellipsoid(size, size * 0.62f, size * 1.25f, 14).Painted(color).At(0, size * 0.55f, 0)
        + Each(toes is null ? 0 : 3, i => Ellipsoid(size * 0.22f, size * 0.24f, size * 0.32f, 8).Painted(toes!.Value).Fine()
            .At(0, size * 0.38f, size * 1.08f).Turned(0, (i - 1) * 28, 0));

    /// <summary>A fist round the origin, knuckles to +z.</summary>
    public static Shape Fist(float size, Color color) => Sphere(size, 14).Painted(color)
        + Each(3, i => Ellipsoid(size * 0.34f, size * 0.5f, size * 0.42f, 8).Painted(color).Fine()
            .At((i - 1) * size * 0.55f, -size * 0.1f, size * 0.72f));

    public static Shape Horn(float radius, Color color, params Point[] path) =>
        Tube(path, radius, Taper.Horn, sides: radius > 0.12f ? 10 : 7).Painted(color.Darker(0.12f), color.Lighter(0.35f));

    /// <summary>A thorn or a tooth that stands on the origin.</summary>
    public static Shape Spike(float radius, float height, Color color) =>
        Spun([(radius, -height * 0.1f), (radius * 0.7f, height * 0.5f), (0, height)], 7).Painted(color).Fine();

    /// <summary>Two halves that point along +z from the origin.</summary>
    public static Shape Beak(float size, Color color) =>
        Horn(size, color, (0, 0, -size * 0.4f), (0, 0, size * 0.7f), (0, -size * 0.45f, size * 1.6f)).Scaled(1.1f, 0.7f, 1).Fine()
        + Ellipsoid(size * 0.7f, size * 0.35f, size * 0.9f, 10).Painted(color.Darker(0.2f)).Fine().At(0, -size * 0.5f, size * 0.1f);

    /// <summary>Grows up from the origin, its hollow to +z.</summary>
    public static Shape PointedEar(float length, float width, Color outside, Color inside)
    {
        Shape ear = Puff([(-0.42f, 0), (-0.46f, 0.4f), (0, 1), (0.46f, 0.4f), (0.42f, 0), (0, -0.15f)], 0.4f, smooth: true, rows: 4);
        return (ear.Painted(outside) + ear.Scaled(0.6f, 0.68f, 0.6f).At(0, 0.1f, 0.11f).Painted(inside).Plain())
            .Scaled(width, length, width);
    }

    /// <summary>A veined leaf that grows up from the origin and curls over towards -z.</summary>
    public static Shape Leaf(float length, float width, Color color, float curl = 0.3f)
    {
        Point[] spine = [(0, 0, 0), (0, length * 0.52f, -length * curl * 0.2f), (0, length * (1 - curl * 0.3f), -length * curl)];
        return Tube(spine, width / 2, t => Taper.Leaf(t * t * 0.5f + t * 0.5f), 0.2f, sides: 8, rows: 9)
            .Painted(color.Darker(0.15f), color.Lighter(0.15f))
            + Tube(spine, width * 0.115f, Taper.Leaf, sides: 4, rows: 7).Scaled(0.4f, 1, 1).Painted(color.Lighter(0.5f)).Plain();
    }

    /// <summary>A scalloped wing on its fingers, spread from the origin towards +x.</summary>
    public static Shape BatWing(float span, Color skin, Color bone)
    {
        Point wrist = (0.42f, 0.55f);
        Point[] tips = [(1, 0.3f), (0.8f, -0.14f), (0.42f, -0.3f)];
        Shape membrane = Plate(
            [
                (0, 0.05f), (0.2f, 0.36f), wrist, (0.74f, 0.5f), tips[0], (0.85f, 0.22f), (0.78f, 0.06f), tips[1],
                (0.66f, -0.04f), (0.52f, -0.11f), tips[2], (0.3f, -0.14f), (0.15f, -0.11f), (0, -0.18f),
            ],
            0.03f,
            0.012f).PaintedUp(-0.3f, 0.5f, skin.Lighter(0.25f), skin.Darker(0.1f));
        Shape arm = Tube([(0, 0.03f), (0.2f, 0.37f), wrist, (0.74f, 0.51f), tips[0]], 0.06f, Taper.To(0.4f), sides: 6).Painted(bone);
        Shape fingers = Each(2, i => Cord(bone, 0.024f, wrist, tips[i + 1]).Plain());
        return (membrane + arm + fingers + Spike(0.045f, 0.15f, Cream).At(wrist)).Scaled(span);
    }

    /// <summary>Rounded feathers that spread from the origin towards +x, each far enough behind the last to keep its outline.</summary>
    public static Shape Pinions(float span, int count, Color root, Color tip) => Each(count, i =>
        Tube([(0, 0), (-0.06f, 0.5f), (0.04f, 1)], 0.15f, Taper.Club, 0.15f, sides: 6, rows: 11).Painted(root, tip).Outlined(0.018f)
            .Scaled(span, span * (1 - 0.48f * i / count), span).Turned(0, 0, -32 - 92f * i / count).At(0, 0, -0.04f * i));

    /// <summary>Tufts strung along a curve: fur, wool, foliage, cloud.</summary>
    public static Shape Fluff(int count, float size, Color color, Func<float, Vector3> along) => Each(count, i =>
        Clump(size * (1 + 0.14f * MathF.Sin(i * 2.4f)), size > 0.3f ? 22 : 14).Facing(TowardsCamera)
            .PaintedUp(-size, size, color.Darker(0.08f), color.Lighter(0.18f)).At(along((i + 0.5f) / count)));

    /// <summary>A rough boulder round the origin; each <paramref name="seed"/> gives another.</summary>
    public static Shape Rock(float x, float y, float z, Color color, int seed = 0) => Sphere(1, 8)
        .Warped(point => point * (1 + 0.09f * MathF.Sin(point.X * 4 + seed) * MathF.Cos(point.Z * 3 + point.Y * 5 + seed * 2)))
        .Turned(seed * 37, seed * 53, 20).Scaled(x, y, z).PaintedUp(-y, y, color.Darker(0.22f), color.Lighter(0.35f)).Glossy(0).Faceted();

    /// <summary>A drop that stands on the origin.</summary>
    public static Shape Drop(float height, Color below, Color above) =>
        Lathe(DropProfile, 0, sides: height < 0.6f ? 8 : 10, rows: height < 0.6f ? 6 : 9)
            .Scaled(height).Painted(below, above).Fine();

    public static Shape Flame(float height, Color heart, Color tip) => Drop(1, heart, tip)
        .Warped(point => point + Vector3.UnitX * 0.09f * MathF.Sin(point.Y * 6) * point.Y).Scaled(height).Glowing();

    /// <summary>A flash of lightning that strikes down from the origin.</summary>
    public static Shape Bolt(float length) =>
        Plate([(-0.1f, 0), (0.3f, 0), (0.12f, -0.36f), (0.34f, -0.36f), (-0.16f, -1), (-0.02f, -0.55f), (-0.26f, -0.55f)], 0.14f, 0.03f)
            .PaintedUp(-1, 0, Gold, Lemon).Scaled(length).Glowing(0.8f);

    /// <summary>Stands on the origin, with a pearl on each point and a jewel in front.</summary>
    public static Shape Crown(float radius, Color metal, Color jewel, int points = 5)
    {
        Shape band = OpenSurface(
            (u, v) => Round(u) * (1 + 0.28f * v * Rise(u)) + Vector3.UnitY * v * Rise(u), points * 4, 2)
                .Painted(metal.Darker(0.12f), metal.Lighter(0.2f));
        return (band.TwoSided().Glossy()
            + Ring(1, 0.14f, sides: 16).Painted(metal)
            + Sphere(0.17f, 8).Painted(jewel).Fine().At(0, 1.25f, 1.33f).Around(points)
            + Gem(0.26f, jewel).At(0, 0.45f, 1.14f)).Scaled(radius);

        float Rise(float u) => 0.55f + 1.3f * MathF.Abs((u + 1) * points % 1 - 0.5f);
    }
}
