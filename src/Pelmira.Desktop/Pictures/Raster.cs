using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Pelmira.Desktop;

/// <summary>RGBA pixels with premultiplied alpha, the bottom row first, as GL has them.</summary>
public sealed class Raster(int width, int height)
{
    public int Width => width;

    public int Height => height;

    /// <summary>Red is in the lowest byte.</summary>
    public uint[] Pixels { get; } = new uint[width * height];

    public ref uint this[int x, int y] => ref Pixels[y * width + x];

    private SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Lets Skia paint, in its usual space with y down.</summary>
    public static unsafe Raster Paint(int width, int height, Action<SKCanvas> paint)
    {
        var raster = new Raster(width, height);
        fixed (uint* pixels = raster.Pixels)
        {
            using SKSurface surface = SKSurface.Create(raster.Format, (nint)pixels);
            surface.Canvas.Translate(0, height);
            surface.Canvas.Scale(1, -1);
            paint(surface.Canvas);
        }

        return raster;
    }

    /// <summary>Some rows, counted from the bottom, of a drawing that is stretched over so many pixels.</summary>
    public static Raster Of(SKPicture drawing, int width, int height, Range rows)
    {
        (int first, int count) = rows.GetOffsetAndLength(height);
        return Paint(width, count, canvas =>
        {
            canvas.Translate(0, first + count - height);
            canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        });
    }

    public SKImage ToImage()
    {
        var flipped = new Raster(width, height);
        for (int y = 0; y < height; y++)
        {
            Row(y).CopyTo(flipped.Row(height - 1 - y));
        }

        return SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes(flipped.Pixels.AsSpan()));
    }

    /// <summary>A copy with its edge repeated once all round, so that filtering never reaches a neighbour in an atlas.</summary>
    public Raster WithBorder()
    {
        var bordered = new Raster(width + 2, height + 2);
        for (int y = 0; y < bordered.Height; y++)
        {
            Span<uint> from = Row(Math.Clamp(y - 1, 0, height - 1)), to = bordered.Row(y);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }

        return bordered;
    }

    /// <summary>A copy in which each pixel is the mean of a square of <paramref name="factor"/> by <paramref name="factor"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Raster Shrunk(int factor)
    {
        var shrunk = new Raster(width / factor, height / factor);
        var share = Vector128.Create(1f / (factor * factor));
        for (int y = 0; y < shrunk.Height; y++)
        {
            for (int x = 0; x < shrunk.Width; x++)
            {
                Vector128<ushort> sum = default;
                for (int row = 0; row < factor; row++)
                {
                    foreach (uint pixel in Pixels.AsSpan((y * factor + row) * width + x * factor, factor))
                    {
                        sum += Vector128.WidenLower(Vector128.CreateScalar(pixel).AsByte());
                    }
                }

                var mean = Vector128.ConvertToInt32Native(Vector128.Round(Vector128.ConvertToSingle(Vector128.WidenLower(sum).AsInt32()) * share));
                shrunk[x, y] = (uint)(mean[0] | mean[1] << 8 | mean[2] << 16 | mean[3] << 24);
            }
        }

        return shrunk;
    }

    private Span<uint> Row(int y) => Pixels.AsSpan(y * width, width);
}
