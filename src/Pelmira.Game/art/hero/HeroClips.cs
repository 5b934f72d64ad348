/*
 * Builds the hero's clips and the state machine that chooses between them. Machine makes the
 * clips, starts in idle and links them by conditions on named parameters, which are set from
 * outside; the skill and the rebirth report back through numbered events. Each clip is laid over
 * one of two ground poses, AtEase or Striding. Key times are shares of a clip's length, so 0.55 in
 * the skill of 1.1 s comes after about 0.6 s.
 */
using static Pelmira.Engine.Condition;
using static Pelmira.Game.Art.Bone;
using static Pelmira.Game.Art.Motions;

namespace Pelmira.Game.Art;

/// <summary>How the hero moves. The blade's lean is the sum of the turns about x of chest, arm and grip: 0 is up, 90 ahead.</summary>
internal static partial class HeroClips
{
    /// <summary>
    /// Raised at 0.55 of the skill, the key at which the leap lands and the sword arm ends its
    /// stroke. Chest, arm and grip then add up to between 94 and 99 degrees, a blade about level.
    /// Those keys and the event have to move together.
    /// </summary>
    private const float SkillHit = 1;
    /// <summary>
    /// Raised at 0.98, when the hop back has landed, and short of 1 so that it comes before the
    /// clip starts over.
    /// </summary>
    private const float SkillEnd = 2;
    /// <summary>
    /// Raised at 0.98 of the rebirth, when his turn has reached 360 degrees and he faces as he did
    /// at the start.
    /// </summary>
    private const float RebirthEnd = 3;

    public static StateMachine Machine()
    {
        (Clip idle, Clip guard, Clip skill, Clip rebirth) = (Idle(), Guard(), Skill(), Rebirth());

        // A skill goes before a rebirth, and both loop, so that their end events are never lost.
        StateMachine machine = new StateMachine(idle)
            .Whenever(skill, 0.05f, Is("IsSkill"))
            .Whenever(rebirth, 0.15f, Is("IsRebirth"), Not("IsSkill"))
            .When(skill, idle, 0.15f, Not("IsSkill"))
            .When(rebirth, idle, 0.15f, Not("IsRebirth"))
            .When(guard, idle, 0.25f, Not("IsAttack"));
        foreach ((int index, Clip swing) in new[] { Chop(), Uppercut(), Sweep(), Slam() }.Index())
        {
            // Index counts from 0 and iAttack from 1, so Uppercut, at index 1, answers to 2; a
            // number outside 1 to 4 starts no swing. The fade of 0 shows the wound-up pose at
            // once. Each swing runs out into guard, which lasts until IsAttack is off or another
            // clip takes over.
            machine
                .Whenever(swing, 0, Fired("NextAttack"), Is("iAttack", index + 1), Is("IsAttack"), Not("IsSkill"), Not("IsRebirth"))
                .AtEnd(swing, guard, 0.18f);
        }

        return machine;
    }

    /// <summary>
    /// Breath, sway and stirring all run three whole times in 4.8 s, once every 1.6 s, so that the
    /// loop closes without a jerk. The blink at 0.47 falls within the turn of his head.
    /// </summary>
    private static Clip Idle() => new Clip("idle", 4.8f, loops: true)
        .With(AtEase)
        .Breathing(Body, 0.018f, 3)
        .Sway(Head, (2, 0, 0), 3, 0.15f)
        .Turn(Head, (0.45f, 0), (0.53f, 0, 20, -5), (0.75f, 0, 20, -5), (0.83f, 0))
        .SwayPair(Arms, (0, 0, 3), 3, 0.1f)
        .Sway(Grip, (3, 0, 0), 3, 0.25f)
        .Stirring(3)
        .Blinking(Tobin.BlinkFace, 0.15f, 0.47f, 0.8f);

    /// <summary>
    /// Shared by idle and rebirth, so that the fade between them starts from a common pose. The
    /// blade leans 71 - 35 = 36 degrees ahead.
    /// </summary>
    private static Clip AtEase(Clip clip) => clip
        .Turn(LeftArm, (0, -35, 0, -22))
        .Turn(Grip, (0, 71, -63, -26))
        .Turn(RightArm, (0, -10, 0, 0))
        .TurnPair(Legs, (0, 0, 12, 5));

    /// <summary>Bouncing on his toes between swings.</summary>
    private static Clip Guard() => new Clip("guard", 0.5f, loops: true)
        .With(Striding)
        .Move(Stance, (0, -0.1f, 0, 0.08f))
        .Breathing(Body, 0.035f)
        .Turn(Chest, (0, 8, 0, 0))
        .Turn(LeftArm, (0, -60, 0, -20))
        .Turn(Grip, (0, 103, -32, -21))
        .Turn(RightArm, (0, -35, 0, 0))
        .Sway(Grip, (4, 0, 0), 1, 0.2f)
        .Stirring(1, 0.7f);

    /// <summary>
    /// The ground pose of guard, skill and swings. The body turns -32 degrees and the head 31 back,
    /// so that he stands side on while his face keeps its direction.
    /// </summary>
    private static Clip Striding(Clip clip) => clip
        .Turn(Body, (0, 0, -32, 0))
        .Turn(Head, (0, -7, 31, 0))
        .Turn(LeftLeg, (0, -22, 0, -5))
        .Turn(RightLeg, (0, 22, 0, 7));

    /// <summary>Crouches, leaps with a spin and brings the sword down.</summary>
    private static Clip Skill() => new Clip("skill", 1.1f, loops: true)
        .With(Striding)
        .Move(Stance, (0, 0), (0.14f, 0.12f, 0, -0.1f), (0.55f, -0.6f, 0, 0.45f), (0.8f, -0.6f, 0, 0.45f), (0.98f, 0))
        .Move(Body, (0.14f, 0), (0.42f, 0, 1.5f, 0, Ease.Out), (0.47f, 0, 1.5f, 0), (0.55f, 0, 0, 0, Ease.In))
        .Move(Body, (0.8f, 0), (0.89f, 0, 0.2f, 0, Ease.Out), (0.98f, 0, 0, 0, Ease.In))
        .Squash(Body, (0, 1), (0.14f, 0.76f), (0.2f, 1.2f), (0.42f, 1), (0.54f, 1.18f), (0.58f, 0.84f), (0.72f, 1))
        .Turn(Body, (0.16f, 0), (0.42f, 0, 360, 0, Ease.Out))
        .Turn(Chest, (0, 0), (0.14f, 20, 0, 0), (0.45f, -14, 8, 0), (0.55f, 18, 0, 0, Ease.In), (0.8f, 14, 0, 0), (1, 0))
        .Turn(LeftArm, (0, -40, 0, -25), (0.14f, 40, 0, -40), (0.3f, -135, 0, -25), (0.47f, -145, 0, -10),
            (0.55f, -84, 0, -20, Ease.In), (0.8f, -80, 0, -20), (1, -40, 0, -22))
        .Scale(Grip, (0.2f, 1), (0.45f, 1.55f), (0.6f, 1.4f), (0.85f, 1))
        .Turn(Grip, (0, 60, 0, 35), (0.14f, 190, 0, 0), (0.3f, 165, 0, -10), (0.8f, 160, 0, -10), (1, 71, -63, -26))
        .Turn(RightArm, (0, 0), (0.3f, 0, 0, 60), (0.55f, 45, 0, 30), (1, 0))
        .FollowThrough(0.52f, 1, 35)
        .Flash((0.36f, 0), (0.46f, 0.25f), (0.56f, 0))
        .Show(Face.Part, (0, Tobin.BlinkFace), (0.17f, Tobin.ShoutFace), (0.8f, Tobin.GrinFace))
        .Event(0.55f, SkillHit)
        .Event(0.98f, SkillEnd);

    /// <summary>Salutes the new dawn and is lifted into its light.</summary>
    private static Clip Rebirth() => new Clip("rebirth", 2.4f, loops: true)
        .With(AtEase)
        .Turn(Body, (0, 0), (0.15f, 0, 25, 0), (0.3f, 0, 25, 0), (0.75f, 0, 385, 0), (0.98f, 0, 360, 0))
        .Move(Body, (0.15f, 0), (0.65f, 0, 0.7f, 0), (0.78f, 0, 0.7f, 0), (0.9f, 0, 0, 0, Ease.In))
        .Squash(Body, (0, 1), (0.1f, 0.86f), (0.2f, 1.08f), (0.4f, 1), (0.89f, 1.04f), (0.92f, 0.88f), (0.98f, 1))
        .Turn(LeftArm, Held(0.2f, 0.85f, (20, 0, -62)))
        .Turn(Grip, Held(0.2f, 0.85f, (-10, 105, 137)))
        .Turn(RightArm, Held(0.2f, 0.85f, (0, 0, 45)))
        .Turn(Head, Held(0.25f, 0.8f, (-14, 0, 0)))
        .Turn(RightLeg, Held(0.35f, 0.8f, (30, 0, 0)))
        .Stirring(3, 2)
        .Flash((0.3f, 0), (0.7f, 0.6f), (0.9f, 0))
        .Show(Face.Part, (0.1f, Tobin.GrinFace))
        .Event(0.98f, RebirthEnd);
}
