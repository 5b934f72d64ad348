/*
 * Builds the penguin knight as a rigged model from primitive shapes. Build hangs the shapes on
 * named joints of a Creature, and AsMonster then turns the Creature into the finished model with a
 * walking gait. Shapes are placed in whole-model coordinates, not relative to their joint, so the
 * pivot passed to Joint or Pair has to be kept in step with the shape by hand. The plume is joined
 * to the head rather than the body, so it follows the head.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>A penguin knight with an icicle for a lance.</summary>
internal static class SirWaddle
{
    private static readonly Oval Belly = new((0, 0.82f, 0), (0.74f, 0.76f, 0.66f));
    /// <summary>
    /// Paint, snow patches, face and helmet shell all take their place from this oval. The beak,
    /// visor and plume use literal positions and must be moved separately if it changes.
    /// </summary>
    private static readonly Oval Head = new((0, 1.65f, 0.03f), (0.62f, 0.54f, 0.56f));

    public static RiggedModel Build()
    {
        Creature penguin = new Creature("Sir Waddle", 1.08f).WithShadow(1.1f);
        penguin.Body.Add(Belly.Painted(Navy), Belly.Marking(Snow, 0, -6, 50, 58), Ring(0.52f, 0.09f).Painted(Scarlet).At(0, 1.28f, 0),
            Gem(0.11f, Gold).At(0, 1.22f, 0.62f));
        penguin.Body.Joint(Rig.Head, (0, 1.3f, 0), Head.Painted(Navy), Head.Marking(Snow, 20, -8, 32, 36).Paired(), Helmet(),
            Beak(0.17f, Orange).At(0, 1.5f, 0.58f))
            .WithFace(Head, 1.05f, -0.02f).Joint(Rig.Crest, (0, 2.2f, 0), Plume());
        penguin.Body.Joint(Rig.Drape, (0, 1.3f, -0.3f), Cape());
        penguin.Body.Pair(Rig.Leg, (0.3f, 0.2f, 0), Paw(0.25f, Orange, Orange).Scaled(1, 0.7f, 1).Turned(0, 15, 0).At(0.33f, 0, 0.25f));
        // The flipper is modelled on the positive x side and Pair supplies the other. Lance and
        // shield go to one side each, so their x offsets have opposite signs.
        var flippers = penguin.Body.Pair(Rig.Arm, (0.6f, 1.1f, 0), Flipper());
        flippers.Right.Add(Lance().Turned(14, 0, -10).At(0.92f, 0.65f, 0.35f));
        flippers.Left.Add(Shield().Turned(0, -38, 0).At(-0.88f, 0.75f, 0.45f));
        return penguin.AsMonster(Gait.Walker.And(clip => clip.Sway(Rig.Body, (0, 0, 3), 2)), weight: 1.2f);
    }

    /// <summary>
    /// The shell is the head oval grown by 0.06, which keeps it outside the head. The visor slits
    /// are pushed out to z 0.63 before turning, so (i - 2) * 16 spreads them from -32 to 32 degrees
    /// along an arc. The visor is tilted before it is lifted; the other order would swing it around
    /// the model's origin.
    /// </summary>
    private static Shape Helmet() => Head.Grown(0.06f).Cap(Silver, 30).Glossy()
        + (Ring(0.56f, 0.07f, 200).Scaled(1.1f, 2.4f, 1).Painted(Steel).Glossy()
            + Each(5, i => Box(0.04f, 0.18f, 0.03f).Painted(Ink).Plain().At(0, 0, 0.63f).Turned(0, (i - 2) * 16, 0)))
            .Turned(-28, 0, 0).At(0, 1.82f, 0.03f)
        + Bead(0.1f, Gold).At(0.63f, 1.85f, 0).Paired();

    private static Shape Plume() =>
        Bead(0.1f, Gold).At(0, 2.26f, 0) + Pinions(0.8f, 3, Scarlet, Coral).Mirrored().Turned(0, -20, -25).At(0, 2.26f, 0);

    /// <summary>
    /// Keeping just the points behind z -0.25 opens the lathe at the front. The inside then shows,
    /// hence TwoSided.
    /// </summary>
    private static Shape Cape() =>
        Lathe([(0.48f, 1.3f), (0.8f, 0.85f), (0.9f, 0.3f)], 9).Where(point => point.Z < -0.25f).Painted(Scarlet, Wine).TwoSided();

    private static Shape Flipper() => Tube([(0.55f, 1.15f, 0), (0.85f, 0.9f, 0.15f), (0.95f, 0.55f, 0.4f)], 0.17f, Taper.Leaf).Painted(Navy)
        + Ellipsoid(0.24f, 0.17f, 0.24f, 12).Painted(Silver).Glossy().Turned(0, 0, -35).At(0.66f, 1.18f, 0);

    /// <summary>
    /// Grip, guard and blade overlap along y, and the origin lies inside the grip, so Build's turn
    /// pivots at the hand.
    /// </summary>
    private static Shape Lance() => Cone(0.17f, 1.85f, 6).Painted(Sky, Snow).Glowing(0.5f).Faceted().At(0, 0.2f, 0)
        + Cone(0.27f, 0.2f).Painted(Gold).At(0, 0.1f, 0) + Cylinder(0.05f, 0.5f).Painted(Leather).At(0, -0.35f, 0);

    private static Shape Shield()
    {
        Point[] outline = Symmetric((0, -0.5f), (0.3f, -0.2f), (0.38f, 0.35f), (0, 0.44f));
        Shape fish = Ellipsoid(0.16f, 0.09f, 0.03f, 10) + Cut([(-0.1f, 0), (-0.26f, 0.1f), (-0.26f, -0.1f)], 0.04f);
        // Scaling by 0.82 thins the cobalt plate from 0.16 to about 0.13, still thicker than the
        // gold one, so it stands proud and leaves a gold rim.
        return Plate(outline, 0.1f).Painted(Gold)
            + Plate(outline, 0.16f).Scaled(0.82f).Painted(Cobalt).Plain() + fish.Painted(Snow).Plain().At(0.04f, 0.04f, 0.08f);
    }
}
