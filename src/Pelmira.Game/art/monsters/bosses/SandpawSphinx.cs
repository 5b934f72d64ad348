/*
 * Models the winged cat boss, which sits while its wings beat. Build puts the haunches, forelegs
 * and collar straight on the body, then hangs the head, wings and tail on joints. The ears are
 * chained onto the head so that they follow it, as do the headcloth and diadem. Head also guides
 * the muzzle marking, the gold cap and the face, but the cloth and diadem keep their own
 * coordinates.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>A winged cat in a royal headcloth, who has run out of riddles and of patience.</summary>
internal static class SandpawSphinx
{
    private static readonly Color Fur = Color.Hex(0xF2C37E);
    private static readonly Oval Head = new((0, 1.78f, 0.35f), (0.66f, 0.55f, 0.55f));
    private static readonly Oval Chest = new((0, 0.85f, 0.15f), (0.55f, 0.7f, 0.52f));

    public static RiggedModel Build()
    {
        Creature sphinx = new Creature("Sandpaw Sphinx", 1.26f, ahead: 0.25f).WithShadow(1.4f);
        sphinx.Body.Add(Chest.Painted(Fur), Haunches(), Foreleg().Paired(), Collar());
        sphinx.Body.Joint(Rig.Head, (0, 1.3f, 0.3f), Head.Painted(Fur), Head.Marking(Cream, 0, -26, 26, 18), Headcloth(), Diadem())
            .WithFace(Head, 1.2f, -0.04f)
            .Pair(Rig.Ear, (0.42f, 2.2f, 0.35f), PointedEar(0.62f, 0.46f, Fur, Coral).Turned(0, 0, -18).At(0.4f, 2.2f, 0.42f));
        sphinx.Body.Pair(Rig.Wing, (0.35f, 1.05f, -0.3f), Wing().Turned(0, -4, 8).At(0.5f, 1, -0.35f));
        sphinx.Body.Joint(Rig.Tail, (0, 0.3f, -0.9f), Tail());
        // The added clip beats the wings on top of the sitting gait, which is otherwise kept.
        return sphinx.AsMonster(Gait.Sitter.And(clip => clip.SwayPair(Rig.Wing, (0, 9, 4), 2)), weight: 1.7f, turn: -14);
    }

    private static Shape Haunches() => Ellipsoid(0.55f, 0.5f, 0.65f, 16).Painted(Fur).At(0, 0.5f, -0.4f)
        + (Ellipsoid(0.3f, 0.42f, 0.46f, 14).Painted(Fur).At(0.55f, 0.42f, -0.3f)
            + Ellipsoid(0.2f, 0.13f, 0.25f, 10).Painted(Cream).At(0.7f, 0.11f, 0.1f)).Paired();

    private static Shape Foreleg() =>
        Limb((0.3f, 0.85f, 0.42f), (0.3f, 0.25f, 0.58f), 0.16f, Fur) + Paw(0.22f, Cream, Cream).At(0.3f, 0, 0.68f)
        + Ring(0.18f, 0.055f).Painted(Gold).Glossy().At(0.3f, 0.38f, 0.55f);

    private static Shape Collar() =>
        Lathe([(0.3f, 1.4f), (0.52f, 1.2f), (0.6f, 0.98f)], 0, rows: 4).Banded(Gold, Teal, Ruby, Gold).Turned(10, 0, 0).At(0, 0.03f, 0)
        + Gem(0.14f, Teal).At(0, 0.92f, 0.8f);

    /// <summary>
    /// The warp narrows the cloth upward: width is scaled by about 1.15 at y -0.76 and 0.69 at
    /// 0.76. It must come before At, because it measures y from the cloth's own centre. On the cap,
    /// the cast comes first and the division by 2 is a whole-number one, so stripes are two columns
    /// of 24 wide. Adding 1 shifts them by one column, which makes the first and last columns both
    /// gold and joins them into one stripe across the seam.
    /// </summary>
    private static Shape Headcloth() =>
        Ellipsoid(1, 0.76f, 0.42f, 20).Warped(point => point with { X = point.X * (0.92f - point.Y * 0.3f) }).Patterned(Stripes)
            .At(0, 1.78f, 0.14f)
        + Head.Grown(0.04f).Cap(Gold, 36).Patterned((u, _) => (int)(u * 24 + 1) / 2 % 2 == 0 ? Gold : Cobalt)
        + Tube([(0.68f, 1.6f, 0.4f), (0.62f, 1.2f, 0.55f), (0.56f, 0.85f, 0.6f)], 0.19f, flatness: 0.4f, rows: 10)
            .Banded(Gold, Cobalt, Gold, Cobalt, Gold).Paired();

    private static Color Stripes(float u, float v) => (int)(v * 12) % 2 == 0 ? Gold : Cobalt;

    private static Shape Diadem() => Ring(0.55f, 0.05f, 200, 10).Scaled(1.04f, 1, 0.88f).Painted(Gold).At(0, 2.12f, 0.35f)
        + (Star(0.24f, Gold, 8) + Gem(0.11f, Ruby).At(0, 0, 0.08f)).At(0, 2.28f, 0.82f);

    /// <summary>
    /// The smaller set of feathers is placed 0.17 further forward, so it lies over the large one
    /// instead of inside it.
    /// </summary>
    private static Shape Wing() => Pinions(1.7f, 4, Navy, Aqua) + Pinions(1, 3, Amber, Lemon).At(0, 0, 0.17f);

    /// <summary>
    /// The tuft is rooted at y 0.52, below the tube's end at 0.6, so that the two overlap.
    /// </summary>
    private static Shape Tail() =>
        Tube([(0, 0.3f, -0.9f), (-0.7f, 0.15f, -1), (-1.2f, 0.3f, -0.6f), (-1.25f, 0.6f, -0.4f)], 0.08f).Painted(Fur)
        + Drop(0.45f, Leather, Wood).At(-1.25f, 0.52f, -0.42f);
}
