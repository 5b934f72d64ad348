using System.Globalization;

namespace Pelmira.Game.Art;

/// <summary>A member of the band: what they play, how loudly, and where they sit from left (-1) to right (1).</summary>
internal sealed record Musician(Instrument Instrument, float Level, float Pan = 0);

/// <summary>
/// A looping piece, written section by section. Lines are bars between "|"; a note such as "F#5" lasts an eighth,
/// "F#5:3" three, and "-" is a rest. Whatever rings past the end sounds at the start, so the loop has no seam.
/// </summary>
internal sealed class Score
{
    private const float HallSeconds = 2.2f;
    private const float HallLevel = 0.42f;

    /// <summary>The piece is mixed in the clip's own samples, to spare memory. This leaves room for all to play at once.</summary>
    private const float MixLevel = short.MaxValue / 4f;

    private readonly List<((Instrument Instrument, int Key, int Eighths) Note, int Frame, Vector2 Gain)> played = [];
    private readonly RandomGenerator touch = new(7);
    private readonly short[] samples;
    private readonly int eighthsPerBar;
    private readonly float eighthSeconds;

    /// <summary>The chord on each eighth of the current section.</summary>
    private Chord[] harmony = [];
    private int sectionStart;

    private Score(float seconds, int eighthsPerBar, float eighthSeconds)
    {
        samples = new short[2 * Synth.Frames(seconds)];
        this.eighthsPerBar = eighthsPerBar;
        this.eighthSeconds = eighthSeconds;
    }

    public static SoundClip Clip(string name, int bars, int eighthsPerBar, float eighthSeconds, Action<Score> write)
    {
        float seconds = bars * eighthsPerBar * eighthSeconds;
        return new SoundClip(name, seconds, channels: 2, () =>
        {
            var score = new Score(seconds, eighthsPerBar, eighthSeconds);
            write(score);
            Require(score.sectionStart + score.harmony.Length == bars * eighthsPerBar, $"{name} is not {bars} bars long.");
            score.MixNotes();
            score.AddHall();
            Loudness.Match<short>(score.samples, score.samples, channels: 2, Loudness.Music);
            return score.samples;
        });
    }

    /// <summary>Starts the next section. Chords that share a bar share it equally.</summary>
    public Score Section(string chords)
    {
        sectionStart += harmony.Length;
        harmony =
        [
            .. from names in chords.Split('|').Select(Words)
               from eighth in Enumerable.Range(0, eighthsPerBar)
               select new Chord(names[eighth * names.Length / eighthsPerBar]),
        ];
        return this;
    }

    /// <summary>Plays written notes. A line shorter than the section is repeated.</summary>
    public Score Line(Musician musician, string notes, int octaves = 0)
    {
        foreach ((string note, int at, int eighths) in Read(notes))
        {
            Play(musician, Pitch.Key(note) + 12 * octaves, at, eighths);
        }

        return this;
    }

    /// <summary>
    /// Repeats a figure over the chords. Its notes are rungs of the chord (see <see cref="Chord.Key"/>); "12" plays two at
    /// once.
    /// </summary>
    public Score Figure(Musician musician, string lowest, string figure)
    {
        foreach ((string rungs, int at, int eighths) in Read(figure))
        {
            foreach (char rung in rungs)
            {
                Play(musician, harmony[at].Key(rung - '0', Pitch.Key(lowest)), at, eighths);
            }
        }

        return this;
    }

    /// <summary>Holds each chord within one octave, so that its voices move as little as they can.</summary>
    public Score Hold(Musician musician, string lowest)
    {
        for (int at = 0, eighths; at < harmony.Length; at += eighths)
        {
            Chord chord = harmony[at];
            eighths = harmony.Skip(at).TakeWhile(next => next == chord).Count();
            for (int rung = 0; rung < 3; rung++)
            {
                Play(musician with { Pan = (rung - 1) * 0.6f }, Pitch.Fold(chord.Key(rung, 0), Pitch.Key(lowest)), at, eighths);
            }
        }

        return this;
    }

    private IEnumerable<(string Word, int At, int Eighths)> Read(string line)
    {
        string[] bars = line.Split('|');
        for (int bar = 0, at = 0; at < harmony.Length; bar++)
        {
            foreach (string[] parts in Words(bars[bar % bars.Length]).Select(word => word.Split(':')))
            {
                int eighths = parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
                if (parts[0] != "-")
                {
                    yield return (parts[0], at, eighths);
                }

                at += eighths;
            }

            Require(at == (bar + 1) * eighthsPerBar, $"Bar {bar + 1} of \"{line}\" is not {eighthsPerBar} eighths long.");
        }
    }

    private void Play(Musician musician, int key, int at, int eighths)
    {
        // A human touch: the beats are leant on, and no note is quite on time or as loud as the last.
        float level = musician.Level * (at % (eighthsPerBar / 2) == 0 ? 1 : 0.82f) * touch.Range(0.9f, 1.05f);
        int frame = Synth.Frames((sectionStart + at) * eighthSeconds + touch.Range(0, 0.012f));
        Vector2 gain = Vector2.SquareRoot(new Vector2(1 - musician.Pan, 1 + musician.Pan)) * level;
        played.Add(((musician.Instrument, key, eighths), frame, gain));
    }

    /// <summary>Each note is synthesised once, however often it is played.</summary>
    private void MixNotes()
    {
        foreach (var times in played.GroupBy(time => time.Note))
        {
            float[] wave = times.Key.Instrument(Pitch.Hertz(times.Key.Key), times.Key.Eighths * eighthSeconds);
            foreach ((_, int frame, Vector2 gain) in times)
            {
                int at = 2 * frame;
                foreach (float sample in wave)
                {
                    Add(at, gain * (sample * MixLevel));
                    at = at + 2 == samples.Length ? 0 : at + 2;
                }
            }
        }
    }

    private void AddHall()
    {
        // The hall hears the ending first, so that its echo is there when the piece starts over.
        var hall = new Reverb(HallSeconds);
        for (int at = samples.Length - 2 * Synth.Frames(2 * HallSeconds); at < samples.Length; at += 2)
        {
            hall.Next((samples[at] + samples[at + 1]) / 2f);
        }

        for (int at = 0; at < samples.Length; at += 2)
        {
            Add(at, hall.Next((samples[at] + samples[at + 1]) / 2f) * HallLevel);
        }
    }

    private void Add(int at, Vector2 sound)
    {
        samples[at] = checked((short)(samples[at] + (int)MathF.Round(sound.X)));
        samples[at + 1] = checked((short)(samples[at + 1] + (int)MathF.Round(sound.Y)));
    }

    private static string[] Words(string bar) => bar.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    private static void Require(bool holds, string complaint)
    {
        if (!holds)
        {
            throw new FormatException(complaint);
        }
    }
}
