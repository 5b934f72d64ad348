namespace Pelmira.Desktop;

public sealed class DiskFolder : IFolder
{
    private readonly string path;
    private bool takesFiles;

    /// <summary>Makes the folder if it can, and never again: one that vanishes later may be a drive that will come back.</summary>
    public DiskFolder(string path)
    {
        this.path = path;
        Succeeds(() => Directory.CreateDirectory(path));
    }

    // A synchronised folder would upload every trial file, so one is written only after a failure.
    public bool IsUsable => takesFiles = Directory.Exists(path)
        && (takesFiles || Succeeds(() => File.Create(TemporaryPath("trial"), 1, FileOptions.DeleteOnClose).Dispose()));

    public byte[] Read(string name, int mostBytes) => Use(() =>
    {
        try
        {
            using var file = new FileStream(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var reader = new BinaryReader(file);
            return reader.ReadBytes(mostBytes);
        }
        catch (FileNotFoundException)
        {
            return [];
        }
    });

    public void Replace(string name, byte[] content) => Use(() =>
    {
        string temporary = TemporaryPath(name);
        try
        {
            using (FileStream file = File.Create(temporary))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, PathOf(name), overwrite: true);
            return content.Length;
        }
        finally
        {
            File.Delete(temporary);
        }
    });

    public long Append(string name, byte[] content) => Use(() =>
    {
        File.AppendAllBytes(PathOf(name), content);
        return new FileInfo(PathOf(name)).Length;
    });

    private static bool Succeeds(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private string PathOf(string name) => Path.Combine(path, name);

    // Unique, because another machine may be writing to the same folder.
    private string TemporaryPath(string name) => PathOf($".{name}.{Guid.NewGuid():N}.tmp");

    private T Use<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            takesFiles = false;
            throw new IOException(exception.Message, exception);
        }
    }
}
