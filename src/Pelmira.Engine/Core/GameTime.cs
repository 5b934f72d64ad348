namespace Pelmira.Engine;

public static class GameTime
{
    /// <summary>Seconds of play since launch. It stands still in the background.</summary>
    public static double Now => GameLoop.Current.Time;

    /// <summary>Seconds that the current frame covers.</summary>
    public static float Delta => GameLoop.Current.Delta;
}
