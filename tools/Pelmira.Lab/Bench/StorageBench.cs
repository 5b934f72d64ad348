/*
 * Measures saving in two ways. First a late save is put on disk, and some of its entries are
 * overwritten before each of many timed flushes. Then the mid-game is played twice, idle and
 * tapping, through TimedStore, which forwards to the disk store and adds up the time of writes and
 * flushes. Each measurement has its own scratch folder, and the disk store is disposed before its
 * folder.
 */
using System.Diagnostics;
using Pelmira.Desktop;

namespace Pelmira.Lab;

/// <summary>What saving costs on this machine's own disk: one routine flush, and all that a minute of play writes.</summary>
internal static class StorageBench
{
    private const int Flushes = 200;

    // About what a second of play changes: gold, kills, the clock and their check values.
    private const int ChangesPerFlush = 24;

    private const int PlayedSeconds = 60;
    private const double SecondsBetweenTaps = 0.15;

    /// <summary>On the monster, and clear of every button.</summary>
    private static readonly Vector2 StrikePoint = new(560, -60);

    public static IEnumerable<Figure> Measure()
    {
        using var folder = new ScratchFolder();
        using var disk = new DiskSettings(folder.Path, new HeadlessLog());
        // Starting the late game on this store and quitting it fills the store with a realistic
        // set of entries, whose keys the loop below draws from.
        HeadlessGame.Start(PreparedSaves.LateGame, new HeadlessMachine { Store = disk }).Loop.Quit();
        string[] keys = [.. disk.Entries.Keys];
        var random = new RandomGenerator(1);
        double[] times = new double[Flushes];
        for (int flush = 0; flush < Flushes; flush++)
        {
            for (int change = 0; change < ChangesPerFlush; change++)
            {
                // No two writes share a text: the eighth change of the fourth flush is 3.7. A key
                // may be drawn twice, which leaves fewer than 24 entries changed.
                disk.SetString(keys[random.Range(0, keys.Length)], $"{flush}.{change}");
            }

            // Only the flush is timed, not the changes before it.
            times[flush] = Timing.Milliseconds(disk.Flush);
        }

        yield return Figure.AtMost(8, "ms", "Routine flush to disk", times.Median()) with
        {
            Remark = $"worst {times.Max():0.0} ms, of {disk.Entries.Count} entries",
        };

        // Both sequences are lazy, so the tapping game starts only after the idle one has quit.
        foreach (Figure figure in MeasurePlay(tapping: false).Concat(MeasurePlay(tapping: true)))
        {
            yield return figure;
        }
    }

    /// <summary>The mid-game on the real store, idle or tapped at the monster, which counts its flushes and their time.</summary>
    private static IEnumerable<Figure> MeasurePlay(bool tapping)
    {
        using var folder = new ScratchFolder();
        using var disk = new DiskSettings(folder.Path, new HeadlessLog());
        var store = new TimedStore(disk);
        HeadlessGame game = HeadlessGame.Start(PreparedSaves.MidGame, new HeadlessMachine { Store = store });
        // These seconds pass before the baseline is taken, which keeps the cost of starting out of
        // the flushes and the time.
        game.Advance(5);
        (int flushes, int kills, store.Milliseconds) = (store.Flushes, game.Data.m_iTotalKills, 0);
        for (double played = 0; played < PlayedSeconds; played += SecondsBetweenTaps)
        {
            if (tapping)
            {
                game.Tap(StrikePoint);
            }

            game.Advance(SecondsBetweenTaps);
        }

        (flushes, kills) = (store.Flushes - flushes, game.Data.m_iTotalKills - kills);
        // Quitting comes after the flushes are counted, so those it causes are left out of the
        // count.
        game.Loop.Quit();
        string play = tapping ? "tapping" : "idle play";
        yield return Figure.AtMost(30, "", $"Flushes in a minute of {play}", flushes) with { Remark = $"{kills} kills" };
        yield return Figure.AtMost(200, "ms", $"Storing a minute of {play}", store.Milliseconds) with
        {
            Remark = $"{store.Writes} entries written",
        };
    }

    /// <summary>Times every call that writes.</summary>
    private sealed class TimedStore(DiskSettings disk) : IStoredSettings
    {
        public int Flushes { get; private set; }

        public int Writes { get; private set; }

        /// <summary>
        /// Can be set from outside so that MeasurePlay can start it again from zero.
        /// </summary>
        public double Milliseconds { get; set; }

        public bool HasKey(string key) => disk.HasKey(key);

        public int GetInt(string key, int fallback) => disk.GetInt(key, fallback);

        public float GetFloat(string key, float fallback) => disk.GetFloat(key, fallback);

        public string GetString(string key, string fallback) => disk.GetString(key, fallback);

        public void SetInt(string key, int value) => Time(() => disk.SetInt(key, value));

        public void SetFloat(string key, float value) => Time(() => disk.SetFloat(key, value));

        public void SetString(string key, string value) => Time(() => disk.SetString(key, value));

        public void Delete(string key) => Time(() => disk.Delete(key));

        public void Flush()
        {
            Flushes++;
            Milliseconds += Timing.Milliseconds(disk.Flush);
        }

        /// <summary>
        /// Deletions count as writes too. Flushes have their own counter and share only the total
        /// time.
        /// </summary>
        private void Time(Action write)
        {
            Writes++;
            long start = Stopwatch.GetTimestamp();
            write();
            Milliseconds += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
