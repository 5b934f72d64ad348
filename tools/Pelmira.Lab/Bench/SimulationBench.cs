/*
 * Runs workloads without drawing and reports how many seconds of game pass in a second of real
 * time, and how much the heap and the scene grow over a simulated day. The figures are produced
 * lazily, so each workload runs only when its figure is asked for.
 */
namespace Pelmira.Lab;

/// <summary>The game without drawing: how fast it runs, and whether it grows.</summary>
internal static class SimulationBench
{
    private const int Hour = 3600;
    private const int SettlingHours = 4;

    public static IEnumerable<Figure> MeasureSpeed()
    {
        yield return Speed(Workload.Idling(), target: 500, secondsPerRun: 600);
        yield return Speed(Workload.Busiest(), target: 100, secondsPerRun: 120);
    }

    /// <summary>A day of idling with a spell of tapping every hour. The pools have the first hours to reach their size.</summary>
    public static IEnumerable<Figure> MeasureDay()
    {
        HeadlessGame game = Workload.Idling().Game;
        List<(double Heap, int Objects)> hours = [];
        while (hours.Count < 24)
        {
            for (int tap = 0; tap < 600; tap++)
            {
                game.Tap(new Vector2(420, -150));
                game.Advance(0.1);
            }

            game.Advance(Hour - 70);
            // The forced collection clears garbage first, so that growth means objects still in
            // use.
            hours.Add((GC.GetTotalMemory(forceFullCollection: true) / 1e6, game.Loop.Scene.ObjectCount));
        }

        // Compares the peaks of the first four and the last four hours. A scene going from 200 to
        // 202 objects gives 100.0 * 202 / 200 - 100 = 1 percent.
        var (early, late) = (hours[..SettlingHours], hours[^SettlingHours..]);
        var (heap, objects) = (early.Max(hour => hour.Heap), early.Max(hour => hour.Objects));
        yield return Figure.AtMost(1, "MB", "Heap growth over 24 hours", late.Max(hour => hour.Heap) - heap) with { Remark = $"from {heap:0.0} MB" };
        yield return Figure.AtMost(1, "%", "Scene-object growth over 24 hours", 100.0 * late.Max(hour => hour.Objects) / objects - 100) with
        {
            Remark = $"from {objects}",
        };
    }

    private static Figure Speed(Workload load, double target, double secondsPerRun)
    {
        // The seven runs continue one game. For 600 seconds a run, a median of 1200 ms gives a
        // speed of 500.
        double milliseconds = Timing.Repeat(7, () => load.Run(secondsPerRun)).Median();
        return Figure.AtLeast(target, "x", $"Game time per wall time, {load.Name}", Math.Round(secondsPerRun * 1000 / milliseconds));
    }
}
