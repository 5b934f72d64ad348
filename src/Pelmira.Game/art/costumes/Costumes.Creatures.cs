/*
 * Turns a Figure into a rabbit, a bee, a cat or a dragon by adding ears or horns, tails, wings and
 * markings to ordinary clothing calls. Ears and wings are given for one side, the one with
 * positive x, and built around their own root, while tails are laid out directly in the figure's
 * space behind the body, at negative depth. Markings are placed through the Form they lie on where
 * they must follow its curve. ToyFish makes the cat's prop and changes no figure.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Tailoring;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

// Dressed up as creatures.
internal static partial class Costumes
{
    private static void BunnyHop(Figure figure)
    {
        Form skirt = Bell(0.42f, 0.38f);
        Shape ear = Petal(0.66f, 0.27f, 0.6f).Painted(Snow).Outlined(0.02f)
            + Petal(0.48f, 0.15f, 0.6f).Painted(Rose).Plain().At(0, 0.08f, 0.028f);
        // Taper.Horn thins from the first point to the last, so the path runs downwards: the thick
        // end is at 0.45, where the leaves grow, and the tip at -0.16.
        Shape carrot = Tube([(0, 0.45f), (0, -0.16f)], 0.1f, Taper.Horn).Painted(Orange).Fine()
            + Petal(0.24f, 0.09f).Painted(Grass).Fanned(3, 30).At(0, 0.43f, 0);
        figure.LowBunches(Snow).Wearing(Headband(Snow)).Eared((0.2f, 1.96f, 0.08f), ear.Turned(0, 0, -16))
            .Top(
                Mint,
                Figure.Torso.Piping(0.12f, 0.06f, Snow),
                Figure.Torso.Pin(Bead(0.045f, Snow), 0, 0.42f),
                Figure.Torso.Pin(Bead(0.045f, Snow), 0, 0.66f))
            .Arms(Skin, Snow, 0.1f).Sleeves(Mint, Snow).Legs(Snow).Shoes(Snow, 1.35f)
            .Skirted(skirt, Mint, Aqua, skirt.Piping(1, 0.06f, Snow), skirt.Ringed(Heart(0.05f, Rose).Plain(), 7, 0.6f))
            .Tailed(Sphere(0.15f, 12).At(0, 0.56f, -0.46f).Painted(Snow))
            .Holding(carrot);
    }

    private static void Honeybee(Figure figure)
    {
        // Unlike an open skirt, this profile swells to 0.42 and then closes to 0.1 at the bottom,
        // which gives the rounded body.
        var body = new Form((0.19f, 0.76f), (0.37f, 0.64f), (0.42f, 0.48f), (0.33f, 0.33f), (0.1f, 0.29f));
        Shape wing = Petal(0.66f, 0.36f, 0.7f).Turned(0, 0, -62) + Petal(0.48f, 0.27f, 0.7f).Turned(0, 0, -105);
        Shape dipper = Ellipsoid(0.1f, 0.13f, 0.1f, 12).Striped(7, Amber, Gold).Glossy().Fine();
        figure.Buns().Wearing(Headband(Cocoa))
            .Eared(
                (0.16f, 2, 0.12f),
                Cord(Cocoa, 0.02f, (0, 0), (0.03f, 0.2f, 0.02f), (0.13f, 0.33f, 0.08f)) + Bead(0.07f, Gold).At(0.15f, 0.36f, 0.09f))
            .Top(Figure.Torso.Cloth().Banded(Gold, Gold, Cocoa, Gold, Cocoa, Cocoa), Figure.Torso.Piping(0.14f, 0.075f, Cream))
            .Arms(Cocoa, Cream).Legs(Cocoa, Gold, Cocoa, Gold, Cocoa, Gold, Cocoa, Gold).Shoes(Cocoa)
            .Below(body.Cloth(10).Banded(Gold, Cocoa, Gold, Cocoa, Gold))
            .Tailed(Cone(0.09f, 0.24f, 8).Turned(-80, 0, 0).At(0, 0.48f, -0.39f).Painted(Ink))
            .Winged(wing.Painted(Sky.Lighter(0.4f), Snow).Glowing(0.5f))
            .Holding(
                Staff(Wood, 0.45f),
                dipper.At(0, 0.52f, 0),
                Petal(0.13f, 0.08f, 0.25f).Painted(Gold).At(0, -0.13f, 0).Dangling().At(-0.08f, 0.45f, 0));
    }

    private static void CalicoCat(Figure figure)
    {
        Form skirt = Bell(0.4f, 0.4f);
        Point[] ear = Symmetric((0, -0.08f), (0.19f, -0.06f), (0.13f, 0.16f), (0, 0.32f));
        Point[] tail = [(0, 0.52f, -0.25f), (0.2f, 0.45f, -0.55f), (0.48f, 0.6f, -0.6f), (0.56f, 0.88f, -0.55f), (0.72f, 0.98f, -0.55f)];
        // The toe dot is moved out from the centre before it is fanned, which spreads three copies
        // in an arc above the main pad. On the hand the pads sit at depth 0.117, just beyond the
        // 0.115 given to Arms, so they show on the surface.
        Shape pads = Dot(0.04f, Rose) + Dot(0.018f, Rose).At(0, 0.065f, -0.01f).Fanned(3, 42);
        figure.FlickedBob()
            .Eared(
                (0.33f, 1.93f, 0.04f),
                (Cut(ear, 0.16f).Painted(Orange) + Cut(ear, 0.08f).Scaled(0.6f).At(0, 0.02f, 0.06f).Painted(Cream).Plain())
                    .Turned(0, 0, -28))
            .Top(
                Snow,
                Figure.Torso.Patch(0.2f, 0.7f, 60, 90, 80).Painted(Orange),
                Figure.Torso.Piping(0.16f, 0.035f, Scarlet),
                Brooch(Bead(0.06f, Gold).Glossy()))
            .Arms(Ink, Snow, 0.115f).OnArms(pads.At(Figure.Hand + new Vector3(0, -0.01f, 0.117f))).Legs(Ink).Shoes(Snow, 1.25f)
            .Skirted(skirt, Snow, Cream, skirt.Frill(1, 0.07f, Orange), Spot(25, 0.45f, Orange), Spot(-35, 0.6f, Ink), Spot(95, 0.6f, Ink))
            .Below(Spot(-105, 0.5f, Orange), Spot(150, 0.55f, Orange), Spot(205, 0.5f, Ink))
            .Tailed(Tube(tail, 0.07f, rows: 14).Banded(Orange, Orange, Snow, Orange, Snow, Ink, Ink).Outlined(0.018f))
            .Holding(Staff(Wood, 0.5f), ToyFish().At(0, 0.56f, 0));

        // Draws an oval patch in the skirt's own terms, so it bends with the cloth. v grows from
        // the centre to the rim, reaching 24 degrees sideways and 0.28 of the skirt's length up
        // and down, with a lift of 0.012. Spot(25, 0.45f, ...) therefore covers 1 to 49 degrees
        // and 0.17 to 0.73. Keep down between 0.28 and 0.72 to stay on the skirt. The six spots do
        // not overlap; the closest, at 205 and -105, are 2 degrees apart.
        Shape Spot(float degrees, float down, Color color) =>
            OpenSurface((u, v) => skirt.At(degrees + Round(u).X * v * 24, down - Round(u).Z * v * 0.28f, 0.012f), 12, 2).Painted(color)
                .Plain();
    }

    /// <summary>
    /// The tail starts at x = 0.1, inside the body's 0.16 reach, so the two join without a gap. At
    /// the eye's position the body's surface is about 0.042 deep, and 0.047 puts the dot just in
    /// front.
    /// </summary>
    private static Shape ToyFish() => Ellipsoid(0.16f, 0.095f, 0.05f, 12).Painted(Ice, Sky).Fine()
        + Cut([(0.1f, 0), (0.28f, 0.1f), (0.24f, 0), (0.28f, -0.1f)], 0.04f).Painted(Cobalt).Fine()
        + Dot(0.02f, Ink).At(-0.08f, 0.02f, 0.047f);

    private static void LittleDragon(Figure figure)
    {
        Color scales = Color.Hex(0x58C98A);
        var belly = new Form((0.1f, 1.04f), (0.22f, 0.88f), (0.31f, 0.62f), (0.29f, 0.4f), (0.1f, 0.3f));
        Shape horn = Tube([(0.36f, 1.96f, 0), (0.52f, 2.16f, -0.04f), (0.52f, 2.36f, -0.16f)], 0.095f, Taper.Horn).Painted(Gold, Cream);
        // Repeated along the hood: a copy is raised 0.6, pitched about the head's centre and then
        // moved there. Pitches run from 8 to -112 in steps of 30, so the row starts near the top
        // at height 2.11 and ends behind the head at about 1.3.
        Shape spine = Cone(0.1f, 0.2f, 6).Scaled(0.5f, 1, 1).Painted(Orange).Fine();
        // Turned to point down before it is raised and fanned, so the four teeth hang along an arc
        // and aim at its centre.
        Shape fang = Cone(0.045f, 0.11f, 6).Turned(180, 0, 0).At(0, 0.47f, 0).Painted(Snow).Fine().Fanned(4, 24).At(0, 1.52f, 0.38f);
        // The pupil's 0.112 just clears the bead's 0.11 radius; any less would sink it into the
        // eye.
        Shape eye = (Bead(0.11f, Lemon) + Dot(0.07f, Ink).Scaled(0.45f, 1, 1).At(0, 0, 0.112f)).At(0.19f, 2.12f, 0.26f);
        Point[] wing =
        [
            (0, 0), (0.25f, 0.3f), (0.7f, 0.36f), (0.58f, 0.14f), (0.66f, -0.06f), (0.46f, -0.04f), (0.42f, -0.22f), (0.26f, -0.1f)
        ];
        figure.Fringe().Wearing(Hood(scales, Mint), horn.Paired(), fang, eye.Paired())
            .Wearing(
                [.. new float[] { 8, -22, -52, -82, -112 }.Select(pitch => spine.At(0, 0.6f, 0).Turned(pitch, 0, 0).At(0, 1.52f, -0.06f))])
            .Carrying(
                belly.Cloth(8).Painted(scales),
                belly.Patch(0.22f, 0.86f, 70, 95).Striped(4, Lemon, Cream))
            .Arms(scales, Mint, 0.09f).Sleeves(scales, scales).Trousers(scales, 0.08f).Shoes(scales, 1.3f)
            .OnLegs(Figure.AlongLeg(Shape.Join(new[] { -0.06f, 0, 0.06f }.Select(x => Bead(0.028f, Cream).At(x, 0.05f, 0.2f)))))
            .Winged(Cut(wing, 0.06f).Painted(Orange, Gold))
            .Tailed(
                Tube([(0, 0.5f, -0.1f), (0.1f, 0.3f, -0.5f), (0.42f, 0.26f, -0.72f), (0.68f, 0.46f, -0.72f)], 0.2f, Taper.Horn)
                    .Painted(scales))
            .Holding(Staff(Cocoa, 0.4f), Petal(0.34f, 0.24f, 0.3f).Painted(Scarlet, Lemon).Glowing().Around(2).Dangling().At(0, 0.36f, 0));
    }
}
