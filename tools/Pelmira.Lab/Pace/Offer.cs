namespace Pelmira.Lab;

/// <summary>Something for sale, and the fraction that it would add to the player's strength.</summary>
internal readonly record struct Offer(double Price, double Gain, Func<bool> Buy)
{
    public static readonly Offer None = new(double.PositiveInfinity, 1, static () => false);

    /// <summary>In proportion to the time that it takes to save the price and then to earn it back. The least is the best buy.</summary>
    public double Payback => Gain > 0 ? Price * (1 + 1 / Gain) : double.PositiveInfinity;

    public Offer OrBetter(Offer other) => other.Payback < Payback ? other : this;
}
