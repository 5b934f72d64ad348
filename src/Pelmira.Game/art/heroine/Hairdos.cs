/*
 * Gives a Figure the heroine's hair through extension methods that return the same figure, so
 * calls can be chained. Each style wears the shared Front. Loose styles add a Back of their own
 * length, while gathered ones add the short Nape and put the remaining hair on the head or,
 * through Bunches and Ponytail, on joints that can swing. Since each style adds Front again, a
 * figure should get only one of them.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>The ways in which Pelmira wears her hair.</summary>
internal static class Hairdos
{
    /// <summary>
    /// Static fields are set in the order they are written, and Front and Nape paint with these
    /// colours while they are being set. The colours must therefore stay above them.
    /// </summary>
    private static readonly Color Shine = Color.Hex(0xFFDCE9);
    private static readonly Color Crown = Color.Hex(0xFFA9C9);
    private static readonly Color Middle = Color.Hex(0xFF86B2);
    private static readonly Color Ends = Color.Hex(0xF0609F);

    /// <summary>
    /// The middle lock is single and the others are mirrored. The lock at 68 reaches down to 142,
    /// against 81 to 88 for the rest, and so frames the face. Shine is added outside Pink to keep
    /// its own light colour.
    /// </summary>
    private static readonly Shape Front = Pink(Hair.Cap()).Creased((_, _) => 0.35f) + Pink(Shape.Join(
        Hair.Lock(0, 30, 86, sweep: 5, lift: 0.008f),
        Hair.Lock(23, 28, 81, sweep: 7).Paired(),
        Hair.Lock(45, 26, 88, sweep: 7).Paired(),
        Hair.Lock(68, 25, 142, sweep: -9, curl: 0.17f, lift: 0.012f).Paired())).Parted() + Hair.Shine(Shine, -47, -25, 2, 25, 47);

    private static readonly Shape Nape = Back(136, curl: 0.33f, flick: 0);

    /// <summary>Only what shows under a hood.</summary>
    public static Figure Fringe(this Figure figure) => figure.Wearing(Front);

    /// <summary>
    /// The loose styles differ only in what they pass to Back: the tip sets the length, curl and
    /// flick the shape of the ends.
    /// </summary>
    public static Figure Bob(this Figure figure) => figure.Wearing(Front, Back(146, curl: 0.16f, flick: 0.02f));

    public static Figure FlickedBob(this Figure figure) => figure.Wearing(Front, Back(136, curl: 0.2f, flick: 0.17f));

    public static Figure LongHair(this Figure figure) => figure.Wearing(Front, Back(186, curl: 0.07f, flick: 0.1f));

    /// <summary>
    /// Pass a single tie, modelled round the origin: it is turned, moved to the right bunch and
    /// then doubled along with it by Bunches. It stays outside Pink and so keeps its colours.
    /// </summary>
    public static Figure TwinTails(this Figure figure, Shape tie) => figure.Bunches(
        (0.5f, 1.8f, -0.14f),
        Tress(0.2f, (0.42f, 1.8f, -0.14f), (0.68f, 1.76f, -0.17f), (0.8f, 1.38f, -0.2f), (0.74f, 0.98f, -0.2f), (0.88f, 0.7f, -0.16f))
            + Tress(0.11f, (0.56f, 1.74f, -0.2f), (0.68f, 1.4f, -0.3f), (0.62f, 1.05f, -0.32f), (0.56f, 0.82f, -0.3f))
        + tie.Turned(-15, 35, 0).At(0.52f, 1.84f, 0.04f));

    public static Figure LowBunches(this Figure figure, Color tie) => figure.Bunches(
        (0.44f, 1.2f, -0.2f),
        Tress(0.16f, (0.42f, 1.24f, -0.2f), (0.62f, 1.1f, -0.2f), (0.68f, 0.86f, -0.18f), (0.6f, 0.64f, -0.14f))
        + Bead(0.075f, tie).At(0.55f, 1.22f, -0.1f));

    /// <summary>
    /// Four coils sit at shares 0, 1/3, 2/3 and 1 of the way down and shrink from 0.115 to 0.08;
    /// Coils divides by count - 1, so it needs at least two. The bow covers the join between plait
    /// and loose end.
    /// </summary>
    public static Figure Braids(this Figure figure, Color tie) => figure.Bunches(
        (0.46f, 1.24f, -0.16f),
        Coils((0.47f, 1.18f, -0.16f), (0.63f, 0.85f, -0.16f), 0.115f, 0.08f, 4)
        + Tress(0.08f, (0.63f, 0.8f, -0.16f), (0.67f, 0.68f, -0.16f), (0.74f, 0.56f, -0.14f))
        + Bow(0.11f, tie, tails: false).At(0.64f, 0.78f, -0.1f));

    public static Figure Ringlets(this Figure figure) => figure.Bunches(
        (0.52f, 1.6f, -0.14f),
        Coils((0.65f, 1.46f, -0.14f), (0.74f, 0.92f, -0.12f), 0.2f, 0.1f, 5)
        + Tress(0.05f, (0.74f, 0.92f, -0.12f), (0.77f, 0.8f, -0.12f), (0.7f, 0.73f, -0.12f)));

    /// <summary>
    /// The buns go straight on the head, without a joint, so they do not swing.
    /// </summary>
    public static Figure Buns(this Figure figure) => figure.Wearing(Front, Nape, Pink(Sphere(0.2f, 14).At(0.47f, 1.92f, -0.08f).Paired()));

    public static Figure TopKnot(this Figure figure) =>
        figure.Wearing(Front, Nape, Pink(Ellipsoid(0.25f, 0.21f, 0.25f, 14).At(0, 2.12f, -0.14f)));

    public static Figure Ponytail(this Figure figure, Color tie)
    {
        // Joint, start of the tail and bow all hang on this point, but the tail's later points are
        // fixed and must be moved by hand.
        Vector3 root = new(0.12f, 1.86f, -0.36f);
        Shape tail = Tress(0.23f, root, (0.3f, 1.98f, -0.62f), (0.62f, 1.72f, -0.64f), (0.72f, 1.3f, -0.5f), (0.94f, 1.04f, -0.44f));
        figure.Head.Joint(Bone.Ponytail, root)
            .Add(tail, Bow(0.24f, tie, tails: false).Turned(35, 0, -15).At(root + new Vector3(0, 0.16f, -0.06f)));
        return figure.Wearing(Front, Nape);
    }

    /// <summary>Puts things on the head.</summary>
    public static Figure Wearing(this Figure figure, params Shape[] shapes)
    {
        figure.Head.Add(shapes);
        return figure;
    }

    /// <summary>
    /// Takes the right side only; AddPair makes both. The pivot is where they swing, so it belongs
    /// near the top of the shape.
    /// </summary>
    private static Figure Bunches(this Figure figure, Point pivot, Shape right)
    {
        Figure.AddPair(figure.Head, Bone.Bunches, pivot, right);
        return figure.Wearing(Front, Nape);
    }

    /// <summary>
    /// Locks at 93, 122 and 151 are mirrored and one at 180 closes the back. They grow longer
    /// towards the middle: a tip of 136 gives 130, 133, 136 and 138. The shine lists the same seven
    /// angles, with 209, 238 and 267 for the mirrored locks, so change both together.
    /// </summary>
    private static Shape Back(float tip, float curl, float flick) => Pink(
        Shape.Join(Enumerable.Range(0, 3).Select(i => Hair.Lock(93 + 29 * i, 34, tip - 6 + 3 * i, flick: flick, curl: curl))).Paired()
        + Hair.Lock(180, 34, tip + 2, flick: flick, curl: curl)).Parted()
        + Hair.Shine(Shine, 93, 122, 151, 180, 209, 238, 267);

    /// <summary>
    /// Thicker tresses get more sides and rows: 0.23 has 12 and 22, 0.16 has 12 and 10, 0.08 has 6
    /// and 10. The crease falls on every third twelfth, 1, 4, 7 and 10; with six sides only the
    /// even steps occur, which leaves 4 and 10.
    /// </summary>
    private static Shape Tress(float radius, params Point[] path) =>
        Pink(Tube(path, radius, Taper.Leaf, 0.85f, sides: radius > 0.15f ? 12 : 6, rows: radius > 0.18f ? 22 : 10)).Outlined(0.02f)
            .Creased((u, _) => (int)MathF.Round(u * 12) % 3 == 1 ? 0.2f : 0);

    /// <summary>A row of slanting rolls that grow smaller: a plait or a ringlet.</summary>
    private static Shape Coils(Point top, Point bottom, float first, float last, int count) => Pink(Shape.Join(
        from index in Enumerable.Range(0, count)
        let share = index / (count - 1f)
        select Ellipsoid(1, 0.68f, 1, first > 0.15f ? 10 : 8).Scaled(float.Lerp(first, last, share)).Turned(0, 0, 20)
            .At(Vector3.Lerp(top, bottom, share))))
        .Creased((_, v) => Math.Max(0, 0.55f - v) * 0.9f)
        .Outlined(0.018f);

    /// <summary>
    /// Colours run from the lowest height to the highest. As they depend on height, a shape must be
    /// in its final place before it comes here, which is why the buns are moved first and painted
    /// afterwards.
    /// </summary>
    private static Shape Pink(Shape hair) => hair.PaintedUp(0.9f, 2.05f, Ends, Middle, Crown).Glossy(0);
}
