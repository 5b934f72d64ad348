using Pelmira.Game.Battle;
using Pelmira.Game.Screens;
using Pelmira.Game.Services;

namespace Pelmira.Game.Model;

// The one-time tips.
public sealed partial class BalanceController
{
    /// <summary>Shows a tip unless it was shown before. In the dress room it waits for its next trigger.</summary>
    public void ShowTutorial(int iIndex)
    {
        if (CheckTutorial(iIndex))
        {
            return;
        }

        if (DressRoomController.Instance.IsDressRoomOpen())
        {
            return;
        }

        if (iIndex == TipId.Opening)
        {
            PopupController.Instance.ShowPopup(PopupController.POPUP.OPENNING, 0, "");
            GoogleIGAWorks.Instance.AddFirstTimeActivityLog("step_opening");
        }
        else
        {
            // The tapping tip follows straight on from the opening.
            if (iIndex != TipId.Tapping)
            {
                SoundController.Instance.PlaySound(SoundController.SOUND.TUTORIAL_OPEN);
            }

            PopupController.Instance.ShowPopup(PopupController.POPUP.GAME_TIP, iIndex - 1, "");
        }

        SetTutorial(iIndex);
    }

    public bool CheckTutorial(int iIndex) => m_baTutorial[iIndex] == SeenFlag.Yes;

    public void SetTutorial(int iIndex)
    {
        m_baTutorial[iIndex] = SeenFlag.Yes;
        SavePlayData(false);
    }
}
