/*
 * Runs the storage soak by itself, with a given or random seed, and offers the child command that
 * runs the game to be killed.
 */
namespace Pelmira.Lab;

public sealed class StorageCommand : ILabCommand
{
    public string Name => "storage";

    public string Usage => "KILLS [SEED]   kill a saving game at random moments, damage its database, fill its disk";

    /// <summary>
    /// The user gives the kills first, but StorageSoak.Run takes the seed first. A word that is no
    /// number throws in int.Parse.
    /// </summary>
    public int? Run(string[] arguments) => arguments switch
    {
        [var kills] => StorageSoak.Run(Random.Shared.Next(), int.Parse(kills), Console.Out),
        [var kills, var seed] => StorageSoak.Run(int.Parse(seed), int.Parse(kills), Console.Out),
        _ => null,
    };
}

public sealed class StorageChildCommand : ILabCommand
{
    public string Name => StorageSoakChild.Command;

    public string Usage => "DIR SEED   the game that the storage command starts and kills";

    public int? Run(string[] arguments) => arguments is [var folder, var seed] ? StorageSoakChild.Run(folder, int.Parse(seed)) : null;
}
