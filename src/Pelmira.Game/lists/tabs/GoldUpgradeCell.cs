using Pelmira.Game.Model;

namespace Pelmira.Game.Lists;

/// <summary>What the cells of the weapon and the magic tab share: a level for gold, and two pairs of multi-buy buttons.</summary>
public abstract class GoldUpgradeCell : ItemCell
{
    /// <summary>The levels that each of <see cref="m_Button"/> buys, as a place in <see cref="BalanceController.BulkCounts"/>.</summary>
    public static ReadOnlySpan<int> BulkOfButton => [0, 1, 2, 2, 3];

    public required Button m_Icon { get; init; }
    public required Label m_Title { get; init; }
    public required Label m_Level { get; init; }
    public required Label m_Description { get; init; }
    public required Label m_Upgrade { get; init; }

    /// <summary>The row's own button, then 10 and 100 levels, then 100 and 1000.</summary>
    public required Button[] m_Button { get; init; }

    /// <summary>The prices on <see cref="m_Button"/>.</summary>
    public required Label[] m_Cost { get; init; }

    /// <summary>Lies under the multi-buy buttons.</summary>
    public required SceneObject Tray { get; init; }

    public required Sprite m_NewAlert { get; init; }
    public required SpriteAnimation m_IconEffect { get; init; }

    /// <summary>A multi-buy is enabled once a tenth of it can be paid: the purchase takes as many levels as the gold covers.</summary>
    /// <param name="prices">Of 1, 10, 100 and 1000 levels.</param>
    protected void ShowMultiButtons(ItemCellData row, bool offered, double[] prices)
    {
        Tray.SetActive(offered);
        int firstOfPair = offered && CanPay(prices[^1]) ? 3 : 1;
        for (int slot = 1; slot < m_Button.Length; slot++)
        {
            bool shown = offered && (slot == firstOfPair || slot == firstOfPair + 1);
            m_Button[slot].Object.SetActive(shown);
            if (shown)
            {
                m_Cost[slot].Text = Hub.MakeNumberUnit(prices[BulkOfButton[slot]]);
                m_Button[slot].Offer = OfferOf(row, pays: true, prices[BulkOfButton[slot]], slot);
                m_Button[slot].Enabled = CanPay(prices[BulkOfButton[slot] - 1]);
            }
        }
    }

    private static bool CanPay(double price) => Data.m_fGold >= Hub.MakeNumberSimple(price);
}
