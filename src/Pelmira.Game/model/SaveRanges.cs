/*
 * Validates a player's state against the game's caps and tables, and tidies its flag strings.
 * Check runs one method per topic, and these send each value through Within or Require, so the
 * first bad value ends the check with a FormatException that quotes the failing expression. Check
 * changes nothing, and it ignores flags at places that the tables don't use; ClearUnusedFlags is
 * what overwrites those. Check should run first, because it rejects null flag strings, which
 * ClearUnusedFlags would fail on. The loops index up to the game's own counts, so the arrays must
 * be at least that long.
 */
using System.Runtime.CompilerServices;
using Pelmira.Game.Save;
using Pelmira.Game.Tables;
using static Pelmira.Game.Model.BalanceController;

namespace Pelmira.Game.Model;

/// <summary>
/// The values that a player's state can hold, for a copy that comes from outside. Whatever the game itself can
/// reach must pass, so where the rules set no cap the bound is only one that no player gets near.
/// </summary>
public static class SaveRanges
{
    /// <summary>
    /// Also stands in for a table's level cap where the table sets none; see CapOf.
    /// </summary>
    private const int Uncapped = 5_000_000;
    public const int HighestFloor = 100_000;
    private const float LongestCooltime = TimeSpan.SecondsPerDay;

    /// <exception cref="FormatException">A value is out of its range.</exception>
    public static void Check(PlayerState state)
    {
        CheckWallet(state);
        CheckProgress(state);
        CheckCollections(state);
        CheckGoals(state);
        CheckTotals(state);
    }

    private static void CheckWallet(PlayerState state)
    {
        Within(0, MAX_GOLDS, [state.m_fGold]);
        // No cap applies here, but the largest finite double as the bound still keeps infinity
        // out.
        Within(0, double.MaxValue, [state.m_fOfflineReward]);
        Within(0, MAX_MYTHRIL, [state.m_fMythril]);
        Within<double>(0, MAX_HEARTS, [state.m_fHeart, state.m_fIntimacy]);
        Within(0, MAX_CASHES, [state.m_iCash]);
        Within(0, MAX_SEEDS, [state.m_iSeeds, state.m_iGoldSeeds]);
        Within(0, MAX_DEMONTOWER_KEYS, [state.m_iDemonTowerKey]);
    }

    private static void CheckProgress(PlayerState state)
    {
        Within(1, MAX_STAGES, [state.m_iStage, state.m_iMaxStage]);
        Within(0, Uncapped, [state.m_iStageStep]);
        Within(0, HighestFloor, [state.m_iDemonTowerBestFloor]);
        // Level 0 must not pass: OnCreate takes it for the absence of a saved game and starts a
        // new one.
        Within(1, MAX_WEAPON_LEVEL, [state.m_iLevel]);
        // The sword is a key into the sword table, and CanCreateSword stops below
        // MAX_PLAYER_SWORDS, so the highest sword is one less than the count.
        Within(0, MAX_PLAYER_SWORDS - 1, [state.m_iPlayerSword]);
        Within(0, MAX_SKILL_LEVEL, state.m_iSkillLevel);
        Within(0, LongestCooltime, state.m_fSkillCooltime);
        Within(0, float.MaxValue, state.m_fCashSkillUseTime);
        Within(-1, MAX_ORB_LEVEL, state.m_iOrbLevel);
        Within(0, OrbScript.MAX_ORB_SKILLS, state.m_iStaffLevel);
        Require(AreFlags(state.m_Tutorial, SeenFlag.Yes, static tip => tip < MAX_TUTORIALS));
    }

    private static void CheckCollections(PlayerState state)
    {
        Within<double>(0, MAX_HEARTS, state.m_fPresentCost);
        Within(0, MAX_PRESENTS, state.m_iPresents);
        // Collects the types held at level 1 or more, to catch one present in two slots.
        HashSet<int> held = [];
        for (int slot = 0; slot < MAX_PRESENTS; slot++)
        {
            // A slot whose present was given back keeps the type, at level 0.
            (int type, int level) = (state.m_iPresents[slot], state.m_iPresentLevel[slot]);
            // The level is tested first, so an emptied slot never enters its type in the set. Type
            // 3 at level 0 and again at level 2 passes; type 3 at levels 1 and 2 fails, because
            // the second Add returns false.
            Require(level == 0 || (IsPresent(type, level) && held.Add(type)));
        }

        for (int pet = 0; pet < MAX_PETS; pet++)
        {
            Within(0, CapOf(PetScript.Instance.m_PetItemInfo[pet].m_iMaxLevel), [state.m_iPetLevel[pet]]);
        }

        Require(HasCostumeAt(state.m_iCurrCostume));
        Require(AreFlags(state.m_Costumes, CostumeFlag.Worn, HasCostumeAt));
        Require(AreFlags(state.m_FlowerBook, SeenFlag.Yes, HasFlowerAt));
        Within(0, FlowerScript.MAX_FLOWER_TYPES, state.m_iFlowerPotType);
        for (int pot = 0; pot < MAX_FLOWER_POTS; pot++)
        {
            // Type 0 is an empty pot, which must have no time left. Any other type may have up to
            // the golden seed's growth time, whichever flower it is.
            Within(0, state.m_iFlowerPotType[pot] == 0 ? 0 : GoldSeedGrowthSeconds, [state.m_fFlowerPotTimeLeft[pot]]);
        }
    }

    private static void CheckGoals(PlayerState state)
    {
        Within(0, MAX_CHALLENGE_LEVEL, state.m_iChellengeLevel);
        Within(0, QuestClaimed, state.m_iDailyQuest);
        Within(0, DailyRewardDays, [state.m_iDayReward]);
        // The upper bound is the player's own day count, checked just above: with m_iDayReward at
        // 3, a value of 4 here fails.
        Within(0, state.m_iDayReward, [state.m_iDayRewardGet]);
        // A DateTime can't be built from ticks outside this range; the constructor would throw.
        Within(0, DateTime.MaxValue.Ticks, [state.m_lLastDayRewardTick, state.m_lLastDayQuestTick, state.m_lLastDailyEventTick]);
        Within(0, DateTime.MaxValue.Ticks, [state.m_lLastSaveTick]);
        // Only NaN and the infinities are refused; a negative time passes.
        Require(float.IsFinite(state.m_fEventTime));
        Within(0, Uncapped, state.m_iEventSteps);
        // The line above holds all steps to the loose bound; the winter event's entry has this
        // tighter one as well.
        Within(0, WinterSteps, [state.m_iEventSteps[(int)EVENT_ITEM_TYPE.WINTER_EVENT]]);
        for (int item = 0; item < MAX_EVENT_ITEM_TYPES; item++)
        {
            // An item with no entry in the cap table gets a cap of 0, so none of it may be held.
            Within(0, MAX_EVENT_ITEMS.ElementAtOrDefault(item), [state.m_iEventItems[item]]);
        }
    }

    private static void CheckTotals(PlayerState state)
    {
        Within(0, MAX_PRESENTS, [state.m_iMaxPresents]);
        Within(0, int.MaxValue, [state.m_iTotalKills, state.m_iTotalBossKills, state.m_iTotalChestKills, state.m_iTotalCriticalHits]);
        Within(0, int.MaxValue, [state.m_iTotalRebirth, state.m_iTotalOrbLevelUp, state.m_iTotalChestOpens, state.m_iTotalPlantSeeds]);
        Within(0, int.MaxValue, [state.m_iDemonTowerKeyBuy]);
        Within(0, int.MaxValue, [state.m_fPlayTimeAfterRebirth, state.m_fTotalPlayTime]);
        Within(0, double.MaxValue, [state.m_fTotalHearts, state.m_fTotalIntimacy]);

        // Nothing caps these sums of capped amounts.
        Within(0, double.PositiveInfinity, [state.m_fTotalGolds, state.m_fTotalMythril, state.m_fMaxTotalOrbDPS]);
    }

    /// <summary>
    /// A type without a table row fails here instead of throwing on the lookup, and so does a
    /// negative level.
    /// </summary>
    private static bool IsPresent(int type, int level) =>
        PresentScript.Instance.m_PresentItemInfo.TryGetValue(type, out var row) && level >= 1 && level <= CapOf(row.m_iMaxLevel);

    /// <summary>
    /// A table cap of 0 or less means no cap: 20 stays 20, while 0 becomes 5,000,000.
    /// </summary>
    private static int CapOf(int tableCap) => tableCap > 0 ? tableCap : Uncapped;

    /// <summary>
    /// Puts '0' wherever no tip, costume or flower has its place, and gives the flags their length: the loaders copy
    /// every place, and the count of flowers and the mark of a new costume would read what stood there.
    /// </summary>
    public static void ClearUnusedFlags(PlayerState state)
    {
        // Every tip place counts as used, so this only cuts or pads the string to its length.
        state.m_Tutorial = OnlyUsed(state.m_Tutorial, MAX_TUTORIALS, static _ => true);
        state.m_Costumes = OnlyUsed(state.m_Costumes, MAX_COSTUMES, HasCostumeAt);
        state.m_FlowerBook = OnlyUsed(state.m_FlowerBook, MAX_FLOWERS, HasFlowerAt);
    }

    private static bool HasCostumeAt(int place) => ClothScript.Instance.FindIndex(place) >= 0;

    private static bool HasFlowerAt(int place) => FlowerScript.Instance.FindIndex(place) >= 0;

    /// <summary>
    /// Builds a string of exactly the given length. With "12", length 4 and place 1 unused, the
    /// result is "1000": place 0 is kept, place 1 is cleared, and places 2 and 3 lie past the end.
    /// </summary>
    private static string OnlyUsed(string flags, int length, Func<int, bool> used) =>
        new([.. Enumerable.Range(0, length).Select(place => place < flags.Length && used(place) ? flags[place] : '0')]);

    /// <summary>Digits up to <paramref name="highest"/> wherever there is something to flag; the other places are cleared.</summary>
    private static bool AreFlags(string? flags, char highest, Func<int, bool> used) =>
        flags is not null && flags.Index().All(flag => !used(flag.Index) || (flag.Item >= '0' && flag.Item <= highest));

    /// <summary>
    /// The compiler fills in the text of the values argument, so callers leave the last parameter
    /// out.
    /// </summary>
    private static void Within<T>(T least, T most, ReadOnlySpan<T> values, [CallerArgumentExpression(nameof(values))] string what = "")
        where T : INumber<T>
    {
        foreach (T value in values)
        {
            // NaN fails both comparisons, so it is refused even where the upper bound is infinity.
            // Passing the name on makes the message quote the caller's values and not this
            // condition.
            Require(value >= least && value <= most, what);
        }
    }

    private static void Require(bool holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
        {
            throw new FormatException($"A value is out of range: {what}");
        }
    }
}
