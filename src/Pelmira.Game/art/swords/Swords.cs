using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;

namespace Pelmira.Game.Art;

internal static partial class Swords
{
    public static IReadOnlyList<Func<Shape>> All { get; } = [.. Enumerable.Repeat(PracticeSword, 31)];

    private static Shape PracticeSword() =>
        Plate(Trinkets.Symmetric((0, 0.15f), (0.1f, 0.15f), (0.11f, 1), (0, 1.15f)), 0.06f).Painted(Wood)
        + Box(0.4f, 0.09f, 0.1f).At(0, 0.15f, 0).Painted(Leather) + Capsule((0, -0.15f), (0, 0.15f), 0.04f).Painted(Cream);
}
