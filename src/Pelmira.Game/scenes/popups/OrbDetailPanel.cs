/*
 * Builds the window for one orb: a header with its icon and description, and beneath it a grid of
 * cards for its skills. AddSlot makes a card and returns its changing parts as a Slot, which Build
 * then splits into parallel arrays for the controller. One card more than MAX_ORB_SKILLS is made,
 * and the last stands for the second tier.
 */
using Pelmira.Game.Model;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

internal static class OrbDetailPanel
{
    private const int Columns = 2;

    public static void Build(SceneObject layer, PopupController popups)
    {
        SceneObject window = popups.m_PopupOrbDetail = layer.AddWindow("OrbDetail", 1560, 920, page: false);
        SceneObject header = window.AddImage("ui_card", 1452, 190).At(0, 284).Object;
        popups.m_PopupOrbDetailIcon = header.AddSlot("ui_slot_plum", "icon_magic", 150, -630, 2);
        popups.m_PopupOrbDetailDesc = header.AddLabel("Description", TextStyle.Body.Left, 1200, 130).At(80, 0);
        popups.m_PopupOrbDetailTitle = window.AddTitle();
        window.AddCloseButton().AnswersCancel();

        // The extra slot has index MAX_ORB_SKILLS, so the controller's arrays are one longer than
        // the number of skills.
        Slot[] slots = [.. Enumerable.Range(0, OrbScript.MAX_ORB_SKILLS + 1).Select(slot => AddSlot(window, slot))];
        // In this array and the four after it, one index means the same card.
        popups.m_PopupOrbDetailSkillIcon = [.. slots.Select(slot => slot.Icon)];
        popups.m_PopupOrbDetailSkillTitle = [.. slots.Select(slot => slot.Title)];
        popups.m_PopupOrbDetailSkillDesc = [.. slots.Select(slot => slot.Effect)];
        popups.m_PopupOrbDetailSkillLock = [.. slots.Select(slot => slot.Lock)];
        popups.m_PopupOrbDetailSkillUnlockLevel = [.. slots.Select(slot => slot.Level)];

        // Its words and level are the same for every orb, so they are set once here.
        Slot secondTier = slots[^1];
        secondTier.Title.Showing(TextId.TierPassage);
        secondTier.Effect.Showing(TextId.SecondTierEffect);
        secondTier.Level.Showing(TextId.Level, BalanceController.ORB_REV_LEVEL);
    }

    /// <summary>
    /// Cards fill row by row: slot 3 is row 1, column 1, at 367 and -42.
    /// </summary>
    private static Slot AddSlot(SceneObject window, int slot)
    {
        string picture = slot < OrbScript.MAX_ORB_SKILLS ? "ui_card" : "ui_card_gold";
        (int row, int column) = Math.DivRem(slot, Columns);
        SceneObject card = window.AddImage(picture, 718, 138).Named($"Rune {slot}").At(column * 734 - 367, 106 - row * 148).Object;
        Sprite icon = card.AddIcon("icon_crown", 100).At(-288, 3);
        Label title = card.AddLabel("Name", TextStyle.Heading.Sized(34).Left, 440, 42).At(-4, 32);
        Label effect = card.AddLabel("Effect", TextStyle.Note.Sized(28).Left, 440, 64).At(-4, -22);
        // Holds the padlock and the level together, so hiding this one object hides both.
        SceneObject locked = card.AddPanel("Lock").At(284, 2).Object;
        locked.AddIcon("icon_lock", 60).At(0, 20);
        return new Slot(icon, title, effect, locked, locked.AddLabel("Level", TextStyle.Heading.Sized(26).In(Theme.RoseInk), 124, 34).At(0, -30));
    }

    /// <summary>
    /// Carries a card's parts from AddSlot to Build; it is not kept afterwards.
    /// </summary>
    private sealed record Slot(Sprite Icon, Label Title, Label Effect, SceneObject Lock, Label Level);
}
