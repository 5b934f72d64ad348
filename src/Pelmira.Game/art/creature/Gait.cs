/*
 * Describes how a creature idles: the length of its loop and a function that adds the movements to
 * a clip. Creature.Idle makes an empty looping clip of that length, runs the function over it and
 * adds the blinking last. Each preset is a chain of calls that name joints from Rig, though a
 * given creature may lack some of those joints. Key times are fractions of the loop, so in Walker
 * the right foot peaks at 0.125 and 0.625 and the left at 0.375 and 0.875, and they take turns.
 * And leaves the shared preset as it is and returns a copy that runs the flourish after the
 * preset's movement.
 */
namespace Pelmira.Game.Art;

/// <summary>A way of idling: a loop of so many seconds.</summary>
internal sealed record Gait(float Seconds, Func<Clip, Clip> Movement)
{
    /// <summary>Bounces on the spot, twice, and catches its breath.</summary>
    public static readonly Gait Hopper = new(2.4f, clip => clip
        .Hop(Rig.Body, 0.1f, 0.24f, 0.26f)
        .Hop(Rig.Body, 0.36f, 0.48f, 0.16f)
        .Breathing(Rig.Body, 0.025f, 2)
        .Sway(Rig.Body, (0, 4, 2))
        .SwayPair(Rig.Arm, (0, 0, 16), 4, 0.2f)
        .With(loose => Dangling(loose, 4)));

    /// <summary>Stamps from foot to foot.</summary>
    public static readonly Gait Walker = new(2.6f, clip => clip
        .Sway(Rig.Body, (0, 3, 3.5f), 2)
        .Breathing(Rig.Body, 0.028f, 4)
        .Sway(Rig.Head, (0, 2, -3), 2, 0.12f)
        .Move(Rig.Leg + "R", (0, 0), (0.125f, 0, 0.09f, 0.03f), (0.25f, 0), (0.5f, 0), (0.625f, 0, 0.09f, 0.03f), (0.75f, 0))
        .Move(Rig.Leg + "L", (0.25f, 0), (0.375f, 0, 0.09f, 0.03f), (0.5f, 0), (0.75f, 0), (0.875f, 0, 0.09f, 0.03f), (1, 0))
        .Sway(Rig.Arm + "R", (9, 0, 5), 2)
        .Sway(Rig.Arm + "L", (-9, 0, 5), 2)
        .With(loose => Dangling(loose, 2)));

    /// <summary>Stays put, and seethes.</summary>
    public static readonly Gait Sitter = new(3, clip => clip
        .Breathing(Rig.Body, 0.035f, 2)
        .Sway(Rig.Body, (1.5f, 3, 0))
        .Sway(Rig.Head, (2, 4, 5), 1, 0.2f)
        .SwayPair(Rig.Arm, (5, 0, 8), 2, 0.15f)
        .With(loose => Dangling(loose, 2)));

    /// <summary>Keeps itself up with quick wingbeats.</summary>
    public static readonly Gait Flyer = new(2.4f, clip => clip
        .Bob(Rig.Body, (0, 0.11f, 0), 2)
        .Sway(Rig.Body, (2, 0, 3))
        .SwayPair(Rig.Wing, (0, 20, 16), 6)
        .SwayPair(Rig.Leg, (12, 0, 0), 2, 0.25f)
        .SwayPair(Rig.Arm, (8, 0, 8), 2, 0.2f)
        .With(loose => Dangling(loose, 2)));

    /// <summary>Drifts, with no need to flap.</summary>
    public static readonly Gait Floater = new(3.6f, clip => clip
        .Bob(Rig.Body, (0, 0.12f, 0), 2)
        .Sway(Rig.Body, (2, 3, 3), 1, 0.2f)
        .Breathing(Rig.Body, 0.018f, 2)
        .SwayPair(Rig.Wing, (0, 10, 8), 2, 0.15f)
        .SwayPair(Rig.Arm, (4, 0, 10), 2, 0.2f)
        .With(loose => Dangling(loose, 2)));

    /// <summary>Heaves slowly, and rears up once a loop.</summary>
    public static readonly Gait Giant = new(4.2f, clip => clip
        .Breathing(Rig.Body, 0.02f, 2)
        .Sway(Rig.Body, (0, 3, 1))
        .Turn(Rig.Body, (0.1f, 0), (0.3f, -4, 0, 0), (0.38f, 3.5f, 0, 0, Ease.In), (0.55f, 0))
        .Sway(Rig.Head, (2.5f, 3, 0), 2, 0.15f)
        .TurnPair(Rig.Arm, (0.1f, 0), (0.3f, -20, 0, 12), (0.38f, 4, 0, -2, Ease.In), (0.55f, 0))
        .SwayPair(Rig.Arm, (0, 0, 3), 2, 0.1f)
        .SwayPair(Rig.Wing, (0, 10, 5), 3)
        .With(loose => Dangling(loose, 2)));

    /// <summary>With a movement of the creature's own on top.</summary>
    public Gait And(Func<Clip, Clip> flourish) => this with { Movement = clip => flourish(Movement(clip)) };

    /// <summary>
    /// Shared by the presets for parts that trail behind the body. The count is whole, so that a
    /// sway ends its last swing where the loop starts again. Hopper's 4 in 2.4 seconds gives a
    /// swing every 0.6 seconds, Giant's 2 in 4.2 seconds one every 2.1. The differing last
    /// arguments put the parts out of step; the jaw has none.
    /// </summary>
    private static Clip Dangling(Clip clip, int times) => clip
        .Sway(Rig.Crest, (3, 0, 6), times, 0.25f)
        .Sway(Rig.Drape, (4, 0, 3), times, 0.3f)
        .Sway(Rig.Tail, (0, 13, 4), times, 0.15f)
        .Sway(Rig.Jaw, (5, 0, 0), times)
        .SwayPair(Rig.Ear, (0, 0, 7), times, 0.3f);
}
