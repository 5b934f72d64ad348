namespace Pelmira.Game.Lists;

/// <summary>A list whose rows show what the hub works out. While shown, it is drawn again once after each new reckoning.</summary>
public abstract class StatusList : ReuseList
{
    private int filledAt;

    protected override void OnRefilling() => filledAt = Hub.m_iReckoning;

    // After the timed tasks, so that a skill that runs out on the tick is drawn in that frame.
    protected override void OnLateFrame()
    {
        if (filledAt != Hub.m_iReckoning)
        {
            RefreshList(true);
        }
    }
}
