/*
 * Sets out a night island: star trees, a column and a lantern on the turf, smaller isles floating
 * behind, and a sea of clouds flowing below. Compose hands all of it to the inherited Add and
 * Stand methods, and the model is built from that when the place is first shown. Bush sizes come
 * from the generator that the whole place shares, so the order of the calls is part of the layout.
 */
using Pelmira.Game.Battle;
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Plants;
using static Pelmira.Game.Art.Props;

namespace Pelmira.Game.Art;

/// <summary>An island adrift on the clouds at night.</summary>
internal sealed class StarlitIsles : Landscape
{
    private static readonly Color Marble = Color.Hex(0xC9C4F2);
    private static readonly Color Turf = Color.Hex(0x4FA3B5);

    protected override Color[] Soil { get; } = [Color.Hex(0x33578F), Color.Hex(0x3F7FA6), Turf];

    protected override float Rake => 0;

    protected override float FarEdge => 5;

    protected override Lighting MakeLighting() => new()
    {
        Light = new Color(0.97f, 0.97f, 1),
        Shade = new Color(0.73f, 0.7f, 0.93f),
        Rim = Ice,
        Haze = Color.Hex(0x6C62C4).WithAlpha(0.7f),
    };

    protected override void Compose()
    {
        Stand(StarTree(Lilac), -7.2f, 3.4f, 1.15f, shadow: 1.4f);
        Stand(StarTree(Aqua).Mirrored(), 8.6f, 3.6f, 1.1f, shadow: 1.4f);
        Stand(Column(1.5f, Marble), 5.6f, 3.8f, 0.8f, shadow: 0.8f);
        // The star floats free: the column's capital ends at (1.5 + 0.21) * 0.8 = 1.37 above its
        // foot, and the star's centre is at 2. Its halo lies 0.4 nearer the viewer.
        Add(Trinkets.Star(0.42f, Gold).Glowing().At(5.6f, 2, 3.8f));
        AddHalo((5.6f, 2, 3.4f), 1.3f, Gold);
        StandLantern(-2.5f, 4.2f, Marble, Lemon);
        foreach (float x in new[] { -9.4f, -1.6f, 6.9f, 10.4f })
        {
            Stand(Bush(Turf), x, 4, Between(0.6f, 0.9f), shadow: 1);
        }

        // Each isle is joined with its load first and only then scaled and moved, so the load
        // keeps its place on the turf whatever the size.
        Add(
            (Isle() + Cottage(Cream, Violet).Scaled(0.65f).At(-0.4f, 0.2f, 0) + Tree(Aqua, 8).Scaled(0.3f).At(1.1f, 0.1f, 0))
                .At(-4.6f, 6.9f, 18),
            (Isle() + Archway(Marble).Scaled(0.5f)).Scaled(1.1f).At(10, 7.6f, 22),
            (Isle() + Crystals(Rose).Scaled(1.5f)).Scaled(0.45f).At(1.8f, 5.2f, 17),
            (Isle() + Tree(Blush, 8).Scaled(0.55f)).At(-18, 5.5f, 20),
            (Isle() + Crystals(Aqua).Scaled(1.5f)).Scaled(0.8f).At(19, 4.6f, 18));
        AddGrass(150, Aqua, farthest: 4.3f);
        AddFlowers(50, 4.3f, Ice, Lilac, Blush);
        Pave(Marble, Marble.Lighter(0.2f), Marble.Darker(0.07f));
        AddClearing(Color.Hex(0x9289D2), Color.Hex(0xE6C879), ragged: 0);
        Dapple(40, 1.2f, 0.16f, Navy, Aqua);
        AddLand("place_isles");
        AddFlow<MapCloud>("place_cloud_sea", 0.009f, Blend.Alpha, Expanse(-0.9f, 4, 5.2f, tiles: 2.6f));
        // The streaks start high on the right, far behind the island, and move 20 left for every 9
        // down. Facing along their motion keeps the long shape, 18 to 1, in line with that path.
        AddWeather(
            Weather.Glimmering(Mote.Sparkle, 22, 0.3f, Lemon, Ice),
            new Emitter(Mote.Streak)
            {
                Loops = true,
                Life = 7,
                Offset = (20, 26, 36),
                Area = (16, 2),
                Drift = (-20, -9),
                Size = 0.22f,
                Aspect = 18,
                Facing = ParticleFacing.Motion,
                Growth = (1, 0, 0),
            });
    }

    /// <summary>
    /// The cords rise 1.1 from the gold stars and end inside the tree's clumps, the first at y 3,
    /// so the stars seem to hang from the leaves. Moving the clumps in GreatTree would bare the
    /// ends.
    /// </summary>
    private static Shape StarTree(Color leaves) => GreatTree(leaves, Trinkets.Star(0.11f, Cream, points: 4).Plain().Glowing())
        + Shape.Join(new Point[] { (-1.4f, 1.9f, -0.4f), (0.7f, 2.1f, -0.9f), (1.6f, 2, -0.2f) }
        .Select(at => (Trinkets.Star(0.17f, Gold).Glowing() + Trinkets.Cord(Cream, 0.01f, (0, 0), (0, 1.1f)).Plain()).At(at)));

    /// <summary>
    /// The turf reaches out to 1.9 and tucks back to 1.7 below the rock's upper edge, which hides
    /// the seam. The rock's five rows match v * 5, one band to a row.
    /// </summary>
    private static Shape Isle() =>
        Lathe([(0, -2.3f), (0.55f, -1.6f), (1.2f, -0.9f), (1.7f, -0.1f)], 5, 0.1f, sides: 15, rows: 5)
            .Patterned((_, v) => Color.Lerp(Plum, Marble.Darker(0.2f), v).Lighter((int)(v * 5) % 2 * 0.07f)).Glossy(0)
        + Lathe([(0, 0.22f), (1.3f, 0.14f), (1.9f, -0.05f), (1.7f, -0.35f)], 7, 0.08f, sides: 21, rows: 4).Painted(Aqua, Turf).Glossy(0);
}
