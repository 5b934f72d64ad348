/*
 * Builds a flying bee with a small ruff for a body and the larger parts on joints around it. The
 * abdomen hangs from the drape joint and the head carries quiff, face and feelers, so each can
 * move apart from the ruff. Wings, legs and arms are mirrored pairs, with the honey dipper added
 * to the right arm. The flying gait gets an extra wing sway on top.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>A bee too fat for its wings, out with its honey dipper.</summary>
internal static class Bumblet
{
    private static readonly Oval Head = new((0, 1.3f, 0.3f), (0.66f, 0.6f, 0.58f));

    public static RiggedModel Build()
    {
        Creature bee = new Creature("Bumblet").WithShadow(0.85f);
        bee.Body.Add(Ruff());
        // The abdomen is modelled upright with its sting at the top. Turning it -102 degrees about
        // x takes it just past level, so the sting points backward and slightly down.
        bee.Body.Joint(Rig.Drape, (0, 1.1f, 0), Abdomen().Turned(-102, 38, 0).At(0, 1.16f, 0.05f));
        bee.Body.Joint(Rig.Head, (0, 1.1f, 0.2f), Head.Painted(Gold, Lemon), Quiff()).WithFace(Head, 1.2f)
            .Pair(Rig.Ear, (0.22f, 1.8f, 0.3f), Feeler());
        bee.Body.Pair(Rig.Wing, (0.2f, 1.55f, -0.35f), Wings());
        bee.Body.Pair(Rig.Leg, (0.25f, 0.6f, -0.1f), Limb((0.25f, 0.6f, -0.1f), (0.28f, 0.34f, 0), 0.085f, Cocoa));
        bee.Body.Pair(Rig.Arm, (0.4f, 0.78f, 0.3f), Limb((0.4f, 0.78f, 0.3f), (0.6f, 0.7f, 0.62f), 0.085f, Cocoa)).Right.Add(Dipper());
        return bee.AsMonster(Gait.Flyer.And(clip => clip.SwayPair(Rig.Wing, (0, 12, 0), 24)));
    }

    private static Shape Abdomen() =>
        Lathe([(0, 0), (0.58f, 0.25f), (0.72f, 0.7f), (0.5f, 1.2f), (0, 1.45f)], 0, rows: 16)
            .Banded(Gold, Gold, Cocoa, Gold, Cocoa, Gold, Cocoa, Cocoa)
        + Spike(0.12f, 0.42f, Cream).At(0, 1.4f, 0);

    /// <summary>
    /// Each tuft's place is a point on a circle that is scaled, tilted 48 degrees and then lifted.
    /// Lifting before the tilt would swing the ring away from the neck.
    /// </summary>
    private static Shape Ruff() =>
        Fluff(11, 0.19f, Cream, t => Vector3.Transform(Round(t) * 0.55f, Rotations.Euler(48, 0, 0)) + new Vector3(0, 1.1f, 0.05f));

    /// <summary>
    /// Three drops sit at -35, 0 and 35 degrees across the head oval, and so follow it if it is
    /// resized.
    /// </summary>
    private static Shape Quiff() => Each(3, i => Head.Plant(Drop(0.3f, Cocoa, Leather), (i - 1) * 35, 62));

    private static Shape Feeler() =>
        Cord(Cocoa, 0.035f, (0.22f, 1.8f, 0.3f), (0.32f, 2.12f, 0.35f), (0.5f, 2.22f, 0.5f)) + Bead(0.11f, Amber).At(0.52f, 2.22f, 0.52f);

    /// <summary>
    /// The lobes are raised before they turn, so both fan out from a root near the origin. The
    /// gradient from 0 to 0.9 is measured there too and must be applied before the wing is lifted
    /// to y 1.55.
    /// </summary>
    private static Shape Wings() =>
        (Ellipsoid(0.3f, 0.55f, 0.04f).At(0, 0.55f, 0).Turned(0, 0, -42) + Ellipsoid(0.2f, 0.4f, 0.04f).At(0, 0.5f, 0).Turned(0, 0, -82))
            .PaintedUp(0, 0.9f, Aqua, Snow).Glowing(0.6f).Turned(0, 15, 0).At(0.2f, 1.55f, -0.38f);

    /// <summary>
    /// The middle ring is wider, 0.21 against 0.17. Rings sit 0.11 apart but are 0.14 thick, so
    /// they merge into one head.
    /// </summary>
    private static Shape Dipper() =>
        (Cylinder(0.035f, 0.95f).Painted(Wood).Fine()
            + Each(3, i => Ellipsoid(0.17f + i % 2 * 0.04f, 0.07f, 0.18f, 12).Painted(Amber).Glossy().At(0, 0.78f + i * 0.11f, 0)))
            .Turned(12, 0, -28).At(0.5f, 0.48f, 0.62f);
}
