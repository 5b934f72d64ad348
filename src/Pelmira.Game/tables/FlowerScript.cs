namespace Pelmira.Game.Tables;

/// <summary>The flowers, by row id from 1.</summary>
public sealed class FlowerScript() : KeyedTable<FlowerScript, FlowerScript.FlowerItemInfo>("flower")
{
    public const int MAX_FLOWER_TYPES = 20;

    public IReadOnlyDictionary<int, FlowerItemInfo> m_FlowerItemInfo => CurrentRows;

    /// <summary>The row id of a flower type, or -1.</summary>
    public int FindIndex(int iDataIndex) => FindId(firstId: 1, static row => row.m_iDataIndex, iDataIndex);

    protected override FlowerItemInfo ReadRow(int id, TextParser row) => new(
        m_iIndex: id,
        m_iDataIndex: row.Int(),
        m_strName: row.String(),
        m_strDesc: row.String(),
        m_iSeedType: row.Int(),
        m_iRewardType: row.Int(),
        m_iRewardValue: row.Int(),
        m_fGenRate: row.Float());

    /// <param name="m_iDataIndex">The flower type: what a pot holds, and the place in the flower book.</param>
    /// <param name="m_iSeedType">1 the ordinary seed, 2 the golden seed.</param>
    /// <param name="m_iRewardType">1 gold, 2 intimacy, 3 rubies.</param>
    /// <param name="m_iRewardValue">The amount; for gold, a multiple of a monster's.</param>
    /// <param name="m_fGenRate">The weight in the draw among the flowers of its seed.</param>
    public sealed record FlowerItemInfo(
        int m_iIndex,
        int m_iDataIndex,
        string m_strName,
        string m_strDesc,
        int m_iSeedType,
        int m_iRewardType,
        int m_iRewardValue,
        float m_fGenRate);
}
