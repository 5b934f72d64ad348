namespace Pelmira.Game.Art;

/// <summary>How loud the sounds are made, in decibels below full scale. The more often one is heard, the softer it is.</summary>
public static class Loudness
{
    public const float Faint = -32;
    public const float Constant = -28;
    public const float Frequent = -25;
    public const float Occasional = -22;
    public const float Grand = -19;
    public const float Music = -25;

    /// <summary>The level of the loudest stretch of a fifth of a second, with the deep bass discounted as the ear does.</summary>
    public static float Measure<T>(ReadOnlySpan<T> samples, int channels = 1) where T : INumberBase<T>
    {
        const float BassCut = MathF.Tau * 120 / Synth.Rate;
        var window = new float[Synth.Frames(0.2f)];
        double energy = 0, most = 0;
        float bass = 0;
        for (int frame = 0; frame < samples.Length / channels; frame++)
        {
            float sample = (float.CreateChecked(samples[frame * channels]) + float.CreateChecked(samples[(frame + 1) * channels - 1])) / 2;
            bass += (sample - bass) * BassCut;
            ref float oldest = ref window[frame % window.Length];
            energy -= oldest;
            oldest = (sample - bass) * (sample - bass);
            energy += oldest;
            most = Math.Max(most, energy);
        }

        return 10 * (float)Math.Log10(most / window.Length);
    }

    internal static void Match<T>(ReadOnlySpan<T> samples, Span<short> matched, int channels, float decibels) where T : INumberBase<T>
    {
        float gain = MathF.Pow(10, (decibels - Measure(samples, channels)) / 20) * short.MaxValue;
        for (int i = 0; i < samples.Length; i++)
        {
            matched[i] = short.CreateSaturating(MathF.Round(float.CreateChecked(samples[i]) * gain));
        }
    }
}
