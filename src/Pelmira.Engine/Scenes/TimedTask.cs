namespace Pelmira.Engine;

/// <summary>Work that waits on game time. It runs while its owner is hidden too, and ends with it.</summary>
internal sealed class TimedTask(Component owner, double due, double? interval, Action task)
{
    // Frame times are floats: sixty sixtieths must still count as a second.
    private const double Tolerance = 1e-6;

    private bool done;

    public bool IsOver => done || owner.Object.IsDestroyed;

    public void RunIfDue(GameLoop loop)
    {
        while (loop.Time + Tolerance >= due && !IsOver)
        {
            due += interval ?? 0;
            done = interval is null;
            loop.Guard(task);
        }
    }
}
