/*
 * Draws the coin, heart, ruby and mythril that PickupArt turns into pickups, and the medallion
 * that Penny holds. Coin and Medallion share Stamp for the star, the two stones share Facet for
 * their shading, and Glint is added last, after a piece has been tilted, so it keeps its own
 * place.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>The currencies. At rest their origin is 0.15 above the ground.</summary>
internal static class Treasure
{
    /// <summary>
    /// Medallion's edge and the discs from Plating use the same count, so their corners can line
    /// up.
    /// </summary>
    private const int CoinSides = 18;

    /// <summary>Hundreds lie about at once, so it is flat, with its outline painted on.</summary>
    public static Shape Coin() =>
        (Plating(1.09f, 0, Cocoa, Cocoa) + Plating(1, 0.01f, Snow, Gold) + Stamp(0.02f)).Scaled(0.21f).At(0, 0.12f, 0);

    /// <summary>A coin to be seen from both sides.</summary>
    public static Shape Medallion(float radius) =>
        (Cylinder(1, 0.34f, sides: CoinSides).Painted(Gold).Turned(90, 0, 0).At(0, 0, -0.17f) + Stamp(0.2f).Around(2)).Scaled(radius);

    /// <summary>
    /// The tip comes to -0.95 * 0.3 + 0.14 = -0.145, just above the ground at -0.15.
    /// </summary>
    public static Shape LoveHeart() =>
        Puff(Symmetric((0, -0.95f), (0.62f, -0.38f), (1, 0.28f), (0.8f, 0.8f), (0.35f, 0.85f), (0, 0.5f)), 0.95f, smooth: true)
            .PaintedUp(-1, 0.8f, Ruby.Lighter(0.2f), Rose, Rose.Lighter(0.3f)).Glossy().Glowing(0.4f).Scaled(0.3f).At(0, 0.14f, 0)
        + Glint(0.15f, 0.28f, 0.12f);

    public static Shape CutRuby() => Spun([(0, -0.28f), (0.3f, 0.08f), (0.19f, 0.24f), (0, 0.24f)], 8)
        .Glossy().Glowing(0.5f).Outlined(0.018f).Patterned((u, v) => Facet(Ruby, u * 8, v)).Turned(10, 0, 0).At(0, 0.13f, 0)
            + Glint(0.13f, 0.29f, 0.28f);

    /// <summary>
    /// Four sides make a square block. The 45 degree turn brings its flat sides to the axes before
    /// the stretch, which gives an oblong bar; without it the bar would be a lozenge. Above v =
    /// 0.67 the side is fixed at 0, so the top has no alternating shades.
    /// </summary>
    public static Shape Mythril() => Spun([(0, -0.13f), (0.24f, -0.13f), (0.19f, 0.13f), (0, 0.13f)], 4)
        .Glossy(0).Glowing(0.7f).Outlined(0.024f).Patterned((u, v) => Facet(Color.Hex(0x7FD8EA), v > 0.67f ? 0 : u * 4 + 1, v * 1.5f))
        .Turned(0, 45, 0).Scaled(1.8f, 1, 1).Turned(0, 24, 0).Turned(24, 0, 0).At(0, 0.1f, 0) + Glint(0.2f, 0.24f, 0.26f);

    /// <summary>A twinkle, which marks what is rare.</summary>
    public static Shape Glint(float x, float y, float z) => Star(0.085f, Snow, 4).Plain().Glowing().At(x, y, z);

    private static Shape Plating(float radius, float z, Color middle, Color rim) =>
        Disc(radius, CoinSides).Painted(middle, rim).Glowing(0.8f).Turned(90, 0, 0).At(0, 0, z);

    /// <summary>
    /// The star's back half is cut away because the disc hides it. The small steps in z keep the
    /// layers from flickering through one another.
    /// </summary>
    private static Shape Stamp(float z) => Plating(0.76f, z, Amber.Lighter(0.2f), Amber)
        + Puff(StarOutline(5, 0.6f, 0.3f), 0.02f, rows: 2).Where(point => point.Z > 0).Painted(Lemon, Snow).Plain().Glowing()
            .At(0, 0, z + 0.02f);

    /// <summary>
    /// Odd sides are darkened by 0.2, so neighbouring facets stand apart: side 3.7 is cut to 3 and
    /// darkened, 4.2 to 4 and not. Squaring v keeps the lightening near the top: 0.11 at v = 0.5,
    /// 0.45 at 1.
    /// </summary>
    private static Color Facet(Color stone, float side, float v) => stone.Lighter(v * v * 0.45f).Darker((int)side % 2 * 0.2f);
}
