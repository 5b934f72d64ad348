/*
 * Pins the numbers that the game's balance formulas give, so that a change in a constant or a
 * formula shows up as a failed comparison. The tests call the hub's methods directly; those about
 * bonuses and mythril first write the fields that the methods read. Expected products are written
 * out factor by factor, so that a failure can be traced to one bonus.
 */
using static Pelmira.Tests.Model.Fixture;

namespace Pelmira.Tests.Model;

/// <summary>The tolerance is far below the difference that a float constant in place of a double makes, or the reverse.</summary>
public class CurveTests
{
    /// <summary>
    /// Belongs to one test case, as xUnit creates the class for each, so fields that a test
    /// overwrites do not carry over into another.
    /// </summary>
    private readonly BalanceController hub = HeadlessGame.Start(PreparedSaves.NewGame).Hub;

    [Fact]
    public void MonsterAndWeaponCurvesKeepTheirValues()
    {
        AssertClose(28.85999894142151, hub.GetMonsterMaxHP(1));
        AssertClose(1.721310001155794e30, hub.GetMonsterMaxHP(150));
        AssertClose(1.9967195438858012e30, hub.GetMonsterMaxHP(151));
        AssertClose(0.590186965450645, hub.GetMonsterRewardGold(1, b10xBonus: true, bOnline: true));
        AssertClose(hub.GetMonsterMaxHP(400) * 0.08749999955296517, hub.GetMonsterRewardGold(400, b10xBonus: false, bOnline: true));
        AssertClose(6.476774991818365, hub.GetDemonTowerMonsterFloorRate(10));
        AssertClose(13484.633301023652, hub.GetDemonTowerMonsterFloorRate(100));
        AssertClose(1.0490000247955322, hub.m_fTapDamage);
        AssertClose(3 * 1.073, hub.m_fNextTapCost[0]);
        AssertClose(25 * Math.Pow(1.073, 30), hub.GetTapUpgradeGold(30));
        // Covers stages 86 to 95 in order: 90 gives 6, 91 falls back to 2 and 95 gives 10.
        Assert.Equal([2, 3, 4, 5, 6, 2, 4, 6, 7, 10], Enumerable.Range(86, 10).Select(BossFactor));

        // Rounded because the ratio of two doubles may miss a whole number by a tiny amount.
        double BossFactor(int stage) => Math.Round(hub.GetBossMonsterMaxHP(stage) / hub.GetMonsterMaxHP(stage));
    }

    [Fact]
    public void WholeNumberRewardsAndPricesKeepTheirValues()
    {
        int[] stages = [89, 90, 104, 105, 120, 150, 300, 1000, 3500];
        // Results pair with the stages by position: nothing at 89, the first heart at 90, still 1
        // at 104 and 3 at 105.
        Assert.Equal([0, 1, 1, 3, 6, 15, 99, 1084, 10197], stages.Select(hub.GetRebirthStageHeartReward));
        Assert.Equal([1, 3, 7, 13, 22, 36, 57, 88, 134, 201], Enumerable.Range(0, 10).Select(hub.CalcNewPresentCost));
        Assert.Equal(89202, hub.CalcNewPresentCost(26));
        Assert.Equal([0, 1, 9, 56, 204], [Mythril(1, 1), Mythril(1, 10), Mythril(50, 1), Mythril(50, 10), Mythril(90, 1)]);

        double Mythril(int stage, int floor)
        {
            // The reward method takes just the floor and reads the stage from the saved data, so
            // the stage has to be written before each call.
            hub.data.m_iStage = stage;
            return hub.GetDemonTowerRewardMythril(floor);
        }
    }

    [Fact]
    public void EachGoldBonusReachesOnlyItsOwnRewards()
    {
        // Must be taken before the bonuses are set, since it is the base of each product below.
        double plain = hub.GetMonsterRewardGold(5, b10xBonus: false, bOnline: true);
        (hub.m_fOrbGoldDropRate, hub.m_fPresentGoldBonus, hub.m_fPetGoldBonus, hub.m_fOrbChestDropRate) = (1, 2, 3, 9);
        (hub.m_fPresentGoldDropRate, hub.m_fPresentOnlineGoldBonus, hub.m_fPresentBossGoldBonus) = (1, 2, 4);
        (hub.m_fPresentGoldMonsterDropRate, hub.m_fPresent10xGoldRate, hub.m_fPresentBossHPDiscount) = (10, 2, -0.5);
        hub.data.m_iStage = 5;

        // Bonuses of one kind are added to 1 before they multiply: 1 + 1 + 2 + 3 = 7 for gold and
        // 1 + 1 = 2 for gold drops. The factor 1 + 2 = 3 for online play is missing here and
        // appears in the next line.
        AssertClose(plain * 7 * 2, hub.GetMonsterRewardGold(5, b10xBonus: false, bOnline: false));
        AssertClose(plain * 7 * 2 * 3 * 10, hub.GetMonsterRewardGold(5, b10xBonus: true, bOnline: true));
        // The boss bonus gives 1 + 4 = 5, and the discount on boss health halves the reward as
        // well, as 1 - 0.5. The gold drop factor of 2 does not apply.
        AssertClose(plain * 6 * 0.5 * 7 * 5 * 3, hub.GetBossMonsterRewardGold(5));
        // The argument is a floor, yet the result builds on the plain reward of stage 5, which was
        // written to the data above.
        AssertClose(plain * 7 * 5 * 3, hub.GetDemonTowerMonsterRewardGold(40));
        AssertClose(plain * 10 * 13 * 11 * 3, hub.GetChestMonsterRewardGold(5));
    }

    [Fact]
    public void NothingOverflowsInAMaxedGame()
    {
        BalanceController maxed = HeadlessGame.Start(PreparedSaves.Maxed).Hub;
        double[] amounts =
        [
            maxed.m_fTapDamageForBoss * maxed.GetMaxCriticalDamageRate(), maxed.GetSkillDamage(SkillId.Strike),
            maxed.GetOrbDamage(bBoss: true), maxed.GetOfflineGold(BalanceController.MAX_STAGES, 864_000),
            .. maxed.m_fOrbInfo.SelectMany(orb => orb.m_fOrbCost),
        ];
        // Infinity and NaN both fall outside this range, so an overflow in any of the amounts
        // fails the test.
        Assert.All(amounts, amount => Assert.InRange(amount, 1, double.MaxValue));
    }
}
