namespace Pelmira.Game.Scenes;

/// <summary>
/// A price on a plate, which is a button or lies on one. A hidden price takes its plate with it.
/// </summary>
public sealed class PriceFace(ButtonLook look, string currency) : Component
{
    private const float IconSize = 48;
    private const float Margin = 14;

    private Button button = null!;
    private Sprite plate = null!;
    private Sprite icon = null!;

    public Label Price { get; private set; } = null!;

    /// <summary>The price's height over the plate's centre.</summary>
    public float Lift { get; init; } = 4;

    protected override void OnCreate()
    {
        (button, plate) = (Object.GetAbove<Button>()!, Object.Require<Sprite>());
        icon = Object.AddIcon(currency, IconSize);
        Price = Object.AddLabel("Price", look.Text.Sized(34), plate.Size.X - 2 * Margin - IconSize, 46);
    }

    protected override void OnLateFrame()
    {
        Kit.CentrePrice(Price, icon, Lift);
        plate.Picture = button.Enabled ? look.Picture : look.Disabled;
        plate.Alpha = Price.Object.IsActive ? 1 : 0;
        foreach (SceneObject child in Object.Children)
        {
            child.Get<Label>()?.OutlineColor = button.Enabled ? look.Text.Outline ?? default : Theme.DisabledOutline;
        }
    }
}
