/*
 * Plays the headless game through its Save and Load tiles and checks what ends up in the cloud
 * folder, in the local save and on the screen. Most tests write a record made by RecordOf straight
 * into the game's cloud folder, alter it or make the folder fail, and then run the real dialogue
 * through UseCloud, or step by step where the timing matters. Controllers such as
 * GooglePlayController are reached through static instances. The last tests leave the dialogue
 * out: they talk to the record parser, the ISavedGames service and the range check directly.
 */
using System.Globalization;
using Pelmira.Desktop;
using Pelmira.Tests.Battle;
using Pelmira.Tests.Model;
using Pelmira.Tests.Screens;
using static Pelmira.Game.Screens.PopupController;
using static Pelmira.Tests.Services.ServicePlay;

namespace Pelmira.Tests.Services;

public class CloudSaveTests
{
    [Fact]
    public void ASharedFolderCarriesAGameBetweenTwoDataFolders()
    {
        using ScratchFolder cloud = new(), home = new(), work = new();
        using DiskSettings homeSave = new(home.Path, new HeadlessLog()), workSave = new(work.Path, new HeadlessLog());
        // Both machines share the cloud folder but keep their own data folder and save, so
        // whatever the second game learns of the first has come through the cloud.
        HeadlessGame first = Start(PreparedSaves.MidGame, MachineIn(home, homeSave));
        first.UseCloud("Save");
        first.ExpectNotice(TextId.CloudSaved);
        // Directory listings have no guaranteed order, hence Order before the comparison.
        Assert.Equal([CloudFile, $"{CloudFile}.json"], Directory.GetFiles(cloud.Path).Select(Path.GetFileName).Order());
        // The whole file must be header, XML and playing time joined by dollar signs. The time may
        // have a dot but no comma, although the device culture is de-DE, which writes decimals
        // with a comma.
        Assert.Matches(@"(?s)\AK7Mv3\$<\?xml.*</GameSaveData>\$\d+(\.\d+)?\z", File.ReadAllText(cloud[CloudFile]));

        HeadlessGame second = Start(machine: MachineIn(work, workSave));
        // Taken before the load, because the load brings over stage and cash but must leave the
        // player's own id alone.
        string ownId = second.Data.m_sUserID;
        second.UseCloud("Load");
        Assert.Equal((POPUP.NONE, false), (PopupPlay.Current, second.Shows("Menu")));
        // After a restart the values have to come from the second save on disk, not from what the
        // load left in memory.
        second.Restart();
        Assert.Equal((121, 850, ownId), (second.Data.m_iStage, second.Data.m_iCash, second.Data.m_sUserID));
        Assert.Equal(first.Data.m_iOrbLevel, second.Data.m_iOrbLevel);

        // Moving the folder away stands in for a lost connection. The 2.5 seconds give the game
        // time to notice, and the same span is allowed for the connection to return once the
        // folder is back.
        Directory.Move(cloud.Path, work["unplugged"]);
        second.Advance(2.5);
        second.Choose("Load");
        second.ExpectNotice(TextId.NetworkUnavailable);
        Directory.Move(work["unplugged"], cloud.Path);
        second.AdvanceUntil(() => Connection.Instance.IsConnected, withinSeconds: 2.5);

        HeadlessMachine MachineIn(ScratchFolder data, DiskSettings save) => new()
        {
            Store = save,
            Files = new DiskFolder(data.Path),
            Cloud = new DiskFolder(cloud.Path),
            Device = new() { Culture = CultureInfo.GetCultureInfo("de-DE") },
        };
    }

    [Fact]
    public void ALoadedGameIsOnDiskBeforeItsWaitIsOver()
    {
        using ScratchFolder data = new();
        using DiskSettings save = new(data.Path, new HeadlessLog());
        HeadlessGame game = Start(PreparedSaves.NewGame, new HeadlessMachine { Store = save });
        game.Machine.Cloud.WriteText(CloudFile, RecordOf(HeadlessGame.Start(PreparedSaves.MidGame).Data));
        game.Choose("Load");

        // Nothing else is due to reach the disk within the next second.
        game.AdvanceUntil(() => !game.Hub.m_bFlushPending && !game.Hub.m_bSaveToDiskReserved);
        // A plain Tap, because Agree would also advance half a second and blur the moment at which
        // the wait ends.
        game.Tap("Popups/Ok");
        game.AdvanceUntil(() => PopupPlay.Current == POPUP.NONE, withinSeconds: 0.5);

        using ScratchFolder crashed = data.Copy();
        using DiskSettings found = new(crashed.Path, new HeadlessLog());
        // Reads the stage directly from the copied store. The game began as a new one, so 121, the
        // stage of MidGame, can only come from the loaded record.
        Assert.True(EncryptedValueStore.TryGetInt(found, "Stage", out int stage));
        Assert.Equal(121, stage);
    }

    [Theory]
    [InlineData("Save", POPUP.WAIT_FOR_SAVING_GAME, TextId.CloudSaved)]
    [InlineData("Load", POPUP.WAIT_FOR_LOADING_GAME, TextId.CloudEmpty)]
    public void ATipQueuedBehindTheQuestionWaitsForTheCloudAndLeavesNoWaitBehind(string tile, POPUP wait, int notice)
    {
        HeadlessGame game = Start();
        game.Choose(tile);
        // Shown while the question is still open, so the tip has to queue. Once the question is
        // answered, the wait must take the screen ahead of it.
        PopupPlay.Popups.ShowPopup(POPUP.GAME_TIP, GameTip.Orbs);
        game.Tap("Question/Ok");
        Assert.Equal(wait, PopupPlay.Current);

        game.Advance(2);
        // The tip comes up after the wait, and the notice of the outcome follows it. ExpectNotice
        // also requires that no popup is left afterwards, which would catch a forgotten wait.
        game.Answer($"Tip {GameTip.Orbs}/Ok");
        game.ExpectNotice(notice);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALoadDropsThePanelsOfATowerRunThatEndedBehindItsQuestion(bool retryUsed)
    {
        HeadlessGame game = Start(PreparedSaves.MidGame);
        game.Machine.Cloud.WriteText(CloudFile, RecordOf(game.Data));
        game.EnterTower();
        game.Choose("Load");
        (game.Hub.m_fBossTimer, game.Hub.m_bDemonTowerRetryAdsWatched) = (0.1f, retryUsed);
        // The boss timer has a tenth of a second left, so the run ends while the question is still
        // open. The two cases differ in whether the retry video was already used, which the end of
        // a run may depend on.
        game.Advance(6);

        game.Agree();
        // Agreeing must leave the tower and drop whatever the ended run had queued, or a panel
        // would appear over a game that is no longer in the tower.
        Assert.Equal((false, POPUP.NONE), (game.Hub.m_bInDemonTower, PopupPlay.Current));
    }

    [Theory]
    [InlineData("Save", "offline", TextId.NetworkUnavailable)]
    [InlineData("Load", "offline", TextId.NetworkUnavailable)]
    [InlineData("Save", "unreadable", TextId.CloudOpenFailed)]
    [InlineData("Load", "unreadable", TextId.CloudOpenFailed)]
    [InlineData("Save", "read-only", TextId.CloudSaveFailed)]
    [InlineData("Load", "empty", TextId.CloudEmpty)]
    [InlineData("Load", "lost after opening", TextId.CloudReadFailed)]
    public void EveryFailureEndsInItsNotice(string tile, string trouble, int notice)
    {
        var cloud = new MemoryFolder();
        HeadlessGame game = Start(machine: new HeadlessMachine { Cloud = cloud });
        // The question is opened while the cloud still works, and the trouble starts behind it.
        // "empty" sets none of the flags: the folder works but holds no record.
        game.Choose(tile);
        (cloud.IsUsable, cloud.FailsToRead, cloud.FailsToWrite) = (trouble != "offline", trouble == "unreadable", trouble == "read-only");
        // Long enough for the connection check to notice a folder that has become unusable before
        // the question is answered.
        game.Advance(2.5);
        game.Tap("Popups/Ok");
        // Set after Ok, so that opening succeeds and the read that follows fails. The |= keeps the
        // flag on for "unreadable", which must already fail at the opening.
        cloud.FailsToRead |= trouble == "lost after opening";
        game.Advance(1);

        game.ExpectNotice(notice);
        // A failed save must not leave a file behind either.
        Assert.Empty(cloud.Files);
    }

    /// <summary>
    /// Each row swaps a sound piece of a fresh record for a bad one. "$1000" is the default playing
    /// time of RecordOf. If a piece no longer occurs in the XML, Replace changes nothing, the
    /// record loads and the row fails, so the rows must follow the layout of the XML.
    /// </summary>
    [Theory]
    [InlineData("K7Mv3", "K7Mv2")]
    [InlineData("$1000", "")]
    [InlineData("$1000", "$soon")]
    [InlineData("$1000", "$1e300")]
    [InlineData("</GameSaveData>", "")]
    [InlineData("<m_iStage>1<", "<m_iStage>0<")]
    [InlineData("<m_iPlayerSword>0<", "<m_iPlayerSword>99<")]
    [InlineData("<m_fGold>0<", "<m_fGold>NaN<")]
    [InlineData("<m_Costumes>2", "<m_Costumes>3")]
    [InlineData("<m_FlowerBook>0", "<m_FlowerBook>02")]
    [InlineData("<m_iFlowerPotType>\n    <int>0<", "<m_iFlowerPotType>\n    <int>21<")]
    [InlineData("<m_iPresentLevel>\n    <int>0<", "<m_iPresentLevel>\n    <int>1<")]
    [InlineData("<m_iOrbLevel>\n    <int>-1</int>", "<m_iOrbLevel>")]
    [InlineData("$1000", "$1000$", GooglePlayController.GameData.MostBytes)]
    public void ABadRecordIsRefusedAndChangesNothing(string sound, string bad, int padding = 0)
    {
        HeadlessGame game = Start(PreparedSaves.MidGame, new HeadlessMachine { Log = { ExpectsErrors = true } });
        var slot = GooglePlayController.Instance.slot0;
        // In the padded row the spaces alone number MostBytes, so together with the record they
        // exceed that size.
        game.Machine.Cloud.WriteText(CloudFile, RecordOf(new GameSaveData()).Replace(sound, bad) + new string(' ', padding));
        game.UseCloud("Load");

        game.ExpectNotice(TextId.CloudReadFailed);
        // Checks memory, the stored save and slot0, since a refusal halfway through a load could
        // leave one of them changed.
        Assert.Equal((850, 850, slot), (game.Data.m_iCash, Fixture.Stored().m_iCash, GooglePlayController.Instance.slot0));
    }

    [Theory]
    [InlineData("every costume worn")]
    [InlineData("a costume too many")]
    [InlineData("a new mark where no costume is")]
    [InlineData("a letter where no costume is")]
    [InlineData("a flower that does not grow")]
    public void FlagsThatNothingReadsDoNotStopALoadAndStayUnread(string change)
    {
        HeadlessGame game = Start(PreparedSaves.MidGame);
        // The lowest flower index that has no row in the flower table, so a mark there belongs to
        // nothing.
        int unusedFlower = Enumerable.Range(0, BalanceController.MAX_FLOWERS).First(i => !FlowerScript.Instance.m_FlowerItemInfo.ContainsKey(i));
        var record = new GameSaveData();
        record.SetValue(game.Data);
        (record.m_iStage, record.m_FlowerBook) = (40, "0" + new string(SeenFlag.Yes, 3) + new string(SeenFlag.No, 46));
        // With each new mark turned into a worn one, an alert at the end could come only from a
        // mark that belongs to no costume.
        string worn = record.m_Costumes.Replace(CostumeFlag.New, CostumeFlag.Worn);
        // Two of the changes write to the last places of the string, where no costume is, and one
        // makes the string a character too long. The default leaves the costumes alone for the
        // flower case.
        record.m_Costumes = change switch
        {
            "every costume worn" => new string(CostumeFlag.Worn, BalanceController.MAX_COSTUMES),
            "a costume too many" => worn + CostumeFlag.New,
            "a new mark where no costume is" => worn[..^1] + CostumeFlag.New,
            "a letter where no costume is" => worn[..^2] + "x0",
            _ => worn,
        };
        if (change == "a flower that does not grow")
        {
            // Remove and Insert together overwrite one character, so the flags after it keep their
            // places.
            record.m_FlowerBook = record.m_FlowerBook.Remove(unusedFlower, 1).Insert(unusedFlower, "1");
        }

        game.Machine.Cloud.WriteText(CloudFile, RecordOf(record));
        game.UseCloud("Load");
        Assert.Equal((POPUP.NONE, 40), (PopupPlay.Current, game.Data.m_iStage));
        // The book holds three seen flowers, and the count must stay 3 even with a mark for a
        // flower that does not grow. Stage 40 above shows that the record was taken, as the game
        // began at 121.
        Assert.Equal((3, change == "every costume worn"), (game.Hub.m_iNumFlowerBook, ClothScript.Instance.m_ClothltemInfo.Values.All(row => game.Hub.m_baCostumes[row.m_iDataIndex] != CostumeFlag.Locked)));
        Assert.False(TabController.Instance.m_SkillClothAlert.IsActive);
    }

    [Fact]
    public void ACostumeUnlockedAgainAfterLoadingTheSameRecordIsReportedOnce()
    {
        HeadlessGame game = Start(save =>
        {
            // Starts from the costume flags of a fresh save, so that the costume chosen below is
            // still locked.
            PreparedSaves.MidGame(save);
            (save.m_Costumes, save.m_iCurrCostume) = (new GameSaveData().m_Costumes, 0);
        });
        // Needs a stage beyond 121, which MidGame has not reached. The record is then set one
        // stage short of it: for an unlock at 150 it would hold 149.
        var costume = ClothScript.Instance.m_ClothltemInfo.Values.First(row => row.m_iUnlockType == CostumeUnlock.Stage && row.m_iUnlockValue > 121);
        var record = new GameSaveData();
        record.SetValue(game.Data);
        (record.m_iStage, record.m_iStageStep) = (costume.m_iUnlockValue - 1, 9);
        game.Machine.Cloud.WriteText(CloudFile, RecordOf(record));
        // The second load puts the locked costume back, so playing on unlocks it again.
        for (int load = 0; load < 2; load++)
        {
            game.UseCloud("Load");
            game.AdvanceUntil(() =>
            {
                game.Slay();
                return game.Data.m_iStage == costume.m_iUnlockValue;
            });
            Assert.NotEqual(CostumeFlag.Locked, game.Hub.m_baCostumes[costume.m_iDataIndex]);
            game.Advance(2.5);
        }

        string[] events = game.Machine.Files.ReadText("analytics.txt").Split('\t', '\n');
        // Splitting at tabs and line ends makes the event name a field of its own, so index 2
        // cannot match 29. Two unlocks must give a single event.
        Assert.Single(events, $"unlock_costume_{costume.m_iDataIndex}");
    }

    [Theory]
    [InlineData("K7Mv3", "게임 불러오기 성공")]
    [InlineData("K7Mv2", "Error reading game: The record has an unknown header.")]
    public void EachLoadThePlayerAsksForIsLoggedHoweverOftenItComes(string header, string outcome)
    {
        // Repeat filtering is switched on here, since it could swallow the lines of later loads.
        HeadlessGame game = Start(PreparedSaves.MidGame, new HeadlessMachine { FiltersRepeats = true, Log = { ExpectsErrors = true } });
        // The header is five characters long, so [5..] drops the one from RecordOf and the header
        // under test takes its place.
        game.Machine.Cloud.WriteText(CloudFile, header + RecordOf(game.Data)[5..]);
        for (int load = 0; load < 9; load++)
        {
            game.UseCloud("Load");
            if (header != "K7Mv3")
            {
                game.ExpectNotice(TextId.CloudReadFailed);
            }
        }

        // The Korean lines say that loading the game started and that it succeeded. Nine loads
        // must leave nine of each expected line.
        Assert.Equal((9, 9), (game.Machine.Log.Lines.Count(line => line == "게임 불러오기 시작"), game.Machine.Log.Lines.Count(line => line == outcome)));
    }

    [Theory]
    [InlineData("1500.5", 1500.5)]
    [InlineData("1500,5", 1500.5)]
    [InlineData("-7", 0)]
    public void ThePlayingTimeIsCarriedOn(string written, double milliseconds)
    {
        var game = HeadlessGame.StartScene();
        var record = GooglePlayController.GameData.FromString($"K7Mv3$state${written}");
        game.Machine.Clock.Advance(TimeSpan.FromSeconds(2));

        // Two seconds pass after parsing, and ToString adds them as 2000 milliseconds: 1500.5
        // becomes 3502.5, while -7 counts as 0 and becomes 2000. A comma is accepted on reading,
        // but a dot is written.
        Assert.Equal(FormattableString.Invariant($"K7Mv3$state${milliseconds + 2000}"), record.ToString());
    }

    [Theory]
    [InlineData(false, 9, "mine", SavedGameStatus.Success)]
    [InlineData(true, 1, "mine", SavedGameStatus.Success)]
    [InlineData(true, 9, "theirs", SavedGameStatus.Superseded)]
    public void PlaytimeDecidesOnlyAgainstAVersionThatCameAfterTheOpening(bool cameAfter, int theirHours, string kept, SavedGameStatus expected)
    {
        HeadlessGame game = Start();
        ISavedGames cloud = Host.Current.Find<ISavedGames>()!;
        // Opened before the other version exists, so a later commit with this metadata does not
        // know of it.
        SavedGameMetadata early = Open();
        Commit(early, "theirs", theirHours);

        // With stale metadata the longer playtime wins: 5 hours beat 1 but lose to 9, which gives
        // Superseded. Metadata opened afresh already covers the other version, so 5 hours replace
        // 9 without a contest.
        Assert.Equal(expected, Commit(cameAfter ? early : Open(), "mine", hours: 5));
        Assert.Equal(kept, game.Machine.Cloud.ReadText(CloudFile));

        SavedGameMetadata Open()
        {
            SavedGameMetadata? opened = null;
            cloud.Open(CloudFile, SavedGameSource.ReadCacheOrNetwork, ConflictRule.UseLongestPlaytime, (_, metadata) => opened = metadata);
            // The callback is given a frame to arrive before its result is read.
            game.RunFrame();
            return opened!;
        }

        SavedGameStatus? Commit(SavedGameMetadata opened, string text, int hours)
        {
            SavedGameStatus? answer = null;
            // The with expression makes a new metadata object, so early keeps its state and can be
            // committed a second time.
            cloud.Commit(opened with { PlayedTime = TimeSpan.FromHours(hours) }, [.. text.Select(c => (byte)c)], (status, _) => answer = status);
            game.RunFrame();
            return answer;
        }
    }

    [Fact]
    public void WhatTheGameReachesIsInRange()
    {
        foreach (Action<GameSaveEncData> save in new[] { PreparedSaves.NewGame, PreparedSaves.MidGame, PreparedSaves.LateGame, PreparedSaves.Maxed })
        {
            HeadlessGame game = Start(save);
            BalanceController hub = game.Hub;
            // The steps run in this order on one game, each on the state the last one left, and
            // AddGold with the maximum pushes at the upper limit. The tower is entered before the
            // reset that ends the list.
            Action[] steps =
            [
                () => hub.GiveBackPresent(0, Vector3.Zero),
                () => hub.GiveBackPresent(1, Vector3.Zero),
                () => hub.UpgradePetLevel(0),
                () => hub.PlantFlowerPot(4, bGoldSeed: true),
                () => hub.UseSkill(SkillId.TapGold, bChestSkill: false),
                () => hub.UseCashSkillEvent(CashSkillId.Knight, 1800),
                () => hub.AddEventItem((int)BalanceController.EVENT_ITEM_TYPE.WINTER_EVENT, 1000),
                () => hub.AddGold(BalanceController.MAX_GOLDS),
                () => game.StayInBackground(TimeSpan.FromDays(20)),
                () => BattleController.Instance.EnterDemonTower(1),
                () => BattleController.Instance.ResetGame(true),
            ];
            foreach (Action step in steps)
            {
                step();
                game.Advance(2);
                // Saving must come before the check, which reads data_saved. The trip through XML
                // puts the values in the form in which a loaded record would arrive.
                hub.SaveGameData();
                SaveRanges.Check(GameSaveData.FromXml(hub.data_saved.ToXml()));
            }
        }
    }
}
