/*
 * Does the scripted player's chores in one pass: the offline reward, the talk balloon, the ruby
 * rewards and the flower pots. It keeps no state of its own and acts on the game's controllers and
 * save data.
 */
using static Pelmira.Game.Model.BalanceController;

namespace Pelmira.Lab;

/// <summary>Claims whatever is waiting, and keeps the flower pots busy.</summary>
internal static class Errands
{
    private static BalanceController Hub => BalanceController.Instance;

    public static void Run()
    {
        if (Data.m_fOfflineReward > 0)
        {
            BattleController.Instance.TapOfflineReward();
        }

        if (BattleController.Instance.m_bShowTalkBalloon)
        {
            BattleController.Instance.TapTalkBalloon();
        }

        ClaimRubies();
        TendPots();
    }

    private static void ClaimRubies()
    {
        if (Data.m_iDayRewardGet < Data.m_iDayReward)
        {
            Hub.GetDailyReward(Data.m_iDayReward);
            // Days count from 1 and the table from 0, so day 3 takes entry 2.
            Hub.AddCash(DailyRewardButton.Rubies[Data.m_iDayReward - 1]);
        }

        for (int quest = 0; quest < NUM_DAILY_QUESTS; quest++)
        {
            // Tried for each quest without a check here; whether it pays is left to the hub.
            Hub.GetDailyQuestReward(quest, Vector3.Zero);
        }

        for (int challenge = 0; challenge < MAX_CHALLENGES; challenge++)
        {
            Hub.GetChallengeReward(challenge, Vector3.Zero);
        }

        // As closing their panels does.
        EffectController.Instance.ClearAllEffectSprites(bWithReward: true);
    }

    private static void TendPots()
    {
        for (int pot = 0; pot < MAX_FLOWER_POTS; pot++)
        {
            // Harvesting comes first, so that a pot it empties is planted again in the same pass.
            Hub.HarvestFlowerPot(pot);
            Hub.PlantFlowerPot(pot, bGoldSeed: Data.m_iGoldSeeds > 0);
        }
    }
}
