/*
 * Lets the game rules name an event, such as a first rebirth or a reminder, without knowing the
 * service or the enum value behind it. Each helper forwards at once and keeps no state. Reminders
 * need an order: SetLocalPush cancels the old ones before it registers new ones, and ComeBack
 * cancels them when the player returns.
 */
using Pelmira.Game.Services;

namespace Pelmira.Game.Model;

// The hub's calls into the services above it: the clock, analytics, reminders, achievements and leaderboards.
public sealed partial class BalanceController
{
    /// <summary>
    /// Ticks are 100 nanoseconds long, so differences must be divided by TimeSpan.TicksPerSecond to
    /// get seconds, as CalcOffTimes does.
    /// </summary>
    private static long NowTick => InternetTime.GetCurrentTime().Ticks;

    private static void ReportActivity(string name) => GoogleIGAWorks.Instance.AddActivityLog(name);

    private static void ReportFirstActivity(string name) => GoogleIGAWorks.Instance.AddFirstTimeActivityLog(name);

    private static void CancelReminders() => GoogleIGAWorks.Instance.CancelAllLocalNotification(false);

    /// <summary>
    /// The delay counts in seconds from now: SetLocalPush uses id 1 for one hour (3600) and id 2
    /// for two days (172800).
    /// </summary>
    private static void RegisterReminder(long seconds, string body, int id) =>
        GoogleIGAWorks.Instance.RegisterLocalNotification(seconds, body, id, badgeNumber: 1, soundName: "");

    private static void UnlockFirstCostumeChange() => Unlock(AchievementController.ACHIEVEMENT.FIRST_COSTUME_CHANGE);

    private static void UnlockFirstPlantSeed() => Unlock(AchievementController.ACHIEVEMENT.FIRST_PLANT_SEED);

    private static void UnlockFirstPresent() => Unlock(AchievementController.ACHIEVEMENT.FIRST_PRESENT);

    private static void UnlockFirstGiveBackPresent() => Unlock(AchievementController.ACHIEVEMENT.FIRST_GIVE_BACK_PRESENT);

    private static void UnlockFirstRebirth() => Unlock(AchievementController.ACHIEVEMENT.FIRST_REBIRTH);

    private static void UnlockFirstRuneStone() => Unlock(AchievementController.ACHIEVEMENT.FIRST_GET_RUNE_STONE);

    private static void ReportHeartsRanking(long hearts) =>
        AchievementController.Instance.ReportRanking(AchievementController.LEADER_BOARD.TOTAL_HEARTS, hearts);

    private static void ReportDemonTowerRanking(int floor) =>
        AchievementController.Instance.ReportRanking(AchievementController.LEADER_BOARD.DEMON_KING_TOWER_FLOOR, floor);

    private static void ReportRebirthsRanking(long rebirths) =>
        AchievementController.Instance.ReportRanking(AchievementController.LEADER_BOARD.TOTAL_REBIRTHS, rebirths);

    /// <summary>
    /// The named helpers above go through here, so a change to how achievements are unlocked is
    /// made once.
    /// </summary>
    private static void Unlock(AchievementController.ACHIEVEMENT achievement) => AchievementController.Instance.Unlock(achievement);
}
