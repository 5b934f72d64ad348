/*
 * Follows runs in the tower from the entry to the return to the stage battle, and checks the
 * floor, gold and kills that the record keeps when something interrupts them. Tests enter at once
 * with EnterTower, or get the button from OpenTheDoor and press it at a moment of their own. The
 * entry takes time, with m_bDemonTowerEnter on until it is over, so the tests that fight
 * afterwards wait for it. A run ends in two steps: the retreat or the end of the time brings the
 * result, and leaving that leads back to the stage.
 */
using Microsoft.Extensions.Time.Testing;
using Pelmira.Desktop;
using Pelmira.Tests.Lists;
using Pelmira.Tests.Services;
using static Pelmira.Tests.Battle.Arena;
using static Pelmira.Tests.Screens.PopupPlay;

namespace Pelmira.Tests.Battle;

public sealed class TowerRunTests
{
    /// <summary>
    /// What is dying when the player enters the tower. The last two are both fought as a stage's
    /// boss: stage 130 gives Boss and stage 121 MiniBoss.
    /// </summary>
    public enum Foe
    {
        Monster,
        MiniBoss,
        Boss,
    }

    public enum Door
    {
        /// <summary>A floor of the tower's list, with a key in hand.</summary>
        List,

        /// <summary>The offer of a key that the list makes to a player without one.</summary>
        KeyOffer,
    }

    /// <summary>Just after the blow, halfway through the death, just before the next monster, and after it has come.</summary>
    public static MatrixTheoryData<Foe, double, Door> DoorsOpenedOverADeath =>
        new(Enum.GetValues<Foe>(), [0, 0.25, 0.45, 0.7], Enum.GetValues<Door>());

    [Fact]
    public void ARunClimbsPaysAndReturnsToTheWithdrawnBoss()
    {
        // The run begins in the middle of a boss fight. That boss is withdrawn, so on the return
        // the stage is still 40 and the button to fight it is offered.
        HeadlessGame game = At(40, boss: true);
        int rubies = game.Data.m_iCash;
        game.EnterTower(floor: 19);
        Assert.Equal(120, game.Hub.m_fBossTimer, tolerance: 0.1);
        // Background is -1 in the tower and 0 back at this stage. Whole division by 100 gives the
        // monster's group, which is 3 on floor 19 and 4 on the special floor 20.
        Assert.Equal((-1, false, 3), (Background, TouchesBlocked, game.Hub.m_iMonsterIndex / 100));

        game.Slay();
        game.Advance(1);
        Assert.Equal((4, "Floor 20"), (game.Hub.m_iMonsterIndex / 100, game.TextOf("Stage/Special")));
        game.Slay();
        game.Advance(7);
        Assert.Equal(rubies + 1, game.Data.m_iCash);
        Assert.Equal(game.Hub.m_fDemonTowerMythrilTotal, game.Data.m_fMythril, tolerance: 1);

        game.Tap("Retreat");
        Assert.Equal(PopupController.POPUP.DEMON_TOWER_QUIT, PopupController.Instance.m_eCurrentPopup);
        PopupController.Instance.HidePopup();
        Fight.EndDemonTower();
        Fight.LeaveDemonTower();
        game.Advance(1);
        // The best floor is the one reached, not the last one beaten: two kills from floor 19 lead
        // to 21.
        Assert.Equal((21, 40, 0), (game.Data.m_iDemonTowerBestFloor, game.Data.m_iStage, Background));
        Assert.True(game.Shows("FightBoss"));
        Assert.False(game.Shows("StageBanner"));
    }

    [Fact]
    public void QuittingDuringARunRecordsItsBestFloorAsItsEndWould()
    {
        HeadlessGame game = At(40, also: save => save.m_iDemonTowerBestFloor = 20);
        game.EnterTower(floor: 19);
        game.Slay();
        game.Advance(1);
        game.Slay();
        game.Advance(1);
        Assert.Equal(21, game.Hub.m_iDemonTowerCurrentFloor);

        game.Restart();
        Assert.Equal(21, game.Data.m_iDemonTowerBestFloor);
        // Loading and closing once more, with no run going on, must leave the best floor as it is.
        game.Restart();
        Assert.Equal(21, game.Data.m_iDemonTowerBestFloor);
    }

    /// <summary>Each way out of a run that the record outlives, pressed where a player presses it.</summary>
    [Theory]
    [InlineData("retreat")]
    [InlineData("quit")]
    [InlineData("rebirth")]
    public void WhateverEndsARunKeepsTheFloorItReached(string end)
    {
        HeadlessGame game = At(40, also: save =>
            (save.m_iDemonTowerBestFloor, save.m_iLevel) = (30, PlayerScript.Instance.m_PlayerItemInfo[WeaponRow.Rebirth].m_iUnlockLevel));
        // Row 3 enters at floor 31, one above the best so far, so a single kill makes it 32.
        game.Tap(OpenTheDoor(game, Door.List, row: 3));
        game.AdvanceUntil(() => !game.Hub.m_bDemonTowerEnter, withinSeconds: 4);
        game.Slay();
        game.Advance(1);
        Assert.Equal(32, game.Hub.m_iDemonTowerCurrentFloor);

        switch (end)
        {
            case "retreat":
                game.Answer("Retreat");
                game.Answer("Popups/Ok");
                game.Answer("TowerResult/Cancel");
                break;
            case "quit":
                game.Restart();
                break;
            // The rebirth is bought from inside the run, with no retreat first, so it has to end
            // the run and still record its floor.
            default:
                game.Answer("WeaponTab");
                game.Answer(game.PartOfRow(ListPlay.Tabs.m_TabWeaponScrollView, WeaponRow.PositionOf(WeaponRow.Rebirth), "Buy"));
                game.Answer("Rebirth/Ok");
                Assert.Equal((1, false), (game.Data.m_iStage, game.Hub.m_bInDemonTower));
                break;
        }

        game.Advance(2);
        Assert.Equal(32, game.Data.m_iDemonTowerBestFloor);
        game.Restart();
        Assert.Equal(32, game.Data.m_iDemonTowerBestFloor);
    }

    /// <summary>
    /// The data folder is copied as a kill leaves it, seconds after a floor is reached. A new game started in the
    /// tower keeps nothing of the run, a kill right after it included.
    /// </summary>
    [Fact]
    public void AKillDuringARunCostsNoMoreOfItThanQuitting()
    {
        using var folder = new ScratchFolder();
        // Pairs a copy of the folder with the best floor that a game started from it must show.
        var copies = new List<(ScratchFolder Files, int Best)>();
        DateTimeOffset clock;
        // The copies are made while this store is still open, so nothing it may write on being
        // disposed can reach them.
        using (var disk = new DiskSettings(folder.Path, new HeadlessLog()))
        {
            var machine = new HeadlessMachine { Store = disk };
            HeadlessGame game = HeadlessGame.Start(save => (save.m_iStage, save.m_iMaxStage, save.m_iDemonTowerBestFloor) = (40, 40, 30), machine);
            game.FramesPerSecond = 20;
            game.Advance(1);
            game.Tap(OpenTheDoor(game, Door.List, row: 3));
            game.Advance(3);
            // Floor 31 counts as reached on entering, before anything on it is beaten.
            copies.Add((folder.Copy(), 31));

            game.AdvanceUntil(() => !game.Hub.m_bDemonTowerEnter, withinSeconds: 4);
            game.Slay();
            game.Advance(3);
            Assert.True(game.Hub.m_bInDemonTower);
            copies.Add((folder.Copy(), 32));

            game.Choose("Reset");
            game.Tap("Popups/Ok");
            // Copied straight after the reset and again 3 seconds later: neither the old best of
            // 30 nor the run's 32 may come back.
            copies.Add((folder.Copy(), 0));
            game.Advance(3);
            copies.Add((folder.Copy(), 0));
            // The reopened games start from this time, so that to them no time has passed since
            // the copies were made.
            clock = machine.Clock.GetUtcNow();
        }

        foreach ((ScratchFolder files, int best) in copies)
        {
            using (files)
            using (var disk = new DiskSettings(files.Path, new HeadlessLog()))
            {
                HeadlessGame game = HeadlessGame.Start(new HeadlessMachine { Store = disk, Clock = new FakeTimeProvider(clock) });
                game.Advance(3);
                Assert.Equal((best, false), (game.Data.m_iDemonTowerBestFloor, game.Hub.m_bInDemonTower));
                game.Restart();
                Assert.Equal(best, game.Data.m_iDemonTowerBestFloor);
            }
        }
    }

    [Fact]
    public void TheDragonReturnsAfterTheEntryAndRestsOnceTimeIsUp()
    {
        HeadlessGame game = At(40);
        game.Tap("Skill2");
        game.EnterTower(floor: 51);
        game.Hub.m_fBossTimer = 1;
        game.AdvanceUntil(() => game.Hub.m_bDemonTowerResult);
        double health = game.Hub.m_fMonsterHP;
        // The test strikes no blow itself, so the health missing here is the dragon's work.
        Assert.True(health < game.Hub.m_fMonsterHPMax && TouchesBlocked);

        game.Advance(5);
        // With the result showing, five more seconds must cost the monster nothing.
        Assert.Equal(health, game.Hub.m_fMonsterHP);

        Fight.RetryDemonTower();
        game.Advance(1);
        // A retry gives 30 seconds, of which one has passed, and the dragon must be striking again
        // by then.
        Assert.Equal(29, game.Hub.m_fBossTimer, tolerance: 0.1);
        Assert.True(game.Hub.m_fMonsterHP < health);
    }

    [Theory]
    [MemberData(nameof(DoorsOpenedOverADeath))]
    public void EnteringDuringADeathAndAChangeOfSceneryCountsTheKillOnce(Foe foe, double secondsAfterKill, Door door)
    {
        // The stage boss of 130 drops a heart, and the fade to the next stage's scenery begins with its death.
        int stage = foe == Foe.Boss ? 130 : 121;
        HeadlessGame game = At(stage, boss: foe != Foe.Monster);
        // The way to the button is opened before the kill, so that the tap falls exactly
        // secondsAfterKill after it.
        SceneObject enter = OpenTheDoor(game, door);
        (double gold, double hearts, int bosses) = (game.Data.m_fGold, game.Data.m_fHeart, game.Data.m_iTotalBossKills);
        game.Slay();
        double reward = MonsterController.Instance.m_fReward;
        game.Advance(secondsAfterKill);
        game.Tap(enter);
        game.AdvanceUntil(() => !game.Hub.m_bDemonTowerEnter, withinSeconds: 4);

        bool beaten = foe != Foe.Monster;
        Assert.True(game.Hub.m_bInDemonTower);
        // A beaten boss moves the record to the next stage at step 0, while a monster adds one
        // step: 121 becomes (122, 0) or (121, 1).
        Assert.Equal(beaten ? (stage + 1, 0) : (stage, 1), (game.Data.m_iStage, game.Data.m_iStageStep));
        // Only the boss of stage 130 adds a heart. m_bBossCanceled must be false, as a boss that
        // has died was not withdrawn by the entry.
        Assert.Equal(
            (bosses + (beaten ? 1 : 0), hearts + (foe == Foe.Boss ? 1 : 0), false),
            (game.Data.m_iTotalBossKills, game.Data.m_fHeart, game.Hub.m_bBossCanceled));
        Assert.Equal(gold + reward, game.Data.m_fGold, tolerance: reward * 1e-9);
        Assert.Equal(-1, Background);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.25)]
    [InlineData(0.45)]
    public void LeavingDuringADeathPaysItsGold(double secondsAfterKill)
    {
        HeadlessGame game = At(40);
        game.EnterTower(floor: 19);
        game.Answer("Retreat");
        game.Answer("Popups/Ok");
        // Leaves time for gold still on its way to be paid, so that the sum read next changes only
        // by the kill that follows.
        game.Advance(20);
        double gold = game.Data.m_fGold;
        game.Slay();
        double reward = MonsterController.Instance.m_fReward;
        game.Advance(secondsAfterKill);
        game.Tap("TowerResult/Cancel");
        game.Advance(20);

        Assert.Equal(gold + reward, game.Data.m_fGold, tolerance: 1);
        // The kill was made in the tower, so it pays gold but adds no step to stage 40.
        Assert.Equal((false, 40, 0), (game.Hub.m_bInDemonTower, game.Data.m_iStage, game.Data.m_iStageStep));
        // An ordinary monster must be standing there again, neither a boss nor one of the tower's.
        Assert.InRange(game.Hub.m_iMonsterIndex, 1, MonsterController.FirstBoss - 1);
    }

    [Fact]
    public void AGoldChestOnTheFloorWaitsForTheEndOfTheRun()
    {
        HeadlessGame game = At(40);
        Fight.DropChest(1, Fight.m_vGoldDropPos);
        game.Tap(OpenTheDoor(game, Door.List));
        game.AdvanceUntil(() => !game.Hub.m_bDemonTowerEnter, withinSeconds: 4);
        // The chest is put away for the run, not paid or lost: it must lie there again after the
        // return and can still be tapped.
        Assert.DoesNotContain(Pickups, pickup => pickup.IsChest);

        game.Answer("Retreat");
        game.Answer("Popups/Ok");
        game.Answer("TowerResult/Cancel");
        game.Advance(8);
        DropGold chest = Assert.Single(Pickups, pickup => pickup.IsChest);
        game.TapInWorld(chest.Object);

        Assert.False(chest.IsOut);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEntryDuringTheFadeOfALoadStillArrives(bool atFullBlack)
    {
        HeadlessGame game = At(40);
        game.Hub.GameLoadResetPlayData(bReset: false);
        // The entry is made while the load's own fade is still on, once at half and once at full
        // black. Whatever that fade would still do, the tower's scenery must stay and the screen
        // must end up clear.
        game.AdvanceUntil(() => BGController.Instance.m_FullScreenFade.Alpha >= (atFullBlack ? 1 : 0.5f), withinSeconds: 1);
        game.EnterTower();

        Assert.Equal((-1, false, 0), (Background, TouchesBlocked, BGController.Instance.m_FullScreenFade.Alpha));
    }

    [Theory]
    [InlineData(TabId.Present)]
    [InlineData(TabId.Skill)]
    public void TimeRunningOutBehindTheDressRoomLeadsBackToTheBattle(int tab)
    {
        HeadlessGame game = At(40);
        game.EnterTower();
        game.ClosePopups();
        TabController.Instance.OpenTab(tab);
        DressRoomController.Instance.OpenDressRoom();
        // Half a second is left, so the run ends while the dress room covers the battle.
        game.Hub.m_fBossTimer = 0.5f;
        game.AdvanceUntil(PopupController.Instance.IsEnabled, withinSeconds: 4);
        game.ClosePopups();
        game.Advance(2);

        Assert.False(game.Hub.m_bInDemonTower || TouchesBlocked || BattleView.IsCovered);
        // The battle's camera and the skill buttons had given way to other screens and must both
        // be back.
        Assert.True(CameraController.Instance.m_Camera[0].IsRunning && game.Shows("Skill1"));
    }

    [Theory]
    [InlineData(true, 0.3)]
    [InlineData(true, 2)]
    [InlineData(false, 2)]
    public void StartingOverInTheTowerGivesBackTouchesMusicAndTilt(bool rebirth, double secondsIntoEntry)
    {
        // At 0.3 seconds the start over cuts into the entry itself, and at 2 seconds it comes
        // later. Tilt is turned off in the record meanwhile, and the device must follow that
        // setting.
        HeadlessGame game = At(40);
        Fight.EnterDemonTower(1);
        game.Advance(secondsIntoEntry);
        game.Data.m_bGyroOff = true;
        if (rebirth)
        {
            Fight.ResetGame(bRebirth: true);
        }
        else
        {
            game.Hub.GameLoadResetPlayData(bReset: false);
        }

        Assert.False(TouchesBlocked || game.Machine.Device.GyroEnabled || SoundController.Instance.m_BGM_DemonTower.IsPlaying);
        game.Advance(4);
        Assert.Equal((0, 0), (Background, BGController.Instance.m_FullScreenFade.Alpha));
    }

    /// <summary>Opens the tower's list by pointer, and returns the button that enters: a floor's, or else the key offer's.</summary>
    private static SceneObject OpenTheDoor(HeadlessGame game, Door door, int row = 0)
    {
        (game.Data.m_iDemonTowerKey, game.Data.m_iCash) = (door == Door.List ? BalanceController.MAX_DEMONTOWER_KEYS : 0, 10);
        game.Advance(SideButtonsArrive);
        game.Answer("TowerBerth/Tower");
        SceneObject enter = game.PartOfRow(Popups.m_PopupDemonTowerScrollView, row, "Enter");
        if (door == Door.List)
        {
            return enter;
        }

        // Without a key the same button opens the offer, so the one that really enters is the
        // offer's Ok.
        game.Answer(enter);
        return game.Find("TowerEnter/Ok");
    }

    [Fact]
    public void TheTowersSideButtonTakesNoPressOnceItHasSlidOut()
    {
        HeadlessGame game = At(40);
        game.EnterTower();
        game.Advance(2);

        // A window wider than the screen's shape shows what lies beyond the side.
        SceneObject button = BattleController.Instance.m_PushButtons[PushButton.DemonTower].Object;
        // Taps where the button now is, beyond the side of the screen, and the list must not open.
        game.Tap(button.Require<Widget>().Bounds.Centre);
        game.Advance(1);
        Assert.NotEqual(PopupController.POPUP.DEMON_TOWER_MAIN, PopupController.Instance.m_eCurrentPopup);
    }
}
