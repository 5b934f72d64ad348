namespace Pelmira.Game.Art;

/// <summary>Every monster, in the order of the monster table. Each has an "idle" and a "damage" state.</summary>
public static class MonsterArt
{
    public const string IsDamaged = "IsDamaged";

    /// <summary>The first is the gold monster.</summary>
    public static Roster Ordinary { get; } = new(Gildhog.Build, Sproutling.Build, Capling.Build);

    public static Roster Bosses { get; } = new([.. Enumerable.Repeat(Capling.Build, 7)]);

    public static Roster MiniBosses { get; } = new([.. Enumerable.Repeat(Sproutling.Build, 7)]);

    public static Roster Tower { get; } = new([.. Enumerable.Repeat(Sproutling.Build, 5)]);

    /// <summary>The first and third hover; the others are giants.</summary>
    public static Roster TowerBosses { get; } = new([.. Enumerable.Repeat(Capling.Build, 4)]);
}
