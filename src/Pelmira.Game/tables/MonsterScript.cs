/*
 * Serves each monster's name and type number by row id, in the game language.
 */
namespace Pelmira.Game.Tables;

/// <summary>The monsters' names, by kind.</summary>
public sealed class MonsterScript() : KeyedTable<MonsterScript, MonsterScript.MonsterItemInfo>("monster")
{
    public IReadOnlyDictionary<int, MonsterItemInfo> m_MonsterItemInfo => CurrentRows;

    /// <summary>
    /// Each read consumes one token, so the name must come before the type.
    /// </summary>
    protected override MonsterItemInfo ReadRow(int id, TextParser row) => new(
        m_iIndex: id,
        m_strName: row.String(),
        m_iType: row.Int());

    public sealed record MonsterItemInfo(int m_iIndex, string m_strName, int m_iType);
}
