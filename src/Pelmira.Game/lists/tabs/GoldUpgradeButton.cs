namespace Pelmira.Game.Lists;

/// <summary>What the buttons of the weapon and the magic tab share: the gestures that call up a multi-buy, and its purchases.</summary>
public abstract class GoldUpgradeButton<TCell> : CellButton<TCell> where TCell : GoldUpgradeCell
{
    // Kept from the press, since the wheel may hand the cell another row before the release.
    private MultiBuyOffer? held;

    /// <summary>Reports its presses, so that a long one calls up the multi-buy.</summary>
    public bool m_bCheckPress { get; init; }

    /// <summary>The game time of the last single purchase through this button.</summary>
    protected double m_fLastPressTime { get; set; } = double.NegativeInfinity;

    protected bool FollowsQuickly => GameTime.Now - m_fLastPressTime <= MultiBuyOffer.QuickSeconds;

    /// <summary>Null for a row that has no multi-buy.</summary>
    protected abstract MultiBuyOffer? Offer { get; }

    public void OnPress(bool bPressed)
    {
        held?.Release();
        held = bPressed && m_bCheckPress ? Offer : null;
        held?.Press();
    }

    public abstract void OnClickUpgrade();

    public abstract void OnClickDetail();

    public void OnClickUpgrade10() => OnClickMany(10);

    public void OnClickUpgrade100() => OnClickMany(100);

    public void OnClickUpgrade1000() => OnClickMany(1000);

    protected abstract void OnClickMany(int levels);

    protected override void OnCreate() => m_Button.Require<Button>().Pressed += OnPress;
}
