/*
 * Builds the heroine's shots, missile hits, footstep and voice. The missile hits form one flat
 * list in which kind k, counted from 0, holds places 2k and 2k + 1, so ice, the fifth kind, is at
 * 8 and 9; another note in one group would shift all the groups after it. The voices are syllables
 * from Sung, each with a vowel given as two resonances in hertz. Sung glides between neighbouring
 * notes and needs at least two, which is why a steady pitch is written "D5 D5".
 */
using static Pelmira.Game.Art.Instruments;
using static Pelmira.Game.Art.Loudness;
using static Pelmira.Game.Art.Recipe;
using static Pelmira.Game.Art.Synth;

namespace Pelmira.Game.Art;

public static partial class Sounds
{
    /// <summary>
    /// The bell sounds an octave above the bubble and ends at 0.05 + 0.25 = 0.3 seconds, inside the
    /// clip's 0.35. Anything longer would be cut.
    /// </summary>
    public static IReadOnlyList<SoundClip> Shots { get; } = Variants("shot", 0.35f, Faint, "D5 E5 F#5 A5", (r, hertz) => r
        .Add(Bubble(hertz, 0.22f)).Add(Air(hertz, hertz * 3, 0.22f), 0.7f).Add(Bell(hertz * 2, 0.25f), 0.25f, at: 0.05f));

    /// <summary>Two for each kind of missile, in the order of the kinds.</summary>
    public static IReadOnlyList<SoundClip> MissileHits { get; } =
    [
        .. Variants("fire", 0.5f, Constant, "D3 E3", (r, hertz) => r
            .Add(Air(hertz * 7, hertz * 1.6f, 0.45f, crest: 0.08f, width: 1).Flutter(21, 0.35f))
            .Add(Drum(hertz, 0.2f), 0.45f).Add(Air(2600, 1900, 0.3f).Flutter(37, 1), 0.2f, at: 0.05f)),
        .. Variants("lightning", 0.45f, Constant, "A3 B3", (r, hertz) => r
            .Add(Slide(hertz * 5, hertz, 0.22f, 1, 0.2f, 0.4f, 0.1f, 0.2f).Flutter(58, 0.8f), 0.6f)
            .Add(Air(3000, 1300, 0.15f, crest: 0.04f).Flutter(71, 0.9f)).Add(Air(hertz * 1.5f, 130, 0.4f, crest: 0.15f), 0.7f)),
        .. Variants("leaf", 0.5f, Constant, "E5 F#5", (r, hertz) => r
            .Add(Air(hertz, hertz * 2, 0.4f, crest: 0.2f, width: 0.2f)).Add(Air(2800, 1800, 0.35f, crest: 0.1f).Flutter(27, 0.9f), 0.5f)
            .Add(Wood(hertz, 0.1f), 0.4f)),
        .. Variants("starlight", 0.7f, Constant, "A5 D6", (r, hertz) => r
            .Add(Bell(hertz, 0.5f)).Add(Bell(hertz * 1.5f, 0.4f), 0.6f, at: 0.05f).Add(Bell(hertz * 2, 0.4f), 0.4f, at: 0.1f).Room()),
        .. Variants("ice", 0.5f, Constant, "B6 A6", (r, hertz) => r
            .Add(Air(3200, 1800, 0.12f, crest: 0.05f), 1.2f).Add(Glass(hertz, 0.2f), 0.5f)
            .Add(Glass(hertz * 0.75f, 0.25f), 0.6f, at: 0.035f).Add(Glass(hertz / 2, 0.35f), 0.6f, at: 0.08f).Room(0.3f)),
        .. Variants("thump", 0.35f, Constant, "A2 B2", (r, hertz) => r
            .Add(Slide(hertz * 2.5f, hertz, 0.25f, 1, 0.4f, 0.15f)).Add(Air(700, 250, 0.2f, crest: 0.05f), 0.6f)
            .Add(Wood(hertz * 4, 0.1f), 0.3f, at: 0.07f).Add(Wood(hertz * 6, 0.08f), 0.2f, at: 0.14f)),
        .. Variants("water", 0.45f, Constant, "D5 E5", (r, hertz) => r
            .Add(Air(1900, 700, 0.3f, crest: 0.08f), 0.7f).Add(Bubble(hertz, 0.13f))
            .Add(Bubble(hertz * 1.5f, 0.1f), 0.6f, at: 0.08f).Add(Bubble(hertz * 2, 0.08f), 0.35f, at: 0.17f).Room(0.2f)),
    ];

    /// <summary>
    /// Both layers end by 0.08 seconds, so the clip's closing fade, its last 0.03, touches only
    /// silence.
    /// </summary>
    public static SoundClip Step { get; } = Clip("step", 0.12f, Faint, r => r
        .Notes(Wood, "A3", 0.08f).Add(Air(900, 500, 0.08f, crest: 0.1f), 0.6f));

    /// <summary>Wordless chirps: an effort, a call, a giggle, a question, a cheer, a hum, a yawn and a start.</summary>
    public static IReadOnlyList<SoundClip> Voices { get; } =
    [
        Voice(1, 0.25f, r => r.Add(Sung("B4 E5 D5", 0.17f, Eh))),
        Voice(2, 0.4f, r => r.Add(Sung("A4 B4", 0.1f, Ee)).Add(Sung("D5 F#5 E5", 0.22f, Ah), at: 0.1f)),
        Voice(3, 0.5f, r => r
            .Add(Sung("A5 F#5", 0.1f, Ee)).Add(Sung("F#5 E5", 0.1f, Ee), at: 0.12f).Add(Sung("E5 D5", 0.15f, Eh), at: 0.24f)),
        Voice(4, 0.4f, r => r.Add(Sung("B4 A4 F#5", 0.32f, Oh))),
        Voice(5, 0.6f, r => r.Add(Sung("A4 D5", 0.13f, Ah)).Add(Sung("E5 A5 A5 F#5", 0.36f, Eh), at: 0.13f)),
        Voice(6, 0.75f, r => r
            .Add(Sung("D5 D5", 0.17f, Mm)).Add(Sung("A4 B4", 0.17f, Mm), at: 0.18f).Add(Sung("E5 F#5 F#5", 0.3f, Mm), at: 0.36f)),
        Voice(7, 0.95f, r => r.Add(Sung("A4 E5 D5 A4 F#4", 0.7f, Ah)).Add(Sung("F#4 D4", 0.22f, Mm), 0.5f, at: 0.62f)),
        Voice(8, 0.3f, r => r.Add(Sung("D5 B5 A5", 0.2f, Ah))),
    ];

    /// <summary>
    /// A harmonic 260 Hz away from a resonance gets half its boost, and the second resonance weighs
    /// 0.7 of the first.
    /// </summary>
    private static (float, float) Ah => (950, 1500);

    private static (float, float) Eh => (650, 2300);

    /// <summary>
    /// The widest pair. For "A4 B4", averaging 467 Hz, the first harmonic lies near 420 and the
    /// sixth, about 2800 Hz, near 2900.
    /// </summary>
    private static (float, float) Ee => (420, 2900);

    private static (float, float) Oh => (550, 1000);

    /// <summary>
    /// Both resonances are low, so little but the fundamental is left: on D5 it is about eight
    /// times as strong as the second harmonic.
    /// </summary>
    private static (float, float) Mm => (300, 450);

    /// <summary>
    /// Numbers start at 1 while the list starts at 0, so voice1 is at place 0. The length must
    /// cover the last syllable's start plus its duration.
    /// </summary>
    private static SoundClip Voice(int number, float seconds, Action<Recipe> layer) => Clip($"voice{number}", seconds, Frequent, layer);
}
