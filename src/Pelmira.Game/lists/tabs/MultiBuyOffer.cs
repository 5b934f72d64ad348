namespace Pelmira.Game.Lists;

/// <summary>A row's brief offer of many levels at once, which a quick second purchase or a long press calls up.</summary>
public sealed class MultiBuyOffer
{
    /// <summary>A purchase that follows another within this many seconds calls up the offer.</summary>
    public const float QuickSeconds = 1;

    private const float HoldSeconds = 1;
    private const float OfferSeconds = 3;

    private double pressedAt;

    public bool m_bShowMultiButtons => m_fShowMultiButtonsTimer > 0;

    public float m_fShowMultiButtonsTimer { get; private set; }

    public bool m_bHoldButton { get; private set; }

    /// <summary>How long the last press has lasted. It outlives the release, for the click that follows.</summary>
    public float m_fHoldTimer { get; private set; }

    /// <summary>The last press asked for the offer, so its click buys nothing.</summary>
    public bool WasLongPress => m_fHoldTimer >= HoldSeconds;

    public void Show() => m_fShowMultiButtonsTimer = OfferSeconds;

    public void Withdraw() => m_fShowMultiButtonsTimer = 0;

    public void Press() => (m_bHoldButton, m_fHoldTimer, pressedAt) = (true, 0, GameTime.Now);

    public void Release() => m_bHoldButton = false;

    /// <summary>Once a frame. True in the frame in which a press becomes a long one.</summary>
    public bool TimeHold()
    {
        if (!m_bHoldButton || WasLongPress)
        {
            return false;
        }

        m_fHoldTimer = (float)(GameTime.Now - pressedAt);
        return WasLongPress;
    }

    /// <summary>True when that ends the offer. It lasts for as long as a long press does.</summary>
    public bool CountDown(float seconds)
    {
        if (!m_bShowMultiButtons || (m_bHoldButton && WasLongPress))
        {
            return false;
        }

        m_fShowMultiButtonsTimer = MathF.Max(m_fShowMultiButtonsTimer - seconds, 0);
        return !m_bShowMultiButtons;
    }
}
