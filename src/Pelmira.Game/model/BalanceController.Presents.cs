using Pelmira.Game.Tables;

namespace Pelmira.Game.Model;

// Picking, levelling and giving back presents. Arrays are indexed by slot.
public sealed partial class BalanceController
{
    private readonly List<int> m_NewPresents = [];

    public int m_iNumPresents { get; set; }

    public double m_fNewPresentCost { get; set; }

    public double[] m_fPresentUpgradeCost { get; } = new double[MAX_PRESENTS];

    /// <summary>The hearts spent on a present; 0 until someone has asked.</summary>
    public double[] m_fPresentUsingHearts { get; } = new double[MAX_PRESENTS];

    public int[] m_fPresentGiveBackCost { get; } = new int[MAX_PRESENTS];

    public int GetLoveGrade() => m_iNumPresents switch
    {
        >= 20 => 3,
        >= 10 => 2,
        >= 1 => 1,
        _ => 0,
    };

    public void CalcPresentUpgrade()
    {
        m_iNumPresents = 0;
        for (int slot = 0; slot < MAX_PRESENTS; slot++)
        {
            int level = data.m_iPresentLevel[slot];
            m_iNumPresents += level > 0 ? 1 : 0;
            m_fPresentUpgradeCost[slot] = level > 0 ? GetPresentUpgradeCost(data.m_iPresents[slot], level) : 0;
        }

        data.m_iMaxPresents = Math.Max(data.m_iMaxPresents, m_iNumPresents);
        m_fNewPresentCost = CalcNewPresentCost(m_iNumPresents);
        CheckChallengeAlert(ChallengeScript.CHALLENGE.PRESENT);
    }

    /// <summary>The hearts that the level after <paramref name="iTargetLevel"/> costs.</summary>
    public double GetPresentUpgradeCost(int iType, int iTargetLevel)
    {
        if (iType == PresentType.None || iTargetLevel == 0)
        {
            return 0;
        }

        var row = PresentScript.Instance.m_PresentItemInfo[iType];
        return SingleMath.Round(row.m_fUpgrade_x * SingleMath.Pow(iTargetLevel + 1, row.m_fUpgrade_y));
    }

    public double CalcNewPresentCost(int iNumPresents) => MathF.Floor((iNumPresents + 1) * SingleMath.Pow(1.35f, iNumPresents + 1));

    public double CalcPresentGiveBackHearts(int iIndex)
    {
        double hearts = data.m_fPresentCost[iIndex];
        for (int level = 1; level < data.m_iPresentLevel[iIndex]; level++)
        {
            hearts += GetPresentUpgradeCost(data.m_iPresents[iIndex], level);
        }

        return m_fPresentUsingHearts[iIndex] = hearts;
    }

    /// <summary>The ruby price goes by the present's levels and by what the latest pick cost, not by its own pick.</summary>
    public int CalcPresentGiveBackCost(int iIndex)
    {
        float hearts = (float)(CalcPresentGiveBackHearts(iIndex) + CalcNewPresentCost(m_iNumPresents - 1) - data.m_fPresentCost[iIndex]);
        return m_fPresentGiveBackCost[iIndex] = (int)SingleMath.Round(SingleMath.Pow(5, SingleMath.Log10(hearts)) * 2 + 70);
    }

    public bool PickupNewPresent()
    {
        ListNewPresents();
        if (m_NewPresents.Count == 0 || !UseHeart(m_fNewPresentCost))
        {
            return false;
        }

        // A generator of its own, from the saved seed: restarting the game does not change the next present.
        var generator = new RandomGenerator(data.m_iRandomSeed);
        int type = m_NewPresents[generator.Range(0, m_NewPresents.Count)];
        data.m_iRandomSeed = generator.Range(int.MinValue, int.MaxValue);

        int slot = data.m_iPresents.AsSpan().IndexOfAny(type, PresentType.None);
        data.m_iPresents[slot] = type;
        data.m_fPresentCost[slot] = m_fNewPresentCost;
        SetPresentLevel(slot, 1);
        ShowNewPresent(type);
        CheckTabPresentAlert();
        RefreshStatusTabs();
        PlayHeartSound();
        UnlockFirstPresent();
        SavePlayData(true);
        return true;
    }

    /// <summary>For rubies, empties a slot; its hearts fly back from <paramref name="vInitPos"/> and are credited as they arrive.</summary>
    public bool GiveBackPresent(int iIndex, Vector3 vInitPos)
    {
        if (data.m_iPresentLevel[iIndex] < 1 || !UseCash(CalcPresentGiveBackCost(iIndex)))
        {
            return false;
        }

        Label hearts = PresentRoomHearts;
        FlyHearts(hearts, m_fPresentUsingHearts[iIndex], vInitPos);
        data.m_fPresentCost[iIndex] = 0;
        SetPresentLevel(iIndex, 0);
        CheckTabPresentAlert();
        RefreshStatusTabs();
        UnlockFirstGiveBackPresent();
        ReportActivity("cash_present");
        SavePlayData(true);
        return true;
    }

    public bool UpgradePresentLevel(int iIndex)
    {
        int level = data.m_iPresentLevel[iIndex];
        if (level < 1
            || IsAtCap(level, PresentScript.Instance.m_PresentItemInfo[data.m_iPresents[iIndex]].m_iMaxLevel)
            || !UseHeart(m_fPresentUpgradeCost[iIndex]))
        {
            return false;
        }

        SetPresentLevel(iIndex, level + 1);
        CheckTabPresentAlert();
        PlayUpgradeSound();
        SavePlayData(true);
        return true;
    }

    /// <summary>A table's cap of 0 means that there is none.</summary>
    private static bool IsAtCap(int level, int cap) => cap > 0 && level >= cap;

    private void ListNewPresents()
    {
        m_NewPresents.Clear();
        m_NewPresents.AddRange(Enumerable.Range(1, MAX_PRESENTS));
        for (int slot = 0; slot < MAX_PRESENTS; slot++)
        {
            if (data.m_iPresentLevel[slot] > 0)
            {
                m_NewPresents.Remove(data.m_iPresents[slot]);
            }
        }
    }

    private void SetPresentLevel(int slot, int level)
    {
        // A death that is running ends first, under the quota that it was won under: a beaten boss wins its stage,
        // and no kill takes the stage past a boss that the new quota calls for.
        if (data.m_iPresents[slot] == PresentType.StageMonsters)
        {
            HurryDeath();
        }

        bool wasBossBattle = IsBossBattle();
        data.m_iPresentLevel[slot] = level;
        CalcPresentGiveBackCost(slot);
        CalcStatus();
        if (data.m_iPresents[slot] == PresentType.StageMonsters)
        {
            FitStageStep(givenBack: level == 0);

            // The monster on screen is no longer the step's kind.
            if (IsBossBattle() != wasBossBattle && m_fMonsterHP > 0)
            {
                StartStage();
            }
        }

        RefreshHUD();
    }

    /// <summary>Keeps the stage step within a changed quota, so that the stage cannot be won without its boss.</summary>
    private void FitStageStep(bool givenBack)
    {
        int quota = GetMaxStageSteps();
        if (data.m_iStageStep >= quota)
        {
            data.m_iStageStep = givenBack || data.m_iStageStep == quota ? quota - 1 : quota;
        }
    }
}
