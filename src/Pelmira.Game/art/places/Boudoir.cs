/*
 * Builds a small room out of fixed pieces: a dais in the middle, furniture round it, a painted
 * floor and a painting for the back wall. Compose adds the lit furniture first, then the flat
 * unlit layers, the painting and the glitter. Heights are measured from Floor, so the whole room
 * follows if that changes, except for the dais, whose upper rims have heights of their own.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;

namespace Pelmira.Game.Art;

/// <summary>The dress room. The heroine stands on a dais at the origin.</summary>
internal sealed class Boudoir : Scenery
{
    public const string Painting = "place_boudoir";

    /// <summary>
    /// The floor lies 0.2 below zero so that the top of the dais comes out at y = 0, level with the
    /// origin.
    /// </summary>
    private const float Floor = -0.2f;

    private static readonly Color Parquet = Color.Lerp(Wood, Blush, 0.45f);

    // The room is turned half round in the world, and its light with it.
    protected override Lighting MakeLighting() => new() { Direction = new Vector3(0.4f, 0.6f, 0.7f), Shade = new Color(0.87f, 0.77f, 0.88f) };

    protected override void Compose()
    {
        Add(
            Dais(),
            DressForm().At(-1.85f, Floor, 1.8f),
            HatBoxes().At(1.8f, Floor, 1.5f),
            Pouffe().At(2.7f, Floor, 0.8f),
            Pouffe().At(-2.8f, Floor, 0.9f));
        // The rug lies 0.005 above the boards and the shadows 0.003, which keeps the flat layers
        // apart. The disc's ten rows give the gold ring, v from 0.8 to 0.9, a row to itself. The
        // boards take one of three shades: column 3, row 2 gives (6 + 2) % 3 = 2, so 0.12 darker,
        // plus up to 0.12 with v.
        AddUnlit(
            Shadow(-1.85f, 1.8f, 0.5f),
            Shadow(1.8f, 1.5f, 0.54f),
            Shadow(2.7f, 0.8f, 0.52f),
            Shadow(-2.8f, 0.9f, 0.52f),
            Disc(1.75f, 48, rows: 10).Patterned((_, v) => v is > 0.8f and < 0.9f ? Gold : Violet.Lighter(v > 0.9f ? 0.1f : 0.3f))
                .At(0, Floor + 0.005f, 0),
            Sheet(9, 7, 22, 5).Turned(90, 0, 0).At(0, Floor, 0.1f)
                .Patterned((u, v) => Parquet.Darker(((int)(u * 22) * 2 + (int)(v * 5)) % 3 * 0.06f + v * 0.12f)));
        // The sheet is 4.2 high and centred 2.08 above the floor, so its lower edge dips 0.02
        // beneath the boards and leaves no gap.
        AddPainting(Painting, Sheet(8.4f, 4.2f).At(0, Floor + 2.08f, 3.5f));
        AddWeather(Weather.Glimmering(Mote.Sparkle, 12, 0.2f, Lemon, Snow)
            with
        { Offset = (0, 1.7f, -1.5f), Area = (2.4f, 1.3f, 0.5f), Speed = 0.05f });
    }

    /// <summary>
    /// This is a solid disc of darkened parquet, not a tint, so it only looks right on the boards.
    /// Moved under the rug it would vanish, as the rug lies higher.
    /// </summary>
    private static Shape Shadow(float x, float z, float radius) => Disc(radius).Painted(Parquet.Darker(0.32f)).At(x, Floor + 0.003f, z);

    private static Shape Dais() => Spun([(1.08f, Floor), (1.08f, -0.14f), (1, -0.13f), (1, -0.03f), (0.96f, 0), (0, 0)], 40)
        .Banded(Gold, Gold, Rose, Gold, Cream).Outlined(0.014f) + Trinkets.Bead(0.03f, Snow).Plain().At(0, -0.08f, 1).Around(28);

    private static Shape DressForm() =>
        (Spun([(0, 0), (0.28f, 0), (0.04f, 0.1f), (0.03f, 1.75f), (0.07f, 1.82f), (0, 1.9f)], 12).Painted(Leather)
        + Lathe((0.13f, 1.15f), (0.21f, 1.42f), (0.2f, 1.58f), (0, 1.68f)).Painted(Aqua)
        + Lathe([(0.12f, 1.2f), (0.36f, 0.95f), (0.48f, 0.55f)], waves: 9).Painted(Aqua, Ice)
        + Lathe([(0.3f, 0.8f), (0.53f, 0.44f)], waves: 9).Painted(Snow)
        + Trinkets.Bow(0.16f, Rose).At(0, 1.18f, -0.18f)).Outlined(0.014f);

    private static Shape HatBoxes() =>
        (HatBox(0.42f, Lilac) + HatBox(0.33f, Mint).At(0.04f, 0.42f, 0) + HatBox(0.25f, Blush).At(-0.03f, 0.75f, 0)
        + Trinkets.Bow(0.17f, Ruby, tails: false).At(-0.03f, 1.06f, 0)).Outlined(0.014f);

    /// <summary>
    /// The lid starts at 0.76 of the size and is 0.24 high, so a closed box is exactly as tall as
    /// its size. HatBoxes stacks by that rule: 0.42, then 0.42 + 0.33 = 0.75.
    /// </summary>
    private static Shape HatBox(float size, Color color) =>
        Spun([(size, 0), (size, size * 0.8f)], 24).Segmented(24, color, Snow)
        + Cylinder(size * 1.06f, size * 0.24f, sides: 24).Painted(color.Darker(0.1f)).At(0, size * 0.76f, 0);

    private static Shape Pouffe() =>
        (Lathe([(0, 0.5f), (0.34f, 0.46f), (0.42f, 0.28f), (0.36f, 0.05f)], waves: 8).Painted(Blush, Rose)
            + Ring(0.36f, 0.04f).Painted(Gold).At(0, 0.05f, 0)).Outlined(0.014f);
}
