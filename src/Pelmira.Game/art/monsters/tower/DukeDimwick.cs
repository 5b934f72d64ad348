/*
 * Builds the duke as a rigged model. Gown and sash are fixed to the body, while head, ears,
 * slippers and arms get joints. Gown is the shared form: lapels, trim, sash and bow are placed on
 * it by angle and by position from collar to hem, so reshaping its profile moves them too. Snuffer
 * and pillow are added to one arm each.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>The master of the tower, got out of bed again, with the snuffer that put out the sky.</summary>
internal static class DukeDimwick
{
    private static readonly Color Hide = Color.Hex(0xB0A0F0);
    private static readonly Color Velvet = Color.Hex(0x2F7F9C);
    private static readonly Oval Head = new((0, 1.95f, 0.15f), (0.6f, 0.52f, 0.52f));

    /// <summary>
    /// Profile points are radius and height, listed from collar to hem; positions along the gown
    /// count from 0 at the first to 1 at the last.
    /// </summary>
    private static readonly Form Gown = new((0.3f, 1.7f), (0.72f, 1.4f), (0.86f, 0.9f), (0.84f, 0.5f), (0.92f, 0.16f));

    public static RiggedModel Build()
    {
        Creature duke = new Creature("Duke Dimwick", 1.28f, TowerStand.GiantAhead).WithShadow(1.4f);
        duke.Body.Add(DressingGown(), Sash());
        duke.Body.Joint(Rig.Head, (0, 1.55f, 0.1f), Head.Painted(Hide), Horns(), Whiskers()).WithFace(Head, 1.2f, 0)
            .Pair(Rig.Ear, (0.55f, 1.92f, 0.1f), PointedEar(0.4f, 0.28f, Hide, Blush).Turned(0, 0, -100).At(0.54f, 1.92f, 0.15f));
        duke.Body.Pair(Rig.Leg, (0.38f, 0.2f, 0.3f), Slipper());
        // Pair returns both arms, so each hand can take its own prop. Props are placed in model
        // space, the right one at positive x and the left one at negative x.
        var arms = duke.Body.Pair(Rig.Arm, (0.65f, 1.4f, 0), Sleeve());
        arms.Right.Add(Snuffer().Turned(8, 0, -5).At(1.02f, 0.15f, 0.42f));
        arms.Left.Add(Pillow().Turned(0, -25, 14).At(-1.14f, 0.52f, 0.55f));
        return duke.AsMonster(Gait.Giant, weight: 2.2f, TowerStand.GiantTurn);
    }

    /// <summary>
    /// Each lapel runs from the side near the collar to the front at 0.55, ending just above the
    /// sash at 0.58. It starts with a lift of 0.04, slightly more than the striped patch's 0.035,
    /// so it lies over the patch.
    /// </summary>
    private static Shape DressingGown() => Gown.Cloth(7).Painted(Velvet, Navy) + Gown.Piping(1, 0.08f, Ruby)
        + Gown.Patch(0.05f, 0.5f, 110, 4, lift: 0.035f).Patterned((u, _) => (int)(u * 8) % 2 == 0 ? Snow : Blush).Plain()
        + Tube([Gown.At(90, 0.1f, 0.04f), Gown.At(42, 0.22f, 0.04f), Gown.At(16, 0.4f, 0.04f), Gown.At(0, 0.55f, 0.02f)], 0.13f,
            Taper.To(0.5f)).Painted(Wine, Ruby).Paired()
        + Gown.Ringed(Star(0.1f, Gold).Plain(), 8, 0.8f, 22);

    private static Shape Sash() => Gown.Piping(0.58f, 0.055f, Gold) + Gown.Pin(Bow(0.24f, Gold), 0, 0.58f, 0.08f);

    private static Shape Horns() =>
        Horn(0.19f, Sand, (0.36f, 2.25f, 0.1f), (0.78f, 2.36f, 0.1f), (0.92f, 2.68f, 0.12f), (0.72f, 2.98f, 0.15f)).Paired()
        + Crown(0.2f, Gold, Violet).Turned(0, 0, 12).At(-0.08f, 2.44f, 0.12f);

    /// <summary>
    /// The moustache half starts at x = 0.02, so its mirror image meets it under the nose.
    /// </summary>
    private static Shape Whiskers() => Ellipsoid(0.12f, 0.1f, 0.11f).Painted(Hide.Darker(0.12f)).At(0, 1.86f, 0.68f)
        + Tube([(0.02f, 1.78f, 0.68f), (0.25f, 1.72f, 0.68f), (0.48f, 1.74f, 0.6f), (0.55f, 1.88f, 0.56f)], 0.085f, Taper.Leaf)
            .Painted(Ink).Paired()
        + Horn(0.11f, Ink, (0, 1.54f, 0.48f), (0, 1.42f, 0.66f), (0, 1.3f, 0.8f));

    private static Shape Slipper() => Paw(0.26f, Blush).At(0.4f, 0, 0.78f) + Bead(0.11f, Snow).At(0.4f, 0.3f, 0.98f);

    private static Shape Sleeve() => Limb((0.68f, 1.35f, 0), (1, 1, 0.28f), 0.24f, Velvet)
        + Ring(0.22f, 0.08f).Painted(Ruby).Turned(-50, 0, 25).At(1.05f, 0.92f, 0.38f) + Fist(0.19f, Hide).At(1.09f, 0.86f, 0.52f);

    /// <summary>
    /// The bell's last profile point, at 1.82, lies above its rim at 1.78, which closes it with a
    /// shallow hollow underneath.
    /// </summary>
    private static Shape Snuffer() => (Tube([(0, 0), (0, 1.2f), (0, 2.1f), (0.14f, 2.36f), (0.36f, 2.25f)], 0.04f)
        + Lathe((0, 2.28f), (0.1f, 2.2f), (0.19f, 1.95f), (0.28f, 1.78f), (0, 1.82f)).At(0.38f, 0, 0)).Painted(Gold).Glossy();

    private static Shape Pillow() =>
        Puff([(-0.34f, 0.42f), (0, 0.36f), (0.34f, 0.42f), (0.29f, 0), (0.34f, -0.42f), (0, -0.36f), (-0.34f, -0.42f), (-0.29f, 0)], 0.36f)
            .Painted(Ice, Snow)
        + Star(0.12f, Gold).Plain().At(0, 0, 0.17f);
}
