/*
 * Builds a flying bat from a small body and a much larger head. The ears are paired on the head
 * joint, so they follow it, while wings and legs pair on the body. Fur, face and ears take their
 * colour or place from Fur and Head, but the ruff and forelock sit at literal positions.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>A bat that is mostly ears.</summary>
internal static class Flitter
{
    private static readonly Color Fur = Color.Hex(0x9480E0);
    private static readonly Oval Head = new((0, 1.35f, 0.05f), (0.66f, 0.56f, 0.55f));

    public static RiggedModel Build()
    {
        Creature bat = new Creature("Flitter").WithShadow(0.8f);
        bat.Body.Add(Ellipsoid(0.36f, 0.38f, 0.33f).Painted(Fur).At(0, 0.72f, 0), Ruff());
        bat.Body.Joint(Rig.Head, (0, 0.95f, 0), Head.Painted(Fur), Forelock()).WithFace(Head, 1.2f)
            .Pair(Rig.Ear, (0.35f, 1.7f, 0), PointedEar(0.85f, 0.62f, Fur, Blush).Turned(0, 0, -22).At(0.33f, 1.68f, 0));
        bat.Body.Pair(Rig.Wing, (0.3f, 0.9f, -0.1f), BatWing(1.25f, Rose.Darker(0.1f), Plum).Turned(0, 5, 4).At(0.3f, 0.85f, -0.15f));
        bat.Body.Pair(Rig.Leg, (0.17f, 0.45f, 0), Paw(0.11f, Plum, Cream).Turned(50, 0, 0).At(0.18f, 0.32f, 0));
        return bat.AsMonster(Gait.Flyer);
    }

    /// <summary>
    /// The petals are fanned pointing up, and the half turn about z then makes them hang down over
    /// the chest.
    /// </summary>
    private static Shape Ruff() => Petal(0.36f, 0.22f).Painted(Cream).Fanned(5, 30).Turned(-18, 0, 180).At(0, 0.9f, 0.36f);

    /// <summary>
    /// Each lock leans by -32, 0 or 32 degrees about its root at the origin. The move to the top of
    /// the head comes last, so the three share one root.
    /// </summary>
    private static Shape Forelock() =>
        Each(3, i => Horn(0.09f, Fur, (0, 0), (0, 0.16f), (0.08f, 0.3f)).Turned(15, 0, (i - 1) * 32)).At(0, 1.84f, 0.15f);
}
