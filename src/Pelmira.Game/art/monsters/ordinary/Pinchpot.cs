/*
 * Builds a walking hermit crab with a teapot for a shell. The crab is the body and bears the face;
 * the pot, spout and handle sit on the drape joint, and the lid is joined to that, so it follows
 * the pot and can still rattle by itself. Pot shapes the china, but the spout, handle and lid have
 * literal positions that must move with it.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>A hermit crab who has moved into a teapot.</summary>
internal static class Pinchpot
{
    private static readonly Oval Pot = new((0, 1.25f, -0.25f), (0.78f, 0.65f, 0.72f));
    private static readonly Oval Crab = new((0, 0.62f, 0.35f), (0.68f, 0.52f, 0.54f));

    public static RiggedModel Build()
    {
        Creature crab = new Creature("Pinchpot").WithShadow(1.25f);
        crab.Body.Add(Crab.Painted(Scarlet, Coral)).WithFace(Crab, 1.25f);
        crab.Body.Joint(Rig.Drape, (0, 0.7f, -0.2f), China(), Spout(), Handle()).Joint(Rig.Prop, (0, 1.85f, -0.25f), Lid());
        crab.Body.Pair(Rig.Arm, (0.5f, 0.5f, 0.45f), Claw());
        // Three legs are merged into one shape for each side, so they swing together on a single
        // joint.
        crab.Body.Pair(Rig.Leg, (0.4f, 0.45f, 0), Each(3, Leg));
        // The lid jumps twice in each loop, and the second hop is shorter and lower, 0.09 against
        // 0.16, like a bounce dying down.
        return crab.AsMonster(Gait.Walker.And(clip => clip.Hop(Rig.Prop, 0.2f, 0.27f, 0.16f).Hop(Rig.Prop, 0.36f, 0.42f, 0.09f)));
    }

    /// <summary>
    /// The blue glaze is grown by 0.012 so that it does not share a surface with the china beneath.
    /// Six flowers are spaced 60 degrees apart, starting at -30.
    /// </summary>
    private static Shape China() => Pot.Painted(Ice, Snow).Glossy() + Pot.Grown(0.012f).Cap(Cobalt, 46, 10, 13).Plain()
        + Each(6, i => Pot.Pin(Flower(0.16f, Cobalt, Gold).Plain(), i * 60 - 30, 10));

    /// <summary>
    /// Each point keeps z -0.25, the pot's own centre, so the spout leaves straight from the side.
    /// The drop hangs just below the tip.
    /// </summary>
    private static Shape Spout() =>
        Tube([(0.6f, 1.1f, -0.25f), (0.98f, 1.22f, -0.25f), (1.08f, 1.6f, -0.25f), (1.32f, 1.8f, -0.25f)], 0.21f, Taper.To(0.45f))
            .Painted(Ice, Snow)
        + Drop(0.22f, Amber, Gold).At(1.38f, 1.48f, -0.25f);

    private static Shape Handle() =>
        Tube([(-0.62f, 1.58f, -0.25f), (-1.1f, 1.68f, -0.25f), (-1.2f, 1.25f, -0.25f), (-0.68f, 0.98f, -0.25f)], 0.075f)
            .Painted(Gold).Glossy();

    /// <summary>
    /// Assembled around the origin and then raised to 1.84, slightly below the pot's top at 1.9, so
    /// that it sits in rather than floats.
    /// </summary>
    private static Shape Lid() =>
        (Lathe((0, 0), (0.4f, 0.02f), (0.28f, 0.16f), (0, 0.22f)).Painted(Snow) + Ring(0.4f, 0.04f).Painted(Gold)
            + Bead(0.11f, Gold).At(0, 0.3f, 0))
            .At(0, 1.84f, -0.25f);

    /// <summary>
    /// Both pincers and the knuckle are built around the origin, so the turn pivots at the wrist.
    /// The move then puts them at the end of the limb.
    /// </summary>
    private static Shape Claw() => Limb((0.5f, 0.5f, 0.45f), (0.95f, 0.42f, 0.58f), 0.08f, Scarlet)
        + (Horn(0.22f, Scarlet, (0, -0.1f), (0.16f, 0.25f), (-0.04f, 0.56f))
            + Horn(0.13f, Scarlet, (-0.05f, 0), (-0.24f, 0.2f), (-0.2f, 0.42f))
            + Sphere(0.22f).Painted(Scarlet)).Turned(22, 0, -14).At(1, 0.45f, 0.62f);

    /// <summary>
    /// Legs 0, 1 and 2 are turned to -10, 14 and 38 degrees. Turning about y alone keeps each foot
    /// at height 0.
    /// </summary>
    private static Shape Leg(int i) =>
        Horn(0.1f, Scarlet, (0.35f, 0.5f, 0), (0.78f, 0.42f, 0), (0.92f, 0, 0)).Turned(0, i * 24 - 10, 0).At(0, 0, 0.05f);
}
