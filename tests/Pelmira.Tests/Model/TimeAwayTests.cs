/*
 * Checks what a game grants for time it was not played, by moving the machine's fake clock while
 * the game is in the background or between restarts. Pay is compared with the hub's own formulas,
 * so the tests hold when balance figures change, while the limits on time are written out.
 */
using static Pelmira.Game.Model.BalanceController;
using static Pelmira.Tests.Model.Fixture;

namespace Pelmira.Tests.Model;

public class TimeAwayTests
{
    /// <summary>
    /// Under two minutes nothing is paid, from 120 seconds on the whole absence is, and twelve days
    /// are cut to ten, 864,000 seconds.
    /// </summary>
    [Theory]
    [InlineData(119.9, 0)]
    [InlineData(120, 120)]
    [InlineData(12 * 86_400, 864_000)]
    public void TimeAwayPaysWhatTheOrbsWouldEarnAndRunsTheTimersDown(double away, int paid)
    {
        var game = HeadlessGame.Start(save => (save.m_iOrbLevel[0], save.m_iStage) = (50, 10));
        BalanceController hub = game.Hub;
        hub.UseSkill(SkillId.Critical, bChestSkill: true);
        (hub.data.m_fSkillCooltime[0], hub.data.m_fFlowerPotTimeLeft[0], hub.m_fAdsTimer) = (900, 900, 900);

        // The play clock runs in whole ticks, so it may be ahead of the device's.
        game.Loop.SetBackground(true);
        game.Machine.Clock.SetUtcNow(new DateTimeOffset(hub.m_lStartTick, TimeSpan.Zero).AddSeconds(away));
        game.Loop.SetBackground(false);

        // Half a second is added per monster: 100 health against 200 damage a second takes 1
        // second, so 120 seconds pay for 120 monsters.
        double secondsPerMonster = hub.GetMonsterMaxHP(10) / hub.m_fTotalOrbDPS + 0.5;
        AssertClose(paid / secondsPerMonster * hub.GetMonsterRewardGold(10, b10xBonus: false, bOnline: false), hub.data.m_fOfflineReward);
        // Timers lose whole seconds even when nothing is paid: 119.9 seconds away leave 781 of
        // 900.
        float left = Math.Max(0, 900 - (int)away);
        Assert.Equal((left, left, left), (hub.data.m_fSkillCooltime[0], hub.data.m_fFlowerPotTimeLeft[0], hub.m_fAdsTimer));
        // The chest skill's own time stands still during the absence.
        Assert.Equal(15, hub.m_fChestSkillUseTime[SkillId.Critical - 1]);
    }

    [Fact]
    public void AnAbsenceIsPaidOnceAndNotAtAllWithoutOrbs()
    {
        var game = HeadlessGame.Start(PreparedSaves.NewGame);
        game.Restart(TimeSpan.FromHours(1));
        Assert.Equal(0, game.Data.m_fOfflineReward);

        // Closing a minimised window quits from the background: the hour before that is time away too.
        game.Data.m_iOrbLevel[0] = 50;
        game.Loop.SetBackground(true);
        game.Machine.Clock.Advance(TimeSpan.FromHours(1));
        game.Restart(TimeSpan.FromHours(1));
        // Ten seconds are too short to pay, and must leave the unclaimed two hours, 7200 seconds,
        // as they were.
        game.Restart(TimeSpan.FromSeconds(10));
        Assert.Equal(1, game.Data.m_fOfflineReward / game.Hub.GetOfflineGold(1, 7200), 0.001);
    }

    [Theory]
    [InlineData("rebirth")]
    [InlineData("reset")]
    [InlineData("load")]
    public void TimePlayedBeforeStartingOverIsNotPaidAsTimeAway(string how)
    {
        var game = HeadlessGame.Start(PreparedSaves.NewGame);
        // Play time and machine clock move on together, as in three hours of real play. Counted as
        // absence, they would make 11,400 seconds of the 600 paid below.
        game.Hub.m_fPlayTime += 3 * 3600;
        game.Machine.Clock.Advance(TimeSpan.FromHours(3));
        if (how != "load")
        {
            game.Hub.ResetGame(how == "rebirth");
        }

        if (how != "rebirth")
        {
            game.Hub.GameLoadResetPlayData(how == "reset");
        }

        game.Data.m_iOrbLevel[0] = 50;
        game.Restart(TimeSpan.FromSeconds(600));
        Assert.Equal(1, game.Data.m_fOfflineReward / game.Hub.GetOfflineGold(1, 600), 0.01);
    }

    [Theory]
    [InlineData(23, false)]
    [InlineData(25, true)]
    public void AClockADayBehindTheSaveIsAFault(int hoursBehind, bool fault)
    {
        var game = HeadlessGame.Start(save =>
        {
            save.m_iOrbLevel[0] = 50;
            save.m_lLastSaveTick += hoursBehind * TimeSpan.TicksPerHour;
        });
        Assert.Equal((fault, 0), (Stored().m_bTimeFault, game.Data.m_fOfflineReward));
    }
}
