using Pelmira.Game.Model;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;
using static Pelmira.Game.Tables.ChallengeScript;

namespace Pelmira.Game.Lists;

/// <summary>
/// The lifetime challenges. A row keeps the tiers reached in <see cref="ItemCellData.m_iLevel"/>.
/// The battle moves their counters at every tap and coin, so a row shows its new count within a second, and a tier
/// that can be claimed at once.
/// </summary>
public sealed class ChallengeScrollView : ReuseList
{
    private const double CountSeconds = 1;

    private readonly double[] shownCounts = new double[BalanceController.MAX_CHALLENGES];
    private readonly string?[] shownCountTexts = new string?[BalanceController.MAX_CHALLENGES];
    private readonly int[] shownTiers = new int[BalanceController.MAX_CHALLENGES];
    private readonly bool[] shownClaims = new bool[BalanceController.MAX_CHALLENGES];
    private int shownLanguage = -1;

    /// <summary>Whether a row would now show another tier, claim or language than it does.</summary>
    public bool HasNewState()
    {
        if (shownLanguage != ScriptTool.m_iLanguage)
        {
            return true;
        }

        for (int index = 0; index < RowsShown; index++)
        {
            if (shownTiers[index] != Data.m_iChellengeLevel[index] || shownClaims[index] != Hub.CheckChallenge((CHALLENGE)index))
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnRefilling() => shownLanguage = ScriptTool.m_iLanguage;

    protected override void FillRow(ItemCellData row, int index)
    {
        var kind = (CHALLENGE)index;
        var challenge = ChallengeScript.Instance.m_ChallengeItemInfo[index];
        int tier = row.m_iLevel = shownTiers[index] = Data.m_iChellengeLevel[index];
        bool open = row.m_bCellEnabled = tier < BalanceController.MAX_CHALLENGE_LEVEL;
        string count = shownCountTexts[index] = Amount(kind, shownCounts[index] = Hub.GetChallengeCounter(kind));
        string goal = Amount(kind, open ? challenge.m_fGoals[tier] : challenge.m_fGoals[^1]);
        row.m_IconName = $"GUI_icon_challenge{index + 1}";
        row.m_Title = Format(challenge.m_strName, goal);
        row.m_Description = open ? $"{count}/{goal}" : Text(TextId.ChallengeComplete);
        row.m_Cost = open ? Hub.MakeNumberUnit(ChallengeScript.Instance.m_iChallengeRewards[tier]) : Text(TextId.ChallengeComplete);
        row.m_bButtonEnabled = shownClaims[index] = Hub.CheckChallenge(kind);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Repeat(CountSeconds, CountSeconds, FollowCounts);
    }

    private int RowsShown => Math.Min(Grid.MaxCellData, BalanceController.MAX_CHALLENGES);

    /// <summary>
    /// Rewrites the open rows in view whose counts read otherwise now; one scrolled into view catches up at the next
    /// second. A large count moves at every coin and mostly reads the same. A window that has been answered keeps what
    /// it showed.
    /// </summary>
    private void FollowCounts()
    {
        if (!IsRunning || PopupController.Instance.m_bHidePopup)
        {
            return;
        }

        for (int index = 0; index < RowsShown; index++)
        {
            var kind = (CHALLENGE)index;
            double counter = Hub.GetChallengeCounter(kind);
            if (counter == shownCounts[index] || shownTiers[index] >= BalanceController.MAX_CHALLENGE_LEVEL || Grid.CellOf(index) is null)
            {
                continue;
            }

            if (IsLarge(kind) && ReferenceEquals(Hub.MakeNumberUnit(counter, shownCountTexts[index]), shownCountTexts[index]))
            {
                shownCounts[index] = counter;
                continue;
            }

            RefreshRow(index);
        }
    }

    private static bool IsLarge(CHALLENGE kind) =>
        kind is CHALLENGE.TAP or CHALLENGE.CRITICAL or CHALLENGE.ORB_DPS or CHALLENGE.HEART or CHALLENGE.GOLD;

    /// <summary>What grows large takes a unit; the rest is written out.</summary>
    private static string Amount(CHALLENGE kind, double value) =>
        IsLarge(kind) ? Hub.MakeNumberUnit(value) : Hub.MakeNumberUnit((int)value);
}
