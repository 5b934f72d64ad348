/*
 * Dresses a bare Figure in one of five outfits, each a method that the list All holds as an
 * Action<Figure> at the place of its costume id. A method makes its larger pieces first, then
 * hangs them on the figure in one chain of calls. Skirts and coats are drawn at their true height
 * on her body, while hats and held things are made round the origin and moved by Hat, Perched or
 * Holding.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Tailoring;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

// For days out.
internal static partial class Costumes
{
    private static void MeadowPicnic(Figure figure)
    {
        Form skirt = Bell(0.45f, 0.33f);
        // Dangling cancels in advance the turn that Holding adds, so the basket hangs level. Its
        // offset is set before both turns and only grows with Holding's scale of 1.12: -0.1 across
        // becomes -0.112.
        figure.Braids(Sky).Wearing(Hat(
                6, Dome().Cloth().Painted(Straw), Brim(0.9f, 0.08f, Straw), Dome().Band(0.78f, 0.98f, Scarlet),
                Dome().Pin(Flower(0.16f, Snow, Gold, 7), -42, 0.78f, 0.06f), Dome().Pin(Bow(0.24f, Scarlet), 180, 0.8f, 0.08f)))
            .Top(Gingham(Figure.Torso.Cloth(8, 24), 24, 8), Collar(Snow), BackBow(Snow, 0.22f)).Belt(Snow)
            .BareArms().PuffSleeves(Snow).Legs(Snow, Skin, Skin).Shoes(Scarlet)
            .Below(Gingham(skirt.Cloth(7, 32), 32, 7), skirt.Lining(Snow), skirt.Frill(1, 0.07f, Snow))
            .Holding(Basket().Dangling());

        // The two remainders add up to 0, 1 or 2, which blends 0, 0.42 or 0.84 of the way to
        // Cobalt. Callers repeat Cloth's counts in reverse, 24 and 8 for Cloth(8, 24), so change
        // both together.
        static Shape Gingham(Shape cloth, int columns, int rows) =>
            cloth.Patterned((u, v) => Color.Lerp(Snow, Cobalt, ((int)(u * columns) % 2 + (int)(v * rows) % 2) * 0.42f));
    }

    /// <summary>
    /// The half ring of radius 0.18 is centred at -0.18, so the handle's top reaches the height of
    /// the grip. The weave's 12 and 5 match the 12 sides and the five spans of the profile.
    /// </summary>
    private static Shape Basket() => Shape.Join(
        Spun([(0, -0.36f), (0.14f, -0.36f), (0.16f, -0.3f), (0.175f, -0.24f), (0.185f, -0.18f), (0, -0.18f)], 12)
            .Patterned((u, v) => ((int)(u * 12) + (int)(v * 5)) % 2 == 0 ? Wood : Straw).Fine(),
        Ring(0.18f, 0.02f, 180).Turned(-90, 0, 0).At(0, -0.18f, 0).Painted(Leather).Fine(),
        Bead(0.075f, Scarlet).At(-0.06f, -0.15f, 0.05f),
        Bead(0.07f, Lime).At(0.07f, -0.15f, 0)).At(-0.1f, 0, 0.08f);

    private static void Sailor(Figure figure)
    {
        Form skirt = Flare(0.42f, 0.42f, folds: 12);
        var cap = new Form((0, 0.2f), (0.3f, 0.19f), (0.42f, 0.12f), (0.32f, 0.02f), (0.31f, -0.09f));
        Shape ribbons = Petal(0.36f, 0.09f).Painted(Navy).Fanned(2, 30).Turned(0, 0, 180).Turned(40, 0, 0).At(0, 0, -0.33f);
        // The held ring's centre is about 0.189 from the grip (0.1 across, 0.16 up), close to its
        // radius of 0.19, so her hand meets the tube and not the hole.
        figure.LowBunches(Navy)
            .Wearing(Perched(14, cap.Cloth(8).Painted(Snow), cap.Band(0.76f, 1, Navy), Bead(0.07f, Scarlet).At(0, 0.24f, 0), ribbons))
            .Top(Snow, Figure.Torso.Patch(0.1f, 0.55f, 200, 6).Painted(Navy), Figure.Torso.Pin(Bow(0.12f, Scarlet), 0, 0.5f, 0.04f))
            .Carrying(Box(0.38f, 0.22f, 0.03f, 0.01f).Turned(14, 0, 0).At(0, 0.88f, -0.23f).Painted(Navy).Fine())
            .BareArms().Sleeves(Snow, Navy).Legs(Snow, Snow, Snow, Navy, Skin, Skin, Skin, Skin).Shoes(Navy)
            .Skirted(skirt, Navy, Cobalt, skirt.Band(0.76f, 0.86f, Snow))
            .Holding(
                Ring(0.19f, 0.072f, sides: 16).Segmented(8, Scarlet, Snow).Turned(90, 0, 0)
                    .At(-0.1f, 0.16f, 0.04f));
    }

    private static void RainyDay(Figure figure)
    {
        // Starts at 1.02, well above the skirts' waist of 0.74, so it is one piece hung from the
        // chest by Carrying.
        var coat = new Form((0.14f, 1.02f), (0.24f, 0.85f), (0.34f, 0.58f), (0.44f, 0.34f));
        var canopy = new Form((0, 0.26f), (0.2f, 0.21f), (0.36f, 0.09f), (0.43f, -0.04f));
        Shape frogEye = Sphere(0.13f, 12).Painted(Lime) + Dot(0.085f, Snow).At(0, 0, 0.125f) + Dot(0.05f, Ink).At(0, 0, 0.132f);
        Shape cloth = canopy.Cloth(4, 16).Segmented(8, Sky, Snow);
        // The inside-out copy gives the canopy an underside. Tilted and raised by 0.78, its crown
        // comes to about 1.03, just below the pole's tip at 1.05, so move them together.
        figure.Bob().Wearing(Hat(-4, Dome().Cloth().Painted(Lime), Brim(0.72f, 0.12f, Grass), frogEye.At(0.25f, 0.33f, 0.2f).Paired()))
            .Carrying(coat.Cloth().Painted(Gold).Glossy(0.3f), coat.Lining(Amber), coat.Piping(1, 0.022f, Amber), Collar(Lemon))
            .Carrying([.. new[] { 0.35f, 0.55f, 0.75f }.Select(down => coat.Pin(Bead(0.032f, Sky), 0, down, 0.005f))])
            .Carrying(coat.Patch(0.68f, 0.86f, 28, 24, degrees: 45).Painted(Amber).Paired())
            .BareArms().Sleeves(Gold, Lemon, 0.1f).Legs(Skin).Boots(Scarlet, Snow)
            .Holding(Staff(Leather, 1.05f), (cloth + cloth.InsideOut().Plain()).Turned(0, 0, 14).At(0.02f, 0.78f, 0));
    }

    private static void DesertTraveller(Figure figure)
    {
        Form sash = Flare(0.33f, 0.52f);
        // Ornaments rest on the rolls' outer edges: the gem at 0.49 + 0.1 = 0.59, the petal at
        // 0.42 + 0.12 = 0.54. Resize a roll and its ornament must move too.
        Shape folds = Ring(0.49f, 0.1f, sides: 20).At(0, 0.04f, 0).Painted(Teal)
            + Ring(0.42f, 0.12f, sides: 20).At(0, 0.2f, 0).Painted(Cream);
        figure.Braids(Gold).Wearing(Hat(
                0, Dome(0.5f).Cloth(4).Scaled(0.8f, 1, 0.8f).Painted(Orange), folds, Gem(0.09f, Ruby).At(0, 0.14f, 0.59f),
                Petal(0.4f, 0.15f, 0.65f).Painted(Teal, Aqua).Turned(-12, 0, -8).At(0, 0.2f, 0.54f)))
            .Top(Cream, Figure.Torso.Patch(0.12f, 0.7f, 290, 250, degrees: 180).Painted(Wine), Figure.Torso.Piping(0.1f, 0.06f, Orange))
            .BareArms().Sleeves(Cream, Gold, 0.11f).Cape(Sand, Orange, Teal, 0.3f, 0.48f).Legs(Skin).Trousers(Teal, 0.14f, 0.155f)
            .Shoes(Gold)
            .OnLegs(
                Figure.AlongLeg(
                    Tube([(0, 0.06f, 0.12f), (0, 0.08f, 0.22f), (0, 0.17f, 0.23f)], 0.05f, Taper.Horn, sides: 6, rows: 5).Painted(Gold)))
            .Below(sash.Cloth(2).Painted(Orange), sash.Ringed(Dot(0.034f, Gold), 12, 1))
            .Holding(OilLamp().Dangling());
    }

    /// <summary>
    /// The flame is joined after the gold paint so that it keeps its own colours. It therefore
    /// repeats the body's offset: the spout ends at (-0.46, 0.16, 0.05), just under it.
    /// </summary>
    private static Shape OilLamp() => Shape.Join(
        Ellipsoid(0.15f, 0.09f, 0.11f, 12),
        Tube([(-0.08f, 0), (-0.22f, 0.02f), (-0.3f, 0.12f)], 0.06f, Taper.To(0.35f), sides: 6),
        Cone(0.07f, 0.1f, 8).At(0, 0.07f, 0),
        Cone(0.08f, 0.08f, 8).At(0, -0.13f, 0)).Painted(Gold).Glossy().Fine().At(-0.16f, 0.04f, 0.05f)
        + Petal(0.16f, 0.1f, 0.3f).Painted(Orange, Lemon).Glowing().At(-0.46f, 0.17f, 0.05f);

    private static void Sleepyhead(Figure figure)
    {
        Form shirt = Flare(0.3f, 0.48f);
        // The radius shrinks from about 0.56 at the brim to 0.21 halfway and almost nothing at the
        // tip. Using 1.03 rather than 1 keeps the base of the power above zero at t = 1. The star
        // hangs by the last path point.
        Shape cap = Tube(
            [(0, -0.02f), (0.02f, 0.28f), (0.26f, 0.52f), (0.6f, 0.42f), (0.76f, 0.08f)],
            0.54f,
            t => MathF.Pow(1.03f - t, 1.5f),
            sides: 16,
            rows: 12);
        figure.LongHair()
            .Wearing(
                Hat(
                    0,
                    cap.Striped(12, Sky, Snow),
                    Ring(0.52f, 0.085f, sides: 20).Painted(Snow),
                    Star(0.13f, Gold).At(0.77f, 0, 0)))
            .Top(Ice, Collar(Snow), Buttons(Cobalt), Figure.Torso.Pin(Crescent(0.05f, Gold), -40, 0.5f))
            .BareArms().Sleeves(Ice, Sky, 0.1f).Legs(Skin).Trousers(Sky.Lighter(0.3f), 0.13f).Shoes(Blush, 1.25f)
            .OnLegs(Figure.AlongLeg(Bead(0.05f, Snow).At(0, 0.16f, 0.15f)))
            .Skirted(shirt, Ice, Ice, shirt.Ringed(Star(0.04f, Gold).Plain(), 7, 0.6f), shirt.Piping(1, 0.018f, Sky))
            .Holding(Pillow().At(-0.14f, 0.14f, 0.08f));
    }

    /// <summary>
    /// Only the right half is listed, from bottom to top, with both ends on x = 0 where Symmetric
    /// joins its mirror image.
    /// </summary>
    private static Shape Pillow() =>
        Puff(Symmetric((0, -0.15f), (0.24f, -0.19f), (0.2f, 0), (0.24f, 0.19f), (0, 0.15f)), 0.2f).Painted(Lilac, Snow).Outlined(0.018f)
        + Crescent(0.09f, Gold).At(0, 0, 0.1f);
}
