using Pelmira.Game.Scenes;

namespace Pelmira.Desktop;

/// <summary>The first video network. It takes a while over its next video, which gives the second its turn.</summary>
internal sealed class ReloadingVideos(TimeProvider clock) : IFirstVideoNetwork
{
    private readonly Cooldown reload = new(clock, TimeSpan.FromMinutes(2));
    private int shown;

    public bool IsInitialized { get; private set; }

    public bool IsReady => IsInitialized && reload.IsOver;

    public void Initialize(string gameId, bool testMode) => IsInitialized = true;

    public void Show(Action<VideoResult> ended)
    {
        if (IsReady && VideoPlayer.TryPlay(new AdventureClip(shown), ended))
        {
            shown++;
            reload.Restart();
        }
    }
}
