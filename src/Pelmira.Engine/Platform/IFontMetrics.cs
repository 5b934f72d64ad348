using System.Text;

namespace Pelmira.Engine;

/// <summary>Decides which font is asked first for a character that several of them have.</summary>
public enum FontScript
{
    Latin,
    Korean,
    Japanese,
    Chinese,
}

public interface IFontMetrics
{
    /// <summary>How far a glyph moves the pen, at a font size of 1.</summary>
    float Advance(Rune glyph, FontScript script);
}
