/*
 * Keeps the network status and starts the online services when it turns usable. OnCreate gives the
 * plug-in this scene object's name, and OnFirstFrame asks for the first report. Reports come back
 * through Receive to ConnectionResult, which stores the status and informs the other controllers.
 */
using Pelmira.Game.Model;

namespace Pelmira.Game.Services;

/// <summary>The network status. Only the Android plug-in can report it; without that the game counts as offline.</summary>
public sealed class Connection : SceneSingleton<Connection>, IMessageReceiver
{
    public const string AndroidJavaConnectionClass = "com.K7Works.coreplugin.Connection";

    private INetworkPlugin? Connectionjava;

    public enum STATUS
    {
        /// <summary>
        /// As the zero value this is also the status before the first report.
        /// </summary>
        DISCONNECTED,
        MOBILE,
        WIFI,
    }

    public STATUS m_eStatus { get; private set; }

    public bool IsConnected => m_eStatus != STATUS.DISCONNECTED;

    public void ConnectionResult(string message)
    {
        switch (message)
        {
            case "mobile":
                // The status must be set before StartOnlineServices, because Login checks
                // IsConnected and would otherwise do nothing.
                m_eStatus = STATUS.MOBILE;
                StartOnlineServices();
                break;
            case "wifi":
                m_eStatus = STATUS.WIFI;
                Log.Info("wifi 연결됨");
                StartOnlineServices();
                break;
            case "disconnected":
                m_eStatus = STATUS.DISCONNECTED;
                BalanceController.Instance.OnInternetConnected(false);
                break;
        }
    }

    public void SetBrightness(float fBrightness)
    {
        if (FindPlugin() is { } plugin)
        {
            plugin.SetBrightness(fBrightness);
            Log.Info($"밝기 설정{fBrightness}");
        }
    }

    void IMessageReceiver.Receive(string message, string argument)
    {
        // The accepted message name is the method's own name, so renaming ConnectionResult also
        // changes what the plug-in must send.
        if (message == nameof(ConnectionResult))
        {
            ConnectionResult(argument);
        }
    }

    protected override void OnCreate() => FindPlugin()?.Init(Object.Name);

    protected override void OnFirstFrame() => FindPlugin()?.CheckConnection();

    private static void StartOnlineServices()
    {
        GooglePlayController.Instance.Login();
        AdsController.Instance.Init();
        BalanceController.Instance.OnInternetConnected(true);
    }

    private INetworkPlugin? FindPlugin()
    {
        // A plug-in once found is kept, while a failed search is repeated, and logged, at each
        // call.
        Connectionjava ??= AndroidService.Find<INetworkPlugin>();
        if (Connectionjava is null)
        {
            Log.Error($"안드로이드 {AndroidJavaConnectionClass} 클래스 로딩 실패");
        }

        return Connectionjava;
    }
}
