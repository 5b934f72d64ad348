using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>The ways in which Pelmira wears her hair.</summary>
internal static class Hairdos
{
    private static readonly Color Crown = Color.Hex(0xFFA9C9);
    private static readonly Color Middle = Color.Hex(0xFF86B2);
    private static readonly Color Ends = Color.Hex(0xF0609F);

    private static readonly Shape Front = Pink(Shape.Join(
        Hair.Cap(),
        Hair.Lock(0, 30, 86, sweep: 5, lift: 0.008f),
        Hair.Lock(23, 28, 81, sweep: 7).Paired(),
        Hair.Lock(45, 26, 88, sweep: 7).Paired(),
        Hair.Lock(68, 25, 142, sweep: -9, curl: 0.17f, lift: 0.012f).Paired())) + Hair.Shine(Crown.Lighter(0.6f), -47, -25, 2, 25, 47);

    private static readonly Shape Nape = Back(134, curl: 0.48f, flick: 0);

    /// <summary>Only what shows under a hood.</summary>
    public static Figure Fringe(this Figure figure) => figure.Wearing(Front);

    public static Figure Bob(this Figure figure) => figure.Wearing(Front, Back(146, curl: 0.16f, flick: 0.02f));

    public static Figure FlickedBob(this Figure figure) => figure.Wearing(Front, Back(136, curl: 0.2f, flick: 0.17f));

    public static Figure LongHair(this Figure figure) => figure.Wearing(Front, Back(186, curl: 0.07f, flick: 0.1f));

    public static Figure TwinTails(this Figure figure, Shape tie) => figure.Bunches(
        (0.5f, 1.8f, -0.14f),
        Pink(Tress(0.2f, (0.44f, 1.78f, -0.14f), (0.72f, 1.78f, -0.18f), (0.82f, 1.36f, -0.2f), (0.74f, 0.98f, -0.2f), (0.88f, 0.7f, -0.16f))
            + Tress(0.11f, (0.56f, 1.74f, -0.2f), (0.68f, 1.4f, -0.3f), (0.62f, 1.05f, -0.32f), (0.56f, 0.82f, -0.3f)))
        + tie.Turned(-15, 35, 0).At(0.52f, 1.84f, 0.04f));

    public static Figure LowBunches(this Figure figure, Color tie) => figure.Bunches(
        (0.44f, 1.2f, -0.2f),
        Pink(Tress(0.16f, (0.42f, 1.24f, -0.2f), (0.62f, 1.1f, -0.2f), (0.68f, 0.86f, -0.18f), (0.6f, 0.64f, -0.14f)))
        + Bead(0.075f, tie).At(0.55f, 1.22f, -0.1f));

    public static Figure Braids(this Figure figure, Color tie) => figure.Bunches(
        (0.46f, 1.24f, -0.16f),
        Pink(Tube([(0.44f, 1.3f, -0.16f), (0.57f, 1.04f, -0.17f), (0.64f, 0.76f, -0.16f)], 0.115f, Plaited, rows: 16).Outlined(0.018f)
            + Tress(0.08f, (0.63f, 0.8f, -0.16f), (0.67f, 0.68f, -0.16f), (0.74f, 0.56f, -0.14f)))
        + Bow(0.11f, tie, tails: false).At(0.64f, 0.78f, -0.1f));

    public static Figure Ringlets(this Figure figure) => figure.Bunches(
        (0.52f, 1.6f, -0.14f),
        Pink(Tube([(0.54f, 1.66f, -0.16f), (0.68f, 1.26f, -0.16f), (0.72f, 0.76f, -0.14f)], 0.21f, t => Plaited(t) * (1.1f - 0.6f * t), rows: 20)));

    public static Figure Buns(this Figure figure) => figure.Wearing(Front, Nape, Pink(Sphere(0.2f, 14).At(0.47f, 1.92f, -0.08f).Paired()));

    public static Figure TopKnot(this Figure figure) => figure.Wearing(Front, Nape, Pink(Ellipsoid(0.25f, 0.21f, 0.25f, 14).At(0, 2.12f, -0.14f)));

    public static Figure Ponytail(this Figure figure, Color tie, float height = 1.85f)
    {
        Vector3 root = new(0.1f, height, height > 1.7f ? -0.42f : -0.52f);
        Shape tail = Tress(0.23f, (0, 0, 0.06f), (0.14f, 0.1f, -0.24f), (0.34f, -0.25f, -0.36f), (0.4f, -0.65f, -0.26f), (0.58f, -0.92f, -0.26f));
        figure.Head.Joint(Bone.Ponytail, root).Add(Pink(tail.At(root)), Bow(0.24f, tie, tails: false).Turned(35, 0, -15).At(root + new Vector3(0, 0.13f, -0.02f)));
        return figure.Wearing(Front, Nape);
    }

    /// <summary>Puts things on the head.</summary>
    public static Figure Wearing(this Figure figure, params Shape[] shapes)
    {
        figure.Head.Add(shapes);
        return figure;
    }

    private static Figure Bunches(this Figure figure, Point pivot, Shape right)
    {
        Figure.AddPair(figure.Head, Bone.Bunches, pivot, right);
        return figure.Wearing(Front, Nape);
    }

    private static Shape Back(float tip, float curl, float flick) => Pink(
        Shape.Join(Enumerable.Range(0, 3).Select(i => Hair.Lock(93 + 29 * i, 38, tip - 6 + 3 * i, flick: flick, curl: curl))).Paired()
        + Hair.Lock(180, 38, tip + 2, flick: flick, curl: curl));

    private static Shape Tress(float radius, params Point[] path) => Tube(path, radius, Taper.Leaf, 0.85f, sides: radius > 0.15f ? 10 : 6).Outlined(0.02f);

    private static float Plaited(float t) => Taper.Even(t) * (0.7f + 0.3f * MathF.Abs(MathF.Sin(t * 4 * MathF.PI)));

    private static Shape Pink(Shape hair) => hair.PaintedUp(0.9f, 2.05f, Ends, Middle, Crown).Glossy(0);
}
