/*
 * Builds a firefly with a glowing lamp for a tail. Build puts the head, hood and hands straight on
 * the body and gives joints to the feelers, wings and lamp, which are the parts that its clips
 * move. AsPet then adds the attack.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>A firefly whose tail is a lantern.</summary>
internal static class Glim
{
    private static readonly Oval Head = new((0, 0.95f, 0.1f), (0.56f, 0.48f, 0.48f));

    public static RiggedModel Build()
    {
        var firefly = new Creature("Glim", PetClips.Size);
        firefly.Body.Add(Head.Painted(Skin, Cream), Hood(), Sphere(0.28f).Painted(Navy).At(0, 0.42f, 0), Hands())
            .WithFace(Head, 1.12f, -0.07f);
        firefly.Body.Pair(Rig.Ear, (0.18f, 1.35f, 0.1f), Feeler());
        firefly.Body.Pair(Rig.Wing, (0.15f, 0.55f, -0.2f), Wings());
        firefly.Body.Joint(Rig.Tail, (0, 0.35f, -0.1f), Lamp());
        // The gait is extended here because the lamp's pulse and the quick wing beat belong to
        // this pet alone.
        return firefly.AsPet(Gait.Flyer.And(clip => clip.Pulse(Rig.Tail, (0.07f, 0.07f, 0.07f), 2).SwayPair(Rig.Wing, (0, 14, 0), 18)));
    }

    /// <summary>
    /// The cap is made and tilted round the origin and then moved to the head's centre; tilting it
    /// after the move would swing it off the head. Its radii are 0.04 to 0.05 larger than the
    /// head's, which keeps it outside the skin.
    /// </summary>
    private static Shape Hood() => new Oval((0, 0, 0), (0.6f, 0.53f, 0.53f)).Cap(Cobalt, 0).Glossy().Turned(-38, 0, 0).At(Head.Centre);

    /// <summary>
    /// Paired mirrors the shape itself, so both hands are part of the body and have no joint for a
    /// clip to turn.
    /// </summary>
    private static Shape Hands() => Limb((0.22f, 0.45f, 0.1f), (0.3f, 0.38f, 0.32f), 0.07f, Cobalt).Paired();

    private static Shape Feeler() =>
        Cord(Navy, 0.028f, (0.15f, 1.35f, 0.1f), (0.22f, 1.65f, 0.15f), (0.42f, 1.75f, 0.22f))
        + Bead(0.1f, Lemon).Glowing().At(0.45f, 1.75f, 0.22f);

    /// <summary>
    /// Both petals are turned about their shared root before the move, so they spread from one
    /// point near the wing's pivot.
    /// </summary>
    private static Shape Wings() =>
        (Petal(0.9f, 0.45f, 0.7f).Turned(0, 0, -62) + Petal(0.6f, 0.32f, 0.7f).Turned(0, 0, -102)).Painted(Aqua, Snow).Glowing(0.6f)
            .At(0.15f, 0.55f, -0.25f);

    private static Shape Lamp() =>
        Sphere(0.44f).Painted(Snow, Gold).Glowing().At(0, 0, -0.2f) + Ring(0.3f, 0.06f).Painted(Amber).Turned(25, 0, 0).At(0, 0.3f, -0.07f);
}
