namespace Pelmira.Game.Tables;

/// <summary>A table whose rows begin with an id and are looked up by it.</summary>
public abstract class KeyedTable<TSelf, TRow>(string tableName) : ScriptTable<TSelf, Dictionary<int, TRow>>(tableName)
    where TSelf : KeyedTable<TSelf, TRow>
{
    /// <summary>Reads the columns that follow the id, in their order.</summary>
    protected abstract TRow ReadRow(int id, TextParser row);

    protected sealed override Dictionary<int, TRow> CreateRows() => [];

    protected sealed override void AddRow(Dictionary<int, TRow> rows, int key)
    {
        if (!rows.TryAdd(key, ReadRow(key, m_TextParser)))
        {
            throw new FormatException($"Two rows have the id {key}.");
        }
    }

    /// <summary>Probes as many ids as there are rows, from <paramref name="firstId"/> up, for a column's value; -1 if none has it.</summary>
    protected int FindId(int firstId, Func<TRow, int> column, int value)
    {
        Dictionary<int, TRow> rows = CurrentRows;
        for (int id = firstId; id < firstId + rows.Count; id++)
        {
            if (rows.TryGetValue(id, out TRow? row) && column(row) == value)
            {
                return id;
            }
        }

        return -1;
    }
}
