/*
 * Makes plant costumes for a Figure: a mushroom, a strawberry, a pumpkin and a flower. Round
 * bodies and caps are Forms that close to a small or zero radius, and leaves and petals are one
 * Petal tilted and repeated around the upright axis. Pumpkin and Rind work as a pair, the first
 * giving the profile and the second the coloured skin, and PumpkinParty uses them for both hat and
 * body. The small local functions keep repeated leaf shapes in step within one costume.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Tailoring;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

// Dressed up as things that grow.
internal static partial class Costumes
{
    private static void MushroomCap(Figure figure)
    {
        var cap = new Form((0, 0.52f), (0.42f, 0.44f), (0.74f, 0.2f), (0.86f, -0.02f));
        var stalk = new Form((0.19f, 0.76f), (0.27f, 0.6f), (0.39f, 0.38f), (0.34f, 0.22f));
        Shape spot = Ellipsoid(0.12f, 0.12f, 0.025f, 8).Painted(Cream).Plain();
        // Both Hat calls need the same tilt of 5, or the spots would drift off the cap. The cap
        // Form serves again, scaled down and with coarser cloth, as the small mushroom on the
        // staff.
        figure.Bob().Wearing(Hat(5, cap.Cloth(8, 28).Painted(Coral, Scarlet).Glossy(0.5f), cap.Lining(Sand), cap.Piping(1, 0.035f, Cream)))
            .Wearing(Hat(5, cap.Ringed(spot, 7, 0.74f, 10, 0), cap.Ringed(spot.Scaled(0.85f), 4, 0.36f, 35, 0)))
            .Top(Cream, Collar(Wood, 0.31f), Figure.Torso.Pin(Bow(0.09f, Pine), 0, 0.3f, 0.11f))
            .BareArms().Sleeves(Cream, Sand).Legs(Cream).Shoes(Leather)
            .Skirted(stalk, Cream, Sand, stalk.Ringed(Petal(0.2f, 0.09f).Painted(Grass).Plain().Turned(-8, 0, 0), 12, 0.95f, lift: 0.04f))
            .Holding(
                Staff(Cream, 0.4f).Scaled(1.6f, 1, 1.6f),
                (cap.Cloth(4, 12).Painted(Aqua, Sky) + cap.Lining(Ice)).Scaled(0.22f, 0.3f, 0.22f).Glowing(0.6f).Fine().At(0, 0.38f, 0));
    }

    private static void Strawberry(Figure figure)
    {
        var berry = new Form((0.18f, 0.74f), (0.35f, 0.65f), (0.41f, 0.5f), (0.32f, 0.31f), (0.16f, 0.22f));
        Shape seed = Dot(0.022f, Lemon).Scaled(1, 1.6f, 1);
        Shape fork = Plate(
            Symmetric(
                (0, -0.2f), (0.035f, -0.18f), (0.025f, 0.34f), (0.1f, 0.42f), (0.1f, 0.62f), (0.06f, 0.47f), (0.03f, 0.47f), (0, 0.62f)),
            0.04f,
            0.008f);
        // On the fork the fruit is scaled by 1.25 and centred at 0.66, so its lower end reaches
        // 0.66 - 0.1375, about 0.52. The tines end at 0.62 and so stick about 0.1 into it.
        Shape fruit = Lathe((0, -0.11f), (0.085f, -0.02f), (0.085f, 0.06f), (0, 0.09f)).Painted(Ruby).Fine()
            + Calyx(0.11f, 12).At(0, 0.1f, 0);
        figure.TwinTails(Flower(0.13f, Snow, Gold)).Wearing(Perched(0, Calyx(0.46f, 20).At(0, 0.09f, 0)))
            .Crested((0, 2.05f, 0.05f), Tube([(0, 2.02f, 0.05f), (0.01f, 2.2f, 0.05f), (0.1f, 2.3f, 0.05f)], 0.04f).Painted(Pine).Fine())
            .Top(Snow, Collar(Grass, 0.28f), BackBow(Grass, 0.22f)).Belt(Grass).BareArms().PuffSleeves(Ruby).Legs(Snow).Shoes(Grass)
            .Below(
                berry.Cloth(8).Painted(Scarlet, Ruby).Glossy(),
                berry.Ringed(seed, 10, 0.3f),
                berry.Ringed(seed, 10, 0.5f, 18),
                berry.Ringed(seed, 10, 0.68f))
            .Holding(fork.Painted(Silver).Fine(), fruit.Scaled(1.25f).At(0, 0.66f, 0));

        // A turn of 90 would lay the leaves level, and droop tips them below that. With length
        // 0.46 and droop 20, the tips hang about 0.16 under the centre.
        static Shape Calyx(float length, float droop) =>
            Petal(length, length * 0.5f).Painted(Pine, Grass).Turned(90 + droop, 0, 0).Around(6);
    }

    private static void PumpkinParty(Figure figure)
    {
        Form pumpkin = Pumpkin(0.42f, 0.25f);
        Shape eye = Plate([(-0.06f, -0.04f), (0.06f, -0.04f), (0, 0.06f)], 0.02f, 0).Painted(Cocoa).Plain();
        Shape grin = Plate(Symmetric((0, -0.06f), (0.1f, -0.04f), (0.17f, 0.04f), (0.08f, 0.01f), (0.045f, -0.015f), (0, 0.02f)), 0.03f, 0)
            .Painted(Cocoa).Plain();
        Point[] wing =
        [
            (0, 0), (0.22f, 0.24f), (0.6f, 0.26f), (0.5f, 0.08f), (0.54f, -0.08f), (0.38f, -0.02f), (0.32f, -0.16f), (0.2f, -0.06f)
        ];
        // The sum counts bands around the disc, and its parity picks the colour. Distance from v =
        // 0.5 shifts the bands, which makes the swirl run alike on both faces. The factor 8 must
        // stay even: going once round then adds an even number, so the colours meet where u wraps
        // from 1 to 0.
        Shape lolly = Ellipsoid(0.17f, 0.04f, 0.17f, 16)
            .Patterned((u, v) => (int)(u * 8 + MathF.Abs(v - 0.5f) * 5) % 2 == 0 ? Violet : Lemon).Turned(90, 0, 0);
        figure.Ringlets().Wearing(Perched(-18, Rind(Pumpkin(0.3f, 0.17f)).At(0, 0.12f, 0)))
            .Wearing(
                Perched(
                    -18,
                    Cord(Pine, 0.035f, (0, 0.24f), (0.01f, 0.36f), (0.07f, 0.42f)),
                    Petal(0.24f, 0.16f).Painted(Grass).Turned(0, 0, 65).At(0, 0.3f, 0.04f)))
            .Top(Plum, Collar(Grass), Brooch(Bow(0.09f, Orange)).At(0, 0, 0.04f)).Arms(Skin, Ink).PuffSleeves(Orange)
            .Legs(Violet, Ink, Violet, Ink, Violet, Ink, Violet, Ink, Violet, Ink).Shoes(Ink).Winged(Cut(wing, 0.05f).Painted(Ink, Plum))
            .Below(
                Shape.Join(Rind(pumpkin), pumpkin.Pin(eye, 20, 0.42f, 0.03f).Paired(), pumpkin.Pin(grin, 0, 0.56f, 0.01f)).At(0, 0.48f, 0))
            .Holding(Staff(Snow, 0.45f), lolly.Fine().At(0, 0.56f, 0));
    }

    /// <summary>
    /// Darkens one groove per fold, taking the count from the Form so the creases stay aligned with
    /// its ribs. With 10 folds, u = 0 gives a cosine of 1 and no crease, while u = 0.05 gives -1
    /// and a crease of 0.5. A third of the way round is creased.
    /// </summary>
    private static Shape Rind(Form pumpkin) =>
        pumpkin.Cloth(8).Painted(Orange).Creased((u, _) => MathF.Cos(u * pumpkin.Folds * MathF.Tau) < -0.5f ? 0.5f : 0);

    /// <summary>
    /// The profile is centred on height 0, so callers must lift the result into place. The shoulder
    /// at 0.92 of halfHeight stands above the middle at 0.85, which leaves a dimple for the stem.
    /// </summary>
    private static Form Pumpkin(float radius, float halfHeight) =>
        new(
            (0, halfHeight * 0.85f), (radius * 0.65f, halfHeight * 0.92f), (radius, 0), (radius * 0.7f, -halfHeight * 0.9f),
            (0, -halfHeight))
        {
            Folds = 10,
            FoldDepth = 0.09f,
        };

    private static void FlowerFairy(Figure figure)
    {
        // The index sets the place as well as the colour: flowers sit at -66, -33, 0, 33 and 66
        // degrees, with the larger one in the middle. The 2 used below is the middle index, so it
        // must change if the number of colours does.
        Color[] blooms = [Snow, Lemon, Sky, Lemon, Snow];
        Shape wing = Petal(1.05f, 0.48f, 0.7f).Turned(0, 0, -74) + Petal(0.72f, 0.34f, 0.7f).Turned(0, 0, -116);
        Shape ear = Petal(0.24f, 0.12f, 0.3f).Painted(Skin).Glowing(0.7f).Turned(0, 20, -68).At(0.54f, 1.36f, 0.1f);
        figure.Ponytail(Lime).Wearing(ear.Paired(), Ring(0.5f, 0.03f).Turned(-14, 0, 0).At(0, 1.8f, -0.05f).Painted(Grass).Fine())
            .Wearing(
                [
                    .. blooms.Select(
                        (color, i) => Hair.Pin(
                            Flower(i == 2 ? 0.14f : 0.11f, color, Orange), (i - 2) * 33, 44 + Math.Abs(i - 2) * 4, 0.16f))
                ])
            .Top(Lime, Collar(Grass, 0.3f), Figure.Torso.Pin(Flower(0.08f, Snow, Orange), 0, 0.42f, 0.07f))
            .Belt(Pine).BareArms().Legs(Grass, Skin, Grass, Skin, Skin, Skin, Skin, Skin, Skin, Skin, Skin, Skin).Shoes(Lime, 0.9f)
            .Below(
                Flare(0.28f, 0.42f).Cloth(1, 10).Painted(Lemon),
                Petals(0.52f, 150, Lemon, Gold).Turned(0, 30, 0),
                Petals(0.44f, 134, Snow, Lemon).At(0, 0.01f, 0))
            .Winged(wing.Painted(Aqua, Snow).Glowing(0.6f))
            .Holding(Staff(Grass), Flower(0.19f, Sky, Lemon, 6).At(0, 0.6f, 0.03f));

        // A pitch above 90 points the petal outwards and down. At 150 the 0.52 petal ends near
        // height 0.3 and radius 0.43; at 134 the 0.44 one ends higher and wider. Turning the lower
        // layer by 30, half of the 60 between petals, shows it through the gaps.
        static Shape Petals(float length, float pitch, Color rim, Color middle) =>
            Petal(length, 0.32f, 0.6f).Painted(rim, middle).Turned(pitch, 0, 0).At(0, 0.75f, 0.17f).Around(6);
    }
}
