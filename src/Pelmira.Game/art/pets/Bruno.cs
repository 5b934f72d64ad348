/*
 * Builds a bear cub whose head, ears, legs and arms are jointed, while the neckerchief and tail
 * stay fixed to the body. Build takes its shapes from the helpers below and lets AsPet add the
 * idle and attack clips.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>A bear cub who has a wooden sword too.</summary>
internal static class Bruno
{
    private static readonly Color Fur = Color.Hex(0xC4834C);
    /// <summary>
    /// The fur, the muzzle marking and the face are all laid on this oval and follow a change to
    /// it. The ears and the head's pivot have coordinates of their own and must be moved by hand.
    /// </summary>
    private static readonly Oval Head = new((0, 1.32f, 0.03f), (0.64f, 0.55f, 0.54f));
    private static readonly Oval Belly = new((0, 0.55f, 0), (0.45f, 0.45f, 0.4f));

    public static RiggedModel Build()
    {
        Creature cub = new Creature("Bruno", PetClips.Size).WithShadow(0.8f);
        cub.Body.Add(Belly.Painted(Fur), Belly.Marking(Sand, 0, -8, 36), Neckerchief(), Bead(0.13f, Fur).At(0, 0.35f, -0.42f));
        cub.Body.Joint(Rig.Head, (0, 0.9f, 0), Head.Painted(Fur), Head.Marking(Sand, 0, -24, 24, 20)).WithFace(Head, 1.1f, -0.04f)
            .Pair(Rig.Ear, (0.42f, 1.68f, 0), Ear());
        cub.Body.Pair(Rig.Leg, (0.22f, 0.3f, 0), Paw(0.19f, Fur.Darker(0.15f)).At(0.24f, 0, 0.08f));
        // Left picks one arm of the pair, so the sword swings with that arm. The right hand ends
        // at (0.6, 0.6, 0.28), its mirror image at x = -0.6, and Sword places itself just in front
        // of that.
        cub.Body.Pair(Rig.Arm, (0.38f, 0.75f, 0), Limb((0.38f, 0.75f, 0), (0.6f, 0.6f, 0.28f), 0.12f, Fur)).Left.Add(Sword());
        return cub.AsPet(Gait.Walker);
    }

    private static Shape Ear() => (Ellipsoid(0.21f, 0.21f, 0.12f).Painted(Fur) + Dot(0.11f, Sand).At(0, 0, 0.125f)).At(0.47f, 1.76f, 0);

    private static Shape Neckerchief() =>
        Ring(0.33f, 0.08f).Painted(Grass).At(0, 0.85f, 0)
        + Cut([(-0.26f, 0), (0.26f, 0), (0, -0.3f)], 0.12f).Painted(Grass).Fine().At(0, 0.85f, 0.4f);

    /// <summary>
    /// The outline gives one half and Symmetric supplies the other. The sword is tilted while its
    /// grip is still round the origin, so the tilt leaves the grip in the hand.
    /// </summary>
    private static Shape Sword() =>
        (Plate(Symmetric((0, -0.15f), (0.04f, -0.15f), (0.04f, 0.12f), (0.11f, 0.12f), (0.11f, 0.8f), (0, 0.98f)), 0.08f).Painted(Straw)
            + Box(0.42f, 0.09f, 0.13f).Painted(Leather).At(0, 0.16f, 0)).Turned(15, 0, 22).At(-0.62f, 0.6f, 0.36f);
}
