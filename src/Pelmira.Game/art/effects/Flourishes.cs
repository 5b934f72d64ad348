namespace Pelmira.Game.Art;

/// <summary>The motions that effects are put together from. Vary one with a <c>with</c> expression.</summary>
internal static class Flourishes
{
    public static readonly Point TowardsViewer = (0, 0, -1);

    /// <summary>One picture that pops open and fades.</summary>
    public static Emitter Flash(string picture, float size, float life, Color color) =>
        new(picture) { Size = size, Life = life, Colors = [color], Growth = (0.35f, 0.9f, 1), Fade = (0, 0.65f), Angle = (0, 360) };

    /// <summary>A ring that races outwards.</summary>
    public static Emitter Wave(float size, float life, Color color) =>
        new(Mote.Ring) { Size = size, Life = life, Colors = [color], Growth = (0.15f, 0.65f, 1), Fade = (0, 0.7f) };

    /// <summary>A ring that spreads over the ground.</summary>
    public static Emitter Ripple(float size, float life, Color color) =>
        Wave(size, life, color) with { Aspect = 0.2f, Offset = (0, 0.22f, -0.3f) };

    /// <summary>Tumbling pieces thrown out all round, which slow down at about <paramref name="reach"/>.</summary>
    public static Emitter Scatter(string picture, int count, float size, float reach, float life, params Color[] colors) => new(picture)
    {
        Count = count,
        Size = (size * 0.65f, size),
        Life = (life * 0.75f, life),
        Colors = colors,
        Direction = TowardsViewer,
        Cone = 90,
        Radius = reach * 0.12f,
        Speed = (reach * 2.4f / life, reach * 4 / life),
        Drag = 4 / life,
        Angle = (-30, 30),
        Spin = (-220, 220),
        Growth = (0.5f, 1.1f, 0.55f),
        Fade = (0, 0.25f),
    };

    /// <summary>Like <see cref="Scatter"/>, but each piece points the way it flies.</summary>
    public static Emitter Spray(string picture, int count, float size, float reach, float life, params Color[] colors) =>
        Scatter(picture, count, size, reach, life, colors) with { Facing = ParticleFacing.Motion, Angle = 0, Spin = 0 };

    /// <summary>Thin lines of impact.</summary>
    public static Emitter Streaks(int count, float reach, float life, params Color[] colors) =>
        Spray(Mote.Streak, count, reach * 0.11f, reach, life, colors) with { Aspect = 4, Radius = reach * 0.25f };

    /// <summary>Pieces that float up round a figure.</summary>
    public static Emitter Rise(string picture, int count, float size, float height, float life, params Color[] colors) => new(picture)
    {
        Count = count,
        Size = (size * 0.65f, size),
        Life = life,
        Colors = colors,
        Offset = (0, 0.25f),
        Cone = 90,
        Radius = (0.85f, 1.05f),
        Drift = (0, height / life),
        Growth = (0.3f, 1, 0.5f),
    };

    /// <summary>Pieces that spiral in to a point.</summary>
    public static Emitter Gather(string picture, int count, float size, float reach, float life, params Color[] colors) => new(picture)
    {
        Count = count,
        Size = (size * 0.7f, size),
        Life = life,
        Colors = colors,
        Direction = TowardsViewer,
        Cone = 90,
        Radius = reach,
        Speed = -reach / life,
        Swirl = 260,
        Growth = (0.3f, 1, 0.4f),
        Fade = (0.2f, 0.1f),
    };

    /// <summary>An upright shaft of light that stands on the origin.</summary>
    public static Emitter Pillar(float width, float height, float life, Color color) => new(Mote.Beam)
    {
        Size = width,
        Aspect = height / width,
        Life = life,
        Colors = [color],
        Offset = (0, height * 0.42f, 0.7f),
        Growth = (0.7f, 1, 1.1f),
        Fade = (0.1f, 0.5f),
    };

    public static Emitter[] Moved(Point offset, params Emitter[] emitters) =>
        Array.ConvertAll(emitters, emitter => emitter with { Offset = emitter.Offset.Vector + offset });

    public static Emitter[] Scaled(float factor, params Emitter[] emitters) => Array.ConvertAll(emitters, emitter => emitter with
    {
        Offset = emitter.Offset.Vector * factor,
        Area = emitter.Area.Vector * factor,
        Drift = emitter.Drift.Vector * factor,
        Gravity = emitter.Gravity * factor,
        Radius = emitter.Radius * factor,
        Speed = emitter.Speed * factor,
        Size = emitter.Size * factor,
    });

    /// <summary>An effect that waits to be played.</summary>
    public static Template Effect(string name, params Emitter[] emitters) => new(name, root => root.Add(new ParticleEffect(emitters)));

    /// <summary>An effect that plays whenever it is shown.</summary>
    public static Template EagerEffect(string name, params Emitter[] emitters) =>
        new(name, root => root.Add(new ParticleEffect(emitters) { PlaysWhenShown = true }));
}
