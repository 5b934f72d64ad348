/*
 * Lays out cells in a grid, each a picture of its game with a caption centred beneath. Compose
 * works out the grid, then plays and captures the cells one after another while it paints.
 * WriteCaption draws the text as glyph outlines and shrinks it to the cell's width.
 */
using System.Text;
using Pelmira.Desktop;
using SkiaSharp;

namespace Pelmira.Lab;

internal static class ContactSheet
{
    private const int Gap = 4;
    private const int CaptionHeight = 20;
    private const float CaptionSize = 14;

    public static Raster Compose(Studio studio, IReadOnlyList<Cell> cells, int columns, Screen cellSize)
    {
        // Three cells with room for five columns take three; no cells still take one. A limit
        // below 1 makes Clamp throw.
        columns = Math.Clamp(cells.Count, 1, columns);
        // Rounds up: 7 cells in 3 columns need 3 rows.
        int rows = (cells.Count + columns - 1) / columns;
        int stepX = cellSize.Width + Gap, stepY = cellSize.Height + CaptionHeight + Gap;
        return Raster.Paint(columns * stepX + Gap, rows * stepY + Gap, canvas =>
        {
            canvas.Clear(new SKColor(0x3A, 0x27, 0x4D));
            foreach (var (index, cell) in cells.Index())
            {
                // In 3 columns, cell 4 lands in column 1 of row 1, both counted from 0.
                int x = Gap + index % columns * stepX, y = Gap + index / columns * stepY;
                using SKImage image = studio.Capture(cell.Play(new HeadlessMachine { Screen = cellSize })).ToImage();
                canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
                WriteCaption(canvas, cell.Caption, x + cellSize.Width / 2f, y + cellSize.Height + CaptionSize + 1, cellSize.Width);
            }
        });
    }

    private static void WriteCaption(SKCanvas canvas, string caption, float centre, float baseline, float room)
    {
        FontLibrary fonts = FontLibrary.Shipped;
        // Widths are for a size of 1, so they scale with the chosen size. A caption 20 long in a
        // room of 200 is drawn at 10 instead of 14.
        float length = caption.EnumerateRunes().Sum(glyph => fonts.Advance(glyph, FontScript.Latin));
        float size = MathF.Min(CaptionSize, room / length);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Each glyph moves the origin, so the canvas must be restored before the next cell is
        // drawn.
        canvas.Save();
        canvas.Translate(centre - length * size / 2, baseline);
        foreach (Rune glyph in caption.EnumerateRunes())
        {
            using SKPath shape = fonts.Shape(glyph, FontScript.Latin, size);
            canvas.DrawPath(shape, paint);
            canvas.Translate(fonts.Advance(glyph, FontScript.Latin) * size, 0);
        }

        canvas.Restore();
    }
}
