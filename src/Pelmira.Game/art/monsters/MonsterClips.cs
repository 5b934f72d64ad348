namespace Pelmira.Game.Art;

/// <summary>How every monster takes a blow.</summary>
internal static class MonsterClips
{
    /// <summary>Each further hit cuts the clip back to this point, so the recoil is at its fullest here.</summary>
    private const float Impact = 0.25f;

    /// <param name="weight">Heavier monsters give way less.</param>
    /// <param name="turn">Degrees that it looks round by, where its place would hide its face.</param>
    public static RiggedModel AsMonster(this Creature monster, Gait gait, float weight = 1, float turn = 0)
    {
        Clip idle = monster.Idle(gait).Turn(Rig.Body, (0, 0, turn, 0));
        Clip damage = Damage(monster.WincingFace, 1 / weight).Turn(Rig.Body, (0, 0, turn, 0));
        return monster.Build(new StateMachine(idle)
            .When(idle, damage, 0.04f, Condition.Is(MonsterArt.IsDamaged))
            .When(damage, idle, 0.15f, Condition.Not(MonsterArt.IsDamaged)));
    }

    private static Clip Damage(string face, float give) => new Clip("damage", 0.42f)
        .Show(Face.Part, (0, face))
        .Flash((0, 0.5f), (Impact, 0.22f), (0.45f, 0))
        .Move(Rig.Body, Recoil((0, 0.04f * give, -0.2f * give)))
        .Turn(Rig.Body, Recoil((-11 * give, 0, 3 * give)))
        .Squash(Rig.Body, (0, 1), (Impact, 1 - 0.13f * give), (0.52f, 1 + 0.07f * give), (0.78f, 1 - 0.025f * give), (1, 1))
        .Turn(Rig.Head, Recoil((-9, 0, -6)))
        .Turn(Rig.Jaw, Recoil((-14, 0, 0)))
        .Turn(Rig.Crest, Recoil((16, 0, 8)))
        .Turn(Rig.Drape, Recoil((-12, 0, 0)))
        .Turn(Rig.Tail, Recoil((16, 10, 0)))
        .TurnPair(Rig.Arm, Recoil((-14 * give, 0, 32 * give)))
        .TurnPair(Rig.Leg, Recoil((-20 * give, 0, 0)))
        .TurnPair(Rig.Wing, Recoil((0, -20, 14)))
        .TurnPair(Rig.Ear, Recoil((0, 0, -20)));

    private static Key[] Recoil(Point furthest) => [(0, 0), new(Impact, furthest, Ease.Out), new(0.68f, furthest.Vector * -0.25f), (1, 0)];
}
