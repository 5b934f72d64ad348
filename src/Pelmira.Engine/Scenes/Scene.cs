/*
 * Drives the components of one object tree through the phases of a frame. A component that starts
 * running is queued by Enlist; before each phase of RunFrame the queue is emptied, first-frame
 * steps are taken and the component joins the list of each phase it overrides. Run then steps that
 * list, and timed tasks run between Frame and Animate. RunFrame leaves out the Input phase, which
 * needs its own call to Run.
 */
namespace Pelmira.Engine;

/// <summary>A tree of scene objects and the steps of their components.</summary>
public sealed class Scene
{
    private const int PhaseCount = (int)Phase.EndOfFrame + 1;

    private readonly List<Component>[] steps = [.. Enumerable.Range(0, PhaseCount).Select(_ => new List<Component>())];
    private readonly Queue<Component> newlyRunning = new();
    private readonly List<TimedTask> tasks = [];
    private Component?[] singletons = [];

    internal Scene(GameLoop loop, int index)
    {
        Loop = loop;
        Index = index;
        Root = new SceneObject(this);
    }

    public static Scene Current => GameLoop.Current.Scene;

    public GameLoop Loop { get; }

    public int Index { get; }

    /// <summary>The parent of every object that has no other.</summary>
    public SceneObject Root { get; }

    /// <summary>Objects that exist now, the root aside.</summary>
    public int ObjectCount { get; internal set; }

    /// <summary>The scene that this one covers, if any.</summary>
    internal Scene? Beneath { get; init; }

    /// <summary>The colliders that are running.</summary>
    internal List<Collider> Colliders { get; } = [];

    /// <summary>Hands a named message to the receivers on the first object of a name.</summary>
    public void Send(string objectName, string message, string argument) => Root.Find(objectName)?.Send(message, argument);

    /// <summary>Replaces the content of <paramref name="hits"/> with every collider that a ray passes through.</summary>
    public void CastRay(Ray ray, float length, List<Collider> hits)
    {
        hits.Clear();
        foreach (Collider collider in Colliders)
        {
            if (collider.IsHitBy(ray, length))
            {
                hits.Add(collider);
            }
        }
    }

    /// <summary>
    /// The ref points into the present array, so use it before asking for a higher slot: growing
    /// copies the array and leaves older refs on the old one. Slot 20 in an empty array makes room
    /// for 36.
    /// </summary>
    internal ref Component? Singleton(int slot)
    {
        if (slot >= singletons.Length)
        {
            Array.Resize(ref singletons, slot + 16);
        }

        return ref singletons[slot];
    }

    internal void Enlist(Component component) => newlyRunning.Enqueue(component);

    internal void Schedule(Component owner, double delay, double? interval, Action work)
    {
        // A null interval means a single run and passes the check as 1; zero or less throws.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(interval ?? 1, nameof(interval));
        tasks.Add(new TimedTask(owner, Loop.Time + delay, interval, work));
    }

    internal void RunFrame()
    {
        RunAfterFirstFrames(Phase.Frame);
        RunTasks();
        RunAfterFirstFrames(Phase.Animate);
        RunAfterFirstFrames(Phase.Late);
        RunAfterFirstFrames(Phase.EndOfFrame);
    }

    /// <summary>Steps the running components of a phase, and drops the others from its list.</summary>
    internal void Run(Phase phase)
    {
        List<Component> list = steps[(int)phase];
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            Component component = list[i];
            if (component.IsRunning)
            {
                // Kept entries move down over dropped ones, so their order holds. With A, B, C and
                // B hidden, C moves to index 1 and the tail is cut.
                list[kept++] = component;
                Step(component, phase);
            }
            else
            {
                // Clearing the bit lets List add the component again once it is back.
                component.ListedPhases &= ~(1 << (int)phase);
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    internal void Unload() => Root.Destroy();

    private void RunAfterFirstFrames(Phase phase)
    {
        // The loop also takes components that a first-frame step sets running, so they still get
        // this phase.
        while (newlyRunning.TryDequeue(out Component? component))
        {
            if (component.IsRunning)
            {
                component.TakeFirstFrame();
                List(component);
            }
        }

        Run(phase);
    }

    private void List(Component component)
    {
        // Skipping listed bits keeps a component that was hidden and shown again from being
        // stepped twice. Phases 00110 with 00010 listed leaves 00100, which goes to list 2,
        // Animate.
        int missing = component.Phases & ~component.ListedPhases;
        component.ListedPhases |= missing;
        for (int phase = 0; missing != 0; phase++, missing >>= 1)
        {
            if ((missing & 1) != 0)
            {
                steps[phase].Add(component);
            }
        }
    }

    private void RunTasks()
    {
        // The count is fixed beforehand, so a task scheduled by another waits for the next frame.
        for (int i = 0, count = tasks.Count; i < count; i++)
        {
            tasks[i].RunIfDue(Loop);
        }

        tasks.RemoveAll(static task => task.IsOver);
    }

    private void Step(Component component, Phase phase)
    {
        // Caught for each component, so one that throws does not cost the others their step.
        try
        {
            switch (phase)
            {
                case Phase.Input: component.OnInput(); break;
                case Phase.Frame: component.OnFrame(); break;
                case Phase.Animate: component.OnAnimate(); break;
                case Phase.Late: component.OnLateFrame(); break;
                case Phase.EndOfFrame: component.OnEndOfFrame(); break;
            }
        }
        catch (Exception exception)
        {
            Loop.Report(exception);
        }
    }
}
