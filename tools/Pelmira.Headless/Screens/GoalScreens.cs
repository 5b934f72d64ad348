/*
 * Opens the popups about goals and rewards, each with progress to show. Popup builds every entry,
 * prefixes its name with "goal-" and runs an optional step on the live game just before the popup
 * is shown. Values put in through Needs go into the save before the game starts instead. FinishRun
 * fills in a finished tower run for the two result screens, which differ only in their chests.
 */
using static Pelmira.Game.Model.BalanceController;
using static Pelmira.Game.Screens.PopupController;
using static Pelmira.Lab.GameScreen;

namespace Pelmira.Lab;

public sealed class GoalScreens : IScreenSource
{
    private static PopupController Popups => PopupController.Instance;

    public IEnumerable<GameScreen> Screens() =>
    [
        Popup("daily-reward", POPUP.DAILY_REWARD) with { Needs = save => (save.m_iDayReward, save.m_iDayRewardGet) = (3, 2) },
        Popup("quests", POPUP.DAILY_QUEST, game =>
        {
            // Quest 0 stands exactly at its target, while quest 2 is marked as claimed, so both
            // states are in one picture.
            game.Data.m_iDailyQuest[0] = DailyQuestScript.Instance.m_DayQuestItemInfo[0].m_iTargetValue;
            game.Data.m_iDailyQuest[2] = QuestClaimed;
        }),
        Popup("challenges", POPUP.CHALLENGE) with
        {
            Needs = save => (save.m_iChellengeLevel[1], save.m_iChellengeLevel[2]) = (3, MAX_CHALLENGE_LEVEL),
        },
        Popup("tower", POPUP.DEMON_TOWER_MAIN),
        Popup("tower-result", POPUP.DEMON_TOWER_RESULT, game => FinishRun(game.Hub, [2, 1, 3])),
        Popup("tower-chests", POPUP.DEMON_TOWER_RESULT, game => FinishRun(game.Hub, [2, 4, 6])),
        Popup("forge", POPUP.CREATE_SWORD),
        Popup("forge-first", POPUP.CREATE_SWORD, game => game.Data.m_iPlayerSword = 0) with
        {
            Variants = _ => Each(1, MAX_PLAYER_SWORDS - 1, sword =>
                Popups.ShowNewSword(sword)),
        },
        Popup("winter", POPUP.NEWYEAR_EVENT),
        Popup("picnic", POPUP.SPRING_EVENT, game => ((ReadOnlySpan<int>)[5, 6, 0, 8]).CopyTo(game.Hub.m_iSpringEventBasket)) with
        {
            Variants = _ => Each(0, 4, EventUIController.Instance.ShowSpringUIEffect),
        },
    ];

    private static void FinishRun(BalanceController hub, ReadOnlySpan<int> chests)
    {
        (hub.m_iDemonTowerCurrentFloor, hub.m_iDemonTowerKills, hub.m_fDemonTowerTimer) = (38, 27, 125.9f);
        // The reward is computed for the current floor, so the floor has to be set first, as the
        // line above does.
        hub.m_fDemonTowerMythrilTotal = 12 * hub.GetDemonTowerRewardMythril(hub.m_iDemonTowerCurrentFloor);
        // Overwrites from the first entry on. CopyTo throws if the target is shorter than the
        // list, and leaves entries beyond the list as they were.
        chests.CopyTo(hub.m_iDemonTowerChest);
    }

    /// <summary>
    /// The step comes before ShowPopup so that the popup opens on the changed values; without one,
    /// the popup shows what the save holds.
    /// </summary>
    private static GameScreen Popup(string name, POPUP kind, Action<HeadlessGame>? before = null) => new($"goal-{name}", game =>
    {
        before?.Invoke(game);
        Popups.ShowPopup(kind);
    });
}
