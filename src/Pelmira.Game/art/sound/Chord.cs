namespace Pelmira.Game.Art;

/// <summary>A triad, by a name such as "G", "F#m" or "Asus".</summary>
internal readonly record struct Chord(string Name)
{
    /// <summary>
    /// Climbs the chord from its root at or above <paramref name="lowest"/>: 0 root, 1 third, 2 fifth, 3 octave, and so
    /// on.
    /// </summary>
    public int Key(int rung, int lowest)
    {
        int third = Name.EndsWith('m') ? 3 : Name.EndsWith("sus", StringComparison.Ordinal) ? 5 : 4;
        ReadOnlySpan<int> intervals = [0, third, 7];
        return Pitch.Fold(Pitch.Class(Name), lowest) + intervals[rung % 3] + 12 * (rung / 3);
    }
}
