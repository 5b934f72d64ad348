/*
 * Turns pictures, fills, glyphs and free quads, given in UI units, into textured polygons for one
 * QuadBatch. Begin must come first, since it sets the screen, scale and projection that drawing
 * relies on and drops the old clip. Picture, Fill and Glyph ask Shows whether anything can be
 * seen, fetch a region and pass a rectangle to Add. Quad skips that test. Both ways end in the Add
 * that takes corners, which hands them on whole or trims them with Cut.
 */
using System.Text;

namespace Pelmira.Desktop;

/// <summary>Paints the UI into the quad batch. It clips the polygons itself, so that a clip costs no draw.</summary>
internal sealed class Canvas(QuadBatch batch, PictureStore pictures, GlyphStore glyphs) : ICanvas
{
    private const int LargestGlyph = 384;

    /// <summary>Each side of the clip can add a corner to a quad.</summary>
    private const int MostCorners = 12;

    private Screen screen;
    private float scale;

    /// <summary>
    /// In UI units, after the transform. Null means that Add cuts nothing and Shows tests against
    /// the whole screen.
    /// </summary>
    public Rect? Clip { get; set; }

    public void Begin(Screen shown)
    {
        screen = shown;
        scale = shown.PixelsPerUnit;
        Clip = null;
        // UI units run from the centre: in a UI 1600 wide, x = 800 becomes 800 * 2 / 1600 = 1, the
        // edge of clip space.
        batch.Begin(Matrix4x4.CreateScale(2 / shown.UiSize.X, 2 / shown.UiSize.Y, 0), DepthUse.None);
    }

    public void Flush() => batch.Flush();

    public PictureInfo? Describe(string picture) => pictures.Describe(picture);

    public void Picture(string picture, Vector2 wholeSize, Rect area, Rect uv, in Matrix3x2 transform, Color tint)
    {
        if (Shows(area, transform, tint) && pictures.ForUi(picture, Vector2.Abs(wholeSize) * scale) is { } region)
        {
            Add(new Region(region.Texture, new Rect(region.At(uv.Min), region.At(uv.Max))), area, transform, tint);
        }
    }

    public void Expect(string picture, Vector2 wholeSize) => pictures.Expect(picture, Vector2.Abs(wholeSize) * scale);

    public void Fill(Rect area, in Matrix3x2 transform, Color color)
    {
        if (Shows(area, transform, color))
        {
            Add(pictures.White, area, transform, color);
        }
    }

    public void Glyph(Rune glyph, FontScript script, float size, float stroke, Vector2 baseline, in Matrix3x2 transform, Color color)
    {
        if (size <= 0 || !Shows(Rect.Around(baseline, new Vector2(3 * size + 2 * stroke)), transform, color))
        {
            return;
        }

        // Text that pops or shrinks goes through a few coarse sizes, not through every one.
        float zoom = float.Hypot(transform.M21, transform.M22);
        // Zoom snaps to half powers of two, but not below a half: 1.1 gives 1, 1.3 gives 1.41, and
        // 0, whose logarithm is minus infinity, gives 0.5.
        float pixels = size * scale * MathF.Pow(2, MathF.Max(-1, MathF.Round(MathF.Log2(zoom) * 2) / 2));
        bool exact = pixels <= GlyphStore.LargestExact;
        float rasterSize = exact ? MathF.Max(1, MathF.Round(pixels * 2) / 2) : SizeBucket.Above(pixels, LargestGlyph);
        // An exact glyph keeps its raster pixels unstretched: 13.3 is rasterised at 13.5 and also
        // laid out at 13.5, which keeps it sharp. A larger one is stretched from its bucket to the
        // wanted size.
        float unitsPerPixel = size / (exact ? pixels : rasterSize);
        if (glyphs.Find(glyph, script, rasterSize, MathF.Ceiling(stroke / unitsPerPixel * 4) / 4) is not { } image)
        {
            return;
        }

        if (transform is { M12: 0, M21: 0, M22: 1 })
        {
            // A baseline between two rows of pixels would blur the text.
            float row = screen.ToPixel(baseline + transform.Translation).Y;
            // Rounds to the nearest row, with a half going down: 10.5 becomes 10 and 10.6 becomes
            // 11.
            baseline.Y += (MathF.Floor(row + 0.49f) - row) / scale;
        }

        Add(image.Region, new Rect(baseline + image.Area.Min * unitsPerPixel, baseline + image.Area.Max * unitsPerPixel), transform, color);
    }

    public void Quad(string picture, bool additive, in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d)
    {
        if (pictures.ForQuad(picture, a, b, d, scale) is { } region)
        {
            Add(region.Texture, [
                BatchVertex.Of(a, region, additive), BatchVertex.Of(b, region, additive),
                BatchVertex.Of(c, region, additive), BatchVertex.Of(d, region, additive)]);
        }
    }

    /// <summary>Asked first, so that what is scrolled out of sight is never rasterised.</summary>
    private bool Shows(Rect area, in Matrix3x2 transform, Color color)
    {
        // The box around the turned rectangle: 10 by 4 after a quarter turn gives (0, 10) + (4,
        // 0), so 4 by 10. It can touch the clip where the shape itself does not.
        Vector2 size = Vector2.Abs(new Vector2(transform.M11, transform.M12) * area.Width)
            + Vector2.Abs(new Vector2(transform.M21, transform.M22) * area.Height);
        Rect bounds = Rect.Around(Vector2.Transform(area.Centre, transform), size);
        return color.A > 0 && !bounds.Intersect(Clip ?? Rect.Around(Vector2.Zero, screen.UiSize)).IsEmpty;
    }

    private void Add(in Region region, Rect area, in Matrix3x2 transform, Color tint)
    {
        // Blending adds the source colour unscaled, so alpha must be multiplied in beforehand.
        Vector4 color = BatchVertex.Premultiply(tint);
        Rect uv = region.UV;
        Add(region.Texture, [
            new(Place(area.Min.X, area.Min.Y, transform), uv.Min, color),
            new(Place(area.Max.X, area.Min.Y, transform), new Vector2(uv.Max.X, uv.Min.Y), color),
            new(Place(area.Max.X, area.Max.Y, transform), uv.Max, color),
            new(Place(area.Min.X, area.Max.Y, transform), new Vector2(uv.Min.X, uv.Max.Y), color)]);

        static Vector3 Place(float x, float y, in Matrix3x2 transform) => new(Vector2.Transform(new Vector2(x, y), transform), 0);
    }

    private void Add(GpuTexture texture, ReadOnlySpan<BatchVertex> quad)
    {
        if (Clip is not { } clip || Holds(clip, quad))
        {
            batch.Add(texture, quad);
            return;
        }

        Span<BatchVertex> first = stackalloc BatchVertex[MostCorners];
        Span<BatchVertex> second = stackalloc BatchVertex[MostCorners];
        // Each plane faces into the clip. The buffers swap roles, so after four cuts the result
        // lies in second. A convex quad ends with at most 4 + 4 = 8 corners, and one wholly
        // outside with 0.
        int count = Cut(quad, first, new Plane(Vector3.UnitX, -clip.Min.X));
        count = Cut(first[..count], second, new Plane(-Vector3.UnitX, clip.Max.X));
        count = Cut(second[..count], first, new Plane(Vector3.UnitY, -clip.Min.Y));
        count = Cut(first[..count], second, new Plane(-Vector3.UnitY, clip.Max.Y));
        batch.Add(texture, second[..count]);
    }

    private static bool Holds(Rect clip, ReadOnlySpan<BatchVertex> corners)
    {
        foreach (ref readonly BatchVertex corner in corners)
        {
            if (!clip.Contains(corner.Position.AsVector2()))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Keeps the part of a polygon in front of a plane, and tells how many corners that has.</summary>
    private static int Cut(ReadOnlySpan<BatchVertex> corners, Span<BatchVertex> kept, Plane side)
    {
        // The two spans must not overlap, because the first edge can write two corners before the
        // second corner is read.
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            BatchVertex from = corners[i], to = corners[(i + 1) % corners.Length];
            float fromInside = Plane.DotCoordinate(side, from.Position), toInside = Plane.DotCoordinate(side, to.Position);
            if (fromInside >= 0)
            {
                kept[count++] = from;
            }

            if (fromInside >= 0 != toInside >= 0)
            {
                // Distances 3 and -1 cut the edge at 3 / 4 of its length. The signs differ, so the
                // divisor cannot be 0. A corner right on the plane counts as inside and may come
                // out twice.
                kept[count++] = BatchVertex.Between(from, to, fromInside / (fromInside - toInside));
            }
        }

        return count;
    }
}
