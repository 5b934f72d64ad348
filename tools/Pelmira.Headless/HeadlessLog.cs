namespace Pelmira.Lab;

/// <summary>Keeps the log in memory and turns every error into a failure of the run.</summary>
public sealed class HeadlessLog : ILogSink
{
    private readonly List<Exception> failures = [];

    public List<string> Lines { get; } = [];

    /// <summary>Lets logged errors pass, for tests of them. A step that throws still fails the run.</summary>
    public bool ExpectsErrors { get; set; }

    public void Write(LogLevel level, string message)
    {
        Lines.Add(message);
        if (level == LogLevel.Error && !ExpectsErrors)
        {
            failures.Add(new InvalidOperationException($"The game logged an error: {message}"));
        }
    }

    public void StepFailed(Exception exception) => failures.Add(exception);

    public void ThrowIfFailed()
    {
        if (failures.Count > 0)
        {
            var failure = new AggregateException(failures);
            failures.Clear();
            throw failure;
        }
    }
}
