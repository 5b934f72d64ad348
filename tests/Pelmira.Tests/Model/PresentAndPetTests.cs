/*
 * Checks presents and pets: the order in which presents are picked, what upgrades and returns
 * cost, and what their bonuses do. Presents are held in slots, each with a type, a level and the
 * hearts first paid. The stage monster present also sets how many monsters come before the boss,
 * so changing it can move the stage step or fall into a boss's death. The tests with fixed costs
 * replace the present or pet table.
 */
using Pelmira.Tests.Battle;
using Pelmira.Tests.Lists;
using Pelmira.Tests.Screens;
using static Pelmira.Game.Model.BalanceController;
using static Pelmira.Tests.Lists.ListPlay;
using static Pelmira.Tests.Model.Fixture;

namespace Pelmira.Tests.Model;

public class PresentAndPetTests
{
    [Fact]
    public void PicksFollowTheSavedSeedUntilEveryPresentIsHeld()
    {
        // The two runs share the saved seed 77 and differ only in the device's milliseconds, so
        // equal picks show that the saved seed alone decides the order.
        int[] first = PickAll(systemSeed: 1);
        Assert.Equal(Enumerable.Range(1, MAX_PRESENTS), first.Order());
        Assert.Equal(first, PickAll(systemSeed: 2));

        static int[] PickAll(int systemSeed)
        {
            var machine = new HeadlessMachine { Device = { Milliseconds = systemSeed } };
            BalanceController hub = HeadlessGame.Start(save => (save.m_iRandomSeed, save.m_fHeart) = (77, 1e6), machine).Hub;
            // Thirty tries are more than there are presents; those made once all are held fail and
            // cost nothing.
            Assert.Equal(MAX_PRESENTS, Enumerable.Range(0, 30).Count(_ => hub.PickupNewPresent()));
            Assert.Equal(1e6 - Enumerable.Range(0, MAX_PRESENTS).Sum(hub.CalcNewPresentCost), hub.data.m_fHeart);

            // Copied, because the hub's own array changes when a present is given back.
            int[] picked = [.. hub.data.m_iPresents];
            hub.AddCash(MAX_CASHES);
            // With one present missing there is only one left to pick, and it has to return to the
            // slot that was emptied.
            Assert.True(hub.GiveBackPresent(3, default) && hub.PickupNewPresent());
            Assert.Equal(picked, hub.data.m_iPresents);
            return picked;
        }
    }

    [Fact]
    public void GivingBackCountsTheHeartsOfEverySessionAndChargesOnce()
    {
        BalanceController hub = Start(PresentType.TapDamage, level: 2).Hub;
        // A level costs 6.25 times the next level, rounded to the nearest whole number and a half
        // to the even one: 12.5 gives 12, 18.75 gives 19 and 37.5 gives 38.
        Assert.Equal([12, 19, 25, 38], new[] { 1, 2, 3, 5 }.Select(level => hub.GetPresentUpgradeCost(PresentType.TapDamage, level)));
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => hub.UpgradePresentLevel(0)));
        // The save holds only the 40 hearts of the pick. The 12 for the level reached before this
        // start are worked out from the table and count as well.
        Assert.Equal((1000 - 19 - 25, 40 + 12 + 19 + 25), (hub.data.m_fHeart, hub.m_fPresentUsingHearts[0]));
        // At level 4 the present's damage is 10 + 3 * 5 = 25 %, and its own effect 4 * 50 = 200 %,
        // hence 1.25 * 3.
        AssertClose(hub.GetBaseTapDamage(1) * 1.25 * 3, hub.m_fTapDamage);

        // 5 ^ log10(1 + 56) * 2 + 70
        Assert.True(hub.GiveBackPresent(0, default));
        Assert.False(hub.GiveBackPresent(0, default));
        // The 56 are the hearts spent on levels, 12 + 19 + 25. The formula gives about 103.8,
        // charged as 104 rubies, and the refused second call takes nothing.
        Assert.Equal((1000 - 104, 0, 1), (hub.data.m_iCash, hub.m_iNumPresents, hub.data.m_iMaxPresents));
        Assert.Equal(hub.GetBaseTapDamage(1), hub.m_fTapDamage);
    }

    /// <summary>
    /// The quota is 10 plus half the level, rounded down, and the boss stands at the step equal to
    /// it. A step at or above the new quota is set to one below it, so a monster still comes before
    /// the boss.
    /// </summary>
    [Theory]
    [InlineData(4, 12, true, 9)]
    [InlineData(4, 11, true, 9)]
    [InlineData(4, 10, true, 9)]
    [InlineData(4, 5, true, 5)]
    [InlineData(1, 10, false, 10)] // The quota rises to 11.
    [InlineData(2, 11, false, 10)] // The quota stays at 11.
    public void ChangingTheStageMonsterPresentNeverSkipsTheBoss(int level, int step, bool giveBack, int stepAfter)
    {
        BalanceController hub = Start(PresentType.StageMonsters, level, step).Hub;
        Assert.True(giveBack ? hub.GiveBackPresent(0, default) : hub.UpgradePresentLevel(0));
        Assert.Equal(stepAfter, Stored().m_iStageStep);
        Assert.False(hub.IsBossBattle());
        // The monster's health has to be that of an ordinary one too, not what the boss had.
        Assert.Equal(hub.GetMonsterMaxHP(1), hub.m_fMonsterHPMax);
    }

    [Theory]
    [InlineData(1, false)] // The quota rises from 10 to 11 under the dying boss.
    [InlineData(4, true)] // It falls from 12 to 10.
    public void ChangingTheStageMonsterPresentDuringABossDeathStillWinsTheStage(int level, bool giveBack)
    {
        HeadlessGame game = HeadlessGame.Start(
            save =>
            {
                (save.m_iPresents[0], save.m_iPresentLevel[0], save.m_fPresentCost[0]) = (PresentType.StageMonsters, level, 40);
                (save.m_fHeart, save.m_iCash, save.m_iStage, save.m_iMaxStage) = (1000, 1000, 41, 41);
                // Exactly the quota of the present's level, 10 for level 1 and 12 for level 4, so
                // that the game starts at the boss.
                save.m_iStageStep = 10 + (level / 2);
            },
            WithTable("present", 1, MAX_PRESENTS, _ => "\"Present\" \"\" \"{0}\" 4 6.25 1 10 5 50 50"));
        MissileController.Instance.Enabled = false;
        game.FramesPerSecond = 20;
        game.Tap("PresentTab");
        SceneObject press = game.PartOfRow(Tabs.m_TabPresentScrollView, 0);
        if (giveBack)
        {
            // The button for giving back is in the detail popup. It is opened before the boss is
            // slain, so that the press itself can fall within the death.
            game.Tap(game.PartOfRow(Tabs.m_TabPresentScrollView, 0, "Icon"));
            game.Advance(1);
            press = PopupPlay.Popups.m_PopupPresentDetailGiveBackButton.Object;
        }

        Assert.True(game.Hub.IsBossBattle());
        (double gold, int bosses) = (game.Data.m_fGold, game.Data.m_iTotalBossKills);
        game.Slay();
        // Read at once, before the next monster can bring a reward of its own.
        double reward = MonsterController.Instance.m_fReward;
        game.Advance(0.2);
        // The press comes 0.2 s after the blow, while the boss is dying, and changes the quota
        // before the win is counted.
        game.Tap(press);
        game.AdvanceUntil(() => !Arena.Pickups.Any(), withinSeconds: 20);

        Assert.Equal(giveBack ? 0 : level + 1, game.Data.m_iPresentLevel[0]);
        Assert.Equal((42, 0, bosses + 1), (game.Data.m_iStage, game.Data.m_iStageStep, game.Data.m_iTotalBossKills));
        Assert.False(game.Hub.IsBossBattle());
        Assert.Equal(gold + reward, game.Data.m_fGold, tolerance: reward * 1e-9);
    }

    [Fact]
    public void SkillPresentsChangeTheTimeOfTheirOwnSkill()
    {
        BalanceController hub = Start(PresentType.None, level: 0).Hub;
        // Slot, type and level run together: the present of type n has level n. Half a unit of
        // bonus a level, doubled, therefore gives back the type that acts on each skill.
        for (int slot = 0; slot < MAX_PRESENTS; slot++)
        {
            (hub.data.m_iPresents[slot], hub.data.m_iPresentLevel[slot]) = (slot + 1, slot + 1);
        }

        hub.CalcStatus();
        Assert.Equal([14, 24, 20, 22, 16, 18], hub.m_fPresentSkillCooltimeBonus.Select(bonus => MathF.Round(bonus * 2)));
        // The first skill has no present for its duration, so its bonus stays 0.
        Assert.Equal([0, 23, 19, 21, 15, 17], hub.m_fPresentSkillUseTimeBonus.Select(bonus => MathF.Round(bonus * 2)));
        AssertClose(hub.m_iPresentDamage.Sum() * (1 + PresentType.AllDamage * 0.5), hub.m_fPresentDamageTotal);
    }

    /// <summary>
    /// The levels cost 20, 50 and 80 rubies. From a best stage of 100 on, the first is free. The
    /// table allows three levels, so two of the five tries fail.
    /// </summary>
    [Theory]
    [InlineData(99, 20 + 50 + 80)]
    [InlineData(100, 50 + 80)]
    public void APetsFirstLevelIsFreeFromItsStageOn(int bestStage, int spent)
    {
        HeadlessMachine machine = WithTable("pet", 0, MAX_PETS - 1, _ => "\"Pet\" \"\" \"{0}\" 100 3 25 1 10 10");
        BalanceController hub = HeadlessGame.Start(save => (save.m_iMaxStage, save.m_iCash) = (bestStage, 500), machine).Hub;
        Assert.Equal(3, Enumerable.Range(0, 5).Count(_ => hub.UpgradePetLevel(PetId.Intimacy)));
        Assert.Equal(500 - spent, hub.data.m_iCash);

        hub.AddIntimacy(5);
        Assert.Equal(6, hub.data.m_fIntimacy);
    }

    /// <summary>Every present has 4 levels, at 6.25 hearts and 50 % of effect a level, and 10 % of damage and 5 % a level more.</summary>
    private static HeadlessGame Start(int type, int level, int step = 0) => HeadlessGame.Start(
        save =>
        {
            (save.m_iPresents[0], save.m_iPresentLevel[0], save.m_fPresentCost[0]) = (type, level, 40);
            (save.m_fHeart, save.m_iCash, save.m_iStageStep) = (1000, 1000, step);
        },
        WithTable("present", 1, MAX_PRESENTS, _ => "\"Present\" \"\" \"{0}\" 4 6.25 1 10 5 50 50"));
}
