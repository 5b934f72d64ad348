namespace Pelmira.Game.Tables;

/// <summary>The swords of the forge; row 0 is the one the hero starts with.</summary>
public sealed class SwordScript() : KeyedTable<SwordScript, SwordScript.SwordItemInfo>("sword")
{
    public IReadOnlyDictionary<int, SwordItemInfo> m_SwordInfo => CurrentRows;

    protected override SwordItemInfo ReadRow(int id, TextParser row) => new(
        m_iIndex: id,
        m_strName: row.String(),
        m_fCost: row.Double(),
        m_fTapBonus: row.Float());

    /// <param name="m_fCost">In mythril.</param>
    /// <param name="m_fTapBonus">In percent.</param>
    public sealed record SwordItemInfo(int m_iIndex, string m_strName, double m_fCost, float m_fTapBonus);
}
