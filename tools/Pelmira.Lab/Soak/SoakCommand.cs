/*
 * Runs the random soak tests from the command line: first play, then storage under kills.
 * SoakCommand reads the numbers and runs both halves with the same seed, while StorageChildCommand
 * is the entry point for the child game process.
 */
namespace Pelmira.Lab;

public sealed class SoakCommand : ILabCommand
{
    private const int Inputs = 1_000_000;
    private const int Kills = 200;

    public string Name => "soak";

    public string Usage => "[INPUTS KILLS [SEED]]   play at random; then kill a saving game, damage its database and fill its disk";

    /// <summary>
    /// A word that is no number becomes -1, which no pattern accepts, so it ends in null just as a
    /// negative or a lone number does.
    /// </summary>
    public int? Run(string[] arguments) => Array.ConvertAll(arguments, word => int.TryParse(word, out int number) ? number : -1) switch
    {
        [] => Run(Inputs, Kills, FreshSeed()),
        [>= 0 and var inputs, >= 0 and var kills] => Run(inputs, kills, FreshSeed()),
        [>= 0 and var inputs, >= 0 and var kills, >= 0 and var seed] => Run(inputs, kills, seed),
        _ => null,
    };

    private static int FreshSeed() => Random.Shared.Next(1_000_000_000);

    /// <summary>
    /// Zero skips its half. A failed play soak returns 1 before storage is tried.
    /// </summary>
    private static int Run(int inputs, int kills, int seed)
    {
        if (inputs > 0 && !PlaySoak.Run(seed, inputs, Console.Out))
        {
            return 1;
        }

        return kills > 0 ? StorageSoak.Run(seed, kills, Console.Out) : 0;
    }
}

public sealed class StorageChildCommand : ILabCommand
{
    public string Name => StorageSoakChild.Command;

    public string Usage => $"DIR SEED [{StorageSoakChild.FromCloud}]   the game that the soak starts and kills";

    public int? Run(string[] arguments) => arguments switch
    {
        [var folder, _, StorageSoakChild.FromCloud] => StorageSoakChild.LoadFromCloud(folder),
        [var folder, var seed] => StorageSoakChild.Run(folder, int.Parse(seed)),
        _ => null,
    };
}
