namespace Pelmira.Engine;

/// <summary>Groups widgets, to fade or anchor them together. Given a colour, it is a plain rectangle of it.</summary>
public sealed class Panel : Widget
{
    public Panel() => Color = Color.Clear;

    protected internal override void Paint(ICanvas canvas, in Matrix3x2 transform, Color tint)
    {
        if (Color.A > 0)
        {
            canvas.Fill(Area, transform, Color * tint);
        }
    }
}
