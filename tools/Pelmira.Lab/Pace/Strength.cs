using static Pelmira.Game.Model.BalanceController;

namespace Pelmira.Lab;

/// <summary>The scripted player's sense of how strong it is: one figure that grows as its gold per second does at a wall.</summary>
internal static class Strength
{
    public const int TapsPerSecond = 5;

    private const double MeanCriticalShare = 0.6;
    private const double GoldMonsterChance = 0.02;
    private const double HastedAttackSpeed = 1.5;

    // At a wall a monster takes some seconds, so a tap's coin counts for more than its share of one.
    private const double SecondsPerMonster = 3;

    // Hearts and intimacy pay only from the next run on; these powers weigh them against strength now.
    private const double HeartWeight = 2;
    private const double IntimacyWeight = 0.3;

    private static BalanceController Hub => BalanceController.Instance;

    /// <summary>What a point of tap damage adds to the damage per second, skills averaged in.</summary>
    public static double TapWeight =>
        (TapsPerSecond * CriticalFactor(Hub.GetCriticalRate() + MeanValue(SkillId.Critical) / 100)
            + MeanValue(SkillId.Dragon) + MeanValue(SkillId.Strike))
        * (1 + MeanValue(SkillId.TapDamage) / 100);

    /// <summary>What a point of orb damage adds, by the missiles and by its share in a tap.</summary>
    public static double OrbWeight
    {
        get
        {
            double inTap = Hub.m_fOrbDPSTapBonusRate;
            double bareTap = Hub.GetBaseTapDamage(Data.m_iLevel) * (1 + Hub.m_fOrbAllDamageRate) + inTap * Hub.m_fTotalOrbDPS;
            return Haste + TapWeight * inTap * (Hub.m_fTapDamage / bareTap);
        }
    }

    public static double DamagePerSecond => Hub.m_fTotalOrbDPS * Haste + Hub.m_fTapDamage * TapWeight;

    /// <summary>Against a boss, with the skills that run at this moment.</summary>
    public static double BossDamagePerSecond =>
        Hub.GetOrbDamage(bBoss: true) + Hub.m_fTapDamageForBoss
        * (TapsPerSecond * CriticalFactor(Hub.GetCriticalRate()) + (Hub.m_fSkillAutoTapSpeed > 0 ? 1 / Hub.m_fSkillAutoTapSpeed : 0));

    private static double Haste =>
        1 + (HastedAttackSpeed - 1) * Uptime(SkillId.MagicSpeed) + HastedAttackSpeed * MeanValue(SkillId.MagicSpeed) / 100;

    private static double Total
    {
        get
        {
            double bossEase = (1 + Hub.m_fOrbBossDamageRate) / (1 + Hub.m_fPresentBossHPDiscount);
            return DamagePerSecond * Math.Cbrt(bossEase) * GoldPerMonster / (1 + Hub.m_fPresentUpdateCostDiscount)
                * Math.Pow(1 + Hub.m_fPresentRebirthHeartBonus, HeartWeight) * Math.Pow(1 + Hub.m_fPetIntimacyBonus, IntimacyWeight);
        }
    }

    private static double GoldPerMonster
    {
        get
        {
            const int AnyStage = 1;
            double plain = Hub.GetMonsterRewardGold(AnyStage, b10xBonus: false, bOnline: true);
            return plain * (1 + 9 * Hub.m_fPresent10xGoldRate + TapsPerSecond * SecondsPerMonster * MeanValue(SkillId.TapGold) / 100)
                + Hub.GetChestMonsterRewardGold(AnyStage) * GoldMonsterChance * (1 + Hub.m_fPresentGoldMonsterRate)
                + Hub.GetBossMonsterRewardGold(AnyStage) / Hub.GetMaxStageSteps();
        }
    }

    /// <summary>The fraction by which a change of the record would add to the strength. The hub is left as it was.</summary>
    public static double GainOf(Action change, Action undo)
    {
        var records = (Data.m_fMaxTotalOrbDPS, Hub.m_fHighestDPS, Hub.m_iHighestOrb);
        double before = Total;
        change();
        Recalculate();
        double after = Total;
        undo();
        Recalculate();
        (Data.m_fMaxTotalOrbDPS, Hub.m_fHighestDPS, Hub.m_iHighestOrb) = records;
        return after / before - 1;
    }

    public static double GainOfLevel(int[] levels, int index) => GainOf(() => levels[index]++, () => levels[index]--);

    private static void Recalculate()
    {
        Hub.CalcStatus();
        for (int skill = 1; skill <= MAX_SKILLS; skill++)
        {
            Hub.CalcSkillTimeMax(skill, bChestSkill: false);
        }
    }

    private static double CriticalFactor(double chance) => 1 + Math.Min(chance, 1) * (MeanCriticalShare * Hub.GetMaxCriticalDamageRate() - 1);

    private static double MeanValue(int skill) => Uptime(skill) * Hub.GetSkillValue(skill, Data.m_iSkillLevel[skill - 1]);

    /// <summary>The share of the time that a skill runs. The strike counts as one second.</summary>
    private static double Uptime(int skill) =>
        Data.m_iSkillLevel[skill - 1] == 0 ? 0 : Math.Max(Hub.m_fSkillUseTimeMax[skill - 1], 1) / Hub.m_fSkillCooltimeMax[skill - 1];
}
