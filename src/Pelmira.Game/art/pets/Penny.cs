/*
 * Builds a kitten with one raised paw that beckons and another that holds a coin. Build joints the
 * head, ears, raised arm and tail, and leaves the coin and its arm fixed to the body. AsPet adds
 * the attack to the sitting gait.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;

namespace Pelmira.Game.Art;

/// <summary>A calico kitten who beckons luck with one paw and holds a coin in the other.</summary>
internal static class Penny
{
    private static readonly Oval Head = new((0, 1.22f, 0.05f), (0.68f, 0.55f, 0.55f));
    private static readonly Oval Belly = new((0, 0.45f, 0), (0.48f, 0.46f, 0.42f));

    public static RiggedModel Build()
    {
        Creature kitten = new Creature("Penny", PetClips.Size).WithShadow(0.85f);
        kitten.Body.Add(Belly.Painted(Cream, Snow), Belly.Marking(Orange, 100, 0, 35), Paw(0.17f, Snow).At(0.3f, 0, 0.28f).Paired(),
            Collar(), Coin());
        BodyPart head = kitten.Body.Joint(Rig.Head, (0, 0.8f, 0), Head.Painted(Cream, Snow), Patches()).WithFace(Head, 1.2f, -0.05f);
        // The ears differ in colour, so Pair, which takes one shape for both sides, will not do.
        // They are jointed singly under the ear's name with R or L added. Ear draws the right one,
        // and the left is mirrored.
        head.Joint(Rig.Ear + "R", (0.4f, 1.55f, 0), Ear(Orange));
        head.Joint(Rig.Ear + "L", (-0.4f, 1.55f, 0), Ear(Cocoa).Mirrored());
        // This arm is a Prop and not an Arm, which keeps it out of the arm swing in the pounce and
        // lets the sway below make it beckon.
        kitten.Body.Joint(Rig.Prop, (0.42f, 0.65f, 0.15f), Limb((0.42f, 0.65f, 0.15f), (0.72f, 0.98f, 0.35f), 0.13f, Snow));
        kitten.Body.Joint(Rig.Tail, (0, 0.2f, -0.35f), Tail());
        return kitten.AsPet(Gait.Sitter.And(clip => clip.Sway(Rig.Prop, (22, 0, 0), 3)));
    }

    private static Shape Patches() => Head.Marking(Orange, 45, 42, 34) + Head.Marking(Cocoa, -52, 46, 27);

    private static Shape Ear(Color fur) => PointedEar(0.48f, 0.46f, fur, Blush).Turned(0, 0, -25).At(0.38f, 1.55f, 0.05f);

    private static Shape Collar() => Ring(0.34f, 0.06f).Painted(Scarlet).At(0, 0.75f, 0.03f);

    /// <summary>
    /// The coin's edge reaches x = -0.06 - 0.29 = -0.35, and the arm ends at -0.33, so the paw
    /// overlaps the rim. Moving one means moving the other.
    /// </summary>
    private static Shape Coin() =>
        Treasure.Medallion(0.29f).At(-0.06f, 0.42f, 0.47f) + Limb((-0.42f, 0.6f, 0.12f), (-0.33f, 0.48f, 0.46f), 0.11f, Snow);

    private static Shape Tail() =>
        Tube([(0, 0.2f, -0.3f), (-0.5f, 0.22f, -0.45f), (-0.72f, 0.55f, -0.35f), (-0.66f, 0.85f, -0.3f)], 0.1f)
            .Banded(Snow, Orange, Snow, Cocoa);
}
