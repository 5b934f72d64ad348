/*
 * Checks when the game's state reaches the store and what a restart finds there. A change first
 * lives in memory, is then written to the settings, and survives a crash only once it has been
 * flushed. Stored() reads the settings into a separate object, so comparing it with the live data
 * shows what is still waiting. The crash tests copy the save folder of a running game and start
 * another game on the copy, which leaves the first no chance to save on its way out.
 */
using Pelmira.Desktop;
using Pelmira.Tests.Battle;
using Pelmira.Tests.Screens;
using Pelmira.Tests.Services;
using static Pelmira.Game.Model.BalanceController;
using static Pelmira.Tests.Model.Fixture;

namespace Pelmira.Tests.Model;

public class SavingTests
{
    [Fact]
    public void AFirstStartStoresAWholeNewGameAndShowsTheOpeningUntilItIsClosed()
    {
        var game = HeadlessGame.Start();
        // Nothing was prepared or changed, so what is read here was written by the start itself.
        GameSaveEncData stored = Stored();
        Assert.Equal((1, 1, 1, MAX_DEMONTOWER_KEYS), (stored.m_iLevel, stored.m_iStage, stored.m_iDayReward, stored.m_iDemonTowerKey));
        Assert.True(game.Machine.Settings.HasKey("OrbLevel32"));
        Assert.True(game.Hub.m_bFirstOpening);

        // The opening has not been closed, so the restart must show it again even though a full
        // save exists by now.
        game.Restart();
        game.Advance(0.5);
        Assert.True(game.Hub.IsFirstOpening());

        game.Answer("Opening/Close");
        game.Restart();
        Assert.True(game.Hub.CheckTutorial(TipId.Opening));
        Assert.False(game.Hub.m_bFirstOpening || game.Hub.m_bPopupEnabled);
    }

    [Fact]
    public void GoldWaitsForTheTickAndRubiesAreWrittenAtOnceAndFlushedByIt()
    {
        var game = HeadlessGame.Start(PreparedSaves.NewGame);
        MemorySettings settings = game.Machine.Settings;
        // Flushes made during the start are left out by comparing with this count.
        int flushes = settings.FlushCount;
        game.Hub.AddGold(2);
        Assert.Equal(0, Stored().m_fGold);
        // Long enough for one tick. It writes the gold but doesn't flush, as gold alone can wait.
        game.Advance(1.1);
        Assert.Equal((2, flushes), (Stored().m_fGold, settings.FlushCount));

        game.Hub.AddCash(7);
        game.Hub.AddGold(1);
        // The rubies are written in the call itself; only the flush is left to the next tick,
        // which writes the new gold as well.
        Assert.Equal((7, flushes), (Stored().m_iCash, settings.FlushCount));
        game.Advance(1);
        Assert.Equal((3, flushes + 1), (Stored().m_fGold, settings.FlushCount));
    }

    [Theory]
    [InlineData(0.25)]
    [InlineData(2.5)]
    [InlineData(7)]
    public void EveryChangeIsOnDiskWithinFiveSecondsHoweverOftenItComes(double secondsBetweenChanges)
    {
        using ScratchFolder folder = new();
        using var disk = new DiskSettings(folder.Path, new HeadlessLog());
        var game = HeadlessGame.Start(PreparedSaves.NewGame, new HeadlessMachine { Store = disk });
        game.FramesPerSecond = 20;

        // The gold at each quarter second; what a crash leaves must be no older than twenty of them.
        List<double> golds = [];
        for (int quarter = 0; quarter < 80; quarter++)
        {
            // The number of quarter seconds between changes: 1, 10 or 28. The cases cover changes
            // that come faster than the limit of five seconds, within it and slower.
            if (quarter % (int)(secondsBetweenChanges * 4) == 0)
            {
                game.Hub.AddGold(1);
            }

            golds.Add(game.Data.m_fGold);
            game.Advance(0.25);
            // Checked at each full second from the fifth on. The gold was noted before its quarter
            // second ran, so at quarter 19, when 5 s have passed, the value to compare with is
            // golds[0], exactly 5 s old.
            if (quarter >= 19 && quarter % 4 == 3)
            {
                Assert.True(GoldAfterACrash(folder) >= golds[quarter - 19], $"{quarter / 4.0 + 0.25} s in");
            }
        }
    }

    [Fact]
    public void AFlushFallsOnlyInAFrameThatSavesAnyway()
    {
        var load = Workload.Busiest();
        MemorySettings settings = load.Game.Machine.Settings;
        int flushes = 0;
        for (int frame = 0; frame < 30 * 60; frame++)
        {
            (int writes, int flushed) = (settings.WriteCount, settings.FlushCount);
            load.RunFrame();
            Assert.True(settings.FlushCount == flushed || settings.WriteCount > writes, $"frame {frame} flushed without saving");
            flushes += settings.FlushCount - flushed;
        }

        // Without a lower bound, a game that never flushed would pass the check above.
        Assert.InRange(flushes, 8, 20);
    }

    [Fact]
    public void TheHubsOwnValuesSurviveARestart()
    {
        var game = HeadlessGame.Start(save => (save.m_Tutorial, save.m_FlowerBook, save.m_iStageStep) = ("11111", "0101", 10));
        // A stored tutorial text shorter than the present number of tips is filled up with zeros.
        // The flower book counts its ones.
        Assert.Equal(("11111000000", 2), (new string(game.Hub.m_baTutorial), game.Hub.m_iNumFlowerBook));
        game.Hub.SavePlayData(true);
        // The language is stored only once it has been chosen, so a plain save must not leave a
        // key for it.
        Assert.False(game.Machine.Settings.HasKey(LanguageKey));

        (game.Hub.m_bBossCanceled, game.Hub.m_fAdsTimer) = (true, 300);
        ScriptTool.ChanegLanguage(LANGUAGES.TURKISH);
        game.Restart(TimeSpan.FromSeconds(100));
        Assert.Equal(((int)LANGUAGES.TURKISH, true), (ScriptTool.m_iLanguage, game.Hub.m_bBossCanceled));
        // The time spent away counts: 300 less 100 s. The tolerance covers the frames run by the
        // start.
        Assert.Equal(200, game.Hub.m_fAdsTimer, 2f);
    }

    /// <summary>A routine save lets a countdown run five seconds from what is stored; leaving stores it to the second.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingStoresTheCountdownsThatRoutineSavesLetRun(bool quit)
    {
        var game = HeadlessGame.Start(save => (save.m_fSkillCooltime[2], save.m_fCashSkillUseTime[0]) = (600, 7200));
        for (int second = 0; second < 100; second++)
        {
            // The seconds are counted down by direct calls with a save after each, so the routine
            // saves have every chance to keep up.
            game.Hub.CalcSkillTime(1, bOfftime: false);
            game.Data.m_fEventTime--;
            game.Hub.SavePlayData(true);
        }

        // The stored countdown is the higher one, as it was written earlier. At least 1 s of lag
        // shows that the routine saves really left it behind; otherwise the check after leaving
        // would prove nothing.
        Assert.InRange(Stored().m_fSkillCooltime[2] - game.Data.m_fSkillCooltime[2], 1, 5);
        int flushes = game.Machine.Settings.FlushCount;
        Action leave = quit ? game.Loop.Quit : () => game.Loop.SetBackground(true);
        leave();

        GameSaveEncData stored = Stored();
        float[] countdowns = [stored.m_fSkillCooltime[2], stored.m_fCashSkillUseTime[0], stored.m_fEventTime];
        // 600 and 7200 less the 100 seconds counted. The tolerance of 2 is tighter than the lag of
        // up to 5 that routine saves allow.
        Assert.Equal([500, 7100, 80], countdowns, (a, b) => Math.Abs(a - b) < 2);
        Assert.True(game.Machine.Settings.FlushCount > flushes);
    }

    /// <summary>
    /// The play clocks and a growing pot move at every tick, yet a game left alone writes only when the slime countdown has
    /// run on further than the store lets it: not once a tick.
    /// </summary>
    [Fact]
    public void AGameLeftAloneWritesOnlyForItsCountdown()
    {
        var game = HeadlessGame.Start(save =>
        {
            PreparedSaves.MidGame(save);
            // With the orbs locked and no pets, nothing earns gold or kills by itself, which would
            // cause saves of its own.
            Array.Fill(save.m_iOrbLevel, -1);
            Array.Clear(save.m_iPetLevel);
        });
        game.FramesPerSecond = 20;
        // Lets what the start sets off come to rest before writes are counted.
        game.Advance(5);
        MemorySettings settings = game.Machine.Settings;
        float pot = game.Data.m_fFlowerPotTimeLeft[1];
        int saves = 0;
        // One minute at 20 frames a second. A frame counts as one save, however many values it
        // writes.
        for (int frame = 0; frame < 60 * 20; frame++)
        {
            int writes = settings.WriteCount;
            game.RunFrame();
            saves += settings.WriteCount > writes ? 1 : 0;
        }

        // Shows that time really ran; a halted game would also write little.
        Assert.True(game.Data.m_fFlowerPotTimeLeft[1] < pot - 50, "The pot did not grow.");
        // At most one save in two seconds, so a save at every tick would fail with about 60.
        Assert.InRange(saves, 1, 60 / 2);
    }

    /// <summary>The knight's time goes on through a New Dawn, and the store follows it as closely as before.</summary>
    [Fact]
    public void ANewDawnLeavesTheKnightsTimeStoredAsItRuns()
    {
        var game = HeadlessGame.Start(save => save.m_fCashSkillUseTime[0] = 7200);
        game.FramesPerSecond = 20;
        // The countdown has already moved away from its stored value when the New Dawn comes, so a
        // store that lost track of it there would fall too far behind.
        game.Advance(4.5);
        game.Show(PopupController.POPUP.REBIRTH_DETAIL);
        game.Tap("Rebirth/Ok");
        game.Advance(5);

        float live = game.Data.m_fCashSkillUseTime[0];
        // Five seconds of permitted lag and one for the tick that does the saving.
        Assert.InRange(Stored().m_fCashSkillUseTime[0] - live, 0, 6);
    }

    /// <summary>After a New Dawn the story, told again from the menu, holds the tick while it is read; the battle behind it goes on, and so does the save.</summary>
    [Fact]
    public void AKillBehindTheStoryIsStoredWhileItIsRead()
    {
        // Keeps what was last flushed apart from what is merely written, so that the end of the
        // test can read what a crash would leave.
        var settings = new MemorySettings { KeepsFlushed = true };
        var game = HeadlessGame.Start(PreparedSaves.MidGame, new HeadlessMachine { Settings = settings });
        game.FramesPerSecond = 20;
        game.Advance(PopupPlay.SideButtonsArrive);
        game.Show(PopupController.POPUP.REBIRTH_DETAIL);
        game.Tap("Rebirth/Ok");
        game.Advance(5);
        game.Choose("Story");
        // Read with the story already open, so that the one step counted below comes from the kill
        // behind it.
        int step = game.Data.m_iStageStep;

        game.Slay();
        game.Advance(5);

        Assert.True(game.Shows("Opening"));
        // The first value is live and the second flushed. Both must have moved, or the kill would
        // be lost in a crash.
        Assert.Equal((step + 1, step + 1), (game.Data.m_iStageStep, settings.ReadFlushed(() => Stored().m_iStageStep)));
    }

    /// <summary>A new game's story counts as seen once it has been closed, so that a crash while it is read tells it again.</summary>
    [Fact]
    public void AStoryCutShortByACrashIsToldAgainAndAClosedOneIsNot()
    {
        using ScratchFolder folder = new();
        using var disk = new DiskSettings(folder.Path, new HeadlessLog());
        var game = HeadlessGame.Start(new HeadlessMachine { Store = disk });
        // Longer than the five seconds within which changes reach the disk, so a story marked as
        // seen on opening would be stored by now.
        game.Advance(6);
        Assert.True(TellsTheStoryAfterACrash(folder), "read for 6 s");

        game.Answer("Opening/Close");
        game.Advance(1);
        Assert.False(TellsTheStoryAfterACrash(folder), "closed");
    }

    [Fact]
    public void ALoadedCopyReplacesTheRunAndIsStoredWhole()
    {
        var copy = HeadlessGame.Start(PreparedSaves.MidGame).Hub.data_saved;
        var game = HeadlessGame.Start(PreparedSaves.LateGame);
        BalanceController hub = game.Hub;
        // A running skill and the tower are states of the old run. Were they to outlast the load,
        // the derived values would differ from those after the restart.
        hub.UseSkill(SkillId.TapDamage, bChestSkill: false);
        hub.m_bInDemonTower = true;

        // A step at which the boss may be due; the loaded game must still not begin in a boss
        // battle.
        copy.m_iStageStep = 10;
        // Both the saved and the live data take the copy before the hub recalculates from them.
        hub.data_saved.SetValue(copy);
        hub.data.SetValue(copy);
        hub.GameLoadResetPlayData(bReset: false);
        Assert.False(hub.IsBossBattle());
        var loaded = Derived(hub);

        game.Restart();
        Assert.Equal(copy.m_iStage, game.Data.m_iStage);
        // The restart derives these values from the store alone, so equality shows that nothing
        // they depend on was left out of it.
        Assert.Equal(loaded, Derived(game.Hub));

        static (double, int, int, bool) Derived(BalanceController hub) =>
            (hub.m_fTapDamage, hub.m_iHighestOrb, hub.m_iNumFlowerBook, hub.m_bBossCanceled);
    }

    [Fact]
    public void ARebirthSpendsIntimacyAndKeepsWhatLasts()
    {
        BalanceController hub = HeadlessGame.Start(save =>
        {
            (save.m_iStage, save.m_iLevel, save.m_fIntimacy, save.m_iCash) = (120, 400, 1000, 5);
            (save.m_iOrbLevel[0], save.m_iOrbLevel[1], save.m_iOrbLevel[2]) = (1000, 1000, 1000);
        }).Hub;
        hub.UseSkill(SkillId.TapDamage, bChestSkill: true);
        // Works out the three heart rewards; the reset that follows starts the new run and pays
        // the intimacy.
        hub.RebirthNow();
        Assert.Equal((3, 6, 9), (hub.m_fRebirthUpgradeHeartReward, hub.m_fRebirthStageHeartReward, hub.m_fRebirthIntimacyHeartRewardBonus));

        hub.ResetGame(bRebirth: true);
        GameSaveEncData stored = Stored();
        // The 9 hearts of intimacy bonus cost 9 intimacy, 1000 - 9 = 991. The rubies stay as they
        // were.
        Assert.Equal((1, 991, 5, 1), (stored.m_iStage, stored.m_fIntimacy, stored.m_iCash, stored.m_iTotalRebirth));
        // The chest skill was active before the rebirth, so plain base damage shows that its
        // effect has ended.
        Assert.Equal((hub.GetBaseTapDamage(1), 1, 0), (hub.m_fTapDamage, hub.m_fTotalOrbDPS, hub.m_iHighestOrb));
    }

    [Fact]
    public void TheWalletKeepsItsCapsAndItsLifetimeTotals()
    {
        BalanceController hub = HeadlessGame.Start(PreparedSaves.NewGame).Hub;
        GameSaveEncData data = hub.data;
        // The second round adds to a full purse, where adding int.MaxValue to the rubies would
        // overflow a plain int sum.
        for (int times = 0; times < 2; times++)
        {
            hub.AddGold(MAX_GOLDS);
            hub.AddCash(int.MaxValue);
            // Hearts given back fill the purse but don't count as earned, so the lifetime total
            // holds only the second 6e8.
            hub.AddHeart(6e8, bGiveBack: times == 0);
            hub.AddSeed(600);
        }

        Assert.Equal((MAX_GOLDS, 2 * MAX_GOLDS, MAX_HEARTS, 6e8), (data.m_fGold, data.m_fTotalGolds, data.m_fHeart, data.m_fTotalHearts));
        Assert.Equal((MAX_CASHES, MAX_SEEDS), (data.m_iCash, data.m_iSeeds));
        // Each refusal returns false, so the chain runs through all three calls. None may take
        // anything, as the next line spends the full balances.
        Assert.False(hub.UseHeart(MAX_HEARTS + 1) || hub.UseIntimacy(1) || hub.UseGold(hub.MakeNumberSimple(double.PositiveInfinity)));
        Assert.True(hub.UseGold(MAX_GOLDS) && hub.UseCash(MAX_CASHES));
    }

    /// <summary>
    /// The copy is taken while the first game still runs, so it holds only what had reached the
    /// disk by then.
    /// </summary>
    private static bool TellsTheStoryAfterACrash(ScratchFolder folder)
    {
        using ScratchFolder crashed = folder.Copy();
        using var disk = new DiskSettings(crashed.Path, new HeadlessLog());
        var game = HeadlessGame.Start(new HeadlessMachine { Store = disk });
        game.Advance(0.5);
        return game.Shows("Opening") && game.Hub.IsFirstOpening();
    }

    private static double GoldAfterACrash(ScratchFolder folder)
    {
        using ScratchFolder crashed = folder.Copy();
        using var disk = new DiskSettings(crashed.Path, new HeadlessLog());
        HeadlessGame.StartScene(machine: new HeadlessMachine { Store = disk });
        // Stored() is given no machine; the start above is what makes it read the crashed copy.
        return Stored().m_fGold;
    }
}
