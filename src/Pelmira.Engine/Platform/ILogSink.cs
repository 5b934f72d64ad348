namespace Pelmira.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public interface ILogSink
{
    void Write(LogLevel level, string message);

    /// <summary>A step threw and was abandoned. Each place in the code is reported once.</summary>
    void StepFailed(Exception exception);
}
