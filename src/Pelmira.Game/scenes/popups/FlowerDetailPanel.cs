/*
 * Builds the window that shows one flower: its picture over a pot on the left, its words and
 * harvest on the right. The icon, name, description and reward labels are left in the controller's
 * fields, because what they show depends on the flower.
 */
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

internal static class FlowerDetailPanel
{
    public static void Build(SceneObject layer, PopupController popups)
    {
        SceneObject window = popups.m_PopupFlowerDetail = layer.AddWindow("FlowerDetail", 1160, 660);
        window.AddRays(420, Theme.Gold).At(-350, 50);
        window.AddImage("flower_pot", 200, 160).At(-350, -110);
        popups.m_PopupFlowerDetailIcon = window.AddIcon("flower01", 260).At(-350, 68);
        popups.m_PopupFlowerDetailName = window.AddTitle();
        popups.m_PopupFlowerDetailDesc = window.AddLabel("Description", TextStyle.Body.Left, 660, 220).At(170, 110);

        // A box of its own, so the caption and reward inside it are placed from its centre.
        SceneObject harvest = window.AddImage("ui_inset", 670, 104).At(170, -74).Object;
        harvest.AddCaption(TextId.FlowerHarvest, TextStyle.Heading.Sized(32).Left, 300, 44).At(-156, -2);
        popups.m_PopupFlowerDetailReward = harvest.AddLabel("Reward", TextStyle.Heading.Sized(42).Right.In(Theme.GoldInk), 220, 54).At(116, -2);
        popups.m_PopupFlowerDetailRewardIcon = harvest.AddIcon(PictureId.Coin, 76).At(276, -2);
        // At 170 the button is centred under the text column, not under the window.
        window.AddOkButton(x: 170);
    }
}
