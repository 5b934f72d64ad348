/*
 * Runs the bench sections named in the arguments, or the whole table if none is named, prints
 * their figures and returns 0 when each target is met, otherwise 1.
 */
using Pelmira.Desktop;

namespace Pelmira.Lab;

public sealed class BenchCommand : ILabCommand
{
    // First showings come first, while this process has shown nothing.
    private static readonly (string Name, Func<IEnumerable<Figure>> Measure)[] Sections =
    [
        ("first-show", FirstShowBench.Measure),
        ("frames", FrameBench.Measure),
        ("allocation", AllocationBench.Measure),
        ("storage", StorageBench.Measure),
        ("speed", SimulationBench.MeasureSpeed),
        ("day", SimulationBench.MeasureDay),
        ("window", WindowBench.Measure),
    ];

    public string Name => "bench";

    public string Usage => $"[{string.Join('|', Sections.Select(section => section.Name))}...]   measure the game against its targets";

    public int? Run(string[] arguments)
    {
        // One unknown name rejects the whole call before anything is measured.
        if (arguments.Except(Sections.Select(section => section.Name)).Any())
        {
            return null;
        }

        Memory.TuneNativeHeap();
        int misses = 0;
        // Filtering the table keeps its order whatever the order of the arguments: "storage
        // first-show" still begins with first-show. The query is lazy, so a section is measured
        // only when the loop reaches it.
        var chosen = Sections.Where(section => arguments is [] || arguments.Contains(section.Name));
        foreach (Figure figure in chosen.SelectMany(section => section.Measure()))
        {
            Console.WriteLine(figure);
            misses += figure.IsMet ? 0 : 1;
        }

        Console.WriteLine(misses == 0 ? "Every target is met." : $"Targets missed: {misses}.");
        return misses == 0 ? 0 : 1;
    }
}
