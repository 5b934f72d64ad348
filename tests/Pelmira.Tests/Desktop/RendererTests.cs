/*
 * Draws small scenes through a Studio and checks the pixels and the counts that the renderer
 * reports. The constructor writes the pictures to a scratch folder before it opens the studio on
 * them. DrawWorld puts up a camera and then builds a world, DrawUi paints on a canvas through a
 * Painter, and both go through Draw, which starts a headless scene and captures it. A studio and
 * its atlas last from one draw to the next within a test, so later frames find what earlier ones
 * left there.
 */
using System.Text;
using Pelmira.Desktop;
using Pelmira.Tests.Bench;

namespace Pelmira.Tests.Desktop;

/// <summary>SDL has one video system a process, so tests that draw take turns.</summary>
[Collection(nameof(Studio))]
public sealed class RendererTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);
    /// <summary>
    /// The canvas spans 1920 by 1080 units with zero at its centre, so one pixel of this screen is
    /// six units.
    /// </summary>
    private static readonly Screen Small = new(320, 180);

    private readonly ScratchFolder pictures = new();
    private Studio studio;

    public RendererTests()
    {
        const string Open = """<svg xmlns="http://www.w3.org/2000/svg" width="64" height="64">""";
        File.WriteAllText(pictures["red.svg"], Open + """<rect width="64" height="64" fill="#f00"/></svg>""");
        File.WriteAllText(
            pictures["flag.svg"], Open + """<rect width="64" height="64" fill="#00f"/><rect width="64" height="32" fill="#0f0"/></svg>""");
        File.WriteAllText(pictures["torn.svg"], Open + "<rect");
        studio = new Studio(RenderQuality.Fast, new PictureCatalog(pictures.Path));
    }

    public void Dispose()
    {
        studio.Dispose();
        pictures.Dispose();
    }

    [Fact]
    public void CopiesShareDrawsAndWhatIsOutOfSightCostsNone()
    {
        var coin = new ModelBuilder("Coin");
        coin.Root.Add(Shapes.Sphere(0.1f));
        coin.AddShadow(0.1f);
        RiggedModel model = coin.Build();

        DrawWorld(() =>
        {
            for (int i = 0; i < 150; i++)
            {
                model.AddTo(new SceneObject("Coin") { LocalPosition = new Vector3(i % 15 * 0.2f - 1.4f, -0.5f, i / 15) });
            }

            // One ball is far to the side and one behind the camera, which stands at z = -6 and
            // looks towards greater z; neither may add to the counts.
            AddBall(Red, new Vector3(50, 0, 0));
            AddBall(Red, new Vector3(0, 0, -20));
        });

        // Surfaces, outlines, shadows.
        int triangles = 150 * (model.TriangleCount + model.Parts[0].Mesh.TriangleCount);
        // Each of the three kinds takes one draw for all 150 coins. The sphere's triangles count a
        // second time for its outline. Uploads are set to 0, so they have no part in the
        // comparison.
        Assert.Equal(new FrameStats(3, triangles, 0), studio.Renderer.Stats with { Uploads = 0 });
    }

    [Fact]
    public void AFadingModelShowsWhatIsBehindItButNotItsInsides()
    {
        Raster picture = DrawWorld(() =>
        {
            AddBall(Blue, new Vector3(0, 0, 4));
            var model = new ModelBuilder("Egg");
            model.Root.Add(Shapes.Sphere(0.5f).Painted(Green).Glowing() + Shapes.Sphere(1).Painted(Red).Glowing().Glossy(0));
            model.Build().AddTo(new SceneObject("Egg")).GetBelow<MeshRenderer>()!.Material.Alpha = 0.5f;
        });

        AssertColor(new Color(0.5f, 0, 0.5f), picture[160, 90]);
    }

    [Fact]
    public void AMeshStandsWhereItsCameraSaysInThatCamerasPartOfTheScreen()
    {
        var place = new Vector3(0.8f, 0.9f, 1);
        Vector2 pixel = default;
        Raster picture = DrawWorld(() =>
        {
            Camera camera = Scene.Current.Root.GetBelow<Camera>()!;
            camera.Viewport = new Rect(0.4f, 0, 0.6f, 1);
            camera.Background = Blue;
            camera.Object.Rotate(-5, 10, 0);
            // A negative scale on one axis mirrors the mesh and reverses the winding of its
            // triangles, so culling that took no account of this would drop the ball's front
            // faces.
            AddBall(Red, place).LocalScale = new Vector3(-0.1f, 0.1f, 0.1f);
            pixel = camera.ToScreen(place);
        });

        AssertColor(Red, picture[(int)pixel.X, (int)pixel.Y]);
        // The viewport starts at 0.4 * 320 = 128, so column 128 has the camera's background and
        // column 127 has none.
        AssertColor(Blue, picture[128, 5]);
        AssertColor(Color.Black, picture[127, 5]);
    }

    [Fact]
    public void PicturesGlyphsAndClipsShareOneDrawWithoutSeamsOrBleeding()
    {
        Raster picture = DrawUi(Small, canvas =>
        {
            canvas.Fill(Rect.Around(Vector2.Zero, Screen.Current.UiSize), Matrix3x2.Identity, Color.White);
            canvas.Picture("flag", new Vector2(60), new Rect(-960, -540, 600, 600), Rect.Unit, Matrix3x2.Identity, Color.White);
            canvas.Clip = new Rect(0, 0, 600, 300);
            canvas.Picture("red", new Vector2(60), new Rect(0, -99, 301.7f, 900), new Rect(0, 0, 0.5f, 1), Matrix3x2.Identity, Color.White);
            canvas.Picture("red", new Vector2(60), new Rect(301.7f, -99, 298.3f, 900), new Rect(0.5f, 0, 0.5f, 1), Matrix3x2.Identity, Color.White);
            canvas.Clip = null;
            canvas.Glyph(new Rune('A'), FontScript.Latin, 100, 8, new Vector2(700, -400), Matrix3x2.Identity, Color.Black);
        });

        Assert.Equal(1, studio.Renderer.Stats.DrawCalls);
        // The clip leaves 600 by 300 units, which is 100 by 50 pixels. The two halves meet at
        // 301.7 / 6 = 50.28, inside a column of pixels, so a seam would let other colours in and
        // lower the count of pure red.
        Assert.Equal(100 * 50, picture.Pixels.Count(pixel => pixel == Red.Pack()));
        // Rows count from the bottom, so row 0 has the flag's lower half, blue, and row 99 its
        // green upper half.
        AssertColor(Blue, picture[0, 0]);
        AssertColor(Green, picture[99, 99]);
        Assert.Contains(Color.Black.Pack(), picture.Pixels);
    }

    [Fact]
    public void AnAtlasThatOverflowsWithinAFrameLosesNothing()
    {
        Raster picture = DrawUi(new Screen(1920, 1080), canvas =>
        {
            for (int i = 0; i < 120; i++)
            {
                // Each size is a raster of its own.
                var size = new Vector2(200 + i % 6 * 32, 32 + i / 6 * 16);
                canvas.Picture(i % 2 == 0 ? "red" : "flag", size, new Rect(i * 10 - 960, -540, 10, 40), Rect.Unit, Matrix3x2.Identity, Color.White);
            }
        });

        Assert.True(studio.Renderer.Stats.DrawCalls > 1, "The atlas did not overflow.");
        Assert.All(Enumerable.Range(0, 120), i => AssertColor(i % 2 == 0 ? Red : Blue, picture[i * 10 + 5, 5]));
    }

    [Fact]
    public void PicturesStayRightWhileTheAtlasIsReusedOverTime()
    {
        for (int frame = 0; frame < 400; frame++)
        {
            // There are 7 * 29 = 203 sizes before the first comes round again, so the 400 frames
            // keep asking for new rasters and then for earlier ones, while "red" stays at one size
            // throughout.
            var size = new Vector2(160 + frame % 7 * 32, 64 + frame / 7 % 29 * 11);
            Raster picture = DrawUi(new Screen(1920, 1080), canvas =>
            {
                canvas.Picture("red", new Vector2(50), new Rect(-960, -540, 10, 40), Rect.Unit, Matrix3x2.Identity, Color.White);
                canvas.Picture("flag", size, new Rect(-950, -540, 10, 40), Rect.Unit, Matrix3x2.Identity, Color.White);
                canvas.Fill(new Rect(-940, -540, 10, 40), Matrix3x2.Identity, Green);
            });

            AssertColor(Red, picture[5, 5]);
            AssertColor(Blue, picture[15, 5]);
            AssertColor(Green, picture[25, 5]);
        }
    }

    [Theory]
    [InlineData("absent")]
    [InlineData("torn")]
    public void AFaultyPictureIsReportedOnce(string name)
    {
        for (int frame = 0; frame < 2; frame++)
        {
            DrawUi(Small, canvas => canvas.Picture(name, new Vector2(64), new Rect(0, 0, 64, 64), Rect.Unit, Matrix3x2.Identity, Color.White));
        }

        Assert.Contains(name, Assert.Single(studio.Errors));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(5120, 2880)]
    public void DrawingTheGameAgainAllocatesNothing(int width, int height)
    {
        // With one video system a process, the studio from the constructor has to go before
        // another is opened. Dispose then closes the new one.
        studio.Dispose();
        studio = new Studio(RenderQuality.Fast);
        HeadlessGame game = HeadlessGame.Start(PreparedSaves.MidGame, new HeadlessMachine { Screen = new Screen(width, height) });
        HelpController.Instance.ShowWindow();
        game.Advance(3);

        // The atlas starts afresh each time that it grows; the warm-up takes two more.
        for (int frame = 0; frame < 2; frame++)
        {
            studio.Renderer.DrawOffscreen(game.Loop);
        }

        Assert.Equal(0, Allocation.OfWarm(() => studio.Renderer.DrawOffscreen(game.Loop)));
        Assert.Empty(studio.Errors);
    }

    private static SceneObject AddBall(Color color, Vector3 position)
    {
        var model = new ModelBuilder("Ball");
        model.Root.Add(Shapes.Sphere(1).Painted(color).Glowing().Glossy(0));
        return model.Build().AddTo(new SceneObject("Ball") { LocalPosition = position });
    }

    /// <summary>
    /// Compares three channels and leaves out the top byte. The casts to int come before the
    /// subtraction, because uint would wrap when the pixel's value is the smaller. A margin of 2
    /// takes up rounding: 0.5 * 255 is 127.5, which can be stored as 127 or 128.
    /// </summary>
    private static void AssertColor(Color expected, uint pixel) =>
        Assert.All([0, 8, 16], shift => Assert.InRange((int)(pixel >> shift & 0xFF) - (int)(expected.Pack() >> shift & 0xFF), -2, 2));

    /// <summary>
    /// The camera goes in before build runs, so that build can find and change it.
    /// </summary>
    private Raster DrawWorld(Action build) => Draw(Small, () =>
    {
        new SceneObject("Camera") { LocalPosition = new Vector3(0, 0, -6) }.Add(new Camera());
        build();
    });

    private Raster DrawUi(Screen screen, Action<ICanvas> paint) => Draw(screen, () => new SceneObject("UI").Add(new Painter(paint)));

    private Raster Draw(Screen screen, Action build) =>
        studio.Capture(HeadlessGame.StartScene(_ => build(), new HeadlessMachine { Screen = screen }));

    private sealed class Painter(Action<ICanvas> paint) : Component, ICanvasPainter
    {
        public void Paint(ICanvas canvas) => paint(canvas);
    }
}
