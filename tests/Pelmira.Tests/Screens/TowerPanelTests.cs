/*
 * Plays tower runs in a headless game, from the list of floors through the retry offer to the
 * chests on the result panel. OpenDoor prepares a save and opens the list, Enter starts a run from
 * one of its rows, and RunOutOfTime or WatchTheRetryVideo brings that run to its next window. An
 * online run is offered a retry first; an offline one, or one whose retry is spent, goes straight
 * to the result. Popups, Chests and OpenedChests read static instances and not the game variable,
 * so one of the helpers must have started a game.
 */
using Microsoft.Extensions.Time.Testing;
using Pelmira.Tests.Lists;
using static Pelmira.Game.Screens.PopupController;
using static Pelmira.Tests.Screens.PopupPlay;

namespace Pelmira.Tests.Screens;

public class TowerPanelTests
{
    /// <summary>On the battle, where the result panel's middle and right chests pass as it grows.</summary>
    private static readonly Vector2 MashPoint = new(460, -60);

    private static Button[] Chests => Popups.m_PopupDemonTowerResultChestButtons;

    /// <summary>
    /// Opening a chest raises its stored value above TowerChestGrades, so the opened ones can be
    /// counted without looking at the panel.
    /// </summary>
    private static int OpenedChests => BalanceController.Instance.m_iDemonTowerChest.Count(chest => chest > BalanceController.TowerChestGrades);
    [Fact]
    public void ARunGoesFromAKeyThroughTheChestsToAForgedSword()
    {
        // Without a connection there is no retry offer, so the run ends directly at the result
        // panel.
        HeadlessGame game = Enter(row: 0, HeadlessMachine.Offline());
        Assert.Equal(BalanceController.MAX_DEMONTOWER_KEYS - 1, game.Data.m_iDemonTowerKey);
        game.AdvanceUntil(() => Current == POPUP.DEMON_TOWER_RESULT, withinSeconds: 135);
        Assert.Equal($"Floor {game.Hub.m_iDemonTowerCurrentFloor}", game.TextOf("TowerResult/Floor"));

        // The last pickups settle first, so that only the chests pay from here on.
        game.Advance(20);
        (double mythril, game.Data.m_iCash) = (game.Data.m_fMythril, 99);
        // Added up before any press, because opening a chest changes its stored value. The range
        // leaves out the first chest, which stays closed here.
        double inChests = game.Hub.m_iDemonTowerChest[1..].Sum(game.Hub.GetDemonTowerChestMythril);
        game.Tap("Chest2");
        // The first chest is free, so the 99 rubies stay and the others now cost 50. The next
        // press leaves 49, too little for another.
        Assert.Equal((99, "50"), (game.Data.m_iCash, game.TextOf("Chest1/Price")));
        game.Tap("Chest3");
        Assert.Equal(49, game.Data.m_iCash);
        Assert.DoesNotContain(Popups.m_PopupDemonTowerResultChestButtons, chest => chest.Enabled);
        game.Tap("TowerResult/Cancel");
        Assert.False(game.Hub.m_bInDemonTower);
        // The mythril of both chests must be in the save once the player has left, and nothing for
        // the one left closed.
        Assert.Equal(mythril + inChests, game.Data.m_fMythril, 3);

        game.Answer("WeaponTab");
        game.Tap(game.PartOfRow(TabController.Instance.m_TabWeaponScrollView, WeaponRow.PositionOf(WeaponRow.Forge)));
        Assert.Equal(POPUP.CREATE_SWORD, Current);
        SwordScrollView swords = Popups.m_PopupCreateSwordScrollView;
        game.Tap(game.PartOfRow(swords, 1, "Create"));
        Assert.Equal((1, 3), (game.Data.m_iPlayerSword, swords.Grid.MaxCellData));
        Assert.Equal(SwordScript.Instance.m_SwordInfo[1].m_strName, game.TextOf("NewSwordBanner/Name"));
        // A forged sword cannot be forged again, so its button is off, and the help on the forge
        // is gone.
        Assert.False(game.PartOfRow(swords, 1, "Create").IsEnabled() || Popups.m_PopupCreateSwordHelp.Object.IsShown);
    }

    [Fact]
    public void TheLeaveButtonEndsARunAtItsResult()
    {
        HeadlessGame game = Enter(row: 2);
        // Each row of the list starts ten floors above the one before: row 1 is floor 11 and row 2
        // is floor 21.
        Assert.Equal(21, game.Hub.m_iDemonTowerCurrentFloor);

        game.Answer("Retreat");
        // Leaving early asks for confirmation first, and then still passes through the result
        // panel.
        game.Answer("Popups/Ok");
        game.Answer("TowerResult/Cancel");

        Assert.Equal((false, POPUP.NONE), (game.Hub.m_bInDemonTower, Current));
    }

    [Fact]
    public void BackDeclinesTheRetryAndThenLeavesTheTowerWithTheChestPaid()
    {
        HeadlessGame game = Enter(row: 2);
        RunOutOfTime(game);
        Assert.Equal(POPUP.DEMON_TOWER_RETRY, Current);

        game.PressBack();
        // Declining does not show the result at once, so there is time for the run to wind up
        // before it is checked.
        game.Advance(20);
        Assert.Equal(POPUP.DEMON_TOWER_RESULT, Current);

        // Worked out before the press, while the stored value still stands for the closed chest.
        double paid = game.Data.m_fMythril + game.Hub.GetDemonTowerChestMythril(game.Hub.m_iDemonTowerChest[0]);
        game.Tap("Chest1");
        game.PressBack();
        // Back is pressed twice in a row, yet the chest may be paid only once and no other popup
        // may be left.
        game.PressBack();
        game.Advance(2);
        Assert.Equal((false, POPUP.NONE), (game.Hub.m_bInDemonTower, Current));
        Assert.Equal(paid, game.Data.m_fMythril, 3);
    }

    [Theory]
    [InlineData("SkillTab", "SkillPage/DressRoom")]
    [InlineData("PresentTab", "FlowerBook")]
    public void TheEndOfTimeClosesTheTabWithTheRoomOpenFromIt(string tab, string room)
    {
        HeadlessGame game = Enter(row: 0);
        game.Answer(tab);
        game.Answer(room);
        // The time runs out in here with the tab and its room still open, which is the situation
        // under test.
        WatchTheRetryVideo(game);
        game.Answer("TowerRetry/Continue");

        // A press that counts shows that neither the room nor the tab still covers the battle. The
        // single running camera shows that the room's own view has been switched off as well.
        ulong taps = game.Data.m_lTotalTaps;
        game.Tap(MashPoint);
        Assert.Equal(taps + 1, game.Data.m_lTotalTaps);
        Assert.False(DressRoomController.Instance.IsDressRoomOpen() || PresentController.Instance.IsFlowerBookEnabled());
        Assert.Single(game.Loop.Scene.Root.GetAllBelow<Camera>(), camera => camera.IsRunning);
    }

    /// <summary>The menu, and what was opened from it, left up while the clock runs out; a long look at the result.</summary>
    [Theory]
    [InlineData(null, null, false)]
    [InlineData(null, null, true)]
    [InlineData("Language", "Languages/PORTUGUESE", false)]
    [InlineData("Language", "Languages/PORTUGUESE", true)]
    [InlineData("Credits", "Credits/Close", false)]
    [InlineData("Reset", "Question/Cancel", false)]
    [InlineData("Save", "Question/Cancel", false)]
    [InlineData("Load", "Question/Cancel", true)]
    [InlineData("Achievements", "AchievementsView/Close", false)]
    [InlineData("Help", null, false)]
    public void TheMenuLeftOpenAtTheEndOfTimeIsGoneWhenTheRunIs(string? button, string? close, bool retried)
    {
        HeadlessGame game = Enter(row: 0);
        game.AdvanceUntil(GooglePlayController.Instance.IsAuthenticated);
        game.Answer("MenuButton");
        if (button is not null)
        {
            game.Answer($"Menu/{button}");
        }

        // RunOutOfTime would not do here: it waits for any popup, and one opened from the menu may
        // already be up.
        game.Hub.m_fBossTimer = 0.1f;
        game.Advance(30);
        // What was opened from the menu is closed by hand, and only then is the retry offer
        // answered. Rows without a close button to press have nothing in front of the offer.
        if (close is not null)
        {
            game.Answer(close);
        }

        if (retried)
        {
            game.Tap("TowerRetry/Ok");
            game.AdvanceUntil(() => !game.Loop.IsCovered && game.Shows("TowerRetry/Continue"));
            game.Answer("TowerRetry/Continue");
            // The retry is spent by now, so this second end of time leads to the result and not to
            // another offer.
            RunOutOfTime(game);
        }
        else
        {
            game.Answer("TowerRetry/Cancel");
        }

        game.Advance(60);
        game.Answer("TowerResult/Cancel");
        // The press below has to fall in ordinary battle, after the monsters can be hit again.
        game.AdvanceUntil(() => !MonsterController.Instance.IsInvincible());

        ulong taps = game.Data.m_lTotalTaps;
        // Any window left over would swallow this press, and the count would stay the same.
        game.Tap(MashPoint);
        Assert.Equal((false, false, POPUP.NONE), (game.Shows("Menu"), game.Shows("HelpWindow"), Current));
        Assert.Equal(taps + 1, game.Data.m_lTotalTaps);
    }

    [Fact]
    public void TheForgeFollowsTheMythrilThatTheFloorsBringWhileItIsOpen()
    {
        double price = SwordScript.Instance.m_SwordInfo[1].m_fCost;
        // The save starts 40 mythril short of sword 1 and with sword 0 in hand, so the button in
        // row 1 is off until the floors have brought the rest.
        HeadlessGame game = Enter(row: 0, also: save => (save.m_fMythril, save.m_iPlayerSword) = (price - 40, 0));
        game.Answer("WeaponTab");
        game.Answer(game.PartOfRow(TabController.Instance.m_TabWeaponScrollView, WeaponRow.PositionOf(WeaponRow.Forge)));
        SceneObject create = game.PartOfRow(Popups.m_PopupCreateSwordScrollView, 1, "Create");
        Assert.False(create.IsEnabled());

        game.AdvanceUntil(() => game.Data.m_fMythril >= price, withinSeconds: 100);
        // The amount and the button must both have changed in the open window, which is not
        // reopened in between.
        Assert.Equal((game.Hub.MakeNumberUnit(game.Data.m_fMythril), true), (Popups.m_PopupCreateSwordMythrilLeft.Text, create.IsEnabled()));
        game.Tap(create);
        Assert.Equal(1, game.Data.m_iPlayerSword);
    }

    /// <summary>A New Dawn pressed once the time is up would end the run before its chests are dealt.</summary>
    [Fact]
    public void TheEndOfTimeClosesANewDawnAndTheRunEndsWithItsFreeChest()
    {
        HeadlessGame game = Enter(row: 0);
        game.OpenNewDawn();
        Assert.Equal(POPUP.REBIRTH_DETAIL, Current);

        // Set by hand because the New Dawn popup is already up, and RunOutOfTime would take it for
        // the window it waits for.
        game.Hub.m_fBossTimer = 0.1f;
        game.Advance(10);
        Assert.Equal(POPUP.DEMON_TOWER_RETRY, Current);
        game.Answer("TowerRetry/Cancel");
        game.Advance(20);
        // The expected total is taken after the pickups have had 20 seconds to settle and before
        // the chest is opened.
        double mythril = game.Data.m_fMythril + game.Hub.GetDemonTowerChestMythril(game.Hub.m_iDemonTowerChest[0]);
        game.Tap("Chest1");
        game.Answer("TowerResult/Cancel");
        Assert.Equal((false, mythril, POPUP.NONE), (game.Hub.m_bInDemonTower, game.Data.m_fMythril, Current));
    }

    [Fact]
    public void AVideoBuysOneRetryARun()
    {
        HeadlessGame game = Enter(row: 0);
        RunOutOfTime(game);

        game.Tap("TowerRetry/Ok");
        game.AdvanceUntil(() => !game.Loop.IsCovered && game.Shows("TowerRetry/Continue"));
        game.Answer("TowerRetry/Continue");
        Assert.Equal(POPUP.NONE, Current);
        // The retry grants 30 seconds, of which the 0.4 that Answer lets pass are already gone.
        Assert.InRange(game.Hub.m_fBossTimer, 29, 30);

        // The one retry has been used, so the same end of time now skips the offer.
        RunOutOfTime(game);
        Assert.Equal(POPUP.DEMON_TOWER_RESULT, Current);
    }

    [Fact]
    public void MashingTheBattleThroughTheLastTimeUpOpensNoChest()
    {
        HeadlessGame game = Enter(row: 0);
        // This uses up the retry, so the next end of time brings the result panel up under the
        // tapping.
        WatchTheRetryVideo(game);
        game.Answer("TowerRetry/Continue");
        (game.Data.m_iCash, game.Hub.m_fBossTimer) = (99, 0.5f);

        double stop = double.MaxValue;
        while (game.Loop.Time < stop)
        {
            game.Tap(MashPoint);
            // The first sight of the result sets the stop 1.5 seconds ahead, and Math.Min keeps it
            // there: seen at 10.0 it is 11.5, and a tap at 10.1 offers 11.6, which loses. The loop
            // ends only because each tap moves the game's time on.
            stop = Current == POPUP.DEMON_TOWER_RESULT ? Math.Min(stop, game.Loop.Time + 1.5) : stop;
        }

        Assert.Equal((0, 99), (OpenedChests, game.Data.m_iCash));
    }

    [Fact]
    public void TheResultPanelTakesAPressOnlyOnceItHasOpened()
    {
        HeadlessGame game = Enter(row: 2, HeadlessMachine.Offline());
        RunOutOfTime(game);
        Assert.Equal(POPUP.DEMON_TOWER_RESULT, Current);

        // The panel is still growing, so the chest is pressed where it is drawn now and not where
        // it will come to rest.
        game.Tap(Chests[0].CentreNow());
        Assert.Equal(0, OpenedChests);

        // The window's own movement comes first, and then the time an offer must have been in view
        // before it takes a press.
        game.Advance(0.4 + Offer.SeeingTime.TotalSeconds);
        game.Tap(Chests[0].CentreNow());
        Assert.Equal(1, OpenedChests);
    }

    [Fact]
    public void TwoFreeChestsPressedInOneFrameOpenOneForFree()
    {
        HeadlessGame game = Enter(row: 2, HeadlessMachine.Offline());
        RunOutOfTime(game);
        game.Advance(2);
        (game.Data.m_iCash, Vector2 first) = (99, game.Reach(Chests[0].Object));
        Assert.Equal(("Free", "Free"), (game.TextOf("Chest1/Price"), game.TextOf("Chest2/Price")));

        game.TapTogether(first, game.Reach(Chests[1].Object));
        game.Advance(1);
        // Both chests read Free when the presses were made, but the first one taken ends the free
        // offer. The second must stay closed, be priced at 50 and cost nothing.
        Assert.Equal((1, 99, "50"), (OpenedChests, game.Data.m_iCash, game.TextOf("Chest2/Price")));
    }

    [Fact]
    public void APressBegunOnTheBattleIsNoPressOnTheResultPanel()
    {
        HeadlessGame game = Enter(row: 2, HeadlessMachine.Offline());
        // The chest has a place on the screen before its panel is shown, so the finger can go down
        // on the battle at just that point.
        Vector2 chest = Chests[0].CentreNow();
        game.Press(chest);
        RunOutOfTime(game);
        game.Advance(1);
        // Makes sure that the chest really lies under the finger by now; otherwise the release
        // would prove nothing.
        Assert.Same(Chests[0].Object, UiRoot.Instance.HitTest(chest)?.Object);

        game.Release();
        Assert.Equal(0, OpenedChests);
    }

    [Fact]
    public void BackAfterTheVideoClimbsOn()
    {
        HeadlessGame game = Enter(row: 0);
        WatchTheRetryVideo(game);

        game.PressBack();
        game.Advance(1);
        Assert.Equal((true, POPUP.NONE), (game.Hub.m_bInDemonTower, Current));
        // The climb resumes with the 30 seconds of a retry, less the second that has just passed.
        Assert.InRange(game.Hub.m_fBossTimer, 28, 30);
    }

    /// <summary>
    /// The price follows the keys already bought: 10 for none, 20 after one, 30 after two or five.
    /// The button can be off even when the rubies suffice, as with 2 keys and 99 rubies.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 99, "10", false)]
    [InlineData(2, 0, 99, "10", false)]
    [InlineData(0, 0, 10, "10", true)]
    [InlineData(1, 1, 19, "20", false)]
    [InlineData(3, 5, 30, "30", true)]
    [InlineData(4, 2, 99, "30", false)]
    public void AKeyIsOfferedOnlyWhenItCanBeBought(int keys, int bought, int rubies, string price, bool sold)
    {
        HeadlessGame game = OpenDoor(save => (save.m_iDemonTowerKey, save.m_iDemonTowerKeyBuy, save.m_iCash) = (keys, bought, rubies));
        Assert.Equal((price, sold), (game.TextOf("BuyKey/Price"), game.Find("BuyKey").IsEnabled()));

        game.Tap("BuyKey");

        // A sale adds one key, so 3/4 becomes 4/4. A press on a disabled button must leave the
        // count as it was.
        Assert.Equal($"{keys + (sold ? 1 : 0)}/4", game.TextOf("TowerPanel/Keys"));
    }

    [Fact]
    public void WithoutAKeyAnOpenFloorOffersOne()
    {
        HeadlessGame game = OpenDoor(save => (save.m_iDemonTowerKey, save.m_iCash) = (0, 10));
        // The best floor in the save is 29, so this row, four down the list, is still locked,
        // whatever the keys.
        Assert.False(game.PartOfRow(Popups.m_PopupDemonTowerScrollView, 3, "Enter").IsEnabled());

        game.Tap(game.PartOfRow(Popups.m_PopupDemonTowerScrollView, 1, "Enter"));
        game.Advance(0.4);
        game.Tap("TowerEnter/Ok");

        // One press buys the key for all 10 rubies and spends it on floor 11 at once, without
        // going back to the list.
        Assert.Equal((true, 11, 0), (game.Hub.m_bInDemonTower, game.Hub.m_iDemonTowerCurrentFloor, game.Data.m_iCash));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheKeysThatComeAtEightWhileAPanelIsUpAreTheOnesItOffers(bool keyOffer)
    {
        // The clock starts ten seconds before 20:00 UTC, so the panel is opened with the old keys
        // and the hour turns while it is up.
        var eveningMachine = new HeadlessMachine { Clock = new FakeTimeProvider(new DateTimeOffset(2030, 5, 6, 19, 59, 50, TimeSpan.Zero)) };
        HeadlessGame game = OpenDoor(save => (save.m_iDemonTowerKey, save.m_iDemonTowerKeyBuy, save.m_iCash) = (0, 2, 30), eveningMachine);
        SceneObject floor11 = game.PartOfRow(Popups.m_PopupDemonTowerScrollView, 1, "Enter");
        if (keyOffer)
        {
            game.Tap(floor11);
            game.Advance(0.4);
        }

        Assert.Equal("30", game.TextOf(keyOffer ? "TowerEnter/Ok" : "BuyKey/Price"));
        game.AdvanceUntil(() => game.Machine.Clock.GetUtcNow().Hour == 20);
        // Gives the open panel a moment to pick up the new keys after the hour has changed.
        game.Advance(1.5);

        if (keyOffer)
        {
            Assert.Equal(("Your keys are back", "Free"), (game.TextOf("TowerEnter/Title"), game.TextOf("TowerEnter/Ok")));
            game.Tap("TowerEnter/Ok");
        }
        else
        {
            // The keys are full again and the day's purchases start over, so the price falls from
            // 30 to 10, but there is no room for another key.
            Assert.Equal(("4/4", "10", false), (game.TextOf("TowerPanel/Keys"), game.TextOf("BuyKey/Price"), game.Find("BuyKey").IsEnabled()));
            game.Tap(floor11);
        }

        Assert.Equal((true, 11), (game.Hub.m_bInDemonTower, game.Hub.m_iDemonTowerCurrentFloor));
        // Entering took one of the returned keys, leaving 3 of 4, and the 30 rubies were not
        // touched in either case.
        Assert.Equal((BalanceController.MAX_DEMONTOWER_KEYS - 1, 30), (game.Data.m_iDemonTowerKey, game.Data.m_iCash));
    }

    /// <summary>
    /// Starts a game with the floor list open. The prepare step runs last, so a test can override
    /// anything set here; keys are left to it as well.
    /// </summary>
    private static HeadlessGame OpenDoor(Action<GameSaveEncData> prepare, HeadlessMachine? machine = null)
    {
        var game = HeadlessGame.Start(
            save =>
            {
                // Nobody taps in these runs, so the orbs are those of a later stage.
                PreparedSaves.AtStage(save, 131);
                // Must come after AtStage, which would otherwise put the stage back to 131.
                save.m_iStage = 121;
                save.m_iDemonTowerBestFloor = 29;
                prepare(save);
            },
            machine);
        // Ten frames a second keep long runs short to play, in steps of a tenth of a second.
        game.FramesPerSecond = 10;
        // The tower's button slides in from the side and cannot be pressed before it has arrived.
        game.Advance(SideButtonsArrive);
        game.Answer("TowerBerth/Tower");
        return game;
    }

    /// <summary>Starts a run, and waits for the camera to arrive.</summary>
    private static HeadlessGame Enter(int row, HeadlessMachine? machine = null, Action<GameSaveEncData>? also = null)
    {
        HeadlessGame game = OpenDoor(
            save =>
            {
                // Every run starts with full keys unless the test's own changes, applied next, say
                // otherwise.
                save.m_iDemonTowerKey = BalanceController.MAX_DEMONTOWER_KEYS;
                also?.Invoke(save);
            },
            machine);
        game.Tap(game.PartOfRow(Popups.m_PopupDemonTowerScrollView, row, "Enter"));
        game.AdvanceUntil(() => !game.Hub.m_bDemonTowerEnter);
        return game;
    }

    /// <summary>
    /// Spends the run's single retry and returns with Continue on screen but not yet pressed. It
    /// needs a connection and an unused retry, since otherwise the result comes up instead of the
    /// offer.
    /// </summary>
    private static void WatchTheRetryVideo(HeadlessGame game)
    {
        RunOutOfTime(game);
        game.Tap("TowerRetry/Ok");
        game.AdvanceUntil(() => !game.Loop.IsCovered && game.Shows("TowerRetry/Continue"));
    }

    /// <summary>
    /// Leaves a tenth of a second on the clock and returns as soon as a popup is up, be it the
    /// retry or the result. The window may still be opening then, and no other popup may be up
    /// beforehand, or the wait would end on that one.
    /// </summary>
    private static void RunOutOfTime(HeadlessGame game)
    {
        game.Hub.m_fBossTimer = 0.1f;
        game.AdvanceUntil(Popups.IsEnabled);
    }
}
