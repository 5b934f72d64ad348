/*
 * Builds a cave in which spikes rise from the ground and hang from above, with glowing crystals
 * and a magma river fed by two falls. Compose places the rock first, then the ground marks and the
 * land, and then the moving magma. The river is shaped from the same ground function that props
 * stand on, so it climbs with the slope. The near bank, the scattered stones and the river share
 * one stretch of depth and have to be moved together.
 */
using Pelmira.Game.Battle;
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Props;

namespace Pelmira.Game.Art;

/// <summary>A crystal cave with a river of magma.</summary>
internal sealed class EmberHollow : Landscape
{
    private static readonly Color Basalt = Color.Hex(0x876078);
    private static readonly Color Magma = Color.Hex(0xFF7A2E);

    protected override Color[] Soil { get; } =
        [Color.Hex(0x3E2844), Color.Hex(0x6A3A4E), Color.Hex(0xA84A42), Color.Hex(0x7C3446), Color.Hex(0x8F3A44)];

    protected override Lighting MakeLighting() => new()
    {
        Light = new Color(1, 0.96f, 0.91f),
        Shade = new Color(0.84f, 0.65f, 0.74f),
        Rim = Orange,
        Haze = Color.Hex(0xB5473F).WithAlpha(0.7f),
    };

    protected override void Compose()
    {
        (float, float, float)[] stalagmites =
        [
            (-8, 4.2f, 1.5f), (8.6f, 4.6f, 1.7f), (-10.6f, 4, 0.9f), (11.2f, 3.6f, 1),
            (-11, 19, 1.4f), (3, 21, 0.8f), (17, 19, 1.8f), (-20, 18, 1.8f),
        ];
        foreach ((float x, float z, float scale) in stalagmites)
        {
            Stand(Stalagmites(), x, z, scale, shadow: 1.1f, turn: Between(-40, 40));
        }

        foreach ((float x, float y, float z) in new[] { (-6.4f, 7.6f, 5f), (5.6f, 7.9f, 6), (-10.5f, 8, 7), (11.5f, 8.6f, 8) })
        {
            // Turning a spike upside down brings its foot just above zero, and the warp pulls
            // those points up to 4. Hung at y = 7.6, a spike thus has its tip at 4.5 and its root
            // at 11.6.
            Add(Stalagmites().Scaled(1.1f, -1, 1.1f).Warped(point => point.Y > 0 ? point with { Y = 4 } : point).At(x, y, z));
        }

        StandCrystals(Violet, -6, 3, 1.6f);
        StandCrystals(Teal, 6.3f, 3.2f, 1.7f);
        StandCrystals(Rose, 7.4f, 0.8f, 0.8f);
        StandCrystals(Teal, -7.2f, -0.2f, 0.7f);
        StandCrystals(Rose, -2.6f, 19, 1.5f);
        StandCrystals(Violet, 8, 20, 2);
        // Random steps of 1 to 2.2 across 30 units give between 14 and 30 rocks. They line the
        // river's near edge, which wavers between z = 5.4 and 6.6.
        for (float x = -15; x < 15; x += Between(1, 2.2f))
        {
            Stand(Rock(Basalt.Darker(0.25f)), x, Between(4.6f, 5.6f), Between(0.4f, 0.85f), turn: x * 50);
        }

        Stand(Boulders(Basalt), -3.4f, 11, 1.1f);
        Stand(Boulders(Basalt), 7, 12.5f, 1.4f);
        // Nothing is strewn beyond z = 4, which keeps the stones out of the magma.
        Strew(44, 4, Pebble(Basalt), Pebble(Basalt).Scaled(0.6f), Crystals(Plum).Scaled(0.26f).Plain());
        Pave(Basalt, Basalt.Lighter(0.08f), Basalt.Darker(0.1f));
        AddClearing(Color.Hex(0xC2583F), Basalt.Darker(0.45f), ragged: 0.01f);
        Dapple(60, 1.4f, 0.16f, Ink, Magma);
        AddLand("place_hollow");
        // The falls come down at z = 23 and end at y = 1. The ground there is at least about 1.37
        // high, so their feet are buried.
        AddFlow<MapMagma>("place_magma", 0.07f, Blend.Opaque, River(), Fall(-6.2f, 2.4f), Fall(11.5f, 1.7f));
        AddHalo((-6.2f, 2.2f, 22), 4.5f, Magma, 0.8f);
        AddHalo((11.5f, 2.2f, 22), 3.6f, Magma, 0.8f);
        AddWeather(Weather.Rising(Mote.Dot, 40, 0.18f, Gold, Magma, Lemon) with { Additive = true });
    }

    /// <summary>
    /// The six rows alternate in brightness: v = 0.5 falls in row 3, which is odd and so 0.04
    /// lighter. Two smaller copies of the same spike make the cluster.
    /// </summary>
    private static Shape Stalagmites()
    {
        Shape spike = Lathe([(0.8f, -0.3f), (0.5f, 0.8f), (0.36f, 1.7f), (0.17f, 2.6f), (0, 3.1f)], 0, sides: 8, rows: 6)
            .Patterned((_, v) => Color.Lerp(Basalt.Darker(0.45f), Color.Lerp(Basalt, Magma, 0.35f), v).Lighter((int)(v * 6) % 2 * 0.04f))
                .Glossy(0);
        return spike + spike.Scaled(0.55f).At(0.75f, 0, -0.3f) + spike.Scaled(0.38f).At(-0.7f, 0, -0.3f);
    }

    /// <summary>It pours from above the top of every view.</summary>
    private static Shape Fall(float x, float width) => OpenSurface(
        (u, v) => new Vector3(x + (u - 0.5f) * width * (0.7f + v * v * 0.7f) + 0.15f * MathF.Sin(v * 14 + u * 3), float.Lerp(19, 1, v), 23), 1, 16)
        .Tiled(0.6f, 1.6f);

    /// <summary>
    /// Here v runs along the river, x = -32 to 32, and u from the near bank to the far one. The
    /// length takes 48 rows so that the bends stay smooth. The lift of 0.1 clears even a shadow
    /// patch, which is raised by at most 0.03 + 0.028.
    /// </summary>
    private Shape River() => OpenSurface(
        (u, v) =>
        {
            float x = (v - 0.5f) * 64;
            return OnGround(x, float.Lerp(6 + 0.6f * MathF.Sin(x * 0.7f), 17 + 1.5f * MathF.Sin(x * 0.45f), u)) + Vector3.UnitY * 0.1f;
        },
        columns: 4,
        rows: 48).Tiled(0.8f, 9);

    private void StandCrystals(Color color, float x, float z, float scale)
    {
        Stand(Crystals(color), x, z, scale);
        // The glow scales with the cluster: at scale 1.6 it sits 1.12 above the ground with a size
        // of 1.92.
        AddHalo(OnGround(x, z) + new Vector3(0, scale * 0.7f, -0.4f), scale * 1.2f, color, 0.6f);
    }
}
