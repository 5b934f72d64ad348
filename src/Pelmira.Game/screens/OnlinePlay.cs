using Pelmira.Game.Services;

namespace Pelmira.Game.Screens;

/// <summary>What the screens ask before they offer anything of the games service.</summary>
internal static class OnlinePlay
{
    /// <summary>The platform has cloud saves, achievements and leaderboards.</summary>
    public static bool IsSupported => Host.Current.Device.Platform is DevicePlatform.Android or DevicePlatform.IOS;

    public static bool IsSignedIn => GooglePlayController.Instance.IsAuthenticated();

    public static bool IsConnected => Connection.Instance.IsConnected;
}
