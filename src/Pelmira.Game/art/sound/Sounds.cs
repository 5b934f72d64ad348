/*
 * Gathers the two themes and the sounds of menus and celebrations. The themes come from their own
 * classes, while the effects are recipes kept in static properties. Many layers are timed to
 * continue or meet another, so a changed gap or length often means moving a later start as well.
 */
using static Pelmira.Game.Art.Instruments;
using static Pelmira.Game.Art.Loudness;
using static Pelmira.Game.Art.Recipe;
using static Pelmira.Game.Art.Synth;

namespace Pelmira.Game.Art;

/// <summary>Every clip of the game. The effects keep to D, E, F#, A and B, which sit well on any bar of either theme.</summary>
public static partial class Sounds
{
    public static SoundClip Valley => ValleyTheme.Clip;

    public static SoundClip Tower => TowerTheme.Clip;

    public static SoundClip Click { get; } = Clip("click", 0.12f, Constant, r => r
        .Notes(Wood, "A5", 0.07f, level: 0.6f).Add(Slide(420, Pitch.Hertz("D5"), 0.1f, 1, 0.1f)));

    /// <summary>
    /// The bell at 0.135 is the fourth step of the marimba's run: 3 * 0.045.
    /// </summary>
    public static SoundClip Upgrade { get; } = Clip("upgrade", 0.55f, Frequent, r => r
        .Notes(Marimba, "D5 F#5 A5", 0.02f, gap: 0.045f).Notes(Bell, "D6", 0.4f, level: 0.6f, at: 0.135f).Room(0.25f));

    public static SoundClip Tutorial { get; } = Clip("tutorial", 1.1f, Occasional, r => r
        .Notes(Bell, "A5 E5 B5", 0.8f, gap: 0.12f).Notes(Pluck, "A4", 0.4f, level: 0.4f).Room());

    public static SoundClip Cloth { get; } = Clip("cloth", 0.9f, Occasional, r => r
        .Add(Air(700, 2400, 0.3f).Flutter(24, 0.5f), 1.4f).Notes(Bell, "B5 D6 F#6", 0.5f, gap: 0.06f, level: 0.4f, at: 0.17f).Room());

    public static SoundClip Pot { get; } = Clip("pot", 0.45f, Frequent, r => r
        .Add(Air(900, 400, 0.12f, crest: 0.1f), 0.7f).Notes(Wood, "D4 A4", 0.12f, gap: 0.09f)
        .Add(Slide(400, Pitch.Hertz("D5"), 0.2f, 1), 0.6f, at: 0.2f));

    /// <summary>
    /// A harp note of 0 seconds is all ring, 1.7 seconds of it. The flute enters at 6 * 0.06 =
    /// 0.36, where a seventh harp note would fall.
    /// </summary>
    public static SoundClip NewFlower { get; } = Clip("new-flower", 1.9f, Grand, r => r
        .Notes(Harp, "D4 A4 D5 E5 F#5 A5", 0, gap: 0.06f, level: 0.6f).Notes(Flute, "B5", 0.14f, level: 0.5f, at: 0.36f)
        .Notes(Flute, "D6", 0.55f, level: 0.5f, at: 0.5f).Notes(Bell, "F#6 A6", 1, gap: 0.12f, level: 0.25f, at: 0.6f).Room());

    public static SoundClip NewPresent { get; } = Clip("new-present", 1.9f, Grand, r => r
        .Notes(Bell, "A5 F#5 A5 B5", 0.5f, gap: 0.11f).Notes(Bell, "D6 F#6", 1.3f, gap: 0.02f, level: 0.7f, at: 0.5f)
        .Notes(Harp, "D4 A4 F#5", 0, gap: 0.03f, level: 0.5f, at: 0.47f).Room());

    /// <summary>
    /// The air swells until 1.6 * 0.75 = 1.2 seconds, when the first bell strikes.
    /// </summary>
    public static SoundClip Rebirth { get; } = Clip("rebirth", 4.2f, Grand, r => r
        .Add(Air(250, 2600, 1.6f, crest: 0.75f), 0.8f).Notes(Strings, "D3 A3 F#4 A4 E5", 2.4f, gap: 0.15f, level: 0.5f)
        .Notes(Harp, "D4 E4 F#4 A4 B4 D5 E5 F#5 A5 B5", 0, gap: 0.11f, level: 0.4f)
        .Notes(Bell, "D6 A5 F#6 A6", 2.2f, gap: 0.16f, level: 0.5f, at: 1.2f).Room(0.5f));
}
