using Pelmira.Game.Tables;

namespace Pelmira.Game.Model;

// The weapon level, tap damage, critical hits and the sword forge.
public sealed partial class BalanceController
{
    /// <summary>From this level on the closed price sum holds, and levels can be bought in bulk.</summary>
    public const int FirstBulkWeaponLevel = 22;

    private const double TapDamageGrowth = 1.049f;
    private const double TapPriceGrowth = 1.073;
    private const int TapPriceFactor = 25;

    // What the closed sum would overcharge for the early levels, whose factor is lower.
    private const double TapPriceSumOffset = 489;

    private const float BaseCriticalRate = 0.02f;
    private const float BaseCriticalDamage = 10;
    private const float WeakestCriticalShare = 0.2f;

    public double m_fTapDamage { get; set; }

    /// <summary>
    /// Counts the reckonings of what the lists show, which all end here: a tap takes a share of every bonus and of
    /// the orbs. The lists that are shown follow it.
    /// </summary>
    public int m_iReckoning { get; private set; }

    /// <summary>A tap's damage against a boss, and throughout the tower.</summary>
    public double m_fTapDamageForBoss { get; set; }

    /// <summary>The damage that the next weapon level adds.</summary>
    public double m_fNextTapDamageUp { get; set; }

    /// <summary>The uncut prices of 1, 10, 100 and 1000 more levels.</summary>
    public double[] m_fNextTapCost { get; } = new double[BulkCounts.Length];

    public double GetBaseTapDamage(int iLevel) => iLevel * Math.Pow(TapDamageGrowth, iLevel);

    public double GetTapDamage(int iLevel, bool bBoss) =>
        WithTapBonuses(GetBaseTapDamage(iLevel), m_fOrbDPSTapBonusRate * m_fTotalOrbDPS, bBoss);

    public double GetTapUpgradeGold(int iCurrentLevel) =>
        Math.Min(TapPriceFactor, iCurrentLevel + 2) * Math.Pow(TapPriceGrowth, iCurrentLevel);

    public double GetTapUpgradeSumGold(int iTargetLevel) =>
        (Math.Pow(TapPriceGrowth, iTargetLevel) - 1) * TapPriceFactor / (TapPriceGrowth - 1) - TapPriceSumOffset;

    public void CalcTapUpgrade()
    {
        int level = data.m_iLevel;
        m_fTapDamage = GetTapDamage(level, bBoss: false);
        m_fTapDamageForBoss = GetTapDamage(level, bBoss: true);

        // Without the orbs' share, which no level changes and beside which the difference would be rounded away.
        m_fNextTapDamageUp = WithTapBonuses(GetBaseTapDamage(level + 1) - GetBaseTapDamage(level), orbShare: 0, bBoss: false);
        m_fNextTapCost[0] = Discounted(GetTapUpgradeGold(level));
        if (level >= FirstBulkWeaponLevel)
        {
            for (int bulk = 1; bulk < BulkCounts.Length; bulk++)
            {
                m_fNextTapCost[bulk] = TapLevelsPrice(BulkCounts[bulk]);
            }
        }

        m_iReckoning++;
    }

    /// <summary>Buys as many of the levels as the gold and the cap allow.</summary>
    public bool UpgradeTapLevel(int iLevel)
    {
        // No bulk price exists yet at a low level: a button left over from before a rebirth would sell for nothing.
        if (iLevel > 1 && data.m_iLevel < FirstBulkWeaponLevel)
        {
            return false;
        }

        int bought = BuyLevels(Math.Min(iLevel, MAX_WEAPON_LEVEL - data.m_iLevel), m_fNextTapCost, TapLevelsPrice);
        if (bought == 0)
        {
            return false;
        }

        data.m_iLevel += bought;
        CalcTapUpgrade();
        CheckTabWeaponAlert();
        CalcRebirthHeartReward();
        RefreshHUD();
        RefreshGoldLists();
        PlayUpgradeSound();
        SavePlayData(true);
        return true;
    }

    public bool CheckCritical() => GameRandom.Value() <= GetCriticalRate();

    public float GetCriticalRate() => Math.Min(1, m_fOrbCriticalRate + BaseCriticalRate + m_fPresentCriticalRate + m_fSkillCriticalRate);

    /// <summary>Draws the multiplier of one critical hit.</summary>
    public double GetCriticalDamageRate() => GameRandom.Range(WeakestCriticalShare, 1f) * GetMaxCriticalDamageRate();

    public double GetMaxCriticalDamageRate() => (m_fOrbCriticalDamageRate + BaseCriticalDamage) * (m_fPresentCriticalDamageRate + 1);

    /// <summary>Lights the forge's dots. They go by the table's price, uncut.</summary>
    public bool HasMythrilForNextSword =>
        SwordScript.Instance.m_SwordInfo.TryGetValue(data.m_iPlayerSword + 1, out var next) && data.m_fMythril >= next.m_fCost;

    /// <summary>Whether a sword is the next one, and the mythril covers it.</summary>
    public bool CanCreateSword(int iWeaponIndex) =>
        iWeaponIndex == data.m_iPlayerSword + 1 && iWeaponIndex < MAX_PLAYER_SWORDS && SwordPrice(iWeaponIndex) <= data.m_fMythril;

    public void CreateSword(int iWeaponIndex)
    {
        if (!CanCreateSword(iWeaponIndex))
        {
            return;
        }

        data.m_fMythril -= SwordPrice(iWeaponIndex);
        data.m_iPlayerSword++;
        SavePlayData(true);
        CalcTapUpgrade();
        RefreshHUD();
        RefreshForge();
        SetPlayerWeapon(data.m_iPlayerSword);
    }

    private double WithTapBonuses(double weapon, double orbShare, bool bBoss)
    {
        double sword = SwordScript.Instance.m_SwordInfo[data.m_iPlayerSword].m_fTapBonus;
        return (weapon * (1 + m_fOrbAllDamageRate) + orbShare)
            * (1 + m_fSkillTapDamage)
            * (1 + 0.01 * sword)
            * (1 + m_fOrbTapDamage)
            * (1 + 0.01 * m_fPresentDamageTotal)
            * (1 + m_fPresentTapDamage + m_fPetTapDamageRate)
            * (1 + m_fCostumeDamage)
            * (bBoss ? 1 + m_fOrbBossDamageRate : 1)
            * (IsKnight ? KnightDamageFactor : 1);
    }

    private double SwordPrice(int sword) => MakeNumberSimple(SwordScript.Instance.m_SwordInfo[sword].m_fCost);

    private double TapLevelsPrice(int count) =>
        Discounted(GetTapUpgradeSumGold(data.m_iLevel + count) - GetTapUpgradeSumGold(data.m_iLevel));
}
