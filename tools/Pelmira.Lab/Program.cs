using Pelmira.Lab;

return args switch
{
    ["sounds", string folder] => SoundCheck.Run(folder),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        lab sounds DIR    write every sound as a WAV file, and measure it
        """);
    return 2;
}
