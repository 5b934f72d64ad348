/*
 * Tells a receiver in the scene whether the cloud folder can be used. CheckConnection reports at
 * once, whatever the state; from then on Update looks at the folder every two seconds and reports
 * only a change.
 */
namespace Pelmira.Desktop;

/// <summary>The network is up while the cloud folder can be used.</summary>
internal sealed class LocalNetwork(IFolder cloud, TimeProvider clock) : INetworkPlugin
{
    private readonly Cooldown pause = new(clock, TimeSpan.FromSeconds(2));
    private string receiver = "";
    private bool? reported;

    public bool IsUp => reported ?? cloud.IsUsable;

    public void Init(string receiverName) => receiver = receiverName;

    public void CheckConnection() => Report(GameLoop.Current, cloud.IsUsable);

    public void SetBrightness(float brightness)
    {
        // A desktop's screen is not the game's to dim.
    }

    public void Update(GameLoop loop)
    {
        // Polling waits for the first CheckConnection, which sets the state to compare with.
        if (reported is null || !pause.IsOver)
        {
            return;
        }

        pause.Restart();
        if (cloud.IsUsable != IsUp)
        {
            Report(loop, !IsUp);
        }
    }

    private void Report(GameLoop loop, bool isUp)
    {
        reported = isUp;
        // The receiver is read when the post runs, so an Init before then still counts.
        loop.Post(() => loop.Scene.Send(receiver, nameof(Connection.ConnectionResult), isUp ? "wifi" : "disconnected"));
    }
}
