/*
 * Builds the window that asks whether to be reborn and shows the hearts it would bring. Three
 * lines made by AddPart give the separate sources, and a gold card beneath them gives the total.
 * The amounts are only labels here: the controller's fields receive them, and nothing in this
 * class adds them up.
 */
using Pelmira.Game.Lists;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

internal static class RebirthPanel
{
    public static void Build(SceneObject layer, PopupController popups)
    {
        SceneObject window = popups.m_PopupRebirth = layer.AddWindow("Rebirth", 1240, 930);
        window.AddPrize(PictureId.WeaponRow(WeaponRow.Rebirth), 170, -440, 268);
        window.AddTitle().Showing(TextId.HelpRebirth);
        window.AddCaption(TextId.RebirthExplained, TextStyle.Body.Sized(32).Left, 860, 190).At(120, 272);

        popups.m_PopupRebirthLevelReward = AddPart(window, 0, "icon_magic", TextId.RebirthForOrbs);
        popups.m_PopupRebirthStageReward = AddPart(window, 1, "icon_flag", TextId.RebirthForStage);
        popups.m_PopupRebirthHappyPointBonus = AddPart(window, 2, PictureId.Intimacy, TextId.RebirthForIntimacy);

        SceneObject total = window.AddImage("ui_card_gold", 1100, 124).At(0, -204).Object;
        total.AddCaption(TextId.RebirthTotal, TextStyle.Heading.Sized(42).Left, 620, 56).At(-200, 3);
        total.AddIcon(PictureId.Heart, 92).At(480, 3);
        popups.m_PopupRebirthTotalReward = total.AddLabel("Total", TextStyle.Heading.Sized(56).Right.In(Theme.RoseInk), 290, 70).At(276, 3);

        window.AddCancelButton(TextId.NotNow, -200);
        // Kept in a field so that the controller can reach it; the refusal is not.
        popups.m_PopupRebirthOk = window.AddOkButton(TextId.RebirthNow, 200);
    }

    /// <summary>
    /// Rows stand 96 apart, at 104, 8 and -88. The third ends at -131, just above the total card's
    /// top at -142, so a fourth would run into the card. The returned label is the line's amount.
    /// </summary>
    private static Label AddPart(SceneObject window, int row, string icon, int caption)
    {
        SceneObject line = window.AddImage("ui_inset", 1100, 86).At(0, 104 - row * 96).Object;
        line.AddIcon(icon, 70).Pin(Side.Left, 56, -1);
        line.AddCaption(caption, TextStyle.Heading.Sized(32).Left, 680, 44).At(-100, -2);
        line.AddIcon(PictureId.Heart, 56).At(480, -2);
        return line.AddLabel("Hearts", TextStyle.Heading.Right.In(Theme.RoseInk), 180, 46).At(346, -2);
    }
}
