/*
 * Plays the flower room behind the present tab: presents are drawn, levelled and given back, and
 * seeds are planted, grown, harvested and looked up in the flower book. Tests open the tab on a
 * prepared save, press the room's buttons and compare labels with the game's data. Several of them
 * leave the tab, restart or let the battle move on, because pots and displayed rewards must stay
 * right through that. Grow holds the three ways to ripen the seed in the third pot.
 */
using Pelmira.Tests.Battle;
using Pelmira.Tests.Lists;
using static Pelmira.Game.Screens.PopupController;
using static Pelmira.Tests.Lists.ListPlay;

namespace Pelmira.Tests.Screens;

public class FlowerRoomTests
{
    private static PresentController Room => PresentController.Instance;

    [Fact]
    public void APresentIsDrawnLevelledAndGivenBackWithNoHeartLost()
    {
        HeadlessGame game = OpenTab("PresentTab", save => (save.m_fHeart, save.m_iCash) = (100, 1000));
        Assert.True(Room.m_PresentHelpText.Object.IsShown);

        game.Tap("NewPresent");
        // Empty slots hold 0, so the maximum is the present just drawn.
        string name = PresentScript.Instance.m_PresentItemInfo[game.Data.m_iPresents.Max()].m_strName;
        Assert.Equal(name, game.TextOf("NewPresentBanner/Name"));
        Assert.False(Room.m_PresentHelpText.Object.IsShown);

        game.Tap(game.PartOfRow(Tabs.m_TabPresentScrollView, 0));
        Assert.Equal(2, game.Data.m_iPresentLevel.Max());
        Assert.Equal("Lv.2", game.TextOf("PresentPage/List/Level"));
        Assert.Equal($"{game.Data.m_fHeart}", game.TextOf("Offer/Hearts"));

        game.Tap(game.PartOfRow(Tabs.m_TabPresentScrollView, 0, "Icon"));
        // The refund is worked out before the press, while the present is still in its slot.
        double refunded = game.Data.m_fHeart + game.Hub.CalcPresentGiveBackHearts(PopupPlay.Popups.m_iPopupPresentDetailIndex);
        game.Tap(PopupPlay.Popups.m_PopupPresentDetailGiveBackButton);
        // The tab button is pressed straight after the give back, so the refund must be complete
        // even though the player leaves at once.
        game.Tap("PresentTab");
        Assert.Equal(refunded, game.Data.m_fHeart);

        game.Tap("PresentTab");
        Assert.Equal(0, Tabs.m_TabPresentScrollView.Grid.MaxCellData);
    }

    [Fact]
    public void TheSeedCountersAreNotGrouped()
    {
        OpenTab("PresentTab", save => (save.m_iSeeds, save.m_iGoldSeeds) = (1234, 5678));

        Assert.Equal(("1234", "5678"), (Room.m_PresentSeeds.Text, Room.m_PresentGoldenSeeds.Text));
    }

    /// <summary>
    /// The list leaves out empty slots, so its second row stands for slot 4. A row number used
    /// directly as a slot would level the empty slot 1.
    /// </summary>
    [Fact]
    public void ARowActsOnItsOwnSlotPastAnEmptyOne()
    {
        HeadlessGame game = OpenTab("PresentTab", save =>
        {
            (save.m_iPresents[0], save.m_iPresentLevel[0], save.m_iPresents[4], save.m_iPresentLevel[4]) = (3, 1, 1, 1);
            save.m_fHeart = 1000;
        });

        game.Tap(game.PartOfRow(Tabs.m_TabPresentScrollView, 1));

        Assert.Equal([1, 0, 0, 0, 2], game.Data.m_iPresentLevel[..5]);
    }

    /// <summary>
    /// At stage 1000 the bonus equals all the intimacy held, so it reads 200 before the harvest and
    /// must follow the rise to 203. The rebirth popup has to show the same figure as the room.
    /// </summary>
    [Fact]
    public void TheDawnBonusFollowsAHarvestOfIntimacyAsTheNewDawnReckonsIt()
    {
        const int intimacyFlower = 6;
        HeadlessGame game = OpenTab("PresentTab", save =>
            (save.m_iStage, save.m_fIntimacy, save.m_iFlowerPotType[0], save.m_fFlowerPotTimeLeft[0]) = (1000, 200, intimacyFlower, 0));
        Assert.Equal("200", Room.m_PresentRebirthHeartBonus.Text);

        game.Tap("Pot0/Harvest");
        game.Advance(1);
        string shown = Room.m_PresentRebirthHeartBonus.Text;

        game.Show(POPUP.REBIRTH_DETAIL);
        Assert.Equal(("203", shown), ($"{game.Data.m_fIntimacy}", PopupPlay.Popups.m_PopupRebirthHappyPointBonus.Text));
    }

    [Fact]
    public void TheBooksGoldFollowsTheStageWhileItIsOpen()
    {
        const int goldFlower = 1;
        HeadlessGame game = Arena.At(40, boss: true, also: save => save.m_FlowerBook = "01");
        game.Answer("PresentTab");
        game.Answer("FlowerBook");
        // Flowers are numbered from one and the book's cells from zero.
        Label reward = Assert.IsType<FlowerCell>(Room.m_FlowerScrollView.Grid.CellOf(goldFlower - 1)).m_RewardValue;
        string atForty = reward.Text;

        game.Slay();
        game.Advance(2);

        Assert.Equal(41, game.Data.m_iStage);
        // The label must differ from its text at stage 40 and also match the reward reckoned for
        // stage 41, so neither a stale nor a merely different amount passes.
        Assert.NotEqual(atForty, reward.Text);
        Assert.Equal(UiText.Harvest(FlowerScript.Instance.m_FlowerItemInfo[goldFlower])?.Amount, reward.Text);
    }

    [Theory]
    [InlineData("time")]
    [InlineData("time away")]
    [InlineData("rubies")]
    public void ASeedGrowsIsHarvestedAndIsFoundInTheBook(string grownBy)
    {
        HeadlessGame game = OpenTab("PresentTab", save => (save.m_iSeeds, save.m_iCash) = (1, 5));
        // Without golden seeds there is no button to plant one, and without a growing pot there is
        // nothing to hurry.
        Assert.False(game.Shows("PlantGoldSeed") || game.Shows("ShowGrowNow"));

        game.Tap("Pot2/PlantSeed");
        int flower = game.Data.m_iFlowerPotType[2];
        // The game's tick may come in the frame that plants it.
        Assert.Matches("^(15:00|14:59)$", game.TextOf("Pot2/TimeLeft"));
        Assert.Equal("0", game.TextOf("FlowerRoom/Seeds"));
        Assert.False(game.Shows("PlantSeed"));

        Grow(game, grownBy);
        game.Tap("Pot2/Harvest");
        // The pot can no longer be harvested, but its plant stays visible for a moment and is gone
        // after 1.1 seconds.
        Assert.True(game.Shows("NewFlowerBanner") && Room.m_FlowerPots[2].m_Plants[2].Object.IsShown);
        Assert.False(game.Shows("Pot2/Harvest") || game.Shows("ShowGrowNow"));
        game.Advance(1.1);
        Assert.False(Room.m_FlowerPots[2].m_Plants[2].Object.IsShown);

        game.Answer("FlowerBook");
        game.Tap(game.PartOfRow(Room.m_FlowerScrollView, flower - 1, "Flower"));
        Assert.Equal(POPUP.FLOWER_DETAIL, PopupPlay.Current);
        Assert.Equal(FlowerScript.Instance.m_FlowerItemInfo[flower].m_strName, PopupPlay.Popups.m_PopupFlowerDetailName.Text);
    }

    /// <summary>
    /// The second sprout appears at exactly half the growing time: 450 seconds for flower 1, 900
    /// for flower 13. The prices fit one ruby for each three minutes begun, so 900 seconds cost 5
    /// and 900.5 cost 6. The clock drops fractions, so 0.4 seconds read 00:00 but still cost 1.
    /// </summary>
    [Theory]
    [InlineData(1, 450.5f, "sprout_1", "07:30", "3")]
    [InlineData(1, 450, "sprout_2", "07:30", "3")]
    [InlineData(13, 900.5f, "sprout_1", "15:00", "6")]
    [InlineData(13, 900, "sprout_2", "15:00", "5")]
    [InlineData(13, 0.4f, "sprout_2", "00:00", "1")]
    public void AGrowingPotShowsItsStepItsTimeAndItsPrice(int flower, float timeLeft, string plant, string time, string price)
    {
        HeadlessGame game = OpenTab("PresentTab", save => save.m_iCash = 3);
        (game.Data.m_iFlowerPotType[0], game.Data.m_fFlowerPotTimeLeft[0]) = (flower, timeLeft);

        // The pot was changed directly in the data, and this call brings up the price buttons that
        // are read below.
        Room.ShowGrowNowButtons(true);

        Assert.True(game.Shows($"Pot0/{plant}"));
        Assert.Equal((time, price), (game.TextOf("Pot0/TimeLeft"), game.TextOf("Pot0/GrowNow")));
        // The player has 3 rubies, so a price of 3 can still be paid and 5 cannot.
        Assert.Equal(int.Parse(price) <= 3, game.Find("Pot0/GrowNow").IsEnabled());
    }

    /// <summary>
    /// The offer needs a growing pot, hence the golden seed. It must still be there after 4.4
    /// seconds and be gone after 4.4 + 0.7 = 5.1.
    /// </summary>
    [Fact]
    public void TheOfferOfGrowthEndsAtASecondPressOrAfterFiveSeconds()
    {
        HeadlessGame game = OpenTab("PresentTab", save => save.m_iGoldSeeds = 1);
        game.Tap("Pot0/PlantGoldSeed");

        game.Tap("ShowGrowNow");
        game.Tap("ShowGrowNow");
        Assert.False(game.Shows("GrowNow"));

        game.Tap("ShowGrowNow");
        game.Advance(4.4);
        Assert.True(game.Shows("GrowNow"));
        game.Advance(0.7);
        Assert.False(game.Shows("GrowNow"));
    }

    [Fact]
    public void ATapInTheRoomReachesTheHeroineAndBackClosesTheBookBeforeTheTab()
    {
        HeadlessGame game = OpenTab("PresentTab", PreparedSaves.NewGame);
        game.Advance(0.2);
        game.Tap(new Vector2(386, 0));
        // The touch makes her react but must not count as a tap in the battle.
        Assert.Equal((PelmiraController.GIRL_ACTION.TOUCH1, 0ul), (PelmiraController.Instance.m_eAction, game.Data.m_lTotalTaps));

        game.Answer("FlowerBook");
        game.PressBack();
        game.Advance(0.3);
        Assert.True(!Room.IsFlowerBookEnabled() && Room.m_FlowerRoom.IsShown);

        // With the book closed, the next Back leaves the room, and the first battle camera and the
        // menu button return.
        game.PressBack();
        Assert.True(!Room.m_FlowerRoom.IsShown && CameraController.Instance.m_Camera[0].IsRunning && game.Shows("MenuButton"));
    }

    /// <summary>
    /// Ripens the pot at index 2 and ends with the present tab open. The save holds 5 rubies, which
    /// is the full price of the 15 minutes, so the last way leaves none.
    /// </summary>
    private static void Grow(HeadlessGame game, string by)
    {
        switch (by)
        {
            case "time":
                // The pot has to grow while another tab is open. Four frames a second keep the
                // long wait short to run, and stopping two seconds early shows that it does not
                // ripen too soon.
                game.Tap("WeaponTab");
                game.FramesPerSecond = 4;
                game.Advance(PresentController.FLOWER_GROW_TIME - 2);
                Assert.InRange(game.Data.m_fFlowerPotTimeLeft[2], 1, 3);
                game.Advance(3);
                game.Tap("PresentTab");
                break;
            case "time away":
                game.Restart(TimeSpan.FromSeconds(PresentController.FLOWER_GROW_TIME + 1));
                game.Tap("PresentTab");
                break;
            default:
                game.Tap("ShowGrowNow");
                game.Tap("Pot2/GrowNow");
                Assert.Equal(0, game.Data.m_iCash);
                break;
        }

        // The caller goes on to time an animation of about a second, which needs finer steps than
        // four a second.
        game.FramesPerSecond = 20;
    }
}
