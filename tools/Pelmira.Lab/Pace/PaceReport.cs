/*
 * Turns the trials of several seeds into three tables: when milestones were reached, how the
 * finished runs went and whether the targets are met. Median picks the middle value for one figure
 * at a time, so a single row may join figures from different trials. A figure of infinity means
 * that something was not reached; it sorts last, so the median itself becomes infinite once enough
 * trials lack it.
 */
namespace Pelmira.Lab;

/// <summary>Prints the medians of several trials.</summary>
internal sealed class PaceReport(IReadOnlyList<Trial> trials)
{
    public void PrintMilestones()
    {
        Console.WriteLine($"{"reached",-16}{"played",10}{"day",6}{"run",6}{"stage",7}");
        IEnumerable<Milestone> milestones = trials.SelectMany(trial => trial.Keen.Milestones).Distinct();
        foreach (Milestone milestone in milestones.OrderBy(each => each.Kind).ThenBy(each => each.Number))
        {
            // With 3 trials, at least 2 must have reached the milestone for its row to appear.
            if (double.IsFinite(Of(moment => moment.Seconds)))
            {
                Console.WriteLine($"{milestone,-16}{Clock(Of(moment => moment.Seconds)),10}{Math.Floor(Of(moment => moment.Days)) + 1,6}"
                    + $"{Of(moment => moment.Run) + 1,6}{Of(moment => moment.Stage),7}");
            }

            double Of(Func<Moment, double> figure) => Median(trial => figure(trial.Keen[milestone]));
        }
    }

    public void PrintRuns()
    {
        Console.WriteLine($"\n{"run",-16}{"length",10}{"stage",7}{"hearts",10}");
        // Stops at the trial with the fewest finished runs, because the index must exist in each
        // trial.
        foreach (int index in Enumerable.Range(0, trials.Min(trial => trial.Keen.FinishedRuns.Count)))
        {
            Console.WriteLine($"{index + 1,-16}{Clock(Of(run => run.End - run.Start)),10}{Of(run => run.Stage),7}{Of(run => run.Hearts),10:N0}");

            double Of(Func<Run, double> figure) => Median(trial => figure(trial.Keen.FinishedRuns[index]));
        }
    }

    /// <summary>Returns whether all are met.</summary>
    public bool PrintTargets()
    {
        bool allMet = true;
        Console.WriteLine($"\n{"target",-52}{"wanted",14}{"median",9}");
        foreach (Target target in Target.All)
        {
            double median = Median(target.Measure);
            string wanted = target.Most == double.MaxValue ? $"from {target.Least:0.##}" : $"{target.Least:0.##} to {target.Most:0.##}";
            string bySeed = string.Join(' ', trials.Select(trial => $"{target.Measure(trial):0.##}"));
            Console.WriteLine($"{target.Name,-52}{wanted,14}{median,9:0.##}  {(target.IsMetBy(median) ? "met" : "MISSED"),-7}({bySeed})");
            // One miss settles the result, but the loop goes on so that the table is complete.
            allMet &= target.IsMetBy(median);
        }

        return allMet;
    }

    /// <summary>
    /// Fractions of a second are cut off: 3725.9 becomes 1:02:05.
    /// </summary>
    private static string Clock(double seconds) => $"{(int)seconds / 3600}:{(int)seconds / 60 % 60:00}:{(int)seconds % 60:00}";

    /// <summary>
    /// An even count takes the upper of the two middle values: of 4 sorted figures, the one at
    /// index 2. There must be at least one trial.
    /// </summary>
    private double Median(Func<Trial, double> measure) => trials.Select(measure).Order().ElementAt(trials.Count / 2);
}
