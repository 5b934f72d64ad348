/*
 * Checks which widget a press reaches, when it becomes a click, and how a list scrolls under the
 * finger. The constructor builds one scene for all tests, and Watch writes each button's presses,
 * releases and clicks into one shared list, so a test can compare their order across buttons. The
 * button behind everything shows where a press went that the others let through.
 */
using Pelmira.Game.Scenes;

namespace Pelmira.Tests.Engine;

public class PointerTests
{
    private const int Rows = 20;
    private const float RowHeight = 100;

    private readonly List<string> events = [];
    private readonly HeadlessGame game;
    /// <summary>
    /// Set by the scene's building callback, which StartScene runs before it returns.
    /// </summary>
    private ScrollPanel list = null!;

    // A button over the whole screen; on it one at the left and, in the centre, a list 400 high.
    public PointerTests() => game = HeadlessGame.StartScene(_ =>
    {
        SceneObject root = UiRoot.Instance.Object;
        Watch(root.AddLayer("Behind").Add(new Button()));
        Watch(root.AddButton("Lone", ButtonLook.Green, 200, 100).At(-600, 0));
        list = root.AddScrollArea("List", 400 + Kit.ScrollInsets.X, 400 + Kit.ScrollInsets.Y);
        list.ContentLength = Rows * RowHeight;
        for (int row = 0; row < Rows; row++)
        {
            // The content hangs from its top left corner with y upwards: row 0 is centred at -50
            // and row 3 at -350. Unscrolled, the list thus shows rows 0 to 3, at 150 down to -150
            // on the screen.
            Watch(list.Content.AddButton($"Row {row}", ButtonLook.Green, 400, RowHeight).At(200, -(row + 0.5f) * RowHeight));
        }
    });

    [Fact]
    public void AClickNeedsTheReleaseOnTheButton()
    {
        game.Tap("Lone");
        Assert.Equal(["Lone down", "Lone up", "Lone click"], events);

        events.Clear();
        game.Drag(new(-600, 0), new(-600, 300));
        game.Press(new(-600, 0));
        // Going to the background lets go of the held button without a click.
        game.StayInBackground(TimeSpan.FromSeconds(1));
        game.RunFrame();
        Assert.Equal(["Lone down", "Lone up", "Lone down", "Lone up"], events);
    }

    [Fact]
    public void ADisabledButtonSwallowsThePressAndOneDisabledWhileHeldIsStillReleased()
    {
        game.Press(new(-600, 0));
        game.Find("Lone").Require<Button>().Enabled = false;
        game.Release();
        game.Tap("Lone");

        // The second tap leaves no line from "Behind" either, so the disabled button still catches
        // the press.
        Assert.Equal(["Lone down", "Lone up"], events);
    }

    [Fact]
    public void WhatIsClippedOrFadedOutTakesNoPress()
    {
        game.Tap(game.Find("Row 5").Position.AsVector2());
        game.Find("Lone").Require<Widget>().Alpha = 0;
        game.Tap(new Vector2(-600, 0));

        Assert.All(events, line => Assert.StartsWith("Behind", line));
        // Tapping by name insists that the button can be reached, whereas tapping a point presses
        // whatever lies there.
        Assert.Throws<InvalidOperationException>(() => game.Tap("Row 5"));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(144)]
    public void ADragCancelsTheClickCoastsOnAndSpringsBackFromTheEnds(int framesPerSecond)
    {
        game.FramesPerSecond = framesPerSecond;
        game.Drag(new(0, -150), new(0, 50));
        Assert.Equal(["Row 3 down", "Row 3 up"], events);
        game.AdvanceUntil(() => !list.IsMoving, 3);
        // The finger itself moves the list by 200; the rest is coasting.
        Assert.InRange(list.Offset, 350, 550);

        // Pulling down by 690 goes past the start from anywhere in the range above: even 550 - 690
        // is -140.
        game.Drag(new(0, 190), new(0, -500));
        Assert.True(list.Offset < 0);
        game.AdvanceUntil(() => !list.IsMoving, 3);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void TheWheelAndTheBarReachBothEnds()
    {
        game.Tap(game.ScrollIntoReach(game.Find($"Row {Rows - 1}")));
        Assert.Equal($"Row {Rows - 1} click", events[^1]);

        Rect bar = game.Find("ScrollBar").Require<Widget>().Bounds;
        // With y upwards, Max is the bar's upper corner, so this drag leads back to the start of
        // the list.
        game.Drag(bar.Centre, bar.Max);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void RawTouchesAreRecordedAgainstTheFingersLastReport()
    {
        UserInput.Instance.TakeFirstFrame();
        game.Press(Vector2.Zero);
        game.MoveTo(new(30, 0));
        game.MoveTo(new(90, 0));
        // The last step is 90 - 30 = 60 units, or 40 pixels at 1.5 units to the pixel; measured
        // from the press it would be 60. The position is 640 + 90 / 1.5 = 700.
        Assert.Equal((true, 700, 40), (UserInput.s_bTouchMove[0], UserInput.s_fTouchPos_x[0], UserInput.s_fTouchMove_x[0]));

        game.Loop.Input.Press(7, Vector2.Zero);
        game.RunFrame();
        // Another finger's press makes a new frame of input, in which the resting finger must not
        // repeat its last movement.
        Assert.Equal((false, true, 0), (UserInput.s_bTouchMove[0], UserInput.s_bTouchStationary[0], UserInput.s_fTouchMove_x[0]));
    }

    private void Watch(Button button)
    {
        button.Pressed += down => events.Add($"{button.Object.Name} {(down ? "down" : "up")}");
        button.Clicked += () => events.Add($"{button.Object.Name} click");
    }
}
