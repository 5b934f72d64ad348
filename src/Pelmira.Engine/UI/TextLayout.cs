/*
 * Breaks a text into lines, shrinks it to its box and paints it. Update does the work only when
 * the request changes: it measures the glyphs once, then breaks them anew for each size it tries,
 * and may finally narrow the lines to even them out. Paint, LineTexts and Extent use the result of
 * the last Update, so that has to come first.
 */
using System.Text;

namespace Pelmira.Engine;

/// <summary>All that decides how a text is broken into lines.</summary>
internal readonly record struct TextRequest(string Text, Vector2 Box, float FontSize, bool Wraps, bool Centred, FontScript Script);

/// <summary>A text broken into lines, at the largest size that fits its box.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.25f;
    private const float Ascent = 0.85f;
    private const float SmallestSize = 12;

    // Few distinct sizes keep the glyph atlas small.
    private const float SizeStep = 2;

    /// <summary>
    /// Advances and line widths are in units of the font size, which is why another size needs new
    /// breaks but no new measuring.
    /// </summary>
    private readonly List<(Rune Rune, float Advance)> glyphs = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private TextRequest request;

    public float FontSize { get; private set; }

    public Vector2 Extent { get; private set; }

    /// <summary>
    /// The slack keeps rounding, as widths are divided and multiplied by the font size, from
    /// shrinking a text that just fits.
    /// </summary>
    public bool Overflows => Extent.X > request.Box.X + 0.01f || Extent.Y > request.Box.Y + 0.01f;

    public void Update(TextRequest wanted)
    {
        if (wanted == request)
        {
            return;
        }

        request = wanted;
        Measure();
        BreakLines(request.FontSize, request.Box.X);
        while (Overflows && FontSize > SmallestSize)
        {
            BreakLines(FontSize - SizeStep, request.Box.X);
        }

        if (request is { Wraps: true, Centred: true } && lines.Count > 1)
        {
            EvenOutLines();
        }
    }

    public IEnumerable<string> LineTexts() => lines.Select(line => string.Concat(glyphs[line.Start..line.End].Select(glyph => glyph.Rune)));

    public void Paint(ICanvas canvas, Rect box, Vector2 alignment, float stroke, in Matrix3x2 transform, Color color)
    {
        // The first baseline. The spare height is split by the alignment, where 1 puts the text at
        // the top and 0 at the bottom; y then falls line by line.
        float y = box.Max.Y - (box.Height - Extent.Y) * (1 - alignment.Y) - Ascent * FontSize;
        foreach ((int start, int end, float width) in lines)
        {
            float x = box.Min.X + (box.Width - width * FontSize) * alignment.X;
            for (int i = start; i < end; i++)
            {
                if (!Rune.IsWhiteSpace(glyphs[i].Rune))
                {
                    canvas.Glyph(glyphs[i].Rune, request.Script, FontSize, stroke, new Vector2(x, y), transform, color);
                }

                x += glyphs[i].Advance * FontSize;
            }

            y -= LineHeight * FontSize;
        }
    }

    private void Measure()
    {
        IFontMetrics? fonts = Host.Current.Find<IFontMetrics>();
        glyphs.Clear();
        foreach (Rune rune in request.Text.EnumerateRunes())
        {
            glyphs.Add((rune, Rune.IsControl(rune) ? 0 : fonts?.Advance(rune, request.Script) ?? LineBreaks.RoughAdvance(rune)));
        }
    }

    /// <summary>Finds the narrowest measure that needs no more lines, so that no word is left alone on the last.</summary>
    private void EvenOutLines()
    {
        int count = lines.Count;
        (float tooNarrow, float enough) = (request.Box.X / 2, request.Box.X);
        // A bisection in which enough never needs more lines than count. For a box of 400 at size
        // 32 the gap goes 200, 100, 50, 25, 12.5 and stops there, below 16.
        while (enough - tooNarrow > FontSize / 2)
        {
            float measure = (tooNarrow + enough) / 2;
            BreakLines(FontSize, measure);
            (tooNarrow, enough) = lines.Count > count ? (measure, enough) : (tooNarrow, measure);
        }

        // The last measure tried may have been too narrow, so the lines are broken again at the
        // one known to do.
        BreakLines(FontSize, enough);
    }

    private void BreakLines(float fontSize, float measure)
    {
        FontSize = fontSize;
        lines.Clear();
        float room = request.Wraps ? measure / fontSize : float.PositiveInfinity;
        float widest = 0;
        for (int start = 0; start < glyphs.Count;)
        {
            (int end, float width) = LongestLine(start, room);
            lines.Add((start, end, width));
            widest = MathF.Max(widest, width);
            // Swallows the one space or line feed at the break. An empty line ends where it
            // starts, at a line feed, so this step is also what moves the loop past it.
            start = end < glyphs.Count && Rune.IsWhiteSpace(glyphs[end].Rune) ? end + 1 : end;
        }

        // The first line counts as 1 high and each further one as 1.25: three lines at size 20 are
        // 70 high.
        Extent = lines.Count == 0 ? Vector2.Zero : new Vector2(widest, 1 + (lines.Count - 1) * LineHeight) * fontSize;
    }

    /// <summary>A word is never split: one that is too long makes the line too wide, and the text shrinks.</summary>
    private (int End, float Width) LongestLine(int start, float room)
    {
        (int End, float Width)? lastBreak = null;
        float width = 0;
        int next = start;
        for (; next < glyphs.Count && glyphs[next].Rune.Value != '\n'; next++)
        {
            if (next > start && LineBreaks.IsAllowed(glyphs[next - 1].Rune, glyphs[next].Rune))
            {
                // The width is noted before the glyph is added, so a space at the break does not
                // count towards the line.
                lastBreak = (next, width);
            }

            width += glyphs[next].Advance;
            // With no break found yet the line runs on past the room, and ends at the first break
            // it meets.
            if (width > room && lastBreak is { } line)
            {
                return line;
            }
        }

        return (next, width);
    }
}
