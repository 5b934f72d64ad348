using Pelmira.Game.Art;

namespace Pelmira.Desktop;

public static class Preloader
{
    public static Task Start() => Task.WhenAll(
        Task.Run(() => { var w = System.Diagnostics.Stopwatch.StartNew(); long b = GC.GetAllocatedBytesForCurrentThread(); long v=0; foreach (var build in Models.Builders) v+=build().Parts.Sum(p=>p.Mesh.Vertices.Length*40L+p.Mesh.Indices.Length*4); Console.WriteLine($"models {w.ElapsedMilliseconds} ms, garbage {(GC.GetAllocatedBytesForCurrentThread()-b)>>20} kept {v>>20}"); }),
        Task.Run(() => { var w = System.Diagnostics.Stopwatch.StartNew(); long b = GC.GetAllocatedBytesForCurrentThread(); long v=0; foreach (var n in PictureCatalog.Shipped.Names) v+=PictureCatalog.Shipped.Load(n)!.ApproximateBytesUsed; Console.WriteLine($"pictures {w.ElapsedMilliseconds} ms, garbage {(GC.GetAllocatedBytesForCurrentThread()-b)>>20} kept {v>>20}"); })).ContinueWith(_ => { Say(); GC.Collect(); Say(); GC.Collect(2, GCCollectionMode.Aggressive, true, true); GC.WaitForPendingFinalizers(); Say(); });
    static void Say() { var i = GC.GetGCMemoryInfo(); Console.WriteLine($"rss {Environment.WorkingSet>>20} committed {i.TotalCommittedBytes>>20} heap {GC.GetTotalMemory(false)>>20} gens {string.Join(",", i.GenerationInfo.ToArray().Select(g => g.SizeAfterBytes>>20))} counts {GC.CollectionCount(0)} {GC.CollectionCount(1)} {GC.CollectionCount(2)} pause {i.PauseDurations[0].TotalMilliseconds} total {GC.GetTotalPauseDuration().TotalMilliseconds} jit {System.Runtime.JitInfo.GetCompiledMethodCount()} {System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds}"); }
}
