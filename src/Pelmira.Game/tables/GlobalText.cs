namespace Pelmira.Game.Tables;

/// <summary>Every visible text that is not the name or description of a table's row. <see cref="TextId"/> names the ids.</summary>
public sealed class GlobalText() : KeyedTable<GlobalText, string>("text")
{
    /// <summary>The texts of the game language, by id.</summary>
    public static IReadOnlyDictionary<int, string> Text => Instance.CurrentRows;

    protected override string ObjectName => "GlobalTextController";

    protected override string ReadRow(int id, TextParser row) => row.Lines();
}
