/*
 * Sets out a beach: palms and beach things on the sand, rocks and a boat beyond it, and a flowing
 * sea with bubbles and glints. Compose only records shapes and emitters; Composed then builds them
 * into one model, and AddTo puts that model, the lighting and the weather into the scene. The
 * private methods below each make one prop round its own origin, so that Compose alone decides
 * size and position.
 */
using Pelmira.Game.Battle;
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Plants;
using static Pelmira.Game.Art.Props;

namespace Pelmira.Game.Art;

/// <summary>Noon on the beach below the lighthouse.</summary>
internal sealed class SeashellShore : Landscape
{
    private static readonly Color Beach = Color.Hex(0xFBE9BE);

    protected override Color[] Soil { get; } = [Color.Hex(0xEFCF96), Beach, Beach, Color.Hex(0xE9CE9C)];

    protected override float Rake => 0;

    protected override float FarEdge => 5;

    protected override Lighting MakeLighting() => new()
    {
        Direction = new Vector3(-0.3f, 0.8f, -0.6f),
        Shade = new Color(0.8f, 0.79f, 0.92f),
        Haze = Ice.WithAlpha(0.5f),
    };

    protected override void Compose()
    {
        Stand(Palm(), -7.2f, 3.2f, 1.05f, shadow: 1.3f);
        Stand(Palm().Mirrored(), 7.6f, 3.4f, 1.1f, shadow: 1.3f);
        Stand(Palm().Mirrored(), -8.6f, 4, 0.75f, shadow: 1);
        Stand(Palm(), 9.4f, 4, 0.8f, shadow: 1);
        Stand(Parasol(), 5.5f, 3.6f, shadow: 1);
        Stand(Sandcastle(), -2.1f, 3.7f, 0.75f, shadow: 1);
        Stand(Scallop(Blush), -5.6f, 2.6f, 1, shadow: 0.7f);
        Stand(Fern(Grass), -7.6f, 2.4f, 0.9f);
        Stand(Fern(Grass), 7.1f, 2.4f, 0.9f);
        Stand(Boulders(Steel), 9, 1.5f, 1.1f, shadow: 0.8f);
        // These lie out beyond the beach props, which stop at z 4, so they are added directly,
        // each with a height of its own.
        Add(Boulders(Steel).Scaled(1.5f).At(-9.5f, 0.5f, 11), Boulders(Steel).Scaled(1.1f).At(8.5f, 1, 14), Boat()
            .Scaled(1.2f).At(3, 2.85f, 28));
        Strew(34, 3.6f, Scallop(Blush).Scaled(0.28f), Scallop(Lilac).Scaled(0.24f), Starfish(Coral), Starfish(Coral)
            .Scaled(0.7f), Pebble(Silver));
        Speckle(50, 0.16f, Beach.Darker(0.09f), Snow);
        AddPatch(0, -0.3f, 5.6f, 3.3f, Cream, 0.55f, layer: 3);
        Dapple(60, 1.1f, 0.2f, Wood, Snow);
        AddLand("place_shore");
        // A place can have one flow only: a second call would replace the layer that AddTo
        // attaches to the flowing part.
        AddFlow<MapSea>("place_sea", 0.022f, Blend.Opaque, Expanse(-0.06f, 4.2f, 4.4f, tiles: 7));
        // The glints reuse the glimmer's additive light and fading, but last 1.4 instead of 4 and
        // appear without speed in a wide, flat band far out at z 17, so they twinkle over the sea.
        AddWeather(
            Weather.Rising(Mote.Bubble, 9, 0.26f, Snow),
            Weather.Glimmering(Mote.Sparkle, 16, 0.7f, Snow) with { Life = 1.4f, Offset = (0, 2.2f, 17), Area = (18, 0.8f, 0), Speed = 0 });
    }

    private static Shape Scallop(Color color)
    {
        // Eleven points fan out over 5/26 of a turn to either side, with radius 0.8 for even and
        // 0.88 for odd i, which makes the ribbed edge. With the two hinge points the outline has
        // 13, the number of segments coloured below; change both together.
        IEnumerable<Point> lip = Enumerable.Range(0, 11)
            .Select(i => Round((i - 5) / 26f) * (i % 2 == 0 ? 0.8f : 0.88f))
            .Select(at => new Point(at.X * 0.8f, at.Z + 0.1f));
        return Puff([(-0.16f, 0), .. lip, (0.16f, 0)], 0.25f, centre: (0, 0.12f), rows: 2)
            .Segmented(13, color, color.Lighter(0.5f)).Fine().Turned(20, 0, 0);
    }

    private static Shape Starfish(Color color) =>
        Puff(StarOutline(5, 0.2f, 0.09f), 0.1f, rows: 2).Painted(color).Fine().Turned(50, 0, 15).At(0, 0.12f, 0);

    private static Shape Parasol() => (Beam(0.06f, 2.5f, Snow)
        + Lathe([(0, 2.45f), (0.7f, 2.27f), (1.2f, 1.85f)], 0, sides: 12, rows: 4).Segmented(12, Coral, Snow).TwoSided())
        .Turned(-8, 0, 10);

    private static Shape Sandcastle()
    {
        Shape turret = Spun([(0.3f, 0), (0.24f, 0.65f), (0.31f, 0.68f), (0, 1.05f)], 8).Painted(Straw.Darker(0.05f), Sand);
        // The middle turret's tip is at 1.05 * 1.4 = 1.47, so the flag, whose lowest corner is at
        // 1.45, starts just inside it.
        return turret.At(0.55f, 0, 0).Paired() + turret.Scaled(1.4f).At(0, 0, 0.25f) + Box(1, 0.8f, 0.3f).Painted(Straw).At(0, 0, -0.15f)
            + Plate([(0, 1.45f), (0.36f, 1.6f), (0, 1.75f)], 0.03f).Painted(Scarlet).Fine().At(0, 0, 0.25f);
    }

    private static Shape Boat() => Plate([(-1, 0.4f), (-0.7f, 0), (0.7f, 0), (1.1f, 0.4f)], 0.4f).Painted(Coral)
        + Plate([(0.08f, 0.5f), (0.95f, 0.55f), (0.08f, 2.2f)], 0.05f).Painted(Snow)
        + Plate([(-0.05f, 0.5f), (-0.75f, 0.55f), (-0.05f, 1.8f)], 0.05f).Painted(Lemon);
}
