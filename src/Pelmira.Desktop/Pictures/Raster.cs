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

    public unsafe SKImage ToImage()
    {
        fixed (uint* pixels = Remap(width, height, (x, y) => this[x, height - 1 - y]).Pixels)
        {
            return SKImage.FromPixelCopy(Format, (nint)pixels);
        }
    }

    /// <summary>A copy with its edge repeated once all round, so that filtering never reaches a neighbour in an atlas.</summary>
    public Raster WithBorder() => Remap(width + 2, height + 2, (x, y) => this[Math.Clamp(x - 1, 0, width - 1), Math.Clamp(y - 1, 0, height - 1)]);

    /// <summary>A copy in which each pixel is the mean of a square of <paramref name="factor"/> by <paramref name="factor"/>.</summary>
    public Raster Shrunk(int factor) => Remap(width / factor, height / factor, (x, y) =>
    {
        Vector4 sum = Vector4.Zero;
        for (int i = 0; i < factor * factor; i++)
        {
            uint pixel = this[x * factor + i % factor, y * factor + i / factor];
            sum += new Vector4(pixel & 0xFF, pixel >> 8 & 0xFF, pixel >> 16 & 0xFF, pixel >> 24);
        }

        sum /= 255f * factor * factor;
        return new Color(sum.X, sum.Y, sum.Z, sum.W).Pack();
    });

    private static Raster Remap(int width, int height, Func<int, int, uint> pixelAt)
    {
        var result = new Raster(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                result[x, y] = pixelAt(x, y);
            }
        }

        return result;
    }
}
