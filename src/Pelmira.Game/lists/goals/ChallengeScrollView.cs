using Pelmira.Game.Model;
using Pelmira.Game.Tables;
using static Pelmira.Game.Tables.ChallengeScript;

namespace Pelmira.Game.Lists;

/// <summary>The lifetime challenges. A row keeps the tiers reached in <see cref="ItemCellData.m_iLevel"/>.</summary>
public sealed class ChallengeScrollView : ReuseList
{
    protected override void FillRow(ItemCellData row, int index)
    {
        var kind = (CHALLENGE)index;
        var challenge = ChallengeScript.Instance.m_ChallengeItemInfo[index];
        int tier = row.m_iLevel = Data.m_iChellengeLevel[index];
        bool open = row.m_bCellEnabled = tier < BalanceController.MAX_CHALLENGE_LEVEL;
        string goal = Amount(kind, open ? challenge.m_fGoals[tier] : challenge.m_fGoals[^1]);
        row.m_IconName = $"GUI_icon_challenge{index + 1}";
        row.m_Title = Format(challenge.m_strName, goal);
        row.m_Description = open ? $"{Amount(kind, Hub.GetChallengeCounter(kind))}/{goal}" : Text(TextId.ChallengeComplete);
        row.m_Cost = open ? Hub.MakeNumberUnit(ChallengeScript.Instance.m_iChallengeRewards[tier]) : Text(TextId.ChallengeComplete);
        row.m_bButtonEnabled = Hub.CheckChallenge(kind);
    }

    /// <summary>What grows large takes a unit; the rest is written out.</summary>
    private static string Amount(CHALLENGE kind, double value) =>
        kind is CHALLENGE.TAP or CHALLENGE.CRITICAL or CHALLENGE.ORB_DPS or CHALLENGE.HEART or CHALLENGE.GOLD
            ? Hub.MakeNumberUnit(value)
            : Hub.MakeNumberUnit((int)value);
}
