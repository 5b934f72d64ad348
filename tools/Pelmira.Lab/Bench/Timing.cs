/*
 * Times work on the wall clock, once or repeatedly, and reduces the times to a median.
 */
using System.Diagnostics;

namespace Pelmira.Lab;

internal static class Timing
{
    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double[] Repeat(int times, Action work) => [.. Enumerable.Range(0, times).Select(_ => Milliseconds(work))];

    /// <summary>
    /// An even count gives the upper middle value, so the 101st of 200. An empty array throws.
    /// </summary>
    public static double Median(this double[] values) => values.Order().ElementAt(values.Length / 2);
}
