/*
 * Checks the numbers of the shipped tables: which row ids must exist, which columns must rise, and
 * which bounds keep prices, discounts and cooldowns workable. xUnit makes a new instance for each
 * test, so the constructor gives each one a fresh English scene, and the tests read their rows
 * from the script singletons. Ids builds the expected id ranges and AssertRising checks strict
 * order. The constants come from BalanceController, so raising one of them calls for matching
 * table rows.
 */
using Pelmira.Game.Art;
using static Pelmira.Game.Model.BalanceController;

namespace Pelmira.Tests.Tables;

/// <summary>The limits that tuning must keep, because the formulas rely on them.</summary>
public class TableNumberTests
{
    public TableNumberTests() => HeadlessGame.StartScene(_ => ScriptTool.ChanegLanguage(LANGUAGES.ENGLISH));

    [Fact]
    public void EveryRowThatTheGameAsksForIsThere()
    {
        // Comparing the whole key sequence also fails on a surplus row or on rows out of id order,
        // not just on a missing one.
        Assert.Equal(Ids(0, MAX_SKILLS + 3), PlayerScript.Instance.m_PlayerItemInfo.Keys);
        Assert.Equal(Ids(0, MAX_ORBS), OrbScript.Instance.m_OrbltemInfo.Keys);
        Assert.Equal(Ids(1, MAX_PRESENTS), PresentScript.Instance.m_PresentItemInfo.Keys);
        Assert.Equal(Ids(0, MAX_PLAYER_SWORDS), SwordScript.Instance.m_SwordInfo.Keys);
        Assert.Equal(Ids(0, MAX_PETS), PetScript.Instance.m_PetItemInfo.Keys);
        Assert.Equal(Ids(1, FlowerScript.MAX_FLOWER_TYPES), FlowerScript.Instance.m_FlowerItemInfo.Keys);
        Assert.Equal(Ids(0, HeroineArt.RoomTemplates.Count), ClothScript.Instance.m_ClothltemInfo.Keys);
        Assert.Equal(Ids(0, MAX_CHALLENGES), ChallengeScript.Instance.m_ChallengeItemInfo.Keys);
        Assert.Equal(Ids(0, NUM_DAILY_QUESTS), DailyQuestScript.Instance.m_DayQuestItemInfo.Keys);
        Assert.Equal(Ids(0, 4), CashSkillScript.Instance.m_CashSkillItemInfo.Keys);
        // The order here is part of the id scheme: each roster starts at 100 times its position,
        // so Ordinary begins at 0, Bosses at 100 and TowerBosses at 400. A roster of more than 100
        // would run into the next.
        Roster[] monsters = [MonsterArt.Ordinary, MonsterArt.Bosses, MonsterArt.MiniBosses, MonsterArt.Tower, MonsterArt.TowerBosses];
        Assert.Equal(
            monsters.SelectMany((roster, type) => Ids(100 * type, roster.Count)),
            MonsterScript.Instance.m_MonsterItemInfo.Keys);
    }

    [Fact]
    public void OrbsAndSwordsGrowDearerAndEveryRuneHasAName()
    {
        OrbScript.OrbItemInfo[] orbs = [.. OrbScript.Instance.m_OrbltemInfo.Values];
        // The added ends are limits: the first orb must cost more than 0 and the last less than
        // 1e180.
        AssertRising([0, .. orbs.Select(orb => orb.m_fBaseCost), 1e180]);
        // A level counts the repeats of a rune within one orb, so this allows the same rune at
        // most four times.
        Assert.All(orbs, orb => Assert.True(orb.m_iSkillType.Min() >= 1 && orb.m_iSkillLevel.Max() <= 4));

        SwordScript.SwordItemInfo[] swords = [.. SwordScript.Instance.m_SwordInfo.Values];
        Assert.Equal(0, swords[0].m_fTapBonus);
        // No 0 is put in front here, so the first sword may cost nothing.
        AssertRising([.. swords.Select(sword => sword.m_fCost)]);
        // The infinity at the end forces the last bonus to be finite.
        AssertRising([.. swords.Select(sword => (double)sword.m_fTapBonus), double.PositiveInfinity]);
    }

    [Fact]
    public void NoDiscountReachesZeroAndNoSkillOutlastsItsCooldown()
    {
        (int Skill, int? ActiveTime, int Cooldown)[] skillPresents =
        [
            (SkillId.Strike, null, PresentType.StrikeCooltime),
            (SkillId.Dragon, PresentType.DragonUseTime, PresentType.DragonCooltime),
            (SkillId.Critical, PresentType.CriticalUseTime, PresentType.CriticalCooltime),
            (SkillId.MagicSpeed, PresentType.MagicSpeedUseTime, PresentType.MagicSpeedCooltime),
            (SkillId.TapDamage, PresentType.TapDamageUseTime, PresentType.TapDamageCooltime),
            (SkillId.TapGold, PresentType.TapGoldUseTime, PresentType.TapGoldCooltime),
        ];
        // These presents lower a value, so their effects must be negative; the sign check below
        // uses the same list.
        int[] discounts = [PresentType.UpgradeCost, PresentType.BossHP, .. skillPresents.Select(skill => skill.Cooldown)];

        // A factor of 0 or less would wipe out the cost, the boss's health or the cooldown.
        Assert.All(discounts, type => Assert.InRange(FactorAtCap(type), 0.01, 0.99));
        Assert.True(FactorAtCap(PresentType.StageMonsters) >= 2, "At its cap it adds a whole monster.");
        Assert.All(skillPresents, presents =>
        {
            // Skill ids start at 1 but the array of use times at 0. A skill without a present for
            // its active time keeps the base time. Both factors are taken at the cap, which sets
            // the longest activity against the shortest cooldown.
            double active = PlayerScript.Instance.m_fSkillUseTime[presents.Skill - 1]
                * (presents.ActiveTime is { } type ? FactorAtCap(type) : 1);
            Assert.True(PlayerScript.Instance.m_PlayerItemInfo[presents.Skill].m_iBaseCooltime * FactorAtCap(presents.Cooldown) > active);
        });
        Assert.All(PresentScript.Instance.m_PresentItemInfo.Values, present =>
        {
            int sign = discounts.Contains(present.m_iIndex) ? -1 : 1;
            // Math.Sign gives 0 for 0, so this also refuses an effect or a step that does nothing.
            Assert.Equal((sign, sign), (Math.Sign(present.m_fBaseEffect), Math.Sign(present.m_fEffectLevelUp)));
            // A price of 0.5 or less could round to 0.
            Assert.True(present.m_fUpgrade_x * Math.Pow(2, present.m_fUpgrade_y) > 0.5, "No level is free.");
        });

        static double FactorAtCap(int type)
        {
            PresentScript.PresentItemInfo present = PresentScript.Instance.m_PresentItemInfo[type];
            Assert.True(present.m_iMaxLevel > 0, $"Present {type} needs a level cap.");
            // Level 1 has the base effect alone, so the cap adds one step fewer than its number.
            // With base -5, step -2 and cap 10 the sum is -5 - 18 = -23 percent, a factor of 0.77.
            return 1 + (present.m_fBaseEffect + present.m_fEffectLevelUp * (present.m_iMaxLevel - 1)) / 100;
        }
    }

    [Fact]
    public void APetDoesNothingUntilAdoptedAndHasAPrice() => Assert.All(PetScript.Instance.m_PetItemInfo.Values, pet =>
    {
        // When base equals step, base + step * (level - 1) is simply step * level, which is 0 at
        // level 0.
        Assert.Equal(pet.m_fBaseEffect, pet.m_fEffectLevelUp);
        // Halves are exact in binary: 1.5 passes because its double is 3, while 0.1 fails.
        Assert.True(float.IsInteger(pet.m_fEffectLevelUp * 2), "Other steps would show float noise.");
        // Anything above 5 rounds to at least 10, and an exponent that is not negative keeps the
        // price from falling as levels rise.
        Assert.True(pet.m_fUpgrade_x > 5 && pet.m_fUpgrade_y >= 0, "Prices are rounded to tens.");
    });

    [Fact]
    public void EveryFlowerCostumeAndGoalCanBeReached()
    {
        FlowerScript.FlowerItemInfo[] flowers = [.. FlowerScript.Instance.m_FlowerItemInfo.Values];
        Assert.All(flowers, flower =>
            Assert.True(flower.m_iIndex == flower.m_iDataIndex && flower.m_fGenRate > 0 && flower.m_iRewardType is >= 1 and <= 3));
        // The rates are shares within one seed type, such as 0.7, 0.2 and 0.1, and must add up to
        // 1. The tolerance absorbs float rounding.
        Assert.All(flowers.GroupBy(flower => flower.m_iSeedType), seed => Assert.Equal(1, seed.Sum(flower => flower.m_fGenRate), 1e-5));

        Assert.All(ClothScript.Instance.m_ClothltemInfo.Values, costume =>
        {
            Assert.True(costume.m_iIndex == costume.m_iDataIndex && double.IsInteger(costume.m_fEquipDamage));
            // Each of these reads as "if it unlocks this way, then": a stage beyond the last could
            // not be reached, and the flower book must ask for exactly as many flowers as exist.
            Assert.True(costume.m_iUnlockType != CostumeUnlock.Stage || costume.m_iUnlockValue <= MAX_STAGES);
            Assert.True(costume.m_iUnlockType != CostumeUnlock.FlowerBook || costume.m_iUnlockValue == flowers.Length);
        });

        IReadOnlyDictionary<int, ChallengeScript.ChallengeItemInfo> challenges = ChallengeScript.Instance.m_ChallengeItemInfo;
        Assert.All(challenges.Values, challenge => AssertRising([0, .. challenge.m_fGoals]));
        // Goals rise, as just checked, so testing the last one covers the others.
        Assert.True(challenges[(int)ChallengeScript.CHALLENGE.DAY].m_fGoals[^1] <= MAX_STAGES);
        Assert.True(challenges[(int)ChallengeScript.CHALLENGE.PRESENT].m_fGoals[^1] <= MAX_PRESENTS);
        // InRange includes both ends, so a count that goes up to its target does not arrive at
        // QuestClaimed.
        Assert.All(DailyQuestScript.Instance.m_DayQuestItemInfo.Values, quest => Assert.InRange(quest.m_iTargetValue, 1, QuestClaimed - 1));
    }

    /// <summary>
    /// The second argument is a count, not the last id: Ids(1, 3) is 1, 2, 3 but Ids(0, 3) ends at
    /// 2.
    /// </summary>
    private static IEnumerable<int> Ids(int first, int count) => Enumerable.Range(first, count);

    /// <summary>
    /// Distinct drops repeats and Order sorts, so only strictly rising values equal the result: 1,
    /// 2, 2 becomes 1, 2 and fails.
    /// </summary>
    private static void AssertRising(double[] values) => Assert.Equal(values.Distinct().Order(), values);
}
