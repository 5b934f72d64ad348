namespace Pelmira.Engine;

/// <summary>What a paying button buys, and for how much, as its face shows it.</summary>
/// <param name="Item">What is bought, in the owner's own numbering: a different number is a different purchase.</param>
/// <param name="Price">The price shown, in whatever the button pays with.</param>
public readonly record struct Offer(long Item, double Price)
{
    /// <summary>
    /// How long a paying button must have stood still and shown the same offer before it takes a press: about
    /// as long as a player takes to see what has come under the pointer.
    /// </summary>
    public static readonly TimeSpan SeeingTime = TimeSpan.FromSeconds(1 / 3.0);

    /// <summary>A price that its own purchase more than doubles is news to the player.</summary>
    public const double LargestOwnRise = 2;
}
