namespace Pelmira.Game.Services;

/// <summary>Tells the network status: "mobile", "wifi" or "disconnected", as a <see cref="Connection.ConnectionResult"/> message.</summary>
public interface INetworkPlugin
{
    /// <param name="receiverName">The scene object that is to get the messages.</param>
    void Init(string receiverName);

    /// <summary>Asks for a report. More may follow unasked.</summary>
    void CheckConnection();

    void SetBrightness(float brightness);
}
