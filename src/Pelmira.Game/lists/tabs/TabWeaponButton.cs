/*
 * Handles presses on the buttons of a weapon tab row and decides by the cell's m_iDataIndex what
 * they do. The weapon row buys levels, singly or in bulk, rebirth and forge open popups, and the
 * remaining rows upgrade a skill. The multi-buy offer is shared state: it lives in the scroll
 * view, which times the hold and the countdown, while this button renews it on quick or bulk
 * purchases.
 */
using Pelmira.Game.Battle;
using Pelmira.Game.Screens;
using POPUP = Pelmira.Game.Screens.PopupController.POPUP;

namespace Pelmira.Game.Lists;

public sealed class TabWeaponButton : GoldUpgradeButton<TabWeaponCell>
{
    protected override MultiBuyOffer? Offer => Cell.m_iDataIndex == WeaponRow.Weapon ? List.Offer : null;

    private static TabWeaponScrollView List => TabController.Instance.m_TabWeaponScrollView;

    public static void ShowUpgradeEffect(TabWeaponCell celldata)
    {
        Flash(celldata.m_IconEffect);
        EffectController.Instance.ShowEffect(EffectController.EFFECT_TYPE.LEVELUP, PlayerController.Instance.m_BattlePlayer, LevelUpSeconds);
    }

    public override void OnClickUpgrade()
    {
        Feedback();
        switch (Cell.m_iDataIndex)
        {
            case WeaponRow.Weapon:
                BuyWeaponLevel();
                break;
            case WeaponRow.Rebirth:
                PopupController.Instance.ShowPopup(POPUP.REBIRTH_DETAIL);
                break;
            case WeaponRow.Forge:
                PopupController.Instance.ShowPopup(POPUP.CREATE_SWORD);
                break;
            // Catches the rows left over, 1 to 6, so it must stay below the named rows.
            case int skill:
                Hub.UpgradeSkill(skill);
                ShowUpgradeEffect(Cell);
                break;
        }
    }

    public override void OnClickDetail()
    {
        Feedback();
        PopupController.Instance.ShowPopup(POPUP.STATUS);
    }

    protected override void OnClickMany(int levels)
    {
        Feedback();
        if (Cell.m_iDataIndex == WeaponRow.Weapon)
        {
            Hub.UpgradeTapLevel(levels);
            List.ShowMultiButtons();
            ShowUpgradeEffect(Cell);
        }
    }

    private void BuyWeaponLevel()
    {
        // The click that ends a long press buys nothing, as the hold was for opening the
        // multi-buy.
        if (List.Offer.WasLongPress)
        {
            return;
        }

        // Must be read before m_fLastPressTime is overwritten below.
        if (FollowsQuickly)
        {
            List.ShowMultiButtons();
        }

        Hub.UpgradeTapLevel(1);
        m_fLastPressTime = GameTime.Now;
        ShowUpgradeEffect(Cell);
    }
}
