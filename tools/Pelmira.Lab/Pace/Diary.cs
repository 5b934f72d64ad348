/*
 * Keeps the record of a scripted player's game: the first moment of each milestone, the current
 * and the finished runs, and the longest waits. Tick counts one second per call and compares the
 * state of the save and the hub with what is noted already. Purchases, tower runs and rebirths
 * come in through the other methods, and each moment is stamped with the counters as they stand
 * then.
 */
using static Pelmira.Game.Model.BalanceController;
using static Pelmira.Lab.Milestone;

namespace Pelmira.Lab;

/// <summary>What a scripted player reached, and when.</summary>
internal sealed class Diary
{
    private const int FirstHour = 3600;
    private const double WorthwhileGain = 0.02;

    private static readonly int[] StageMarks = [10, 20, 30, 50, 70, 90, 120, 150, 200, 300, 400, 500, 750, 1000, 1500, 2000, 2500, 3000, 3500];

    /// <summary>
    /// The first moment stays, because Note uses TryAdd: a level reached again after a rebirth
    /// changes nothing.
    /// </summary>
    private readonly Dictionary<Milestone, Moment> reached = [];
    private int lastProgress;
    private int towerRuns;
    /// <summary>
    /// In days, time away included. It starts at 0, so the wait for the first purchase counts too.
    /// </summary>
    private double lastRubyPurchase;

    public static bool RebirthRowIsOpen => Data.m_iLevel >= PlayerScript.Instance.m_PlayerItemInfo[WeaponRow.Rebirth].m_iUnlockLevel;

    public int Seconds { get; private set; }

    public TimeSpan Away { get; set; }

    /// <summary>
    /// Time away counts here but not in Seconds: 12 hours played and 12 away make 1 day, with
    /// Seconds at 43200.
    /// </summary>
    public double Days => (TimeSpan.FromSeconds(Seconds) + Away).TotalDays;

    public Run Run { get; private set; } = new(0);

    public List<Run> FinishedRuns { get; } = [];

    /// <summary>The floors cleared by each tower run made at the player's level.</summary>
    public List<int> TowerFloors { get; } = [];

    public bool HasWon => reached.ContainsKey(LastBoss);

    /// <summary>The most seconds of the first hour without a purchase or a new stage.</summary>
    public int LongestLull { get; private set; }

    /// <summary>The most days without a worthwhile purchase for rubies.</summary>
    public double LongestRubyWait { get; private set; }

    /// <summary>What the presents not yet picked cost, as of the last rebirth.</summary>
    public double HeartsForOtherPresents { get; private set; }

    public IEnumerable<Milestone> Milestones => reached.Keys;

    private static BalanceController Hub => BalanceController.Instance;

    public Moment this[Milestone milestone] => reached.GetValueOrDefault(milestone, Moment.Never);

    public Moment this[Kinds kind, int number] => this[new Milestone(kind, number)];

    /// <summary>Counts a second of play, and notes what it brought.</summary>
    public void Tick()
    {
        Seconds++;
        // Taken before new stages are noted, so that the second which ends a lull still counts:
        // progress at 100 and the next stage at 160 make a lull of 60.
        LongestLull = Seconds <= FirstHour ? Math.Max(LongestLull, Seconds - lastProgress) : LongestLull;
        LongestRubyWait = Math.Max(LongestRubyWait, Days - lastRubyPurchase);
        // One second can bring several stages, and each is noted in turn. After a rebirth this
        // relies on the new Run from EndRun; the old one would hide the stages up to its own.
        while (Run.Stage < Data.m_iStage)
        {
            Run.ReachNextStage(Seconds);
            NoteProgress();
            Note(Kinds.Stage, Run.Stage, StageMarks.Contains(Run.Stage));
        }

        NoteLevels(Kinds.Skill, Data.m_iSkillLevel, firstNumber: 1);
        NoteLevels(Kinds.Orb, Data.m_iOrbLevel);
        NoteLevels(Kinds.Pet, Data.m_iPetLevel);
        NoteCount(Kinds.Present, Hub.m_iNumPresents);
        NoteCount(Kinds.Sword, Data.m_iPlayerSword);
        Note(Kinds.RebirthRow, 0, RebirthRowIsOpen);
        for (int costume = 1; costume < ClothScript.Instance.m_ClothltemInfo.Count; costume++)
        {
            Note(Kinds.Costume, costume, Hub.m_baCostumes[costume] != CostumeFlag.Locked);
        }
    }

    public void Note(Milestone milestone) =>
        reached.TryAdd(milestone, new Moment(Seconds, Days, FinishedRuns.Count, Run.Stage, towerRuns));

    /// <summary>The last stage repeats, so only the boss's dying tells that it was won.</summary>
    public void WatchLastBoss() => Note(Kinds.LastBoss, 0,
        Data.m_iStage == MAX_STAGES && Hub is { m_bInDemonTower: false, m_fMonsterHP: <= 0 } && Hub.IsBossBattle());

    public void NoteTowerRun(int floors, bool atItsLevel)
    {
        towerRuns++;
        if (atItsLevel)
        {
            TowerFloors.Add(floors);
        }
    }

    public int CountOf(Kinds kind) => reached.Keys.Count(milestone => milestone.Kind == kind);

    public void NoteProgress() => lastProgress = Seconds;

    /// <summary>
    /// A purchase below the worthwhile gain leaves the day as it was, so the wait goes on.
    /// </summary>
    public void NoteRubyPurchase(double gain) => lastRubyPurchase = gain >= WorthwhileGain ? Days : lastRubyPurchase;

    /// <summary>Call it just before the rebirth.</summary>
    public void EndRun()
    {
        // Must come first, as it works out the rewards that the next line adds up.
        Hub.CalcRebirthHeartReward();
        Run.Hearts = Hub.m_fRebirthStageHeartReward + Hub.m_fRebirthUpgradeHeartReward + Hub.m_fRebirthIntimacyHeartRewardBonus;
        Run.End = Seconds;
        // With 3 presents of 10, this adds up the costs for the counts 3 to 9.
        HeartsForOtherPresents = Enumerable.Range(Hub.m_iNumPresents, MAX_PRESENTS - Hub.m_iNumPresents).Sum(Hub.CalcNewPresentCost);
        FinishedRuns.Add(Run);
        Run = new Run(Seconds);
    }

    private void Note(Kinds kind, int number, bool isReached)
    {
        if (isReached)
        {
            Note(new Milestone(kind, number));
        }
    }

    private void NoteLevels(Kinds kind, int[] levels, int firstNumber = 0)
    {
        for (int index = 0; index < levels.Length; index++)
        {
            Note(kind, firstNumber + index, levels[index] > 0);
        }
    }

    private void NoteCount(Kinds kind, int count)
    {
        // Counts down and stops at the first number already noted, since those below it were noted
        // with it or before. A jump from 3 to 5 notes 5 and 4; a count that has fallen notes
        // nothing.
        for (int number = count; number > 0 && !reached.ContainsKey(new Milestone(kind, number)); number--)
        {
            Note(new Milestone(kind, number));
        }
    }
}
