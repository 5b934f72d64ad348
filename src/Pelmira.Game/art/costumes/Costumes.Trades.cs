/*
 * Dresses a bare Figure in one of five working outfits, which the list All reaches by costume id.
 * Each method shapes its garments and tools, then adds them through chained calls that put them on
 * the head, chest, skirt or grip. Shapes joined in one Hat or Perched call move as one; pieces of
 * a hat split over several calls must repeat the same tilt to stay together. Tools are made
 * upright with the gripped spot at the origin.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Tailoring;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

// The valley's trades, each of which she has tried.
internal static partial class Costumes
{
    private static void LittleBaker(Figure figure)
    {
        Form skirt = Bell(0.43f, 0.34f);
        // Six puffs stand 0.24 from the middle and so 0.24 from each other; at a radius of 0.21
        // they overlap. The larger sphere fills the gap in the centre.
        Shape toque = Cylinder(0.33f, 0.26f, sides: 20).At(0, -0.12f, 0) + Sphere(0.21f, 10).At(0, 0.27f, 0.24f).Around(6)
            + Sphere(0.28f, 10).At(0, 0.33f, 0);
        // A closed loop, so the taper stays at 1 to make both ends meet at equal thickness, hidden
        // in the handle. Each loop crosses the axis, so Around(3) gives six wires, 60 degrees
        // apart.
        Shape whisk = Tube([(0, 0.25f), (0.1f, 0.48f), (0, 0.62f), (-0.1f, 0.48f), (0, 0.25f)], 0.012f, _ => 1, sides: 4).Painted(Silver)
            .Fine();
        figure.LowBunches(Cocoa).Wearing(Perched(9, toque.Painted(Snow), Ring(0.335f, 0.03f).At(0, -0.02f, 0).Painted(Scarlet).Fine()))
            .Top(
                Leather,
                Figure.Torso.Patch(0.3f, 0.8f, 80, 100).Painted(Snow),
                Figure.Torso.Pin(Bow(0.11f, Scarlet), 0, 0.24f, 0.04f),
                BackBow(Snow))
            .Belt(Snow).Arms(Skin, Skin).PuffSleeves(Sand).Legs(Cream).Shoes(Cocoa)
            .Skirted(
                skirt,
                Leather,
                Wood,
                skirt.Patch(0, 0.86f, 110, 115).Painted(Snow),
                skirt.Pin(Heart(0.075f, Scarlet), 0, 0.5f),
                skirt.Frill(1, 0.07f, Sand))
            .Holding(
                Capsule((0, -0.1f), (0, 0.24f), 0.035f, sides: 6).Painted(Scarlet).Fine(),
                whisk.Around(3),
                Bead(0.07f, Cream).At(0, 0.52f, 0));
    }

    private static void Gardener(Figure figure)
    {
        Form kerchief = Dome(0.31f);
        Color denim = Color.Hex(0x5B8FD6);
        // The kerchief is spread over two Hat calls, both with a tilt of 0; a different tilt in
        // one would lift the upper dots and the bow off the cloth.
        figure.Braids(Grass)
            .Wearing(
                Hat(0, kerchief.Cloth().Painted(Grass), kerchief.Piping(1, 0.03f, Pine), kerchief.Ringed(Dot(0.045f, Cream), 10, 0.8f)))
            .Wearing(Hat(0, kerchief.Ringed(Dot(0.045f, Cream), 6, 0.48f, 18), kerchief.Pin(Bow(0.2f, Grass), 180, 1, 0.06f)))
            .Wearing(Hair.Pin(Flower(0.2f, Gold, Cocoa, 9), 50, 58, 0.12f))
            .Top(Cream, Figure.Torso.Patch(0.4f, 1, 95, 120).Painted(denim), Figure.Torso.Band(0.72f, 1, denim))
            .Carrying(Strap(34).Paired(), Strap(155).Paired(), Figure.Torso.Pin(Bead(0.026f, Gold), 34, 0.44f).Paired())
            .Carrying(Figure.Torso.Pin(Petal(0.1f, 0.07f).Painted(Lime).Fanned(2, 80), 0, 0.68f))
            .Arms(Skin, Orange, 0.09f).PuffSleeves(Cream).Legs(Skin).Trousers(denim, 0.26f, 0.135f).Boots(Pine, Grass, 0.2f)
            .Holding(WateringCan().Dangling());

        // Runs from 0.08 to 0.75 down the torso, so the front pair at 34 degrees laps over the
        // bib, which starts at 0.4, and the back pair at 155 just reaches the band at 0.72.
        Shape Strap(float degrees) => Figure.Torso.Patch(0.08f, 0.75f, 20, 16, degrees).Painted(denim);
    }

    /// <summary>
    /// The spout climbs 0.2 while going 0.2 outwards, which is why its end piece is turned by 45
    /// degrees. The final offset brings the handle's outer edge to 0.12 + 0.1 - 0.21 = 0.01, beside
    /// the grip.
    /// </summary>
    private static Shape WateringCan() => Shape.Join(
        Cylinder(0.15f, 0.25f, 0.125f, 12).At(0, -0.14f, 0).Painted(Teal),
        Cord(Teal, 0.028f, (-0.1f, -0.08f), (-0.3f, 0.12f)),
        Cylinder(0.03f, 0.07f, 0.075f, 8).Turned(0, 0, 45).At(-0.29f, 0.11f, 0).Painted(Gold),
        Ring(0.1f, 0.02f).Turned(90, 0, 0).At(0.12f, 0.02f, 0).Painted(Gold),
        Flower(0.06f, Snow, Gold).At(0, -0.01f, 0.145f)).Fine().At(-0.21f, -0.02f, 0.06f);

    private static void Scholar(Figure figure)
    {
        Form gown = Flare(0.42f, 0.2f, folds: 6);
        // Already at face height, so it is worn without Hat. Turned by 18 degrees, the rim's inner
        // edge lies at about x = 0.067, z = 0.545, where the bridge ends; moving a lens means
        // moving the bridge.
        Shape lens = Ring(0.145f, 0.011f, sides: 16).Turned(90, 0, 0).Turned(0, 18, 0).At(0.205f, 1.37f, 0.5f);
        Shape spectacles = (lens.Paired() + Cord(Amber, 0.01f, (-0.07f, 1.4f, 0.545f), (0.07f, 1.4f, 0.545f))).Painted(Wine).Plain();
        Shape tassel = Cord(Gold, 0.012f, (0, 0.37f), (0.4f, 0.37f, 0.3f), (0.47f, 0.3f, 0.34f), (0.48f, 0.16f, 0.35f))
            + Cone(0.05f, 0.16f, 6).At(0.48f, 0.03f, 0.35f).Painted(Gold).Fine();
        // The board is turned by 45 degrees first, to bring a corner to the front, and only then
        // tipped forward. Those 16 degrees offset the 14 that Hat tips back, leaving it almost
        // level.
        figure.Bob().Wearing(spectacles)
            .Wearing(
                Hat(
                    5,
                    Cylinder(0.53f, 0.3f, 0.4f).Painted(Ink),
                    Box(0.98f, 0.05f, 0.98f, 0.02f).Turned(0, 45, 0).Turned(16, 0, 0).At(0, 0.36f, 0).Painted(Navy),
                    tassel))
            .Top(
                Navy,
                Figure.Torso.Patch(0.1f, 1, 60, 40).Painted(Snow),
                Figure.Torso.Patch(0.1f, 1, 26, 22, 38, 0.022f).Painted(Gold).Paired(),
                Brooch(Bow(0.09f, Wine)))
            .BareArms().Sleeves(Navy, Gold, 0.14f).Legs(Snow).Shoes(Cocoa)
            .Skirted(
                gown, Navy, Ink, gown.Patch(0, 1, 40, 36).Painted(Wine), gown.Patch(0, 0.8f, 22, 16, 30, 0.024f).Painted(Gold).Paired())
            .Holding(Book().Turned(0, -15, 0).At(-0.1f, 0.16f, 0.07f));
    }

    /// <summary>
    /// The pages are shifted by -0.016, so they show 0.006 past the cover on the left and 0.005 at
    /// top and bottom, but stay hidden on the spine side.
    /// </summary>
    private static Shape Book() => Shape.Join(
        Box(0.3f, 0.38f, 0.11f, 0.02f).Painted(Pine).Fine(),
        Box(0.28f, 0.39f, 0.06f, 0.01f).At(-0.016f, 0, 0).Painted(Cream).Plain(),
        Star(0.085f, Gold).At(0, 0, 0.055f));

    private static void MarchingBand(Figure figure)
    {
        Form skirt = Flare(0.42f, 0.44f, folds: 10);
        var shako = new Form((0, 0.42f), (0.34f, 0.42f), (0.35f, 0.34f), (0.31f, 0.1f), (0.3f, -0.1f));
        Shape braid = Shape.Join(new[] { 0.35f, 0.48f, 0.61f }.Select(down => Figure.Torso.Patch(down, down + 0.05f, 70, 70)))
            .Painted(Gold);
        Shape epaulette = Cylinder(0.11f, 0.07f, 0.09f, 12).Segmented(12, Gold, Amber).Turned(0, 0, -28)
            .At(0.24f, 0.93f, 0).Fine();
        // Shako, peak and plume are placed by separate Perched calls, so all three need the same
        // -8. The plume has its own joint through Crested, which does not move shapes to the root
        // it is given.
        figure.FlickedBob()
            .Wearing(
                Perched(
                    -8,
                    shako.Cloth(8).Painted(Scarlet),
                    shako.Piping(0.42f, 0.025f, Gold),
                    shako.Band(0.8f, 1, Snow),
                    shako.Pin(Star(0.1f, Gold), 0, 0.66f)))
            .Wearing(Perched(-8, Ellipsoid(0.3f, 0.03f, 0.24f, 12).Turned(18, 0, 0).At(0, -0.05f, 0.26f).Painted(Ink).Glossy()))
            .Crested(
                (0, 2.3f, 0.3f),
                Perched(-8, Tube([(0, 0.3f, 0.34f), (0, 0.48f, 0.38f), (0, 0.62f, 0.33f)], 0.085f, Taper.Club).Painted(Snow).Fine()))
            .Top(Scarlet, braid, Buttons(Gold, 36).Paired()).Belt(Ink).Arms(Scarlet, Snow).Sleeves(Scarlet, Gold).OnArms(epaulette)
            .Legs(Skin).Boots(Snow, Gold, 0.28f).Skirted(skirt, Snow, Snow, skirt.Band(0.78f, 0.92f, Scarlet))
            .Holding(
                Staff(Silver, 0.6f),
                Bead(0.085f, Gold).Glossy().At(0, 0.64f, 0),
                Bow(0.12f, Cobalt).At(0, 0.5f, 0.03f),
                Bead(0.04f, Gold).At(0, -0.2f, 0));
    }

    private static void Tinkerer(Figure figure)
    {
        Shape goggle = Ring(0.115f, 0.04f, sides: 12).Turned(90, 0, 0).Painted(Gold).Glossy().Fine()
            + Ellipsoid(0.1f, 0.1f, 0.04f, 10).Painted(Teal, Ice).Glossy().Plain();
        Shape key = Ring(0.12f, 0.04f, sides: 12).Turned(90, 0, 0).At(0.15f, 0, -0.36f).Paired()
            + Capsule((0, 0, 0), (0, 0, -0.36f), 0.04f, sides: 6);
        // Never drawn as a whole skirt: it only guides the leather patch, made two-sided for want
        // of a lining, and the pouches at her hips.
        Form apron = Flare(0.33f, 0.42f);
        figure.Ponytail(Copper)
            .Wearing(
                Hair.Pin(goggle, 20, 44, 0.11f).Paired(),
                Ring(0.5f, 0.04f).Turned(-22, 0, 0).Scaled(1.06f, 1, 1.04f).At(0, 1.75f, -0.07f).Painted(Cocoa).Fine())
            .Top(Orange, Figure.Torso.Patch(0.3f, 0.8f, 85, 110).Painted(Leather), Figure.Torso.Pin(Gear(0.06f, Gold), 0, 0.5f, 0.03f))
            .Belt(Cocoa, 0.04f)
            .Arms(Skin, Leather, 0.1f).PuffSleeves(Orange).Legs(Ink, Sand, Ink, Sand, Ink, Sand, Ink, Sand)
            .Trousers(Orange, 0.36f, 0.145f).Boots(Cocoa, Copper, 0.17f)
            .Below(
                apron.Patch(0, 1, 110, 90).Painted(Leather).TwoSided(),
                apron.Pin(Box(0.13f, 0.14f, 0.08f).Painted(Wood).Fine(), 75, 0.35f).Paired())
            .Holding(Spanner());
        // The joint's position and the key's offset are the same point, so the key turns about the
        // foot of its shaft. Change one and the other must follow.
        figure.Chest.Joint(Bone.WindUpKey, (0, 0.76f, -0.2f)).Add(key.At(0, 0.76f, -0.2f).Painted(Gold).Glossy().Fine());
    }

    /// <summary>
    /// Half an outline, mirrored by Symmetric. It climbs to 0.68 at the jaw's tip and falls back to
    /// 0.49 on the centre line, which leaves a notch 0.19 deep.
    /// </summary>
    private static Shape Spanner() => Plate(
        Symmetric((0, -0.18f), (0.05f, -0.15f), (0.04f, 0.36f), (0.14f, 0.44f), (0.16f, 0.56f), (0.08f, 0.68f), (0.06f, 0.52f), (0, 0.49f)),
        0.06f, 0.012f)
        .Painted(Steel, Silver).Glossy().Fine();
}
