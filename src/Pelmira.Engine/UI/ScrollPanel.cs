namespace Pelmira.Engine;

public enum ScrollMovement
{
    Horizontal,
    Vertical,
}

/// <summary>A clipped view on longer content, moved by dragging, by momentum and by the wheel.</summary>
public sealed class ScrollPanel : Widget, IDraggable
{
    private const float WheelStep = 150;
    private const float OverscrollGrip = 0.4f;
    private const float RestingSpeed = 20;

    // Rates of decay, per second.
    private const float Friction = 4;
    private const float Spring = 16;
    private const float SpeedMemory = 25;

    private float speed;
    private float? goal;
    private int fingers;

    public ScrollPanel() => BlocksTouches = true;

    public ScrollMovement Movement { get; init; } = ScrollMovement.Vertical;

    public bool DisableDragIfFits { get; set; } = true;

    /// <summary>The parent of what scrolls. Its origin is the content's top left corner.</summary>
    public SceneObject Content { get; private set; } = null!;

    /// <summary>How far the content reaches down, or to the right.</summary>
    public float ContentLength { get; set; }

    public float ViewLength => Movement == ScrollMovement.Vertical ? Size.Y : Size.X;

    public float MaxOffset => MathF.Max(0, ContentLength - ViewLength);

    /// <summary>How far the view has moved into the content. It may pass either end until the spring pulls it back.</summary>
    public float Offset
    {
        get;
        set
        {
            field = value;
            PlaceContent();
        }
    }

    public bool IsMoving => speed != 0 || goal is not null || Offset != Limited(Offset);

    float IDraggable.DragThreshold => 18;

    bool IDraggable.CanDrag => MaxOffset > 0 || !DisableDragIfFits;

    /// <summary>The direction in which the content travels as the offset grows.</summary>
    private Vector2 Axis => Movement == ScrollMovement.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    public void StopMotion() => (speed, goal) = (0, null);

    /// <summary>Brings the view back inside the content at once.</summary>
    public void RestrictToBounds() => Offset = Limited(Offset);

    void IDraggable.Grab()
    {
        fingers++;
        StopMotion();
    }

    void IDraggable.Drag(Vector2 point, Vector2 travel)
    {
        float step = Vector2.Dot(travel, Axis) * (Offset == Limited(Offset) ? 1 : OverscrollGrip);
        Offset += step;
        if (GameTime.Delta > 0)
        {
            speed = float.Lerp(step / GameTime.Delta, speed, Remaining(SpeedMemory));
        }
    }

    void IDraggable.LetGo() => fingers--;

    internal void TurnWheel(float notches)
    {
        speed = 0;
        goal = Limited((goal ?? Offset) - notches * WheelStep);
    }

    protected override void OnCreate()
    {
        Content = new SceneObject("Content", Object);
        PlaceContent();
    }

    protected override void OnResized() => RestrictToBounds();

    protected override void OnHide()
    {
        StopMotion();
        RestrictToBounds();
    }

    // With the input, so that a list which follows the offset has caught up before the frame is drawn.
    protected internal override void OnInput()
    {
        if (fingers > 0 || !IsMoving)
        {
            return;
        }

        float rest = Limited(goal ?? Offset);
        float next = float.Lerp(rest, Offset, Remaining(Spring));
        if (MathF.Abs(next - rest) < 0.5f)
        {
            (next, goal) = (rest, null);
        }

        float drag = next == Limited(next) ? Friction : 2 * Spring;
        Offset = next + speed * (1 - Remaining(drag)) / drag;
        speed = MathF.Abs(speed) < RestingSpeed ? 0 : speed * Remaining(drag);
    }

    protected internal override void Paint(ICanvas canvas, in Matrix3x2 transform, Color tint)
    {
        // Only the content shows.
    }

    private static float Remaining(float rate) => MathF.Exp(-rate * GameTime.Delta);

    private float Limited(float offset) => Math.Clamp(offset, 0, MaxOffset);

    private void PlaceContent() => Content?.LocalPosition = new Vector3(new Vector2(Area.Min.X, Area.Max.Y) + Axis * Offset, 0);
}
