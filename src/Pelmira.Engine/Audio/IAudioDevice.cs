namespace Pelmira.Engine;

/// <summary>The host's loudspeaker. A host without one is silent. No call may keep the game loop waiting.</summary>
public interface IAudioDevice
{
    /// <summary>The clip may be played soon.</summary>
    void Prepare(SoundClip clip);

    /// <summary>Starts the source's clip, in place of whatever that source is playing.</summary>
    void Play(AudioSource source);

    void Stop(AudioSource source);

    /// <summary>Holds every sound where it is while the game is in the background.</summary>
    void SetPaused(bool paused);
}
