/*
 * Tests the menu and the windows reached from it: settings, links, language, help and erasing
 * progress. OpenMenu starts a game in mid-progress, on a given machine if the test needs one that
 * is offline or a desktop, and opens the menu. Tests then press a button and check the popup, the
 * saved setting or the address handed to the device. Some restart the game to see that a choice
 * was kept, and others press during an animation to see that the menu does not get stuck.
 */
using Pelmira.Game.Scenes;
using static Pelmira.Game.Screens.PopupController;
using static Pelmira.Tests.Screens.PopupPlay;

namespace Pelmira.Tests.Screens;

public class MenuTests
{
    /// <summary>
    /// The saved flags mean muted or off, so the pressed toggle must be true and the other three
    /// false.
    /// </summary>
    [Theory]
    [InlineData("Sound")]
    [InlineData("Music")]
    [InlineData("Tilt")]
    [InlineData("Push")]
    public void AToggleChangesItsOwnSettingAndThatIsSaved(string toggle)
    {
        HeadlessGame game = OpenMenu();
        game.Tap($"Menu/{toggle}");
        Assert.EndsWith(" off", game.TextOf($"Menu/{toggle}"));

        game.Restart();
        Assert.Equal(
            (toggle == "Sound", toggle == "Music", toggle == "Tilt", toggle == "Push"),
            (game.Data.m_bSoundMuted, game.Data.m_bBGMMuted, game.Data.m_bGyroOff, game.Data.m_bPushOff));

        game.Answer("MenuButton");
        game.Tap($"Menu/{toggle}");
        Assert.EndsWith(" on", game.TextOf($"Menu/{toggle}"));
    }

    /// <summary>
    /// The last value tells whether the menu is still there behind the popup. Without a connection,
    /// saving, loading and signing in end in a notice, while achievements and leaderboards ask for
    /// a login.
    /// </summary>
    [Theory]
    [InlineData("Language", POPUP.SELECT_LANGUAGE, true)]
    [InlineData("Credits", POPUP.CREDITS, true)]
    [InlineData("Reset", POPUP.RESET_GAME, true)]
    [InlineData("Status", POPUP.STATUS, false)]
    [InlineData("Story", POPUP.OPENNING, false)]
    [InlineData("Close", POPUP.NONE, false)]
    [InlineData("Save", POPUP.GENERIC_NOTICE, true)]
    [InlineData("Load", POPUP.GENERIC_NOTICE, true)]
    [InlineData("SignIn", POPUP.GENERIC_NOTICE, true)]
    [InlineData("Achievements", POPUP.LOGIN_REQUIRED, true)]
    [InlineData("Leaderboards", POPUP.LOGIN_REQUIRED, true)]
    public void OfflineEachButtonLeadsToItsPopup(string button, POPUP popup, bool menuStays)
    {
        HeadlessGame game = OpenMenu(HeadlessMachine.Offline());
        game.Answer($"Menu/{button}");

        Assert.Equal((popup, menuStays), (Current, game.Shows("Menu")));
    }

    /// <summary>
    /// Android gets plain spaces in the mail subject, while iOS and the desktop get %20. A desktop
    /// name changes the store page even though the platform still says Android.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, null, "Store", BuildSettings.AndroidStorePage)]
    [InlineData(DevicePlatform.Android, null, "Social", BuildSettings.SocialPage)]
    [InlineData(DevicePlatform.Android, null, "Mail", $" {BuildSettings.Version} android&body=")]
    [InlineData(DevicePlatform.IOS, null, "Mail", $"%20{BuildSettings.Version}%20ios&body=")]
    [InlineData(DevicePlatform.Android, "Linux", "Store", BuildSettings.DesktopStorePage)]
    [InlineData(DevicePlatform.Android, "Linux", "Social", BuildSettings.SocialPage)]
    [InlineData(DevicePlatform.Android, "Linux", "Mail", $"?subject={BuildSettings.BundleId}%20{BuildSettings.Version}%20linux&body=")]
    public void LinksGoToTheDevice(DevicePlatform platform, string? desktop, string button, string ending)
    {
        HeadlessGame game = OpenMenu();
        (game.Machine.Device.Platform, game.Machine.Device.DesktopName) = (platform, desktop);
        game.Tap($"Menu/{button}");

        // OriginalString keeps escapes such as %20 as they were written, and Single also fails if
        // the link is opened twice.
        Assert.EndsWith(ending, Assert.Single(game.Machine.Device.OpenedUrls).OriginalString);
    }

    /// <summary>
    /// Without a desktop name the version ends in "a"; with one, the name follows it. The longer
    /// text must still fit its label.
    /// </summary>
    [Theory]
    [InlineData(null, $"v{BuildSettings.Version}a")]
    [InlineData("Linux", $"v{BuildSettings.Version} Linux")]
    [InlineData("Windows", $"v{BuildSettings.Version} Windows")]
    public void TheVersionNamesTheDesktopThatPlaysAPhoneWhileTheGameStillTakesItForOne(string? desktop, string version)
    {
        var title = HeadlessGame.Start(new HeadlessMachine { Device = new() { DesktopName = desktop } }, GameScenes.Title);
        Assert.EndsWith($"  {version}", title.TextOf("Footer"));

        HeadlessGame game = OpenMenu(new HeadlessMachine { Device = new() { DesktopName = desktop } });
        Assert.Equal(version, game.TextOf("Menu/Version"));
        Assert.Empty(game.FindMisfitLabels());

        // Escape is still the phone's Back key, and closes the menu.
        game.PressBack();
        game.Advance(0.4);
        Assert.False(game.Shows("Menu"));
    }

    /// <summary>
    /// The first press lands while the menu is still growing and must be ignored; 0.4 seconds later
    /// the same button works.
    /// </summary>
    [Fact]
    public void TheMenuTakesAPressOnlyOnceItHasOpened()
    {
        var game = HeadlessGame.Start(PreparedSaves.MidGame);
        game.Tap("MenuButton");
        game.Tap(game.Find("Menu/Sound").CentreNow());
        Assert.False(game.Data.m_bSoundMuted);

        game.Advance(0.4);
        game.Tap(game.Find("Menu/Sound").CentreNow());
        Assert.True(game.Data.m_bSoundMuted);
    }

    [Theory]
    [InlineData("Language", "Languages/Close")]
    [InlineData("Credits", "Credits/Close")]
    [InlineData("Achievements", "AchievementsView/Close")]
    public void AWindowOpenedFromTheMenuStandsAloneUntilItCloses(string button, string close)
    {
        HeadlessGame game = OpenMenu();
        // Achievements would ask for a login if they were pressed before signing in has finished.
        game.AdvanceUntil(GooglePlayController.Instance.IsAuthenticated);
        game.Answer($"Menu/{button}");
        // The menu is made transparent rather than closed, and must take presses again when the
        // window goes.
        Assert.Equal(0, game.Find("Menu").Require<Widget>().Alpha);

        game.Answer(close);
        game.Tap("Menu/Sound");
        Assert.True(game.Data.m_bSoundMuted);
    }

    [Theory]
    [InlineData("Store", BuildSettings.DesktopStorePage)]
    [InlineData("Social", BuildSettings.SocialPage)]
    [InlineData("Mail", BuildSettings.SupportAddress)]
    public void ALinkThatNothingOpensIsShownInFull(string button, string address)
    {
        HeadlessGame game = OpenMenu();
        game.Machine.Device.OpensUrls = false;
        game.Answer($"Menu/{button}");

        Assert.Equal(POPUP.GENERIC_NOTICE, Current);
        // Lines holds the text as it was wrapped, so the address must stand unbroken on a line of
        // its own.
        Assert.Contains(address, game.Find("Notice/Text").Require<Label>().Lines);
        Assert.Empty(game.FindMisfitLabels());
    }

    /// <summary>
    /// The menu is shown again while it is still closing. The unfinished close must not shrink or
    /// hide it later, and a proper close must still work afterwards.
    /// </summary>
    [Fact]
    public void OpeningCutsACloseShort()
    {
        HeadlessGame game = OpenMenu();
        game.Tap("Menu/Close");
        MenuController.Instance.ShowMenu();
        game.Advance(1);

        Assert.Equal(Vector3.One, game.Find("Menu").LocalScale);
        game.Answer("Menu/Close");
        Assert.False(game.Shows("Menu"));
    }

    /// <summary>
    /// The labels change without reopening the menu, the story uses its Japanese pages, and the
    /// choice survives a restart.
    /// </summary>
    [Fact]
    public void ALanguageShowsAtOnceAndIsKept()
    {
        HeadlessGame game = OpenMenu();
        game.Answer("Menu/Language");
        game.Answer("Languages/JAPANESE");
        Assert.Equal(("言語", "通知オン", POPUP.NONE), (game.TextOf("Menu/Language"), game.TextOf("Menu/Push"), Current));

        game.Answer("Menu/Story");
        Assert.True(Popups.m_PopupOpenningJP.IsActive && game.Shows("Logo JAPANESE"));
        game.Tap("Opening/Next");
        Assert.True(Popups.m_PopupOpenningJPImages[1].IsShown);

        game.Restart();
        Assert.Equal((int)LANGUAGES.JAPANESE, ScriptTool.m_iLanguage);
    }

    [Fact]
    public void EachHelpTopicOpensItsTipOverTheWindowAndFollowsTheLanguage()
    {
        HeadlessGame game = OpenMenu();
        game.Answer("Menu/Help");
        UIReuseGrid topics = game.Find("HelpWindow").GetBelow<UIReuseGrid>()!;
        // Index pairs each tip with its position, which is the topic. The third topic, number 2,
        // therefore opens tip 8.
        foreach ((int topic, int tip) in new[] { 0, 1, 8, 4, 3, 5, 6, 2, 9 }.Index())
        {
            game.Tap(topics.CellOf(topic)!.Object.GetBelow<Button>()!);
            Assert.Equal(GlobalText.Text[TextId.HelpTopic(topic)], game.TextOf($"Tip {tip}/Title"));
            game.Answer($"Tip {tip}/Ok");
        }

        game.Answer("HelpWindow/Close");
        game.Answer("MenuButton");
        game.Answer("Menu/Language");
        game.Answer("Languages/SPANISH");
        game.Answer("Menu/Help");
        // The same grid is read again after the change of language, so its cells must have been
        // rewritten.
        Assert.Equal("Jefes", topics.CellOf(2)!.Object.GetBelow<Label>()!.Text);
    }

    /// <summary>
    /// After the confirmation the game is back at stage 1 with no presents, and the opening plays
    /// as it does for a new player.
    /// </summary>
    [Fact]
    public void ErasingProgressStartsAgainFromTheOpening()
    {
        HeadlessGame game = OpenMenu();
        game.Answer("Menu/Reset");
        game.Answer("Question/Ok");

        Assert.Equal((1, 0, false), (game.Data.m_iStage, game.Hub.m_iNumPresents, game.Shows("Menu")));
        Assert.True(game.Shows("Opening/Page 0") && game.Hub.IsFirstOpening());
    }

    /// <summary>
    /// Passing no machine leaves the choice of one to HeadlessGame.Start.
    /// </summary>
    private static HeadlessGame OpenMenu(HeadlessMachine? machine = null)
    {
        var game = HeadlessGame.Start(PreparedSaves.MidGame, machine);
        game.Answer("MenuButton");
        return game;
    }
}
