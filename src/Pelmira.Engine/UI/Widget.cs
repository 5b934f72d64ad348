namespace Pelmira.Engine;

/// <summary>A rectangle of the UI. An object carries at most one; children are painted over their parents.</summary>
public abstract class Widget : Component
{
    public Vector2 Size
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                if (Object is not null)
                {
                    OnResized();
                    Anchor.ApplyBelow(Object);
                }
            }
        }
    }

    /// <summary>Where the object's origin lies in the rectangle, in fractions from its lower left.</summary>
    public Vector2 Pivot { get; init; } = Side.Centre;

    /// <summary>The colour of this widget alone.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of this widget and all below it. At 0 they take no touches either.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Keeps touches from what lies behind. A widget with a button always does.</summary>
    public bool BlocksTouches { get; set; }

    /// <summary>Lets touches pass this widget and all below it, as while a window closes.</summary>
    public bool IgnoresTouches { get; set; }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The box round the rectangle in UI space.</summary>
    public Rect Bounds => BoundsUnder(UiRoot.Flatten(Object.WorldMatrix));

    internal Rect BoundsUnder(in Matrix3x2 transform)
    {
        Vector2 across = Vector2.Abs(Vector2.TransformNormal(new Vector2(Size.X, 0), transform));
        Vector2 up = Vector2.Abs(Vector2.TransformNormal(new Vector2(0, Size.Y), transform));
        return Rect.Around(Vector2.Transform(Area.Centre, transform), across + up);
    }

    /// <param name="tint">What the widget's ancestors and its own <see cref="Alpha"/> do to its colours.</param>
    protected internal abstract void Paint(ICanvas canvas, in Matrix3x2 transform, Color tint);

    protected virtual void OnResized() { }
}
