/*
 * Builds a walking acorn that carries a spear in one hand and a shield in the other. The nut is
 * the body and bears the face, while the cup is a separate head joint with the plume joined to it,
 * so the two move together above a still face. Both arms come from one mirrored limb, after which
 * Build adds a different item to each side.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>An acorn soldier with a twig spear and an oak-leaf shield.</summary>
internal static class Acornet
{
    private static readonly Oval Cup = new((0, 1.32f, 0), (0.78f, 0.55f, 0.76f));

    public static RiggedModel Build()
    {
        Creature soldier = new Creature("Acornet").WithShadow(1);
        // Held in a local because the same shape is both added to the body and handed to WithFace
        // as the surface for the face.
        Shape nut = Nut();
        soldier.Body.Add(nut).WithFace(nut, (0, 0.95f, 0), 1.2f);
        soldier.Body.Joint(Rig.Head, (0, 1.3f, 0), Helmet()).Joint(Rig.Crest, (0, 1.85f, 0), Plume());
        soldier.Body.Pair(Rig.Leg, (0.25f, 0.4f, 0), Leg());
        var arms = soldier.Body.Pair(Rig.Arm, (0.6f, 0.8f, 0), Limb((0.58f, 0.8f, 0), (0.85f, 0.7f, 0.28f), 0.09f, Leather));
        arms.Right.Add(Spear());
        arms.Left.Add(Shield().Turned(0, -35, 8).At(-0.85f, 0.68f, 0.44f));
        // The with expression copies the gait and changes its duration, leaving the shared Walker
        // as it was for other monsters.
        return soldier.AsMonster(Gait.Walker with { Seconds = 2 });
    }

    private static Shape Nut() =>
        Lathe((0, 0.2f), (0.34f, 0.34f), (0.63f, 0.72f), (0.68f, 1.15f), (0.55f, 1.5f)).Painted(Wood, Straw).Glossy(0.4f);

    /// <summary>
    /// Two rows of scales come from one index. The first 14 sit at height angle 22, about 25.7
    /// degrees apart; the other 10 sit at 47, where the cup is narrower, 36 degrees apart. Index 14
    /// gives 522 degrees, which is the same as 162.
    /// </summary>
    private static Shape Helmet() => Cup.Cap(Leather, 0) + Ring(0.72f, 0.09f).Painted(Cocoa).At(0, 1.32f, 0)
        + Each(24, i => Cup.Pin(Scale(), i < 14 ? i * 360f / 14 : i * 36 + 18, i < 14 ? 22 : 47));

    private static Shape Plume() => Tube([(0, 1.8f), (0.02f, 2.05f), (0.14f, 2.18f)], 0.075f).Painted(Cocoa)
        + Leaf(0.6f, 0.3f, Scarlet).Turned(0, 0, 50).At(0, 1.92f, 0);

    /// <summary>
    /// Shaft, blade and bow are lined up along y first, so the final turn and move carry the spear
    /// as one piece.
    /// </summary>
    private static Shape Spear() =>
        (Cylinder(0.04f, 1.8f).Painted(Wood).Fine()
            + Petal(0.5f, 0.28f, 0.35f).Painted(Steel, Snow).Glossy().Outlined(0.02f).At(0, 1.72f, 0)
            + Bow(0.16f, Scarlet).At(0, 1.66f, 0.05f))
            .Turned(6, 0, -8).At(0.8f, 0.1f, 0.28f);

    /// <summary>
    /// Half the outline is listed, starting and ending at x 0 so that the mirrored half joins it.
    /// The x values swing out and in to form the lobes.
    /// </summary>
    private static Shape Shield() => Puff(
        Symmetric((0, -0.48f), (0.22f, -0.32f), (0.17f, -0.2f), (0.36f, -0.06f), (0.23f, 0.06f), (0.33f, 0.26f), (0.15f, 0.28f), (0, 0.5f)),
            0.16f, smooth: true, rows: 4)
        .Painted(Pine, Lime) + Bead(0.08f, Gold).At(0, 0, 0.07f);

    private static Shape Leg() => Limb((0.25f, 0.4f, 0), (0.27f, 0.15f, 0), 0.08f, Leather) + Paw(0.18f, Cocoa).At(0.28f, 0, 0.08f);

    private static Shape Scale() => Ellipsoid(0.16f, 0.13f, 0.05f, 8).Painted(Leather.Lighter(0.18f)).Fine();
}
