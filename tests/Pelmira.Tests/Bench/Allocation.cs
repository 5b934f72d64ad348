namespace Pelmira.Tests.Bench;

/// <summary>What a piece of work allocates once it is warm, counted on this thread alone.</summary>
internal static class Allocation
{
    private const int WarmUps = 2;
    private const int CountedRuns = 3;

    /// <summary>
    /// Runs the work twice before counting. A first run may build what the work keeps; a second may be the first in
    /// the process to take a path on which the runtime builds something once for everyone, such as the equality
    /// comparer of a record's field. Whether another test got there first is chance, so that must not count.
    /// </summary>
    public static long OfWarm(Action work)
    {
        Repeat(work, WarmUps);

        // A collection empties this thread's allocation buffer, and counts its unused rest as allocated. Empty it
        // now, so that one which another test sets off meanwhile finds nothing to count unless the work allocates.
        GC.Collect(0);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Repeat(work, CountedRuns);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static void Repeat(Action work, int runs)
    {
        for (int run = 0; run < runs; run++)
        {
            work();
        }
    }
}
