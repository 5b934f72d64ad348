namespace Pelmira.Game.Scenes;

/// <summary>A button's picture, enabled and disabled, and the style of the text on it.</summary>
public sealed record ButtonLook(string Picture, string? Disabled, TextStyle Text)
{
    /// <summary>Yes, buy, claim.</summary>
    public static readonly ButtonLook Green = Plate("green", 0x1F5A2B);

    /// <summary>Something special: a rune, a multi-buy.</summary>
    public static readonly ButtonLook Gold = Plate("gold", 0x7A4316);

    /// <summary>Opens another view.</summary>
    public static readonly ButtonLook Blue = Plate("blue", 0x22407E);

    /// <summary>Costs hearts or rubies.</summary>
    public static readonly ButtonLook Rose = Plate("rose", 0x7A2250);

    /// <summary>Danger.</summary>
    public static readonly ButtonLook Ruby = Plate("ruby", 0x681737);

    /// <summary>No, back, later.</summary>
    public static readonly ButtonLook Plum = Plate("plum", 0x2F1B3F);

    public static readonly ButtonLook Cream = new("ui_button_cream", "ui_button_grey", TextStyle.Heading);

    /// <summary>The round form, for a button that shows only an icon. Ruby has none.</summary>
    public ButtonLook Round => this with { Picture = Picture.Replace("button", "round"), Disabled = "ui_round_grey" };

    /// <summary>A button that is just a picture. It is greyed while disabled.</summary>
    public static ButtonLook Of(string picture) => new(picture, null, TextStyle.Outlined);

    private static ButtonLook Plate(string colour, uint outline) =>
        new($"ui_button_{colour}", "ui_button_grey", new TextStyle(36, Color.White, Color.Hex(outline)));
}
