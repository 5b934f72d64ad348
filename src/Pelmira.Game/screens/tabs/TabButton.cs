/*
 * Passes clicks on the tab buttons to TabController and then plays the click sound. OpenTab hides
 * the panel when its tab is already shown, so a second press on the same button acts like the
 * close button.
 */
namespace Pelmira.Game.Screens;

/// <summary>Answers the five tabs and the panel's close button.</summary>
public sealed class TabButton : ButtonHandler
{
    public void OnClickTabWeapon() => Open(TabId.Weapon);

    public void OnClickTabMagic() => Open(TabId.Magic);

    public void OnClickTabPresent() => Open(TabId.Present);

    public void OnClickTabSkill() => Open(TabId.Skill);

    public void OnClickTabCash() => Open(TabId.Cash);

    public void OnClickTabClose()
    {
        TabController.Instance.CloseTab();
        PlayClick();
    }

    private static void Open(int tab)
    {
        TabController.Instance.OpenTab(tab);
        PlayClick();
    }
}
