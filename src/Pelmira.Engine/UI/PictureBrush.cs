/*
 * Turns one picture into canvas calls under a single transform and tint. Paint stretches a picture
 * without borders, or cuts one with borders into nine cells, and hands each piece to Patch, which
 * clips it. PaintSector bypasses Patch: it builds triangles from the centre and ignores borders.
 */
namespace Pelmira.Engine;

/// <summary>Cuts one picture into the quads that show it whole, sliced or in part.</summary>
internal readonly struct PictureBrush(ICanvas canvas, string picture, PictureInfo info, Matrix3x2 transform, Color tint)
{
    public bool IsSliced => info.Left + info.Right + info.Top + info.Bottom > 0;

    /// <summary>Lays the picture over <paramref name="area"/> and paints what is inside <paramref name="visible"/>.</summary>
    public void Paint(Rect area, Rect visible)
    {
        if (!IsSliced)
        {
            Patch(area, Rect.Unit, visible, area.Size);
            return;
        }

        // Borders that do not fit shrink alike, so that corners stay round.
        float scale = MathF.Min(1, MathF.Min(area.Width / (info.Left + info.Right), area.Height / (info.Top + info.Bottom)));
        // Borders of 30 and 30 on a width of 40 give a scale of 2/3, so each takes 20 and the
        // middle nothing. The cuts in u and v stay unscaled, so a shrunken border still shows its
        // whole strip.
        ReadOnlySpan<float> x = [area.Min.X, area.Min.X + info.Left * scale, area.Max.X - info.Right * scale, area.Max.X];
        ReadOnlySpan<float> y = [area.Min.Y, area.Min.Y + info.Bottom * scale, area.Max.Y - info.Top * scale, area.Max.Y];
        ReadOnlySpan<float> u = [0, info.Left / info.Size.X, 1 - info.Right / info.Size.X, 1];
        ReadOnlySpan<float> v = [0, info.Bottom / info.Size.Y, 1 - info.Top / info.Size.Y, 1];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                Patch(Cell(x, y, column, row), Cell(u, v, column, row), visible, info.Size);
            }
        }
    }

    /// <summary>Paints a share of the picture, sweeping round from twelve o'clock.</summary>
    public void PaintSector(Rect area, float share, bool clockwise)
    {
        // Eighths of a turn end on the square's corners, so no triangle cuts one off. A share of
        // 0.3 gives two whole steps and one from 0.25 to 0.3.
        const float Octant = 1f / 8;
        QuadCorner centre = Corner(area, Side.Centre);
        for (float from = 0; from < share; from += Octant)
        {
            QuadCorner start = Corner(area, OnRim(from, clockwise));
            QuadCorner end = Corner(area, OnRim(MathF.Min(share, from + Octant), clockwise));
            canvas.Quad(picture, additive: false, centre, start, end, end);
        }
    }

    private static Rect Cell(ReadOnlySpan<float> x, ReadOnlySpan<float> y, int column, int row) =>
        new(new Vector2(x[column], y[row]), new Vector2(x[column + 1], y[row + 1]));

    private static Vector2 OnRim(float turn, bool clockwise)
    {
        (float sin, float cos) = MathF.SinCos(turn * MathF.Tau);
        // Dividing by twice the larger part pushes the point from the circle to the square's edge:
        // an eighth of a turn gives half a unit both up and sideways.
        return Side.Centre + new Vector2(clockwise ? sin : -sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    private QuadCorner Corner(Rect area, Vector2 uv) =>
        new(new Vector3(Vector2.Transform(area.Min + area.Size * uv, transform), 0), uv, tint);

    private void Patch(Rect area, Rect uv, Rect visible, Vector2 wholeSize)
    {
        Rect shown = area.Intersect(visible);
        if (!shown.IsEmpty)
        {
            // Picture units per unit of area: if 40 of a width of 100 is visible, only the
            // matching 0.4 of the uv range is drawn.
            Vector2 rate = uv.Size / area.Size;
            var part = new Rect(uv.Min + (shown.Min - area.Min) * rate, uv.Min + (shown.Max - area.Min) * rate);
            canvas.Picture(picture, wholeSize, shown, part, transform, tint);
        }
    }
}
