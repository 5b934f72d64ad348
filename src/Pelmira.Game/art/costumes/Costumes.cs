namespace Pelmira.Game.Art;

/// <summary>Pelmira's wardrobe. Each costume dresses a bare figure from head to toe.</summary>
internal static partial class Costumes
{
    /// <summary>By costume id.</summary>
    public static IReadOnlyList<Action<Figure>> All { get; } = [.. Enumerable.Repeat<Action<Figure>>(LanternPrincess, 30)];
}
