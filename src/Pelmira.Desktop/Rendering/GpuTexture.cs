using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pelmira.Desktop;

/// <summary>A texture. What is written to it is made only when a draw needs it, and then on all cores at once.</summary>
internal sealed class GpuTexture : IDisposable
{
    private const int MostHalvings = 5;

    /// <summary>A band of a large picture must halve evenly down to the smallest copy.</summary>
    private const int BandRows = 2 << MostHalvings;

    private readonly Gpu gpu;
    private readonly uint handle;
    private readonly int halvings;
    private readonly List<(int X, int Y, Func<Raster> Make)> pending = [];

    /// <summary>A texture whose pixels are yet to be written.</summary>
    /// <param name="halvings">How many ever smaller copies it keeps, for showing at a distance.</param>
    public unsafe GpuTexture(Gpu gpu, int width, int height, int halvings = 0)
    {
        (this.gpu, this.halvings, Width, Height) = (gpu, halvings, width, height);
        handle = gpu.Gl.GenTexture();
        Bind();
        Set(TextureParameterName.TextureMaxLevel, (GLEnum)halvings);
        Set(TextureParameterName.TextureMinFilter, halvings == 0 ? GLEnum.Linear
            : gpu.Quality == RenderQuality.Smooth ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        for (int level = 0; level <= halvings; level++)
        {
            gpu.Gl.TexImage2D(
                TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width >> level, (uint)height >> level, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>A texture for meshes, which show it from any distance.</summary>
    public static GpuTexture ForWorld(Gpu gpu, int width, int height, bool repeats)
    {
        var texture = new GpuTexture(gpu, width, height, Math.Min(MostHalvings, BitOperations.Log2((uint)Math.Min(width, height))));
        gpu.Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.6f);
        if (repeats)
        {
            texture.Set(TextureParameterName.TextureWrapS, GLEnum.Repeat);
            texture.Set(TextureParameterName.TextureWrapT, GLEnum.Repeat);
        }

        return texture;
    }

    public void Bind()
    {
        gpu.Gl.BindTexture(TextureTarget.Texture2D, handle);
        if (pending.Count > 0)
        {
            WritePending();
        }
    }

    /// <param name="make">May run on any thread.</param>
    public void Write(int x, int y, Func<Raster> make)
    {
        pending.Add((x, y, make));
        gpu.CountUpload();
    }

    /// <summary>Stretches a drawing over the whole texture, in bands that the cores share.</summary>
    /// <param name="ahead">Starts on one core in the background. A draw that comes first makes the bands that are left.</param>
    public void Fill(SKPicture drawing, bool ahead = false)
    {
        List<Lazy<Raster>> bands = [];
        foreach (int y in Enumerable.Range(0, (Height + BandRows - 1) / BandRows).Select(band => band * BandRows))
        {
            var rows = new Lazy<Raster>(() => Raster.Of(drawing, Width, Height, y..Math.Min(Height, y + BandRows)));
            bands.Add(rows);
            Write(0, y, () => rows.Value);
        }

        if (ahead)
        {
            Task.Run(() => bands.ForEach(band => _ = band.Value));
        }
    }

    public void Dispose() => gpu.Gl.DeleteTexture(handle);

    private void WritePending()
    {
        (int X, int Y, Func<Raster> Make)[] parts = [.. pending];
        pending.Clear();
        var copies = new Raster[parts.Length, halvings + 1];
        Parallel.For(0, parts.Length, part =>
        {
            for (int level = 0; level <= halvings; level++)
            {
                copies[part, level] = level == 0 ? parts[part].Make() : copies[part, level - 1].Shrunk(2);
            }
        });

        for (int part = 0; part < parts.Length; part++)
        {
            for (int level = 0; level <= halvings; level++)
            {
                Raster raster = copies[part, level];
                gpu.Gl.TexSubImage2D<uint>(
                    TextureTarget.Texture2D, level, parts[part].X >> level, parts[part].Y >> level, (uint)raster.Width, (uint)raster.Height,
                    PixelFormat.Rgba, PixelType.UnsignedByte, raster.Pixels);
            }
        }
    }

    private void Set(TextureParameterName name, GLEnum value) => gpu.Gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
