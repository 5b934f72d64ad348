/*
 * Builds the tab panel with one hidden page per tab, the tab bar, and the `TabController` that
 * holds them. Pages, titles and buttons are arrays with one shared index, the tab's number in
 * `TabId`. `Build` makes the pages first, since heads, lists and the cash page go into them, and
 * resets the tab images only when the controller has its parts. The flower room's builder adds the
 * present page's list through `TabController.Instance`, so it must run after this one.
 */
using Pelmira.Game.Lists;
using Pelmira.Game.Model;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

/// <summary>The tab bar, the panel above it and the head of each page.</summary>
public static class TabBuilder
{
    /// <summary>A page's content starts this far below the panel's top, clear of its head.</summary>
    public const float PageHeader = 124;

    /// <summary>A page's content keeps this far from the panel's sides and foot.</summary>
    public const float PageMargin = 18;

    private const float HeadHeight = -68;
    private const float HeadButtonSize = 84;
    private const float CounterWidth = 270;

    /// <summary>
    /// The order must match the numbers in `TabId`, by which the entries are looked up. `Handler`
    /// picks a method from a `TabButton` passed in later, so the table can exist before the buttons
    /// do.
    /// </summary>
    private static readonly (string Name, string Figure, Func<TabButton, Action> Handler)[] Tabs =
    [
        ("Weapon", "icon_sword", tab => tab.OnClickTabWeapon),
        ("Magic", "icon_magic", tab => tab.OnClickTabMagic),
        ("Present", "icon_arrow_up", tab => tab.OnClickTabPresent),
        ("Skill", PictureId.Ruby, tab => tab.OnClickTabSkill),
        ("Cash", PictureId.Ruby, tab => tab.OnClickTabCash),
    ];

    public static void Build(UiLayers layers)
    {
        SceneObject panel = AddFrame(layers.TabPanel);
        SceneObject[] pages = [.. Tabs.Select(tab => panel.AddPanel($"{tab.Name}Page").Stretch().Hidden().Object)];
        Label[] titles = [.. pages.Select(AddHead)];
        // One close button serves all pages, as it belongs to the panel; it is added after them so
        // that it lies on top.
        panel.AddButton("Close", ButtonLook.Of("ui_close"), HeadButtonSize, HeadButtonSize).Pin(Side.TopRight, -66, HeadHeight)
            .OnClick<TabButton>(tab => tab.OnClickTabClose);

        SceneObject bar = layers.TabBar.AddPanel("Tabs").With(Layout.TabBar).Object;
        Button[] buttons = [.. Enumerable.Range(0, TabId.Count).Select(tab => AddTab(bar, tab))];
        (Button video, Label videoLabel) = CashPageBuilder.Build(pages[TabId.Cash]);

        // `TabEmblems` finds each picture by the name that `AddTab` gives it, so the two must
        // agree. Alert dots go only to the tabs up to `TabId.Present`, so `TabAlerts` shares the
        // tab index but is shorter than the button array.
        var controller = new SceneObject(nameof(TabController)).Add(new TabController
        {
            m_TabPanel = panel,
            m_Tabs = pages,
            m_TabTitles = titles,
            m_TabButtons = buttons,
            TabEmblems = [.. buttons.Select(button => button.Object.Find("Emblem")!.Require<Sprite>())],
            TabAlerts = [.. buttons.Take(TabId.Present + 1).Select(button => button.Object.AddAlert().Object)],
            m_TabWeaponScrollView = AddPageList(
                pages[TabId.Weapon], new TabWeaponScrollView { count = WeaponRow.Count }, UpgradeRows.Height, UpgradeRows.Weapon),
            m_TabMagicScrollView = AddPageList(
                pages[TabId.Magic], new TabMagicScrollView { count = BalanceController.MAX_ORBS }, UpgradeRows.OrbHeight, UpgradeRows.Orb),
            m_TabSkillScrollView = AddPageList(
                pages[TabId.Skill],
                new TabSkillScrollView { count = TabSkillScrollView.FirstPetRow + BalanceController.MAX_PETS },
                UpgradeRows.Height,
                UpgradeRows.RubySkill),
            m_PresentClothAlert = AddDressRoomButton(pages[TabId.Present]),
            m_SkillClothAlert = AddDressRoomButton(pages[TabId.Skill]),
            m_CashShowAdsButton = video,
            m_CashShowAdsButtonLabel = videoLabel,
        });
        for (int tab = 0; tab < TabId.Count; tab++)
        {
            controller.SetTabImageOff(tab);
        }
    }

    /// <summary>A list that fills a page, from below its head or from further down.</summary>
    public static TList AddPageList<TList>(
        SceneObject page, TList list, int rowHeight, Func<SceneObject, ItemCell> buildCell, float top = PageHeader) where TList : ReuseList
    {
        // The list gets its size in numbers as well as an anchor, so the page must already have a
        // size. With the default top the list is 36 narrower and 124 + 18 = 142 shorter than the
        // page.
        Vector2 size = page.Require<Widget>().Size - new Vector2(2 * PageMargin, top + PageMargin);
        return page.AddList("List", list, size.X, size.Y, rowHeight, buildCell).Stretch(PageMargin, top, PageMargin, PageMargin);
    }

    /// <summary>No camera draws behind the open panel, so its round corners and the tab bar get a ground of their own.</summary>
    private static SceneObject AddFrame(SceneObject layer)
    {
        const float corner = 48;
        SceneObject panel = layer.AddPanel("Panel").With(Layout.TabPanel).Hidden().Object;
        // Both bands start from an edge with no height: this one reaches 48 down from the top, the
        // next from 48 above the foot to the bottom bar's height below it.
        panel.AddPanel("Top").Tinted(Theme.Border).With(Anchor.Over(new Rect(Side.TopLeft, Side.TopRight), bottom: -corner));
        panel.AddPanel("Foot").Tinted(Theme.Border).Blocking()
            .With(Anchor.Over(new Rect(Side.BottomLeft, Side.BottomRight), top: -corner, bottom: -Layout.BottomBarHeight));
        panel.AddImage("ui_panel").Stretch().Blocking();
        return panel;
    }

    /// <summary>The page's name and its figure. Returns the figure's label.</summary>
    private static Label AddHead(SceneObject page, int tab)
    {
        const float nameWidth = 220;
        bool hasDressRoom = tab is TabId.Present or TabId.Skill;
        page.AddCaption(TextId.TabName(tab), TextStyle.Outlined.Sized(44).In(Theme.Gold).Left, nameWidth, 64)
            .Pin(Side.TopLeft, 40 + nameWidth / 2, HeadHeight);
        Label figure = page.AddCounter("Title", Tabs[tab].Figure, CounterWidth, 0, 0);
        // `AddCounter` returns the label, so its parent is what gets moved. The counter's right
        // edge lies at -216 beside a dress room button and at -124 otherwise, clear of the close
        // button, whose left edge is at -66 - 42 = -108.
        figure.Object.Parent!.Require<Sprite>().Pin(Side.TopRight, -(hasDressRoom ? 216 : 124) - CounterWidth / 2, HeadHeight);
        return figure;
    }

    /// <summary>Returns the button's dot.</summary>
    private static SceneObject AddDressRoomButton(SceneObject page) =>
        page.AddIconButton("DressRoom", ButtonLook.Rose.Round, "icon_dress_room", HeadButtonSize + 4).Pin(Side.TopRight, -160, HeadHeight)
            .OnClick<TabSkillButton>(button => button.OnClickDressRoom).Object.AddAlert(40).Object;

    private static Button AddTab(SceneObject bar, int tab)
    {
        // The share is a start and a width as fractions of the bar: with five tabs, tab 2 starts
        // at 0.4 and is 0.2 wide. The cast and the 1f avoid integer division, which would give 0.
        var share = new Rect((float)tab / TabId.Count, 0, 1f / TabId.Count, 1);
        Button button = bar.AddButton($"{Tabs[tab].Name}Tab", ButtonLook.Of("ui_tab"), 0, 0)
            .With(Anchor.Over(share, left: 3, top: 6, right: 3, bottom: 4)).OnClick(Tabs[tab].Handler);
        button.Object.AddIcon("", 100).Named("Emblem").At(0, 18);
        button.Object.AddLine("Name", TextStyle.Outlined.Sized(26), 8, 8, -42, 36).Showing(TextId.TabName(tab));
        return button;
    }
}
