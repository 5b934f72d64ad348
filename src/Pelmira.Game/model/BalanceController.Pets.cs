/*
 * Turns each pet's level into an effect in percent, then into the fractions that other formulas
 * use, and sells further levels for rubies. CalcPetBonusRate and CalcPetUpgrade fill the
 * properties from data.m_iPetLevel, so both have to run again after a level changes.
 * UpgradePetLevel charges the price stored in m_iPetUpgradeCost, raises the level, calls
 * CalcStatus and saves.
 */
using Pelmira.Game.Tables;

namespace Pelmira.Game.Model;

// The five pets, levelled with rubies. Arrays are indexed by PetId.
public sealed partial class BalanceController
{
    private const int PetPriceStep = 10;

    /// <summary>The effect in percent at the current level.</summary>
    public float[] m_fPetEffect { get; } = new float[MAX_PETS];

    public float[] m_fPetNextEffect { get; } = new float[MAX_PETS];
    public int[] m_iPetUpgradeCost { get; } = new int[MAX_PETS];

    public double m_fPetGoldBonus { get; set; }
    public double m_fPetMagicDamageRate { get; set; }
    public double m_fPetTapDamageRate { get; set; }
    public double m_fPetIntimacyBonus { get; set; }
    public double m_fPetPresentAllDPS { get; set; }

    /// <summary>A pet that is not owned counts too, as one level below the first.</summary>
    public void CalcPetBonusRate()
    {
        for (int pet = 0; pet < MAX_PETS; pet++)
        {
            var row = PetScript.Instance.m_PetItemInfo[pet];
            int level = data.m_iPetLevel[pet];
            // With a base of 10 and a step of 2, level 1 gives 10 and level 3 gives 14; level 0
            // gives 8, which still goes into the rates below.
            m_fPetEffect[pet] = row.m_fBaseEffect + row.m_fEffectLevelUp * (level - 1);
            m_fPetNextEffect[pet] = row.m_fBaseEffect + row.m_fEffectLevelUp * level;
        }

        m_fPetGoldBonus = m_fPetEffect[PetId.Gold] * 0.01;
        m_fPetMagicDamageRate = m_fPetEffect[PetId.OrbDamage] * 0.01;
        m_fPetTapDamageRate = m_fPetEffect[PetId.TapDamage] * 0.01;
        m_fPetIntimacyBonus = m_fPetEffect[PetId.Intimacy] * 0.01;
        m_fPetPresentAllDPS = m_fPetEffect[PetId.Presents] * 0.01;
    }

    public void CalcPetUpgrade()
    {
        for (int pet = 0; pet < MAX_PETS; pet++)
        {
            m_iPetUpgradeCost[pet] = GetPetUpgradeCost(pet, data.m_iPetLevel[pet] + 1);
        }
    }

    public int GetPetUpgradeCost(int iType, int iTargetLevel)
    {
        if (iType < 0 || iTargetLevel <= 0)
        {
            return 0;
        }

        var row = PetScript.Instance.m_PetItemInfo[iType];
        // Divides by the step before rounding, so that prices land on multiples of ten: a raw 123
        // becomes 12.3, then 12, then 120.
        return (int)SingleMath.Round(row.m_fUpgrade_x * SingleMath.Pow(iTargetLevel, row.m_fUpgrade_y) / PetPriceStep) * PetPriceStep;
    }

    /// <summary>The first level is free once the pet's stage has been reached.</summary>
    public bool UpgradePetLevel(int iIndex)
    {
        var row = PetScript.Instance.m_PetItemInfo[iIndex];
        int level = data.m_iPetLevel[iIndex];
        bool free = level == 0 && data.m_iMaxStage >= row.m_iEarnStage;
        // The cap is tested first and the payment last, so a refused upgrade takes no rubies. A
        // pet at level 0 whose stage has not been reached can still be bought at the stored price.
        if (IsAtCap(level, row.m_iMaxLevel) || !(free || UseCash(m_iPetUpgradeCost[iIndex])))
        {
            return false;
        }

        data.m_iPetLevel[iIndex]++;
        CalcStatus();
        RefreshHUD();
        RefreshPets();
        PlayUpgradeSound();
        ShowPetLevelUp(iIndex);
        ReportActivity($"cash_pet_{iIndex}");
        SavePlayData(true);
        return true;
    }
}
