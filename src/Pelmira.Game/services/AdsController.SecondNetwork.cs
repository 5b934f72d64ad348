/*
 * Drives the second video network through its cycle: configure, request a video, show it, and
 * request the next one when it closes. Calls go out through secondNetwork, and their results come
 * back through the IVideoListener methods, which set the two flags and the loaded video.
 * PrepareAdColony starts whichever step the flags show as missing, and IsAdColonyReady tells
 * whether a video can be offered.
 */
namespace Pelmira.Game.Services;

// The second network: configured, then asked for one video at a time.
public sealed partial class AdsController : IVideoListener
{
    private static readonly VideoOptions SecondNetworkOptions = new(UserId: "foo", AllOrientations: true);

    /// <summary>
    /// While this is null, configuring, requesting and showing do nothing beyond their log lines,
    /// and no callback is set off by them.
    /// </summary>
    private ISecondVideoNetwork? secondNetwork;

    public string m_AdColonyAppId { get; private set; } = "";

    public string m_AdColonyZoneString { get; private set; } = "";

    public bool m_bIsAdColonyInitialized { get; private set; }

    /// <summary>A video is loaded and has not been opened.</summary>
    public bool m_bIsAdColonyAvailable { get; private set; }

    /// <summary>The video loaded last, until it expires.</summary>
    public LoadedVideo? m_AdColonyAd { get; private set; }

    /// <summary>
    /// Both are needed, since a configured network has no video to offer between closing one and
    /// loading the next.
    /// </summary>
    public bool IsAdColonyReady() => m_bIsAdColonyInitialized && m_bIsAdColonyAvailable;

    public void InitAdColony()
    {
        Log.Info("**** Configure ADColony SDK ****");
        // This only starts the configuration. Whether it worked is learnt in OnConfigured, which
        // sets m_bIsAdColonyInitialized.
        secondNetwork?.Configure(m_AdColonyAppId, SecondNetworkOptions, [m_AdColonyZoneString]);
    }

    public void PrepareAdColony()
    {
        if (!m_bIsAdColonyInitialized)
        {
            InitAdColony();
        }

        if (!m_bIsAdColonyAvailable)
        {
            RequestAdColony();
        }
    }

    public void RequestAdColony()
    {
        Log.Info("**** Request AdColony ****");
        secondNetwork?.Request(m_AdColonyZoneString, popupBefore: true, popupAfter: true);
    }

    public void ShowAdColony(int iRewardType, int iGolds)
    {
        // Without a connection the method leaves before the reward is stored, so the values of an
        // earlier call stay untouched.
        if (!RequireConnection())
        {
            return;
        }

        // The reward is stored before the video starts, because OnClosed brings no reward type or
        // gold with it when it calls EndVideo.
        PrepareAdColony();
        (m_iRewardType, m_iRewardGolds) = (iRewardType, iGolds);
        Log.Info("**** Play AdColony ****");
        if (m_AdColonyAd is { } video)
        {
            secondNetwork?.Show(video);
        }
    }

    void IVideoListener.OnConfigured(IReadOnlyList<string>? zones)
    {
        Log.Info("AdColony.Ads.OnConfigurationCompleted called");
        // A null list and an empty one both count as failure. The flag is then not set, so a later
        // PrepareAdColony configures again.
        if (zones is not { Count: > 0 })
        {
            Log.Info("Configure Failed");
            return;
        }

        m_bIsAdColonyInitialized = true;
        Log.Info("Configure Succeeded.");
        // The first video is requested as soon as the network is configured, so that loading does
        // not wait for the player.
        RequestAdColony();
    }

    void IVideoListener.OnLoaded(LoadedVideo video)
    {
        Log.Info("AdColony.Ads.OnRequestInterstitial called");
        (m_AdColonyAd, m_bIsAdColonyAvailable) = (video, true);
    }

    void IVideoListener.OnLoadFailed()
    {
        Log.Info("AdColony.Ads.OnRequestInterstitialFailed called");
        // Nothing is requested again from here. The next PrepareAdColony finds the flag false and
        // asks for another video.
        m_bIsAdColonyAvailable = false;
    }

    void IVideoListener.OnOpened(LoadedVideo video)
    {
        Log.Info("AdColony.Ads.OnOpened called");
        // An opened video cannot be offered a second time, so IsAdColonyReady is false until
        // OnLoaded brings the next one.
        m_bIsAdColonyAvailable = false;
    }

    void IVideoListener.OnClosed(LoadedVideo video)
    {
        Log.Info($"AdColony.Ads.OnClosed called, expired: {video.Expired}");
        m_bIsAdColonyAvailable = false;
        EndVideo(pay: true);
        // The next request waits until the video has closed, which keeps the network to one video
        // at a time.
        RequestAdColony();
    }

    void IVideoListener.OnExpiring(LoadedVideo video)
    {
        // The expired video is dropped together with its flag, so ShowAdColony finds nothing to
        // play. A replacement comes with the next request.
        Log.Info("AdColony.Ads.OnExpiring called");
        (m_AdColonyAd, m_bIsAdColonyAvailable) = (null, false);
    }

    void IVideoListener.OnRewardGranted(string zone, bool success, string name, int amount) =>
        Log.Info($"AdColony.Ads.OnRewardGranted called\n\tzoneId: {zone}\n\tsuccess: {success}\n\tname: {name}\n\tamount: {amount}");

    void IVideoListener.OnMessage(string type, string message) =>
        Log.Info($"AdColony.Ads.OnCustomMessageReceived called\n\ttype: {type}\n\tmessage: {message}");
}
