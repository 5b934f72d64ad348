namespace Pelmira.Lab;

/// <summary>The play between two rebirths. Times are seconds played since the game began.</summary>
internal sealed class Run(int start)
{
    private readonly List<int> stageTimes = [start];

    public int Start => start;

    public int End { get; set; }

    public int Stage => stageTimes.Count;

    /// <summary>What its rebirth paid.</summary>
    public double Hearts { get; set; }

    public void ReachNextStage(int time) => stageTimes.Add(time);

    public double TimeOf(int stage) => stage <= Stage ? stageTimes[Math.Max(stage, 1) - 1] : double.PositiveInfinity;

    public double SecondsTo(int stage) => TimeOf(stage) - start;
}
