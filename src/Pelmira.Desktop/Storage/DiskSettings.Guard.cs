namespace Pelmira.Desktop;

public sealed partial class DiskSettings
{
    // What was at the database's path when this game last wrote it. Content as well as identity, for a backup may be
    // copied into the very file that the game has open.
    private SaveMark? mark;

    // Where the game is kept once another instance has taken the folder, which it then never writes again.
    private string? keptBeside;

    /// <summary>Makes sure that the save and the lock at their paths are still the files that the game holds.</summary>
    /// <exception cref="AlreadyRunningException">Another instance has taken the folder.</exception>
    private void GuardFolder()
    {
        folderLock.Take();
        if (database is not null && MarkOfSave() is var found && found != mark)
        {
            // A save deleted with the rest of the folder is simply put back: nothing else was there to keep.
            CloseDatabase();
            if (found is not null)
            {
                log.Write(LogLevel.Warning, $"{FileName} was replaced while the game ran.");
                troubles.Enqueue(StorageTrouble.SaveReplaced);
                mustSetAside = true;
            }
        }
    }

    private void NoteWhatWasWritten() => mark = database is null ? null : MarkOfSave();

    private SaveMark? MarkOfSave()
    {
        var file = new FileInfo(path);
        return FileIdentity.Of(path) is { } identity && file.Exists ? new(identity, file.Length, file.LastWriteTimeUtc) : null;
    }

    private void LeaveFolder()
    {
        CloseDatabase();
        keptBeside = SetAsideName(path);
        log.Write(LogLevel.Warning, $"Another instance has taken the data folder. The game is kept in {Path.GetFileName(keptBeside)}.");
        troubles.Enqueue(StorageTrouble.FolderTaken);
        WriteBeside(keptBeside);
    }

    private void WriteBeside(string file)
    {
        if (changed.Count == 0 && !IsFailing && File.Exists(file))
        {
            return;
        }

        try
        {
            SettingsDatabase.Create(file, entries);
            changed.Clear();
            IsFailing = false;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Fail(exception);
        }
    }

    private readonly record struct SaveMark(FileIdentity Identity, long Length, DateTime Written);
}
