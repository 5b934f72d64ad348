/*
 * Checks sign-in, achievements, leaderboards, analytics and reminders through the menu of a
 * headless game. Tests cause a deed either by calling the game's controllers or through Records,
 * then look at the views, at analytics.txt or at the list of shown notifications.
 * ServicePlay.Start gives the game half a second to sign in, and an offline machine leaves it
 * signed out. Several tests restart the game before looking, so that what they see must have been
 * stored.
 */
using Pelmira.Tests.Battle;
using Pelmira.Tests.Lists;
using Pelmira.Tests.Screens;
using static Pelmira.Game.Screens.PopupController;
using static Pelmira.Game.Services.AchievementController;

namespace Pelmira.Tests.Services;

public class GamesServiceTests
{
    private static AchievementController Records => AchievementController.Instance;

    [Fact]
    public void ThePlayerSignsOutAndInUnderALastingId()
    {
        HeadlessGame game = ServicePlay.Start();
        string id = game.Data.m_sUserID;
        Assert.NotEmpty(id);

        game.Choose("SignOut");
        Assert.Equal(GlobalText.Text[TextId.SignedOut], game.TextOf("Menu/Account"));
        // Saving while signed out must lead to the sign-in request instead of the cloud question.
        game.Choose("Save");
        Assert.Equal(POPUP.LOGIN_REQUIRED, PopupPlay.Current);
        game.Agree();
        game.Choose("SignIn");
        Assert.EndsWith(id, game.TextOf("Menu/Account"));

        game.Restart();
        // After a restart the game signs in by itself, and half a second is enough for that.
        game.Advance(0.5);
        Assert.Equal(id, GooglePlayController.Instance.GetUserID());
    }

    [Fact]
    public void AProfileOutOfReachFailsTheSignInAndADamagedOneIsReplaced()
    {
        // Reads fail but writes still work, so the profile is there and cannot be read. That must
        // fail the sign-in rather than replace the profile.
        var files = new MemoryFolder { FailsToRead = true };
        files.WriteText("profile.json", """{ "Id": null }""");
        HeadlessGame game = ServicePlay.Start(save => save.m_sUserID = "earlier", new HeadlessMachine { Files = files });
        Assert.False(GooglePlayController.Instance.IsAuthenticated());

        files.FailsToRead = false;
        // Now the profile can be read, but its Id is null. Sign-in replaces it and keeps the id
        // from the save, "earlier".
        game.Choose("SignIn");
        Assert.Equal((true, "earlier"), (game.Shows("Menu/SignOut"), game.Data.m_sUserID));
    }

    [Fact]
    public void BothViewsShowWhatWasEarnedBeforeARestart()
    {
        HeadlessGame game = ServicePlay.Start(PreparedSaves.MidGame);
        game.Hub.PlantFlowerPot(4, bGoldSeed: false);
        Records.ReportRanking(LEADER_BOARD.TOTAL_REBIRTHS, 12);
        // The lower score comes second, and the board must still show 12.
        Records.ReportRanking(LEADER_BOARD.TOTAL_REBIRTHS, 3);
        Records.ReportRanking(LEADER_BOARD.TOTAL_MYTHRILS, 1);
        // The views opened below must show stored results, as the game that earned them is gone.
        game.Restart();

        game.Choose("Achievements");
        Assert.Equal((true, true), (game.Shows("FIRST_PLANT_SEED/icon_check"), game.Shows("FIRST_REBIRTH/icon_lock")));
        game.Answer("AchievementsView/Close");

        game.Choose("Leaderboards");
        // A board without a score shows the NoScore text instead of a number.
        Assert.Equal(
            ("12", "850", GlobalText.Text[TextId.NoScore]),
            (game.TextOf("TOTAL_REBIRTHS"), game.TextOf("TOTAL_HEARTS"), game.TextOf("DEMON_KING_TOWER_FLOOR")));
        game.PressBack();
        game.Advance(0.5);
        // The back key closes the view alone, and the menu behind it stays.
        Assert.Equal((false, true), (game.Shows("LeaderboardsView"), game.Shows("Menu")));
    }

    /// <summary>
    /// The way is a list of buttons separated by spaces, pressed in order before the panel's own
    /// button. The last value is the popup that must be current once the view is closed.
    /// </summary>
    [Theory]
    [InlineData("Challenges", "ChallengePanel/Achievements", "AchievementsView", POPUP.NONE)]
    [InlineData("Challenges", "ChallengePanel/Leaderboards", "LeaderboardsView", POPUP.CHALLENGE)]
    [InlineData("MenuButton Menu/Status", "Status/Ranking", "LeaderboardsView", POPUP.STATUS)]
    public void APanelsButtonOpensItsViewOrAsksToSignIn(string way, string button, string view, POPUP behind)
    {
        HeadlessGame game = OpenAndPress(new HeadlessMachine());
        game.Answer($"{view}/Close");
        Assert.Equal((false, behind), (game.Shows(view), PopupPlay.Current));

        // The same presses while offline must ask for a sign-in and open no view.
        game = OpenAndPress(HeadlessMachine.Offline());
        Assert.Equal((false, POPUP.LOGIN_REQUIRED), (game.Shows(view), PopupPlay.Current));

        HeadlessGame OpenAndPress(HeadlessMachine machine)
        {
            HeadlessGame started = ServicePlay.Start(PreparedSaves.MidGame, machine);
            // The side buttons take time to arrive and are waited for before the first press.
            started.Advance(PopupPlay.SideButtonsArrive);
            Array.ForEach([.. way.Split(' '), button], started.Answer);
            return started;
        }
    }

    [Fact]
    public void EachDeedReachesItsAchievementItsBoardAndItsEvent()
    {
        HeadlessGame game = ServicePlay.Start(save =>
        {
            PreparedSaves.MidGame(save);
            // Starting at 200 means that one cleared stage brings the game to 201, which the
            // day_200 event below depends on. The amounts that follow pay for the upgrades and
            // skills.
            save.m_iStage = save.m_iMaxStage = 200;
            (save.m_iCash, save.m_fHeart, save.m_fGold, save.m_fSkillCooltime[0]) = (100_000, 1e12, 1e200, 600);
            (save.m_iOrbLevel[0], save.m_iStaffLevel[0]) = (10, 0);
        });
        BalanceController hub = game.Hub;
        game.AdvanceUntil(() =>
        {
            game.Slay();
            return game.Data.m_iStage == 201;
        });
        hub.PlantFlowerPot(4, bGoldSeed: false);
        hub.UpgradeOrbSkill(0);
        // The present has to be picked up before its cost can be worked out and it can be given
        // back.
        hub.PickupNewPresent();
        hub.CalcPresentGiveBackCost(0);
        hub.GiveBackPresent(0, Vector3.Zero);
        hub.UpgradePetLevel(2);
        Array.ForEach([CashSkillId.Money, CashSkillId.Knight, CashSkillId.Kill, CashSkillId.CooltimeReset], skill => hub.UseCashSkill(skill));
        const int costume = 29;
        hub.UnlockCostume(costume);
        // UnlockCostume takes the data index 29, while ChangeCostume takes a position, so
        // FindIndex translates between them.
        hub.ChangeCostume(ClothScript.Instance.FindIndex(costume));
        BattleController.Instance.RewardGoldChestAds((int)AdsController.REWARD_TYPE.MENU_CASH);
        BattleController.Instance.RewardGoldChestAds((int)AdsController.REWARD_TYPE.CHEST_GOLD);
        game.EnterTower(floor: 91);
        BattleController.Instance.EndDemonTower();
        BattleController.Instance.ResetGame(bRebirth: true);
        game.Restart();

        game.Choose("Achievements");
        // Runs over the whole enum, so a new achievement makes this fail until its deed is added
        // above.
        Assert.All(Enum.GetValues<ACHIEVEMENT>(), earned => Assert.True(game.Shows($"{earned}/icon_check")));
        game.Answer("AchievementsView/Close");
        game.Choose("Leaderboards");
        Assert.DoesNotContain(GlobalText.Text[TextId.NoScore], game.Find("LeaderboardsView").Words());
        // The first set is the required part: each listed event must be in the file, and others
        // may be there too.
        Assert.Superset(
            new HashSet<string>
            {
                "day_200", "cash_present", "cash_pet_2", "cash_skill_money", "cash_skill_knight", "cash_skill_kill", "cash_skill_cooltime",
                $"unlock_costume_{costume}", "watch_menu_ads", "watch_chest_ads", "rebirth",
            },
            game.Machine.Files.ReadText("analytics.txt").Split('\t', '\n').ToHashSet());
    }

    [Fact]
    public void NothingIsRecordedWhileSignedOutOrAfterAClockFault()
    {
        HeadlessGame game = ServicePlay.Start();
        game.Choose("SignOut");
        // Unlocked while signed out, so it must be dropped and not be made up for at the next
        // sign-in. The second unlock happens signed in, but with the clock fault set.
        Records.Unlock(ACHIEVEMENT.FIRST_PRESENT);
        game.Choose("SignIn");
        game.Data.m_bTimeFault = true;
        Records.Unlock(ACHIEVEMENT.FIRST_REBIRTH);

        game.Choose("Achievements");
        Assert.False(game.Shows("AchievementsView/icon_check"));
    }

    [Fact]
    public void RemindersComeOnlyWhileMinimisedSignedInAndSwitchedOn()
    {
        HeadlessGame game = ServicePlay.Start(PreparedSaves.MidGame);
        List<string> shown = game.Machine.Notifier.Shown;
        // Fifty-nine minutes away are too short for a reminder. The three days that follow pass in
        // the foreground, and the brief switch to the background must not count them.
        game.StayInBackground(TimeSpan.FromMinutes(59));
        game.Machine.Clock.Advance(TimeSpan.FromDays(3));
        game.Loop.SetBackground(true);
        game.Loop.SetBackground(false);
        Assert.Empty(shown);

        // The first reminder names the gold of one hour away, 3600 seconds, so the amount is
        // worked out at the current stage before leaving.
        string gold = game.Hub.MakeNumberUnit(game.Hub.GetOfflineGold(game.Data.m_iStage, 3600));
        game.StayInBackground(TimeSpan.FromHours(49));
        Assert.Equal((2, true), (shown.Count, shown[0].Contains(gold)));

        // Switches reminders off, so the same absence must leave the count at 2.
        game.Choose("Push");
        game.StayInBackground(TimeSpan.FromHours(49));
        Assert.Equal(2, shown.Count);

        HeadlessGame offline = ServicePlay.Start(PreparedSaves.MidGame, HeadlessMachine.Offline());
        offline.StayInBackground(TimeSpan.FromHours(49));
        Assert.Empty(offline.Machine.Notifier.Shown);
    }

    [Fact]
    public void AGameWhoseOrbsEarnNothingAwayIsRemindedOfNoGold()
    {
        HeadlessGame game = ServicePlay.Start();
        // Makes sure of the premise: without offline gold there must be no reminder at all, even
        // after 49 hours.
        Assert.Equal(0, game.Hub.GetOfflineGold(game.Data.m_iStage, 3600));
        game.StayInBackground(TimeSpan.FromHours(49));
        Assert.Empty(game.Machine.Notifier.Shown);
    }

    [Fact]
    public void AnalyticsKeepsSessionsAndTheNewestEventsInABoundedFile()
    {
        var game = HeadlessGame.Start();
        game.StayInBackground(TimeSpan.FromSeconds(1));
        // Skips the first field, the time, which changes from line to line. One second in the
        // background ends the first session and starts a second.
        Assert.Equal(
            ["application start", "session start", "first-time step_opening", "session end", "session start"],
            Lines().Select(line => string.Join(' ', line.Split('\t')[1..])));

        // Each entry is over 1000 characters long, so 300 of them must push out the oldest lines.
        // The last number tells whether the newest survived.
        for (int i = 0; i < 300; i++)
        {
            GoogleIGAWorks.Instance.AddActivityLog($"{new string('x', 1000)}{i}");
        }

        Assert.InRange(Lines().Length, 100, 250);
        // A line cut in the middle by trimming would lack the date at its start.
        Assert.All(Lines(), line => Assert.StartsWith("2030-", line));
        Assert.EndsWith("x299", Lines()[^1]);

        string[] Lines() => game.Machine.Files.ReadText("analytics.txt").Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    [Fact]
    public void WithoutThePlugInTheGamePlaysOfflineAndTheCloudSaysSo()
    {
        var machine = new HeadlessMachine { Device = new() { Platform = DevicePlatform.IOS }, Log = { ExpectsErrors = true } };
        HeadlessGame game = ServicePlay.Start(machine: machine);
        Assert.Contains(machine.Log.Lines, line => line.Contains(Connection.AndroidJavaConnectionClass));
        // The result "WIFI" still leaves the network unavailable, whereas "mobile" further down
        // connects the game. The cloud then fails one step later, at the opening.
        Connection.Instance.ConnectionResult("WIFI");
        game.Choose("Save");
        game.ExpectNotice(TextId.NetworkUnavailable);

        Connection.Instance.ConnectionResult("mobile");
        game.RunFrame();
        game.UseCloud("Save");
        game.ExpectNotice(TextId.CloudOpenFailed);
        Assert.Empty(machine.Files.ReadText("analytics.txt"));
    }
}
