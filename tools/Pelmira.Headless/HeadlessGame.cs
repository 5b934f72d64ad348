using Pelmira.Game.Scenes;

namespace Pelmira.Lab;

/// <summary>The real game without a window, on a manual clock. A step that throws, or a logged error, is thrown at the caller.</summary>
public sealed partial class HeadlessGame
{
    private readonly IReadOnlyList<Action<Scene>> scenes;
    private readonly int firstScene;

    private HeadlessGame(HeadlessMachine? machine, IReadOnlyList<Action<Scene>> scenes, int firstScene)
    {
        Machine = machine ?? new HeadlessMachine();
        this.scenes = scenes;
        this.firstScene = firstScene;
        Launch();
    }

    public HeadlessMachine Machine { get; }

    public GameLoop Loop { get; private set; } = null!;

    public float FramesPerSecond { get; set; } = 60;

    /// <summary>Starts the game and runs the first frame of a scene, by default the game scene.</summary>
    public static HeadlessGame Start(HeadlessMachine? machine = null, int scene = GameScenes.Game) =>
        new(machine, GameScenes.Builders, scene);

    /// <summary>Starts a scene of the caller's own, by default an empty one, and runs its first frame.</summary>
    public static HeadlessGame StartScene(Action<Scene>? build = null, HeadlessMachine? machine = null) =>
        new(machine, [build ?? (_ => { })], 0);

    public void RunFrame() => RunFrame(1 / FramesPerSecond);

    public void RunFrame(float seconds)
    {
        Machine.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Machine.Services.Update(Loop);
        Loop.RunFrame(seconds);
        if (Loop.QuitRequested)
        {
            Loop.Quit();
        }

        Machine.Log.ThrowIfFailed();
    }

    public void Advance(double seconds)
    {
        for (long frames = (long)Math.Round(seconds * FramesPerSecond); frames > 0; frames--)
        {
            RunFrame();
        }
    }

    /// <summary>Runs frames until something holds, and throws if it does not within the time.</summary>
    public void AdvanceUntil(Func<bool> condition, double withinSeconds = 30)
    {
        Loop.MakeCurrent();
        for (double frames = withinSeconds * FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
            {
                throw new TimeoutException($"Still not so after {withinSeconds} s of play.");
            }

            RunFrame();
        }
    }

    /// <summary>Goes to the background, lets time pass there and returns.</summary>
    public void StayInBackground(TimeSpan away)
    {
        Loop.SetBackground(true);
        Machine.Clock.Advance(away);
        Machine.Services.Update(Loop);
        Loop.SetBackground(false);
        Machine.Log.ThrowIfFailed();
    }

    /// <summary>Quits as closing the window does, lets time pass and starts again on the same settings.</summary>
    public void Restart(TimeSpan away = default)
    {
        Loop.Quit();
        Machine.Clock.Advance(away);
        Launch();
    }

    /// <summary>Starts again on the same settings, without letting the game save first.</summary>
    public void Crash() => Launch();

    private void Launch()
    {
        Loop = new GameLoop(Machine.CreateHost(), scenes, Machine.Screen, firstScene);
        RunFrame();
    }
}
