namespace Pelmira.Desktop;

/// <summary>Takes portraits of models, in the middle of a frame if need be.</summary>
internal sealed class PortraitStudio(Gpu gpu, PictureStore pictures, ViewPainter painter)
{
    private const int Supersampling = 3;

    /// <summary>In spans: far enough for the perspective to be slight.</summary>
    private const float Distance = 6;

    /// <summary>Returns the rest of the work, which needs no GPU.</summary>
    public Func<Raster> Take(Portrait portrait, int width, int height)
    {
        var (framebuffer, area) = gpu.Target;
        int factor = Math.Clamp(gpu.LargestTexture / Math.Max(width, height), 1, Supersampling);
        float distance = portrait.Span * Distance;
        var meshes = new GpuCache<Mesh, GpuMesh>(gpu);
        var list = new DrawList(gpu, meshes, pictures);
        list.Begin(new Viewpoint(-Vector3.UnitZ * distance, Quaternion.Identity, new Vector2(0.5f / Distance), distance / 4, distance * 2, height));
        Matrix4x4 world = Matrix4x4.CreateTranslation(-portrait.Centre) * Matrix4x4.CreateFromQuaternion(portrait.Turn);
        foreach (ModelPart part in portrait.Parts)
        {
            list.Add(part.Mesh, part.Material, world, null, portrait);
        }

        using var target = new RenderTarget(gpu, width * factor, height * factor);
        gpu.DrawInto(target.Handle, target.Area);
        gpu.Clear(Color.Clear);
        painter.Paint(list, ViewPainter.DefaultLighting);
        Raster picture = target.Read();
        meshes.ReleaseIdle(frames: 0);
        gpu.DrawInto(framebuffer, area);
        return () => picture.Shrunk(factor);
    }
}
