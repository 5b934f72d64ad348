using Pelmira.Game.Tables;

namespace Pelmira.Game.Model;

// What renews once a day: the daily reward, the daily quests and the tower keys.
public sealed partial class BalanceController
{
    /// <summary>The progress of a daily quest whose reward has been taken.</summary>
    public const int QuestClaimed = 999;

    public const int DailyRewardDays = 10;

    private const long DayEndsAt = 20 * TimeSpan.TicksPerHour;

    /// <summary>Offers the next day once the day on offer was collected: none is ever skipped.</summary>
    public void CheckDailyRewardTime()
    {
        if (data.m_lLastDayRewardTick == 0)
        {
            data.m_iDayReward = data.m_iDayRewardGet = 0;
        }

        if (data.m_iDayRewardGet == data.m_iDayReward && IsNewDay(data.m_lLastDayRewardTick))
        {
            data.m_lLastDayRewardTick = NowTick;
            if (++data.m_iDayReward > DailyRewardDays)
            {
                data.m_iDayReward = 1;
                data.m_iDayRewardGet = 0;
            }

            SavePlayData(true);
            RefreshDailyReward();
        }

        SetDailyRewardAlert(data.m_iDayRewardGet < data.m_iDayReward);
    }

    /// <summary>Reopens the claimed quests; the others keep their progress.</summary>
    public void CheckDailyQuestTime()
    {
        if (!IsNewDay(data.m_lLastDayQuestTick))
        {
            return;
        }

        if (!IsDailyQuestButtonShown)
        {
            ShowDailyQuestButton();
        }

        data.m_iDailyQuest.AsSpan(0, NUM_DAILY_QUESTS).Replace(QuestClaimed, 0);
        data.m_lLastDayQuestTick = NowTick;
        SavePlayData(true);
        RefreshDailyQuestPanel();
    }

    public void CheckDailyEventTime()
    {
        if (IsNewDay(data.m_lLastDailyEventTick))
        {
            data.m_lLastDailyEventTick = NowTick;
            ResetDemonTowerKey();
            SavePlayData(true);
        }
    }

    public bool IsAllDailyQuestsCleared() => !data.m_iDailyQuest.AsSpan(0, NUM_DAILY_QUESTS).ContainsAnyExcept(QuestClaimed);

    public void AddDailyQuest(int iIndex)
    {
        int target = DailyQuestScript.Instance.m_DayQuestItemInfo[iIndex].m_iTargetValue;
        if (data.m_iDailyQuest[iIndex] >= target)
        {
            return;
        }

        if (++data.m_iDailyQuest[iIndex] >= target)
        {
            CalcDailyQuestAlert();
        }

        SavePlayData(true);
        RefreshDailyQuestPanel();
    }

    /// <summary>Claims a finished quest. The rubies are credited, and the claim saved, when their sprites arrive.</summary>
    public void GetDailyQuestReward(int iIndex, Vector3 vInitPos)
    {
        var quest = DailyQuestScript.Instance.m_DayQuestItemInfo[iIndex];
        if (data.m_iDailyQuest[iIndex] == QuestClaimed || data.m_iDailyQuest[iIndex] < quest.m_iTargetValue)
        {
            return;
        }

        data.m_iDailyQuest[iIndex] = QuestClaimed;
        Label rubies = DailyQuestRubies;
        FlyRubies(rubies, quest.m_iRewardCash, vInitPos);
        RefreshDailyQuestPanel();
        CalcDailyQuestAlert();
        RefreshSkillList();
        if (IsAllDailyQuestsCleared())
        {
            HideDailyQuestButton();
        }
    }

    /// <summary>Marks the day on offer as collected. Its button pays the rubies.</summary>
    public void GetDailyReward(int iDay)
    {
        if (iDay != data.m_iDayReward || iDay != data.m_iDayRewardGet + 1)
        {
            return;
        }

        data.m_iDayRewardGet = iDay;
        data.m_lLastDayRewardTick = NowTick;
        RefreshDailyReward();
        RefreshSkillList();
        SetDailyRewardAlert(false);
    }

    /// <summary>Whether the first 20:00 UTC after a stamp has come. A stamp of 0 means never.</summary>
    private static bool IsNewDay(long stamp)
    {
        long boundary = stamp - stamp % TimeSpan.TicksPerDay + DayEndsAt;
        if (stamp >= boundary)
        {
            boundary += TimeSpan.TicksPerDay;
        }

        return stamp == 0 || NowTick >= boundary;
    }
}
