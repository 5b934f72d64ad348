namespace Pelmira.Engine;

/// <summary>A joint of a model that is being assembled.</summary>
public sealed class JointBuilder
{
    private static readonly Material Toon = new();

    private readonly ModelBuilder model;
    private readonly int index;

    internal JointBuilder(ModelBuilder model, int index, JointRest rest)
    {
        this.model = model;
        this.index = index;
        Rest = rest;
    }

    public string Name => Rest.Name;

    internal JointRest Rest { get; }

    /// <summary>A new joint below this one.</summary>
    public JointBuilder Joint(string name, Point pivot) => model.AddJoint(name, index, pivot, Quaternion.Identity);

    /// <summary>A joint with a turn of its own, to hang another model on.</summary>
    public JointBuilder Socket(string name, Point pivot, Quaternion rotation) => model.AddJoint(name, index, pivot, rotation);

    /// <summary>Puts shapes on this joint, in the model's toon-shaded main part.</summary>
    public JointBuilder Add(params IEnumerable<Shape> shapes) => Add(ModelBuilder.MainPart, Toon, shapes);

    /// <summary>Puts shapes on this joint, in a part with a material of its own. Each part costs a draw call.</summary>
    public JointBuilder Add(string part, Material material, params IEnumerable<Shape> shapes)
    {
        foreach (Shape shape in shapes)
        {
            model.AddShape(part, material, shape.Map(vertex => vertex with { Joint = (byte)index }));
        }

        return this;
    }
}
