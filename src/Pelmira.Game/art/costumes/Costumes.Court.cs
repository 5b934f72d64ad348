/*
 * Puts four formal gowns on a Figure, from a stiff tutu to floor-length skirts. The gowns are
 * layered: a Form gives the cloth, and patches, frills and piping taken from that Form or from
 * Figure.Torso lie over it, with a small lift where two surfaces would otherwise coincide. Lantern
 * and Sun supply Shapes for the props, and DawnQueen also hangs a piece on a joint of the head
 * once its chain of calls is done.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Tailoring;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

// What she wears at the castle.
internal static partial class Costumes
{
    private static void LanternPrincess(Figure figure)
    {
        Form skirt = Bell(0.47f, 0.3f, folds: 8);
        // The staff's hook ends at (-0.29, 0.72), so the lantern is moved to just above that
        // point. Dangling is applied before the move, while the lantern's hanging point is still
        // the origin.
        figure.TwinTails(Star(0.12f, Gold)).Wearing(Perched(-8, Coronet(0.15f, 0.24f, 5, Ruby)))
            .Top(Teal, Figure.Torso.Patch(0.1f, 0.75f, 110, 40).Painted(Cream), Brooch(Bow(0.12f, Rose)), BackBow(Gold)).Belt(Gold)
            .Arms(Skin, Snow).PuffSleeves(Snow).Legs(Snow).Shoes(Rose)
            .Skirted(skirt, Teal, Aqua, skirt.Frill(1, 0.1f, Snow, 16), skirt.Band(0.9f, 0.97f, Gold))
            .Below(skirt.Patch(0, 0.8f, 50, 75).Painted(Cream), skirt.Ringed(Star(0.06f, Gold).Plain(), 6, 0.62f, 0, 0.03f))
            .Holding(
                Tube([(0, -0.3f), (0, 0.3f), (0, 0.72f), (-0.1f, 0.86f), (-0.25f, 0.82f), (-0.29f, 0.72f)], 0.024f, rows: 30)
                    .Painted(Gold).Fine(),
                Lantern().Dangling().At(-0.29f, 0.73f, 0));
    }

    /// <summary>Hangs from the origin.</summary>
    private static Shape Lantern() => Shape.Join(
        Ellipsoid(0.115f, 0.125f, 0.115f, 12).At(0, -0.19f, 0).Painted(Gold, Cream).Glowing().Fine(),
        Cylinder(0.04f, 0.04f, 0.08f, 8).At(0, -0.33f, 0).Painted(Amber).Fine(),
        Cone(0.115f, 0.12f, 8).At(0, -0.11f, 0).Painted(Amber).Fine(),
        Cord(Amber, 0.009f, (0.07f, -0.3f), (0.12f, -0.19f), (0.085f, -0.09f)).Plain().Around(4).Turned(0, 45, 0));

    private static void Ballerina(Figure figure)
    {
        var tutu = new Form((0.19f, 0.7f), (0.38f, 0.66f), (0.54f, 0.57f));
        // The low neckline is a Skin patch right round the torso, lifted 0.006 to stay clear of
        // the bodice it covers. It ends at 0.36, and the piping at 0.38 trims that edge, so move
        // the two together.
        figure.TopKnot().Wearing(Ring(0.23f, 0.035f).At(0, 2.03f, -0.13f).Painted(Snow).Fine())
            .Wearing(Hair.Pin(Coronet(0.1f, 0.12f, 5, Sky).Turned(70, 0, 0), 0, 24, 0.03f))
            .Wearing(FeatherWing(0.34f, Lilac, Snow, 3).Turned(0, 50, 15).At(0.54f, 1.58f, 0.14f).Paired())
            .Top(
                Lilac,
                Figure.Torso.Patch(0, 0.36f, 360, 360, lift: 0.006f).Painted(Skin),
                Figure.Torso.Piping(0.38f, 0.022f, Snow),
                Brooch(Gem(0.05f, Sky)))
            .BareArms().PuffSleeves(Snow).Legs(Rose, Snow, Rose, Snow, Snow, Snow, Snow, Snow, Snow, Snow, Snow, Snow).Shoes(Blush, 0.85f)
            .Skirted(tutu, Lilac, Snow, tutu.Frill(1, 0.1f, Snow, 16), tutu.Frill(0.6f, 0.08f, Lilac.Lighter(0.4f)).At(0, 0.045f, 0))
            .Below(Ellipsoid(0.21f, 0.13f, 0.2f, 10).At(0, 0.54f, 0).Painted(Lilac)).Carrying(BackBow(Violet, 0.2f))
            .Holding(Staff(Snow), Tube(
                [(0, 0.55f), (-0.16f, 0.68f), (-0.36f, 0.56f), (-0.3f, 0.38f), (-0.5f, 0.3f), (-0.6f, 0.14f)], 0.05f, flatness: 0.25f,
                sides: 6, rows: 22)
                .Painted(Violet, Sky).Fine());
    }

    private static void RoseBall(Figure figure)
    {
        Form gown = new((0.19f, 0.72f), (0.4f, 0.52f), (0.56f, 0.3f), (0.62f, 0.08f)) { Folds = 8 };
        // Must stay outside the gown all the way down: at height 0.39 its radius is 0.56, against
        // roughly 0.49 for the gown beneath. Both use 8 folds so that their ridges line up; with
        // different counts the gown could poke through.
        Form overskirt = new((0.2f, 0.73f), (0.41f, 0.57f), (0.56f, 0.39f)) { Folds = 8 };
        Shape leaves = Petal(0.24f, 0.13f).Painted(Pine).Fanned(2, 170);
        figure.Ringlets().Wearing(Hair.Pin(leaves + RoseBloom(0.19f, Ruby).At(0, 0, 0.04f), 42, 44, 0.09f), Headband(Gold))
            .Top(
                Wine,
                Figure.Torso.Patch(0, 0.25f, 360, 360, lift: 0.006f).Painted(Skin),
                Figure.Torso.Frill(0.3f, 0.11f, Ruby, 8),
                BackBow(Wine, 0.36f))
            .Arms(Snow, Snow).PuffSleeves(Ruby).Belt(Gold, 0.042f)
            .Skirted(
                gown,
                Blush,
                Cream,
                gown.Piping(1, 0.035f, Wine),
                overskirt.Cloth(4).Painted(Wine, Ruby),
                overskirt.Frill(1, 0.13f, Ruby, 8))
            .Below(overskirt.Ringed(RoseBloom(0.11f, Blush), 4, 0.85f, 22, 0.06f))
            .Holding(
                Staff(Pine, 0.4f),
                Petal(0.16f, 0.1f).Painted(Grass).Fanned(2, 110).At(0, 0.22f, 0),
                RoseBloom(0.14f, Ruby).Turned(-40, 0, 0).At(0, 0.48f, 0));
    }

    private static void DawnQueen(Figure figure)
    {
        Form gown = new((0.19f, 0.74f), (0.34f, 0.56f), (0.43f, 0.3f), (0.58f, 0.05f)) { Folds = 8 };
        // The petal is moved 0.76 out before it is fanned, so the copies stand on an arc instead
        // of sharing one root. Nine rays at 24 degree steps span 192 degrees, inside the 220
        // degree ring of nearly the same radius, 0.78.
        Shape rays = Petal(0.3f, 0.13f, 0.3f).At(0, 0.76f, 0).Painted(Amber, Lemon).Glowing(0.6f).Fanned(9, 24);
        figure.LongHair().Wearing(Perched(0, Coronet(0.24f, 0.32f, 7, Coral).At(0, -0.04f, 0), Gem(0.07f, Ruby).At(0, 0.08f, 0.27f)))
            .Top(Snow, Figure.Torso.Piping(0.14f, 0.06f, Gold), Brooch(Sun(0.1f))).Belt(Gold)
            .Arms(Skin, Snow).Sleeves(Snow, Gold, 0.14f).Cape(Violet, Coral, Gold, 0.05f, 0.8f)
            .Below(gown.Cloth().PaintedUp(0.05f, 0.74f, Coral, Gold.Lighter(0.3f), Snow, Snow), gown.Piping(1, 0.03f, Gold))
            .Below(
                gown.Patch(0, 0.97f, 24, 44).Painted(Violet, Plum),
                gown.Pin(Star(0.08f, Gold, 4), 0, 0.72f),
                gown.Pin(Star(0.055f, Gold, 4), 0, 0.42f))
            .Holding(Staff(Gold, 0.7f).Scaled(1.2f, 1, 1.2f), Sun(0.24f).At(0, 0.8f, 0));
        // The joint's position and the shape's position are both measured in the figure's space,
        // so the height near 1.5 appears twice. Change one without the other and the halo shifts
        // away from its pivot. The ring is turned by -90 to stand upright in the plane of the
        // rays.
        figure.Head.Joint(Bone.Halo, (0, 1.55f, -0.4f)).Add(
            (rays + Ring(0.78f, 0.028f, 220).Turned(-90, 0, 0).Painted(Gold).Fine()).At(0, 1.52f, -0.4f));
    }

    /// <summary>
    /// The centre scales with the star, so one shape serves as the 0.1 brooch and as the 0.24 staff
    /// head, where the bead becomes about 0.125.
    /// </summary>
    private static Shape Sun(float size) => Star(size, Orange, 8).Glowing(0.6f) + Bead(size * 0.52f, Lemon).Glowing();
}
