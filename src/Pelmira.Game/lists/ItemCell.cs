using Pelmira.Game.Model;
using Pelmira.Game.Save;

namespace Pelmira.Game.Lists;

/// <summary>On the root of a grid's cell. It shows one row after another.</summary>
public abstract class UIReuseScrollViewCell : Component
{
    /// <summary>The list position of the row that is shown.</summary>
    public abstract int Index { get; }

    public abstract void UpdateData(IReuseCellData? CellData);
}

/// <summary>The cell of a <see cref="ReuseList"/>.</summary>
public abstract class ItemCell : UIReuseScrollViewCell
{
    public int m_Index { get; private set; }

    public int m_iDataIndex { get; private set; }

    public sealed override int Index => m_Index;

    protected static BalanceController Hub => BalanceController.Instance;

    protected static GameSaveEncData Data => BalanceController.Data;

    public sealed override void UpdateData(IReuseCellData? CellData)
    {
        if (CellData is ItemCellData row)
        {
            (m_Index, m_iDataIndex) = (row.Index, row.m_iDataIndex);
            Show(row);
        }
    }

    /// <summary>Shows a label with a text, or hides it.</summary>
    protected static void ShowIf(bool shown, Label label, string text)
    {
        label.Object.SetActive(shown);
        label.Text = text;
    }

    /// <summary>What a button of the row pays for, so that it takes only presses that saw it; null on a button that pays nothing.</summary>
    /// <param name="slot">Which of the row's buttons, where it has several.</param>
    protected static Offer? OfferOf(ItemCellData row, bool pays, double price, int slot = 0) =>
        pays ? new Offer(((long)row.Index << 24) | ((long)row.m_iOfferKind << 8) | (uint)slot, price) : null;

    protected static Offer? OfferOf(ItemCellData row, bool pays = true) => OfferOf(row, pays, row.m_fPrice);

    /// <summary>Sets every widget: the cell may have shown any other row before.</summary>
    protected abstract void Show(ItemCellData row);
}
