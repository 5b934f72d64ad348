namespace Pelmira.Game.Art;

/// <summary>A sound effect in the making: layers laid on a short stretch of silence.</summary>
internal sealed class Recipe
{
    private readonly float[] wave;

    private Recipe(float seconds) => wave = new float[Synth.Frames(seconds)];

    public static SoundClip Clip(string name, float seconds, float loudness, Action<Recipe> layer) => new(name, seconds, channels: 1, () =>
    {
        var recipe = new Recipe(seconds);
        layer(recipe);
        var samples = new short[recipe.wave.Length];
        Loudness.Match<float>(recipe.wave.Fade(0.002f, seconds / 4), samples, channels: 1, loudness);
        return samples;
    });

    /// <summary>One clip for each of the notes, numbered from 0.</summary>
    public static SoundClip[] Variants(string name, float seconds, float loudness, string notes, Action<Recipe, float> layer) =>
        [.. notes.Split(' ').Select((note, index) => Clip(name + index, seconds, loudness, recipe => layer(recipe, Pitch.Hertz(note))))];

    public Recipe Add(float[] sound, float level = 1, float at = 0)
    {
        wave.With(sound, level, at);
        return this;
    }

    /// <summary>Plays notes one after another, <paramref name="gap"/> seconds apart.</summary>
    public Recipe Notes(Instrument instrument, string notes, float seconds, float gap = 0, float level = 1, float at = 0)
    {
        foreach (string note in notes.Split(' '))
        {
            Add(instrument(Pitch.Hertz(note), seconds), level, at);
            at += gap;
        }

        return this;
    }

    /// <summary>Puts the layers so far in a room.</summary>
    public Recipe Room(float level = 0.4f)
    {
        var room = new Reverb(wave.Length / (float)Synth.Rate);
        foreach (ref float sample in wave.AsSpan())
        {
            sample += room.Next(sample).X * level;
        }

        return this;
    }
}
