/*
 * Builds the gargoyle as a rigged model. Pillar, torso and crouching limbs are fixed to the body,
 * while head, ears, wings and tail get joints. The extra clip adds a wing sway to the sitting
 * gait.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;

namespace Pelmira.Game.Art;

/// <summary>A little gargoyle that brings its own pillar.</summary>
internal static class Gargle
{
    private static readonly Color Stone = Color.Hex(0xB4BED0);
    private static readonly Oval Head = new((0, 1.55f, 0.2f), (0.62f, 0.5f, 0.52f));

    public static RiggedModel Build()
    {
        Creature gargoyle = new Creature("Gargle").WithShadow(1);
        gargoyle.Body.Add(Pillar(), Ellipsoid(0.42f, 0.42f, 0.42f).Painted(Stone).At(0, 0.9f, -0.08f), Crouch().Paired());
        gargoyle.Body.Joint(Rig.Head, (0, 1.15f, 0.1f), Head.Painted(Stone).Glossy(0), Horns(), Moss()).WithFace(Head, 1.12f)
            .Pair(Rig.Ear, (0.55f, 1.55f, 0.15f), PointedEar(0.48f, 0.38f, Stone, Slate).Turned(0, 0, -85).At(0.55f, 1.55f, 0.2f));
        gargoyle.Body.Pair(Rig.Wing, (0.25f, 1.1f, -0.35f),
            BatWing(1.05f, Teal.Darker(0.1f), Stone).Turned(0, 0, 30).At(0.3f, 1.1f, -0.42f));
        gargoyle.Body.Joint(Rig.Tail, (0, 0.65f, -0.4f),
            Horn(0.11f, Stone, (0, 0.68f, -0.4f), (-0.6f, 0.62f, -0.55f), (-0.85f, 0.3f, -0.2f), (-1, 0.4f, 0.05f)));
        return gargoyle.AsMonster(Gait.Sitter.And(clip => clip.SwayPair(Rig.Wing, (0, 12, 6), 3)), weight: 1.3f);
    }

    /// <summary>
    /// The stacked parts overlap: the shaft spans 0.1 to 0.45, and the cap reaches 0.46 + 0.065 =
    /// 0.525, so the paws at 0.5 sink slightly into it. A change of pillar height means moving the
    /// whole creature.
    /// </summary>
    private static Shape Pillar() =>
        Box(1.15f, 0.14f, 1.15f).Painted(Lilac.Darker(0.2f)).At(0, 0.07f, 0) + Box(1.2f, 0.13f, 1.2f).Painted(Lilac).At(0, 0.46f, 0)
        + Cylinder(0.45f, 0.35f, sides: 20).Patterned((u, _) => Lilac.Darker((int)(u * 20) % 2 * 0.18f)).At(0, 0.1f, 0);

    private static Shape Crouch() =>
        Ellipsoid(0.2f, 0.27f, 0.3f).Painted(Stone).At(0.42f, 0.78f, -0.05f) + Paw(0.15f, Stone, Cream).At(0.48f, 0.5f, 0.2f)
        + Limb((0.24f, 1.05f, 0.2f), (0.17f, 0.65f, 0.42f), 0.1f, Stone) + Paw(0.14f, Stone, Cream).At(0.17f, 0.5f, 0.48f);

    /// <summary>
    /// The horns differ, one whole and one a short stump, so each is placed by hand instead of
    /// mirrored.
    /// </summary>
    private static Shape Horns() => Horn(0.14f, Slate, (0.28f, 1.9f, 0.25f), (0.4f, 2.18f, 0.15f), (0.62f, 2.25f, -0.05f))
        + Cylinder(0.14f, 0.24f, 0.11f, 7).Painted(Slate, Steel).Turned(0, 0, 22).At(-0.28f, 1.9f, 0.25f);

    /// <summary>
    /// Moss is placed on Head by angle, from (-30, 42) at t = 0 to (-80, 28) at t = 1, so it
    /// follows changes to the oval.
    /// </summary>
    private static Shape Moss() => Fluff(3, 0.11f, Grass, t => Head.At(-30 - t * 50, 42 - t * 14));
}
