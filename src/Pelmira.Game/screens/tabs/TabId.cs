namespace Pelmira.Game.Screens;

/// <summary>The pages of the tab panel.</summary>
public static class TabId
{
    public const int None = -1;
    public const int Weapon = 0;
    public const int Magic = 1;

    /// <summary>The presents, beside the flower room.</summary>
    public const int Present = 2;

    /// <summary>Ruby skills and pets.</summary>
    public const int Skill = 3;

    public const int Cash = 4;
    public const int Count = 5;
}
