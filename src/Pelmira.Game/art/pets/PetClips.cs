/*
 * Turns a finished creature into a pet with two states, an idle made from its gait and a looping
 * pounce. AsPet is the last step of a pet's Build, after its parts have been added.
 */
namespace Pelmira.Game.Art;

/// <summary>What every pet can do besides idling.</summary>
internal static class PetClips
{
    /// <summary>Pets are drawn as large as monsters and shrunk by this.</summary>
    public const float Size = 0.45f;

    private const string Attacks = "bAttack";

    public static RiggedModel AsPet(this Creature pet, Gait gait)
    {
        Clip idle = pet.Idle(gait);
        Clip attack = Pounce(pet.WincingFace);
        // The attack repeats while the flag is set. Clearing it takes effect at the end of a
        // pounce, so the pet is not stopped in mid-air.
        return pet.Build(new StateMachine(idle).When(idle, attack, 0.1f, Condition.Is(Attacks))
            .AtEnd(attack, idle, 0.1f, Condition.Not(Attacks)));
    }

    /// <summary>
    /// The body draws back 0.08, lunges 0.25 and returns to zero, as do the arms, so the loop has
    /// no jump.
    /// </summary>
    private static Clip Pounce(string face) => new Clip("attack", 0.8f, loops: true)
        .Show(Face.Part, (0.25f, face), (0.7f, null))
        .Hop(Rig.Body, 0.25f, 0.6f, 0.25f)
        .Move(Rig.Body, (0, 0), (0.2f, 0, 0, -0.08f), (0.6f, 0, 0, 0.25f), (1, 0))
        .TurnPair(Rig.Arm, (0, 0), (0.35f, -60, 0, 20), (0.6f, 25, 0, 0), (1, 0))
        .SwayPair(Rig.Wing, (0, 20, 20), 4)
        .SwayPair(Rig.Ear, (0, 0, 14), 1, 0.3f);
}
