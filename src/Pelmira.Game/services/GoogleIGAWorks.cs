/*
 * Passes player activity to analytics and reminders to the push service. OnCreate starts
 * analytics, and OnBackground ends the session when the game leaves the front and starts one when
 * it returns. GooglePlayController calls InitLiveOps after a successful sign-in; until then
 * reminders are neither scheduled nor cancelled.
 */
using Pelmira.Game.Model;

namespace Pelmira.Game.Services;

/// <summary>The game's side of analytics, which runs on Android only, and of the reminders, which need a sign-in first.</summary>
public sealed class GoogleIGAWorks : SceneSingleton<GoogleIGAWorks>
{
    /// <summary>
    /// CancelAllLocalNotification cancels just these ids, so a reminder scheduled under another
    /// eventID would stay pending.
    /// </summary>
    private static readonly int[] ReminderIds = [1, 2];

    /// <summary>The push service has been set up.</summary>
    public bool m_bIsLiveOpsInitialized { get; private set; }

    /// <summary>
    /// Null off Android, where the calls made through ?. are skipped.
    /// </summary>
    private static IAnalytics? Analytics => AndroidService.Find<IAnalytics>();

    private static IPushService? Push => Host.Current.Find<IPushService>();

    public void InitLiveOps()
    {
        Host.Current.Find<IAnalytics>()?.SetUserId(GooglePlayController.Instance.GetUserID());
        Push?.Initialize();
        Push?.SetIconStyle("ic_push_01", "ic_push_02", "ff000000");
        // The saved setting records that push is off, hence the negation.
        EnablePush(!BalanceController.Data.m_bPushOff);
        // Set even when no push service was found, so later calls still need their ?. on Push.
        m_bIsLiveOpsInitialized = true;
    }

    public void EnablePush(bool bFlag)
    {
        Push?.SetEnabled(bFlag);
        Log.Info(bFlag ? "IGAW Push Enabled" : "IGAW Push Disabled");
    }

    public void AddFirstTimeActivityLog(string userActivity) => Analytics?.SendFirstTime(userActivity);

    public void AddActivityLog(string inAppActivity) => Analytics?.SendRetention(inAppActivity);

    /// <summary>The service knows neither badges nor sounds.</summary>
    public void RegisterLocalNotification(long seconds, string body, int eventID, int badgeNumber, string soundName)
    {
        if (m_bIsLiveOpsInitialized)
        {
            Push?.Schedule(eventID, TimeSpan.FromSeconds(seconds), body, alwaysShown: false);
            Log.Info($"IGAW SetPush {body}");
        }
    }

    public void CancelAllLocalNotification(bool clearIosBadge)
    {
        if (m_bIsLiveOpsInitialized)
        {
            Array.ForEach(ReminderIds, id => Push?.Cancel(id));
            Log.Info("IGAW CancelAllPush");
        }
    }

    public void EndSession()
    {
        if (Analytics is { } analytics)
        {
            Log.Info("end Session");
            analytics.EndSession();
        }
    }

    protected override void OnCreate()
    {
        Analytics?.Start();
        Analytics?.ReportApplicationStart();
        Analytics?.ListenForDeferredLinks(link => Log.Info($"mOnReceiveDeferredLink deeplink: {link}"));
    }

    protected override void OnBackground(bool inBackground)
    {
        if (inBackground)
        {
            Analytics?.EndSession();
            return;
        }

        Analytics?.StartSession();
        // Resuming waits for InitLiveOps and happens on Android alone, although Push itself is
        // looked up on any platform.
        if (m_bIsLiveOpsInitialized)
        {
            AndroidService.Find<IPushService>()?.Resume();
        }
    }
}
