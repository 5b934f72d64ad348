/*
 * Builds the credits window and hands it to the popup controller through m_PopupCredits. The
 * headings are text ids looked up in the tables, while the names beneath them are constants that
 * read the same in every language.
 */
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

internal static class CreditsPanel
{
    /// <summary>
    /// Five lines share the 260-unit label that AddColumn makes, 52 units a line; a sixth would
    /// leave about 43.
    /// </summary>
    private const string Libraries = ".NET\nSDL 3 · SDL3-CS\nSilk.NET\nSkia · SkiaSharp · Svg.Skia\nSQLite · Microsoft.Data.Sqlite";
    private const string Fonts = "Nunito\nJua\nM PLUS Rounded 1c\nNoto Sans TC\n(SIL Open Font License)";

    public static void Build(SceneObject layer, PopupController popups)
    {
        SceneObject window = popups.m_PopupCredits = layer.AddWindow("Credits", 1240, 800);
        window.AddTitle().Showing(TextId.MenuCredits);
        window.AddCloseButton().AnswersCancel();
        window.AddIcon("app_icon", 170).At(-440, 216);
        window.AddCaption(TextId.CreditsThanks, TextStyle.Body.Left, 860, 160).At(110, 216);
        window.AddImage("ui_divider", 600, 30).At(0, 96);
        AddColumn(window, -282, TextId.CreditsLibraries, Libraries);
        AddColumn(window, 282, TextId.CreditsFonts, Fonts);
    }

    /// <summary>
    /// The heading is a text id but the names are literal text, so their script is set to Latin by
    /// hand.
    /// </summary>
    private static void AddColumn(SceneObject window, float x, int heading, string names)
    {
        SceneObject box = window.AddImage("ui_inset", 540, 380).At(x, -134).Object;
        box.AddCaption(heading, TextStyle.Heading.In(Theme.RoseInk), 480, 48).At(0, 134);
        Label list = box.AddLabel("Names", TextStyle.Heading.Sized(34), 500, 260).At(0, -34);
        (list.Text, list.Script) = (names, FontScript.Latin);
    }
}
