/*
 * Builds swords out of fish, plant, candy, ice and machine forms, with more computed geometry than
 * plain outlines. Taper functions give a tube's thickness along its length, patterns choose a
 * colour from u around and v along a surface, and sequences place teeth, spines and a winding
 * stem. The results are joined into one Shape for each sword. Crystal is a helper for the whole
 * class, so a change to it also alters AmethystShard.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

// Swords from the shore, the dunes and the peaks.
internal static partial class Swords
{
    /// <summary>
    /// The taper runs from sin 0.2, about 0.2, through nearly 1 at the middle to about 0.11, so the
    /// body never closes to nothing at its ends. The Ink dot lies 0.004 in front of the Snow one,
    /// or the two would share a surface.
    /// </summary>
    private static Shape Swordfish() => Shape.Join(
        Tube([(0, 0.1f), (0, 0.95f)], 0.18f, t => MathF.Sin(t * MathF.PI * 0.9f + 0.2f), 0.55f, rows: 10)
            .Patterned((u, _) => Round(u).X < -0.3f ? Ice : Cobalt).Outlined(0.02f),
        Cone(0.05f, 0.5f, 6).At(0, 0.88f, 0).Painted(Steel, Snow).Fine(),
        Blade([(-0.1f, 0.3f), (-0.1f, 0.76f), (-0.38f, 0.62f), (-0.28f, 0.54f), (-0.32f, 0.42f), (-0.22f, 0.4f)], Aqua, Sky, 0.02f),
        Blade(Symmetric((0, 0.12f), (0.3f, 0.02f), (0.16f, 0.2f), (0, 0.26f)), Aqua, Sky, 0.02f),
        Set(Dot(0.05f, Snow) + Dot(0.028f, Ink).At(0, 0, 0.004f), 0.76f, standOff: 0.082f),
        Hilt(Navy, Aqua));

    /// <summary>
    /// The guard rises from the left at 0.05 to the right at 0.28. It is not symmetric, so its
    /// whole path is written out.
    /// </summary>
    private static Shape DuneScimitar() => Shape.Join(
        Blade(
            [
                .. Curve((0.07f, Guard), (0.2f, 0.55f), (0.2f, 0.98f), (-0.2f, 1.3f)), (-0.1f, 1.06f), (-0.2f, 0.92f),
                .. Curve((-0.06f, 0.82f), (-0.02f, 0.5f), (-0.07f, Guard))
            ],
            Cream,
            Straw),
        Inlay([.. Curve((0.03f, 0.3f), (0.11f, 0.65f), (0.03f, 1.05f)), (0.06f, 0.66f)], Amber),
        Tube([(-0.25f, 0.05f), (-0.16f, 0.16f), (0.16f, 0.16f), (0.27f, 0.28f)], 0.045f).Painted(Gold).Glossy().Fine(),
        Set(Gem(0.075f, Teal), Guard),
        Hilt(Wine, Gold));

    private static Shape CactusCleaver()
    {
        Shape spine = Cone(0.024f, 0.11f, 4).Turned(0, 0, -80).Painted(Cream).Fine();
        // At t = 1 the rounded sine can fall just below zero, and a negative number to the power
        // 0.3 is NaN, hence the Max. The power swells the ends quickly: at t = 0.1 the tube
        // already has about 0.7 of its thickness.
        return Shape.Join(
            Tube([(0, 0.2f), (0, 1.2f)], 0.18f, t => MathF.Pow(Math.Max(0, MathF.Sin(t * MathF.PI)), 0.3f), 0.5f, rows: 10)
                .Patterned(Ribs).Outlined(0.02f),
            Tube([(-0.1f, 0.56f), (-0.3f, 0.62f), (-0.33f, 0.92f)], 0.08f).Patterned(Ribs).Outlined(0.02f),
            Shape.Join(Enumerable.Range(0, 5).Select(i => spine.At(0.15f, 0.42f + i * 0.15f, 0))),
            Set(Flower(0.14f, Rose, Lemon), 1.16f, 0.04f, 0.07f),
            Cylinder(0.13f, 0.17f, 0.18f, 12).At(0, 0.1f, 0).Painted(Copper).Outlined(0.016f),
            Ring(0.18f, 0.035f).At(0, 0.27f, 0).Painted(Copper.Lighter(0.2f)).Fine(),
            Hilt(Sand, Copper));

        // An even count of 12 stripes makes the last one, 11, dark next to the light stripe 0. An
        // odd count would put two alike at the seam.
        static Color Ribs(float u, float v) => (int)(u * 12) % 2 == 0 ? Grass : Grass.Darker(0.16f);
    }

    private static Shape CandyCaneBlade() => Shape.Join(
        Tube([(0, Guard), (0, 0.55f), (0, 0.95f), (-0.08f, 1.16f), (-0.28f, 1.17f), (-0.35f, 0.96f)], 0.085f, rows: 28)
            .Striped(14, Scarlet, Snow).Glossy().Outlined(0.02f),
        Blade([(0, Guard), (0.17f, 0.22f), (0.2f, 0.9f), (0.02f, 1.14f)], Snow, Mint),
        Set(Bow(0.25f, Pine), 0.2f),
        Hilt(Cream, Scarlet));

    private static Shape IcicleEdge() => Shape.Join(
        Crystal(0.16f, 1.2f, 0.25f, Sky, Snow).At(0, 0.12f, 0),
        Crystal(0.075f, 0.52f, 0.3f, Sky, Ice).Turned(0, 0, -28).At(0.05f, 0.14f, 0).Paired(),
        Crystal(0.055f, 0.32f, 0.3f, Cobalt, Ice).Turned(0, 0, -78).At(0.04f, 0.14f, 0).Paired(),
        Set(Star(0.14f, Snow, 6), 0.19f, standOff: 0.08f),
        Hilt(Cobalt, Ice));

    /// <summary>
    /// Spins a four-point profile into six sides; widestAt is a share of length, so 1.2 and 0.25
    /// put the widest ring at 0.3. It should stay between 0 and 1, and that ring above 0.02, to
    /// keep the profile rising. Neighbouring sides differ by 0.2 in shade, and the largest sum, 0.6
    /// + 0.4, just reaches the tip colour.
    /// </summary>
    private static Shape Crystal(float radius, float length, float widestAt, Color foot, Color tip) =>
        Spun([(0, 0), (radius * 0.6f, 0.02f), (radius, length * widestAt), (0, length)], 6).Turned(0, 30, 0).Scaled(1, 1, 0.6f)
            .Patterned((u, v) => Gradient(v * 0.6f + (int)(u * 6) % 3 * 0.2f, foot, tip)).Glowing(0.5f).Outlined(0.018f).Faceted();

    /// <summary>
    /// The stem takes a quarter turn for each point, two and a half turns in all, while it climbs
    /// from 0.2 to 0.95. Its circle is squeezed to 0.1 by 0.055 to wrap a flat blade.
    /// </summary>
    private static Shape RoseThorn() => Shape.Join(
        Blade(
            Symmetric(
                (0, Guard), (0.08f, Guard), (0.08f, 0.42f), (0.2f, 0.58f), (0.075f, 0.56f), (0.07f, 0.76f), (0.17f, 0.92f),
                (0.06f, 0.89f), (0, 1.34f)),
            Blush,
            Ruby,
            0.025f),
        Tube(
            [
                .. Enumerable.Range(0, 11)
                .Select(i => (Point)(Round(i / 4f) * new Vector3(0.1f, 0, 0.055f) + Vector3.UnitY * (0.2f + i * 0.075f)))
            ],
            0.018f,
            sides: 4)
            .Painted(Pine).Plain(),
        Petal(0.34f, 0.17f).Painted(Pine, Grass).Fanned(2, 165).At(0, Guard, 0),
        Set(RoseBloom(0.14f, Ruby), Guard),
        Hilt(Pine, Gold));

    private static Shape ClockworkSaw()
    {
        // The 0.7 lifts each outer point most of the way to the next inner one: from (0.14, 0.3)
        // to (0.22, 0.3935), then back in at 0.41. The teeth so slope below and are cut nearly
        // square above. Past 1, a tooth's tip would rise above the inner point that follows it.
        IEnumerable<Point> teeth = Enumerable.Range(0, 14)
            .Select(i => new Point(i % 2 == 0 ? 0.14f : 0.22f, 0.3f + (i + i % 2 * 0.7f) * 0.055f));
        return Shape.Join(
            Blade(Symmetric([(0, Guard), .. teeth, (0, 1.14f)]), Snow, Steel, 0.02f),
            Gear(0.2f, Silver, 10).At(0, 1.1f, 0),
            Box(0.15f, 0.95f, 0.1f).At(0, 0.68f, 0).Painted(Copper).Fine(),
            Set(Gear(0.09f, Gold, 6) + Dot(0.03f, Cocoa).At(0, 0, 0.022f), 1.08f),
            Set(Gear(0.075f, Gold, 6), 0.62f),
            Gear(0.22f, Gold).Scaled(1, 1, 1.4f).At(0, 0.24f, 0),
            Set(Bead(0.07f, Teal).Glossy(), 0.24f),
            Hilt(Cocoa, Ring(0.05f, 0.02f).Turned(90, 0, 0).At(0.06f, -0.01f, 0).Paired().Painted(Gold).Fine()));
    }

    private static Shape EmberBrand()
    {
        Point[] flame =
        [
            .. Curve((0.09f, Guard), (0.22f, 0.4f), (0.25f, 0.68f)), .. Curve((0.15f, 0.6f), (0.19f, 0.82f), (0.17f, 1.04f)),
            .. Curve((0.09f, 0.94f), (0.07f, 1.16f), (-0.06f, 1.36f)), .. Curve((-0.06f, 1.2f), (-0.14f, 0.98f), (-0.13f, 0.8f)),
            .. Curve((-0.23f, 0.88f), (-0.22f, 0.5f), (-0.09f, Guard)),
        ];
        // Both inner flames reuse the outline, shrunk towards the origin and then lifted, so a
        // change to it moves all three. The tip at 1.36 comes down to about 1.03 in Gold and 0.67
        // in Cream. A depth of 1.1 keeps the Cream in front of the Gold.
        return Shape.Join(
            ShadedBlade(flame, Orange, Scarlet, Ruby),
            Inlay(flame, Gold).Scaled(0.58f, 0.72f, 1).At(0, 0.05f, 0),
            Inlay(flame, Cream).Scaled(0.3f, 0.42f, 1.1f).At(0, 0.1f, 0),
            Quillons(Ink, 0.07f, (0.18f, 0.14f), (0.3f, 0.26f)),
            Set(Gem(0.08f, Orange), Guard),
            Hilt(Wine, Ink));
    }
}
