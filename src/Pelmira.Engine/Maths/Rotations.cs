namespace Pelmira.Engine;

/// <summary>Rotations of the left-handed world: x right, y up, z away from the camera.</summary>
public static class Rotations
{
    /// <summary>Angles in degrees, applied about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The rotation that turns +z along a direction and keeps +y as upright as it can.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        float yaw = MathF.Atan2(direction.X, direction.Z);
        float pitch = MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z));
        return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0);
    }
}
