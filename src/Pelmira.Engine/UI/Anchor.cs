namespace Pelmira.Engine;

/// <summary>
/// Ties an object to the nearest widget above it. Each edge lies at a fraction of that widget plus an
/// offset. On an axis where both edges coincide the object is only placed; on any other its widget is sized too.
/// </summary>
public sealed class Anchor(Rect fractions, Rect offsets) : Component
{
    /// <summary>Keeps the object's origin at a distance from a point such as <see cref="Side.TopLeft"/>.</summary>
    public static Anchor At(Vector2 side, Vector2 offset) => new(new Rect(side, side), new Rect(offset, offset));

    /// <summary>Covers a part of the parent, less margins.</summary>
    public static Anchor Over(Rect fractions, float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        new(fractions, new Rect(new Vector2(left, bottom), new Vector2(-right, -top)));

    internal static void ApplyBelow(SceneObject parent)
    {
        foreach (SceneObject child in parent.Children)
        {
            child.Get<Anchor>()?.Apply();
            if (child.Get<Widget>() is null)
            {
                ApplyBelow(child);
            }
        }
    }

    protected override void OnCreate() => Apply();

    private void Apply()
    {
        if (Object.Parent?.GetAbove<Widget>() is not { Area: var frame })
        {
            return;
        }

        Vector2 position = frame.Min + frame.Size * fractions.Min + offsets.Min;
        if (Object.Get<Widget>() is { } widget)
        {
            Vector2 span = frame.Size * fractions.Size + offsets.Size;
            widget.Size = new Vector2(span.X == 0 ? widget.Size.X : span.X, span.Y == 0 ? widget.Size.Y : span.Y);
            position += span * widget.Pivot;
        }

        Object.LocalPosition = new Vector3(position, 0);
    }
}
