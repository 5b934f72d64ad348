namespace Pelmira.Desktop;

/// <summary>A folder of small files. Whatever goes wrong with one is an <see cref="IOException"/>.</summary>
public interface IFolder
{
    /// <summary>It is there and takes files. Cheap enough to ask every few seconds.</summary>
    bool IsUsable { get; }

    /// <summary>No more than the file's first <paramref name="mostBytes"/>; none if there is no such file.</summary>
    byte[] Read(string name, int mostBytes);

    /// <summary>A reader, or a crash, finds the old content or the new and never a mixture.</summary>
    void Replace(string name, byte[] content);

    /// <returns>The file's new length.</returns>
    long Append(string name, byte[] content);
}
