/*
 * Checks the notices a player sees when the save on disk was damaged, lost a write, could not be
 * written or was taken away during play. Each test runs a headless game on a real DiskSettings
 * store in a scratch folder and tampers with the files, either between two runs or under a running
 * game. It then compares the popup's text with the expected entry of GlobalText.
 */
using Pelmira.Desktop;

namespace Pelmira.Tests.Save;

public sealed class StorageNoticeTests
{
    [Theory]
    [InlineData("damaged", TextId.SaveRestored)]
    [InlineData("without its last write", TextId.SaveWithoutLastWrite)]
    public void ThePlayerIsToldWhatBecameOfTheSaveAndOfAFailedWrite(string damage, int told)
    {
        using var folder = new ScratchFolder();
        // The first run leaves a mid-game save behind. Its store is disposed before the files are
        // touched.
        using (var first = new DiskSettings(folder.Path, new HeadlessLog()))
        {
            HeadlessGame.Start(PreparedSaves.MidGame, new HeadlessMachine { Store = first });
        }

        if (damage == "damaged")
        {
            File.WriteAllText(folder[DiskSettings.FileName], "damaged");
        }
        else
        {
            // A backup of the save alone, taken before the write that its log held.
            byte[] before = File.ReadAllBytes(folder[DiskSettings.FileName]);
            using (var later = new DiskSettings(folder.Path, new HeadlessLog()))
            {
                later.SetInt("Later", 1);
            }

            // Puts back the file as it was before "Later" was written and removes the log, so that
            // write is found nowhere.
            File.WriteAllBytes(folder[DiskSettings.FileName], before);
            File.Delete(folder[DiskSettings.FileName + "-wal"]);
        }

        // A directory now occupies this name, so no file can be created under it and the next
        // write fails.
        Directory.CreateDirectory(folder[DiskSettings.FileName + ".new"]);
        using var disk = new DiskSettings(folder.Path, new HeadlessLog());
        var game = HeadlessGame.Start(new HeadlessMachine { Store = disk });
        // The write has to be tried, and fail, before the game steps on, because its notice is
        // expected right after the first one.
        disk.Flush();

        // A fresh record starts at stage 1, so a higher stage shows that the earlier progress was
        // loaded.
        Assert.True(game.Data.m_iStage > 1);
        // The notices come one at a time, the state of the save first and the failed write second;
        // tapping the button makes way for the next.
        foreach (int text in (int[])[told, TextId.SaveNotWritten])
        {
            game.Advance(1);
            Assert.Equal(GlobalText.Text[text], PopupController.Instance.m_PopupOkText.Text);
            game.Tap(game.Find("Notice").GetBelow<Button>()!);
        }

        game.Advance(1);
        Assert.False(game.Shows("Notice"));
    }

    [Theory]
    [InlineData("replaced", TextId.SaveReplaced)]
    [InlineData("taken", TextId.SaveFolderTaken)]
    public void ThePlayerIsToldWhenTheSaveOrItsFolderIsTakenFromTheRunningGame(string what, int told)
    {
        using var folder = new ScratchFolder();
        using var disk = new DiskSettings(folder.Path, new HeadlessLog());
        var game = HeadlessGame.Start(PreparedSaves.MidGame, new HeadlessMachine { Store = disk });
        game.Advance(6);
        if (what == "replaced")
        {
            // The replacement has the same bytes, so only the file's identity has changed, not its
            // contents.
            File.Copy(folder[DiskSettings.FileName], folder["backup"]);
            File.Move(folder["backup"], folder[DiskSettings.FileName], overwrite: true);
        }
        else
        {
            // With the files gone, a second store opens the same folder while the first is still
            // in use.
            Array.ForEach(Directory.GetFiles(folder.Path), File.Delete);
        }

        using DiskSettings? other = what == "taken" ? new(folder.Path, new HeadlessLog()) : null;

        game.AdvanceUntil(() => game.Shows("Notice"), withinSeconds: 10);
        Assert.Equal(GlobalText.Text[told], PopupController.Instance.m_PopupOkText.Text);
    }
}
