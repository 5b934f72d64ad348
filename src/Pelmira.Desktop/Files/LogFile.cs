/*
 * Appends time-stamped lines to a file that is opened anew for each write, under a lock that keeps
 * the threads using one instance apart. When the next line would take the file past its limit, the
 * file first replaces the older one, so at most two remain.
 */
using System.Globalization;

namespace Pelmira.Desktop;

/// <summary>The log in the data folder: this file and the one before it, each of a bounded size. It never throws.</summary>
public sealed class LogFile(string folder, int mostBytes = 512 * 1024) : ILogSink
{
    public const string FileName = "log.txt";
    public const string OlderFileName = "log.old.txt";

    private const int LongestMessage = 8000;

    private readonly Lock gate = new();
    private readonly string path = Path.Combine(folder, FileName);

    public void Write(LogLevel level, string message)
    {
        string line = string.Create(
            CultureInfo.InvariantCulture,
            $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message[..Math.Min(message.Length, LongestMessage)]}{Environment.NewLine}");
        lock (gate)
        {
            try
            {
                // With the default limit of 524288, a file of 524250 bytes is moved aside before a
                // line of 60 characters is added.
                if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > mostBytes)
                {
                    file.MoveTo(Path.Combine(folder, OlderFileName), overwrite: true);
                }

                File.AppendAllText(path, line);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
            {
                // A failed move lands here as well, and the line then goes to standard error only.
                Console.Error.Write(line);
            }
        }
    }

    public void StepFailed(Exception exception) => Write(LogLevel.Error, $"A step failed: {exception}");
}
