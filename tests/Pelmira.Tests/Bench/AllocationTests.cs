/*
 * Holds three workloads to a budget of allocated bytes. Each test warms its load up first, then
 * has AllocationWatch return one byte count per quiet frame or resize, and checks those counts. A
 * least number of samples is demanded too, since an empty list would pass.
 */
namespace Pelmira.Tests.Bench;

public sealed class AllocationTests
{
    [Fact]
    public void EvenTheBusiestBattleAllocatesOnlyForNewTextsAndModels()
    {
        var load = Workload.Busiest();
        load.Run(seconds: 120);

        List<long> quietFrames = AllocationWatch.WatchQuietFrames(load, seconds: 20);

        // A pool or a list may still grow now and then.
        Assert.InRange(quietFrames.Count(bytes => bytes > 0), 0, quietFrames.Count / 100);
        // The whole-number division above lets 2 of 250 frames allocate; with more than 100 frames
        // it lets at least one.
        Assert.True(quietFrames.Count > 100);
    }

    [Fact]
    public void TheOpenChallengesAllocateOnlyForARowThatShowsSomethingNew()
    {
        var load = Workload.Challenges();
        load.Run(seconds: 600);

        // Long enough for the counts of rows out of view to read otherwise.
        List<long> quietFrames = AllocationWatch.WatchQuietFrames(load, seconds: 120);

        Assert.DoesNotContain(quietFrames.Index(), frame => frame.Item > 0);
        Assert.True(quietFrames.Count > 100);
        Assert.True(load.Game.Shows("ChallengePanel"));
    }

    [Fact]
    public void DraggingTheWindowsEdgeAllocatesNothing()
    {
        var load = Workload.Idling();
        AllocationWatch.WatchResizes(load, seconds: 1);

        List<long> resizes = AllocationWatch.WatchResizes(load, seconds: 5);

        Assert.DoesNotContain(resizes.Index(), resize => resize.Item > 0);
        Assert.True(resizes.Count > 200);
    }
}
