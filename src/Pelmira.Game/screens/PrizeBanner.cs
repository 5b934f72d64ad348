namespace Pelmira.Game.Screens;

/// <summary>Holds up something newly won for a moment. A second prize replaces one that is fading.</summary>
public sealed class PrizeBanner : Component
{
    public required Sprite Icon { get; init; }

    public required Label Name { get; init; }

    public AlphaTween Alpha => Object.Require<AlphaTween>();

    /// <summary>Pops up the banner that a tween fades.</summary>
    public static void Raise(AlphaTween alpha)
    {
        alpha.Object.SetActive(true);
        alpha.Replay();
        alpha.Object.Require<ScaleTween>().Replay();
    }

    // Or it would finish fading the next time that its screen is opened.
    protected override void OnHide() => Alpha.Factor = 1;
}
