/*
 * Checks the frame loop and the scene: the order of a component's steps, timed tasks, covered
 * scenes, errors, singletons, and the geometry of objects and cameras. Probe records its steps by
 * name and Metronome records the game's time at each beat, so the tests compare lists rather than
 * look into the loop. Both run only when frames are run, by RunFrame or Advance.
 */
namespace Pelmira.Tests.Engine;

public class SceneTests
{
    [Fact]
    public void AFrameTakesItsStepsInOrderAndSkipsWhatIsHidden()
    {
        var probe = new Probe();
        var game = HeadlessGame.StartScene(_ => new SceneObject("probe", new SceneObject("parent")).Add(probe));
        // A task set with no delay in the first frame still runs in that frame, between the frame
        // step and the animation.
        Assert.Equal(["create", "first", "frame", "task", "animate", "late", "end"], probe.Steps);

        probe.Steps.Clear();
        probe.Object.Parent!.SetActive(false);
        game.RunFrame();
        Assert.Empty(probe.Steps);

        // Flickering between two frames must not list the component twice.
        probe.Object.Parent.SetActive(true);
        probe.Enabled = false;
        probe.Enabled = true;
        game.RunFrame();
        // Showing the object again repeats neither "create" nor "first".
        Assert.Equal(["frame", "animate", "late", "end"], probe.Steps);
    }

    /// <param name="unevenness">Each frame's length is drawn from (1 ± this) / frames per second.</param>
    [Theory]
    [InlineData(7, 0, 1)]
    [InlineData(144, 0, 1)]
    [InlineData(60.37f, 0, 1)]
    [InlineData(60, 0.9f, 1)]
    [InlineData(5, 0.2f, 0.1)]
    public void ARepeatingTaskKeepsItsPhase(float framesPerSecond, float unevenness, double interval)
    {
        var game = HeadlessGame.StartScene();
        Metronome metronome = new SceneObject("Metronome").Add(new Metronome { Interval = interval });
        double start = game.Loop.Time;
        // The fixed seed gives the same uneven frames on every run.
        var random = new Random(3);
        float longest = (1 + unevenness) / framesPerSecond;
        while (game.Loop.Time < start + (1000 * interval))
        {
            // The random share is spread over -1 to 1. With 5 frames per second and 0.2, frames
            // last 0.16 to 0.24 s, so one frame can hold two or three beats of 0.1 s.
            game.RunFrame((1 + (unevenness * ((2 * random.NextSingle()) - 1))) / framesPerSecond);
        }

        // Each beat comes in the first frame that reaches its time, however late the one before it came, and
        // a frame longer than a beat takes every beat that it holds.
        Assert.Equal(Math.Floor((game.Loop.Time - start + 1e-6) / interval), metronome.Beats.Count);
        // Beat 0 is due one interval after the start, hence the index plus 1. No beat may come
        // early, nor later than one longest frame.
        Assert.All(metronome.Beats.Index(), beat => Assert.InRange(beat.Item - start - ((beat.Index + 1) * interval), -1e-6, longest));
    }

    [Fact]
    public void TheSceneBeneathACoverKeepsItsTimeAndItsAnswersUntilItIsUncovered()
    {
        var game = HeadlessGame.StartScene();
        Metronome metronome = Metronome.Instance;
        int answers = 0;
        Assert.True(game.Loop.TryCover(_ => { }));
        game.RunFrame();
        double covered = game.Loop.Time;
        game.Loop.Post(() => answers++);
        game.Advance(3);
        Assert.Equal(0, answers);

        game.Loop.Uncover();
        game.RunFrame();
        // The posted answer waits for the uncovered scene, and the frame that uncovers it adds no
        // time.
        Assert.Equal((1, covered), (answers, game.Loop.Time));
        game.Advance(1);
        // The three seconds under the cover would have added three more beats.
        Assert.Single(metronome.Beats);
    }

    [Fact]
    public void AStepThatThrowsIsReportedOnceAndTheRestGoesOn()
    {
        var game = HeadlessGame.StartScene();
        new SceneObject("broken").Add(new Broken());
        Probe probe = new SceneObject("probe").Add(new Probe());

        // The error comes out of RunFrame after the frame is done; the plain call that follows
        // would fail the test if the same error were thrown again.
        Assert.Throws<AggregateException>(game.RunFrame);
        game.RunFrame();
        // The probe was added after the broken component, and still had its step in both frames.
        Assert.Equal(2, probe.Steps.Count(step => step == "frame"));
    }

    [Fact]
    public void SingletonsGoWithTheirScene()
    {
        var game = HeadlessGame.StartScene();
        Metronome first = Metronome.Instance;
        Assert.Same(first, Metronome.Instance);

        game.Loop.LoadScene(0);
        game.Advance(2);
        Assert.NotSame(first, Metronome.Instance);
        // Two seconds have passed, enough for a beat if the old metronome were still running.
        Assert.Empty(first.Beats);
    }

    [Fact]
    public void APlaceInTheWorldIsKeptInTheParentsSpace()
    {
        HeadlessGame.StartScene();
        var parent = new SceneObject("parent") { LocalPosition = new(1, 2, 3), LocalRotation = Rotations.Euler(0, 90, 0), LocalScale = new(2) };
        var child = new SceneObject("child", parent) { Position = new(5, 2, 3), Rotation = Quaternion.Identity };

        // The child is 4 along x from its parent. Undoing the turn makes that 4 along z, and
        // undoing the scale of 2 leaves (0, 0, 2).
        Assert.True(Vector3.Distance(new(0, 0, 2), child.LocalPosition) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.UnitZ, child.Forward) < 1e-4f);
    }

    [Theory]
    [InlineData(0f, 0.9f, -9.6f, 1.95f, 427, -350)]
    [InlineData(0.4f, 0.75f, -13f, 2.19f, 699, -288)]
    public void ARayThroughWhereSomethingAppearsHitsIt(float viewLeft, float eyeY, float eyeZ, float lookY, float uiX, float uiY)
    {
        HeadlessGame.StartScene();
        Camera camera = new SceneObject("camera") { LocalPosition = new(100, eyeY, eyeZ) }
            .Add(new Camera { Viewport = new(viewLeft, 0, 1 - viewLeft, 1) });
        camera.Object.LookAt(new(100, lookY, -0.35f));
        Collider feet = new SceneObject("feet") { LocalPosition = new(102.4f, 0, -0.1f) }.Add(new Collider { Radius = 0.05f });
        // Only 0.4 beside the target and as small, so a ray that is slightly off hits the wrong
        // collider or none.
        new SceneObject("aside") { LocalPosition = new(102, 0, -0.1f) }.Add(new Collider { Radius = 0.05f });

        Assert.True(Vector2.Distance(new(uiX, uiY), camera.ToUi(feet.Object.Position)) < 4);
        List<Collider> hits = [];
        // The point goes from the world to the screen and back into a ray, so both directions have
        // to agree, also where the viewport leaves out the left of the screen.
        Scene.Current.CastRay(camera.RayThrough(camera.ToScreen(feet.Object.Position)), 100, hits);
        Assert.Equal([feet], hits);
    }

    private sealed class Probe : Component
    {
        public List<string> Steps { get; } = [];

        protected override void OnCreate() => Steps.Add("create");

        protected override void OnFirstFrame()
        {
            Steps.Add("first");
            After(0, () => Steps.Add("task"));
        }

        protected override void OnFrame() => Steps.Add("frame");

        protected override void OnAnimate() => Steps.Add("animate");

        protected override void OnLateFrame() => Steps.Add("late");

        protected override void OnEndOfFrame() => Steps.Add("end");
    }

    private sealed class Metronome : SceneSingleton<Metronome>
    {
        public double Interval { get; init; } = 1;

        /// <summary>The game's time at each beat.</summary>
        public List<double> Beats { get; } = [];

        /// <summary>
        /// Adding the component runs this, after the initialiser has set Interval; the first beat
        /// comes one interval later.
        /// </summary>
        protected override void OnCreate() => Repeat(Interval, Interval, () => Beats.Add(Object.Scene.Loop.Time));
    }

    private sealed class Broken : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }
}
