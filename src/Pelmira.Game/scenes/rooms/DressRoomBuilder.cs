/*
 * Builds the dress room's screen in two parts: an open view with a hint and the damage counter,
 * and a side panel with the costume list. Build then creates the DressRoomController and hands it
 * the screen, the counters and the list, along with the two tab layers that the screen covers.
 * Cell builds a costume's card and returns its parts as a ClothCell. PelmiraController.Instance
 * must exist beforehand, since its room root is read here.
 */
using Pelmira.Game.Art;
using Pelmira.Game.Battle;
using Pelmira.Game.Lists;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

/// <summary>The dress room's screen: the costume list, and the captions over the room beside it.</summary>
public static class DressRoomBuilder
{
    /// <summary>
    /// Measured from the panel's top edge, and shared by the title, the ruby counter and the close
    /// button to keep them level.
    /// </summary>
    private const float HeadHeight = -68;
    /// <summary>
    /// The costume's tile ends at 149, so the text starts 15 further on.
    /// </summary>
    private const float TextLeft = 164;
    /// <summary>
    /// The Buy button reaches 220 in from the right edge; this leaves 10 between it and the text.
    /// </summary>
    private const float TextRight = 230;

    public static void Build(UiLayers layers)
    {
        SceneObject screen = layers.DressRoom.AddPanel("DressRoomScreen").Stretch().Blocking().Object;
        // Covers the share of the width that the side panel leaves, so the captions pinned to it
        // stay clear of the list.
        SceneObject view = screen.AddPanel("View").With(Anchor.Over(new Rect(0, 0, 1 - Layout.PanelShare, 1))).Object;
        Label hint = view.AddCaption(TextId.SpinHint, TextStyle.Outlined.Sized(30).Left, 420, 44).Pin(Side.BottomLeft, 330, 60);
        hint.Object.AddIcon("icon_rotate", 76).At(-256, 0);

        // No camera draws behind the list, so its panel's round corners need a ground.
        SceneObject panel = screen.AddPanel("Costumes").With(Anchor.Over(Layout.CostumeSide)).Tinted(Theme.Border).Object
            .AddImage("ui_panel").Stretch().Object;
        panel.AddCaption(TextId.DressRoom, TextStyle.Outlined.Sized(44).In(Theme.Gold).Left, 300, 64).Pin(Side.TopLeft, 190, HeadHeight);
        panel.AddButton("Close", ButtonLook.Of("ui_close"), 84, 84).Pin(Side.TopRight, -66, HeadHeight)
            .OnClick<DressRoomButton>(button => button.OnClickClose);

        // The list's length comes from HeroineArt.RoomTemplates, and both tab layers must already
        // carry a Widget.
        new SceneObject(nameof(DressRoomController)).Add(new DressRoomController
        {
            m_DressRoomUI = screen,
            m_DressRoom = PelmiraController.Instance.m_DressRoomRoot,
            m_TitleCash = panel.AddCounter("Rubies", PictureId.Ruby, 280, Side.TopRight, -264, HeadHeight),
            m_TitleDamage = view.AddCounter("Damage", "icon_arrow_up", 490, Side.TopLeft, 281, -56),
            m_ClothScrollView = TabBuilder.AddPageList(panel, new ClothScrollView { count = HeroineArt.RoomTemplates.Count }, 166, Cell),
            CoveredLayers = [layers.TabPanel.Require<Widget>(), layers.TabBar.Require<Widget>()],
        });
    }

    /// <summary>
    /// Buy, the Wear tag and the tick are all built at the card's right edge and overlap, so
    /// whoever fills the cell must choose between them.
    /// </summary>
    private static ClothCell Cell(SceneObject card)
    {
        // The picture, padlock and alert are its children and are placed from it.
        SceneObject tile = card.AddIcon("ui_slot_blue", 134).Pin(Side.Left, 82, 3).Object;
        Button buy = card.AddButton("Buy", ButtonLook.Rose, 204, 96).Pin(Side.Right, -118, 3)
            .OnClick<DressRoomButton>(button => button.OnClickTabBuy);
        // A plain image without a click of its own; equipping is handled by the button on the
        // whole card.
        SceneObject wear = card.AddImage(ButtonLook.Green.Picture, 170, 80).Named("Wear").Pin(Side.Right, -105, 3).Object;
        wear.AddCaption(TextId.Wear, ButtonLook.Green.Text.Sized(32), 140, 44).At(0, 4);
        return new ClothCell
        {
            m_BackButton = card.Add(new Button { DisabledPicture = "ui_card_dim" }).OnClick<DressRoomButton>(button => button.OnClickTabEquip),
            m_Icon = tile.AddIcon("", 126),
            Lock = tile.AddIcon("icon_lock", 48).At(46, -42).Object,
            m_NewAlert = tile.AddAlert(40).Object,
            m_Title = card.AddLine("Title", TextStyle.Heading.Sized(32).Left, TextLeft, TextRight - 8, 42, 44),
            m_Description = card.AddLine("Damage", TextStyle.Heading.Sized(28).In(Theme.RoseInk).Left, TextLeft, TextRight, 2, 38),
            m_Condition = card.AddLine("Condition", TextStyle.Note.Left, TextLeft, 110, -36, 38),
            m_Button = buy,
            m_Cost = buy.AddPrice(ButtonLook.Rose, PictureId.Ruby),
            WearTag = wear,
            m_Check = card.AddIcon("icon_check", 84).Pin(Side.Right, -70, 3),
        };
    }
}
