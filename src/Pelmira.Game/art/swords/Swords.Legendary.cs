/*
 * Builds the most elaborate swords, whose parts depend closely on one another. Several methods
 * define an outline or a motif first and use it again, or work out points from a formula, before
 * joining everything into one Shape. Glowing parts and gems are laid over the blade with a small
 * standOff in depth, so a thicker blade or guard needs larger ones. Spectrum is the one field, and
 * RainbowPrism reads it for its stripes.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

// The last and grandest swords.
internal static partial class Swords
{
    private static readonly Color[] Spectrum = [Scarlet, Orange, Gold, Grass, Sky, Violet];

    /// <summary>
    /// The Orange inlay climbs one side of a jagged crack and returns about 0.07 to the left: (0.1,
    /// 0.95) goes with (0.03, 0.96). Move such points in pairs to keep its width. The guard is a
    /// second Blade, scaled to twice its depth so that it stands out from the first.
    /// </summary>
    private static Shape ObsidianGreatsword() => Shape.Join(
        Blade(
            [
                (0.16f, Guard), (0.26f, 0.5f), (0.19f, 0.58f), (0.28f, 0.7f), (0.27f, 1.18f), (-0.04f, 1.46f), (-0.26f, 1.22f),
                (-0.18f, 1), (-0.27f, 0.92f), (-0.18f, Guard)
            ],
            Violet,
            Ink,
            0.06f),
        Inlay(
            [
                (0.03f, Guard), (0.1f, 0.52f), (-0.02f, 0.72f), (0.1f, 0.95f), (-0.03f, 1.25f), (0.03f, 0.96f), (-0.09f, 0.72f),
                (0.02f, 0.5f), (-0.05f, Guard)
            ],
            Orange),
        Blade(
            Symmetric((0, 0.06f), (0.28f, 0.1f), (0.44f, 0), (0.38f, 0.2f), (0.44f, 0.38f), (0.24f, 0.25f), (0, 0.3f)),
            Steel,
            Slate,
            0.025f)
            .Scaled(1, 1, 2),
        Set(Gem(0.1f, Orange), 0.18f, standOff: 0.07f),
        Hilt(Ink, Gem(0.09f, Violet)));

    private static Shape RainbowPrism()
    {
        const float Stripe = 0.066f;
        // Six colours need seven lines, 0 to 6, and the 3 in Foot and Tip is the middle one.
        // Another colour would need a new middle. The corners go around the stripe; with the two
        // tips swapped its sides would cross.
        IEnumerable<Shape> stripes = Spectrum.Select((color, i) =>
            Inlay([Foot(i), Foot(i + 1), Tip(i + 1), Tip(i)], color.Lighter(0.15f)));
        return Shape.Join(
            Blade(Symmetric((0, Guard), (0.13f, Guard), (0.24f, 1.16f), (0, 1.47f)), Snow, Snow, 0.03f),
            Shape.Join(stripes),
            Set(
                Plate([(-0.19f, -0.1f), (0.19f, -0.1f), (0, 0.22f)], 0.09f, 0.05f).Patterned((_, v) => v < 1 ? Sky : Ice).Glowing().Fine(),
                0.22f,
                standOff: 0.03f),
            (Sphere(0.1f, 10).At(0.2f, 0.18f, 0) + Sphere(0.075f, 8).At(0.32f, 0.2f, 0)).Paired().Painted(Ice, Snow).Outlined(0.016f),
            Hilt(Lilac, Star(0.1f, Gold)));

        static Point Foot(int line) => ((line - 3) * Stripe / 2, Guard);

        static Point Tip(int line) => ((line - 3) * Stripe, 1.41f - Math.Abs(line - 3) * 0.087f);
    }

    private static Shape PhoenixPlume()
    {
        // Each curve ends far out and the next starts further in and slightly lower, as from
        // (0.22, 0.7) to (0.1, 0.65). That leaves the hooked barbs, which one long curve would
        // smooth away.
        Point[] plume = Symmetric(
        [
            (0, Guard), .. Curve((0.05f, 0.3f), (0.13f, 0.52f), (0.22f, 0.7f)), .. Curve((0.1f, 0.65f), (0.18f, 0.82f), (0.28f, 0.98f)),
            .. Curve((0.15f, 0.94f), (0.2f, 1.16f), (0.1f, 1.36f), (0, 1.54f)),
        ]);
        Shape eye = Petal(0.34f, 0.21f, 0.35f).Painted(Lemon).Plain().Glowing() + Dot(0.055f, Teal).At(0, 0.12f, 0.034f);
        return Shape.Join(
            Blade(plume, Gold, Scarlet, 0.03f),
            Groove(Gold, 0.04f, 1.05f),
            Set(eye, 1.02f, standOff: 0.02f),
            FeatherWing(0.46f, Gold, Ruby, 3).Turned(0, 0, -28).At(0.04f, Guard, 0).Paired().Glowing(0.6f),
            Bead(0.11f, Gold).Glossy().At(0, 0.2f, 0),
            Set(Gem(0.07f, Teal), 0.2f, standOff: 0.1f),
            Hilt(Wine, Petal(0.2f, 0.09f).Painted(Scarlet, Gold).Fanned(3, 35).Turned(0, 0, 180).At(0, 0.04f, 0)));
    }

    /// <summary>
    /// The outline has three points, split by the notches at (0.16, 0.86) and (-0.09, 0.98). It
    /// starts at height 0.3 rather than at Guard, and the big star covers that foot. Set shifts
    /// both small stars together: the second lands at (0.16 - 0.3, 0.66 + 0.16), or (-0.14, 0.82).
    /// </summary>
    private static Shape CometTail() => Shape.Join(
        ShadedBlade(
            [
                .. Curve((0.17f, 0.3f), (0.27f, 0.62f), (0.27f, 1.04f)), (0.16f, 0.86f),
                .. Curve((0.14f, 1.1f), (0.08f, 1.3f), (-0.04f, 1.52f)),
                (-0.09f, 0.98f), .. Curve((-0.24f, 1.2f), (-0.24f, 0.7f), (-0.17f, 0.3f)),
            ],
            Snow, Aqua, Cobalt, Violet),
        Groove(Snow, 0.07f, 1.15f).At(0.02f, 0, 0),
        Set(Star(0.06f, Lemon, 4).Plain() + Star(0.05f, Lemon, 4).Plain().At(-0.3f, 0.16f, 0), 0.66f, 0.16f, 0.03f),
        Star(0.33f, Gold).Glowing(0.6f).Outlined(0.018f).At(0, 0.33f, 0),
        Set(Gem(0.09f, Sky), 0.33f, standOff: 0.11f),
        Hilt(Navy, Star(0.09f, Gold)));

    private static Shape TwinAurora()
    {
        // The ribbon stays right of the midline, and its mirror image makes the left one. Its
        // inner edge is at 0.09 at height 0.5, which leaves a gap of 0.18 for the star. An inner
        // point below zero would make the two overlap.
        Point[] ribbon =
        [
            .. Curve((0.17f, Guard), (0.27f, 0.5f), (0.21f, 0.85f), (0.26f, 1.18f), (0.1f, 1.52f)),
            .. Curve((0.08f, 1.2f), (0.035f, 0.85f), (0.09f, 0.5f), (0.02f, Guard))
        ];
        return Shape.Join(
            ShadedBlade(ribbon, Teal, Lime, Mint, Snow),
            ShadedBlade(ribbon, Cobalt, Violet, Rose, Snow).Mirrored(),
            Star(0.1f, Snow, 4).Glowing().At(0, 0.52f, 0),
            Blade(Symmetric((0, 0.04f), (0.2f, 0.12f), (0.36f, 0.12f), (0.46f, 0.36f), (0.28f, 0.24f), (0, 0.3f)), Snow, Ice, 0.03f)
                .Scaled(1, 1, 2),
            Set(Gem(0.09f, Aqua), 0.17f, standOff: 0.07f),
            Hilt(Navy, Gem(0.085f, Rose)));
    }

    private static Shape GalaxyEdge()
    {
        Point[] outline = Symmetric((0, Guard), (0.13f, Guard), (0.16f, 0.6f), (0.3f, 1.08f), (0.19f, 1.12f), (0, 1.54f));
        // One arm, fanned three times at 120 degrees, closes the full circle.
        Shape swirl = Tube([(0, 0), (0.07f, 0.05f), (0.02f, 0.14f), (-0.14f, 0.1f)], 0.04f, Taper.Horn, 0.3f, sides: 4)
            .Painted(Snow, Rose).Fanned(3, 120);
        Point[] stars = [(0.05f, 0.58f), (-0.06f, 0.74f), (0, 1.3f)];
        // Set takes height before sideways shift, the reverse of a Point, hence at.Y before at.X.
        // Planet and ring both end with a turn of 16 degrees, so they tilt as one. The two beads
        // hang at different heights, clear of the blade, and so are placed by hand rather than
        // paired.
        return Shape.Join(
            Blade(outline, Lilac, Navy, 0.055f),
            Set(swirl.Plain().Glowing(), 1, standOff: 0.035f),
            Shape.Join(stars.Select(at => Set(Star(0.055f, Lemon, 4).Plain().Glowing(), at.Y, at.X, 0.03f))),
            Sphere(0.19f, 16).Banded(Plum, Violet, Rose, Violet, Lilac).Glossy().Outlined(0.018f).Turned(0, 0, 16).At(0, 0.27f, 0),
            Ring(0.38f, 0.035f).Turned(-22, 0, 0).Turned(0, 0, 16).At(0, 0.27f, 0).Painted(Gold).Glowing(0.5f).Fine(),
            Bead(0.06f, Aqua).At(0.33f, 0.68f, 0) + Bead(0.045f, Orange).At(-0.33f, 0.82f, 0),
            Hilt(Ink, Star(0.1f, Lemon, 4)));
    }

    private static Shape Dawnbringer()
    {
        Point[] outline = Symmetric((0, Guard), (0.14f, Guard), (0.16f, 0.62f), (0.27f, 0.74f), (0.19f, 0.8f), (0.24f, 1.22f), (0, 1.6f));
        // The ring is stood upright before it is scaled: its depth of 0.03 then grows to about 0.1
        // and makes a collar. Scaled while flat, it would become an oval. Star, ring and bead
        // share the height 0.32 and must move together.
        return Shape.Join(
            Blade(outline, Gold, Snow, 0.06f).Glowing(0.9f),
            Groove(Coral, 0.11f, 1.34f).PaintedUp(0.4f, 1.3f, Orange, Rose),
            Set(Star(0.13f, Lemon, 4).Glowing(), 1.16f, standOff: 0.04f),
            FeatherWing(0.52f, Sky, Snow, 3).Turned(0, 0, -20).At(0.08f, 0.22f, 0).Paired().Glowing(0.7f).Outlined(0.02f),
            Star(0.3f, Orange, 10).Glowing(0.7f).At(0, 0.32f, 0),
            Ring(0.15f, 0.03f).Turned(90, 0, 0).Scaled(1, 1, 3.4f).At(0, 0.32f, 0).Painted(Gold).Fine(),
            Bead(0.135f, Lemon).Glowing().At(0, 0.32f, 0),
            Hilt(Snow, Gem(0.09f, Ruby)));
    }
}
