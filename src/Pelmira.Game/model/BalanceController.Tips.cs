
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
            // Marked as seen only when it closes: a game that ends while it is read tells it again, as to a new game.
            m_bFirstOpening = true;
            ShowOpening();
            ReportFirstActivity("step_opening");
            return;
        }

        // The tapping tip follows straight on from the opening.
        if (iIndex != TipId.Tapping)
        {
            PlayTipSound();
        }

        ShowTip(iIndex - 1);
        SetTutorial(iIndex);
    }

    /// <summary>The story has been read or put aside; a new game's mark of it goes to the disk at once.</summary>
    public void EndOpening()
    {
        bool firstTime = m_bFirstOpening || !CheckTutorial(TipId.Opening);
        m_bFirstOpening = false;
        if (firstTime)
        {
            m_baTutorial[TipId.Opening] = SeenFlag.Yes;
            SavePlayData(true);
        }
    }

    public bool CheckTutorial(int iIndex) => m_baTutorial[iIndex] == SeenFlag.Yes;

    public void SetTutorial(int iIndex)
    {
        m_baTutorial[iIndex] = SeenFlag.Yes;
        SavePlayData(false);
    }
}
