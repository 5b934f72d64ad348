/*
 * Forges the sword of the pressed row if the hub allows it, then plays the effects and opens the
 * popup.
 */
using Pelmira.Game.Battle;
using Pelmira.Game.Screens;

namespace Pelmira.Game.Lists;

/// <summary>Forges the next sword.</summary>
public sealed class SwordButton : CellButton<SwordCell>
{
    public void OnClickCreate()
    {
        Feedback();
        // Read once, so that the check, the purchase and the popup name the same sword even if the
        // cell changes row.
        int sword = m_iIndex;
        if (Hub.CanCreateSword(sword))
        {
            Hub.CreateSword(sword);
            ShowUpgradeEffect(Cell);
            PopupController.Instance.ShowNewSword(sword);
        }
    }

    private static void ShowUpgradeEffect(SwordCell celldata)
    {
        Flash(celldata.m_IconEffect);
        EffectController.Instance.ShowEffect(EffectController.EFFECT_TYPE.LEVELUP, PelmiraController.Instance.m_Pelmira, LevelUpSeconds);
        SoundController.Instance.PlaySound(SoundController.SOUND.NEW_FLOWER);
    }
}
