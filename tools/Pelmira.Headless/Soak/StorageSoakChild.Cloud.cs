using Pelmira.Desktop;

namespace Pelmira.Lab;

// The child's other errand: a cloud load, pressed for as a player does, and then nothing until the kill.
public sealed partial class StorageSoakChild
{
    public const string FromCloud = "cloud";

    internal const string CloudFolder = "cloud";
    internal const string Loaded = "loaded";

    public static int LoadFromCloud(string folder)
    {
        new Thread(ObeyParent) { IsBackground = true }.Start();
        using var disk = new DiskSettings(folder, new HeadlessLog());
        var machine = new HeadlessMachine { Store = new StorageSoakChild(disk), Cloud = new DiskFolder(Path.Combine(folder, CloudFolder)) };
        var game = HeadlessGame.Start(machine);
        game.FramesPerSecond = 10;

        // Until the side buttons have come in and the game has signed in.
        game.Advance(3);
        foreach (string button in (string[])["MenuButton", "Menu/Load"])
        {
            game.Tap(button);
            game.Advance(0.4);
        }

        // So that only the load itself can bring it to the disk before the kill.
        game.AdvanceUntil(() => !game.Hub.m_bFlushPending && !game.Hub.m_bSaveToDiskReserved);
        game.Tap("Popups/Ok");
        game.AdvanceUntil(() => PopupController.Instance.m_eCurrentPopup == PopupController.POPUP.NONE, withinSeconds: 5);
        Console.WriteLine(Loaded);
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }
}
