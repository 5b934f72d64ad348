using Pelmira.Desktop;

namespace Pelmira.Lab;

// The database's log lost or spoilt after a kill, as a tool that copies the folder while the game runs may leave it.
public sealed partial class StorageSoak
{
    /// <returns>How many of the starts told the player, having found the last flush lost with the log.</returns>
    public int LoseLog(int times)
    {
        int told = 0;
        for (int i = 0; i < times; i++)
        {
            // Until a flush of its own is whole, the game may leave the one that the kill before cut short unfinished.
            (string, StorageTrouble?) unfinished = OpenWithLogLost(folder, delete: true);
            using WatchedGame game = Launch();
            string launched = game.Acceptable[0];
            WaitForAMoment(game);
            KillAndCheck(game, $"kill {i + 1} before the log was lost");

            (string found, StorageTrouble? trouble) = OpenWithLogLost(folder, delete: random.Range(0, 2) == 0);

            // A kill in the midst of moving the log into the file leaves the file half moved: only the spare can help then.
            bool sound = trouble switch
            {
                null => game.Acceptable.Contains(found),
                StorageTrouble.RestoredFromCopy or StorageTrouble.LastWriteMissing => game.Acceptable.Contains(found) || game.IsFlushing,
                _ => false,
            };
            sound |= game.Acceptable[0] == launched && (found, trouble) == unfinished;
            Require(sound, $"after kill {i + 1} a lost log lost more than the flush under way ({trouble})");
            told += trouble is null ? 0 : 1;
        }

        return told;
    }

    /// <summary>Opens a copy of the folder whose log is deleted or spoilt. What is set aside must be the save alone.</summary>
    private (string Digest, StorageTrouble? Trouble) OpenWithLogLost(ScratchFolder data, bool delete)
    {
        using ScratchFolder wreck = data.Copy();
        string log = wreck[DiskSettings.FileName + "-wal"];
        byte[] bytes = File.Exists(log) ? File.ReadAllBytes(log) : [];
        if (delete)
        {
            File.Delete(log);
        }
        else
        {
            // An empty log, as a whole flush leaves it, is spoilt with noise.
            File.WriteAllBytes(log, Spoil(bytes.Length > 0 ? bytes : new byte[random.Range(1, 8192)]));
        }

        (string Digest, StorageTrouble? Trouble) found = Open(wreck);
        Require(wreck.SetAsideFiles().Length == (found.Trouble is null ? 0 : 1), "a lost log was told but not set aside, or the other way round");
        return found;
    }
}
