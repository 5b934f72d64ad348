/*
 * Builds the turnip as a rigged model. Bulb and taproot are fixed to the body, which also carries
 * the face, while leaves, arms and feet get joints of their own.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;

namespace Pelmira.Game.Art;

/// <summary>A turnip that was pulled up too early.</summary>
internal static class Sproutling
{
    public static RiggedModel Build()
    {
        Creature turnip = new Creature("Sproutling").WithShadow(0.95f);
        // One shape serves as both the visible bulb and the surface the face is fitted to.
        Shape bulb = Bulb();
        turnip.Body.Add(bulb, Taproot()).WithFace(bulb, (0, 0.82f, 0), 1.35f);
        turnip.Body.Joint(Rig.Crest, (0, 1.45f, 0), Greens());
        turnip.Body.Pair(Rig.Arm, (0.7f, 0.7f, 0.1f), Limb((0.68f, 0.7f, 0.1f), (0.92f, 0.86f, 0.32f), 0.11f, Cream));
        turnip.Body.Pair(Rig.Leg, (0.3f, 0.3f, 0), Paw(0.2f, Sand).At(0.32f, 0, 0.1f));
        return turnip.AsMonster(Gait.Hopper);
    }

    private static Shape Bulb() => Lathe((0, 0.12f), (0.4f, 0.25f), (0.76f, 0.62f), (0.78f, 1.05f), (0.45f, 1.42f), (0, 1.54f))
        .PaintedUp(0.75f, 1.5f, Cream, Snow, Blush, Color.Hex(0xC65BC4), Violet);

    private static Shape Taproot() => Horn(0.14f, Sand, (0, 0.35f, -0.3f), (-0.15f, 0.14f, -0.75f), (-0.3f, 0.35f, -1.05f));

    /// <summary>
    /// Leaves are turned about their shared base at the origin and only then lifted, so they fan
    /// from one point just below the bulb's top at 1.54.
    /// </summary>
    private static Shape Greens() =>
        (Leaf(1.05f, 0.58f, Grass, 0.2f)
            + Leaf(0.95f, 0.5f, Lime.Darker(0.08f), 0.25f).Turned(8, 0, -42).Paired()
            + Leaf(0.7f, 0.4f, Pine, 0.3f).Turned(-15, 0, -76).Paired()).At(0, 1.42f, 0);
}
