using Microsoft.Data.Sqlite;

namespace Pelmira.Desktop;

/// <summary>
/// The stored settings of one data folder. Entries live in memory and a flush is one transaction, so whenever the
/// process dies the folder holds the whole of one flush. After each flush the database file holds it alone, without
/// its log. Trouble with the disk is reported and never thrown.
/// </summary>
public sealed partial class DiskSettings : IStoredSettings, IStorageReports, IDisposable
{
    public const string FileName = "save.db";
    public const string CopyName = "last-good.db";

    /// <summary>The number of the last flush, kept beside the database to show whether the database has lost one.</summary>
    public const string CountName = "save.db-count";

    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    // A nearly full disk fails on and off; that is one trouble, not many.
    private static readonly TimeSpan QuietAfterFailure = TimeSpan.FromHours(1);

    private readonly string path;
    private readonly string countPath;
    private readonly ILogSink log;
    private readonly TimeProvider clock;
    private readonly FolderLock folderLock;
    private readonly Dictionary<string, object> entries = [];
    private readonly HashSet<string> changed = [];
    private readonly Queue<StorageTrouble> troubles = new();
    private SettingsDatabase? database;
    private long? lastFailure;
    private bool disposed;

    /// <summary>Locks the folder and loads it, going on from the last good copy if it has to.</summary>
    /// <exception cref="AlreadyRunningException">Another instance has the folder. Nothing in it was touched.</exception>
    public DiskSettings(string folder, ILogSink log, TimeProvider? clock = null)
    {
        folder = Path.GetFullPath(folder);
        path = Path.Combine(folder, FileName);
        copyPath = Path.Combine(folder, CopyName);
        countPath = Path.Combine(folder, CountName);
        this.log = log;
        this.clock = clock ?? TimeProvider.System;
        lastCopy = this.clock.GetTimestamp();
        folderLock = new FolderLock(folder);
        try
        {
            folderLock.Take();
        }
        catch (Exception exception) when (IsDiskFailure(exception) && exception is not AlreadyRunningException)
        {
            // A read-only folder can still be played from. No write happens without the lock.
            log.Write(LogLevel.Warning, $"The data folder cannot be locked: {exception.Message}");
        }

        Load();
    }

    public IReadOnlyDictionary<string, object> Entries => entries;

    /// <summary>The last attempt to write did not reach the disk.</summary>
    public bool IsFailing { get; private set; }

    public bool HasKey(string key) => entries.ContainsKey(key);

    public int GetInt(string key, int fallback) => Get(key, fallback);

    public float GetFloat(string key, float fallback) => Get(key, fallback);

    public string GetString(string key, string fallback) => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (entries.Remove(key))
        {
            changed.Add(key);
        }
    }

    public void Flush() => Write(durably: false);

    /// <summary>Flushes so that even a power cut loses nothing. For going to the background; disposing does it too.</summary>
    public void FlushDurably() => Write(durably: true);

    public bool TryTake(out StorageTrouble trouble) => troubles.TryDequeue(out trouble);

    public void Dispose()
    {
        if (!disposed)
        {
            FlushDurably();
            disposed = true;
            CloseDatabase();
            folderLock.Dispose();
        }
    }

    private static bool IsDiskFailure(Exception exception) =>
        exception is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException;

    private T Get<T>(string key, T fallback) => entries.GetValueOrDefault(key) is T value ? value : fallback;

    private void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (entries.GetValueOrDefault(key) is not T old || !old.Equals(value))
        {
            entries[key] = value;
            changed.Add(key);
        }
    }

    private void Write(bool durably)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (keptBeside is not null)
        {
            WriteBeside(keptBeside);
            return;
        }

        try
        {
            if (database is not null)
            {
                GuardFolder();
            }

            bool writes = changed.Count > 0 || IsFailing || mustSetAside;
            if (writes)
            {
                WriteChanges();
            }

            if (writes || durably)
            {
                database?.Sync();
                NoteWhatWasWritten();
            }

            IsFailing = false;
        }
        catch (AlreadyRunningException)
        {
            LeaveFolder();
            return;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Fail(exception);
            return;
        }

        if (durably || clock.GetElapsedTime(lastCopy) >= CopyInterval || (copyIsStale && !File.Exists(copyPath)))
        {
            RefreshCopy();
        }
    }

    private void WriteChanges()
    {
        if (database is not null)
        {
            database.Write(entries, changed, flushes + 1);
        }
        else
        {
            folderLock.Take();
            if (mustSetCopyAside)
            {
                SetAside(copyPath);
                mustSetCopyAside = false;
            }

            if (mustSetAside || !File.Exists(path))
            {
                SetAside(path);
                mustSetAside = false;
                SettingsDatabase.Create(path, entries);
            }

            // Everything, because there is no telling what a file holds that we did not have open.
            database = SettingsDatabase.Open(path);
            database.Write(entries, changed: null, flushes + 1);
        }

        changed.Clear();
        copyIsStale = true;
        CountFlush();
    }

    private void Fail(Exception exception)
    {
        CloseDatabase();
        mustSetAside |= exception is SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase };
        if (!IsFailing && (lastFailure is not { } last || clock.GetElapsedTime(last) >= QuietAfterFailure))
        {
            log.Write(LogLevel.Warning, $"The game could not be saved: {exception.Message}");
            troubles.Enqueue(StorageTrouble.WriteFailed);
        }

        IsFailing = true;
        lastFailure = clock.GetTimestamp();
    }

    private void CloseDatabase()
    {
        database?.Dispose();
        database = null;
    }
}
