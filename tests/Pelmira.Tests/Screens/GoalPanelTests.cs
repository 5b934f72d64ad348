/*
 * Tests the panels that hand out rewards: challenges, daily quests, the daily reward and the
 * seasonal events. Start prepares a stage 20 save without rubies but with something to claim, and
 * waits until the side buttons have arrived. Claimed rubies reach the save after a delay, so the
 * tests check that they are neither lost nor paid twice when a panel closes or the game restarts.
 * Others change counters or pass the daily renewal while a panel is open and expect its rows to
 * follow.
 */
using Pelmira.Tests.Battle;
using Pelmira.Tests.Bench;
using Pelmira.Tests.Lists;
using static Pelmira.Game.Screens.PopupController;
using static Pelmira.Tests.Screens.PopupPlay;

namespace Pelmira.Tests.Screens;

public class GoalPanelTests
{
    /// <summary>
    /// Long enough for claimed rubies to reach the wallet.
    /// </summary>
    private const double FlightSeconds = 2.5;

    /// <summary>
    /// Each panel is tried with four endings: waiting for the rubies, closing the panel, pressing
    /// Back and restarting the game.
    /// </summary>
    [Theory]
    [InlineData("Challenges", "Claim", 30)]
    [InlineData("DailyQuestsBerth/DailyQuests", "Claim", 20)]
    [InlineData("DailyReward", "Day3", 15)]
    public void AClaimIsPaidOnceHoweverSoonItsPanelGoes(string panel, string claim, int rubies)
    {
        Action<HeadlessGame>[] endings =
        [
            game =>
            {
                game.Advance(FlightSeconds);
                Assert.Equal($"{rubies}", game.TextOf("Popups/Wallet"));
            },
            game => game.Tap("Popups/Close"),
            game => game.PressBack(),
            game => game.Restart(),
        ];
        foreach (Action<HeadlessGame> end in endings)
        {
            HeadlessGame game = Start();
            game.Answer(panel);
            // The position is kept because the button may be gone for the second press and after
            // the restart, when the same spot is pressed again.
            Vector2 button = game.Reach(game.Find($"Popups/{claim}"));
            game.Tap(button);
            game.Tap(button);
            // Nothing is paid at the moment of the press, so every ending has to settle a payment
            // that is still on its way.
            Assert.Equal(0, game.Data.m_iCash);

            end(game);
            Assert.Equal(rubies, game.Data.m_iCash);

            // A claim that was paid but not saved as taken would pay again here.
            game.Restart();
            game.Advance(SideButtonsArrive);
            game.Answer(panel);
            game.Tap(button);
            game.Advance(FlightSeconds);
            Assert.Equal(rubies, game.Data.m_iCash);
        }
    }

    /// <summary>
    /// Day 10 is the last day of the calendar, so the renewal at eight must start again at day 1,
    /// and the finished quest must return to 0 of 3.
    /// </summary>
    [Fact]
    public void AtEightInTheEveningTheOpenPanelsRenew()
    {
        HeadlessGame game = Start(save => (save.m_iDayReward, save.m_iDayRewardGet) = (10, 9));
        game.Answer("DailyReward");
        game.Answer("Day10");
        Assert.True(game.Shows("Done1") && game.Shows("Done10") && !game.Shows("ClaimTag"));

        PassEight(game, hoursAway: 11);
        Assert.True(game.Shows("Day1/ClaimTag") && !game.Shows("Done10") && !game.Find("Day2").IsEnabled());
        game.Answer("Day1");
        game.Answer("Popups/Close");

        game.Answer("DailyQuestsBerth/DailyQuests");
        game.Answer("Popups/Claim");
        Assert.Equal("Defeat big bosses (done)", game.TextOf("QuestPanel/List/Title"));
        PassEight(game, hoursAway: 23.999);
        Assert.Equal("Defeat big bosses (0/3)", game.TextOf("QuestPanel/List/Title"));
        // The quest pays 20 and the two days 30 and 5, which makes 55.
        Assert.Equal(30 + 5 + 20, game.Data.m_iCash);
    }

    /// <summary>
    /// Level 4 selects the fifth goal, since goals count from zero. Once it is claimed, the row
    /// must show neither a button nor a reward.
    /// </summary>
    [Fact]
    public void TheLastTierFinishesAChallenge()
    {
        const int kind = (int)ChallengeScript.CHALLENGE.OPEN_CHEST;
        HeadlessGame game = Start(save => (save.m_iChellengeLevel[kind], save.m_iTotalChestOpens) = (4, 1_000_000));
        game.Answer("Challenges");
        SceneObject claim = game.PartOfRow(Popups.m_PopupChallengeScrollView, kind, "Claim");
        string goal = game.Hub.MakeNumberUnit((int)ChallengeScript.Instance.m_ChallengeItemInfo[kind].m_fGoals[4]);
        Assert.Equal($"Claim / 400 / Open {goal} chests / 1,000,000/{goal}", claim.Parent!.Words());

        game.Tap(claim);

        Assert.Equal($"Open {goal} chests / Complete", claim.Parent!.Words());
    }

    /// <summary>
    /// One more kill reaches the first goal. The row is found before the kill and checked
    /// afterwards without opening the panel again.
    /// </summary>
    [Fact]
    public void AChallengeReachedBehindItsPanelCanBeClaimedThere()
    {
        const int kind = (int)ChallengeScript.CHALLENGE.KILL_MONSTER;
        HeadlessGame game = Start(save => save.m_iTotalKills = (int)ChallengeScript.Instance.m_ChallengeItemInfo[kind].m_fGoals[0] - 1);
        game.Answer("Challenges");
        SceneObject claim = game.PartOfRow(Popups.m_PopupChallengeScrollView, kind, "Claim");
        Assert.False(claim.IsEnabled());

        game.Slay();
        game.Advance(1.5);

        Assert.True(claim.IsEnabled(), claim.Parent!.Words());
    }

    [Fact]
    public void BehindTheOpenChallengesANewClaimShowsAtOnceAndACountWithinASecond()
    {
        const int kills = (int)ChallengeScript.CHALLENGE.KILL_MONSTER, taps = (int)ChallengeScript.CHALLENGE.TAP;
        const int chests = (int)ChallengeScript.CHALLENGE.OPEN_CHEST;
        HeadlessGame game = Start(save =>
            (save.m_iTotalKills, save.m_lTotalTaps) = ((int)ChallengeScript.Instance.m_ChallengeItemInfo[kills].m_fGoals[0] - 1, 100));
        game.Answer("Challenges");
        SceneObject claim = game.PartOfRow(Popups.m_PopupChallengeScrollView, kills, "Claim");
        SceneObject tapRow = game.PartOfRow(Popups.m_PopupChallengeScrollView, taps, "Claim").Parent!;

        game.Slay();
        // No time passes between the kill and this check, so the claim must show at once.
        Assert.True(claim.IsEnabled(), claim.Parent!.Words());

        game.Data.m_lTotalTaps += 7;
        game.Advance(1);
        // The space and the slash around the number keep a longer number that ends in 107 from
        // matching.
        Assert.Contains(" 107/", tapRow.Words());

        // A row out of view catches up once it is scrolled in.
        game.Data.m_iTotalChestOpens += 3;
        SceneObject chestRow = game.PartOfRow(Popups.m_PopupChallengeScrollView, chests, "Claim").Parent!;
        game.Advance(1);
        Assert.Contains(" 3/", chestRow.Words());
    }

    /// <summary>
    /// Rewriting a row builds new text, which allocates memory. No allocation, first with nothing
    /// changed and then with gold added, therefore shows that the rows were left alone.
    /// </summary>
    [Fact]
    public void ACoinThatOnlyMovesACountBehindTheOpenChallengesRewritesNoRow()
    {
        HeadlessGame game = Start();
        game.Answer("Challenges");
        BattleController battle = BattleController.Instance;

        Assert.Equal(0, Allocation.OfWarm(battle.RefreshHUD));
        Assert.Equal(0, Allocation.OfWarm(() =>
        {
            game.Data.m_fTotalGolds += 10;
            battle.RefreshHUD();
        }));
    }

    /// <summary>
    /// A basket holding 5 or more counts as open, while 4 and 0 do not, so the second case leaves
    /// two to press. A running wait blocks them all, and once all are open that message replaces
    /// the wait.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0 }, 0, "Pick a basket!", 4)]
    [InlineData(new[] { 5, 4, 7, 0 }, 0, "Pick a basket!", 2)]
    [InlineData(new[] { 5, 4, 7, 0 }, 3725, "Next basket in 2 min 5 s", 0)]
    [InlineData(new[] { 5, 6, 7, 8 }, 3725, "All baskets are open", 0)]
    public void ThePicnicShowsWhichBasketsMayBeOpened(int[] baskets, float wait, string line, int pressable)
    {
        HeadlessGame game = Start();
        baskets.CopyTo(game.Hub.m_iSpringEventBasket, 0);
        game.Hub.m_fSpringEventTimer = wait;

        game.Show(POPUP.SPRING_EVENT);

        Assert.Equal(line, game.TextOf("SpringPicnic/TimeLeft"));
        Assert.Equal(pressable, EventUIController.Instance.m_PopupEvent2Buttons.Count(basket => basket.Enabled));
    }

    /// <summary>
    /// The 250 items cover two steps. The first pays no rubies, the second pays 20, and the third
    /// press must change nothing.
    /// </summary>
    [Fact]
    public void TheWinterButtonPaysOneEarnedPrizeAPressAndBothEventPanelsClose()
    {
        const int winter = (int)BalanceController.EVENT_ITEM_TYPE.WINTER_EVENT;
        HeadlessGame game = Start(save => save.m_iEventItems[winter] = 250);
        game.Show(POPUP.NEWYEAR_EVENT);
        foreach ((int, int) stepsAndRubies in new[] { (1, 0), (2, 20), (2, 20) })
        {
            game.Answer("WinterFestival/Claim");
            Assert.Equal(stepsAndRubies, (game.Data.m_iEventSteps[winter], game.Data.m_iCash));
        }

        game.Answer("WinterFestival/Close");
        game.Show(POPUP.SPRING_EVENT);
        game.Answer("SpringPicnic/Basket2");
        // Pressing a basket must not close the panel.
        Assert.Equal(POPUP.SPRING_EVENT, Current);
        game.Answer("SpringPicnic/Close");
        Assert.Equal(POPUP.NONE, Current);
    }

    /// <summary>With one challenge, one quest and the third day to claim.</summary>
    private static HeadlessGame Start(Action<GameSaveEncData>? prepare = null)
    {
        var game = HeadlessGame.Start(save =>
        {
            (save.m_iStage, save.m_iMaxStage, save.m_iCash) = (20, 20, 0);
            (save.m_iDailyQuest[QuestId.KillBosses], save.m_iDayReward, save.m_iDayRewardGet) = (3, 3, 2);
            // Runs last, so that a test can override the values set above.
            prepare?.Invoke(save);
        });
        game.FramesPerSecond = 20;
        game.Advance(SideButtonsArrive);
        return game;
    }

    /// <summary>
    /// Stays away until ten seconds before the renewal, then lets the clock pass eight with the
    /// game running, so that the open panel has to notice it. The hour is in UTC, and hoursAway
    /// must end the absence between seven and eight.
    /// </summary>
    private static void PassEight(HeadlessGame game, double hoursAway)
    {
        game.StayInBackground(TimeSpan.FromHours(hoursAway) - TimeSpan.FromSeconds(10));
        Assert.Equal(19, game.Machine.Clock.GetUtcNow().Hour);
        game.AdvanceUntil(() => game.Machine.Clock.GetUtcNow().Hour == 20);
        game.Advance(2);
    }
}
