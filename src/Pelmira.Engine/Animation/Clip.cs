namespace Pelmira.Engine;

/// <summary>
/// A movement, as offsets from the pose at rest. Times are shares of its length. Tracks on one joint
/// add up, and a track for a joint that a model lacks is skipped, so models can share clips.
/// </summary>
public sealed class Clip(string name, float seconds, bool loops = false)
{
    private readonly List<Track> tracks = [];
    private readonly List<(float At, float Number)> events = [];

    private enum Channel
    {
        Move,
        Turn,
        Scale,
    }

    /// <summary>Also the name of the state that plays it.</summary>
    public string Name => name;

    public float Seconds => seconds;

    public bool Loops => loops;

    public IReadOnlyList<(float At, float Number)> Events => events;

    /// <summary>The pictures that it swaps in.</summary>
    public IEnumerable<string> PictureNames => Pictures?.Changes.Select(change => change.Picture).OfType<string>() ?? [];

    internal (float From, float To)? StrokeSpan { get; private set; }

    internal Key[]? FlashKeys { get; private set; }

    internal (string Part, (float At, string? Picture)[] Changes)? Pictures { get; private set; }

    public Clip Move(string joint, params Key[] keys) => Add(joint, Channel.Move, time => Key.Sample(keys, time));

    /// <summary>Euler angles in degrees.</summary>
    public Clip Turn(string joint, params Key[] keys) => Add(joint, Channel.Turn, time => Key.Sample(keys, time));

    /// <summary>Factors, 1 at rest.</summary>
    public Clip Scale(string joint, params Key[] keys) => Add(joint, Channel.Scale, time => Key.Sample(keys, time) - Vector3.One);

    /// <summary>Turns to and fro by so many degrees; <paramref name="lag"/> is a share of one swing.</summary>
    public Clip Sway(string joint, Point degrees, int times = 1, float lag = 0) => Add(joint, Channel.Turn, Wave(degrees, times, lag));

    /// <summary>Moves to and fro.</summary>
    public Clip Bob(string joint, Point distance, int times = 1, float lag = 0) => Add(joint, Channel.Move, Wave(distance, times, lag));

    /// <summary>Swells and shrinks, by a share of the size on each axis.</summary>
    public Clip Pulse(string joint, Point share, int times = 1, float lag = 0) => Add(joint, Channel.Scale, Wave(share, times, lag));

    /// <summary>Washes the whole model to white, from 0 to 1.</summary>
    public Clip Flash(params Key[] keys)
    {
        FlashKeys = keys;
        return this;
    }

    /// <summary>Marks the stretch in which a blade cuts, and leaves its <see cref="SwordTrail"/>.</summary>
    public Clip Stroke(float from, float to)
    {
        StrokeSpan = (from, to);
        return this;
    }

    /// <summary>Swaps a part's picture from each time on; null, or leaving the clip, brings its own back.</summary>
    public Clip Show(string part, params (float At, string? Picture)[] changes)
    {
        Pictures = (part, changes);
        return this;
    }

    /// <summary>Tells the model's <see cref="IAnimationListener"/> a number when the clip passes a time.</summary>
    public Clip Event(float at, float number)
    {
        events.Insert(events.FindLastIndex(earlier => earlier.At <= at) + 1, (at, number));
        return this;
    }

    /// <summary>Adds the tracks of a shared piece of movement.</summary>
    public Clip With(Func<Clip, Clip> movement) => movement(this);

    internal void Sample(RiggedModel model, float time, Span<JointPose> pose)
    {
        Span<Vector3> sums = stackalloc Vector3[pose.Length * 3];
        foreach (Track track in tracks)
        {
            int joint = model.IndexOf(track.Joint);
            if (joint >= 0)
            {
                sums[joint * 3 + (int)track.Channel] += track.ValueAt(time);
            }
        }

        for (int i = 0; i < pose.Length; i++)
        {
            pose[i] = new JointPose(sums[i * 3], Rotations.Euler(sums[i * 3 + 1]), Vector3.One + sums[i * 3 + 2]);
        }
    }

    private static Func<float, Vector3> Wave(Vector3 size, int times, float lag) =>
        time => size * MathF.Sin((time * times - lag) * MathF.Tau);

    private Clip Add(string joint, Channel channel, Func<float, Vector3> valueAt)
    {
        tracks.Add(new Track(joint, channel, valueAt));
        return this;
    }

    private readonly record struct Track(string Joint, Channel Channel, Func<float, Vector3> ValueAt);
}
