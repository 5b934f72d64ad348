namespace Pelmira.Engine;

/// <summary>Work that waits on game time. It runs while its owner is hidden too, and ends with it.</summary>
public sealed class TimedTask
{
    // Frame times are floats: sixty sixtieths must still count as a second.
    private const double Tolerance = 1e-6;

    private readonly Component owner;
    private readonly double? interval;
    private readonly Action task;
    private double due;
    private bool cancelled;

    internal TimedTask(Component owner, double due, double? interval, Action task)
    {
        this.owner = owner;
        this.due = due;
        this.interval = interval;
        this.task = task;
    }

    internal bool IsOver => cancelled || owner.Object.IsDestroyed;

    public void Cancel() => cancelled = true;

    internal void RunIfDue(GameLoop loop)
    {
        while (loop.Time + Tolerance >= due && !IsOver)
        {
            due += interval ?? 0;
            cancelled = interval is null;
            loop.Guard(task);
        }
    }
}
