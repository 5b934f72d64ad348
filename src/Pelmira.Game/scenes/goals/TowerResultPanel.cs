/*
 * Builds the window that closes a tower run and stores its changing parts in PopupController:
 * single fields for the figures and wallets, arrays indexed by chest for the rest. Build lays out
 * the window and calls AddFigure for each result row and AddChest for each entry of ChestHandlers.
 * Those arrays must already exist and have a slot for each handler, since AddChest only assigns
 * into them.
 */
using Pelmira.Game.Lists;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

/// <summary>The end of a run: its figures on the left, the three chests on the right.</summary>
internal static class TowerResultPanel
{
    private const float ChestsCentre = 296;
    /// <summary>
    /// Chests are 308 wide, so this pitch leaves 14 between them.
    /// </summary>
    private const float ChestPitch = 322;

    /// <summary>
    /// The position here is the chest's index: it picks the click handler, the array slots and the
    /// place in the row, so the order must match the numbered handlers.
    /// </summary>
    private static readonly Func<TowerButton, Action>[] ChestHandlers =
        [button => button.OnClickOpenChest1, button => button.OnClickOpenChest2, button => button.OnClickOpenChest3];

    public static void Build(SceneObject layer, PopupController popups)
    {
        SceneObject window = popups.m_PopupDemonTowerResult = layer.AddWindow("TowerResult", 1640, 900, page: false);
        window.AddTitle().Showing(TextId.TowerResult);

        SceneObject card = window.AddImage("ui_page", 570, 792).At(-499, -18).Object;
        card.AddPrize("icon_tower", 170, 0, 250);
        popups.m_PopupDemonTowerResultFloor = card.AddLabel("Floor", TextStyle.Heading.Sized(60), 500, 80).At(0, 96);
        popups.m_PopupDemonTowerResultKills = AddFigure(card, 0, "icon_boss", TextId.TowerKills);
        popups.m_PopupDemonTowerResultTime = AddFigure(card, 1, "icon_clock", TextId.TowerTime);
        popups.m_PopupDemonTowerResultMythril = AddFigure(card, 2, PictureId.Mythril, TextId.Mythril);
        popups.m_PopupDemonTowerResultCash = AddFigure(card, 3, PictureId.Ruby, TextId.TabCash);

        popups.m_PopupDemonTowerResultMythrilOwned = window.AddCounter("Mythril", PictureId.Mythril, 300, ChestsCentre - 170, 330, Theme.Mythril);
        popups.m_PopupDemonTowerResultCashOwned = window.AddCounter("Rubies", PictureId.Ruby, 300, ChestsCentre + 170, 330);
        window.AddCaption(TextId.TowerChestNote, TextStyle.Light.Sized(34), 940, 48).At(ChestsCentre, 250);
        for (int chest = 0; chest < ChestHandlers.Length; chest++)
        {
            AddChest(window, popups, chest);
        }

        window.AddTextButton("Cancel", ButtonLook.Blue, TextId.TowerLeave, 440).At(ChestsCentre, -356).AnswersCancel();
    }

    private static Label AddFigure(SceneObject card, int line, string icon, int textId)
    {
        SceneObject row = card.AddImage("ui_inset", 510, 82).At(0, -20 - 94 * line).Object;
        row.AddIcon(icon, 62).Pin(Side.Left, 46, 0);
        row.AddLine("Name", TextStyle.Heading.Sized(30).In(Theme.SoftInk).Left, 90, 210, 0, 44).Showing(textId);
        return row.AddLine("Value", TextStyle.Heading.Right, 304, 22, 0, 50);
    }

    private static void AddChest(SceneObject window, PopupController popups, int chest)
    {
        // Chest 1 is the middle one, so the centres fall at -26, 296 and 618. The whole card is
        // the button, and it changes to the plain card picture while disabled.
        Button button = window.AddButton($"Chest{chest + 1}", new ButtonLook("ui_card_gold", "ui_card", TextStyle.Heading), 308, 480)
            .At(ChestsCentre + (chest - 1) * ChestPitch, -36).OnClick(ChestHandlers[chest]);
        SceneObject card = button.Object;
        popups.m_PopupDemonTowerResultChestButtons[chest] = button;
        popups.m_PopupDemonTowerResultChestImages[chest] = card.AddIcon("tower_chest_0", 256).At(0, 96);
        popups.m_PopupDemonTowerResultChestCashIcons[chest] = card.AddIcon(PictureId.Mythril, 60).At(-98, -76);
        popups.m_PopupDemonTowerResultChestCashTexts[chest] = card.AddLabel("Content", TextStyle.Body.Sized(36), 190, 100).At(30, -76);
        // This plate is only an image; its PriceFace finds the chest's button above it and greys
        // the plate with that button. Hiding the price label also clears the plate and hides the
        // ruby.
        PriceFace price = card.AddImage(ButtonLook.Green.Picture, 240, 88).At(0, -172).Object.Add(new PriceFace(ButtonLook.Green, PictureId.Ruby));
        popups.m_PopupDemonTowerResultChestButtonCashTexts[chest] = price.Price;
        popups.m_PopupDemonTowerResultEffects[chest] = card.AddFlare(460, 0, 96);
    }
}
