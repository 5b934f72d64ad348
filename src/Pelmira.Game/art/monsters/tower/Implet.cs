/*
 * Builds the imp as a rigged model. Belly and bow tie are fixed to the body, while head, ears,
 * wings, legs, arms and tail get joints. The head reaches down to 0.79 and the belly up to 1, and
 * this overlap makes a neck unnecessary. The clip adds wing beats to the hop.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>An imp from the tower's kitchens, with a toasting fork.</summary>
internal static class Implet
{
    private static readonly Color Hide = Color.Hex(0xF0566A);
    private static readonly Oval Head = new((0, 1.35f, 0.03f), (0.66f, 0.56f, 0.56f));
    private static readonly Oval Belly = new((0, 0.58f, 0), (0.4f, 0.42f, 0.36f));

    public static RiggedModel Build()
    {
        Creature imp = new Creature("Implet").WithShadow(0.9f);
        imp.Body.Add(Belly.Painted(Hide), Belly.Marking(Blush, 0, -5, 38), Bow(0.2f, Ink, tails: false).At(0, 0.8f, 0.36f));
        imp.Body.Joint(Rig.Head, (0, 0.9f, 0), Head.Painted(Hide),
            Horn(0.14f, Cream, (0.3f, 1.72f, 0.1f), (0.5f, 1.98f, 0.12f), (0.4f, 2.28f, 0.15f)).Paired())
            .WithFace(Head, 1.2f)
            .Pair(Rig.Ear, (0.6f, 1.35f, 0), PointedEar(0.52f, 0.34f, Hide, Blush).Turned(0, 0, -70).At(0.58f, 1.33f, 0.05f));
        imp.Body.Pair(Rig.Wing, (0.2f, 0.75f, -0.3f), BatWing(0.72f, Violet, Ink).At(0.22f, 0.68f, -0.3f));
        imp.Body.Pair(Rig.Leg, (0.2f, 0.3f, 0), Limb((0.2f, 0.35f, 0), (0.22f, 0.15f, 0), 0.1f, Hide)
            + Paw(0.16f, Ink).At(0.23f, 0, 0.06f));
        imp.Body.Pair(Rig.Arm, (0.33f, 0.75f, 0), Limb((0.33f, 0.75f, 0), (0.66f, 0.62f, 0.35f), 0.085f, Hide)).Right.Add(Fork()
            .Turned(12, 0, -14).At(0.56f, 0.08f, 0.3f));
        imp.Body.Joint(Rig.Tail, (0, 0.35f, -0.3f), Tail());
        return imp.AsMonster(Gait.Hopper.And(clip => clip.SwayPair(Rig.Wing, (0, 20, 8), 6)));
    }

    /// <summary>
    /// Paired mirrors the outer tine while the fork still stands on x = 0, which makes three prongs
    /// with the shaft. Mirroring after the move to the hand would put the second tine on the far
    /// side of the body.
    /// </summary>
    private static Shape Fork() =>
        (Cylinder(0.035f, 1.9f) + Tube([(0, 1.45f), (0.2f, 1.55f), (0.22f, 1.95f)], 0.05f, Taper.Horn).Paired()).Painted(Gold).Fine()
        + Cylinder(0.13f, 0.2f).Painted(Straw, Snow).At(0, 1.85f, 0);

    /// <summary>
    /// The tail tube ends at (-1, 0.5, 0), and the heart sits over that end, turned almost upside
    /// down.
    /// </summary>
    private static Shape Tail() =>
        Tube([(0, 0.35f, -0.3f), (-0.5f, 0.18f, -0.45f), (-0.9f, 0.25f, -0.2f), (-1, 0.5f, 0)], 0.045f).Painted(Hide)
        + Heart(0.16f, Ink).Turned(0, -20, 190).At(-1.01f, 0.58f, 0.02f);
}
