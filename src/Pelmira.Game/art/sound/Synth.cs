namespace Pelmira.Game.Art;

/// <summary>The raw voices. Each returns one mono sound that rises from silence and returns to it.</summary>
internal static class Synth
{
    public const int Rate = SoundClip.SampleRate;

    private const float TurnPerHertz = MathF.Tau / Rate;
    private const float HighestPartial = 9000;

    /// <summary>An overtone: its frequency, level and life, each relative to the fundamental's.</summary>
    public readonly record struct Partial(float Ratio, float Level, float Life);

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Something struck or plucked: partials that die away, each at its own pace.</summary>
    public static float[] Struck(float hertz, float seconds, float attack, ReadOnlySpan<Partial> partials)
    {
        var wave = new float[Frames(seconds)];
        foreach ((float ratio, float level, float life) in partials)
        {
            if (hertz * ratio < HighestPartial)
            {
                // A shrinking, turning arrow is a decaying sine, at one multiplication a sample.
                var step = Complex.FromPolarCoordinates(Math.Exp(-5 / (wave.Length * life)), hertz * ratio * TurnPerHertz);
                var arrow = new Complex(level, 0);
                for (int i = 0; i < wave.Length; i++, arrow *= step)
                {
                    wave[i] += (float)arrow.Imaginary;
                }
            }
        }

        return wave.Fade(attack, seconds / 4);
    }

    /// <summary>Something blown or bowed, with a vibrato (in semitones) that sets in as the note is held.</summary>
    public static float[] Held(float hertz, float seconds, float attack, float release, float vibrato, ReadOnlySpan<float> harmonics)
    {
        float PitchAt(float time) => hertz * (1 + 0.058f * vibrato * Math.Min(1, time / 0.6f) * MathF.Sin(MathF.Tau * 5.1f * time));
        return Oscillate(seconds + release, PitchAt, harmonics).Decay(0.45f).Fade(attack, release);
    }

    /// <summary>A tone that slides quickly to its last pitch as it dies: drops, pops and thumps.</summary>
    public static float[] Slide(float from, float to, float seconds, params ReadOnlySpan<float> harmonics) =>
        Oscillate(seconds, time => to + (from - to) * MathF.Exp(-6 * time / seconds), harmonics).Decay(3.5f).Fade(0.005f, seconds / 3);

    /// <summary>A band of noise that sweeps between two frequencies, loudest at <paramref name="crest"/> of its length.</summary>
    public static float[] Air(float from, float to, float seconds, float crest = 0.3f, float width = 0.7f)
    {
        var wave = new float[Frames(seconds)];
        var random = new RandomGenerator((int)(from * 31 + to));
        float low = 0, band = 0, smooth = 0, smoother = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            float along = i / (float)wave.Length;
            float tuning = from * MathF.Pow(to / from, along) * TurnPerHertz;
            low += tuning * band;
            band += tuning * (random.Range(-1f, 1f) - low - width * band);
            smooth += (band - smooth) * Math.Min(1, tuning);
            smoother += (smooth - smoother) * Math.Min(1, 2 * tuning);
            wave[i] = smoother * MathF.Sqrt(width / tuning) * (1 - along);
        }

        return wave.Fade(Math.Max(0.004f, seconds * crest), seconds * (1 - crest));
    }

    /// <summary>A sung syllable that glides through its notes. The vowel is the mouth's two resonances.</summary>
    public static float[] Sung(string notes, float seconds, (float First, float Second) vowel)
    {
        float[] path = [.. notes.Split(' ').Select(Pitch.Hertz)];
        float PitchAt(float time)
        {
            float along = time / seconds * (path.Length - 1);
            int leg = Math.Min((int)along, path.Length - 2);
            return float.Lerp(path[leg], path[leg + 1], Smooth(along - leg)) * (1 + 0.012f * MathF.Sin(MathF.Tau * 7 * time));
        }

        var harmonics = new float[7];
        for (int n = 1; n <= harmonics.Length; n++)
        {
            float Resonance(float centre) => 1 / (1 + MathF.Pow((n * path.Average() - centre) / 260, 2));
            harmonics[n - 1] = (0.12f + Resonance(vowel.First) + 0.7f * Resonance(vowel.Second)) / n;
        }

        return Oscillate(seconds, PitchAt, harmonics).Fade(0.025f, seconds * 0.45f);
    }

    /// <summary>Makes a sound tremble, so many times a second.</summary>
    public static float[] Flutter(this float[] wave, float hertz, float depth)
    {
        for (int i = 0; i < wave.Length; i++)
        {
            wave[i] *= 1 - depth * (0.5f - 0.5f * MathF.Cos(i * hertz * TurnPerHertz));
        }

        return wave;
    }

    /// <summary>Adds another sound into this one, as far as it fits.</summary>
    public static float[] With(this float[] wave, float[] other, float level, float delay = 0)
    {
        int start = Frames(delay);
        for (int i = 0; i < other.Length && start + i < wave.Length; i++)
        {
            wave[start + i] += other[i] * level;
        }

        return wave;
    }

    public static float[] Fade(this float[] wave, float fadeIn, float fadeOut)
    {
        for (int i = 0, frames = Math.Min(Frames(fadeIn), wave.Length); i < frames; i++)
        {
            wave[i] *= Smooth(i / (float)frames);
        }

        for (int i = 0, frames = Math.Min(Frames(fadeOut), wave.Length); i < frames; i++)
        {
            wave[^(i + 1)] *= Smooth(i / (float)frames);
        }

        return wave;
    }

    private static float[] Decay(this float[] wave, float steepness)
    {
        float level = 1, step = MathF.Exp(-steepness / wave.Length);
        for (int i = 0; i < wave.Length; i++, level *= step)
        {
            wave[i] *= level;
        }

        return wave;
    }

    /// <summary>Repeats one cycle of the harmonics at a pitch that changes with time.</summary>
    private static float[] Oscillate(float seconds, Func<float, float> hertzAt, ReadOnlySpan<float> harmonics)
    {
        const int Steps = 512;
        Span<float> cycle = stackalloc float[Steps + 1];
        for (int n = 1; n <= harmonics.Length; n++)
        {
            for (int i = 0; i <= Steps; i++)
            {
                cycle[i] += harmonics[n - 1] * MathF.Sin(MathF.Tau * n * i / Steps);
            }
        }

        var wave = new float[Frames(seconds)];
        float phase = 0, stride = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            if (i % 8 == 0)
            {
                stride = hertzAt(i / (float)Rate) * Steps / Rate;
            }

            wave[i] = float.Lerp(cycle[(int)phase], cycle[(int)phase + 1], phase - (int)phase);
            phase += stride;
            phase -= phase >= Steps ? Steps : 0;
        }

        return wave;
    }

    private static float Smooth(float x) => x * x * (3 - 2 * x);
}
