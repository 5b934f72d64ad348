
/*
 * Counts event items and pays the winter event out in steps. AddEventItem raises a saved count,
 * CheckEventSteps tells from counts, steps and the spring timer whether something can be claimed,
 * and GetEventReward asks it again before paying one winter step per call. Saved counts and steps
 * share the EVENT_ITEM_TYPE index.
 */
namespace Pelmira.Game.Model;

// Seasonal event items, and the winter event's rewards.
public sealed partial class BalanceController
{
    public const int WinterSteps = 5;
    public const int WinterItemsPerStep = 100;
    public const int WinterGoldInMonsters = 200;
    public const int WinterCash = 20;
    public const int WinterIntimacy = 30;
    public const float WinterKnightSeconds = 1800;
    public const int WinterCostume = 27;

    private const int FullSpringBasket = 5;

    /// <summary>Below 5 how full a basket is; from 5 on the reward that it shows.</summary>
    public int[] m_iSpringEventBasket { get; } = new int[4];

    public float m_fSpringEventTimer { get; set; }

    public void AddEventItem(int iType, int iAmount)
    {
        // The type indexes the saved counts and the cap table, so an undefined number is dropped
        // here.
        if (!Enum.IsDefined((EVENT_ITEM_TYPE)iType))
        {
            return;
        }

        // The winter cap of 500 is just what the fifth step needs, 5 times 100, so more or dearer
        // steps need a higher cap.
        data.m_iEventItems[iType] = AddUpTo(data.m_iEventItems[iType], iAmount, MAX_EVENT_ITEMS[iType]);
        CheckUnlockCostume();
        RefreshEventPanel();
        SavePlayData(true);
    }

    /// <summary>Whether an event has a reward to claim.</summary>
    public bool CheckEventSteps(int iType) => (EVENT_ITEM_TYPE)iType switch
    {
        EVENT_ITEM_TYPE.WINTER_EVENT =>
            data.m_iEventSteps[iType] < WinterSteps && data.m_iEventItems[iType] >= WinterItemsPerStep * (data.m_iEventSteps[iType] + 1),
        EVENT_ITEM_TYPE.NEW_USER => data.m_iEventSteps[iType] == 0,
        EVENT_ITEM_TYPE.SPRING_PICNIC => m_iSpringEventBasket.Min() < FullSpringBasket && m_fSpringEventTimer <= 0,
        _ => false,
    };

    /// <summary>Claims the winter event's next step. The items are not spent.</summary>
    public void GetEventReward(int iType)
    {
        if (iType != (int)EVENT_ITEM_TYPE.WINTER_EVENT || !CheckEventSteps(iType))
        {
            return;
        }

        // The saved count moves on before the reward is paid, while step keeps the old value. With
        // 250 items and one step claimed, 200 are needed, so step is 1 and pays rubies; the next
        // call needs 300 and returns.
        int step = data.m_iEventSteps[iType]++;
        RefreshEventPanel();
        switch (step)
        {
            case 0:
                AddGold(PlainMonsterGold(data.m_iStage) * WinterGoldInMonsters);
                PlayCoinSound();
                break;
            case 1:
                AddCash(WinterCash);
                PlayRubySound();
                break;
            case 2:
                AddIntimacy(WinterIntimacy);
                PlayHeartSound();
                break;
            case 3:
                UseCashSkillEvent(CashSkillId.Knight, WinterKnightSeconds);
                break;
            case 4:
                UnlockCostume(WinterCostume);
                PlayClothSound();
                break;
        }
    }
}
