using System.ComponentModel;
using System.Diagnostics;

namespace Pelmira.Desktop;

public interface INotifier
{
    void Show(string text);
}

/// <summary>Shows a notification through the desktop's own program for that, where it has one.</summary>
internal sealed class DesktopNotifier(ILogSink log) : INotifier
{
    private const string Title = GameWindow.Title;

    public void Show(string text)
    {
        try
        {
            if (CommandFor(text) is { } command)
            {
                Process.Start(command)?.Dispose();
            }
        }
        catch (Win32Exception failure)
        {
            log.Write(LogLevel.Info, $"This desktop shows no notifications: {failure.Message}");
        }
    }

    /// <summary>The text is an argument of its own, after the options: no shell or script ever parses it.</summary>
    private static ProcessStartInfo? CommandFor(string text)
    {
        if (OperatingSystem.IsMacOS())
        {
            const string script = "display notification (item 2 of argv) with title (item 1 of argv)";
            return new ProcessStartInfo("osascript", ["-e", "on run argv", "-e", script, "-e", "end run", "--", Title, text]);
        }

        return OperatingSystem.IsLinux() ? new ProcessStartInfo("notify-send", [$"--app-name={Title}", "--", Title, text]) : null;
    }
}
