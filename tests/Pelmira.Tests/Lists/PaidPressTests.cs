/*
 * Checks which presses may spend money when they come quickly, or on a row that has only just come
 * into view. Each test prepares a save with funds for more than one purchase, presses at fixed
 * screen points and compares levels and balance with what one or more purchases would leave.
 * DoubleClick gives the two-press timing, and OpenSwordplay gives an open hero's tab together with
 * the point where its first upgrade is pressed. Points are read before the presses, so a later
 * press lands there whatever is shown by then.
 */
using Pelmira.Tests.Screens;
using static Pelmira.Game.Screens.PopupController;
using static Pelmira.Tests.Lists.ListPlay;
using static Pelmira.Tests.Screens.PopupPlay;

namespace Pelmira.Tests.Lists;

/// <summary>A press pays only what the player could have seen that it would pay.</summary>
public class PaidPressTests
{
    /// <summary>As a quick hand double-clicks.</summary>
    private const double DoubleClickSeconds = 0.12;

    private static TabWeaponScrollView Weapons => Tabs.m_TabWeaponScrollView;

    [Fact]
    public void ADoubleClickOnTheForgeForgesTheSwordItShowed()
    {
        // The mythril would pay for further swords too, so the balance shows whether the second
        // click forged sword 22 after sword 21.
        HeadlessGame game = OpenTab("WeaponTab", save =>
        {
            PreparedSaves.AtStage(save, 121);
            (save.m_iPlayerSword, save.m_fMythril) = (20, 1e24);
        });
        game.Tap(game.PartOfRow(Weapons, WeaponRow.PositionOf(WeaponRow.Forge)));
        Assert.Equal(POPUP.CREATE_SWORD, Current);

        DoubleClick(game, game.PartOfRow(Popups.m_PopupCreateSwordScrollView, 21, "Create"));
        double price = SwordScript.Instance.m_SwordInfo[21].m_fCost;
        Assert.Equal((21, 1e24 - price), (game.Data.m_iPlayerSword, game.Data.m_fMythril));
    }

    [Fact]
    public void ADoubleClickOnASkillBuysOneLevelWhereItsPriceLeaps()
    {
        HeadlessGame game = OpenTab("WeaponTab", save =>
        {
            (save.m_iLevel, save.m_fGold) = (2000, 1e60);
            // Skill levels are stored from index 0 while skill ids start at 1, hence the id less
            // one.
            save.m_iSkillLevel[SkillId.Dragon - 1] = 9;
        });
        SceneObject skill = game.PartOfRow(Weapons, WeaponRow.PositionOf(SkillId.Dragon));
        double price = game.Hub.MakeNumberSimple(game.Hub.GetSkillUpgradeGold(SkillId.Dragon, 9));
        // Guards the premise of the test: the level after the one bought must cost more than twice
        // as much, or a single purchase would prove nothing about a leap in price.
        Assert.True(game.Hub.GetSkillUpgradeGold(SkillId.Dragon, 10) > 2 * price);

        DoubleClick(game, skill);
        Assert.Equal((10, 1e60 - price), (game.Data.m_iSkillLevel[SkillId.Dragon - 1], game.Data.m_fGold));
    }

    [Fact]
    public void QuickClicksOnOneUpgradeBuyLevelAfterLevel()
    {
        (HeadlessGame game, Vector2 point) = OpenSwordplay();
        // Unlike a price that leaps, these levels may be bought as fast as the clicks come, so
        // five clicks take level 200 to 205.
        for (int click = 0; click < 5; click++)
        {
            game.Tap(point);
            game.Advance(0.05);
        }

        Assert.Equal(205, game.Data.m_iLevel);
    }

    /// <summary>
    /// Both clicks count here: the balance falls by twice the one price.
    /// </summary>
    [Fact]
    public void ADoubleClickOnABoostBuysItTwice()
    {
        HeadlessGame game = OpenTab("SkillTab", save => save.m_iCash = 900);
        int price = CashSkillScript.Instance.m_CashSkillItemInfo[CashSkillId.Money].m_iCash;
        DoubleClick(game, game.PartOfRow(Tabs.m_TabSkillScrollView, CashSkillId.Money));
        Assert.Equal(900 - (2 * price), game.Data.m_iCash);
    }

    /// <summary>
    /// Zero presses the tab and the row in a single frame; the other case presses them one after
    /// the other at 5 frames a second, where a frame lasts 0.2 seconds.
    /// </summary>
    [Theory]
    [InlineData(20, 0)]
    [InlineData(5, 0.07)]
    public void ARowPressedAsItsTabOpensBuysNothing(float framesPerSecond, double between)
    {
        (HeadlessGame game, Vector2 row) = OpenSwordplay();
        // The row's point was read while the page was open. The page is closed now so that the
        // press comes down there just as the page returns.
        Vector2 tab = game.Find("WeaponTab").Require<Widget>().Bounds.Centre;
        game.Tap("Close");
        game.Advance(1);
        Assert.False(game.Shows("WeaponPage"));

        game.FramesPerSecond = framesPerSecond;
        if (between == 0)
        {
            game.TapTogether(tab, row);
        }
        else
        {
            game.Tap(tab);
            game.Tap(row);
        }

        game.Advance(1);
        Assert.Equal((true, 200), (game.Shows("WeaponPage"), game.Data.m_iLevel));
    }

    /// <summary>
    /// A press 0.2 seconds after the notice is dismissed is ignored and the level stays 200, while
    /// one after 0.7 seconds buys level 201.
    /// </summary>
    [Theory]
    [InlineData(0.2, 200)]
    [InlineData(0.7, 201)]
    public void ARowUncoveredByAClosingNoticeWaitsToBeSeen(double after, int level)
    {
        (HeadlessGame game, Vector2 row) = OpenSwordplay();
        game.Show(POPUP.GENERIC_NOTICE);
        game.Advance(1);

        game.Tap("Notice/Ok");
        game.Advance(after);
        game.Tap(row);
        Assert.Equal(level, game.Data.m_iLevel);
    }

    /// <summary>The hero's tab at swordplay level 200, with gold for many levels, and where its row's button is.</summary>
    private static (HeadlessGame Game, Vector2 Row) OpenSwordplay()
    {
        HeadlessGame game = OpenTab("WeaponTab", save => (save.m_iLevel, save.m_fGold) = (200, 1e30));
        return (game, game.Reach(game.PartOfRow(Weapons, WeaponRow.PositionOf(WeaponRow.Weapon))));
    }

    private static void DoubleClick(HeadlessGame game, SceneObject button)
    {
        Vector2 point = game.Reach(button);
        game.Tap(point);
        // One frame's time is taken off the pause: at 20 frames a second the wait is 0.12 - 0.05 =
        // 0.07 seconds.
        game.Advance(DoubleClickSeconds - 1 / game.FramesPerSecond);
        game.Tap(point);
        game.Advance(1);
    }
}
