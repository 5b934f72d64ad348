using System.Collections.Frozen;

namespace Pelmira.Game.Art;

/// <summary>The pictures that are taken of models instead of being drawn, by name.</summary>
public static class Portraits
{
    private static readonly FrozenDictionary<string, Lazy<Portrait>> ByName = Families().SelectMany(family => family).ToFrozenDictionary();

    public static IEnumerable<string> Names => ByName.Keys;

    /// <summary>Null when the name is not a portrait's. The model is built on the first call.</summary>
    public static Portrait? Find(string name) => ByName.GetValueOrDefault(name)?.Value;

    private static IEnumerable<IEnumerable<KeyValuePair<string, Lazy<Portrait>>>> Families() =>
    [
        Family("icon_sword", SwordArt.Models.Count, SwordArt.TakePortrait),
        Family("icon_cos", HeroineArt.BattleModels.Count, HeroineArt.TakePortrait),
        Family("icon_pet", PetArt.Templates.Count, PetArt.TakePortrait),
    ];

    private static IEnumerable<KeyValuePair<string, Lazy<Portrait>>> Family(string prefix, int count, Func<int, Portrait> take) =>
        Enumerable.Range(0, count).Select(index => KeyValuePair.Create($"{prefix}{index:00}", new Lazy<Portrait>(() => take(index))));
}
