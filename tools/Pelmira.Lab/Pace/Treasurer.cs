/*
 * Spends each lasting currency in a loop that prices the offers anew after every purchase, since a
 * purchase can change both costs and gains. Offers compete by Payback, with gains probed through
 * Strength, which changes a record, recalculates and undoes the change. If the best offer is too
 * dear, the loop ends and the player saves for it instead of taking a worse one.
 */
using static Pelmira.Game.Model.BalanceController;

namespace Pelmira.Lab;

/// <summary>Spends what outlasts a rebirth: hearts on presents, rubies on pets and costumes, mythril on swords.</summary>
internal static class Treasurer
{
    // A pick is blind. This is about what one brings once its first few levels are bought.
    private const double GainOfNewPresent = 0.5;

    // A player collects: a costume is worth this much more than its damage.
    private const double CharmOfCostume = 0.05;

    private static BalanceController Hub => BalanceController.Instance;

    public static void SpendHearts()
    {
        // A failed Buy also ends the loop, which would otherwise try the same offer again. With
        // nothing left to buy, Offer.None ends it by its infinite price.
        while (BestPresent() is var best && best.Price <= Data.m_fHeart && best.Buy())
        {
        }
    }

    /// <summary>Returns the gains of what it paid for.</summary>
    public static List<double> SpendRubies()
    {
        List<double> gains = [];
        while (BestForRubies() is var best && best.Price <= Data.m_iCash && best.Buy())
        {
            // Free pets are claimed in the same loop but left out of the gains, as no rubies were
            // spent on them.
            gains.AddRange(best.Price > 0 ? [best.Gain] : []);
        }

        return gains;
    }

    public static void SpendMythril()
    {
        // Goes on only while forging succeeds. Owning sword 2, it tries 3; if that fails, the next
        // number is 4 but the owned one plus 1 is still 3, so it stops.
        for (int sword = Data.m_iPlayerSword + 1; sword == Data.m_iPlayerSword + 1 && ForgeIsOpen(); sword++)
        {
            Hub.CreateSword(sword);
        }

        static bool ForgeIsOpen() => Data.m_iLevel >= PlayerScript.Instance.m_PlayerItemInfo[WeaponRow.Forge].m_iUnlockLevel;
    }

    private static Offer BestPresent()
    {
        // The fixed gain of 0.5 makes the payback 3 times the price. At 10 hearts that is 30,
        // which beats an upgrade for 4 hearts that gains 0.1, at 44.
        Offer best = Hub.m_iNumPresents < MAX_PRESENTS ? new Offer(Hub.m_fNewPresentCost, GainOfNewPresent, Hub.PickupNewPresent) : Offer.None;
        foreach (int slot in Enumerable.Range(0, Hub.m_iNumPresents))
        {
            if (Data.m_iPresentLevel[slot] != PresentScript.Instance.m_PresentItemInfo[Data.m_iPresents[slot]].m_iMaxLevel)
            {
                double gain = Strength.GainOfLevel(Data.m_iPresentLevel, slot);
                best = best.OrBetter(new Offer(Hub.m_fPresentUpgradeCost[slot], gain, () => Hub.UpgradePresentLevel(slot)));
            }
        }

        return best;
    }

    private static Offer BestForRubies()
    {
        Offer best = Offer.None;
        foreach ((int pet, var row) in PetScript.Instance.m_PetItemInfo)
        {
            int level = Data.m_iPetLevel[pet];
            // A pet at level 0 is offered whatever its maximum. It costs nothing, so any positive
            // gain gives a payback of 0 and puts it first.
            if (Data.m_iMaxStage >= row.m_iEarnStage && (level == 0 || level != row.m_iMaxLevel))
            {
                int price = level == 0 ? 0 : Hub.m_iPetUpgradeCost[pet];
                best = best.OrBetter(new Offer(price, Strength.GainOfLevel(Data.m_iPetLevel, pet), () => Hub.UpgradePetLevel(pet)));
            }
        }

        char[] flags = Hub.m_baCostumes;
        foreach ((int costume, var row) in ClothScript.Instance.m_ClothltemInfo)
        {
            if (row.m_iUnlockType == CostumeUnlock.Cash && flags[costume] == CostumeFlag.Locked)
            {
                // The probe writes to the hub's own flags. Only locked costumes get here, so
                // setting Locked again restores the flag exactly.
                double gain = Strength.GainOf(() => flags[costume] = CostumeFlag.New, () => flags[costume] = CostumeFlag.Locked);
                // The charm keeps a costume without any damage gain on offer: at 100 rubies its
                // payback is 100 * (1 + 1 / 0.05) = 2100.
                best = best.OrBetter(new Offer(row.m_iUnlockValue, gain + CharmOfCostume, () => Hub.BuyCostume(costume)));
            }
        }

        return best;
    }
}
