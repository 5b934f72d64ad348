using System.Diagnostics;

namespace Pelmira.Lab;

/// <summary>An X server of its own with a window manager on it. Linux only.</summary>
public sealed class VirtualDesktop : IDisposable
{
    /// <summary>Generous, because nothing waits this long unless it fails.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly List<Process> started = [];
    private readonly ScratchFolder folder = new();
    private readonly string? display;

    public VirtualDesktop()
    {
        // The server picks a free display, and prints its number once it takes connections.
        display = ":" + Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1200x24", "-nolisten", "tcp", "-noreset"]).StandardOutput.ReadLine();
        Start("openbox", ["--sm-disable", "--startup", $"touch '{folder["ready"]}'"]);
        WaitUntil(() => File.Exists(folder["ready"]), () => "The window manager did not start.");
    }

    public static void WaitUntil(Func<bool> condition, Func<string> complaint)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (watch.Elapsed > Patience)
            {
                throw new TimeoutException(complaint());
            }
        }
    }

    /// <summary>Starts a program on this desktop. It is killed with the desktop, unless it has ended by then.</summary>
    public Process Start(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = folder.Path,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["XDG_CONFIG_HOME"] = folder.Path, ["XDG_CACHE_HOME"] = folder.Path },
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        started.Add(Process.Start(start)!);
        return started[^1];
    }

    /// <summary>Runs a command to its end and returns what it printed.</summary>
    public string Run(string program, string arguments)
    {
        Process process = Start(program, arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        WaitUntil(() => process.WaitForExit(Patience), () => $"{program} {arguments} hangs.");
        return process.ExitCode == 0
            ? process.StandardOutput.ReadToEnd().Trim()
            : throw new InvalidOperationException($"{program} {arguments}: {process.StandardError.ReadToEnd()}");
    }

    public void Dispose()
    {
        foreach (Process process in Enumerable.Reverse(started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        folder.Dispose();
    }
}
