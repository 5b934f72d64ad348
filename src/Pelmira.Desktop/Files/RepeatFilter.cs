namespace Pelmira.Desktop;

/// <summary>
/// Thins out a message that keeps coming, such as the video checks of a game that is offline, so that weeks of it
/// do not push all else out of the log. It passes at first, and then each time that its count has doubled.
/// A line that answers the player always passes, and is not counted.
/// </summary>
public sealed class RepeatFilter(ILogSink log, TimeProvider clock) : ILogSink
{
    private const int AlwaysPassed = 8;
    private const int MostRemembered = 256;

    /// <summary>After a silence this long a message is news again.</summary>
    private static readonly TimeSpan Silence = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private readonly Dictionary<string, (long Count, long LastSeen)> recent = [];

    public void Write(LogLevel level, string message)
    {
        if (Log.AnswersPlayer)
        {
            log.Write(level, message);
            return;
        }

        long count = CountIn(message);
        if (count <= AlwaysPassed)
        {
            log.Write(level, message);
        }
        else if (long.IsPow2(count))
        {
            log.Write(level, $"{message} ({count} times so far)");
        }
    }

    public void StepFailed(Exception exception) => log.StepFailed(exception);

    private long CountIn(string message)
    {
        lock (gate)
        {
            if (recent.Count >= MostRemembered)
            {
                recent.Clear();
            }

            bool repeats = recent.TryGetValue(message, out var seen) && clock.GetElapsedTime(seen.LastSeen) < Silence;
            long count = repeats ? seen.Count + 1 : 1;
            recent[message] = (count, clock.GetTimestamp());
            return count;
        }
    }
}
