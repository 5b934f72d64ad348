/*
 * Lays out a green meadow with two great trees framing the arena, smaller ones behind, and a trail
 * leading away. The base class supplies the ground and puts props on its slope, while this class
 * gives colours and places. Compose sets the props and small plants, then the ground marks, then
 * the land that those marks must precede, and last the clouds and petals.
 */
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Plants;
using static Pelmira.Game.Art.Props;

namespace Pelmira.Game.Art;

/// <summary>Morning on the way from the castle.</summary>
internal sealed class CloverMeadow : Landscape
{
    private static readonly Color Earth = Color.Hex(0xEBCF9A);
    private static readonly Color Blossom = Color.Hex(0xFFA9C9);
    private static readonly Color Leaves = Color.Hex(0x5FC052);

    protected override Color[] Soil { get; } = [Color.Hex(0x62BB4A), Color.Hex(0x8AD458), Color.Hex(0xA5DF68), Color.Hex(0xBCE884)];

    protected override Lighting MakeLighting() => new() { Haze = Color.Hex(0xD9F3E4).WithAlpha(0.6f) };

    protected override void Compose()
    {
        Stand(GreatTree(Leaves, Trinkets.Bead(0.09f, Scarlet)), -7.6f, 4.5f, 1.25f, shadow: 1.5f);
        Stand(GreatTree(Blossom, Rosette(0.15f, Snow, Gold).TwoSided().Glowing()).Mirrored(), 8.2f, 5.5f, 1.3f, shadow: 1.5f);
        (float, float, Color)[] trees =
        [
            (-13.5f, 9f, Blossom), (-11.5f, 19, Leaves), (14.5f, 11, Leaves),
            (7.5f, 24, Lime), (-21, 20, Lime), (22, 21, Leaves),
        ];
        foreach ((float x, float z, Color leaves) in trees)
        {
            // Trees beyond z = 15 get the smaller build value and scale: the one at z = 19 takes
            // 10 and 0.8, the one at z = 11 takes 14 and 1.1.
            Stand(Tree(leaves, z > 15 ? 10 : 14), x, z, z > 15 ? 0.8f : 1.1f, shadow: 1.5f);
        }

        foreach ((float x, float z) in new[] { (-8.6f, 2.6f), (-5.6f, 6.5f), (7, 3.6f), (9.8f, 3), (2.2f, 14), (-9, 16) })
        {
            Stand(Bush(OneOf(Leaves, Grass)), x, z, Between(0.8f, 1.1f), shadow: 1.1f);
        }

        Stand(Cottage(Cream, Coral), 17.4f, 23, 1.15f, shadow: 1.4f);
        Stand(Fence(5, Cream), 0.8f, 7.5f, 0.9f);
        Stand(Fence(6, Cream), -10.5f, 8, 0.9f);
        Stand(Boulders(Steel), 5.6f, -2.4f, 0.55f, shadow: 0.8f);
        StandLantern(5.7f, 3.1f, Leather, Gold);
        AddGrass(300, Lime);
        // Snow is listed twice so that it counts twice in the draw.
        AddFlowers(150, 16, Snow, Snow, Blossom, Lemon, Lilac);
        Speckle(34, 0.22f, Earth.Darker(0.09f), Earth.Lighter(0.35f));
        AddClearing(Earth, Color.Hex(0xC5C56C));
        // The trail starts at z = 2, inside the arena, in the floor's own colour. Its layer, 2.5,
        // lies between the floor's 3 and the border's 2, so it cuts through the border and merges
        // with the floor.
        AddTrail(-6, Earth);
        Dapple(70, 1.5f, 0.16f, Pine, Lemon);
        AddLand("place_meadow");
        AddClouds(Snow, Snow);
        AddWeather(Weather.Falling(Mote.Petal, 22, 0.17f, (-0.8f, -0.55f), Blush, Snow, Blossom));
    }
}
