namespace Pelmira.Game.Lists;

/// <summary>
/// Shows any number of rows with only the cells that fill a scroll panel, and one spare line. A cell that
/// scrolls out at one end takes the row that scrolls in at the other. It lies in the panel's content.
/// </summary>
public sealed partial class UIReuseGrid : Component
{
    private List<IReuseCellData> m_listData = [];
    private UIReuseScrollViewCell[]? m_cellList;

    public required ScrollPanel m_ReuseScrollView { get; init; }

    /// <summary>Its root carries the cell and a widget, which the grid sizes to the cell's share of the view.</summary>
    public required Template m_ScrollViewTemplate { get; init; }

    /// <summary>The pitch of a horizontal grid.</summary>
    public int m_cellWidth { get; init; }

    /// <summary>The pitch of a vertical grid.</summary>
    public int m_cellHeight { get; init; }

    /// <summary>The cells in a line.</summary>
    public int m_Column { get; init; } = 1;

    public bool m_InitCreateData { get; init; } = true;

    public bool IsInit => m_cellList is not null;

    public int MaxCellData => m_listData.Count;

    public int MaxCellList => CellListData.Length;

    public ReadOnlySpan<UIReuseScrollViewCell> CellListData => m_cellList;

    /// <summary>Null while the list is empty.</summary>
    public IReuseCellData? GetCellData(int index) => m_listData.Count == 0 ? null : m_listData[index];

    /// <summary>The cell that shows a row now, if one does.</summary>
    public UIReuseScrollViewCell? CellOf(int index)
    {
        foreach (UIReuseScrollViewCell cell in CellListData)
        {
            if (Holds(cell, index))
            {
                return cell;
            }
        }

        return null;
    }

    public void AddItem(IReuseCellData ListData, bool redraw) => InsertItem(MaxCellData, ListData, redraw);

    public void InsertItem(int idx, IReuseCellData ListData, bool redraw)
    {
        m_listData.Insert(idx, ListData);
        RedrawIf(redraw);
    }

    public void RemoveItem(IReuseCellData? ListData, bool redraw) => RedrawIf(ListData is not null && m_listData.Remove(ListData) && redraw);

    public void ClearItem(bool redraw)
    {
        m_listData.Clear();
        RedrawIf(redraw);
    }

    public void ChangeItem(List<IReuseCellData> list) => m_listData = list;

    /// <summary>Drops the rows and the cells, as before <see cref="InitData"/>.</summary>
    public void RemoveCellAll()
    {
        foreach (UIReuseScrollViewCell cell in CellListData)
        {
            cell.Object.Destroy();
        }

        m_listData.Clear();
        m_cellList = null;
    }

    /// <summary>Draws a row again, if a cell shows it.</summary>
    public void UpdateCellData(int idx) => UpdateCellData(idx, m_listData.ElementAtOrDefault(idx));

    public void UpdateCellData(int idx, IReuseCellData? cellData) => CellOf(idx)?.UpdateData(cellData);

    public void SendMessageFromCellList(string methodName)
    {
        foreach (UIReuseScrollViewCell cell in CellListData)
        {
            cell.Object.Send(methodName);
        }
    }

    public void SendMessageFromCellList(string methodName, int idx) => m_cellList?.ElementAtOrDefault(idx)?.Object.Send(methodName);

    // An inactive cell still remembers the row that it showed last.
    private static bool Holds(UIReuseScrollViewCell cell, int index) => cell.Object.IsActive && cell.Index == index;

    private void RedrawIf(bool redraw)
    {
        if (redraw)
        {
            UpdateAllCellData();
        }
    }
}
