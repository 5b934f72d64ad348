/*
 * Checks that a saved game outlives crashes, damage, replaced files and a second instance. The
 * usual path is to write a game through SaveGame, do something to the files in the scratch folder,
 * open a DiskSettings on that folder or on a copy of it, and compare the stage read back and the
 * troubles reported. A copied folder plays the part of a crash, because the running store has not
 * been disposed when the copy is taken. Troubles empties the store's queue, so each check sees
 * only what came since the last one.
 */
using System.Text;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using Pelmira.Desktop;

namespace Pelmira.Tests.Desktop;

public sealed class DiskSettingsTests : IDisposable
{
    private readonly ScratchFolder folder = new();
    /// <summary>
    /// This clock stands still until a test advances it, so the stores made by Open see no time
    /// pass between two saves. Instances on a copied folder are made without it.
    /// </summary>
    private readonly FakeTimeProvider clock = new();

    private string Database => folder[DiskSettings.FileName];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ACrashKeepsWhatWasFlushedAndQuittingKeepsTheRest()
    {
        using DiskSettings disk = Open();
        SaveGame(disk, stage: 5);
        disk.SetString("text'; --", "007 é 花\0\n");
        disk.SetFloat("whole", 2);
        disk.SetFloat("odd", float.NaN);
        disk.Delete("Cash");
        disk.Flush();
        var flushed = disk.Entries.ToDictionary();
        disk.SetInt("late", int.MinValue);

        using ScratchFolder crashed = folder.Copy();
        using var afterCrash = new DiskSettings(crashed.Path, new HeadlessLog());
        Assert.Equal(flushed, afterCrash.Entries.ToDictionary());
        Assert.Empty(Troubles(afterCrash));

        disk.Dispose();
        using DiskSettings afterQuit = Open();
        // The key "whole" was stored as the float 2, and reading it as an int gives the fallback
        // -1: an entry keeps its type even when its value is a whole number.
        Assert.Equal((int.MinValue, 2f, -1), (afterQuit.GetInt("late", 0), afterQuit.GetFloat("whole", 0), afterQuit.GetInt("whole", -1)));
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("halved")]
    [InlineData("header")]
    [InlineData("one digit")]
    public void ADamagedDatabaseIsSetAsideUntouchedAndTheCopyTakesOver(string damage)
    {
        // Twice within one second of the clock, so that the second must not take the name of the first.
        for (int round = 1; round <= 2; round++)
        {
            PlayAndQuit(stage: round);
            // Latin-1 maps each byte to one character and back, so the binary file can be cut and
            // edited as text without loss. "one digit" falls to the last arm, which keeps the
            // file's length.
            string file = File.ReadAllText(Database, Encoding.Latin1);
            byte[] bytes = Encoding.Latin1.GetBytes(damage switch
            {
                "emptied" => "",
                "halved" => file[..(file.Length / 2)],
                "header" => 'x' + file[1..],
                _ => file.Replace("Costumes200", "Costumes201", StringComparison.Ordinal),
            });

            File.WriteAllBytes(Database, bytes);
            using (DiskSettings disk = Open())
            {
                Assert.Equal([StorageTrouble.RestoredFromCopy], Troubles(disk));
                Assert.Equal(round, disk.GetInt("Stage", 0));
            }

            Assert.Equal(round, folder.SetAsideFiles().Length);
            Assert.Contains(folder.SetAsideFiles(), file => File.ReadAllBytes(file).SequenceEqual(bytes));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewGameNeverOverwritesTheOldOne(bool onlyLevelIsBad)
    {
        PlayAndQuit(stage: 77);
        if (onlyLevelIsBad)
        {
            // Without pooling, disposing the connection closes the file, so it is no longer held
            // when the store is opened. The copy is left whole here, yet the start is still
            // expected to report StartedAnew.
            using var connection = new SqliteConnection($"Data Source=\"{Database}\";Pooling=false");
            connection.Open();
            new SqliteCommand("UPDATE entries SET value = 9000 WHERE key = 'Level'", connection).ExecuteNonQuery();
        }
        else
        {
            File.WriteAllText(Database, "not a database");
            File.WriteAllText(folder[DiskSettings.CopyName], "nor is this");
        }

        // Read before the new game is written under these names. The order counts, as the
        // comparison below goes item by item: the copy first, then the save.
        byte[][] old = [File.ReadAllBytes(folder[DiskSettings.CopyName]), File.ReadAllBytes(Database)];
        using (DiskSettings disk = Open())
        {
            Assert.Equal([StorageTrouble.StartedAnew], Troubles(disk));
            SaveGame(disk, stage: 1);
        }

        Assert.Equal(old, folder.SetAsideFiles().Select(File.ReadAllBytes));
        using DiskSettings next = Open();
        Assert.Empty(Troubles(next));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("lost")]
    [InlineData("emptied")]
    public void TheCopyFollowsAGameThatNeverQuitsFromItsFirstWrite(string before)
    {
        // A game that was lost starts anew, and must not go without a copy until its first hour is up.
        if (before == "lost")
        {
            PlayAndQuit(stage: 77);
            File.WriteAllText(Database, "not a database");
            File.WriteAllText(folder[DiskSettings.CopyName], "nor is this");
        }

        using DiskSettings disk = Open();
        if (before == "emptied")
        {
            // Under the running game, as a cleaning tool might. The next write puts back the save, its copy and the lock.
            SaveGame(disk, stage: 28);
            Array.ForEach(Directory.GetFiles(folder.Path), File.Delete);
        }

        SaveGame(disk, stage: 29);
        Assert.Throws<AlreadyRunningException>(Open);
        using (ScratchFolder crashed = folder.Copy())
        using (var afterCrash = new DiskSettings(crashed.Path, new HeadlessLog()))
        {
            Assert.Equal(29, afterCrash.GetInt("Stage", 0));
            Assert.Empty(Troubles(afterCrash));
        }

        // The clock has not moved yet, so this copy cannot come from the hourly round: a missing
        // copy has to be made with the first write. Once an hour is up, the next write has to
        // renew it.
        Assert.Equal(29, StageOfCopy());

        clock.Advance(TimeSpan.FromHours(1));
        SaveGame(disk, stage: 30);
        Assert.Equal(30, StageOfCopy());
    }

    [Theory]
    [InlineData("moved over it")]
    [InlineData("written into it")]
    public void ASaveReplacedUnderTheGameIsSetAsideAndTheGameWrittenInItsPlace(string how)
    {
        using DiskSettings disk = Open();
        SaveGame(disk, stage: 5);
        byte[] backup = File.ReadAllBytes(Database);
        SaveGame(disk, stage: 6);

        // A backup put back while the game runs, by a tool that renames its copy into place or one that overwrites.
        if (how == "moved over it")
        {
            File.WriteAllBytes(folder["backup"], backup);
            File.Move(folder["backup"], Database, overwrite: true);
        }
        else
        {
            File.WriteAllBytes(Database, backup);
        }

        // Renaming puts a different file at the path, while overwriting keeps the file and changes
        // its content. The store must notice either by this write, and leave the backup's bytes as
        // they were.
        SaveGame(disk, stage: 7);
        Assert.Equal([StorageTrouble.SaveReplaced], Troubles(disk));
        Assert.Equal(backup, File.ReadAllBytes(folder.SetAsideFiles().Single()));
        using (ScratchFolder crashed = folder.Copy())
        using (var afterCrash = new DiskSettings(crashed.Path, new HeadlessLog()))
        {
            Assert.Equal(7, afterCrash.GetInt("Stage", 0));
            Assert.Empty(Troubles(afterCrash));
        }

        SaveGame(disk, stage: 8);
        disk.Dispose();
        Assert.Empty(Troubles(disk));
        using DiskSettings next = Open();
        Assert.Equal(8, next.GetInt("Stage", 0));
        Assert.Empty(Troubles(next));
        Assert.Single(folder.SetAsideFiles());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderTakenByAnotherInstanceIsNeverWrittenAndTheGameIsKeptBesideIt(bool otherHasSaved)
    {
        using DiskSettings disk = Open();
        SaveGame(disk, stage: 28);

        // Emptied under the running game, and a second instance started before the first writes again.
        Array.ForEach(Directory.GetFiles(folder.Path), File.Delete);
        using DiskSettings other = Open();
        if (otherHasSaved)
        {
            SaveGame(other, stage: 1);
        }

        Dictionary<string, byte[]> others = FilesBesideSetAside();
        SaveGame(disk, stage: 29);
        Assert.Equal([StorageTrouble.FolderTaken], Troubles(disk));
        SaveGame(disk, stage: 30);
        disk.Dispose();
        Assert.Empty(Troubles(disk));

        Assert.Equal(others, FilesBesideSetAside());
        using ScratchFolder kept = new();
        // Single also shows that the saves of stages 29 and 30 went to one file. Under the usual
        // name in a fresh folder it must open as a whole save, without help from a copy or a log.
        File.Copy(folder.SetAsideFiles().Single(), kept[DiskSettings.FileName]);
        using var keptGame = new DiskSettings(kept.Path, new HeadlessLog());
        Assert.Equal(30, keptGame.GetInt("Stage", 0));
        Assert.Empty(Troubles(keptGame));
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("spoilt")]
    public void TheSaveAloneHoldsEveryFlush(string damage)
    {
        using DiskSettings disk = Open();
        SaveGame(disk, stage: 5);
        SaveGame(disk, stage: 6);

        using ScratchFolder crashed = folder.Copy();
        string log = crashed[DiskSettings.FileName + "-wal"];
        if (damage == "deleted")
        {
            File.Delete(log);
        }
        else
        {
            // The cast keeps the low byte, so position 37 gives 259 and is stored as 3. A log that
            // cannot be read must cost nothing, since stage 6 has to be in the save itself.
            File.WriteAllBytes(log, [.. Enumerable.Range(0, 8192).Select(at => (byte)(at * 7))]);
        }

        using var next = new DiskSettings(crashed.Path, new HeadlessLog());
        Assert.Equal(6, next.GetInt("Stage", 0));
        Assert.Empty(Troubles(next));
    }

    [Fact]
    public void ASaveOlderThanTheLastFlushIsToldAndSetAside()
    {
        using DiskSettings disk = Open();
        SaveGame(disk, stage: 5);
        using ScratchFolder older = folder.Copy();
        SaveGame(disk, stage: 6);

        // What a lost log leaves when it held the last flush, or a backup of the save alone brought back.
        using ScratchFolder crashed = folder.Copy();
        // Only the save goes back to stage 5. The other files in the folder date from after the
        // flush of stage 6, and that mismatch is what the store can notice.
        File.Copy(older[DiskSettings.FileName], crashed[DiskSettings.FileName], overwrite: true);
        File.Delete(crashed[DiskSettings.FileName + "-wal"]);
        using (var next = new DiskSettings(crashed.Path, new HeadlessLog()))
        {
            Assert.Equal([StorageTrouble.LastWriteMissing], Troubles(next));
            Assert.Equal(5, next.GetInt("Stage", 0));
            next.SetInt("Stage", 7);
        }

        Assert.Equal(File.ReadAllBytes(older[DiskSettings.FileName]), File.ReadAllBytes(crashed.SetAsideFiles().Single()));
        using var after = new DiskSettings(crashed.Path, new HeadlessLog());
        Assert.Equal(7, after.GetInt("Stage", 0));
        Assert.Empty(Troubles(after));
    }

    [Fact]
    public void AFailedWriteIsToldOnceAndTriedAgain()
    {
        PlayAndQuit(stage: 5);
        byte[] before = File.ReadAllBytes(Database);
        using DiskSettings disk = Open();
        // A folder at the path of SQLite's write-ahead log keeps the log from being created, so
        // writes fail while the save itself stays intact.
        DirectoryInfo obstacle = Directory.CreateDirectory(Database + "-wal");
        SaveGame(disk, stage: 6);
        SaveGame(disk, stage: 7);
        Assert.Equal([StorageTrouble.WriteFailed], Troubles(disk));
        Assert.Equal(before, File.ReadAllBytes(Database));

        obstacle.Delete();
        // Nothing is set again after the failures, so this flush can bring stage 7 to disk only if
        // the store kept the unwritten entries.
        disk.Flush();
        using ScratchFolder crashed = folder.Copy();
        using var next = new DiskSettings(crashed.Path, new HeadlessLog());
        Assert.Equal(7, next.GetInt("Stage", 0));
    }

    [Fact]
    public void ASecondInstanceIsTurnedAway()
    {
        using DiskSettings first = Open();
        Assert.Throws<AlreadyRunningException>(Open);
    }

    [Fact]
    public void KillsDamageAndAFullDiskLoseNothing() => StorageSoak.Run(seed: 1, kills: 4, TextWriter.Null);

    /// <summary>
    /// Saves a game that has default values but for its stage. SavePlayData is given no store, so a
    /// scene has to be started first with this one as its machine's Store. The flush puts the game
    /// on disk before the method returns, unless the write fails.
    /// </summary>
    private static void SaveGame(DiskSettings disk, int stage)
    {
        HeadlessGame.StartScene(machine: new HeadlessMachine { Store = disk });
        new GameSaveEncData { m_iStage = stage }.SavePlayData();
        disk.Flush();
    }

    private static IEnumerable<StorageTrouble> Troubles(DiskSettings disk)
    {
        List<StorageTrouble> troubles = [];
        while (disk.TryTake(out StorageTrouble trouble))
        {
            troubles.Add(trouble);
        }

        return troubles;
    }

    /// <summary>What the folder holds apart from set-aside saves; the lock, which its holder keeps from being read, by name.</summary>
    private Dictionary<string, byte[]> FilesBesideSetAside() => Directory.GetFiles(folder.Path)
        .Where(file => !file.Contains(".set-aside-", StringComparison.Ordinal))
        .ToDictionary(file => Path.GetFileName(file), file => Path.GetFileName(file) == "lock" ? [] : File.ReadAllBytes(file));

    private DiskSettings Open() => new(folder.Path, new HeadlessLog(), clock);

    /// <summary>The stage that a start would go on from if the save were lost now.</summary>
    private int StageOfCopy()
    {
        using ScratchFolder crashed = folder.Copy();
        // Without the save, the start has to fall back on the copy. The assertion on the trouble
        // proves that the stage came from there and is not the default 0 of a new game. Working in
        // a copied folder leaves the running game alone.
        File.Delete(crashed[DiskSettings.FileName]);
        using var restored = new DiskSettings(crashed.Path, new HeadlessLog());
        Assert.Equal([StorageTrouble.RestoredFromCopy], Troubles(restored));
        return restored.GetInt("Stage", 0);
    }

    /// <summary>
    /// Disposing the store on return writes the rest and gives up the lock, so the caller can
    /// damage the files and open the folder again.
    /// </summary>
    private void PlayAndQuit(int stage)
    {
        using DiskSettings disk = Open();
        SaveGame(disk, stage);
    }
}
