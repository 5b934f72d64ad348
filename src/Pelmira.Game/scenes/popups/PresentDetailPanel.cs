/*
 * Builds the window for one present: its icon and description on top, the present level beside the
 * next one, and the offer to give it back at the foot. AddLevel makes both level boxes alike but
 * for name, side and colour. The labels that change with the present go into the controller's
 * fields.
 */
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

internal static class PresentDetailPanel
{
    public static void Build(SceneObject layer, PopupController popups)
    {
        SceneObject window = popups.m_PopupPresentDetail = layer.AddWindow("PresentDetail", 1320, 840);
        popups.m_PopupPresentDetailTitle = window.AddTitle(760);
        window.AddCloseButton().AnswersCancel();
        popups.m_PopupPresentDetailIcon = window.AddSlot("ui_slot_rose", "GUI_tapbutton_giftbox", 180, -490, 226);
        popups.m_PopupPresentDetailDesc = window.AddLabel("Description", TextStyle.Body.Left, 940, 170).At(110, 226);

        (popups.m_PopupPresentDetailCurrLevel, popups.m_PopupPresentDetailCurrDesc) = AddLevel(window, "Now", -310, Theme.RoseInk);
        (Label next, popups.m_PopupPresentDetailNextDesc) = AddLevel(window, "Next", 310, Theme.GreenInk);
        // This heading is fixed, so only the effect beneath it is handed to the controller.
        next.Showing(TextId.NextLevel);
        // The boxes end 35 from the centre on either side, so this 84-wide disc bridges the gap of
        // 70 and laps 7 over each.
        window.AddIcon("ui_round_green", 84).At(0, -4).Object.AddIcon("icon_arrow_right", 52).At(0, 3);

        window.AddImage("ui_divider", 600, 30).At(0, -156);
        window.AddIcon(PictureId.Heart, 96).At(-530, -266);
        popups.m_PopupPresentDetailGiveBack = window.AddLabel("Hearts", TextStyle.Heading.Left.In(Theme.RoseInk), 640, 46).At(-146, -222);
        window.AddCaption(TextId.GiveBackNote, TextStyle.Note.TopLeft, 640, 96).At(-146, -302);

        // The button's face is put together by hand, since it holds two rows: the caption above,
        // the ruby and its price below. The button itself is kept apart from its price label.
        Button giveBack = popups.m_PopupPresentDetailGiveBackButton = window.AddButton("Ok", ButtonLook.Rose, 360, 140).At(400, -268).AnswersOk();
        giveBack.Object.AddCaption(TextId.GiveBack, ButtonLook.Rose.Text.Sized(34), 310, 42).At(0, 32);
        giveBack.Object.AddIcon(PictureId.Ruby, 56).At(-84, -20);
        popups.m_PopupPresentDetailGiveBackCost = giveBack.Object.AddLabel("Price", ButtonLook.Rose.Text.Sized(40), 170, 48).At(32, -20);
    }

    /// <summary>
    /// Returns the heading and the effect, both without text.
    /// </summary>
    private static (Label Level, Label Effect) AddLevel(SceneObject window, string name, float x, Color color)
    {
        SceneObject box = window.AddImage("ui_inset", 550, 232).Named(name).At(x, -4).Object;
        return (
            box.AddLabel("Level", TextStyle.Heading.In(color), 480, 46).At(0, 74),
            box.AddLabel("Effect", TextStyle.Body.Sized(32), 480, 144).At(0, -30));
    }
}
