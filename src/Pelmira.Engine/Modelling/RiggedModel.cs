using System.Collections.Frozen;

namespace Pelmira.Engine;

/// <summary>Where a joint stands in its model's space at rest.</summary>
public readonly record struct JointRest(string Name, int Parent, Vector3 Pivot, Quaternion Rotation);

/// <summary>A finished model: joints, meshes and, if it moves, its animation. All its instances share it.</summary>
public sealed class RiggedModel
{
    private readonly FrozenDictionary<string, int> jointIndices;
    private readonly int[] parents;
    private readonly Matrix4x4[] inverseRest;

    internal RiggedModel(JointRest[] joints, ModelPart[] parts, StateMachine? animation)
    {
        Joints = joints;
        Parts = parts;
        Animation = animation;
        jointIndices = joints.Index().Skip(1).ToFrozenDictionary(joint => joint.Item.Name, joint => joint.Index);
        parents = [.. joints.Select(joint => joint.Parent)];
        inverseRest = [.. joints.Select(ToJointSpace)];
        LocalRest = [.. joints.Select(joint => joint.Parent < 0 ? JointPose.Still : RelativeTo(joints[joint.Parent], joint))];
    }

    public string Name => Joints[0].Name;

    public IReadOnlyList<JointRest> Joints { get; }

    public IReadOnlyList<ModelPart> Parts { get; }

    public StateMachine? Animation { get; }

    public int TriangleCount => Parts.Sum(part => part.Mesh.TriangleCount);

    internal JointPose[] LocalRest { get; }

    /// <summary>The same joints and meshes, moving another way.</summary>
    public RiggedModel With(StateMachine animation) => new([.. Joints], [.. Parts], animation);

    /// <summary>A template of a model that is made when it is first wanted.</summary>
    public static Template Template(string name, Lazy<RiggedModel> model) => new(name, root => model.Value.AddTo(root));

    /// <summary>
    /// Makes an object an instance of the model. It gets a child for each joint and each part, named
    /// after them, and an <see cref="Animator"/> if the model moves.
    /// </summary>
    public SceneObject AddTo(SceneObject root)
    {
        var joints = new SceneObject[Joints.Count];
        joints[0] = root;
        for (int i = 1; i < joints.Length; i++)
        {
            joints[i] = new SceneObject(Joints[i].Name, joints[parents[i]]);
            (joints[i].LocalPosition, joints[i].LocalRotation, _) = LocalRest[i];
        }

        Skeleton? skeleton = Animation is null ? null : new Skeleton(joints, parents, inverseRest);
        MeshRenderer[] renderers = [.. Parts.Select(part =>
            new SceneObject(part.Name, root).Add(new MeshRenderer { Mesh = part.Mesh, Material = part.Material with { }, Skeleton = skeleton }))];
        if (Animation is not null)
        {
            root.Add(new Animator(Animation, new Puppet(this, joints, renderers)));
        }

        return root;
    }

    /// <summary>A picture of the whole model without its shadow, turned by <paramref name="turn"/> and framed to fit.</summary>
    public Portrait ToPortrait(Quaternion turn, float margin = 0.06f)
    {
        ModelPart[] parts = [.. Parts.Where(part => part.Name != ModelBuilder.ShadowPart)];
        Vector3[] seen = [.. parts.SelectMany(part => part.Mesh.Vertices).Select(vertex => Vector3.Transform(vertex.Position, turn))];
        Vector3 min = seen.Aggregate(Vector3.Min);
        Vector3 max = seen.Aggregate(Vector3.Max);
        float span = Math.Max(max.X - min.X, max.Y - min.Y) * (1 + 2 * margin);
        return new Portrait(parts, turn, Vector3.Transform((min + max) / 2, Quaternion.Inverse(turn)), span);
    }

    internal int IndexOf(string joint) => jointIndices.GetValueOrDefault(joint, -1);

    private static Matrix4x4 ToJointSpace(JointRest joint) =>
        Matrix4x4.CreateTranslation(-joint.Pivot) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(joint.Rotation));

    private static JointPose RelativeTo(JointRest parent, JointRest joint) =>
        new(Vector3.Transform(joint.Pivot, ToJointSpace(parent)), Quaternion.Inverse(parent.Rotation) * joint.Rotation, Vector3.One);
}
