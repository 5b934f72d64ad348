namespace Pelmira.Engine;

/// <summary>A half-line from a point along a unit direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>False when the ray runs parallel to the plane or away from it.</summary>
    public bool Meets(Plane plane, out Vector3 point)
    {
        float distance = -Plane.DotCoordinate(plane, Origin) / Vector3.Dot(plane.Normal, Direction);
        bool meets = float.IsFinite(distance) && distance > 0;
        point = meets ? PointAt(distance) : default;
        return meets;
    }
}
