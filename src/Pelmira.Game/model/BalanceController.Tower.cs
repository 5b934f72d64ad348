
namespace Pelmira.Game.Model;

// The demon tower: the state of a run, its curves, its keys and its three result chests.
public sealed partial class BalanceController
{
    public const int FloorsPerTowerBoss = 10;

    /// <summary>A closed chest holds its grade, 1 to this; opening adds this to it.</summary>
    public const int TowerChestGrades = 3;

    public const int ExtraTowerChestPrice = 50;

    private const int LastGentleFloor = 90;
    private const double GentleFloorGrowth = 1.08;
    private const double SteepFloorGrowth = 1.16;
    private const int LastSteepMythrilStage = 90;
    private const double SteepMythrilGrowth = 1.08;
    private const double LateMythrilGrowth = 1.01;
    private const double BaseMythril = 0.185;

    public bool m_bInDemonTower { get; set; }

    /// <summary>The floor of a run that the last game stopped in, until the first frame keeps it.</summary>
    private int m_iTowerRunFloorCarried;

    /// <summary>The entry sequence is running, and holds the timer.</summary>
    public bool m_bDemonTowerEnter { get; set; }

    public bool m_bDemonTowerResult { get; set; }

    /// <summary>The retry for a video is on offer.</summary>
    public bool m_bDemonTowerRetryAds { get; set; }

    public bool m_bDemonTowerRetryAdsWatched { get; set; }
    /// <summary>The result or the retry offer is up, and nothing may strike.</summary>
    public bool IsTowerRunOver => m_bDemonTowerResult || m_bDemonTowerRetryAds;

    public int m_iDemonTowerCurrentFloor { get; set; }
    public int m_iDemonTowerKills { get; set; }

    /// <summary>Seconds spent in the run.</summary>
    public float m_fDemonTowerTimer { get; set; }

    public double m_fDemonTowerMythrilTotal { get; set; }
    public int[] m_iDemonTowerChest { get; } = new int[TowerChestGrades];

    /// <summary>The share of the run's mythril in a chest, by grade - 1.</summary>
    public static ReadOnlySpan<double> TowerChestShares => [0.05, 0.1, 0.2];

    public double GetDemonTowerMonsterFloorRate(int iFloor) =>
        Math.Pow(GentleFloorGrowth, Math.Min(iFloor, LastGentleFloor))
        * Math.Pow(SteepFloorGrowth, Math.Max(iFloor - LastGentleFloor, 0))
        * (iFloor % FloorsPerTowerBoss == 0 ? DEMONTOWER_BOSS_HPRATE * (1 + m_fPresentBossHPDiscount) : DEMONTOWER_MONSTER_HPRATE);

    public double GetDemonTowerMonsterMaxHP(int iFloor) => GetMonsterMaxHP(data.m_iStage) * GetDemonTowerMonsterFloorRate(iFloor);

    /// <summary>The same on every floor: height pays in mythril.</summary>
    public double GetDemonTowerMonsterRewardGold(int iFloor) => BossGold(GetMonsterMaxHP(data.m_iStage), data.m_iStage);

    public double GetDemonTowerRewardMythril(int iFloor) => Math.Round(
        Math.Pow(SteepMythrilGrowth, Math.Min(data.m_iStage, LastSteepMythrilStage)) * BaseMythril
        * Math.Pow(LateMythrilGrowth, Math.Max(data.m_iStage - LastSteepMythrilStage, 0))
        * GetDemonTowerMonsterFloorRate(iFloor));

    public double GetDemonTowerRewardMythrilsTotal() =>
        m_iDemonTowerKills < 1 || m_iDemonTowerCurrentFloor < 2 ? 0 : m_fDemonTowerMythrilTotal;

    /// <summary>The rubies that the run's bosses have already dropped.</summary>
    public int GetDemonTowerRewardCash() => m_iDemonTowerKills / FloorsPerTowerBoss;

    public void ResetDemonTowerKey()
    {
        data.m_iDemonTowerKey = MAX_DEMONTOWER_KEYS;
        data.m_iDemonTowerKeyBuy = 0;
        SavePlayData(true);
        RefreshDemonTowerKeys();
    }

    /// <summary>The rubies that the next key costs; it rises with each purchase of the day.</summary>
    public int GetDemonTowerKeyPrice() => data.m_iDemonTowerKeyBuy switch
    {
        0 => 10,
        1 => 20,
        _ => 30,
    };

    public bool BuyDemonTowerKey(int iAmount)
    {
        if (data.m_iDemonTowerKey >= MAX_DEMONTOWER_KEYS || !UseCash(GetDemonTowerKeyPrice()))
        {
            return false;
        }

        data.m_iDemonTowerKey = AddUpTo(data.m_iDemonTowerKey, iAmount, MAX_DEMONTOWER_KEYS);
        data.m_iDemonTowerKeyBuy += iAmount;
        SavePlayData(true);
        return true;
    }

    public bool UseDemonTowerKey(int iAmount)
    {
        if (data.m_iDemonTowerKey < iAmount)
        {
            return false;
        }

        data.m_iDemonTowerKey -= iAmount;
        SavePlayData(true);
        return true;
    }

    /// <summary>Deals the three grades to the three chests at random.</summary>
    public void ResetDemonTowerChest()
    {
        List<int> grades = [.. Enumerable.Range(1, TowerChestGrades)];
        for (int chest = 0; chest < m_iDemonTowerChest.Length; chest++)
        {
            int drawn = GameRandom.Range(0, grades.Count);
            m_iDemonTowerChest[chest] = grades[drawn];
            grades.RemoveAt(drawn);
        }
    }

    /// <summary>The first chest of a run is free.</summary>
    public int GetDemonTowerOpenPrice() => m_iDemonTowerChest.Max() > TowerChestGrades ? ExtraTowerChestPrice : 0;

    public double GetDemonTowerChestMythril(int grade) => Math.Max(1, GetDemonTowerRewardMythrilsTotal() * TowerChestShares[grade - 1]);

    /// <summary>The mythril flies from <paramref name="vInitPos"/> and is credited as it arrives.</summary>
    public bool OpenDemonTowerChest(int iIndex, Vector3 vInitPos)
    {
        int grade = m_iDemonTowerChest[iIndex];
        int price = GetDemonTowerOpenPrice();
        if (grade is < 1 or > TowerChestGrades || (price > 0 && !UseCash(price)))
        {
            return false;
        }

        m_iDemonTowerChest[iIndex] += TowerChestGrades;
        Label owned = TowerResultMythril;
        FlyMythril(owned, GetDemonTowerChestMythril(grade), vInitPos);
        RefreshDemonTowerResult();
        return true;
    }

    /// <summary>Keeps a floor reached as the best, if it is: a run's end, or a run that the game stopped in.</summary>
    public void KeepDemonTowerFloor(int iFloor)
    {
        if (data.m_iDemonTowerBestFloor < iFloor)
        {
            data.m_iDemonTowerBestFloor = iFloor;
            SavePlayData(true);
            ReportDemonTowerRanking(iFloor);
        }
    }

    private void ClearDemonTowerRun()
    {
        m_bInDemonTower = m_bDemonTowerEnter = m_bDemonTowerResult = m_bDemonTowerRetryAds = m_bDemonTowerRetryAdsWatched = false;
        m_iDemonTowerCurrentFloor = m_iDemonTowerKills = 0;
        m_fDemonTowerTimer = 0;
        m_fDemonTowerMythrilTotal = 0;
    }
}
