using Pelmira.Game.Battle;

namespace Pelmira.Game.Art;

/// <summary>The swords, by sword number. Each is gripped at its origin and points up, its edge towards +x.</summary>
public static class SwordArt
{
    private const float Size = 1.1f;

    public static IReadOnlyList<Lazy<RiggedModel>> Models { get; } =
        [.. Enumerable.Range(0, Swords.All.Count).Select(number => new Lazy<RiggedModel>(() => Forge(number)))];

    public static IReadOnlyList<Template> Templates { get; } = [.. Models.Select(model => RiggedModel.Template("Sword", model))];

    /// <summary>Puts a sword into the hand of a hero who is only for show.</summary>
    public static void Arm(SceneObject hero, int number) =>
        Templates[number].Instantiate(Vector3.Zero, PlayerController.SwordGrip, hero.Find(Bone.Weapon));

    public static Portrait TakePortrait(int number) => Models[number].Value.ToPortrait(Rotations.Euler(0, 0, -45), margin: 0.04f);

    private static RiggedModel Forge(int number)
    {
        var model = new ModelBuilder("Sword");
        model.Root.Add(Swords.All[number]().Scaled(Size));

        // The trail reaches a little past the tip, and further with each better sword.
        model.Root.Joint("trail1", (0, float.Lerp(1.45f, 1.9f, number / (Swords.All.Count - 1f)), 0));
        model.Root.Joint("trail2", (0, 0.7f, 0));
        return model.Build();
    }
}
