/*
 * Builds the snail as a rigged model. The foot is fixed to the body, neck, face and feelers go on
 * the head joint, and shell and chimney hang together on the drape joint. Whorl sets the shell's
 * size, and Coil uses the same radii to lay the spiral on its surface.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>A snail who cannot stop yawning, with a chimney on its shell.</summary>
internal static class Snailby
{
    private static readonly Color Flesh = Color.Hex(0xC9E88A);
    private static readonly Oval Head = new((0, 1.2f, 0.6f), (0.62f, 0.52f, 0.52f));
    /// <summary>
    /// Centred on the origin because Coil scales by the radii without adding a centre; Build moves
    /// the finished shell into place.
    /// </summary>
    private static readonly Oval Whorl = new((0, 0, 0), (0.52f, 0.84f, 0.84f));

    public static RiggedModel Build()
    {
        Creature snail = new Creature("Snailby").WithShadow(1.25f);
        snail.Body.Add(Foot());
        snail.Body.Joint(Rig.Head, (0, 0.4f, 0.5f), Head.Painted(Flesh), Neck())
            .WithFace(Head, 1.18f).Pair(Rig.Ear, (0.22f, 1.55f, 0.6f), Feeler());
        snail.Body.Joint(Rig.Drape, (0, 0.4f, -0.3f), (Shell() + Chimney()).Turned(0, 28, 0).At(-0.42f, 1.1f, -0.45f));
        return snail.AsMonster(Gait.Sitter.And(clip => clip.Pulse(Rig.Body, (0, 0, 0.05f), 2, 0.3f)));
    }

    private static Shape Neck() => Lathe((0.55f, 0.12f), (0.44f, 0.35f), (0.34f, 0.65f), (0.36f, 1)).Painted(Flesh).At(0, 0, 0.5f)
        + Ring(0.36f, 0.06f).Painted(Cobalt).At(0, 0.68f, 0.52f) + Bow(0.22f, Cobalt, tails: false).At(0, 0.64f, 0.95f);

    private static Shape Foot() =>
        Tube([(0, 0.17f, 1), (0, 0.2f, 0.3f), (-0.25f, 0.18f, -0.6f), (-0.7f, 0.22f, -1.3f)], 0.62f, Taper.Leaf, 0.38f, (0, 1, 0), 16)
            .Painted(Flesh.Darker(0.1f));

    /// <summary>
    /// Dividing by 24f makes the 25 samples run from t = 0 to exactly 1. Coil covers the negative x
    /// side, and Paired mirrors it to the other.
    /// </summary>
    private static Shape Shell() => Whorl.Painted(Rose, Coral.Lighter(0.2f)).Glossy(0.6f)
        + Tube([.. Enumerable.Range(0, 25).Select(i => Coil(i / 24f))], 0.075f, Taper.To(0.6f), sides: 6, rows: 56).Painted(Cream).Paired();

    /// <summary>
    /// Takes a circle point whose radius shrinks from 0.97 to 0.05, solves the unit sphere for x,
    /// then stretches the result to the oval. The radius must not exceed 1, or the square root
    /// yields NaN.
    /// </summary>
    private static Point Coil(float t)
    {
        Vector3 round = Round(0.45f - t * 2.6f) * (0.97f - t * 0.92f);
        return new Vector3(-MathF.Sqrt(1 - round.LengthSquared()), round.Z, round.X) * Whorl.Radii;
    }

    private static Shape Chimney() =>
        (Cylinder(0.11f, 0.4f).Painted(Steel) + Cone(0.22f, 0.2f).Painted(Cobalt).At(0, 0.38f, 0)).Turned(-14, 0, 0).At(0, 0.76f, -0.15f);

    private static Shape Feeler() =>
        Tube([(0.2f, 1.52f, 0.6f), (0.3f, 1.85f, 0.62f), (0.46f, 1.98f, 0.7f)], 0.055f).Painted(Flesh)
        + Bead(0.12f, Coral).At(0.47f, 1.98f, 0.7f);
}
