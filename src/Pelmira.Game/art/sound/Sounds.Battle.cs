/*
 * Builds the sounds of fighting as recipes: layers of slides, noise and notes laid at set times on
 * a silent clip. The layer levels matter only relative to each other, because Clip scales the
 * finished mix to its loudness. Room echoes just what was added before it, so it comes last in a
 * chain. Bubble also serves the heroine's sounds, and the dragon's call borrows her vowel Ah.
 */
using static Pelmira.Game.Art.Instruments;
using static Pelmira.Game.Art.Loudness;
using static Pelmira.Game.Art.Recipe;
using static Pelmira.Game.Art.Synth;

namespace Pelmira.Game.Art;

public static partial class Sounds
{
    /// <summary>Heard on every tap, so mostly breath, with only a hint of a note.</summary>
    public static IReadOnlyList<SoundClip> Swings { get; } = Variants("swing", 0.2f, Constant, "A4 B4 F#4 D5", (r, hertz) => r
        .Add(Air(hertz * 4, hertz * 1.3f, 0.18f, crest: 0.25f, width: 0.5f)).Add(Slide(hertz, hertz / 2, 0.1f, 1, 0.2f), 0.3f, at: 0.035f));

    /// <summary>
    /// The thump ends three octaves below the glass, on the same note: D6 / 8 is D3.
    /// </summary>
    public static IReadOnlyList<SoundClip> Hits { get; } = Variants("hit", 0.35f, Frequent, "D6 E6 B5", (r, hertz) => r
        .Add(Slide(hertz / 3, hertz / 8, 0.18f, 1, 0.4f, 0.15f)).Add(Air(2200, 700, 0.1f, crest: 0.05f), 0.9f)
        .Add(Glass(hertz, 0.3f), 0.35f, at: 0.01f));

    /// <summary>A beaten monster only pops into sparkles.</summary>
    public static SoundClip Boom { get; } = Clip("boom", 0.7f, Frequent, r => r
        .Add(Slide(330, Pitch.Hertz("D3"), 0.2f, 1, 0.3f)).Add(Air(1300, 250, 0.35f, crest: 0.05f), 0.9f)
        .Notes(Bell, "A5 D6 F#6", 0.3f, gap: 0.055f, level: 0.16f, at: 0.08f).Room(0.25f));

    public static SoundClip SlimeTouch { get; } = Clip("slime-touch", 0.3f, Frequent, r => r
        .Add(Slide(520, 220, 0.08f, 1, 0.3f), 0.7f).Add(Slide(200, Pitch.Hertz("D5"), 0.24f, 1, 0.25f).Flutter(28, 0.6f), at: 0.04f));

    public static SoundClip SlimeAlert { get; } = Clip("slime-alert", 1.3f, Occasional, r => r
        .Notes(Bubble, "D4 A4 D4 A4 B4 D5", 0.2f, gap: 0.11f).Notes(Reed, "F#5 A5", 0.3f, level: 0.35f, at: 0.68f).Room(0.3f));

    /// <summary>
    /// The rush of air is at full swell after 0.45 * 0.6 = 0.27 seconds, just as both bells strike.
    /// Change its length or crest and the bells must move too.
    /// </summary>
    public static SoundClip SkillUse { get; } = Clip("skill-use", 1.1f, Occasional, r => r
        .Add(Air(350, 2400, 0.45f, crest: 0.6f), 1.2f).Notes(Pluck, "A3 E4 A4 B4 E5", 0.2f, gap: 0.05f, level: 0.6f)
        .Notes(Bell, "A5 E6", 0.8f, level: 0.45f, at: 0.27f).Room());

    public static SoundClip GreatBlow { get; } = Clip("great-blow", 1.6f, Grand, r => r
        .Add(Slide(240, Pitch.Hertz("D2"), 0.7f, 1, 0.5f, 0.25f)).Add(Air(2200, 160, 0.9f, crest: 0.02f), 1.3f)
        .Notes(Glass, "A6 F#6 D6 A5 D5", 0.7f, gap: 0.06f, level: 0.22f, at: 0.03f).Room());

    /// <summary>
    /// Trembling at 9 and 13.7 times a second, the two layers fall back into step only after 10
    /// seconds, so the 5-second roar never repeats its pattern.
    /// </summary>
    public static SoundClip DragonFire { get; } = Clip("dragon-fire", 5, Constant, r => r
        .Add(Air(420, 260, 5, crest: 0.05f, width: 1).Flutter(9, 0.35f)).Add(Air(1300, 800, 4.5f, crest: 0.08f).Flutter(13.7f, 0.7f), 0.35f));

    /// <summary>Wing beats and a friendly, purring call.</summary>
    public static SoundClip DragonArrives { get; } = Clip("dragon-arrives", 1.6f, Occasional, r => r
        .Add(Air(500, 220, 0.9f, crest: 0.1f).Flutter(4.5f, 0.95f), 1.2f)
        .Add(Sung("A2 D3 A3 F#3 D3", 0.9f, Ah).Flutter(26, 0.5f), at: 0.25f).Room());

    /// <summary>
    /// Without a gap, the second horn line is a chord. It enters at 0.42, together with the second
    /// drum beat, so those two times must stay equal.
    /// </summary>
    public static SoundClip Knight { get; } = Clip("knight", 1.8f, Grand, r => r
        .Notes(Glass, "D6", 0.6f, level: 0.4f).Notes(Horn, "D4 A4 F#4", 0.12f, gap: 0.13f)
        .Notes(Horn, "D4 A4 D5", 0.75f, level: 0.55f, at: 0.42f).Notes(Drum, "A2 D2", 0.25f, gap: 0.42f).Room());

    /// <summary>
    /// Rises to its pitch from 0.55 of it, where a Drum falls to its own.
    /// </summary>
    private static float[] Bubble(float hertz, float seconds) => Slide(hertz * 0.55f, hertz, seconds, 1, 0.12f);
}
