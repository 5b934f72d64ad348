using System.Globalization;
using Pelmira.Desktop;

namespace Pelmira.Lab;

/// <summary>A device that is whatever a test says, and remembers what was asked of it.</summary>
public sealed class HeadlessDevice : IDevice
{
    public DevicePlatform Platform { get; set; } = DevicePlatform.Android;

    /// <summary>As the desktop game names itself; null for a phone of <see cref="Platform"/>.</summary>
    public string? DesktopName { get; set; } = DesktopSystem.Name;

    public CultureInfo Culture { get; set; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>The game seeds its generator from this.</summary>
    public int Milliseconds { get; set; } = 1;

    public bool GyroEnabled { get; set; }

    public Vector3 GyroRate { get => GyroEnabled ? field : Vector3.Zero; set; }

    public int? FrameRateTarget { get; private set; }

    public bool KeepsScreenAwake { get; private set; }

    public List<Uri> OpenedUrls { get; } = [];

    public void SetFrameRateTarget(int framesPerSecond) => FrameRateTarget = framesPerSecond;

    public void KeepScreenAwake() => KeepsScreenAwake = true;

    /// <summary>False for a machine without a browser or mail program.</summary>
    public bool OpensUrls { get; set; } = true;

    public bool OpenUrl(Uri url)
    {
        OpenedUrls.Add(url);
        return OpensUrls;
    }

    public void ReleaseUnusedAssets()
    {
        // Nothing is loaded when nothing is drawn.
    }
}
