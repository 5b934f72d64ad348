/*
 * Builds the log, settings, window, sound and services, each after those it needs, and then runs
 * the frame loop on the calling thread until a signal or the game asks to quit. Each turn of Play
 * catches up with the lifecycle, handles window events, and updates the device and the services
 * before it runs a frame. What Run declares with "using" is disposed of in reverse order once Play
 * returns or throws, so the services go first and the quit signals last.
 */
using System.Globalization;
using Pelmira.Game.Scenes;

namespace Pelmira.Desktop;

/// <summary>Puts the desktop's host together and runs the game in it.</summary>
internal static class DesktopGame
{
    /// <summary>Returns when the game has quit and its save is on disk.</summary>
    public static void Run(CommandLine commandLine)
    {
        // Only what asks the device for its culture may depend on it.
        CultureInfo culture = CultureInfo.CurrentUICulture;
        // This sets the formatting culture of threads that have not set their own. The UI culture
        // read above is left alone and goes only to the device.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

        Memory.TuneNativeHeap();
        Task preloading = Preloader.Start();
        using var signals = new QuitSignals();
        var logFile = new LogFile(commandLine.DataFolder);
        // While input is traced, the log goes straight to the file, so that repeated lines are
        // neither dropped nor given a count.
        ILogSink log = InputTrace.IsWanted ? logFile : new RepeatFilter(logFile, TimeProvider.System);
        using var settings = new DiskSettings(commandLine.DataFolder, log);
        // Hooked up as soon as there is a log, so that a crash on any thread during the rest of
        // the start is recorded too. It only logs; the process still ends.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Write(LogLevel.Error, $"Crashed: {crash.ExceptionObject}");

        using var window = new GameWindow(log);
        window.Renderer.Rehearse(preloading);
        // Declared after the window and so disposed of before it, as the speaker has to go while
        // SDL is still up.
        using var speaker = new Loudspeaker(log);
        var clock = new FrameClock(TimeProvider.System);
        var device = new DesktopDevice(window, culture, log);
        var host = new Host { Device = device, Clock = clock, Settings = settings, Assets = new ShippedTexts(), Log = log };
        host.Provide(settings);
        host.Provide(speaker);
        host.Provide(FontLibrary.Shipped);
        using var services = new LocalServices(
            host, new DiskFolder(commandLine.DataFolder), new DiskFolder(commandLine.CloudFolder), new DesktopNotifier(log));

        var loop = new GameLoop(host, GameScenes.Builders, window.Screen, GameScenes.Title);
        Play(loop, new Lifecycle(loop, clock, settings.FlushDurably), window, device, services, signals);
    }

    private static void Play(
        GameLoop loop, Lifecycle lifecycle, GameWindow window, DesktopDevice device, LocalServices services, QuitSignals signals)
    {
        var events = new WindowEvents(window, loop, lifecycle);
        var pacer = new FramePacer();
        InputTrace? trace = InputTrace.IsWanted ? new InputTrace(loop) : null;
        // One delegate serves the whole loop, so that no frame allocates its own.
        Action draw = () => window.Draw(loop);
        while (true)
        {
            float seconds = lifecycle.CatchUp();
            events.Pump();
            // Tested after the events are pumped, so that a quit they bring ends the loop before
            // another frame runs.
            if (signals.Received || loop.QuitRequested)
            {
                break;
            }

            device.Update(loop, seconds);
            services.Update(loop);
            // In the background no frame is run or drawn, but the device and the services have had
            // their update. After the wait the turn starts again from the top, with the time and
            // the quit test.
            if (loop.InBackground)
            {
                WindowEvents.Wait();
                continue;
            }

            Sight sight = window.Sight;
            float framesPerSecond = device.FrameRateTarget ?? window.RefreshRate;
            loop.Resize(window.Screen);
            loop.RunFrame(seconds);
            // The game advances on every foreground turn, while drawing is left to the pacer.
            if (pacer.Draws(framesPerSecond, sight, window.Exposed))
            {
                // Cleared only on a turn that draws, so an exposure is still pending after a turn
                // that doesn't.
                window.Exposed = false;
                loop.Guard(draw);
                window.Present();
            }

            trace?.WriteFrame(sight);
            pacer.Wait(framesPerSecond);
        }

        // Runs while the host's services are alive, since Run disposes of them only after this
        // method returns.
        loop.Quit();
        loop.Host.Log.Write(LogLevel.Info, "Quit.");
    }
}
