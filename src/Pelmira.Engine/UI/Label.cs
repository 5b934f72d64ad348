namespace Pelmira.Engine;

/// <summary>Text in a box. It shrinks until it fits, and is laid out only when it is painted or asked about.</summary>
public sealed class Label : Widget
{
    // The outline sits a little low, which reads as a shadow.
    private const float OutlineDrop = 0.3f;

    private TextLayout? layout;

    /// <summary>Setting it ends any <see cref="Source"/>.</summary>
    public string Text
    {
        get => Source?.Invoke() ?? field;
        set
        {
            field = value ?? "";
            Source = null;
        }
    } = "";

    /// <summary>Asked for the text whenever it is needed, so that a caption follows the language. It must not allocate.</summary>
    public Func<string>? Source { get; set; }

    public float FontSize { get; set; } = 32;

    /// <summary>Where the text sits in its box, such as <see cref="Side.TopLeft"/>.</summary>
    public Vector2 Alignment { get; set; } = Side.Centre;

    /// <summary>Breaks lines at the box's edge as well as at line feeds.</summary>
    public bool Wraps { get; set; }

    /// <summary>The outline's width, as a share of the font size.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>For text that is not in the UI's language.</summary>
    public FontScript? Script { get; set; }

    /// <summary>The font size after shrinking.</summary>
    public float FittedSize => Layout.FontSize;

    /// <summary>The text is too long for the box even at the smallest size.</summary>
    public bool Overflows => Layout.Overflows;

    public Vector2 TextSize => Layout.Extent;

    public IEnumerable<string> Lines => Layout.LineTexts();

    private TextLayout Layout
    {
        get
        {
            layout ??= new TextLayout();
            layout.Update(new TextRequest(Text, Size, FontSize, Wraps, Alignment.X == Side.Centre.X, Script ?? UILanguage.Script));
            return layout;
        }
    }

    protected internal override void Paint(ICanvas canvas, in Matrix3x2 transform, Color tint)
    {
        TextLayout text = Layout;
        if (Outline > 0)
        {
            float stroke = Outline * text.FontSize;
            Matrix3x2 lowered = Matrix3x2.CreateTranslation(0, -stroke * OutlineDrop) * transform;
            text.Paint(canvas, Area, Alignment, stroke, lowered, OutlineColor.Faded(Color.A) * tint);
        }

        text.Paint(canvas, Area, Alignment, 0, transform, Color * tint);
    }
}
