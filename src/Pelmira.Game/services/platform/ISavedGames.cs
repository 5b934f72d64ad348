namespace Pelmira.Game.Services;

public enum SavedGameStatus
{
    Success,
    NotSignedIn,
    StorageError,

    /// <summary>Another version has appeared since the game was opened, and the conflict rule kept that one.</summary>
    Superseded,
}

public enum SavedGameSource
{
    ReadCacheOrNetwork,
}

public enum ConflictRule
{
    UseLongestPlaytime,
}

/// <param name="Version">Tells this content from any other; empty while nothing has been saved.</param>
public sealed record SavedGameMetadata(string Name, string Version, TimeSpan PlayedTime, string Description);

/// <summary>The games service's saved games. Answers come on a later frame.</summary>
public interface ISavedGames
{
    void Open(string name, SavedGameSource source, ConflictRule rule, Action<SavedGameStatus, SavedGameMetadata?> answer);

    /// <summary>A game that was never saved reads as no bytes.</summary>
    void Read(SavedGameMetadata game, Action<SavedGameStatus, byte[]?> answer);

    /// <param name="game">As it was opened, with the new played time and description.</param>
    void Commit(SavedGameMetadata game, byte[] content, Action<SavedGameStatus, SavedGameMetadata?> answer);
}
