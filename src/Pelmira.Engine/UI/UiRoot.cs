/*
 * Draws the UI tree and finds the widget under a point. Both walks start at this object and carry
 * a flattened transform down, placing a node by its local matrix times its parent's result. Paint
 * takes parents first and children in order; HitTest goes the opposite way, so what is painted
 * last is hit first. Paint gets the hovered object from UnderPointer, and so from HitTest, before
 * it draws.
 */
namespace Pelmira.Engine;

/// <summary>
/// The parent of all the UI, as large as the screen. It lies at the origin with a scale of 1, so the
/// position of an object below it is that object's place in UI space.
/// </summary>
public sealed partial class UiRoot : SceneSingleton<UiRoot>, ICanvasPainter
{
    private Panel frame = null!;

    protected override string ObjectName => "UI";

    /// <summary>Paints every shown widget, parents first and siblings in order.</summary>
    public void Paint(ICanvas canvas)
    {
        canvas.Clip = null;
        Paint(canvas, Object, Matrix3x2.Identity, Color.White, UnderPointer()?.Object);
    }

    /// <summary>The topmost widget that takes a touch at a point of UI space.</summary>
    public Widget? HitTest(Vector2 point) => HitTest(Object, Matrix3x2.Identity, point);

    /// <summary>
    /// Drops z, keeping the x and y axes and the shift, which lies in M41 and M42 because
    /// System.Numerics treats points as rows.
    /// </summary>
    internal static Matrix3x2 Flatten(in Matrix4x4 matrix) => new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);

    protected override void OnCreate() => frame = Object.Add(new Panel { Size = Screen.Current.UiSize });

    /// <summary>
    /// The panel's Size setter also applies the anchors below it, so this lays the UI out again.
    /// </summary>
    protected internal override void OnResize() => frame.Size = Screen.Current.UiSize;

    private static void Paint(ICanvas canvas, SceneObject node, Matrix3x2 transform, Color tint, SceneObject? hovered)
    {
        Widget? widget = node.Get<Widget>();
        if (!node.IsActive || widget is { Alpha: <= 0 })
        {
            return;
        }

        transform = Flatten(node.LocalMatrix) * transform;
        Rect? outerClip = canvas.Clip;
        if (widget is not null)
        {
            tint = tint.Faded(widget.Alpha);
            // Passed by reference, so whatever the look does to transform and tint reaches the
            // children too; HitTest works without it.
            node.Get<Button>()?.ApplyLook(node == hovered, ref transform, ref tint);
            // With no clip the test is null != true and the widget is painted. Outside the clip
            // its own painting is skipped, but the children are still walked.
            if (widget.Enabled && outerClip?.Intersect(widget.BoundsUnder(transform)).IsEmpty != true)
            {
                widget.Paint(canvas, transform, tint);
            }
        }

        if (node.Get<IQuadSource>() is { } quads and Component { Enabled: true })
        {
            quads.Draw(canvas, Vector3.UnitX, Vector3.UnitY);
        }

        if (widget is ScrollPanel)
        {
            Rect view = widget.BoundsUnder(transform);
            canvas.Clip = outerClip?.Intersect(view) ?? view;
        }

        foreach (SceneObject child in node.Children)
        {
            Paint(canvas, child, transform, tint, hovered);
        }

        if (widget is ScrollPanel)
        {
            // The canvas holds a single clip, so later siblings need the outer one back.
            canvas.Clip = outerClip;
        }
    }

    private static Widget? HitTest(SceneObject node, Matrix3x2 transform, Vector2 point)
    {
        if (!node.IsActive)
        {
            return null;
        }

        Widget? widget = node.Get<Widget>();
        transform = Flatten(node.LocalMatrix) * transform;
        bool takesTouches = widget is not null && (widget.BlocksTouches || node.Get<Button>() is not null);
        bool inside = takesTouches && widget!.BoundsUnder(transform).Contains(point);
        // A scroll panel's children are clipped to its box, so a point outside must not reach
        // them; children of other widgets may stick out and are still tried.
        if (widget is { Alpha: <= 0 } or { IgnoresTouches: true } || (widget is ScrollPanel && !inside))
        {
            return null;
        }

        for (int i = node.Children.Length - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], transform, point) is { } hit)
            {
                return hit;
            }
        }

        return inside ? widget : null;
    }

    private Widget? UnderPointer() => Input.Current.Pointer is { } pointer ? HitTest(Screen.Current.ToUi(pointer)) : null;
}
