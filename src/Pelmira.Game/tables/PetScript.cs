namespace Pelmira.Game.Tables;

/// <summary>The five pets.</summary>
public sealed class PetScript() : KeyedTable<PetScript, PetScript.PetItemInfo>("pet")
{
    public IReadOnlyDictionary<int, PetItemInfo> m_PetItemInfo => CurrentRows;

    protected override PetItemInfo ReadRow(int id, TextParser row) => new(
        m_iIndex: id,
        m_strName: row.String(),
        m_strDesc: row.Lines(),
        m_strEffectDesc: row.Lines(),
        m_iEarnStage: row.Int(),
        m_iMaxLevel: row.Int(),
        m_fUpgrade_x: row.Float(),
        m_fUpgrade_y: row.Float(),
        m_fBaseEffect: row.Float(),
        m_fEffectLevelUp: row.Float());

    /// <param name="m_strEffectDesc">{0} takes the effect's value.</param>
    /// <param name="m_iEarnStage">The stage that must have been reached to have the pet.</param>
    /// <param name="m_iMaxLevel">0 or less means no cap.</param>
    /// <param name="m_fUpgrade_x">The factor of a level's price.</param>
    /// <param name="m_fUpgrade_y">The exponent of a level's price.</param>
    public sealed record PetItemInfo(
        int m_iIndex,
        string m_strName,
        string m_strDesc,
        string m_strEffectDesc,
        int m_iEarnStage,
        int m_iMaxLevel,
        float m_fUpgrade_x,
        float m_fUpgrade_y,
        float m_fBaseEffect,
        float m_fEffectLevelUp);
}
