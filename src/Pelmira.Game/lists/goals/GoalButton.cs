/*
 * Answers a goal's claim button: the sound and burst come first, then the subclass has the hub pay
 * out for whichever row the cell shows, starting from the button's position.
 */
using Pelmira.Game.Battle;

namespace Pelmira.Game.Lists;

/// <summary>Claims a goal's rubies, which fly out of the button.</summary>
public abstract class GoalButton : CellButton<GoalCell>
{
    public void OnClickReward()
    {
        Feedback(SoundController.SOUND.CHEST_OPEN);
        ShowBurst();
        Claim();
    }

    protected abstract void Claim();
}

public sealed class DailyQuestButton : GoalButton
{
    protected override void Claim() => Hub.GetDailyQuestReward(m_iIndex, UiPosition);
}

public sealed class ChallengeButton : GoalButton
{
    protected override void Claim() => Hub.GetChallengeReward(m_iIndex, UiPosition);
}
