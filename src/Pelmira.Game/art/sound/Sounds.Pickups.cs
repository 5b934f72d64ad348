/*
 * Builds the sounds of things picked up and chests opened, mostly short runs of glass, bell or
 * wood. A gap of 0 in Notes makes a chord, and a small one a strum.
 */
using static Pelmira.Game.Art.Instruments;
using static Pelmira.Game.Art.Loudness;
using static Pelmira.Game.Art.Recipe;
using static Pelmira.Game.Art.Synth;

namespace Pelmira.Game.Art;

public static partial class Sounds
{
    public static SoundClip Coin { get; } = Clip("coin", 0.3f, Constant, r => r
        .Notes(Glass, "F#6", 0.12f, level: 0.6f).Notes(Bell, "A6", 0.25f, at: 0.04f).Notes(Wood, "A5", 0.05f, level: 0.3f));

    public static SoundClip CoinPick { get; } = Clip("coin-pick", 0.3f, Frequent, r => r
        .Add(Slide(520, Pitch.Hertz("A5"), 0.1f, 1)).Notes(Bell, "E6", 0.24f, level: 0.6f, at: 0.045f));

    public static SoundClip Cash { get; } = Clip("cash", 0.6f, Frequent, r => r.Notes(Glass, "B5 F#6 B6", 0.4f, gap: 0.04f).Room(0.3f));

    /// <summary>
    /// The second slide starts at 740 Hz, the F#5 on which the first one lands, so the two join in
    /// one rising figure.
    /// </summary>
    public static SoundClip Heart { get; } = Clip("heart", 0.4f, Constant, r => r
        .Add(Slide(600, Pitch.Hertz("F#5"), 0.16f, 1, 0.15f)).Add(Slide(740, Pitch.Hertz("A5"), 0.3f, 1, 0.15f), at: 0.07f));

    public static SoundClip Mythril { get; } = Clip("mythril", 0.6f, Constant, r => r.Notes(Glass, "E5 B5 E6", 0.5f, gap: 0.015f).Room(0.3f));

    public static SoundClip Seed { get; } = Clip("seed", 0.3f, Frequent, r => r.Notes(Wood, "E5 A5 B5", 0.12f, gap: 0.06f));

    public static SoundClip Chest { get; } = Clip("chest", 0.45f, Frequent, r => r
        .Notes(Drum, "A2", 0.2f).Notes(Wood, "D4 A3", 0.12f, gap: 0.11f, level: 0.8f)
        .Notes(Glass, "D6 E6", 0.2f, gap: 0.07f, level: 0.15f, at: 0.04f));

    /// <summary>
    /// The sixth bell starts at 0.12 + 5 * 0.055 = 0.395 seconds and rings until 1.095, just inside
    /// the clip.
    /// </summary>
    public static SoundClip ChestOpen { get; } = Clip("chest-open", 1.2f, Occasional, r => r
        .Notes(Wood, "A3 E4", 0.1f, gap: 0.06f).Add(Air(500, 2000, 0.3f), 0.4f)
        .Notes(Bell, "D5 A5 D6 E6 F#6 A6", 0.7f, gap: 0.055f, level: 0.5f, at: 0.12f).Room());
}
