/*
 * Checks what drops, chests, flying icons and the slime event pay into the record, and when. Most
 * tests start a game with Arena's At, put pickups out through Fight, find them again through
 * Pickups and compare game.Data with what was dropped. The game has to be started first, since
 * drops and effects belong to the controllers of the running game. Held gathers the kinds that a
 * rebirth keeps, either from the record or from the field, so that the two can be added and
 * compared.
 */
using Pelmira.Tests.Lists;
using Pelmira.Tests.Screens;
using static Pelmira.Tests.Battle.Arena;

namespace Pelmira.Tests.Battle;

public sealed class PickupTests
{
    private static readonly Vector3 Spot = new(100, 1, 0);

    /// <summary>
    /// With at least as much gold as coins, the remainder goes on the first coin: 1234.5 in 4 is
    /// 308 each with 2.5 left over, so 310.5, 308, 308, 308. With less gold than coins, the coins
    /// are worth 1 and their number is the amount with halves rounded to even: 2.5 and 1.5 both
    /// give two, 0.5 gives none.
    /// </summary>
    [Theory]
    [InlineData(7, 3, new[] { 3.0, 2, 2 })]
    [InlineData(2.5, 6, new[] { 1.0, 1 })]
    [InlineData(1.5, 6, new[] { 1.0, 1 })]
    [InlineData(0.5, 6, new double[0])]
    [InlineData(1234.5, 4, new[] { 310.5, 308, 308, 308 })]
    public void GoldIsSplitIntoWholeCoinsThatAddUp(double amount, int coins, double[] expected)
    {
        At(1);
        Fight.DropGolds(amount, coins, coins, Spot);

        Assert.Equal(expected, Pickups.Select(coin => coin.m_fReward));
    }

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, false)]
    [InlineData(1280, 720, true)]
    [InlineData(1680, 720, true)]
    public void ACoinIsTakenOnlyAtRestAndFliesToItsCounter(int width, int height, bool besideTab)
    {
        HeadlessGame game = At(50);
        game.FramesPerSecond = 144;
        game.Loop.Resize(new Screen(width, height));
        if (besideTab)
        {
            TabController.Instance.OpenTab(TabId.Weapon);
        }

        Fight.DropGold(5, Spot);
        DropGold coin = Pickups.Single();
        // Selecting the coin this early must not take it: the gold is still 0 after it has reached
        // m_bDestroy and lain a second longer.
        coin.Select();
        game.AdvanceUntil(() => coin.m_bDestroy);
        game.Advance(1);
        Assert.Equal(0, game.Data.m_fGold);

        game.TapInWorld(coin.Object);
        // Gold is paid at the end of the flight and not at the tap, so the frame on which it
        // reaches 5 is the one on which the coin's place is compared with the counter's icon.
        game.AdvanceUntil(() => game.Data.m_fGold == 5, withinSeconds: 0.6);
        Vector2 arrival = CameraController.Instance.main_camera.ToUi(coin.Object.Position);
        Assert.InRange(Vector2.Distance(arrival, game.Find("Gold/GUI_icon_coin").Position.AsVector2()), 0, 25);
    }

    [Fact]
    public void APickupIsPaidOnceAndPooledOnce()
    {
        HeadlessGame game = At(40);
        // The second round lets a drop use a pickup that the first has given back.
        for (int reuse = 0; reuse < 2; reuse++)
        {
            Fight.DropSeed(1, Spot);
            Pickups.Single().Destroy(bWithReward: true);
        }

        Fight.DropSeed(1, Spot);
        Fight.DropSeed(1, Spot);
        Pickups.Last().Destroy(bWithReward: true);
        // Entering the tower must pay the seed still out, and not the last one again: 2 from the
        // loop, 1 destroyed by hand and 1 paid here make 4.
        Fight.EnterDemonTower(1);
        Assert.Equal(4, game.Data.m_iSeeds);

        Fight.DropSeed(1, Spot);
        Fight.DropSeed(1, Spot);
        Fight.DropSeed(1, Spot);
        Fight.DropCashChest(1000, Spot);
        // A pickup pooled twice would be handed out twice, and the three seeds and the chest would
        // then be fewer than four different objects.
        Assert.Equal(4, Pickups.Distinct().Count());

        // The reborn record keeps its seeds, those on the field too, and starts without gold.
        Fight.ResetGame(bRebirth: true);
        game.Advance(10);
        // The 4 seeds already held and the 3 on the field make 7, while the chest's 1000 is lost.
        Assert.Equal((7, 0), (game.Data.m_iSeeds, game.Data.m_fGold));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingPaysAllThatIsOnItsWay(bool minimised)
    {
        HeadlessGame game = At(2, also: save => save.m_fOfflineReward = 100);
        int rubies = game.Data.m_iCash;
        Fight.TapOfflineReward();
        Fight.DropCashChest(5000, Spot);
        Fight.DropHearts(40, 15, 20, Spot);
        EffectController effects = EffectController.Instance;
        effects.ShowEffectSprites(EffectSprite.EFFECT_SPRITE_TYPE.CASH, 15, default, new Vector3(500, 0, 0), effects.m_UIEffectPanel, null);
        game.Slay();
        double kill = Math.Round(MonsterController.Instance.m_fReward);
        // Going to the background before closing must give the same sums as closing alone, so a
        // reward paid at the first step may not be paid again at the second.
        game.Loop.SetBackground(minimised);
        game.Restart();

        // 5100 is the chest's 5000 and the offline 100. Hearts add up to 40 however many pickups
        // they were split into, and the 15 rubies come from icons still in flight.
        Assert.Equal((5100 + kill, 40, rubies + 15), (game.Data.m_fGold, game.Data.m_fHeart, game.Data.m_iCash));
    }

    /// <summary>
    /// "tower floor" and "boss heart" also choose the stage or the place to fight in; the others
    /// only choose a drop in the switch. A new name needs a drop of its own, or the NotEqual check
    /// below fails.
    /// </summary>
    public static TheoryData<string> FieldsAtANewDawn => ["boss heart", "rubies", "mythril", "seeds", "event item", "tower floor"];

    /// <summary>
    /// The reborn record keeps hearts, rubies, mythril, seeds and event items, so it keeps those that lie on the field when
    /// the New Dawn is pressed; gold and chests go with the old run. A rebirth this early pays no hearts of its own.
    /// </summary>
    [Theory]
    [MemberData(nameof(FieldsAtANewDawn))]
    public void ANewDawnKeepsWhatLiesOnTheFieldOfTheKindsItKeeps(string field)
    {
        bool boss = field == "boss heart";
        // The level is set to the one that unlocks the rebirth row, so that its button can be
        // pressed.
        HeadlessGame game = At(boss ? 80 : 40, boss, save => save.m_iLevel = PlayerScript.Instance.m_PlayerItemInfo[WeaponRow.Rebirth].m_iUnlockLevel);
        if (field == "tower floor")
        {
            game.EnterTower(31);
            game.Slay();
            game.Advance(2);
            Assert.Contains(Pickups, pickup => pickup.m_eType == DropGold.ITEM_TYPE.MYTHRIL);
        }

        // Counts only what the record holds at this point; what lies on the field is added later
        // from the pickups.
        Held before = Held.Of(game);
        game.Answer("WeaponTab");
        game.Answer(game.PartOfRow(ListPlay.Tabs.m_TabWeaponScrollView, WeaponRow.PositionOf(WeaponRow.Rebirth), "Buy"));
        // The rebirth window is already open here, so what is dropped now is still lying there
        // when Ok is tapped. The tower case has no branch, since its mythril fell before the
        // window opened.
        switch (field)
        {
            case "boss heart":
                // The tenth stage's boss changes the scenery as it falls, and the New Dawn waits for the fade.
                game.Slay();
                game.AdvanceUntil(() => BGController.Instance.IsFading());
                game.AdvanceUntil(() => BGController.Instance.m_FullScreenFade.Alpha == 0);
                Assert.Contains(Pickups, pickup => pickup.m_eType == DropGold.ITEM_TYPE.HEART);
                break;
            case "rubies":
                Fight.DropCash(3, Spot);
                break;
            case "mythril":
                Fight.DropMythrils(40, 2, 2, Spot);
                break;
            case "seeds":
                Fight.DropSeed(0, Spot);
                Fight.DropSeed(1, Spot);
                Fight.DropSeed(1, Spot);
                break;
            case "event item":
                Fight.DropSeed(2, Spot);
                break;
        }

        // These three must be lost. Held has no field for gold or chests, so they leave the
        // expected sums alone, and the gold is checked separately to be 0.
        Fight.DropGold(500, Spot);
        Fight.DropChest(1, Spot);
        Fight.DropCashChest(1000, Spot);
        game.RunFrame();
        Held expected = before + Held.OnField();
        // Guards the test itself: if nothing of a kept kind were on the field, the comparison
        // after the rebirth would prove nothing.
        Assert.NotEqual(before, expected);

        game.Tap("Rebirth/Ok");
        game.Advance(8);
        Assert.Equal((1, 0.0, expected), (game.Data.m_iStage, game.Data.m_fGold, Held.Of(game)));
        // The kept amounts must still be there after Crash, so it is not enough that the running
        // game shows them.
        game.Crash();
        Assert.Equal(expected, Held.Of(game));
    }

    [Fact]
    public void TheOfflineButtonSlidesInAndPaysOnce()
    {
        HeadlessGame game = At(2, also: save => save.m_fOfflineReward = 100);
        game.StayInBackground(TimeSpan.FromSeconds(10));
        game.Advance(1.5);
        // The place is worked out once and tapped twice, so the second tap lands on the same point
        // whatever the button does after the first. The gold must come to 100, not 200.
        Vector2 button = game.Reach(game.Find("OfflineReward"));
        game.Tap(button);
        game.Tap(button);
        game.Advance(7);

        Assert.Equal((100, 0), (game.Data.m_fGold, game.Data.m_fOfflineReward));
    }

    [Fact]
    public void CountersKeepTheirSlotsAndANewOneTakesTheFirstFree()
    {
        HeadlessGame game = At(1);
        Take(() => Fight.DropHeart(1, Spot, bNoPickWait: false));
        Take(() => Fight.DropCash(1, Spot));
        Take(() => Fight.DropMythril(1, Spot, bNoPickWait: false));
        Take(() => Fight.DropCash(1, Spot));
        // Hearts, rubies and mythril took the slots in the order in which they first came. The
        // second ruby found its counter already showing, so it moved nothing.
        Assert.Equal(BattleController.m_HeartPos, Places());

        // Hiding the ruby counter frees the middle slot while the outer two stay taken, so the
        // next ruby must bring it back to the middle and not to the end.
        Fight.m_HUDCash.Object.SetActive(false);
        Take(() => Fight.DropCash(1, Spot));
        Assert.Equal(BattleController.m_HeartPos, Places());

        game.Advance(3);
        Assert.False(game.Shows("Slots/Counter"));

        static Vector3[] Places() =>
            [.. new[] { Fight.m_HUDHearts, Fight.m_HUDCash, Fight.m_HUDMythril }.Select(counter => counter.Object.LocalPosition)];

        // Takes the newest pickup without waiting for it to land. DestoryStart comes before Select
        // because a pickup that is selected too early is not taken, and the frame afterwards lets
        // the counter appear.
        void Take(Action drop)
        {
            drop();
            DropGold pickup = Pickups.Last();
            pickup.DestoryStart();
            pickup.Select();
            game.RunFrame();
        }
    }

    [Fact]
    public void AChestPaysOnlyWhenOpenedAndNeverStartsASecondSkill()
    {
        HeadlessGame game = At(10);
        Fight.DropChest(1, Spot);
        // Nobody touches this chest, so it must go by itself within the 12 seconds without
        // counting as opened or paying.
        game.Advance(12);
        Assert.Equal((0, 0, 0), (Pickups.Count(), game.Data.m_iTotalChestOpens, game.Data.m_fGold));

        for (int i = 0; i < 40; i++)
        {
            Fight.DropChest(1, Spot);
            // Opened chests can leave other pickups behind, so the new one is picked out by its
            // type.
            DropGold chest = Pickups.Single(pickup => pickup.m_eType == DropGold.ITEM_TYPE.CHEST);
            chest.DestoryStart();
            chest.Select();
        }

        Assert.Equal(40, game.Data.m_iTotalChestOpens);
        // No frame runs during the loop, so a skill started by an early chest is still on for the
        // later ones. Exactly one running time after 40 chests means that one did start and no
        // second joined it.
        Assert.Single(game.Hub.m_fChestSkillUseTime, time => time > 0);
        Assert.Equal("0:15", game.TextOf("Prize/Time"));
    }

    /// <summary>
    /// Stage 20 is still too early for an offer, and stage 21 makes one unless a boss is being
    /// fought.
    /// </summary>
    [Theory]
    [InlineData(20, false, false)]
    [InlineData(21, true, false)]
    [InlineData(21, false, true)]
    public void AChestOffersAVideoOnlyLaterOnAndNeverDuringABoss(int stage, bool boss, bool offers)
    {
        HeadlessGame game = At(stage, boss);
        for (int i = 0; i < 20; i++)
        {
            Fight.DropChest(1, Spot);
            Pickups.First(pickup => pickup.m_eType == DropGold.ITEM_TYPE.CHEST).OpenChest();
        }

        Assert.Equal(offers, PopupController.Instance.IsEnabled());
        // The chest that makes the offer is not counted as opened, so the count stays below 20
        // exactly where a video was offered.
        Assert.Equal(offers, game.Data.m_iTotalChestOpens < 20);
    }

    /// <summary>
    /// The numbers are the pickups thrown out and the chests counted as opened. A skill chest drops
    /// nothing and raises the tap gold rate instead, and the menu's rubies come without a chest.
    /// </summary>
    [Theory]
    [InlineData(AdsController.REWARD_TYPE.CHEST_GOLD, 20, 1)]
    [InlineData(AdsController.REWARD_TYPE.CHEST_CASH, 10, 1)]
    [InlineData(AdsController.REWARD_TYPE.CHEST_SKILL, 0, 1)]
    [InlineData(AdsController.REWARD_TYPE.MENU_CASH, 5, 0)]
    public void AVideoPaysByItsKind(AdsController.REWARD_TYPE kind, int pickups, int chests)
    {
        HeadlessGame game = At(25);
        Fight.RewardGoldChestAds((int)kind);

        Assert.Equal((pickups, chests), (Pickups.Count(), game.Data.m_iTotalChestOpens));
        Assert.Equal(kind == AdsController.REWARD_TYPE.CHEST_SKILL, game.Hub.m_fSkillTapGoldRate > 0);
    }

    /// <summary>
    /// After 0.9 seconds icons are still flying, and clearing them must pay the rest; after 3
    /// seconds they have landed, and clearing must add nothing.
    /// </summary>
    [Theory]
    [InlineData(0.9)]
    [InlineData(3)]
    public void FlyingRewardsPayInFullWhetherTheyLandOrAreCutShort(double seconds)
    {
        HeadlessGame game = At(1);
        EffectController effects = EffectController.Instance;
        var label = new Label();
        // The second burst goes on from the first one's total, so both the record and the label
        // must read 500 after it.
        for (int burst = 1; burst <= 2; burst++)
        {
            effects.ShowEffectSprites(EffectSprite.EFFECT_SPRITE_TYPE.MYTHRIL, 250,
                default, new Vector3(200, 100, 0), effects.m_UIEffectPanel, label);
            game.Advance(seconds);
            Assert.Equal(seconds < 1, game.Shows("FlyingReward"));
            effects.ClearAllEffectSprites(bWithReward: true);
            Assert.Equal((250 * burst, $"{250 * burst}"), (game.Data.m_fMythril, label.Text));
        }
    }

    [Fact]
    public void ASwarmWaitsForItsTipAndThenSendsNineWaves()
    {
        // The swarm is due after 3 seconds, but its tip has not been seen yet. Although 20 seconds
        // pass, the event's timer must stand at 11 until the popup is closed, while the time to
        // the next swarm has already been drawn anew.
        HeadlessGame game = At(1, also: save => save.m_fEventTime = 3);
        game.Hub.m_baTutorial[TipId.SlimeSwarm] = SeenFlag.No;
        EventController swarm = EventController.Instance;
        game.Advance(20);
        Assert.Equal(11, swarm.m_fEventTimer);
        Assert.InRange(game.Data.m_fEventTime, 240, 300);

        game.ClosePopups();
        int slimes = 0;
        while (swarm.m_bIsEvent)
        {
            game.RunFrame();
            // A selected slime must stop running, or it would be counted again on the next frame.
            // Nine waves of 4 make the 36 expected below.
            foreach (EventMonster slime in swarm.Object.GetAllBelow<EventMonster>().Where(slime => slime.IsRunning))
            {
                slime.Select();
                slimes++;
            }
        }

        Assert.Equal(36, slimes);
    }

    [Fact]
    public void AnIconSentAgainAfterItLandedIsOnItsWayOnce()
    {
        HeadlessGame game = HeadlessGame.Start();
        Label rubies = BattleController.Instance.m_HUDCash.Value;
        for (int burst = 0; burst < 4; burst++)
        {
            // The pool hands back the icons that have just landed, before the tick forgets them.
            game.AdvanceUntil(() => BattleController.Instance.GetRewardsInFlight() == default);
            EffectController.Instance.FlyTo(rubies, EffectSprite.EFFECT_SPRITE_TYPE.CASH, 30, Vector3.Zero);
            // Were a reused icon still listed from its last flight, it would be counted twice and
            // the sum would pass 30.
            Assert.Equal(30, BattleController.Instance.GetRewardsInFlight().Rubies);
        }
    }

    /// <summary>
    /// Being a record, it compares by value, so one Assert.Equal covers all six amounts.
    /// </summary>
    private sealed record Held(double Hearts, int Rubies, double Mythril, int GoldenSeeds, int Seeds, int EventItems)
    {
        public static Held Of(HeadlessGame game) => new(
            game.Data.m_fHeart, game.Data.m_iCash, game.Data.m_fMythril, game.Data.m_iGoldSeeds, game.Data.m_iSeeds, game.Data.m_iEventItems.Sum());

        /// <summary>What the pickups out hold, each kind counted from the pickups themselves.</summary>
        public static Held OnField()
        {
            // Hearts, rubies and mythril are summed by reward, since one pickup can carry several,
            // while seeds and event items count one for each pickup.
            double Of(DropGold.ITEM_TYPE kind) => Pickups.Where(pickup => pickup.m_eType == kind).Sum(pickup => pickup.m_fReward);
            int Count(params DropGold.ITEM_TYPE[] kinds) => Pickups.Count(pickup => kinds.Contains(pickup.m_eType));
            return new(
                Of(DropGold.ITEM_TYPE.HEART), (int)Of(DropGold.ITEM_TYPE.CASH), Of(DropGold.ITEM_TYPE.MYTHRIL),
                Count(DropGold.ITEM_TYPE.GOLDEN_SEED), Count(DropGold.ITEM_TYPE.SEED),
                Count(DropGold.ITEM_TYPE.CHOCOLATE, DropGold.ITEM_TYPE.SUSHI, DropGold.ITEM_TYPE.WOOL));
        }

        public static Held operator +(Held a, Held b) => new(
            a.Hearts + b.Hearts, a.Rubies + b.Rubies, a.Mythril + b.Mythril, a.GoldenSeeds + b.GoldenSeeds, a.Seeds + b.Seeds,
            a.EventItems + b.EventItems);
    }
}
