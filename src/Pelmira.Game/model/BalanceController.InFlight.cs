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

    /// <summary>Written by every save, beside the wallet that it will land in.</summary>
    private void SaveRewardsInFlight()
    {
        RewardsInFlight flying = RewardsOnScreen() + m_InFlightCarried;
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

    /// <summary>A save from before a kind was carried has no entry for it, and so nothing of it on its way.</summary>
    private void LoadRewardsInFlight()
    {
        m_InFlightSaved = m_InFlightCarried = new(
            StoredForm.Double.Read(InFlightGoldKey, 0),
            StoredForm.Double.Read(InFlightHeartsKey, 0),
            StoredForm.Double.Read(InFlightHeartsBackKey, 0),
            StoredForm.Int.Read(InFlightCashKey, 0),
            StoredForm.Double.Read(InFlightMythrilKey, 0),
            ReadCount(InFlightStageStepsKey, MostStageStepsInFlight),
            ReadCount(InFlightGoldenSeedsKey, MAX_SEEDS),
            ReadCount(InFlightSeedsKey, MAX_SEEDS),
            ReadCount(InFlightChocolatesKey, MAX_EVENT_ITEMS[(int)EVENT_ITEM_TYPE.CHOCOLATE]),
            ReadCount(InFlightSushiKey, MAX_EVENT_ITEMS[(int)EVENT_ITEM_TYPE.SUSHI]),
            ReadCount(InFlightWoolKey, MAX_EVENT_ITEMS[(int)EVENT_ITEM_TYPE.WINTER_EVENT]));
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

    /// <summary>Each amount leaves the carried rewards as it enters the wallet, so that every save in between holds it once.</summary>
    private void PayRewardsCarriedOver()
    {
        RewardsInFlight carried = m_InFlightCarried;
        if (carried == default)
        {
            return;
        }

        Log.Info($"Paid what was on its way when the game stopped: {carried}");
        if (carried.Gold > 0)
        {
            m_InFlightCarried.Gold = 0;
            AddGold(carried.Gold);
        }

        if (carried.Hearts > 0)
        {
            m_InFlightCarried.Hearts = 0;
            AddHeart(carried.Hearts, bGiveBack: false);
        }

        if (carried.HeartsBack > 0)
        {
            m_InFlightCarried.HeartsBack = 0;
            AddHeart(carried.HeartsBack, bGiveBack: true);
        }

        if (carried.Rubies > 0)
        {
            m_InFlightCarried.Rubies = 0;
            AddCash(carried.Rubies);
        }

        if (carried.Mythril > 0)
        {
            m_InFlightCarried.Mythril = 0;
            AddMythril(carried.Mythril);
        }

        PayItemsCarriedOver(carried);
        m_InFlightCarried = default;
    }

    private void PayItemsCarriedOver(RewardsInFlight carried)
    {
        if (carried.GoldenSeeds > 0)
        {
            m_InFlightCarried.GoldenSeeds = 0;
            AddGoldSeed(carried.GoldenSeeds);
        }

        if (carried.Seeds > 0)
        {
            m_InFlightCarried.Seeds = 0;
            AddSeed(carried.Seeds);
        }

        if (carried.Chocolates > 0)
        {
            m_InFlightCarried.Chocolates = 0;
            AddEventItem((int)EVENT_ITEM_TYPE.CHOCOLATE, carried.Chocolates);
        }

        if (carried.Sushi > 0)
        {
            m_InFlightCarried.Sushi = 0;
            AddEventItem((int)EVENT_ITEM_TYPE.SUSHI, carried.Sushi);
        }

        if (carried.Wool > 0)
        {
            m_InFlightCarried.Wool = 0;
            AddEventItem((int)EVENT_ITEM_TYPE.WINTER_EVENT, carried.Wool);
        }
    }

    /// <summary>A count that the game cannot have written, such as two dying monsters or more seeds than a purse holds, is damage.</summary>
    private static int ReadCount(string key, int most)
    {
        int count = StoredForm.Int.Read(key, 0);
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
