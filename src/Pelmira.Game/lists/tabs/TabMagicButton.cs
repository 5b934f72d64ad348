/*
 * Turns the clicks on an orb's row into purchases. Each purchase goes through BuyLevels or
 * BuyRune, which change the Hub's data before they play the effect. The multi-buy offers belong to
 * the list, one for each orb, so their timers do not depend on which cell shows the row.
 */
using Pelmira.Game.Battle;
using Pelmira.Game.Model;
using Pelmira.Game.Screens;

namespace Pelmira.Game.Lists;

public sealed class TabMagicButton : GoldUpgradeButton<TabMagicCell>
{
    protected override MultiBuyOffer Offer => List.Offers[m_iIndex];

    private static TabMagicScrollView List => TabController.Instance.m_TabMagicScrollView;

    /// <param name="iSkillIndex">The rune to flash, from 1; 0 flashes the orb.</param>
    public static void ShowUpgradeEffect(TabMagicCell celldata, int iSkillIndex)
    {
        Flash(iSkillIndex == 0 ? celldata.m_IconEffect : celldata.m_SkillIconEffect[iSkillIndex - 1]);
        EffectController.Instance.ShowEffect(EffectController.EFFECT_TYPE.LEVELUP, PelmiraController.Instance.m_Pelmira, LevelUpSeconds);
    }

    public override void OnClickUpgrade()
    {
        Feedback();
        if (TabMagicScrollView.IsAtRuneStep(m_iIndex))
        {
            BuyRune();
            // A rune counts as a purchase too, so a level bought within QuickSeconds of it calls
            // up the multi-buy.
            m_fLastPressTime = GameTime.Now;
        }
        else if (!Offer.WasLongPress)
        {
            if (FollowsQuickly)
            {
                // This starts the offer's timer, and the row shows the buttons from its next
                // refresh, so it comes before the purchase.
                List.ShowMultiButtons(m_iIndex);
            }

            BuyLevels(1);
            m_fLastPressTime = GameTime.Now;
        }
    }

    public void OnClickUpgradeSkillDirect()
    {
        Feedback();
        // The levels and the rune come whole or not at all.
        BalanceController.ORB_INFO offer = Hub.m_fOrbInfo[m_iIndex];
        int missing = offer.m_iNextRuneDirectLevel;
        if (missing < 1 || offer.m_fNextRuneDirectCost > BalanceController.Data.m_fGold)
        {
            return;
        }

        BuyLevels(missing);
        // Checked again on the new level, so the rune is bought only if the levels brought the orb
        // to its step.
        if (TabMagicScrollView.IsAtRuneStep(m_iIndex))
        {
            BuyRune();
        }
    }

    public override void OnClickDetail()
    {
        Feedback();
        PopupController.Instance.ShowPopup(PopupController.POPUP.ORB_DETAIL, m_iIndex);
    }

    protected override void OnClickMany(int levels)
    {
        Feedback();
        BuyLevels(levels);
        // Called after the purchase, so the level just reached decides whether the offer is
        // renewed or withdrawn.
        List.ShowMultiButtons(m_iIndex);
    }

    private void BuyLevels(int levels)
    {
        Hub.UpgradeOrbLevel(m_iIndex, levels);
        ShowUpgradeEffect(Cell, 0);
    }

    private void BuyRune()
    {
        Hub.UpgradeOrbSkill(m_iIndex);
        // Read after the purchase: a count of 1 flashes the first rune, m_SkillIconEffect[0].
        ShowUpgradeEffect(Cell, Hub.data.m_iStaffLevel[m_iIndex]);
    }
}
