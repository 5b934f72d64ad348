/*
 * Draws the two seeds and the chocolate, sushi and wool that PickupArt turns into pickups. Both
 * seeds come from Sprouting and differ in colour and finish. The gifts are put together round the
 * origin, then tilted or lifted as a whole.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>Seeds and the seasonal gifts. At rest their origin is 0.15 above the ground.</summary>
internal static class Treats
{
    public static Shape Seed() => Sprouting(Leather, Wood);

    public static Shape GoldenSeed() => Sprouting(Amber, Lemon).Glossy().Glowing(0.5f) + Treasure.Glint(0.12f, 0.17f, 0.18f);

    /// <summary>
    /// The squares form two columns and two rows: i = 3 gives x = 0.08 and, by whole-number
    /// division, y = 0.04 + 0.14 = 0.18. The wrapper covers the lower part of the bar, so no
    /// squares are needed there.
    /// </summary>
    public static Shape Chocolate() =>
        (Box(0.36f, 0.54f, 0.07f, 0.02f).Painted(Cocoa)
            + Each(4, i => Box(0.14f, 0.12f, 0.06f, 0.02f).Painted(Leather).Fine().At(i % 2 * 0.16f - 0.08f, 0.04f + i / 2 * 0.14f, 0.04f))
            + Box(0.4f, 0.26f, 0.15f, 0.03f).Painted(Scarlet).At(0, -0.16f, 0)
            + Box(0.42f, 0.06f, 0.16f, 0.02f).Painted(Silver).Fine().At(0, -0.03f, 0)
            + Heart(0.07f, Cream).Plain().At(0, -0.17f, 0.08f)).Turned(0, 15, 18).At(0, 0.18f, 0);

    /// <summary>
    /// The pattern's 14 bands match the tube's 14 rows, so colours change at row edges. Rows 1, 4,
    /// 7, 10 and 13 are cream.
    /// </summary>
    public static Shape Sushi() =>
        (Box(0.54f, 0.22f, 0.28f, 0.1f).Painted(Snow)
            + Tube([(-0.36f, 0.06f), (0, 0.17f), (0.36f, 0.06f)], 0.18f, flatness: 0.4f, broadSide: (0, 1, 0), rows: 14)
                .Patterned((_, v) => (int)(v * 14) % 3 == 1 ? Cream : Coral)
            + Box(0.13f, 0.38f, 0.38f, 0.09f).Painted(Pine.Darker(0.5f)).Fine().At(0, 0.07f, 0)).Turned(22, 18, 0).At(0, 0.02f, 0);

    /// <summary>
    /// Rings 0 to 2 are one winding and 3 to 5 a second, lighter, 8% larger and turned the other
    /// way, so it lies over the first. The middle ring of a winding is wider, as the ball is there.
    /// </summary>
    public static Shape Wool() =>
        (Sphere(0.22f, 12).Painted(Lilac)
            + Each(6, i => Ring(i % 3 == 1 ? 0.22f : 0.2f, 0.035f, sides: 14).Painted(Lilac.Lighter(i / 3 * 0.35f)).Fine()
                .At(0, (i % 3 - 1) * 0.075f, 0).Scaled(1 + i / 3 * 0.08f).Turned(0, 0, i < 3 ? 50 : -35))
            + Cord(Lilac, 0.025f, (0.1f, -0.18f, 0.1f), (0.3f, -0.22f, 0.1f), (0.42f, -0.14f, 0.1f))).At(0, 0.1f, 0);

    /// <summary>
    /// Twelve stripes match the twelve sides. Odd ones start 0.4 nearer the upper colour: at v =
    /// 0.5 they are at 0.7 and even ones at 0.3, and the sum stays within 1. The seed is tilted
    /// about its foot, which then goes down to the ground at -0.15.
    /// </summary>
    private static Shape Sprouting(Color below, Color above) =>
        (Lathe([(0, 0), (0.15f, 0.06f), (0.19f, 0.22f), (0.11f, 0.4f), (0, 0.5f)], 0, sides: 12, rows: 8)
            .Patterned((u, v) => Color.Lerp(below, above, (int)(u * 12) % 2 * 0.4f + v * 0.6f)).Outlined(0.018f)
                + Petal(0.22f, 0.14f).Painted(Grass, Lime).Fanned(2, 100).At(0, 0.45f, 0))
            .Turned(0, 0, 12).At(0, -0.15f, 0);
}
