namespace Pelmira.Game;

/// <summary>The floors at which a run may start: the first, and the one above each boss.</summary>
public sealed class TowerScrollView : ReuseList
{
    public static int FloorOf(int row) => row * BalanceController.FloorsPerTowerBoss + 1;

    public static bool IsOpen(int row) => Data.m_iDemonTowerBestFloor / BalanceController.FloorsPerTowerBoss >= row;

    protected override void FillRow(ItemCellData row, int index) =>
        (row.m_Title, row.m_bButtonEnabled) = (Text(TextId.TowerFloor, FloorOf(index)), IsOpen(index));
}
