/*
 * Uploads a mesh once into static buffers and draws it from there. The vertex array made in the
 * constructor records the attribute layout and the index buffer, so Draw has to bind only that.
 * The instance owns all three GL objects until Dispose.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pelmira.Desktop;

internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly Gpu gpu;
    private readonly uint vertices;
    private readonly uint indices;

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        this.gpu = gpu;
        Source = mesh;
        gpu.CountUpload();
        GL gl = gpu.Gl;
        Handle = gl.GenVertexArray();
        gl.BindVertexArray(Handle);
        vertices = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        indices = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        // The offsets must follow the fields of Vertex: 12 + 12 + 8 bytes of floats, then two
        // groups of four bytes. The first group is normalised, so 255 arrives as 1; the second
        // arrives as plain numbers.
        int stride = Marshal.SizeOf<Vertex>();
        gpu.Attribute(0, 3, VertexAttribPointerType.Float, false, stride, 0);
        gpu.Attribute(1, 3, VertexAttribPointerType.Float, false, stride, 12);
        gpu.Attribute(2, 2, VertexAttribPointerType.Float, false, stride, 24);
        gpu.Attribute(3, 4, VertexAttribPointerType.UnsignedByte, true, stride, 32);
        gpu.Attribute(4, 4, VertexAttribPointerType.UnsignedByte, false, stride, 36);
    }

    public Mesh Source { get; }

    public uint Handle { get; }

    /// <summary>
    /// Draws the first indexCount indices, which may be fewer than the mesh has. 300 indices in 2
    /// copies count as 200 triangles.
    /// </summary>
    public void Draw(int indexCount, int copies)
    {
        gpu.Gl.BindVertexArray(Handle);
        gpu.Gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedShort, null, (uint)copies);
        gpu.FinishDraw(indexCount / 3 * copies);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(Handle);
        gpu.Gl.DeleteBuffer(vertices);
        gpu.Gl.DeleteBuffer(indices);
    }
}
