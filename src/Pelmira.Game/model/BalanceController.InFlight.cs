using Pelmira.Game.Save;

namespace Pelmira.Game.Model;

// What is on its way to the wallet is stored with it, so that a game that stops before it lands pays it at the next start.
public sealed partial class BalanceController
{
    public const string InFlightGoldKey = "InFlightGold";
    public const string InFlightHeartsKey = "InFlightHearts";
    public const string InFlightHeartsBackKey = "InFlightHeartsBack";
    public const string InFlightCashKey = "InFlightCash";
    public const string InFlightMythrilKey = "InFlightMythril";
    public const string InFlightStageStepsKey = "InFlightStageSteps";
    public const string InFlightGoldenSeedsKey = "InFlightGoldenSeeds";
    public const string InFlightSeedsKey = "InFlightSeeds";
    public const string InFlightChocolatesKey = "InFlightChocolates";
    public const string InFlightSushiKey = "InFlightSushi";
    public const string InFlightWoolKey = "InFlightWool";

    /// <summary>Only one monster dies at a time.</summary>
    private const int MostStageStepsInFlight = 1;

    /// <summary>As the stored settings hold it.</summary>
    private RewardsInFlight m_InFlightSaved;

    /// <summary>What was on its way when the game last stopped, until the first frame pays it.</summary>
    private RewardsInFlight m_InFlightCarried;

    /// <summary>What a save stores as on its way: what is on the screen, what the last start has still to pay, and a bought blow.</summary>
    public RewardsInFlight RewardsOnTheirWay => RewardsOnScreen() + m_InFlightCarried + new RewardsInFlight { Rubies = m_iBlowPaidFor };

    /// <summary>Written by every save, beside the wallet that it will land in.</summary>
    private void SaveRewardsInFlight()
    {
        RewardsInFlight flying = RewardsOnTheirWay;
        if (flying == m_InFlightSaved)
        {
            return;
        }

        RewardsInFlight saved = m_InFlightSaved;
        WriteIfChanged(InFlightGoldKey, flying.Gold, saved.Gold);
        WriteIfChanged(InFlightHeartsKey, flying.Hearts, saved.Hearts);
        WriteIfChanged(InFlightHeartsBackKey, flying.HeartsBack, saved.HeartsBack);
        WriteIfChanged(InFlightMythrilKey, flying.Mythril, saved.Mythril);
        WriteIfChanged(InFlightCashKey, flying.Rubies, saved.Rubies);
        WriteIfChanged(InFlightStageStepsKey, flying.StageSteps, saved.StageSteps);
        WriteIfChanged(InFlightGoldenSeedsKey, flying.GoldenSeeds, saved.GoldenSeeds);
        WriteIfChanged(InFlightSeedsKey, flying.Seeds, saved.Seeds);
        WriteIfChanged(InFlightChocolatesKey, flying.Chocolates, saved.Chocolates);
        WriteIfChanged(InFlightSushiKey, flying.Sushi, saved.Sushi);
        WriteIfChanged(InFlightWoolKey, flying.Wool, saved.Wool);
        m_InFlightSaved = flying;
    }

    /// <summary>
    /// A save from before a kind was carried has no entry for it, and so nothing of it on its way. The marker of what is
    /// stored holds what was read, damage included, so that the next save writes over a count taken for damage.
    /// </summary>
    private void LoadRewardsInFlight()
    {
        RewardsInFlight stored = m_InFlightSaved = new(
            StoredForm.Double.Read(InFlightGoldKey, 0),
            StoredForm.Double.Read(InFlightHeartsKey, 0),
            StoredForm.Double.Read(InFlightHeartsBackKey, 0),
            StoredForm.Int.Read(InFlightCashKey, 0),
            StoredForm.Double.Read(InFlightMythrilKey, 0),
            StoredForm.Int.Read(InFlightStageStepsKey, 0),
            StoredForm.Int.Read(InFlightGoldenSeedsKey, 0),
            StoredForm.Int.Read(InFlightSeedsKey, 0),
            StoredForm.Int.Read(InFlightChocolatesKey, 0),
            StoredForm.Int.Read(InFlightSushiKey, 0),
            StoredForm.Int.Read(InFlightWoolKey, 0));
        m_InFlightCarried = stored with
        {
            Rubies = Checked(InFlightCashKey, stored.Rubies, MAX_CASHES),
            StageSteps = Checked(InFlightStageStepsKey, stored.StageSteps, MostStageStepsInFlight),
            GoldenSeeds = Checked(InFlightGoldenSeedsKey, stored.GoldenSeeds, MAX_SEEDS),
            Seeds = Checked(InFlightSeedsKey, stored.Seeds, MAX_SEEDS),
            Chocolates = Checked(InFlightChocolatesKey, stored.Chocolates, MAX_EVENT_ITEMS[(int)EVENT_ITEM_TYPE.CHOCOLATE]),
            Sushi = Checked(InFlightSushiKey, stored.Sushi, MAX_EVENT_ITEMS[(int)EVENT_ITEM_TYPE.SUSHI]),
            Wool = Checked(InFlightWoolKey, stored.Wool, MAX_EVENT_ITEMS[(int)EVENT_ITEM_TYPE.WINTER_EVENT]),
        };
    }

    /// <summary>
    /// How many stage steps the deaths that the game stopped in had still to take. The battle takes them before its first
    /// monster comes, so the count leaves the carried rewards here.
    /// </summary>
    public int TakeStageStepsCarriedOver()
    {
        int steps = m_InFlightCarried.StageSteps;
        m_InFlightCarried.StageSteps = 0;
        return steps;
    }

    private void PayRewardsCarriedOver()
    {
        RewardsInFlight carried = m_InFlightCarried;
        if (carried == default)
        {
            return;
        }

        Log.Info($"Paid what was on its way when the game stopped: {carried}");
        PayCarried(carried.Gold, static left => left with { Gold = 0 }, AddGold);
        PayCarried(carried.Hearts, static left => left with { Hearts = 0 }, hearts => AddHeart(hearts, bGiveBack: false));
        PayCarried(carried.HeartsBack, static left => left with { HeartsBack = 0 }, hearts => AddHeart(hearts, bGiveBack: true));
        PayCarried(carried.Rubies, static left => left with { Rubies = 0 }, rubies => AddCash((int)rubies));
        PayCarried(carried.Mythril, static left => left with { Mythril = 0 }, AddMythril);
        PayCarried(carried.GoldenSeeds, static left => left with { GoldenSeeds = 0 }, seeds => AddGoldSeed((int)seeds));
        PayCarried(carried.Seeds, static left => left with { Seeds = 0 }, seeds => AddSeed((int)seeds));
        PayCarried(carried.Chocolates, static left => left with { Chocolates = 0 }, items => AddEventItem(EVENT_ITEM_TYPE.CHOCOLATE, items));
        PayCarried(carried.Sushi, static left => left with { Sushi = 0 }, items => AddEventItem(EVENT_ITEM_TYPE.SUSHI, items));
        PayCarried(carried.Wool, static left => left with { Wool = 0 }, items => AddEventItem(EVENT_ITEM_TYPE.WINTER_EVENT, items));
        m_InFlightCarried = default;
    }

    /// <summary>The amount leaves the carried rewards before it enters the wallet, so that the save that paying makes holds it once.</summary>
    private void PayCarried(double amount, Func<RewardsInFlight, RewardsInFlight> without, Action<double> pay)
    {
        if (amount > 0)
        {
            m_InFlightCarried = without(m_InFlightCarried);
            pay(amount);
        }
    }

    private void AddEventItem(EVENT_ITEM_TYPE kind, double count) => AddEventItem((int)kind, (int)count);

    /// <summary>
    /// A count that the game cannot have written, such as two dying monsters, more seeds than a purse holds or fewer
    /// than none, is damage, and nothing of it is paid.
    /// </summary>
    private static int Checked(string key, int count, int most)
    {
        if (count >= 0 && count <= most)
        {
            return count;
        }

        Log.Warning($"Damaged entry {key}: {count}");
        return 0;
    }

    private static void WriteIfChanged(string key, double value, double saved)
    {
        if (value != saved)
        {
            StoredForm.Double.Write(key, value);
        }
    }

    private static void WriteIfChanged(string key, int value, int saved)
    {
        if (value != saved)
        {
            StoredForm.Int.Write(key, value);
        }
    }
}
