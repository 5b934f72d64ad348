namespace Pelmira.Engine;

/// <summary>A seedable generator (SplitMix64) whose whole state is one number.</summary>
public sealed class RandomGenerator(int seed)
{
    /// <summary>Read it and write it back later to repeat the draws from there.</summary>
    public ulong State { get; set; } = (uint)seed;

    /// <summary>A uniform draw from 0 to 1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)0xFFFFFF;

    /// <summary>A uniform draw that includes both ends.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A uniform draw that excludes <paramref name="end"/>; <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int end) => end <= min ? min : (int)(min + (long)(Next() % (ulong)((long)end - min)));

    public void Seed(int value) => State = (uint)value;

    /// <summary>Scrambles a number into one that looks unrelated to those of its neighbours.</summary>
    public static ulong Mix(ulong z)
    {
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }

    private ulong Next() => Mix(State += 0x9E3779B97F4A7C15);
}
