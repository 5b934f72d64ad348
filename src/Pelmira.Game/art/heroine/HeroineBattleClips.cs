using static Pelmira.Engine.Condition;
using static Pelmira.Game.Art.Bone;
using static Pelmira.Game.Art.Motions;

namespace Pelmira.Game.Art;

/// <summary>How the heroine moves in the battle.</summary>
internal static class HeroineBattleClips
{
    private const float Shot = 1;
    private const float Casting = 2;
    private const float RebirthEnd = 3;

    public static StateMachine Machine()
    {
        (Clip idle, Clip attack, Clip rebirth) = (HeroineRoomClips.Standing("idle"), Attack(), Rebirth());
        return new StateMachine(idle)
            .Whenever(rebirth, 0.15f, Is("bRebirth"))
            .When(rebirth, idle, 0.1f, Not("bRebirth"))
            .When(idle, attack, 0.1f, Is("bAttack"))
            .When(attack, idle, 0.2f, Not("bAttack"));
    }

    /// <summary>Gathers light overhead and flings it. Its length of one second sets the pace of the orbs' damage.</summary>
    private static Clip Attack() => new Clip("attack", 1, loops: true)
        .Move(Body, (0, 0), (0.42f, 0.04f, 0, -0.06f), (0.56f, -0.1f, 0.13f, 0.16f, Ease.Out), (0.7f, -0.1f, 0, 0.18f, Ease.In), (1, 0))
        .Squash(Body, (0, 1), (0.25f, 1.03f), (0.44f, 0.92f), (0.54f, 1.07f), (0.68f, 1.01f), (0.75f, 0.95f), (0.92f, 1))
        .Turn(Chest, (0, 0), (0.42f, -7, -16, 0), (0.56f, 8, 8, 5, Ease.Out), (0.75f, 6, 6, 4), (1, 0))
        .Turn(Head, (0, 0, 6, 0), (0.42f, 2, 20, -4), (0.6f, -9, -4, 3), (1, 0, 6, 0))
        .Turn(LeftArm, (0, -25, 0, -15), (0.42f, -10, 0, -68), (0.56f, -105, -12, -5, Ease.Out), (0.75f, -95, -12, -5), (1, -25, 0, -15))
        .Turn(Grip, (0, 15, 0, 10), (0.42f, -25, 0, 66), (0.56f, 118, 0, 0, Ease.Out), (0.75f, 108, 0, 0), (1, 15, 0, 10))
        .Turn(RightArm, (0, 0, 0, 5), (0.42f, -55, -25, 0), (0.58f, 20, 0, 42), (1, 0, 0, 5))
        .Turn(RightLeg, (0.44f, 0), (0.58f, 42, 0, 6), (0.85f, 0))
        .Stirring(1, 0.6f)
        .FollowThrough(0.5f, 1, 14)
        .Show(Face.Part, (0.3f, HeroineFace.HalfShut), (0.34f, HeroineFace.Shut), (0.46f, null))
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
