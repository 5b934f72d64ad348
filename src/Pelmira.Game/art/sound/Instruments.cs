/*
 * Turns the raw voices of Synth into playable instruments: each takes a pitch and a length in
 * seconds and answers with a mono wave. The struck ones list partials as ratio, level and life,
 * the blown and bowed ones the levels of successive harmonics from the fundamental up. The wave
 * may be longer or shorter than the length asked for, so callers space notes by their own clock.
 * Each call fills a new array, which the caller may change or mix into.
 */
using static Pelmira.Game.Art.Synth;

namespace Pelmira.Game.Art;

/// <summary>Plays one note. What is struck or plucked rings on past the note's length.</summary>
internal delegate float[] Instrument(float hertz, float seconds);

/// <summary>The band that plays both the music and the effects.</summary>
internal static class Instruments
{
    /// <summary>
    /// The 1.7 seconds are added to any length, so a note of 0 seconds still rings. The partial at
    /// 1.002 beats slowly against the fundamental, at 440 Hz about 0.9 times a second.
    /// </summary>
    public static float[] Harp(float hertz, float seconds) => Struck(hertz, seconds + 1.7f, 0.005f,
        [new(1, 0.8f, 1), new(1.002f, 0.2f, 1), new(2, 0.45f, 0.6f), new(3, 0.24f, 0.4f), new(4.01f, 0.1f, 0.28f),
         new(5.01f, 0.06f, 0.2f), new(6.02f, 0.04f, 0.14f), new(8.04f, 0.02f, 0.08f)]);

    public static float[] Pluck(float hertz, float seconds) => Struck(hertz, seconds + 0.2f, 0.006f,
        [new(1, 1, 1), new(2, 0.55f, 0.6f), new(3, 0.3f, 0.4f), new(4, 0.14f, 0.3f), new(5, 0.08f, 0.2f), new(7, 0.03f, 0.12f)]);

    public static float[] Bass(float hertz, float seconds) => Struck(hertz, seconds + 0.45f, 0.012f,
        [new(1, 0.9f, 1.5f), new(2, 0.55f, 1), new(3, 0.22f, 0.6f), new(4, 0.09f, 0.4f), new(5, 0.03f, 0.25f)]);

    public static float[] Marimba(float hertz, float seconds) => Struck(hertz, seconds + 0.3f, 0.004f,
        [new(1, 1, 1), new(2, 0.08f, 0.5f), new(4, 0.25f, 0.22f), new(9.2f, 0.04f, 0.07f)]);

    public static float[] Bell(float hertz, float seconds) => Struck(hertz, seconds, 0.004f,
        [new(1, 0.8f, 1), new(1.003f, 0.2f, 1), new(2, 0.22f, 0.55f), new(3, 0.07f, 0.3f), new(4.16f, 0.06f, 0.14f)]);

    public static float[] MusicBox(float hertz, float seconds) => Bell(hertz, seconds + 1.6f);

    public static float[] Glass(float hertz, float seconds) => Struck(hertz, seconds, 0.004f,
        [new(1, 0.7f, 1), new(1.008f, 0.3f, 0.9f), new(2.76f, 0.2f, 0.45f), new(5.4f, 0.06f, 0.2f)]);

    /// <summary>
    /// Capped at 0.12 seconds, so asking for a longer note changes nothing.
    /// </summary>
    public static float[] Wood(float hertz, float seconds) => Struck(hertz, Math.Min(seconds, 0.12f), 0.004f,
        [new(1, 1, 0.8f), new(2.4f, 0.35f, 0.45f), new(3.9f, 0.15f, 0.25f)]);

    /// <summary>
    /// The tone lasts seconds * 0.92 + 0.13. With drops any breath beyond that, which happens on
    /// notes longer than about 1.6 seconds.
    /// </summary>
    public static float[] Flute(float hertz, float seconds) =>
        Held(hertz, seconds * 0.92f, 0.055f, 0.13f, vibrato: 0.13f, [1, 0.26f, 0.11f, 0.035f, 0.015f])
            .With(Air(hertz * 2, hertz * 2, seconds, crest: 0.1f, width: 0.3f), 0.05f);

    public static float[] Reed(float hertz, float seconds) =>
        Held(hertz, seconds * 0.9f, 0.045f, 0.12f, vibrato: 0.06f, [1, 0.07f, 0.36f, 0.06f, 0.14f, 0.025f, 0.04f]);

    public static float[] Horn(float hertz, float seconds) =>
        Held(hertz, seconds * 0.9f, 0.04f, 0.15f, vibrato: 0.04f, [0.8f, 0.55f, 0.3f, 0.16f, 0.08f, 0.03f]);

    public static float[] Ghost(float hertz, float seconds) => Held(hertz, seconds * 0.9f, 0.14f, 0.25f, vibrato: 0.42f, [1, 0.1f, 0.04f]);

    /// <summary>Three players, never quite in tune with each other.</summary>
    public static float[] Strings(float hertz, float seconds)
    {
        float[] Player(float tuning, float vibrato) =>
            Held(hertz * tuning, seconds, 0.45f, 0.55f, vibrato, [0.5f, 0.22f, 0.12f, 0.06f, 0.035f, 0.02f, 0.01f]);
        // The other two players are mixed into the first one's array. All three waves are equally
        // long, so none is cut short.
        return Player(1, 0.02f).With(Player(1.0037f, 0.06f), 0.5f).With(Player(0.9971f, 0.04f), 0.5f);
    }

    public static float[] Drum(float hertz, float seconds) => Slide(hertz * 1.7f, hertz, Math.Min(seconds, 0.25f), 1, 0.2f);

    public static float[] Shaker(float hertz, float seconds) => Air(hertz, hertz * 1.1f, Math.Min(seconds, 0.11f), crest: 0.2f, width: 0.6f);
}
