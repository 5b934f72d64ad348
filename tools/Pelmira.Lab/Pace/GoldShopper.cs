/*
 * Decides what the scripted player buys with gold. Shop first spends small shares of the gold on
 * cheap levels, then repeatedly looks for the best offer among levels, skills and runes and buys
 * it, until the best one is too dear. That price is remembered in savingFor, and the search rests
 * until the gold reaches it, small change buys something or Reconsider clears it. Gains are
 * fractions of the present damage, some of them found by trying a change on the live save data.
 */
using static Pelmira.Game.Model.BalanceController;

namespace Pelmira.Lab;

/// <summary>Spends gold on what gives most for its price, and small change on levels that count towards skills, runes and hearts.</summary>
internal sealed class GoldShopper
{
    private const int BulkLevels = 10;
    /// <summary>
    /// Shares of the gold in hand: with 1000 gold, an orb's bulk levels may cost up to 50 and a
    /// weapon level up to 100.
    /// </summary>
    private const double SmallChange = 0.05;
    private const double WeaponChange = 0.1;

    // A player is curious: a new orb or skill is worth this much more than it adds.
    private const double CharmOfNewOrb = 0.25;
    private const double CharmOfNewSkill = 1;

    // The passage takes an orb's runes away until its second tier has earned them again.
    private const double BearableLoss = -0.1;

    /// <summary>
    /// The price of the best offer at the last search. At 0, the next call of Shop searches again.
    /// </summary>
    private double savingFor;

    private static BalanceController Hub => BalanceController.Instance;

    /// <summary>Returns whether it bought anything.</summary>
    public bool Shop()
    {
        bool bought = SpendSmallChange();
        // Small purchases shift prices and gains, so they too call for a new search. After each
        // purchase the loop goes on until the best offer cannot be paid or is refused.
        while (bought || Data.m_fGold >= savingFor)
        {
            Offer best = BestOffer();
            savingFor = Hub.MakeNumberSimple(best.Price);
            if (Data.m_fGold < savingFor || !best.Buy())
            {
                break;
            }

            bought = true;
        }

        return bought;
    }

    /// <summary>Drops what it was saving for, because prices or gains have changed.</summary>
    public void Reconsider() => savingFor = 0;

    private static bool SpendSmallChange()
    {
        bool bought = false;
        while (Hub.m_fNextTapCost[0] <= WeaponChange * Data.m_fGold && Hub.UpgradeTapLevel(1))
        {
            bought = true;
        }

        // Stops at the first orb with a negative level and so relies on orbs being opened in
        // order.
        for (int orb = 0; orb < MAX_ORBS && Data.m_iOrbLevel[orb] >= 0; orb++)
        {
            while (Hub.m_fOrbInfo[orb].m_fOrbCost[1] <= SmallChange * Data.m_fGold && TopUp(orb))
            {
                bought = true;
            }
        }

        return bought;
    }

    private static bool TopUp(int orb)
    {
        // A rune that needs no more levels comes before further levels. A false result from any
        // branch ends the caller's loop for this orb.
        if (Data.m_iStaffLevel[orb] < OrbScript.MAX_ORB_SKILLS && Hub.m_fOrbInfo[orb].m_iNextRuneDirectLevel <= 0)
        {
            return Hub.UpgradeOrbSkill(orb);
        }

        return Data.m_iOrbLevel[orb] == ORB_REV_LEVEL
            ? GainOfPassage(orb) > BearableLoss && Hub.UpgradeOrbSkill(orb)
            : Hub.UpgradeOrbLevel(orb, BulkLevels);
    }

    private static Offer BestOffer()
    {
        // Levels come first because their gains are cheap to work out. Their payback then lets
        // OrSkill and OrRune drop dear offers before trying out a gain.
        Offer best = BestLevel();
        for (int skill = 1; skill <= MAX_SKILLS; skill++)
        {
            best = OrSkill(best, skill);
        }

        for (int orb = MAX_ORBS - 1; orb >= 0; orb--)
        {
            best = OrRune(best, orb);
        }

        return best;
    }

    private static Offer BestLevel()
    {
        // Worked out once for the whole search, as nothing is bought during it.
        double damage = Strength.DamagePerSecond;
        double orbWeight = Strength.OrbWeight;
        Offer best = Data.m_iLevel < MAX_WEAPON_LEVEL
            ? new Offer(Hub.m_fNextTapCost[0], Hub.m_fNextTapDamageUp * Strength.TapWeight / damage, static () => Hub.UpgradeTapLevel(1))
            : Offer.None;

        // The first locked orb counts too: it unlocks on the way to its price.
        foreach (int orb in Enumerable.Range(0, MAX_ORBS).Where(orb => Data.m_iOrbLevel[orb] is not (ORB_REV_LEVEL or MAX_ORB_LEVEL)))
        {
            ORB_INFO info = Hub.m_fOrbInfo[orb];
            // An orb going from 100 to 120, at a weight of 1 and a total damage of 400, gains
            // 0.05. If it is new, the charm makes that 0.3.
            double gain = (info.m_fNextOrbDPS - info.m_fOrbDPS) * orbWeight / damage + (Data.m_iOrbLevel[orb] < 1 ? CharmOfNewOrb : 0);
            best = best.OrBetter(new Offer(info.m_fOrbCost[0], gain, () => Hub.UpgradeOrbLevel(orb, 1)));
        }

        return best;
    }

    private static Offer OrSkill(Offer best, int skill)
    {
        // Skills are numbered from 1, but their levels are stored from index 0.
        int level = Data.m_iSkillLevel[skill - 1];
        double price = Hub.GetSkillUpgradeGold(skill, level);
        bool offered = level < MAX_SKILL_LEVEL && Data.m_iLevel >= PlayerScript.Instance.m_PlayerItemInfo[skill].m_iUnlockLevel;
        if (!offered || price >= best.Payback)
        {
            return best;
        }

        double gain = Strength.GainOfLevel(Data.m_iSkillLevel, skill - 1) + (level == 0 ? CharmOfNewSkill : 0);
        return best.OrBetter(new Offer(price, gain, () => Hub.UpgradeSkill(skill)));
    }

    /// <summary>The orb's next rune together with the levels that it still needs, or else its passage.</summary>
    private static Offer OrRune(Offer best, int orb)
    {
        ORB_INFO info = Hub.m_fOrbInfo[orb];
        (int level, int runes) = (Data.m_iOrbLevel[orb], Data.m_iStaffLevel[orb]);
        // With all its runes, an orb has only the passage left to offer here, and only at exactly
        // ORB_REV_LEVEL.
        if (runes == OrbScript.MAX_ORB_SKILLS)
        {
            return level == ORB_REV_LEVEL && info.m_fOrbCost[0] < best.Payback
                ? best.OrBetter(new Offer(info.m_fOrbCost[0], GainOfPassage(orb), () => Hub.UpgradeOrbSkill(orb)))
                : best;
        }

        int missing = Math.Max(info.m_iNextRuneDirectLevel, 0);
        // A rune already due is priced at the level where it fell due: at level 57 with -7, that
        // is 50.
        double price = missing > 0 ? info.m_fNextRuneDirectCost : Hub.GetOrbSkillUpgradeGold(orb, level + info.m_iNextRuneDirectLevel);
        if (level < 1 || price >= best.Payback)
        {
            return best;
        }

        double gain = GainOfOrb(orb, level + missing, runes + 1);
        // With levels missing, this buys only those, though the gain counts the rune as well. The
        // rune itself is bought later, by TopUp or a new offer.
        return best.OrBetter(new Offer(price, gain, () => missing > 0 ? Hub.UpgradeOrbLevel(orb, missing) : Hub.UpgradeOrbSkill(orb)));
    }

    /// <summary>
    /// The trial drops all the runes, so the gain can be negative.
    /// </summary>
    private static double GainOfPassage(int orb) => GainOfOrb(orb, ORB_REV_LEVEL + 1, runes: 0);

    /// <summary>
    /// Tries the change on the live save data: the first action sets the new values and the second
    /// puts the old ones back. The held values must be read before the trial, and nothing may be
    /// bought or saved during it.
    /// </summary>
    private static double GainOfOrb(int orb, int level, int runes)
    {
        (int Level, int Runes) held = (Data.m_iOrbLevel[orb], Data.m_iStaffLevel[orb]);
        return Strength.GainOf(() => Set(level, runes), () => Set(held.Level, held.Runes));

        void Set(int newLevel, int newRunes) => (Data.m_iOrbLevel[orb], Data.m_iStaffLevel[orb]) = (newLevel, newRunes);
    }
}
