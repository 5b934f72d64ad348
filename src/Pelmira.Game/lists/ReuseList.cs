using Pelmira.Game.Model;
using Pelmira.Game.Save;
using Pelmira.Game.Screens;

namespace Pelmira.Game.Lists;

/// <summary>
/// What every list does on top of its grid: it keeps one row an item, and fills them from the player's state.
/// A hidden list does no work; it catches up as it is shown.
/// </summary>
public abstract class ReuseList : Component
{
    private bool rebuildWhenShown;

    /// <summary>The rows that the list has at most. 0 disables it.</summary>
    public required int count { get; init; }

    public UIReuseGrid Grid { get; private set; } = null!;

    protected static BalanceController Hub => BalanceController.Instance;

    protected static GameSaveEncData Data => BalanceController.Data;

    /// <summary>The rows to show now, for a list whose items come and go.</summary>
    protected virtual int RowCount => count;

    public bool IsInitialized() => Grid.IsInit && Grid.MaxCellData > 0;

    /// <param name="bCheckCostOnly">Only values have changed, so a list that is gliding goes on.</param>
    public void RefreshList(bool bCheckCostOnly)
    {
        if (!IsRunning)
        {
            rebuildWhenShown |= !bCheckCostOnly;
            return;
        }

        OnRefilling();
        int before = Grid.MaxCellData;
        int rows = Math.Min(RowCount, count);
        Resize(rows);
        for (int index = 0; index < rows; index++)
        {
            FillRow(Row(index), index);
        }

        if (bCheckCostOnly && !rebuildWhenShown && rows == before)
        {
            Grid.UpdateShownCells();
            return;
        }

        rebuildWhenShown = false;
        Grid.UpdateAllCellData();
        if (rows > before)
        {
            OnRowsAdded();
        }
    }

    public void ScrollTo(int iCellIndex) => Grid.SetPostion(iCellIndex);

    public void EV_Add() => Grid.AddItem(new ItemCellData { Index = Grid.MaxCellData }, true);

    public void EV_Remove() => Grid.RemoveItem(Grid.GetCellData(0), true);

    public void EV_RemoveAll() => Grid.ClearItem(true);

    protected static string Text(int textId) => UiText.Of(textId);

    protected static string Text(int textId, params ReadOnlySpan<object?> values) => UiText.Of(textId, values);

    protected static string Format(string format, params ReadOnlySpan<object?> values) => UiText.Format(format, values);

    /// <summary>Writes every field that the cell draws: the row may have held another item before.</summary>
    protected abstract void FillRow(ItemCellData row, int index);

    /// <summary>Before every row is filled anew.</summary>
    protected virtual void OnRefilling() { }

    /// <summary>After a refresh that made the list longer, the first included.</summary>
    protected virtual void OnRowsAdded() { }

    protected ItemCellData Row(int index) => (ItemCellData)Grid.GetCellData(index)!;

    protected void RefreshRow(int index)
    {
        FillRow(Row(index), index);
        Grid.UpdateCellData(index);
    }

    protected override void OnCreate() =>
        Grid = Object.GetBelow<UIReuseGrid>() ?? throw new InvalidOperationException($"{Object} has no grid.");

    protected override void OnFirstFrame() => RefreshList(false);

    protected override void OnShow()
    {
        // Before that the scene may still be under construction.
        if (HasTakenFirstFrame)
        {
            RefreshList(true);
        }
    }

    private void Resize(int rows)
    {
        while (Grid.MaxCellData > rows)
        {
            Grid.RemoveItem(Row(Grid.MaxCellData - 1), false);
        }

        while (Grid.MaxCellData < rows)
        {
            Grid.AddItem(new ItemCellData { Index = Grid.MaxCellData, m_bButtonEnabled = true }, false);
        }
    }
}
