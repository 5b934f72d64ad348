namespace Pelmira.Game.Scenes;

/// <summary>
/// A price on a plate, which is a button or lies on one. A word such as "Free" stands without the
/// currency, and a hidden price takes its plate with it.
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
        icon = Object.AddIcon(currency, IconSize).Pin(Side.Left, Margin + IconSize / 2, Lift);
        Price = Object.AddLabel("Price", look.Text.Sized(34), plate.Size.X - 2 * Margin - IconSize, 46);
    }

    protected override void OnLateFrame()
    {
        bool priced = Price.Text is [>= '0' and <= '9', ..];
        icon.Object.SetActive(priced);
        Price.At(priced ? IconSize / 2 : 0, Lift);
        plate.Picture = button.Enabled ? look.Picture : look.Disabled;
        plate.Alpha = Price.Object.IsActive ? 1 : 0;
        foreach (SceneObject child in Object.Children)
        {
            child.Get<Label>()?.OutlineColor = button.Enabled ? look.Text.Outline ?? default : Theme.DisabledOutline;
        }
    }
}
