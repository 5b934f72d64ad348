using System.Text;
using SkiaSharp;

namespace Pelmira.Desktop;

/// <summary>A glyph in the atlas, and the pixels it covers as seen from the pen.</summary>
internal readonly record struct GlyphImage(Region Region, Rect Area);

/// <summary>Rasterises glyphs on first use, in white, to be tinted.</summary>
internal sealed class GlyphStore
{
    /// <summary>Up to this size in pixels, glyphs are rasterised to show pixel for pixel.</summary>
    public const float LargestExact = 40;

    private readonly Atlas atlas;
    private readonly FontLibrary fonts;
    private readonly Dictionary<(Rune, FontScript, float Size, float Stroke), GlyphImage?> images = [];

    public GlyphStore(Atlas atlas, FontLibrary fonts)
    {
        this.atlas = atlas;
        this.fonts = fonts;
        atlas.Evicting += goes => images.RemoveWhere(image => image is { } inked && goes(inked.Region));
    }

    /// <summary>Size and stroke are in pixels. Null for a glyph without ink.</summary>
    public GlyphImage? Find(Rune glyph, FontScript script, float size, float stroke)
    {
        var key = (glyph, script, size, stroke);
        return images.TryGetValue(key, out GlyphImage? image) ? image : images[key] = Rasterise(glyph, script, size, stroke);
    }

    private GlyphImage? Rasterise(Rune glyph, FontScript script, float size, float stroke)
    {
        SKPath shape = fonts.Shape(glyph, script, size);
        SKRectI box = SKRectI.Ceiling(SKRect.Inflate(shape.TightBounds, stroke + 1, stroke + 1), outwards: true);

        // Twice as fine across, which keeps small text crisp wherever between two pixels the pen stands.
        int across = size <= LargestExact ? 2 : 1;
        if (shape.IsEmpty || Math.Max(box.Width * across, box.Height) > Atlas.LongestSide)
        {
            shape.Dispose();
            return null;
        }

        Region region = atlas.Add(box.Width * across, box.Height, () => Raster.Paint(box.Width * across, box.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = stroke * 2 };
            canvas.Scale(across, 1);
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(shape, paint);

            // A stroke wider than a small loop leaves a hole in it, which the narrower ones fill.
            paint.Style = SKPaintStyle.Stroke;
            for (int pass = 0; stroke > 0 && pass < 3; pass++, paint.StrokeWidth /= 2)
            {
                canvas.DrawPath(shape, paint);
            }

            shape.Dispose();
        }));
        return new GlyphImage(region, new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }
}
