/*
 * Builds the title screen: one full-screen picture for each supported language, and a footer. The
 * pictures are all created hidden and handed to the TitleController in the order of the Titles
 * table. Each picture carries a logo made by AddLogo, which is an extension method and so can also
 * be used on other scene objects.
 */
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

public static class TitleScene
{
    /// <summary>
    /// The controller receives the pictures in this order, without their languages, so a change of
    /// order here changes what each of its indices means.
    /// </summary>
    private static readonly (string Picture, LANGUAGES Language)[] Titles =
    [
        ("title_general", LANGUAGES.ENGLISH),
        ("title_korean", LANGUAGES.KOREAN),
        ("title_japanese", LANGUAGES.JAPANESE),
        ("title_chinese", LANGUAGES.TCHINESE),
    ];

    /// <summary>
    /// The pictures are added before the footer, so the footer comes after them among the root's
    /// children.
    /// </summary>
    public static void Build(Scene scene)
    {
        SceneObject root = UiRoot.Instance.Object;
        new SceneObject(nameof(TitleController)).Add(new TitleController
        {
            m_TitleLocals = [.. Titles.Select(title => AddTitle(root, title.Picture, title.Language))],
            Footer = root.AddLabel("Footer", TextStyle.Outlined.Sized(32), 900, 48).Pin(Side.Bottom, 0, 44),
        });
    }

    /// <summary>The game's name as a language spells it, 4.5 times as wide as <paramref name="size"/>.</summary>
    public static Panel AddLogo(this SceneObject parent, LANGUAGES language, float size)
    {
        // Any language without a spelling of its own falls back to the Latin one.
        string name = language switch
        {
            LANGUAGES.KOREAN => "펠미라",
            LANGUAGES.JAPANESE => "ペルミラ",
            LANGUAGES.TCHINESE => "佩爾米拉",
            _ => "Pelmira",
        };
        Panel logo = parent.AddPanel($"Logo {language}", size * 4.5f, size * 1.2f);

        // Three coats, the widest outline first, make the lettering.
        foreach ((float width, Color outline) in (ReadOnlySpan<(float, Color)>)[(0.15f, Theme.Border), (0.11f, Color.White), (0.06f, Theme.RoseInk)])
        {
            // The coats share one text, size and place and differ only in their outline. Each
            // later, narrower outline leaves a rim of the one before it in sight. The script is
            // set from the logo's language, which need not be the one in use.
            Label coat = logo.Object.AddLabel("Name", new TextStyle(size, Theme.Gold, outline), logo.Size.X, logo.Size.Y);
            (coat.Text, coat.Outline, coat.Script) = (name, width, ScriptTool.ScriptOf(language));
        }

        // Both sparkles scale with the lettering. At size 200 the panel is 900 wide, and this one
        // sits at (440, 80), just inside its right edge at 450.
        logo.Object.AddIcon("icon_sparkle", size * 0.5f).At(size * 2.2f, size * 0.4f);
        logo.Object.AddIcon("icon_sparkle", size * 0.35f).At(size * -2.2f, size * -0.3f);
        return logo;
    }

    // The picture is as wide as the widest screen and as tall as the tallest.
    private static Sprite AddTitle(SceneObject root, string picture, LANGUAGES language)
    {
        Sprite title = root.AddImage(picture, 2520, 1440).Hidden();
        title.Object.AddLogo(language, 200).At(0, 350);
        return title;
    }
}
