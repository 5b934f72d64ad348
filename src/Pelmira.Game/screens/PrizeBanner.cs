namespace Pelmira.Game;

/// <summary>Holds up something newly won for a moment. A second prize replaces one that is fading.</summary>
public sealed class PrizeBanner : Component
{
    public required Sprite Icon { get; init; }

    public required Label Name { get; init; }

    public void Show(string icon, string name)
    {
        (Icon.Picture, Name.Text) = (icon, name);
        Object.SetActive(true);
        Object.Require<AlphaTween>().Replay();
        Object.Require<ScaleTween>().Replay();
    }

    // Or it would finish fading the next time that its screen is opened.
    protected override void OnHide() => Object.Require<AlphaTween>().Factor = 1;
}
