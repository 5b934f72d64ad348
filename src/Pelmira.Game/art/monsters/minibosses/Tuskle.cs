/*
 * Builds an armoured boar that walks on four legs, though just the front pair is rigged. The
 * barrel, its armour and the hind legs are fixed to the body; the head joint carries the snout,
 * tusks, helmet and ears. Armour is derived from the Barrel and Head ovals by growing them, so it
 * follows a change in their size, while the snout, tusks and limbs use literal positions.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>A boar in plate armour.</summary>
internal static class Tuskle
{
    private static readonly Color Bristle = Color.Hex(0x9C6448);
    private static readonly Oval Barrel = new((0, 1.05f, -0.45f), (0.82f, 0.78f, 0.95f));
    private static readonly Oval Head = new((0, 1.05f, 0.45f), (0.72f, 0.65f, 0.62f));

    public static RiggedModel Build()
    {
        Creature boar = new Creature("Tuskle", 1.22f).WithShadow(1.35f);
        // The hind legs are mirrored as plain shapes of the body, so leg animation does not reach
        // them.
        boar.Body.Add(Barrel.Painted(Bristle), Barding(), Leg(-0.9f).Paired());
        boar.Body.Joint(Rig.Head, (0, 1, 0.2f), Head.Painted(Bristle), Snout(), Tusk().Paired(), Helmet()).WithFace(Head, 1.25f, 0.03f)
            .Pair(Rig.Ear, (0.6f, 1.35f, 0.35f), PointedEar(0.45f, 0.38f, Bristle, Coral).Turned(0, 0, -62).At(0.62f, 1.32f, 0.4f));
        boar.Body.Pair(Rig.Leg, (0.45f, 0.6f, 0.1f), Leg(0.12f));
        boar.Body.Joint(Rig.Tail, (0, 1.2f, -1.35f), Cord(Bristle, 0.05f, (0, 1.2f, -1.35f), (0, 1.3f, -1.55f), (0, 1.55f, -1.6f)),
            Drop(0.35f, Cocoa, Bristle).At(0, 1.5f, -1.6f));
        // Pair's joints carry a side suffix, so this extra sway moves the left front leg alone.
        return boar.AsMonster(Gait.Walker.And(clip => clip.Sway(Rig.Leg + "L", (16, 0, 0), 4)), weight: 1.3f);
    }

    /// <summary>
    /// The scarlet layer is grown less than the steel one and reaches lower, so it shows beneath
    /// the plate. Rivets run from 45 to 315 degrees, leaving the front open for the head. The
    /// spikes alternate sides, and the integer division i / 2 gives both of a pair the same angle:
    /// -65 and 65, -105 and 105, -145 and 145.
    /// </summary>
    private static Shape Barding() => Barrel.Grown(0.03f).Cap(Scarlet, 0, 9, 12) + Barrel.Grown(0.08f).Cap(Steel, 22).Glossy()
        + Each(10, i => Barrel.Grown(0.08f).Pin(Bead(0.05f, Gold), 45 + i * 30, 28))
        + Each(6, i => Barrel.Grown(0.06f).Plant(Spike(0.13f, 0.38f, Silver), (i % 2 * 2 - 1) * (65 + i / 2 * 40), 55));

    /// <summary>
    /// The flames climb the middle of the head from 58 to 126 degrees; past 90 they go over the top
    /// and down the back. Their sizes are 0.555, 0.625, 0.625, 0.555 and 0.485.
    /// </summary>
    private static Shape Helmet() =>
        Head.Grown(0.05f).Cap(Steel, 36).Glossy() + Ring(0.6f, 0.05f).Painted(Gold).Scaled(1.05f, 1, 0.92f).At(0, 1.46f, 0.45f)
        + Each(5, i => Head.Plant(Flame(0.66f - MathF.Abs(i - 1.5f) * 0.07f, Scarlet, Coral).Glowing(0)
            .Scaled(0.7f, 1, 1.1f), 0, 58 + i * 17));

    private static Shape Snout() => Capsule((0, 0.85f, 0.7f), (0, 0.82f, 0.98f), 0.32f, 0.27f).Painted(Bristle.Lighter(0.15f))
        + (Ellipsoid(0.29f, 0.22f, 0.1f).Painted(Coral) + Dot(0.055f, Cocoa).Scaled(1, 1.4f, 1).At(0.11f, 0, 0.1f).Paired())
            .At(0, 0.85f, 1.2f)
        + Ring(0.12f, 0.03f).Painted(Gold).Fine().Turned(80, 0, 0).At(0, 0.66f, 1.29f);

    private static Shape Tusk() =>
        Horn(0.12f, Cream, (0.22f, 0.68f, 0.92f), (0.55f, 0.66f, 1.1f), (0.74f, 0.92f, 1.2f), (0.72f, 1.22f, 1.2f));

    /// <summary>
    /// The leg is modelled on the centre line and then moved to x 0.48, so one shape serves front
    /// and back through z, and the caller mirrors it.
    /// </summary>
    private static Shape Leg(float z) =>
        (Limb((0, 0.6f), (0, 0.3f), 0.19f, Bristle) + Cylinder(0.24f, 0.2f, 0.2f, 12).Painted(Ink)).At(0.48f, 0, z);
}
