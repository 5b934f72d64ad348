/*
 * Plays the real game in a window on a virtual X desktop: input goes in through Do, Click and
 * Signal, and the lines that the game writes come back through Expect. xUnit makes a new instance
 * for each test, so each has its own desktop and data folder. Input and Expect take turns because
 * the game is another process, and only its output shows that a step has arrived. Where a test
 * runs the game twice on one folder, the first run has to quit before the second starts.
 */
using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using Pelmira.Desktop;

namespace Pelmira.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    private readonly VirtualDesktop desktop;
    private readonly ScratchFolder data;

    public WindowTests()
    {
        // Skipping throws, so it comes before the desktop and the folder are made; a constructor
        // that throws leaves no instance to dispose of them.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");
        (desktop, data) = (new VirtualDesktop(), new ScratchFolder());
    }

    public void Dispose()
    {
        desktop.Dispose();
        data.Dispose();
    }

    [Fact]
    public void TheWindowPassesOnEverythingThatAPlayerDoes()
    {
        var game = new WindowedGame(desktop, data.Path);

        // The right button is no finger. The wheel comes last, so that a click too many would be counted as well.
        game.Click(900, 300, times: 30);
        game.Click(900, 300, button: 3);
        game.Click(900, 300, button: 4);
        string[] clicks = game.Expect("wheel 1");
        // A right click taken for a finger would make this 31.
        Assert.Equal(30, clicks.Count(line => line.Contains("Began")));
        // The desktop counts y from the top and the game from the bottom, so 300 in a picture 720
        // high becomes 720 - 300 = 420.
        Assert.Equal(30, clicks.Count(line => line.EndsWith("finger 0 Ended at 900,420")));

        game.Do($"mousedown 1 {game.PointAt(800, 400)}");
        game.Expect("finger 0 Moved at 800,320");
        game.Do($"{game.PointAt(1300, 400)} mouseup 1");
        game.Expect("finger 0 Ended at 1300,320");

        game.Do($"windowactivate --sync {game.Window} key Escape");
        game.Expect("back key");

        // The click that takes the focus back from another window counts as well.
        game.LookAway();
        game.Expect("window Aside");
        game.Click(900, 300);
        string[] back = game.Expect("Began");
        Assert.Contains(back, line => line.EndsWith("window Focused"));
        Assert.EndsWith("finger 0 Began at 900,420", back[^1]);

        // Wider than 21:9, which leaves a bar of 100 pixels on either side.
        game.Do($"windowsize {game.Window} 1250 450");
        game.Expect("shown at 1050x450");
        game.Click(50, 200);
        game.Click(150, 200);
        // At 450 high, 21:9 is 1050 wide, so the bars take (1250 - 1050) / 2 = 100 each. The click
        // at 50 falls on a bar and must begin nothing; the one at 150 arrives at 150 - 100 = 50,
        // and 450 - 200 = 250 up.
        Assert.EndsWith("Began at 50,250", game.Expect("Began")[^1]);

        game.Do($"windowminimize {game.Window}");
        game.Expect("Went to the background.");
        game.Do($"windowactivate --sync {game.Window}");
        game.Expect("Came back.");

        game.Do("key alt+F4");
        game.ExpectQuit();
    }

    [Fact]
    public void GoldWonInTheWindowIsThereAfterARestart()
    {
        // One tap kills, while her missiles alone would take far longer than the test.
        using (var store = new DiskSettings(data.Path, new HeadlessLog()))
        {
            var machine = new HeadlessMachine { Store = store, Clock = new FakeTimeProvider(TimeProvider.System.GetUtcNow()) };
            // The game quits and the store closes with this block, before the windowed game opens
            // the same folder.
            HeadlessGame.Start(save => (save.m_iStage, save.m_iLevel) = (12, 300), machine).Loop.Quit();
        }

        var game = new WindowedGame(desktop, data.Path);
        game.Expect("StartTick");
        for (int click = 0; click < 8; click++)
        {
            game.Do("sleep 0.15");
            game.Click(920, 420);
            // Waiting for the release keeps the clicks apart, so each of the eight is taken before
            // the next is sent.
            game.Expect("Ended");
        }

        game.Do($"windowactivate --sync {game.Window} key alt+F4");
        game.ExpectQuit();

        // The second run loads what the first one saved and is ended by a signal, so the gold has
        // to survive both ways of quitting before it is read back below.
        game = new WindowedGame(desktop, data.Path);
        game.Expect("StartTick");
        game.Signal("TERM");
        game.ExpectQuit();

        using var stored = new DiskSettings(data.Path, new HeadlessLog());
        GameSaveEncData found = HeadlessGame.Start(new HeadlessMachine { Store = stored }).Data;
        Assert.True(found.m_iTotalKills > 0 && found.m_fGold > 0, $"{found.m_iTotalKills} kills, {found.m_fGold} gold");
    }

    /// <summary>
    /// The second case sends its signal while the window is minimised, so the game must also answer
    /// from the background.
    /// </summary>
    [Theory]
    [InlineData("TERM", false)]
    [InlineData("INT", true)]
    public void ASignalEndsTheGameInGoodOrder(string signal, bool minimised)
    {
        var game = new WindowedGame(desktop, data.Path);
        game.Expect("scene 1 shown");
        if (minimised)
        {
            game.Do($"windowminimize {game.Window}");
            game.Expect("Went to the background.");
        }

        game.Signal(signal);
        game.ExpectQuit();
    }

    [Theory]
    [InlineData("--version", "DISPLAY", "", 0, BuildSettings.Version)]
    [InlineData("--fly", "DISPLAY", "", 2, "Usage:")]
    [InlineData("", "DISPLAY", "", 1, "no display")]
    [InlineData("", "MESA_GL_VERSION_OVERRIDE", "2.1", 1, "OpenGL 3.3")]
    public void AGameThatDoesNotStartSaysWhy(string option, string variable, string value, int exitCode, string message)
    {
        string[] options = option is "" ? [] : [option];
        Process process = desktop.Start(WindowedGame.Executable, ["--data-dir", data.Path, .. options], (variable, value));

        // A game that hangs fails here after the time limit, instead of blocking the reading of
        // its output.
        Assert.True(process.WaitForExit(VirtualDesktop.Patience));
        // Only a successful run answers on standard output; the reasons for failing go to standard
        // error.
        Assert.Contains(message, (exitCode == 0 ? process.StandardOutput : process.StandardError).ReadToEnd());
        Assert.Equal(exitCode, process.ExitCode);
    }
}
