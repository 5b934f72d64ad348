namespace Pelmira.Game.Screens;

/// <summary>The numbers of the tip panels. Tutorial n shows tip n - 1.</summary>
public static class GameTip
{
    public const int Weapon = 0;
    public const int Orbs = 1;
    public const int OfflineGold = 2;
    public const int Intimacy = 3;
    public const int Slimes = 4;
    public const int Rebirth = 5;
    public const int Presents = 6;
    public const int Tapping = 7;
    public const int Bosses = 8;
    public const int Tower = 9;

    public const int Count = 10;
}
