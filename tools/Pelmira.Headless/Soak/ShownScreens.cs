/*
 * Pairs screen names with tests that ask the live controllers. Now runs the tests of both tables
 * while the game scene is uncovered, and otherwise gives the title or the video alone. All gives
 * the names from the same tables without running a test, so a name that Now returns is in All too.
 */
using Pelmira.Game.Scenes;
using static Pelmira.Game.Screens.PopupController;

namespace Pelmira.Lab;

/// <summary>Names what the current game has on screen besides the plain battle.</summary>
internal static class ShownScreens
{
    private const string Title = "title";
    private const string Video = "video";

    /// <summary>
    /// NONE is left out, or IsWindowOpen would hold whenever no popup is up. Each test looks up its
    /// Instance when called, so the table outlives a controller that is replaced.
    /// </summary>
    private static readonly (string Name, Func<bool> IsShown)[] Windows =
    [
        .. Enum.GetValues<POPUP>().Except([POPUP.NONE])
            .Select(kind => ($"{kind}", new Func<bool>(() => PopupController.Instance.m_eCurrentPopup == kind))),
        .. Enumerable.Range(0, TabId.Count).Select(tab => ($"tab {tab}", new Func<bool>(() => TabController.Instance.GetOpenTapIndex() == tab))),
        ("menu", () => MenuController.Instance.IsMenuEnabled()),
        ("help", () => HelpController.Instance.IsWindowEnabled()),
        ("records", () => RecordsController.Instance.IsOpen),
        ("flower book", () => PresentController.Instance.IsFlowerBookEnabled()),
        ("dress room", () => DressRoomController.Instance.IsDressRoomOpen()),
    ];

    /// <summary>
    /// Kept apart from Windows so that IsWindowOpen ignores them. Several may hold at once, such as
    /// a boss and a language.
    /// </summary>
    private static readonly (string Name, Func<bool> IsShown)[] Fights =
    [
        ("boss", () => BalanceController.Instance.IsBossBattle()),
        ("tower", () => BalanceController.Instance.m_bInDemonTower),
        ("swarm", () => EventController.Instance.m_bIsEvent),
        ("knight", () => BalanceController.Instance.IsKnight),
        ("rebirth", () => BGController.Instance.m_bRebirthReset),
        .. ScriptTool.TableLanguages.Select(language => ($"{language}", new Func<bool>(() => ScriptTool.m_iLanguage == (int)language))),
    ];

    public static IEnumerable<string> All => [Title, Video, .. Windows.Concat(Fights).Select(screen => screen.Name)];

    /// <summary>False under the title, where asking for a controller would create one, and under a video.</summary>
    public static bool IsInGame => GameLoop.Current is { IsCovered: false, Scene.Index: GameScenes.Game };

    public static bool IsWindowOpen => Array.Exists(Windows, window => window.IsShown());

    /// <summary>
    /// Needs a current GameLoop. A covered one counts as a video, whichever scene lies beneath.
    /// </summary>
    public static string[] Now() => IsInGame
        ? [.. Windows.Concat(Fights).Where(screen => screen.IsShown()).Select(screen => screen.Name)]
        : [GameLoop.Current.IsCovered ? Video : Title];
}
