/*
 * Builds a rabbit with drooping ears and a heart in its arms. Build joints the head, ears and
 * tail, and AsPet supplies the hopping idle and the attack.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>A lop rabbit who hugs a heart.</summary>
internal static class Mallow
{
    private static readonly Color Fur = Color.Hex(0xFFEEF2);
    private static readonly Oval Head = new((0, 1.08f, 0.05f), (0.6f, 0.52f, 0.52f));
    private static readonly Oval Belly = new((0, 0.4f, 0), (0.46f, 0.4f, 0.44f));

    public static RiggedModel Build()
    {
        Creature rabbit = new Creature("Mallow", PetClips.Size).WithShadow(0.8f);
        rabbit.Body.Add(Belly.Painted(Blush, Fur), Paw(0.18f, Fur).At(0.28f, 0, 0.28f).Paired(), Keepsake());
        // The bow is pinned to the head's oval by angles and goes on the head's joint, so it
        // follows both the oval's size and the head's movement.
        rabbit.Body.Joint(Rig.Head, (0, 0.7f, 0), Head.Painted(Fur, Snow), Head.Pin(Bow(0.3f, Violet, tails: false), 22, 52))
            .WithFace(Head, 1.08f, -0.05f)
            .Pair(Rig.Ear, (0.35f, 1.48f, 0), Ear());
        rabbit.Body.Joint(Rig.Tail, (0, 0.3f, -0.4f), Sphere(0.2f).Painted(Snow).At(0, 0.3f, -0.52f));
        return rabbit.AsPet(Gait.Hopper);
    }

    /// <summary>
    /// The tube starts near the ear's pivot at y 1.48 and falls to 0.45, so a small turn there
    /// swings the tip widely.
    /// </summary>
    private static Shape Ear() =>
        Tube([(0.25f, 1.48f, 0), (0.62f, 1.42f, 0), (0.78f, 0.95f, 0.02f), (0.76f, 0.45f, 0.05f)], 0.21f, Taper.Club, 0.6f)
        .Painted(Fur, Color.Hex(0xF5A8C4));

    /// <summary>
    /// The arms have no joint, so the pounce cannot pull them off the heart. Paired applies to the
    /// limb alone; the heart is already in the middle.
    /// </summary>
    private static Shape Keepsake() =>
        Heart(0.25f, Rose).Glossy().At(0, 0.42f, 0.5f) + Limb((0.38f, 0.55f, 0.12f), (0.25f, 0.42f, 0.46f), 0.09f, Fur).Paired();
}
