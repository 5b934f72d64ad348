namespace Pelmira.Engine;

/// <summary>
/// Makes the object's widget pressable. While it is not <see cref="Component.Enabled"/> it looks so
/// and answers nothing, but still keeps touches from what lies behind.
/// </summary>
public sealed class Button : Component
{
    private const float HoverGrowth = 0.04f;

    /// <summary>In UI units, so that a whole row of a list does not outgrow the list and get clipped.</summary>
    private const float WidestHoverGrowth = 8;

    private static readonly Color DisabledTint = new(0.62f, 0.58f, 0.66f);
    private static readonly Color PressedTint = new(0.86f, 0.82f, 0.9f);
    private static readonly Matrix3x2 PressedLook = Matrix3x2.CreateScale(0.96f);

    /// <summary>How far, in UI units, a paying button may shift and still be where the player saw it.</summary>
    private const float SteadyDistance = 2;

    private int fingers;

    // What the player has been shown of the offer, where and since when, by the host clock's timestamps.
    private Offer? shownOffer;
    private Vector2 shownPlace;
    private long shownFrame = -1;
    private long steadySince;
    private long ownClick = long.MinValue;
    private bool isListed;

    /// <summary>True as a finger goes down, false as it lifts or starts a drag. The two always come in pairs.</summary>
    public event Action<bool>? Pressed;

    /// <summary>After the release, if that is on the button and the touch has not become a drag.</summary>
    public event Action? Clicked;

    /// <summary>The sprite that says what the button does, where that lies on a plain plate.</summary>
    public Sprite? Emblem { get; set; }

    /// <summary>The picture of the emblem, else of the object's own sprite.</summary>
    public string? Picture
    {
        get => (Emblem ?? Object.Require<Sprite>()).Picture;
        set => (Emblem ?? Object.Require<Sprite>()).Picture = value;
    }

    /// <summary>Shown while the button is disabled. Without one, the button and all on it are greyed.</summary>
    public string? DisabledPicture { get; set; }

    /// <summary>Swells under the pointer and sinks under a press.</summary>
    public bool ShowsTouch { get; set; } = true;

    public bool IsHeld => fingers > 0;

    /// <summary>
    /// Set on a button that pays, wherever its face is refreshed. Such a button takes a press only once what it
    /// offers has stood still on the screen for <see cref="Offer.SeeingTime"/>: not just after it has come
    /// under the pointer, a window has opened with it, or something other than its own purchase has changed
    /// its item or its price, nor after its own purchase has more than doubled the price.
    /// </summary>
    public Offer? Offer
    {
        get;
        set
        {
            field = value;
            if (value is not null && !isListed && UiRoot.Of(Object.Scene) is { } root)
            {
                root.List(this);
                isListed = true;
            }
        }
    }

    /// <summary>Whether a press that began at a moment of the host clock may click.</summary>
    public bool TakesPressFrom(long timestamp)
    {
        // A button made before the UI had a root has no account to go by, and takes presses as any other.
        if (Offer is not { } offer || !isListed)
        {
            return true;
        }

        // The account is kept a few times a second, so what has changed since it was last kept counts as well.
        Matrix4x4 world = Object.WorldMatrix;
        TimeProvider clock = Object.Scene.Loop.Host.Clock;
        return shownFrame == UiRoot.Of(Object.Scene)?.ShownFrame
            && IsSteady(offer, new Vector2(world.M41, world.M42), clock.GetTimestamp())
            && clock.GetElapsedTime(steadySince, timestamp) >= Engine.Offer.SeeingTime;
    }

    /// <summary>Called each time the account is kept while the button is on the screen.</summary>
    /// <param name="place">Where the button's origin lies in UI space.</param>
    /// <param name="lastFrame">The frame in which the account was kept before.</param>
    internal void NoteShown(long now, long frame, long lastFrame, Vector2 place)
    {
        if (Offer is not { } offer)
        {
            return;
        }

        if (shownFrame != lastFrame || !IsSteady(offer, place, now))
        {
            steadySince = now;
        }

        (shownOffer, shownPlace, shownFrame) = (offer, place, frame);
    }

    /// <summary>Whether the offer at a place is still the one last shown, or has risen by its own purchase alone.</summary>
    private bool IsSteady(Offer offer, Vector2 place, long now) =>
        shownOffer is { } before && before.Item == offer.Item
            && Vector2.DistanceSquared(place, shownPlace) <= SteadyDistance * SteadyDistance
            && (before.Price == offer.Price || (RoseByOwnPurchase(now) && offer.Price <= before.Price * Engine.Offer.LargestOwnRise));

    private bool RoseByOwnPurchase(long now) =>
        ownClick != long.MinValue && Object.Scene.Loop.Host.Clock.GetElapsedTime(ownClick, now) <= Engine.Offer.SeeingTime;

    protected internal override void OnDestroy()
    {
        if (isListed)
        {
            UiRoot.Of(Object.Scene)?.Unlist(this);
        }
    }

    internal void Press()
    {
        fingers++;
        using (Log.Answering())
        {
            Pressed?.Invoke(true);
        }
    }

    internal void Release()
    {
        fingers--;
        using (Log.Answering())
        {
            Pressed?.Invoke(false);
        }
    }

    internal void Click()
    {
        if (IsRunning)
        {
            ownClick = Object.Scene.Loop.Host.Clock.GetTimestamp();
            using (Log.Answering())
            {
                Clicked?.Invoke();
            }
        }
    }

    internal void ApplyLook(bool hovered, ref Matrix3x2 transform, ref Color tint)
    {
        if (!Enabled)
        {
            tint *= DisabledPicture is null ? DisabledTint : Color.White;
        }
        else if (ShowsTouch && IsHeld)
        {
            transform = PressedLook * transform;
            tint *= PressedTint;
        }
        else if (ShowsTouch && hovered)
        {
            transform = Matrix3x2.CreateScale(1 + MathF.Min(HoverGrowth, WidestHoverGrowth / Object.Require<Widget>().Size.X)) * transform;
        }
    }
}
