/*
 * Builds a 64-bar clip, just under two minutes long, from eight sections of eight bars. The
 * callback runs Morning, OverTheHill, Dusk and Homeward in the order they are heard, and each
 * writes two sections into the same score. A section names its chords first, then chains melody
 * and accompaniment. Ripple, Stroll and Skip hold the shared patterns, and a section sounds
 * lighter or fuller by which of them it chains.
 */
namespace Pelmira.Game.Art;

/// <summary>The main theme: a lilting walk in D major, in six-eight. The tune changes hands and rests, so that it bears hours.</summary>
internal static class ValleyTheme
{
    private const string QuestionChords = "D | G | Bm | A | G | D | Em | A";

    private const string Question = """
        A4:2 D5 F#5:2 E5 | D5:2 B4 D5:3 | B4:2 D5 F#5:2 A5 | F#5:2 E5 E5:3 |
        G5:2 F#5 E5 D5 B4 | A4:2 D5 F#5:3 | E5 F#5 G5 B4:2 D5 | E5:4 -:2
        """;

    private const string UnderQuestion = """
        F#4:6 | G4:3 B3 D4 E4 | F#4:3 D4:3 | C#4:3 A3 C#4 E4 |
        D4:3 G4:3 | F#4:3 A4 G4 F#4 | G4:6 | A4:2 G4 E4 D4 C#4
        """;

    private const string AnswerChords = "D | G | Bm | F#m | G | D | Em A | D";

    /// <summary>
    /// Opens with the same bar as Question but ends at rest on D, where Question stops on E over an
    /// A chord. In bar 7 two chords share the six eighths: G F# E fits Em, and A C# E fits A.
    /// </summary>
    private const string Answer = """
        A4:2 D5 F#5:2 E5 | D5:2 B4 D5:2 E5 | F#5:2 A5 B5:2 A5 | A5:2 F#5 C#5:3 |
        B4 D5 G5 B5:2 G5 | A5:2 F#5 D5:2 F#5 | G5 F#5 E5 A4 C#5 E5 | D5:5 -
        """;

    private const string UnderAnswer = """
        F#4:3 A4:3 | G4:3 B4 A4 G4 | F#4:3 D4:3 | C#4:3 F#4 G4 A4 |
        G4:3 D4:3 | F#4:3 A4:3 | B4:3 G4:3 | F#4:2 E4 F#4:3
        """;

    private static readonly Musician Flute = new(Instruments.Flute, 0.42f, 0.12f);
    private static readonly Musician Reed = new(Instruments.Reed, 0.36f, -0.15f);
    private static readonly Musician LowReed = new(Instruments.Reed, 0.19f, -0.4f);
    private static readonly Musician Horn = new(Instruments.Horn, 0.22f, 0.3f);
    private static readonly Musician Marimba = new(Instruments.Marimba, 0.62f, 0.2f);
    private static readonly Musician MusicBox = new(Instruments.MusicBox, 0.44f, 0.25f);
    private static readonly Musician FarBells = new(Instruments.MusicBox, 0.14f, 0.55f);
    private static readonly Musician Harp = new(Instruments.Harp, 0.22f, -0.35f);
    private static readonly Musician Lute = new(Instruments.Pluck, 0.15f, 0.45f);
    private static readonly Musician Strings = new(Instruments.Strings, 0.12f);
    private static readonly Musician Bass = new(Instruments.Bass, 0.4f);
    private static readonly Musician Drum = new(Instruments.Drum, 0.24f);
    private static readonly Musician Shaker = new(Instruments.Shaker, 0.075f, 0.5f);

    public static SoundClip Clip { get; } = Score.Clip("valley-theme", bars: 64, eighthsPerBar: 6, eighthSeconds: 0.3f, score =>
    {
        Morning(score);
        OverTheHill(score);
        Dusk(score);
        Homeward(score);
    });

    private static void Morning(Score score)
    {
        score.Section(QuestionChords).Line(Flute, Question).Ripple().Figure(Bass, "D2", "0:6");
        score.Section(AnswerChords).Line(Flute, Answer).Line(LowReed, UnderAnswer).Ripple().Stroll();
    }

    private static void OverTheHill(Score score)
    {
        // The bells answer on the last three eighths of bars 2 and 4, while the reed holds one
        // note, and they fill the reed's empty eighth bar.
        score.Section("G | A | F#m | Bm | Em | A | D | D")
            .Line(Reed, """
                B4 C#5 D5 G5:3 | E5:2 C#5 A4:3 | A4 B4 C#5 F#5:3 | D5:2 C#5 B4:3 |
                G4 A4 B4 E5:2 D5 | C#5:2 B4 A4 B4 C#5 | D5:2 E5 F#5:3 | -:6
                """)
            .Line(FarBells, "-:6 | -:3 E6 C#6 A5 | -:6 | -:3 F#6 D6 B5 | -:6 | -:6 | -:6 | A5 D6 E6 F#6:3")
            .Skip().Stroll();

        // Starts on the same five chords as the section before, but closes on Asus and A, where
        // the flute's D settles to C#.
        score.Section("G | A | F#m | Bm | Em | G | Asus | A")
            .Line(Flute, """
                B4 C#5 D5 G5:2 B5 | A5:2 E5 C#5:3 | C#5 E5 F#5 A5:2 F#5 | F#5:2 E5 D5:3 |
                E5 F#5 G5 B5:2 A5 | G5:2 F#5 E5 D5 B4 | D5:3 E5:3 | C#5:4 -:2
                """)
            .Line(Horn, "G4:3 B4:3 | C#5:3 A4 G4 E4 | F#4:3 C#4:3 | D4:3 F#4 A4 F#4 | G4:6 | B4:3 G4:3 | A4:6 | E4:4 -:2")
            .Ripple().Skip().Stroll();
    }

    /// <summary>
    /// Chains none of Ripple, Stroll and Skip, so drum and shaker fall silent. The harp goes from
    /// three notes a bar to six in the second section.
    /// </summary>
    private static void Dusk(Score score)
    {
        score.Section("Bm | G | D | A | Bm | G | Em | F#m")
            .Line(MusicBox, """
                F#5:3 B5:3 | D6:2 B5 G5:3 | A5:3 F#5 E5 D5 | E5:6 |
                F#5:3 B5:2 C#6 | D6:2 E6 D6 B5 G5 | B5:3 G5 F#5 E5 | F#5:6
                """)
            .Hold(Strings, "A3").Figure(Harp, "A2", "0 2 4:4").Figure(Bass, "D2", "0:6");

        score.Section("G | D | Em | Bm | G | D | Asus | A")
            .Line(Horn, "B4:6 | A4:3 F#4:3 | G4:4 F#4 E4 | F#4:5 - | D4:3 G4:2 B4 | A4:3 D5:3 | D5:3 B4:2 A4 | A4:5 -")
            .Hold(Strings, "F#3").Figure(Harp, "A2", "0 2 3 4 5 6 | 7 6 5 4 3 2").Figure(Bass, "D2", "0:6");
    }

    /// <summary>
    /// UnderQuestion is heard here for the first time, and the horn takes UnderAnswer over from the
    /// low reed. With octaves: 1 the bells double the flute from the same text, so an edit to
    /// Answer reaches both.
    /// </summary>
    private static void Homeward(Score score)
    {
        score.Section(QuestionChords).Line(Marimba, Question).Line(LowReed, UnderQuestion).Skip().Stroll();
        score.Section(AnswerChords).Line(Flute, Answer).Line(FarBells, Answer, octaves: 1).Line(Horn, UnderAnswer).Ripple().Skip().Stroll();
    }

    private static Score Ripple(this Score score) => score.Figure(Harp, "A2", "0 2 3 4 3 2 | 0 2 3 5 4 3").Hold(Strings, "F#3");

    private static Score Stroll(this Score score) => score.Figure(Bass, "D2", "0:3 2:3 | 0:3 0:3").Line(Shaker, "A7:2 A7 A7:2 A7");

    /// <summary>
    /// The lute leaves the first two eighths of the bar to drum and bass, then plays on 3, 4 and 6.
    /// </summary>
    private static Score Skip(this Score score) => score.Figure(Lute, "E3", "-:2 12 23:2 12").Line(Drum, "D2:3 -:2 A2 | D2:3 A2:3");
}
