/*
 * Builds a ghost from one turned sheet, two sleeves, a topknot and a lantern. Build hangs the
 * moving shapes on joints and hands the creature to AsMonster with a floating gait. Parts and
 * pivots are both given in body coordinates, so they must be moved together.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>A bedsheet that walks the tower's stairs with a lantern.</summary>
internal static class Sheetling
{
    public static RiggedModel Build()
    {
        Creature ghost = new Creature("Sheetling").WithShadow(0.8f);
        Shape linen = Linen();
        ghost.Body.Add(linen, Patch()).WithFace(linen, (0, 1.42f, 0), 1.2f);
        ghost.Body.Joint(Rig.Crest, (0, 1.95f, 0),
            Horn(0.26f, Snow, (0, 1.88f, 0), (-0.1f, 2.18f, -0.1f), (-0.42f, 2.26f, -0.2f)).Glowing(0.4f));
        // The lantern hangs from the right arm and so follows that sleeve. Its ring lies at y 0.66
        // + 0.52 = 1.18, just under the Drape pivot, so the sway swings it by its handle.
        ghost.Body.Pair(Rig.Arm, (0.55f, 1.15f, 0.1f),
            Tube([(0.45f, 1.1f, 0.1f), (0.8f, 1.15f, 0.3f), (1, 1.28f, 0.45f)], 0.2f, Taper.To(0.5f)).Painted(Snow).Glowing(0.4f))
            .Right.Joint(Rig.Drape, (1, 1.25f, 0.45f), Lantern().At(1.02f, 0.52f, 0.47f));
        return ghost.AsMonster(Gait.Floater.And(clip => clip.Sway(Rig.Drape, (0, 0, 10), 3)));
    }

    /// <summary>
    /// The warp acts below y = 1 and grows downwards: at 0.42 the factor is 0.58, which trails the
    /// hem 0.116 towards -x and -z and ripples it by up to 0.081. A whole number of waves, eight,
    /// lets the ripple close round the back.
    /// </summary>
    private static Shape Linen() =>
        Lathe([(0, 2.05f), (0.46f, 1.88f), (0.66f, 1.4f), (0.68f, 0.85f), (0.8f, 0.48f), (0.62f, 0.42f), (0, 0.7f)], 8, 0.05f, sides: 48)
        .Warped(point => point + Math.Max(0, 1 - point.Y) * new Vector3(-0.2f, 0.14f * MathF.Cos(MathF.Atan2(point.X, point.Z) * 8), -0.2f))
        .PaintedUp(0.3f, 1.4f, Lilac, Snow).Glowing(0.4f);

    private static Shape Patch() =>
        (Box(0.26f, 0.24f, 0.04f).Painted(Aqua).Fine() + Box(0.2f, 0.02f, 0.06f).Painted(Plum).Plain().Fanned(2, 90))
        .Turned(-8, -38, 12).At(-0.46f, 0.84f, 0.53f);

    private static Shape Lantern() => Cylinder(0.16f, 0.36f, 0.21f, 6).Painted(Snow, Aqua).Glowing().At(0, 0.05f, 0)
        + (Cone(0.29f, 0.2f, 6).At(0, 0.4f, 0) + Cylinder(0.2f, 0.07f, sides: 6) + Ring(0.08f, 0.022f).Turned(90, 0, 0).At(0, 0.66f, 0)
            + Cord(Ink, 0.016f, (0, 0.05f, 0.17f), (0, 0.42f, 0.22f)).Around(6)).Painted(Plum);
}
