using Pelmira.Game.Tables;

namespace Pelmira.Game.Model;

// The heroine's costumes. A costume's id is its place in the saved flags, which need not be its table row.
public sealed partial class BalanceController
{
    /// <summary>The damage bonus of all unlocked costumes, worn or not.</summary>
    public double m_fCostumeDamage { get; set; }

    /// <summary>Costumes unlocked before a load put older flags in place: unlocking one of them again is no news.</summary>
    private readonly bool[] costumesReported = new bool[MAX_COSTUMES];

    public void CalcCostumeBonus()
    {
        ClothScript table = ClothScript.Instance;
        m_fCostumeDamage = 0;
        for (int costume = 0; costume < MAX_COSTUMES; costume++)
        {
            if (m_baCostumes[costume] != CostumeFlag.Locked && table.FindIndex(costume) is >= 0 and int row)
            {
                m_fCostumeDamage += table.m_ClothltemInfo[row].m_fEquipDamage * 0.01;
            }
        }
    }

    public void CheckUnlockCostume()
    {
        var rows = ClothScript.Instance.m_ClothltemInfo;
        for (int index = 0; index < rows.Count; index++)
        {
            var row = rows[index];
            if (m_baCostumes[row.m_iDataIndex] == CostumeFlag.Locked && CostumeProgress(row.m_iUnlockType) >= row.m_iUnlockValue)
            {
                UnlockCostume(row.m_iDataIndex);
            }
        }
    }

    /// <param name="iIndex">The costume's id.</param>
    public void UnlockCostume(int iIndex)
    {
        if (m_baCostumes[iIndex] == CostumeFlag.Locked && !costumesReported[iIndex])
        {
            ReportActivity($"unlock_costume_{iIndex}");
        }

        m_baCostumes[iIndex] = CostumeFlag.New;
        SavePlayData(true);
        CheckTabClothAlert();
        RefreshClothList();
        CalcStatus();
        RefreshCostumeBonus();
    }

    /// <param name="iIndex">The costume's table row.</param>
    public bool BuyCostume(int iIndex)
    {
        var row = ClothScript.Instance.m_ClothltemInfo[iIndex];
        if (m_baCostumes[row.m_iDataIndex] != CostumeFlag.Locked || row.m_iUnlockType != CostumeUnlock.Cash || !UseCash(row.m_iUnlockValue))
        {
            return false;
        }

        UnlockCostume(row.m_iDataIndex);
        return true;
    }

    /// <param name="iIndex">The costume's table row.</param>
    public bool ChangeCostume(int iIndex)
    {
        int costume = ClothScript.Instance.m_ClothltemInfo[iIndex].m_iDataIndex;
        if (costume == data.m_iCurrCostume || m_baCostumes[costume] == CostumeFlag.Locked)
        {
            return false;
        }

        data.m_iCurrCostume = costume;
        DressHeroineInDressRoom(costume);
        DressHeroineInFlowerRoom(costume);
        DressHeroine(costume);
        CalcStatus();
        if (m_baCostumes[costume] == CostumeFlag.New)
        {
            m_baCostumes[costume] = CostumeFlag.Worn;
            SavePlayData(false);
            CheckTabClothAlert();
        }

        RefreshClothList();
        UnlockFirstCostumeChange();
        return true;
    }

    private void RememberUnlockedCostumes()
    {
        for (int costume = 0; costume < MAX_COSTUMES; costume++)
        {
            costumesReported[costume] |= m_baCostumes[costume] != CostumeFlag.Locked;
        }
    }

    /// <summary>What an unlock type measures; null for the types that do not unlock by themselves.</summary>
    private int? CostumeProgress(int unlockType) => unlockType switch
    {
        CostumeUnlock.Stage => data.m_iStage,
        CostumeUnlock.FlowerBook => m_iNumFlowerBook,
        CostumeUnlock.SpringEvent => data.m_iEventItems[(int)EVENT_ITEM_TYPE.SPRING_PICNIC],
        CostumeUnlock.WinterEvent => data.m_iEventItems[(int)EVENT_ITEM_TYPE.WINTER_EVENT],
        _ => null,
    };
}
