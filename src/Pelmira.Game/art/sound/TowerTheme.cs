/*
 * Builds a 32-bar tune from note text, once, into Clip. The callback lays four eight-bar sections
 * end to end: the tiptoe tune, Haunting, WhoGoesThere, then the tune again with more players, so
 * the bar count must change along with the sections. Each Section call sets the chords first, and
 * the calls chained to it add parts. Creep and March are accompaniments that sections share.
 */
namespace Pelmira.Game.Art;

/// <summary>The Demon Tower: on tiptoe past a sleeping duke. It is in B minor, which shares the notes the effects are tuned to.</summary>
internal static class TowerTheme
{
    private const string TiptoeChords = "Bm | Bm | Em | F# | Bm | G | Em F# | Bm";

    /// <summary>
    /// A bare note or rest lasts one eighth, and :2 lasts two. Each bar must total eight, as the
    /// last does with 2+1+1+1+3, or the tune slips against its chords.
    /// </summary>
    private const string Tiptoe = """
        B4 - D5 - F#5 F5 F#5 - | D5 - B4 - F#4:2 -:2 | E5 - G5 - B5 A#5 B5 G5 | F#5 - C#5 - A#4:2 -:2 |
        B4 C#5 D5 - F#5 F5 F#5 - | G5 - D5 - B4 C#5 D5 - | E5 - G5 E5 C#5 - A#4 - | B4:2 F#4 - B4 -:3
        """;

    private const string Follower = """
        -:8 | -:4 B3 C#4 D4 D#4 | E4:2 -:6 | -:4 F#4 E4 D4 C#4 |
        D4:2 -:6 | B3:4 G3:4 | G3:2 B3:2 A#3:2 C#4:2 | D4:2 -:2 F#3 G#3 A#3 -
        """;

    /// <summary>
    /// Static initializers run from top to bottom, so the musicians stand above Clip. Below it,
    /// they would still be unset if the callback ran at once.
    /// </summary>
    private static readonly Musician Bones = new(Instruments.Marimba, 0.62f, 0.2f);
    private static readonly Musician Ghost = new(Instruments.Ghost, 0.36f, -0.1f);
    private static readonly Musician Reed = new(Instruments.Reed, 0.3f, -0.35f);
    private static readonly Musician MusicBox = new(Instruments.MusicBox, 0.2f, 0.5f);
    private static readonly Musician Harp = new(Instruments.Harp, 0.17f, 0.4f);
    private static readonly Musician Plucks = new(Instruments.Pluck, 0.18f, -0.4f);
    private static readonly Musician Strings = new(Instruments.Strings, 0.11f);
    private static readonly Musician Bass = new(Instruments.Bass, 0.5f);
    private static readonly Musician Clock = new(Instruments.Wood, 0.11f, 0.6f);
    private static readonly Musician Drum = new(Instruments.Drum, 0.26f);
    private static readonly Musician Shaker = new(Instruments.Shaker, 0.07f, -0.5f);

    public static SoundClip Clip { get; } = Score.Clip("tower-theme", bars: 32, eighthsPerBar: 8, eighthSeconds: 0.25f, score =>
    {
        score.Section(TiptoeChords).Line(Bones, Tiptoe).Line(Reed, Follower).Creep();
        Haunting(score);
        WhoGoesThere(score);
        score.Section(TiptoeChords).Line(Bones, Tiptoe).Line(MusicBox, Tiptoe, octaves: 1).Line(Reed, Follower)
            .Hold(Strings, "F#3").Creep().March();
    });

    private static void Haunting(Score score) => score.Section("G | Bm | G | F# | Em | Bm | C | F#")
        .Line(Ghost, """
            B4:3 D5 G5:4 | F#5:3 D5 B4:4 | B4:2 D5:2 G5:2 B5:2 | A#5:4 F#5:4 |
            G5:3 F#5 E5:4 | F#5:3 E5 D5:4 | E5:2 G5:2 E5:2 C5:2 | C#5:6 -:2
            """)
        .Hold(Strings, "F#3").Figure(Harp, "B2", "0 2 3 4 5 4 3 2").Figure(Bass, "E2", "0:3 0 2:4").March();

    /// <summary>
    /// In bars 1, 2, 5 and 6 the reed's last note falls on the fifth eighth and the music box
    /// answers from the sixth.
    /// </summary>
    private static void WhoGoesThere(Score score) => score.Section("Em | Bm | F# | Bm | Em | Bm | G | F#")
        .Line(Reed, """
            E4 - F#4 - G4 -:3 | D4 - E4 - F#4 -:3 | C#4 - D4 - E4 - A#3 - | B3:2 -:6 |
            G4 - A4 - B4 -:3 | F#4 - B4 - D5 -:3 | D5 - B4 - G4 - F4 - | F#4:4 -:4
            """)
        .Line(MusicBox, """
            -:5 B5 G5 E5 | -:5 B5 F#5 D5 | -:8 | -:2 F#5 F5 F#5 B5 D6 - |
            -:5 E6 B5 G5 | -:5 F#6 D6 B5 | -:8 | -:2 F#6 E6 C#6 A#5 F#5 -
            """)
        .Creep();

    /// <summary>
    /// Bass steps on eighths 1 and 5, plucks and clock on 3 and 7, so something sounds every half
    /// second.
    /// </summary>
    private static Score Creep(this Score score) => score
        .Figure(Bass, "E2", "0 -:3 2 -:3 | 0 -:3 0 - 2 -")
        .Figure(Plucks, "E3", "-:2 123 -:3 123 - | -:2 123 -:2 12 123 -")
        .Line(Clock, "-:2 B5 -:3 F#5 -");

    private static Score March(this Score score) => score.Line(Drum, "B1:4 B1:3 F#2").Line(Shaker, "- A7 - A7 - A7 A7 A7");
}
