using Pelmira.Desktop;

namespace Pelmira.Lab;

// A cloud load, pressed for in the menu, and a kill as soon as the game shows it done.
public sealed partial class StorageSoak
{
    public void LoadFromCloud(int times)
    {
        using ScratchFolder home = new();
        using (var disk = new DiskSettings(home.Path, new HeadlessLog()))
        {
            HeadlessGame.Start(PreparedSaves.NewGame, new HeadlessMachine { Store = disk }).Loop.Quit();
        }

        GameSaveEncData cloud = HeadlessGame.Start(PreparedSaves.MidGame).Data;
        Directory.CreateDirectory(home[StorageSoakChild.CloudFolder]);
        for (int i = 0; i < times; i++)
        {
            // A stage of its own each time, so that an earlier load cannot pass for this one.
            int stage = 2 + (i % (cloud.m_iMaxStage - 1));
            var copy = new GameSaveData();
            copy.SetValue(cloud);
            copy.m_iStage = stage;
            File.WriteAllBytes(
                Path.Combine(home[StorageSoakChild.CloudFolder], GooglePlayController.SavedGameName),
                new GooglePlayController.GameData(copy.ToXml()).ToBytes());

            using (var game = new WatchedGame(home.Path, random.Range(0, int.MaxValue), "", StorageSoakChild.Command, StorageSoakChild.FromCloud))
            {
                game.WaitFor(StorageSoakChild.Loaded);
                Thread.Sleep(random.Range(0, 50));
                game.Kill();
            }

            using ScratchFolder wreck = home.Copy();
            using var found = new DiskSettings(wreck.Path, new HeadlessLog());
            bool loaded = EncryptedValueStore.TryGetInt(found, "Stage", out int foundStage) && foundStage == stage;
            Require(loaded && !found.TryTake(out _), $"after cloud load {i + 1} the folder held stage {foundStage}, not the loaded {stage}");
        }
    }
}
