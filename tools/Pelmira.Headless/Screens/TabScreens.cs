/*
 * Shows the tabs at their top, scrolled further down, and with their extra buttons out. Tab opens
 * the tab, runs a frame and then takes the screen's own step, so that step works on a list that
 * has already run once. OfferEveryRune prepares the save for the rune screen.
 */
namespace Pelmira.Lab;

public sealed class TabScreens : IScreenSource
{
    private static TabController Tabs => TabController.Instance;

    public IEnumerable<GameScreen> Screens() =>
    [
        Tab("weapon", TabId.Weapon),
        Tab("magic", TabId.Magic),
        Tab("skill", TabId.Skill),
        Tab("cash", TabId.Cash),
        Tab("weapon-end", TabId.Weapon, _ => Tabs.m_TabWeaponScrollView.ScrollTo(WeaponRow.Count)),
        Tab("magic-end", TabId.Magic, _ => Tabs.m_TabMagicScrollView.ScrollTo(BalanceController.MAX_ORBS)),
        Tab("pets", TabId.Skill, _ => Tabs.m_TabSkillScrollView.ScrollTo(TabSkillScrollView.FirstPetRow)),
        Tab("video-wait", TabId.Cash, game =>
        {
            game.Hub.m_fAdsTimer = 300;
            Tabs.SetAdsShown();
        }),
        Tab("runes", TabId.Magic) with { Needs = OfferEveryRune },
        Tab("weapon-multi-buy", TabId.Weapon, _ =>
        {
            Tabs.m_TabWeaponScrollView.ShowMultiButtons();
            Tabs.m_TabWeaponScrollView.RefreshList(true);
        }),
        Tab("multi-buy", TabId.Magic, _ =>
        {
            Tabs.m_TabMagicScrollView.ShowMultiButtons(0);
            Tabs.m_TabMagicScrollView.ShowMultiButtons(2);
            Tabs.m_TabMagicScrollView.RefreshList(true);
        }),
    ];

    /// <summary>Orbs at each rune in turn: every fourth has reached its level, and the others can buy their way there.</summary>
    private static void OfferEveryRune(GameSaveEncData save)
    {
        // Gold at its maximum lets the orbs below their rune's level be upgraded towards it.
        save.m_fGold = BalanceController.MAX_GOLDS;
        for (int orb = 0; orb < BalanceController.MAX_ORBS; orb++)
        {
            int rune = save.m_iStaffLevel[orb] = orb % OrbScript.MAX_ORB_SKILLS;
            // Orbs 3, 7, 11 and so on get the full unlock level, the others half of it, rounded
            // down: for a level of 25, orb 3 would get 25 and orb 0 would get 12.
            save.m_iOrbLevel[orb] = OrbScript.m_iSkillUnlockLevel[rune] / (orb % 4 == 3 ? 1 : 2);
        }
    }

    private static GameScreen Tab(string name, int tab, Action<HeadlessGame>? then = null) => new($"tab-{name}", game =>
    {
        Tabs.OpenTab(tab);
        game.RunFrame();
        then?.Invoke(game);
    });
}
