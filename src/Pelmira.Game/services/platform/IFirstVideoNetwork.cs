namespace Pelmira.Game.Services;

public enum VideoResult
{
    Finished,
    Skipped,
    Failed,
}

/// <summary>The video network that loads its videos by itself and tells how each viewing ended.</summary>
public interface IFirstVideoNetwork
{
    bool IsInitialized { get; }

    bool IsReady { get; }

    void Initialize(string gameId, bool testMode);

    void Show(Action<VideoResult> ended);
}
