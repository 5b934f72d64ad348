/*
 * Moves the player's currencies in and out of the saved record. A spending method compares the
 * balance first and returns false with nothing changed if it falls short; otherwise it subtracts,
 * asks for a save and returns true, so a caller must hand over the goods only on true. An earning
 * method cuts the new balance at its cap, while the lifetime totals of gold, intimacy and mythril
 * take the whole gain, even what the cap cuts off.
 */
using Pelmira.Game.Tables;

namespace Pelmira.Game.Model;

// Spending and earning. These keep the caps and lifetime totals and ask for a save; the caller refreshes the screen.
public sealed partial class BalanceController
{
    // Gold changes many times a second, so it alone does not force a save.
    public bool UseGold(double fGold)
    {
        // Comparing with NaN gives false, so the first test alone would let it through and the
        // subtraction would turn the balance itself into NaN.
        if (data.m_fGold < fGold || double.IsNaN(fGold))
        {
            return false;
        }

        data.m_fGold -= fGold;
        SavePlayData(false);
        return true;
    }

    public bool UseHeart(double fAmount)
    {
        if (data.m_fHeart < fAmount)
        {
            return false;
        }

        data.m_fHeart -= fAmount;
        SavePlayData(true);
        return true;
    }

    public bool UseCash(int iCash)
    {
        if (data.m_iCash < iCash)
        {
            return false;
        }

        data.m_iCash -= iCash;
        SavePlayData(true);
        return true;
    }

    public bool UseIntimacy(double fAmount)
    {
        if (data.m_fIntimacy < fAmount)
        {
            return false;
        }

        data.m_fIntimacy -= fAmount;
        SavePlayData(true);
        return true;
    }

    public void AddGold(double fGold)
    {
        data.m_fGold = Math.Min(data.m_fGold + fGold, MAX_GOLDS);
        data.m_fTotalGolds += fGold;
        SavePlayData(false);
        CheckUnlockOrb(bRefreshList: true);
        CheckChallengeAlert(ChallengeScript.CHALLENGE.GOLD);
    }

    /// <param name="bGiveBack">A refund, which does not count towards the lifetime hearts.</param>
    public void AddHeart(double fAmount, bool bGiveBack)
    {
        data.m_fHeart = Math.Min(data.m_fHeart + fAmount, MAX_HEARTS);
        if (!bGiveBack)
        {
            data.m_fTotalHearts += fAmount;
            CheckChallengeAlert(ChallengeScript.CHALLENGE.HEART);
        }

        SavePlayData(true);
    }

    public void AddCash(int iCash)
    {
        data.m_iCash = AddUpTo(data.m_iCash, iCash, MAX_CASHES);
        SavePlayData(true);
    }

    /// <summary>What <see cref="AddIntimacy"/> makes of an amount, with the pet's bonus.</summary>
    public double GetIntimacyGain(double amount) => Math.Floor(amount * (m_fPetIntimacyBonus + 1));

    public void AddIntimacy(double fAmount)
    {
        // Worked out once, so that balance and total grow by the same whole number: with a bonus
        // of 0.5, an amount of 5 gives 7.5 and counts as 7.
        double gain = GetIntimacyGain(fAmount);
        data.m_fIntimacy = Math.Min(data.m_fIntimacy + gain, MAX_HEARTS);
        data.m_fTotalIntimacy += gain;
        SavePlayData(true);
    }

    public void AddMythril(double fMythril)
    {
        data.m_fMythril = Math.Min(data.m_fMythril + fMythril, MAX_MYTHRIL);
        data.m_fTotalMythril += fMythril;
        SavePlayData(true);
    }

    public void AddGoldSeed(int iAmount)
    {
        data.m_iGoldSeeds = AddUpTo(data.m_iGoldSeeds, iAmount, MAX_SEEDS);
        SavePlayData(true);
    }

    public void AddSeed(int iAmount)
    {
        data.m_iSeeds = AddUpTo(data.m_iSeeds, iAmount, MAX_SEEDS);
        SavePlayData(true);
    }

    /// <summary>
    /// The sum is taken as a long because an int would wrap: 2,000,000,000 + 500,000,000 would come
    /// out negative, pass under the cap and wipe out the balance.
    /// </summary>
    private static int AddUpTo(int held, int amount, int cap) => (int)Math.Min((long)held + amount, cap);
}
