/*
 * Models the scarecrow miniboss, who hops on a single pole. Build makes the pumpkin once, because
 * it is both the head and the surface for the face. The hat is chained onto the head and the crow
 * sits on the left arm, so both follow the part that carries them. Straws is the shared tuft,
 * turned to hang below the coat and to stick out of the sleeves.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>A scarecrow with a pumpkin head, who scares no crows.</summary>
internal static class Gourdon
{
    public static RiggedModel Build()
    {
        Creature scarecrow = new Creature("Gourdon", 1.05f).WithShadow(0.9f);
        Shape pumpkin = Pumpkin();
        scarecrow.Body.Add(Cylinder(0.08f, 0.9f).Painted(Wood), Coat(), Straws(7, 0.36f).Turned(0, 0, 180).At(0, 0.58f, 0));
        scarecrow.Body.Joint(Rig.Head, (0, 1.3f, 0), pumpkin).WithFace(pumpkin, (0, 1.76f, 0), 1.3f)
            .Joint(Rig.Crest, (0, 2.2f, 0), Hat().Turned(-8, 0, 10).At(-0.05f, 2.2f, 0));
        scarecrow.Body.Pair(Rig.Arm, (0.25f, 1.12f, 0), Sleeve()).Left.Add(Crow().Turned(0, -10, 0).At(-1.02f, 1.44f, 0.05f));
        // The with expression copies the shared gait and changes its length, leaving Gait.Hopper
        // as it is for other users.
        return scarecrow.AsMonster(Gait.Hopper with { Seconds = 2.8f }, weight: 1.1f);
    }

    /// <summary>
    /// The cosine swells the skin ten times round, from 0.93 in the grooves to 1.01 on the ribs.
    /// With 40 steps, both rib tops (u 0, 0.1) and grooves (u 0.05, 0.15) fall on a step. The shade
    /// adds 0.5 before the cast, so it switches in the grooves: ribs alternate in colour, and the
    /// rib across the seam keeps one shade.
    /// </summary>
    private static Shape Pumpkin() =>
        Surface((u, v) =>
            OnSphere(u, v) * new Vector3(0.76f, 0.56f, 0.66f) * (0.93f + 0.08f * MathF.Abs(MathF.Cos(u * 10 * MathF.PI))), 40, 14)
            .Patterned((u, v) =>
                Palette.Gradient(v, Orange.Darker(0.15f), Orange, Orange.Lighter(0.15f)).Darker((int)(u * 10 + 0.5f) % 2 * 0.07f))
            .At(0, 1.78f, 0);

    private static Shape Hat() => Lathe([(0, 0.08f), (0.5f, 0.05f), (0.95f, -0.02f), (0.9f, -0.06f), (0, -0.02f)], 6, 0.08f).Painted(Plum)
        + Horn(0.46f, Plum, (0, 0), (0, 0.4f), (-0.18f, 0.68f), (-0.52f, 0.62f)) + Ring(0.42f, 0.07f).Painted(Lime).At(0, 0.13f, 0);

    private static Shape Coat() => Lathe([(0, 1.35f), (0.3f, 1.25f), (0.42f, 0.9f), (0.55f, 0.52f)], 7, 0.16f).Painted(Sky).TwoSided()
        + Ring(0.47f, 0.045f).Painted(Straw).At(0, 0.88f, 0) + Bow(0.26f, Scarlet).At(0, 1.17f, 0.38f)
        + Box(0.2f, 0.18f, 0.04f).Painted(Gold).Fine().Turned(-20, -30, 12).At(-0.25f, 0.68f, 0.45f);

    private static Shape Sleeve() => Cylinder(0.14f, 0.8f, 0.22f).Painted(Sky).Turned(0, 0, -88).At(0.2f, 1.1f, 0)
        + Straws(5, 0.42f).Turned(0, 0, -90).At(0.95f, 1.13f, 0);

    private static Shape Straws(int count, float length) => Spike(0.07f, length, Straw).At(0, 0.05f, 0).Fanned(count, 20);

    /// <summary>
    /// The pupil reaches 0.03 + 0.022 = 0.052 forward, past the white's 0.042, so it shows. The eye
    /// is moved aside before Paired, which needs that offset to make two.
    /// </summary>
    private static Shape Crow() =>
        Sphere(0.17f).Painted(Ink) + Sphere(0.14f).Painted(Ink).At(0, 0.2f, 0.05f) + Beak(0.06f, Gold).At(0, 0.18f, 0.18f)
        + (Bead(0.042f, Snow).Plain() + Bead(0.022f, Ink).Plain().At(0, 0, 0.03f)).At(0.06f, 0.25f, 0.15f).Paired()
        + Spike(0.08f, 0.3f, Ink).Turned(-70, 0, 30);
}
