namespace Pelmira.Desktop;

/// <summary>Sends the game to the background while its window is minimised, and for the time that the machine slept.</summary>
public sealed class Lifecycle
{
    private static readonly TimeSpan LongestGap = TimeSpan.FromSeconds(5);

    private readonly GameLoop loop;
    private readonly FrameClock clock;
    private readonly Action secureSave;
    private readonly Action leave;
    private bool minimised;

    /// <param name="secureSave">Runs each time the game has gone to the background.</param>
    public Lifecycle(GameLoop loop, FrameClock clock, Action secureSave)
    {
        (this.loop, this.clock, this.secureSave) = (loop, clock, secureSave);
        leave = () => SetBackground(true);

        // A slow start is no sleep.
        clock.Tick(TimeSpan.MaxValue, leave);
    }

    /// <summary>Brings the clock up to date, before anything else in a frame. Returns the seconds since the last call.</summary>
    public float CatchUp()
    {
        TimeSpan elapsed = clock.Tick(LongestGap, leave);
        SetBackground(minimised);
        return (float)elapsed.TotalSeconds;
    }

    public void SetMinimised(bool value) => SetBackground(minimised = value);

    private void SetBackground(bool inBackground)
    {
        if (inBackground != loop.InBackground)
        {
            loop.SetBackground(inBackground);
            if (inBackground)
            {
                secureSave();
            }

            loop.Host.Log.Write(LogLevel.Info, inBackground ? "Went to the background." : "Came back.");
        }
    }
}
