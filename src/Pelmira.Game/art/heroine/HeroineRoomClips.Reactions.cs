/*
 * Holds seven one-off clips that Machine, in the other half of the class, ties to values of
 * iAction. Each starts from Action, which supplies the resting arms, breathing and stirring, and
 * then layers its own movements over that. Times are shares of the clip's length, so a new length
 * stretches the whole movement, voice included, without touching the keys. Says fires the voice as
 * a numbered event. The moves lead back towards the resting pose near the end, so that the blend
 * into standing stays small.
 */
using static Pelmira.Game.Art.Bone;
using static Pelmira.Game.Art.Motions;

namespace Pelmira.Game.Art;

// Her answers to a harvest, a present and a touch. The four touches go from the coolest to the fondest.
internal static partial class HeroineRoomClips
{
    /// <summary>
    /// Two hops, the second higher. Legs and head reach their furthest at 0.26 and 0.67, the middle
    /// of each hop: (0.14 + 0.38) / 2 and (0.54 + 0.8) / 2. If a hop's span is changed, move those
    /// keys with it.
    /// </summary>
    private static Clip JumpForJoy() => Action("flower_happy1", 1.6f)
        .Hop(Body, 0.14f, 0.38f, 0.24f)
        .Hop(Body, 0.54f, 0.8f, 0.3f)
        .With(clip => ArmsUp(clip, 0.22f, 0.8f))
        .TurnPair(Legs, (0.14f, 0), (0.26f, 35, 0, 12), (0.38f, 0), (0.54f, 0), (0.67f, 45, 0, 16), (0.8f, 0))
        .Turn(Head, (0, 0), (0.26f, -8, 0, 9), (0.67f, -8, 0, -9), (1, 0))
        .FollowThrough(0.24f, 0.62f, 22)
        .FollowThrough(0.64f, 1, 26)
        .Says(0.12f, Voice.Cheer);

    /// <summary>
    /// She winds up to -28, spins past the full turn to 372 and settles at 360. Ending on 360 looks
    /// the same as 0, so nothing has to unwind when the next clip takes over. The hop, from 0.2 to
    /// 0.55, lies inside the spin, and the head tilts only as the spin runs out.
    /// </summary>
    private static Clip Twirl() => Action("flower_happy2", 1.7f)
        .Turn(Body, (0, 0), (0.14f, 0, -28, 0), (0.62f, 0, 372, 0), (0.76f, 0, 360, 6), (0.88f, 0, 360, 6), (1, 0, 360, 0))
        .Hop(Body, 0.2f, 0.55f, 0.14f)
        .TurnPair(Arms, Held(0.25f, 0.85f, (0, 0, 45)))
        .Turn(Grip, Held(0.25f, 0.85f, (0, 0, 35)))
        .Turn(RightLeg, Held(0.3f, 0.85f, (35, 0, 8)))
        .Turn(Head, (0.55f, 0), (0.72f, 0, 0, 10), (0.88f, 0, 0, 10), (1, 0))
        .FollowThrough(0.25f, 1, 34)
        .Says(0.15f, Voice.Call);

    /// <summary>Starts, then squirms with her hand at her cheek.</summary>
    private static Clip Gift() => Action("flower_gift", 2.2f)
        .Hop(Body, 0.06f, 0.18f, 0.1f)
        .Turn(RightArm, Held(0.2f, 0.85f, (-112, -22, -22)))
        .Turn(LeftArm, Held(0.2f, 0.85f, (-35, 20, 10)))
        .Turn(Grip, Held(0.2f, 0.85f, (35, 0, 5)))
        .Turn(Head, Held(0.3f, 0.85f, (7, 0, -9)))
        .Turn(Body, Wobble(0.22f, 1, (0, 16, 2), 5, 0.9f))
        .Turn(Skirt, Wobble(0.27f, 1, (0, 14, 3), 5, 0.9f))
        .TurnPair(Legs, Held(0.25f, 0.85f, (0, -22, -3)))
        .FollowThrough(0.1f, 0.5f, 16)
        .Says(0.2f, Voice.Giggle);

    /// <summary>
    /// The cry comes at 0.03, just before she leaves the ground at 0.06. The hop moves Body while
    /// the jump back moves Stance, so the two do not disturb each other, and both finish at 0.26:
    /// she lands as she stops sliding. She stays 0.25 back until 0.7 and then returns to her place.
    /// </summary>
    private static Clip Startle() => Action("flower_touch1", 1.4f)
        .Hop(Body, 0.06f, 0.26f, 0.22f)
        .Move(Stance, (0.04f, 0), (0.26f, 0, 0, -0.25f, Ease.Out), (0.7f, 0, 0, -0.25f), (1, 0))
        .Turn(Chest, Held(0.14f, 0.6f, (-10, 0, 0)))
        .TurnPair(Arms, Held(0.12f, 0.6f, (-15, 0, 48)))
        .Turn(Grip, Held(0.12f, 0.6f, (10, 0, 50)))
        .Turn(RightArm, Wobble(0.12f, 0.7f, (0, 0, 22), 6, 0.9f))
        .Turn(Head, Wobble(0.35f, 0.95f, (0, 22, 0), 4, 0.85f))
        .FollowThrough(0.05f, 0.6f, 38)
        .Says(0.03f, Voice.Start);

    /// <summary>Stamps and turns her nose up, then peeks back.</summary>
    private static Clip Huff() => Action("flower_touch2", 1.8f)
        .Turn(RightLeg, (0, 0), (0.12f, -45, 0, 12), (0.19f, 0, 0, 0, Ease.In))
        .Squash(Body, (0, 1), (0.12f, 1.05f), (0.21f, 0.9f), (0.34f, 1))
        .TurnPair(Arms, Held(0.2f, 0.85f, (28, 0, 8)))
        .Turn(Grip, Held(0.2f, 0.85f, (-28, 0, 18)))
        .Turn(Body, (0.2f, 0), (0.34f, 0, 26, 0, Ease.Overshoot), (0.85f, 0, 26, 0), (1, 0))
        .Turn(Head, (0.2f, 0), (0.32f, -13, 16, 5), (0.56f, -13, 16, 5), (0.66f, 3, -24, -5), (0.85f, 3, -24, -5), (1, 0))
        .FollowThrough(0.18f, 0.7f, 20)
        .Says(0.18f, Voice.Effort);

    /// <summary>
    /// Held raises the arm by 58 and Wobble swings it by 20 around that, so the hold must last
    /// about as long as the wobble. The arm is stretched to 1.2 while it waves; the last key brings
    /// it back to 1.
    /// </summary>
    private static Clip Wave() => Action("flower_touch3", 1.7f)
        .Turn(RightArm, Held(0.16f, 0.84f, (-42, 0, 58)))
        .Scale(RightArm, (0, 1), (0.16f, 1.2f), (0.84f, 1.2f), (1, 1))
        .Turn(RightArm, Wobble(0.16f, 0.88f, (0, 0, 20), 7, 1))
        .Turn(Body, Held(0.2f, 0.8f, (0, -8, 6)))
        .Turn(Head, Held(0.24f, 0.8f, (-3, 6, 10)))
        .Turn(RightLeg, Held(0.22f, 0.78f, (25, 0, 16)))
        .Squash(Body, (0, 1), (0.07f, 0.93f), (0.18f, 1.05f), (0.34f, 1))
        .FollowThrough(0.1f, 0.7f, 14)
        .Says(0.1f, Voice.Call);

    /// <summary>Skips from side to side and leans in close.</summary>
    private static Clip Dance() => Action("flower_touch4", 2.3f)
        .Hop(Body, 0.08f, 0.22f, 0.16f)
        .Hop(Body, 0.32f, 0.46f, 0.16f)
        .Move(
            Stance, (0.08f, 0), (0.22f, 0.18f, 0, 0), (0.32f, 0.18f, 0, 0), (0.46f, -0.1f, 0, 0.2f), (0.62f, 0, 0, 0.35f),
            (0.84f, 0, 0, 0.35f), (1, 0))
        .Turn(Body, (0, 0), (0.2f, 0, 18, -9), (0.44f, 0, -18, 9), (0.62f, 8, 0, 0), (0.84f, 8, 0, 0), (1, 0))
        .Turn(Head, (0, 0), (0.24f, 0, 0, -10), (0.48f, 0, 0, 10), (0.66f, -8, 0, -13), (0.84f, -8, 0, -13), (1, 0))
        .Turn(RightArm, (0, 0), (0.2f, 0, 0, 60), (0.44f, 0, 0, 20), (0.58f, -115, -25, -22),
            (0.66f, -115, -25, -22), (0.74f, -70, 0, 55, Ease.Overshoot), (0.86f, -70, 0, 55), (1, 0))
        .Turn(LeftArm, Held(0.2f, 0.84f, (0, 0, -30)))
        .Turn(Grip, Held(0.2f, 0.84f, (0, 0, 34)))
        .Turn(LeftLeg, (0.5f, 0), (0.64f, 50, 0, -8), (0.84f, 50, 0, -8), (1, 0))
        .FollowThrough(0.14f, 0.4f, 20)
        .FollowThrough(0.4f, 0.85f, 20)
        .Says(0.06f, Voice.Giggle);
}
