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

    private int fingers;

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
