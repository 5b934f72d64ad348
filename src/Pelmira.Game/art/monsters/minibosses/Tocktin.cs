/*
 * Builds a clockwork robot whose clock hand and winding key move on joints of their own. Boiler
 * and clock face are fixed to the body; the casing and its screen form the head, which carries the
 * alarm bells. Build passes the same Dial and Keyhole points as joint pivot and as shape position,
 * so the hand and the key spin in place. Ticking finds those two joints by name and lays their
 * motion over the walking gait.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>A clockwork robot, wound far too tight.</summary>
internal static class Tocktin
{
    private static readonly Color Tin = Color.Hex(0x62BFC4);
    /// <summary>
    /// Pivot of the hand and centre of the clock face at once, so moving it shifts both together.
    /// </summary>
    private static readonly Vector3 Dial = new(0, 0.98f, 0.53f);
    private static readonly Vector3 Keyhole = new(-0.5f, 1.25f, -0.45f);

    public static RiggedModel Build()
    {
        Creature robot = new Creature("Tocktin", 1.05f).WithShadow(1.15f);
        Shape screen = Box(0.98f, 0.66f, 0.1f, 0.05f).Painted(Ink).At(0, 1.92f, 0.43f);
        robot.Body.Add(Boiler(), Clock().At(Dial));
        robot.Body.Joint(Rig.Head, (0, 1.5f, 0), Casing(), screen).WithFace(screen, (0, 1.92f, 0.4f), 1.15f)
            .Joint(Rig.Crest, (0, 2.35f, 0), Alarm());
        // The hand is raised 0.1 from the pivot, so its 0.26 length runs from -0.03 to 0.23 and it
        // turns near its lower end. The 0.09 in z keeps it in front of the face.
        robot.Body.Joint(Rig.Prop, Dial, Box(0.04f, 0.26f, 0.02f).Painted(Scarlet).Plain().At(Dial + new Vector3(0, 0.1f, 0.09f)));
        // The quarter turn lays the upright key along x, pointing away from the body. The joint
        // name must match the one in Ticking.
        robot.Body.Joint("key", Keyhole, WindingKey().Turned(0, 0, 90).At(Keyhole));
        robot.Body.Pair(Rig.Arm, (0.6f, 1.25f, 0), Arm());
        robot.Body.Pair(Rig.Leg, (0.3f, 0.5f, 0), Leg());
        return robot.AsMonster(Gait.Walker.And(Ticking), weight: 1.2f);
    }

    /// <summary>
    /// Nine keys make eight steps of 45 degrees; tick 3, for example, lands at time 0.375 and 135
    /// degrees. The last key reaches 360, which looks the same as 0, so the loop restarts without a
    /// jump. The winding key makes one even turn about x, its own shaft, in the same time.
    /// </summary>
    private static Clip Ticking(Clip clip) => clip
        .Turn(Rig.Prop, [.. Enumerable.Range(0, 9).Select(tick => new Key(tick / 8f, Vector3.UnitZ * 45 * tick, Ease.Overshoot))])
        .Turn("key", (0, 0), (1, 360, 0, 0, Ease.Linear));

    private static Shape Boiler() =>
        Cylinder(0.6f, 1, 0.54f).Painted(Tin).Glossy(0.6f).At(0, 0.48f, 0) + Ring(0.6f, 0.06f).Painted(Copper).At(0, 0.52f, 0)
        + Ring(0.5f, 0.06f).Painted(Copper).At(0, 1.46f, 0);

    /// <summary>
    /// Modelled lying flat, with heights in y stacking the rim, dots and centre bead above the
    /// face. The last turn stands the whole clock up so that y becomes forward.
    /// </summary>
    private static Shape Clock() => (Cylinder(0.33f, 0.07f).Painted(Cream) + Ring(0.34f, 0.05f).Painted(Gold).At(0, 0.06f, 0)
        + Disc(0.022f).Painted(Ink).At(0, 0.075f, 0.23f).Around(12) + Bead(0.04f, Ink).At(0, 0.09f, 0)).Turned(90, 0, 0);

    private static Shape Casing() => Box(1.22f, 0.88f, 0.9f, 0.18f).Painted(Tin).Glossy(0.6f).At(0, 1.92f, 0)
        + Gear(0.25f, Gold).Turned(0, 90, 0).At(0.66f, 1.92f, 0).Paired();

    /// <summary>
    /// Each bell is tilted at the origin and then moved out, and Paired mirrors the result. The
    /// cord and bead lie outside that group, so there is one of each.
    /// </summary>
    private static Shape Alarm() =>
        (Cylinder(0.04f, 0.2f).Painted(Slate) + Lathe((0, 0.13f), (0.27f, 0.14f), (0.2f, 0.32f), (0, 0.4f)).Painted(Amber, Gold).Glossy())
            .Turned(0, 0, -22).At(0.3f, 2.3f, 0).Paired()
        + Cord(Slate, 0.025f, (0, 2.3f), (0, 2.75f)) + Bead(0.09f, Scarlet).Glowing().At(0, 2.78f, 0);

    private static Shape WindingKey() =>
        (Cylinder(0.05f, 0.6f) + Ring(0.17f, 0.06f).Turned(90, 0, 0).At(0.2f, 0.72f, 0).Paired()).Painted(Gold).Glossy();

    /// <summary>
    /// One curved finger starts at the origin and is fanned into two facing ones that share a root,
    /// which is then moved to the end of the arm tube.
    /// </summary>
    private static Shape Arm() => Sphere(0.19f).Painted(Copper).At(0.64f, 1.24f, 0)
        + Tube([(0.65f, 1.22f, 0), (0.92f, 0.95f, 0.1f), (0.92f, 0.85f, 0.45f)], 0.09f, rows: 10).Banded(Steel, Slate, Steel, Slate, Steel)
        + Tube([(0, 0, 0), (0, 0.17f, 0.1f), (0, 0.17f, 0.27f), (0, 0.06f, 0.36f)], 0.08f).Painted(Scarlet).Fanned(2, 180).Turned(0, 0, 50)
            .At(0.92f, 0.85f, 0.42f);

    private static Shape Leg() =>
        Cylinder(0.11f, 0.5f).Painted(Slate).At(0.3f, 0.1f, 0) + Box(0.44f, 0.24f, 0.6f, 0.1f).Painted(Copper).At(0.32f, 0.12f, 0.08f);
}
