namespace Pelmira.Desktop;

/// <summary>The stages of a view, in the order they are drawn.</summary>
internal enum Stage
{
    Solid,
    Decals,
    Blended,
}

/// <summary>What a draw does. Among blended things at one depth, also the order of the draws.</summary>
internal enum Stroke
{
    Solid,

    /// <summary>Marks the nearest surface of a see-through model, so that only that one shows.</summary>
    DepthOnly,

    Blended,
    Decal,
}

/// <summary>When an item is drawn: by each member in turn, lowest first.</summary>
internal readonly record struct DrawOrder(Stage Stage, int Order, float Distance, Stroke Stroke, uint Mesh, int Index) : IComparable<DrawOrder>
{
    public int CompareTo(DrawOrder other) =>
        Stage != other.Stage ? Stage - other.Stage
        : Order != other.Order ? Order.CompareTo(other.Order)
        : !Distance.Equals(other.Distance) ? Distance.CompareTo(other.Distance)
        : Stroke != other.Stroke ? Stroke - other.Stroke
        : Mesh != other.Mesh ? Mesh.CompareTo(other.Mesh)
        : Index - other.Index;
}

/// <summary>A mesh to draw or, when <see cref="Quads"/> is set, a source of quads.</summary>
internal readonly record struct DrawItem(
    GpuMesh Mesh, Material Material, GpuTexture? Texture, Matrix4x4 World, Skeleton? Skeleton, bool Mirrored, IQuadSource? Quads = null)
{
    public Color Tint => Material.Tint.Faded(MathF.Min(1, Material.Alpha));

    public bool HasOutline => Material is { Shading: Shading.Toon, Blend: Blend.Opaque or Blend.Alpha } && Mesh.Source.OutlinedIndexCount > 0;

    /// <summary>Copies of one rigid mesh share a draw; their places, tints and fades may differ.</summary>
    public bool SharesDrawWith(in DrawItem other) =>
        Mesh == other.Mesh && Texture == other.Texture && Mirrored == other.Mirrored && Skeleton is null && other.Skeleton is null
        && (Material.Shading, Material.Blend, Material.Flash, Material.TextureOffset)
        == (other.Material.Shading, other.Material.Blend, other.Material.Flash, other.Material.TextureOffset);
}
