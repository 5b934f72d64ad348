/*
 * Keeps one player's scores and achievements in memory and saves them to a JSON file. SignIn loads
 * or creates the profile, the reports raise its records through Raise, and Update writes changes
 * at intervals by way of Flush. Answers to callers are posted to the game loop rather than given
 * within the call.
 */
using System.Text.Json;
using Pelmira.Game.Scenes;

namespace Pelmira.Desktop;

/// <summary>A games service of one player, whose profile is a file in the data folder.</summary>
internal sealed class LocalGamesService(IFolder folder, TimeProvider clock, ILogSink log) : IGamesService
{
    private const string FileName = "profile.json";
    private const string Picture = "app_icon";
    private const int MostBytes = 64 * 1024;
    private const double Unlocked = 100;

    // Scores rise with every boss, and each write waits for the disk.
    private readonly Cooldown writePause = new(clock, TimeSpan.FromSeconds(30));
    /// <summary>
    /// Outlives SignOut, so that unsaved changes can still be flushed and a new sign-in need not
    /// read the file again.
    /// </summary>
    private PlayerProfile? profile;
    private bool changed;

    public GamesUser? User { get; private set; }

    public bool KeepsSavedGames { get; private set; }

    private PlayerProfile? SignedIn => User is null ? null : profile;

    public void Activate(bool savedGames, bool debugLog) => KeepsSavedGames = savedGames;

    public void SignIn(Action<bool> answer) => GameLoop.Current.Post(() =>
    {
        // After a failed load this is still null, so the next sign-in tries again.
        profile ??= LoadOrCreate();
        User = profile is null ? null : new GamesUser(profile.Id, Name: profile.Id, Picture);
        answer(User is not null);
    });

    public void SignOut() => User = null;

    public void ReportScore(string board, long score, Action<bool> answer)
    {
        Raise(SignedIn?.Scores, board, score);
        // Tells whether a player was signed in, not whether the score beat the old one. It is
        // settled before the post, so a sign-out in between does not alter the answer.
        bool recorded = SignedIn is not null;
        GameLoop.Current.Post(() => answer(recorded));
    }

    public void ReportProgress(string achievement, double percent) => Raise(SignedIn?.Achievements, achievement, Math.Min(percent, Unlocked));

    /// <summary>A step is one percent.</summary>
    public void Increment(string achievement, int steps) => ReportProgress(achievement, ProgressOf(achievement) + steps);

    public void ShowAchievements()
    {
        if (User is { } user)
        {
            RecordViews.ShowAchievements(user, id => ProgressOf(id) >= Unlocked);
        }
    }

    public void ShowLeaderboards()
    {
        if (User is { } user && profile is { Scores: var scores })
        {
            RecordViews.ShowLeaderboards(user, id => scores.TryGetValue(id, out long best) ? best : null);
        }
    }

    public void Update()
    {
        if (changed && writePause.IsOver)
        {
            Flush();
        }
    }

    /// <summary>What cannot be written now is tried again later.</summary>
    public void Flush()
    {
        if (changed && profile is not null)
        {
            // Restarted before the write, so that a failed one also waits out the pause before
            // Update tries again. A direct call to Flush ignores the pause.
            writePause.Restart();
            changed = !TryWrite(profile);
        }
    }

    private double ProgressOf(string achievement) => profile?.Achievements.GetValueOrDefault(achievement) ?? 0;

    private void Raise<T>(Dictionary<string, T>? records, string id, T value) where T : struct, INumber<T>
    {
        // Records only rise. The first value for an id is stored even if it is zero, while an
        // equal one changes nothing and causes no write.
        if (records is not null && (!records.TryGetValue(id, out T best) || value > best))
        {
            records[id] = value;
            changed = true;
        }
    }

    /// <summary>Null when the file is out of reach: a new profile must not replace one that may still be good.</summary>
    private PlayerProfile? LoadOrCreate()
    {
        try
        {
            byte[] content = folder.Read(FileName, MostBytes);
            // Empty content, or a JSON null, falls through to a new profile, as damaged JSON does.
            if (content.Length > 0 && JsonSerializer.Deserialize(content, ServiceJson.Default.PlayerProfile) is { } stored)
            {
                return stored;
            }
        }
        catch (JsonException damage)
        {
            log.Write(LogLevel.Warning, $"{FileName} is damaged, and a new profile replaces it: {damage.Message}");
        }
        catch (IOException failure)
        {
            log.Write(LogLevel.Warning, $"{FileName} could not be read: {failure.Message}");
            return null;
        }

        var created = PlayerProfile.New();
        // A profile that cannot be saved is not used, and the sign-in fails instead.
        return TryWrite(created) ? created : null;
    }

    private bool TryWrite(PlayerProfile written)
    {
        try
        {
            folder.Replace(FileName, JsonSerializer.SerializeToUtf8Bytes(written, ServiceJson.Default.PlayerProfile));
            return true;
        }
        catch (IOException failure)
        {
            log.Write(LogLevel.Warning, $"{FileName} could not be written: {failure.Message}");
            return false;
        }
    }
}
