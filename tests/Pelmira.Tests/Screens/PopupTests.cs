/*
 * Drives the popup windows of a headless game by button presses, the back key and direct calls on
 * PopupController, then reads the current popup kind, widget texts and save data. Show and Answer
 * also let 0.4 seconds pass, so a window has settled when they return; ShowPopup and Tap leave
 * that wait out, which lets a test look at a queue or a close still in progress. Popups and
 * Current read a static instance and not the game variable, so a game has to be started first.
 */
using Pelmira.Tests.Battle;
using Pelmira.Tests.Lists;
using static Pelmira.Game.Screens.PopupController;
using static Pelmira.Tests.Screens.PopupPlay;

namespace Pelmira.Tests.Screens;

public class PopupTests
{
    [Theory]
    [InlineData(POPUP.GENERIC_NOTICE, 0, "Notice/Ok")]
    [InlineData(POPUP.RESET_GAME, 0, "Question/Cancel")]
    [InlineData(POPUP.QUIT_GAME, 0, "QuitQuestion/Cancel")]
    [InlineData(POPUP.SELECT_LANGUAGE, 0, "Languages/Close")]
    [InlineData(POPUP.ORB_DETAIL, 32, "OrbDetail/Close")]
    [InlineData(POPUP.PRESENT_DETAIL, 0, "PresentDetail/Close")]
    [InlineData(POPUP.REBIRTH_DETAIL, 0, "Rebirth/Cancel")]
    [InlineData(POPUP.CHEST_ADS, 2, "ChestAds/Cancel")]
    [InlineData(POPUP.GAME_TIP, GameTip.Tower, "Tip 9/Ok")]
    [InlineData(POPUP.STATUS, 0, "Status/Close")]
    [InlineData(POPUP.FLOWER_DETAIL, 20, "FlowerDetail/Ok")]
    [InlineData(POPUP.GLOBAL_OPEN_REWARD, 0, "EventReward/Ok")]
    [InlineData(POPUP.CREDITS, 0, "Credits/Close")]
    [InlineData(POPUP.DEMON_TOWER_ENTER, 1, "TowerEnter/Cancel")]
    public void APopupKeepsPressesFromTheGameUntilItsButtonClosesIt(POPUP kind, int parameter, string button)
    {
        var game = HeadlessGame.Start(PreparedSaves.MidGame);
        // A point outside the windows listed above, so a hit test here finds the back panel while
        // a popup is up and something else once it has gone.
        var corner = new Vector2(-950, 530);
        game.Show(kind, parameter);
        Assert.True(game.Hub.m_bPopupEnabled);
        Assert.Same(Popups.m_PopupBackPanel, UiRoot.Instance.HitTest(corner));

        game.Answer(button);
        // The stage and the rubies must still be those of the prepared save, so the button did
        // nothing but close.
        Assert.Equal((POPUP.NONE, false, 121, 850), (Current, game.Hub.m_bPopupEnabled, game.Data.m_iStage, game.Data.m_iCash));
        Assert.NotSame(Popups.m_PopupBackPanel, UiRoot.Instance.HitTest(corner));
        Assert.False(game.Loop.HasQuit);
    }

    [Theory]
    [InlineData(POPUP.RESET_GAME, "ui_button_ruby")]
    [InlineData(POPUP.SAVE_GAME, "ui_button_green")]
    [InlineData(POPUP.DEMON_TOWER_QUIT, "ui_button_green")]
    public void OnlyAYesThatCannotBeUndoneLooksDangerous(POPUP kind, string picture)
    {
        // The kinds share the panel, so each follows the erase question.
        var game = HeadlessGame.Start(PreparedSaves.MidGame);
        game.Show(POPUP.RESET_GAME);
        game.Answer("Question/Cancel");
        game.Show(kind);

        Assert.Equal(picture, game.Find("Question/Ok").Require<Sprite>().Picture);
    }

    [Fact]
    public void NoPressGetsPastAWindowThatIsOpeningOrClosing()
    {
        var game = HeadlessGame.Start(PreparedSaves.MidGame);
        // Loop.Input takes screen pixels, so the point is converted once, and every click lands on
        // the same spot whatever covers it by then.
        Vector2 button = game.Loop.Screen.ToPixel(game.Reach(game.Find("Hud/Challenges")));
        Click();
        // No frame runs between the two clicks, so the second comes before the window asked for by
        // the first can have opened.
        Click();
        game.Advance(1);
        game.Loop.Input.PressBack();
        // One frame starts the close, and the next click meets a window on its way out. If it
        // reached the button beneath, a popup would be up at the end instead of NONE.
        game.RunFrame(GameLoop.LongestFrame);
        Click();
        game.Advance(1);

        Assert.Equal(POPUP.NONE, Current);

        void Click()
        {
            game.Loop.Input.Press(0, button);
            game.Loop.Input.Release(0, button);
        }
    }

    [Fact]
    public void RequestsWaitInOrderUntilACloseHasRunItsCourse()
    {
        var game = HeadlessGame.Start(PreparedSaves.NewGame);
        Popups.ShowPopup(POPUP.GENERIC_NOTICE, 0, "first");
        // This request never gets a turn of its own: one close after "first", the notice already
        // reads "second".
        Popups.ShowPopup(POPUP.SUMMER_EVENT);
        Popups.ShowPopup(POPUP.GENERIC_NOTICE, 0, "second");
        game.Tap("Notice/Ok");
        // This arrives during the close and uses the same notice panel, so it has to wait, or its
        // text would replace "first" while that is still on screen.
        Popups.ShowPopup(POPUP.GENERIC_ERROR, 0, "third");
        Assert.Equal(("first", true), (game.TextOf("Notice/Text"), Popups.m_bHidePopup));

        game.Advance(0.4);
        Assert.Equal("second", game.TextOf("Notice/Text"));
        game.Answer("Notice/Ok");
        Assert.Equal("third", game.TextOf("Notice/Text"));
    }

    [Fact]
    public void TheWaitPopupGoesAheadOfTheQueueAndOnlyTheServiceClosesIt()
    {
        var game = HeadlessGame.Start(PreparedSaves.NewGame);
        game.Show(POPUP.SAVE_GAME);
        Popups.ShowPopup(POPUP.GAME_TIP, GameTip.Orbs);
        Popups.ShowWaitPopup(POPUP.WAIT_FOR_SAVING_GAME);
        // Back must neither close the wait popup nor let the queued tip in.
        game.PressBack();
        game.Advance(1);
        Assert.Equal(POPUP.WAIT_FOR_SAVING_GAME, Current);

        // The first answer closes the wait popup and brings up the queued tip. The second finds no
        // wait popup and must leave the tip alone.
        for (int answer = 0; answer < 2; answer++)
        {
            Popups.CloseWaitPopup();
            game.Advance(1);
            Assert.Equal(POPUP.GAME_TIP, Current);
        }
    }

    [Fact]
    public void ANewGameWaitsBehindTheOpeningWhichLeadsToTheFirstTipOnce()
    {
        var game = HeadlessGame.Start();
        game.Advance(0.5);
        Assert.True(game.Hub.IsFirstOpening() && game.Shows("Opening/Backdrop") && game.Shows("Logo ENGLISH") && !game.Shows("Logo KOREAN"));
        Assert.False(game.Find("Opening/Back").Require<Button>().Enabled);

        // The third step presses Back on page 0, where it is disabled, so the page stays 0. Finish
        // shows only on page 4, the last one reached.
        foreach ((string button, int page) in new[] { ("Next", 1), ("Back", 0), ("Back", 0), ("Next", 1), ("Next", 2), ("Next", 3), ("Next", 4) })
        {
            game.Tap($"Opening/{button}");
            Assert.True(game.Shows($"Opening/Page {page}"));
            Assert.Equal(page == 4, game.Shows("Opening/Finish"));
        }

        game.Answer("Opening/Finish");
        game.Answer($"Tip {GameTip.Tapping}/Ok");
        Assert.False(game.Hub.m_bFirstOpening);

        // Shown again after the first time, the opening has no backdrop, can be closed at once,
        // and no tip follows it.
        game.Show(POPUP.OPENNING);
        Assert.True(game.Shows("Opening/Page 0") && !game.Shows("Opening/Backdrop"));
        game.Answer("Opening/Close");
        Assert.Equal(POPUP.NONE, Current);
    }

    [Fact]
    public void EscapeEndsTheFirstOpeningAsItsButtonsDo()
    {
        var game = HeadlessGame.Start();
        game.Advance(0.5);
        game.PressBack();
        // The first press ends the opening; this one follows with no wait between and must not
        // dismiss the tip that comes next.
        game.PressBack();
        game.Advance(0.5);

        Assert.True(game.Shows($"Tip {GameTip.Tapping}") && !game.Hub.m_bFirstOpening);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSlimeTipAnnouncesTheSwarmUnlessItWasOpenedFromHelp(bool fromHelp)
    {
        var game = HeadlessGame.Start(PreparedSaves.NewGame);
        // Both cases open the tip by the same call, so the open help window is what tells them
        // apart.
        if (fromHelp)
        {
            HelpController.Instance.ShowWindow();
        }

        game.Show(POPUP.GAME_TIP, GameTip.Slimes);
        game.Answer($"Tip {GameTip.Slimes}/Ok");

        Assert.Equal(!fromHelp, game.Machine.Audio.Played.Any(clip => clip.Contains("alert", StringComparison.OrdinalIgnoreCase)));
    }

    [Fact]
    public void QuittingSavesFirst()
    {
        var game = HeadlessGame.Start(PreparedSaves.NewGame);
        game.Show(POPUP.QUIT_GAME);
        // The rubies change after the window has opened, so 77 comes back after the restart only
        // if the press on Ok saves before the loop quits.
        game.Data.m_iCash = 77;
        game.Tap("QuitQuestion/Ok");
        Assert.True(game.Loop.HasQuit);

        game.Restart();
        Assert.Equal(77, game.Data.m_iCash);
    }

    [Theory]
    [InlineData(0, 9, "10", false)]
    [InlineData(1, 19, "20", false)]
    [InlineData(1, 20, "20", true)]
    [InlineData(5, 100, "30", true)]
    public void ADoubleClickBuysOneTowerKeyAtTheDaysPrice(int boughtToday, int rubies, string price, bool affordable)
    {
        // The price grows with the keys bought today: 10 for none, 20 after one, 30 after five.
        // With 100 rubies at 30, the two taps must leave 70; 40 would mean that both had bought.
        var game = HeadlessGame.Start(save =>
        {
            PreparedSaves.AtStage(save, 40);
            (save.m_iDemonTowerKeyBuy, save.m_iDemonTowerKey, save.m_iCash) = (boughtToday, 0, rubies);
        });
        game.Show(POPUP.DEMON_TOWER_ENTER, 1);
        Assert.Equal(price, game.TextOf("TowerEnter/Ok"));

        Vector2 button = game.Reach(game.Find("TowerEnter/Ok"));
        game.Tap(button);
        game.Tap(game.Find("TowerEnter/Ok").Position.AsVector2());
        Assert.Equal(affordable ? rubies - int.Parse(price) : rubies, game.Data.m_iCash);
    }

    /// <summary>A ruby lands behind a window that shows the rubies held, or a price that they now cover.</summary>
    [Theory]
    [InlineData(POPUP.PRESENT_DETAIL, "PresentDetail/Ok")]
    [InlineData(POPUP.DEMON_TOWER_MAIN, "BuyKey")]
    [InlineData(POPUP.DEMON_TOWER_ENTER, "TowerEnter/Ok")]
    [InlineData(POPUP.DAILY_QUEST, null)]
    [InlineData(POPUP.CHALLENGE, null)]
    [InlineData(POPUP.DAILY_REWARD, null)]
    public void AWindowFollowsTheRubiesThatLandBehindIt(POPUP kind, string? offer)
    {
        var game = HeadlessGame.Start(save =>
        {
            PreparedSaves.MidGame(save);
            (save.m_iDemonTowerKey, save.m_iDemonTowerKeyBuy) = (0, 0);
        });
        // With no key bought today the key costs 10, so the player starts with 9 and the one
        // dropped ruby makes it exactly 10. The windows without an offer use the same number just
        // as an amount to display.
        int price = kind == POPUP.PRESENT_DETAIL ? game.Hub.CalcPresentGiveBackCost(2) : game.Hub.GetDemonTowerKeyPrice();
        game.Data.m_iCash = price - 1;
        game.Show(kind, kind == POPUP.PRESENT_DETAIL ? 2 : 1);
        BattleController.Instance.DropCash(1, BattleController.Instance.m_vGoldDropPos);
        // The ruby counts only when it lands, so the window is already open with the old amount
        // when the change comes.
        game.AdvanceUntil(() => game.Data.m_iCash == price);

        Label? held = kind switch
        {
            POPUP.DEMON_TOWER_MAIN => Popups.m_PopupDemonTowerCashOwned,
            POPUP.DAILY_QUEST => Popups.m_PopupDailyQuestCash,
            POPUP.CHALLENGE => Popups.m_PopupChallengeCash,
            POPUP.DAILY_REWARD => Popups.m_PopupDailyRewardCash,
            _ => null,
        };
        // Windows without a ruby counter give null on both sides, and for them the enabled offer
        // below is the real check.
        Assert.Equal(held is null ? null : $"{price}", held?.Text);
        Assert.True(offer is null || game.Find(offer).IsEnabled());
    }

    [Fact]
    public void AChestsVideoOffersTheGoldOfTheStageThatTheBattleBehindItHasReached()
    {
        HeadlessGame game = Arena.At(40, boss: true);
        game.Show(POPUP.CHEST_ADS, (int)AdsController.REWARD_TYPE.CHEST_GOLD);
        game.Slay();
        game.Advance(2);
        // The text is read before the window is closed, since it must have followed the boss's
        // defeat from stage 40 to 41 while open.
        string shown = Popups.m_PopupChestAdsDesc.Text;

        Popups.HidePopup();
        // A window opened afresh at stage 41 supplies the expected text, so no gold amount is
        // written into the test.
        game.Show(POPUP.CHEST_ADS, (int)AdsController.REWARD_TYPE.CHEST_GOLD);
        Assert.Equal((41, Popups.m_PopupChestAdsDesc.Text), (game.Data.m_iStage, shown));
    }
}
