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

        WriteIfChanged(InFlightGoldKey, flying.Gold, m_InFlightSaved.Gold);
        WriteIfChanged(InFlightHeartsKey, flying.Hearts, m_InFlightSaved.Hearts);
        WriteIfChanged(InFlightHeartsBackKey, flying.HeartsBack, m_InFlightSaved.HeartsBack);
        WriteIfChanged(InFlightMythrilKey, flying.Mythril, m_InFlightSaved.Mythril);
        if (flying.Rubies != m_InFlightSaved.Rubies)
        {
            StoredForm.Int.Write(InFlightCashKey, flying.Rubies);
        }

        if (flying.StageSteps != m_InFlightSaved.StageSteps)
        {
            StoredForm.Int.Write(InFlightStageStepsKey, flying.StageSteps);
        }

        m_InFlightSaved = flying;
    }

    private void LoadRewardsInFlight()
    {
        m_InFlightSaved = m_InFlightCarried = new(
            StoredForm.Double.Read(InFlightGoldKey, 0),
            StoredForm.Double.Read(InFlightHeartsKey, 0),
            StoredForm.Double.Read(InFlightHeartsBackKey, 0),
            StoredForm.Int.Read(InFlightCashKey, 0),
            StoredForm.Double.Read(InFlightMythrilKey, 0),
            StoredForm.Int.Read(InFlightStageStepsKey, 0));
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

        m_InFlightCarried = default;
    }

    private static void WriteIfChanged(string key, double value, double saved)
    {
        if (value != saved)
        {
            StoredForm.Double.Write(key, value);
        }
    }
}
