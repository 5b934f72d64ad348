using Pelmira.Lab;

return args switch
{
    ["sounds", string folder] => SoundCheck.Run(folder),
    ["storage", string kills] => StorageSoak.Run(Random.Shared.Next(), int.Parse(kills), Console.Out),
    ["storage", string kills, string seed] => StorageSoak.Run(int.Parse(seed), int.Parse(kills), Console.Out),
    [StorageSoakChild.Command, string folder, string seed] => StorageSoakChild.Run(folder, int.Parse(seed)),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        lab sounds DIR    write every sound as a WAV file, and measure it
        lab storage KILLS [SEED]    kill a saving game at random moments, damage its database, fill its disk
        """);
    return 2;
}
