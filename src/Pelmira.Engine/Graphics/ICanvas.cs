using System.Text;

namespace Pelmira.Engine;

/// <summary>What the UI paints on, back to front, in UI space.</summary>
public interface ICanvas : IQuadSink
{
    /// <summary>Nothing is painted outside this rectangle; null lifts the limit.</summary>
    Rect? Clip { get; set; }

    /// <summary>The size and slicing of a picture, or null when there is none of that name.</summary>
    PictureInfo? Describe(string picture);

    /// <summary>
    /// Paints the part <paramref name="uv"/> of a picture over <paramref name="area"/>.
    /// <paramref name="wholeSize"/> is how large the whole picture shows once any animation has
    /// settled, which decides how finely it is rasterised.
    /// </summary>
    void Picture(string picture, Vector2 wholeSize, Rect area, Rect uv, in Matrix3x2 transform, Color tint);

    /// <summary>A hint that a large picture will soon be painted at this size.</summary>
    void Expect(string picture, Vector2 wholeSize) { }

    /// <summary>Paints a plain rectangle.</summary>
    void Fill(Rect area, in Matrix3x2 transform, Color color);

    /// <summary>
    /// Paints a glyph with its pen at <paramref name="baseline"/>. A <paramref name="stroke"/> above 0
    /// paints the glyph grown by that much on every side, which makes an outline under the plain one.
    /// </summary>
    void Glyph(Rune glyph, FontScript script, float size, float stroke, Vector2 baseline, in Matrix3x2 transform, Color color);
}

/// <summary>A picture's natural size, and the borders that keep their size when it is sliced.</summary>
public readonly record struct PictureInfo(Vector2 Size, float Left, float Top, float Right, float Bottom);

/// <summary>A component that paints the screen after the cameras have drawn: the root of the UI.</summary>
public interface ICanvasPainter
{
    void Paint(ICanvas canvas);
}
