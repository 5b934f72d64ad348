namespace Pelmira.Game.Services;

/// <param name="Picture">The name of the player's picture.</param>
public sealed record GamesUser(string Id, string Name, string Picture);

/// <summary>The player's account, with its achievements and scores. Answers come on a later frame.</summary>
public interface IGamesService
{
    /// <summary>Null while signed out.</summary>
    GamesUser? User { get; }

    void Activate(bool savedGames, bool debugLog);

    void SignIn(Action<bool> answer);

    void SignOut();

    void ReportScore(string board, long score, Action<bool> answer);

    /// <summary>An achievement is unlocked at 100 percent, and stays so.</summary>
    void ReportProgress(string achievement, double percent);

    void Increment(string achievement, int steps);

    void ShowAchievements();

    void ShowLeaderboards();
}
