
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

        if (IsDressRoomOpen)
        {
            return;
        }

        if (iIndex == TipId.Opening)
        {
            ShowOpening();
            ReportFirstActivity("step_opening");
        }
        else
        {
            // The tapping tip follows straight on from the opening.
            if (iIndex != TipId.Tapping)
            {
                PlayTipSound();
            }

            ShowTip(iIndex - 1);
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
