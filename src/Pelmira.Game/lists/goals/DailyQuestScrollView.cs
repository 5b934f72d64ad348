/*
 * Fills a row per daily quest by joining the quest table with the saved progress at the same
 * index, whenever the base list refreshes.
 */
using Pelmira.Game.Model;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Lists;

/// <summary>The day's quests. A claimed one shows as done until the day ends.</summary>
public sealed class DailyQuestScrollView : ReuseList
{
    protected override void FillRow(ItemCellData row, int index)
    {
        var quest = DailyQuestScript.Instance.m_DayQuestItemInfo[index];
        int progress = Data.m_iDailyQuest[index];
        // QuestClaimed is a marker stored in the progress counter itself, so it is ruled out
        // before the number is shown or compared.
        bool open = row.m_bCellEnabled = progress != BalanceController.QuestClaimed;
        row.m_IconName = $"GUI_icon_dailyquest{index + 1}";
        row.m_Title = open ? $"{quest.m_strName} ({progress}/{quest.m_iTargetValue})" : Text(TextId.QuestDone, quest.m_strName);
        row.m_Cost = Hub.MakeNumberUnit(quest.m_iRewardCash);
        row.m_bButtonEnabled = open && progress >= quest.m_iTargetValue;
    }
}
