using static Pelmira.Game.Model.BalanceController;

namespace Pelmira.Lab;

/// <summary>A game that is kept in one state of activity, frame after frame.</summary>
public sealed class Workload
{
    private const int DragonLevel = 100;
    private const int FramesPerTap = 3;
    private const int FramesPerTopUp = 60;

    /// <summary>On the monster, in the view beside the tab panel.</summary>
    private static readonly Vector2 TapPoint = new(640, -120);

    private readonly bool busiest;
    private long frame;

    private Workload(Action<GameSaveEncData> save, bool busiest, string name) =>
        (Game, this.busiest, Name) = (HeadlessGame.Start(save), busiest, name);

    public HeadlessGame Game { get; }

    public string Name { get; }

    /// <summary>The middle of the game, with nobody at the window.</summary>
    public static Workload Idling() => new(PreparedSaves.MidGame, busiest: false, "idling");

    /// <summary>The middle of the game, left with the challenges open: they count what the battle behind them does.</summary>
    public static Workload Challenges()
    {
        var load = new Workload(PreparedSaves.MidGame, busiest: false, "challenges");
        load.Game.Tap("Challenges");
        load.Run(1);
        return load;
    }

    /// <summary>Every skill on, the dragon at level 100, 20 taps a second, a swarm and an open list.</summary>
    public static Workload Busiest()
    {
        var load = new Workload(PreparedSaves.LateGame, busiest: true, "busiest");
        load.Game.Data.m_iSkillLevel[SkillId.Dragon - 1] = DragonLevel;
        TabController.Instance.OpenTab(TabId.Magic);
        return load;
    }

    public void RunFrame()
    {
        if (busiest && frame % FramesPerTopUp == 0)
        {
            TopUp();
        }

        if (busiest && frame % FramesPerTap == 0)
        {
            Game.Tap(TapPoint);
        }
        else
        {
            Game.RunFrame();
        }

        frame++;
    }

    /// <param name="afterFrame">Drawing, for instance.</param>
    public void Run(double seconds, Action<GameLoop>? afterFrame = null)
    {
        for (double frames = seconds * Game.FramesPerSecond; frames > 0; frames--)
        {
            RunFrame();
            afterFrame?.Invoke(Game.Loop);
        }
    }

    /// <summary>Restarts whatever has run out.</summary>
    private void TopUp()
    {
        Array.Clear(Game.Data.m_fSkillCooltime);
        for (int skill = 1; skill <= MAX_SKILLS; skill++)
        {
            BattleController.Instance.UseSkill(skill);
        }

        Game.Data.m_fEventTime = 0;
    }
}
