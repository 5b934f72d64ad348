namespace Pelmira.Lab;

/// <summary>One measurement and its target.</summary>
public sealed record Figure(string Name, double Value, string Unit, string Target, bool IsMet)
{
    /// <summary>What helps to read the figure, or to find the cause of a miss.</summary>
    public string Remark { get; init; } = "";

    public static Figure AtMost(double limit, string unit, string name, double value) =>
        new(name, value, unit, $"<= {limit}", value <= limit);

    public static Figure AtLeast(double limit, string unit, string name, double value) =>
        new(name, value, unit, $">= {limit}", value >= limit);

    public override string ToString() => $"{(IsMet ? "ok" : "MISS"),-5}{Name,-46}{Value,8:0.##} {Unit,-7}{Target,-8} {Remark}".TrimEnd();
}
