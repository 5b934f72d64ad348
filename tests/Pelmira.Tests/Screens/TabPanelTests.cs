/*
 * Checks the tab panel of a headless game: which page and button are active, which presses it
 * keeps from the battle, how back peels off the layers above it, and how the video button counts
 * down. Tabs and Popups are read through static helpers, so each test starts its game first.
 */
using static Pelmira.Game.Screens.PopupController;
using static Pelmira.Tests.Lists.ListPlay;
using static Pelmira.Tests.Screens.PopupPlay;

namespace Pelmira.Tests.Screens;

public class TabPanelTests
{
    /// <summary>
    /// In the order of the tab indexes, because the same index picks a name here, a button in
    /// m_TabButtons and a title below.
    /// </summary>
    private static readonly string[] Names = ["Weapon", "Magic", "Present", "Skill", "Cash"];

    [Fact]
    public void TabsSwitchPagesAndTheOpenOneClosesThePanel()
    {
        var game = HeadlessGame.Start(PreparedSaves.MidGame);
        // The title cuts the fraction off: 12.9 is shown as +12%, not +13%.
        game.Hub.m_fPresentDamageTotal = 12.9;
        string[] titles =
            [game.Hub.MakeNumberUnit(game.Hub.m_fTapDamage), game.Hub.MakeNumberUnit(game.Hub.m_fTotalOrbDPS), "+12%", "850", "850"];
        for (int tab = 0; tab < TabId.Count; tab++)
        {
            game.Tap($"{Names[tab]}Tab");
            Assert.Equal([Names[tab]], Names.Where(name => game.Shows($"{name}Page")));
            Assert.Same(Tabs.m_TabButtons[tab], Assert.Single(Tabs.m_TabButtons, button => button.Picture == "ui_tab_on"));
            Assert.Equal(titles[tab], game.TextOf($"{Names[tab]}Page/Title"));
        }

        // The loop ended with this tab open, so pressing it again closes the panel instead of
        // switching pages.
        game.Tap("CashTab");
        Assert.Equal(TabId.None, Tabs.GetOpenTapIndex());

        game.Tap("MagicTab");
        game.Tap("TabPanel/Close");
        Assert.Equal(TabId.None, Tabs.GetOpenTapIndex());
        Assert.DoesNotContain(Tabs.m_TabButtons, button => button.Picture == "ui_tab_on");
    }

    [Fact]
    public void ThePanelTakesItsOwnPressesAndTheBattleBesideItTheRest()
    {
        HeadlessGame game = OpenTab("WeaponTab", PreparedSaves.NewGame);
        game.Advance(1);
        game.Tap(new Vector2(-800, 480));
        game.Tap(new Vector2(386, 0));
        // One of the two presses falls on the panel and must not count, so the total is 1 and not
        // 2. The status display stays hidden until the panel closes.
        Assert.Equal((1ul, false), (game.Data.m_lTotalTaps, BattleController.Instance.m_StatusUI.IsActive));

        game.Tap("TabPanel/Close");
        Assert.True(BattleController.Instance.m_StatusUI.IsActive);
    }

    [Fact]
    public void BackClosesOneThingAtATimeAndThenAsksToQuit()
    {
        HeadlessGame game = OpenTab("WeaponTab", PreparedSaves.MidGame);
        MenuController.Instance.ShowMenu();
        HelpController.Instance.ShowWindow();
        game.Show(POPUP.CREDITS);

        // The second press finds the popup closing, and must not reach the help window.
        game.PressBack();
        // The layers are listed from the bottom up, so with open at 2 the tab and the menu remain
        // and the help window is gone. At 0 nothing is left, and the next press asks to quit.
        for (int open = 3; open >= 0; open--)
        {
            game.PressBack();
            game.Advance(0.4);
            bool[] shown =
                [Tabs.IsTabEnabled(), MenuController.Instance.IsMenuEnabled(), HelpController.Instance.IsWindowEnabled(), Popups.IsEnabled()];
            Assert.Equal(Enumerable.Range(0, 4).Select(layer => layer < open), shown);
        }

        game.PressBack();
        Assert.Equal(POPUP.QUIT_GAME, Current);
    }

    [Fact]
    public void TheVideoButtonCountsItsWaitDown()
    {
        var game = HeadlessGame.Start(PreparedSaves.MidGame);
        // Whole seconds are shown with the fraction dropped: 2.7 reads as 2s, and about 1.7 a
        // second later as 1s.
        game.Hub.m_fAdsTimer = 2.7f;
        game.Tap("CashTab");
        Assert.Equal(("Ready in 2s", false), (game.TextOf("CashPage/Video"), Tabs.m_CashShowAdsButton.Enabled));

        game.Advance(1);
        Assert.Equal("Ready in 1s", game.TextOf("CashPage/Video"));
        game.Advance(2);
        Assert.Equal("Free rubies", game.TextOf("CashPage/Video"));
    }
}
