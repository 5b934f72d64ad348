using System.Globalization;
using static SDL.SDL3;

namespace Pelmira.Desktop;

/// <summary>The desktop answers as an Android phone does, so that every feature of the game is live, but names itself.</summary>
internal sealed class DesktopDevice(GameWindow window, CultureInfo culture, ILogSink log) : IDevice
{
    private readonly PointerGyro gyro = new();
    private bool wantsScreenAwake;
    private bool holdsScreenAwake;

    public DevicePlatform Platform => DevicePlatform.Android;

    public string DesktopName => DesktopSystem.Name;

    public CultureInfo Culture => culture;

    public int Milliseconds => Environment.TickCount;

    public bool GyroEnabled { get; set; }

    public Vector3 GyroRate => GyroEnabled ? gyro.Rate : Vector3.Zero;

    /// <summary>Null while the display sets the pace.</summary>
    public int? FrameRateTarget { get; private set; }

    public void SetFrameRateTarget(int framesPerSecond) => FrameRateTarget = framesPerSecond > 0 ? framesPerSecond : null;

    public void KeepScreenAwake() => wantsScreenAwake = true;

    public bool OpenUrl(Uri url)
    {
        bool opened = url is { IsAbsoluteUri: true, Scheme: "https" or "http" or "mailto" } && SDL_OpenURL(url.AbsoluteUri);
        if (!opened)
        {
            log.Write(LogLevel.Warning, $"{url} could not be opened.");
        }

        return opened;
    }

    public void ReleaseUnusedAssets()
    {
        window.Renderer.ReleaseUnused();
        Memory.Tidy();
    }

    /// <summary>Call before each frame, and now and then in the background.</summary>
    public void Update(GameLoop loop, float seconds)
    {
        gyro.Update(loop.Input.Pointer / loop.Screen.Size, seconds);
        if (holdsScreenAwake != (wantsScreenAwake && !loop.InBackground))
        {
            holdsScreenAwake = !holdsScreenAwake;
            _ = holdsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }
}
