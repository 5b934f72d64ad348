/*
 * Builds the state machine for the rooms: two standing poses, two walks and eleven one-off
 * actions. The rules steer it through iAction, bFlower, bWalkLeft and bWalkRight. Each transition
 * can start from any state and none waits for a clip to end, so an action gives way only when
 * iAction changes. The clips come from Standing, Walk and Action, which share the same resting
 * arms, and they report footsteps and voices as numbered events.
 */
using static Pelmira.Engine.Condition;
using static Pelmira.Game.Art.Bone;
using static Pelmira.Game.Art.Motions;

namespace Pelmira.Game.Art;

/// <summary>How the heroine moves in the dress room and the flower room. In the latter the rules choose her face.</summary>
internal static partial class HeroineRoomClips
{
    /// <summary>
    /// Walk fires it twice in its 0.72 seconds, once for each leg, so a step falls every 0.36
    /// seconds.
    /// </summary>
    private const float Footstep = 4;

    /// <summary>The numbers of the events that play her voices.</summary>
    private enum Voice
    {
        /// <summary>
        /// The others count up from here, Call being 11 and Start 17. A new voice belongs at the
        /// end, since one put in between would shift the numbers after it.
        /// </summary>
        Effort = 10,
        Call,
        Giggle,
        Question,
        Cheer,
        Hum,
        Yawn,
        Start,
    }

    /// <summary>
    /// The conditions shut each other out, so one state at most fits any set of values. An action
    /// beats walking, and left beats right when both flags are on. An iAction outside 0 to 11 fits
    /// nothing, and the current clip goes on.
    /// </summary>
    public static StateMachine Machine()
    {
        // In the order of their "iAction", from 1.
        Clip[] actions = [LookAround(), Peer(), Gift(), JumpForJoy(), Twirl(), Stretch(), Hum(), Startle(), Huff(), Wave(), Dance()];
        // The only clip here that blinks by itself.
        Clip posing = Standing("idle").Blinking(HeroineFace.Shut, 0.2f, 0.72f, 0.79f);
        // Both standing poses need these three; bFlower alone decides between them.
        Condition[] still = [Is("iAction", 0), Not("bWalkLeft"), Not("bWalkRight")];
        StateMachine machine = new StateMachine(posing)
            .Whenever(posing, 0.2f, [.. still, Not("bFlower")])
            .Whenever(Standing("flower_idle"), 0.25f, [.. still, Is("bFlower")])
            .Whenever(Walk("flower_walk_left", -55), 0.3f, Is("iAction", 0), Is("bWalkLeft"))
            .Whenever(Walk("flower_walk_right", 72), 0.3f, Is("iAction", 0), Is("bWalkRight"), Not("bWalkLeft"));
        foreach ((int index, Clip action) in actions.Index())
        {
            // Zero means no action, so positions are shifted by one: Gift, at index 2, answers to
            // iAction 3.
            machine.Whenever(action, 0.15f, Is("iAction", index + 1));
        }

        return machine;
    }

    /// <summary>
    /// Also serves as the idle of the battle, so a change shows there too. The sways run a whole
    /// number of times in the 4.4 seconds, which lets the loop close without a jump; two breaths
    /// make 2.2 seconds each.
    /// </summary>
    public static Clip Standing(string name) => new Clip(name, 4.4f, loops: true)
        .With(HandsClearOfSkirt)
        .Breathing(Body, 0.013f, 2)
        .Sway(Body, (0, 3, 1))
        .Sway(Head, (0, 0, -3.5f), 1, 0.12f)
        .Sway(Head, (1.5f, 0, 0), 2, 0.15f)
        .SwayPair(Arms, (0, 0, 4), 2, 0.1f)
        .Sway(Grip, (3, 0, 3), 2, 0.25f)
        .Stirring(2);

    /// <summary>The rules only slide her, so the clip turns her the way she goes.</summary>
    private static Clip Walk(string name, float heading) => new Clip(name, 0.72f, loops: true)
        .With(HandsClearOfSkirt)
        .Turn(Body, (0, 2, heading, 0))
        .Turn(Head, (0, 0, -heading * 0.4f, 0))
        .Move(Body, (0, 0, 0.022f, 0))
        .Bob(Body, (0, 0.022f, 0), 2, -0.25f)
        .Sway(Body, (0, 0, 2.5f), 1, 0.25f)
        .Sway(LeftLeg, (28, 0, 0))
        .Sway(RightLeg, (-28, 0, 0))
        .Sway(LeftArm, (-12, 0, 0))
        .Sway(RightArm, (26, 0, 0))
        .Sway(Head, (2, 0, 0), 2, 0.1f)
        .Sway(Skirt, (0, 7, 2), 1, 0.1f)
        .SwayPair(Bunches, (0, 0, 4), 2, 0.1f)
        .Stirring(1)
        .Event(0.25f, Footstep)
        .Event(0.75f, Footstep);

    /// <summary>
    /// The head leads and the body follows 0.06 later, about 0.18 seconds. While she looks, the
    /// head drifts on from 36 to 38, so that she does not freeze.
    /// </summary>
    private static Clip LookAround() => Action("flower_look1", 3)
        .Turn(Head, (0, 0), (0.16f, -3, 36, -5), (0.38f, -3, 38, -5), (0.56f, -3, -20, 5), (0.8f, -3, -22, 5), (1, 0))
        .Turn(Body, (0.04f, 0), (0.22f, 0, 14, -2), (0.4f, 0, 14, -2), (0.62f, 0, -14, 2), (0.82f, 0, -14, 2), (1, 0))
        .Turn(RightArm, Held(0.2f, 0.8f, (0, 0, 16)))
        .FollowThrough(0.45f, 0.9f, 9);

    /// <summary>Bends over the flower pots.</summary>
    private static Clip Peer() => Action("flower_look2", 2.8f)
        .Turn(Chest, Held(0.25f, 0.78f, (16, 0, 0)))
        .Turn(Body, Held(0.25f, 0.78f, (5, 22, 0)))
        .Turn(
            Head, (0, 0), (0.25f, -8, 0, 0), (0.4f, -12, 0, 14), (0.52f, -12, 0, 14), (0.66f, -12, -12, -12), (0.8f, -12, -12, -12),
            (1, 0))
        .TurnPair(Arms, Held(0.25f, 0.78f, (35, 0, 10)))
        .Turn(Grip, Held(0.25f, 0.78f, (-40, 0, 12)))
        .Turn(RightLeg, Held(0.3f, 0.72f, (32, 0, 0)))
        .TurnPair(Bunches, Held(0.3f, 0.78f, (-18, 0, 0)))
        .Says(0.36f, Voice.Question);

    /// <summary>
    /// The arms are held up from 0.35 to 0.68, while the body is at its tallest, and she sags to
    /// 0.93 once they come down. The yawn starts at 0.9 seconds, just before the arms are fully up.
    /// </summary>
    private static Clip Stretch() => Action("flower_rest1", 3)
        .Squash(Body, (0, 1), (0.12f, 0.95f), (0.35f, 1.08f), (0.66f, 1.09f), (0.78f, 0.93f), (0.95f, 1))
        .With(clip => ArmsUp(clip, 0.35f, 0.68f))
        .Turn(Chest, (0.2f, 0), (0.4f, -6, 0, 9), (0.62f, -6, 0, -9), (0.78f, 6, 0, 0), (1, 0))
        .Turn(Head, (0.1f, 0), (0.35f, -14, 0, 0), (0.66f, -14, 0, 0), (0.8f, 8, 0, 0), (1, 0))
        .FollowThrough(0.7f, 1, 10)
        .Says(0.3f, Voice.Yawn);

    /// <summary>Rocks to a tune of her own and taps her foot.</summary>
    private static Clip Hum() => Action("flower_rest2", 3.2f)
        .Turn(Body, Wobble(0, 1, (0, 8, 5), 6, 1))
        .Turn(Head, Wobble(0.04f, 1, (0, 0, 9), 6, 1))
        .Turn(Skirt, Wobble(0.06f, 1, (0, 12, -6), 6, 1))
        .TurnPair(Arms, Held(0.15f, 0.85f, (10, 0, 18)))
        .Turn(Grip, Wobble(0.04f, 1, (0, 0, 16), 6, 1))
        .Turn(RightLeg, Held(0.12f, 0.88f, (-16, 0, 6)))
        .Turn(RightLeg, Wobble(0.1f, 0.9f, (9, 0, 0), 10, 1))
        .Says(0.12f, Voice.Hum);

    /// <summary>
    /// The base of the eleven actions. It does not loop, and it rests the arms just as Standing
    /// does, so they do not jump when the two blend.
    /// </summary>
    private static Clip Action(string name, float seconds) =>
        new Clip(name, seconds).With(HandsClearOfSkirt).Breathing(Body, 0.01f, 2).Stirring(2);

    /// <summary>
    /// A single key at 0 holds for the whole clip. Turns added later count from this pose, not from
    /// arms hanging straight down.
    /// </summary>
    private static Clip HandsClearOfSkirt(Clip clip) => clip.TurnPair(Arms, (0, 0, 0, 10)).Turn(Grip, (0, 0, 0, 12));

    /// <summary>Both arms as high as her head allows, what she holds still upright.</summary>
    private static Clip ArmsUp(Clip clip, float from, float to) =>
        clip.TurnPair(Arms, Held(from, to, (-28, 0, 64))).Turn(Grip, Held(from, to, (10, 0, 60)));

    private static Clip Says(this Clip clip, float at, Voice voice) => clip.Event(at, (float)voice);
}
