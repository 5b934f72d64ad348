/*
 * Switches the game to this button's language, saves, redraws the screens that are already built
 * and closes the popup.
 */
using Pelmira.Game.Battle;
using Pelmira.Game.Model;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Screens;

/// <summary>One button of the language popup.</summary>
public sealed class LanguageButton : ButtonHandler
{
    public required LANGUAGES m_eLanguage { get; init; }

    public void OnClickSelect()
    {
        // A press during a background fade is dropped without a sound.
        if (BGController.Instance.IsFading())
        {
            return;
        }

        PlayClick();
        // Must come before the refreshes, which fetch their texts again.
        ScriptTool.ChanegLanguage(m_eLanguage);
        BalanceController.Instance.SavePlayData(true);
        BattleController.Instance.SetTalkBalloonSpeech();
        BalanceController.Instance.RefreshHUD();
        MenuController.Instance.RefreshInfo();
        TabController.Instance.RefreshAllStatusTabs(false);
        PopupController.Instance.ClosePopup(false, false);
    }
}
