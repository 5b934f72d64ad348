namespace Pelmira.Engine;

/// <summary>The joints of one instance of a model. Joint 0 is the model's own object, and a parent comes before its children.</summary>
public sealed class Skeleton(SceneObject[] joints, int[] parents, Matrix4x4[] inverseRest)
{
    public const int MostJoints = 40;

    public ReadOnlySpan<SceneObject> Joints => joints;

    /// <summary>Writes, for each joint, the matrix that takes its vertices from the model at rest into the world.</summary>
    public void GetMatrices(Span<Matrix4x4> matrices)
    {
        matrices[0] = joints[0].WorldMatrix;
        for (int i = 1; i < joints.Length; i++)
        {
            matrices[i] = joints[i].LocalMatrix * matrices[parents[i]];
        }

        for (int i = 1; i < joints.Length; i++)
        {
            matrices[i] = inverseRest[i] * matrices[i];
        }
    }
}
