using Silk.NET.OpenGL;

namespace Pelmira.Desktop;

internal sealed class GpuTexture : IDisposable
{
    private readonly Gpu gpu;
    private readonly uint handle;

    /// <summary>A texture whose pixels are yet to be written.</summary>
    public unsafe GpuTexture(Gpu gpu, int width, int height)
    {
        this.gpu = gpu;
        Width = width;
        Height = height;
        handle = gpu.Gl.GenTexture();
        Bind();
        gpu.Gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    public GpuTexture(Gpu gpu, Raster raster)
        : this(gpu, raster.Width, raster.Height) => Write(raster, 0, 0);

    public int Width { get; }

    public int Height { get; }

    /// <summary>A texture for meshes, which show it from any distance.</summary>
    public static GpuTexture ForWorld(Gpu gpu, Raster raster, bool repeats)
    {
        var texture = new GpuTexture(gpu, raster);
        gpu.Gl.GenerateMipmap(TextureTarget.Texture2D);
        gpu.Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.6f);
        texture.Set(
            TextureParameterName.TextureMinFilter,
            gpu.Quality == RenderQuality.Smooth ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest);
        if (repeats)
        {
            texture.Set(TextureParameterName.TextureWrapS, GLEnum.Repeat);
            texture.Set(TextureParameterName.TextureWrapT, GLEnum.Repeat);
        }

        return texture;
    }

    public void Bind() => gpu.Gl.BindTexture(TextureTarget.Texture2D, handle);

    public void Write(Raster raster, int x, int y)
    {
        Bind();
        gpu.Gl.TexSubImage2D<uint>(
            TextureTarget.Texture2D, 0, x, y, (uint)raster.Width, (uint)raster.Height, PixelFormat.Rgba, PixelType.UnsignedByte, raster.Pixels);
    }

    public void Dispose() => gpu.Gl.DeleteTexture(handle);

    private void Set(TextureParameterName name, GLEnum value) => gpu.Gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
