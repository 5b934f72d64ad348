/*
 * Plays the weapon tab, where swordplay levels, skills, the forge and rebirth share one list, and
 * checks purchases, bulk offers, alerts and panels. Part finds a button by row constant or skill
 * id, which PositionOf turns into a list position. The length of a press matters throughout: a
 * short one buys, while a long one brings up offers of many levels. Many tests set the gold from
 * the hub's own prices once the game runs, as those prices depend on the save.
 */
using Pelmira.Tests.Screens;
using static Pelmira.Game.Screens.PopupController;
using static Pelmira.Tests.Lists.ListPlay;

namespace Pelmira.Tests.Lists;

public class WeaponTabTests
{
    private static TabWeaponScrollView List => Tabs.m_TabWeaponScrollView;

    [Fact]
    public void RowsLightUpAsGoldComesAndGoOutAsItIsSpent()
    {
        int unlockLevel = 0;
        HeadlessGame game = OpenTab("WeaponTab", save =>
        {
            // Read inside the callback, which runs as the game starts, and kept for the checks
            // below. One level short lets a single purchase reach the skill.
            unlockLevel = PlayerScript.Instance.m_PlayerItemInfo[SkillId.Strike].m_iUnlockLevel;
            save.m_iLevel = unlockLevel - 1;
        });
        SceneObject weapon = Part(game, WeaponRow.Weapon);
        SceneObject skill = Part(game, SkillId.Strike);
        Assert.Equal((false, false, $"At Swordplay\nLv.{unlockLevel}"), (weapon.IsEnabled(), skill.IsEnabled(), skill.Words()));

        // Exactly one level's price, so the balance drops to 0. The skill has then reached its
        // level but stays disabled for want of gold.
        game.Data.m_fGold = game.Hub.MakeNumberSimple(game.Hub.m_fNextTapCost[0]);
        game.Advance(1);
        game.Tap(weapon);
        Assert.Equal((unlockLevel, 0, false, false), (game.Data.m_iLevel, game.Data.m_fGold, weapon.IsEnabled(), skill.IsEnabled()));

        double price = game.Data.m_fGold = game.Hub.GetSkillUpgradeGold(SkillId.Strike, 0);
        game.Advance(1);
        Assert.Equal(($"Learn / {game.Hub.MakeNumberUnit(price)}", true), (skill.Words(), skill.Find("Alert")!.IsShown));
        game.Tap(skill);
        Assert.Equal((1, false), (game.Data.m_iSkillLevel[0], skill.Find("Alert")!.IsShown));
    }

    /// <summary>
    /// The level is the one that the first purchase reaches: 21 starts from 20 and offers nothing,
    /// while 22 starts from 21 and does. A pause of 1.2 seconds is too slow to bring up the offer.
    /// </summary>
    [Theory]
    [InlineData(21, 0.5, false)]
    [InlineData(22, 0.5, true)]
    [InlineData(22, 1.2, false)]
    public void AQuickSecondPurchaseOffersManyLevelsForThreeTicks(int level, double pause, bool offered)
    {
        HeadlessGame game = OpenTab("WeaponTab", save => (save.m_iLevel, save.m_fGold) = (level - 1, 1e9));
        game.Tap("WeaponPage/Buy");
        game.Advance(pause);
        game.Tap("WeaponPage/Buy");
        game.Advance(1.8);
        Assert.Equal((level + 1, offered), (game.Data.m_iLevel, game.Shows("Buy10")));

        // The second purchase is now 1.8 + 1.3 = 3.1 seconds old, just past the three ticks for
        // which the offer lasts.
        game.Advance(1.3);
        Assert.False(game.Shows("Buy10"));
    }

    /// <summary>
    /// The first figure picks the price that the gold is measured in: 0 for one level, 2 for a
    /// hundred, 3 for a thousand. Six single prices buy just 5 of the 10 levels, since each costs
    /// more than the last: at 7.3% growth five come to about 5.79 prices and six to about 7.21.
    /// </summary>
    [Theory]
    [InlineData(0, 6, "Buy10", "Buy100", false, 5)]
    [InlineData(2, 1.01, "Buy100", "Buy10", true, 100)]
    [InlineData(3, 1.01, "Buy1000", "Buy100", true, 1000)]
    public void AHoldBuysNothingButOffersThePairThatSuitsTheGold(
        int bulk, double times, string button, string other, bool otherEnabled, int levels)
    {
        HeadlessGame game = OpenTab("WeaponTab", save => (save.m_iLevel, save.m_fGold) = (200, 1e9));
        game.Data.m_fGold = game.Hub.m_fNextTapCost[bulk] * times;
        // The level must still be 200 after this hold; the gold goes at the tap on the offer that
        // follows.
        game.Hold("WeaponPage/Buy", 4.5);
        Assert.Equal((200, otherEnabled), (game.Data.m_iLevel, game.Find(other).IsEnabled()));

        game.Tap(button);
        Assert.Equal(200 + levels, game.Data.m_iLevel);
    }

    [Fact]
    public void NeitherATickDuringAClickNorAnAbandonedHoldSwallowsAPurchase()
    {
        HeadlessGame game = OpenTab("WeaponTab", save => (save.m_iLevel, save.m_fGold) = (200, 1e20));
        SceneObject weapon = Part(game, WeaponRow.Weapon);

        // Back to back they last over a second, so one spans a tick.
        game.Hold(weapon, 0.7);
        game.Hold(weapon, 0.7);
        Assert.Equal(202, game.Data.m_iLevel);

        // Keeps the press down for 2 seconds and then lets go away from the button. Nothing may be
        // bought by that, yet the next tap on the same button must count, which takes level 202 to
        // 203.
        Vector2 point = game.Reach(weapon);
        game.Press(point);
        game.Advance(2);
        game.MoveTo(point with { X = 500 });
        game.Release();
        game.Tap(Part(game, SkillId.Strike));
        game.Tap(weapon);
        Assert.Equal((1, 203), (game.Data.m_iSkillLevel[0], game.Data.m_iLevel));
    }

    [Fact]
    public void TheNextLevelsGainIsNotLostBesideTheOrbsShareOfATap()
    {
        HeadlessGame game = OpenTab("WeaponTab", save => save.m_iLevel = 50);
        string offer = Part(game, WeaponRow.Weapon).Words();

        (game.Hub.m_fOrbDPSTapBonusRate, game.Hub.m_fTotalOrbDPS) = (0.01f, 1e60);
        // The orbs' share of a tap is now about 1e58, beside which a double cannot hold an
        // ordinary gain: subtracting one total from the other would give 0. The text has to stay
        // the same, so the gain must survive that share.
        game.Hub.CalcTapUpgrade();
        List.RefreshList(true);
        Assert.Equal(offer, Part(game, WeaponRow.Weapon).Words());
    }

    [Fact]
    public void CappedRowsSayMaxAndSellNothing()
    {
        HeadlessGame game = OpenTab("WeaponTab", PreparedSaves.Maxed);
        game.Advance(1);
        foreach (SceneObject button in new[] { WeaponRow.Weapon, SkillId.TapGold }.Select(row => Part(game, row)))
        {
            Assert.Equal(("MAX", false), (button.Words(), button.IsEnabled()));
        }
    }

    [Fact]
    public void TheForgeIsMarkedOnceTheMythrilCoversTheNextSwordWhereverTheListStands()
    {
        HeadlessGame game = OpenTab("WeaponTab", save => PreparedSaves.AtStage(save, 121));
        Assert.False(Part(game, WeaponRow.Forge).Find("Alert")!.IsShown);

        // Moves the list before the mythril arrives, so the alert has to be right when Part brings
        // the forge row back into reach.
        List.ScrollTo(1);
        game.Data.m_fMythril = SwordScript.Instance.m_SwordInfo[1].m_fCost;
        game.Advance(1);
        Assert.True(Part(game, WeaponRow.Forge).Find("Alert")!.IsShown);
    }

    [Theory]
    [InlineData(WeaponRow.Rebirth, "Buy", POPUP.REBIRTH_DETAIL)]
    [InlineData(WeaponRow.Forge, "Buy", POPUP.CREATE_SWORD)]
    [InlineData(SkillId.Critical, "Icon", POPUP.STATUS)]
    public void RowsOpenTheirPanels(int row, string part, POPUP panel)
    {
        HeadlessGame game = OpenTab("WeaponTab", PreparedSaves.MidGame);
        game.Tap(Part(game, row, part));
        Assert.Equal(panel, PopupPlay.Current);

        // The rebirth panel is left by its Cancel button, the others by Close, and the weapon tab
        // must still be open underneath.
        game.Answer(panel == POPUP.REBIRTH_DETAIL ? "Popups/Cancel" : "Popups/Close");
        Assert.Equal((POPUP.NONE, TabId.Weapon), (PopupPlay.Current, Tabs.GetOpenTapIndex()));
    }

    private static SceneObject Part(HeadlessGame game, int row, string part = "Buy") => game.PartOfRow(List, WeaponRow.PositionOf(row), part);
}
