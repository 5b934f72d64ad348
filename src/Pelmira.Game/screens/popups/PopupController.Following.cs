using Pelmira.Game.Battle;

namespace Pelmira.Game.Screens;

// A window that shows what a press would pay, cost or find in the wallet shows it anew as the battle behind it goes on.
public sealed partial class PopupController
{
    private (int Stage, int RebirthStage, double Intimacy, double Mythril, int Rubies) followed;

    /// <summary>With every refresh of the HUD: after a kill, a new stage and a payout, and each second.</summary>
    public void FollowTheGame()
    {
        // A window that has been answered keeps what it showed as it closes.
        if (m_bHidePopup)
        {
            return;
        }

        // The challenges' counts follow on their own, once a second: a coin moves them many times in one.
        var now = (Data.m_iStage, BattleController.Instance.GetRebirthStage(), Data.m_fIntimacy, Data.m_fMythril, Data.m_iCash);
        if (now == followed && !(m_eCurrentPopup == POPUP.CHALLENGE && m_PopupChallengeScrollView.HasNewState()))
        {
            return;
        }

        followed = now;
        switch (m_eCurrentPopup)
        {
            case POPUP.REBIRTH_DETAIL: FillRebirth(); break;
            case POPUP.CREATE_SWORD: RefreshCreateSword(bCheckCostOnly: true); break;
            case POPUP.CHEST_ADS: FillChestAds(m_PopupChestRewardType); break;
            case POPUP.PRESENT_DETAIL: FillPresentDetail(m_iPopupPresentDetailIndex); break;
            case POPUP.DEMON_TOWER_MAIN: RefreshDemonTowerWallet(); break;
            case POPUP.DEMON_TOWER_ENTER: FillDemonTowerEnter(m_iPopupDemonTowerEnterFloor); break;
            case POPUP.DAILY_QUEST: FillDailyQuest(); break;
            case POPUP.CHALLENGE: FillChallenge(); break;
            case POPUP.DAILY_REWARD: RefreshDailyReward(); break;
        }
    }
}
