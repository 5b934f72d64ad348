/*
 * Adds four outfits to the Figure it is given, for voyages and holidays. A costume method first
 * builds its larger pieces as local Form and Shape values, then hands them over in one chain of
 * calls on the figure. A Form is a profile of radius and height pairs listed from top to bottom,
 * and its trims are placed by a fraction, 0 at the top and 1 at the hem, so they follow the cloth
 * when the profile changes. FoxMask only builds a Shape, which FestivalNight pins to the hair.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Tailoring;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

// For far journeys and feast days.
internal static partial class Costumes
{
    private static void PirateCaptain(Figure figure)
    {
        Form coat = Flare(0.46f, 0.26f);
        // Centred on 180 degrees, the back, so the front stays open and the lining needs its own
        // inside-out copy. The width goes from 300 degrees at the waist to 250 at the hem. The
        // gold edging starts at 0.88 with 300 - 50 * 0.88 = 256 degrees, so change these widths
        // together.
        Shape tails = coat.Patch(0, 1, 300, 250, degrees: 180);
        Point[] flap = Symmetric((0, -0.03f), (0.45f, -0.06f), (0.84f, -0.02f), (0.62f, 0.18f), (0.36f, 0.44f), (0, 0.54f));
        // Bends the flat flap by changing depth alone. Its middle stands 0.53 forward, while a
        // corner at x = 0.84 falls back to about 0.03, so the copy turned by 180 degrees meets it
        // at the sides of the head.
        Shape brim = Puff(flap, 0.14f, smooth: true, rows: 4).Banded(Gold, Ink, Ink)
            .Warped(at => at with { Z = at.Z + 0.53f - at.X * at.X * 0.72f - at.Y * 0.25f });
        // The flap leans back 0.25 per unit of height, about 14 degrees, hence the later turn of
        // -14. At height 0.22 the flap lies at depth 0.475, so 0.56 keeps the emblem in front of
        // it.
        Shape bones = Cord(Snow, 0.02f, (-0.16f, 0), (0.16f, 0)).Plain().Fanned(2, 60) + Heart(0.09f, Snow).Plain().At(0, 0.01f, 0.01f);
        figure.LongHair()
            .Wearing(Hat(7, Dome(0.4f).Cloth(4).Painted(Ink), brim, brim.Turned(0, 180, 0), bones.Turned(-14, 0, 0).At(0, 0.22f, 0.56f)))
            .Crested(
                (0.4f, 2.1f, 0),
                Tube([(0.3f, 2.1f, 0), (0.56f, 2.38f, -0.1f), (0.9f, 2.3f, -0.2f)], 0.12f, Taper.Leaf, 0.5f).Painted(Snow, Ice))
            .Top(
                Wine,
                Figure.Torso.Patch(0.1f, 1, 70, 55).Painted(Snow),
                Buttons(Gold, 44).Paired(),
                Brooch(Petal(0.16f, 0.12f).Painted(Snow).Fanned(3, 28).Turned(0, 0, 180)).At(0, 0.09f, 0))
            .Belt(Gold, 0.04f).BareArms().Sleeves(Wine, Gold, 0.115f).Legs(Cream).Trousers(Cream, 0.28f).Boots(Ink, Leather, 0.27f)
            .Below(tails.Painted(Wine), tails.InsideOut().Painted(Amber).Plain(), coat.Patch(0.88f, 1, 256, 250, 180, 0.026f).Painted(Gold))
            .Holding(
                Cylinder(0.045f, 0.3f, sides: 8).At(0, -0.1f, 0).Painted(Gold).Fine(),
                Cylinder(0.065f, 0.28f, 0.08f, 10).At(0, 0.18f, 0).Painted(Leather).Fine())
            .Holding(Ring(0.08f, 0.025f).At(0, 0.46f, 0).Painted(Gold).Fine(), Bead(0.07f, Ice).Plain().At(0, 0.45f, 0));
    }

    private static void ShieldMaiden(Figure figure)
    {
        Form skirt = Flare(0.42f, 0.32f, folds: 8);
        Form helm = Dome(0.4f);
        // Built lying flat with the boss on its upper side; the quarter turn on the arm brings
        // that side to the front.
        Shape shield = Ellipsoid(0.25f, 0.05f, 0.25f, 16).Segmented(8, Teal, Cream)
            + Ring(0.25f, 0.026f).Painted(Steel).Fine()
            + Bead(0.07f, Gold).At(0, 0.04f, 0);
        figure.Braids(Teal)
            .Wearing(
                Hat(
                    0,
                    helm.Cloth().Painted(Silver, Steel).Glossy(),
                    helm.Piping(1, 0.045f, Gold),
                    helm.Patch(0, 1, 60, 12).Painted(Gold),
                    helm.Pin(Gem(0.08f, Teal), 0, 0.92f, 0.06f)))
            .Eared((0.53f, 1.84f, -0.04f), FeatherWing(0.58f, Ice, Snow).Turned(0, 25, 25))
            .Top(Figure.Torso.Cloth().Painted(Silver).Glossy(), Figure.Torso.Piping(0.14f, 0.07f, Sand), Brooch(Gem(0.045f, Teal)))
            .Belt(Leather, 0.04f)
            .Arms(Skin, Leather, 0.085f).PuffSleeves(Steel).Legs(Ink).Boots(Leather, Sand, 0.22f).Cape(Teal, Pine, Sand, 0.28f)
            .Skirted(skirt, Teal, Teal.Darker(0.2f), skirt.Band(0.84f, 0.94f, Gold))
            .Below(skirt.Ringed(Petal(0.26f, 0.17f, 0.4f).Painted(Steel, Silver).Turned(0, 0, 180), 7, 0.05f, lift: 0.03f))
            .Holding(
                Staff(Leather, 0.7f),
                Petal(0.32f, 0.15f, 0.3f).Painted(Silver, Steel).Glossy().At(0, 0.66f, 0),
                Bead(0.04f, Gold).At(0, 0.67f, 0));
        figure.RightArm.Add(shield.Turned(90, 30, 0).At(Figure.Hand + new Vector3(0.06f, 0.02f, 0.1f)));
    }

    private static void FestivalNight(Figure figure)
    {
        var robe = new Form((0.21f, 0.74f), (0.27f, 0.5f), (0.27f, 0.26f), (0.31f, 0.12f));
        // Painted after it is placed, because PaintedUp works on heights: the box is 0.36 tall
        // around 0.62, so it reaches from about 0.44 to 0.8, which the colour range matches.
        Shape sleeve = Box(0.24f, 0.36f, 0.15f, 0.07f).Turned(0, 0, 12).At(0.37f, 0.62f, -0.04f).PaintedUp(0.45f, 0.8f, Violet, Navy)
            .Outlined(0.018f);
        Shape fan = Ellipsoid(0.2f, 0.19f, 0.02f, 16).Painted(Cream).Fine() + Flower(0.13f, Scarlet, Gold, 8).Plain().At(0, 0, 0.02f);
        // The two rings of four stars have 90 degrees between neighbours. Starting them at 20 and
        // -25 sets them 45 apart, so the stars of one ring fall midway between those of the other.
        figure.TopKnot().Wearing(Hair.Pin(FoxMask().Turned(0, 0, -18), 52, 52, 0.1f))
            .Wearing(
                Cord(Gold, 0.015f, (0.3f, 2.26f, -0.12f), (-0.42f, 2.06f, -0.1f)), Flower(0.1f, Lemon, Scarlet).At(-0.4f, 2.07f, -0.05f))
            .Top(
                Navy,
                Figure.Torso.Patch(0.08f, 0.5f, 110, 4).Painted(Snow),
                Figure.Torso.Patch(0.54f, 0.9f, 360, 360).Painted(Gold),
                BackBow(Gold, 0.34f))
            .Belt(Scarlet, 0.026f).BareArms().Sleeves(Navy, Snow)
            .OnArms(sleeve + Flower(0.06f, Snow, Gold).Plain().At(0.39f, 0.53f, 0.045f)).Legs(Snow).Shoes(Scarlet, 0.9f)
            .Skirted(
                robe,
                Navy,
                Violet,
                robe.Ringed(Star(0.075f, Lemon, 8).Plain(), 4, 0.75f, 20),
                robe.Ringed(Star(0.055f, Blush, 8).Plain(), 4, 0.4f, -25))
            .Holding(Staff(Wood, 0.3f), fan.At(0, 0.44f, 0));
    }

    /// <summary>
    /// The snout cone is 0.12 long and tipped 100 degrees forward from depth 0.05, so its point
    /// lands near height -0.08 and depth 0.17, where the Ink bead sits. Move both together.
    /// </summary>
    private static Shape FoxMask() => Shape.Join(
        Ellipsoid(0.21f, 0.19f, 0.08f, 12).Painted(Snow).Fine(),
        (Petal(0.22f, 0.15f, 0.3f).Painted(Snow) + Petal(0.15f, 0.08f, 0.3f).Painted(Scarlet).Plain().At(0, 0.04f, 0.016f))
            .At(0, 0.12f, 0).Fanned(2, 64),
        Cone(0.08f, 0.12f, 8).Turned(100, 0, 0).At(0, -0.06f, 0.05f).Painted(Snow).Plain(),
        Bead(0.022f, Ink).Plain().At(0, -0.08f, 0.17f),
        Cord(Scarlet, 0.013f, (0.04f, 0.01f, 0.08f), (0.09f, 0.05f, 0.073f), (0.15f, 0.04f, 0.058f)).Plain().Paired());

    private static void WinterHoliday(Figure figure)
    {
        Form coat = Bell(0.45f, 0.32f);
        var capelet = new Form((0.14f, 1.04f), (0.3f, 0.93f), (0.36f, 0.8f));
        // The width factor is about 1.06 at t = 0, 0.4 at 0.5 and 0.008 at 1. Starting from 1.04
        // keeps the base of the power positive at the tip; a negative base with this exponent
        // would give NaN.
        Shape hat = Tube(
            [(0, 0), (0, 0.3f), (-0.16f, 0.56f), (-0.46f, 0.56f), (-0.62f, 0.36f)],
            0.52f,
            t => MathF.Pow(1.04f - t, 1.5f),
            sides: 14,
            rows: 12);
        Shape holly = Petal(0.18f, 0.1f).Painted(Pine).Fanned(2, 130) + Bead(0.035f, Ruby).At(0.03f, 0, 0.03f).Paired();
        Shape cane = Tube([(0, -0.18f), (0, 0.15f), (0, 0.46f), (-0.08f, 0.6f), (-0.21f, 0.57f), (-0.24f, 0.44f)], 0.04f, rows: 20);
        figure.LowBunches(Snow)
            .Wearing(
                Hat(
                    0,
                    hat.Painted(Scarlet),
                    Ring(0.5f, 0.1f, sides: 20).Painted(Snow),
                    Bead(0.12f, Snow).At(-0.66f, 0.28f, 0),
                    holly.At(0.33f, 0.08f, 0.52f)))
            .Top(
                Scarlet,
                capelet.Cloth(3, 16).Painted(Pine),
                capelet.Piping(1, 0.04f, Snow),
                capelet.Pin(Bead(0.055f, Gold).Glossy(), 0, 0.55f))
            .Arms(Scarlet, Pine, 0.09f).Sleeves(Scarlet, Snow).Legs(Snow).Boots(Cocoa, Snow, 0.18f)
            .Skirted(coat, Scarlet, Ruby, coat.Piping(1, 0.06f, Snow), coat.Ringed(Star(0.06f, Snow, 6).Plain(), 7, 0.58f))
            .Holding(cane.Striped(20, Scarlet, Snow).Fine());
    }
}
