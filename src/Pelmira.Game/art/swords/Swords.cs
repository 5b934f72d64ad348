using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>The swords' designs and the fittings that they share.</summary>
internal static partial class Swords
{
    /// <summary>The height at which a blade meets its guard.</summary>
    private const float Guard = 0.16f;

    /// <summary>By sword number.</summary>
    public static IReadOnlyList<Func<Shape>> All { get; } =
    [
        PracticeSword, BreadKnife, CopperDirk, GuardsSword, LeafBlade, CarrotSabre, BeeStinger, CoralCutlass,
        Swordfish, DuneScimitar, CactusCleaver, CandyCaneBlade, IcicleEdge, RoseThorn, ClockworkSaw, EmberBrand,
        FeatherFalchion, ThunderZigzag, AmethystShard, WaveCutter, CrescentBlade, RoyalClaymore, DragonFang, ButterflyEdge,
        ObsidianGreatsword, RainbowPrism, PhoenixPlume, CometTail, TwinAurora, GalaxyEdge, Dawnbringer,
    ];

    private static Shape Blade(Point[] outline, Color edge, Color flat, float bevel = 0.045f) =>
        Plate(outline, 0.06f, bevel).Patterned((_, v) => v < 1 ? edge : flat).Glowing(0.6f).Outlined(0.028f);

    /// <summary>A blade whose colours change from the guard to the tip.</summary>
    private static Shape ShadedBlade(Point[] outline, params Color[] colors) =>
        Plate(outline, 0.06f, 0.04f).PaintedUp(Guard, outline.Max(point => point.Y), colors)
            .Creased((_, v) => v * 0.12f).Glowing(0.6f).Outlined(0.028f);

    /// <summary>A flat mark on both sides of a blade.</summary>
    private static Shape Inlay(Point[] outline, Color color) => Plate(outline, 0.075f, 0).Painted(color).Plain().Glowing(0.6f);

    private static Shape Groove(Color color, float width, float top, float bottom = Guard) =>
        Inlay(Symmetric((0, bottom), (width / 2, bottom), (width / 2, top - width * 1.5f), (0, top)), color);

    /// <summary>An ornament on both sides, at a height.</summary>
    private static Shape Set(Shape ornament, float height, float x = 0, float standOff = 0.05f)
    {
        Shape front = ornament.At(x, height, standOff);
        return front + front.Scaled(1, 1, -1);
    }

    private static Shape Hilt(Color wrap, Shape pommel) =>
        OpenSurface((u, v) => Round(u) * 0.045f + Vector3.UnitY * float.Lerp(-0.16f, Guard, v), 8, 6)
            .Striped(6, wrap, wrap.Darker(0.2f)).Outlined(0.016f)
        + pommel.At(0, -0.19f, 0);

    private static Shape Hilt(Color wrap, Color pommel) => Hilt(wrap, Bead(0.065f, pommel).Glossy());

    /// <summary>A crossguard from its right half.</summary>
    private static Shape Quillons(Color color, float radius, params Point[] path) =>
        Tube([(-0.03f, Guard), .. path], radius, Taper.To(0.6f), sides: 8).Paired().Painted(color).Glossy().Outlined(0.016f);

    /// <summary>A stretch of outline that runs smoothly through its points.</summary>
    private static IEnumerable<Point> Curve(params Point[] points)
    {
        Vector3[] through = Array.ConvertAll(points, point => point.Vector);
        int steps = (points.Length - 1) * 3;
        return Enumerable.Range(0, steps + 1).Select(step => (Point)Spline.Through(through, step / (float)steps));
    }
}
