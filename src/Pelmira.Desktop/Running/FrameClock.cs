namespace Pelmira.Desktop;

/// <summary>
/// The system's clock as it stood when the frame began. The game can thus be told of a sleep after the
/// event, and still note the time at which it fell asleep.
/// </summary>
public sealed class FrameClock(TimeProvider system) : TimeProvider
{
    private long utcTicks = system.GetUtcNow().UtcTicks;
    private long timestamp = system.GetTimestamp();

    public override TimeZoneInfo LocalTimeZone => system.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => new(Volatile.Read(ref utcTicks), TimeSpan.Zero);

    /// <summary>Moves on to the present and returns the time that has passed.</summary>
    /// <param name="beforeLeap">Runs first, still at the old time, if more than <paramref name="leap"/> has passed.</param>
    public TimeSpan Tick(TimeSpan leap, Action beforeLeap)
    {
        DateTimeOffset now = system.GetUtcNow();
        long nextTimestamp = system.GetTimestamp();
        TimeSpan elapsed = system.GetElapsedTime(timestamp, nextTimestamp);

        // Timestamps stand still while some systems sleep, so the calendar is asked as well.
        if (elapsed > leap || now - GetUtcNow() > leap)
        {
            beforeLeap();
        }

        timestamp = nextTimestamp;
        Volatile.Write(ref utcTicks, now.UtcTicks);
        return elapsed;
    }
}
