/*
 * Runs each flower pot from seed to reward. Planting spends a seed, draws the flower and starts a
 * timer; CalcFlowerPotsDay counts the timer down, or CashGrowFlowerPot ends it for rubies;
 * harvesting then pays by the flower's row and empties the pot. Time left and flower type together
 * give a pot's state: growing, ripe (no time left, type set) or empty.
 */
using Pelmira.Game.Tables;

namespace Pelmira.Game.Model;

// The flower pots. A pot holds a flower's table row, which is also its place in the flower book; 0 is empty.
public sealed partial class BalanceController
{
    public const float SeedGrowthSeconds = 900;
    public const float GoldSeedGrowthSeconds = 1800;

    /// <summary>
    /// With the growth times above, both seeds cost one ruby per 180 seconds left: 900 / 5 and 1800
    /// / 10.
    /// </summary>
    private const int SeedGrowPrice = 5;
    private const int GoldSeedGrowPrice = 10;

    /// <summary>How many kinds of flower have been found.</summary>
    public int m_iNumFlowerBook { get; set; }

    public bool PlantFlowerPot(int iPotIndex, bool bGoldSeed)
    {
        // A ripe pot has no time left but keeps its type, so it stays taken until it is harvested.
        bool taken = data.m_fFlowerPotTimeLeft[iPotIndex] > 0 || data.m_iFlowerPotType[iPotIndex] > 0;
        if (taken || (bGoldSeed ? data.m_iGoldSeeds : data.m_iSeeds) < 1)
        {
            return false;
        }

        if (bGoldSeed)
        {
            data.m_iGoldSeeds--;
        }
        else
        {
            data.m_iSeeds--;
        }

        data.m_fFlowerPotTimeLeft[iPotIndex] = bGoldSeed ? GoldSeedGrowthSeconds : SeedGrowthSeconds;
        // The flower is settled at planting and stored with the pot, so waiting or paying rubies
        // does not change what grows.
        data.m_iFlowerPotType[iPotIndex] = DrawFlower(bGoldSeed ? SeedType.Golden : SeedType.Normal);
        AddDailyQuest(QuestId.PlantSeeds);
        data.m_iTotalPlantSeeds++;
        CheckChallengeAlert(ChallengeScript.CHALLENGE.PLANT_SEEDS);
        UnlockFirstPlantSeed();
        SavePlayData(true);
        return true;
    }

    public void CalcFlowerPotsDay(float fDTime)
    {
        bool bloomed = false;
        for (int pot = 0; pot < MAX_FLOWER_POTS; pot++)
        {
            // The |= operator evaluates its right side even when bloomed is already true, so the
            // later pots still count down. Several blooms in one call share one save.
            bloomed |= CountDown(ref data.m_fFlowerPotTimeLeft[pot], fDTime);
        }

        if (bloomed)
        {
            FinishPotChange();
        }
    }

    /// <summary>The rubies that finish a pot now; 0 for one that is not growing.</summary>
    public int GetCashGrowFlowerCost(int iPotIndex)
    {
        float timeLeft = data.m_fFlowerPotTimeLeft[iPotIndex];
        bool normal = FlowerScript.Instance.m_FlowerItemInfo.TryGetValue(data.m_iFlowerPotType[iPotIndex], out var row)
            && row.m_iSeedType == SeedType.Normal;
        // Rounded up, so a growing pot costs at least one ruby: a normal seed with 400 seconds
        // left gives 400 * 5 / 900 = 2.2, hence 3.
        float price = normal ? timeLeft * SeedGrowPrice / SeedGrowthSeconds : timeLeft * GoldSeedGrowPrice / GoldSeedGrowthSeconds;
        return (int)MathF.Ceiling(price);
    }

    public bool CashGrowFlowerPot(int iPotIndex)
    {
        int price = GetCashGrowFlowerCost(iPotIndex);
        // The price is tested first, so a pot that is not growing never reaches UseCash.
        if (price <= 0 || !UseCash(price))
        {
            return false;
        }

        // The type stays, which leaves the pot ripe; the reward still comes through
        // HarvestFlowerPot.
        data.m_fFlowerPotTimeLeft[iPotIndex] = 0;
        FinishPotChange();
        return true;
    }

    public bool HarvestFlowerPot(int iPotIndex)
    {
        int flower = data.m_iFlowerPotType[iPotIndex];
        if (data.m_fFlowerPotTimeLeft[iPotIndex] > 0 || flower == 0)
        {
            return false;
        }

        // A flower that the table does not know pays nothing, but must not block its pot.
        FlowerScript table = FlowerScript.Instance;
        if (table.m_FlowerItemInfo.TryGetValue(table.FindIndex(flower), out var row))
        {
            AddToFlowerBook(flower);
            PayHarvest(iPotIndex, row.m_iRewardType, row.m_iRewardValue);
        }

        // The timer has already run out here, so clearing the type is what makes the pot free for
        // planting.
        data.m_iFlowerPotType[iPotIndex] = 0;
        FinishPotChange();
        return true;
    }

    /// <summary>Draws by weight. Should the weights fall short of the draw, the seed's last flower grows.</summary>
    private static int DrawFlower(int seedType)
    {
        // The draw is held against a running sum of the weights of this seed's flowers alone. With
        // weights 0.5, 0.3 and 0.2, a draw of 0.6 passes the first sum of 0.5 and stops at 0.8,
        // the second flower.
        float draw = GameRandom.Value();
        float weights = 0;
        int chosen = 0;
        for (int flower = 1; flower <= FlowerScript.MAX_FLOWER_TYPES; flower++)
        {
            var row = FlowerScript.Instance.m_FlowerItemInfo[flower];
            if (row.m_iSeedType == seedType)
            {
                chosen = flower;
                weights += row.m_fGenRate;
                if (draw <= weights)
                {
                    break;
                }
            }
        }

        return chosen;
    }

    private void AddToFlowerBook(int flower)
    {
        // Only the first harvest of a kind goes on, so the flag and the count of kinds rise
        // together.
        if (m_baFlowerBook[flower] != SeenFlag.No)
        {
            return;
        }

        m_baFlowerBook[flower] = SeenFlag.Yes;
        m_iNumFlowerBook++;
        CheckUnlockCostume();
        RefreshFlowerBook();
        ShowNewFlower(flower);
    }

    private void PayHarvest(int pot, int rewardType, int value)
    {
        switch (rewardType)
        {
            case FlowerReward.Cash:
                AddCash(value);
                ShowHarvest(pot, 2, value);
                SetHeroineHappy(false);
                PlayRubySound();
                break;
            case FlowerReward.Intimacy:
                AddIntimacy(value);
                ShowHarvest(pot, 1, GetIntimacyGain(value));
                SetHeroineHappy(true);
                PlayHeartSound();
                break;
            case FlowerReward.Gold:
                // The value counts plain monsters at the stage of the harvest, not of the
                // planting. The amount is worked out once, so what is shown matches what is handed
                // to AddGold.
                double gold = value * PlainMonsterGold(data.m_iStage);
                AddGold(gold);
                ShowHarvest(pot, 0, gold);
                SetHeroineHappy(false);
                PlayCoinSound();
                break;
        }
    }

    /// <summary>
    /// Blooming, paying rubies and harvesting end here, after the pot has its new state, so that
    /// state is what gets saved.
    /// </summary>
    private void FinishPotChange()
    {
        CheckTabPresentAlert();
        SavePlayData(true);
    }
}
