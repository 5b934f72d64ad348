using Pelmira.Game.Save;

namespace Pelmira.Game.Model;

public sealed partial class BalanceController
{
    // The sizes of the saved state's arrays and flag strings, as the saved state has them.
    public const int MAX_PRESENTS = StateSizes.MAX_PRESENTS;
    public const int MAX_SKILLS = StateSizes.MAX_SKILLS;
    public const int MAX_CASH_SKILLS = StateSizes.MAX_CASH_SKILLS;
    public const int MAX_ORBS = StateSizes.MAX_ORBS;
    public const int MAX_PETS = StateSizes.MAX_PETS;
    public const int MAX_FLOWER_POTS = StateSizes.MAX_FLOWER_POTS;
    public const int MAX_EVENT_ITEM_TYPES = StateSizes.MAX_EVENT_ITEM_TYPES;
    public const int MAX_CHALLENGES = StateSizes.MAX_CHALLENGES;
    public const int MAX_DAILY_QUESTS = StateSizes.MAX_DAILY_QUESTS;
    public const int MAX_COSTUMES = StateSizes.MAX_COSTUMES;
    public const int MAX_FLOWERS = StateSizes.MAX_FLOWERS;
    public const int MAX_TUTORIALS = StateSizes.MAX_TUTORIALS;

    /// <summary>How many of the saved daily quests are in use.</summary>
    public const int NUM_DAILY_QUESTS = 3;

    public const int MAX_STAGES = 3500;
    public const double MAX_GOLDS = 1e300;
    public const int MAX_CASHES = 1_000_000_000;
    public const int MAX_HEARTS = 1_000_000_000;
    public const double MAX_DPS = 1e300;
    public const int MAX_SEEDS = 999;
    public const double MAX_MYTHRIL = 1e300;

    public const int MAX_DEMONTOWER_KEYS = StateSizes.MAX_DEMONTOWER_KEYS;
    public const double DEMONTOWER_MONSTER_HPRATE = 1.0;
    public const double DEMONTOWER_BOSS_HPRATE = 3.0;

    /// <summary>The level at which an orb's second tier begins.</summary>
    public const int ORB_REV_LEVEL = 1000;

    public const int MAX_ORB_LEVEL = 3000;
    public const int MAX_WEAPON_LEVEL = 9000;
    public const int MAX_SKILL_LEVEL = 100;
    public const int MAX_CHALLENGE_LEVEL = 5;

    /// <summary>The starting sword and the thirty that can be forged.</summary>
    public const int MAX_PLAYER_SWORDS = 31;

    /// <summary>Multiplies the gold of a chest opened with a video.</summary>
    public const int ADS_GOLD_DROP = 5;

    /// <summary>Multiplies the tap-gold skill when it comes from a chest.</summary>
    public const int ADS_MAKE_GOLD_BONUS = 3;

    /// <summary>The cap of each event item, by <see cref="EVENT_ITEM_TYPE"/>.</summary>
    public static readonly IReadOnlyList<int> MAX_EVENT_ITEMS = [500, 1, 10, 1, 500, 1, 500];

    /// <summary>Indexes the saved event items and event steps.</summary>
    public enum EVENT_ITEM_TYPE
    {
        CHOCOLATE,
        RESERVATION,
        SPRING_PICNIC,
        NEW_USER,
        SUSHI,
        SUMMER_EVENT,
        WINTER_EVENT,
    }
}
