using System.Diagnostics;
using Pelmira.Desktop;

namespace Pelmira.Lab;

/// <summary>Abuses the real store under a real process: kills, damaged files and a full disk. A failure throws, naming the seed.</summary>
public sealed partial class StorageSoak(int seed) : IDisposable
{
    // The log's header, and a page of the database's size (SQLite's own, which the store keeps) with the header of its frame.
    private const int OnePageOfLog = 32 + 24 + 4096;

    private readonly RandomGenerator random = new(seed);
    private readonly ScratchFolder folder = new();
    private string? stored;

    /// <summary>Runs them all, with five damaged files for each kill, a lost log for every other, a cloud load for every tenth and a kill among rewards for every four.</summary>
    /// <returns>The exit code of a run that passed.</returns>
    public static int Run(int seed, int kills, TextWriter output)
    {
        (int damages, int lostLogs, int loads) = (kills * 5, (kills + 1) / 2, Math.Max(1, kills / 10));
        output.WriteLine($"Storage soak, seed {seed}");
        using var soak = new StorageSoak(seed);
        output.WriteLine($"{kills} kills, {soak.Kill(kills)} of them during a flush: every start found the whole of the last one.");
        int rewardKills = Math.Max(kills / 4, 4);
        output.WriteLine($"{rewardKills} kills, {soak.KillWhileRewardsFly(rewardKills)} of them while a reward flew: every start held each reward once.");
        output.WriteLine($"{lostLogs} kills with the log lost after, {soak.LoseLog(lostLogs)} of them told: each lost the flush under way at most.");
        soak.LoadFromCloud(loads);
        output.WriteLine($"{loads} kills as a cloud load's wait ended: every start found the loaded game.");
        output.WriteLine($"{damages} damaged databases, {soak.Damage(damages)} of them set aside: every start found a whole save.");
        if (!OperatingSystem.IsWindows())
        {
            soak.FillDisk();
            output.WriteLine("A full disk left the save whole, was told once, and saving went on when there was room.");
        }

        return 0;
    }

    /// <returns>How many of the kills came during a flush.</returns>
    public int Kill(int times)
    {
        int duringFlush = 0;
        for (int i = 0; i < times; i++)
        {
            using WatchedGame game = Launch();
            WaitForAMoment(game);
            KillAndCheck(game, $"kill {i + 1}");
            Require(game.Told.Count == 0, $"kill {i + 1} was taken for trouble");
            duringFlush += game.IsFlushing ? 1 : 0;
        }

        return duringFlush;
    }

    /// <summary>Truncates or corrupts a database at random. The next start must find either it or its copy, whole.</summary>
    /// <returns>How many were set aside; the others were hit where nothing is kept.</returns>
    public int Damage(int times)
    {
        using (WatchedGame game = Launch())
        {
            game.WaitFor(StorageSoakChild.Stored);
            KillAndCheck(game, "the kill before the damage");
        }

        using ScratchFolder whole = folder.Copy();
        string newer;
        using (var disk = new DiskSettings(whole.Path, new HeadlessLog()))
        {
            byte[] copy = File.ReadAllBytes(whole[DiskSettings.CopyName]);
            disk.SetInt("Later", 1);
            newer = StorageSoakChild.Digest(disk);
            disk.Dispose();
            File.WriteAllBytes(whole[DiskSettings.CopyName], copy);
        }

        int setAside = 0;
        for (int i = 0; i < times; i++)
        {
            using ScratchFolder damaged = whole.Copy();
            byte[] bytes = Spoil(File.ReadAllBytes(damaged[DiskSettings.FileName]));
            File.WriteAllBytes(damaged[DiskSettings.FileName], bytes);

            // A hit on the number of the flush alone makes the save look older than it is: it is set aside whole.
            (string found, StorageTrouble? trouble) = Open(damaged);
            bool sound = trouble is null
                ? found == newer
                : (trouble is StorageTrouble.RestoredFromCopy or StorageTrouble.LastWriteMissing) && (found == stored || found == newer)
                    && File.ReadAllBytes(damaged.SetAsideFiles().Single()).SequenceEqual(bytes);
            Require(sound, $"damage {i + 1} was not recovered from ({trouble})");
            setAside += trouble is null ? 0 : 1;
        }

        return setAside;
    }

    /// <summary>Leaves the log no room for a page, first until a kill and then until there is room again. Unix only.</summary>
    public void FillDisk()
    {
        foreach (bool roomAgain in (bool[])[false, true])
        {
            using WatchedGame game = Launch();
            game.WaitFor(StorageSoakChild.Stored);

            // The log is emptied after every flush and the save is small, so a limit above one page of log may never be met.
            game.Order(StorageSoakChild.LimitFiles + random.Range(0, OnePageOfLog));
            game.WaitFor(StorageSoakChild.Failed, times: 10);
            if (roomAgain)
            {
                game.Order(StorageSoakChild.Unlimit);
                game.WaitFor(StorageSoakChild.Stored);
            }

            KillAndCheck(game, "a full disk");
            Require(game.Told is [StorageTrouble.WriteFailed], "a full disk was not told exactly once");
        }
    }

    public void Dispose() => folder.Dispose();

    private static (string Digest, StorageTrouble? Trouble) Open(ScratchFolder data)
    {
        using var disk = new DiskSettings(data.Path, new HeadlessLog());
        return (StorageSoakChild.Digest(disk), disk.TryTake(out StorageTrouble trouble) ? trouble : null);
    }

    private void WaitForAMoment(WatchedGame game)
    {
        switch (random.Range(0, 4))
        {
            // While it starts up and recovers from the kill before.
            case 0:
                Thread.Sleep(random.Range(0, 400));
                break;

            case 1:
                game.WaitFor(StorageSoakChild.Stored);
                Thread.Sleep(random.Range(0, 200));
                break;

            default:
                game.WaitFor(StorageSoakChild.Flushing, random.Range(1, 20));
                Spin(TimeSpan.FromMicroseconds(random.Range(0, 500)));
                break;
        }
    }

    private static void Spin(TimeSpan time)
    {
        for (long start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < time;)
        {
            Thread.SpinWait(10);
        }
    }

    private WatchedGame Launch() => new(folder.Path, random.Range(0, int.MaxValue), stored ??= Open(folder).Digest);

    // Looks at a copy, so that the next process has to start from the wreck itself.
    private void KillAndCheck(WatchedGame game, string what)
    {
        game.Kill();
        using ScratchFolder wreck = folder.Copy();
        (stored, StorageTrouble? trouble) = Open(wreck);
        Require(trouble is null && game.Acceptable.Contains(stored), $"after {what} the folder did not hold the last flush whole ({trouble})");
    }

    private byte[] Spoil(byte[] bytes)
    {
        int at = random.Range(0, bytes.Length);
        switch (random.Range(0, 4))
        {
            case 0:
                return bytes[..at];

            case 1:
                bytes[at] ^= (byte)(1 << random.Range(0, 8));
                return bytes;

            default:
                bool zeroes = random.Range(0, 2) == 0;
                for (int end = Math.Min(bytes.Length, at + random.Range(1, 4096)); at < end; at++)
                {
                    bytes[at] = (byte)(zeroes ? 0 : random.Range(0, 256));
                }

                return bytes;
        }
    }

    private void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new InvalidOperationException($"Storage soak, seed {seed}: {otherwise}.");
        }
    }
}
