namespace Pelmira.Engine;

/// <summary>Diagnostics; the player never sees them.</summary>
public static class Log
{
    public static void Info(string message) => Host.Current.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => Host.Current.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => Host.Current.Log.Write(LogLevel.Error, message);
}
