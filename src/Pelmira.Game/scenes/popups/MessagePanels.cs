/*
 * Builds four windows and leaves each one's root, title and text in the controller's fields, to be
 * filled for the message at hand. AddMessage makes the common body of the first three, and
 * AddYesAndNo adds the answers to the two questions. The wait window has a spinner and no button,
 * so the player has nothing to press there.
 */
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

/// <summary>The panels that show a title and a message: notice, questions and wait.</summary>
internal static class MessagePanels
{
    /// <summary>
    /// No stands at the same distance on the other side of the centre.
    /// </summary>
    private const float YesX = 200;

    public static void Build(SceneObject layer, PopupController popups)
    {
        (popups.m_PopupOk, popups.m_PopupOkTitle, popups.m_PopupOkText) = AddMessage(layer, "Notice", "icon_info");
        popups.m_PopupOk.AddOkButton();

        (popups.m_PopupYN, popups.m_PopupYNTitle, popups.m_PopupYNText) = AddMessage(layer, "Question", "icon_question");
        // Kept, unlike the big question's, because a second Yes button covers the same spot and
        // only one of the two should be seen.
        popups.m_PopupYNOk = AddYesAndNo(popups.m_PopupYN);

        // In the same place, for the answer that cannot be undone.
        popups.m_PopupYNOkDestructive = popups.m_PopupYN.AddOkButton(TextId.Yes, YesX, ButtonLook.Ruby);

        (popups.m_PopupYNBig, popups.m_PopupYNBigTitle, popups.m_PopupYNBigText) = AddMessage(layer, "QuitQuestion", "icon_offline", 1160);
        AddYesAndNo(popups.m_PopupYNBig);

        SceneObject wait = popups.m_PopupWait = layer.AddWindow("Wait", 860, 440);
        popups.m_PopupWaitTitle = wait.AddTitle();
        wait.AddIcon("ui_spinner", 130).At(0, 44).Spinning(1.2f);
        popups.m_PopupWaitText = wait.AddLabel("Text", TextStyle.Body.Sized(36), 720, 100).At(0, -96);
    }

    /// <summary>
    /// The text is 360 narrower than the window and moved right by 96 to clear the icon. At a width
    /// of 1060 the icon ends at -280 and the text starts at -254; at 1160 both move out by 50.
    /// </summary>
    private static (SceneObject Panel, Label Title, Label Text) AddMessage(SceneObject layer, string name, string icon, float width = 1060)
    {
        SceneObject window = layer.AddWindow(name, width, 560);
        window.AddIcon(icon, 160).Pin(Side.Left, 170, 44);
        return (window, window.AddTitle(760), window.AddLabel("Text", TextStyle.Body.Sized(38), width - 360, 250).At(96, 44));
    }

    private static Button AddYesAndNo(SceneObject window)
    {
        window.AddCancelButton(TextId.No, -YesX);
        return window.AddOkButton(TextId.Yes, YesX);
    }
}
