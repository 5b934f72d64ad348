/*
 * Checks the widgets without a window: line breaking and shrinking of labels, anchoring, tweens
 * and painting. Each test hangs its widgets on the UI root of a fresh headless scene. What is
 * painted goes to MeasuringCanvas, which draws nothing and adds up the area covered.
 */
using System.Text;
using Pelmira.Game.Scenes;
using Pelmira.Tests.Bench;

namespace Pelmira.Tests.Engine;

public class WidgetTests
{
    private readonly HeadlessGame game = HeadlessGame.StartScene();

    private static SceneObject Root => UiRoot.Instance.Object;

    /// <summary>
    /// In the expected text a bar stands for a line break. At size 32, five full-width characters
    /// take 160 of the 162 units, so "あいうえお" would fit; but "。" may not begin a line and takes "お"
    /// down with it. Likewise "「" may not end a line, and Korean breaks at its spaces.
    /// </summary>
    [Theory]
    [InlineData("one two three", 150, "one two|three")]
    [InlineData("one\n\ntwo", 150, "one||two")]
    [InlineData("あいうえお。かき", 162, "あいうえ|お。かき")]
    [InlineData("一二三四「五六」", 162, "一二三四|「五六」")]
    [InlineData("가나다 라마바사", 150, "가나다|라마바사")]
    public void LinesBreakWhereTheScriptAllows(string text, float width, string lines)
    {
        Label label = Root.AddLabel("Label", TextStyle.Body.Sized(32).Left, width, 500);
        label.Text = text;

        Assert.Equal(lines.Split('|'), label.Lines);
        // The lines must come from breaking alone, not from smaller letters.
        Assert.Equal(32, label.FittedSize);
    }

    [Fact]
    public void ATextShrinksRatherThanSplitAWordAndReportsWhenThatIsNotEnough()
    {
        Label label = Root.AddLabel("Label", TextStyle.Body, 150, 200);
        label.Text = "Extraordinarily";
        Assert.Single(label.Lines);
        // The lower bound catches a text that shrinks further than it needs to.
        Assert.InRange(label.TextSize.X, 120, 150);
        Assert.False(label.Overflows);

        label.Text += "Extraordinarily";
        Assert.True(label.Overflows);
        Assert.Single(game.FindMisfitLabels());
    }

    /// <summary>
    /// The UI is at least 1920 by 1080 units and grows along the longer side: 1024x768 gives 1920
    /// by 1440, 1680x720 gives 2520 by 1080. The bar takes 0.4 of the width, which is 768 and 1008.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, -960, -720, 768)]
    [InlineData(1680, 720, -1260, -540, 1008)]
    public void AnchorsFollowTheScreenThroughEveryLevel(int width, int height, float left, float bottom, float barWidth)
    {
        Panel bar = Root.AddPanel("Bar").With(Layout.TabBar);
        // The object between has no widget of its own, so the anchor must look past it to the bar.
        // The corner is 10 wide and its centre lies 5 inside, so its edges meet the bar's.
        Panel corner = new SceneObject("Between", bar.Object).AddPanel("Corner", 10, 10).Pin(Side.TopRight, -5, -5);
        game.Loop.Resize(new Screen(width, height));

        Assert.True(Vector2.Distance(new(left, bottom), bar.Bounds.Min) < 0.01f);
        Assert.True(Vector2.Distance(new(left + barWidth, bottom + Layout.BottomBarHeight), corner.Bounds.Max) < 0.01f);
    }

    [Fact]
    public void ATweenWaitsPlaysFinishesOnceAndReversesFromWhereItStands()
    {
        int finished = 0;
        var tween = new SceneObject("Thing").Add(new PositionTween { To = Vector3.UnitX * 10, Duration = 1, Delay = 0.5f });
        tween.Finished += () => finished++;
        tween.Replay();
        game.Advance(1);
        // Of the one second, 0.5 goes to the delay and 0.5 is half of the way to 10.
        Assert.Equal(5, tween.Object.Position.X, 0.01f);

        game.Advance(2);
        Assert.Equal((10, 1, false), (tween.Object.Position.X, finished, tween.IsPlaying));

        (tween.Delay, tween.Factor, tween.Style) = (0, 0.5f, TweenStyle.PingPong);
        tween.PlayReverse();
        game.Advance(0.75);
        // From the middle the tween needs 0.5 s back to 0, turns, and has 0.25 s left to reach
        // 2.5.
        Assert.Equal(2.5f, tween.Object.Position.X, 0.01f);
        // Going back and forth has no end, so Finished is not raised again.
        Assert.Equal(1, finished);
    }

    /// <summary>
    /// At 0.02 the sprite is 8 units wide, less than one border of the sliced picture, and its
    /// height of 30 is less than two. The clockwise case fills past the half.
    /// </summary>
    [Theory]
    [InlineData("sliced", FillDirection.Rightward, 1)]
    [InlineData("sliced", FillDirection.Rightward, 0.6f)]
    [InlineData("sliced", FillDirection.Rightward, 0.02f)]
    [InlineData("plain", FillDirection.Upward, 0.3f)]
    [InlineData("plain", FillDirection.Clockwise, 0.625f)]
    public void ASpriteCoversTheShareThatItIsFilledAndPaintingAllocatesNothing(string picture, FillDirection direction, float amount)
    {
        Sprite sprite = Root.AddImage(picture, 400, 30);
        (sprite.Fit, sprite.FillDirection, sprite.FillAmount) = (PictureFit.Stretch, direction, amount);
        Root.AddLabel("Label", TextStyle.Outlined, 100, 50).Text = "Text";
        var canvas = new MeasuringCanvas();
        UiRoot.Instance.Paint(canvas);
        Assert.Equal(400 * 30 * amount, canvas.Covered, 0.5f);

        // The label above covers no area here; it is there so that painting text is held to this
        // rule as well.
        Assert.Equal(0, Allocation.OfWarm(() => UiRoot.Instance.Paint(canvas)));
    }

    private sealed class MeasuringCanvas : ICanvas
    {
        public Rect? Clip { get; set; }

        public float Covered { get; private set; }

        public PictureInfo? Describe(string picture) => picture == "sliced" ? new(new(64), 20, 20, 20, 20) : new(new(64), 0, 0, 0, 0);

        public void Picture(string picture, Vector2 wholeSize, Rect area, Rect uv, in Matrix3x2 transform, Color tint) =>
            Fill(area, transform, tint);

        /// <summary>
        /// The transform is ignored, so areas count in the widget's own units.
        /// </summary>
        public void Fill(Rect area, in Matrix3x2 transform, Color color) => Covered += area.Width * area.Height;

        public void Quad(string picture, bool additive, in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d) =>
            Covered += Vector3.Cross(c.Position - a.Position, d.Position - b.Position).Length() / 2;

        public void Glyph(Rune glyph, FontScript script, float size, float stroke, Vector2 baseline, in Matrix3x2 transform, Color color)
        {
        }
    }
}
