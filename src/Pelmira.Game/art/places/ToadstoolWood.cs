/*
 * Sets out a dim wood: giant toadstools with halos, tall trunks behind, ferns and small growth on
 * the ground, then sunbeams and drifting lights. Compose calls StandGiant for each giant, which
 * picks the detail, stands the shape and adds its glow in one step. Sizes and fern colours are
 * drawn from a generator with a fixed seed, so the wood comes out the same each time.
 */
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Plants;
using static Pelmira.Game.Art.Props;

namespace Pelmira.Game.Art;

/// <summary>A green dusk under glowing mushrooms.</summary>
internal sealed class ToadstoolWood : Landscape
{
    private static readonly Color Bark = Color.Hex(0x5E5670);
    private static readonly Color Loam = Color.Hex(0x9DAE7C);
    private static readonly Color Mist = Color.Hex(0x58B5A0);

    protected override Color[] Soil { get; } = [Color.Hex(0x1F5E55), Color.Hex(0x2F8462), Color.Hex(0x3F9C74), Color.Hex(0x5DB890)];

    protected override Lighting MakeLighting() => new()
    {
        Light = new Color(0.98f, 1, 0.96f),
        Shade = new Color(0.7f, 0.76f, 0.86f),
        Rim = Mint,
        Haze = Mist.WithAlpha(0.85f),
    };

    protected override void Compose()
    {
        StandGiant(Teal, -6.9f, 4.5f, 4.6f);
        StandGiant(Rose, 7.8f, 5.5f, 5.2f);
        StandGiant(Orange, 5.6f, 4.2f, 1.7f);
        StandGiant(Violet, -4.6f, 12, 2.6f);
        StandGiant(Sky, 2.6f, 19, 3.6f);
        StandGiant(Orange, -13.5f, 11, 4);
        StandGiant(Violet, 15.5f, 13, 4.2f);
        foreach ((float x, float z) in new[] { (-9.8f, 6.5f), (11.6f, 7.5f), (-10, 21), (9.5f, 23), (-20, 17), (22, 19) })
        {
            Stand(Trunk(Bark), x, z, Between(0.95f, 1.15f), shadow: 2, turn: x * 20);
        }

        // Arguments are evaluated left to right, so each fern takes two draws, colour and then
        // size. Adding or moving a fern changes what every later draw in this place yields.
        foreach ((float x, float z) in new[] { (-5.4f, 3.2f), (-8.2f, 2.4f), (7, 2.8f), (1.4f, 6.5f), (-2.6f, 8), (9.6f, 2.4f) })
        {
            Stand(Fern(OneOf(Grass, Teal, Pine)), x, z, Between(0.8f, 1.2f));
        }

        Stand(Bush(Pine), -8.6f, 9, 1.3f, shadow: 1);
        Stand(Bush(Pine), 5, 12, 1.3f, shadow: 1);
        Stand(Boulders(Slate), -6.4f, -1.6f, 0.7f, shadow: 0.8f);
        Strew(18, 12, [.. new[] { Lilac, Aqua }.Select(cap => Toadstool(cap, 8, spots: 0).Scaled(0.42f).Plain())]);
        AddGrass(280, Color.Hex(0x7AD890));
        AddFlowers(40, 10, Aqua, Lilac);
        Speckle(40, 0.26f, Loam.Darker(0.12f), Loam.Lighter(0.18f), Color.Hex(0x6FA86C));
        AddClearing(Loam, Color.Hex(0x56A06A), ragged: 0.06f);
        AddTrail(-3, Loam);
        Dapple(70, 1.5f, 0.16f, Navy, Lime);
        AddLand("place_wood");
        AddSunbeam((0, 0, 9), 2.6f, 12, Lemon.WithAlpha(0.3f));
        AddSunbeam((3.4f, 0, 10), 1.5f, 12, Lemon.WithAlpha(0.25f));
        AddWeather(Weather.Glimmering(Mote.Dot, 36, 0.24f, Lemon, Lime, Aqua));
    }

    private void StandGiant(Color cap, float x, float z, float height)
    {
        // Only near and tall giants get 24 sides: the teal one at z 4.5 and height 4.6 does, the
        // orange one at z 4.2 but height 1.7 gets 14.
        Shape toadstool = Toadstool(cap, z < 6 && height > 3 ? 24 : 14);
        // The cap tilts towards -x, so mirroring those on the left makes both sides lean in over
        // the middle.
        Stand(x > 0 ? toadstool : toadstool.Mirrored(), x, z, height, shadow: 0.35f);
        // A toadstool's cap begins at about 0.66 of its height, so 0.72 centres the glow on the
        // cap; at height 4.6 that is 3.3 above the ground, with a radius of 3.9.
        AddHalo(OnGround(x, z) + new Vector3(0, height * 0.72f, 0), height * 0.85f, cap, 0.7f);
    }
}
