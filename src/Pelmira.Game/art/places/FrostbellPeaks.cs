/*
 * Sets a snowy battlefield whose arena is a frozen pool, with firs round it and a bell, a cottage
 * and a snowman among them. The pool is just the usual clearing in an icy colour, with paler
 * speckles laid over it. Compose follows the order the base class needs, from props through marks
 * to land, then hangs the aurora before the painting and starts two kinds of snow.
 */
using Pelmira.Game.Battle;
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Plants;
using static Pelmira.Game.Art.Props;

namespace Pelmira.Game.Art;

/// <summary>A frozen tarn under the aurora.</summary>
internal sealed class FrostbellPeaks : Landscape
{
    private static readonly Color Tarn = Color.Hex(0x8CCBF0);
    private static readonly Color Needles = Color.Hex(0x3BA39A);

    protected override Color[] Soil { get; } = [Color.Hex(0xBCCDF5), Color.Hex(0xE9F2FF), Color.Hex(0xDAE7FD), Color.Hex(0xBDD2F7)];

    protected override Lighting MakeLighting() => new()
    {
        Light = new Color(0.97f, 0.99f, 1),
        Shade = new Color(0.73f, 0.76f, 0.95f),
        Rim = Aqua,
        Haze = Color.Hex(0x93B4EA).WithAlpha(0.75f),
    };

    protected override void Compose()
    {
        (float, float, float)[] firs =
        [
            (-7.6f, 4.2f, 1.45f), (-10.2f, 6, 1.1f), (8.2f, 4.8f, 1.55f), (11, 4.5f, 1), (-6.8f, 11, 0.75f), (7.6f, 13, 0.9f), (-14, 14, 1.2f),
            (15, 15, 1.25f), (-11, 22, 0.8f), (3.4f, 23, 0.6f), (5.2f, 22, 0.8f), (-21, 19, 1.2f), (22, 20, 1.2f), (12, 23, 0.9f),
        ];
        foreach ((float x, float z, float scale) in firs)
        {
            // Only the four firs in front of z = 8 are built as near ones. The turn comes from x,
            // so a tree faces the same way each time: -7.6 gives -228 degrees.
            Stand(SnowyFir(Needles, near: z < 8), x, z, scale, shadow: 1.3f, turn: x * 30);
        }

        Stand(Frostbell(), -2.6f, 8, 0.8f, shadow: 1.2f);
        Stand(Cottage(Wood, Snow), -8.6f, 20, shadow: 1.4f);
        Stand(Snowman(), 5.6f, 3, 0.8f, shadow: 0.7f, turn: 20);
        StandLantern(6.1f, 5.2f, Navy, Gold);
        Stand(Crystals(Sky), -6.6f, 0.6f, 0.8f, shadow: 0.5f);
        Stand(Crystals(Aqua), 7, 1.4f, 1, shadow: 0.5f);
        Stand(Crystals(Sky), 1.8f, 7, 0.8f, shadow: 0.5f);
        Strew(30, 12, Ellipsoid(0.5f, 0.2f, 0.35f, 8).Painted(Ice, Snow).Plain(), Pebble(Steel), Crystals(Sky).Scaled(0.3f).Plain());
        // Speckles lie on layers 4 to 4.8, above the pool's 3, and so are added before it.
        Speckle(36, 0.5f, Tarn.Lighter(0.3f), Tarn.Lighter(0.15f), Color.Lerp(Tarn, Aqua, 0.5f));
        AddClearing(Tarn, Snow, ragged: 0.03f);
        Dapple(70, 1.6f, 0.14f, Cobalt, Snow, Snow);
        AddLand("place_peaks");
        // The sheet is as wide as the backdrop and hangs one unit before it, from y = 13 to 22.
        // Additive blending can only brighten the painting behind.
        AddFlow<MapCloud>("place_aurora", 0.008f, Blend.Additive, Sheet(92, 9).Tiled(1.5f, 1).At(0, 17.5f, 39));
        AddWeather(Weather.Falling(Mote.Dot, 60, 0.16f, (0.3f, -0.7f), Snow), Weather.Falling(Mote.Snowflake, 10, 0.22f, (0.4f, -0.6f), Snow));
    }

    /// <summary>
    /// Paired applies to the post alone. The posts run from -0.2 to 2.7, so they start in the snow
    /// and end inside the roof, whose base is at 2.55. The clapper hangs at 1.45, across the bell's
    /// rim at 1.5, and so shows below it.
    /// </summary>
    private static Shape Frostbell() => Beam(0.2f, 2.9f, Leather).At(0.9f, -0.2f, 0).Paired()
        + Plate([(-1.45f, 2.55f), (1.45f, 2.55f), (0, 3.35f)], 0.7f).Painted(Scarlet)
        + Tube([(-1.5f, 2.62f), (-0.7f, 3.05f), (0, 3.4f), (0.7f, 3.05f), (1.5f, 2.62f)], 0.17f, sides: 6).Painted(Snow).At(0, 0, -0.3f)
        + Lathe([(0, 2.5f), (0.3f, 2.3f), (0.38f, 1.8f), (0.56f, 1.5f)], 0, sides: 12, rows: 6).Painted(Gold, Amber).Glossy()
        + Sphere(0.13f, 6).Painted(Amber).At(0, 1.45f, 0);

    /// <summary>
    /// The lower ball sinks 0.13 into the ground and the head 0.17 into the ball, with the scarf
    /// over that join. Nose and eyes are on the -z side, and only the eyes are paired.
    /// </summary>
    private static Shape Snowman() => (Sphere(0.55f, 12).At(0, 0.42f, 0) + Sphere(0.38f, 12).At(0, 1.18f, 0)).Painted(Snow)
        + Ring(0.3f, 0.09f, sides: 10).Painted(Scarlet).At(0, 0.92f, 0)
        + Cylinder(0.25f, 0.32f, 0.19f, 8).Painted(Cobalt).Turned(0, 0, -14).At(0.06f, 1.46f, 0)
        + Cone(0.06f, 0.28f, 6).Painted(Orange).Fine().Turned(-90, 0, 0).At(0, 1.16f, -0.35f)
        + Sphere(0.04f, 6).Painted(Ink).Plain().At(0.13f, 1.28f, -0.34f).Paired();
}
