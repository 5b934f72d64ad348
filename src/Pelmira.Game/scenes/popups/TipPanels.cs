/*
 * Builds one window for each entry of Tips and gives them to the controller as an array sorted by
 * tip number. AddTip lays out a window from its entry: title, framed picture, a row for each icon
 * and a button to close. A new tip needs an entry here, a picture named after its number and a run
 * of text ids for its lines.
 */
using Pelmira.Game.Lists;
using Pelmira.Game.Model;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

/// <summary>The game tips: a picture and three things to know, each beside the icon that the player will meet.</summary>
internal static class TipPanels
{
    /// <summary>
    /// The third value is the id of the first line only; the other lines take the ids right after
    /// it, one for each icon.
    /// </summary>
    private static readonly Tip[] Tips =
    [
        new(GameTip.Weapon, TextId.HelpWeapon, TextId.TipWeapon1, ["GUI_tapbutton_weapon", PictureId.WeaponRow(SkillId.Strike), "icon_tap"]),
        new(GameTip.Orbs, TextId.HelpOrbs, TextId.TipOrbs1, ["GUI_tapbutton_orb", "GUI_icon_rune2", "icon_info"]),
        new(GameTip.OfflineGold, TextId.HelpOffline, TextId.TipOffline1, ["icon_clock", "icon_offline", "icon_magic"]),
        new(GameTip.Intimacy, TextId.HelpIntimacy, TextId.TipIntimacy1, ["icon_talk", PictureId.Intimacy, "icon_dress_room"]),
        new(GameTip.Slimes, TextId.HelpSlimes, TextId.TipSlimes1, ["icon_tap", PictureId.GoldenSeed, "icon_harvest"]),
        new(GameTip.Rebirth, TextId.HelpRebirth, TextId.TipRebirth1, [PictureId.WeaponRow(WeaponRow.Rebirth), PictureId.Heart, "icon_check"]),
        new(GameTip.Presents, TextId.HelpPresents, TextId.TipPresents1, ["GUI_tapbutton_giftbox", "icon_arrow_up", "icon_give_back"]),
        new(GameTip.Tapping, TextId.TipTappingTitle, TextId.TipTapping1, ["icon_tap", PictureId.Coin, "icon_boss"]),
        new(GameTip.Bosses, TextId.HelpBosses, TextId.TipBosses1, ["icon_clock", PictureId.Coin, "icon_boss"]),
        new(GameTip.Tower, TextId.HelpTower, TextId.TipTower1, ["icon_key", "icon_tower", PictureId.Mythril]),
    ];

    /// <summary>
    /// Sorting makes the array's order follow the numbers, whatever the order of the entries above.
    /// </summary>
    public static void Build(SceneObject layer, PopupController popups) =>
        popups.m_PopupTips = [.. Tips.OrderBy(tip => tip.Number).Select(tip => AddTip(layer, tip))];

    private static SceneObject AddTip(SceneObject layer, Tip tip)
    {
        SceneObject window = layer.AddWindow($"Tip {tip.Number}", 1240, 950);
        window.AddTitle(820).Showing(tip.Title);
        window.AddImage($"tip_{tip.Number}", 720, 340).At(0, 214);
        window.AddImage("ui_frame", 732, 352).At(0, 214);
        // The rows stand at -24, -134 and -244. A fourth at -354 would cover the button, whose
        // centre is at -363.
        for (int line = 0; line < tip.Icons.Length; line++)
        {
            SceneObject row = window.AddImage("ui_inset", 1110, 100).At(0, -24 - line * 110).Object;
            row.AddIcon(tip.Icons[line], 84).Pin(Side.Left, 60, 0);
            // The second line of the weapon tip, for example, is TipWeapon1 + 1.
            row.AddCaption(tip.FirstLine + line, TextStyle.Body.Sized(32).Left, 970, 84).At(52, -2);
        }

        window.AddOkButton(TextId.GotIt);
        return window;
    }

    /// <summary>
    /// Number serves as the sort key and as part of the window's and the picture's names.
    /// </summary>
    private sealed record Tip(int Number, int Title, int FirstLine, string[] Icons);
}
