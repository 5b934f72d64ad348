namespace Pelmira.Game.Art;

/// <summary>Pieces of movement that many clips share. Paired joints are named with "L" (at -x) and "R".</summary>
public static class Motions
{
    private const float BlinkSeconds = 0.12f;

    /// <summary>Grows taller and slimmer, then shorter and wider.</summary>
    public static Clip Breathing(this Clip clip, string joint, float depth = 0.02f, int times = 1) =>
        clip.Pulse(joint, (-depth / 2, depth, -depth / 2), times);

    /// <summary>Shuts the eyes for a moment at each of the given times.</summary>
    public static Clip Blinking(this Clip clip, string shutPicture, params float[] times) => clip.Show(
        Face.Part, [.. times.SelectMany(at => new (float, string?)[] { (at, shutPicture), (at + BlinkSeconds / clip.Seconds, null) })]);

    /// <summary>Squash and stretch that keeps the volume: each key is a time and a height, 1 at rest.</summary>
    public static Clip Squash(this Clip clip, string joint, params (float At, float Height)[] keys) =>
        clip.Scale(
            joint,
            [.. keys.Select(key => new Key(key.At, new Vector3(1 / MathF.Sqrt(key.Height), key.Height, 1 / MathF.Sqrt(key.Height))))]);

    /// <summary>A jump between two times, with a crouch before it and after it.</summary>
    public static Clip Hop(this Clip clip, string joint, float from, float to, float height)
    {
        float air = to - from;
        return clip
            .Move(joint, (from, 0), (from + air / 2, 0, height, 0, Ease.Out), (to, 0, 0, 0, Ease.In))
            .Squash(
                joint, (from - air * 0.5f, 1), (from - air * 0.1f, 0.88f), (from + air * 0.15f, 1.08f), (from + air * 0.6f, 1), (to, 1.03f),
                (to + air * 0.15f, 0.9f), (to + air * 0.5f, 1));
    }

    /// <summary>Turns the right joint of a pair by the keys, and the left one as its mirror image.</summary>
    public static Clip TurnPair(this Clip clip, string pair, params Key[] keys) =>
        clip.Turn(pair + "R", keys).Turn(pair + "L", [.. keys.Select(key => key with { Value = Mirror(key.Value) })]);

    /// <summary>Sways the right joint of a pair, and the left one as its mirror image.</summary>
    public static Clip SwayPair(this Clip clip, string pair, Point degrees, int times = 1, float lag = 0) =>
        clip.Sway(pair + "R", degrees, times, lag).Sway(pair + "L", Mirror(degrees), times, lag);

    /// <summary>Keys that leave the rest pose at the start, hold a value between two times and are back at the end.</summary>
    public static Key[] Held(float from, float to, Point value) => [(0, 0), new(from, value, Ease.Overshoot), new(to, value), (1, 0)];

    /// <summary>Keys that swing between plus and minus a value, so many times between two moments, dying away.</summary>
    public static Key[] Wobble(float from, float to, Point value, int swings, float decay = 0.7f) =>
    [
        (from, 0),
        .. Enumerable.Range(0, swings)
            .Select(i => new Key(float.Lerp(from, to, (i + 0.5f) / (swings + 0.5f)), value.Vector * MathF.Pow(-decay, i))),
        (to, 0),
    ];

    private static Vector3 Mirror(Vector3 degrees) => degrees * new Vector3(1, -1, -1);
}
