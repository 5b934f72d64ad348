/*
 * Builds a floating cloud with lightning arms and rain that loops without a gap. Core and the
 * billows share one height gradient, so the separate balls read as a single cloud. Build makes one
 * numbered joint per shower, and Falling animates the same names, so both must run over the
 * Showers count. Aggregate passes the clip through Falling once for each shower, each time adding
 * its keys.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;

namespace Pelmira.Game.Art;

/// <summary>A rain cloud with lightning for arms.</summary>
internal static class Grumblecloud
{
    private const int Showers = 3;
    /// <summary>
    /// Bottom and top of the shared gradient, close to the real extent of the billows, about 0.76
    /// to 2.48. Adjust both if billows are moved or resized.
    /// </summary>
    private const float Underside = 0.8f;
    private const float Summit = 2.5f;

    private static readonly Color[] Tones = [Color.Hex(0x6E74B8), Color.Hex(0xB0B8E8), Snow];
    private static readonly Oval Core = new((0, 1.45f, 0.1f), (0.8f, 0.62f, 0.62f));

    public static RiggedModel Build()
    {
        Creature cloud = new Creature("Grumblecloud").WithShadow(1);
        cloud.Body.Add(Core.Painted(Snow).PaintedUp(Underside, Summit, Tones), Billows()).WithFace(Core, 1.3f, -0.04f);
        cloud.Body.Pair(Rig.Arm, (0.8f, 1.2f, 0.2f), Bolt(0.75f).Turned(0, -10, 28).At(0.85f, 1.05f, 0.2f));
        for (int shower = 0; shower < Showers; shower++)
        {
            cloud.Body.Joint(Rig.Prop + shower, (0, 1, 0), Rain(shower));
        }

        return cloud.AsMonster(Gait.Floater.And(clip => Enumerable.Range(0, Showers).Aggregate(clip, Falling)));
    }

    private static Shape Billows() =>
        Billow(0.48f, 0.2f, 2, -0.05f) + Billow(0.36f, -0.45f, 1.95f, 0.05f) + Billow(0.3f, 0.72f, 1.78f, 0.05f)
        + Billow(0.42f, -0.92f, 1.45f, 0.15f) + Billow(0.38f, 0.95f, 1.32f, 0.1f) + Billow(0.26f, -1.28f, 1.22f, 0.25f)
        + Billow(0.3f, -0.6f, 1.08f, 0.25f) + Billow(0.28f, 0.55f, 1.04f, 0.25f) + Billow(0.5f, 0, 1.4f, -0.45f);

    /// <summary>
    /// The ball is placed before painting because the gradient runs over model height; painted
    /// first, it would be coloured as though it sat at the origin.
    /// </summary>
    private static Shape Billow(float radius, float x, float y, float z) => Sphere(radius).At(x, y, z).PaintedUp(Underside, Summit, Tones);

    /// <summary>
    /// Showers are 0.2 apart in x and the two drops of one shower 0.56 apart, so the three showers
    /// interleave.
    /// </summary>
    private static Shape Rain(int shower) =>
        Each(2, i => Drop(0.26f, Sky, Ice).Glowing(0.5f).At(shower * 0.2f + i * 0.56f - 0.5f, 0.98f + i * 0.1f, 0.1f - i * 0.2f));

    /// <summary>Each shower falls out of the cloud four times a loop, a little after the one before.</summary>
    private static Clip Falling(Clip clip, int shower)
    {
        const int Falls = 4;
        // Counting from -1 adds a fall already under way when the loop begins. Shower 1 starts at
        // about -0.167, 0.083, 0.333, 0.583 and 0.833. The float cast keeps the delay from being
        // lost to integer division.
        IEnumerable<float> starts = Enumerable.Range(-1, Falls + 1).Select(fall => (fall + shower / (float)Showers) / Falls);
        // Each fall ends at 0.999 of its slot, just before the next begins at height 0. The drops
        // thus jump back up almost at once, and no two keys share a time.
        return clip.Move(Rig.Prop + shower,
            [.. starts.SelectMany(at => new Key[] { (at, 0), (at + 0.999f / Falls, 0, -1.15f, 0, Ease.In) })]);
    }
}
