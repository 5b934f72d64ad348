namespace Pelmira.Game.Screens;

public static class AppVersion
{
    /// <summary>The version as the title and the menu show it, with a letter for the platform.</summary>
    public static string Text => Host.Current.Device.Platform switch
    {
        DevicePlatform.IOS => $"v{BuildSettings.Version}i",
        DevicePlatform.Android => $"v{BuildSettings.Version}a",
        _ => $"v{BuildSettings.Version}t",
    };
}
