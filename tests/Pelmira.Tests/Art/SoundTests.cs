/*
 * Measures the game's sounds, the busiest mix and the mixer's fades. The fade test feeds a
 * constant signal through a mixer, so any change in the output comes from the mixer.
 */
using Pelmira.Game.Art;

namespace Pelmira.Tests.Art;

public class SoundTests
{
    [Fact]
    public void EverySoundIsAudibleUnclippedAndFreeOfClicks() => Assert.All(SoundCheck.GameSources(), source =>
    {
        var measures = SoundMeasures.Of(source.Clip);
        Assert.InRange(measures.Decibels, Loudness.Faint - 0.5f, Loudness.Grand + 0.5f);
        Assert.True(measures.Peak < 0.7f && measures.Seam < 0.002f, $"{source.Clip.Name}: {measures}");
        // Loops must last at least 45 seconds, while other sounds must start within 0.15 seconds.
        Assert.True(source.Loop ? source.Clip.Seconds >= 45 : measures.Onset < 0.15f, $"{source.Clip.Name}: {measures}");
    });

    [Fact]
    public void TheBusiestMixDoesNotClip() => Assert.InRange(SoundMeasures.Of(SoundCheck.BusiestMix()).Peak, 0.5f, Mixer.Ceiling + 0.001f);

    [Fact]
    public void ALoopWaitsForItsSamplesAndFadesInAndOut()
    {
        // 16384 is half the range of a 16-bit sample, so full volume reads as 0.5.
        var source = new AudioSource(new SoundClip("hum", 0.001f, 1, () => [.. Enumerable.Repeat((short)16384, 32)])) { Loop = true };
        var mixer = new Mixer();
        var output = new float[4000];
        mixer.Play(source);
        mixer.Mix(output);
        // Mixing must not produce the samples itself; until they exist the source stays silent.
        Assert.False(source.Clip.IsReady);
        Assert.Equal(0, output.Max());

        // Reading Samples makes them ready, and the fade-in starts only with the next mix.
        _ = source.Clip.Samples;
        mixer.Mix(output);
        Assert.InRange(output[0], 0, 0.01f);
        Assert.Equal(0.5f, output[2000..].Min(), 0.001f);

        mixer.Stop(source);
        mixer.Mix(output);
        // After Stop the sound falls from its full level to zero within one buffer, without a
        // jump.
        Assert.InRange(output[0], 0.49f, 0.5f);
        Assert.Equal(0, output[^1]);
    }
}
