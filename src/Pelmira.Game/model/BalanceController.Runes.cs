/*
 * Adds up the bonuses of the bought runes and sells an orb its next rune or its passage into the
 * second tier. data.m_iStaffLevel counts the orb's runes in its current tier, so
 * CalcStaffBonusRate reads that many entries from the front of the orb's table row and passes each
 * to AddRuneBonus. UpgradeOrbSkill takes the gold, changes the count or the level, and then calls
 * CalcStatus so that derived values can follow.
 */
using Pelmira.Game.Tables;
using ORB_SKILL = Pelmira.Game.Tables.OrbScript.ORB_SKILL;

namespace Pelmira.Game.Model;

// Runes: seven bonuses an orb offers in each tier, and the passage from the first tier to the second.
public sealed partial class BalanceController
{
    /// <summary>
    /// Entry 0 belongs to grade 1, for grade 0 shows the plain name.
    /// </summary>
    private static readonly int[] RuneGradeTexts = [TextId.RuneGrade1, TextId.RuneGrade2, TextId.RuneGrade3, TextId.RuneGrade4];

    /// <summary>By orb: the bonus on that orb's own damage.</summary>
    public double[] m_fOrbDPSBonus { get; } = new double[MAX_ORBS];

    /// <summary>
    /// Summed over the runes of all orbs, as are the other single rates here; m_fOrbDPSBonus is
    /// kept by orb.
    /// </summary>
    public double m_fOrbAllDamageRate { get; set; }
    public double m_fOrbBossDamageRate { get; set; }

    /// <summary>The share of the orbs' total damage per second that is added to a tap.</summary>
    public double m_fOrbDPSTapBonusRate { get; set; }

    public double m_fOrbTapDamage { get; set; }
    public float m_fOrbGoldDropRate { get; set; }

    /// <summary>The bonus on a gold monster's gold.</summary>
    public double m_fOrbChestDropRate { get; set; }

    public float m_fOrbCriticalRate { get; set; }
    public float m_fOrbCriticalDamageRate { get; set; }

    public string m_OrbSkillName { get; private set; } = "";

    public void CalcStaffBonusRate()
    {
        m_fOrbAllDamageRate = m_fOrbBossDamageRate = m_fOrbDPSTapBonusRate = m_fOrbTapDamage = m_fOrbChestDropRate = 0;
        m_fOrbGoldDropRate = m_fOrbCriticalRate = m_fOrbCriticalDamageRate = 0;
        Array.Clear(m_fOrbDPSBonus);
        for (int orb = 0; orb < MAX_ORBS; orb++)
        {
            var row = OrbScript.Instance.m_OrbltemInfo[orb];
            // A count of 3 applies entries 0, 1 and 2. The minimum keeps a larger stored count
            // from reading past the seven runes.
            for (int rune = 0; rune < Math.Min(data.m_iStaffLevel[orb], OrbScript.MAX_ORB_SKILLS); rune++)
            {
                AddRuneBonus(orb, (ORB_SKILL)row.m_iSkillType[rune], row.m_fSkillValue[rune]);
            }
        }
    }

    public double GetOrbSkillUpgradeGold(int iOrbIndex, int iUnlockLevel)
    {
        if (iOrbIndex < 0 || iUnlockLevel < 1)
        {
            return 0;
        }

        // A price of 1000 from GetOrbUpgradeGold becomes 5000 below ORB_REV_LEVEL and 500 from
        // that level on, before the presents' discount.
        double factor = iUnlockLevel < ORB_REV_LEVEL ? 5 : 0.5;
        return Discounted(GetOrbUpgradeGold(OrbBaseCost(iOrbIndex), iUnlockLevel) * factor);
    }

    /// <summary>Buys the next rune or, with all seven at level 1000, the passage. The caller checks a rune's level.</summary>
    public bool UpgradeOrbSkill(int iOrbIndex)
    {
        int runes = data.m_iStaffLevel[iOrbIndex];
        // The count is tested before NextRuneLevel uses it as an index, and UseGold comes last
        // because it takes the gold when it succeeds. If the gold is short, the passage branch
        // fails on the count and the method returns false.
        if (runes < OrbScript.MAX_ORB_SKILLS && UseGold(GetOrbSkillUpgradeGold(iOrbIndex, NextRuneLevel(iOrbIndex))))
        {
            data.m_iStaffLevel[iOrbIndex]++;
            UnlockFirstRuneStone();
        }
        else if (runes == OrbScript.MAX_ORB_SKILLS && data.m_iOrbLevel[iOrbIndex] == ORB_REV_LEVEL
            && UseGold(MakeNumberSimple(m_fOrbInfo[iOrbIndex].m_fOrbCost[0])))
        {
            // The extra level takes the orb past ORB_REV_LEVEL, so the passage cannot be bought
            // twice. With the count back at 0, the next recalculation adds no rune bonus for this
            // orb until it buys one again.
            data.m_iOrbLevel[iOrbIndex]++;
            data.m_iStaffLevel[iOrbIndex] = 0;
        }
        else
        {
            return false;
        }

        CalcStatus();
        RefreshHUD();
        PlayUpgradeSound();
        SavePlayData(true);
        return true;
    }

    /// <summary>
    /// The name is kept in m_OrbSkillName as well as returned, so each call replaces the one
    /// before. An index past the last rune stands for the passage.
    /// </summary>
    public string GetOrbSkillName(int iOrbIndex, int iSkillIndex)
    {
        if (iSkillIndex >= OrbScript.MAX_ORB_SKILLS)
        {
            return m_OrbSkillName = GlobalText.Text[TextId.TierPassage];
        }

        var row = OrbScript.Instance.m_OrbltemInfo[iOrbIndex];
        string name = GlobalText.Text[TextId.RuneName(row.m_iSkillType[iSkillIndex])];
        int grade = row.m_iSkillLevel[iSkillIndex];
        if (grade <= RuneGradeTexts.Length)
        {
            m_OrbSkillName = grade == 0 ? name : string.Format(GlobalText.Text[RuneGradeTexts[grade - 1]], name);
        }

        return m_OrbSkillName;
    }

    /// <summary>
    /// Needs a count below seven. The table's levels are counted within a tier: an entry of 50
    /// means 50 in the first and 50 + ORB_REV_LEVEL in the second.
    /// </summary>
    private int NextRuneLevel(int orb) =>
        OrbScript.m_iSkillUnlockLevel[data.m_iStaffLevel[orb]] + (IsInSecondTier(orb) ? ORB_REV_LEVEL : 0);

    private void AddRuneBonus(int orb, ORB_SKILL type, float percent)
    {
        double rate = percent * 0.01;
        float singleRate = percent * 0.01f;
        switch (type)
        {
            case ORB_SKILL.ORB_DPS: m_fOrbDPSBonus[orb] += rate; break;
            case ORB_SKILL.ALL_DAMAGE: m_fOrbAllDamageRate += rate; break;
            case ORB_SKILL.BOSS_DAMAGE: m_fOrbBossDamageRate += rate; break;
            case ORB_SKILL.ORB_DPS_TAP_BONUS: m_fOrbDPSTapBonusRate += rate; break;
            case ORB_SKILL.TAP_DAMAGE: m_fOrbTapDamage += rate; break;
            case ORB_SKILL.GOLD_DROP: m_fOrbGoldDropRate += singleRate; break;
            case ORB_SKILL.GOLD_CHEST_DROP: m_fOrbChestDropRate += rate; break;
            case ORB_SKILL.CRITICAL_RATE: m_fOrbCriticalRate += singleRate; break;
            case ORB_SKILL.CRITICAL_DAMAGE: m_fOrbCriticalDamageRate += singleRate; break;
        }
    }
}
