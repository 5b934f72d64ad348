using Pelmira.Game.Screens;
using Pelmira.Game.Tables;
using static Pelmira.Game.Model.BalanceController;

namespace Pelmira.Game.Lists;

/// <summary>The magic tab: a row for each orb that has been unlocked. Orbs unlock in turn, so a row's position is its orb.</summary>
public sealed class TabMagicScrollView : StatusList
{
    /// <summary>The multi-buy of each orb.</summary>
    public MultiBuyOffer[] Offers { get; } = [.. Enumerable.Range(0, MAX_ORBS).Select(_ => new MultiBuyOffer())];

    /// <summary>By orb: its row offers the next rune, or the passage to the second tier.</summary>
    public bool[] m_bSkillButton { get; } = new bool[MAX_ORBS];

    /// <summary>By orb: its row offers the next rune together with the levels that it lacks.</summary>
    public bool[] m_bSkillDirectButton { get; } = new bool[MAX_ORBS];

    protected override int RowCount => Array.FindLastIndex(Data.m_iOrbLevel, static level => level >= 0) + 1;

    /// <summary>The orb can take its next rune or, with all seven of the first tier, the passage.</summary>
    public static bool IsAtRuneStep(int orb)
    {
        int level = Data.m_iOrbLevel[orb];
        bool stepsLeft = Data.m_iStaffLevel[orb] < OrbScript.MAX_ORB_SKILLS + (level > ORB_REV_LEVEL ? 0 : 1);
        return stepsLeft && level >= NextRuneLevel(orb);
    }

    public static int NextRuneLevel(int orb) =>
        OrbScript.m_iSkillUnlockLevel[Data.m_iStaffLevel[orb]] + (Data.m_iOrbLevel[orb] > ORB_REV_LEVEL ? ORB_REV_LEVEL : 0);

    /// <summary>The price of the next rune where one is due, else of one level.</summary>
    public static double GetUpgradeCost(int iIndex) => IsAtRuneStep(iIndex) && Data.m_iStaffLevel[iIndex] < OrbScript.MAX_ORB_SKILLS
        ? Hub.GetOrbSkillUpgradeGold(iIndex, NextRuneLevel(iIndex))
        : Hub.MakeNumberSimple(Hub.m_fOrbInfo[iIndex].m_fOrbCost[0]);

    /// <summary>Offers an orb's multi-buy from its next refresh on, unless its tier has no level left.</summary>
    public void ShowMultiButtons(int iCellIndex)
    {
        if (Data.m_iOrbLevel[iCellIndex] is ORB_REV_LEVEL or >= MAX_ORB_LEVEL)
        {
            Offers[iCellIndex].Withdraw();
            RefreshList(true);
        }
        else
        {
            Offers[iCellIndex].Show();
        }
    }

    /// <summary>Once a game tick: lights what the gold has come to cover, and runs the multi-buys down.</summary>
    public void CalcUpgradeButtons(float fDTime)
    {
        for (int orb = 0; orb < MAX_ORBS; orb++)
        {
            bool offerEnded = Offers[orb].CountDown(fDTime);
            if (IsRunning && orb < Grid.MaxCellData && (offerEnded || HasBetterOffer(orb)))
            {
                RefreshRow(orb);
            }
        }
    }

    protected override void OnFrame()
    {
        for (int orb = 0; orb < Grid.MaxCellData; orb++)
        {
            if (Data.m_iOrbLevel[orb] > 0 && !m_bSkillButton[orb] && Offers[orb].TimeHold())
            {
                ShowMultiButtons(orb);
                RefreshRow(orb);
            }
        }
    }

    protected override void FillRow(ItemCellData row, int index)
    {
        int level = Data.m_iOrbLevel[index];
        ORB_INFO info = Hub.m_fOrbInfo[index];
        row.m_IconName = PictureId.Orb(index);
        row.m_Title = OrbScript.Instance.m_OrbltemInfo[index].m_strName;
        row.m_Level = Text(TextId.Level, level);
        row.m_Description = Text(TextId.OrbDps, Hub.MakeNumberUnit(level == 0 ? info.m_fNextOrbDPS : info.m_fOrbDPS));
        row.m_iLevel = Data.m_iStaffLevel[index];

        m_bSkillButton[index] = IsAtRuneStep(index);
        m_bSkillDirectButton[index] = CanBuyRuneDirectly(index);
        row.m_bButtonEnabled = m_bSkillDirectButton[index] || CanBuyNextStep(index);
        (row.m_Upgrade, row.m_Cost) = DescribeOffer(index);
        (row.m_fPrice, row.m_iOfferKind) = PriceOf(index);
    }

    private static bool IsComplete(int orb) => Data.m_iOrbLevel[orb] >= MAX_ORB_LEVEL && !IsAtRuneStep(orb);

    private static bool CanBuyNextStep(int orb) => Data.m_iOrbLevel[orb] >= 0 && !IsComplete(orb) && GetUpgradeCost(orb) <= Data.m_fGold;

    private static bool CanBuyRuneDirectly(int orb) =>
        Data.m_iOrbLevel[orb] > 0 && Hub.m_fOrbInfo[orb] is { m_iNextRuneDirectLevel: > 0 } info && info.m_fNextRuneDirectCost <= Data.m_fGold;

    private bool HasBetterOffer(int orb) =>
        (!m_bSkillDirectButton[orb] && CanBuyRuneDirectly(orb)) || (!Row(orb).m_bButtonEnabled && CanBuyNextStep(orb));

    /// <summary>The price of <see cref="DescribeOffer"/>, and what it buys.</summary>
    private (double Price, int Kind) PriceOf(int orb)
    {
        ORB_INFO info = Hub.m_fOrbInfo[orb];
        int rune = Data.m_iStaffLevel[orb];
        return IsComplete(orb) ? (0, OfferKind.Level)
            : m_bSkillDirectButton[orb] ? (info.m_fNextRuneDirectCost, OfferKind.Rune(rune, withLevels: true))
            : m_bSkillButton[orb] && rune < OrbScript.MAX_ORB_SKILLS ? (GetUpgradeCost(orb), OfferKind.Rune(rune, withLevels: false))
            : m_bSkillButton[orb] ? (info.m_fOrbCost[0], OfferKind.Passage)
            : (info.m_fOrbCost[0], OfferKind.Level);
    }

    private (string Upgrade, string Cost) DescribeOffer(int orb)
    {
        ORB_INFO info = Hub.m_fOrbInfo[orb];
        if (IsComplete(orb))
        {
            return ("", Text(TextId.Max));
        }

        if (m_bSkillDirectButton[orb])
        {
            return (Text(TextId.LevelsAndRune, info.m_iNextRuneDirectLevel, NextRuneName()), Hub.MakeNumberUnit(info.m_fNextRuneDirectCost));
        }

        // A price that has been cut once can read a hundredth lower, so a level's is shown from the uncut one.
        bool buysRune = m_bSkillButton[orb] && Data.m_iStaffLevel[orb] < OrbScript.MAX_ORB_SKILLS;
        string cost = Hub.MakeNumberUnit(buysRune ? GetUpgradeCost(orb) : info.m_fOrbCost[0]);
        return m_bSkillButton[orb] ? (NextRuneName(), cost)
            : Data.m_iOrbLevel[orb] == 0 ? (Text(TextId.BuyOrb), cost)
            : (Text(TextId.OrbDpsGain, Hub.MakeNumberUnit(info.m_fNextOrbDPS - info.m_fOrbDPS)), cost);

        string NextRuneName() => Hub.GetOrbSkillName(orb, Data.m_iStaffLevel[orb]);
    }
}
