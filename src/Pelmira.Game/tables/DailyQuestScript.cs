/*
 * Maps each id of the dailyquest table to its record in the game language; a repeated id fails the
 * load.
 */
namespace Pelmira.Game.Tables;

/// <summary>The daily quests.</summary>
public sealed class DailyQuestScript() : KeyedTable<DailyQuestScript, DailyQuestScript.DayQuestItemInfo>("dailyquest")
{
    public IReadOnlyDictionary<int, DayQuestItemInfo> m_DayQuestItemInfo => CurrentRows;

    /// <summary>
    /// Arguments are evaluated as written, so they must keep the column order.
    /// </summary>
    protected override DayQuestItemInfo ReadRow(int id, TextParser row) => new(
        m_iIndex: id,
        m_strName: row.String(),
        m_iTargetValue: row.Int(),
        m_iRewardCash: row.Int());

    public sealed record DayQuestItemInfo(int m_iIndex, string m_strName, int m_iTargetValue, int m_iRewardCash);
}
