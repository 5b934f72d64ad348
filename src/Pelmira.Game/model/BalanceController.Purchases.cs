
namespace Pelmira.Game.Model;

// What the gold purchases share.
public sealed partial class BalanceController
{
    /// <summary>The level counts that have a button, and a price kept ready.</summary>
    public static ReadOnlySpan<int> BulkCounts => [1, 10, 100, 1000];

    private double Discounted(double price) => price * (1 + m_fPresentUpdateCostDiscount);

    /// <summary>
    /// Pays for the levels at the price as it reads. Failing that, a bulk purchase takes as many as the gold
    /// covers, at their uncut price. Returns how many were paid for.
    /// </summary>
    private int BuyLevels(int wanted, double[] bulkPrices, Func<int, double> priceOf)
    {
        if (wanted < 1)
        {
            return 0;
        }

        int bulk = BulkCounts.IndexOf(wanted);
        if (UseGold(MakeNumberSimple(bulk >= 0 ? bulkPrices[bulk] : priceOf(wanted))))
        {
            return wanted;
        }

        int count = wanted == 1 ? 0 : wanted;
        while (count > 0 && !UseGold(priceOf(count)))
        {
            count--;
        }

        return count;
    }
}
