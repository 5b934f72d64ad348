/*
 * Builds a walking toadstool whose face is on the stalk and whose cap is a joint of its own. Cap
 * and Bud are both shaped around Dome, which is centred on the origin, and Build tilts and lifts
 * them together onto the stalk. The sprout therefore keeps its place on the cap whatever the tilt.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;

namespace Pelmira.Game.Art;

/// <summary>A toadstool with its cap pulled low and a sprout of its own in tow.</summary>
internal static class Capling
{
    private static readonly Oval Stalk = new((0, 0.72f, 0), (0.6f, 0.66f, 0.56f));
    /// <summary>
    /// Centred on the origin, unlike Stalk, so that the tilt in Build turns the cap about its own
    /// middle.
    /// </summary>
    private static readonly Oval Dome = new((0, 0, 0), (1.02f, 0.78f, 1));

    public static RiggedModel Build()
    {
        Creature toadstool = new Creature("Capling").WithShadow(1);
        toadstool.Body.Add(Stalk.Painted(Sand, Cream)).WithFace(Stalk, 1.1f, 0.04f);
        toadstool.Body.Joint(Rig.Crest, (0, 1.2f, 0), (Cap() + Bud()).Turned(-12, 0, 6).At(0, 1.27f, -0.03f));
        toadstool.Body.Pair(Rig.Arm, (0.52f, 0.62f, 0.05f), Limb((0.52f, 0.62f, 0.05f), (0.72f, 0.45f, 0.2f), 0.1f, Cream));
        toadstool.Body.Pair(Rig.Leg, (0.27f, 0.2f, 0), Paw(0.21f, Leather).At(0.28f, 0, 0.1f));
        return toadstool.AsMonster(Gait.Walker);
    }

    /// <summary>
    /// The underside is cut into 36 sectors by u, even ones Sand and odd ones Straw; an even count
    /// keeps two alike from meeting at the seam. Six spots ring the lower cap, alternating between
    /// heights 20 and 26, and three more sit at height 56.
    /// </summary>
    private static Shape Cap() => Dome.Cap(Scarlet, 0).Glossy(0.5f) + Ring(0.95f, 0.09f).Painted(Scarlet.Darker(0.1f))
        + Spun([(0, -0.1f), (0.95f, -0.03f)], 36).Patterned((u, _) => (int)(u * 36) % 2 == 0 ? Sand : Straw).Plain()
        + Each(6, i => Dome.Marking(Cream, i * 60 - 12, 20 + i % 2 * 6, 11 + i % 2 * 3, 13))
        + Each(3, i => Dome.Marking(Cream, i * 120 + 15, 56, 13));

    private static Shape Bud() => Dome.Plant(
        Cylinder(0.08f, 0.2f).Painted(Cream) + Lathe((0, 0.17f), (0.22f, 0.2f), (0.15f, 0.35f), (0, 0.4f)).Painted(Orange), -70, 52);
}
