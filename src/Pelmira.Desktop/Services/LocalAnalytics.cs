/*
 * Appends tab-separated lines with a UTC time to one file, all of them through Record. Nothing is
 * written until Start has been called, and a failing disk costs only the events, since IOException
 * ends in Record.
 */
using System.Text;

namespace Pelmira.Desktop;

/// <summary>Writes sessions and events to a file, a line each. When that is full its older half goes.</summary>
internal sealed class LocalAnalytics(IFolder folder, TimeProvider clock, ILogSink log) : IAnalytics
{
    private const string FileName = "analytics.txt";
    private const int MostBytes = 250_000;

    private bool started;
    private bool inSession;
    private bool failureReported;

    public void Start() => started = true;

    public void ReportApplicationStart()
    {
        Record("application", "start");
        StartSession();
    }

    public void ListenForDeferredLinks(Action<string> received)
    {
        // No link installs the game on a desktop.
    }

    public void SetUserId(string? id) => Record("user", id ?? "");

    public void StartSession() => SetSession(true);

    public void EndSession() => SetSession(false);

    public void SendFirstTime(string name) => Record("first-time", name);

    public void SendRetention(string name) => Record("retention", name);

    private void SetSession(bool open)
    {
        // A repeated start or end is dropped, so the two take turns.
        if (inSession != open)
        {
            inSession = open;
            Record("session", open ? "start" : "end");
        }
    }

    private void Record(string kind, string name)
    {
        try
        {
            if (started && folder.Append(FileName, Encoding.UTF8.GetBytes($"{clock.GetUtcNow():u}\t{kind}\t{name}\n")) > MostBytes)
            {
                Span<byte> newer = folder.Read(FileName, 2 * MostBytes);
                // Keeps the last 125,000 bytes, then skips past the first line break among them,
                // because the cut may fall inside a line. Without a line break IndexOf gives -1,
                // and all of them stay.
                newer = newer[Math.Max(0, newer.Length - MostBytes / 2)..];
                folder.Replace(FileName, [.. newer[(newer.IndexOf((byte)'\n') + 1)..]]);
            }
        }
        catch (IOException failure)
        {
            // Only the first failure is logged, though later events still try to write.
            if (!failureReported)
            {
                failureReported = true;
                log.Write(LogLevel.Warning, $"{FileName} could not be written: {failure.Message}");
            }
        }
    }
}
