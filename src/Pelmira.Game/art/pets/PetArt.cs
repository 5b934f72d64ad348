namespace Pelmira.Game.Art;

/// <summary>The five pets, by pet index, and where each keeps the heroes company.</summary>
public static class PetArt
{
    public static Roster Templates { get; } = new(Penny.Build, Glim.Build, Bruno.Build, Mallow.Build, Pip.Build);

    /// <summary>Between the two heroes, and below the heroine's speech balloon.</summary>
    public static IReadOnlyList<Vector3> Positions { get; } =
        [new(98.3f, 0, -0.5f), new(97.85f, 1.5f, 1), new(99.02f, 0, -0.9f), new(97.62f, 0, -0.8f), new(98.7f, 1.25f, 0.9f)];

    public static IReadOnlyList<Quaternion> Rotations { get; } = [Turned(155), Turned(135), Turned(145), Turned(150), Turned(135)];

    public static Portrait TakePortrait(int pet) => Templates.Models[pet].Value.ToPortrait(Turned(164), margin: 0.03f);

    private static Quaternion Turned(float degrees) => Engine.Rotations.Euler(0, degrees, 0);
}
