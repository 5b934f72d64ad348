/*
 * Ties each popup kind to the scene panel that shows it. PanelOf is the single lookup: ShowPopup
 * calls it before it records the new kind, then opens the panel it returns. Several kinds share a
 * panel, so the current kind, and not the visible panel, tells which question or notice is up. The
 * scene must assign the panel properties before a popup needs them, since they start out null.
 */
namespace Pelmira.Game.Screens;

// The kinds and their panels. The scene builds every panel once, hidden.
public sealed partial class PopupController
{
    /// <summary>
    /// The values are explicit and have gaps, such as 10 to 12 and 17 to 18, so a number cast to
    /// this type need not name a kind. NONE is 0, the default of the current popup, which is why
    /// the controller starts out idle without setting it.
    /// </summary>
    public enum POPUP
    {
        NONE = 0,
        SAVE_GAME = 1,
        LOAD_GAME = 2,
        QUIT_GAME = 3,
        RESET_GAME = 4,
        LOGIN_FAILED = 5,
        LOGIN_REQUIRED = 6,
        ICLOUD_REQUIRED = 7,
        GENERIC_NOTICE = 8,
        GENERIC_ERROR = 9,
        WAIT_FOR_SAVING_GAME = 13,
        WAIT_FOR_LOADING_GAME = 14,
        SELECT_LANGUAGE = 15,
        OPENNING = 16,
        ORB_DETAIL = 19,
        PRESENT_DETAIL = 20,
        REBIRTH_DETAIL = 21,
        DAILY_QUEST = 22,
        CHALLENGE = 23,
        CHEST_ADS = 24,
        DAILY_REWARD = 25,
        GAME_TIP = 26,
        STATUS = 27,
        FLOWER_DETAIL = 28,
        NEWYEAR_EVENT = 29,
        SPRING_EVENT = 30,
        GLOBAL_OPEN_REWARD = 31,
        CREDITS = 32,
        DEMON_TOWER_MAIN = 33,
        DEMON_TOWER_RESULT = 34,
        DEMON_TOWER_ENTER = 35,
        DEMON_TOWER_QUIT = 36,
        DEMON_TOWER_RETRY = 37,
        DEMON_TOWER_USE_CASH = 38,
        CREATE_SWORD = 39,
        SUMMER_EVENT = 40,
    }

    /// <summary>
    /// Serves the save, load and reset questions and the one for quitting the tower. Text left by
    /// one kind would show under another, so each must be filled anew when shown.
    /// </summary>
    public SceneObject m_PopupYN { get; set; } = null!;
    public SceneObject m_PopupYNBig { get; set; } = null!;
    public SceneObject m_PopupOk { get; set; } = null!;
    public SceneObject m_PopupWait { get; set; } = null!;
    public SceneObject m_PopupLanguage { get; set; } = null!;
    public SceneObject m_PopupOrbDetail { get; set; } = null!;
    public SceneObject m_PopupPresentDetail { get; set; } = null!;
    public SceneObject m_PopupRebirth { get; set; } = null!;
    public SceneObject m_PopupDailyQuest { get; set; } = null!;
    public SceneObject m_PopupChallenge { get; set; } = null!;
    public SceneObject m_PopupChestAds { get; set; } = null!;
    public SceneObject m_PopupDailyReward { get; set; } = null!;
    public SceneObject m_PopupStatus { get; set; } = null!;
    public SceneObject m_PopupFlowerDetail { get; set; } = null!;
    public SceneObject m_PopupEvent { get; set; } = null!;
    public SceneObject m_PopupEvent2 { get; set; } = null!;
    public SceneObject m_PopupEventReward { get; set; } = null!;
    public SceneObject m_PopupCredits { get; set; } = null!;
    public SceneObject m_PopupDemonTower { get; set; } = null!;
    public SceneObject m_PopupDemonTowerResult { get; set; } = null!;
    public SceneObject m_PopupDemonTowerEnter { get; set; } = null!;
    public SceneObject m_PopupDemonTowerRetry { get; set; } = null!;
    public SceneObject m_PopupCreateSword { get; set; } = null!;
    /// <summary>
    /// PanelOf names neither this nor the Japanese panel; for OPENNING it takes whatever
    /// Opening.Panel returns.
    /// </summary>
    public SceneObject m_PopupOpenning { get; set; } = null!;
    public SceneObject m_PopupOpenningJP { get; set; } = null!;

    /// <summary>By <see cref="GameTip"/> number.</summary>
    public SceneObject[] m_PopupTips { get; set; } = [];

    /// <summary>
    /// Only GAME_TIP reads the parameter, as an index into m_PopupTips, so it must lie within that
    /// array or the lookup throws. NONE, DEMON_TOWER_USE_CASH and SUMMER_EVENT fall to the last
    /// arm; ShowPopup answers its null by opening nothing and going on to the next request in the
    /// queue. A new kind needs an arm here, or it is skipped in the same way.
    /// </summary>
    private SceneObject? PanelOf(POPUP kind, int parameter) => kind switch
    {
        POPUP.SAVE_GAME or POPUP.LOAD_GAME or POPUP.RESET_GAME or POPUP.DEMON_TOWER_QUIT => m_PopupYN,
        POPUP.QUIT_GAME => m_PopupYNBig,
        POPUP.LOGIN_FAILED or POPUP.LOGIN_REQUIRED or POPUP.ICLOUD_REQUIRED or POPUP.GENERIC_NOTICE or POPUP.GENERIC_ERROR => m_PopupOk,
        POPUP.WAIT_FOR_SAVING_GAME or POPUP.WAIT_FOR_LOADING_GAME => m_PopupWait,
        POPUP.SELECT_LANGUAGE => m_PopupLanguage,
        POPUP.ORB_DETAIL => m_PopupOrbDetail,
        POPUP.PRESENT_DETAIL => m_PopupPresentDetail,
        POPUP.REBIRTH_DETAIL => m_PopupRebirth,
        POPUP.DAILY_QUEST => m_PopupDailyQuest,
        POPUP.CHALLENGE => m_PopupChallenge,
        POPUP.CHEST_ADS => m_PopupChestAds,
        POPUP.DAILY_REWARD => m_PopupDailyReward,
        POPUP.STATUS => m_PopupStatus,
        POPUP.FLOWER_DETAIL => m_PopupFlowerDetail,
        POPUP.NEWYEAR_EVENT => m_PopupEvent,
        POPUP.SPRING_EVENT => m_PopupEvent2,
        POPUP.GLOBAL_OPEN_REWARD => m_PopupEventReward,
        POPUP.CREDITS => m_PopupCredits,
        POPUP.DEMON_TOWER_MAIN => m_PopupDemonTower,
        POPUP.DEMON_TOWER_RESULT => m_PopupDemonTowerResult,
        POPUP.DEMON_TOWER_ENTER => m_PopupDemonTowerEnter,
        POPUP.DEMON_TOWER_RETRY => m_PopupDemonTowerRetry,
        POPUP.CREATE_SWORD => m_PopupCreateSword,
        POPUP.OPENNING => Opening.Panel,
        POPUP.GAME_TIP => m_PopupTips[parameter],
        _ => null,
    };
}
