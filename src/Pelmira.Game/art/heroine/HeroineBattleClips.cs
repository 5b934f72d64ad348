/*
 * Builds the state machine for the battle from a standing pose shared with HeroineRoomClips, a
 * rebirth and six variants of one attack. Flags drive it: bAttack leads from idle into a ring of
 * attacks and bRebirth cuts in from any state. Clips report back through numbered events. Key and
 * event times are shares of the clip's length, not seconds.
 */
using static Pelmira.Engine.Condition;
using static Pelmira.Game.Art.Bone;
using static Pelmira.Game.Art.Motions;

namespace Pelmira.Game.Art;

/// <summary>How the heroine moves in the battle.</summary>
internal static class HeroineBattleClips
{
    /// <summary>
    /// Fired at 0.55, as the arms are flung forward. The event numbers 1 to 3 keep clear of the
    /// footstep, 4, and the voices, from 10, in HeroineRoomClips.
    /// </summary>
    private const float Shot = 1;
    private const float Casting = 2;
    /// <summary>
    /// Fired at 0.98 of 2.4 seconds, so about 2.35 seconds into each round of the loop.
    /// </summary>
    private const float RebirthEnd = 3;

    public static StateMachine Machine()
    {
        (Clip idle, Clip rebirth) = (HeroineRoomClips.Standing("idle"), Rebirth());

        // She casts all day long, so every few spells differ a little.
        Clip[] attacks =
        [
            Attack("attack"),
            Attack("attack_blink").Blinking(HeroineFace.Shut, 0.3f),
            Attack("attack_calm"),
            Attack("attack_twirl").Turn(Body, (0.08f, 0), (0.5f, 0, 360, 0)).FollowThrough(0.15f, 0.6f, 24)
                .Show(Face.Part, (0.45f, HeroineFace.Wink)),
            Attack("attack_steady"),
            Attack("attack_focus").Blinking(HeroineFace.Shut, 0.36f),
        ];
        // Rebirth loops and is left only once bRebirth is off, so whoever sets the flag must clear
        // it. From idle the attacks start with the first.
        StateMachine machine = new StateMachine(idle)
            .Whenever(rebirth, 0.15f, Is("bRebirth"))
            .When(rebirth, idle, 0.1f, Not("bRebirth"))
            .When(idle, attacks[0], 0.1f, Is("bAttack"));
        foreach ((int index, Clip attack) in attacks.Index())
        {
            // An attack breaks off for idle as soon as bAttack goes off; otherwise the next one
            // follows, and after index 5 comes (5 + 1) % 6 = 0. No blend is needed there, as the
            // attacks start and end in the same pose; the twirl ends on a whole turn of 360.
            machine.When(attack, idle, 0.2f, Not("bAttack")).AtEnd(attack, attacks[(index + 1) % attacks.Length], 0);
        }

        return machine;
    }

    /// <summary>Gathers light overhead and flings it. Its length of one second sets the pace of the orbs' damage.</summary>
    private static Clip Attack(string name) => new Clip(name, 1)
        .Move(Stance, (0, 0), (0.42f, 0.04f, 0, -0.06f), (0.68f, -0.1f, 0, 0.18f, Ease.Out), (1, 0))
        .Move(Body, (0.44f, 0), (0.56f, 0, 0.13f, 0, Ease.Out), (0.7f, 0, 0, 0, Ease.In))
        .Squash(Body, (0, 1), (0.25f, 1.03f), (0.44f, 0.92f), (0.54f, 1.07f), (0.68f, 1.01f), (0.75f, 0.95f), (0.92f, 1))
        .Turn(Chest, (0, 0), (0.42f, -6, 16, -7), (0.56f, 8, -4, 5, Ease.Out), (0.75f, 6, -2, 4), (1, 0))
        .Turn(Head, (0, 0, 6, 0), (0.42f, -3, -14, -3), (0.6f, -9, 4, 3), (1, 0, 6, 0))
        .Turn(LeftArm, (0, -25, 0, -15), (0.42f, -20, 0, -60), (0.56f, -105, -12, -15, Ease.Out), (0.75f, -95, -12, -15), (1, -25, 0, -15))
        .Turn(Grip, (0, 25, 0, 18), (0.42f, 12, 0, 58), (0.56f, 118, 0, 12, Ease.Out), (0.75f, 108, 0, 12), (1, 25, 0, 18))
        .Turn(RightArm, (0, 0, 0, 5), (0.42f, -55, -25, 0), (0.58f, 20, 0, 42), (1, 0, 0, 5))
        .Turn(RightLeg, (0.44f, 0), (0.58f, 42, 0, 6), (0.85f, 0))
        .Stirring(1, 0.6f)
        .FollowThrough(0.5f, 1, 14)
        .Event(0.12f, Casting)
        .Event(0.55f, Shot);

    /// <summary>Rises, turning, with her light held high. It loops so that its end event is never lost.</summary>
    private static Clip Rebirth() => new Clip("rebirth", 2.4f, loops: true)
        .Turn(Body, (0, 0), (0.15f, 0, 30, 0), (0.3f, 0, 30, 0), (0.75f, 0, 390, 0), (0.98f, 0, 360, 0))
        .Move(Body, (0.15f, 0), (0.65f, 0, 0.9f, 0), (0.76f, 0, 0.9f, 0), (0.93f, 0))
        .Squash(Body, (0, 1), (0.1f, 0.88f), (0.22f, 1.06f), (0.4f, 1), (0.9f, 1), (0.94f, 0.92f), (0.98f, 1))
        .TurnPair(Arms, Held(0.25f, 0.82f, (-15, 0, 62)))
        .Turn(Grip, Held(0.25f, 0.82f, (0, 0, 58)))
        .Turn(Head, Held(0.25f, 0.8f, (-14, 0, 0)))
        .Turn(RightLeg, Held(0.35f, 0.8f, (35, 0, 0)))
        .TurnPair(Bunches, Held(0.5f, 0.7f, (0, 0, 28)))
        .Stirring(3, 2)
        .Flash((0.3f, 0), (0.7f, 0.6f), (0.9f, 0))
        .Show(Face.Part, (0.05f, HeroineFace.Shut), (0.72f, HeroineFace.Wink))
        .Event(0.98f, RebirthEnd);
}
