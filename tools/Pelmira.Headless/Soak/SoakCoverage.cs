/*
 * Counts inputs, screens and buttons by name, and frames in one total. The Expect methods enter a
 * name with a count of zero and the Count methods raise it, so Report can list as missed what is
 * known but was never reached. Adding zero leaves a count as it is, so expecting and counting may
 * come in either order. Report reads the live counts, so its figures agree with each other only
 * once the games have stopped.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Pelmira.Lab;

/// <summary>What the random games did and where they got to. They all count into one, from any thread.</summary>
internal sealed partial class SoakCoverage
{
    private readonly ConcurrentDictionary<string, long> inputs = [];
    private readonly ConcurrentDictionary<string, long> visits = [];
    private readonly ConcurrentDictionary<string, long> presses = [];
    private long frames;

    /// <summary>The rows of a list count as one button.</summary>
    [GeneratedRegex(@"View/Content/Grid/Cell: \w+/")]
    private static partial Regex ListRow { get; }

    public void CountInput(string kind) => Add(inputs, kind, 1);

    public void CountVisit(string screen) => Add(visits, screen, 1);

    /// <summary>
    /// "Shop/View/Content/Grid/Cell: 3/Buy" is counted as "Shop/Buy".
    /// </summary>
    public void CountPress(string button) => Add(presses, ListRow.Replace(button, ""), 1);

    public void CountFrames(long count) => Interlocked.Add(ref frames, count);

    public void ExpectScreen(string screen) => Add(visits, screen, 0);

    /// <summary>
    /// Shortened just as in CountPress, or a pressed row would still be listed as never pressed.
    /// </summary>
    public void ExpectButton(string button) => Add(presses, ListRow.Replace(button, ""), 0);

    public void Report(TextWriter output)
    {
        output.WriteLine($"{inputs.Values.Sum()} inputs over {frames} frames: {Counted(inputs)}");
        output.WriteLine($"Visits: {Counted(visits)}");
        output.WriteLine($"Never visited: {string.Join(", ", Missed(visits))}");
        // Kept as an array because it is both counted and listed: with 40 known buttons and 3
        // missed, 37 were pressed.
        string[] unpressed = [.. Missed(presses)];
        output.WriteLine($"{presses.Count - unpressed.Length} of {presses.Count} buttons pressed; never: {string.Join(", ", unpressed)}");
    }

    /// <summary>
    /// The update may run again when threads collide on a name, so it must do nothing but add.
    /// </summary>
    private static void Add(ConcurrentDictionary<string, long> counts, string name, int more) =>
        counts.AddOrUpdate(name, static (_, more) => more, static (_, count, more) => count + more, (long)more);

    private static string Counted(ConcurrentDictionary<string, long> counts) =>
        string.Join(", ", counts.Where(count => count.Value > 0).OrderByDescending(count => count.Value)
            .Select(count => $"{count.Key} {count.Value}"));

    /// <summary>
    /// Sorted by name, as a dictionary's own order is not fixed.
    /// </summary>
    private static IEnumerable<string> Missed(ConcurrentDictionary<string, long> counts) =>
        counts.Where(count => count.Value == 0).Select(count => count.Key).Order();
}
