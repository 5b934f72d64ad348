/*
 * Models the toadstool queen. Build stacks gown, bodice and ruff on the body, hangs the head with
 * its ringlets and cap on one joint, and puts the sceptre in the right arm so that it moves with
 * it. Dome, unlike Head, is centred on the origin: Cap assembles everything round that point, and
 * Build then tilts the finished cap about its own centre and lifts it onto the head.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>The queen of the toadstools, in a gown of gills under a glowing cap.</summary>
internal static class QueenSporella
{
    private static readonly Color Velvet = Color.Hex(0xB04FD0);
    private static readonly Oval Head = new((0, 1.6f, 0.03f), (0.5f, 0.46f, 0.46f));
    private static readonly Oval Dome = new((0, 0, 0), (1.15f, 0.55f, 1.05f));

    public static RiggedModel Build()
    {
        Creature queen = new Creature("Queen Sporella", 1.32f).WithShadow(1.3f);
        queen.Body.Add(Gown(), Bodice(), Ruff());
        queen.Body.Joint(Rig.Head, (0, 1.25f, 0), Head.Painted(Skin, Cream).Glowing(0.4f), Ringlet().Paired(),
            Cap().Turned(-13, 0, 5).At(0, 1.96f, -0.05f)).WithFace(Head, 1, -0.02f);
        queen.Body.Pair(Rig.Arm, (0.28f, 1.1f, 0), Arm()).Right.Add(Sceptre().Turned(8, 0, -14).At(0.72f, 0.45f, 0.4f));
        return queen.AsMonster(Gait.Sitter, weight: 1.5f);
    }

    /// <summary>
    /// The tiers overlap in height: the second starts at 0.3 under the first one's top at 0.55, and
    /// the third at 0.58 under 0.78. Keep that overlap, or gaps open between them.
    /// </summary>
    private static Shape Gown() =>
        Tier(0.55f, 0, 1.05f, Plum.Lighter(0.15f)) + Tier(0.78f, 0.3f, 0.85f, Velvet) + Tier(0.98f, 0.58f, 0.6f, Blush)
        + Dot(0.06f, Aqua).Glowing().Turned(-25, 0, 0).At(0, 0.43f, 0.89f).Around(9);

    /// <summary>
    /// The widest point lies 0.06 above the bottom, and the last point draws back to 0.8 of the
    /// radius, which tucks the hem under. The 45 sides give five to each of the 9 passed to Lathe.
    /// </summary>
    private static Shape Tier(float top, float bottom, float radius, Color color) =>
        Lathe([(radius * 0.35f, top), (radius * 0.8f, float.Lerp(top, bottom, 0.45f)), (radius, bottom + 0.06f), (radius * 0.8f, bottom)],
            9, 0.08f, sides: 45, rows: 6).Painted(color.Darker(0.15f), color.Lighter(0.2f));

    private static Shape Bodice() => Ellipsoid(0.27f, 0.3f, 0.24f).Painted(Velvet).At(0, 1, 0) + Gem(0.1f, Aqua).At(0, 1.02f, 0.26f);

    private static Shape Ruff() =>
        Petal(0.72f, 0.3f, 0.75f).Painted(Aqua, Snow).Glowing(0.4f).Fanned(9, 24).Turned(-18, 0, 0).At(0, 1.2f, -0.25f);

    private static Shape Ringlet() => Fluff(3, 0.14f, Lilac, t => new Vector3(0.48f + t * 0.06f, 1.9f - t * 0.62f, 0.08f));

    /// <summary>
    /// The gills change colour 36 times, once per side of the disc, and the even count lets the
    /// colours alternate across the seam too. The hanging drops run from 48 to about 312 degrees,
    /// leaving the front open so that they do not cover the face.
    /// </summary>
    private static Shape Cap() => Dome.Cap(Velvet, 0).Glossy(0.5f) + Ring(1.08f, 0.07f).Scaled(1.03f, 1, 0.95f).Painted(Rose)
        + Spun([(0, -0.08f), (1.05f, -0.02f)], 36).Patterned((u, _) => (int)(u * 36) % 2 == 0 ? Blush : Lilac).Glowing(0.5f).Plain()
        + Each(9, i => Dome.Marking(Aqua, i * 40 + 10, 24 + i % 2 * 14, 8 + i % 2 * 3, 12).Glowing())
        + Each(8, i => Drop(0.2f, Aqua, Snow).Glowing().At(Dome.At(48 + i * 37.7f, 0)).At(0, -0.27f, 0))
        + Crown(0.27f, Gold, Ruby).Turned(10, 0, 0).At(0, 0.52f, 0.1f);

    private static Shape Arm() =>
        Sphere(0.16f).Painted(Blush).At(0.33f, 1.1f, 0) + Limb((0.35f, 1.05f, 0.03f), (0.78f, 0.92f, 0.42f), 0.07f, Skin);

    private static Shape Sceptre() => Cylinder(0.03f, 1).Painted(Gold).Fine()
        + Lathe((0, 0.98f), (0.24f, 1), (0.17f, 1.2f), (0, 1.28f)).Painted(Teal, Aqua).Glowing() + Bead(0.07f, Gold).At(0, 0.92f, 0);
}
