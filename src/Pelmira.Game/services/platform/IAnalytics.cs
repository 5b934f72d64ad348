namespace Pelmira.Game.Services;

public interface IAnalytics
{
    void Start();

    /// <summary>Also begins the first session.</summary>
    void ReportApplicationStart();

    /// <summary>Hears of the link, if any, through which the game was installed.</summary>
    void ListenForDeferredLinks(Action<string> received);

    void SetUserId(string? id);

    void StartSession();

    void EndSession();

    void SendFirstTime(string name);

    void SendRetention(string name);
}
