/*
 * Gives the rules in BalanceController short names for the screens, so that they need not know
 * which controller owns a label, list or alert. A rule first changes the record or a timer, then
 * calls a helper here, which forwards at once to the screen's Instance. The getters run the other
 * way: they read what a screen shows now, and rules such as IsFirstOpening and ShowTutorial decide
 * by it. Nothing is cached, so each call looks up Instance again.
 */
using Pelmira.Game.Battle;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Model;

// The hub's calls into the screens above it: the battle's HUD, the popups, the tabs and the rooms.
public sealed partial class BalanceController
{
    /// <summary>
    /// While this is true, CalcTalkBalloonTime returns before it touches its countdown, so the
    /// pause before the next balloon is not used up while one is on show.
    /// </summary>
    private static bool IsTalkBalloonShown => BattleController.Instance.m_bShowTalkBalloon;

    private static bool IsDailyQuestButtonShown => BattleController.Instance.m_bPushButtonsEnabled[PushButton.DailyQuest];

    /// <summary>
    /// Compares with the popup that is current now, so it turns false once another takes its place.
    /// IsFirstOpening reads it to hold back the rest of the game tick.
    /// </summary>
    private static bool IsOpeningShown => PopupController.Instance.m_eCurrentPopup == PopupController.POPUP.OPENNING;

    private static bool IsDressRoomOpen => DressRoomController.Instance.IsDressRoomOpen();

    private static Label ChallengeRubies => PopupController.Instance.m_PopupChallengeCash;

    private static Label DailyQuestRubies => PopupController.Instance.m_PopupDailyQuestCash;

    private static Label TowerResultMythril => PopupController.Instance.m_PopupDemonTowerResultMythrilOwned;

    private static Label PresentRoomHearts => PresentController.Instance.m_PresentNumHearts;

    /// <summary>
    /// GameUpdate calls this every second once the opening is out of the way, and UpgradeSkill
    /// after a purchase, so work added here is repeated on each such tick.
    /// </summary>
    public void RefreshHUD()
    {
        BattleController.Instance.RefreshHUD();
        TabController.Instance.RefreshTabTitle();
        DressRoomController.Instance.RefreshCash();
    }

    /// <summary>
    /// After time away this must follow CalcSkillTime, so that the screen is refreshed from
    /// cool-downs that are already shortened.
    /// </summary>
    private static void RefreshSkillUI() => BattleController.Instance.RefreshSkillUI();

    private static void RefreshSkillButtons() => BattleController.Instance.RefreshSkillButtons();

    private static void ShowKnightTimer() => BattleController.Instance.ShowCashKnightTimer();

    private static void HideKnightTimer() => BattleController.Instance.HideCashKnightTimer();

    private static void ShowTalkBalloon() => BattleController.Instance.ShowTalkBalloon();

    /// <summary>
    /// SettleTimeAway calls this whenever a reward is owed, even one left from an earlier absence
    /// when the latest was under 120 seconds and added nothing.
    /// </summary>
    private static void ShowOfflineReward() => BattleController.Instance.ShowOfflineReward();

    private static void ShowDailyQuestButton() => BattleController.Instance.ShowDailyQuestButton();

    private static void HideDailyQuestButton() => BattleController.Instance.HideDailyQuestButton();

    private static void ShowDemonTowerButton() => BattleController.Instance.ShowDemonTowerButton();

    private static void SetChallengeAlert(bool on) => BattleController.Instance.m_MenuAlerts[MenuAlert.Challenge].SetActive(on);

    private static void SetDailyRewardAlert(bool on) => BattleController.Instance.m_MenuAlerts[MenuAlert.DailyReward].SetActive(on);

    private static void CalcDailyQuestAlert() => BattleController.Instance.CalcDailyQuestAlert();

    private static void CalcAllAlerts() => BattleController.Instance.CalcAllAlerts();

    private static void CheckTabWeaponAlert() => BattleController.Instance.CheckTabWeaponAlert();

    private static void CheckTabMagicAlert() => BattleController.Instance.CheckTabMagicAlert();

    private static void CheckTabPresentAlert() => BattleController.Instance.CheckTabPresentAlert();

    private static void CheckTabClothAlert() => BattleController.Instance.CheckTabClothAlert();

    private static void ShowOpening() => PopupController.Instance.ShowPopup(PopupController.POPUP.OPENNING, 0, "");

    /// <summary>
    /// Takes the tip's number less one: ShowTutorial sends tip 3 here as 2, while its seen flag
    /// stays at index 3.
    /// </summary>
    private static void ShowTip(int tip) => PopupController.Instance.ShowPopup(PopupController.POPUP.GAME_TIP, tip, "");

    private static void ShowTimerError() => PopupController.Instance.ShowPopup(PopupController.POPUP.GENERIC_ERROR, 0, "Timer ERROR");

    private static void RefreshDailyReward() => PopupController.Instance.RefreshDailyReward();

    private static void RefreshChallengeList() => PopupController.Instance.m_PopupChallengeScrollView.RefreshList(true);

    /// <summary>
    /// An instance method because the ruby label is filled from the cash in this object's record.
    /// </summary>
    private void RefreshDailyQuestPanel()
    {
        PopupController.Instance.m_PopupDailyQuestScrollView.RefreshList(true);
        DailyQuestRubies.Text = MakeNumberUnit(data.m_iCash);
    }

    private static void RefreshDemonTowerKeys() => PopupController.Instance.RefreshDemonTowerKeys();

    private static void RefreshDemonTowerResult() => PopupController.Instance.RefreshDemonTowerResult();

    private static void RefreshForge() => PopupController.Instance.RefreshCreateSword();

    private static void RefreshSkillList() => TabController.Instance.m_TabSkillScrollView.RefreshList(true);

    private static void RefreshMagicList() => TabController.Instance.m_TabMagicScrollView.RefreshList(false);

    /// <summary>
    /// UpgradeSkill calls this after gold is spent. The magic list gets true here but false in
    /// RefreshMagicList, so the two calls are not interchangeable.
    /// </summary>
    private static void RefreshGoldLists()
    {
        TabController.Instance.m_TabWeaponScrollView.RefreshList(true);
        TabController.Instance.m_TabMagicScrollView.RefreshList(true);
    }

    private static void RefreshStatusTabs() => TabController.Instance.RefreshAllStatusTabs(false);

    /// <summary>
    /// Expects the time since the last call, not a total; GameUpdate passes 1.
    /// </summary>
    private static void CalcUpgradeCells(float seconds) => TabController.Instance.CalcUpgradeCells(seconds);

    private static void RefreshFlowerBook() => PresentController.Instance.m_FlowerScrollView.RefreshList(false);

    private static void ShowNewFlower(int flower) => PresentController.Instance.ShowNewFlower(flower);

    /// <summary>
    /// The pot number is used as the index as it stands, without the shift by one that skills need.
    /// </summary>
    private static void ShowHarvest(int pot, int kind, double value) => PresentController.Instance.m_FlowerPots[pot].ShowResult(kind, value);

    private static void ShowNewPresent(int type) => PresentController.Instance.ShowNewPresent(type);

    private static void RefreshPots() => PresentController.Instance.RefreshPots();

    private static void RefreshClothList() => DressRoomController.Instance.m_ClothScrollView.RefreshList(true);

    private static void RefreshCostumeBonus() => DressRoomController.Instance.RefreshDamagaBonus();

    /// <summary>
    /// Only builds the text. RemindOfGold passes in an amount that MakeNumberUnit has already
    /// formatted.
    /// </summary>
    private static string OfflineGoldReminder(string gold) => UiText.Of(TextId.OfflineGoldNotification, gold);

    private static void RefreshEventPanel() => EventUIController.Instance.RefreshUI();
}
