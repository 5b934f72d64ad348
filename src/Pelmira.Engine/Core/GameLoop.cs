namespace Pelmira.Engine;

/// <summary>One running game: its time, its input and its current scene. The host turns it frame by frame.</summary>
public sealed partial class GameLoop
{
    public const float LongestFrame = 0.25f;

    // Per thread, so that tests can run games side by side.
    [ThreadStatic]
    private static GameLoop? current;

    private readonly IReadOnlyList<Action<Scene>> sceneBuilders;
    private readonly Queue<(Action Callback, bool ForPlayer)> callbacks = new();
    private readonly HashSet<string> reportedFailures = [];
    private readonly List<object> kept = [];

    // Kept between broadcasts, so that a resize in every frame of a drag makes no garbage.
    private List<Component>? spareListeners = [];
    private int? requestedScene;

    /// <param name="sceneBuilders">Fills each scene, by index.</param>
    public GameLoop(Host host, IReadOnlyList<Action<Scene>> sceneBuilders, Screen screen, int firstScene = 0)
    {
        Host = host;
        Screen = screen;
        Input = new Input(host.Clock);
        this.sceneBuilders = sceneBuilders;
        MakeCurrent();
        BuildScene(firstScene);
    }

    public static GameLoop Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public Host Host { get; }

    public Scene Scene { get; private set; } = null!;

    public Screen Screen { get; private set; }

    public Input Input { get; }

    public RandomGenerator Random { get; } = new(0);

    public double Time { get; private set; }

    public float Delta { get; private set; }

    /// <summary>The frames run so far.</summary>
    public long Frame { get; private set; }

    public bool InBackground { get; private set; }

    /// <summary>The game has asked to end; the host answers with <see cref="Quit"/> after the frame.</summary>
    public bool QuitRequested { get; private set; }

    public bool HasQuit { get; private set; }

    public void MakeCurrent() => current = this;

    /// <summary>This game's one object of a class, made on first use and kept from scene to scene.</summary>
    public T Kept<T>() where T : class, new()
    {
        foreach (object item in kept)
        {
            if (item is T found)
            {
                return found;
            }
        }

        var made = new T();
        kept.Add(made);
        return made;
    }

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public void LoadScene(int index) => requestedScene = index;

    /// <summary>Runs a service's answer at the start of the next frame. An answer to the player's request answers the player.</summary>
    public void Post(Action callback) => callbacks.Enqueue((callback, Log.AnswersPlayer));

    public void RequestQuit() => QuitRequested = true;

    public void RunFrame(float seconds)
    {
        if (InBackground || HasQuit)
        {
            return;
        }

        MakeCurrent();
        Frame++;
        Delta = Math.Clamp(seconds, 0, LongestFrame);
        Time += Delta;
        if (requestedScene is { } index)
        {
            requestedScene = null;
            Scene.Unload();
            BuildScene(index);
        }

        Input.BeginFrame();
        Scene.Run(Phase.Input);
        RunCallbacks();
        Scene.RunFrame();
        UiRoot.Of(Scene)?.NoteOffersShown();
        ChangeCover();
    }

    public void Resize(Screen screen)
    {
        if (screen != Screen)
        {
            Screen = screen;
            Broadcast(static component => component.OnResize());
        }
    }

    /// <summary>Leaving and returning come in strict pairs: a repeat of either is dropped.</summary>
    public void SetBackground(bool inBackground)
    {
        if (inBackground != InBackground && !HasQuit)
        {
            InBackground = inBackground;
            Input.CancelTouches();
            Host.Find<IAudioDevice>()?.SetPaused(inBackground);
            Broadcast(component => component.OnBackground(inBackground));
        }
    }

    /// <summary>Gives every component its last word, once.</summary>
    public void Quit()
    {
        if (!HasQuit)
        {
            HasQuit = true;
            DropCover();
            Broadcast(static component => component.OnQuit());
        }
    }

    /// <summary>Runs a step; if it throws, that is reported and the game goes on.</summary>
    public void Guard(Action step) => Guard(static step => step(), step);

    /// <summary>As <see cref="Guard(Action)"/>, for a step that needs no closure.</summary>
    public void Guard<T>(Action<T> step, T argument)
    {
        try
        {
            step(argument);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    internal void Report(Exception exception)
    {
        if (reportedFailures.Add($"{exception.GetType()}{exception.StackTrace}"))
        {
            Host.Log.StepFailed(exception);
        }
    }

    private void RunCallbacks()
    {
        for (int waiting = IsCovered ? 0 : callbacks.Count; waiting > 0; waiting--)
        {
            (Action callback, bool forPlayer) = callbacks.Dequeue();
            using (Log.Answering(forPlayer))
            {
                Guard(callback);
            }
        }
    }

    private void BuildScene(int index)
    {
        Scene = new Scene(this, index);
        sceneBuilders[index](Scene);
    }

    private void Broadcast(Action<Component> notice)
    {
        MakeCurrent();

        // Listed first, since a notice may add or destroy objects; a notice that broadcasts in turn lists afresh.
        List<Component> listeners = spareListeners ?? [];
        spareListeners = null;
        Scene.Root.Collect(listeners);
        foreach (Component component in listeners)
        {
            if (!component.Object.IsDestroyed)
            {
                Guard(notice, component);
            }
        }

        listeners.Clear();
        spareListeners = listeners;
    }
}
