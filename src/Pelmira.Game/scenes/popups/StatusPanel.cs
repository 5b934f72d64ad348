/*
 * Builds the statistics window as a grid of three columns and six rows. Build walks Icons, and
 * AddValue turns each index into a cell with an icon, a caption and an empty value label. The
 * labels go to the controller as one array in the same order. The left column's last cell has no
 * statistic and holds the leaderboard button.
 */
using Pelmira.Game.Lists;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

/// <summary>The statistics: this dawn's five on the left, the lifetime's twelve on the right.</summary>
internal static class StatusPanel
{
    private const int ThisDawn = 5;
    private const int Rows = 6;
    private const float ColumnPitch = 562;

    /// <summary>
    /// The position is the statistic's index: it picks the cell, the caption id counted from
    /// StatusOrbLevels and the place in m_PopupStatusValues. Reordering the icons alone would set
    /// them beside the wrong captions.
    /// </summary>
    private static readonly string[] Icons =
    [
        "icon_magic", "GUI_icon_rune8", "GUI_icon_rune9", "GUI_icon_rune6", "icon_clock",
        PictureId.Coin, "icon_tap", "icon_sword", "icon_boss", PictureId.WeaponRow(WeaponRow.Rebirth), "tower_chest_0",
        PictureId.Intimacy, "icon_flag", PictureId.Heart, "GUI_tapbutton_giftbox", "GUI_tapbutton_orb", "icon_clock",
    ];

    public static void Build(SceneObject layer, PopupController popups)
    {
        SceneObject window = popups.m_PopupStatus = layer.AddWindow("Status", 1800, 920);
        window.AddTitle().Showing(TextId.MenuStatus);
        window.AddCloseButton().AnswersCancel();
        window.AddCaption(TextId.StatusThisDawn, TextStyle.Heading.In(Theme.RoseInk), 520, 48).At(-ColumnPitch, 336);
        // Half a pitch to the right is midway between the second and third columns.
        window.AddCaption(TextId.StatusAllTime, TextStyle.Heading.In(Theme.SkyInk), 1000, 48).At(ColumnPitch / 2, 336);
        popups.m_PopupStatusValues = [.. Icons.Select((icon, index) => AddValue(window, icon, index))];

        // Row 5 is the cell left free under the five statistics of this dawn, at -336.
        Button ranking = window.AddButton("Ranking", ButtonLook.Blue, 540, 104).At(-ColumnPitch, RowY(ThisDawn));
        ranking.OnClick<PopupButton>(handler => handler.OnClickShowRanking);
        ranking.AddFaceLabel(ButtonLook.Blue, "menu_leaderboards").Showing(TextId.MenuLeaderboards);
    }

    private static float RowY(int row) => 244 - row * 116;

    /// <summary>
    /// From index 5 on, one cell is skipped so that the lifetime's start a new column: index 5
    /// becomes cell 6, column 1 and row 0, and index 16 becomes cell 17, column 2 and row 5.
    /// </summary>
    private static Label AddValue(SceneObject window, string icon, int index)
    {
        (int column, int row) = Math.DivRem(index < ThisDawn ? index : index + Rows - ThisDawn, Rows);
        SceneObject box = window.AddImage("ui_inset", 540, 104).Named($"Statistic {index}").At((column - 1) * ColumnPitch, RowY(row)).Object;
        box.AddIcon(icon, 76).Pin(Side.Left, 56, -2);
        Label value = box.AddLabel("Value", TextStyle.Heading.Sized(40).Left, 410, 48).At(48, -20);
        box.AddCaption(TextId.StatusOrbLevels + index, TextStyle.Note.Left, 410, 32).At(48, 24);
        return value;
    }
}
