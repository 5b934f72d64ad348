/*
 * Fills the present tab with its offer card and list, then lays the flower room's controls over
 * the view beside it: counters, side buttons, pots, prize banners and the flower book. The parts
 * end up in one `PresentController`, whose fields are set before it is added to its object.
 * `Build` reads `TabController.Instance` and `PelmiraController.Instance`, so both must exist
 * first, with the tab pages and the room's root already set. It also gives the tab controller its
 * present list, which the tab builder leaves unset.
 */
using Pelmira.Game.Battle;
using Pelmira.Game.Lists;
using Pelmira.Game.Model;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

/// <summary>The present tab's page, and all that lies over the flower room beside it.</summary>
public static class FlowerRoomBuilder
{
    private const float OfferHeight = 150;
    /// <summary>
    /// Counters are pinned by their centre, so each x is the margin plus half the width: 36 + 400 /
    /// 2 = 236 on the left, -20 - 290 / 2 = -165 on the right. A new width needs a new x.
    /// </summary>
    private const float CounterRow = -56;
    private const float CounterPitch = 76;

    /// <summary>Below the heroine's face, for she answers a prize too.</summary>
    private const float BannerHeight = 310;

    public static void Build(UiLayers layers)
    {
        SceneObject page = TabController.Instance.m_Tabs[TabId.Present];
        SceneObject offer = AddOfferCard(page);
        Button draw = offer.AddButton("NewPresent", ButtonLook.Blue, 300, 116).Pin(Side.Right, -168, 3)
            .OnClick<TabPresentButton>(button => button.OnClickGetPresent);
        // The list starts at 124 + 150 + 6 = 280 below the panel's top, which leaves a gap of 6
        // under the offer card.
        TabPresentScrollView list = TabController.Instance.m_TabPresentScrollView = TabBuilder.AddPageList(
            page, new TabPresentScrollView { count = BalanceController.MAX_PRESENTS }, UpgradeRows.Height, UpgradeRows.Present,
            top: TabBuilder.PageHeader + OfferHeight + 6);

        SceneObject overlay = layers.FlowerRoom.AddPanel("FlowerRoom").With(Anchor.Over(Layout.ViewSide)).Object;
        // The press surface goes in before the other controls, so that they lie over it and get
        // their own presses.
        SceneObject surface = overlay.AddLayer(nameof(GirlScreenButton));
        surface.Add(new Button { ShowsTouch = false }).Pressed += surface.Add(new GirlScreenButton()).OnPress;
        AddSideButton(overlay, "FlowerBook", ButtonLook.Gold, "icon_flower_book", TextId.FlowerBook, 0)
            .OnClick<TabPresentButton>(button => button.OnClickFlowerBook);
        FlowerPot[] pots = FlowerPotBuilder.BuildRow(overlay);
        PrizeBanner newPresent = overlay.AddPrizeBanner("NewPresentBanner", TextId.NewPresentWon).Pin(Side.Bottom, 0, BannerHeight);
        PrizeBanner newFlower = overlay.AddPrizeBanner("NewFlowerBanner", TextId.NewFlowerFound).Pin(Side.Bottom, 0, BannerHeight);
        // Added to the window layer before the book, so that it lies behind it.
        Panel bookBack = layers.Windows.AddBackPanel();
        FlowerScrollView book = FlowerBookPanel.Build(layers.Windows);

        new SceneObject(nameof(PresentController)).Add(new PresentController
        {
            m_FlowerRoom = PelmiraController.Instance.m_FlowerRoomRoot,
            RoomOverlay = overlay,
            m_PresentHelpText = AddHelp(list.Object),
            m_PresentNumHearts = offer.AddCounter("Hearts", PictureId.Heart, 340, Side.Left, 206, 28),
            m_PresentNumPresents = offer.AddLabel("Held", TextStyle.Heading.Sized(32), 340, 44).Pin(Side.Left, 206, -32),
            m_PresentNewPresentButton = draw,
            m_PresentNewPresentCost = draw.AddPrice(ButtonLook.Blue, PictureId.Heart, TextId.NewPresent),
            m_PresentNewPresentAlert = draw.Object.AddAlert(40).Object,
            m_PresentHappyPoint = overlay.AddCounter("Intimacy", PictureId.Intimacy, 400, Side.TopLeft, 236, CounterRow),
            m_PresentRebirthHeartBonus = AddDawnBonus(overlay),
            m_PresentNumCash = overlay.AddCounter("Rubies", PictureId.Ruby, 290, Side.TopRight, -165, CounterRow),
            m_PresentGoldenSeeds = overlay.AddCounter("GoldenSeeds", PictureId.GoldenSeed, 170, Side.TopRight, -105, CounterRow - CounterPitch),
            m_PresentSeeds = overlay.AddCounter("Seeds", PictureId.Seed, 170, Side.TopRight, -105, CounterRow - 2 * CounterPitch),
            m_ShowGrowNowButton = AddSideButton(overlay, "ShowGrowNow", ButtonLook.Blue, "icon_watering_can", TextId.GrowNow, 1)
                .OnClick<FlowerPotButton>(button => button.OnClickPlantShowGrowNowButtons),
            m_FlowerPots = pots,
            m_NewPresentEffectAlpha = newPresent.Alpha,
            m_NewPresentEffectIcon = newPresent.Icon,
            m_NewPresentEffectName = newPresent.Name,
            m_NewFlowerEffectAlpha = newFlower.Alpha,
            m_NewFlowerEffectIcon = newFlower.Icon,
            m_NewFlowerEffectName = newFlower.Name,
            m_PopupBackPanel = bookBack,
            m_FlowerBookWindow = book.Object.Parent!,
            m_FlowerScrollView = book,
        });
    }

    /// <summary>
    /// The anchor is the page's top edge, a rectangle with no height, so the negative bottom inset
    /// pulls the card downwards: it spans 124 to 124 + 150 = 274 below the top.
    /// </summary>
    private static SceneObject AddOfferCard(SceneObject page) => page.AddImage("ui_card_gold").Named("Offer").With(Anchor.Over(
        new Rect(Side.TopLeft, Side.TopRight),
        left: TabBuilder.PageMargin,
        top: TabBuilder.PageHeader,
        right: TabBuilder.PageMargin,
        bottom: -TabBuilder.PageHeader - OfferHeight)).Object;

    /// <summary>
    /// The picture is a child of the label, so the controller needs only the label to move or hide
    /// both.
    /// </summary>
    private static Label AddHelp(SceneObject emptyList)
    {
        Label help = emptyList.AddCaption(TextId.PresentHelp, TextStyle.Light.Wrapped, 600, 220).At(0, -90);
        help.Object.AddIcon("GUI_tapbutton_giftbox_on", 180).At(0, 210);
        return help;
    }

    /// <summary>
    /// The card is added first so that the counter lies on it. Its centre is at -56 - 76 - 56 =
    /// -188 and its height is 124, so it spans -126 to -250, and the counter at -132 covers its
    /// upper edge.
    /// </summary>
    private static Label AddDawnBonus(SceneObject overlay)
    {
        overlay.AddImage("ui_card", 250, 124).Pin(Side.TopLeft, 161, CounterRow - CounterPitch - 56).Object
            .AddCaption(TextId.DawnBonus, TextStyle.Body.Sized(25), 222, 68).At(0, -11);
        return overlay.AddCounter("DawnBonus", PictureId.Heart, 250, Side.TopLeft, 161, CounterRow - CounterPitch);
    }

    /// <summary>
    /// `place` counts downwards from the top button: 0 lies at -330 and 1 at -330 - 164 = -494.
    /// </summary>
    private static Button AddSideButton(SceneObject overlay, string name, ButtonLook look, string icon, int textId, int place)
    {
        Button button = overlay.AddIconButton(name, look.Round, icon, Layout.SideButtonSize).Pin(Side.TopRight, -105, -330 - 164 * place);
        button.Object.AddCaption(textId, TextStyle.Outlined.Sized(26), 196, 36).At(0, -66);
        return button;
    }
}
