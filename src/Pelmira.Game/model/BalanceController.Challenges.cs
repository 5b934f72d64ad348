using Pelmira.Game.Tables;
using CHALLENGE = Pelmira.Game.Tables.ChallengeScript.CHALLENGE;

namespace Pelmira.Game.Model;

// The lifetime challenges, and the lifetime score on the leaderboard.
public sealed partial class BalanceController
{
    /// <summary>The lifetime counter that a challenge measures.</summary>
    public double GetChallengeCounter(CHALLENGE kind) => kind switch
    {
        CHALLENGE.DAY => data.m_iMaxStage,
        CHALLENGE.TAP => data.m_lTotalTaps,
        CHALLENGE.CRITICAL => data.m_iTotalCriticalHits,
        CHALLENGE.KILL_MONSTER => data.m_iTotalKills,
        CHALLENGE.KILL_BOSS => data.m_iTotalBossKills,
        CHALLENGE.UPGRADE_ORB => data.m_iTotalOrbLevelUp,
        CHALLENGE.ORB_DPS => data.m_fMaxTotalOrbDPS,
        CHALLENGE.PLANT_SEEDS => data.m_iTotalPlantSeeds,
        CHALLENGE.HEART => data.m_fTotalHearts,
        CHALLENGE.PRESENT => data.m_iMaxPresents,
        CHALLENGE.REBIRTH => data.m_iTotalRebirth,
        CHALLENGE.GOLD => data.m_fTotalGolds,
        CHALLENGE.KILL_GOLD_MONSTER => data.m_iTotalChestKills,
        CHALLENGE.OPEN_CHEST => data.m_iTotalChestOpens,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>Whether the challenge's next tier can be claimed.</summary>
    public bool CheckChallenge(CHALLENGE eIndex)
    {
        if ((int)eIndex is < 0 or >= MAX_CHALLENGES)
        {
            return false;
        }

        int tier = data.m_iChellengeLevel[(int)eIndex];
        return tier < MAX_CHALLENGE_LEVEL
            && GetChallengeCounter(eIndex) >= ChallengeScript.Instance.m_ChallengeItemInfo[(int)eIndex].m_fGoals[tier];
    }

    public bool CheckChallengeAlert(CHALLENGE eIndex)
    {
        bool claimable = CheckChallenge(eIndex);
        if (claimable)
        {
            SetChallengeAlert(true);
        }

        return claimable;
    }

    /// <summary>Stages, taps and critical hits are left out: they raise the dot again when they are next counted.</summary>
    public void CheckAllChallengeAlerts()
    {
        for (CHALLENGE kind = CHALLENGE.KILL_MONSTER; kind <= CHALLENGE.OPEN_CHEST; kind++)
        {
            if (CheckChallengeAlert(kind))
            {
                return;
            }
        }

        SetChallengeAlert(false);
    }

    /// <summary>Claims one tier. Its rubies fly from <paramref name="vInitPos"/> and are credited as they arrive.</summary>
    public void GetChallengeReward(int iIndex, Vector3 vInitPos)
    {
        if (!CheckChallenge((CHALLENGE)iIndex))
        {
            return;
        }

        int reward = ChallengeScript.Instance.m_iChallengeRewards[data.m_iChellengeLevel[iIndex]];
        Label rubies = ChallengeRubies;
        FlyRubies(rubies, reward, vInitPos);
        data.m_iChellengeLevel[iIndex]++;
        SavePlayData(true);
        RefreshChallengeList();
        rubies.Text = MakeNumberUnit(data.m_iCash);
        RefreshSkillList();
        CheckAllChallengeAlerts();
    }

    public void ReportRankings()
    {
        long hearts = (long)Math.Min(data.m_fTotalHearts, int.MaxValue);
        ReportHeartsRanking(hearts);
    }

    public void CheckAllAchievement()
    {
        // Every achievement is unlocked where it is earned, so there is nothing to catch up on.
    }
}
