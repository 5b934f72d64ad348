/*
 * Shows the achievement and leaderboard lists and moments from the video clips. SignedIn waits
 * until the player is authenticated and opens the menu before it reports records and asks for a
 * list. Video starts a clip and stops at a chosen second.
 */
using Pelmira.Game.Scenes;
using static Pelmira.Game.Services.AchievementController;

namespace Pelmira.Lab;

public sealed class ServiceScreens : IScreenSource
{
    public IEnumerable<GameScreen> Screens() =>
    [
        SignedIn("achievements", records =>
        {
            records.Unlock(ACHIEVEMENT.FIRST_BOSS_CLEAR);
            records.Unlock(ACHIEVEMENT.FIRST_GET_RUNE_STONE);
            records.Unlock(ACHIEVEMENT.FIRST_PRESENT);
            GooglePlayController.Instance.ShowAchievement();
        }),
        SignedIn("leaderboards", records =>
        {
            // The scores are read from the loaded save, so the list depends on the progress passed
            // to GameScreen.Show.
            records.ReportRanking(LEADER_BOARD.MAXIMUM_DAYS, BalanceController.Data.m_iMaxStage);
            records.ReportRanking(LEADER_BOARD.TOTAL_DAYS, BalanceController.Data.m_iTotalBossKills);
            records.ShowRanking(LEADER_BOARD.MAXIMUM_DAYS);
        }),
        Video("video-adventure", () => new AdventureClip(0), seconds: 1.1),
        Video("video-adventure-end", () => new AdventureClip(1), seconds: 3.1),
        Video("video-wardrobe", () => new WardrobeClip(0), seconds: 2),
    ];

    private static GameScreen SignedIn(string name, Action<AchievementController> open) => new(name, game =>
    {
        game.AdvanceUntil(GooglePlayController.Instance.IsAuthenticated);
        GameScreen.OpenMenu(game);
        open(AchievementController.Instance);
    });

    /// <summary>
    /// Takes a factory rather than a clip, because the list of screens is built long before one is
    /// opened; each opening thus plays a new clip. Show adds its 0.5 seconds, so 1.1 is seen at
    /// 1.6.
    /// </summary>
    private static GameScreen Video(string name, Func<VideoClip> clip, double seconds) => new(name, game =>
    {
        VideoPlayer.TryPlay(clip(), _ => { });
        game.Advance(seconds);
    });
}
