/*
 * Translates the game's achievements and leaderboards into the ids of the games service and hands
 * them to GooglePlayController. Each enum value is the index of its row in the matching table, so
 * enum and table must keep the same order. IdOf picks the id for the current platform, or null
 * when there is no row, and then Unlock, ReportRanking and ShowRanking do nothing.
 */
namespace Pelmira.Game.Services;

/// <summary>Passes achievements and scores on to the games service, under the ids that they have on this platform.</summary>
public sealed class AchievementController : SceneSingleton<AchievementController>
{
    /// <summary>
    /// Rows are found by position alone: FIRST_GET_RUNE_STONE has the value 2 and so takes the
    /// third row. The first id in a row is for Android, the second for every other platform.
    /// </summary>
    private static readonly ServiceId[] Achievements =
    [
        new(BuildSettings.AchievementFirstBossClear, "achievement_first_boss_clear"),
        new(BuildSettings.AchievementFirstPlantSeed, "achievement_first_plant_seed"),
        new(BuildSettings.AchievementFirstRuneStone, "achievement_first_get_rune_stone"),
        new(BuildSettings.AchievementFirstCostumeChange, "achievement_first_costume_change"),
        new(BuildSettings.AchievementFirstRebirth, "achievement_first_rebirth"),
        new(BuildSettings.AchievementFirstPresent, "achievement_first_present"),
        new(BuildSettings.AchievementFirstGiveBackPresent, "achievement_first_give_back_present"),
    ];

    /// <summary>
    /// There are five rows for six enum members. TOTAL_MYTHRILS has the value 5, one past the last
    /// row, and so gets no id.
    /// </summary>
    private static readonly ServiceId[] Leaderboards =
    [
        new(BuildSettings.LeaderboardMaximumDays, "leaderboard_maximum_days"),
        new(BuildSettings.LeaderboardTotalHearts, "leaderboard_total_hearts"),
        new(BuildSettings.LeaderboardTotalRebirths, "leaderboard_total_rebirths"),
        new(BuildSettings.LeaderboardTotalDays, "leaderboard_total_days"),
        new(BuildSettings.LeaderboardTowerFloor, "leaderboard_demon_king_tower_floor"),
    ];

    /// <summary>
    /// The values count up from 0 by themselves. A member inserted in the middle moves all the
    /// later ones, so its row must go in at the same place.
    /// </summary>
    public enum ACHIEVEMENT
    {
        FIRST_BOSS_CLEAR,
        FIRST_PLANT_SEED,
        FIRST_GET_RUNE_STONE,
        FIRST_COSTUME_CHANGE,
        FIRST_REBIRTH,
        FIRST_PRESENT,
        FIRST_GIVE_BACK_PRESENT,
    }

    public enum LEADER_BOARD
    {
        /// <summary>The highest stage.</summary>
        MAXIMUM_DAYS,
        TOTAL_HEARTS,
        TOTAL_REBIRTHS,

        /// <summary>Bosses and mini-bosses killed.</summary>
        TOTAL_DAYS,
        DEMON_KING_TOWER_FLOOR,

        /// <summary>The service has no board for this.</summary>
        TOTAL_MYTHRILS,
    }

    /// <summary>Null for a value that the service does not know.</summary>
    public static string? IdOf(ACHIEVEMENT type) => Achievements.ElementAtOrDefault((int)type)?.Here;

    /// <summary>
    /// ElementAtOrDefault gives null for an index outside the table instead of throwing, and the
    /// null passes on to the caller.
    /// </summary>
    public static string? IdOf(LEADER_BOARD type) => Leaderboards.ElementAtOrDefault((int)type)?.Here;

    public void Unlock(ACHIEVEMENT eType)
    {
        if (IdOf(eType) is { } id)
        {
            GooglePlayController.Instance.UnlockAchievement(id);
        }
    }

    /// <summary>
    /// Callers may report any board without checking first, as a score for TOTAL_MYTHRILS simply
    /// ends here.
    /// </summary>
    public void ReportRanking(LEADER_BOARD eType, long score)
    {
        if (IdOf(eType) is { } id)
        {
            GooglePlayController.Instance.ReportRanking(id, score);
        }
    }

    public void ShowRanking(LEADER_BOARD eType)
    {
        if (IdOf(eType) is { } id)
        {
            GooglePlayController.Instance.ShowRanking(id);
        }
    }

    public void IncreaseStep(ACHIEVEMENT eType, int iCount)
    {
        // Every achievement is earned in one step.
    }

    private sealed record ServiceId(string OnAndroid, string Elsewhere)
    {
        /// <summary>
        /// The platform is read at each use, so the static tables can be built without touching
        /// Host.Current.
        /// </summary>
        public string Here => Host.Current.Device.Platform == DevicePlatform.Android ? OnAndroid : Elsewhere;
    }
}
