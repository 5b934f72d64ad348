/*
 * Models the dragon boss, with a jaw that snaps as part of its gait. Build dresses the body first,
 * then hangs head, wings, arms, legs and tail on their joints, and AsMonster finishes the model.
 * Belly and Head double as guides: plates, spikes, horns and face are placed on them by angle, so
 * they follow when an oval is resized, while the muzzle and jaw have fixed coordinates and must be
 * moved by hand.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>The red dragon of the hollow.</summary>
internal static class Cinderwing
{
    private static readonly Color Scales = Color.Hex(0xE8453F);
    private static readonly Color Char = Color.Hex(0x6A2545);
    private static readonly Oval Belly = new((0, 0.82f, -0.05f), (0.68f, 0.76f, 0.64f));
    private static readonly Oval Head = new((0, 1.85f, 0.25f), (0.64f, 0.54f, 0.55f));

    public static RiggedModel Build()
    {
        Creature dragon = new Creature("Cinderwing", 1.28f, ahead: 0.1f).WithShadow(1.4f);
        dragon.Body.Add(Belly.Painted(Scales), Plates(), Each(3, i => Belly.Plant(Spike(0.15f, 0.34f, Char), 180, 50 - i * 27)));
        // The jaw is chained onto the head's joint instead of Body, so it follows the head while
        // it opens.
        dragon.Body.Joint(Rig.Head, (0, 1.4f, 0.1f), Head.Painted(Scales), Muzzle(), Horns()).WithFace(Head, 1.15f, 0.1f)
            .Joint(Rig.Jaw, (0, 1.52f, 0.4f), Jaw());
        dragon.Body.Pair(Rig.Wing, (0.4f, 1.3f, -0.4f), BatWing(1.35f, Orange, Char).Turned(0, -6, 38).At(0.35f, 1.25f, -0.4f));
        dragon.Body.Pair(Rig.Arm, (0.55f, 1.15f, 0.2f), Arm());
        dragon.Body.Pair(Rig.Leg, (0.5f, 0.4f, 0), Leg());
        dragon.Body.Joint(Rig.Tail, (0, 0.45f, -0.5f), Tail());
        // The keys hold a time and an angle: the jaw is shut at 0.1, open by 20 degrees about x at
        // 0.3 and shut again at 0.55.
        Gait snapping = Gait.Giant.And(clip => clip.Turn(Rig.Jaw, (0.1f, 0), (0.3f, 20, 0, 0), (0.55f, 0)));
        return dragon.AsMonster(snapping, weight: 1.7f, turn: -10);
    }

    /// <summary>
    /// Four cords cross the belly at heights 26, 6, -14 and -34 degrees, each through five points
    /// from -36 to 36 degrees. The oval is grown by 0.014, the same as the cord's thickness, so the
    /// cords lie on the skin and do not sink into it.
    /// </summary>
    private static Shape Plates() => Belly.Marking(Straw, 0, -2, 42, 60)
        + Each(4, i => Cord(Amber, 0.014f, [.. Enumerable.Range(-2, 5).Select(j => (Point)Belly.Grown(0.014f).At(j * 18, 26 - i * 20))])
            .Plain());

    private static Shape Muzzle() =>
        Ellipsoid(0.4f, 0.2f, 0.4f).Painted(Scales, Coral).At(0, 1.66f, 0.7f) + Bead(0.04f, Char).Plain().At(0.14f, 1.78f, 0.98f).Paired()
        + Spike(0.07f, 0.2f, Cream).At(0, 1.84f, 0.88f)
        + Each(2, i => Spike(0.05f, 0.17f - i * 0.04f, Snow).Turned(0, 0, 180).At(0.2f + i * 0.12f, 1.56f, 0.96f - i * 0.15f)).Paired();

    private static Shape Jaw() =>
        (Ellipsoid(0.33f, 0.12f, 0.4f).Painted(Straw) + Ellipsoid(0.26f, 0.08f, 0.32f, 10).Painted(Gold).Glowing().Plain().At(0, 0.06f, 0))
        .Turned(16, 0, 0).At(0, 1.41f, 0.6f);

    /// <summary>
    /// The side spikes shrink from 0.36 to 0.24 as they step down the head. The flames are planted
    /// at 62, 88 and 114 degrees up, so the row passes the top at 90 and runs on down the back.
    /// </summary>
    private static Shape Horns() =>
        (Horn(0.16f, Sand, (0.32f, 2.2f, 0.2f), (0.58f, 2.42f, 0.08f), (0.6f, 2.7f, 0), (0.45f, 2.88f, 0.05f))
            + Each(3, i => Head.Plant(Spike(0.11f, 0.36f - i * 0.06f, Char), 92, 16 - i * 22))).Paired()
        + Each(3, i => Head.Plant(Flame(0.42f, Gold, Orange), 0, 62 + i * 26));

    private static Shape Arm() => Limb((0.55f, 1.15f, 0.2f), (0.76f, 0.98f, 0.55f), 0.14f, Scales)
        + Each(3, i => Spike(0.045f, 0.16f, Cream).Turned(110, 0, 0).At(0.68f + i * 0.09f, 0.98f, 0.68f));

    /// <summary>
    /// The final At moves just the three spikes, turned to -32, 10 and 52 degrees, to a point
    /// shortly before the tail's end, which buries their roots.
    /// </summary>
    private static Shape Tail() =>
        Horn(0.36f, Scales, (0, 0.5f, -0.4f), (-0.45f, 0.28f, -0.8f), (-0.95f, 0.3f, -0.6f), (-1.12f, 0.75f, -0.3f))
        + Each(3, i => Spike(0.12f, 0.5f, Char).Turned(0, 0, 10 + (i - 1) * 42)).At(-1.09f, 0.62f, -0.35f);

    private static Shape Leg() =>
        Ellipsoid(0.3f, 0.38f, 0.38f, 14).Painted(Scales).At(0.55f, 0.45f, 0) + Paw(0.28f, Scales, Cream).At(0.58f, 0, 0.25f);
}
