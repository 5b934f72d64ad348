/*
 * Builds the forge window: a wallet line for mythril, a scrolling list of swords, a help text and
 * the banner for a new sword. Build stores these in the popup controller's fields and gives the
 * list the Cell method, which lays out one card and returns a SwordCell holding the parts that
 * change.
 */
using Pelmira.Game.Lists;
using Pelmira.Game.Model;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

internal static class ForgePanel
{
    /// <summary>
    /// Clear of the icon's tile, which is 138 wide around 84 and so ends at 153.
    /// </summary>
    private const float TextLeft = 170;
    /// <summary>
    /// Counted from the right edge. The offer is 270 wide around 155 and reaches to 290, which
    /// leaves 20 before the text.
    /// </summary>
    private const float TextRight = 310;

    public static void Build(SceneObject layer, PopupController popups)
    {
        SceneObject window = popups.m_PopupCreateSword = layer.AddGoalWindow("Forge", TextId.Forge, 1200, 920);
        popups.m_PopupCreateSwordMythrilLeft = window.AddWalletLine(PictureId.Mythril, TextId.ForgeNote);
        popups.m_PopupCreateSwordScrollView = window
            .AddList("List", new SwordScrollView { count = BalanceController.MAX_PLAYER_SWORDS }, 1128, 716, 170, Cell).At(0, -66);

        // The first two swords leave the lower half of the list free.
        popups.m_PopupCreateSwordHelp = window.AddCaption(TextId.ForgeHelp, TextStyle.Light.Sized(34).Left.Wrapped, 700, 220).At(110, -240);
        // Belongs to the caption, so hiding the help hides the picture too.
        popups.m_PopupCreateSwordHelp.Object.AddIcon("icon_tower", 190).At(-470, 0);

        PrizeBanner banner = window.AddPrizeBanner("NewSwordBanner", TextId.NewSwordForged).At(0, 40);
        popups.m_PopupCreateSwordEffectAlpha = banner.Alpha;
        popups.m_PopupCreateSwordEffectIcon = banner.Icon;
        popups.m_PopupCreateSwordEffectName = banner.Name;
    }

    private static SwordCell Cell(SceneObject card)
    {
        // The two backgrounds cover the whole card and are added before the rest, so that the icon
        // and the writing lie over them.
        Sprite inUse = card.AddImage("ui_card_gold").Stretch();
        Sprite dimmed = card.AddImage("ui_card_dim").Stretch();
        SceneObject tile = card.AddIcon("ui_slot_blue", 138).Pin(Side.Left, 84, 3).Object;
        OfferFace offer = card.AddOffer("Create", ButtonLook.Green, PictureId.Mythril, 270).Pin(Side.Right, -155, 3);
        // The title stops 170 earlier than the bonus line below it, because the state label takes
        // up that stretch of the upper line: it is 170 wide and ends at TextRight.
        return new SwordCell
        {
            m_EquipRect = inUse,
            m_Disabled = dimmed,
            m_Icon = tile.AddIcon("", 126),
            m_IconEffect = tile.AddFlash(210),
            m_Title = card.AddLine("Title", TextStyle.Heading.Sized(38).Left, TextLeft, TextRight + 170, 30, 52),
            m_Description = card.AddLabel("State", TextStyle.Heading.Sized(28).In(Theme.GreenInk).Right, 170, 40)
                .Pin(Side.Right, -TextRight - 85, 30),
            m_Level = card.AddLine("Bonus", TextStyle.Heading.Sized(31).In(Theme.SkyInk).Left, TextLeft, TextRight, -24, 44),
            m_Upgrade = offer.Upgrade,
            m_Cost = offer.Cost,
            m_Button = offer.Button.OnClick<SwordButton>(button => button.OnClickCreate),
        };
    }
}
