/*
 * Plays the magic tab in a headless game and checks what its buttons offer, charge and change on
 * an orb's level and its runes. Most tests go through Start, which writes the first orb's state
 * into the save before the tab opens, then press buttons and read the saved data back. Gold is
 * either set to the exact price or made so large that price cannot be what stops a purchase. The
 * passage in the test names is the step from level 1000 to 1001.
 */
using Pelmira.Tests.Screens;
using static Pelmira.Tests.Lists.ListPlay;

namespace Pelmira.Tests.Lists;

public class MagicTabTests
{
    private static TabMagicScrollView List => Tabs.m_TabMagicScrollView;

    /// <summary>
    /// A level purchase leaves the runes alone and a rune purchase leaves the level alone, except
    /// at level 1000 with 7 runes: there the rune purchase gives level 1001 and sets the runes back
    /// to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Buy", 1, 0)]
    [InlineData(40, 2, "Buy", 41, 2)]
    [InlineData(25, 1, "BuyRune", 25, 2)]
    [InlineData(1000, 7, "BuyRune", 1001, 0)]
    [InlineData(1500, 3, "BuyRune", 1500, 4)]
    [InlineData(1900, 7, "Buy", 1901, 7)]
    [InlineData(3000, 6, "BuyRune", 3000, 7)]
    public void TheOfferWaitsForItsPriceAndChargesWhatItShows(int level, int runes, string offer, int levelAfter, int runesAfter)
    {
        HeadlessGame game = Start(level, runes, gold: 0);
        SceneObject button = game.PartOfRow(List, 0, offer);
        Assert.False(button.IsEnabled());

        // The gold is set to the very price that is expected to be charged, so the final balance
        // must be exactly 0 and a charge that differs at all would show.
        double price = game.Data.m_fGold = TabMagicScrollView.GetUpgradeCost(0);
        game.Advance(1);
        // The expected label is formatted from the price raised by one part in a billion, not from
        // the bare price.
        Assert.Equal(game.Hub.MakeNumberUnit(price * (1 + 1e-9)), button.Find("Cost")!.Words());
        game.Tap(button);
        Assert.Equal((levelAfter, runesAfter, 0), (game.Data.m_iOrbLevel[0], game.Data.m_iStaffLevel[0], game.Data.m_fGold));
    }

    [Fact]
    public void TheMissingLevelsAndTheRuneAreOfferedTogetherOnceTheyCanBePaid()
    {
        HeadlessGame game = Start(40, 2, gold: 0);
        Assert.Equal("Lv.50", game.Find("OpensAt").Words());

        // This one sum covers both the ten levels from 40 to 50 and the third rune, which a single
        // press then delivers.
        game.Data.m_fGold = game.Hub.m_fOrbInfo[0].m_fNextRuneDirectCost;
        game.Advance(1);
        Assert.StartsWith($"+10 Lv, {game.Hub.GetOrbSkillName(0, 2)}", game.Find("BuyToRune").Words());
        game.Tap("BuyToRune");
        Assert.Equal((50, 3, false), (game.Data.m_iOrbLevel[0], game.Data.m_iStaffLevel[0], game.Shows("BuyToRune")));
    }

    [Fact]
    public void AMultiBuyStopsAtThePassageWhichAHoldBuysLikeAClick()
    {
        // Each hold of 0.7 seconds still counts as a click and buys one level, 900 to 902, and the
        // second brings up the large offer. The hold of 1.2 seconds further down buys nothing and
        // just brings the offer back.
        HeadlessGame game = Start(900, 7, gold: 1e200);
        game.Hold("MagicPage/Buy", 0.7);
        game.Hold("MagicPage/Buy", 0.7);
        Assert.Equal((902, true), (game.Data.m_iOrbLevel[0], game.Shows("Buy1000")));

        game.Advance(3.1);
        Assert.False(game.Shows("Buy1000"));
        game.Hold("MagicPage/Buy", 1.2);
        Assert.Equal(902, game.Data.m_iOrbLevel[0]);
        // The offer is for 1000 levels, yet it stops at level 1000 and does not run on to 1902.
        game.Tap("Buy1000");
        Assert.Equal((1000, false), (game.Data.m_iOrbLevel[0], game.Shows("Buy1000")));

        // On the passage the long hold does buy, once, and no large offer appears in place of the
        // purchase.
        game.Hold("BuyRune", 1.2);
        Assert.Equal((1001, false), (game.Data.m_iOrbLevel[0], game.Shows("Buy1000")));
    }

    [Fact]
    public void AnOrbThatUnlocksGetsARowWhoseButtonsAreItsOwn()
    {
        HeadlessGame game = OpenTab("MagicTab", PreparedSaves.MidGame);
        // The row count before the unlock is also the index of the row that the next orb will get,
        // as rows count from 0.
        int orb = List.Grid.MaxCellData;
        game.Data.m_fGold = 10 * game.Hub.m_fOrbInfo[orb].m_fOrbCost[0];
        game.Hub.CheckUnlockOrb(true);

        game.Tap(game.PartOfRow(List, orb));
        Assert.Equal(1, game.Data.m_iOrbLevel[orb]);
        game.Tap(game.PartOfRow(List, orb, "Icon"));
        Assert.Equal(PopupController.POPUP.ORB_DETAIL, PopupPlay.Current);
        Assert.Contains(OrbScript.Instance.m_OrbltemInfo[orb].m_strName, game.Find("OrbDetail").Words());
    }

    [Fact]
    public void AMultiBuyAndTheBuyBesideItInOneFrameStopAtThePassage()
    {
        // The two holds lift the orb to 992, so the large offer has 8 levels left to sell. The
        // single purchase pressed in the same frame must not become the passage, which would give
        // level 1001 and 0 runes.
        HeadlessGame game = Start(990, 7, gold: 1e200);
        game.Hold("MagicPage/Buy", 0.7);
        game.Hold("MagicPage/Buy", 0.7);
        Vector2 buy = game.Reach(game.Find("MagicPage/Buy"));
        Vector2 many = game.Reach(game.Find("Buy1000"));

        game.TapTogether(many, buy);
        game.Advance(1);
        Assert.Equal((1000, 7), (game.Data.m_iOrbLevel[0], game.Data.m_iStaffLevel[0]));
    }

    [Fact]
    public void OfTwoBundlesPressedInOneFrameWithGoldForOneTheSecondBuysNothing()
    {
        HeadlessGame game = OpenTab("MagicTab", save =>
        {
            (save.m_iOrbLevel[0], save.m_iStaffLevel[0]) = (40, 2);
            (save.m_iOrbLevel[1], save.m_iStaffLevel[1]) = (40, 2);
        });
        (double first, double second) = (game.Hub.m_fOrbInfo[0].m_fNextRuneDirectCost, game.Hub.m_fOrbInfo[1].m_fNextRuneDirectCost);
        // Enough for either bundle alone, whichever is dearer. Once the first is paid, the second
        // press has to be judged by the gold that remains, not by what the frame began with.
        double gold = game.Data.m_fGold = 1.2 * Math.Max(first, second);
        game.Advance(1);
        Vector2 one = game.Reach(game.PartOfRow(List, 0, "BuyToRune"));
        Vector2 two = game.Reach(game.PartOfRow(List, 1, "BuyToRune"));

        game.TapTogether(one, two);
        game.Advance(1);
        Assert.Equal((50, 3, 40, 2), (game.Data.m_iOrbLevel[0], game.Data.m_iStaffLevel[0], game.Data.m_iOrbLevel[1], game.Data.m_iStaffLevel[1]));
        Assert.Equal(gold - first, game.Data.m_fGold, 6);
    }

    [Fact]
    public void AFinishedOrbSaysMax()
    {
        // With this much gold the button can be disabled by the level cap alone, not by the price.
        SceneObject button = Start(3000, 7, gold: 1e300).PartOfRow(List, 0);
        Assert.Equal(("MAX", false), (button.Words(), button.IsEnabled()));
    }

    private static HeadlessGame Start(int level, int runes, double gold) =>
        OpenTab("MagicTab", save => (save.m_iOrbLevel[0], save.m_iStaffLevel[0], save.m_fGold) = (level, runes, gold));
}
