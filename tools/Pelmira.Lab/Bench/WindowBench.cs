/*
 * Drives the real program on a virtual desktop and measures launch time, memory and processor use.
 * A headless game first writes the late save and tells where the tab buttons are; the program is
 * then launched on that folder several times, clicked through its tabs and minimised. A second,
 * new game is measured in and out of focus after the first has quit, so the two do not compete for
 * the processor.
 */
using System.Diagnostics;
using Pelmira.Desktop;
using Pelmira.Game.Scenes;

namespace Pelmira.Lab;

/// <summary>The real executable, with sound, on a late save and a virtual desktop.</summary>
internal static class WindowBench
{
    private const int Launches = 3;
    private const int MostLaunchMilliseconds = 2000;

    private static readonly TimeSpan MinimisedSpell = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan FocusedSpell = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan AsideSpell = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    public static IEnumerable<Figure> Measure()
    {
        using var desktop = new VirtualDesktop();
        using var data = new ScratchFolder();
        Vector2[] tabs = StoreLateSave(data.Path);

        // A new desktop has an empty shader cache, which the first launch fills.
        yield return Figure.AtMost(MostLaunchMilliseconds, "ms", "Launch to playable, first time ever", TimeLaunch(desktop, data.Path));
        double[] launches = [.. Enumerable.Range(0, Launches).Select(_ => TimeLaunch(desktop, data.Path))];
        yield return Figure.AtMost(MostLaunchMilliseconds, "ms", "Launch to playable", launches.Median());

        WindowedGame game = Launch(desktop, data.Path);
        foreach (Vector2 tab in tabs)
        {
            game.Click((int)tab.X, (int)tab.Y);
            // In X, button 5 is the wheel turned down: ten notches at the first point, then forty
            // left clicks at the second, 50 ms apart.
            game.Do($"sleep 0.5 {game.PointAt(300, 400)} click --repeat 10 --delay 50 5 {game.PointAt(1060, 440)} click --repeat 40 --delay 50 1");
        }

        // A Process keeps the memory figures that it has read, so without this they could date
        // from earlier.
        game.Process.Refresh();
        yield return Figure.AtMost(350, "MB", "Resident after a play through the tabs", game.Process.WorkingSet64 >> 20) with
        {
            Remark = $"peak {game.Process.PeakWorkingSet64 >> 20}",
        };

        game.Do($"windowminimize {game.Window}");
        // The spell starts only once the game has reported that it is in the background and has
        // had time to settle.
        game.Expect("Went to the background.");
        Thread.Sleep(Settling);
        yield return Figure.AtMost(1, "% core", "Minimised", 100 * CoresUsed(game, MinimisedSpell));
        Quit(game);
        yield return MeasureAside(desktop);
    }

    /// <summary>A new game left at the battle, in sight beside the window that the player is at.</summary>
    private static Figure MeasureAside(VirtualDesktop desktop)
    {
        using var data = new ScratchFolder();
        WindowedGame game = Launch(desktop, data.Path);
        Thread.Sleep(Settling);
        double focused = CoresUsed(game, FocusedSpell);
        game.LookAway();
        Thread.Sleep(Settling);
        double aside = CoresUsed(game, AsideSpell);
        Quit(game);
        return Figure.AtMost(100, "% core", "Idle battle beside another window", 100 * aside) with
        {
            Remark = $"{100 * focused:0} % while focused",
        };
    }

    /// <summary>All the executable's threads together, the renderer's included.</summary>
    private static double CoresUsed(WindowedGame game, TimeSpan spell)
    {
        TimeSpan before = game.Process.TotalProcessorTime;
        Thread.Sleep(spell);
        // Processor time over wall time, in cores: 15 s used in a spell of 30 s is 0.5, and two
        // threads busy throughout give 2.
        return (game.Process.TotalProcessorTime - before) / spell;
    }

    /// <summary>Returns the window's pixels at which that game has its tab buttons.</summary>
    private static Vector2[] StoreLateSave(string folder)
    {
        using var store = new DiskSettings(folder, new HeadlessLog());
        // The clock starts at the present instead of the machine's fixed default, so that times in
        // the save agree with the real clock at the launches.
        HeadlessGame game = HeadlessGame.Start(PreparedSaves.LateGame, new HeadlessMachine { Store = store, Clock = new(DateTimeOffset.UtcNow) });
        Screen screen = game.Loop.Screen;
        // Positions count upwards from the bottom and clicks downwards from the top, so at a
        // height of 720 a Y of 100 becomes 620. They fit the window only while it has the size of
        // this headless screen.
        return
        [
            .. UiRoot.Instance.Object.GetAllBelow<TabButton>().Where(button => button.IsRunning)
                .Select(button => screen.ToPixel(button.Object.Position.AsVector2()))
                .Select(pixel => pixel with { Y = screen.Height - pixel.Y }),
        ];
    }

    private static double TimeLaunch(VirtualDesktop desktop, string folder)
    {
        var watch = Stopwatch.StartNew();
        WindowedGame game = Launch(desktop, folder);
        // Read before the pause and the quit, so that neither counts as part of the launch.
        long milliseconds = watch.ElapsedMilliseconds;
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Quit(game);
        return milliseconds;
    }

    private static WindowedGame Launch(VirtualDesktop desktop, string folder)
    {
        var game = new WindowedGame(desktop, folder, audioDriver: "dummy");
        game.Expect($"scene {GameScenes.Game} shown");
        return game;
    }

    private static void Quit(WindowedGame game)
    {
        // The signal only asks the game to end; waiting for that keeps the next launch from
        // overlapping with this one.
        game.Signal("TERM");
        game.ExpectQuit();
    }
}
