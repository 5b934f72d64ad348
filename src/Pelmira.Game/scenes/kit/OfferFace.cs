namespace Pelmira.Game.Scenes;

/// <summary>
/// The face of a row's button: what it gives, over its currency and price. With nothing to give, the
/// price's label stands alone in the middle, for a word such as "MAX".
/// </summary>
public sealed class OfferFace(ButtonLook look, string currency) : Component
{
    private const float IconSize = 42;
    private const float Margin = 12;
    private const float UpgradeHeight = 26;
    private const float PriceHeight = -12;

    private Sprite icon = null!;

    public Button Button { get; private set; } = null!;

    public Label Upgrade { get; private set; } = null!;

    public Label Cost { get; private set; } = null!;

    protected override void OnCreate()
    {
        float room = Object.Require<Widget>().Size.X - 2 * Margin;
        Button = Object.Require<Button>();
        Upgrade = Object.AddLabel("Upgrade", look.Text.Sized(25), room, 34).At(0, UpgradeHeight);
        icon = Object.AddIcon(currency, IconSize);
        Cost = Object.AddLabel("Cost", look.Text.Sized(34), room - IconSize - 4, 44);
    }

    protected override void OnLateFrame()
    {
        Kit.CentrePrice(Cost, icon, Upgrade.Text.Length > 0 ? PriceHeight : 4);
        Upgrade.OutlineColor = Cost.OutlineColor = Button.Enabled ? look.Text.Outline ?? default : Theme.DisabledOutline;
    }
}
