namespace Pelmira.Game.Model;

/// <summary>
/// What has been won and is still on its way to the wallet: the pickups out, the reward icons in the air and a dying
/// monster's gold and stage step, which quitting would pay at once, and the rubies of a bought blow still to land.
/// </summary>
/// <param name="Hearts">Hearts that count towards the lifetime total.</param>
/// <param name="HeartsBack">Hearts given back for a present, which do not.</param>
/// <param name="StageSteps">The step of a stage monster that is dying, which its death takes as it ends.</param>
/// <param name="Chocolates">Event items, each a pickup of its own like the seeds.</param>
public record struct RewardsInFlight(
    double Gold,
    double Hearts,
    double HeartsBack,
    int Rubies,
    double Mythril,
    int StageSteps = 0,
    int GoldenSeeds = 0,
    int Seeds = 0,
    int Chocolates = 0,
    int Sushi = 0,
    int Wool = 0)
{
    public static RewardsInFlight operator +(RewardsInFlight a, RewardsInFlight b) => new(
        a.Gold + b.Gold, a.Hearts + b.Hearts, a.HeartsBack + b.HeartsBack, a.Rubies + b.Rubies, a.Mythril + b.Mythril,
        a.StageSteps + b.StageSteps, a.GoldenSeeds + b.GoldenSeeds, a.Seeds + b.Seeds, a.Chocolates + b.Chocolates,
        a.Sushi + b.Sushi, a.Wool + b.Wool);
}
