namespace Pelmira.Game.Tables;

/// <summary>The costumes, by row id from 0.</summary>
public sealed class ClothScript() : KeyedTable<ClothScript, ClothScript.ClothItemInfo>("cloth")
{
    public IReadOnlyDictionary<int, ClothItemInfo> m_ClothltemInfo => CurrentRows;

    /// <summary>The row id of a costume id, or -1.</summary>
    public int FindIndex(int iDataIndex) => FindId(firstId: 0, static row => row.m_iDataIndex, iDataIndex);

    protected override ClothItemInfo ReadRow(int id, TextParser row) => new(
        m_iIndex: id,
        m_iDataIndex: row.Int(),
        m_strName: row.String(),
        m_iUnlockType: row.Int(),
        m_iUnlockValue: row.Int(),
        m_fEquipDamage: row.Double());

    /// <param name="m_iDataIndex">The costume id: its place in the costume flags.</param>
    /// <param name="m_iUnlockValue">The threshold of its kind of unlocking, or the price in rubies.</param>
    /// <param name="m_fEquipDamage">The damage bonus in percent, which counts once it is unlocked.</param>
    public sealed record ClothItemInfo(
        int m_iIndex,
        int m_iDataIndex,
        string m_strName,
        int m_iUnlockType,
        int m_iUnlockValue,
        double m_fEquipDamage);
}
