using Pelmira.Desktop;

namespace Pelmira.Tests.Save;

public sealed class StorageNoticeTests
{
    [Fact]
    public void ThePlayerIsToldOfARestoredSaveAndOfAFailedWrite()
    {
        using var folder = new ScratchFolder();
        using (var first = new DiskSettings(folder.Path, new HeadlessLog()))
        {
            HeadlessGame.Start(PreparedSaves.MidGame, new HeadlessMachine { Store = first });
        }

        File.WriteAllText(folder[DiskSettings.FileName], "damaged");
        Directory.CreateDirectory(folder[DiskSettings.FileName + ".new"]);
        using var disk = new DiskSettings(folder.Path, new HeadlessLog());
        var game = HeadlessGame.Start(new HeadlessMachine { Store = disk });
        disk.Flush();

        Assert.True(game.Data.m_iStage > 1);
        foreach (int text in (int[])[TextId.SaveRestored, TextId.SaveNotWritten])
        {
            game.Advance(1);
            Assert.Equal(GlobalText.Text[text], PopupController.Instance.m_PopupOkText.Text);
            game.Tap(game.Find("Notice").GetBelow<Button>()!);
        }

        game.Advance(1);
        Assert.False(game.Shows("Notice"));
    }
}
