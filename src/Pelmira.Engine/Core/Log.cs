namespace Pelmira.Engine;

/// <summary>Diagnostics; the player never sees them.</summary>
public static class Log
{
    // Per thread, like the game that runs on it.
    [ThreadStatic]
    private static int answering;

    /// <summary>
    /// The lines written now answer something that the player did: a press, or a service's answer to a request made
    /// by one. A filter keeps them however often they come.
    /// </summary>
    public static bool AnswersPlayer => answering > 0;

    public static void Info(string message) => Host.Current.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => Host.Current.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => Host.Current.Log.Write(LogLevel.Error, message);

    /// <summary>Until it is disposed, the lines written answer the player if <paramref name="forPlayer"/> holds.</summary>
    internal static Answer Answering(bool forPlayer = true)
    {
        answering += forPlayer ? 1 : 0;
        return new Answer(forPlayer);
    }

    internal readonly struct Answer(bool forPlayer) : IDisposable
    {
        public void Dispose() => answering -= forPlayer ? 1 : 0;
    }
}
