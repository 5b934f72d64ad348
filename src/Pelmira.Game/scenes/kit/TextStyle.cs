namespace Pelmira.Game.Scenes;

/// <summary>How a label looks. Start from a named style: <c>TextStyle.Body.Sized(28).Left</c>.</summary>
public readonly record struct TextStyle(float Size, Color Color, Color? Outline = null, bool Wraps = false)
{
    /// <summary>Names and values on cream.</summary>
    public static readonly TextStyle Heading = new(36, Theme.Ink);

    /// <summary>Running text on cream.</summary>
    public static readonly TextStyle Body = new(34, Theme.Ink, Wraps: true);

    /// <summary>Secondary text on cream.</summary>
    public static readonly TextStyle Note = new(26, Theme.SoftInk, Wraps: true);

    /// <summary>Text on plum.</summary>
    public static readonly TextStyle Light = new(32, Theme.Cream);

    /// <summary>Text over the scene or a picture.</summary>
    public static readonly TextStyle Outlined = new(36, Color.White, Theme.Border);

    public Vector2 Alignment { get; init; } = Side.Centre;

    public TextStyle Left => this with { Alignment = Side.Left };

    public TextStyle Right => this with { Alignment = Side.Right };

    public TextStyle TopLeft => this with { Alignment = Side.TopLeft };

    public TextStyle Wrapped => this with { Wraps = true };

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle In(Color color) => this with { Color = color };
}
