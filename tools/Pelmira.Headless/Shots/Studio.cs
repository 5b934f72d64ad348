using Pelmira.Desktop;

namespace Pelmira.Lab;

/// <summary>The real renderer with no window. Use it on the thread that made it, and one at a time in a process.</summary>
public sealed class Studio : IDisposable
{
    private readonly GlWindow window = GlWindow.Offscreen();

    /// <param name="quality">By default what a real graphics card gets, whatever draws here.</param>
    public Studio(RenderQuality quality = RenderQuality.Smooth, PictureCatalog? pictures = null) =>
        Renderer = new Renderer(window.Gl, quality, pictures ?? PictureCatalog.Shipped, Errors.Add);

    public Renderer Renderer { get; }

    /// <summary>The pictures that were missing or damaged.</summary>
    public List<string> Errors { get; } = [];

    public Raster Capture(HeadlessGame game) => Renderer.Capture(game.Loop);

    public void Dispose() => window.Dispose();
}
