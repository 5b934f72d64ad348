using System.Security.Cryptography;
using System.Text.Json;

namespace Pelmira.Desktop;

/// <summary>Each saved game is a file in the cloud folder, with a note of its played time beside it.</summary>
internal sealed class LocalSavedGames(IFolder cloud, LocalGamesService games) : ISavedGames
{
    // More than the game accepts, so that a file which is cut off here is refused there.
    private const int MostBytes = 2 * GooglePlayController.GameData.MostBytes;

    public void Open(string name, SavedGameSource source, ConflictRule rule, Action<SavedGameStatus, SavedGameMetadata?> answer) =>
        Answer(answer, () => Describe(name));

    public void Read(SavedGameMetadata game, Action<SavedGameStatus, byte[]?> answer) =>
        Answer(answer, () => cloud.Read(game.Name, MostBytes));

    public void Commit(SavedGameMetadata game, byte[] content, Action<SavedGameStatus, SavedGameMetadata?> answer) => Answer(answer, () =>
    {
        SavedGameMetadata present = Describe(game.Name);
        if (present.Version != game.Version && present.PlayedTime > game.PlayedTime)
        {
            return null;
        }

        cloud.Replace(game.Name, content);
        SavedGameMetadata written = game with { Version = VersionOf(content) };
        WriteNote(written);
        return written;
    });

    private static string NoteOf(string name) => $"{name}.json";

    private static string VersionOf(byte[] content) => content.Length == 0 ? "" : Convert.ToHexString(SHA256.HashData(content));

    /// <param name="work">Returns null when another version has won.</param>
    private void Answer<T>(Action<SavedGameStatus, T?> answer, Func<T?> work) where T : class => GameLoop.Current.Post(() =>
    {
        (SavedGameStatus status, T? result) = (SavedGameStatus.NotSignedIn, null);
        try
        {
            if (games is { User: not null, KeepsSavedGames: true })
            {
                result = work();
                status = result is null ? SavedGameStatus.Superseded : SavedGameStatus.Success;
            }
        }
        catch (IOException failure)
        {
            Log.Warning($"The cloud folder failed: {failure.Message}");
            status = SavedGameStatus.StorageError;
        }

        answer(status, result);
    });

    /// <summary>The two files are not replaced together, so a note counts only for the version that it names.</summary>
    private SavedGameMetadata Describe(string name)
    {
        string version = VersionOf(cloud.Read(name, MostBytes));
        return ReadNote(name) is { } note && note.Version == version
            ? new SavedGameMetadata(name, version, note.PlayedTime, note.Description)
            : new SavedGameMetadata(name, version, TimeSpan.Zero, "");
    }

    private SavedGameNote? ReadNote(string name)
    {
        try
        {
            return JsonSerializer.Deserialize(cloud.Read(NoteOf(name), MostBytes), ServiceJson.Default.SavedGameNote);
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            return null;
        }
    }

    private void WriteNote(SavedGameMetadata game)
    {
        try
        {
            var note = new SavedGameNote(game.Version, game.PlayedTime, game.Description);
            cloud.Replace(NoteOf(game.Name), JsonSerializer.SerializeToUtf8Bytes(note, ServiceJson.Default.SavedGameNote));
        }
        catch (IOException failure)
        {
            // The game itself is saved, and loads without its note.
            Log.Warning($"{NoteOf(game.Name)} could not be written: {failure.Message}");
        }
    }
}
