namespace Pelmira.Game.Services;

/// <summary>The clock of the daily and offline timers: the device's own, in UTC. No network is asked.</summary>
public static class InternetTime
{
    public static DateTime GetCurrentTime() => Host.Current.Clock.GetUtcNow().UtcDateTime;
}
