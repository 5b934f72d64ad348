/*
 * Models the yeti boss. Build covers the Belly and Head ovals with fur markings, then hangs the
 * head, cloak, arms and legs on joints before AsMonster applies the giant's gait unchanged. Lock
 * is the shared tuft of fur, used by Mane round the face and by Arm down the shoulder. Mane, horns
 * and crown belong to the head joint and turn with it, but they have their own coordinates, so
 * moving Head means moving them as well.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>The yeti king, crowned with ice.</summary>
internal static class KingSnowmane
{
    private static readonly Color Hide = Color.Hex(0x6F9CEC);
    private static readonly Color Shag = Color.Hex(0xC4DCFA);
    private static readonly Oval Belly = new((0, 1, 0), (0.85f, 0.78f, 0.7f));
    private static readonly Oval Head = new((0, 1.75f, 0.25f), (0.62f, 0.55f, 0.55f));

    public static RiggedModel Build()
    {
        Creature yeti = new Creature("King Snowmane", 1.24f, ahead: 0.15f).WithShadow(1.5f);
        yeti.Body.Add(Belly.Painted(Shag.Darker(0.12f), Shag), Belly.Marking(Snow, 0, -12, 36), Medal());
        yeti.Body.Joint(Rig.Head, (0, 1.4f, 0.2f), Head.Painted(Snow), Head.Marking(Hide, 0, -6, 52, 46), Mane(), Horns(), IceCrown())
            .WithFace(Head, 1.12f, -0.04f);
        yeti.Body.Joint(Rig.Drape, (0, 1.6f, -0.3f), Cloak());
        yeti.Body.Pair(Rig.Arm, (0.75f, 1.4f, 0), Arm());
        yeti.Body.Pair(Rig.Leg, (0.42f, 0.45f, 0), Leg());
        return yeti.AsMonster(Gait.Giant, weight: 1.8f);
    }

    private static Shape Lock(float length) => Drop(length, Snow, Snow).Scaled(1.15f, 1, 0.9f).Outlined(0.026f);

    /// <summary>
    /// Each lock is lifted by 0.4 before it is turned, so the turn carries it round a ring. The
    /// angles run from 48 to 312 degrees, which leaves a gap of 96 degrees at the top for the horns
    /// and crown.
    /// </summary>
    private static Shape Mane() =>
        Each(11, i => Lock(0.58f).At(0, 0.4f, 0).Turned(8, 0, 48 + i * 26.4f)).Scaled(1, 0.9f, 1).At(0, 1.75f, 0.32f);

    private static Shape Horns() => Horn(0.14f, Violet, (0.42f, 2.05f, 0.3f), (0.82f, 2.18f, 0.35f), (0.86f, 2.6f, 0.4f)).Paired();

    /// <summary>
    /// The first spike stands at the front behind the ruby and is taller, 0.58 against 0.4. Writing
    /// 360f keeps the seventh parts of a circle, about 51.4 degrees, from being cut to whole
    /// numbers.
    /// </summary>
    private static Shape IceCrown() => (Ring(0.32f, 0.07f).Painted(Gold).Glossy() + Gem(0.1f, Ruby).At(0, 0.02f, 0.38f)
        + Each(7, i => Spun([(0.07f, 0), (0.1f, 0.6f), (0, 1)], 5).Scaled(1, i == 0 ? 0.58f : 0.4f, 1).Painted(Sky, Snow)
            .Glowing(0.5f).Fine()
            .Turned(12, 0, 0).At(0, 0, 0.27f).Turned(0, i * 360f / 7, 0))).At(0, 2.24f, 0.28f);

    private static Shape Medal() => Star(0.24f, Sky, 6).Glowing(0.6f).At(0, 0.88f, 0.73f);

    /// <summary>
    /// Where keeps the part of the full lathe that lies behind the body: at x 1, z must be below
    /// -0.364. That is 20 degrees behind each side, so 140 degrees of cloth remain. The cut sheet
    /// is open, and TwoSided lets its inside show.
    /// </summary>
    private static Shape Cloak() =>
        Lathe([(0.55f, 1.7f), (1, 1.2f), (1.2f, 0.15f)], 9).Where(point => point.Z < -0.364f * Math.Abs(point.X))
            .Painted(Violet, Plum).TwoSided();

    private static Shape Arm() => Capsule((0.8f, 1.35f, 0), (1.15f, 0.82f, 0.25f), 0.32f, 0.3f, 14).Painted(Shag)
        + Each(3, i => Lock(0.4f).Turned(0, 0, -50 - i * 28).At(0.95f + i * 0.12f, 1.48f - i * 0.2f, 0.05f + i * 0.05f))
        + Ring(0.27f, 0.07f).Painted(Gold).Glossy().Turned(-22, 0, 22).At(1.2f, 0.68f, 0.3f) + Fist(0.3f, Hide).At(1.24f, 0.46f, 0.42f);

    private static Shape Leg() => Limb((0.42f, 0.5f, 0), (0.45f, 0.35f, 0), 0.26f, Shag) + Paw(0.3f, Hide, Snow).At(0.47f, 0, 0.2f);
}
