namespace Pelmira.Desktop;

/// <summary>Another instance of the game has the data folder.</summary>
public sealed class AlreadyRunningException(Exception cause) : IOException("Pelmira is already running.", cause);

/// <summary>Keeps a second instance out of a data folder. The system lets go of it however the process ends.</summary>
internal sealed class FolderLock(string folder) : IDisposable
{
    private static readonly int HeldElsewhere = OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    private readonly string path = Path.Combine(folder, "lock");
    private FileStream? file;
    private FileIdentity held;

    /// <summary>Does nothing if the lock is held already.</summary>
    /// <exception cref="AlreadyRunningException"/>
    public void Take()
    {
        // A lock file deleted or replaced under us locks nothing that another instance would open.
        if (file is not null && FileIdentity.Of(path) != held)
        {
            file.Dispose();
            file = null;
        }

        try
        {
            Directory.CreateDirectory(folder);
            if (file is null)
            {
                file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
                held = FileIdentity.Of(file.SafeFileHandle);
            }
        }
        catch (IOException exception) when (exception.HResult == HeldElsewhere)
        {
            throw new AlreadyRunningException(exception);
        }
    }

    public void Dispose() => file?.Dispose();
}
