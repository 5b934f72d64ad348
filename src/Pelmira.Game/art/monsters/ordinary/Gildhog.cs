/*
 * Builds a hopping piggy bank with a coin that jumps out of its slot. Belly serves as the body,
 * the surface for the face and the base for the jewels and slot. The front trotters are a rigged
 * pair, while the hind ones are fixed body shapes. The coin has a joint of its own, and Build adds
 * its jump and spin to the hopping gait.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>The gold monster: a piggy bank with a coin stuck in its slot.</summary>
internal static class Gildhog
{
    private static readonly Oval Belly = new((0, 0.98f, -0.1f), (0.88f, 0.78f, 1));

    public static RiggedModel Build()
    {
        Creature hog = new Creature("Gildhog").WithShadow(1.15f);
        hog.Body.Add(Belly.Painted(Amber, Lemon).Glossy().Glowing(0.25f), Snout(), Trotter(-0.55f).Paired(), Jewels(), Sparkles());
        hog.Body.WithFace(Belly, 1.45f, 0.08f);
        hog.Body.Pair(Rig.Leg, (0.45f, 0.4f, 0.35f), Trotter(0.35f));
        hog.Body.Pair(Rig.Ear, (0.45f, 1.5f, 0.3f), PointedEar(0.5f, 0.5f, Gold, Coral).Turned(18, 10, -32).At(0.45f, 1.48f, 0.3f));
        hog.Body.Joint(Rig.Tail, (0, 1.1f, -1.05f), CurlyTail());
        // Pivot and coin centre are the same point, so the coin spins in place instead of
        // circling.
        hog.Body.Joint(Rig.Prop, (0, 1.98f, -0.15f), Treasure.Medallion(0.36f).Turned(0, -20, 0).At(0, 1.98f, -0.15f));
        // The spin runs from 0.14 to 0.4 and so covers the whole jump from 0.16 to 0.36. It ends
        // on a full 360 degrees, which matches the starting pose when the loop repeats.
        return hog.AsMonster(Gait.Hopper.And(clip => clip.Hop(Rig.Prop, 0.16f, 0.36f, 0.3f).Turn(Rig.Prop, (0.14f, 0), (0.4f, 0, 360, 0))));
    }

    private static Shape Snout() =>
        (Ellipsoid(0.28f, 0.2f, 0.16f).Painted(Orange.Lighter(0.3f)).Glossy()
            + Ellipsoid(0.045f, 0.075f, 0.03f, 8).Painted(Leather).Plain().At(0.1f, 0, 0.14f).Paired()).At(0, 0.88f, 0.92f);

    private static Shape Trotter(float z) =>
        (Limb((0, 0.5f), (0, 0.22f), 0.19f, Gold) + Cylinder(0.22f, 0.14f, 0.2f, 12).Painted(Amber)).At(0.45f, 0, z);

    /// <summary>
    /// The ruby sits at 92 degrees with a blue gem 22 degrees to either side, and Paired copies the
    /// group to the other flank. The coin slot at height angle 90, the very top, stays outside the
    /// pair.
    /// </summary>
    private static Shape Jewels() =>
        (Belly.Pin(Gem(0.17f, Ruby), 92, 8) + Belly.Pin(Gem(0.1f, Sky), 70, -8) + Belly.Pin(Gem(0.1f, Sky), 114, -8)).Paired()
        + Belly.Marking(Leather, 0, 90, 27, 7);

    /// <summary>
    /// The stars shrink from 0.18 to 0.12 as they go across, and the middle one is 0.85 higher than
    /// the others.
    /// </summary>
    private static Shape Sparkles() =>
        Each(3, i => Star(0.18f - 0.03f * i, Snow, 4).Glowing().At(i * 0.85f - 1, 1.6f + i % 2 * 0.85f, 0.2f));

    private static Shape CurlyTail() =>
        Tube([(0, 1.1f, -1), (0, 1.2f, -1.3f), (-0.1f, 1.45f, -1.3f), (-0.15f, 1.35f, -1.15f), (-0.25f, 1.3f, -1.45f)], 0.06f)
            .Painted(Gold);
}
