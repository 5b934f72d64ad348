/*
 * Models the octopus boss and its motion. Build hangs painted shapes on the joints of a Creature,
 * and AsMonster turns the result into the RiggedModel. Mantle is both the visible head and the
 * guide that places the face and the freckles, so changing it moves them too. Shapes and joint
 * pivots share one set of model coordinates: the hat sits at y 1.78 and its pivot at 1.8, so move
 * the two together.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>An octopus pirate with a cutlass in one arm, an anchor in another and six to spare.</summary>
internal static class CaptainInkwell
{
    private static readonly Color Hide = Color.Hex(0xF2688A);
    private static readonly Oval Mantle = new((0, 1.25f, 0), (0.86f, 0.82f, 0.78f));

    public static RiggedModel Build()
    {
        Creature octopus = new Creature("Captain Inkwell", 1.22f, ahead: 0.15f).WithShadow(1.55f);
        octopus.Body.Add(Cravat());
        octopus.Body.Joint(Rig.Head, (0, 0.6f, 0), Mantle.Painted(Hide).Glossy(0.4f), Freckles(), Earring())
            .WithFace(Mantle, 1.5f, -0.08f).Joint(Rig.Crest, (0, 1.8f, 0), Hat().Turned(-6, 0, -7).At(0, 1.78f, 0));
        // Three tentacles are turned to 28, 82 and 136 degrees and Pair supplies the other side,
        // which makes six legs beside the two arms.
        octopus.Body.Pair(Rig.Leg, (0.2f, 0.4f, 0), Each(3, i => Tentacle().Turned(0, 28 + i * 54, 0)));
        var arms = octopus.Body.Pair(Rig.Arm, (0.5f, 0.55f, 0.1f), RaisedTentacle());
        // Right is the side of positive x, hence 1.25 here and -1.28 for the anchor on Left.
        // Adding them to the arm parts makes them move with the arms.
        arms.Right.Add(Cutlass().Turned(0, 0, -6).At(1.25f, 1.3f, 0.42f));
        arms.Left.Add(Anchor().Turned(0, -15, 10).At(-1.28f, 1.3f, 0.45f));
        return octopus.AsMonster(Gait.Giant.And(clip => clip.SwayPair(Rig.Leg, (0, 7, 3), 3)), weight: 1.5f, turn: -8);
    }

    private static Shape Freckles() => Each(5, i => Mantle.Marking(Hide.Lighter(0.35f), -62 - i * 13, 18 - i % 3 * 14, 4 + i % 2 * 2));

    private static Shape Tentacle() =>
        Suckered(0.27f, (0, 0.5f, 0.25f), (0, 0.2f, 0.75f), (0, 0.18f, 1.15f), (0, 0.45f, 1.33f), (0, 0.58f, 1.12f));

    private static Shape RaisedTentacle() =>
        Suckered(0.24f, (0.4f, 0.55f, 0.1f), (0.95f, 0.62f, 0.3f), (1.3f, 0.95f, 0.38f), (1.32f, 1.3f, 0.5f), (1.1f, 1.36f, 0.5f));

    /// <summary>
    /// The suckers sample a spline through the same path that Horn gets, at 0.3, 0.42, 0.54, 0.66
    /// and 0.78 of the way along, so they follow any change to the bend. Taper.Horn scales both
    /// their size and their offset from the centre line, which keeps the two in proportion.
    /// </summary>
    private static Shape Suckered(float radius, params Point[] path) => Horn(radius, Hide, path) + Each(5, i =>
    {
        float along = 0.3f + i * 0.12f;
        Vector3 core = Spline.Through([.. path.Select(point => point.Vector)], along);
        return Sphere(radius * 0.36f * Taper.Horn(along), 6).Painted(Cream).Fine()
            .At(core + new Vector3(0, -0.35f, 0.85f) * radius * Taper.Horn(along));
    });

    private static Shape Hat()
    {
        Point[] outline = Symmetric((0, -0.02f), (0.6f, -0.08f), (1.18f, 0.05f), (0.82f, 0.36f), (0.48f, 0.72f), (0, 0.86f));
        Shape emblem = Sphere(0.15f, 12).Scaled(1, 1, 0.3f).Painted(Snow).Plain() + Dot(0.04f, Ink).At(0.06f, 0, 0.05f).Paired()
            + Capsule((-0.24f, -0.26f), (0.24f, -0.06f), 0.035f, sides: 6).Painted(Snow).Plain().Paired();
        // The gold trim picks outline points by position: 2..9 takes seven of them, starting at
        // the brim tip at x 1.18. Adding or removing an outline point means choosing that range
        // again.
        return Puff(outline, 1.15f, smooth: true).Painted(Navy.Darker(0.3f), Navy)
            + Tube([.. outline[2..9]], 0.06f).Painted(Gold).At(0, 0, 0.03f)
            + emblem.Turned(-14, 0, 0).At(0, 0.42f, 0.58f) + Leaf(0.85f, 0.36f, Aqua, 0.2f).Turned(0, 0, 42).At(-0.5f, 0.45f, 0.1f);
    }

    private static Shape Cutlass() => Plate([(-0.06f, 0.1f), (0.07f, 0.1f), (0.2f, 0.6f), (0.16f, 0.95f), (-0.1f, 1.25f), (-0.06f, 0.7f)],
        0.06f, 0.04f).Painted(Snow, Steel).Glossy()
        + Box(0.38f, 0.08f, 0.14f).Painted(Gold).At(0, 0.1f, 0) + Cylinder(0.045f, 0.3f).Painted(Leather).At(0, -0.2f, 0);

    private static Shape Anchor() =>
        (Cylinder(0.05f, 0.85f).At(0, -0.8f, 0) + Ring(0.1f, 0.035f).Turned(90, 0, 0).At(0, 0.12f, 0)
            + Box(0.4f, 0.07f, 0.07f).At(0, -0.15f, 0)
            + Tube([(0, -0.8f), (0.25f, -0.74f), (0.4f, -0.45f)], 0.085f, Taper.Horn).Paired()).Painted(Gold).Glossy().At(0, 0, 0.16f);

    private static Shape Cravat() => Ring(0.52f, 0.12f).Painted(Navy).At(0, 0.56f, 0)
        + Petal(0.34f, 0.2f, 0.7f).Painted(Snow).Fanned(3, 32).Turned(-30, 0, 180).At(0, 0.58f, 0.66f);

    private static Shape Earring() => Ring(0.13f, 0.035f).Painted(Gold).Turned(90, -30, 0).At(-0.9f, 1, 0.1f);
}
