namespace Pelmira.Engine;

public static class Vectors
{
    /// <summary>The length as seen from above.</summary>
    public static float GroundLength(this Vector3 vector) => MathF.Sqrt(vector.X * vector.X + vector.Z * vector.Z);
}
