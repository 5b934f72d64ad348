namespace Pelmira.Game.Lists;

// Making the cells, and keeping them under the view.
public sealed partial class UIReuseGrid
{
    private Func<SceneObject>? create_fn;
    private int m_maxLine;
    private float lastPos = -1;
    private Vector2 lastViewSize;

    private bool IsVertical => m_ReuseScrollView.Movement == ScrollMovement.Vertical;

    private float Pitch => IsVertical ? m_cellHeight : m_cellWidth;

    private Vector2 CellSize => IsVertical ? new(lastViewSize.X / m_Column, Pitch) : new(Pitch, lastViewSize.Y / m_Column);

    /// <summary>Makes the cells, unless there are some.</summary>
    /// <param name="function">Makes a cell in place of the template.</param>
    public void InitData(Func<SceneObject>? function = null)
    {
        if (!IsInit)
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Pitch);
            (m_cellList, create_fn) = ([], function);
            Repostion();
        }
    }

    /// <summary>Fits the scroll range to the rows, halts the view and draws every cell again.</summary>
    public void UpdateAllCellData()
    {
        if (IsInit)
        {
            UpdateBounds((MaxCellData + m_Column - 1) / m_Column);
            m_ReuseScrollView.StopMotion();
            Validate(RefreshAll: true);
        }
    }

    /// <summary>Draws every cell again, and leaves the view as it moves.</summary>
    public void UpdateShownCells() => Validate(RefreshAll: true);

    /// <summary>Scrolls a row to the start of the view, or as near as the list's end allows.</summary>
    public void SetPostion(int idx)
    {
        m_ReuseScrollView.Offset = idx / m_Column * Pitch;
        UpdateAllCellData();
    }

    protected override void OnCreate()
    {
        if (m_InitCreateData)
        {
            InitData();
        }
    }

    protected override void OnFrame()
    {
        if (m_ReuseScrollView.Offset != lastPos || m_ReuseScrollView.Size != lastViewSize)
        {
            Validate(RefreshAll: false);
        }
    }

    private void UpdateBounds(int count)
    {
        m_ReuseScrollView.ContentLength = count * Pitch;
        m_ReuseScrollView.RestrictToBounds();
    }

    /// <summary>Measures the view, and adds the cells that it lacks.</summary>
    private void Repostion()
    {
        lastViewSize = m_ReuseScrollView.Size;
        m_maxLine = Math.Max((int)MathF.Ceiling(m_ReuseScrollView.ViewLength / Pitch) + 1, MaxCellList / m_Column);
        m_cellList = [.. CellListData, .. Enumerable.Range(MaxCellList, m_maxLine * m_Column - MaxCellList).Select(MakeCell)];
        foreach (UIReuseScrollViewCell cell in m_cellList)
        {
            cell.Object.Get<Widget>()?.Size = CellSize;
        }
    }

    private UIReuseScrollViewCell MakeCell(int slot)
    {
        SceneObject cell = create_fn?.Invoke() ?? m_ScrollViewTemplate.Instantiate(Object);
        cell.SetActive(false);
        cell.SetParent(Object);
        cell.Name = m_Column == 1 ? $"{cell.Name}: {slot}" : $"{cell.Name}: {slot % m_Column}x{slot / m_Column}";
        return cell.Require<UIReuseScrollViewCell>();
    }

    /// <summary>Gives each row in view its cell. Short of <paramref name="RefreshAll"/>, only a cell that changes row is drawn.</summary>
    private void Validate(bool RefreshAll)
    {
        if (m_cellList is null)
        {
            return;
        }

        if (m_ReuseScrollView.Size != lastViewSize)
        {
            Repostion();
        }

        lastPos = m_ReuseScrollView.Offset;
        int first = (int)(MathF.Max(lastPos, 0) / Pitch) * m_Column;
        for (int index = first; index < first + m_cellList.Length; index++)
        {
            UIReuseScrollViewCell cell = m_cellList[index % m_cellList.Length];
            bool hasRow = index < MaxCellData;
            if (hasRow && (RefreshAll || !Holds(cell, index)))
            {
                m_listData[index].Index = index;
                cell.UpdateData(m_listData[index]);
            }

            cell.Object.SetActive(hasRow);
            cell.Object.LocalPosition = CentreOf(index);
        }
    }

    private Vector3 CentreOf(int index)
    {
        (int line, int column) = Math.DivRem(index, m_Column);
        Vector2 centre = ((IsVertical ? new Vector2(column, line) : new Vector2(line, column)) + new Vector2(0.5f)) * CellSize;
        return new Vector3(centre.X, -centre.Y, 0);
    }
}
