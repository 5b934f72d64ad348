/*
 * Fights through a fresh game in a fixed list of steps, from the first strikes to a rebirth. Play
 * runs the first few steps, or all of them, on one game, and Shots makes a picture of the state
 * after each. Most steps wait with FightUntil or AdvanceUntil for an outcome, then advance a
 * little so that the effect is well in view. They build on each other: a step may count on the
 * coin, boss or chest that the one before left behind, so their order matters.
 */
using Pelmira.Game;

namespace Pelmira.Lab;

/// <summary>
/// Plays a new game by pointer through all that the battle has to show. It is both a test and a set of
/// pictures: each step waits for its outcome, and throws if that does not come.
/// </summary>
public sealed class BattleTour : IShotSource
{
    /// <summary>
    /// The "boss" step aims for the next multiple of 5 strictly above the current stage: from 3 it
    /// is 5, and from 5 it is 10.
    /// </summary>
    private static readonly (string Name, Action<HeadlessGame> Play)[] Steps =
    [
        ("strike", Strike),
        ("coins", game => game.FightUntil(() => Resting(DropGold.ITEM_TYPE.GOLD) is not null)),
        ("pickup", TakeCoin),
        ("mini-boss", MeetBoss),
        ("time-up", LetBossGo),
        ("called-back", CallBossBack),
        ("chest", FindChest),
        ("prize", OpenChest),
        ("boss", game => MeetBossOf(game, stage: 5 * (game.Data.m_iStage / 5 + 1))),
        ("new-place", ReachNewPlace),
        .. Enumerable.Range(1, BalanceController.MAX_SKILLS)
            .Select(skill => ($"skill{skill}", (Action<HeadlessGame>)(game => UseSkill(game, skill)))),
        ("swarm", PopSlime),
        ("rebirth", BeReborn),
        ("new-dawn", game => game.FightUntil(() => game.Data.m_fHeart > 0 && game.Data.m_iStageStep > 0)),
    ];

    private static BattleController Battle => BattleController.Instance;

    public static HeadlessGame Play(float framesPerSecond, int steps = int.MaxValue)
    {
        HeadlessGame game = HeadlessGame.Start();
        game.FramesPerSecond = framesPerSecond;
        foreach ((_, Action<HeadlessGame> play) in Steps.Take(steps))
        {
            // A popup left by the last step could cover what the next one taps.
            game.ClosePopups();
            play(game);
        }

        return game;
    }

    /// <summary>
    /// Each shot plays from the start, as the third runs steps 1 to 3 on its own game. A step added
    /// early therefore renumbers the later pictures and affects their states.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
        Steps.Select((step, index) => Shot.Of($"battle-{index + 1:00}-{step.Name}", () => Play(60, index + 1)));

    /// <summary>
    /// Gives the first pickup of the kind with both flags set, or null while there is none, which
    /// is what the waiting steps test.
    /// </summary>
    private static DropGold? Resting(DropGold.ITEM_TYPE kind) =>
        Battle.m_DropGoldList.Find(pickup => pickup.m_eType == kind && pickup is { IsOut: true, m_bDestroy: true });

    private static void SetWeaponLevel(HeadlessGame game, int level)
    {
        game.Data.m_iLevel = level;
        // The level alone is not enough: CalcStatus has to work out the status again from it.
        game.Hub.CalcStatus();
    }

    private static void Strike(HeadlessGame game)
    {
        game.FightUntil(() => game.Data.m_lTotalTaps == 3);
        game.Advance(0.04);
    }

    private static void TakeCoin(HeadlessGame game)
    {
        // Noted before the tap, so that any gain afterwards counts as the coin being taken.
        double gold = game.Data.m_fGold;
        game.Advance(0.4);
        // The step before ended with a coin at rest, so one is expected here.
        game.TapInWorld(Resting(DropGold.ITEM_TYPE.GOLD)!.Object);
        game.AdvanceUntil(() => game.Data.m_fGold > gold, withinSeconds: 0.7);
    }

    private static void MeetBoss(HeadlessGame game) => MeetBossOf(game, stage: 1);

    private static void MeetBossOf(HeadlessGame game, int stage)
    {
        game.FightUntil(() => game.Data.m_iStage == stage && game.Hub.IsBossBattle());
        game.Advance(0.9);
    }

    private static void LetBossGo(HeadlessGame game)
    {
        // Her missiles might beat it for him.
        game.Hub.m_fMonsterHP = game.Hub.m_fMonsterHPMax *= 1000;
        // With a thousand times the health, the boss outlasts the attacks until it is withdrawn.
        game.AdvanceUntil(() => game.Hub.m_bBossCanceled, withinSeconds: 30);
        game.ClosePopups();
        game.Advance(0.3);
    }

    private static void CallBossBack(HeadlessGame game)
    {
        game.Tap("FightBoss");
        SetWeaponLevel(game, 20);
        // Relies on no boss having been beaten earlier in the tour; the first was let go.
        game.FightUntil(() => game.Data.m_iTotalBossKills == 1, withinSeconds: 30);
        game.Advance(0.9);
    }

    private static void FindChest(HeadlessGame game)
    {
        SetWeaponLevel(game, 60);
        game.FightUntil(() => Resting(DropGold.ITEM_TYPE.CHEST) is not null);
    }

    private static void OpenChest(HeadlessGame game)
    {
        game.Advance(0.1);
        game.TapInWorld(Resting(DropGold.ITEM_TYPE.CHEST)!.Object);
        // Zero seconds leaves no time to wait: the tap itself must open the chest.
        game.AdvanceUntil(() => game.Data.m_iTotalChestOpens == 1, withinSeconds: 0);
        game.Advance(0.5);
    }

    private static void ReachNewPlace(HeadlessGame game)
    {
        game.FightUntil(() => game.Shows("StageBanner"));
        game.Advance(1.1);
    }

    private static void UseSkill(HeadlessGame game, int skill)
    {
        // The Strike step prepares for all the skill steps: it gives every skill level 1 and
        // restarts the game at stage 23. The others rely on that.
        if (skill == SkillId.Strike)
        {
            Array.Fill(game.Data.m_iSkillLevel, 1);
            game.Data.m_iStage = 23;
            game.Restart();
            game.Advance(1.5);
            game.ClosePopups();
        }

        game.Tap($"Skill{skill}");
        // Cooldowns are indexed from 0 and skills from 1, so skill 1 is entry 0. A running
        // cooldown proves that the tap was accepted.
        game.AdvanceUntil(() => game.Data.m_fSkillCooltime[skill - 1] > 0, withinSeconds: 0);
        // Counted from after the tap. Strike ignores this time and waits for its blow to appear.
        double until = game.Loop.Time + (skill == SkillId.Dragon ? 2 : 0.5);
        game.FightUntil(() => skill == SkillId.Strike ? game.Shows("GreatBlow") : game.Loop.Time > until);
        game.Advance(0.1);
    }

    private static void PopSlime(HeadlessGame game)
    {
        game.Data.m_fEventTime = 1;
        // An exact comparison: fighting goes on until the timer holds precisely 7.
        game.FightUntil(() => EventController.Instance.m_fEventTimer == 7);
        game.Advance(0.6);
        // Several may be running, so the one nearest a fixed point is tapped. If none were, MinBy
        // would give null and the tap would throw.
        EventMonster slime = EventController.Instance.Object.GetAllBelow<EventMonster>()
            .Where(slime => slime.IsRunning).MinBy(slime => Vector3.Distance(slime.Object.Position, new Vector3(100, 1.5f, -3)))!;
        game.TapInWorld(slime.Object);
        game.AdvanceUntil(() => !slime.IsRunning, withinSeconds: 0);
        game.Advance(0.1);
    }

    private static void BeReborn(HeadlessGame game)
    {
        // Set directly, so that the rebirth starts from stage 200 without playing up to it.
        game.Data.m_iStage = 200;
        Battle.ResetGame(bRebirth: true);
        game.Advance(0.6);
    }
}
