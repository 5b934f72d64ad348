namespace Pelmira.Engine;

/// <summary>Draws the world into a part of the screen, looking along its object's +z. The UI goes over all cameras.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 36;

    public float Near { get; init; } = 0.5f;

    public float Far { get; init; } = 150;

    /// <summary>The part of the screen, in fractions of it from the lower left.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Higher orders are drawn later.</summary>
    public int Order { get; init; }

    public Color Background { get; set; } = Color.Black;

    public Rect PixelRect => new(Viewport.Min * Screen.Current.Size, Viewport.Max * Screen.Current.Size);

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Object.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Object.Rotation));

    /// <summary>Half the width and half the height of the view, one unit in front of the camera.</summary>
    public Vector2 Spread => MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * new Vector2(PixelRect.Width / PixelRect.Height, 1);

    /// <summary>Where a point appears, in screen pixels.</summary>
    public Vector2 ToScreen(Vector3 world)
    {
        Vector3 seen = Vector3.Transform(world, View);
        return PixelRect.Centre + seen.AsVector2() / seen.Z / Spread * PixelRect.Size / 2;
    }

    /// <summary>Where a point appears, in UI space.</summary>
    public Vector2 ToUi(Vector3 world) => Screen.Current.ToUi(ToScreen(world));

    public Ray RayThrough(Vector2 pixel)
    {
        var direction = new Vector3((pixel - PixelRect.Centre) / (PixelRect.Size / 2) * Spread, 1);
        return new Ray(Object.Position, Vector3.Normalize(Vector3.Transform(direction, Object.Rotation)));
    }
}
