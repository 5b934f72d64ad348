namespace Pelmira.Game.Art;

/// <summary>The swords, by sword number. Each is gripped at its origin and points up, its edge towards +x.</summary>
public static class SwordArt
{
    public static IReadOnlyList<Lazy<RiggedModel>> Models { get; } =
        [.. Enumerable.Range(0, Swords.All.Count).Select(number => new Lazy<RiggedModel>(() => Forge(number)))];

    public static IReadOnlyList<Template> Templates { get; } = [.. Models.Select(model => RiggedModel.Template("Sword", model))];

    public static Portrait TakePortrait(int number) => Models[number].Value.ToPortrait(Rotations.Euler(0, 0, -45), margin: 0.04f);

    /// <summary>Every blade is drawn about one unit long, and the later ones are then made larger.</summary>
    private static RiggedModel Forge(int number)
    {
        float size = float.Lerp(1, 1.3f, number / (Swords.All.Count - 1f));
        var model = new ModelBuilder("Sword");
        model.Root.Add(Swords.All[number]().Scaled(size));
        model.Root.Joint("trail1", (0, 1.4f * size, 0));
        model.Root.Joint("trail2", (0, 0.3f, 0));
        return model.Build();
    }
}
