namespace Pelmira.Game.Services;

internal static class AndroidService
{
    /// <summary>The host's service of that kind on Android, and null on every other platform.</summary>
    public static T? Find<T>() where T : class => Host.Current.Device.Platform == DevicePlatform.Android ? Host.Current.Find<T>() : null;
}
