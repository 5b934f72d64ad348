namespace Pelmira.Lab;

/// <summary>Stored settings that live as long as the object does.</summary>
public sealed class MemorySettings : IStoredSettings
{
    private Dictionary<string, object> flushed = [];

    public Dictionary<string, object> Entries { get; private set; } = [];

    /// <summary>Keeps a copy of the entries at every flush, as a disk holds them, for <see cref="ReadFlushed"/>.</summary>
    public bool KeepsFlushed { get; init; }

    public int FlushCount { get; private set; }

    public int WriteCount { get; private set; }

    public bool HasKey(string key) => Entries.ContainsKey(key);

    public int GetInt(string key, int fallback) => Entries.GetValueOrDefault(key) as int? ?? fallback;

    public float GetFloat(string key, float fallback) => Entries.GetValueOrDefault(key) as float? ?? fallback;

    public string GetString(string key, string fallback) => Entries.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Write(key, value);

    public void SetFloat(string key, float value) => Write(key, value);

    public void SetString(string key, string value) => Write(key, value);

    public void Delete(string key) => Entries.Remove(key);

    public void Flush()
    {
        FlushCount++;
        if (KeepsFlushed)
        {
            flushed = new(Entries);
        }
    }

    /// <summary>Reads what a game killed now would find: the entries as the last flush left them.</summary>
    public T ReadFlushed<T>(Func<T> read)
    {
        if (!KeepsFlushed)
        {
            throw new InvalidOperationException("These settings keep no copy of what was flushed.");
        }

        Dictionary<string, object> written = Entries;
        Entries = flushed;
        try
        {
            return read();
        }
        finally
        {
            Entries = written;
        }
    }

    private void Write(string key, object value)
    {
        Entries[key] = value;
        WriteCount++;
    }
}
