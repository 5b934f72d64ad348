using Pelmira.Game.Model;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Lists;

/// <summary>The floors at which a run may start: the first, and the one above each boss.</summary>
public sealed class TowerScrollView : ReuseList
{
    /// <summary>A lower start is often the better one, so some stay in sight.</summary>
    private const int RowsShownBefore = 3;

    private static int HighestOpenRow => Data.m_iDemonTowerBestFloor / BalanceController.FloorsPerTowerBoss;

    public static int FloorOf(int row) => row * BalanceController.FloorsPerTowerBoss + 1;

    public static bool IsOpen(int row) => HighestOpenRow >= row;

    protected override void FillRow(ItemCellData row, int index) =>
        (row.m_Title, row.m_bButtonEnabled) = (Text(TextId.TowerFloor, FloorOf(index)), IsOpen(index));

    protected override void OnRowsAdded() => ScrollToBestFloor();

    // A run, a reset or a load may have moved the best floor since the last time.
    protected override void OnShow()
    {
        base.OnShow();
        if (HasTakenFirstFrame)
        {
            ScrollToBestFloor();
        }
    }

    private void ScrollToBestFloor() => ScrollTo(Math.Max(HighestOpenRow - RowsShownBefore, 0));
}
