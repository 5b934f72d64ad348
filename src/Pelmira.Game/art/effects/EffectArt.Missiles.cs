/*
 * Builds one missile for each orb by pairing every entry of a table of looks with its index. The
 * index gives the orb's picture, the size and the number of pieces, and the look gives colours,
 * wake and angle. Missile layers tails, glow, wake and orb picture into one effect, which goes
 * through EagerEffect and so plays when it is shown. The flight runs towards +x, so the wake
 * drifts towards -x.
 */
using static Pelmira.Game.Art.Flourishes;
using static Pelmira.Game.Art.Palette;

namespace Pelmira.Game.Art;

public static partial class EffectArt
{
    /// <summary>By orb. Each is the orb itself with a wake of its own, and they grow towards the last.</summary>
    public static IReadOnlyList<Template> Missiles { get; } = [.. MissileLooks().Select((look, orb) => Missile(orb, look))];

    /// <summary>
    /// The position in this list is the orb's number, so moving an entry gives its wake to another
    /// orb's picture. Each look needs at least one colour: the first tints the glow and the wide
    /// tail, the last the narrow tail and the end of the trail. As a method it is ready when the
    /// initializer of Missiles runs, which a static field declared here would not be.
    /// </summary>
    private static MissileLook[] MissileLooks() =>
    [
        new("Candle", Mote.Flame, [Orange, Gold]),
        new("Dewdrop", Mote.Drop, [Aqua, Ice]),
        new("Twinkle", Mote.Sparkle, [Gold, Lemon], Spin: -400),
        new("Clover", Mote.Leaf, [Grass, Lime]),
        new("Snowflake", Mote.Snowflake, [Sky, Snow], Spin: -500),
        new("Bonbon", Mote.Candy, [Rose, Mint, Lemon], Spin: -700),
        new("Icicle", Mote.Shard, [Sky, Ice], Angle: 90),
        new("Dandelion", Mote.Seed, [Lime, Snow]),
        new("Hearth", Mote.Flame, [Scarlet, Orange, Gold]),
        new("Crescent", Mote.Star, [Violet, Lemon], Spin: -900),
        new("Spark", Mote.Bolt, [Lilac, Lemon]),
        new("Firework", Mote.Burst, [Rose, Gold, Aqua, Lime]),
        new("Comet", Mote.Sparkle, [Teal, Aqua, Snow], Angle: 135),
        new("Thunderbell", Mote.Bolt, [Cobalt, Gold], Angle: 20),
        new("Bubble", Mote.Bubble, [Sky, Blush, Aqua]),
        new("Foxfire", Mote.Flame, [Teal, Aqua, Mint]),
        new("Glacier", Mote.Shard, [Cobalt, Ice, Snow], Angle: -90),
        new("Rainbow", Mote.Star, [Coral, Gold, Lime, Sky, Violet]),
        new("Meteor", Mote.Rock, [Scarlet, Orange, Cocoa], Angle: 135),
        new("Stormcloud", Mote.Puff, [Slate, Steel, Lilac]),
        new("Pearl", Mote.Bubble, [Blush, Snow]),
        new("Aurora", Mote.Snowflake, [Aqua, Mint, Lilac]),
        new("Blossom", Mote.Petal, [Rose, Blush, Snow], Spin: -400),
        new("FullMoon", Mote.Sparkle, [Lilac, Lemon, Cream]),
        new("Phoenix", Mote.Feather, [Scarlet, Orange, Gold], Angle: -70),
        new("Tempest", Mote.Bolt, [Violet, Lemon, Lilac], Spin: -1000),
        new("Mountain", Mote.Rock, [Wood, Steel, Leather], OnGround: true),
        new("Whirlwind", Mote.Slash, [Teal, Mint, Snow]),
        new("Volcano", Mote.Flame, [Scarlet, Gold, Orange], OnGround: true),
        new("RingedPlanet", Mote.Ring, [Rose, Gold, Lilac]),
        new("Tidal", Mote.Drop, [Cobalt, Sky, Snow]),
        new("Galaxy", Mote.Star, [Violet, Rose, Sky, Snow], Spin: -600),
        new("Daybreak", Mote.Sparkle, [Gold, Coral, Cream]),
    ];

    /// <summary>
    /// The orb counts from zero, while the look holds what cannot be worked out from that number.
    /// </summary>
    private static Template Missile(int orb, MissileLook look)
    {
        // Life of the orb, its glow and its tails, which do not loop. A missile in the air for
        // longer would keep only its looping wake.
        const float Flight = 0.4f;
        // Grows evenly from 0.74 for the first orb to 1.124 for orb 32, the last. The other
        // lengths of orb, tails and trail are multiples of it.
        float size = 0.74f + orb * 0.012f;

        // Particles travel with the missile, so its wake has to be blown backwards.
        var wake = new Emitter(Mote.Dot) { Loops = true, Life = 0.2f, Drift = (-9.5f, 0), Colors = look.Colors, Growth = (1, 0.85f, 0.2f) };
        // Pictures are numbered from one, so orb 0 takes the one ending in _1. Without a fade the
        // orb stays solid until its life ends.
        var head = new Emitter($"GUI_icon_tap2_{orb + 1}") { Life = Flight, Size = size, Growth = (0.5f, 1, 1), Fade = (0, 0) };
        // The layers are variations of wake and head, so a change to either reaches several of
        // them. A missile on the ground is lifted by 0.42 of its size. From orb 22 on, rays
        // replace the glow. The integer division adds a piece every fourth orb: 8 for orbs 0 to 3,
        // 16 for orb 32.
        return EagerEffect(look.Name, Moved(
            (0, look.OnGround ? size * 0.42f : 0, -0.5f),
            wake with { Count = 10, Size = size * 1.25f, Colors = [look.Colors[0].WithAlpha(0.55f)], EndColor = look.Colors[^1], Fade = (0, 0.9f) },
            Tail(size * 1.3f, look.Colors[0].WithAlpha(0.75f)),
            Tail(size * 0.65f, look.Colors[^1].Lighter(0.6f)),
            head with { Picture = orb < 22 ? Mote.Glow : Mote.Rays, Size = size * 2, Spin = 200, Colors = [look.Colors[0].Lighter(0.4f)] },
            wake with
            {
                Picture = look.Piece,
                Count = 8 + orb / 4,
                Size = (size * 0.42f, size * 0.68f),
                Speed = (1.6f, 3.4f),
                Cone = look.OnGround ? (0, 60) : (0, 180),
                Angle = (60, 120),
                Spin = (-200, 200),
            },
            head with { Angle = look.Angle, Spin = look.Spin }));

        // Aspect is height over width, so dividing by the width gives both tails the same length,
        // 4.6 times the size. For orb 0 the widths are 0.962 and 0.481, and both tails are about
        // 3.4 long. The quarter turn lays them along the flight.
        Emitter Tail(float width, Color color) =>
            head with { Picture = Mote.Tail, Size = width, Aspect = 4.6f * size / width, Angle = -90, Colors = [color], Growth = (0.1f, 0.7f, 1.1f) };
    }

    /// <param name="Angle">Turns the orb's picture so that it points the way it flies.</param>
    private sealed record MissileLook(string Name, string Piece, Color[] Colors, float Angle = 0, float Spin = 0, bool OnGround = false);
}
