using System.Globalization;

namespace Pelmira.Engine;

public enum DevicePlatform
{
    Android,
    IOS,
    Other,
}

public interface IDevice
{
    /// <summary>What the game's rules take the device for.</summary>
    DevicePlatform Platform { get; }

    /// <summary>
    /// The system of a desktop that plays the part of <see cref="Platform"/>, as the game names it to the player and in
    /// what it sends out; null on the platform itself.
    /// </summary>
    string? DesktopName { get; }

    /// <summary>The system's language and its way of writing numbers.</summary>
    CultureInfo Culture { get; }

    /// <summary>The system's millisecond counter, good as a seed.</summary>
    int Milliseconds { get; }

    bool GyroEnabled { get; set; }

    /// <summary>This frame's turning about x, y and z, for the camera to add up; zero while the gyroscope is off.</summary>
    Vector3 GyroRate { get; }

    void SetFrameRateTarget(int framesPerSecond);

    void KeepScreenAwake();

    /// <summary>Opens a web page or, for a mailto link, the mail composer. False when nothing here could open it.</summary>
    bool OpenUrl(Uri url);

    /// <summary>Frees what nothing shows any more. It may stall, so call it behind a fade.</summary>
    void ReleaseUnusedAssets();
}
