/*
 * Builds a round bluebird with a cap, a satchel, wings, legs and a tail on joints. Build places
 * the helpers' shapes and AsPet adds the flying idle and the attack.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>A bluebird of the valley post, in cap and satchel.</summary>
internal static class Pip
{
    private static readonly Oval Plump = new((0, 0.7f, 0), (0.66f, 0.64f, 0.62f));

    public static RiggedModel Build()
    {
        var bird = new Creature("Pip", PetClips.Size);
        // The beak sits at the oval's foremost point, y 0.7 and z 0.62. Those numbers are repeated
        // by hand, so a change to Plump must be made here too.
        bird.Body.Add(Plump.Painted(Cobalt, Sky), Plump.Marking(Cream, 0, -42, 44, 34), Beak(0.12f, Orange).At(0, 0.7f, 0.62f))
            .WithFace(Plump, 1.05f, 0.1f);
        bird.Body.Joint(Rig.Crest, (0, 1.25f, 0), Cap().Turned(-6, 0, -10).At(0.05f, 1.24f, 0.02f));
        bird.Body.Joint(Rig.Drape, (0, 0.6f, 0), Satchel());
        bird.Body.Pair(Rig.Wing, (0.55f, 0.7f, 0), FeatherWing(0.75f, Cobalt, Ice).Turned(0, 15, 0).At(0.52f, 0.68f, -0.05f));
        bird.Body.Pair(Rig.Leg, (0.2f, 0.15f, 0), Paw(0.1f, Orange).Turned(30, 0, 0).At(0.2f, -0.02f, 0.1f));
        // The petals are fanned while upright and then tipped backwards together; the other order
        // would spread them in a different plane.
        bird.Body.Joint(Rig.Tail, (0, 0.5f, -0.5f),
            Petal(0.7f, 0.26f, 0.7f).Painted(Navy, Sky).Fanned(3, 26).Turned(-65, 0, 0).At(0, 0.45f, -0.45f));
        return bird.AsPet(Gait.Flyer);
    }

    private static Shape Cap() =>
        Cylinder(0.3f, 0.26f, 0.38f).Painted(Scarlet) + Ellipsoid(0.3f, 0.04f, 0.26f, 12).Painted(Navy).At(0, 0.03f, 0.24f)
        + Star(0.09f, Gold).At(0, 0.16f, 0.36f);

    /// <summary>
    /// Bag, flap, clasp and letter are tilted as one, and the strap is added afterwards with a tilt
    /// of its own. Before the tilt the bag ends at y 0.18 and the letter's middle is at 0.24, so
    /// about half of the letter shows above the flap.
    /// </summary>
    private static Shape Satchel() =>
        (Box(0.5f, 0.36f, 0.18f, 0.07f).Painted(Leather) + Box(0.52f, 0.17f, 0.21f).Painted(Wood).Fine().At(0, 0.1f, 0)
            + Bead(0.045f, Gold).At(0, 0.02f, 0.11f)
            + Box(0.34f, 0.26f, 0.03f).Painted(Snow).Fine().Turned(0, 0, 14).At(0, 0.24f, 0)).Turned(0, 35, 8).At(0.36f, 0.12f, 0.48f)
        + Ring(0.63f, 0.035f).Painted(Leather).Fine().Turned(14, 0, -18).At(0, 0.44f, 0);
}
