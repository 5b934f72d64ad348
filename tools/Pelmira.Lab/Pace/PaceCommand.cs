/*
 * Plays one trial per seed, prints the medians and turns the verdict on the targets into the exit
 * code.
 */
namespace Pelmira.Lab;

public sealed class PaceCommand : ILabCommand
{
    private const int UsualSeeds = 3;

    public string Name => "pace";

    public string Usage => "[HOURS [SEEDS]]   let a scripted player play to the last boss, and hold the pace to its targets";

    /// <summary>
    /// Text that is no number becomes 0, which the positive patterns refuse: "pace 40" plays 40
    /// hours with 3 seeds, while "pace x" gives null and so leads to the usage text.
    /// </summary>
    public int? Run(string[] arguments) => arguments.Select(text => int.TryParse(text, out int number) ? number : 0).ToArray() switch
    {
        [] => Run(Target.MostHours, UsualSeeds),
        [> 0 and var hours] => Run(hours, UsualSeeds),
        [> 0 and var hours, > 0 and var seeds] => Run(hours, seeds),
        _ => null,
    };

    private static int Run(int hours, int seeds)
    {
        // AsOrdered keeps the parallel results in seed order, which the figures listed by seed
        // rely on.
        var report = new PaceReport([.. Enumerable.Range(1, seeds).AsParallel().AsOrdered().Select(seed => Trial.Play(seed, hours))]);
        report.PrintMilestones();
        report.PrintRuns();
        return report.PrintTargets() ? 0 : 1;
    }
}
