namespace Pelmira.Game.Battle;

/// <summary>
/// An amount cut into a random number of equal, whole pieces, none below 1. The first also takes what is
/// left over, so that they add up exactly. Go through them with foreach.
/// </summary>
public struct Shares
{
    private readonly double each;
    private readonly double leftOver;
    private readonly int count;
    private int taken;

    public Shares(double amount, int fewest, int most)
    {
        fewest = (int)Math.Min(amount, fewest);
        most = (int)Math.Min(amount, most);
        count = fewest == most ? fewest : GameRandom.Range(fewest, most + 1);
        each = Math.Floor(amount / count);
        leftOver = amount - each * count;
    }

    public readonly double Current => taken == 1 ? each + leftOver : each;

    public bool MoveNext() => ++taken <= count;

    public readonly Shares GetEnumerator() => this;
}
