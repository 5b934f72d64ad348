namespace Pelmira.Engine;

/// <summary>Shows a mesh at its object or, given a skeleton, carried by that skeleton's joints.</summary>
public sealed class MeshRenderer : Component
{
    public required Mesh Mesh { get; init; }

    public required Material Material { get; set; }

    /// <summary>Shared by all the renderers of one model.</summary>
    public Skeleton? Skeleton { get; init; }
}
