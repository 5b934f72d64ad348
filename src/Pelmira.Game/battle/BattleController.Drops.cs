using static Pelmira.Game.Battle.DropGold;

namespace Pelmira.Game.Battle;

// Hands pickups out of their pools and takes them back.
public sealed partial class BattleController
{
    /// <summary>How every pickup lies in the world.</summary>
    public static readonly Quaternion PickupRotation = Rotations.Euler(-90, 180, 0);

    private const double SmallestUnroundedAmount = 1000;

    private static readonly ITEM_TYPE[] SeedKinds =
        [ITEM_TYPE.GOLDEN_SEED, ITEM_TYPE.SEED, ITEM_TYPE.CHOCOLATE, ITEM_TYPE.SUSHI, ITEM_TYPE.WOOL];

    private readonly SceneObjectPool<DropGold>[] m_DropSeedPool = new SceneObjectPool<DropGold>[SeedKinds.Length];
    private SceneObjectPool<DropGold> m_DropGoldPool = null!;
    private SceneObjectPool<DropGold> m_DropHeartPool = null!;
    private SceneObjectPool<DropGold> m_DropCashPool = null!;
    private SceneObjectPool<DropGold> m_DropMythrilPool = null!;
    private SceneObjectPool<DropGold> m_DropChestPool = null!;
    private SceneObjectPool<DropGold> m_DropCashChestPool = null!;
    private int m_iChestsSetAside;

    private enum PickupsPaid
    {
        All,
        None,

        /// <summary>What the reborn record keeps: hearts, rubies, mythril, seeds and event items.</summary>
        KeptByRebirth,
    }

    public required Template m_DropGoldModel { get; init; }

    public required Template m_DropHeartModel { get; init; }

    public required Template m_DropCashModel { get; init; }

    public required Template m_DropMythrilModel { get; init; }

    public required Template m_DropChestModel { get; init; }

    public required Template m_DropCashChestModel { get; init; }

    /// <summary>Golden seed, seed, chocolate, sushi, wool.</summary>
    public required IReadOnlyList<Template> m_DropSeedModel { get; init; }

    /// <summary>Each pickup that is out, once. Those already paid are hidden, and stay until the next tick.</summary>
    public List<DropGold> m_DropGoldList { get; } = [];

    public Vector3 m_vGoldDropPos { get; } = new(102.4f, 0.35f, -0.1f);

    public Vector3 m_vCenterDropPos { get; } = new(100, 3, -0.1f);

    public Vector3 m_vOfflineRewardPos { get; } = new(93.9f, 1, 2.2f);

    public void DropGold(double fAmount, Vector3 vCreatePos) => HandOut(ITEM_TYPE.GOLD, fAmount, vCreatePos);

    public void DropHeart(double fAmount, Vector3 vCreatePos, bool bNoPickWait) =>
        HandOut(ITEM_TYPE.HEART, fAmount, vCreatePos).m_bNoPickWait = bNoPickWait;

    public void DropCash(double fAmount, Vector3 vCreatePos) => HandOut(ITEM_TYPE.CASH, fAmount, vCreatePos);

    public void DropMythril(double fAmount, Vector3 vCreatePos, bool bNoPickWait) =>
        HandOut(ITEM_TYPE.MYTHRIL, fAmount, vCreatePos).m_bNoPickWait = bNoPickWait;

    public void DropChest(double fAmount, Vector3 vCreatePos) => HandOut(ITEM_TYPE.CHEST, fAmount, vCreatePos);

    public void DropCashChest(double fAmount, Vector3 vCreatePos) => HandOut(ITEM_TYPE.CASH_CHEST, fAmount, vCreatePos);

    /// <param name="iSeedType">An index of <see cref="m_DropSeedModel"/>.</param>
    public void DropSeed(int iSeedType, Vector3 vCreatePos)
    {
        HandOut(SeedKinds[iSeedType], 1, vCreatePos);

        // No coin lands with it to have it saved, and it may rest for seconds before it flies.
        Hub.SavePlayData(false);
    }

    public void DropGolds(double fAmount, int iNumGoldsMin, int iNumGoldsMax, Vector3 vCreatePos)
    {
        foreach (double piece in Split(fAmount, iNumGoldsMin, iNumGoldsMax))
        {
            DropGold(piece, vCreatePos);
        }
    }

    public void DropHearts(double fAmount, int iNumHeartsMin, int iNumHeartsMax, Vector3 vCreatePos)
    {
        foreach (double piece in Split(fAmount, iNumHeartsMin, iNumHeartsMax))
        {
            DropHeart(piece, vCreatePos, bNoPickWait: true);
        }
    }

    public void DropMythrils(double fAmount, int iNumMythrilsMin, int iNumMythrilsMax, Vector3 vCreatePos)
    {
        foreach (double piece in Split(fAmount, iNumMythrilsMin, iNumMythrilsMax))
        {
            DropMythril(piece, vCreatePos, bNoPickWait: false);
        }
    }

    public bool IsCashChestOnFloor() => m_DropGoldList.Exists(static pickup => pickup is { m_eType: ITEM_TYPE.CASH_CHEST, IsOut: true });

    internal SceneObjectPool<DropGold> PoolOf(ITEM_TYPE kind) => kind switch
    {
        ITEM_TYPE.GOLD => m_DropGoldPool,
        ITEM_TYPE.HEART => m_DropHeartPool,
        ITEM_TYPE.CASH => m_DropCashPool,
        ITEM_TYPE.MYTHRIL => m_DropMythrilPool,
        ITEM_TYPE.CHEST => m_DropChestPool,
        ITEM_TYPE.CASH_CHEST => m_DropCashChestPool,
        _ => m_DropSeedPool[Array.IndexOf(SeedKinds, kind)],
    };

    private static Shares Split(double amount, int fewest, int most) => new(Rounded(amount), fewest, most);

    /// <summary>What splitting leaves of an amount.</summary>
    private static double Rounded(double amount) => amount < SmallestUnroundedAmount ? Math.Round(amount) : amount;

    private DropGold HandOut(ITEM_TYPE kind, double amount, Vector3 position)
    {
        DropGold pickup = PoolOf(kind).pop();
        pickup.Object.SetActive(true);
        pickup.Init(position, amount);
        if (!m_DropGoldList.Contains(pickup))
        {
            m_DropGoldList.Add(pickup);
        }

        return pickup;
    }

    private void ClearPickups(PickupsPaid paid)
    {
        // Searched afresh each time, because a ruby chest that is paid bursts into more coins.
        while (m_DropGoldList.Find(static pickup => pickup.IsOut) is { } pickup)
        {
            pickup.Destroy(paid == PickupsPaid.All || (paid == PickupsPaid.KeptByRebirth && IsKeptByRebirth(pickup.m_eType)));
        }

        m_DropGoldList.Clear();

        // A reset or a rebirth forgets the gold chests that wait for the end of a run, as it forgets those on the floor.
        if (paid != PickupsPaid.All)
        {
            m_iChestsSetAside = 0;
        }
    }

    /// <summary>The reborn record starts without gold, and keeps everything else that a pickup holds.</summary>
    private static bool IsKeptByRebirth(ITEM_TYPE kind) => kind is not (ITEM_TYPE.GOLD or ITEM_TYPE.CHEST or ITEM_TYPE.CASH_CHEST);

    /// <summary>A gold chest pays nothing unopened, so the tower's door keeps it for the player until the run is over.</summary>
    private void SetChestsAside()
    {
        foreach (DropGold chest in m_DropGoldList.Where(static pickup => pickup is { m_eType: ITEM_TYPE.CHEST, IsOut: true }))
        {
            chest.Destroy(bWithReward: false);
            m_iChestsSetAside++;
        }
    }

    /// <summary>Thrown anew, so that each rests its whole time again.</summary>
    private void BringBackChests()
    {
        for (; m_iChestsSetAside > 0; m_iChestsSetAside--)
        {
            DropChest(1, m_vGoldDropPos);
        }
    }

    private void CreatePickupPools()
    {
        m_DropGoldPool = CreatePool(120, m_DropGoldModel, ITEM_TYPE.GOLD, scale: 0.1f);
        m_DropHeartPool = CreatePool(5, m_DropHeartModel, ITEM_TYPE.HEART, scale: 0.09f);
        m_DropCashPool = CreatePool(5, m_DropCashModel, ITEM_TYPE.CASH, scale: 0.09f);
        m_DropMythrilPool = CreatePool(10, m_DropMythrilModel, ITEM_TYPE.MYTHRIL, scale: 0.09f);
        m_DropChestPool = CreatePool(5, m_DropChestModel, ITEM_TYPE.CHEST, scale: 0.08f);
        m_DropCashChestPool = CreatePool(5, m_DropCashChestModel, ITEM_TYPE.CASH_CHEST, scale: 0.13f);
        for (int i = 0; i < SeedKinds.Length; i++)
        {
            m_DropSeedPool[i] = CreatePool(5, m_DropSeedModel[i], SeedKinds[i], scale: 0.09f);
        }
    }

    private SceneObjectPool<DropGold> CreatePool(short count, Template model, ITEM_TYPE kind, float scale) => new(count, () =>
    {
        DropGold pickup = model.Instantiate(Vector3.Zero, PickupRotation, Object).Require<DropGold>();
        pickup.Object.LocalScale = new Vector3(scale);
        pickup.m_eType = kind;
        pickup.Object.SetActive(false);
        return pickup;
    });
}
