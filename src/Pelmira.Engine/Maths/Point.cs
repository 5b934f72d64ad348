namespace Pelmira.Engine;

/// <summary>A vector that art code can write as a tuple: <c>(0, 1.4f, 0.2f)</c>, or <c>(x, y)</c> with z at 0.</summary>
public readonly record struct Point(float X, float Y, float Z = 0)
{
    public Vector3 Vector => new(X, Y, Z);

    public static implicit operator Point((float X, float Y, float Z) point) => new(point.X, point.Y, point.Z);

    public static implicit operator Point((float X, float Y) point) => new(point.X, point.Y);

    public static implicit operator Point(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static implicit operator Vector3(Point point) => point.Vector;
}
