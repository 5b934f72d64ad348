using System.Collections.Concurrent;
using System.Reflection;

namespace Pelmira.Engine;

/// <summary>
/// Behaviour on a scene object. It is stepped while it is enabled and its object is shown, and only
/// in the phases that it overrides.
/// </summary>
public abstract class Component
{
    private static readonly string[] StepNames =
        [nameof(OnInput), nameof(OnFrame), nameof(OnAnimate), nameof(OnLateFrame), nameof(OnEndOfFrame)];

    private static readonly ConcurrentDictionary<Type, int> PhasesByType = new();

    /// <summary>Set when the component is added to an object.</summary>
    public SceneObject Object { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
            {
                RefreshRunning();
            }
        }
    } = true;

    /// <summary>Enabled, on an object that is shown.</summary>
    public bool IsRunning { get; private set; }

    public bool HasTakenFirstFrame { get; private set; }

    /// <summary>A bit for each phase that the component has a step for.</summary>
    internal int Phases { get; private set; }

    /// <summary>A bit for each phase whose list holds the component now.</summary>
    internal int ListedPhases { get; set; }

    /// <summary>Takes the first-frame step now, shown or not, unless it has been taken.</summary>
    public void TakeFirstFrame()
    {
        if (HasTakenFirstFrame)
        {
            return;
        }

        HasTakenFirstFrame = true;
        try
        {
            OnFirstFrame();
        }
        catch (Exception exception)
        {
            Object.Scene.Loop.Report(exception);
        }
    }

    /// <summary>The component has been added to its object, shown or not.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Once, before any recurring step.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Each time the component starts running.</summary>
    protected virtual void OnShow() { }

    /// <summary>Each time the component stops running.</summary>
    protected virtual void OnHide() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>At the start of a frame, with that frame's input.</summary>
    protected internal virtual void OnInput() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After the per-frame steps and the timed tasks.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnEndOfFrame() { }

    /// <summary>The screen has changed size. Hidden components are told too.</summary>
    protected internal virtual void OnResize() { }

    /// <summary>The game goes to the background (true) or returns. Hidden components are told too.</summary>
    protected internal virtual void OnBackground(bool inBackground) { }

    /// <summary>The game is ending, perhaps from the background. Hidden components are told too.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>Runs a task after a while and then every <paramref name="interval"/> seconds, without drift.</summary>
    protected void Repeat(double delay, double interval, Action task) => Object.Scene.Schedule(this, delay, interval, task);

    protected void After(double delay, Action task) => Object.Scene.Schedule(this, delay, null, task);

    internal virtual void Attach(SceneObject owner)
    {
        Object = owner;
        Phases = PhasesByType.GetOrAdd(GetType(), FindPhases);
        OnCreate();
        RefreshRunning();
    }

    internal void RefreshRunning()
    {
        bool running = Enabled && Object.IsShown;
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            Object.Scene.Enlist(this);
            OnShow();
        }
        else
        {
            OnHide();
        }
    }

    private static int FindPhases(Type type)
    {
        int phases = 0;
        for (int phase = 0; phase < StepNames.Length; phase++)
        {
            MethodInfo step = type.GetMethod(StepNames[phase], BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            phases |= step.DeclaringType == typeof(Component) ? 0 : 1 << phase;
        }

        return phases;
    }
}
