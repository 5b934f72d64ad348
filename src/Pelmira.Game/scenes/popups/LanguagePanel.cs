/*
 * Builds the window where the player picks a language, with a button for each entry of Choices
 * laid out in two columns. Each button carries a LanguageButton that knows its language and takes
 * the click, and a ChosenMark that shows the tick. The window's height follows the number of
 * choices, so adding an entry needs no other change to the layout.
 */
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

internal static class LanguagePanel
{
    private const float RowPitch = 140;

    // Each in its own words, so that a player who is lost in another can find the way back.
    private static readonly (LANGUAGES Language, string Name)[] Choices =
    [
        (LANGUAGES.ENGLISH, "English"),
        (LANGUAGES.SPANISH, "Español"),
        (LANGUAGES.PORTUGUESE, "Português"),
        (LANGUAGES.TURKISH, "Türkçe"),
        (LANGUAGES.KOREAN, "한국어"),
        (LANGUAGES.JAPANESE, "日本語"),
        (LANGUAGES.TCHINESE, "繁體中文"),
    ];

    public static void Build(SceneObject layer, PopupController popups)
    {
        // Rounds up: seven choices give four rows, and a window 160 + 4 * 140 = 720 high.
        int rows = (Choices.Length + 1) / 2;
        SceneObject window = popups.m_PopupLanguage = layer.AddWindow("Languages", 1000, 160 + rows * RowPitch, page: false);
        window.AddTitle().Showing(TextId.MenuLanguage);
        window.AddCloseButton().AnswersCancel();
        for (int i = 0; i < Choices.Length; i++)
        {
            (LANGUAGES language, string name) = Choices[i];
            // Only an odd count leaves the last button without a neighbour; it is then centred.
            // With seven choices that is index 6.
            bool aloneInRow = i % 2 == 0 && i == Choices.Length - 1;
            float x = aloneInRow ? 0 : i % 2 * 440 - 220;
            // The rows are centred about -14. Dividing by 2f keeps the half, while i / 2 must stay
            // a whole row number: four rows stand at 196, 56, -84 and -224.
            float y = ((rows - 1) / 2f - i / 2) * RowPitch - 14;
            Button button = window.AddButton(language.ToString(), ButtonLook.Cream, 416, 120).At(x, y);
            button.OnClick(button.Object.Add(new LanguageButton { m_eLanguage = language }).OnClickSelect);

            Label label = button.AddFaceLabel(ButtonLook.Cream);
            (label.Text, label.FontSize, label.Script) = (name, 44, ScriptTool.ScriptOf(language));
            button.Object.Add(new ChosenMark(language, button.Object.AddIcon("icon_check", 64).Pin(Side.Left, 52, 4)));
        }
    }

    /// <summary>
    /// Reads the current language every frame, so the tick moves when the language changes and
    /// nobody has to tell the buttons.
    /// </summary>
    private sealed class ChosenMark(LANGUAGES language, Sprite tick) : Component
    {
        protected override void OnLateFrame() => tick.Alpha = ScriptTool.m_iLanguage == (int)language ? 1 : 0;
    }
}
