namespace Pelmira.Game.Art;

/// <summary>Every monster, in the order of the monster table. Each has an "idle" and a "damage" state.</summary>
public static class MonsterArt
{
    public const string IsDamaged = "IsDamaged";

    /// <summary>The first is the gold monster.</summary>
    public static Roster Ordinary { get; } = new(
        Gildhog.Build, Sproutling.Build, Capling.Build, Bumblet.Build,
        Snailby.Build, Pinchpot.Build, Prickle.Build, Hootkin.Build,
        Flurrit.Build, Wickling.Build, Pebblet.Build, Puddlehop.Build,
        Flitter.Build, Grumblecloud.Build, Acornet.Build);

    public static Roster Bosses { get; } = new(
        OldBarkbeard.Build, QueenSporella.Build, CaptainInkwell.Build, SandpawSphinx.Build,
        KingSnowmane.Build, Cinderwing.Build, Moonwhale.Build);

    public static Roster MiniBosses { get; } = new(
        Tuskle.Build, Gourdon.Build, Shellback.Build, SirWaddle.Build,
        Snapbox.Build, Ramble.Build, Tocktin.Build);

    public static Roster Tower { get; } = new(
        Implet.Build, Sheetling.Build, HollowHelm.Build, Nibbletome.Build,
        Gargle.Build);

    /// <summary>The first and third hover; the others are giants.</summary>
    public static Roster TowerBosses { get; } = new(
        MadamMoth.Build, KeystoneColossus.Build, DrowsyEye.Build, DukeDimwick.Build);
}
