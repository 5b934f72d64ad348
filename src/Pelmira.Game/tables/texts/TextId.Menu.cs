/*
 * Numbers the texts of the menu, the credits and the statistics without a gap from 360 to 398, as
 * keys into the text table.
 */
namespace Pelmira.Game.Tables;

// The settings menu, the credits and the statistics, whose seventeen names have consecutive ids.
public static partial class TextId
{
    public const int MenuTitle = 360;
    public const int MenuLanguage = 361;
    public const int MenuHelp = 362;
    public const int MenuStatus = 363;
    public const int MenuAchievements = 364;
    public const int MenuLeaderboards = 365;
    public const int MenuSave = 366;
    public const int MenuLoad = 367;
    public const int MenuSignIn = 368;
    public const int MenuSignOut = 369;
    public const int MenuStory = 370;
    public const int MenuCredits = 371;
    public const int MenuStore = 372;
    public const int MenuSocial = 373;
    public const int MenuMail = 374;
    public const int CreditsThanks = 375;
    public const int CreditsLibraries = 376;
    public const int CreditsFonts = 377;
    public const int StatusThisDawn = 378;
    public const int StatusAllTime = 379;
    /// <summary>
    /// The first of the seventeen names, 380 to 396, so the name at position n from zero is
    /// StatusOrbLevels + n: position 5 gives 385, StatusGold. A name put in between moves the later
    /// ids, and their texts must move along.
    /// </summary>
    public const int StatusOrbLevels = 380;
    public const int StatusCriticalChance = 381;
    public const int StatusCriticalDamage = 382;
    public const int StatusGoldBonus = 383;
    public const int StatusDawnTime = 384;
    public const int StatusGold = 385;
    public const int StatusTaps = 386;
    public const int StatusMonsters = 387;
    public const int StatusBosses = 388;
    public const int StatusRebirths = 389;
    public const int StatusChests = 390;
    public const int StatusIntimacy = 391;
    public const int StatusBestStage = 392;
    public const int StatusHearts = 393;
    public const int StatusPresents = 394;
    public const int StatusOrbDps = 395;
    public const int StatusTotalTime = 396;
    /// <summary>
    /// 397 follows directly on the last statistic name, so an eighteenth name cannot be appended
    /// without moving this id.
    /// </summary>
    public const int NumberUnitsNote = 397;
    public const int LinkNotOpened = 398;
}
