/*
 * Builds the stones, posts and buildings that the places set out, each as one Shape made afresh
 * from its arguments. Simple solids are coloured first, then turned and moved into place, and
 * larger things reuse smaller ones: boulders are rocks, a fence is beams and an archway stands on
 * two columns. Most feet reach below y = 0, so that they sink into the ground.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;

namespace Pelmira.Game.Art;

/// <summary>Stones and made things that several places share. Each stands on the origin.</summary>
internal static class Props
{
    public const float LanternReach = 0.55f;
    /// <summary>
    /// Height of the light's centre. The post ends at 2.35, inside the small roof over the light,
    /// which spans 2.1 + 0.12 to 2.1 + 0.32; a much lower value would leave the lantern hanging
    /// from nothing.
    /// </summary>
    public const float LanternHeight = 2.1f;

    /// <summary>
    /// The warp scales each point by 0.84 to 1.16 away from the origin, so it has to come before
    /// the rock is moved up. About 0.3 of it stays buried.
    /// </summary>
    public static Shape Rock(Color color, int sides = 9) => Ellipsoid(0.6f, 0.48f, 0.5f, sides)
        .Warped(point => point * (1 + 0.16f * MathF.Sin(point.X * 6 + point.Y * 5 + point.Z * 3)))
        .Painted(color.Darker(0.15f), color.Lighter(0.2f)).Glossy(0).At(0, 0.18f, 0);

    /// <summary>Too small for an outline.</summary>
    public static Shape Pebble(Color color) =>
        Ellipsoid(0.2f, 0.11f, 0.15f, 8).Painted(color.Darker(0.3f), color.Lighter(0.15f)).Plain().Glossy(0).At(0, 0.05f, 0);

    public static Shape Boulders(Color color) => Rock(color, 12) + Rock(color).Scaled(0.5f).Turned(0, 70, 0).At(0.62f, 0, -0.3f);

    public static Shape Crystals(Color color)
    {
        // The five faces are lightened by 0, 0.17, 0.34, 0 and 0.17, and the upper part by 0.28
        // more, so the facets show without help from the lighting.
        Shape shard = Spun([(0.14f, -0.2f), (0.22f, 0.95f), (0, 1.35f)], 5)
            .Patterned((u, v) => color.Lighter((int)(u * 5) % 3 * 0.17f + (v > 0.5f ? 0.28f : 0))).Glowing(0.8f);
        return shard.Turned(0, 0, -4) + shard.Scaled(0.7f).Turned(0, 40, 0).Turned(0, 0, 30).At(-0.18f, 0, -0.1f)
            + shard.Scaled(0.55f).Turned(0, 0, -36).At(0.2f, 0, -0.15f);
    }

    /// <summary>One of the valley's lanterns, hung towards +x.</summary>
    public static Shape LanternPost(Color post, Color light) =>
        Tube([(0, -0.1f), (0, 1.3f), (0, 2.35f), (0.25f, 2.72f), (LanternReach, 2.62f), (LanternReach, 2.35f)], 0.05f, sides: 5, rows: 16)
            .Painted(post)
        + Spun([(0, 0), (0.17f, 0), (0.12f, 0.3f), (0, 0.4f)], 8).Painted(post)
        + (Sphere(0.21f, 10).Painted(light, light.Lighter(0.7f)).Glowing() + Spun([(0, 0.12f), (0.24f, 0.12f), (0, 0.32f)], 8).Painted(Amber))
            .At(LanternReach, LanternHeight, 0);

    /// <summary>A fluted shaft on a plinth; a whole one has a capital too.</summary>
    public static Shape Column(float height, Color stone, bool whole = true)
    {
        Shape foot = Spun([(0, -0.3f), (0.58f, -0.3f), (0.58f, 0.22f), (0.47f, 0.3f), (0.5f, 0.42f), (0.36f, 0.5f)], 12)
            .Painted(stone.Darker(0.08f));
        Shape shaft = Spun([(0.38f, 0.4f), (0.34f, height), (0, height)], 12).Segmented(12, stone, stone.Darker(0.1f));
        // The capital is the foot turned upside down by a negative height. A broken shaft gets a
        // slanted top instead: at height 1.5 and x -0.34 to 0.34 it ends between 1.35 and 1.65,
        // while near the foot, where y is small, the shift hardly shows.
        return (whole
            ? foot + shaft + foot.Scaled(1, -0.7f, 1).At(0, height, 0)
            : foot + shaft.Warped(point => point with { Y = point.Y * (1 + point.X * 0.3f) })).Glossy(0);
    }

    /// <summary>Two columns and the round arch between them.</summary>
    public static Shape Archway(Color stone) => Column(3, stone).At(1.5f, 0, 0).Paired()
        + Ring(1.5f, 0.36f, 180, 9).Segmented(9, stone, stone.Darker(0.12f)).Glossy(0).Turned(-90, 0, 0).At(0, 3.15f, 0);

    /// <summary>A square beam that stands on the origin.</summary>
    public static Shape Beam(float width, float height, Color color) =>
        Spun([(width * 0.7f, 0), (width * 0.7f, height - width * 0.4f), (0, height)], 4).Turned(0, 45, 0).Painted(color).Glossy(0);

    /// <summary>It runs towards +x, a unit to a post.</summary>
    public static Shape Fence(int posts, Color color)
    {
        // The rail overhangs the end posts by 0.3 each: with four posts at x 0 to 3 it is 3.6 long
        // and runs from -0.3 to 3.3.
        Shape rail = Beam(0.1f, posts - 0.4f, color.Darker(0.08f)).Turned(0, 0, -90);
        return Shape.Join(Enumerable.Range(0, posts).Select(i => Beam(0.16f, 1.15f, color).Turned(0, 0, i % 3 * 3 - 3).At(i, -0.2f, 0)))
            + rail.At(-0.3f, 0.32f, 0.1f) + rail.At(-0.3f, 0.66f, 0.1f);
    }

    /// <summary>A cottage two units wide, with its windows lit.</summary>
    public static Shape Cottage(Color walls, Color roof) =>
        Spun([(1, -0.4f), (0.95f, 1.4f)], 12).Painted(walls)
        + Spun([(0, 1.25f), (1.35f, 1.25f), (0.65f, 2.05f), (0, 3)], 12).Painted(roof.Darker(0.1f), roof.Lighter(0.2f))
        + Trinkets.Dot(0.3f, Leather).Scaled(1, 2.4f, 1).Turned(0, 180, 0).At(0, 0.15f, -1.02f)
        + Trinkets.Dot(0.18f, Lemon).Glowing().At(0, 0.8f, 1).Turned(0, 140, 0).Paired();
}
