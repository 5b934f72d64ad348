/*
 * Builds one group of sword shapes, a method for each sword. A method joins blade, ornaments and
 * hilt into a new Shape and keeps no state, and Forge in SwordArt scales what it gets, so sizes
 * here are before scaling. Outlines are lists of points that run up one side and down the other.
 * Parts are shaped around their own origin, then turned, then moved into place, and that order
 * matters.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

// Swords with magic in them.
internal static partial class Swords
{
    /// <summary>
    /// Each Curve is smooth within itself, and a single point between two curves stays a sharp
    /// corner. At (0.12, 0.62) the edge steps in from 0.23 and out again, which splits the feather.
    /// </summary>
    private static Shape FeatherFalchion() => Shape.Join(
        ShadedBlade(
            [
                .. Curve((0.03f, 0.24f), (0.19f, 0.44f), (0.23f, 0.66f)), (0.12f, 0.62f),
                .. Curve((0.23f, 0.75f), (0.14f, 1.08f), (-0.12f, 1.36f)),
                .. Curve((-0.17f, 1.2f), (-0.19f, 1.04f), (-0.18f, 0.92f)), (-0.08f, 0.82f),
                .. Curve((-0.18f, 0.82f), (-0.15f, 0.46f), (-0.03f, 0.24f)),
            ],
            Snow, Snow, Aqua, Cobalt),
        Tube([(0, Guard), (0.03f, 0.7f), (-0.07f, 1.2f)], 0.045f, Taper.Horn).Painted(Gold).Plain(),
        FeatherWing(0.3f, Gold, Cream, 3).Turned(0, 0, -25).At(0.02f, Guard, 0).Paired(),
        Set(Gem(0.065f, Sky), Guard, standOff: 0.03f),
        Hilt(Sky, Gold));

    /// <summary>
    /// The middle ball stands outside the inner brackets, so Paired doubles just the side balls.
    /// PaintedUp then colours the whole cloud between heights 0.05 and 0.3; the middle ball spans
    /// 0.18 ± 0.13, or 0.05 to 0.31, so move those limits if the cloud moves.
    /// </summary>
    private static Shape ThunderZigzag() => Shape.Join(
        Blade(
            [
                (0.08f, Guard), (0.24f, 0.62f), (0.08f, 0.6f), (0.24f, 0.98f), (0.08f, 0.96f), (0.14f, 1.42f), (-0.2f, 0.8f),
                (-0.04f, 0.82f), (-0.22f, 0.42f), (-0.06f, 0.45f), (-0.1f, Guard)
            ],
            Orange,
            Lemon),
        (Sphere(0.13f, 10).At(0, 0.18f, 0) + (Sphere(0.1f, 10).At(0.15f, 0.16f, 0) + Sphere(0.07f, 8).At(0.27f, 0.14f, 0)).Paired())
            .PaintedUp(0.05f, 0.3f, Slate, Lilac).Outlined(0.016f),
        Hilt(Navy, Star(0.1f, Gold, 4)));

    /// <summary>
    /// The side crystals are turned while their foot is still at the origin, then moved. Moved
    /// first, they would swing around the grip instead of leaning out of the main crystal.
    /// </summary>
    private static Shape AmethystShard() => Shape.Join(
        Crystal(0.22f, 1.26f, 0.74f, Plum, Lilac).At(0, 0.12f, 0),
        Crystal(0.1f, 0.62f, 0.7f, Violet, Blush).Turned(0, 0, -26).At(0.06f, 0.14f, 0.02f),
        Crystal(0.09f, 0.46f, 0.7f, Violet, Blush).Turned(0, 0, 38).At(-0.05f, 0.14f, 0.02f),
        Ellipsoid(0.24f, 0.09f, 0.13f, 6).Turned(0, 30, 0).At(0, Guard, 0).Painted(Slate).Outlined(0.016f).Faceted(),
        Hilt(Plum, Gem(0.08f, Lilac)));

    /// <summary>
    /// The Snow tube traces the outer edge of the wave with points of its own, for example (-0.08,
    /// 1.3) beside the crest at (-0.04, 1.34). If the outline changes, these points must follow.
    /// </summary>
    private static Shape WaveCutter() => Shape.Join(
        ShadedBlade(
            [
                .. Curve((0.1f, Guard), (0.22f, 0.6f), (0.2f, 1.08f), (-0.04f, 1.34f), (-0.3f, 1.2f)),
                .. Curve((-0.14f, 1.16f), (-0.05f, 1.04f), (-0.1f, 0.9f), (-0.27f, 0.84f)),
                .. Curve((-0.12f, 0.78f), (-0.07f, 0.66f), (-0.24f, 0.54f)), (-0.1f, 0.46f), (-0.1f, Guard),
            ],
            Navy, Cobalt, Sky, Aqua),
        Tube([(0.13f, 0.4f), (0.19f, 0.8f), (0.12f, 1.16f), (-0.08f, 1.3f), (-0.28f, 1.21f)], 0.06f, Taper.Club).Painted(Snow).Plain()
            .Glowing(0.6f),
        Set(Dot(0.035f, Ice) + Dot(0.022f, Ice).At(0.04f, 0.13f, 0), 0.5f, 0.02f, 0.035f),
        Quillons(Aqua, 0.055f, (0.2f, 0.13f), (0.3f, 0.22f), (0.23f, 0.3f)),
        Set(Bead(0.075f, Snow).Glossy(), Guard),
        Hilt(Navy, Snow));

    /// <summary>
    /// The first curve is the outer rim and the second comes back along the hollow. The star sits
    /// in that hollow, its centre at x = -0.13 against an inner rim near 0.15, and touches neither
    /// horn.
    /// </summary>
    private static Shape CrescentBlade() => Shape.Join(
        Blade(
            [
                .. Curve((-0.26f, 0.42f), (0.12f, 0.34f), (0.42f, 0.78f), (0.22f, 1.26f), (-0.2f, 1.36f)),
                .. Curve((0, 1.22f), (0.15f, 0.88f), (0, 0.54f))
            ],
            Cream,
            Gold),
        Box(0.11f, 0.24f, 0.09f).At(0, 0.28f, 0).Painted(Navy).Fine(),
        Star(0.15f, Ice).Glowing().At(-0.13f, 0.88f, 0),
        Set(Dot(0.045f, Amber) + Dot(0.028f, Amber).At(-0.04f, 0.2f, 0), 0.78f, 0.28f, 0.034f),
        Quillons(Silver, 0.05f, (0.15f, Guard), (0.24f, 0.08f)),
        Set(Gem(0.065f, Cobalt), Guard),
        Hilt(Navy, Crescent(0.1f, Gold).Turned(0, 0, -90)));

    /// <summary>
    /// Symmetric takes one half of an outline, from foot to tip along the midline. The Cobalt
    /// groove lies within the wider Gold one, so it is scaled to 1.1 in depth to stand out above
    /// it. The beads sit at the ends of the quillons and must move with them.
    /// </summary>
    private static Shape RoyalClaymore() => Shape.Join(
        Blade(
            Symmetric((0, Guard), (0.12f, Guard), (0.12f, 0.38f), (0.2f, 0.44f), (0.15f, 0.52f), (0.18f, 1.12f), (0, 1.4f)),
            Snow,
            Sky.Lighter(0.6f)),
        Groove(Gold, 0.13f, 1.12f),
        Groove(Cobalt, 0.07f, 1.04f).Scaled(1, 1, 1.1f),
        Quillons(Gold, 0.065f, (0.2f, Guard), (0.35f, 0.25f)),
        Bead(0.06f, Ruby).Glossy().At(0.37f, 0.26f, 0).Paired(),
        Plate(Symmetric((0, 0.1f), (0.12f, 0.1f), (0.18f, 0.36f), (0.07f, 0.27f), (0, 0.4f)), 0.14f).Painted(Amber, Gold).Fine(),
        Set(Gem(0.065f, Ruby), 0.2f, standOff: 0.08f),
        Hilt(Wine, Gold));

    /// <summary>
    /// The three spikes shift right as they climb, to x = -0.12, -0.1 and -0.08, to keep to the
    /// back of the bent tube. The pupil is a dot squeezed to 0.3 of its width, placed at depth
    /// 0.042, just in front of the eye's 0.04.
    /// </summary>
    private static Shape DragonFang() => Shape.Join(
        Tube([(0, 0.2f), (0.07f, 0.8f), (-0.18f, 1.42f)], 0.22f, Taper.Horn, 0.45f, rows: 14).Painted(Straw, Snow).Glossy().Outlined(0.02f),
        Shape.Join(Enumerable.Range(0, 3).Select(i => Cone(0.07f, 0.2f, 6).Turned(0, 0, 60).At(-0.12f + i * 0.02f, 0.5f + i * 0.2f, 0)))
            .Painted(Scarlet).Fine(),
        Tube([(0.1f, 0.24f), (0.33f, 0.24f), (0.44f, 0.4f), (0.38f, 0.58f)], 0.09f, Taper.Horn).Painted(Amber, Lemon).Fine().Paired(),
        Ellipsoid(0.22f, 0.16f, 0.12f, 12).At(0, 0.26f, 0).Painted(Wine, Scarlet).Outlined(0.016f),
        Set(
            Ellipsoid(0.1f, 0.075f, 0.04f, 10).Painted(Gold).Glowing().Fine() + Dot(0.06f, Ink).Scaled(0.3f, 1, 1).At(0, 0, 0.042f),
            0.26f,
            standOff: 0.1f),
        Hilt(Ink, Cone(0.07f, 0.16f, 6).Turned(180, 0, 0).At(0, 0.05f, 0).Painted(Cream).Fine()));

    private static Shape ButterflyEdge()
    {
        // The spots are added before the wings are turned, so they keep their place on them. The
        // lower wing turns by 112 degrees, past level, and so hangs downward.
        Shape upper = Petal(0.52f, 0.34f, 0.75f).Painted(Plum, Sky) + Set(Dot(0.055f, Snow), 0.38f);
        Shape lower = Petal(0.34f, 0.24f, 0.7f).Painted(Plum, Rose) + Set(Dot(0.035f, Lemon), 0.24f, standOff: 0.036f);
        return Shape.Join(
            ShadedBlade(
                Symmetric([(0, Guard), .. Curve((0.06f, 0.3f), (0.1f, 0.7f), (0.16f, 1.04f), (0, 1.42f))]), Violet, Rose, Blush, Snow),
            Groove(Snow, 0.035f, 1.15f, 0.5f),
            (upper.Turned(0, 0, -55) + lower.Turned(0, 0, -112)).At(0.02f, 0.26f, 0).Paired().Glowing(0.5f),
            Ellipsoid(0.06f, 0.18f, 0.07f, 8).At(0, 0.28f, 0).Painted(Gold).Fine(),
            Hilt(Plum, Heart(0.08f, Rose)));
    }
}
