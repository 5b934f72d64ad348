namespace Pelmira.Game.Tables;

/// <summary>The presents, by type from 1.</summary>
public sealed class PresentScript() : KeyedTable<PresentScript, PresentScript.PresentItemInfo>("present")
{
    public IReadOnlyDictionary<int, PresentItemInfo> m_PresentItemInfo => CurrentRows;

    protected override PresentItemInfo ReadRow(int id, TextParser row) => new(
        m_iIndex: id,
        m_strName: row.String(),
        m_strDesc: row.Lines(),
        m_strEffectDesc: row.Lines(),
        m_iMaxLevel: row.Int(),
        m_fUpgrade_x: row.Float(),
        m_fUpgrade_y: row.Float(),
        m_iBaseDamage: row.Int(),
        m_iDamageLevelUp: row.Int(),
        m_fBaseEffect: row.Float(),
        m_fEffectLevelUp: row.Float());

    /// <param name="m_strEffectDesc">{0} takes the effect's value.</param>
    /// <param name="m_iMaxLevel">0 or less means no cap.</param>
    /// <param name="m_fUpgrade_x">The factor of a level's price.</param>
    /// <param name="m_fUpgrade_y">The exponent of a level's price.</param>
    public sealed record PresentItemInfo(
        int m_iIndex,
        string m_strName,
        string m_strDesc,
        string m_strEffectDesc,
        int m_iMaxLevel,
        float m_fUpgrade_x,
        float m_fUpgrade_y,
        int m_iBaseDamage,
        int m_iDamageLevelUp,
        float m_fBaseEffect,
        float m_fEffectLevelUp);
}
