/*
 * Collects textured triangles on the CPU and sends them to the GPU in as few draw calls as their
 * order allows. Begin sets the projection and depth use, Add splits polygons into triangles, and
 * Flush uploads and draws whatever is waiting. Projection, depth use and texture are read only in
 * Flush, so waiting vertices must be flushed before any of them changes. Begin does not do this:
 * it drops what is left.
 */
using Silk.NET.OpenGL;

namespace Pelmira.Desktop;

/// <summary>A corner as quad.vert reads it, its colour premultiplied.</summary>
internal readonly record struct BatchVertex(Vector3 Position, Vector2 UV, Vector4 Color)
{
    /// <summary>A colour that covers nothing only adds light, so both kinds of quad share one blend mode.</summary>
    public static Vector4 Premultiply(Color color, bool additive = false)
    {
        float alpha = Math.Clamp(color.A, 0, 1);
        // Half-transparent (1, 0.5, 0) becomes (0.5, 0.25, 0, 0.5), or (0.5, 0.25, 0, 0) when
        // additive.
        return new Vector4(color.R * alpha, color.G * alpha, color.B * alpha, additive ? 0 : alpha);
    }

    /// <summary>
    /// Coordinates are clamped before the region maps them, so a corner beyond 0 to 1 cannot reach
    /// past the region's edge.
    /// </summary>
    public static BatchVertex Of(in QuadCorner corner, in Region region, bool additive) =>
        new(corner.Position, region.At(Vector2.Clamp(corner.UV, Vector2.Zero, Vector2.One)), Premultiply(corner.Color, additive));

    public static BatchVertex Between(in BatchVertex from, in BatchVertex to, float t) => new(
        from.Position + (to.Position - from.Position) * t, from.UV + (to.UV - from.UV) * t, from.Color + (to.Color - from.Color) * t);
}

/// <summary>Gathers textured polygons, and draws them when the texture changes or it is told to.</summary>
internal sealed class QuadBatch
{
    /// <summary>
    /// In vertices: 24576, or 8192 triangles.
    /// </summary>
    private const int Capacity = 6 * 4096;

    private readonly Gpu gpu;
    private readonly uint program;
    private readonly int projectionLocation;
    private readonly uint vertexArray;
    private readonly uint buffer;
    private readonly BatchVertex[] vertices = new BatchVertex[Capacity];
    private int count;
    private GpuTexture? texture;
    private Matrix4x4 projection;
    private DepthUse depth;

    public unsafe QuadBatch(Gpu gpu)
    {
        this.gpu = gpu;
        GL gl = gpu.Gl;
        program = ShaderProgram.Link(gl, "quad");
        projectionLocation = gl.GetUniformLocation(program, "projection");
        vertexArray = gl.GenVertexArray();
        buffer = gl.GenBuffer();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // The offsets follow the field order of BatchVertex: three floats end at byte 12, two more
        // at 20. Change both together.
        gpu.Attribute(0, 3, VertexAttribPointerType.Float, false, sizeof(BatchVertex), 0);
        gpu.Attribute(1, 2, VertexAttribPointerType.Float, false, sizeof(BatchVertex), 12);
        gpu.Attribute(2, 4, VertexAttribPointerType.Float, false, sizeof(BatchVertex), 20);
    }

    public void Begin(in Matrix4x4 projection, DepthUse depth)
    {
        this.projection = projection;
        this.depth = depth;
        count = 0;
    }

    /// <summary>Adds a convex polygon.</summary>
    public void Add(GpuTexture picture, ReadOnlySpan<BatchVertex> corners)
    {
        // Three times the corners is more than the fan needs (12 for a quad that writes 6), which
        // keeps the test simple.
        if (picture != texture || count + corners.Length * 3 > Capacity)
        {
            // Must come before the new texture is stored, because the waiting vertices belong to
            // the old one.
            Flush();
            texture = picture;
        }

        // A fan around the first corner: four corners give 0-1-2 and 0-2-3, and fewer than three
        // give nothing.
        for (int i = 2; i < corners.Length; i++)
        {
            vertices[count++] = corners[0];
            vertices[count++] = corners[i - 1];
            vertices[count++] = corners[i];
        }
    }

    public unsafe void Flush()
    {
        if (count == 0)
        {
            return;
        }

        GL gl = gpu.Gl;
        // A local copy has a fixed address, which a field of a heap object lacks.
        Matrix4x4 matrix = projection;
        gpu.SetModes(depth, Blending.Over);
        gl.Disable(EnableCap.CullFace);
        gl.UseProgram(program);
        gl.UniformMatrix4(projectionLocation, 1, false, (float*)&matrix);
        texture!.Bind();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<BatchVertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, count), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)count);
        gpu.FinishDraw(count / 3);
        count = 0;
    }
}
