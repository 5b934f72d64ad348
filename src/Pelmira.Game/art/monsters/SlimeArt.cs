namespace Pelmira.Game.Art;

/// <summary>The slimes of the swarm.</summary>
public static class SlimeArt
{
    public static Roster Templates { get; } = new(Slime.Build);
}
