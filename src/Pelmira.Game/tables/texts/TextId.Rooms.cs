/*
 * Numbers the texts of the rooms, rewards, tower, forge and seasonal events as keys into the text
 * table. The groups join without a gap from 450 to 485, so a group in the middle cannot grow
 * without moving the next one.
 */
namespace Pelmira.Game.Tables;

public static partial class TextId
{
    // The present tab and the two rooms
    public const int NewPresent = 450;
    public const int PresentHelp = 451;
    public const int DawnBonus = 452;
    public const int FlowerBook = 453;
    public const int GrowNow = 454;
    public const int Harvest = 455;
    public const int NewPresentWon = 456;
    public const int NewFlowerFound = 457;
    public const int DressRoom = 458;
    /// <summary>
    /// DailyReward follows at 460, so this group is full.
    /// </summary>
    public const int SpinHint = 459;

    // The daily reward, the quests and the challenges
    public const int DailyReward = 460;
    public const int DailyRewardNote = 461;
    public const int Day = 462;
    public const int Claim = 463;
    public const int DailyQuests = 464;
    public const int DailyQuestNote = 465;
    public const int Challenges = 466;

    // The demon tower and the forge
    public const int TowerNote = 467;
    public const int TowerKeys = 468;
    public const int TowerEnter = 469;
    public const int TowerResult = 470;
    public const int TowerKills = 471;
    public const int TowerTime = 472;
    public const int Mythril = 473;
    public const int TowerChestNote = 474;
    public const int TowerLeave = 475;
    public const int Forge = 476;
    public const int ForgeNote = 477;
    public const int ForgeHelp = 478;
    /// <summary>
    /// SpringPicnic follows at 480, so a further forge text needs an id from elsewhere.
    /// </summary>
    public const int NewSwordForged = 479;

    // Seasonal events
    public const int SpringPicnic = 480;
    public const int WinterFestival = 481;
    public const int WinterNote = 482;
    public const int KnightMinutes = 483;
    public const int WinterCostume = 484;
    /// <summary>
    /// A new id can follow here if no other part of TextId has it; C# lets two constants share a
    /// value, so a clash does not stop the build.
    /// </summary>
    public const int Wear = 485;
}
