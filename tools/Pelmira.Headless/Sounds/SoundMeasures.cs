using Pelmira.Game.Art;

namespace Pelmira.Lab;

/// <param name="Decibels">The loudest stretch.</param>
/// <param name="Peak">The largest sample, of full scale.</param>
/// <param name="Onset">How much of the peak is reached in the first millisecond: a hard attack reaches most of it.</param>
/// <param name="Seam">The jolt, of full scale, where the end meets the start. An effect meets silence at both.</param>
public sealed record SoundMeasures(float Decibels, float Peak, float Onset, float Seam)
{
    public static SoundMeasures Of(SoundClip clip)
    {
        float[] samples = Array.ConvertAll(clip.Samples, sample => sample / (float)short.MaxValue);
        int stride = clip.Channels;
        float peak = samples.Max(MathF.Abs);
        float onset = samples.Take(stride * SoundClip.SampleRate / 1000).Max(MathF.Abs) / peak;
        float expectedFirst = 2 * samples[^stride] - samples[^(2 * stride)];
        return new SoundMeasures(Loudness.Measure(samples, stride), peak, onset, Math.Abs(samples[0] - expectedFirst));
    }
}
