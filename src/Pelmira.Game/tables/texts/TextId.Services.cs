/*
 * Numbers the texts of the videos, achievements and score boards as keys into the text table, with
 * a separate block of ids for each list.
 */
namespace Pelmira.Game.Tables;

public static partial class TextId
{
    public const int VideoTag = 550;
    public const int VideoAdventure = 551;
    public const int VideoWardrobe = 552;
    public const int AchievementsEarned = 553;
    public const int BestScores = 554;
    public const int NoScore = 555;

    // In the order of the achievements and of the boards.
    public const int AchievementBossClear = 560;
    public const int AchievementPlantSeed = 561;
    public const int AchievementRune = 562;
    public const int AchievementCostume = 563;
    public const int AchievementRebirth = 564;
    public const int AchievementPresent = 565;
    public const int AchievementGiveBack = 566;

    /// <summary>
    /// Each goal lies ten above its achievement: AchievementRune is 562 and GoalRune 572. A new
    /// achievement therefore needs an entry at the same place in both blocks.
    /// </summary>
    public const int GoalBossClear = 570;
    public const int GoalPlantSeed = 571;
    public const int GoalRune = 572;
    public const int GoalCostume = 573;
    public const int GoalRebirth = 574;
    public const int GoalPresent = 575;
    public const int GoalGiveBack = 576;

    public const int BoardStage = 580;
    public const int BoardHearts = 581;
    public const int BoardRebirths = 582;
    public const int BoardBosses = 583;
    public const int BoardTower = 584;
}
