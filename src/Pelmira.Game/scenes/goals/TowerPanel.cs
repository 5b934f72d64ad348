/*
 * Builds the demon tower window and, as Build returns nothing, leaves the parts that change in
 * fields of PopupController. The captions are set here, while the record, key, wallet and price
 * labels get no text yet. Cell is handed to the list as its row builder and runs when the list's
 * template fills a cell. Clicks go to TowerButton components on the buttons themselves.
 */
using Pelmira.Game.Lists;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

/// <summary>The demon tower's door: the record and the keys on the left, the floors on the right.</summary>
internal static class TowerPanel
{
    private const int FloorRows = 100;

    public static void Build(SceneObject layer, PopupController popups)
    {
        SceneObject window = popups.m_PopupDemonTower = layer.AddGoalWindow("TowerPanel", TextId.HelpTower, 1500, 900);
        SceneObject card = window.AddImage("ui_page", 640, 792).At(-394, -18).Object;
        card.AddPrize("icon_tower", 190, 0, 236);
        popups.m_PopupDemonTowerHighScore = card.AddLabel("Best", TextStyle.Heading.Sized(44), 560, 60).At(0, 84);
        card.AddCaption(TextId.TowerNote, TextStyle.Note.Sized(29), 560, 180).At(0, -42);
        popups.m_PopupDemonTowerKeys = card.AddCounter("Keys", "icon_key", 220, -166, -186);
        popups.m_PopupDemonTowerCashOwned = card.AddCounter("Wallet", PictureId.Ruby, 300, 132, -186);
        popups.m_PopupDemonTowerCashButton = card.AddButton("BuyKey", ButtonLook.Rose, 320, 116).At(0, -302)
            .OnClick<TowerButton>(button => button.OnClickBuyKey);
        popups.m_PopupDemonTowerCash = popups.m_PopupDemonTowerCashButton.AddPrice(ButtonLook.Rose, PictureId.Ruby, TextId.TowerKeys);
        // AddList returns the list component on the well, so At moves the scroll view and its bar
        // along with it.
        popups.m_PopupDemonTowerScrollView = window.AddList("List", new TowerScrollView { count = FloorRows }, 772, 792, 136, Cell).At(328, -18);
    }

    private static TowerCell Cell(SceneObject card)
    {
        Button enter = card.AddButton("Enter", ButtonLook.Green, 260, 96).Pin(Side.Right, -146, 3)
            .OnClick<TowerButton>(button => button.OnClickEnter);
        enter.AddFaceLabel(ButtonLook.Green with { Text = TextStyle.Outlined }, "icon_key").Showing(TextId.TowerEnter);
        // The title's margins clear its neighbours: the icon ends at 68 + 44 = 112 from the left,
        // and the button reaches 146 + 130 = 276 from the right.
        return new TowerCell
        {
            Card = card.Require<Sprite>(),
            m_Icon = card.AddIcon("", 88).Pin(Side.Left, 68, 3),
            m_Title = card.AddLine("Floor", TextStyle.Heading.Sized(42).Left, 132, 290, 3, 60),
            m_Button = enter,
        };
    }
}
