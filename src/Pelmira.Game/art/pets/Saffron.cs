/*
 * Builds the golden dragon and gives the place of her mouth. Build joints her head, jaw, wings,
 * limbs and tail, and takes its state machine from SaffronClips and not from AsPet, since she
 * comes and goes where the pets idle. DragonArt starts the fire at Mouth and aims it from there.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>A friendly golden dragon with feathered wings.</summary>
internal static class Saffron
{
    private const float Size = 0.88f;

    /// <summary>
    /// This is in the finished model's units, hence the factor: (0, 1.17, 0.95) becomes about (0,
    /// 1.03, 0.84). It is not worked out from the head, so it must be changed along with the muzzle
    /// and jaw.
    /// </summary>
    public static readonly Vector3 Mouth = new Vector3(0, 1.17f, 0.95f) * Size;

    private static readonly Color Scales = Color.Hex(0xFFAE34);
    private static readonly Oval Head = new((0, 1.5f, 0.3f), (0.6f, 0.52f, 0.52f));
    private static readonly Oval Belly = new((0, 0.65f, -0.1f), (0.48f, 0.56f, 0.52f));

    public static RiggedModel Build()
    {
        var dragon = new Creature("Saffron", Size);
        dragon.Body.Add(Belly.Painted(Scales), Belly.Marking(Cream, 0, -8, 42, 55), Ridge());
        BodyPart head = dragon.Body.Joint(Rig.Head, (0, 1.1f, 0.15f), Head.Painted(Scales), Muzzle(), Horns()).WithFace(Head, 1.1f, 0.08f);
        // The jaw hangs from the head and follows its turns. Its pivot is at z 0.45, behind the
        // jaw's middle at 0.6, so turning it opens the mouth at the front.
        head.Joint(Rig.Jaw, (0, 1.2f, 0.45f), LowerJaw());
        head.Pair(Rig.Ear, (0.55f, 1.55f, 0.15f), FeatherWing(0.42f, Coral, Lemon, 3).Turned(0, 30, 0).At(0.52f, 1.52f, 0.15f));
        dragon.Body.Pair(Rig.Wing, (0.3f, 0.95f, -0.4f), Wing().Turned(0, 14, 5).At(0.28f, 0.9f, -0.42f));
        dragon.Body.Pair(Rig.Arm, (0.38f, 0.85f, 0.15f), Limb((0.38f, 0.85f, 0.15f), (0.42f, 0.72f, 0.5f), 0.1f, Scales));
        dragon.Body.Pair(Rig.Leg, (0.33f, 0.35f, 0), Paw(0.2f, Scales, Cream).Turned(35, 0, 0).At(0.35f, 0.05f, 0.05f));
        dragon.Body.Joint(Rig.Tail, (0, 0.4f, -0.45f), Tail());
        return dragon.Build(SaffronClips.Machine(dragon));
    }

    private static Shape Muzzle() => Ellipsoid(0.34f, 0.2f, 0.27f).Painted(Scales, Gold).At(0, 1.33f, 0.7f)
        + Bead(0.03f, Leather).Plain().At(0.11f, 1.43f, 0.92f).Paired();

    private static Shape LowerJaw() =>
        Ellipsoid(0.27f, 0.11f, 0.3f).Painted(Gold).At(0, 1.15f, 0.6f)
        + Ellipsoid(0.2f, 0.06f, 0.24f, 10).Painted(Ruby).Plain().At(0, 1.22f, 0.6f);

    /// <summary>
    /// The spikes stand at 62, 92 and 122 degrees, which carries the row over the crown and down
    /// the back of the head.
    /// </summary>
    private static Shape Horns() => Horn(0.11f, Cream, (0.25f, 1.88f, 0.22f), (0.34f, 2.15f, 0.08f), (0.36f, 2.28f, -0.2f)).Paired()
        + Each(3, i => Head.Plant(Spike(0.1f, 0.24f, Coral), 0, 62 + i * 30));

    /// <summary>
    /// The short row lies 0.18 in front of the long one and covers the roots of its feathers.
    /// </summary>
    private static Shape Wing() => Pinions(1.4f, 5, Ruby, Coral.Lighter(0.3f)) + Pinions(0.75f, 4, Scales, Gold).At(0, 0, 0.18f);

    /// <summary>
    /// At 180 degrees round, the spikes run down the back at heights of 45, 20 and -5 degrees.
    /// </summary>
    private static Shape Ridge() => Each(3, i => Belly.Plant(Spike(0.11f, 0.24f, Coral), 180, 45 - i * 25));

    private static Shape Tail() => Horn(0.27f, Scales, (0, 0.45f, -0.35f), (0, 0.15f, -0.95f), (0.1f, 0.3f, -1.45f), (0.15f, 0.7f, -1.6f))
        + Petal(0.45f, 0.2f, 0.7f).Painted(Coral, Lemon).Fanned(3, 38).Turned(0, 50, 0).At(0.15f, 0.58f, -1.58f);
}
