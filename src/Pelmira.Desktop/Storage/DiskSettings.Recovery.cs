using System.Globalization;

namespace Pelmira.Desktop;

public sealed partial class DiskSettings
{
    // The game may run for weeks between two starts, so the copy also follows while it runs. A game without one, such
    // as a new game, takes it at its first write.
    private static readonly TimeSpan CopyInterval = TimeSpan.FromHours(1);

    private readonly string copyPath;
    private long lastCopy;
    private bool copyIsStale = true;

    // What lies at the database's path must not be written to. Until it has been moved, every write fails.
    private bool mustSetAside;

    // A new game must not replace the copy of the lost one either.
    private bool mustSetCopyAside;

    // The number of the last flush that reached the database, counted on from one start to the next.
    private int flushes;

    private void Load()
    {
        int counted = flushes = ReadCount();
        if (TryLoad(path, out int stamped))
        {
            flushes = Math.Max(counted, stamped);
            if (entries.Count > 0 && !GameSaveEncData.IsStoredIn(this))
            {
                log.Write(LogLevel.Warning, $"{FileName} holds entries but no saved game.");
                troubles.Enqueue(StorageTrouble.StartedAnew);
            }
            else if (stamped != 0 && stamped < counted)
            {
                // Its log was lost or damaged after a crash, or it was put back from a backup: a later flush existed.
                log.Write(LogLevel.Warning, $"{FileName} holds flush {stamped} of {counted}: its log is missing or damaged.");
                troubles.Enqueue(StorageTrouble.LastWriteMissing);
            }
            else
            {
                RefreshCopy();
                return;
            }
        }
        else if (TryLoad(copyPath, out _))
        {
            troubles.Enqueue(GameSaveEncData.IsStoredIn(this) ? StorageTrouble.RestoredFromCopy : StorageTrouble.StartedAnew);
        }
        else if (SettingsDatabase.Exists(path) || SettingsDatabase.Exists(copyPath))
        {
            troubles.Enqueue(StorageTrouble.StartedAnew);
        }
        else
        {
            return;
        }

        mustSetAside = true;
        mustSetCopyAside = !GameSaveEncData.IsStoredIn(this);
    }

    private bool TryLoad(string file, out int stamped)
    {
        stamped = 0;
        if (!File.Exists(file))
        {
            return false;
        }

        try
        {
            foreach ((string key, object value) in SettingsDatabase.Read(file, out stamped))
            {
                entries[key] = value;
            }

            return true;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            log.Write(LogLevel.Warning, $"{Path.GetFileName(file)} cannot be read: {exception.Message}");
            return false;
        }
    }

    private void RefreshCopy()
    {
        lastCopy = clock.GetTimestamp();
        if (!copyIsStale || !GameSaveEncData.IsStoredIn(this))
        {
            return;
        }

        try
        {
            folderLock.Take();
            SettingsDatabase.Create(copyPath, entries);
            copyIsStale = false;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            log.Write(LogLevel.Warning, $"{CopyName} could not be renewed: {exception.Message}");
        }
    }

    /// <summary>The number of the last flush, or 0 if it is not known.</summary>
    private int ReadCount()
    {
        try
        {
            return File.Exists(countPath) && int.TryParse(File.ReadAllText(countPath), CultureInfo.InvariantCulture, out int count) ? count : 0;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            return 0;
        }
    }

    /// <summary>Notes a flush once it is in the database's log, and before the database itself holds it.</summary>
    private void CountFlush() => File.WriteAllText(countPath, (++flushes).ToString(CultureInfo.InvariantCulture));

    /// <summary>Renames a database to a name that nothing has, for the player to rescue what they can.</summary>
    private void SetAside(string file)
    {
        if (!SettingsDatabase.Exists(file))
        {
            return;
        }

        string destination = SetAsideName(file);
        SettingsDatabase.Move(file, destination);
        log.Write(LogLevel.Warning, $"{Path.GetFileName(file)} was set aside as {Path.GetFileName(destination)}.");
    }

    private string SetAsideName(string file)
    {
        string stem = $"{Path.ChangeExtension(file, null)}.set-aside-{clock.GetUtcNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        string name = stem + ".db";
        for (int number = 2; SettingsDatabase.Exists(name); number++)
        {
            name = $"{stem}-{number}.db";
        }

        return name;
    }
}
