/*
 * Builds a hopping treasure chest whose lid is its upper jaw. The trunk, lower teeth and gullet
 * stay on the body, while the lid, upper teeth, palate, horns and eyes ride on the jaw joint at
 * Hinge. The lid is modelled closed, and Opened tilts it by Gape before it is attached. Snapping
 * then adds its turns to that resting pose, so Gape and the clip's angles must be changed
 * together.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;

namespace Pelmira.Game.Art;

/// <summary>A treasure chest with more teeth than treasure.</summary>
internal static class Snapbox
{
    private const float Gape = -30;

    private static readonly Color Planks = Color.Hex(0x9A5CC4);
    private static readonly Vector3 Hinge = new(0, 0.62f, -0.36f);
    /// <summary>
    /// The eyes are not passed through Opened, so this position is already that of the open lid and
    /// does not follow a change to Gape.
    /// </summary>
    private static readonly Oval Socket = new((0.17f, 1.19f, 0.1f), (0.18f, 0.17f, 0.15f));

    public static RiggedModel Build()
    {
        Creature chest = new Creature("Snapbox", 1.95f).WithShadow(0.78f);
        chest.Body.Add((Chests.Trunk(Planks, Gold) + Teeth(6).At(0, 0.46f, 0) + Gullet()).At(0, 0.14f, 0));
        Shape eyes = Socket.Painted(Planks).Paired();
        chest.Body.Joint(Rig.Jaw, Hinge, Opened(Chests.Lid(Planks, Gold) + Teeth(7).Turned(0, 0, 180) + Palate() + Horns()), eyes)
            .WithFace(eyes, (0, 1.2f, 0.08f), 0.74f);
        // The tongue hangs from the body rather than the jaw, so it stays put when the lid snaps.
        chest.Body.Joint(Rig.Tail, (0, 0.62f, 0), Tongue());
        chest.Body.Pair(Rig.Leg, (0.33f, 0.15f, 0.2f), Feet());
        return chest.AsMonster(Gait.Hopper.And(Snapping), weight: 1.2f);
    }

    /// <summary>
    /// Moves the hinge line to the origin, turns there, then moves it back, so the rear edge stays
    /// fixed. A front tooth root at z 0.31 ends up at about y 0.96, z 0.22.
    /// </summary>
    private static Shape Opened(Shape lid) => lid.At(0, 0, -Hinge.Z).Turned(Gape, 0, 0).At(Hinge);

    /// <summary>
    /// The front row is centred on x 0, and its first and last teeth are the long ones. Six teeth
    /// fall at 0.07, 0.21 and 0.35 on either side and seven at 0, 0.14, 0.28 and 0.42, so the two
    /// jaws interlock. The count must be at least 2, because the remainder is taken by count - 1.
    /// </summary>
    private static Shape Teeth(int count) =>
        Each(count, i => Spike(0.06f, i % (count - 1) == 0 ? 0.2f : 0.13f, Snow).At((i - (count - 1) / 2f) * 0.14f, 0, 0.31f))
        + Each(3, i => Spike(0.055f, 0.12f - i * 0.025f, Snow).At(0.45f, 0, 0.15f - i * 0.14f)).Paired();

    private static Shape Gullet() => Box(0.86f, 0.3f, 0.12f).Painted(Wine.Darker(0.4f)).Plain().At(0, 0.52f, -0.24f)
        + Each(5, i => Treasure.Medallion(0.1f).Turned(-25, i * 9 - 30, 0)
            .At(i * 0.15f - 0.3f, 0.52f + i % 2 * 0.04f, i % 2 * -0.1f + 0.08f));

    private static Shape Palate() => Box(0.9f, 0.04f, 0.62f).Painted(Wine.Darker(0.2f)).Plain().At(0, -0.02f, 0);

    private static Shape Horns() => Horn(0.07f, Gold, (0.36f, 0.3f, 0.1f), (0.48f, 0.45f, 0.22f), (0.44f, 0.58f, 0.36f)).Paired();

    private static Shape Tongue() => Tube([(0, 0.62f, -0.1f), (-0.04f, 0.7f, 0.3f), (-0.08f, 0.52f, 0.5f), (-0.1f, 0.28f, 0.56f)], 0.16f,
        t => Taper.Club(0.15f + 0.85f * t), 0.35f, (0, 1, 0), 10)
        .Painted(Ruby, Rose).Glossy(0.6f);

    private static Shape Feet() => Paw(0.13f, Amber, Cream).At(0.34f, 0, 0.24f) + Paw(0.13f, Amber).At(0.34f, 0, -0.24f);

    /// <summary>
    /// Angles add to the resting gape of -30: the jaw widens to -38, snaps to -4, then eases back.
    /// A closing angle above 30 would drive the lid into the trunk.
    /// </summary>
    private static Clip Snapping(Clip clip) => clip.Turn(Rig.Jaw, (0.66f, 0), (0.74f, -8, 0, 0), (0.79f, 26, 0, 0, Ease.In), (0.92f, 0));
}
