/*
 * Covers the desktop host around the game: how arguments are read, how the log is kept small, how
 * time away is told to the game, how the pointer becomes tilt and how often a window is drawn.
 * Where time matters it comes from a fake clock or from a step or frame rate passed in, so a
 * simulated day runs without waiting.
 */
using Microsoft.Extensions.Time.Testing;
using Pelmira.Desktop;

namespace Pelmira.Tests.Desktop;

public sealed class HostTests
{
    /// <summary>
    /// The value of an option is refused when it is empty or is itself an option, as in
    /// "--cloud-dir --help". Asking for help does not hide a fault later in the line.
    /// </summary>
    [Theory]
    [InlineData("--data-dir", "needs a folder")]
    [InlineData("--data-dir=", "needs a folder")]
    [InlineData("--cloud-dir --help", "needs a folder")]
    [InlineData("--help --fly", "--fly")]
    [InlineData("save", "save")]
    public void FaultyArgumentsAreRefused(string arguments, string problem) =>
        Assert.Contains(problem, CommandLine.Parse(arguments.Split(' ')).Problem);

    [Fact]
    public void TheCloudLiesInTheDataFolderUnlessItIsGivenAPlace()
    {
        Assert.Equal(Path.GetFullPath("a=b/cloud"), CommandLine.Parse(["--data-dir=a=b"]).CloudFolder);
        Assert.Equal(Path.GetFullPath("sky"), CommandLine.Parse(["--cloud-dir", "sky", "--data-dir", "a"]).CloudFolder);
    }

    [Fact]
    public void TheLogKeepsItsNewestLinesWithinItsBounds()
    {
        using var folder = new ScratchFolder();
        var log = new LogFile(folder.Path, mostBytes: 1000);
        for (int i = 0; i < 200; i++)
        {
            log.Write(LogLevel.Info, $"line {i}");
        }

        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 1000, 2000);
        Assert.EndsWith("line 199", File.ReadAllLines(folder[LogFile.FileName])[^1]);
    }

    [Fact]
    public void AMessageThatComesEverySecondDoesNotFloodTheLog()
    {
        (var clock, var kept) = (new FakeTimeProvider(), new HeadlessLog());
        var log = new RepeatFilter(kept, clock);
        for (int second = 0; second < 24 * 3600; second++)
        {
            clock.Advance(TimeSpan.FromSeconds(1));
            log.Write(LogLevel.Info, "again");
            if (second % 3600 == 0)
            {
                log.Write(LogLevel.Info, "hourly");
            }
        }

        // RemoveAll returns 24, one for each hour, and leaves just the "again" lines for the next
        // check. Those 86,400 messages come to 21 lines, and the 20,864 that follow the one
        // counted 65,536 add none.
        Assert.Equal(24, kept.Lines.RemoveAll(line => line == "hourly"));
        Assert.Equal((21, "again (65536 times so far)"), (kept.Lines.Count, kept.Lines[^1]));
    }

    [Fact]
    public void TimeAwayIsReportedOnceAndWhole()
    {
        var system = new FakeTimeProvider();
        var clock = new FrameClock(system);
        var watcher = new AwayWatcher(clock);
        int secured = 0;
        var lifecycle = new Lifecycle(HeadlessGame.StartScene(scene => scene.Root.Add(watcher)).Loop, clock, () => secured++);

        Pass(4);
        Assert.Empty(watcher.Absences);

        // The system clock has already jumped when CatchUp runs. The watcher can measure 3600 only
        // if the FrameClock still gives the earlier time during the call that tells of going away.
        Pass(3600);
        Assert.Equal([3600], watcher.Absences);

        // A sleep within a minimised spell is part of that one absence.
        lifecycle.SetMinimised(true);
        Pass(1);
        Pass(600);
        lifecycle.SetMinimised(false);
        lifecycle.SetMinimised(false);
        Pass(1);
        Assert.Equal([3600, 601], watcher.Absences);
        Assert.Equal(2, secured);

        void Pass(int seconds)
        {
            system.Advance(TimeSpan.FromSeconds(seconds));
            lifecycle.CatchUp();
        }
    }

    [Fact]
    public void TheTiltDependsOnThePointersPlaceAndNotOnTheFrameRate()
    {
        Assert.Equal(Vector3.Zero, Tilt(60, new Vector2(0.2f)));
        Assert.True(Tilt(30, Vector2.One) is { X: > 1, Y: > 1 });
        // Rates are summed without a factor for the frame's length, so Rate must be an amount per
        // frame: 30 large steps and 144 small ones come to the same tilt.
        Assert.True(Vector3.Distance(Tilt(30, Vector2.One), Tilt(144, Vector2.One)) < 0.01f);

        // The camera adds readings up for weeks, so a pointer at rest must give none at all.
        var resting = new PointerGyro();
        resting.Update(new Vector2(0.2f), 0);
        for (int frame = 0; frame < 600; frame++)
        {
            resting.Update(new Vector2(0.7f), 1f / 60);
        }

        Assert.Equal(Vector3.Zero, resting.Rate);

        static Vector3 Tilt(int framesPerSecond, Vector2 end)
        {
            var gyro = new PointerGyro();
            Vector3 sum = Vector3.Zero;
            foreach (Vector2? pointer in new Vector2?[] { null, new(0.2f), null, end })
            {
                for (int frame = 0; frame < framesPerSecond; frame++)
                {
                    gyro.Update(pointer, 1f / framesPerSecond);
                    sum += gyro.Rate;
                }
            }

            return sum;
        }
    }

    /// <summary>
    /// Each letter is a frame: F focused, A aside, E aside and just uncovered, H hidden. Each digit says whether that
    /// frame was drawn.
    /// </summary>
    [Theory]
    [InlineData(60, "FFFAAAAAAAAAAAAAAAAAAAAAAAAAAF", "111000000000001000000000001001")]
    [InlineData(60, "AAHHHHHHHHHHHHAAHF", "000000000000001001")]
    [InlineData(144, "AAAAAAAAAAAAAAAAAAAAAAAAAAAAAA", "000000000000000000000000000010")]
    [InlineData(5, "FAAAF", "11111")]
    [InlineData(60, "FAAEAAAAAAAAAAAAE", "10010000000000011")]
    public void AWindowBesideTheOneInUseIsDrawnLessOftenAndACoveredOneNotAtAll(int framesPerSecond, string sights, string drawn)
    {
        // Aside, the rows come to five draws a second. At 60 frames that is one in twelve, as
        // frames 2, 14 and 26 counted from 0 show; at 144 it is the 29th, because 144 / 5 is 28.8.
        // Hidden frames are not drawn but count towards the wait, and an uncovered window is drawn
        // at once, which starts the wait again.
        var pacer = new FramePacer();
        string draws = string.Concat(sights.Select(letter =>
            pacer.Draws(framesPerSecond, letter switch { 'F' => Sight.Focused, 'H' => Sight.Hidden, _ => Sight.Aside }, letter == 'E')
                ? '1' : '0'));
        Assert.Equal(drawn, draws);
    }

    private sealed class AwayWatcher(TimeProvider clock) : Component
    {
        private DateTimeOffset left;

        public List<double> Absences { get; } = [];

        protected override void OnBackground(bool inBackground)
        {
            if (!inBackground)
            {
                Absences.Add((clock.GetUtcNow() - left).TotalSeconds);
            }

            // Also moved on a return, so a second return without a departure would add an entry of
            // its own and fail the test.
            left = clock.GetUtcNow();
        }
    }
}
