/*
 * Checks the goals beside the battle: daily rewards and quests, challenges, costumes, flowers, the
 * winter event, tower keys and chests, and swords. Each test prepares a save, often with a table
 * of its own, repeats one action past the point where it should stop, and compares the results in
 * turn. Many local functions act and then read the state, so the order of the values in an array
 * is the order of the calls.
 */
using static Pelmira.Game.Model.BalanceController;
using static Pelmira.Tests.Model.Fixture;

namespace Pelmira.Tests.Model;

public class SideGoalTests
{
    private const int Winter = (int)EVENT_ITEM_TYPE.WINTER_EVENT;

    [Fact]
    public void TheDayEndsAtEightInTheEveningUtc()
    {
        // One quest is claimed and one only begun, no keys are left and two were bought, so each
        // field shows whether the new day touches it.
        var game = HeadlessGame.Start(save =>
        {
            (save.m_iDailyQuest[0], save.m_iDailyQuest[1]) = (QuestClaimed, 1);
            (save.m_iDemonTowerKey, save.m_iDemonTowerKeyBuy, save.m_iDayRewardGet) = (0, 2, 1);
        });
        GameSaveEncData data = game.Data;
        var evening = new DateTimeOffset(game.Machine.Clock.GetUtcNow().Date.AddHours(20), TimeSpan.Zero);

        // One tick before eight nothing has changed. At eight the day moves on, the claimed quest
        // and the bought keys return to 0 and the keys are refilled, while the unclaimed quest
        // keeps its progress.
        Assert.Equal((1, QuestClaimed, 1, 0, 2), At(evening.AddTicks(-1)));
        Assert.Equal((2, 0, 1, MAX_DEMONTOWER_KEYS, 0), At(evening));
        // The day's reward must be collected for the day to move on again, and a key used for the
        // next refill to show.
        game.Hub.GetDailyReward(2);
        game.Hub.UseDemonTowerKey(1);
        Assert.Equal((2, 0, 1, 3, 0), At(evening.AddDays(1).AddTicks(-1)));
        Assert.Equal((3, 0, 1, MAX_DEMONTOWER_KEYS, 0), At(evening.AddDays(1)));

        (int Day, int Claimed, int Unclaimed, int Keys, int KeysBought) At(DateTimeOffset time)
        {
            game.Machine.Clock.SetUtcNow(time);
            // Moving the clock does nothing by itself; the update compares the time and starts the
            // new day.
            game.Hub.GameUpdate();
            return (data.m_iDayReward, data.m_iDailyQuest[0], data.m_iDailyQuest[1], data.m_iDemonTowerKey, data.m_iDemonTowerKeyBuy);
        }
    }

    [Fact]
    public void TheDailyRewardWaitsToBeCollectedAndStartsOverAfterTenDays()
    {
        var game = HeadlessGame.Start(save => (save.m_iDayReward, save.m_iDayRewardGet) = (9, 9));
        game.Restart(TimeSpan.FromDays(1));
        Assert.Equal((10, 9), (game.Data.m_iDayReward, game.Data.m_iDayRewardGet));

        // Day 9 was collected already, so this changes nothing. Day 10 is still waiting, and a
        // week passes without moving past it.
        game.Hub.GetDailyReward(9);
        game.Restart(TimeSpan.FromDays(7));
        Assert.Equal((10, 9), (game.Data.m_iDayReward, game.Data.m_iDayRewardGet));

        game.Hub.GetDailyReward(10);
        game.Restart(TimeSpan.FromDays(1));
        // Once the tenth reward is collected, the next day is day 1 with nothing collected.
        Assert.Equal((1, 0), (game.Data.m_iDayReward, game.Data.m_iDayRewardGet));
    }

    [Fact]
    public void AQuestStopsAtItsTargetAndIsClaimedOnlyThere()
    {
        BalanceController hub = HeadlessGame.Start(PreparedSaves.NewGame).Hub;
        for (int quest = 0; quest < NUM_DAILY_QUESTS; quest++)
        {
            // At least this quest is still open here, so the answer must be no even when all those
            // before it are claimed.
            Assert.False(hub.IsAllDailyQuestsCleared());
            int target = DailyQuestScript.Instance.m_DayQuestItemInfo[quest].m_iTargetValue;
            for (int done = 0; done < target; done++)
            {
                // Claimed before each step, from 0 up to one below the target. Had a claim been
                // accepted too early, the count would not reach the target.
                hub.GetDailyQuestReward(quest, default);
                hub.AddDailyQuest(quest);
            }

            // One step more than needed; the count must stay at the target.
            hub.AddDailyQuest(quest);
            Assert.Equal(target, hub.data.m_iDailyQuest[quest]);
            hub.GetDailyQuestReward(quest, default);
            // A step after the claim must not undo it, or the check of all quests at the end would
            // fail.
            hub.AddDailyQuest(quest);
        }

        Assert.True(hub.IsAllDailyQuestsCleared());
    }

    [Fact]
    public void AChallengeIsClaimedATierAtATime()
    {
        const int Kills = (int)ChallengeScript.CHALLENGE.KILL_MONSTER;
        HeadlessMachine machine = WithTable("challenge", 0, MAX_CHALLENGES - 1, _ => "\"Goal\" 10 20 30 40 50");
        BalanceController hub = HeadlessGame.Start(PreparedSaves.NewGame, machine).Hub;
        // The tiers lie at 10, 20, 30, 40 and 50 kills. With 99 kills all are reached, yet each
        // call claims just one, and after the fifth nothing is left.
        Assert.Equal([0, 1, 1, 2, 3, 4, 5, 5], new[] { 9, 10, 19, 99, 99, 99, 99, 99 }.Select(TierAfterClaim));

        int TierAfterClaim(int kills)
        {
            hub.data.m_iTotalKills = kills;
            hub.GetChallengeReward(Kills, default);
            return Stored().m_iChellengeLevel[Kills];
        }
    }

    [Fact]
    public void CostumesUnlockAreBoughtAndWornByRowAndCountById()
    {
        // The first column is the costume's id and differs from its row from the second row on. A
        // mix-up of the two would thus show in the stored flags.
        string[] rows = ["0 \"A\" 1 1 0", "9 \"B\" 1 50 10", "8 \"C\" 2 30 20", "7 \"D\" 9 3 40", "6 \"E\" 3 0 80"];
        HeadlessMachine machine = WithTable("cloth", 0, 4, row => rows[row]);
        BalanceController hub = HeadlessGame.Start(save => (save.m_iStage, save.m_iCash) = (49, 100), machine).Hub;
        hub.CheckUnlockCostume();
        // Row 1 needs stage 50 and the save is at 49, so it can be neither bought nor worn.
        Assert.False(hub.BuyCostume(1) || hub.ChangeCostume(1) || hub.ChangeCostume(0));

        Assert.True(hub.BuyCostume(2) && hub.ChangeCostume(2));
        Assert.False(hub.BuyCostume(2));
        hub.data.m_iStage = 50;
        // Adding three items unlocks row 3, and the same call also finds that row 1 has reached
        // its stage.
        hub.AddEventItem(Winter, 3);
        // The flags are stored by id: 2 is owned and 1 unlocked. Ids 9, 8 and 7 belong to rows 1,
        // 2 and 3, and the costume worn is stored as id 8, not row 2.
        Assert.Equal(("2000000121", 8, 70), (Stored().m_Costumes[..10], Stored().m_iCurrCostume, Stored().m_iCash));
        // Unlocked costumes count even when not worn: 10 + 20 + 40 = 70 %. The locked one with 80
        // % adds nothing.
        AssertClose(hub.GetBaseTapDamage(1) * 1.7, hub.m_fTapDamage);
    }

    [Fact]
    public void ASeedGrowsIntoTheLastFlowerOfItsKindWhenTheWeightsFallShort()
    {
        // Flowers 1 to 12 pay 4 rubies and the golden ones 4 intimacy. Only flower 15 has any weight.
        HeadlessMachine machine = WithTable(
            "flower", 1, 20, id => $"{id} \"Flower\" \"\" {(id <= 12 ? "1 3" : "2 2")} 4 {(id == 15 ? 1 : 0)}");
        BalanceController hub = HeadlessGame.Start(save => (save.m_iSeeds, save.m_iGoldSeeds, save.m_iCash) = (3, 1, 6), machine).Hub;
        // The first two pots take plain seeds, whose flowers have no weight at all, so the choice
        // ends at the last of them, 12. The golden seed finds flower 15.
        Assert.All([0, 1, 2], pot => Assert.True(hub.PlantFlowerPot(pot, bGoldSeed: pot == 2)));
        // Refused in turn because the pot is taken, because no golden seed is left and because the
        // flower is not yet ripe.
        Assert.False(hub.PlantFlowerPot(0, bGoldSeed: false) || hub.PlantFlowerPot(3, bGoldSeed: true) || hub.HarvestFlowerPot(0));
        Assert.Equal([12, 12, 15, 0, 0], Stored().m_iFlowerPotType);

        hub.CalcFlowerPotsDay(719.5f);
        // The price falls as a flower grows. The third costs 7 with only 6 rubies in hand; later
        // it costs 5 and can be paid. Empty pots cost 0.
        Assert.Equal([2, 2, 7, 0, 0], Enumerable.Range(0, MAX_FLOWER_POTS).Select(hub.GetCashGrowFlowerCost));
        Assert.False(hub.CashGrowFlowerPot(2));
        hub.CalcFlowerPotsDay(180.5f);
        Assert.True(hub.CashGrowFlowerPot(2));

        Assert.Equal([true, true, true, false, false], Enumerable.Range(0, MAX_FLOWER_POTS).Select(hub.HarvestFlowerPot));
        // Two plain flowers pay 4 rubies each, after 5 were spent. The book counts kinds, so three
        // harvests make two entries, 12 and 15.
        Assert.Equal((6 - 5 + 8, 4, 2, 3), (hub.data.m_iCash, hub.data.m_fIntimacy, hub.m_iNumFlowerBook, hub.data.m_iTotalPlantSeeds));
    }

    [Fact]
    public void TheWinterEventPaysAStepForEveryHundredItems()
    {
        BalanceController hub = HeadlessGame.Start(PreparedSaves.NewGame).Hub;
        GameSaveEncData data = hub.data;
        Assert.Equal(2, StepsAfterAdding(299));
        Assert.Equal((200 * hub.GetMonsterRewardGold(1, b10xBonus: false, bOnline: true), 20), (data.m_fGold, data.m_iCash));

        // 1298 items were added in all, but the count ends at 500, which is enough for the fifth
        // and last step.
        Assert.Equal(5, StepsAfterAdding(999));
        Assert.Equal((500, 30, 1800), (data.m_iEventItems[Winter], data.m_fIntimacy, data.m_fCashSkillUseTime[0]));
        Assert.Equal(CostumeFlag.New, hub.m_baCostumes[27]);

        int StepsAfterAdding(int items)
        {
            hub.AddEventItem(Winter, items);
            // More claims than there are steps, so the refusals are tried as well.
            for (int claim = 0; claim < 6; claim++)
            {
                hub.GetEventReward(Winter);
            }

            return data.m_iEventSteps[Winter];
        }
    }

    [Fact]
    public void TowerKeysGetDearerAndOnlyTheFirstChestIsFree()
    {
        BalanceController hub = HeadlessGame.Start(save => (save.m_iDemonTowerKey, save.m_iCash) = (0, 160)).Hub;
        Assert.False(hub.UseDemonTowerKey(1));
        // The keys cost 10, 20, 30 and 30 rubies, and the fifth try buys nothing.
        Assert.Equal([150, 130, 100, 70, 70], Enumerable.Range(0, 5).Select(_ => RubiesAfter(hub.BuyDemonTowerKey(1))));

        (hub.m_iDemonTowerKills, hub.m_iDemonTowerCurrentFloor, hub.m_fDemonTowerMythrilTotal) = (12, 13, 1000);
        hub.ResetDemonTowerChest();
        // Sorted, because the order of the chests is not fixed. They hold 5, 10 and 20 % of the
        // 1000 mythril.
        Assert.Equal([50, 100, 200], hub.m_iDemonTowerChest.Select(hub.GetDemonTowerChestMythril).Order());
        // The first chest is free and opening it again changes nothing. The next costs 50, and the
        // 20 rubies left don't pay for the third.
        Assert.Equal([70, 70, 20, 20], new[] { 1, 1, 0, 2 }.Select(chest => RubiesAfter(hub.OpenDemonTowerChest(chest, default))));
        Assert.Equal([true, true, false], hub.m_iDemonTowerChest.Select(chest => chest > TowerChestGrades));

        // The argument is evaluated before the body, so the purchase is done when the rubies are
        // read. Its result is not needed.
        int RubiesAfter(bool _) => hub.data.m_iCash;
    }

    [Fact]
    public void SwordsAreForgedInOrderAtThePriceShown()
    {
        HeadlessMachine machine = WithTable("sword", 0, MAX_PLAYER_SWORDS - 1, id => $"\"Sword\" 1239 {id * 100}");
        BalanceController hub = HeadlessGame.Start(save => (save.m_iPlayerSword, save.m_fMythril) = (28, 1230), machine).Hub;
        // Sword 30 is refused because 29 comes first. The price of 1239 is cut to 1230, exactly
        // the mythril in hand, so 29 is forged and nothing remains for 30.
        Assert.Equal([28, 29, 29], new[] { 30, 29, 30 }.Select(Forge));
        hub.AddMythril(5000);
        // Now 30 can be paid for, but there is no step on to 31.
        Assert.Equal([30, 30], new[] { 30, 31 }.Select(Forge));
        // Sword 30 adds 30 * 100 %, which makes 1 + 30 = 31 times the base. The swords before it
        // don't add theirs.
        AssertClose(hub.GetBaseTapDamage(1) * 31, hub.m_fTapDamage);

        int Forge(int sword)
        {
            hub.CreateSword(sword);
            return Stored().m_iPlayerSword;
        }
    }
}
