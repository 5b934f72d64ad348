namespace Pelmira.Engine;

/// <summary>How a picture without slices meets a rectangle of another shape.</summary>
public enum PictureFit
{
    Contain,
    Stretch,
}

/// <summary>The way in which a sprite fills up.</summary>
public enum FillDirection
{
    Rightward,
    Upward,
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a picture by name. One with slice borders is stretched between them.</summary>
public sealed class Sprite : Widget
{
    /// <summary>Null or empty shows nothing.</summary>
    public string? Picture { get; set; }

    /// <summary>A large picture of the same shape that is likely to take this one's place, and is made ready meanwhile.</summary>
    public string? Upcoming { get; set; }

    public PictureFit Fit { get; set; }

    public FillDirection FillDirection { get; set; }

    /// <summary>The share that is shown, 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    protected internal override void Paint(ICanvas canvas, in Matrix3x2 transform, Color tint)
    {
        string? name = Object.Get<Button>() is { Enabled: false, DisabledPicture: { } disabled } ? disabled : Picture;
        if (!(FillAmount > 0) || string.IsNullOrEmpty(name) || canvas.Describe(name) is not { } info)
        {
            return;
        }

        var brush = new PictureBrush(canvas, name, info, transform, Color * tint);
        Rect area = Area;
        if (!brush.IsSliced && Fit != PictureFit.Stretch)
        {
            Vector2 scale = Size / info.Size;
            area = Rect.Around(area.Centre, info.Size * MathF.Min(scale.X, scale.Y));
        }

        if (Upcoming is not null)
        {
            canvas.Expect(Upcoming, area.Size);
        }

        if (FillAmount >= 1)
        {
            brush.Paint(area, Area);
        }
        else if (FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise)
        {
            brush.PaintSector(area, FillAmount, FillDirection == FillDirection.Clockwise);
        }
        else
        {
            Vector2 share = FillDirection == FillDirection.Rightward ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
            Rect filled = area with { Max = area.Min + area.Size * share };

            // A sliced bar keeps its rounded end for as long as there is room for it.
            Vector2 least = new(MathF.Min(area.Width, area.Height));
            brush.Paint(brush.IsSliced ? filled with { Max = Vector2.Max(filled.Max, area.Min + least) } : area, filled);
        }
    }
}
