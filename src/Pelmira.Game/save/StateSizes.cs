namespace Pelmira.Game.Save;

/// <summary>The sizes of the saved state's arrays and flag strings, and the keys it can hold.</summary>
public static class StateSizes
{
    public const int MAX_PRESENTS = 26;
    public const int MAX_SKILLS = 6;
    public const int MAX_CASH_SKILLS = 1;
    public const int MAX_ORBS = 33;
    public const int MAX_PETS = 5;
    public const int MAX_FLOWER_POTS = 5;
    public const int MAX_EVENT_ITEM_TYPES = 10;
    public const int MAX_CHALLENGES = 14;
    public const int MAX_DAILY_QUESTS = 5;
    public const int MAX_COSTUMES = 100;
    public const int MAX_FLOWERS = 50;
    public const int MAX_TUTORIALS = 11;
    public const int MAX_DEMONTOWER_KEYS = 4;
}
