using Pelmira.Tests.Lists;
using static Pelmira.Game.Screens.PopupController;

namespace Pelmira.Tests.Screens;

internal static class PopupPlay
{
    /// <summary>Longer than any window takes to open or close.</summary>
    private const double TransitionSeconds = 0.4;

    /// <summary>By this many seconds into a game the side buttons have slid onto the screen.</summary>
    public const double SideButtonsArrive = 2;

    public static PopupController Popups => PopupController.Instance;

    public static POPUP Current => Popups.m_eCurrentPopup;

    /// <summary>Presses a button and lets the windows finish moving.</summary>
    public static void Answer(this HeadlessGame game, string path) => game.Answer(game.Find(path));

    public static void Answer(this HeadlessGame game, SceneObject button)
    {
        game.Tap(button);
        game.Advance(TransitionSeconds);
    }

    /// <summary>Where a widget is drawn at this moment, also while its window is still growing.</summary>
    public static Vector2 CentreNow(this SceneObject target) => target.Require<Widget>().Bounds.Centre;

    public static Vector2 CentreNow(this Component part) => part.Object.CentreNow();

    /// <summary>Opens the New Dawn from the hero's tab, as a player does.</summary>
    public static void OpenNewDawn(this HeadlessGame game)
    {
        game.Answer("WeaponTab");
        game.Answer(game.PartOfRow(TabController.Instance.m_TabWeaponScrollView, WeaponRow.PositionOf(WeaponRow.Rebirth)));
    }

    public static void Show(this HeadlessGame game, POPUP kind, int parameter = 0)
    {
        Popups.ShowPopup(kind, parameter, "Message");
        game.Advance(TransitionSeconds);
    }
}
