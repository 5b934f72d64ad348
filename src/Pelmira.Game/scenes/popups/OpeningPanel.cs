/*
 * Builds the story book twice, once in the common text size and once a little smaller for
 * Japanese, and leaves the parts of each in its own set of controller fields. AddBook makes the
 * night sky, the book, its pages, its buttons and its logos. The pages lie on top of one another,
 * as do the logos, so the controller has to choose which of them shows.
 */
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

/// <summary>The opening story, a picture book.</summary>
internal static class OpeningPanel
{
    /// <summary>
    /// Raising this needs a picture story_N and a text id following on from OpeningPage1 for the
    /// new page.
    /// </summary>
    private const int Pages = 5;
    /// <summary>
    /// The page dots stand in this row too, between the buttons.
    /// </summary>
    private const float ButtonRow = -378;

    /// <summary>In UI units.</summary>
    public static Vector2 PictureSize => new(1160, 580);

    /// <summary>
    /// Pages count from 0 and pictures from 1, so page 0 is story_1.
    /// </summary>
    public static string PictureOf(int page) => $"story_{page + 1}";

    public static void Build(SceneObject layer, PopupController popups)
    {
        (popups.m_PopupOpenning, popups.m_PopupOpenningImages, popups.m_PopupOpenningButtons, popups.m_PopupOpenningBack,
            popups.m_PopupOpenningLogos) = AddBook(layer, TextStyle.Body.Sized(36));

        // Kana and kanji fill their whole square and read better a size down.
        (popups.m_PopupOpenningJP, popups.m_PopupOpenningJPImages, popups.m_PopupOpenningJPButtons, popups.m_PopupOpenningJPBack,
            popups.m_PopupOpenningJPLogos) = AddBook(layer, TextStyle.Body.Sized(34));
    }

    /// <summary>
    /// The parts come back in the order in which Build takes them apart: panel, pages, buttons,
    /// backdrop, logos.
    /// </summary>
    private static OpeningBook AddBook(SceneObject layer, TextStyle style)
    {
        SceneObject panel = layer.AddPanel("Opening").Stretch().Hidden().Opening().Object;
        SceneObject backdrop = AddNightSky(panel);
        SceneObject book = panel.AddImage("ui_window", 1320, 960).At(0, -42).Blocking().Object;
        book.AddImage("ui_page").Stretch(36);

        SceneObject[] pages = [.. Enumerable.Range(0, Pages).Select(page => AddPage(book, page, style))];
        // The order is Back, Next, Finish. Next and Finish share one place and both answer OK, so
        // only one should show at a time.
        Button[] buttons =
        [
            book.AddTextButton("Back", ButtonLook.Plum, TextId.Back, 280, 88).At(-440, ButtonRow).OnClick<PopupButton>(b => b.OnClickOpeningBack),
            book.AddTextButton("Next", ButtonLook.Blue, TextId.Next, 280, 88).At(440, ButtonRow).AnswersOk(),
            book.AddTextButton("Finish", ButtonLook.Green, TextId.OpeningFinish, 280, 88).At(440, ButtonRow).AnswersOk(),
        ];
        book.AddCloseButton().AnswersCancel();
        // One logo for each language in the tables, in the tables' order and all in the same
        // place.
        SceneObject[] logos = [.. ScriptTool.TableLanguages.Select(language => book.AddLogo(language, 104).At(0, 484).Object)];
        return new OpeningBook(panel, pages, buttons, backdrop, logos);
    }

    private static SceneObject AddPage(SceneObject book, int page, TextStyle style)
    {
        SceneObject sheet = book.AddLayer($"Page {page}");
        // Names the picture of the page after this one; the last page has none.
        sheet.AddImage(PictureOf(page), PictureSize.X, PictureSize.Y).At(0, 116).Upcoming = page + 1 < Pages ? PictureOf(page + 1) : null;
        sheet.AddImage("ui_frame", 1172, 592).At(0, 116);
        sheet.AddCaption(TextId.OpeningPage1 + page, style, 1160, 128).At(0, -260);
        // A star marks this page among the dots. Pages / 2 is a whole 2, so the five marks run
        // from -120 to 120 in steps of 60.
        for (int dot = 0; dot < Pages; dot++)
        {
            Sprite mark = dot == page ? sheet.AddIcon("icon_star", 52) : sheet.AddIcon("ui_disc", 20).Tinted(Theme.SoftInk.Faded(0.4f));
            mark.At((dot - Pages / 2) * 60, ButtonRow);
        }

        return sheet;
    }

    // Twice the largest screen, because it scales in with the panel from half its size.
    private static SceneObject AddNightSky(SceneObject panel)
    {
        SceneObject sky = panel.AddPanel("Backdrop", 5040, 2880).Tinted(Color.Hex(0x2A1B55)).Object;
        var scatter = new RandomGenerator(7);
        // Even stars go left and odd ones right, at least 690 out and so past the book's edge at
        // 660. Their heights climb by 29, from -690 to 673, and their sizes come out as 18, 36 or
        // 54.
        for (int star = 0; star < 48; star++)
        {
            // Each size is rasterised apart, so there are only three.
            sky.AddIcon("icon_sparkle", 18 * MathF.Round(scatter.Range(20f, 62f) / 18))
                .At(scatter.Range(690f, 1240f) * (star % 2 * 2 - 1), star * 29 - 690)
                .With(new AlphaTween { From = 0.2f, Duration = scatter.Range(0.8f, 2f), Style = TweenStyle.PingPong, Enabled = true });
        }

        return sky;
    }
}
