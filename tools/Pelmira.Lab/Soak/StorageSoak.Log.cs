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
            using WatchedGame game = Launch();
            WaitForAMoment(game);
            KillAndCheck(game, $"kill {i + 1} before the log was lost");

            using ScratchFolder wreck = folder.Copy();
            string log = wreck[DiskSettings.FileName + "-wal"];
            byte[] bytes = File.Exists(log) ? File.ReadAllBytes(log) : [];
            if (random.Range(0, 2) == 0)
            {
                File.Delete(log);
            }
            else
            {
                // An empty log, as a whole flush leaves it, is spoilt with noise.
                File.WriteAllBytes(log, Spoil(bytes.Length > 0 ? bytes : new byte[random.Range(1, 8192)]));
            }

            // A kill in the midst of moving the log into the file leaves the file half moved: only the spare can help then.
            (string found, StorageTrouble? trouble) = Open(wreck);
            bool sound = trouble switch
            {
                null => game.Acceptable.Contains(found),
                StorageTrouble.RestoredFromCopy => wreck.SetAsideFiles().Length == 1 && (game.Acceptable.Contains(found) || game.IsFlushing),
                _ => false,
            };
            Require(sound, $"after kill {i + 1} a lost log lost more than the flush under way ({trouble})");
            told += trouble is null ? 0 : 1;
        }

        return told;
    }
}
