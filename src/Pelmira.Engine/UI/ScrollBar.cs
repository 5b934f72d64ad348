/*
 * Draws a track and a thumb for a scroll panel and turns touches on them into the panel's offset.
 * It keeps no position of its own: painting reads the panel's offset and dragging writes it, so
 * the two agree however the panel was moved.
 */
namespace Pelmira.Engine;

/// <summary>Shows where a scroll panel stands, and moves it. It is invisible while the content fits.</summary>
public sealed class ScrollBar : Widget, IDraggable
{
    private const float ShortestThumb = 60;

    public ScrollBar() => BlocksTouches = true;

    public required ScrollPanel Panel { get; init; }

    public required string TrackPicture { get; init; }

    public required string ThumbPicture { get; init; }

    float IDraggable.DragThreshold => 0;

    bool IDraggable.CanDrag => Panel.MaxOffset > 0;

    private bool IsVertical => Panel.Movement == ScrollMovement.Vertical;

    private float Length => IsVertical ? Size.Y : Size.X;

    private float ThumbLength => MathF.Max(ShortestThumb, Length * Panel.ViewLength / Panel.ContentLength);

    /// <summary>
    /// The panel does not count this finger as its own, so momentum or a wheel goal would go on
    /// moving the view against the drag.
    /// </summary>
    void IDraggable.Grab() => Panel.StopMotion();

    void IDraggable.Drag(Vector2 point, Vector2 travel)
    {
        float along = IsVertical ? Area.Max.Y - point.Y : point.X - Area.Min.X;
        // The thumb's middle goes to the finger. With a length of 400, a thumb of 100 and a
        // largest offset of 900, a touch 200 along gives 150 / 300, so 450.
        Panel.Offset = Panel.MaxOffset * Math.Clamp((along - ThumbLength / 2) / MathF.Max(1, Length - ThumbLength), 0, 1);
    }

    void IDraggable.LetGo() => Panel.StopMotion();

    protected internal override void Paint(ICanvas canvas, in Matrix3x2 transform, Color tint)
    {
        if (Panel.MaxOffset <= 0)
        {
            return;
        }

        // An overscrolled offset lies outside the range, and the clamp keeps the thumb on its
        // track.
        float start = (Length - ThumbLength) * Math.Clamp(Panel.Offset / Panel.MaxOffset, 0, 1);
        Rect thumb = IsVertical
            ? new Rect(Area.Min.X, Area.Max.Y - start - ThumbLength, Size.X, ThumbLength)
            : new Rect(Area.Min.X + start, Area.Min.Y, ThumbLength, Size.Y);
        Paint(canvas, TrackPicture, Area, transform, Color * tint);
        Paint(canvas, ThumbPicture, thumb, transform, Color * tint);
    }

    private static void Paint(ICanvas canvas, string picture, Rect area, in Matrix3x2 transform, Color tint)
    {
        if (canvas.Describe(picture) is { } info)
        {
            new PictureBrush(canvas, picture, info, transform, tint).Paint(area, area);
        }
    }
}
