/*
 * Gathers joints and shapes, then turns them into a RiggedModel. The constructor makes the root
 * joint 0, and a new joint can only hang on one already in the list, so parents come before
 * children, as RiggedModel.AddTo needs. Shapes come in through JointBuilder.Add, which stamps its
 * joint's index on their vertices and hands them to AddShape.
 */
namespace Pelmira.Engine;

/// <summary>
/// Assembles a model from shapes on joints. Everything, pivots included, is given in the model's own
/// space as it stands at rest, facing +z.
/// </summary>
public sealed class ModelBuilder
{
    public const string MainPart = "surface";
    public const string ShadowPart = "shadow";

    private static readonly Material ShadowMaterial = new() { Shading = Shading.Flat, Blend = Blend.Alpha, Order = -1 };
    /// <summary>
    /// AddShadow sets the alpha for each point: the input to its fade stays at 1 out to about 0.41
    /// of the radius (1 - 1/1.7), then falls to 0 at the rim.
    /// </summary>
    private static readonly Color ShadowColor = new(0.2f, 0.1f, 0.28f);

    private readonly List<JointBuilder> joints = [];
    private readonly List<(string Name, Material Material, List<Shape> Shapes)> parts = [];

    public ModelBuilder(string name)
    {
        Root = AddJoint(name, -1, Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>The model's own object. The rules place it, so clips move the joints below it instead.</summary>
    public JointBuilder Root { get; }

    public JointBuilder this[string joint] => joints.Find(candidate => candidate.Name == joint) ?? throw new KeyNotFoundException(joint);

    /// <summary>A soft blob on the ground under the model, or wherever <paramref name="ground"/> puts it.</summary>
    public void AddShadow(float radius, float opacity = 0.38f, Matrix4x4? ground = null, JointBuilder? carrier = null) => (carrier ?? Root).Add(
        ShadowPart,
        ShadowMaterial,
        Shapes.Disc(radius, sides: 20, rows: 4)
            .Painted(point => ShadowColor.WithAlpha(opacity * Ease.InOut.Apply(Math.Min(1, 1.7f * (1 - point.Length() / radius)))))
            .At(0, 0.015f, 0)
            .Transformed(ground ?? Matrix4x4.Identity));

    /// <summary>
    /// Without a texture the UVs are dropped, so vertices that differ only there can merge.
    /// </summary>
    public RiggedModel Build(StateMachine? animation = null) => new(
        [.. joints.Select(joint => joint.Rest)],
        [.. parts.Select(part => new ModelPart(
            part.Name, ToMesh(Shape.Join(part.Shapes).Welded(keepUV: part.Material.Texture is not null)), part.Material))],
        animation);

    internal JointBuilder AddJoint(string name, int parent, Vector3 pivot, Quaternion rotation)
    {
        if (joints.Count == Skeleton.MostJoints)
        {
            throw new InvalidOperationException($"{Root.Name} has more than {Skeleton.MostJoints} joints.");
        }

        // The count before the add is the new joint's index, which its children take as their
        // parent.
        joints.Add(new JointBuilder(this, joints.Count, new JointRest(name, parent, pivot, rotation)));
        return joints[^1];
    }

    internal void AddShape(string part, Material material, Shape shape)
    {
        // The first use of a part's name fixes its material; later calls only add shapes.
        int index = parts.FindIndex(candidate => candidate.Name == part);
        if (index < 0)
        {
            parts.Add((part, material, [shape]));
        }
        else
        {
            parts[index].Shapes.Add(shape);
        }
    }

    /// <summary>
    /// Puts outlined triangles first, judged by their first corner: two outlined and one plain give
    /// 9 indices, 6 of them outlined.
    /// </summary>
    private static Mesh ToMesh(Shape shape)
    {
        List<int> outlined = new(shape.Indices.Length);
        List<int> plain = [];
        for (int i = 0; i < shape.Indices.Length; i += 3)
        {
            (shape.Vertices[shape.Indices[i]].Outline > 0 ? outlined : plain).AddRange(shape.Indices.AsSpan(i, 3));
        }

        // An index above 65535 throws here instead of wrapping round to another vertex.
        return new Mesh(shape.Vertices, [.. outlined.Concat(plain).Select(index => checked((ushort)index))], outlined.Count);
    }
}
