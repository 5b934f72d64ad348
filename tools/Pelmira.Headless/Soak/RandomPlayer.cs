/*
 * Plays one game from a seed. Play starts it, perhaps on a prepared save, then draws one weighted
 * input after another; Do carries each out, lets some time pass, checks the game and logs the
 * input. Gestures and waits pass time through Advance and RunFrame, which relaunches a game that
 * has quit, so that the next step finds one running. A failed check or an exception in the game
 * leaves Play, and the caller then reads Inputs and LastInputs to report it.
 */
using Pelmira.Game.Scenes;

namespace Pelmira.Lab;

/// <summary>One game, played by someone who presses everything at any moment. The game is checked after every input.</summary>
internal sealed partial class RandomPlayer(int seed, SoakCoverage coverage)
{
    private const int RememberedInputs = 20;
    private const int InputsPerInterest = 150;

    // A first start, without any save, is the null.
    private static readonly Action<GameSaveEncData>?[] Saves =
        [null, GameScreen.EarlyGame, PreparedSaves.MidGame, PreparedSaves.MidGame, PreparedSaves.LateGame, PreparedSaves.Maxed];

    /// <summary>
    /// Weights are relative and add up to 1020: about half of all inputs are clicks, and a crash
    /// comes about twice in 2000.
    /// </summary>
    private static readonly (string Name, int Weight, Action<RandomPlayer> Make)[] Kinds =
    [
        ("click", 520, player => player.Click()),
        ("double click", 50, player => player.DoubleClick()),
        ("two at once", 30, player => player.ClickTwoAtOnce()),
        ("hold", 25, player => player.Hold()),
        ("second finger", 30, player => player.ToggleSecondFinger()),
        ("tap anywhere", 70, player => player.TapAnywhere()),
        ("tap a pickup", 50, player => player.TapPickup()),
        ("drag", 35, player => player.Drag()),
        ("wheel", 70, player => player.TurnWheel()),
        ("Escape", 70, player => player.PressBack()),
        ("resize", 8, player => player.Resize()),
        ("wait", 12, player => player.Wait()),
        ("wait for the brink", 20, player => player.WaitForBrink()),
        ("background", 8, player => player.StayInBackground()),
        ("clock jump", 4, player => player.JumpClock()),
        ("network", 4, player => player.ChangeNetwork()),
        ("restart", 2, player => player.Restart()),
        ("crash", 1, player => player.Crash()),
        ("way back", 3, player => player.FindWayBack()),
        ("check the store", 8, player => player.CheckTheStoreKeepsUp()),
    ];

    /// <summary>
    /// The choices here draw from this one generator in turn, so adding, removing or reordering a
    /// draw changes what a seed plays.
    /// </summary>
    private readonly RandomGenerator random = new(seed);
    /// <summary>
    /// Shared by the played machine and the one that may have saved before it; ChangeNetwork makes
    /// it fail at times.
    /// </summary>
    private readonly MemoryFolder cloud = new();
    private readonly Queue<string> lastInputs = [];
    private readonly SoakChecks checks = new();
    private HeadlessGame game = null!;
    private string[] shown = [];
    /// <summary>
    /// Emptied before each input, then filled by the input with what it did, for the log.
    /// </summary>
    private string detail = "";
    private long frames;

    public int Inputs { get; private set; }

    /// <summary>What led up to a failure, oldest first.</summary>
    public IEnumerable<string> LastInputs => lastInputs;

    public void Play(int inputs)
    {
        Start();
        while (Inputs < inputs)
        {
            // Counts the input before making it, so a failure's number includes the input that
            // caused it. The interest changes before the first input and after every 150.
            if (Inputs++ % InputsPerInterest == 0)
            {
                ChangeInterest();
            }

            (string name, _, Action<RandomPlayer> make) = Kinds[Draw(Kinds, kind => kind.Weight)];
            Do(name, make);
            coverage.CountInput(name);
        }

        // Each game must end with a way back. It is logged and checked like an input but not
        // counted as one.
        Do("way back", player => player.FindWayBack());
        coverage.CountFrames(frames);
        UiRoot.Instance.Object.GetAllBelow<Button>().ForEach(button => coverage.ExpectButton(NameOf(button)));
    }

    private void Start()
    {
        foreach (string screen in ShownScreens.All)
        {
            coverage.ExpectScreen(screen);
        }

        if (Chance(0.5f))
        {
            // In half of the games another machine has saved to the cloud first. It has to be
            // signed in before it saves, and it runs on until the file is there. A pick of null
            // becomes a new game here, as there must be something to save.
            HeadlessGame elsewhere = HeadlessGame.Start(Pick(Saves) ?? PreparedSaves.NewGame, new HeadlessMachine { Cloud = cloud });
            elsewhere.AdvanceUntil(() => GooglePlayController.Instance.IsAuthenticated());
            GooglePlayController.Instance.SaveGame();
            elsewhere.AdvanceUntil(() => cloud.Files.Count > 0);
        }

        var machine = new HeadlessMachine { Cloud = cloud, Device = { Milliseconds = seed }, Settings = new MemorySettings { KeepsFlushed = true } };
        if (Pick(Saves) is { } save)
        {
            // The combined delegate runs the prepared save first and Vary second, so Vary alters
            // values that are already filled in. Without a save nothing is stored.
            HeadlessGame.Store(machine.CreateHost(), save + Vary);
        }

        game = HeadlessGame.Start(machine, GameScenes.Title);
    }

    /// <summary>Any stage, tips that pop up by themselves and money enough for everything make for the oddest meetings.</summary>
    private void Vary(GameSaveEncData save)
    {
        if (Chance(0.3f))
        {
            PreparedSaves.AtStage(save, random.Range(1, BalanceController.MAX_STAGES));
            save.m_iDemonTowerBestFloor = random.Range(0, 400);
        }

        // Half of the time only the entries up to and including Opening are kept.
        save.m_Tutorial = Chance(0.5f) ? save.m_Tutorial : save.m_Tutorial[..(TipId.Opening + 1)];
        save.m_iCash = Chance(0.5f) ? save.m_iCash : Math.Max(save.m_iCash, 50_000);
        // Multiplies so far that any real sum reaches the cap, while a purse of zero stays at
        // zero.
        save.m_fGold = Math.Min(save.m_fGold * (Chance(0.7f) ? 1 : 1e40), BalanceController.MAX_GOLDS);
        save.m_fMythril = Math.Max(save.m_fMythril, Chance(0.7f) ? 0 : 1e12);
        // The upper end is excluded from whole-number ranges, so the 1 makes a full set of keys
        // possible.
        save.m_iDemonTowerKey = random.Range(0, BalanceController.MAX_DEMONTOWER_KEYS + 1);
        save.m_fEventTime = random.Range(1, 180);
    }

    private void Do(string name, Action<RandomPlayer> make)
    {
        // Noted beforehand, because the input's own frames change what is shown.
        string before = string.Join(", ", shown);
        detail = "";
        try
        {
            make(this);
            Pause();
            checks.Check(game);
        }
        finally
        {
            // Logged in the finally block, so the input that failed is the last one in the list.
            lastInputs.Enqueue($"{Inputs}. [{before}] {name} {detail}");
            if (lastInputs.Count > RememberedInputs)
            {
                lastInputs.Dequeue();
            }
        }
    }

    /// <summary>Mostly long enough for a window to open, but often in the middle of that.</summary>
    private void Pause()
    {
        RunFrame();
        Advance(random.Value() switch
        {
            < 0.3f => 0,
            < 0.6f => random.Range(0, 0.15f),
            _ => random.Range(0.15f, 0.8f),
        });
    }

    private void Advance(float seconds)
    {
        // Zero or less passes no time, which WaitForBrink relies on when the moment is already
        // past. Long waits hurry until one second is left, and the last frame may overshoot.
        while (seconds > 0)
        {
            seconds -= RunFrame(hurried: seconds > 1);
        }
    }

    /// <returns>The frame's length in game time.</returns>
    private float RunFrame(bool hurried = false)
    {
        // Half of the unhurried frames last at most 1/60 s, some of them no time at all; about 3
        // in 100 are hitches of up to 4 s.
        float seconds = hurried ? GameLoop.LongestFrame : random.Value() switch
        {
            < 0.02f => 0,
            < 0.1f => 0.001f,
            < 0.5f => 1f / 60,
            < 0.97f => random.Range(0.02f, 0.25f),
            _ => random.Range(0.25f, 4f),
        };
        game.RunFrame(seconds);
        frames++;
        if (game.Loop.HasQuit)
        {
            Relaunch();
        }

        // Hurried frames skip the listing of screens, so one that opens and closes within them is
        // not counted.
        if (!hurried)
        {
            NoteScreens();
        }

        // A longer hitch counts only as the longest frame, so Advance measures game time.
        return Math.Min(seconds, GameLoop.LongestFrame);
    }

    private void NoteScreens()
    {
        string[] now = ShownScreens.Now();
        // A screen counts when it appears, not again for each frame it stays open.
        foreach (string screen in now.Except(shown))
        {
            coverage.CountVisit(screen);
        }

        shown = now;
    }

    private bool Chance(float share) => random.Value() < share;

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Range(0, choices.Count)];

    /// <summary>
    /// Walks the list, taking each weight off a random share of the total, until nothing is left:
    /// with weights 520, 50 and 30, a draw of 560 leaves 40 after the first and runs out at the
    /// second, index 1. Stopping at the last index guards against rounding in the sum. The list
    /// must not be empty.
    /// </summary>
    private int Draw<T>(IReadOnlyList<T> choices, Func<T, float> weightOf)
    {
        float left = random.Range(0, choices.Sum(weightOf));
        int index = 0;
        while (index < choices.Count - 1 && (left -= weightOf(choices[index])) > 0)
        {
            index++;
        }

        return index;
    }
}
