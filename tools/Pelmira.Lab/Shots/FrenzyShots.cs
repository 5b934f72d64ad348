/*
 * Plays real fights headlessly and pictures them under load and just after a kill. Frenzy starts
 * from a late save, sets off two skills and fights for nine seconds; Kill starts from a new save
 * and stops shortly after the first monster's death.
 */
using Pelmira.Game;

namespace Pelmira.Lab;

/// <summary>The battle at its busiest, with the dragon at full speed and ten taps a second, and a kill frame by frame.</summary>
public sealed class FrenzyShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        Shot.Of("frenzy-full", () => Frenzy(new HeadlessMachine(), tabOpen: false)),
        Shot.Of("frenzy-beside-tab", () => Frenzy(new HeadlessMachine(), tabOpen: true)),
        Shot.Sheet("frenzy-kill", Enumerable.Range(0, 12).Select(step => Kill(0.3 + step * 0.08)), 3, 640, 360),
    ];

    /// <summary>
    /// Popups are closed before the skill buttons are tapped. Multiplying the maximum by 1e60 and
    /// copying it to the current hit points keeps one monster alive throughout.
    /// </summary>
    private static HeadlessGame Frenzy(HeadlessMachine machine, bool tabOpen)
    {
        HeadlessGame game = HeadlessGame.Start(PreparedSaves.LateGame, machine);
        game.Advance(1.5);
        game.ClosePopups();
        game.Hub.m_fMonsterHP = game.Hub.m_fMonsterHPMax *= 1e60;
        game.Tap($"Skill{SkillId.Dragon}");
        game.Tap($"Skill{SkillId.TapGold}");
        if (tabOpen)
        {
            TabController.Instance.OpenTab(TabId.Weapon);
        }

        double until = game.Loop.Time + 9;
        game.FightUntil(() => game.Loop.Time > until);
        return game;
    }

    /// <summary>
    /// The twelve cells replay the fight from its start and differ only in the wait after the kill,
    /// from 0.3 to 1.18 seconds.
    /// </summary>
    private static Cell Kill(double seconds) => new($"{seconds:0.00} s", machine =>
    {
        HeadlessGame game = HeadlessGame.Start(PreparedSaves.NewGame, machine);
        game.FightUntil(() => game.Hub.m_fMonsterHP <= 0);
        game.Advance(seconds);
        return game;
    });
}
