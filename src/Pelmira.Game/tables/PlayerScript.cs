using System.Collections.Immutable;

namespace Pelmira.Game.Tables;

/// <summary>The rows of the weapon tab: 0 the weapon, 1 to 6 the skills, 7 the rebirth, 8 the forge.</summary>
public sealed class PlayerScript() : KeyedTable<PlayerScript, PlayerScript.PlayerItemInfo>("player")
{
    /// <summary>Base active seconds of skills 1 to 6, from index 0. The first acts at once.</summary>
    public ImmutableArray<float> m_fSkillUseTime { get; } = [0, 30, 30, 30, 30, 30];

    public IReadOnlyDictionary<int, PlayerItemInfo> m_PlayerItemInfo => CurrentRows;

    protected override PlayerItemInfo ReadRow(int id, TextParser row) => new(
        m_iIndex: id,
        m_strName: row.String(),
        m_strDesc: row.Lines(),
        m_strUpgrade: row.String(),
        m_iUnlockLevel: row.Int(),
        m_iBaseCooltime: row.Int(),
        m_iLevelupGap: row.Int());

    /// <param name="m_strDesc">{0} takes the current value.</param>
    /// <param name="m_strUpgrade">{0} takes the gain of the next level.</param>
    /// <param name="m_iUnlockLevel">The weapon level that opens the row, and the exponent of a skill's first price.</param>
    /// <param name="m_iBaseCooltime">In seconds.</param>
    /// <param name="m_iLevelupGap">What each skill level adds to the exponent of its price.</param>
    public sealed record PlayerItemInfo(
        int m_iIndex,
        string m_strName,
        string m_strDesc,
        string m_strUpgrade,
        int m_iUnlockLevel,
        int m_iBaseCooltime,
        int m_iLevelupGap);
}
