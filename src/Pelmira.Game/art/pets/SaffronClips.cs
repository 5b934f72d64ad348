/*
 * Makes the dragon's four clips and the state machine that joins them. The bActive flag brings her
 * in and its clearing sends her off, while the ends of clips lead from arriving to breathing and
 * from leaving to away. Flapping is the shared base of the three clips in which she is seen.
 */
namespace Pelmira.Game.Art;

/// <summary>The dragon swoops in from behind the heroes, draws breath, breathes fire, and climbs away.</summary>
internal static class SaffronClips
{
    /// <summary>
    /// DragonArt compares the current state with this name to stop drawing her.
    /// </summary>
    public const string Away = "away";

    private const string Active = "bActive";
    private const float FireStarts = 1;

    private static readonly Vector3 OffStage = new(0, 10, -7);

    public static StateMachine Machine(Creature dragon)
    {
        // A single key holds her at OffStage for as long as the state lasts.
        Clip away = new Clip(Away, 1, loops: true).Move(Rig.Body, new Key(0, OffStage));
        Clip arrive = Arrive(dragon);
        Clip breathe = Flapping("breathe", 1, loops: true).Show(Face.Part, (0, dragon.WincingFace)).Turn(Rig.Jaw, (0, 26, 0, 0))
            .Sway(Rig.Head, (1.5f, 0, 2), 4);
        Clip leave = Flapping("leave", 1)
            .Move(Rig.Body, (0, 0), (0.25f, 0, -0.3f, 0), (1, 0, 7, 2, Ease.In))
            .Turn(Rig.Body, (0, 0), (0.4f, -25, 0, 0));
        // Away and arrive meet at OffStage, so that change needs no blend. If the flag returns
        // while she leaves, she blends back into arriving from where she is.
        return new StateMachine(away)
            .When(away, arrive, 0, Condition.Is(Active))
            .When(arrive, leave, 0.3f, Condition.Not(Active))
            .AtEnd(arrive, breathe, 0.05f)
            .When(breathe, leave, 0.2f, Condition.Not(Active))
            .When(leave, arrive, 0.4f, Condition.Is(Active))
            .AtEnd(leave, away, 0);
    }

    /// <summary>
    /// She dips, throws her head back to draw breath, then opens her jaw to 26 degrees by 0.95.
    /// Breathe holds the same angle, so the short blend between them does not move the jaw.
    /// </summary>
    private static Clip Arrive(Creature dragon) => Flapping("arrive", 1)
        .Show(Face.Part, (0.6f, dragon.BlinkingFace), (0.9f, dragon.WincingFace))
        .Move(Rig.Body, new Key(0, OffStage), (0.5f, 0, -0.3f, 0.2f, Ease.Out), (0.8f, 0, 0.1f, -0.2f), (0.95f, 0))
        .Turn(Rig.Body, (0, 35, 0, 0), (0.5f, -10, 0, 0), (0.95f, 0))
        .Turn(Rig.Head, (0.5f, 0), (0.8f, -24, 0, 0), (0.95f, 0))
        .Turn(Rig.Jaw, (0.8f, 0), (0.95f, 26, 0, 0))
        .Event(0.95f, FireStarts);

    private static Clip Flapping(string name, float seconds, bool loops = false) => new Clip(name, seconds, loops)
        .SwayPair(Rig.Wing, (0, 22, 18), 3)
        .SwayPair(Rig.Leg, (12, 0, 0), 1)
        .SwayPair(Rig.Ear, (0, 0, 6), 3, 0.2f)
        .Sway(Rig.Tail, (8, 14, 0), 1, 0.2f);
}
