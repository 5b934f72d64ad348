namespace Pelmira.Desktop;

/// <summary>A perspective view of the world, looking along its rotation's +z.</summary>
internal readonly struct Viewpoint
{
    private readonly Matrix4x4 view;
    private readonly Vector2 spread;
    private readonly Vector2 slant;
    private readonly float near;
    private readonly float far;

    /// <param name="spread">Half the width and half the height of the view, one unit ahead.</param>
    /// <param name="pixelsHigh">The height of the finished picture.</param>
    public Viewpoint(Vector3 eye, Quaternion rotation, Vector2 spread, float near, float far, int pixelsHigh)
    {
        (this.spread, this.near, this.far) = (spread, near, far);
        slant = Vector2.SquareRoot(Vector2.One + spread * spread);
        view = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));
        Eye = eye;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        PixelSize = 2 * spread.Y / pixelsHigh;
        ViewProjection = view * new Matrix4x4(
            1 / spread.X, 0, 0, 0,
            0, 1 / spread.Y, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }

    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>How much of the world a pixel covers, one unit ahead.</summary>
    public float PixelSize { get; }

    public Matrix4x4 ViewProjection { get; }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    public bool Sees(Vector3 centre, float radius)
    {
        Vector3 seen = Vector3.Transform(centre, view);
        Vector2 outside = (Vector2.Abs(seen.AsVector2()) - spread * seen.Z) / slant;
        return seen.Z + radius > near && seen.Z - radius < far && outside.X < radius && outside.Y < radius;
    }
}
