using Pelmira.Game.Lists;

namespace Pelmira.Game.Screens;

/// <summary>The handlers of the help window's close button and of its topics.</summary>
public sealed class HelpButton : CellButton<HelpCell>
{
    public void OnClickClose()
    {
        PlayClick();
        HelpController.Instance.CloseWindow();
    }

    public void OnClickShowHelp()
    {
        Feedback();
        PopupController.Instance.ShowPopup(PopupController.POPUP.GAME_TIP, HelpScrollView.Tips[m_iIndex]);
    }
}
