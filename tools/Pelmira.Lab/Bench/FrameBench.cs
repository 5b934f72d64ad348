/*
 * Measures an idling and a busy workload against limits on draw calls and milliseconds. One
 * renderer serves both: it first times a plain full-screen quad, then each workload warms up and
 * plays its counted frames. The quad's time only scales the medians in the remarks; the limits
 * themselves are in plain milliseconds.
 */
using Pelmira.Desktop;

namespace Pelmira.Lab;

/// <summary>What a frame of 1280 x 720 costs, played and drawn as on a software renderer.</summary>
internal static class FrameBench
{
    private const double WarmUpSeconds = 5;
    private const int Frames = 600;

    public static IEnumerable<Figure> Measure()
    {
        using var studio = new Studio(RenderQuality.Fast);
        Renderer renderer = studio.Renderer;
        double quad = TimeOneQuad(renderer);
        // The list is filled before the method returns, so the studio outlives both measurements.
        // A lazy sequence would draw after its disposal.
        return
        [
            .. Measure(Workload.Idling(), renderer, quad, mostDraws: 60, mostMilliseconds: 16),
            .. Measure(Workload.Busiest(), renderer, quad, mostDraws: 120, mostMilliseconds: 30),
        ];
    }

    private static Figure[] Measure(Workload load, Renderer renderer, double quad, int mostDraws, int mostMilliseconds)
    {
        load.Run(WarmUpSeconds, renderer.DrawOffscreen);
        List<FrameStats> stats = new(Frames);
        // Each time covers the step of the game as well as the drawing. The median hides a rare
        // slow frame, which shows only as the worst in the remark, whereas a single frame can
        // break the limit on draw calls.
        double[] times = Timing.Repeat(Frames, () =>
        {
            load.RunFrame();
            renderer.DrawOffscreen(load.Game.Loop);
            stats.Add(renderer.Stats);
        });
        return
        [
            Figure.AtMost(mostDraws, "", $"Most draw calls in a frame, {load.Name}", stats.Max(frame => frame.DrawCalls)) with
            {
                Remark = $"mean {stats.Average(frame => frame.DrawCalls):0}, of {stats.Average(frame => frame.Triangles):0} triangles",
            },
            Figure.AtMost(mostMilliseconds, "ms", $"Median frame, {load.Name}", times.Median()) with
            {
                Remark = $"{times.Median() / quad:0.0} full-screen quads of {quad:0.00} ms; worst {times.Max():0} ms",
            },
        ];
    }

    /// <summary>The yardstick that makes figures from different machines comparable.</summary>
    private static double TimeOneQuad(Renderer renderer)
    {
        HeadlessGame game = HeadlessGame.StartScene(_ => new SceneObject("Quad", UiRoot.Instance.Object)
            .Add(new Sprite { Picture = "title_general", Size = Screen.Current.UiSize, Fit = PictureFit.Stretch }));
        return Timing.Repeat(200, () => renderer.DrawOffscreen(game.Loop)).Median();
    }
}
