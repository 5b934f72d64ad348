/*
 * Starts a headless game, takes the clip of each of its audio sources, adds one deliberately
 * overcrowded mix, and for each prints a row of measurements and writes a 16-bit WAV file. Run
 * drives it all; GameSources supplies the clips both for the table and for the mix.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Pelmira.Game;

namespace Pelmira.Lab;

/// <summary>Writes every sound as a WAV file and prints what can be measured of it.</summary>
public static class SoundCheck
{
    public static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        Console.WriteLine($"{"sound",-16}{"seconds",8}{"loud dB",9}{"peak",7}{"onset",7}{"seam",8}{"made in ms",12}");
        foreach (SoundClip clip in GameSources().Select(source => source.Clip).Append(BusiestMix()))
        {
            var watch = Stopwatch.StartNew();
            // Samples are read inside the timing and before SoundMeasures.Of, which reads them
            // too, so the measuring is not counted.
            short[] samples = clip.Samples;
            long milliseconds = watch.ElapsedMilliseconds;
            var m = SoundMeasures.Of(clip);
            Console.WriteLine($"{clip.Name,-16}{clip.Seconds,8:F2}{m.Decibels,9:F1}{m.Peak,7:F2}{m.Onset,7:F2}{m.Seam,8:F4}{milliseconds,12}");
            WriteWave(Path.Combine(folder, clip.Name + ".wav"), samples, clip.Channels);
        }

        return 0;
    }

    /// <summary>The sources of a freshly started game.</summary>
    public static AudioSource[] GameSources()
    {
        HeadlessGame.Start();
        return [.. SoundController.Instance.Object.Components.ToArray().OfType<AudioSource>()];
    }

    /// <summary>Far more than play can bring about: the music, every effect at once, and then sixty effects a second.</summary>
    public static SoundClip BusiestMix() => new("busiest-mix", seconds: 8, channels: 2, () =>
    {
        AudioSource[] sources = GameSources();
        AudioSource[] effects = [.. sources.Where(source => !source.Loop)];
        var mixer = new Mixer();
        foreach (AudioSource source in effects.Append(sources.First(source => source.Loop)))
        {
            _ = source.Clip.Samples;
            mixer.Play(source);
        }

        var random = new RandomGenerator(1);
        var mix = new float[8 * SoundClip.SampleRate * 2];
        // A block of 1024 floats is 512 stereo frames, and one more random effect starts after
        // each. The buffer's length must be a multiple of the block, or the last AsSpan would
        // throw.
        for (int at = 0, block = 1024; at < mix.Length; at += block)
        {
            mixer.Mix(mix.AsSpan(at, block));
            mixer.Play(effects[random.Range(0, effects.Length)]);
        }

        // Saturating matters because the crowded mix may pass full scale: 1.5 becomes 32767 and
        // does not wrap round to a negative sample.
        return [.. mix.Select(sample => short.CreateSaturating(sample * short.MaxValue))];
    });

    /// <summary>
    /// The casts to short choose the two-byte overload of Write, and the header is misread without
    /// them. The 36 counts what follows the size field besides the samples: 4 bytes for "WAVE", 24
    /// for the format chunk and 8 for the head of the data chunk.
    /// </summary>
    private static void WriteWave(string path, short[] samples, int channels)
    {
        const short Uncompressed = 1;
        ReadOnlySpan<byte> data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Uncompressed);
        file.Write((short)channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
