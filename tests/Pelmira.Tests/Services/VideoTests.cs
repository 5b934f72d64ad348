/*
 * Covers rewarded videos: who gets paid, how the game pauses underneath, the cooldown, and the
 * change between the two video networks. Watch starts a video by the route that its reward uses in
 * the game and returns at once, so each test advances the clock itself. Most outcomes are then
 * read from the save data and from which objects are shown. BrokenNetwork replaces the first
 * network where a test needs it to fail or never be ready.
 */
using Pelmira.Tests.Battle;
using Pelmira.Tests.Lists;
using Pelmira.Tests.Screens;
using static Pelmira.Game.Screens.PopupController;
using static Pelmira.Game.Services.AdsController;

namespace Pelmira.Tests.Services;

public class VideoTests
{
    public enum Viewing
    {
        Finished,
        Skipped,
        Failed,
        ClosedEarlyOnSecondNetwork,
    }

    /// <summary>
    /// Pairs each reward with each way of viewing, so a new member of either enum is tested without
    /// further work here.
    /// </summary>
    public static MatrixTheoryData<REWARD_TYPE, Viewing> Viewings => new(Enum.GetValues<REWARD_TYPE>(), Enum.GetValues<Viewing>());

    [Theory]
    [MemberData(nameof(Viewings))]
    public void AVideoPaysByItsNetworksRule(REWARD_TYPE reward, Viewing viewing)
    {
        var machine = new HeadlessMachine();
        if (viewing is Viewing.Failed or Viewing.ClosedEarlyOnSecondNetwork)
        {
            // When ready, the broken network is chosen and fails. When not ready, it is passed
            // over and the second network plays the video.
            machine.StandIns.Add(new BrokenNetwork { IsReady = viewing == Viewing.Failed });
        }

        HeadlessGame game = ServicePlay.Start(machine: machine);
        Watch(game, reward);
        game.Advance(1);
        Assert.Equal(viewing != Viewing.Failed, game.Shows("VideoScreen"));
        if (viewing is Viewing.Skipped or Viewing.ClosedEarlyOnSecondNetwork)
        {
            game.Tap("VideoScreen/Close");
        }

        game.AdvanceUntil(() => !game.Loop.IsCovered, withinSeconds: 4.2);
        game.Advance(10);

        // Closing early forfeits the reward on the first network but not on the second.
        bool paid = viewing is Viewing.Finished or Viewing.ClosedEarlyOnSecondNetwork;
        Assert.Equal(paid && reward == REWARD_TYPE.CHEST_GOLD, game.Data.m_fGold > 0);
        Assert.Equal(reward switch { REWARD_TYPE.CHEST_CASH when paid => 10, REWARD_TYPE.MENU_CASH when paid => 5, _ => 0 }, game.Data.m_iCash);
        Assert.Equal(paid && reward == REWARD_TYPE.CHEST_SKILL, game.Hub.m_fChestSkillUseTime[SkillId.TapGold - 1] > 0);
        // Each paid reward except the menu's counts as an opened chest, TOWER_RETRY included.
        Assert.Equal(paid && reward != REWARD_TYPE.MENU_CASH ? 1 : 0, game.Data.m_iTotalChestOpens);
        // The menu's cooldown starts whether or not the video paid.
        Assert.Equal(reward == REWARD_TYPE.MENU_CASH, game.Hub.m_fAdsTimer > 0);
        // The tower run may be continued after any viewing, even a failed one.
        Assert.Equal((reward == REWARD_TYPE.TOWER_RETRY, false), (game.Shows("TowerRetry/Continue"), game.Shows("TowerRetry/Ok")));
    }

    [Fact]
    public void TheGameStandsStillAndTakesNoInputUnderAVideo()
    {
        HeadlessGame game = ServicePlay.Start(PreparedSaves.MidGame);
        Watch(game, REWARD_TYPE.MENU_CASH);
        var before = (game.Hub.m_fMonsterHP, game.Data.m_lTotalTaps, game.Data.m_fTotalPlayTime);

        // Too early to close the video, so neither this tap nor the one on the field may have an
        // effect.
        game.Tap("VideoScreen/Close");
        game.Tap(new Vector2(400, 0));
        game.Advance(2);
        game.StayInBackground(TimeSpan.FromMinutes(10));
        // Two seconds were played, and the ten minutes in the background must not have run the
        // countdown down.
        Assert.Equal("3", game.TextOf("VideoScreen/Countdown"));
        Assert.Equal(before, (game.Hub.m_fMonsterHP, game.Data.m_lTotalTaps, game.Data.m_fTotalPlayTime));

        // The whole absence is paid once, and the key that closes the video closes nothing else.
        game.PressBack();
        Assert.Equal((false, true), (game.Loop.IsCovered, game.Shows("Video")));
        // Ten minutes are 600 seconds, so the ratio is close to 1. Paying the absence twice would
        // bring it near 2.
        Assert.InRange(game.Data.m_fOfflineReward / game.Hub.GetOfflineGold(game.Data.m_iStage, 600), 1, 1.02);
    }

    [Fact]
    public void ATowerRunThatTimesOutClimbsOnAfterItsVideo()
    {
        HeadlessGame game = ServicePlay.Start(PreparedSaves.MidGame);
        BattleController.Instance.EnterDemonTower(200);
        game.AdvanceUntil(() => game.Shows("TowerRetry"), withinSeconds: 140);
        game.Tap("TowerRetry/Ok");
        game.AdvanceUntil(() => game.Shows("TowerRetry/Continue"), withinSeconds: 6);
        game.Answer("TowerRetry/Continue");
        // Twenty-five seconds on, the run must still be going with no popup. When it ends after
        // that, the result has to come up instead of a second retry.
        game.Advance(25);

        Assert.Equal((true, POPUP.NONE), (game.Hub.m_bInDemonTower, PopupPlay.Current));
        game.AdvanceUntil(() => PopupPlay.Current == POPUP.DEMON_TOWER_RESULT, withinSeconds: 15);
    }

    [Fact]
    public void ATappedChestOffersAVideoThatOpensIt()
    {
        HeadlessGame game = Arena.At(25);
        int opened = 0;
        // Not every chest need offer a video, so up to 20 are dropped until one does.
        for (int chests = 0; chests < 20 && PopupPlay.Current != POPUP.CHEST_ADS; chests++)
        {
            // Read again before each chest, so the final count of one more refers to the chest
            // with the video.
            opened = game.Data.m_iTotalChestOpens;
            Arena.Fight.DropChest(1, Arena.Fight.m_vGoldDropPos);
            DropGold chest = Arena.Pickups.Single(pickup => pickup.m_eType == DropGold.ITEM_TYPE.CHEST);
            game.AdvanceUntil(() => chest.m_bDestroy);
            game.TapInWorld(chest.Object);
            game.Advance(8);
        }

        game.Tap("ChestAds/Ok");
        game.Advance(6);
        Assert.Equal((opened + 1, false), (game.Data.m_iTotalChestOpens, game.Shows("ChestAds")));
    }

    [Fact]
    public void QuittingDuringAVideoLosesNothing()
    {
        HeadlessGame game = ServicePlay.Start();
        game.Hub.AddGold(3);
        Watch(game, REWARD_TYPE.CHEST_CASH);
        // Restarts while the video is still running: the gold earned before must be kept, and the
        // unfinished video pays no cash.
        game.Restart();

        Assert.Equal((3, 0), (game.Data.m_fGold, game.Data.m_iCash));
    }

    [Fact]
    public void TheCooldownSurvivesARestartAndRunsWhileAway()
    {
        HeadlessGame game = ServicePlay.Start();
        Watch(game, REWARD_TYPE.MENU_CASH);
        game.AdvanceUntil(() => !game.Loop.IsCovered);
        Assert.Contains("300", game.TextOf("Video"));

        // The cooldown is 300 seconds. 290 away and 5 in the game make 295, so the button is still
        // off; 6 more make 301 and it is on.
        game.Restart(away: TimeSpan.FromSeconds(290));
        game.Answer("CashTab");
        game.Advance(5);
        Assert.False(game.Find("Video").IsEnabled());
        game.Advance(6);
        Assert.True(game.Find("Video").IsEnabled());
    }

    [Fact]
    public void TheSecondNetworkServesWhileTheFirstReloadsAndItsVideosExpire()
    {
        HeadlessGame game = ServicePlay.Start();
        for (int video = 0; video < 3; video++)
        {
            Watch(game, REWARD_TYPE.CHEST_CASH);
            game.Advance(5.5);
        }

        // All three chests were paid although the first network is not ready, so the second must
        // have stepped in.
        Assert.Equal((3, false), (game.Data.m_iTotalChestOpens, AdsController.Instance.IsFirstNetworkReady()));
        game.StayInBackground(TimeSpan.FromHours(2));
        game.RunFrame();
        // After two hours the first network has reloaded, while the second one's video has
        // expired.
        Assert.Equal((true, false), (AdsController.Instance.IsFirstNetworkReady(), AdsController.Instance.IsAdColonyReady()));
    }

    [Fact]
    public void TheOfferFollowsTheNetwork()
    {
        HeadlessGame game = ServicePlay.Start(machine: HeadlessMachine.Offline());
        var cloud = (MemoryFolder)game.Machine.Cloud;
        game.Answer("CashTab");
        game.Advance(3);
        Assert.False(game.Find("Video").IsEnabled());

        // The machine began offline. Making the cloud folder usable brings the connection back,
        // and the offer with it.
        cloud.IsUsable = true;
        game.AdvanceUntil(() => game.Find("Video").IsEnabled(), withinSeconds: 4);
        cloud.IsUsable = false;
        game.Advance(2.5);
        game.Answer("Video");
        game.ExpectNotice(TextId.NetworkUnavailable);
        // The refused attempt must not start the cooldown.
        Assert.Equal(0, game.Hub.m_fAdsTimer);
    }

    private static void Watch(HeadlessGame game, REWARD_TYPE reward)
    {
        if (reward == REWARD_TYPE.MENU_CASH)
        {
            game.Answer("CashTab");
            // The button is off until a video is ready, and a tap before that would start nothing.
            game.AdvanceUntil(() => game.Find("Video").IsEnabled(), withinSeconds: 2);
            game.Tap("Video");
        }
        else
        {
            // The popup is given the reward as its number, and its Ok button starts the video.
            game.Show(reward == REWARD_TYPE.TOWER_RETRY ? POPUP.DEMON_TOWER_RETRY : POPUP.CHEST_ADS, (int)reward);
            game.Tap("Popups/Ok");
        }
    }

    private sealed class BrokenNetwork : IFirstVideoNetwork
    {
        public bool IsInitialized { get; private set; }

        public bool IsReady { get; init; }

        public void Initialize(string gameId, bool testMode) => IsInitialized = true;

        /// <summary>
        /// Posts the failure to the game loop instead of calling back from inside Show, so the
        /// caller has finished starting the video before it hears of the end.
        /// </summary>
        public void Show(Action<VideoResult> ended) => GameLoop.Current.Post(() => ended(VideoResult.Failed));
    }
}
