/*
 * Holds file contents by name in a dictionary, and throws IOException from reads and writes while
 * a switch tells it to fail.
 */
using Pelmira.Desktop;

namespace Pelmira.Lab;

/// <summary>A folder in memory that fails when a test says so.</summary>
public sealed class MemoryFolder : IFolder
{
    public Dictionary<string, byte[]> Files { get; } = [];

    public bool IsUsable { get; set; } = true;

    public bool FailsToRead { get; set; }

    public bool FailsToWrite { get; set; }

    public int WriteCount { get; private set; }

    public byte[] Read(string name, int mostBytes)
    {
        Fail(FailsToRead);
        // A missing name reads as empty; 10 stored bytes with mostBytes 4 give a copy of the first
        // 4.
        return Files.TryGetValue(name, out byte[]? content) ? content[..Math.Min(content.Length, mostBytes)] : [];
    }

    public void Replace(string name, byte[] content)
    {
        // Counted ahead of the check, so a write that fails still raises the count.
        WriteCount++;
        Fail(FailsToWrite);
        Files[name] = content;
    }

    public long Append(string name, byte[] content)
    {
        // Going through Replace makes this one counted write, which FailsToRead does not stop.
        Replace(name, [.. Files.GetValueOrDefault(name, []), .. content]);
        return Files[name].Length;
    }

    private void Fail(bool asked)
    {
        if (asked || !IsUsable)
        {
            throw new IOException("The folder was told to fail.");
        }
    }
}
