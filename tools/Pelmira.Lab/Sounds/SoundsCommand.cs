/*
 * Passes a single folder argument to SoundCheck.Run; any other argument count yields null.
 */
namespace Pelmira.Lab;

public sealed class SoundsCommand : ILabCommand
{
    public string Name => "sounds";

    public string Usage => "DIR   write every sound as a WAV file, and measure it";

    public int? Run(string[] arguments) => arguments is [var folder] ? SoundCheck.Run(folder) : null;
}
