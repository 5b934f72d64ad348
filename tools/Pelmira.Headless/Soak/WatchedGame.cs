using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pelmira.Lab;

/// <summary>A running <see cref="StorageSoakChild"/> or another child of the soak, and what it has said so far.</summary>
internal sealed class WatchedGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly BlockingCollection<string> lines = [];

    /// <param name="stored">The digest of what the folder holds now.</param>
    /// <param name="child">Which of the soak's games to start.</param>
    /// <param name="errand">What the child is to do, if not to play.</param>
    public WatchedGame(string folder, int seed, string stored, string child = StorageSoakChild.Command, params string[] errand)
    {
        Acceptable = [stored];
        string game = Path.Combine(AppContext.BaseDirectory, "Pelmira.Headless" + (OperatingSystem.IsWindows() ? ".exe" : ""));
        process = Process.Start(new ProcessStartInfo(game, [child, folder, $"{seed}", .. errand])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        new Thread(Listen) { IsBackground = true }.Start();
    }

    /// <summary>Digests of the last flush known to be stored and of those begun since: the folder must hold one of them.</summary>
    public List<string> Acceptable { get; }

    public List<StorageTrouble> Told { get; } = [];

    /// <summary>Every line, in order.</summary>
    public List<string> Heard { get; } = [];

    public bool IsFlushing { get; private set; }

    public void Order(string order) => process.StandardInput.WriteLine(order);

    public void WaitFor(string word, int times = 1)
    {
        var waited = Stopwatch.StartNew();
        while (times > 0)
        {
            if (waited.Elapsed > Patience || !lines.TryTake(out string? line, Patience))
            {
                throw new InvalidOperationException($"The game ended or hung before it said \"{word}\".");
            }

            Note(line);
            times -= line.StartsWith(word, StringComparison.Ordinal) ? 1 : 0;
        }
    }

    /// <summary>Ends it as kill -9 does.</summary>
    public void Kill()
    {
        if (process.HasExited)
        {
            throw new InvalidOperationException($"The game ended by itself, with code {process.ExitCode}.");
        }

        process.Kill();
        process.WaitForExit();
        foreach (string line in lines.GetConsumingEnumerable())
        {
            Note(line);
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void Listen()
    {
        using StreamReader output = process.StandardOutput;
        while (output.ReadLine() is { } line)
        {
            lines.Add(line);
        }

        lines.CompleteAdding();
    }

    private void Note(string line)
    {
        Heard.Add(line);
        IsFlushing = line.StartsWith(StorageSoakChild.Flushing, StringComparison.Ordinal);
        if (IsFlushing)
        {
            Acceptable.Add(line[StorageSoakChild.Flushing.Length..]);
        }
        else if (line == StorageSoakChild.Stored)
        {
            Acceptable.RemoveRange(0, Acceptable.Count - 1);
        }
        else if (line.StartsWith(StorageSoakChild.Told, StringComparison.Ordinal))
        {
            Told.Add(Enum.Parse<StorageTrouble>(line[StorageSoakChild.Told.Length..]));
        }
    }
}
