using Microsoft.Extensions.Time.Testing;
using Pelmira.Desktop;
using Pelmira.Tests.Battle;
using Pelmira.Tests.Lists;
using Pelmira.Tests.Screens;
using Pelmira.Tests.Services;
using static Pelmira.Game.Screens.PopupController;

namespace Pelmira.Tests.Save;

/// <summary>
/// Each reward is taken by pointer on the real store, and the data folder is copied as a kill would leave it: just before
/// the flush that follows, just after it while the reward is still on its way, and once the reward has landed. A game
/// started from each copy must hold the reward exactly once, and so must one started after that game was killed in turn.
/// </summary>
public sealed class RewardsInFlightTests
{
    private const double SettleSeconds = 2;

    public enum Moment
    {
        BeforeTheFlush,
        AfterTheFlush,
        AfterLanding,
    }

    public static TheoryData<string> Rewards =>
        ["time away", "treasury", "video", "challenge", "daily quest", "daily reward", "present given back", "tower chest", "rebirth"];

    [Theory]
    [MemberData(nameof(Rewards))]
    public void AKillAtAnyMomentLeavesTheRewardPaidExactlyOnce(string reward)
    {
        Case taken = Cases(reward);
        using var folder = new ScratchFolder();
        var wrecks = new Dictionary<Moment, (ScratchFolder Files, DateTimeOffset Clock)>();
        Worth before, after;
        using (var disk = new DiskSettings(folder.Path, new HeadlessLog()))
        {
            HeadlessGame game = StartStill(disk, taken.Prepare);
            game.Advance(PopupPlay.SideButtonsArrive);
            taken.Ready(game);
            game.Advance(SettleSeconds);
            before = Worth.Of(game, taken.Claim);

            (ScratchFolder ahead, ScratchFolder behind) = CopiesAroundTheNextFlush(folder, () => taken.Press(game), game);
            wrecks[Moment.BeforeTheFlush] = (ahead, game.Machine.Clock.GetUtcNow());
            wrecks[Moment.AfterTheFlush] = (behind, game.Machine.Clock.GetUtcNow());
            Assert.True(IsInFlight(game) || !taken.FliesPastItsFlush, $"The {reward} had landed by the first flush.");

            game.AdvanceUntil(() => !IsInFlight(game), withinSeconds: 60);
            wrecks[Moment.AfterLanding] = (folder.Copy(), game.Machine.Clock.GetUtcNow());
            after = Worth.Of(game, taken.Claim);
        }

        Assert.NotEqual(before, after);
        foreach ((Moment moment, (ScratchFolder files, DateTimeOffset clock)) in wrecks)
        {
            using (files)
            {
                Worth expected = moment == Moment.BeforeTheFlush ? before : after;
                (Worth started, Worth startedAgain) = StartTwice(files, clock, taken.Claim);
                Assert.True(expected.Matches(started), $"{reward}, {moment}: expected {expected}, came back {started}.");
                Assert.True(expected.Matches(startedAgain), $"{reward}, {moment}, killed again: expected {expected}, came back {startedAgain}.");
            }
        }
    }

    /// <summary>
    /// The old game has coins and a heart on the floor, a monster dying and rubies in the air, and its boss withdrawn, when
    /// the last press replaces its record. The new record holds what it was given, and so does a game started from the
    /// flush after: a rebirth keeps the hearts and rubies, and pays the hearts that its window promised.
    /// </summary>
    [Theory]
    [InlineData("rebirth")]
    [InlineData("new game")]
    [InlineData("cloud load")]
    public void WhatTheOldGameHadOnItsWayIsNotPaidIntoTheNewOne(string how)
    {
        const int FlyingRubies = 500;
        using var folder = new ScratchFolder();
        ScratchFolder wreck;
        Worth expected, after;
        DateTimeOffset clock;
        using (var disk = new DiskSettings(folder.Path, new HeadlessLog()))
        {
            HeadlessGame game = StartStill(disk, save => (save.m_fOfflineReward, save.m_iStageStep) = (5e6, 10));
            var cloud = new GameSaveData();
            cloud.SetValue(game.Data);
            (cloud.m_iCash, cloud.m_iStageStep) = (850, 3);
            game.Machine.Cloud.WriteText(ServicePlay.CloudFile, ServicePlay.RecordOf(cloud));
            game.Advance(SettleSeconds);
            game.Tap("Retreat");
            Cases("time away").Ready(game);
            game.Tap("OfflineReward");
            game.Advance(1);
            Assert.True(game.Hub.m_bBossCanceled && Arena.Pickups.Any());
            expected = how switch
            {
                "rebirth" => Worth.Of(game, _ => 0) with
                {
                    Gold = 0,
                    Rubies = game.Data.m_iCash + FlyingRubies,
                    Hearts = game.Data.m_fHeart + FieldHearts + RebirthHearts(game),
                    Progress = (1, 0, false),
                },
                "new game" => Worth.OfRecord(new GameSaveData()),
                _ => Worth.OfRecord(cloud),
            };

            (ScratchFolder ahead, wreck) = CopiesAroundTheNextFlush(folder, () => StartOver(game, how, FlyingRubies), game);
            ahead.Dispose();
            clock = game.Machine.Clock.GetUtcNow();
            game.AdvanceUntil(() => !IsInFlight(game));
            after = Worth.Of(game, _ => 0);
        }

        Assert.True(expected.Matches(after), $"Expected {expected}, the game went on with {after}.");
        using (wreck)
        {
            (Worth started, _) = StartTwice(wreck, clock, _ => 0);
            Assert.True(expected.Matches(started), $"Expected {expected}, came back {started}.");
        }
    }

    /// <summary>A slime's seed, or an event's item, rests a while before it flies, and a kill may come in between.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ASeedOrAnEventItemOnItsWayIsKeptByTheNextFlush(int kind)
    {
        using var folder = new ScratchFolder();
        ScratchFolder wreck;
        double held;
        DateTimeOffset clock;
        using (var disk = new DiskSettings(folder.Path, new HeadlessLog()))
        {
            HeadlessGame game = StartStill(disk, _ => { });
            game.Advance(SettleSeconds);
            held = ItemsHeld(game, kind);

            (ScratchFolder ahead, wreck) = CopiesAroundTheNextFlush(
                folder, () => Arena.Fight.DropSeed(kind, Arena.Fight.m_vGoldDropPos), game);
            ahead.Dispose();
            Assert.True(IsInFlight(game), "It had landed by the first flush.");
            clock = game.Machine.Clock.GetUtcNow();
        }

        using (wreck)
        {
            (Worth started, Worth startedAgain) = StartTwice(wreck, clock, game => ItemsHeld(game, kind));
            Assert.Equal((held + 1, held + 1), (started.Claim, startedAgain.Claim));
        }
    }

    /// <summary>
    /// A kill saves nothing of its own while its coins rest, yet the store holds its step and its gold, with what is still on
    /// its way, five seconds later by the machine's clock, however slowly the frames come. Nothing else goes on: no orb,
    /// pet or reward.
    /// </summary>
    [Theory]
    [InlineData(false, Pace.Even)]
    [InlineData(true, Pace.Even)]
    [InlineData(false, Pace.Long)]
    [InlineData(false, Pace.Stalled)]
    [InlineData(true, Pace.Stalled)]
    public void AKillByATapIsOnDiskFiveSecondsLater(bool boss, Pace pace)
    {
        const double Promised = 5;
        using var folder = new ScratchFolder();
        ScratchFolder wreck;
        Worth live;
        DateTimeOffset clock;
        using (var disk = new DiskSettings(folder.Path, new HeadlessLog()))
        {
            HeadlessGame game = StartStill(disk, save => save.m_iStageStep = boss ? 10 : 3);
            game.Advance(SettleSeconds + 3);
            Assert.Equal(boss, game.Hub.IsBossBattle());
            Worth before = Worth.Of(game, _ => 0);

            game.Hub.m_fMonsterHP = Math.Min(game.Hub.m_fMonsterHP, 1);
            int kills = game.Data.m_iTotalKills;
            game.FightUntil(() => game.Data.m_iTotalKills > kills, withinSeconds: 2);
            Wait(game, Promised, pace);
            wreck = folder.Copy();
            clock = game.Machine.Clock.GetUtcNow();
            Assert.True(Arena.Pickups.Any(), "The coins had landed.");
            live = Worth.Of(game, _ => 0) with { Gold = game.Data.m_fGold + Arena.Fight.GetRewardsInFlight().Gold };
            Assert.NotEqual(before.Progress, live.Progress);
        }

        using (wreck)
        {
            (Worth started, _) = StartTwice(wreck, clock, _ => 0);
            Assert.True(live.Matches(started), $"The game held {live}, its store {started}.");
        }
    }

    /// <summary>
    /// A skill's cool-down and the knight's time run on while taps or kills change the record every few seconds. Whenever
    /// the game is killed, a game started from its store holds both as they stood a few seconds before, not as they were
    /// when they last jumped: a countdown is written once it has run five seconds from what is stored, at the save step
    /// that follows, and reaches the disk with the flush after that.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RunningCountdownsAreOnDiskWithinSecondsWhateverElseIsSaved(bool kills)
    {
        const int Slot = SkillId.TapDamage - 1;
        const double Lag = 8;
        using var folder = new ScratchFolder();
        using var disk = new DiskSettings(folder.Path, new HeadlessLog());
        HeadlessGame game = StartStill(disk, save =>
        {
            save.m_fCashSkillUseTime[0] = 7200;
            if (kills)
            {
                (save.m_iStage, save.m_iStageStep) = (3, 0);
            }
        });
        game.Advance(SettleSeconds);
        game.Tap($"Skill{SkillId.TapDamage}");
        Assert.True(game.Data.m_fSkillCooltime[Slot] > 0, "The skill was not used.");
        game.Advance(3);

        int killed = game.Data.m_iTotalKills;
        double end = game.Loop.Time + 40;
        (double Lag, (float Cooltime, float Knight) Live, (float Cooltime, float Knight) Started) worst = default;
        DateTimeOffset sampled = default;
        game.FightUntil(
            () =>
            {
                DateTimeOffset clock = game.Machine.Clock.GetUtcNow();
                if (clock != sampled)
                {
                    sampled = clock;
                    (float Cooltime, float Knight) live = (game.Data.m_fSkillCooltime[Slot], game.Data.m_fCashSkillUseTime[0]);
                    (float Cooltime, float Knight) started = CountdownsOnDisk(folder, clock, Slot);
                    game.Loop.MakeCurrent();
                    double lag = Math.Max(Math.Abs(started.Cooltime - live.Cooltime), Math.Abs(started.Knight - live.Knight));
                    worst = lag > worst.Lag ? (lag, live, started) : worst;
                }

                return game.Loop.Time >= end;
            },
            withinSeconds: 50);

        Assert.Equal(kills, game.Data.m_iTotalKills > killed + 20);
        Assert.True(game.Data.m_fSkillCooltime[Slot] > 0, "The cool-down ran out.");
        Assert.True(worst.Lag <= Lag, $"{worst.Lag:F2} s behind: the game held {worst.Live}, a game started from its store {worst.Started}.");
    }

    /// <summary>The cool-down and the knight's time of a game started from the files as a kill now would leave them.</summary>
    private static (float Cooltime, float Knight) CountdownsOnDisk(ScratchFolder folder, DateTimeOffset clock, int slot)
    {
        using ScratchFolder wreck = folder.Copy();
        using var disk = new DiskSettings(wreck.Path, new HeadlessLog());
        GameSaveEncData data = HeadlessGame.Start(new HeadlessMachine { Store = disk, Clock = new FakeTimeProvider(clock) }).Data;
        return (data.m_fSkillCooltime[slot], data.m_fCashSkillUseTime[0]);
    }

    public static TheoryData<int> Tenths => [.. Enumerable.Range(0, 10)];

    /// <summary>
    /// Lights Out takes its rubies at the press and beats the monster when the hero's blow lands, most of a second later.
    /// Pressed at each tenth of the save's second, every store written from the press until the kill has reached the disk
    /// holds the rubies or the kill: never neither, never both.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tenths))]
    public void ABoughtBlowIsKeptUntilItLands(int tenth)
    {
        using var folder = new ScratchFolder();
        var wrecks = new List<(ScratchFolder Files, DateTimeOffset Clock)>();
        (int Rubies, double Kills) before;
        int price;
        using (var disk = new DiskSettings(folder.Path, new HeadlessLog()))
        {
            HeadlessGame game = StartStill(disk, save => (save.m_iStage, save.m_iStageStep, save.m_iCash) = (3, 0, 100));
            price = CashSkillScript.Instance.m_CashSkillItemInfo[CashSkillId.Kill].m_iCash;
            game.Advance(SettleSeconds);
            game.Tap("SkillTab");
            game.Advance(SettleSeconds + tenth / 10.0);
            before = (game.Data.m_iCash, Kills(game));

            byte[] seen = Contents(folder);
            for (game.Tap(game.PartOfRow(ListPlay.Tabs.m_TabSkillScrollView, CashSkillId.Kill)); ; game.RunFrame())
            {
                bool landed = Kills(game) > before.Kills;
                if (!Contents(folder).SequenceEqual(seen))
                {
                    seen = Contents(folder);
                    wrecks.Add((folder.Copy(), game.Machine.Clock.GetUtcNow()));
                    if (landed)
                    {
                        break;
                    }
                }

                Assert.True(game.Loop.Time < 60, "The kill never reached the disk.");
            }

            Assert.Equal((before.Rubies - price, before.Kills + 1), (game.Data.m_iCash, Kills(game)));
        }

        foreach ((ScratchFolder files, DateTimeOffset clock) in wrecks)
        {
            using (files)
            {
                (Worth started, Worth startedAgain) = StartTwice(files, clock, Kills);
                foreach (Worth back in new[] { started, startedAgain })
                {
                    (int, double) held = (back.Rubies, back.Claim);
                    Assert.True(
                        held == before || held == (before.Rubies - price, before.Kills + 1),
                        $"Pressed at {tenth}/10 s, held {before}, came back with {held}.");
                }
            }
        }

        static double Kills(HeadlessGame game) => game.Data.m_iTotalKills;
    }

    /// <summary>
    /// A bought blow that cannot land gives its rubies back, in the game and in a game started from its store: its monster is
    /// beaten first, a New Dawn calls it off, or the game stops in the background before it lands. A new game keeps
    /// nothing of it.
    /// </summary>
    [Theory]
    [InlineData("beaten first")]
    [InlineData("rebirth")]
    [InlineData("background")]
    [InlineData("new game")]
    public void ABoughtBlowThatCannotLandGivesItsRubiesBack(string how)
    {
        using var folder = new ScratchFolder();
        ScratchFolder wreck;
        int expected;
        DateTimeOffset clock;
        using (var disk = new DiskSettings(folder.Path, new HeadlessLog()))
        {
            HeadlessGame game = StartStill(disk, save => (save.m_iStage, save.m_iStageStep, save.m_iCash) = (3, 0, 100));
            game.Advance(SettleSeconds);
            game.Tap("SkillTab");
            game.Advance(SettleSeconds);
            expected = how == "new game" ? new GameSaveData().m_iCash : game.Data.m_iCash;
            if (how == "rebirth")
            {
                // Begin anew takes a press only once it has been seen, which is longer than the wind-up; and its window
                // keeps the skill tab from a press, so the blow is bought as the tab's button buys it.
                game.Show(POPUP.REBIRTH_DETAIL);
                game.Reach(game.Find("Rebirth/Ok"));
                Assert.True(game.Hub.UseCashSkill(CashSkillId.Kill));
            }
            else
            {
                game.Tap(game.PartOfRow(ListPlay.Tabs.m_TabSkillScrollView, CashSkillId.Kill));
            }

            Assert.True(PlayerController.Instance.m_bIsSkill && game.Data.m_iCash < 100, "The blow was not bought.");
            switch (how)
            {
                case "beaten first":
                    // Late enough that the next monster has not come by the time the blow lands.
                    game.Advance(0.3);
                    Assert.True(PlayerController.Instance.m_bIsSkill, "The blow had landed.");
                    game.Slay();
                    break;
                case "rebirth":
                    game.Tap("Rebirth/Ok");
                    break;
                case "background":
                    game.Loop.SetBackground(true);
                    break;
                default:
                    game.Choose("Reset");
                    Assert.True(PlayerController.Instance.m_bIsSkill, "The blow had landed.");
                    game.Tap("Popups/Ok");
                    break;
            }

            if (how != "background")
            {
                game.Advance(SettleSeconds + 1);
                Assert.False(PlayerController.Instance.m_bIsSkill);
                Assert.Equal(expected, game.Data.m_iCash);
            }

            wreck = folder.Copy();
            clock = game.Machine.Clock.GetUtcNow();
        }

        using (wreck)
        {
            (Worth started, Worth startedAgain) = StartTwice(wreck, clock, _ => 0);
            Assert.Equal((expected, expected), (started.Rubies, startedAgain.Rubies));
        }
    }

    /// <summary>A damaged count is reported once, pays nothing, and is written over by the first save.</summary>
    [Theory]
    [InlineData(BalanceController.InFlightStageStepsKey, 100_000)]
    [InlineData(BalanceController.InFlightStageStepsKey, int.MaxValue)]
    [InlineData(BalanceController.InFlightStageStepsKey, -1)]
    [InlineData(BalanceController.InFlightSeedsKey, -5)]
    [InlineData(BalanceController.InFlightSeedsKey, 1_000_000)]
    [InlineData(BalanceController.InFlightCashKey, -5)]
    [InlineData(BalanceController.InFlightCashKey, int.MaxValue)]
    [InlineData(BalanceController.TowerRunFloorKey, int.MaxValue)]
    public void ACountBeyondWhatCanBeOnItsWayIsTakenForDamage(string key, int stored)
    {
        var machine = new HeadlessMachine();
        HeadlessGame game = HeadlessGame.Start(save =>
        {
            PreparedSaves.AtStage(save, 121);
            (save.m_iSeeds, save.m_iCash, save.m_iDemonTowerBestFloor) = (7, 50, 30);
            EncryptedValueStore.SetInt(key, stored);
        }, machine);
        game.Advance(SettleSeconds);
        Assert.Equal(
            (121, 0, 7, 50, 30),
            (game.Data.m_iStage, game.Data.m_iStageStep, game.Data.m_iSeeds, game.Data.m_iCash, game.Data.m_iDemonTowerBestFloor));
        Assert.Equal([$"Damaged entry {key}: {stored}"], Damage());

        // The next start finds it written over.
        game.Crash();
        game.Advance(SettleSeconds);
        Assert.Single(Damage());

        string[] Damage() => [.. machine.Log.Lines.Where(line => line.StartsWith("Damaged", StringComparison.Ordinal))];
    }

    [Fact]
    public void ABossWhoseDeathAKillCutsShortStillWinsItsStage()
    {
        using var folder = new ScratchFolder();
        ScratchFolder wreck;
        (double Gold, int Bosses) won;
        DateTimeOffset clock;
        using (var disk = new DiskSettings(folder.Path, new HeadlessLog()))
        {
            HeadlessGame game = StartStill(disk, save => (save.m_iStage, save.m_iMaxStage, save.m_iStageStep) = (41, 41, 10));
            game.Advance(SettleSeconds);
            Assert.True(game.Hub.IsBossBattle());
            (double gold, int bosses) = (game.Data.m_fGold, game.Data.m_iTotalBossKills);
            game.Slay();
            won = (gold + MonsterController.Instance.m_fReward, bosses + 1);
            game.Advance(0.2);

            // A tick's flush that falls within the death.
            game.Hub.SaveGameData();
            disk.Flush();
            wreck = folder.Copy();
            clock = game.Machine.Clock.GetUtcNow();
        }

        using (wreck)
        {
            using var disk = new DiskSettings(wreck.Path, new HeadlessLog());
            HeadlessGame game = HeadlessGame.Start(new HeadlessMachine { Store = disk, Clock = new FakeTimeProvider(clock) });
            game.Advance(SettleSeconds);
            Assert.Equal((42, 0, won.Bosses), (game.Data.m_iStage, game.Data.m_iStageStep, game.Data.m_iTotalBossKills));
            Assert.False(game.Hub.IsBossBattle());
            Assert.Equal(won.Gold, game.Data.m_fGold, tolerance: won.Gold * 1e-9);

            // Taken once: a later start finds the step taken and nothing more owed.
            game.Hub.SaveGameData();
            disk.Flush();
            HeadlessGame again = HeadlessGame.Start(new HeadlessMachine { Store = disk, Clock = new FakeTimeProvider(clock) });
            Assert.Equal((42, 0), (again.Data.m_iStage, again.Data.m_iStageStep));
        }
    }

    /// <summary>
    /// A monster dies and rubies take off just before the last press: neither the gold, the stage step nor the rubies
    /// may go with the new record.
    /// </summary>
    private static void StartOver(HeadlessGame game, string how, int rubies)
    {
        void Send()
        {
            Arena.Fight.DropHeart(FieldHearts, Arena.Fight.m_vGoldDropPos, bNoPickWait: false);
            game.Slay();
            EffectController.Instance.FlyTo(Arena.Fight.m_HUDCash.Value, EffectSprite.EFFECT_SPRITE_TYPE.CASH, rubies, Vector3.Zero);
        }

        switch (how)
        {
            case "rebirth":
                game.Show(POPUP.REBIRTH_DETAIL);
                Send();
                game.Tap("Rebirth/Ok");
                break;
            case "new game":
                game.Choose("Reset");
                Send();
                game.Tap("Popups/Ok");
                break;
            default:
                game.Choose("Load");
                Send();
                game.Agree();
                break;
        }
    }

    private const double FieldHearts = 2;

    /// <summary>What the rebirth window shows that a rebirth pays now.</summary>
    private static double RebirthHearts(HeadlessGame game)
    {
        game.Hub.CalcRebirthHeartReward();
        return game.Hub.m_fRebirthUpgradeHeartReward + game.Hub.m_fRebirthStageHeartReward + game.Hub.m_fRebirthIntimacyHeartRewardBonus;
    }

    private static double ItemsHeld(HeadlessGame game, int kind) => kind switch
    {
        0 => game.Data.m_iGoldSeeds,
        1 => game.Data.m_iSeeds,
        _ => game.Data.m_iEventItems[(int)(kind switch
        {
            2 => BalanceController.EVENT_ITEM_TYPE.CHOCOLATE,
            3 => BalanceController.EVENT_ITEM_TYPE.SUSHI,
            _ => BalanceController.EVENT_ITEM_TYPE.WINTER_EVENT,
        })],
    };

    /// <summary>How the frames come: as they should, each a second long, or with the game stopped 0.9 s in every second.</summary>
    public enum Pace
    {
        Even,
        Long,
        Stalled,
    }

    /// <summary>Lets seconds of the machine's clock pass, in frames of the pace.</summary>
    private static void Wait(HeadlessGame game, double seconds, Pace pace)
    {
        float[] frames = pace switch
        {
            Pace.Even => [1 / game.FramesPerSecond],
            Pace.Long => [1],
            _ => [0.9f, 0.05f, 0.05f],
        };

        DateTimeOffset end = game.Machine.Clock.GetUtcNow() + TimeSpan.FromSeconds(seconds);
        for (int frame = 0; game.Machine.Clock.GetUtcNow() < end; frame++)
        {
            game.RunFrame(frames[frame % frames.Length]);
        }
    }

    /// <summary>A still game on the real store.</summary>
    private static HeadlessGame StartStill(DiskSettings disk, Action<GameSaveEncData> prepare)
    {
        HeadlessGame game = HeadlessGame.Start(save => Still(save, prepare), new HeadlessMachine { Store = disk });
        game.FramesPerSecond = 20;
        return game;
    }

    /// <summary>No income but the reward's own: no orb or pet fights.</summary>
    private static void Still(GameSaveEncData save, Action<GameSaveEncData> prepare)
    {
        PreparedSaves.MidGame(save);
        Array.Fill(save.m_iOrbLevel, -1);
        Array.Clear(save.m_iPetLevel);
        save.m_fGold = 1000;
        prepare(save);
    }

    private static Case Cases(string reward) => reward switch
    {
        "time away" => new(
            save => save.m_fOfflineReward = 5e6,
            game =>
            {
                game.StayInBackground(TimeSpan.FromSeconds(10));
                game.Advance(PopupPlay.SideButtonsArrive);
            },
            game => game.Tap("OfflineReward"),
            game => game.Data.m_fOfflineReward),
        "treasury" => new(
            _ => { },
            game => game.Tap("SkillTab"),
            game => game.Tap(game.PartOfRow(ListPlay.Tabs.m_TabSkillScrollView, CashSkillId.Money)),
            _ => 0),
        "video" => new(
            _ => { },
            game =>
            {
                game.Answer("CashTab");
                game.AdvanceUntil(() => game.Find("Video").IsEnabled(), withinSeconds: 2);
                game.Tap("Video");
            },
            game => game.AdvanceUntil(() => !game.Loop.IsCovered, withinSeconds: 10),
            game => game.Hub.m_fAdsTimer > 0 ? 1 : 0),
        "challenge" => new(
            _ => { },
            game => game.Answer("Challenges"),
            game => game.Tap("Popups/Claim"),
            game => game.Data.m_iChellengeLevel.Sum()),
        "daily quest" => new(
            save => save.m_iDailyQuest[QuestId.KillBosses] = DailyQuestScript.Instance.m_DayQuestItemInfo[QuestId.KillBosses].m_iTargetValue,
            game => game.Answer("DailyQuestsBerth/DailyQuests"),
            game => game.Tap("Popups/Claim"),
            game => game.Data.m_iDailyQuest[QuestId.KillBosses],
            FliesPastItsFlush: false),
        "daily reward" => new(
            save => (save.m_iDayReward, save.m_iDayRewardGet) = (3, 2),
            game => game.Answer("DailyReward"),
            game => game.Tap("Popups/Day3"),
            game => game.Data.m_iDayRewardGet,
            FliesPastItsFlush: false),
        "present given back" => new(
            _ => { },
            game => game.Show(POPUP.PRESENT_DETAIL, 2),
            game => game.Tap("PresentDetail/Ok"),
            game => game.Data.m_iPresentLevel[2]),
        "tower chest" => new(
            _ => { },
            game =>
            {
                game.EnterTower();
                Arena.Fight.EndDemonTower();
                game.Advance(1);
                game.Tap("Chest1");
                game.AdvanceUntil(() => !IsInFlight(game));
            },
            game => game.Tap("Chest2"),
            _ => 0),
        "rebirth" => new(
            _ => { },
            game => game.Show(POPUP.REBIRTH_DETAIL),
            game => game.Tap("Rebirth/Ok"),
            game => game.Data.m_iTotalRebirth),
        _ => throw new ArgumentOutOfRangeException(nameof(reward)),
    };

    /// <summary>Copies the folder before each frame until a frame has flushed, and once more after it.</summary>
    private static (ScratchFolder Before, ScratchFolder After) CopiesAroundTheNextFlush(ScratchFolder folder, Action first, HeadlessGame game)
    {
        ScratchFolder before = folder.Copy();
        byte[] files = Contents(folder);
        for (first(); Contents(folder).SequenceEqual(files); game.RunFrame())
        {
            before.Dispose();
            before = folder.Copy();
        }

        return (before, folder.Copy());
    }

    private static byte[] Contents(ScratchFolder folder) =>
        [.. new DirectoryInfo(folder.Path).GetFiles("*.db*").OrderBy(file => file.Name).SelectMany(file => File.ReadAllBytes(file.FullName))];

    private static bool IsInFlight(HeadlessGame game)
    {
        game.Loop.MakeCurrent();
        foreach (SceneObject icon in EffectController.Instance.m_UIEffectPanel.Children)
        {
            if (icon.IsActive && icon.Get<EffectSprite>() is not null)
            {
                return true;
            }
        }

        return Arena.Pickups.Any();
    }

    /// <summary>Starts a game from the files, then one from what a kill of that game would leave once it has had time to save.</summary>
    private static (Worth First, Worth Second) StartTwice(ScratchFolder files, DateTimeOffset clock, Func<HeadlessGame, double> claim)
    {
        Worth first;
        ScratchFolder killedAgain;
        using (var disk = new DiskSettings(files.Path, new HeadlessLog()))
        {
            var machine = new HeadlessMachine { Store = disk, Clock = new FakeTimeProvider(clock) };
            HeadlessGame game = HeadlessGame.Start(machine);
            first = Worth.Of(game, claim);
            game.Advance(SettleSeconds);
            killedAgain = files.Copy();
        }

        using ScratchFolder wreck = killedAgain;
        using var again = new DiskSettings(wreck.Path, new HeadlessLog());
        HeadlessGame restarted = HeadlessGame.Start(new HeadlessMachine { Store = again, Clock = new FakeTimeProvider(clock) });
        return (first, Worth.Of(restarted, claim));
    }

    /// <param name="FliesPastItsFlush">False for a claim that is saved with its first icon's landing, which may end the flight.</param>
    private sealed record Case(
        Action<GameSaveEncData> Prepare,
        Action<HeadlessGame> Ready,
        Action<HeadlessGame> Press,
        Func<HeadlessGame, double> Claim,
        bool FliesPastItsFlush = true);

    /// <summary>The wallet, whatever marks the reward as taken, and where the battle stands.</summary>
    private sealed record Worth(double Gold, int Rubies, double Hearts, double Mythril, double Claim, (int Stage, int Step, bool BossWithdrawn) Progress)
    {
        public static Worth Of(HeadlessGame game, Func<HeadlessGame, double> claim) => new(
            game.Data.m_fGold, game.Data.m_iCash, game.Data.m_fHeart, game.Data.m_fMythril, claim(game),
            (game.Data.m_iStage, game.Data.m_iStageStep, game.Hub.m_bBossCanceled));

        /// <summary>What a game that stands on the record holds, its boss withdrawn if it stands at the boss.</summary>
        public static Worth OfRecord(PlayerState record) => new(
            record.m_fGold, record.m_iCash, record.m_fHeart, record.m_fMythril, 0, (record.m_iStage, record.m_iStageStep, false));

        public bool Matches(Worth other) =>
            Rubies == other.Rubies && Close(Gold, other.Gold) && Close(Hearts, other.Hearts) && Close(Mythril, other.Mythril)
            && Claim == other.Claim && Progress == other.Progress;

        private static bool Close(double a, double b) => Math.Abs(a - b) <= 1e-9 * Math.Max(1, Math.Abs(a));
    }
}
