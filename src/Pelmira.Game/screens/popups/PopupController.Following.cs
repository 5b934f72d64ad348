using Pelmira.Game.Battle;

namespace Pelmira.Game.Screens;

// A window that shows what a press would pay, or what the wallet holds, shows it anew as the battle behind it goes on.
public sealed partial class PopupController
{
    private (int RebirthStage, double Intimacy, double Mythril) followed;

    /// <summary>With every refresh of the HUD: after a kill, a new stage and a payout, and each second.</summary>
    public void FollowTheGame()
    {
        var now = (BattleController.Instance.GetRebirthStage(), Data.m_fIntimacy, Data.m_fMythril);
        if (now == followed)
        {
            return;
        }

        followed = now;
        switch (m_eCurrentPopup)
        {
            case POPUP.REBIRTH_DETAIL: FillRebirth(); break;
            case POPUP.CREATE_SWORD: RefreshCreateSword(bCheckCostOnly: true); break;
        }
    }
}
