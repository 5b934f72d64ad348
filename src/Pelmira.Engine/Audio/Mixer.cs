namespace Pelmira.Engine;

/// <summary>Adds the playing sources up into one stereo signal that never clips. One thread may play while another mixes.</summary>
public sealed class Mixer
{
    /// <summary>The limiter lets no sample past this.</summary>
    public const float Ceiling = 0.9f;

    // A voice that is cut off fades out over 20 ms, and a loop fades in, or they would click.
    private const float FadePerFrame = 1 / (0.02f * SoundClip.SampleRate);
    private const float RecoveryPerFrame = 1 / (0.25f * SoundClip.SampleRate);

    private readonly Lock gate = new();
    private readonly Voice[] voices = new Voice[96];
    private float limiterGain = 1;

    /// <summary>A loop that is not synthesised yet starts once it is; any other such sound would come late, and is dropped.</summary>
    public void Play(AudioSource source)
    {
        lock (gate)
        {
            Stop(source);
            int free = Array.FindIndex(voices, static voice => voice.Source is null);
            if (free >= 0 && (source.Loop || source.Clip.IsReady))
            {
                voices[free] = new Voice { Source = source, Volume = source.Volume / short.MaxValue, Fade = source.Loop ? 0 : 1 };
            }
        }
    }

    public void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (ref Voice voice in voices.AsSpan())
            {
                if (voice.Source == source)
                {
                    voice = voice.Position == 0 ? default : voice with { Stopping = true };
                }
            }
        }
    }

    /// <summary>Writes the next stretch of sound, left and right interleaved.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (ref Voice voice in voices.AsSpan())
            {
                if (voice.Source is { Clip.IsReady: true } && !voice.AddTo(output))
                {
                    voice = default;
                }
            }
        }

        Limit(output);
    }

    /// <summary>Turns the whole mix down at once for a peak, and slowly up again.</summary>
    private void Limit(Span<float> output)
    {
        for (int i = 0; i < output.Length; i += 2)
        {
            float peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            limiterGain += (1 - limiterGain) * RecoveryPerFrame;
            if (peak * limiterGain > Ceiling)
            {
                limiterGain = Ceiling / peak;
            }

            output[i] *= limiterGain;
            output[i + 1] *= limiterGain;
        }
    }

    private struct Voice
    {
        public AudioSource? Source;
        public int Position;
        public float Volume;
        public float Fade;
        public bool Stopping;

        /// <summary>False once the voice has ended.</summary>
        public bool AddTo(Span<float> output)
        {
            short[] samples = Source!.Clip.Samples;
            int channels = Source.Clip.Channels;
            for (int i = 0; i < output.Length; i += 2)
            {
                if (Position == samples.Length && Source.Loop)
                {
                    Position = 0;
                }

                Fade = Math.Min(1, Fade + (Stopping ? -FadePerFrame : FadePerFrame));
                if (Position == samples.Length || Fade <= 0)
                {
                    return false;
                }

                output[i] += samples[Position] * Volume * Fade;
                output[i + 1] += samples[Position + channels - 1] * Volume * Fade;
                Position += channels;
            }

            return true;
        }
    }
}
