/*
 * Writes a popup's texts, prices and buttons into its panel. Fill is the way in: it picks the work
 * by kind, and simple questions, notices and waits share the Ask, Tell and Wait helpers because
 * they share panels. Panels with live figures have fill methods of their own, which FollowTheGame
 * calls again while the popup is up, so those must bear being repeated. What they show comes from
 * the save data and the hub at the moment of the call.
 */
using Pelmira.Game.Lists;
using Pelmira.Game.Model;
using Pelmira.Game.Save;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Screens;

// What each kind puts into its panel as it is shown.
public sealed partial class PopupController
{
    public Label m_PopupYNTitle { get; set; } = null!;
    public Label m_PopupYNText { get; set; } = null!;
    public Label m_PopupYNBigTitle { get; set; } = null!;
    public Label m_PopupYNBigText { get; set; } = null!;
    public Label m_PopupOkTitle { get; set; } = null!;
    public Label m_PopupOkText { get; set; } = null!;
    public Label m_PopupWaitTitle { get; set; } = null!;
    public Label m_PopupWaitText { get; set; } = null!;
    public Label m_PopupEventRewardText { get; set; } = null!;
    public Label m_PopupDailyQuestCash { get; set; } = null!;
    public Label m_PopupChallengeCash { get; set; } = null!;
    public DailyQuestScrollView m_PopupDailyQuestScrollView { get; set; } = null!;
    public ChallengeScrollView m_PopupChallengeScrollView { get; set; } = null!;
    public Label m_PopupDemonTowerEnterTitle { get; set; } = null!;
    public Label m_PopupDemonTowerEnterText { get; set; } = null!;
    public Label m_PopupDemonTowerEnterCash { get; set; } = null!;
    public Button m_PopupDemonTowerEnterCashButton { get; set; } = null!;

    /// <summary>The question panel's yes, and the one shown in its place where yes cannot be undone.</summary>
    public Button m_PopupYNOk { get; set; } = null!;
    public Button m_PopupYNOkDestructive { get; set; } = null!;

    /// <summary>The offer's two answers, and the button that takes their place once the video has been watched.</summary>
    public Button[] m_PopupDemonTowerRetryButtons { get; set; } = [];

    /// <summary>Where the run will start if the player takes the key.</summary>
    public int m_iPopupDemonTowerEnterFloor { get; private set; }

    private static GameSaveEncData Data => BalanceController.Data;

    private static string Text(int id) => UiText.Of(id);

    private static string Format(int id, object argument) => UiText.Of(id, argument);

    /// <summary>
    /// The meaning of the parameter depends on the kind: an orb, a present's slot, a floor, or the
    /// number in a wait title. The message is used only by LOGIN_FAILED, GENERIC_NOTICE,
    /// GENERIC_ERROR and GLOBAL_OPEN_REWARD. A kind without a case shows its panel as it stands.
    /// </summary>
    private void Fill(POPUP kind, int parameter, string message)
    {
        switch (kind)
        {
            case POPUP.SAVE_GAME: Ask(TextId.ConfirmTitle, TextId.CloudSaveQuestion); break;
            case POPUP.LOAD_GAME: Ask(TextId.ConfirmTitle, TextId.CloudLoadQuestion); break;
            case POPUP.RESET_GAME: Ask(TextId.ResetTitle, TextId.ResetQuestion, destructive: true); break;
            case POPUP.DEMON_TOWER_QUIT: Ask(TextId.ConfirmTitle, TextId.TowerQuitQuestion); break;
            // Quitting has the big labels to itself, so it bypasses Ask and leaves the two yes
            // buttons alone.
            case POPUP.QUIT_GAME: (m_PopupYNBigTitle.Text, m_PopupYNBigText.Text) = (Text(TextId.QuitTitle), Text(TextId.QuitQuestion)); break;
            case POPUP.LOGIN_FAILED: Tell(TextId.LoginFailedTitle, message); break;
            case POPUP.LOGIN_REQUIRED: Tell(TextId.LoginRequiredTitle, Text(TextId.LoginRequired)); break;
            case POPUP.ICLOUD_REQUIRED: Tell(TextId.CloudRequiredTitle, Text(TextId.CloudRequired)); break;
            case POPUP.GENERIC_NOTICE: Tell(TextId.NoticeTitle, message); break;
            case POPUP.GENERIC_ERROR: Tell(TextId.ErrorTitle, message); break;
            case POPUP.WAIT_FOR_SAVING_GAME: Wait(TextId.SavingTitle, parameter); break;
            case POPUP.WAIT_FOR_LOADING_GAME: Wait(TextId.LoadingTitle, parameter); break;
            // The flag decides whether the backdrop covers the battle; a later replay of the story
            // goes without it.
            case POPUP.OPENNING: Opening.Begin(Hub.m_bFirstOpening); break;
            case POPUP.GLOBAL_OPEN_REWARD: m_PopupEventRewardText.Text = message; break;
            case POPUP.ORB_DETAIL: FillOrbDetail(parameter); break;
            case POPUP.PRESENT_DETAIL: FillPresentDetail(parameter); break;
            case POPUP.REBIRTH_DETAIL: FillRebirth(); break;
            case POPUP.CHEST_ADS: FillChestAds(parameter); break;
            case POPUP.STATUS: FillStatus(); break;
            case POPUP.FLOWER_DETAIL: FillFlowerDetail(parameter); break;
            case POPUP.DAILY_QUEST: FillDailyQuest(); break;
            case POPUP.CHALLENGE: FillChallenge(); break;
            case POPUP.DEMON_TOWER_ENTER: FillDemonTowerEnter(parameter); break;
            // Set back at each showing, or a retry whose video was watched earlier would open with
            // only its third button.
            case POPUP.DEMON_TOWER_RETRY: ShowDemonTowerRetryButtons(videoWatched: false); break;
            // RefreshDailyReward returns early while its panel is inactive, so the panel must be
            // switched on before Fill is called.
            case POPUP.DAILY_REWARD: RefreshDailyReward(); break;
            case POPUP.DEMON_TOWER_MAIN: RefreshDemonTower(); break;
            case POPUP.DEMON_TOWER_RESULT: RefreshDemonTowerResult(); break;
            case POPUP.CREATE_SWORD: RefreshCreateSword(); break;
            case POPUP.NEWYEAR_EVENT: EventUIController.Instance.RefreshUI(); break;
            case POPUP.SPRING_EVENT: EventUIController.Instance.RefreshSpringUI(); break;
        }
    }

    /// <summary>The retry panel shows only its way on.</summary>
    private bool IsDemonTowerRetryWatched => m_eCurrentPopup == POPUP.DEMON_TOWER_RETRY && m_PopupDemonTowerRetryButtons[2].Object.IsActive;

    /// <summary>
    /// The third button's active state is also the record that the video was watched:
    /// IsDemonTowerRetryWatched reads it back, and there is no separate flag to keep in step.
    /// </summary>
    public void ShowDemonTowerRetryButtons(bool videoWatched)
    {
        m_PopupDemonTowerRetryButtons[0].Object.SetActive(!videoWatched);
        m_PopupDemonTowerRetryButtons[1].Object.SetActive(!videoWatched);
        m_PopupDemonTowerRetryButtons[2].Object.SetActive(videoWatched);
    }

    private void Ask(int title, int question, bool destructive = false)
    {
        (m_PopupYNTitle.Text, m_PopupYNText.Text) = (Text(title), Text(question));
        // Both buttons are set at every question, because the panel is shared: after a reset
        // question, the next ordinary one must get its plain yes back.
        m_PopupYNOk.Object.SetActive(!destructive);
        m_PopupYNOkDestructive.Object.SetActive(destructive);
    }

    /// <summary>
    /// The title is a text id but the body is a finished string, since some notices carry a message
    /// made by the caller.
    /// </summary>
    private void Tell(int title, string text) => (m_PopupOkTitle.Text, m_PopupOkText.Text) = (Text(title), text);

    /// <summary>
    /// The parameter goes into the title only; the body is the same for saving and loading.
    /// </summary>
    private void Wait(int title, int parameter) =>
        (m_PopupWaitTitle.Text, m_PopupWaitText.Text) = (Format(title, parameter), Text(TextId.PleaseWait));

    private void FillDailyQuest()
    {
        m_PopupDailyQuestScrollView.RefreshList(true);
        m_PopupDailyQuestCash.Text = Hub.MakeNumberUnit(Data.m_iCash);
    }

    private void FillChallenge()
    {
        m_PopupChallengeScrollView.RefreshList(true);
        m_PopupChallengeCash.Text = Hub.MakeNumberUnit(Data.m_iCash);
    }

    /// <summary>The day's keys may come while the offer is up, or while it waits its turn: then it holds out one of them.</summary>
    private void FillDemonTowerEnter(int floor)
    {
        // One key in hand is enough to turn the offer into a free one, whatever the wallet holds.
        // Without a key, a price of 30 against 20 rubies shows "30" on a disabled button, and 30
        // rubies are just enough.
        bool held = Data.m_iDemonTowerKey > 0;
        int price = Hub.GetDemonTowerKeyPrice();
        // Kept because the floor is needed twice more: FollowTheGame fills the panel again with
        // it, and PopupButton enters the tower there.
        m_iPopupDemonTowerEnterFloor = floor;
        m_PopupDemonTowerEnterTitle.Text = Text(held ? TextId.TowerKeysBackTitle : TextId.TowerKeyTitle);
        m_PopupDemonTowerEnterText.Text = Text(held ? TextId.TowerKeysBack : TextId.TowerKeyOffer);
        m_PopupDemonTowerEnterCash.Text = held ? Text(TextId.Free) : $"{price}";
        m_PopupDemonTowerEnterCashButton.Enabled = held || Data.m_iCash >= price;
        // Uses the same test as the label, so the price the button carries agrees with the one it
        // shows.
        m_PopupDemonTowerEnterCashButton.Offer = new Offer(0, held ? 0 : price);
    }
}
