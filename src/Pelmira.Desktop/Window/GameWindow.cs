using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelmira.Desktop;

/// <summary>The window that the game is played in, and its renderer.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Pelmira";
    public const string IconPicture = "app_icon";

    private const int IconSize = 128;
    private const int FirstWidth = 1280;
    private const int FirstHeight = 720;
    private const float UsualRefreshRate = 60;

    private readonly GlWindow window;
    private int pixelWidth;
    private int pixelHeight;
    private Vector2 pointSize;

    /// <exception cref="StartupException"/>
    public GameWindow(ILogSink log)
    {
        SDL_SetAppMetadata(Title, BuildSettings.Version, BuildSettings.BundleId);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Each press arrives once: a finger as a touch, a pen as the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");

        // An idle game runs beside other windows, which want their compositor.
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With XInput2, a window manager that grabs clicks makes each of them arrive twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Without this folder there can be no Wayland, and merely trying it prints an error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = new GlWindow(Title, FirstWidth, FirstHeight, Flags);
        log.Write(LogLevel.Info, $"{Title} {BuildSettings.Version} on {SDL_GetCurrentVideoDriver()}, drawn by {window.DriverName}.");
        RenderQuality quality = window.IsSoftware ? RenderQuality.Fast : RenderQuality.Smooth;
        Renderer = new Renderer(window.Gl, quality, PictureCatalog.Shipped, message => log.Write(LogLevel.Error, message));
        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(window.Handle, FirstWidth / 4, FirstHeight / 4);
        SuitDisplay();
        SetIcon();
        SDL_ShowWindow(window.Handle);
        Measure();
    }

    public Renderer Renderer { get; }

    /// <summary>The part of the window that the game fills.</summary>
    public Screen Screen => Screen.Fit(pixelWidth, pixelHeight);

    public float RefreshRate { get; private set; }

    /// <summary>Set when part of the window has come to light that is still to be drawn.</summary>
    public bool Exposed { get; set; }

    /// <summary>Whether the player is at the window, can merely see it, or can see none of it.</summary>
    public Sight Sight
    {
        get
        {
            SDL_WindowFlags flags = SDL_GetWindowFlags(window.Handle);
            return (flags & (SDL_WindowFlags.SDL_WINDOW_OCCLUDED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0 ? Sight.Hidden
                : (flags & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0 ? Sight.Focused
                : Sight.Aside;
        }
    }

    /// <summary>Call when the window's size or display may have changed.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
        (pixelWidth, pixelHeight) = (Math.Max(1, width), Math.Max(1, height));
        SDL_GetWindowSize(window.Handle, &width, &height);
        pointSize = Vector2.Max(Vector2.One, new Vector2(width, height));
        SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window.Handle));
        RefreshRate = mode is not null && mode->refresh_rate >= 24 ? mode->refresh_rate : UsualRefreshRate;
    }

    /// <summary>From the window's points, y down, to the game's pixels.</summary>
    public Vector2 PointToScreen(float x, float y) => ShareToScreen(x / pointSize.X, y / pointSize.Y);

    /// <summary>From shares of the window's width and height, y down, to the game's pixels.</summary>
    public Vector2 ShareToScreen(float x, float y) =>
        new(x * pixelWidth - (pixelWidth - Screen.Width) / 2, (1 - y) * pixelHeight - (pixelHeight - Screen.Height) / 2);

    public void Draw(GameLoop loop) => Renderer.DrawToWindow(loop, pixelWidth, pixelHeight);

    public void Present() => SDL_GL_SwapWindow(window.Handle);

    public void Dispose()
    {
        window.Dispose();
        SDL_Quit();
    }

    /// <summary>The first size would be a postage stamp on a dense display that counts pixels, and overhang a small one.</summary>
    private void SuitDisplay()
    {
        SDL_DisplayID display = SDL_GetDisplayForWindow(window.Handle);
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
        {
            return;
        }

        float filling = MathF.Min((float)room.w / FirstWidth, (float)room.h / FirstHeight);
        float scale = MathF.Min(SDL_GetDisplayContentScale(display), 0.9f * filling);
        if (scale > 1 || (scale > 0 && filling < 1))
        {
            SDL_SetWindowSize(window.Handle, (int)(FirstWidth * scale), (int)(FirstHeight * scale));
            SDL_SetWindowPosition(window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        }
    }

    private void SetIcon()
    {
        using SKImage? image = PictureCatalog.Shipped.Rasterise(IconPicture, IconSize, IconSize)?.ToImage();
        SDL_Surface* surface = SDL_CreateSurface(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32);
        var format = new SKImageInfo(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        if (image is not null && image.ReadPixels(format, surface->pixels, surface->pitch))
        {
            SDL_SetWindowIcon(window.Handle, surface);
        }

        SDL_DestroySurface(surface);
    }
}
