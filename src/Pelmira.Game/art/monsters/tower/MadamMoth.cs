/*
 * Builds the moth as a rigged model. Fur and pearls are fixed to the body, while head, antennae,
 * abdomen, wings and arms get joints. Wings are layered from Panel and EyeSpot, drawn about their
 * root and then moved to the shoulder. The clip adds wing beats to the floating gait.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>A grand moth in a fur stole, bereft since the lights went out.</summary>
internal static class MadamMoth
{
    private static readonly Color Down = Color.Hex(0xFFF0E8);
    private static readonly Oval Head = new((0, 1.3f, 0.12f), (0.52f, 0.46f, 0.46f));

    public static RiggedModel Build()
    {
        Creature moth = new Creature("Madam Moth", 1.1f, TowerStand.HoverAhead).WithShadow(1.1f, TowerStand.FloorBelowHover);
        moth.Body.Add(Stole(), Pearls());
        moth.Body.Joint(Rig.Head, (0, 0.95f, 0.1f), Head.Painted(Blush, Down).Glowing(0.4f), Coiffure(),
            Crown(0.16f, Gold, Rose).At(0, 1.87f, 0.2f)).WithFace(Head, 0.95f)
            .Pair(Rig.Ear, (0.2f, 1.68f, 0.1f), Antenna());
        moth.Body.Joint(Rig.Drape, (0, 0.7f, 0), Abdomen());
        moth.Body.Pair(Rig.Wing, (0.15f, 0.8f, -0.25f), Wings().At(0.12f, 0.8f, -0.3f));
        moth.Body.Pair(Rig.Arm, (0.3f, 0.65f, 0.2f), Limb((0.3f, 0.65f, 0.2f), (0.55f, 0.52f, 0.5f), 0.06f, Plum)).Right.Add(Fan());
        return moth.AsMonster(Gait.Floater.And(clip => clip.SwayPair(Rig.Wing, (0, 14, 0), 4)), weight: 1.4f, TowerStand.HoverTurn);
    }

    private static Shape Stole() => Fluff(9, 0.19f, Cream, t => Round(t) * 0.36f + new Vector3(0, 0.82f - Round(t).Z * 0.06f, 0.05f));

    private static Shape Coiffure() => Fluff(5, 0.17f, Violet, t => Head.At(-90, 5 + t * 170)).At(0, -0.02f, 0.08f);

    /// <summary>
    /// The squared offset hangs the string in a curve: the middle bead is at y = 0.42, the end ones
    /// at 0.42 + 9 * 0.016 = 0.564.
    /// </summary>
    private static Shape Pearls() =>
        Each(7, i => Bead(0.045f, Snow).At((i - 3) * 0.075f, 0.42f + (i - 3) * (i - 3) * 0.016f, 0.41f - Math.Abs(i - 3) * 0.012f));

    private static Shape Abdomen() => Lathe([(0, 0.8f), (0.3f, 0.62f), (0.42f, 0.2f), (0.28f, -0.25f), (0, -0.52f)], 0, rows: 16)
        .Banded(Plum, Plum, Plum, Lilac, Violet, Lilac, Violet, Lilac);

    /// <summary>
    /// Barbs shorten away from the middle, 0.225 at i = 1 and 2 but 0.165 at i = 4, and their
    /// spread closes from 110 to 38 towards the tip.
    /// </summary>
    private static Shape Antenna() =>
        (Cord(Amber, 0.02f, (0, 0), (0, 0.7f)) + Each(5, i =>
            Petal(0.24f - Math.Abs(i - 1.5f) * 0.03f, 0.09f).Painted(Gold).Fanned(2, 110 - i * 18).At(0, 0.2f + i * 0.11f, 0)))
            .Turned(5, 0, -30).At(0.2f, 1.66f, 0.1f);

    /// <summary>
    /// Eye spots sit at 0.055, just past half the panels' 0.1 thickness, so they show on the front.
    /// The lower wing and its spot lie 0.06 behind the upper.
    /// </summary>
    private static Shape Wings() => Panel([(0, 0), (0.45f, 0.75f), (1.2f, 1.2f), (1.62f, 1.05f), (1.5f, 0.35f), (1, -0.1f)], Rose)
        + EyeSpot(0.27f).At(1.02f, 0.55f, 0.055f)
        + (Panel([(0, 0), (0.8f, -0.1f), (1.2f, -0.45f), (1, -0.9f), (0.85f, -1.4f), (0.5f, -0.85f)], Teal)
            + EyeSpot(0.17f).At(0.76f, -0.52f, 0.055f)).At(0, 0, -0.06f);

    /// <summary>
    /// Tests run in order: v = 0.02 is Cream, 0.1 is Plum, and 0.5 takes the panel colour lightened
    /// by 0.225.
    /// </summary>
    private static Shape Panel(Point[] outline, Color color) => Puff(outline, 0.1f, smooth: true, rows: 10)
        .Patterned((_, v) => v < 0.03f ? Cream : v < 0.15f ? Plum : color.Lighter(v * 0.45f)).Glowing(0.35f);

    private static Shape EyeSpot(float size) =>
        (Dot(size, Gold) + Dot(size * 0.72f, Plum).At(0, 0, 0.004f) + Crescent(size * 0.45f, Ice).Plain()).Glowing(0.7f);

    private static Shape Fan() => Petal(0.45f, 0.17f, 0.8f).Painted(Ruby, Blush).Fanned(5, 22).Turned(0, 0, -25).At(0.56f, 0.52f, 0.56f);
}
