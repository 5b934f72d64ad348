/*
 * Dresses a desert battlefield with ruins, cacti and urns, and gives the base class the soil
 * colours and light it asks for. Compose puts up the props first, then lays the ground marks from
 * the highest layer down: shadows, flagstones, clearing, dapples. AddLand follows them because
 * what is drawn first hides the ground. A new mark therefore belongs before AddLand, in the place
 * its layer gives it.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Plants;
using static Pelmira.Game.Art.Props;

namespace Pelmira.Game.Art;

/// <summary>Sunset over a ruined court in the desert.</summary>
internal sealed class AmberDunes : Landscape
{
    private static readonly Color Sandstone = Color.Hex(0xF8D8B0);

    protected override Color[] Soil { get; } = [Color.Hex(0xCF7F55), Color.Hex(0xEDA35E), Color.Hex(0xF7B968), Color.Hex(0xFBC77A)];

    protected override Lighting MakeLighting() => new()
    {
        Direction = new Vector3(-0.65f, 0.45f, -0.6f),
        Light = new Color(1, 0.96f, 0.89f),
        Shade = new Color(0.84f, 0.68f, 0.8f),
        Rim = Lemon,
        Haze = Color.Hex(0xFFB583).WithAlpha(0.7f),
    };

    protected override void Compose()
    {
        Stand(Archway(Sandstone), 7.4f, 5.5f, 1.15f, shadow: 2, turn: 22);
        Stand(Column(4.4f, Sandstone), -7.6f, 4.4f, 1.1f, shadow: 0.9f);
        Stand(Column(2, Sandstone, whole: false), -6.2f, 6, shadow: 0.9f);
        Stand(Column(1.1f, Sandstone, whole: false), 1.8f, 8, shadow: 0.9f);
        Stand(Column(2.6f, Sandstone, whole: false).Turned(0, 0, -12), 11.5f, 5, shadow: 0.9f);
        // Tilting the arch about its base lifts one foot, so it is then sunk by 0.6. Stand turns
        // it and sets it on the slope only after that.
        Stand(Archway(Sandstone).Turned(0, 0, 7).At(0, -0.6f, 0), -13, 19, shadow: 2, turn: -15);
        (float, float, float)[] cacti =
        [
            (-5.6f, 2.9f, 0.8f), (-10.2f, 4.5f, 1.25f), (5.7f, 3, 0.62f), (-3.4f, 14, 0.7f),
            (4.2f, 20, 0.8f), (16, 13, 1.2f), (-19, 14, 1.1f),
        ];
        foreach ((float x, float z, float scale) in cacti)
        {
            Stand(Cactus(z < 8 ? 10 : 8), x, z, scale, shadow: 0.8f, turn: Between(-30, 30));
        }

        Stand(Urn(Teal), -6.6f, 1.2f, 0.8f, shadow: 0.6f);
        Stand(Urn(Copper), 7.2f, 1.6f, 1, shadow: 0.6f);
        Stand(Boulders(Copper), 8.8f, 0.6f, 1, shadow: 0.8f);
        Strew(36, 16, Pebble(Copper), Pebble(Sandstone), Fern(Teal).Scaled(0.32f).Plain());
        AddGrass(70, Straw);
        Pave(Sandstone, Sandstone.Lighter(0.2f), Sandstone.Darker(0.06f));
        // The flagstones reach about 0.985 of the oval. Raggedness of 0.01 moves the floor's edge
        // by at most 1.6 %, while the default 0.04 could pull it in by 6.4 % and leave the outer
        // stones over the border.
        AddClearing(Color.Hex(0xCE9168), Color.Hex(0xDB9A60), ragged: 0.01f);
        Dapple(80, 2, 0.13f, Wine, Cream);
        AddLand("place_dunes");
        AddClouds(Color.Hex(0xF7A3B4).WithAlpha(0.85f), Color.Hex(0xFFD9A0).WithAlpha(0.85f), height: 18);
        AddWeather(Weather.Falling(Mote.Dot, 26, 0.12f, (1.6f, -0.2f), Cream, Lemon) with { Offset = (-5, 2.8f, 4) });
    }

    /// <summary>
    /// The nine colours match the nine rows, so change both together.
    /// </summary>
    private static Shape Urn(Color glaze) =>
        Lathe([(0.2f, 0), (0.42f, 0.45f), (0.2f, 0.85f), (0.28f, 1.02f)], 0, sides: 12, rows: 9)
            .Banded(glaze, glaze, Cream, glaze, Gold, glaze, glaze, glaze, Cream);
}
