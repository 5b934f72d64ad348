namespace Pelmira.Game.Services;

/// <summary>The video network that is asked for each video, and answers everything through its listener.</summary>
public interface ISecondVideoNetwork
{
    IVideoListener? Listener { get; set; }

    void Configure(string appId, VideoOptions options, IReadOnlyList<string> zones);

    void Request(string zone, bool popupBefore, bool popupAfter);

    void Show(LoadedVideo video);
}

public interface IVideoListener
{
    /// <param name="zones">Those that can serve videos; none if the configuration failed.</param>
    void OnConfigured(IReadOnlyList<string>? zones);

    void OnLoaded(LoadedVideo video);

    void OnLoadFailed();

    void OnOpened(LoadedVideo video);

    void OnClosed(LoadedVideo video);

    void OnExpiring(LoadedVideo video);

    void OnRewardGranted(string zone, bool success, string name, int amount);

    void OnMessage(string type, string message);
}

public readonly record struct VideoOptions(string UserId, bool AllOrientations);

/// <summary>A video that can be shown once, unless it expires first.</summary>
public sealed class LoadedVideo(string zone)
{
    public string Zone => zone;

    public bool Expired { get; set; }
}
