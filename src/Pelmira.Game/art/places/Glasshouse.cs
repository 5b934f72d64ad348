/*
 * Furnishes a flower room with potted plants, a table and a chequered floor, and supplies its back
 * wall separately. Compose builds the furniture, floor, light and petals, but adds no painting.
 * That hangs on a scene object which the caller hands to HangWall, and the wall's model is shared
 * between calls. The plants are put together from a few small builders, whose heights have to
 * agree with the pot's.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Plants;

namespace Pelmira.Game.Art;

/// <summary>The flower room. The heroine strolls about the origin, and the pots are drawn over its foreground.</summary>
internal sealed class Glasshouse : Scenery
{
    public const string Painting = "place_glasshouse";

    /// <summary>The scale that the rules give the wall on a 16:9 screen.</summary>
    private const float WallScale = 0.1461776f;

    private static readonly Color Terracotta = Color.Hex(0xE0875A);

    /// <summary>
    /// The model is built on first use and then kept. Scaling it by 1 / WallScale after it is moved
    /// cancels the scale that HangWall sets, so the sheet ends up 4.8 by 3 with its centre 2.25
    /// above the object.
    /// </summary>
    private static readonly Lazy<RiggedModel> Wall = new(() =>
    {
        var wall = new ModelBuilder("Wall");
        var paint = new Material { Shading = Shading.Flat, Texture = Painting };
        wall.Root.Add("wall", paint, Sheet(4.8f, 3).At(0, 2.25f, 0).Scaled(1 / WallScale));
        return wall.Build();
    });

    /// <summary>
    /// This overwrites the object's local position and scale. The scale must stay WallScale, or the
    /// painting no longer comes out at its intended size.
    /// </summary>
    public static void HangWall(SceneObject wall)
    {
        wall.LocalPosition = new Vector3(30, -1.05f, -9.3624f);
        wall.LocalScale = new Vector3(WallScale);
        Wall.Value.AddTo(wall);
    }

    protected override Lighting MakeLighting() => new() { Shade = new Color(0.88f, 0.79f, 0.88f) };

    protected override void Compose()
    {
        // The pot on the table stands at 0.66, the height of the table's top, and plants are set
        // in at about the rim's height, 0.27. Pot and plant are joined before they are scaled, so
        // they keep their fit.
        Add(
            Topiary().Scaled(0.9f).At(-1.28f, 0, 1.5f),
            Table().At(1.2f, 0, 1.5f),
            (Pot(Teal) + Flowering(Grass, Lemon).Scaled(0.2f).At(0, 0.27f, 0)).Scaled(0.8f).At(1.02f, 0.66f, 1.45f),
            WateringCan().Scaled(1.3f).At(0.78f, 0, 1.6f),
            (Pot(Sky) + Fern(Pine).Scaled(0.6f).At(0, 0.22f, 0)).At(2.15f, 0, 1.2f),
            (Pot(Teal) + Flowering(Pine, Snow).Scaled(0.28f).At(0, 0.27f, 0)).At(-1.92f, 0, 1));
        // The rug's seven colours match its seven rows. The floor lies 0.01 lower and its chequer
        // uses the sheet's own 14 by 10 grid, so a tile never splits a cell.
        AddUnlit(
            Disc(1, 40, rows: 7).Banded(Blush, Blush, Blush, Blush, Snow, Rose.Lighter(0.3f), Snow).Scaled(1.3f, 1, 0.9f).At(-0.3f, 0, -0.1f),
            Sheet(6, 6.4f, 14, 10).Turned(90, 0, 0).At(0, -0.01f, -0.8f)
                .Patterned((u, v) => ((int)(u * 14) + (int)(v * 10)) % 2 == 0 ? Sand : Terracotta.Lighter(0.52f)));
        AddSunbeam((0.5f, 0, 1), 0.7f, 4.4f, Lemon.WithAlpha(0.14f));
        AddWeather(Weather.Falling(Mote.Petal, 9, 0.075f, (0.1f, -0.3f), Blush, Lilac)
            with
        { Offset = (-0.3f, 2.3f, 1), Area = (1.8f, 0.5f, 0.6f), Speed = 0.05f });
    }

    private static Shape Pot(Color clay) =>
        Spun([(0.11f, 0), (0.15f, 0.2f), (0.175f, 0.2f), (0.175f, 0.27f), (0, 0.26f)], 16).Painted(clay).Outlined(0.008f);

    /// <summary>
    /// The five flowers all sit on the -z side, so a plant turned round would show bare leaves.
    /// </summary>
    private static Shape Flowering(Color leaves, Color petals) => Bush(leaves, 18).Outlined(0.007f) + Shape.Join(
        new Point[] { (0, 0.55f, -0.56f), (-0.6f, 0.3f, -0.58f), (0.62f, 0.36f, -0.58f), (0.3f, 0.85f, -0.35f), (-0.33f, 0.78f, -0.4f) }
            .Select(at => Rosette(0.2f, petals, Amber).TwoSided().Glowing().At(at)));

    /// <summary>
    /// The enlarged pot has its soil at 0.26 * 1.2 = 0.312. The stem starts at 0.3, just inside it,
    /// and ends at 1.1 within the crown.
    /// </summary>
    private static Shape Topiary() => Pot(Lilac).Scaled(1.2f) + Trinkets.Cord(Leather, 0.025f, (0, 0.3f), (0.03f, 0.7f), (0, 1.1f))
        + Flowering(Grass, Rose).Scaled(0.36f).At(0, 1.08f, 0) + Foliage(Grass, 20, (0, 1.08f, 0.06f, 0.22f)).Outlined(0.007f)
        + Trinkets.Bow(0.12f, Rose).Outlined(0.006f).At(0.02f, 0.74f, -0.04f);

    private static Shape Table() =>
        Spun([(0, 0), (0.22f, 0), (0.04f, 0.1f), (0.06f, 0.36f), (0.03f, 0.6f), (0.42f, 0.61f), (0.42f, 0.66f), (0, 0.66f)], 20)
            .Painted(Mint).Outlined(0.012f);

    /// <summary>
    /// The spout starts 0.07 from the axis, inside the can's wall, which hides the join when it
    /// leans out by 42 degrees.
    /// </summary>
    private static Shape WateringCan() => (Cylinder(0.1f, 0.19f, 0.085f, 14)
        + Ring(0.08f, 0.012f).Turned(90, 0, 0).At(0.09f, 0.12f, 0)
        + Spun([(0.02f, 0), (0.013f, 0.16f), (0.035f, 0.19f), (0, 0.2f)], 8).Turned(0, 0, 42).At(-0.07f, 0.05f, 0))
            .Painted(Sky).Glossy().Outlined(0.007f);
}
