/*
 * Builds the cactus as a rigged model. The pot is fixed to the body and the stem becomes the head
 * joint, from which the flower and arms hang so that they follow its sway. Stem is the shared oval
 * that ribs, spines, face and flower are fitted to.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>A potted cactus with its fists up.</summary>
internal static class Prickle
{
    private static readonly Color Green = Color.Hex(0x6FCB62);
    private static readonly Oval Stem = new((0, 1.25f, 0), (0.6f, 0.8f, 0.56f));

    public static RiggedModel Build()
    {
        Creature cactus = new Creature("Prickle").WithShadow(0.9f);
        cactus.Body.Add(Pot());
        BodyPart stem = cactus.Body.Joint(Rig.Head, (0, 0.6f, 0), Ribs(), Spines()).WithFace(Stem, 1.12f, 0.05f);
        stem.Joint(Rig.Crest, (0, 1.95f, 0), Stem.Grown(0.06f).Pin(Flower(0.36f, Rose, Lemon, 7), -25, 55));
        stem.Pair(Rig.Arm, (0.5f, 1.05f, 0), Arm());
        return cactus.AsMonster(Gait.Hopper.And(clip => clip.Sway(Rig.Head, (0, 0, 4), 4, 0.15f)));
    }

    private static Shape Pot() => Cylinder(0.45f, 0.58f, 0.6f).Painted(Copper.Darker(0.1f), Copper)
        + Cylinder(0.68f, 0.2f).Painted(Copper.Lighter(0.15f)).At(0, 0.52f, 0)
        + Cut([(0, -0.13f), (0.11f, 0), (0, 0.13f), (-0.11f, 0)], 0.04f).Painted(Cream).Plain().Turned(14, 0, 0)
            .At(0, 0.28f, 0.53f).Around(10);

    /// <summary>
    /// The + 1 shifts the stripes by half a width: u = 0 gives 1 / 2 = 0 and u = 1 gives 25 / 2 =
    /// 12, both even, so one light rib spans the seam.
    /// </summary>
    private static Shape Ribs() =>
        Stem.Painted(Green).Patterned((u, v) => Green.Lighter(v * 0.2f).Darker((int)(u * 24 + 1) / 2 % 2 * 0.1f));

    /// <summary>
    /// Three rows of five: i = 7 lands at 68 + 2 * 56 = 180 and 30 - 2 + 8 = 36. The angles stop at
    /// 292, which leaves the face side open.
    /// </summary>
    private static Shape Spines() =>
        Each(15, i => Stem.Plant(Tuft(), 68 + i % 5 * 56, i / 5 * 30 - 2 + i % 2 * 8)) + Stem.Plant(Tuft(), 25, 52);

    private static Shape Tuft() => Spike(0.025f, 0.17f, Cream).Fanned(2, 50);

    private static Shape Arm() => Tube([(0.42f, 1.02f, 0), (0.88f, 1.02f, 0.1f), (1, 1.5f, 0.2f)], 0.19f).Painted(Green)
        + Sphere(0.2f).Painted(Green).At(1, 1.48f, 0.2f)
        + Each(3, i => Tuft().At(0, 0.19f, 0).Turned(0, 0, -i * 60).At(1, 1.48f - i / 2 * 0.25f, 0.2f));
}
