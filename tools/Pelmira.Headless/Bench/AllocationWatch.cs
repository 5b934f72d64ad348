using Pelmira.Desktop;

namespace Pelmira.Lab;

/// <summary>What a game allocates frame by frame, for the bench and the tests.</summary>
public static class AllocationWatch
{
    /// <summary>How far a drag takes the window's edge, in pixels.</summary>
    private const int DragReach = 200;

    /// <summary>
    /// Plays on, and returns what each quiet frame allocated: one in which no text or model changed, no picture
    /// showed for the first time and nothing was saved.
    /// </summary>
    public static List<long> WatchQuietFrames(Workload load, double seconds, Renderer? renderer = null)
    {
        List<long> quiet = [];
        int content = Fingerprint(load.Game);
        for (double frames = seconds * load.Game.FramesPerSecond; frames > 0; frames--)
        {
            long? bytes = AllocatedBy(
                static frame =>
                {
                    frame.load.RunFrame();
                    frame.renderer?.DrawOffscreen(frame.load.Game.Loop);
                },
                (load, renderer));
            if (content == (content = Fingerprint(load.Game)) && renderer is not { Stats.Uploads: > 0 } && bytes is { } counted)
            {
                quiet.Add(counted);
            }
        }

        return quiet;
    }

    /// <summary>
    /// Drags the window's edge a pixel a frame, out and back, as a player who resizes it does, and returns what each
    /// resize allocated. The frames between are not counted: they are the quiet frames' business.
    /// </summary>
    public static List<long> WatchResizes(Workload load, double seconds)
    {
        List<long> resizes = [];
        Screen start = load.Game.Loop.Screen;
        for (int frame = 0; frame < seconds * load.Game.FramesPerSecond; frame++)
        {
            Screen dragged = start with { Width = start.Width + DragReach - Math.Abs(DragReach - (frame % (2 * DragReach))) };
            if (AllocatedBy(static resize => resize.Loop.Resize(resize.dragged), (load.Game.Loop, dragged)) is { } bytes)
            {
                resizes.Add(bytes);
            }

            load.RunFrame();
        }

        load.Game.Loop.Resize(start);
        return resizes;
    }

    /// <summary>
    /// What the work allocated on this thread, or null if the collector paused it meanwhile. A collection empties the
    /// thread's allocation buffer, and its unused rest then counts as allocated although nothing here asked for it:
    /// another thread's garbage would show as this work's.
    /// </summary>
    public static long? AllocatedBy<T>(Action<T> work, T argument)
    {
        TimeSpan paused = GC.GetTotalPauseDuration();
        long before = GC.GetAllocatedBytesForCurrentThread();
        work(argument);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return GC.GetTotalPauseDuration() == paused ? bytes : null;
    }

    private static int Fingerprint(HeadlessGame game)
    {
        var hash = new HashCode();
        hash.Add(game.Machine.Settings.WriteCount);
        hash.Add(((MemoryFolder)game.Machine.Files).WriteCount);
        hash.Add(game.Loop.Scene.ObjectCount);
        hash.Add(MonsterController.Instance.m_BattleMonster);
        AddTexts(UiRoot.Instance.Object, ref hash);
        return hash.ToHashCode();
    }

    private static void AddTexts(SceneObject node, ref HashCode hash)
    {
        hash.Add(node.Get<Label>()?.Text);
        foreach (SceneObject child in node.Children)
        {
            if (child.IsActive)
            {
                AddTexts(child, ref hash);
            }
        }
    }
}
