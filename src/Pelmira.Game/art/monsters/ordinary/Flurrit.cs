/*
 * Builds a hopping snowball creature from two ovals, Base for the body and Head for the head
 * joint. Earmuffs and carrot ride on the head, and the loose scarf end has its own joint so that
 * it can swing. The arms are mirrored, and Build then adds the small snowball to the right one.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>A snowball in earmuffs, about to throw a smaller one.</summary>
internal static class Flurrit
{
    private static readonly Oval Head = new((0, 1.38f, 0), (0.7f, 0.62f, 0.64f));
    private static readonly Oval Base = new((0, 0.48f, 0), (0.66f, 0.52f, 0.62f));

    public static RiggedModel Build()
    {
        Creature snowball = new Creature("Flurrit").WithShadow(1);
        snowball.Body.Add(Base.Painted(Ice, Snow), Buttons(), Ring(0.5f, 0.13f).Painted(Teal).At(0, 0.88f, 0));
        snowball.Body.Joint(Rig.Head, (0, 0.9f, 0), Head.Painted(Ice, Snow), Earmuffs(), Carrot()).WithFace(Head, 1.2f, -0.02f);
        snowball.Body.Joint(Rig.Tail, (-0.35f, 0.88f, 0), ScarfEnd());
        // Placed just above the mitten at the end of the right arm. Being added to that arm's
        // joint, it moves with the throwing hand.
        snowball.Body.Pair(Rig.Arm, (0.55f, 0.65f, 0), Arm()).Right.Add(Sphere(0.22f).Painted(Ice, Snow).At(1.1f, 1.2f, 0.3f));
        return snowball.AsMonster(Gait.Hopper);
    }

    /// <summary>
    /// The half ring is turned upright to arch over the head, and its radius of 0.74 clears the
    /// head's 0.7. Each tuft circle is turned 90 degrees about z to face sideways before being
    /// moved to the ear; Paired then mirrors the muff but not the band.
    /// </summary>
    private static Shape Earmuffs() => Ring(0.74f, 0.06f, 180).Painted(Ruby).Turned(-90, 0, 0).At(0, 1.38f, 0)
        + (Fluff(7, 0.13f, Rose, t => new Vector3(0.7f, 1.42f, 0) + Vector3.Transform(Round(t) * 0.17f, Rotations.Euler(0, 0, 90)))
            + Sphere(0.19f).Painted(Rose.Lighter(0.3f)).At(0.78f, 1.42f, 0)).Paired();

    private static Shape Carrot() => Horn(0.1f, Orange, (0, 1.28f, 0.58f), (0, 1.29f, 0.85f), (0, 1.35f, 1.1f));

    /// <summary>
    /// Modelled directly on the negative x side and not mirrored, so there is a single scarf end.
    /// </summary>
    private static Shape ScarfEnd() =>
        Tube([(-0.35f, 0.88f, 0.32f), (-0.55f, 0.6f, 0.48f), (-0.66f, 0.22f, 0.48f)], 0.17f, flatness: 0.35f, rows: 12)
        .Banded(Teal, Teal, Cream, Teal, Cream, Teal);

    private static Shape Arm() => Cord(Leather, 0.05f, (0.55f, 0.62f, 0.05f), (0.85f, 0.68f, 0.18f), (1, 0.88f, 0.28f))
        + (Sphere(0.15f) + Sphere(0.075f).At(-0.13f, 0.03f, 0.05f)).Painted(Ruby).At(1.03f, 0.94f, 0.3f);

    /// <summary>
    /// Height angles of 8 and -16 put the two buttons one below the other down the front.
    /// </summary>
    private static Shape Buttons() => Each(2, i => Base.Pin(Bead(0.07f, Navy), 0, 8 - i * 24));
}
