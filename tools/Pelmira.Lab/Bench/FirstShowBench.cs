/*
 * Times the frames in which monsters, costumes, screens and story pages first appear, and compares
 * the worst of each kind with the median of ordinary frames. Measure preloads, rehearses the
 * renderer and runs Tour. The helpers share the game field, which Begin replaces, so each plays on
 * the game begun last. Their showings are lazy sequences that Worst drains one at a time, so the
 * order of the lines in Tour is the order of play.
 */
using Pelmira.Desktop;
using Pelmira.Game.Art;
using static Pelmira.Game.Battle.MonsterController;

namespace Pelmira.Lab;

/// <summary>Shows everything in the game for the first time, and watches for a frame that stalls.</summary>
internal sealed class FirstShowBench(Renderer renderer)
{
    private const int FramesWatched = 12;
    private const int FramesSettling = 2;
    /// <summary>
    /// With a median of 4 ms, a worst frame of 12 ms still meets the target.
    /// </summary>
    private const double MostTimesMedian = 3;

    private HeadlessGame game = null!;

    public static IEnumerable<Figure> Measure()
    {
        Task preloading = Preloader.Start();
        preloading.Wait();
        using var studio = new Studio(RenderQuality.Fast);
        studio.Renderer.Rehearse(preloading);
        // Tour is lazy and draws with the studio's renderer, so it has to be run to its end here,
        // before the studio is disposed.
        return [.. new FirstShowBench(studio.Renderer).Tour()];
    }

    private IEnumerable<Figure> Tour()
    {
        Begin(PreparedSaves.MidGame);
        // These 100 frames are played but not counted; the median comes from the 120 after them.
        Timing.Repeat(100, PlayFrame);
        double median = Timing.Repeat(120, PlayFrame).Median();

        yield return Worst("monster", median, Monsters());
        yield return Worst("costume", median, Costumes());
        yield return Worst("tab", median, Screens(name => name.StartsWith("tab-") || name.StartsWith("room-")));
        // The part before the first hyphen decides, and a name without one counts whole. What is
        // no tab, room, battle or video is a popup here.
        yield return Worst("popup", median, Screens(name => name.Split('-')[0] is not ("tab" or "room" or "battle" or "video")));
        yield return Worst("page", median, StoryPages());

        VisitEveryPlace();
        // Read last, so that the places just visited count too. The shift turns bytes into units
        // of 1024 * 1024: 367001600 becomes 350.
        yield return Figure.AtMost(350, "MB", "Resident after showing everything", Environment.WorkingSet >> 20) with { Remark = "this process" };
    }

    private static Figure Worst(string kind, double median, IEnumerable<(string Name, double Milliseconds)> showings)
    {
        // This runs the showings. There must be at least one, or slowest[0] throws.
        var slowest = showings.OrderByDescending(showing => showing.Milliseconds).ToArray();
        string names = string.Join(", ", slowest.Take(5).Select(showing => $"{showing.Name} {showing.Milliseconds:0}"));
        return Figure.AtMost(MostTimesMedian, "x", $"Worst frame on first showing a {kind}", slowest[0].Milliseconds / median) with
        {
            Remark = $"of {slowest.Length}; ms: median {median:0.0}, {names}",
        };
    }

    /// <summary>Monsters are drawn by lot, so each is called for until one comes that has not been seen.</summary>
    private IEnumerable<(string, double)> Monsters()
    {
        (MONSTER_TYPE Type, Roster Models)[] kinds =
        [
            (MONSTER_TYPE.NORMAL, MonsterArt.Ordinary), (MONSTER_TYPE.BOSS, MonsterArt.Bosses), (MONSTER_TYPE.MINIBOSS, MonsterArt.MiniBosses),
            (MONSTER_TYPE.DEMON_TOWER, MonsterArt.Tower), (MONSTER_TYPE.DEMON_TOWER_BOSS, MonsterArt.TowerBosses),
        ];
        foreach (var (type, models) in kinds)
        {
            // Draws of 2, 2, 0, 1 from three models give three showings; the repeat is skipped
            // without playing a frame. The first draw of a type is always new, so exactly one call
            // for each type asks for a gold monster.
            for (HashSet<int> seen = []; seen.Count < models.Count;)
            {
                game.Hub.m_iBossMonsterIndex = 0;
                double arrival = Timing.Milliseconds(() => MonsterController.Instance.SetMonster(type, bGoldMonster: seen.Count == 0));
                if (seen.Add(game.Hub.m_iMonsterIndex))
                {
                    yield return ($"#{game.Hub.m_iMonsterIndex}", Watch(arrival));
                }
            }
        }
    }

    private IEnumerable<(string, double)> Costumes() => Enumerable.Range(0, HeroineArt.BattleTemplates.Count)
        .Select(costume => ($"#{costume}", Watch(Timing.Milliseconds(() => PelmiraController.Instance.SetPelmira(costume)))));

    private IEnumerable<(string, double)> Screens(Func<string, bool> wanted)
    {
        foreach (GameScreen screen in GameScreen.All.Where(screen => wanted(screen.Name)))
        {
            // Each screen gets a fresh game. The added delegates run from left to right, so the
            // screen's needs are applied on top of the mid-game save.
            Begin(PreparedSaves.MidGame + screen.Needs);
            yield return (screen.Name, Watch(Timing.Milliseconds(() => screen.Open(game))));
        }
    }

    private IEnumerable<(string, double)> StoryPages()
    {
        Begin(PreparedSaves.MidGame);
        PopupController.Instance.ShowPopup(PopupController.POPUP.OPENNING);
        // The first page comes with the popup and its time is dropped, so the reported pages start
        // at #2. The loop ends when TurnTo returns false.
        Watch(0);
        for (int page = 1; PopupController.Instance.Opening.TurnTo(page); page++)
        {
            yield return ($"#{page + 1}", Watch(0));
        }
    }

    /// <summary>Places change behind a fade, where a long frame is not seen.</summary>
    private void VisitEveryPlace()
    {
        Begin(PreparedSaves.MidGame);
        for (int place = 0; place < PlaceArt.Stages.Count; place++)
        {
            // Steps by one boss's worth of stages: place 0 asks for stage 1, place 2 for stage 1 +
            // 2 * StagesPerBoss.
            BGController.Instance.ChangeBackground(1 + place * BattleController.StagesPerBoss, bChangeNow: true);
            FinishFade();
        }

        BattleController.Instance.EnterDemonTower(1);
        game.Advance(2);
        FinishFade();
    }

    /// <summary>What the desktop does whenever the place has changed.</summary>
    private void FinishFade()
    {
        // Called only to play and draw its frames, so that the new place has been drawn before
        // unused resources are released.
        Watch(0);
        renderer.ReleaseUnused();
        Memory.Tidy();
    }

    private void Begin(Action<GameSaveEncData> save)
    {
        game = HeadlessGame.Start(save);
        game.Advance(1);

        // A player has no games before this one to clear away.
        Memory.Compact();
        // Played after the compacting and left uncounted, so that its aftermath does not fall on
        // the first showing.
        Timing.Repeat(FramesSettling, PlayFrame);
    }

    /// <summary>The worst of the next frames, the first of which has already spent some time.</summary>
    private double Watch(double spent)
    {
        double[] times = Timing.Repeat(FramesWatched, PlayFrame);
        // Work done in the opening call delays the next frame, so it is added there: 9 ms spent
        // and frames of 3, 2, 2 give a worst of 12.
        times[0] += spent;
        return times.Max();
    }

    /// <summary>
    /// Simulation and drawing are timed together, as one frame.
    /// </summary>
    private void PlayFrame()
    {
        game.RunFrame();
        renderer.DrawOffscreen(game.Loop);
    }
}
