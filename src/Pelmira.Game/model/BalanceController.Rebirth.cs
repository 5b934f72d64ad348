using Pelmira.Game.Tables;

namespace Pelmira.Game.Model;

// The hearts that a rebirth pays. The battle resets the game right after RebirthNow.
public sealed partial class BalanceController
{
    private const int RebirthBaseStage = 75;
    private const int StagesPerRebirthStep = 15;
    private const double RebirthStepExponent = 1.7f;
    private const int OrbLevelsPerHeart = 1000;

    public double m_fRebirthUpgradeHeartReward { get; private set; }

    public double m_fRebirthStageHeartReward { get; private set; }

    /// <summary>One more heart for each point of intimacy, up to the size of the other two rewards.</summary>
    public double m_fRebirthIntimacyHeartRewardBonus { get; private set; }

    public double GetRebirthStageHeartReward(int iStage)
    {
        int steps = Math.Max(0, iStage - RebirthBaseStage) / StagesPerRebirthStep;
        return Math.Floor(Math.Pow(steps, RebirthStepExponent));
    }

    public int GetTotalRebirthLevel()
    {
        // A plain loop, for the presents room asks at every refresh.
        int total = 0;
        foreach (int level in data.m_iOrbLevel)
        {
            total += Math.Max(level, 0);
        }

        return total;
    }

    public double GetRebirthUpgradeHeartReward() => GetTotalRebirthLevel() / OrbLevelsPerHeart;

    public void CalcRebirthHeartReward() => CalcRebirthHeartReward(data.m_iStage);

    /// <param name="iStage">The stage that the rebirth pays for, which a boss still dying has already passed.</param>
    public void CalcRebirthHeartReward(int iStage)
    {
        double factor = 1.0 + m_fPresentRebirthHeartBonus;
        m_fRebirthUpgradeHeartReward = Math.Floor(GetRebirthUpgradeHeartReward() * factor);
        m_fRebirthStageHeartReward = Math.Floor(GetRebirthStageHeartReward(iStage) * factor);
        m_fRebirthIntimacyHeartRewardBonus = Math.Min(data.m_fIntimacy, m_fRebirthUpgradeHeartReward + m_fRebirthStageHeartReward);
    }

    public void RebirthNow()
    {
        data.m_iTotalRebirth++;
        CheckChallengeAlert(ChallengeScript.CHALLENGE.REBIRTH);
        UnlockFirstRebirth();
        ReportRebirthsRanking(data.m_iTotalRebirth);
        CalcRebirthHeartReward();
        if (UseIntimacy(m_fRebirthIntimacyHeartRewardBonus))
        {
            double hearts = m_fRebirthUpgradeHeartReward + m_fRebirthStageHeartReward + m_fRebirthIntimacyHeartRewardBonus;
            DropRebirthHearts(hearts);
            CheckTabPresentAlert();
        }

        ReportActivity("rebirth");
    }
}
