using Pelmira.Desktop;

namespace Pelmira.Lab;

/// <summary>What playing and drawing leave for the garbage collector.</summary>
public static class AllocationBench
{
    public static IEnumerable<Figure> Measure()
    {
        using var studio = new Studio(RenderQuality.Fast);
        return
        [
            .. Measure(Workload.Idling(), studio.Renderer),
            .. Measure(Workload.Challenges(), studio.Renderer),
            .. Measure(Workload.Busiest(), studio.Renderer),
        ];
    }

    private static Figure[] Measure(Workload load, Renderer renderer)
    {
        // Pools, lists and the atlas reach their size first.
        load.Run(600);
        for (int glimpse = 0; glimpse < 600; glimpse++)
        {
            load.Run(0.1);
            renderer.DrawOffscreen(load.Game.Loop);
        }

        List<long> quiet = [.. AllocationWatch.WatchQuietFrames(load, 10, renderer), .. AllocationWatch.WatchQuietFrames(load, 60)];

        AllocationWatch.WatchResizes(load, 1);
        List<long> resizes = AllocationWatch.WatchResizes(load, 10);

        // Nothing here collects behind a fade as the desktop does, so these are the collections that a player would meet.
        GC.Collect();
        (int collections, long bytes) = (GC.CollectionCount(GC.MaxGeneration), GC.GetTotalAllocatedBytes());
        load.Run(3600);
        return
        [
            Figure.AtMost(0, "", $"Quiet frames that allocate, {load.Name}", quiet.Count(size => size > 0)) with
            {
                Remark = $"of {quiet.Count}; {quiet.Sum()} bytes",
            },
            Figure.AtMost(0, "", $"Resizes that allocate, {load.Name}", resizes.Count(size => size > 0)) with
            {
                Remark = $"of {resizes.Count}; {resizes.Sum()} bytes",
            },
            Figure.AtMost(0, "", $"Full collections in an hour, {load.Name}", GC.CollectionCount(GC.MaxGeneration) - collections) with
            {
                Remark = $"{(GC.GetTotalAllocatedBytes() - bytes) / 3600e3:0.0} kB allocated a second",
            },
        ];
    }
}
