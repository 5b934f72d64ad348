using System.Diagnostics;
using Pelmira.Desktop;

namespace Pelmira.Lab;

/// <summary>The real executable on a virtual desktop: driven by xdotool, and watched through the input trace in its log.</summary>
public sealed class WindowedGame
{
    /// <summary>The game that was built alongside, unless the environment names another, such as a published one.</summary>
    public static readonly string Executable =
        Environment.GetEnvironmentVariable("PELMIRA_EXECUTABLE") ?? Path.Combine(AppContext.BaseDirectory, "Pelmira");

    private readonly VirtualDesktop desktop;
    private readonly string logFile;
    private int linesSeen;

    /// <summary>Starts the game and waits for its first picture.</summary>
    public WindowedGame(VirtualDesktop desktop, string dataFolder, string audioDriver = "none")
    {
        this.desktop = desktop;
        logFile = Path.Combine(dataFolder, LogFile.FileName);
        linesSeen = LogLines.Length;

        // A test run started in a shell's background would otherwise pass on its deafness to Ctrl-C.
        Process = desktop.Start(
            "env",
            ["--default-signal=INT", Executable, "--data-dir", dataFolder],
            (InputTrace.Switch, "1"), ("SDL_AUDIO_DRIVER", audioDriver), ("LC_ALL", "en_US.UTF-8"));
        Expect("shown at 1280x720");
        Window = desktop.Run("xdotool", "search --sync --onlyvisible --name ^Pelmira$");
    }

    public Process Process { get; }

    public string Window { get; }

    public string[] LogLines => File.Exists(logFile) ? File.ReadAllLines(logFile) : [];

    public void Do(string xdotoolCommands) => desktop.Run("xdotool", xdotoolCommands);

    /// <summary>The xdotool command that points at a pixel of the window, counted from its upper left.</summary>
    public string PointAt(int x, int y) => $"mousemove --window {Window} {x} {y}";

    /// <summary>
    /// Presses and releases in one instant. Between clicks it waits for the X server, which under a window manager drops
    /// those that share a millisecond.
    /// </summary>
    public void Click(int x, int y, int button = 1, int times = 1) =>
        Do(PointAt(x, y) + string.Concat(Enumerable.Repeat($" mousedown {button} mouseup {button} getmouselocation sleep 0.003", times)));

    /// <summary>Gives the focus to another small window, which leaves this one in sight. The window manager sees to the rest.</summary>
    public void LookAway()
    {
        desktop.Start("xmessage", ["-geometry", "+0+0", "Elsewhere"]);
        Do("search --sync --onlyvisible --classname xmessage windowactivate --sync");
    }

    public void Signal(string name) => desktop.Run("sh", $"-c kill\t-{name}\t{Process.Id}");

    /// <summary>Waits for the next line of the log that holds a text. Returns the lines since the last call, that one included.</summary>
    public string[] Expect(string text)
    {
        string[] news = [];
        int index = -1;
        VirtualDesktop.WaitUntil(
            () =>
            {
                bool ended = Process.HasExited;
                news = LogLines[linesSeen..];
                index = Array.FindIndex(news, line => line.Contains(text));
                return index >= 0 || ended;
            },
            Complaint);
        if (index < 0)
        {
            throw new InvalidOperationException(Complaint() + Process.StandardError.ReadToEnd());
        }

        linesSeen += index + 1;
        return news[..(index + 1)];

        string Complaint() => $"The game never logged \"{text}\":\n{string.Join('\n', news)}\n";
    }

    /// <summary>Waits for the game to end in good order, with no error in its log.</summary>
    public void ExpectQuit()
    {
        Expect("Quit.");
        VirtualDesktop.WaitUntil(() => Process.HasExited, () => "The game does not end.");
        if (Process.ExitCode != 0 || LogLines.Any(line => line.Contains($" {LogLevel.Error} ")))
        {
            throw new InvalidOperationException($"The game ended with code {Process.ExitCode} and this log:\n{string.Join('\n', LogLines)}");
        }
    }
}
