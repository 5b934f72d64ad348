namespace Pelmira.Engine;

/// <summary>A sphere round its object that rays can hit. The object's tag says what it is.</summary>
public sealed class Collider : Component
{
    /// <summary>In the object's own space.</summary>
    public required float Radius { get; init; }

    internal bool IsHitBy(Ray ray, float length)
    {
        Matrix4x4 world = Object.WorldMatrix;
        Vector3 centre = world.Translation;
        float radius = Vector3.TransformNormal(Vector3.UnitX * Radius, world).Length();
        float nearest = Math.Clamp(Vector3.Dot(centre - ray.Origin, ray.Direction), 0, length);
        return Vector3.DistanceSquared(ray.PointAt(nearest), centre) <= radius * radius;
    }

    protected override void OnShow() => Object.Scene.Colliders.Add(this);

    protected override void OnHide() => Object.Scene.Colliders.Remove(this);
}
