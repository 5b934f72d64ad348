/*
 * Lists the figures by which the game's pace is judged, each with a range and a function that
 * measures it in one trial. The report measures every trial, takes the median and passes it to
 * IsMetBy. Measures of finished runs go through OfRun, which answers infinity for a run that was
 * not finished. Infinity lies outside every range, so a play that is too short shows up as a miss.
 */
using static Pelmira.Game.Model.BalanceController;
using static Pelmira.Lab.Milestone;

namespace Pelmira.Lab;

/// <summary>A figure of the game's pace, and the range in which its median over the seeds should lie.</summary>
internal sealed record Target(string Name, double Least, double Most, Func<Trial, double> Measure)
{
    /// <summary>
    /// Serves both as the usual length of play and as the upper limit for the last boss, so a
    /// change moves the two together.
    /// </summary>
    public const int MostHours = 400;

    private const double Minute = 60;
    private const double Hour = 3600;
    /// <summary>
    /// Counts the runs after the first: indexes 1 to 5, printed as runs 2 to 6, with two targets
    /// each.
    /// </summary>
    private const int LaterRuns = 5;

    // The first three presents cost 1, 3 and 7.
    private const double HeartsForThreePresents = 11;

    /// <summary>
    /// The order here is that of the printed table. The range for the rebirth row follows
    /// Trial.FirstPayingStage: 90 gives 80 to 100.
    /// </summary>
    public static IEnumerable<Target> All =>
    [
        new("first purchase, seconds", 0, 25, trial => trial.Keen[FirstPurchase].Seconds),
        new("first orb, minutes", 0, 3, trial => trial.Keen[Kinds.Orb, 0].Seconds / Minute),
        new("stage 10, minutes", 0, 10, trial => trial.Keen[Kinds.Stage, 10].Seconds / Minute),
        new("first skill, minutes", 0, 15, trial => trial.Keen[Kinds.Skill, 1].Seconds / Minute),
        new("skills learnt in the first run", 6, 6, trial => Enumerable.Range(1, 6).Count(skill => trial.Keen[Kinds.Skill, skill].Run == 0)),
        new("longest lull of the first hour, minutes", 0, 3, trial => trial.Keen.LongestLull / Minute),
        new("stage at which the rebirth row opens", Trial.FirstPayingStage - 10, Trial.FirstPayingStage + 10,
            trial => trial.Keen[RebirthRow].Stage),
        new("stage 90, hours", 1.5, 3, trial => trial.Keen[Kinds.Stage, 90].Seconds / Hour),
        new("first rebirth, hours", 0, 4, trial => OfRun(trial, 0, run => run.End / Hour)),
        new("first rebirth, hearts", HeartsForThreePresents, double.MaxValue, trial => OfRun(trial, 0, run => run.Hearts)),
        .. Enumerable.Range(1, LaterRuns).SelectMany(ForLaterRun),
        new("casual player's paying rebirth, days", 0, 5, trial => trial.CasualDaysToRebirth),
        new("stage 500, hours", 0, 40, trial => trial.Keen[Kinds.Stage, 500].Seconds / Hour),
        new("floors of a tower run, lowest tenth", 10, 60, trial => Percentile(trial.Keen.TowerFloors, 0.1)),
        new("floors of a tower run, median", 10, 60, trial => Percentile(trial.Keen.TowerFloors, 0.5)),
        new("floors of a tower run, highest tenth", 10, 60, trial => Percentile(trial.Keen.TowerFloors, 0.9)),
        new("tower runs to the first sword", 1, 3, trial => trial.Keen[Kinds.Sword, 1].TowerRuns),
        new("keen player's longest wait for a ruby buy, days", 0, 2, trial => trial.Keen.LongestRubyWait),
        new("casual player's longest wait for a ruby buy, days", 0, 2, trial => trial.Casual.LongestRubyWait),
        new("last boss, hours", 100, MostHours, trial => trial.Keen[LastBoss].Seconds / Hour),
        new("orbs, pets and swords not owned by then", 0, 0, trial => MAX_ORBS + MAX_PETS + MAX_PLAYER_SWORDS - 1
            - trial.Keen.CountOf(Kinds.Orb) - trial.Keen.CountOf(Kinds.Pet) - trial.Keen.CountOf(Kinds.Sword)),
        new("further rebirths that pay for every present", 0, 5, RebirthsForOtherPresents),
    ];

    /// <summary>
    /// Both ends belong to the range. A Most of double.MaxValue sets no practical limit, yet
    /// infinity is greater still and fails.
    /// </summary>
    public bool IsMetBy(double value) => value >= Least && value <= Most;

    /// <summary>
    /// The index must be at least 1, as both measures look at the run before. OfRun calls them only
    /// if the run at the index exists, and then the one before it does too.
    /// </summary>
    private static IEnumerable<Target> ForLaterRun(int index) =>
    [
        new($"run {index + 1}, stages gained", 1, double.MaxValue,
            trial => OfRun(trial, index, run => run.Stage - trial.Keen.FinishedRuns[index - 1].Stage)),
        new($"run {index + 1}, share of the time to regain its ground", 0, 2.0 / 3, trial => OfRun(trial, index, run =>
        {
            Run before = trial.Keen.FinishedRuns[index - 1];
            // If the run before took 9000 s to its last stage and this one gets there in 4500 s,
            // the share is 0.5. A run that ended short of that stage gives infinity.
            return run.SecondsTo(before.Stage) / before.SecondsTo(before.Stage);
        })),
    ];

    /// <summary>
    /// Assumes that further rebirths pay as much as the last finished one: 300 hearts still needed
    /// at 100 a rebirth give 3.
    /// </summary>
    private static double RebirthsForOtherPresents(Trial trial) =>
        trial.Keen.FinishedRuns is [.., var last] ? trial.Keen.HeartsForOtherPresents / last.Hearts : double.PositiveInfinity;

    private static double OfRun(Trial trial, int index, Func<Run, double> measure) =>
        index < trial.Keen.FinishedRuns.Count ? measure(trial.Keen.FinishedRuns[index]) : double.PositiveInfinity;

    /// <summary>
    /// Sorts and takes the value at the share of the count, rounded down: for 20 values, 0.1 gives
    /// index 2. The share must stay below 1. An empty list gives 0, which is below the range of the
    /// tower targets.
    /// </summary>
    private static double Percentile(List<int> values, double share) =>
        values.Count == 0 ? 0 : values.Order().ElementAt((int)(share * values.Count));
}
