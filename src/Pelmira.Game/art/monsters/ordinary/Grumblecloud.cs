using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;

namespace Pelmira.Game.Art;

/// <summary>A rain cloud with lightning for arms.</summary>
internal static class Grumblecloud
{
    private const int Showers = 3;

    private static readonly Color Vapour = Color.Hex(0xA3ACDC);
    private static readonly Oval Core = new((0, 1.45f, 0.1f), (0.8f, 0.62f, 0.62f));

    public static RiggedModel Build()
    {
        Creature cloud = new Creature("Grumblecloud").WithShadow(1);
        cloud.Body.Add(Core.Painted(Vapour.Darker(0.15f), Vapour.Lighter(0.2f)), Billows()).WithFace(Core, 1.3f, -0.04f);
        cloud.Body.Pair(Rig.Arm, (0.8f, 1.2f, 0.2f), Bolt(0.85f).Turned(0, -10, 28).At(0.82f, 1.15f, 0.32f));
        for (int shower = 0; shower < Showers; shower++)
        {
            cloud.Body.Joint(Rig.Prop + shower, (0, 1, 0), Rain(shower));
        }

        return cloud.AsMonster(Gait.Floater.And(clip => Enumerable.Range(0, Showers).Aggregate(clip, Falling)));
    }

    private static Shape Billows() => Fluff(9, 0.38f, Vapour.Lighter(0.25f), t => new Vector3(Round(t * 0.72f - 0.36f).X * 0.88f, 1.48f + Round(t * 0.72f - 0.36f).Z * 0.5f, -0.08f))
        + Fluff(4, 0.42f, Vapour, t => new Vector3(t * 1.5f - 0.75f, 1.35f, -0.45f));

    private static Shape Rain(int shower) => Each(2, i => Drop(0.26f, Sky, Ice).Glowing(0.5f).At(shower * 0.2f + i * 0.56f - 0.5f, 0.98f + i * 0.1f, 0.25f - i * 0.3f));

    /// <summary>Each shower falls out of the cloud four times a loop, a little after the one before.</summary>
    private static Clip Falling(Clip clip, int shower)
    {
        const int Falls = 4;
        IEnumerable<float> starts = Enumerable.Range(-1, Falls + 1).Select(fall => (fall + shower / (float)Showers) / Falls);
        return clip.Move(Rig.Prop + shower, [.. starts.SelectMany(at => new Key[] { (at, 0), (at + 0.999f / Falls, 0, -1.15f, 0, Ease.In) })]);
    }
}
