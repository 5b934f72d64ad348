using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Pelmira.Desktop;

/// <summary>One database file of entries (int, float or string), open for writing.</summary>
internal sealed class SettingsDatabase : IDisposable
{
    // SQLite notices damage to its structure but not to a value, so every write seals the entries with a checksum.
    // An edit made with a database tool is not damage: it only breaks the seal, and the game's own checks judge it.
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY, value) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS seal (checksum INTEGER NOT NULL);
        CREATE TRIGGER IF NOT EXISTS inserted AFTER INSERT ON entries BEGIN DELETE FROM seal; END;
        CREATE TRIGGER IF NOT EXISTS updated AFTER UPDATE ON entries BEGIN DELETE FROM seal; END;
        CREATE TRIGGER IF NOT EXISTS deleted AFTER DELETE ON entries BEGIN DELETE FROM seal; END;
        """;

    private const string LogSuffix = "-wal";

    // Also spares the log its shared-memory file, which a full disk or a read-only folder could not provide.
    private const string Exclusive = "PRAGMA locking_mode = EXCLUSIVE;";

    private readonly SqliteConnection connection;

    private SettingsDatabase(string source, SqliteOpenMode mode, string setUp)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = source, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(options.ConnectionString);
        try
        {
            connection.Open();
            Run(setUp);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Opens an existing file. A write survives the process at once, and a power cut after <see cref="Sync"/>.</summary>
    public static SettingsDatabase Open(string path) =>
        new(path, SqliteOpenMode.ReadWrite, Exclusive + "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA wal_autocheckpoint = 250;");

    /// <summary>Puts a whole, durable database at the path in one step, or leaves what is there.</summary>
    public static void Create(string path, IReadOnlyDictionary<string, object> entries)
    {
        string draft = path + ".new";
        try
        {
            File.Delete(draft);
            using (var database = new SettingsDatabase(draft, SqliteOpenMode.ReadWriteCreate, "PRAGMA journal_mode = MEMORY;"))
            {
                database.Write(entries, changed: null);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Reads and verifies a database without changing a byte of it.</summary>
    /// <param name="flushes">The number of the last write, or 0 for a file that was made whole in one step.</param>
    public static Dictionary<string, object> Read(string path, out int flushes)
    {
        // SQLite would take an empty file for a new database, and delete its log.
        if (new FileInfo(path).Length == 0)
        {
            throw new InvalidDataException("The file is empty.");
        }

        // A file opened for reading cannot take the exclusive lock on Unix; the folder's lock stands in for it.
        string access = !File.Exists(path + LogSuffix) ? "?immutable=1" : OperatingSystem.IsWindows() ? "" : "?vfs=unix-none";

        // Separators are escaped too, or the server in a network path would be taken for the URI's host and refused.
        string source = "file:" + Uri.EscapeDataString(path) + access;
        using var database = new SettingsDatabase(source, SqliteOpenMode.ReadOnly, Exclusive);
        Dictionary<string, object> entries = database.ReadEntries();
        flushes = Convert.ToInt32(database.Run("PRAGMA user_version"), CultureInfo.InvariantCulture);
        return entries;
    }

    /// <summary>Whether there is anything at the path, if only a database's log.</summary>
    public static bool Exists(string path) => File.Exists(path) || File.Exists(path + LogSuffix);

    /// <summary>Renames a closed database together with its log.</summary>
    public static void Move(string path, string destination)
    {
        foreach (string suffix in (string[])["", LogSuffix])
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, destination + suffix);
            }
        }
    }

    /// <summary>Brings the file in line with the entries, in one transaction.</summary>
    /// <param name="changed">The keys that were set or deleted since the last write; null to replace everything.</param>
    /// <param name="number">Stamped on the file, so that a file left behind by a lost log can be told apart.</param>
    public void Write(IReadOnlyDictionary<string, object> entries, IEnumerable<string>? changed, int number = 0)
    {
        using SqliteTransaction transaction = connection.BeginTransaction();
        if (changed is null)
        {
            Run(Schema + "DELETE FROM entries;");
        }

        using SqliteCommand put = Command("INSERT OR REPLACE INTO entries VALUES ($key, $value)");
        SqliteParameter putKey = put.Parameters.AddWithValue("$key", "");
        SqliteParameter putValue = put.Parameters.AddWithValue("$value", "");
        foreach (string key in changed ?? entries.Keys)
        {
            if (entries.TryGetValue(key, out object? value))
            {
                putKey.Value = key;
                putValue.Value = value is float.NaN ? DBNull.Value : value;
                put.ExecuteNonQuery();
            }
            else
            {
                Run("DELETE FROM entries WHERE key = $it", key);
            }
        }

        Run("DELETE FROM seal; INSERT INTO seal VALUES ($it)", Checksum(entries));
        Run(string.Create(CultureInfo.InvariantCulture, $"PRAGMA user_version = {number}"));
        transaction.Commit();
    }

    /// <summary>Moves what was written into the file itself, which then holds it alone, and returns once it is on the disk.</summary>
    public void Sync() => Run("PRAGMA wal_checkpoint(TRUNCATE)");

    public void Dispose() => connection.Dispose();

    private static long Checksum(IReadOnlyDictionary<string, object> entries)
    {
        ulong sum = 0;
        foreach ((string key, object value) in entries)
        {
            ulong hash = Hash(0, key);
            sum += RandomGenerator.Mix(value switch
            {
                int whole => hash + 1 + ((ulong)(uint)whole << 2),
                float.NaN => hash + 2,
                float real => hash + 3 + ((ulong)BitConverter.SingleToUInt32Bits(real + 0f) << 2),
                _ => Hash(hash, (string)value),
            });
        }

        return (long)sum;
    }

    private static ulong Hash(ulong hash, string text)
    {
        foreach (Rune rune in text.EnumerateRunes())
        {
            hash = (hash ^ (uint)rune.Value) * 0x100000001B3;
        }

        return RandomGenerator.Mix(hash);
    }

    private Dictionary<string, object> ReadEntries()
    {
        if (Run("PRAGMA integrity_check") is not "ok")
        {
            throw new InvalidDataException("The database fails its integrity check.");
        }

        Dictionary<string, object> entries = [];
        using (SqliteCommand select = Command("SELECT key, value FROM entries"))
        using (SqliteDataReader rows = select.ExecuteReader())
        {
            while (rows.Read())
            {
                entries[rows.GetValue(0) as string ?? ""] = rows.GetValue(1) switch
                {
                    long whole => (object)(int)whole,
                    double real => (float)real,
                    string text => text,
                    DBNull => float.NaN,
                    _ => throw new InvalidDataException("An entry is of an unknown type."),
                };
            }
        }

        return Run("SELECT checksum FROM seal") is not { } seal || seal.Equals(Checksum(entries))
            ? entries
            : throw new InvalidDataException("The entries do not match their checksum.");
    }

    private object? Run(string sql, object? argument = null)
    {
        using SqliteCommand command = Command(sql);
        if (argument is not null)
        {
            command.Parameters.AddWithValue("$it", argument);
        }

        // Step through every statement by hand: a reader that is merely disposed swallows their errors.
        using SqliteDataReader rows = command.ExecuteReader();
        object? first = rows.Read() ? rows.GetValue(0) : null;
        while (rows.NextResult())
        {
        }

        return first;
    }

    private SqliteCommand Command(string sql)
    {
        SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
