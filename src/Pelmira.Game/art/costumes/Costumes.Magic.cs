/*
 * Dresses a Figure as a witch, a sea creature, an astronomer or an angel. Small repeated parts
 * such as pearls, prongs and strings come from short lists of angles or offsets mapped to Shapes,
 * and rows of trim are staggered by half their spacing. Stargazer and CloudAngel finish with a
 * separate step that adds a ring to the head's Halo joint, outside the main chain of calls.
 * Scallop is the shared shell, used by SeaPearl in the hair and on the chest.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Tailoring;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

// Of spells, sea and sky.
internal static partial class Costumes
{
    private static void ApprenticeWitch(Figure figure)
    {
        Form skirt = Flare(0.46f, 0.36f, folds: 7);
        // The path bends over to end at (0.46, 0.62), and the loose star is placed just beyond
        // that tip, so move it with the last point. The width shrinks from about 0.54 at the base
        // to almost nothing.
        Shape cone = Tube(
            [(0, 0), (0, 0.3f), (0.04f, 0.58f), (0.24f, 0.74f), (0.46f, 0.62f)],
            0.52f,
            t => MathF.Pow(1.02f - t, 1.6f),
            sides: 16,
            rows: 12);
        // The last point lies lower than the one before it, which hollows the end of the bristles.
        // At height 0.49 the straight line between the points gives a radius of 0.075, the size of
        // the Ruby ring tied there.
        Shape broom = Lathe([(0, 0.42f), (0.06f, 0.46f), (0.13f, 0.6f), (0.14f, 0.8f), (0, 0.74f)], 6, 0.15f, rows: 4)
            .Painted(Amber, Straw).Fine();
        figure.Bob()
            .Wearing(
                Hat(6, cone.Painted(Plum, Violet), Brim(0.92f, 0.05f, Plum), Ring(0.48f, 0.055f).At(0, 0.07f, 0).Painted(Orange).Fine()))
            .Wearing(Hat(6, Crescent(0.13f, Gold).Turned(-20, 0, 20).At(0, 0.14f, 0.54f), Star(0.09f, Gold).At(0.5f, 0.53f, 0)))
            .Top(Plum, Collar(Cream), Brooch(Bow(0.11f, Orange)).At(0, 0, 0.04f)).Belt(Orange).Cape(Ink, Orange, Orange, 0.4f)
            .BareArms().Sleeves(Plum, Violet, 0.125f).Legs(Ink, Cream, Ink, Cream, Ink, Cream, Ink, Cream, Ink, Cream).Shoes(Ink, 1.1f)
            .Skirted(
                skirt,
                Plum,
                Violet,
                skirt.Piping(1, 0.028f, Lilac),
                skirt.Pin(Dot(0.08f, Orange), 28, 0.62f),
                skirt.Pin(Star(0.05f, Lemon).Plain(), -30, 0.55f))
            .Holding(Staff(Leather).At(0, -0.06f, 0), broom, Ring(0.075f, 0.02f).At(0, 0.49f, 0).Painted(Ruby).Fine());
    }

    private static void SeaPearl(Figure figure)
    {
        // The tail narrows towards the bottom, so the lowest row has 8 scales where the upper two
        // have 10. The middle row is turned by 18 degrees, half of the 36 between neighbours, so
        // that its scales fall between those above.
        var tail = new Form((0.2f, 0.74f), (0.28f, 0.56f), (0.23f, 0.34f), (0.15f, 0.18f));
        Shape scale = Dot(0.045f, Aqua.Lighter(0.3f));
        Shape fin = Petal(0.36f, 0.13f).Painted(Teal, Ice).Fanned(3, 28);
        figure.LongHair()
            .Wearing(Hair.Pin(Scallop(0.36f, Cream).Turned(45, 0, 0), 0, 30, 0.03f), Hair.Pin(Star(0.12f, Orange), -48, 58, 0.09f))
            .Wearing(
                [
                    .. new float[] { -46, -24, 0, 24, 46 }.Select(
                        round => Hair.Pin(Bead(round == 0 ? 0.065f : 0.045f, Snow).Glossy(), round, 36, 0.08f))
                ])
            .Eared((0.55f, 1.42f, 0.1f), fin.Turned(0, 20, -75))
            .Top(Aqua, Collar(Lilac), Figure.Torso.Pin(Scallop(0.15f, Cream), 0, 0.62f, 0.04f)).Belt(Snow).BareArms().PuffSleeves(Lilac)
            .Skirted(
                tail,
                Teal,
                Cobalt,
                tail.Ringed(scale, 10, 0.28f, lift: 0.008f),
                tail.Ringed(scale, 10, 0.48f, 18, 0.008f),
                tail.Ringed(scale, 8, 0.68f, lift: 0.008f))
            .Below(Petal(0.44f, 0.26f, 0.6f).Painted(Sky, Ice).Turned(118, 0, 0).At(0, 0.24f, 0.08f).Around(7))
            .Holding(
                Staff(Gold, 0.75f),
                Cord(Gold, 0.022f, (-0.14f, 0.76f), (-0.12f, 0.57f), (0, 0.5f), (0.12f, 0.57f), (0.14f, 0.76f)),
                Bead(0.055f, Snow).At(0, 0.5f, 0.02f))
            .Holding([.. new[] { -0.14f, 0, 0.14f }.Select(x => Cone(0.045f, 0.12f, 6).At(x, 0.74f, 0).Painted(Gold).Fine())]);
    }

    /// <summary>
    /// Petal width is a fixed share of size, so the five ribs overlap equally in the 0.36 hair
    /// shell and the 0.15 one on the chest.
    /// </summary>
    private static Shape Scallop(float size, Color color) => Petal(size, size * 0.36f, 0.8f).Painted(Blush, color).Fanned(5, 24);

    private static void Stargazer(Figure figure)
    {
        // The hem height of 0.1 is repeated as the lower limit of the robe's colour blend; change
        // both, or the colours will no longer start at the hem.
        Form robe = Flare(0.5f, 0.1f, folds: 6);
        Shape planet = Bead(0.11f, Orange) + Ring(0.18f, 0.018f).Turned(20, 0, 20).Painted(Lemon).Fine();
        // The bodies are set by hand on the ring's 0.78 radius: (0.76, 0.18), (-0.7, 0.34) and
        // (-0.2, -0.75) all lie about 0.78 from the centre. A new radius needs new positions. The
        // whole is tilted only once joined, so they stay on the ring.
        Shape orbit = Ring(0.78f, 0.012f, sides: 32).Painted(Gold).Plain().Glowing() + planet.At(0.76f, 0, 0.18f)
            + Bead(0.07f, Sky).At(-0.7f, 0, 0.34f)
            + Star(0.08f, Lemon).At(-0.2f, 0, -0.75f);
        var beret = new Form((0, 0.36f), (0.44f, 0.31f), (0.64f, 0.15f), (0.52f, 0));
        figure.Ringlets()
            .Wearing(
                Hat(
                    -6,
                    beret.Cloth().Painted(Cobalt, Navy),
                    beret.Piping(1, 0.03f, Gold),
                    beret.Ringed(Star(0.05f, Lemon, 4).Plain(), 8, 0.62f)))
            .Crested((0, 2.15f, -0.1f), Crescent(0.22f, Gold).Glowing(0.5f).Turned(0, 0, 35).At(0.06f, 2.36f, -0.12f))
            .Top(Navy, Collar(Ice, 0.31f), Figure.Torso.Pin(Star(0.07f, Gold), 0, 0.36f, 0.11f)).Belt(Gold)
            .BareArms().Sleeves(Navy, Gold, 0.14f).Shoes(Gold)
            .Below(robe.Cloth().PaintedUp(0.1f, 0.74f, Violet, Navy, Ink), robe.Lining(Plum), robe.Piping(1, 0.022f, Gold))
            .Below(robe.Ringed(Star(0.07f, Lemon).Plain(), 6, 0.76f), robe.Ringed(Star(0.05f, Ice, 4).Plain(), 6, 0.45f, 30))
            .Holding(Staff(Silver, 0.52f), Star(0.17f, Gold).Glowing(0.7f).At(0, 0.62f, 0));
        figure.Head.Joint(Bone.Halo, (0, 1.9f, 0)).Add(orbit.Turned(-12, 0, 10).At(0, 2, -0.08f));
    }

    private static void CloudAngel(Figure figure)
    {
        Form dress = Flare(0.38f, 0.38f);
        // Two rings of five puffs, the second turned by 36 degrees, half of the 72 between
        // neighbours, so its smaller puffs fill the gaps and the hem has no breaks.
        Shape cloud = Sphere(0.14f, 10).At(0, 0.35f, 0.36f).Around(5) + Sphere(0.11f, 10).At(0, 0.32f, 0.39f).Around(5).Turned(0, 36, 0);
        // The strings end at 0.43, the height of the Amber crossbar, so raise or lower them
        // together.
        Shape harp = Cord(
            Gold, 0.028f, (-0.2f, 0.52f), (-0.13f, 0.42f), (-0.17f, 0.2f), (0, 0.06f), (0.17f, 0.2f), (0.13f, 0.42f), (0.2f, 0.52f))
            + Cord(Amber, 0.018f, (-0.14f, 0.43f), (0.14f, 0.43f))
            + Shape.Join(new[] { -0.06f, 0, 0.06f }.Select(x => Cord(Snow, 0.007f, (x, 0.08f), (x, 0.43f)).Plain()));
        // The small wing has the same -26 turn as the large one and so lines up with it, while its
        // depth is stretched 2.2 times to stand out from the larger wing instead of vanishing
        // inside it.
        figure.FlickedBob().Wearing(Hair.Pin(FeatherWing(0.22f, Ice, Snow, 3), 50, 60, 0.09f).Paired())
            .Top(Snow, Figure.Torso.Piping(0.16f, 0.025f, Gold), Brooch(Bow(0.1f, Sky))).Belt(Gold).BareArms().PuffSleeves(Ice).Legs(Skin)
            .Shoes(Gold, 0.9f)
            .Skirted(dress, Snow, Sky.Lighter(0.35f), cloud.PaintedUp(0.2f, 0.42f, Ice, Snow).Outlined(0.018f))
            .Winged(
                FeatherWing(1.08f, Sky.Lighter(0.4f), Snow, 5).Turned(0, 0, -26).Outlined(0.018f)
                    + FeatherWing(0.55f, Snow, Snow).Turned(0, 0, -26).Scaled(1, 1, 2.2f))
            .Holding(harp.At(-0.05f, -0.02f, 0.05f));
        // The joint goes at height 2.2 and the ring at 2.24, both in the figure's space, so the
        // ring stays close to the point it moves about.
        figure.Head.Joint(Bone.Halo, (0, 2.2f, 0))
            .Add(Ring(0.3f, 0.042f).Turned(-16, 0, 6).At(0, 2.24f, -0.05f).Painted(Gold.Lighter(0.2f)).Glowing().Fine());
    }
}
