/*
 * Builds the burst of a hit and the gathering of a spell for each element, as two lists that must
 * keep the same order, since the index selects the element in both. Hit puts two bursts and a ring
 * in front of the element's own pieces, shrinks the whole set and then moves it, so that the
 * placement itself is not shrunk. Casting varies only the piece and the colour. Both go through
 * Effect, so nothing shows until it is played.
 */
using static Pelmira.Game.Art.Flourishes;
using static Pelmira.Game.Art.Palette;

namespace Pelmira.Game.Art;

// By an orb's effect type less one: fire, lightning, leaf and wind, starlight, ice, sweets, water, earth.
public static partial class EffectArt
{
    /// <summary>
    /// The numbers here are as they stand before Hit scales lengths, speeds and gravity by 0.66:
    /// Earth's gravity of 9 becomes 5.94, while lives and spins stay. Lightning's big bolt at (0.1,
    /// 1) ends up at about (0.37, 0.71, -1) after scaling and moving.
    /// </summary>
    public static IReadOnlyList<Template> Hits { get; } =
    [
        Hit("Fire", Orange,
            Scatter(Mote.Flame, 7, 0.7f, 1, 0.45f, Gold, Orange) with { Drift = (0, 1.8f), Spin = 0, EndColor = Scarlet },
            Scatter(Mote.Dot, 8, 0.2f, 1.5f, 0.55f, Lemon)),
        Hit("Lightning", Violet,
            Spray(Mote.Bolt, 6, 0.65f, 1.1f, 0.35f, Lemon, Gold) with { Aspect = 1.5f },
            Flash(Mote.Bolt, 1.2f, 0.22f, Lemon) with { Aspect = 2.2f, Angle = -8, Offset = (0.1f, 1) }),
        Hit("Leaf", Lime,
            Flash(Mote.Slash, 2, 0.35f, Mint) with { Count = 2, Spin = -700 },
            Scatter(Mote.Leaf, 10, 0.42f, 1.25f, 0.6f, Grass, Lime) with { Swirl = 240 }),
        Hit("Starlight", Lilac,
            Scatter(Mote.Star, 7, 0.5f, 1.3f, 0.55f, Gold, Lemon, Lilac),
            Flash(Mote.Sparkle, 2.4f, 0.3f, Snow) with { Angle = 0 }),
        Hit("Ice", Sky,
            Spray(Mote.Shard, 8, 0.6f, 1, 0.4f, Ice, Sky.Lighter(0.4f)) with { Aspect = 1.4f },
            Flash(Mote.Snowflake, 1.3f, 0.45f, Snow) with { Spin = 90 }),
        Hit("Sweets", Rose,
            Scatter(Mote.Candy, 7, 0.55f, 1.25f, 0.6f, Rose, Mint, Lemon) with { Gravity = 4 },
            Scatter(Mote.Heart, 5, 0.26f, 0.9f, 0.5f, Blush)),
        Hit("Water", Sky,
            Spray(Mote.Drop, 11, 0.36f, 1.3f, 0.55f, Sky, Aqua) with { Gravity = 6, Drift = (0, 1) },
            Scatter(Mote.Bubble, 5, 0.42f, 0.8f, 0.6f, Ice) with { Drift = (0, 0.8f) }),
        Hit("Earth", Amber,
            Scatter(Mote.Puff, 6, 0.8f, 0.7f, 0.5f, Sand),
            Scatter(Mote.Rock, 8, 0.42f, 1.3f, 0.6f, Wood, Leather, Steel) with { Gravity = 9, Drift = (0, 1.6f) }),
    ];

    /// <summary>Played at the heroine's feet; the magic gathers where the missile will start.</summary>
    public static IReadOnlyList<Template> Castings { get; } =
    [
        Casting("Fire", Mote.Flame, Orange),
        Casting("Lightning", Mote.Bolt, Gold),
        Casting("Leaf", Mote.Leaf, Lime),
        Casting("Starlight", Mote.Star, Lilac),
        Casting("Ice", Mote.Snowflake, Sky.Lighter(0.3f)),
        Casting("Sweets", Mote.Candy, Rose),
        Casting("Water", Mote.Drop, Sky),
        Casting("Earth", Mote.Rock, Wood),
    ];

    // Brought forward, so that a stout monster does not swallow it, and kept small: it bursts between two faces every second.
    private static Template Hit(string element, Color color, params Emitter[] pieces) => Effect($"{element}Hit", Moved(
        (0.3f, 0.05f, -1),
        Scaled(0.66f, [Flash(Mote.Burst, 1.7f, 0.2f, color), Flash(Mote.Burst, 1.1f, 0.16f, Snow), Wave(2.2f, 0.25f, color), .. pieces])));

    /// <summary>
    /// The ripple stays outside Moved, so it spreads at the feet while the rest gathers at the
    /// raised point. Pieces start 0.68 away and fly inwards at 0.68 / 0.35, about 1.94 a second, so
    /// each arrives just as its life ends. The sparkle waits 0.2 seconds to flash while they close
    /// in.
    /// </summary>
    private static Template Casting(string element, string piece, Color color) => Effect($"{element}Casting",
    [
        Ripple(2.2f, 0.5f, color),
        .. Moved(
            (1.3f, 1.7f, -0.4f),
            Flash(Mote.Dot, 1.8f, 0.55f, color.WithAlpha(0.75f)),
            Flash(Mote.Sigil, 0.88f, 0.55f, color.Lighter(0.8f)) with { Spin = 150, Fade = (0.15f, 0.35f) },
            Gather(piece, 6, 0.3f, 0.68f, 0.35f, color) with { Duration = 0.1f },
            Flash(Mote.Sparkle, 0.7f, 0.3f, Snow) with { Delay = 0.2f, Angle = 0 }),
    ]);
}
