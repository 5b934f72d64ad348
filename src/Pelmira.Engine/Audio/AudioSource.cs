namespace Pelmira.Engine;

/// <summary>Plays one clip, one copy at a time. It keeps track on game time, so it behaves the same without a loudspeaker.</summary>
public sealed class AudioSource(SoundClip clip) : Component
{
    private IAudioDevice? device;
    private double endsAt;

    public SoundClip Clip => clip;

    public bool Loop { get; init; }

    /// <summary>Its clip is not prepared until it is first played. That suits a long loop, which then starts a moment late.</summary>
    public bool IsRare { get; init; }

    /// <summary>From 0 to 1. A change is heard from the next <see cref="Play"/>.</summary>
    public float Volume { get; set; } = 1;

    public bool IsPlaying => GameTime.Now < endsAt;

    /// <summary>Plays from the start, cutting off what this source is still playing.</summary>
    public void Play()
    {
        endsAt = Loop ? double.PositiveInfinity : GameTime.Now + clip.Seconds;
        if (IsRare)
        {
            device?.Prepare(clip);
        }

        device?.Play(this);
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            endsAt = 0;
            device?.Stop(this);
        }
    }

    protected override void OnCreate()
    {
        device = Host.Current.Find<IAudioDevice>();
        if (!IsRare)
        {
            device?.Prepare(clip);
        }
    }

    protected override void OnHide() => Stop();

    protected internal override void OnDestroy() => Stop();
}
