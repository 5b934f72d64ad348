namespace Pelmira.Engine;

/// <summary>A sound that is synthesised when its samples are first needed. Games on any thread may share it.</summary>
public sealed class SoundClip(string name, float seconds, int channels, Func<short[]> synthesise)
{
    public const int SampleRate = 32000;

    private readonly Lazy<short[]> samples = new(synthesise);

    public string Name => name;

    /// <summary>Known without synthesising.</summary>
    public float Seconds => seconds;

    /// <summary>One, or two with the left and right samples interleaved.</summary>
    public int Channels => channels;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>The first use may take a second or more, so never ask from the game loop.</summary>
    public short[] Samples => samples.Value;
}
