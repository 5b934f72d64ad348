using Pelmira.Desktop;

namespace Pelmira.Lab;

/// <summary>What a routine flush of the real store costs, on this machine's own disk. It falls in a frame that saves anyway.</summary>
internal static class StorageBench
{
    private const int Flushes = 200;

    // About what a second of play changes: gold, kills, the clock and their check values.
    private const int ChangesPerFlush = 24;

    public static IEnumerable<Figure> Measure()
    {
        using var folder = new ScratchFolder();
        using var disk = new DiskSettings(folder.Path, new HeadlessLog());
        HeadlessGame.Start(PreparedSaves.LateGame, new HeadlessMachine { Store = disk }).Loop.Quit();
        string[] keys = [.. disk.Entries.Keys];
        var random = new RandomGenerator(1);
        double[] times = new double[Flushes];
        for (int flush = 0; flush < Flushes; flush++)
        {
            for (int change = 0; change < ChangesPerFlush; change++)
            {
                disk.SetString(keys[random.Range(0, keys.Length)], $"{flush}.{change}");
            }

            times[flush] = Timing.Milliseconds(disk.Flush);
        }

        yield return Figure.AtMost(8, "ms", "Routine flush to disk", times.Median()) with
        {
            Remark = $"worst {times.Max():0.0} ms, of {disk.Entries.Count} entries",
        };
    }
}
