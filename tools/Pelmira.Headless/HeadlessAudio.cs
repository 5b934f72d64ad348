namespace Pelmira.Lab;

/// <summary>Remembers what was played, and synthesises nothing.</summary>
public sealed class HeadlessAudio : IAudioDevice
{
    private const int Remembered = 256;

    private readonly Queue<string> played = new(Remembered);

    /// <summary>The names of the clips started last, oldest first: "click", "swing2", "tower-theme".</summary>
    public IReadOnlyCollection<string> Played => played;

    public void Clear() => played.Clear();

    void IAudioDevice.Play(AudioSource source)
    {
        if (played.Count == Remembered)
        {
            played.Dequeue();
        }

        played.Enqueue(source.Clip.Name);
    }

    void IAudioDevice.Prepare(SoundClip clip) { }

    void IAudioDevice.Stop(AudioSource source) { }

    void IAudioDevice.SetPaused(bool paused) { }
}
