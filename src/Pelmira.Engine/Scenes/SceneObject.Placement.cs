namespace Pelmira.Engine;

// World values are worked out when asked for: the rules ask rarely, and the renderer walks the tree itself.
public sealed partial class SceneObject
{
    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent is { Parent: not null } ? Parent.ToLocal(value) : value;
    }

    public Quaternion Rotation
    {
        get
        {
            PoseSource?.SettlePose();
            return Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        }

        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            PoseSource?.SettlePose();
            Matrix4x4 matrix = Matrix4x4.CreateScale(LocalScale);
            if (!LocalRotation.IsIdentity)
            {
                matrix *= Matrix4x4.CreateFromQuaternion(LocalRotation);
            }

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix => Parent is { Parent: not null } ? LocalMatrix * Parent.WorldMatrix : LocalMatrix;

    /// <summary>What moves this object as a joint. It does so only when someone looks.</summary>
    internal IPoseSource? PoseSource { get; set; }

    /// <summary>The origin when the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public void LookAt(Vector3 target) => Rotation = Rotations.Facing(target - Position);

    /// <summary>Turns about the object's own axes, by Euler angles in degrees.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(x, y, z));
}

internal interface IPoseSource
{
    /// <summary>Brings the joints up to date with the animation's time.</summary>
    void SettlePose();
}
