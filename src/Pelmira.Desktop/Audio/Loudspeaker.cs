using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pelmira.Desktop;

/// <summary>
/// Feeds the mix to the system's default output. The device is opened and the clips are synthesised on a worker, so
/// neither holds up the start or a frame. Without a device the game is silent and nothing is synthesised.
/// </summary>
public sealed unsafe class Loudspeaker : IAudioDevice, IDisposable
{
    private readonly Mixer mixer = new();
    private readonly BlockingCollection<SoundClip> unprepared = [];
    private readonly Lock gate = new();
    private readonly TaskCompletionSource opened = new();
    private readonly ILogSink log;
    private GCHandle mixerHandle;
    private SDL_AudioStream* stream;
    private volatile bool paused;
    private volatile bool disposed;

    /// <summary>Create it on the main thread, and dispose of it before SDL is shut down.</summary>
    public Loudspeaker(ILogSink log)
    {
        this.log = log;
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            new Thread(Work) { Name = "Sound synthesis", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
        }
    }

    public void Prepare(SoundClip clip) => unprepared.Add(clip);

    public void Play(AudioSource source) => mixer.Play(source);

    public void Stop(AudioSource source) => mixer.Stop(source);

    /// <summary>A paused device would still be fed silence, at a cost, so it is closed instead. The mix keeps its place.</summary>
    public void SetPaused(bool paused)
    {
        this.paused = paused;
        Task.Run(OpenOrClose);
    }

    public void Dispose()
    {
        disposed = true;
        OpenOrClose();
    }

    private void Work()
    {
        // With no device now, one may be found when the window comes back.
        OpenOrClose();
        opened.Task.Wait();
        foreach (SoundClip clip in unprepared.GetConsumingEnumerable())
        {
            try
            {
                _ = clip.Samples;
            }
            catch (Exception exception)
            {
                log.Write(LogLevel.Error, $"The sound {clip.Name} stays silent: {exception}");
            }
        }
    }

    /// <summary>Opens the device if it is wanted and closes it if not.</summary>
    private void OpenOrClose()
    {
        lock (gate)
        {
            bool wanted = !paused && !disposed;
            if (wanted && stream is null)
            {
                var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoundClip.SampleRate };
                mixerHandle = GCHandle.Alloc(mixer);
                stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
                if (stream is null)
                {
                    mixerHandle.Free();
                    return;
                }

                SDL_ResumeAudioStreamDevice(stream);
                opened.TrySetResult();
            }
            else if (!wanted && stream is not null)
            {
                SDL_DestroyAudioStream(stream);
                stream = null;
                mixerHandle.Free();
            }
        }
    }

    /// <summary>Runs on SDL's audio thread whenever the device wants more.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = 256;
        const int Bytes = Samples * sizeof(float);
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* block = stackalloc float[Samples];
        for (; bytesWanted > 0; bytesWanted -= Bytes)
        {
            mixer.Mix(new Span<float>(block, Samples));
            SDL_PutAudioStreamData(stream, (nint)block, Bytes);
        }
    }
}
