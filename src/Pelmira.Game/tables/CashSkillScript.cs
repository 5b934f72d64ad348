namespace Pelmira.Game.Tables;

/// <summary>The four skills bought with rubies.</summary>
public sealed class CashSkillScript() : KeyedTable<CashSkillScript, CashSkillScript.CashSkillItemInfo>("cashskill")
{
    public IReadOnlyDictionary<int, CashSkillItemInfo> m_CashSkillItemInfo => CurrentRows;

    protected override CashSkillItemInfo ReadRow(int id, TextParser row) => new(
        m_iIndex: id,
        m_strName: row.String(),
        m_strDesc: row.Lines(),
        m_iCash: row.Int());

    /// <param name="m_strDesc">In row 0, {0} takes the gold it pays.</param>
    /// <param name="m_iCash">The price; that of row 3 is computed instead.</param>
    public sealed record CashSkillItemInfo(int m_iIndex, string m_strName, string m_strDesc, int m_iCash);
}
