/*
 * Answers video requests on this machine, through news posted to the game loop. A request fills a
 * single slot, which empties when the video starts to play or when Update finds its time over.
 * Only the end of a playing video reaches the listener directly.
 */
using Pelmira.Game.Scenes;

namespace Pelmira.Desktop;

/// <summary>The second video network. It holds one video at a time, for an hour.</summary>
internal sealed class RequestedVideos(LocalNetwork network, TimeProvider clock) : ISecondVideoNetwork
{
    private readonly Cooldown shelfLife = new(clock, TimeSpan.FromHours(1));
    private IReadOnlyList<string> zones = [];
    private LoadedVideo? loaded;
    private int shown;

    public IVideoListener? Listener { get; set; }

    public void Configure(string appId, VideoOptions options, IReadOnlyList<string> zones)
    {
        // Configured while the network is down, the list stays empty and requests fail until a
        // later call finds it up.
        this.zones = network.IsUp ? zones : [];
        Tell(GameLoop.Current, listener => listener.OnConfigured(this.zones));
    }

    public void Request(string zone, bool popupBefore, bool popupAfter) => Tell(GameLoop.Current, listener =>
    {
        if (network.IsUp && zones.Contains(zone))
        {
            // A repeated request gets the video already held, with a fresh hour.
            shelfLife.Restart();
            listener.OnLoaded(loaded ??= new LoadedVideo(zone));
        }
        else
        {
            listener.OnLoadFailed();
        }
    });

    public void Show(LoadedVideo video)
    {
        if (video == loaded && VideoPlayer.TryPlay(new WardrobeClip(shown), result => Close(video, result)))
        {
            shown++;
            // Emptied so that Update cannot expire a video that is already playing.
            loaded = null;
            Tell(GameLoop.Current, listener => listener.OnOpened(video));
        }
    }

    public void Update(GameLoop loop)
    {
        if (loaded is not null && shelfLife.IsOver)
        {
            Expire(loop, loaded);
        }
    }

    private void Expire(GameLoop loop, LoadedVideo video)
    {
        loaded = null;
        video.Expired = true;
        Tell(loop, listener => listener.OnExpiring(video));
    }

    private void Close(LoadedVideo video, VideoResult result)
    {
        Listener?.OnRewardGranted(video.Zone, success: result == VideoResult.Finished, "reward", 1);
        Listener?.OnClosed(video);
    }

    private void Tell(GameLoop loop, Action<IVideoListener> news)
    {
        // Without a listener a request loads nothing, since its work runs inside the news.
        if (Listener is { } listener)
        {
            loop.Post(() => news(listener));
        }
    }
}
