/*
 * Makes the looping particle emitters that places pass to AddWeather. Each kind starts from
 * InTheAir, which sets the shared count, colours, area and swirl, and replaces only what sets it
 * apart.
 */
namespace Pelmira.Game.Art;

/// <summary>What drifts through a place's air for ever.</summary>
internal static class Weather
{
    /// <summary>
    /// Starting three times the sideways drift upwind, half of the life of 6, brings the particles
    /// over the middle halfway: a drift of 0.5 carries them from about -1.5 to 1.5.
    /// </summary>
    public static Emitter Falling(string picture, int count, float size, Point drift, params Color[] colors) =>
        InTheAir(picture, count, size, colors)
            with
        { Life = 6, Offset = (-drift.X * 3, 4.8f, 4), Drift = drift, Spin = (-90, 90), Angle = (0, 360) };

    public static Emitter Rising(string picture, int count, float size, params Color[] colors) =>
        InTheAir(picture, count, size, colors) with { Life = 5, Offset = (0, 1.5f, 5), Drift = (0.15f, 0.7f), Growth = (1, 1, 0.3f) };

    /// <summary>Lights that wander, come and go.</summary>
    public static Emitter Glimmering(string picture, int count, float size, params Color[] colors) =>
        InTheAir(picture, count, size, colors) with { Life = 4, Offset = (0, 2.6f, 4.5f), Additive = true, Fade = (0.4f, 0.5f) };

    private static Emitter InTheAir(string picture, int count, float size, Color[] colors) => new(picture)
    {
        Loops = true,
        Count = count,
        Size = (size * 0.6f, size),
        Colors = colors,
        Area = (10, 2.2f, 4),
        Speed = (0.1f, 0.25f),
        Swirl = 70,
        Fade = (0.15f, 0.2f),
    };
}
