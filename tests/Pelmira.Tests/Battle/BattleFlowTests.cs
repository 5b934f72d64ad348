/*
 * Plays fights in a headless game and checks what the player sees and what the save keeps. Most
 * tests enter through Arena.At, which starts at a stage with missiles off and 20 frames a second,
 * so that only the test's own actions hurt the monster. They then tap, slay or advance time, and
 * compare the hub, the save data and the labels. Time passes through the game's advance and frame
 * calls, so waits must cover the animation before a check.
 */
using static Pelmira.Tests.Battle.Arena;
using static Pelmira.Tests.Screens.PopupPlay;

namespace Pelmira.Tests.Battle;

public sealed class BattleFlowTests
{
    /// <summary>
    /// The same playthrough must end alike at each frame rate, so progress may not depend on the
    /// length of a frame.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ANewGamePlaysThroughToARebirth(int framesPerSecond)
    {
        HeadlessGame game = BattleTour.Play(framesPerSecond);

        Assert.Equal((1, 1, 0), (game.Data.m_iStage, game.Data.m_iTotalRebirth, Background));
        Assert.False(game.Shows("Skill1"));
    }

    [Fact]
    public void ATapIsAnsweredInItsOwnFrameButNotTwiceInARow()
    {
        HeadlessGame game = At(10);
        game.FramesPerSecond = 60;
        // Forgets the sounds of the start, so that swing0 below can only come from the tap.
        game.Machine.Audio.Clear();
        game.Tap(Vector2.Zero);

        Assert.Equal(game.Hub.m_fMonsterHPMax - game.Hub.m_fTapDamage, game.Hub.m_fMonsterHP);
        Assert.True(game.Find("Damage").Require<Label>().Alpha > 0.9f);
        Assert.Contains("swing0", game.Machine.Audio.Played);
        Assert.NotEqual("idle", PlayerController.Instance.m_BattlePlayer.Require<Animator>().CurrentState.Name);
        Assert.Contains(MonsterController.Instance.m_BattleMonster!.GetAllBelow<MeshRenderer>(), part => part.Material.Flash > 0);

        // This second tap follows at once and must not count: the total stays at 1.
        game.Tap(Vector2.Zero);
        Assert.Equal(1UL, game.Data.m_lTotalTaps);
    }

    [Fact]
    public void ASaveAtABossWithKnightTimeStartsThere()
    {
        // Sets the remaining knight time and gives only the orb at index 3 a level, which must
        // then choose the missile.
        HeadlessGame game = At(10, boss: true, save => (save.m_fCashSkillUseTime[0], save.m_iOrbLevel[3]) = (3725.9f, 1));

        // The hundreds of a monster's index tell its list: 0 is ordinary, 1 a boss, 2 a mini boss.
        Assert.Equal((1, 1, 3), (game.Hub.m_iMonsterIndex / 100, Background, MissileController.Instance.m_iCurrentMissile));
        Assert.Same(PlayerController.Instance.m_KnightPlayer, PlayerController.Instance.m_BattlePlayer);
        // 3725.9 seconds less the 0.6 that Arena.At plays leaves 3725.3, which is 1 hour, 2
        // minutes and 5 seconds.
        Assert.Equal("01:02:05", game.TextOf("KnightTime"));
        // The boss's 30 seconds have run for 0.6; the tolerance allows for the label's rounding to
        // tenths.
        Assert.Equal(29.4, double.Parse(game.TextOf("BossTime"), game.Machine.Device.Culture), tolerance: 0.11);
    }

    [Fact]
    public void AWithdrawnBossWaitsAndComesBackAsItselfWithoutCostingAKill()
    {
        HeadlessGame game = At(7, boss: true);
        int boss = game.Hub.m_iMonsterIndex;
        game.Tap("Retreat");
        game.Slay();
        game.Advance(1.2);
        // The kill after the retreat leaves the step at 10, so the boss still waits, and an
        // ordinary monster from list 0 stands there.
        Assert.Equal((7, 10, 0), (game.Data.m_iStage, game.Data.m_iStageStep, game.Hub.m_iMonsterIndex / 100));

        game.Slay();
        // Taken before the boss returns: the coins already out plus the reward of the monster just
        // slain. Afterwards the coins alone must add up to the same sum, so the quick change loses
        // no gold.
        double owed = Pickups.Sum(coin => coin.m_fReward) + Math.Round(MonsterController.Instance.m_fReward);
        game.Tap("FightBoss");

        Assert.Equal(boss, game.Hub.m_iMonsterIndex);
        // The boss comes back with a full timer, not with the time left at the retreat.
        Assert.Equal(30, game.Hub.m_fBossTimer, tolerance: 0.1);
        Assert.Equal(owed, Pickups.Sum(coin => coin.m_fReward));
    }

    [Fact]
    public void BehindARoomTheBattleGoesOnUnheardAndUntouched()
    {
        HeadlessGame game = At(3);
        TabController.Instance.OpenTab(TabId.Present);
        game.Machine.Audio.Clear();
        game.Slay();
        game.Advance(2);
        Assert.DoesNotContain(game.Machine.Audio.Played, clip => clip is "boom" or "coin" || clip.StartsWith("shot"));

        // With the room open, the same tap reaches the heroine and not the fight, so no battle tap
        // is counted, though the kill behind the room is.
        game.Tap(new Vector2(400, 0));
        Assert.Equal((1, 0UL), (game.Data.m_iStageStep, game.Data.m_lTotalTaps));
        Assert.Equal(PelmiraController.GIRL_ACTION.TOUCH1, PelmiraController.Instance.m_eAction);
    }

    [Theory]
    [InlineData(7, 103, 2)]
    [InlineData(10, 203, 1)]
    public void AKeptBossOfTheOtherListIsDrawnAnew(int stage, int kept, int list)
    {
        HeadlessGame game = At(stage, boss: true);
        // Stage 7 needs a mini boss and stage 10 a boss, so an index kept from the other list must
        // not be used again.
        game.Hub.m_iBossMonsterIndex = kept;
        Fight.EnterBossStage();

        Assert.Equal(list, game.Hub.m_iMonsterIndex / 100);
    }

    /// <summary>
    /// The columns are the stage, the seconds before the kill, then the expected hearts, intimacy
    /// and next stage. At stage 85 a kill after 8 seconds brings 2 intimacy and one after 21 brings
    /// none; stage 3500 leads back to itself.
    /// </summary>
    [Theory]
    [InlineData(70, 1, 0, 0, 71)]
    [InlineData(80, 1, 1, 3, 81)]
    [InlineData(85, 8, 0, 2, 86)]
    [InlineData(85, 21, 0, 0, 86)]
    [InlineData(86, 1, 0, 0, 87)]
    [InlineData(3500, 15, 1, 1, 3500)]
    public void ABossPaysByStageAndSpeed(int stage, int seconds, int hearts, int intimacy, int nextStage)
    {
        HeadlessGame game = At(stage, boss: true);
        game.Advance(seconds);
        game.Slay();
        // Leaves time for the death, the pickups and the change of stage before the save is read.
        game.Advance(7);

        Assert.Equal((hearts, intimacy), (game.Data.m_fHeart, game.Data.m_fIntimacy));
        Assert.Equal((nextStage, 0, nextStage), (game.Data.m_iStage, game.Data.m_iStageStep, game.Data.m_iMaxStage));
        // The tolerance grows with the amount, because a double cannot hold large sums of gold to
        // the last unit.
        Assert.Equal(game.Hub.GetBossMonsterRewardGold(stage), game.Data.m_fGold, tolerance: game.Data.m_fGold * 1e-12);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingOrARebirthDuringABossDeathKeepsTheStageItWon(bool rebirth)
    {
        HeadlessGame game = At(149, boss: true);
        // The popup must be open before the kill, so that its button can be tapped while the boss
        // is still dying.
        if (rebirth)
        {
            game.Show(PopupController.POPUP.REBIRTH_DETAIL);
        }

        game.Slay();
        game.Advance(0.25);
        if (rebirth)
        {
            game.Tap("Rebirth/Ok");
        }
        else
        {
            game.Restart();
        }

        // Both ways keep 150 as the best stage and count the boss once; only the rebirth sends the
        // current stage back to 1.
        Assert.Equal((rebirth ? 1 : 150, 0, 150, 1), (game.Data.m_iStage, game.Data.m_iStageStep, game.Data.m_iMaxStage, game.Data.m_iTotalBossKills));
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.9)]
    public void TheHeroSwingsAgainHoweverHisBlowIsInterrupted(double switchAfter)
    {
        HeadlessGame game = At(50);
        PlayerController hero = PlayerController.Instance;
        game.Tap("Skill1");
        game.Advance(switchAfter);
        // Exchanges the hero's figure in the middle of the blow, early or late according to the
        // case, without resetting him.
        hero.SetPlayer(bKnight: true, bReset: false);
        game.AdvanceUntil(() => !hero.m_bIsSkill, withinSeconds: 3);
        // The blow must land exactly once: neither lost with the old figure nor repeated by the
        // new one.
        Assert.Equal(game.Hub.m_fMonsterHPMax - game.Hub.GetSkillDamage(SkillId.Strike), game.Hub.m_fMonsterHP);

        // A second blow in the very frame after the first has ended.
        hero.SkillAttack(bCashSkill: true);
        game.AdvanceUntil(() => !hero.m_bIsSkill, withinSeconds: 3);
        Assert.Equal(1, game.Data.m_iTotalKills);

        hero.SkillAttack(bCashSkill: false);
        game.Advance(0.1);
        // The reset comes during a third blow; if the hero stayed marked as busy, the attack below
        // would be refused.
        Fight.ResetGame(bRebirth: true);
        Assert.True(hero.Attack());
    }

    [Fact]
    public void ASkillButtonCountsDownItsUseAndThenItsRest()
    {
        HeadlessGame game = At(50);
        game.Tap("Skill2");
        Assert.Equal("00:30", game.TextOf("Skill2"));

        // One second more than the 30 of use, so the button is now in its rest.
        game.Advance(31);
        double dragonTaps = (game.Hub.m_fMonsterHPMax - game.Hub.m_fMonsterHP) / game.Hub.m_fTapDamage;
        // Damage divided by the damage of one tap gives the number of dragon taps, expected as 30
        // seconds times the skill's value. Two taps either way are allowed for the start and the
        // end.
        Assert.Equal(30 * game.Hub.GetSkillValue(SkillId.Dragon, 1), dragonTaps, tolerance: 2);
        Assert.False(Fight.m_SkillButtons[1].Enabled);

        // Shortens the rest to half a second so that it ends within the next two.
        game.Data.m_fSkillCooltime[1] = 0.5f;
        game.Advance(2);
        Assert.True(Fight.m_SkillButtons[1].Enabled);
        Assert.False(game.Shows("Skill2/Time"));
    }

    [Theory]
    [InlineData(12.5f, "12.3")]
    [InlineData(0.5f, "0.3")]
    [InlineData(1, "0.8")]
    [InlineData(2.375f, "2.1")]
    public void TheBossTimerRoundsHalvesUp(float before, string shown)
    {
        HeadlessGame game = At(50, boss: true);
        // One frame takes off exactly 0.25, and these values are exact in binary: 12.5 becomes
        // 12.25 and must show 12.3, where rounding to even would give 12.2. The last case, 2.125,
        // is no half of a tenth and shows 2.1.
        game.FramesPerSecond = 4;
        game.Hub.m_fBossTimer = before;
        game.RunFrame();
        Assert.Equal((before - 0.25f, shown), (game.Hub.m_fBossTimer, game.TextOf("BossTime/Seconds")));
    }

    [Fact]
    public void TheBalloonPaysOnceInEitherView()
    {
        HeadlessGame game = At(1);
        Assert.Equal(GlobalText.Text[TextId.FirstTalk], game.TextOf("TalkBalloon"));
        TabController.Instance.OpenTab(TabId.Weapon);
        game.RunFrame();
        game.Tap("BalloonSpotBesideTab/TalkBalloon");
        // The second tap, at the balloon's other name, must bring nothing more: intimacy ends at
        // 1.
        game.Tap("TalkBalloon");
        game.Advance(1);

        Assert.Equal(1, game.Data.m_fIntimacy);
        Assert.False(game.Shows("TalkBalloon"));
    }

    [Theory]
    [InlineData("MenuButton", null)]
    [InlineData("Challenges", PopupController.POPUP.CHALLENGE)]
    [InlineData("DailyReward", PopupController.POPUP.DAILY_REWARD)]
    [InlineData("DailyQuests", PopupController.POPUP.DAILY_QUEST)]
    [InlineData("Tower", PopupController.POPUP.DEMON_TOWER_MAIN)]
    public void TheHudButtonsOpenTheirWindows(string button, PopupController.POPUP? popup)
    {
        HeadlessGame game = At(31);
        game.Advance(1);
        game.Tap($"MainHud/{button}");

        // A null popup stands for the settings menu, which has its own controller.
        Assert.True(popup is null ? MenuController.Instance.IsMenuEnabled() : PopupController.Instance.m_eCurrentPopup == popup);
    }

    /// <summary>
    /// The columns are the weapon level, the gold, the second orb's level, and whether the weapon
    /// and magic dots light. Gold of 1e9 lights the weapon dot at level 99 but not at 100, and the
    /// magic dot only with the second orb at level 0.
    /// </summary>
    [Theory]
    [InlineData(99, 1e9, -1, true, false)]
    [InlineData(100, 1e9, -1, false, false)]
    [InlineData(1, 0, 0, false, false)]
    [InlineData(100, 1e9, 0, false, true)]
    [InlineData(100, 1e9, 1, false, false)]
    public void TabDotsLightForWhatIsNewAndAffordable(int weaponLevel, double gold, int secondOrbLevel, bool weaponDot, bool magicDot)
    {
        HeadlessGame game = At(1);
        (game.Data.m_iLevel, game.Data.m_fGold) = (weaponLevel, gold);
        Array.Fill(game.Data.m_iOrbLevel, -1);
        game.Data.m_iOrbLevel[1] = secondOrbLevel;
        // The first orb follows the second but stops at 0: -1 stays -1, while 0 and 1 both give 0.
        game.Data.m_iOrbLevel[0] = Math.Min(secondOrbLevel, 0);
        // The save was changed directly, so the derived values are worked out anew before the dots
        // are.
        game.Hub.CalcStatus();
        Fight.CalcAllAlerts();

        Assert.Equal([weaponDot, magicDot, false], Fight.m_TabAlerts.Select(dot => dot.IsActive));
    }

    [Theory]
    [InlineData("tower", "banner_tower_start/Floor", "Piso 19")]
    [InlineData("stage", "StageBanner/Name", "Bosque de las Setas")]
    [InlineData("skill prize", "Prize/Text", "Cada toque da un ")]
    public void APlayingBannerTakesANewLanguageAtOnce(string banner, string label, string spanish)
    {
        HeadlessGame game = At(5, boss: true);
        // Each case starts one kind of banner: by entering tower floor 19, by winning the stage,
        // or by a prize from a video chest.
        switch (banner)
        {
            case "tower":
                Fight.EnterDemonTower(19);
                break;
            case "stage":
                game.Slay();
                break;
            default:
                Fight.RewardGoldChestAds((int)AdsController.REWARD_TYPE.CHEST_SKILL);
                break;
        }

        // A choice is refused while the screen brightens after a new place, which takes a second.
        game.AdvanceUntil(() => game.Shows(label));
        game.Advance(1);
        game.Show(PopupController.POPUP.SELECT_LANGUAGE);
        game.Tap("Languages/SPANISH");

        // No time passes between the choice and this check, so the banner must change its text
        // while it plays. Only the beginning is compared.
        Assert.StartsWith(spanish, game.TextOf(label));
    }
}
