using Silk.NET.OpenGL;

namespace Pelmira.Desktop;

/// <summary>Draws a game's scene: the world through each camera, then the UI. It changes nothing in the scene.</summary>
public sealed class Renderer
{
    private const uint Samples = 4;
    private const int SweepInterval = 600;
    private const int LongIdleFrames = 3600;
    private const int ShortIdleFrames = 2;

    private readonly Gpu gpu;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly PictureStore pictures;
    private readonly DrawList list;
    private readonly ViewPainter painter;
    private readonly WorldQuads quads;
    private readonly Canvas canvas;
    private readonly ShownScene shown = new();
    private RenderTarget? multisampled;
    private RenderTarget? resolved;
    private RenderTarget? offscreen;
    private Rehearsal? rehearsal;
    private Screen lastScreen;
    private int lastScene;

    /// <param name="reportError">Hears of each missing or damaged picture, once.</param>
    public Renderer(GL gl, RenderQuality quality, PictureCatalog catalog, Action<string> reportError)
    {
        gpu = new Gpu(gl, quality);
        meshes = new(gpu);
        painter = new ViewPainter(gpu, new MeshShaders(gl));
        var batch = new QuadBatch(gpu);
        var atlas = new Atlas(gpu);
        atlas.Evicting += _ => batch.Flush();
        pictures = new PictureStore(gpu, atlas, catalog, store => new PortraitStudio(gpu, store, painter), reportError);
        list = new DrawList(gpu, meshes, pictures);
        quads = new WorldQuads(batch, pictures);
        canvas = new Canvas(batch, pictures, new GlyphStore(atlas, FontLibrary.Shipped));

        // Every shader is built by now.
        if (gl.IsExtensionPresent("GL_ARB_ES2_compatibility"))
        {
            gl.ReleaseShaderCompiler();
        }
    }

    /// <summary>What the last frame cost.</summary>
    public FrameStats Stats => gpu.Stats;

    /// <summary>Spends a little of the next frames on sparing later ones a stall. The picture is the same.</summary>
    /// <param name="preloading">Ends when every model has been built.</param>
    public void Rehearse(Task preloading) => rehearsal = new Rehearsal(gpu, list, painter, pictures, preloading);

    /// <summary>Draws into the window, with black bars where that is larger than the game's screen.</summary>
    public void DrawToWindow(GameLoop loop, int width, int height) => Draw(loop, 0, new PixelArea(0, 0, width, height));

    /// <summary>Draws out of sight and waits until the frame is done.</summary>
    public void DrawOffscreen(GameLoop loop)
    {
        RenderTarget target = Fit(ref offscreen, new PixelArea(0, 0, loop.Screen.Width, loop.Screen.Height), 0);
        Draw(loop, target.Handle, target.Area);
        gpu.Gl.Finish();
    }

    public Raster Capture(GameLoop loop)
    {
        DrawOffscreen(loop);
        return offscreen!.Read();
    }

    /// <summary>Frees the meshes and large pictures that are not on screen.</summary>
    public void ReleaseUnused() => ReleaseIdle(ShortIdleFrames);

    private void Draw(GameLoop loop, uint framebuffer, PixelArea whole)
    {
        Screen screen = loop.Screen;
        var picture = new PixelArea((whole.Width - screen.Width) / 2, (whole.Height - screen.Height) / 2, screen.Width, screen.Height);
        loop.MakeCurrent();
        Tidy(screen, loop.Scene.Index);
        gpu.BeginFrame(screen.PixelsPerUnit);
        shown.Gather(loop.Scene);

        RenderTarget? smooth = gpu.Quality == RenderQuality.Smooth ? Fit(ref multisampled, whole, Samples) : null;
        uint world = smooth?.Handle ?? framebuffer;
        rehearsal?.Continue(world);
        gpu.DrawInto(world, whole);
        if (shown.Cameras is not [var first, ..] || AreaOf(first, picture) != whole)
        {
            gpu.Clear(Color.Black);
        }

        foreach (Camera camera in shown.Cameras)
        {
            DrawView(camera, world, AreaOf(camera, picture));
        }

        if (smooth is not null)
        {
            Resolve(smooth, framebuffer);
        }

        gpu.DrawInto(framebuffer, picture);
        foreach (ICanvasPainter ui in shown.Painters)
        {
            canvas.Begin(screen);
            ui.Paint(canvas);
            canvas.Flush();
        }
    }

    private void DrawView(Camera camera, uint framebuffer, PixelArea area)
    {
        if (area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        var view = new Viewpoint(camera.Object.Position, camera.Object.Rotation, camera.Spread, camera.Near, camera.Far, area.Height);
        gpu.DrawInto(framebuffer, area);
        gpu.Clear(camera.Background.WithAlpha(1));
        list.Begin(view);
        foreach (var (renderer, world) in shown.Meshes)
        {
            list.Add(renderer.Mesh, renderer.Material, world, renderer.Skeleton, renderer.Object.Parent);
        }

        foreach (var (source, position) in shown.QuadSources)
        {
            list.Add(source, position);
        }

        quads.Begin(view);
        painter.Paint(list, shown.LightingNear(view.Eye), quads);
    }

    /// <summary>
    /// In two steps, because GL 3.3 resolves samples only into the very same format, and a window's is the system's
    /// choice.
    /// </summary>
    private void Resolve(RenderTarget smooth, uint framebuffer)
    {
        RenderTarget plain = Fit(ref resolved, smooth.Area, 0);
        gpu.DrawInto(plain.Handle, plain.Area);
        smooth.CopyOut();
        gpu.DrawInto(framebuffer, plain.Area);
        plain.CopyOut();
    }

    private static PixelArea AreaOf(Camera camera, PixelArea picture)
    {
        Vector2 min = Vector2.Round(camera.PixelRect.Min), size = Vector2.Round(camera.PixelRect.Max) - min;
        return new PixelArea(picture.X + (int)min.X, picture.Y + (int)min.Y, (int)size.X, (int)size.Y);
    }

    private RenderTarget Fit(ref RenderTarget? target, PixelArea area, uint samples)
    {
        if (target is null || target.Area != area)
        {
            target?.Dispose();
            target = new RenderTarget(gpu, area.Width, area.Height, samples);
        }

        return target;
    }

    private void Tidy(Screen screen, int scene)
    {
        if (scene != lastScene)
        {
            lastScene = scene;
            pictures.ReleaseLarge();
        }

        if (screen != lastScreen)
        {
            // Dragging the window's edge would otherwise pile up a copy of each large picture at every size.
            lastScreen = screen;
            pictures.ReleaseIdle(ShortIdleFrames);
        }
        else if (gpu.Frame % SweepInterval == 0)
        {
            ReleaseIdle(LongIdleFrames);
        }
    }

    private void ReleaseIdle(int frames)
    {
        meshes.ReleaseIdle(frames);
        pictures.ReleaseIdle(frames);
    }
}
