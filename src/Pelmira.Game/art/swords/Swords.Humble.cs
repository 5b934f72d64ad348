/*
 * Builds the plainer swords, each as a Shape joined from simple parts that overlap at the guard.
 * Most begin with a flat Blade outline, but the carrot is a tapered tube and the bee a cone behind
 * a striped body. Details that repeat, such as teeth and leaf veins, come from a short sequence of
 * numbers, and Twig is a helper that CoralCutlass plants three times.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

// The first swords, from the village and the woods.
internal static partial class Swords
{
    /// <summary>
    /// Groove takes its top before its foot: these two run from 0.35 to 0.8 and from 0.66 to 0.98,
    /// one on each side of the middle, like wood grain.
    /// </summary>
    private static Shape PracticeSword() => Shape.Join(
        Blade(Symmetric((0, Guard), (0.11f, Guard), (0.12f, 0.95f), (0.05f, 1.1f), (0, 1.12f)), Wood.Lighter(0.3f), Wood, 0.03f),
        Groove(Wood.Darker(0.2f), 0.018f, 0.8f, 0.35f).At(0.03f, 0, 0),
        Groove(Wood.Darker(0.2f), 0.018f, 0.98f, 0.66f).At(-0.035f, 0, 0),
        Box(0.42f, 0.1f, 0.11f).At(0, Guard, 0).Painted(Leather).Outlined(0.016f),
        Hilt(Cream, Leather));

    private static Shape BreadKnife()
    {
        // Even points stand out to 0.17 and odd ones cut in to 0.125. The last, i = 14, lies 0.77
        // above Guard and must stay below the curve that starts at height 1, or the outline folds
        // back.
        IEnumerable<Point> teeth = Enumerable.Range(0, 15).Select(i => new Point(i % 2 == 0 ? 0.17f : 0.125f, Guard + i * 0.055f));
        // The box is the handle, so there is no Hilt. Both rivets share its shift of -0.01 to stay
        // centred on it.
        return Shape.Join(
            Blade([.. teeth, .. Curve((0.15f, 1), (0.05f, 1.13f), (-0.09f, 1.16f)), (-0.09f, Guard)], Snow, Steel.Lighter(0.4f), 0.03f),
            Box(0.15f, 0.44f, 0.09f).At(-0.01f, -0.04f, 0).Painted(Scarlet).Outlined(0.016f),
            Set(Dot(0.024f, Gold), 0.1f, -0.01f),
            Set(Dot(0.024f, Gold), -0.17f, -0.01f));
    }

    private static Shape CopperDirk() => Shape.Join(
        Blade(Symmetric((0, Guard), (0.17f, Guard), (0.13f, 0.6f), (0, 1.12f)), Copper.Lighter(0.45f), Copper),
        Groove(Copper.Darker(0.25f), 0.04f, 0.75f),
        Ellipsoid(0.22f, 0.06f, 0.09f, 12).At(0, Guard, 0).Painted(Teal).Outlined(0.016f),
        Hilt(Cocoa, Ring(0.065f, 0.025f).Turned(90, 0, 0).At(0, -0.03f, 0).Painted(Copper).Fine()));

    private static Shape GuardsSword() => Shape.Join(
        Blade(Symmetric((0, Guard), (0.115f, Guard), (0.125f, 1), (0, 1.22f)), Snow, Steel.Lighter(0.45f)),
        Groove(Steel, 0.045f, 0.95f),
        Quillons(Gold, 0.06f, (0.28f, Guard)),
        Set(Cut(Symmetric((0, -0.1f), (0.075f, -0.02f), (0.075f, 0.08f), (0, 0.08f)), 0.05f).Painted(Cobalt).Fine(), Guard),
        Hilt(Navy, Gold));

    /// <summary>
    /// Each vein is a sliver 0.04 high at the midline. The top one ends at (0.14, 0.89), where the
    /// narrowing leaf is hardly wider, so a longer vein would stick out.
    /// </summary>
    private static Shape LeafBlade() => Shape.Join(
        Blade(Symmetric([.. Curve((0, Guard), (0.17f, 0.36f), (0.22f, 0.62f), (0.12f, 0.98f), (0, 1.24f))]), Lime, Grass),
        Groove(Pine, 0.03f, 1.08f),
        Shape.Join(new[] { 0.32f, 0.52f, 0.72f }.Select(y => Inlay([(0, y), (0.14f, y + 0.17f), (0, y + 0.04f)], Pine))).Paired(),
        Quillons(Leather, 0.045f, (0.14f, 0.13f), (0.25f, 0.2f)),
        Set(Bead(0.05f, Scarlet) + Dot(0.014f, Ink).At(0.02f, 0, 0.048f).Paired(), 0.86f, 0.05f, 0.025f),
        Hilt(Wood, Leather));

    /// <summary>
    /// Every third of 22 rows carries dark dashes, and v * 7 shifts them from row to row. At v =
    /// 0.3 the row is 6, so u = 0.1 gives 2, which is even and dark, while u = 0.3 gives 3 and
    /// stays plain.
    /// </summary>
    private static Shape CarrotSabre() => Shape.Join(
        Tube([(0, Guard), (0.02f, 0.7f), (-0.12f, 1.26f)], 0.19f, Taper.Horn, 0.6f, rows: 22)
            .Patterned((u, v) => (int)(v * 22) % 3 == 0 && (int)(u * 4 + v * 7) % 2 == 0 ? Orange.Darker(0.2f) : Orange).Outlined(0.02f),
        (Petal(0.34f, 0.15f).Turned(0, 0, -100) + Petal(0.26f, 0.12f).Turned(0, 0, -138)).Paired().Painted(Grass, Lime).At(0, Guard, 0),
        Hilt(Grass, Pine));

    private static Shape BeeStinger() => Shape.Join(
        Cone(0.07f, 0.92f, 8).At(0, 0.42f, 0).Painted(Steel, Snow).Glossy().Outlined(0.016f),
        Ellipsoid(0.17f, 0.21f, 0.15f, 16).At(0, 0.3f, 0).Banded(Gold, Gold, Cocoa, Cocoa, Gold, Gold, Cocoa, Gold, Gold, Cocoa)
            .Outlined(0.018f),
        (Petal(0.34f, 0.2f, 0.7f).Turned(0, 0, -65) + Petal(0.24f, 0.14f, 0.7f).Turned(0, 0, -110)).At(0.1f, 0.28f, 0).Paired()
            .Painted(Sky, Snow),
        Hilt(Cocoa, Gold));

    private static Shape CoralCutlass() => Shape.Join(
        Blade(
            [
                .. Curve((0.09f, Guard), (0.17f, 0.6f), (0.15f, 0.98f), (-0.1f, 1.26f)),
                .. Curve((-0.11f, 0.96f), (-0.06f, 0.6f), (-0.08f, Guard))
            ],
            Cream,
            Coral),
        Shape.Join(new[] { 0.38f, 0.6f, 0.82f }.Select(y => Twig().At(-0.04f, y, 0))),
        Tube([(-0.18f, 0.2f), (0.1f, Guard), (0.23f, 0.02f), (0.17f, -0.15f), (0, -0.2f)], 0.042f).Painted(Aqua).Fine(),
        Set(Star(0.11f, Gold), Guard),
        Hilt(Teal, Snow));

    /// <summary>
    /// Grows from the origin towards -x, so that the caller's shift to x = -0.04 buries the root
    /// inside the blade's back edge.
    /// </summary>
    private static Shape Twig() =>
        (Tube([(0, 0), (-0.13f, 0.04f), (-0.18f, 0.15f)], 0.032f, rows: 6) + Tube([(-0.1f, 0.03f), (-0.24f, 0.02f)], 0.026f, rows: 4))
            .Painted(Rose).Fine();
}
