/*
 * Covers the menu, help, notices and popups, the game tips and the opening story. Popup shows a
 * kind alone and turns a run of parameters into variants, while OverMenu opens the menu first and
 * adds "menu-" to the name, which keeps its language and credits screens apart from the plain
 * ones. The private Each wraps the shared one in GameScreen and hides the popup in front before it
 * shows the next.
 */
using static Pelmira.Game.Screens.PopupController;

namespace Pelmira.Lab;

public sealed class PopupScreens : IScreenSource
{
    /// <summary>
    /// Shown in turn as variants of the "question" screen, which itself opens on RESET_GAME.
    /// </summary>
    private static readonly POPUP[] Messages =
    [
        POPUP.SAVE_GAME, POPUP.LOAD_GAME, POPUP.DEMON_TOWER_QUIT, POPUP.LOGIN_REQUIRED, POPUP.ICLOUD_REQUIRED, POPUP.WAIT_FOR_LOADING_GAME,
    ];

    private static readonly int[] Notices =
    [
        TextId.CloudOpenFailed, TextId.CloudEmpty, TextId.CloudReadFailed, TextId.CloudSaved, TextId.CloudSaveFailed,
        TextId.SaveRestored, TextId.SaveUnreadable, TextId.SaveNotWritten, TextId.SaveWithoutLastWrite,
        TextId.SaveReplaced, TextId.SaveFolderTaken,
    ];

    /// <summary>Of the addresses that the menu opens.</summary>
    private static readonly string LongestLink = new[]
    {
        BuildSettings.AndroidStorePage, BuildSettings.IosStorePage, BuildSettings.SocialPage, BuildSettings.JapaneseSocialPage, BuildSettings.SupportAddress,
    }.MaxBy(address => address.Length)!;

    private static PopupController Popups => PopupController.Instance;

    public IEnumerable<GameScreen> Screens() =>
    [
        new("menu", _ => MenuController.Instance.ShowMenu()),
        new("help", _ => HelpController.Instance.ShowWindow()),
        OverMenu("language", POPUP.SELECT_LANGUAGE),
        OverMenu("credits", POPUP.CREDITS),
        OverMenu("reset", POPUP.RESET_GAME),
        new("notice", _ => Popups.ShowNotice(TextId.NetworkUnavailable)) { Variants = Each(Notices, text => Popups.ShowNotice(text)) },
        new("notice-link", _ => Popups.ShowNotice(TextId.LinkNotOpened, LongestLink)),
        Popup("question", POPUP.RESET_GAME) with { Variants = Each(Messages, kind => Popups.ShowPopup(kind)) },
        Popup("quit", POPUP.QUIT_GAME),
        Popup("wait", POPUP.WAIT_FOR_SAVING_GAME),
        Popup("language", POPUP.SELECT_LANGUAGE),
        Popup("credits", POPUP.CREDITS),
        Popup("status", POPUP.STATUS),
        Popup("rebirth", POPUP.REBIRTH_DETAIL),
        Popup("tower-key", POPUP.DEMON_TOWER_ENTER, 1) with { Needs = save => save.m_iDemonTowerKey = 0 },
        Popup("tower-key-refilled", POPUP.DEMON_TOWER_ENTER, 1),
        Popup("tower-retry", POPUP.DEMON_TOWER_RETRY),
        Popup("chest-video", POPUP.CHEST_ADS, 0, count: 3),
        Popup("orb", POPUP.ORB_DETAIL, 0, BalanceController.MAX_ORBS),
        Popup("flower", POPUP.FLOWER_DETAIL, 1, FlowerScript.MAX_FLOWER_TYPES),
        Popup("present", POPUP.PRESENT_DETAIL, 0, BalanceController.MAX_PRESENTS) with { Needs = HoldEveryPresent },
        .. Enumerable.Range(0, GameTip.Count).Select(tip => Popup($"tip{tip}", POPUP.GAME_TIP, tip)),
        new("opening", game =>
        {
            game.Hub.m_bFirstOpening = true;
            Popups.ShowPopup(POPUP.OPENNING);
        })
        {
            // TurnTo is used as a filter for its effect: it turns to the page, and a page for
            // which it returns false is not yielded, so its labels are not measured. Pages count
            // from 1.
            Variants = _ => Enumerable.Range(1, Popups.Opening.Pages.Length).Where(Popups.Opening.TurnTo),
        },
    ];

    /// <summary>A popup as the menu opens it, in front of the menu.</summary>
    private static GameScreen OverMenu(string name, POPUP kind) => new($"menu-{name}", game =>
    {
        GameScreen.OpenMenu(game);
        Popups.ShowPopup(kind);
    });

    /// <summary>
    /// The screen opens on the first parameter and the variants take the rest: first 0 and count 3
    /// open on 0, then show 1 and 2. A count of 1 gives no variants, and a count of 0 would make
    /// Range throw.
    /// </summary>
    private static GameScreen Popup(string name, POPUP kind, int first = 0, int count = 1) => new(name, _ => Popups.ShowPopup(kind, first))
    {
        Variants = Each(Enumerable.Range(first + 1, count - 1), parameter => Popups.ShowPopup(kind, parameter)),
    };

    private static Func<HeadlessGame, IEnumerable<int>> Each<T>(IEnumerable<T> contents, Action<T> show) => _ => GameScreen.Each(contents, content =>
    {
        // Applies to the first variant as well, which replaces the popup that the screen opened
        // with.
        Popups.HidePopup();
        show(content);
    });

    /// <summary>
    /// Runs on the save after the caller's progress, so it fills the slots whatever that progress
    /// held.
    /// </summary>
    private static void HoldEveryPresent(GameSaveEncData save)
    {
        for (int slot = 0; slot < BalanceController.MAX_PRESENTS; slot++)
        {
            // Presents are numbered from 1 and slots from 0, so slot 0 holds present 1.
            save.m_iPresents[slot] = slot + 1;
            // Lifts a level of 0 to 1 and keeps a higher one.
            save.m_iPresentLevel[slot] = Math.Max(1, save.m_iPresentLevel[slot]);
        }
    }
}
