using Pelmira.Game.Tables;

namespace Pelmira.Game.Model;

// The magic orbs: their damage, their prices and their levels.
public sealed partial class BalanceController
{
    // Prices grow by the single-precision constant, damage by the double: they are not the same number.
    private const double OrbPriceGrowth = 1.075f;
    private const double OrbDamageGrowth = 1.075;
    private const double OrbLevelDecay = 0.904;
    private const double OrbRankDecay = 0.019;
    private const int LastDecayingOrbRank = 15;
    private const int SecondTierRankOffset = 30;
    private const double OrbDamageScale = 0.1;
    private const double SecondTierPriceFactor = 10;

    public ORB_INFO[] m_fOrbInfo { get; } = [.. Enumerable.Range(0, MAX_ORBS).Select(_ => new ORB_INFO())];

    /// <summary>All orbs' damage per second; 1 while none deals any.</summary>
    public double m_fTotalOrbDPS { get; set; }

    public double m_fTotalOrbDPSForBoss { get; set; }

    /// <summary>The best damage per second of a single orb since the last reset.</summary>
    public double m_fHighestDPS { get; set; }

    /// <summary>The orb that reached <see cref="m_fHighestDPS"/>. The missile takes its look.</summary>
    public int m_iHighestOrb { get; set; }

    public void CalcOrbUpgrade()
    {
        m_fTotalOrbDPS = m_fTotalOrbDPSForBoss = 0;
        for (int orb = 0; orb < MAX_ORBS; orb++)
        {
            CalcOrbPrices(orb);
            CalcOrbDamage(orb);
            ORB_INFO info = m_fOrbInfo[orb];
            m_fTotalOrbDPS += info.m_fOrbDPS;
            m_fTotalOrbDPSForBoss += info.m_fOrbDPSForBoss;
            if (info.m_fOrbDPS >= m_fHighestDPS)
            {
                m_fHighestDPS = info.m_fOrbDPS;
                m_iHighestOrb = orb;
            }
        }

        if (m_fTotalOrbDPS == 0)
        {
            m_fTotalOrbDPS = m_fTotalOrbDPSForBoss = 1;
            m_iHighestOrb = 0;
        }

        data.m_fMaxTotalOrbDPS = Math.Max(data.m_fMaxTotalOrbDPS, m_fTotalOrbDPS);
        CheckChallengeAlert(ChallengeScript.CHALLENGE.ORB_DPS);
    }

    /// <summary>An orb unlocks when the gold in hand would buy a level of the orb before it.</summary>
    public void CheckUnlockOrb(bool bRefreshList)
    {
        bool unlocked = false;
        for (int orb = 0; orb < MAX_ORBS; orb++)
        {
            if (data.m_iOrbLevel[orb] < 0 && (orb == 0 || data.m_fGold >= MakeNumberSimple(m_fOrbInfo[orb - 1].m_fOrbCost[0])))
            {
                data.m_iOrbLevel[orb] = 0;
                unlocked = true;
            }
        }

        if (bRefreshList && unlocked)
        {
            RefreshMagicList();
        }
    }

    /// <summary>The price of the one level that reaches the target.</summary>
    public double GetOrbUpgradeGold(double fBaseCost, int iTargetLevel) =>
        iTargetLevel <= 0 ? 0 : fBaseCost * Math.Pow(OrbPriceGrowth, iTargetLevel - 1);

    /// <summary>The price of all levels up to the target.</summary>
    public double GetOrbUpgradeSumGold(double fBaseCost, int iTargetLevel) =>
        iTargetLevel <= 0 ? 0 : (Math.Pow(OrbPriceGrowth, iTargetLevel) - 1) * fBaseCost / (OrbPriceGrowth - 1);

    /// <summary>The damage of one missile.</summary>
    public double GetOrbDamage(bool bBoss) => (bBoss ? m_fTotalOrbDPSForBoss : m_fTotalOrbDPS) * (1 + m_fSkillMagicSpeed);

    /// <summary>Buys as many of the levels as the gold and the tier allow. Only the passage leads on from level 1000.</summary>
    public bool UpgradeOrbLevel(int iOrbIndex, int iLevel)
    {
        int level = data.m_iOrbLevel[iOrbIndex];
        if (level < 0)
        {
            return false;
        }

        int wanted = Math.Min(iLevel, (IsInSecondTier(iOrbIndex) ? MAX_ORB_LEVEL : ORB_REV_LEVEL) - level);
        int bought = BuyLevels(wanted, m_fOrbInfo[iOrbIndex].m_fOrbCost, count => OrbLevelsPrice(iOrbIndex, count));
        if (bought == 0)
        {
            return false;
        }

        data.m_iOrbLevel[iOrbIndex] += bought;
        data.m_iTotalOrbLevelUp += bought;
        CalcOrbUpgrade();
        CalcTapUpgrade();

        if (CurrentMissile != m_iHighestOrb)
        {
            SetMissile(m_iHighestOrb);
        }

        CheckChallengeAlert(ChallengeScript.CHALLENGE.UPGRADE_ORB);
        CalcRebirthHeartReward();
        RefreshHUD();
        if (level == 0)
        {
            CheckTabMagicAlert();
        }

        RefreshGoldLists();
        PlayUpgradeSound();
        SavePlayData(true);
        return true;
    }

    /// <summary>An orb's damage before bonuses and scale, from the price of the level that it has reached.</summary>
    private static double RawOrbDamage(int orb, int level, double levelPrice, bool secondTier)
    {
        int levelInTier = secondTier ? level - ORB_REV_LEVEL : level;
        int rank = orb + 1 + (secondTier ? SecondTierRankOffset : 0);
        double growth = Math.Pow(OrbDamageGrowth, levelInTier) - 1;
        double levelDecay = Math.Pow(OrbLevelDecay, levelInTier - 1);
        double rankDecay = Math.Pow(1 - OrbRankDecay * Math.Min(rank, LastDecayingOrbRank), rank);

        // In the second tier price times growth can overflow, so the decay comes first there.
        return secondTier
            ? levelPrice * levelDecay * rankDecay * growth / (OrbDamageGrowth - 1)
            : levelPrice * growth / (OrbDamageGrowth - 1) * levelDecay * rankDecay;
    }

    private bool IsInSecondTier(int orb) => data.m_iOrbLevel[orb] > ORB_REV_LEVEL;

    /// <summary>A locked orb is reckoned as one of level 0.</summary>
    private int OrbLevel(int orb) => Math.Max(data.m_iOrbLevel[orb], 0);

    private double OrbBaseCost(int orb) =>
        OrbScript.Instance.m_OrbltemInfo[orb].m_fBaseCost * (IsInSecondTier(orb) ? SecondTierPriceFactor : 1);

    private double OrbLevelsPrice(int orb, int count)
    {
        double baseCost = OrbBaseCost(orb);
        int level = OrbLevel(orb);
        return Discounted(GetOrbUpgradeSumGold(baseCost, level + count) - GetOrbUpgradeSumGold(baseCost, level));
    }

    private void CalcOrbPrices(int orb)
    {
        ORB_INFO info = m_fOrbInfo[orb];
        info.m_fOrbCost[0] = Discounted(GetOrbUpgradeGold(OrbBaseCost(orb), OrbLevel(orb) + 1));
        for (int bulk = 1; bulk < BulkCounts.Length; bulk++)
        {
            info.m_fOrbCost[bulk] = OrbLevelsPrice(orb, BulkCounts[bulk]);
        }

        info.m_iNextRuneDirectLevel = 0;
        info.m_fNextRuneDirectCost = 0;
        if (data.m_iStaffLevel[orb] < OrbScript.MAX_ORB_SKILLS)
        {
            int runeLevel = NextRuneLevel(orb);
            info.m_iNextRuneDirectLevel = runeLevel - OrbLevel(orb);
            info.m_fNextRuneDirectCost =
                MakeNumberSimple(OrbLevelsPrice(orb, info.m_iNextRuneDirectLevel)) + GetOrbSkillUpgradeGold(orb, runeLevel);
        }
    }

    private void CalcOrbDamage(int orb)
    {
        int level = OrbLevel(orb);
        double baseCost = OrbBaseCost(orb);
        bool secondTier = IsInSecondTier(orb);
        double now = RawOrbDamage(orb, level, GetOrbUpgradeGold(baseCost, level), secondTier) * OrbDamageScale;
        double next = RawOrbDamage(orb, level + 1, GetOrbUpgradeGold(baseCost, level + 1), secondTier) * OrbDamageScale;

        double bonus = m_fOrbDPSBonus[orb] + m_fOrbAllDamageRate + m_fPetMagicDamageRate;
        double factor = (1 + 0.01 * m_fPresentDamageTotal) * (1 + m_fCostumeDamage);
        ORB_INFO info = m_fOrbInfo[orb];
        info.m_fOrbDPS = now * (bonus + 1) * factor;
        info.m_fOrbDPSForBoss = now * (bonus + m_fOrbBossDamageRate + 1) * factor;
        info.m_fNextOrbDPS = Math.Min(next, MAX_DPS) * (bonus + 1) * factor;
    }

    /// <summary>One orb's derived values, all bonuses included.</summary>
    public sealed class ORB_INFO
    {
        public double m_fOrbDPS { get; set; }

        public double m_fOrbDPSForBoss { get; set; }

        /// <summary>The damage per second after one more level.</summary>
        public double m_fNextOrbDPS { get; set; }

        /// <summary>The uncut prices of 1, 10, 100 and 1000 more levels.</summary>
        public double[] m_fOrbCost { get; } = new double[BulkCounts.Length];

        /// <summary>Levels missing to the next rune: negative when past it, 0 when the tier has none left.</summary>
        public int m_iNextRuneDirectLevel { get; set; }

        /// <summary>The price of those levels and the rune together.</summary>
        public double m_fNextRuneDirectCost { get; set; }
    }
}
