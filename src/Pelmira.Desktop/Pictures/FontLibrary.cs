using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Pelmira.Desktop;

/// <summary>The game's typefaces, with the system's behind them. Needs no GL and is safe on any thread.</summary>
public sealed class FontLibrary : IFontMetrics
{
    /// <summary>Glyphs are read at this size and scaled, so text measures the same at every window size.</summary>
    private const float MasterSize = 256;

    /// <summary>By <see cref="FontScript"/>.</summary>
    private static readonly string[] FileNames = ["nunito", "jua", "m-plus-rounded-1c", "noto-sans-tc"];
    private static readonly string[] LanguageTags = ["en", "ko", "ja", "zh-Hant"];

    private readonly Lock gate = new();
    private readonly Lazy<SKFont?>[] shipped;
    private readonly Dictionary<string, SKFont> systemFonts = [];
    private readonly ConcurrentDictionary<(Rune, FontScript), float> advances = new();

    public FontLibrary(string folder) =>
        shipped = [.. FileNames.Select(name => new Lazy<SKFont?>(() => Open(Path.Combine(folder, name + ".ttf"))))];

    public static FontLibrary Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "resources", "fonts"));

    /// <summary>False after a build that could not restore the font packages.</summary>
    public bool IsComplete => shipped.All(font => font.Value is not null);

    /// <summary>Whether one of the game's own fonts has a glyph, so that it shows on every machine.</summary>
    public bool Has(Rune glyph)
    {
        lock (gate)
        {
            return FindShipped(glyph, FontScript.Latin) is not null;
        }
    }

    /// <summary>Whether the Latin face or a script's own has a glyph, so that it matches the letters around it.</summary>
    public bool Has(Rune glyph, FontScript script)
    {
        lock (gate)
        {
            return FindShipped(glyph, script) is { } font && (font == shipped[(int)FontScript.Latin].Value || font == shipped[(int)script].Value);
        }
    }

    public float Advance(Rune glyph, FontScript script) =>
        advances.GetOrAdd((glyph, script), static (key, self) => self.Measure(key.Item1, key.Item2), this);

    /// <summary>A glyph's shape at a font size, with the pen at the origin and y down.</summary>
    public SKPath Shape(Rune glyph, FontScript script, float size)
    {
        lock (gate)
        {
            SKFont font = Find(glyph, script);
            SKPath path = font.GetGlyphPath(font.GetGlyph(glyph.Value)) ?? new SKPath();
            path.Transform(SKMatrix.CreateScale(size / MasterSize, size / MasterSize));
            return path;
        }
    }

    private float Measure(Rune glyph, FontScript script)
    {
        lock (gate)
        {
            return Find(glyph, script).MeasureText(glyph.ToString()) / MasterSize;
        }
    }

    private SKFont Find(Rune glyph, FontScript script) => FindShipped(glyph, script) ?? FindInSystem(glyph, script);

    // The Latin face always comes first, so that figures look the same in every language.
    private SKFont? FindShipped(Rune glyph, FontScript script) => new[] { shipped[(int)FontScript.Latin], shipped[(int)script] }
        .Concat(shipped)
        .Select(font => font.Value)
        .FirstOrDefault(font => font is not null && font.ContainsGlyph(glyph.Value));

    private SKFont FindInSystem(Rune glyph, FontScript script)
    {
        SKTypeface typeface = SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [LanguageTags[(int)script]], glyph.Value)
            ?? SKTypeface.Default;
        string family = typeface.FamilyName ?? "";
        return systemFonts.TryGetValue(family, out SKFont? font) ? font : systemFonts[family] = Unhinted(typeface);
    }

    private static SKFont? Open(string file) => File.Exists(file) && SKTypeface.FromFile(file) is { } typeface ? Unhinted(typeface) : null;

    private static SKFont Unhinted(SKTypeface typeface) =>
        new(typeface, MasterSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
