namespace Pelmira.Lab;

/// <summary>A temporary data folder, deleted when disposed.</summary>
public sealed class ScratchFolder : IDisposable
{
    // With characters that a database's address would trip over, as a player's own name may.
    public string Path { get; } = Directory.CreateTempSubdirectory("pelmira é#%;").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>The files as they are now, which is what a crash at this moment would leave.</summary>
    public ScratchFolder Copy()
    {
        var copy = new ScratchFolder();
        foreach (FileInfo file in new DirectoryInfo(Path).GetFiles("*.db*"))
        {
            file.CopyTo(copy[file.Name]);
        }

        return copy;
    }

    public string[] SetAsideFiles() => [.. Directory.GetFiles(Path, "*.set-aside-*.db").Order()];

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
