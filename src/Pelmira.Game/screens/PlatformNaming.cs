namespace Pelmira.Game.Screens;

/// <summary>
/// How the game names the device to the player and in the links that it opens. A desktop that plays the part of a
/// phone names itself: a phone's letter after the version would read as an amount, and its store is not the desktop's.
/// </summary>
public static class PlatformNaming
{
    private static IDevice Device => Host.Current.Device;

    /// <summary>The version as the title and the menu show it, with a letter for a phone's platform.</summary>
    public static string Version => Device.DesktopName is { } desktop
        ? $"v{BuildSettings.Version} {desktop}"
        : Device.Platform switch
        {
            DevicePlatform.IOS => $"v{BuildSettings.Version}i",
            DevicePlatform.Android => $"v{BuildSettings.Version}a",
            _ => $"v{BuildSettings.Version}t",
        };

    /// <summary>The page where the game can be rated, or null where there is none.</summary>
    public static string? StorePage => Device.DesktopName is not null
        ? BuildSettings.DesktopStorePage
        : Device.Platform switch
        {
            DevicePlatform.Android => BuildSettings.AndroidStorePage,
            DevicePlatform.IOS => BuildSettings.IosStorePage,
            _ => null,
        };

    /// <summary>The platform's word in a support mail's subject.</summary>
    public static string MailWord => Device.DesktopName?.ToLowerInvariant() ?? Device.Platform switch
    {
        DevicePlatform.IOS => "ios",
        DevicePlatform.Android => "android",
        _ => "etc",
    };
}
