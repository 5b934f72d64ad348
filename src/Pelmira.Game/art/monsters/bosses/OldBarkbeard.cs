/*
 * Models the walking tree boss. The trunk is built once in Build, since it is both added to the
 * body and used to place the face. Canopy is never drawn: it is an invisible oval on which Foliage
 * and Leaves set their puffs and petals, so reshaping the crown starts there. The beard, crown and
 * boughs hang on joints and move with the gait, while roots, nose, brows and brackets stay fixed
 * to the body.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>The oldest tree in the valley, with a beard of moss and autumn in his crown.</summary>
internal static class OldBarkbeard
{
    private static readonly Color Bark = Color.Hex(0xA87448);
    private static readonly Color Moss = Color.Hex(0xCFE6A8);
    private static readonly Color Russet = Color.Hex(0xF0702F);
    private static readonly Oval Canopy = new((0, 2.1f, -0.1f), (0.95f, 0.4f, 0.6f));

    public static RiggedModel Build()
    {
        Creature tree = new Creature("Old Barkbeard", 1.24f, ahead: 0.15f).WithShadow(1.35f);
        Shape trunk = Trunk();
        tree.Body.Add(trunk, Roots(), Nose(), Brow().Paired(), Brackets()).WithFace(trunk, (0, 1.38f, 0), 1.3f);
        tree.Body.Joint(Rig.Drape, (0, 1.1f, 0.55f), Beard());
        tree.Body.Joint(Rig.Head, (0, 1.8f, 0), Foliage(), Leaves());
        tree.Body.Pair(Rig.Arm, (0.55f, 1.25f, 0), Bough());
        return tree.AsMonster(Gait.Giant, weight: 1.8f);
    }

    /// <summary>
    /// The bark has 28 columns, and those with remainder 2 after division by 4 (2, 6, up to 26) are
    /// darker. That gives seven stripes, the same count as the 7 passed to Lathe, so change the
    /// numbers together.
    /// </summary>
    private static Shape Trunk() => Lathe([(0.55f, 2), (0.62f, 1.5f), (0.64f, 0.8f), (0.8f, 0)], 7, 0.1f)
        .Patterned((u, v) => Bark.Darker(v * 0.15f + ((int)(u * 28) % 4 == 2 ? 0.14f : 0))).Glossy(0);

    /// <summary>
    /// Five roots stand 72 degrees apart. The turn by 36, half a step, puts the front between two
    /// roots.
    /// </summary>
    private static Shape Roots() =>
        Horn(0.27f, Bark.Darker(0.1f), (0, 0.45f, 0.45f), (0, 0.15f, 0.85f), (0.1f, 0.04f, 1.25f)).Turned(0, 36, 0).Around(5);

    private static Shape Nose() => Capsule((0, 1.32f, 0.6f), (0, 1.2f, 0.8f), 0.08f, 0.14f).Painted(Bark.Lighter(0.15f));

    private static Shape Brow() =>
        Tube([(0.05f, 1.48f, 0.68f), (0.3f, 1.6f, 0.64f), (0.62f, 1.72f, 0.48f)], 0.1f, Taper.Leaf).Painted(Moss);

    private static Shape Beard() => Each(5, i => Strand(i - 2))
        + Tube([(0.02f, 1.1f, 0.8f), (0.3f, 1.04f, 0.84f), (0.6f, 0.88f, 0.72f)], 0.11f, Taper.Leaf).Painted(Moss.Lighter(0.4f)).Paired();

    /// <summary>
    /// Side runs from -2 to 2. The tip hangs at y 0.2 in the middle, 0.35 beside it and 0.5 at the
    /// edges, so the beard comes to a point.
    /// </summary>
    private static Shape Strand(int side)
    {
        Point tip = (side * 0.16f, 0.2f + Math.Abs(side) * 0.15f, 0.88f);
        return Tube([(side * 0.15f, 1.1f, 0.58f), (side * 0.21f, 0.75f, 0.78f), tip], 0.16f, Taper.Leaf, rows: 8)
            .Painted(Moss, Pine.Lighter(0.3f));
    }

    private static Shape Foliage() =>
        Fluff(7, 0.4f, Russet, t => Canopy.At(t * 360, 6)) + Fluff(4, 0.45f, Orange.Lighter(0.15f), t => Canopy.At(t * 360, 52));

    private static Shape Leaves() => LeafRow(7, 4, Gold) + LeafRow(4, 40, Lemon);

    /// <summary>
    /// A row of 7 at height 4 starts at -80 degrees and steps by about 21.4, with leaves
    /// alternating between heights 12 and 22. The f in 150f keeps that step from being cut to a
    /// whole number. The oval is grown by 0.35 to bring the leaves out near the surface of the
    /// puffs.
    /// </summary>
    private static Shape LeafRow(int count, float up, Color color) => Each(count, i => Canopy.Grown(0.35f)
        .Pin(Petal(0.3f, 0.2f).Painted(Amber, color).Turned(0, 0, 150 + i % 3 * 30), i * 150f / count - 80, up + 8 + i % 2 * 10));

    private static Shape Brackets() =>
        Each(2, i => Ellipsoid(0.2f - i * 0.05f, 0.06f, 0.2f, 10).Painted(Cream, Orange).Fine().At(-0.64f, 0.55f + i * 0.17f, 0.25f));

    private static Shape Bough() => Tube([(0.5f, 1.25f, 0), (0.9f, 1, 0.12f), (1.08f, 1.15f, 0.45f)], 0.19f, Taper.To(0.8f)).Painted(Bark)
        + Each(3, i => Horn(0.085f, Bark, (0, 0), (0, 0.24f, 0.02f), (0, 0.42f, 0.2f)).Turned(20, 0, 25 - i * 42)).At(1.06f, 1.14f, 0.42f)
        + Petal(0.32f, 0.2f).Painted(Orange, Gold).Fanned(2, 70).Turned(0, 0, -150).At(0.92f, 0.86f, 0.15f);
}
