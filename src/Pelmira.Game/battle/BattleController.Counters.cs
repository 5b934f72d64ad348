using Pelmira.Game.Model;

namespace Pelmira.Game.Battle;

// The currency counters. Gold is always there; hearts, rubies and mythril show for a while after a pickup.
public sealed partial class BattleController
{
    private const float CounterSeconds = 3;

    /// <summary>The slots under the gold counter, top to bottom.</summary>
    public static IReadOnlyList<Vector3> m_HeartPos { get; } = [new(42, -173, 0), new(42, -245, 0), new(42, -317, 0)];

    public float m_HUDHeartAutoHideTimer { get; set; }

    public float m_HUDCashAutoHideTimer { get; set; }

    public float m_HUDMythrilAutoHideTimer { get; set; }

    internal void ShowHeartCounter() => m_HUDHeartAutoHideTimer = ShowCounter(m_HUDHearts);

    internal void ShowCashCounter() => m_HUDCashAutoHideTimer = ShowCounter(m_HUDCash);

    internal void ShowMythrilCounter() => m_HUDMythrilAutoHideTimer = ShowCounter(m_HUDMythril);

    private static bool Fills(HudCounter counter, int slot) => counter.Object.IsActive && counter.Object.LocalPosition == m_HeartPos[slot];

    private static float AgeCounter(HudCounter counter, float seconds)
    {
        if (seconds is > 0 and <= 1)
        {
            counter.Object.SetActive(false);
        }

        return Math.Max(seconds - 1, 0);
    }

    /// <summary>A counter that is shown keeps its slot, and a new one takes the first that is free. Returns how long it stays.</summary>
    private float ShowCounter(HudCounter counter)
    {
        if (!counter.Object.IsActive)
        {
            int slot = 0;
            while (Fills(m_HUDHearts, slot) || Fills(m_HUDCash, slot) || Fills(m_HUDMythril, slot))
            {
                slot++;
            }

            counter.Object.LocalPosition = m_HeartPos[slot];
            counter.Object.SetActive(true);
        }

        return CounterSeconds;
    }

    private void AgeCounters()
    {
        m_HUDCashAutoHideTimer = AgeCounter(m_HUDCash, m_HUDCashAutoHideTimer);
        m_HUDHeartAutoHideTimer = AgeCounter(m_HUDHearts, m_HUDHeartAutoHideTimer);
        m_HUDMythrilAutoHideTimer = AgeCounter(m_HUDMythril, m_HUDMythrilAutoHideTimer);
    }

    private void RefreshCounters()
    {
        WriteAmount(m_HUDGolds, Data.m_fGold);
        WriteAmount(m_HUDHearts.Value, Data.m_fHeart);
        WriteCount(m_HUDCash.Value, Data.m_iCash);
        WriteAmount(m_HUDMythril.Value, Data.m_fMythril);
        if (EventController.Instance.m_bIsEvent || m_HUDSeedsTweenPos.Factor > 0)
        {
            WriteUngrouped(m_HUDEventGoldSeedsCount, Data.m_iGoldSeeds);
            WriteUngrouped(m_HUDEventSeedsCount, Data.m_iSeeds);
            WriteUngrouped(m_HUDEventChocolatesCount, Data.m_iEventItems[(int)BalanceController.EVENT_ITEM_TYPE.WINTER_EVENT]);
        }
    }
}
