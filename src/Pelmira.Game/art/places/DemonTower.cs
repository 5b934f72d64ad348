/*
 * Furnishes a level hall whose far end is a flight of steps carrying a carpet towards the
 * backdrop. The ground helpers know nothing of the steps, so whatever stands on them is given its
 * height by hand. A carpet made of patches takes the place of the usual clearing, with an emblem
 * on top and a runner from it to the steps. Compose adds the flat layers from the top one down,
 * with the chequered floor and then the land at the end.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Props;

namespace Pelmira.Game.Art;

/// <summary>Duke Dimwick's hall: a chequered floor, and steps up to the great window.</summary>
internal sealed class DemonTower : Landscape
{
    private const int Steps = 6;

    private static readonly Color Stone = Color.Hex(0x8A70BC);
    private static readonly Color Carpet = Color.Hex(0xB0305C);

    protected override Color[] Soil { get; } = [Color.Hex(0x3A2A5E), Color.Hex(0x54408A)];

    /// <summary>
    /// With no rake OnGround gives y = -0.04 everywhere, and the heights written out in this class
    /// rely on that.
    /// </summary>
    protected override float Rake => 0;

    /// <summary>
    /// The steps begin at z = 12. The ground's far edge wavers by 0.5 about 13, so it stays hidden
    /// beneath them.
    /// </summary>
    protected override float FarEdge => 13;

    protected override Lighting MakeLighting() => new()
    {
        Light = new Color(1, 0.96f, 0.97f),
        Shade = new Color(0.74f, 0.64f, 0.88f),
        Rim = Blush,
        Haze = Color.Hex(0x3E2A6C).WithAlpha(0.85f),
    };

    protected override void Compose()
    {
        // Columns past z = 12 stand on the top step, whose surface is at 6 * 0.3 - 0.04 = 1.76. At
        // 1.6 their feet are sunk a little into it. Paired puts a twin on the other side.
        foreach ((float x, float z) in new[] { (8.6f, 6f), (9.6f, 19), (15, 9), (19, 21) })
        {
            Add((Column(10.5f, Stone).Scaled(1.7f) + Banner().At(0, 6.4f, -0.75f)).At(x, z > 12 ? 1.6f : 0, z).Paired());
        }

        foreach (int side in new[] { -1, 1 })
        {
            StandCandles(side * 6.4f, 0, 4.2f, 1);
            StandCandles(side * 3.9f, 1.8f, 17, 0.95f);
            StandCandles(side * 11.4f, 0, 5.4f, 0.9f);
        }

        Stand(Pillows(), -7.4f, 2.2f);
        Stand(Pillows().Mirrored(), 6.6f, 9.5f, 1.1f);
        for (int step = 0; step < Steps; step++)
        {
            AddStep(step);
        }

        // The runner spans z = 2.3 to 12.3, so one end lies under the carpet and the other passes
        // behind the first riser. The amber strip is 0.3 wider and 0.004 lower, which leaves a
        // 0.15 edge on both sides. AddStep uses the same two widths.
        AddUnlit(Runner(2.3f, Carpet, 0.004f), Runner(2.6f, Amber, 0));
        AddUnlit(Emblem());
        // Three smooth ovals, each larger and lower than the one before, make a carpet with two
        // borders.
        AddPatch(0, -0.3f, 5.1f, 2.9f, Carpet, layer: 7.9f, ragged: 0);
        AddPatch(0, -0.3f, 5.25f, 3, Amber, layer: 7.6f, ragged: 0);
        AddPatch(0, -0.3f, 5.7f, 3.3f, Carpet.Darker(0.25f), layer: 7.4f, ragged: 0);
        AddUnlit(Chequers());
        AddLand("place_tower");
        AddSunbeam((3, 0, 12), 4, 13, Lilac.WithAlpha(0.22f));
        AddWeather(Weather.Rising(Mote.Dot, 26, 0.16f, Lilac, Blush) with { Additive = true, Drift = (0, 0.35f) });
    }

    private static Shape Runner(float width, Color color, float y) =>
        Sheet(width, 10).Turned(90, 0, 0).Painted(color).At(0, y - 0.004f, 7.3f);

    /// <summary>
    /// The emblem is drawn in a unit circle, then stretched by 5.1 and 2.9, the half-widths of the
    /// carpet's inner oval. Height is scaled by 1, which keeps the thin gaps between its layers.
    /// </summary>
    private static Shape Emblem() =>
        (Plate(StarOutline(12, 0.93f, 0.66f), 0.0002f, bevel: 0).Painted(Carpet.Darker(0.2f)).Turned(90, 0, 0)
            + Disc(0.58f, 32).Painted(Color.Lerp(Carpet, Amber, 0.6f)).At(0, 0.002f, 0)
            + Disc(0.54f, 32).Painted(Carpet.Lighter(0.06f)).At(0, 0.003f, 0)).Scaled(5.1f, 1, 2.9f).At(0, 0.009f, -0.3f);

    /// <summary>
    /// Column and row add up to an even number on the lighter tiles: 3 + 5 = 8 is light, 3 + 6 = 9
    /// is dark. Both shades brighten as v grows, from 0.42 to 0.12 and from 0.66 to 0.41.
    /// </summary>
    private static Shape Chequers()
    {
        const int Across = 24, Deep = 14;
        return Sheet(Across * 1.7f, Deep * 2, Across, Deep).Turned(90, 0, 0).At(0, -0.03f, -1.5f)
            .Patterned((u, v) => ((int)(u * Across) + (int)(v * Deep)) % 2 == 0 ? Stone.Darker(0.42f - v * 0.3f) : Stone.Darker(0.66f - v * 0.25f));
    }

    private static Shape Banner() => Plate([(-0.55f, 0), (0.55f, 0), (0.55f, -2.9f), (0, -2.4f), (-0.55f, -2.9f)], 0.05f)
        .PaintedUp(-3, 0, Carpet, Wine)
        + Beam(0.09f, 1.4f, Gold).Turned(0, 0, 90).At(0.7f, 0, -0.05f) + Trinkets.Crescent(0.4f, Gold).Glowing(0.6f).At(0, -1.3f, -0.1f);

    /// <summary>
    /// Each pillow is 0.36 thick but rises only 0.33 above the last, so the pile sinks together
    /// without gaps.
    /// </summary>
    private static Shape Pillows() => Shape.Join(new[] { Teal, Rose, Lilac }.Select((color, i) =>
        Box(1.5f - i * 0.25f, 0.36f, 1.1f, 0.18f).Painted(color).Turned(0, i * 20, i * 4).At(i * 0.06f, 0.18f + i * 0.33f, 0)));

    private void AddStep(int step)
    {
        const float Rise = 0.3f;
        // A tread is as deep as the steps are apart. The last one runs from z = 15.5 to 40.5, past
        // the backdrop at 40.
        float depth = step == Steps - 1 ? 25 : 0.7f;
        // The carpet stands 0.04 up and forward of the stone and its edging 0.02, so the three
        // never share a plane.
        foreach ((float width, Color color, float proud) in new[] { (2.3f, Carpet, 0.04f), (2.6f, Amber, 0.02f), (92, Stone.Darker(0.2f), 0) })
        {
            AddUnlit((Sheet(width, Rise).Painted(color.Darker(0.45f), color.Darker(0.1f)).At(0, -Rise / 2, 0)
                + Sheet(width, depth).Painted(color).Turned(90, 0, 0).At(0, 0, depth / 2))
                    .At(0, (step + 1) * Rise + proud - 0.04f, 12 + step * 0.7f - proud));
        }
    }

    private void StandCandles(float x, float y, float z, float scale)
    {
        Shape candle = Spun([(0, 0), (0.17f, 0.03f), (0.07f, 0.07f)], 6).Painted(Amber)
            + Spun([(0.07f, 0), (0.07f, 0.42f), (0, 0.42f)], 6).Painted(Cream).Glowing(0.6f)
            + Spun([(0, 0.44f), (0.075f, 0.54f), (0, 0.78f)], 6).Painted(Orange, Lemon).Glowing().Plain();
        Shape stand = Spun([(0, 0), (0.42f, 0), (0.1f, 0.25f), (0.05f, 1), (0.12f, 1.1f), (0.05f, 1.2f), (0.05f, 2.35f)], 8)
            + Ring(0.5f, 0.04f, 180, 8).Turned(90, 0, 0).At(0, 2.1f, 0);
        Add((stand.Painted(Amber) + candle.At(0.5f, 2.1f, 0).Paired() + candle.At(0, 2.35f, 0)).Scaled(scale).At(x, y, z));
        // One halo serves all three flames, which reach from 2.54 to 3.13 before scaling. Its
        // centre follows the scale but is kept 0.3 in front of the stand.
        AddHalo((x, y + 2.75f * scale, z - 0.3f), 1.7f * scale, Orange, 0.75f);
    }
}
