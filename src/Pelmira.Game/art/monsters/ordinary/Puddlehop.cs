/*
 * Builds the frog as a rigged model. Belly and haunches are fixed to the body, while head, left
 * arm and umbrella arm get joints of their own. Positions are in model space, so a limb and its
 * pivot have to be moved together.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>A frog under a lily-pad umbrella.</summary>
internal static class Puddlehop
{
    private static readonly Color Hide = Color.Hex(0x55CFA8);
    private static readonly Oval Head = new((0, 1.05f, 0.1f), (0.8f, 0.48f, 0.6f));
    private static readonly Oval Bulge = new((0.4f, 1.36f, 0.24f), (0.32f, 0.32f, 0.3f));
    private static readonly Oval Belly = new((0, 0.52f, 0), (0.62f, 0.52f, 0.55f));

    public static RiggedModel Build()
    {
        Creature frog = new Creature("Puddlehop").WithShadow(1.15f);
        Shape head = Head.Painted(Hide) + Bulge.Painted(Hide.Lighter(0.08f)).Paired();
        frog.Body.Add(Belly.Painted(Hide), Belly.Marking(Cream, 0, 0, 46), Haunch().Paired());
        frog.Body.Joint(Rig.Head, (0, 0.8f, 0), head).WithFace(head, (0, 1.13f, 0), 1.45f);
        frog.Body.Joint(Rig.Arm + "L", (-0.5f, 0.7f, 0.2f), Limb((-0.5f, 0.7f, 0.2f), (-0.42f, 0.4f, 0.52f), 0.09f, Hide));
        // The right arm shares the crest joint with the umbrella, so both move as one. Pair would
        // give the two arms the same pose, so they are jointed separately.
        frog.Body.Joint(Rig.Crest, (0.6f, 0.65f, 0.2f), Limb((0.5f, 0.65f, 0.2f), (0.88f, 0.68f, 0.3f), 0.09f, Hide), Umbrella());
        return frog.AsMonster(Gait.Hopper);
    }

    private static Shape Haunch() => Ellipsoid(0.26f, 0.34f, 0.4f).Painted(Hide.Darker(0.1f)).At(0.6f, 0.36f, -0.05f)
        + Each(3, i => Capsule((0, 0.07f, 0), (0, 0.08f, 0.36f), 0.06f, 0.09f, 8).Painted(Orange).Turned(0, i * 32 - 8, 0)
            .At(0.6f, 0, 0.18f));

    /// <summary>
    /// Flower and drop sit inside the canopy's group, so the final tilt and lift carry them along.
    /// Stripes alternate with u * 16: u = 0.1 gives 1, hence Lime.
    /// </summary>
    private static Shape Umbrella() =>
        Tube([(0.92f, 0.4f, 0.32f), (0.92f, 1.3f, 0.2f), (0.62f, 1.9f, 0), (0.3f, 2.3f, -0.05f)], 0.04f).Painted(Pine)
        + (Lathe([(0, 0.3f), (0.5f, 0.22f), (0.95f, -0.04f)], 8, 0.07f)
            .Patterned((u, _) => (int)(u * 16) % 2 == 0 ? Grass : Lime).TwoSided()
            + Flower(0.26f, Blush, Gold, 6).Turned(-50, 0, 0).At(-0.2f, 0.38f, 0.25f)
            + Drop(0.22f, Sky, Ice).At(-0.98f, -0.32f, 0.1f)).Turned(-10, 0, 16).At(0.3f, 2.1f, -0.05f);
}
