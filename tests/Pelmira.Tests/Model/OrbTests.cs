/*
 * Checks how orbs are unlocked, levelled and given runes, and what damage results. The tests start
 * a game whose orb table is replaced by fixed rows, set the first orb's state and gold, act
 * through the hub, and compare levels, gold and derived damage with values worked out by hand.
 * Code that writes into the save data directly must call the hub's calculation again before it
 * reads a derived value.
 */
using static Pelmira.Game.Model.BalanceController;
using static Pelmira.Tests.Model.Fixture;

namespace Pelmira.Tests.Model;

public class OrbTests
{
    /// <summary>
    /// The float is widened to double, so it differs slightly from the literal 1.075. Expected
    /// values need the same constant to come within the tolerance of 1e-12.
    /// </summary>
    private const double Growth = 1.075f;
    private const int LastOrb = MAX_ORBS - 1;

    [Fact]
    public void AnOrbUnlocksWhenTheGoldWouldBuyALevelOfTheOneBefore()
    {
        // Level -1 means locked and 0 unlocked but not yet bought. The first orb opens with 99
        // gold in hand; the second needs the 100 that a level of the first costs.
        BalanceController hub = Start(level: -1, runes: 0, gold: 0);
        hub.AddGold(99);
        Assert.Equal([0, -1, -1], hub.data.m_iOrbLevel[..3]);
        Assert.Equal(1, hub.m_fTotalOrbDPS);
        Assert.False(hub.UpgradeOrbLevel(1, 1));

        hub.AddGold(1);
        Assert.Equal([0, 0, -1], hub.data.m_iOrbLevel[..3]);
        Assert.True(hub.UpgradeOrbLevel(0, 1));
        AssertClose(9.81, hub.m_fTotalOrbDPS);
        AssertClose(19.78171872745657, hub.m_fOrbInfo[0].m_fNextOrbDPS);
    }

    [Fact]
    public void BulkLevelsCostThePriceShownOrFallBackToWhatTheGoldCovers()
    {
        // Ten levels cost 100 * (1.075^10 - 1) / 0.075, about 1414.7, which is cut to 1410. With
        // exactly that much gold the purchase succeeds and leaves nothing.
        BalanceController hub = Start(level: 0, runes: 0, gold: 1410);
        Assert.True(hub.UpgradeOrbLevel(0, 10));
        Assert.Equal((10, 0), (hub.data.m_iOrbLevel[0], hub.data.m_fGold));

        // The gold covers levels 10 to 16 and 5 more. Ten levels are asked for and seven are
        // bought; the next call can't pay for even one and changes nothing.
        double seven = Enumerable.Range(10, 7).Sum(level => 100 * Math.Pow(Growth, level));
        hub.data.m_fGold = seven + 5;
        Assert.True(hub.UpgradeOrbLevel(0, 10));
        Assert.False(hub.UpgradeOrbLevel(0, 10));
        Assert.Equal(5, hub.data.m_fGold, 1e-6);
        Assert.Equal((17, 17), (Stored().m_iOrbLevel[0], Stored().m_iTotalOrbLevelUp));
    }

    [Fact]
    public void OnlyThePassageLeadsIntoTheSecondTier()
    {
        BalanceController hub = Start(level: 995, runes: 7, gold: 1e200);
        Assert.False(hub.UpgradeOrbSkill(0));
        // Ten levels from 995 would pass the border, so the purchase stops at ORB_REV_LEVEL. From
        // there only the rune upgrade goes on: it moves the orb to 1001 and sets its runes back to
        // 0.
        Assert.True(hub.UpgradeOrbLevel(0, 10));
        Assert.False(hub.UpgradeOrbLevel(0, 1) || hub.UpgradeOrbLevel(0, 100));
        Assert.Equal(ORB_REV_LEVEL, hub.data.m_iOrbLevel[0]);

        Assert.True(hub.UpgradeOrbSkill(0));
        Assert.Equal((1001, 0, 9), (hub.data.m_iOrbLevel[0], hub.data.m_iStaffLevel[0], hub.m_fOrbInfo[0].m_iNextRuneDirectLevel));
        Assert.Equal(0, hub.m_fOrbDPSBonus[0]);
        AssertClose(1000 * Math.Pow(Growth, 1001), hub.m_fOrbInfo[0].m_fOrbCost[0]);

        // The first call adds the full thousand, the second only what is left up to MAX_ORB_LEVEL,
        // and the third finds no room.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => hub.UpgradeOrbLevel(0, 1000)));
        Assert.Equal(7, Enumerable.Range(0, 9).Count(_ => hub.UpgradeOrbSkill(0)));
        Assert.Equal(MAX_ORB_LEVEL, hub.data.m_iOrbLevel[0]);
    }

    [Fact]
    public void RunesRaiseTheDamageTheyName()
    {
        BalanceController hub = Start(level: 100, runes: 0, gold: 1e9);
        (double orb, double tap) = (hub.m_fTotalOrbDPS, hub.m_fTapDamage);
        Assert.True(hub.UpgradeOrbSkill(0));
        AssertClose(1e9 - 5 * 100 * Math.Pow(Growth, 9), hub.data.m_fGold);

        hub.data.m_iStaffLevel[0] = 7;
        hub.CalcStatus();
        // The orb's two own runes add 100 % each and the one for all damage 20 %: 1 + 1 + 1 + 0.2
        // = 3.2. Against a boss 30 % is added to that sum, giving 3.5, whereas tap damage is
        // multiplied by 1.3.
        AssertClose(orb * 3.2, hub.GetOrbDamage(bBoss: false));
        AssertClose(orb * 3.5, hub.GetOrbDamage(bBoss: true));
        AssertClose((tap * 1.2 + orb * 3.2 * 0.04) * 1.5 * 1.3, hub.m_fTapDamageForBoss);
        Assert.Equal(0.1f, hub.GetCriticalRate(), 1e-6f);

        // Rune 6 is of the same kind as rune 0, so its name is wrapped in the text for the second
        // grade.
        string ownDamage = GlobalText.Text[TextId.RuneNameOrbDps];
        Assert.Equal(string.Format(GlobalText.Text[TextId.RuneGrade2], ownDamage), hub.GetOrbSkillName(0, 6));
        Assert.Equal(GlobalText.Text[TextId.RuneNameAllDamage], hub.GetOrbSkillName(0, 1));
    }

    [Fact]
    public void TheDearestOrbStaysFiniteAtItsCap()
    {
        BalanceController hub = Start(level: 0, runes: 0, gold: 0);
        hub.data.m_iOrbLevel[LastOrb] = MAX_ORB_LEVEL;
        hub.CalcOrbUpgrade();

        // Worked out in logarithms because the growth alone reaches about 10^336, more than a
        // double holds. The two shrinking factors bring the result down to about 10^239.
        double exponent = 179 + 2999 * Math.Log10(Growth) + 2000 * Math.Log10(1.075) - Math.Log10(0.075)
            + 1999 * Math.Log10(0.904) + 63 * Math.Log10(0.715) - 1;
        Assert.Equal(exponent, Math.Log10(hub.m_fTotalOrbDPS), 1e-9);
        Assert.Equal(LastOrb, hub.m_iHighestOrb);
    }

    /// <summary>The first orb costs 100, the others far more.</summary>
    private static BalanceController Start(int level, int runes, double gold) => HeadlessGame.Start(
        save => (save.m_iOrbLevel[0], save.m_iStaffLevel[0], save.m_fGold) = (level, runes, gold),
        WithTable("orb", 0, LastOrb, orb => $"\"Orb\" \"\" {(orb == 0 ? "100" : "1E178")} 1 100 2 20 3 30 4 4 5 50 8 8 1 100")).Hub;
}
