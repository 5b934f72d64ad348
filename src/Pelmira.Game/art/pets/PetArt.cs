namespace Pelmira.Game.Art;

/// <summary>The five pets, by pet index, and where each keeps the heroes company.</summary>
public static class PetArt
{
    public static Roster Templates { get; } = new(Penny.Build, Glim.Build, Bruno.Build, Mallow.Build, Pip.Build);

    public static IReadOnlyList<Vector3> Positions { get; } =
        [new(98.3f, 0, -0.3f), new(95.75f, 2.2f, 0.3f), new(99.1f, 0, -1.1f), new(97.55f, 0, -1.1f), new(96.85f, 2.65f, 0.2f)];

    public static IReadOnlyList<Quaternion> Rotations { get; } = [Turned(155), Turned(135), Turned(145), Turned(150), Turned(135)];

    public static Portrait TakePortrait(int pet) => Templates.Models[pet].Value.ToPortrait(Turned(164), margin: 0.03f);

    private static Quaternion Turned(float degrees) => Engine.Rotations.Euler(0, degrees, 0);
}
