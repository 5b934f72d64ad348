/*
 * Checks buying weapon levels and the life of skills on a hub without going through the screens.
 * Time passes only through CalcSkillTime, so each test decides to the second when a skill ends or
 * has cooled down. Effects are read from the hub's derived fields, which have to follow each
 * purchase, use and expiry.
 */
using static Pelmira.Game.Model.BalanceController;
using static Pelmira.Tests.Model.Fixture;

namespace Pelmira.Tests.Model;

public class WeaponAndSkillTests
{
    /// <summary>
    /// Gold may buy part of a request: from 500, 100 wanted levels end at 539. The cap cuts 8995 +
    /// 10 short, yet 1000 levels wanted at level 21 buy nothing, whatever the gold.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 3, 2)] // 3.219 reads 3
    [InlineData(1, 1, 2.9, 1)]
    [InlineData(21, 1000, 1e300, 21)]
    [InlineData(22, 100, 1e300, 122)]
    [InlineData(500, 100, 1e19, 539)]
    [InlineData(8995, 10, 1e300, MAX_WEAPON_LEVEL)]
    [InlineData(MAX_WEAPON_LEVEL, 1, 1e300, MAX_WEAPON_LEVEL)]
    public void WeaponLevelsAreBoughtAsFarAsGoldAndCapAllow(int level, int wanted, double gold, int reached)
    {
        BalanceController hub = HeadlessGame.Start(save => (save.m_iLevel, save.m_fGold) = (level, gold)).Hub;
        Assert.Equal(reached > level, hub.UpgradeTapLevel(wanted));
        Assert.Equal(reached, Stored().m_iLevel);
        // A refused purchase must leave the gold untouched. A price of 3.219 paid with 3 gold must
        // not leave a negative amount.
        Assert.InRange(hub.data.m_fGold, reached > level ? 0 : gold, gold);
        AssertClose(hub.GetBaseTapDamage(reached), hub.m_fTapDamage);
    }

    [Fact]
    public void ASkillNeedsALevelRunsItsTimeAndCoolsDown()
    {
        BalanceController hub = HeadlessGame.Start(save => save.m_fGold = MAX_GOLDS).Hub;
        double tap = hub.m_fTapDamage;
        Assert.False(hub.UseSkill(SkillId.TapDamage, bChestSkill: false));
        Assert.True(hub.UpgradeSkill(SkillId.TapDamage) && hub.UseSkill(SkillId.TapDamage, bChestSkill: false));
        AssertClose(tap * 1.7, hub.m_fTapDamage);

        // An upgrade bought while the skill runs raises the effect from 1.7 to 2 times without a
        // new use.
        hub.UpgradeSkill(SkillId.TapDamage);
        hub.CalcSkillTime(29, bOfftime: false);
        AssertClose(tap * 2, hub.m_fTapDamage);

        hub.CalcSkillTime(1, bOfftime: false);
        Assert.Equal(tap, hub.m_fTapDamage);
        Assert.False(hub.UseSkill(SkillId.TapDamage, bChestSkill: false));

        // The cool-down counts from the use, so the 29 + 1 seconds already run are taken off.
        hub.CalcSkillTime(PlayerScript.Instance.m_PlayerItemInfo[SkillId.TapDamage].m_iBaseCooltime - 30, bOfftime: false);
        Assert.True(hub.UseSkill(SkillId.TapDamage, bChestSkill: false));
    }

    [Fact]
    public void ChestSkillsAreFreeAndRunHalfAsLong()
    {
        BalanceController hub = HeadlessGame.Start(PreparedSaves.NewGame).Hub;
        Array.Fill(hub.m_fPresentSkillUseTimeBonus, 1);
        Assert.All(Enumerable.Range(SkillId.Dragon, 5), skill => Assert.True(hub.UseSkill(skill, bChestSkill: true)));
        Assert.False(hub.UseSkill(MAX_SKILLS + 1, bChestSkill: true));
        // Slots are skill number minus one; the first stays 0 because no skill used here belongs
        // to it.
        Assert.Equal([0, 30, 30, 30, 30, 15], hub.m_fChestSkillUseTime);
        Assert.Equal(0, hub.data.m_fSkillCooltime.Max());
        Assert.Equal([0.25, 0.14, 0.6, 0.4, 0.3], Effects());

        hub.CalcSkillTime(30, bOfftime: false);
        Assert.Equal([0, 0, 0, 0, 0], Effects());

        IEnumerable<double> Effects() => new[]
        {
            hub.m_fSkillAutoTapSpeed, hub.m_fSkillCriticalRate, hub.m_fSkillMagicSpeed, hub.m_fSkillTapDamage, hub.m_fSkillTapGoldRate,
        }.Select(effect => Math.Round(effect, 6));
    }

    [Fact]
    public void TheKnightDoublesTapsAndOnlyAGiftExtendsHim()
    {
        BalanceController hub = HeadlessGame.Start(PreparedSaves.NewGame).Hub;
        double tap = hub.m_fTapDamage;
        Assert.False(hub.UseCashSkill(CashSkillId.Knight));

        hub.UseCashSkillEvent(CashSkillId.Knight, 100);
        // Gifts add up in time, 100 + 1800, but the damage stays doubled once.
        hub.UseCashSkillEvent(CashSkillId.Knight, 1800);
        Assert.Equal((1900, 2 * tap), (hub.data.m_fCashSkillUseTime[0], hub.m_fTapDamage));

        hub.AddCash(CashSkillScript.Instance.m_CashSkillItemInfo[CashSkillId.Knight].m_iCash);
        // Buying sets the time to 7200 and does not add the 1900 still left.
        Assert.True(hub.UseCashSkill(CashSkillId.Knight));
        Assert.Equal((7200, 0), (Stored().m_fCashSkillUseTime[0], Stored().m_iCash));

        hub.CalcSkillTime(7200, bOfftime: true);
        Assert.Equal(tap, hub.m_fTapDamage);
    }

    [Fact]
    public void ResettingCoolDownsCostsByWhatIsLeftOfLearntSkills()
    {
        BalanceController hub = HeadlessGame.Start(save => save.m_iCash = 130).Hub;
        (hub.data.m_iSkillLevel, hub.data.m_fSkillCooltime) = ([1, 1, 1, 1, 0, 0], [600, 6000, 20, 0, 600, 0]);
        Assert.True(hub.UseCashSkill(CashSkillId.CooltimeReset));
        // Three learnt skills still cooling cost 121 rubies together. The learnt one with no wait
        // and the unlearnt one with 600 seconds cost nothing, though the latter is cleared too.
        Assert.Equal((130 - 40 - 80 - 1, 0), (hub.data.m_iCash, hub.data.m_fSkillCooltime.Max()));
    }
}
