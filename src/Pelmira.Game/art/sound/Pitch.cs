namespace Pelmira.Game.Art;

/// <summary>Note names such as "F#5". A key counts semitones, with the A of 440 Hz at 69.</summary>
internal static class Pitch
{
    private const string Letters = "C.D.EF.G.A.B";

    /// <summary>Semitones above C of the note that a note's or a chord's name starts with.</summary>
    public static int Class(string name) => Letters.IndexOf(name[0]) + (name.Contains('#') ? 1 : 0);

    public static int Key(string note) => Class(note) + 12 * (note[^1] - '0' + 1);

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    public static float Hertz(string note) => Hertz(Key(note));

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Fold(int key, int lowest) => lowest + ((key - lowest) % 12 + 12) % 12;
}
