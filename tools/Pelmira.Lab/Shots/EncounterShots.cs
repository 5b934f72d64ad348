/*
 * Puts chosen monsters into a running headless battle and takes each with the tab closed and open.
 * Encounters makes the cells; in each, Start prepares a save and starts the game, then Meet brings
 * the wanted monster in and lets it settle. Company goes the same way and then adds the dragon,
 * drops and an event monster. The controllers are reached through their static Instance, so a game
 * must be started before they are used.
 */
using Pelmira.Game;
using static Pelmira.Game.Battle.MonsterController;

namespace Pelmira.Lab;

/// <summary>Every monster in the real battle, through both of its views, and the heroes with all their company.</summary>
public sealed class EncounterShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        Encounters("ordinary", MONSTER_TYPE.NORMAL, GoldMonster, 15),
        Encounters("minibosses", MONSTER_TYPE.MINIBOSS, FirstMiniBoss, 7),
        Encounters("bosses", MONSTER_TYPE.BOSS, FirstBoss, 7),
        Encounters("tower", MONSTER_TYPE.DEMON_TOWER, FirstTowerMonster, 5),
        Encounters("towerbosses", MONSTER_TYPE.DEMON_TOWER_BOSS, FirstTowerBoss, 4),
        Shot.Sheet("encounters-company", [Company(false, 1.6), Company(true, 1.6), Company(false, 3.9), Company(true, 3.9)], 2, 896, 504),
    ];

    /// <summary>
    /// The tab is the inner loop, so both views of a monster stand side by side, two monsters to a
    /// row. The stage runs from 1 to 31 in steps of 5: kind 109 gives 109 % 100 = 9, 9 % 7 = 2, and
    /// so stage 11.
    /// </summary>
    private static Shot Encounters(string name, MONSTER_TYPE type, int first, int count) => Shot.Sheet(
        $"encounters-{name}",
        from kind in Enumerable.Range(first, count)
        from tabOpen in (bool[])[false, true]
        select new Cell($"Monster {kind}", machine => Meet(Start(machine, 1 + kind % 100 % 7 * 5), type, kind, tabOpen)),
        4,
        448,
        252);

    private static HeadlessGame Start(HeadlessMachine machine, int stage) => HeadlessGame.Start(
        save =>
        {
            PreparedSaves.AtStage(save, stage);
            for (int pet = 0; pet < BalanceController.MAX_PETS; pet++)
            {
                save.m_iPetLevel[pet] = 1;
            }
        },
        machine);

    private static HeadlessGame Meet(HeadlessGame game, MONSTER_TYPE type, int kind, bool tabOpen)
    {
        // Tower monsters need the tower entered first, and six seconds for the game to get there
        // before the monster is replaced.
        if (kind >= FirstTowerMonster)
        {
            BattleController.Instance.EnterDemonTower(991);
            game.Advance(6);
        }

        if (tabOpen)
        {
            TabController.Instance.OpenTab(TabId.Weapon);
        }

        game.Hub.m_iBossMonsterIndex = kind;
        // SetMonster is repeated until the wanted kind comes up. A type that cannot yield this
        // kind would keep the loop running forever.
        do
        {
            MonsterController.Instance.SetMonster(type, kind == GoldMonster);
        }
        while (game.Hub.m_iMonsterIndex != kind);

        // Current and maximum hit points change together, so the gauge stays full, and 1e30 keeps
        // the heroes from killing the monster before the picture.
        game.Hub.m_fMonsterHP = game.Hub.m_fMonsterHPMax = 1e30;
        BattleController.Instance.RefreshHUD();
        game.Advance(0.8);
        return game;
    }

    private static Cell Company(bool tabOpen, double seconds) => new($"After {seconds} s", machine =>
    {
        HeadlessGame game = Meet(Start(machine, 1), MONSTER_TYPE.NORMAL, 1, tabOpen);
        BattleController battle = BattleController.Instance;
        EffectController.Instance.m_SkillDragon.SkillStart();
        battle.DropGolds(100, 12, 12, battle.m_vGoldDropPos);
        battle.DropHeart(1, battle.m_vGoldDropPos, bNoPickWait: false);
        battle.DropMythril(1, battle.m_vGoldDropPos, bNoPickWait: false);
        EventController.Instance.CreateEventMonster(new Vector3(92, 2, -3), new Vector3(105, 2, -3));
        game.Advance(seconds);
        return game;
    });
}
