using System.Runtime.InteropServices;

namespace Pelmira.Desktop;

/// <summary>Culls and orders what one view shows.</summary>
internal sealed class DrawList(Gpu gpu, GpuCache<Mesh, GpuMesh> meshes, PictureStore pictures)
{
    /// <summary>How far particles are taken to stray from their source.</summary>
    private const float QuadReach = 20;

    private readonly List<DrawItem> items = [];
    private readonly List<DrawOrder> order = [];
    private readonly Dictionary<GpuMesh, float> solidDistances = [];
    private (object? Model, int Order, float Distance) lastSeeThrough;

    public Viewpoint View { get; private set; }

    public ref readonly DrawItem this[DrawOrder entry] => ref CollectionsMarshal.AsSpan(items)[entry.Index];

    public void Begin(in Viewpoint view)
    {
        View = view;
        items.Clear();
        order.Clear();
        solidDistances.Clear();
        lastSeeThrough = default;
    }

    /// <param name="model">The same for all parts of one model, which are added one after another.</param>
    public void Add(Mesh mesh, Material material, in Matrix4x4 world, Skeleton? skeleton, object? model)
    {
        float scale = MathF.Sqrt(MathF.Max(world.X.LengthSquared(), MathF.Max(world.Y.LengthSquared(), world.Z.LengthSquared())));
        Vector3 centre = Vector3.Transform((mesh.Min + mesh.Max) / 2, world);
        float radius = Vector3.Distance(mesh.Min, mesh.Max) / 2;

        // Joints carry a figure well beyond its bounds at rest.
        float reach = scale * (skeleton is null ? radius + 0.1f : radius * 2 + 4);
        if (material.Alpha <= 0 || mesh.Indices.Length == 0 || scale == 0 || !View.Sees(centre, reach))
        {
            return;
        }

        GpuTexture? texture = material.Texture is null ? null : pictures.ForWorld(material.Texture, material.Repeats);
        if (texture is null && material.Texture is not null && material.Blend != Blend.Opaque)
        {
            return;
        }

        GpuMesh uploaded = meshes.TryGet(mesh, out GpuMesh? known) ? known : meshes.Add(mesh, new GpuMesh(gpu, mesh));
        items.Add(new DrawItem(uploaded, material, texture, world, skeleton, world.GetDeterminant() < 0));
        Schedule(items[^1], model, View.DepthOf(centre), radius * scale);
    }

    public void Add(IQuadSource source, Vector3 position)
    {
        if (View.Sees(position, QuadReach))
        {
            items.Add(default(DrawItem) with { Quads = source });
            order.Add(new DrawOrder(Stage.Blended, 0, -View.DepthOf(position), Stroke.Blended, 0, items.Count - 1));
        }
    }

    public ReadOnlySpan<DrawOrder> Sorted()
    {
        order.Sort();
        return CollectionsMarshal.AsSpan(order);
    }

    private void Schedule(in DrawItem item, object? model, float depth, float radius)
    {
        Material material = item.Material;
        bool fades = item.Tint.A < 1;

        // The parts of a see-through model must meet at one distance. Whole units also let a heap of fading coins share draws.
        float modelDistance = -MathF.Round(View.DepthOf(item.World.Translation));
        switch (material.Blend)
        {
            case Blend.Opaque when !fades:
                // Near to far by the far side, so that the depth test spares most of the ground and the sky. Copies stay together.
                solidDistances.TryAdd(item.Mesh, depth + radius);
                Schedule(Stage.Solid, 0, solidDistances[item.Mesh], Stroke.Solid);
                break;

            case Blend.Opaque:
            case Blend.Alpha when item.HasOutline:
                lastSeeThrough = (model, material.Order, modelDistance);
                Schedule(Stage.Blended, material.Order, modelDistance, Stroke.DepthOnly);
                Schedule(Stage.Blended, material.Order, modelDistance, Stroke.Blended);
                break;

            case Blend.Decal when model is not null && model == lastSeeThrough.Model:
                Schedule(Stage.Blended, lastSeeThrough.Order, lastSeeThrough.Distance, Stroke.Decal);
                break;

            case Blend.Decal when fades:
                Schedule(Stage.Blended, material.Order, modelDistance, Stroke.Decal);
                break;

            case Blend.Decal:
                Schedule(Stage.Decals, material.Order, 0, Stroke.Decal);
                break;

            default:
                Schedule(Stage.Blended, material.Order, -depth, Stroke.Blended);
                break;
        }
    }

    private void Schedule(Stage stage, int materialOrder, float distance, Stroke stroke) =>
        order.Add(new DrawOrder(stage, materialOrder, distance, stroke, items[^1].Mesh.Handle, items.Count - 1));
}
