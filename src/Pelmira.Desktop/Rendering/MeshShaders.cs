/*
 * Builds five variants of one mesh program and feeds them through two uniform buffers, one for the
 * view and one for the slots of joints or copies. A draw needs SetView and SetSlots for its data
 * and UseSurface or UseOutline for its program and material. Slot and ViewBlock are copied to the
 * GPU byte for byte, so their members must keep the order and size that the shaders expect.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pelmira.Desktop;

/// <summary>Where a joint, or one copy of a rigid mesh, stands and how it is tinted. Laid out as mesh.vert reads it.</summary>
internal readonly record struct Slot(Vector4 X, Vector4 Y, Vector4 Z, Color Tint)
{
    /// <summary>
    /// Each vector is a column of the matrix, so that its dot product with (position, 1) gives one
    /// world coordinate. A shift of 5 along x sits in M41 and lands in X.W: a point at 1 goes to 1
    /// + 5 = 6. The fourth column is dropped, so the matrix must be affine.
    /// </summary>
    public static Slot Of(in Matrix4x4 m, Color tint) =>
        new(new(m.M11, m.M21, m.M31, m.M41), new(m.M12, m.M22, m.M32, m.M42), new(m.M13, m.M23, m.M33, m.M43), tint);
}

/// <summary>A camera and its light. Laid out as view.glsl reads it.</summary>
internal readonly record struct ViewBlock(
    Matrix4x4 ViewProjection, Vector4 Eye, Vector4 ToLight, Vector4 Halfway, Vector4 RimSide,
    Color Light, Color Shade, Color Rim, Color Haze, Vector4 HazeSpan)
{
    private const float ThinnestOutlinePixels = 1.1f;

    public static ViewBlock Of(in Viewpoint view, Lighting lighting)
    {
        Vector3 toLight = Vector3.Normalize(lighting.Direction);
        // The rim lies on the side away from the light: light from the right gives -Right. Haze
        // from 20 to 70 gives a factor of 1 / 50 = 0.02. An end at or before the start counts as a
        // span of 0.001, which keeps the factor finite.
        return new ViewBlock(
            view.ViewProjection,
            new Vector4(view.Eye, view.PixelSize * ThinnestOutlinePixels),
            toLight.AsVector4(),
            Vector3.Normalize(toLight - view.Forward).AsVector4(),
            (Vector3.Dot(toLight, view.Right) > 0 ? -view.Right : view.Right).AsVector4(),
            lighting.Light,
            lighting.Shade,
            lighting.Rim,
            lighting.Haze,
            new Vector4(lighting.HazeStart, 1 / MathF.Max(0.001f, lighting.HazeEnd - lighting.HazeStart), 0, 0));
    }
}

/// <summary>The variants of the mesh shader, and the buffers that feed them.</summary>
internal sealed class MeshShaders
{
    /// <summary>As many as fit the smallest uniform block that GL allows.</summary>
    public const int MostSlots = 256;

    private const uint SlotsBinding = 0;
    private const uint ViewBinding = 1;

    private readonly GL gl;
    private readonly uint slotBuffer;
    private readonly uint viewBuffer;
    private readonly Variant flat, flatTextured, toon, toonTextured, outline;
    private ViewBlock view;

    public MeshShaders(GL gl)
    {
        this.gl = gl;
        flat = Link();
        flatTextured = Link("TEXTURED");
        toon = Link("TOON");
        toonTextured = Link("TOON", "TEXTURED");
        outline = Link("OUTLINE");
        slotBuffer = gl.GenBuffer();
        viewBuffer = gl.GenBuffer();
    }

    public void SetView(in ViewBlock block)
    {
        // Many draws can share one view, so an equal block is not sent again.
        if (block != view)
        {
            view = block;
            Upload(ViewBinding, viewBuffer, new ReadOnlySpan<ViewBlock>(in block), 1);
        }
    }

    /// <summary>
    /// Storage is made for MostSlots even when one slot is given, since GL wants memory behind the
    /// whole uniform block. Longer spans would not fit.
    /// </summary>
    public void SetSlots(ReadOnlySpan<Slot> slots) => Upload(SlotsBinding, slotBuffer, slots, MostSlots);

    public void UseSurface(Material material, bool textured, bool jointed) =>
        Use(material.Shading == Shading.Toon ? (textured ? toonTextured : toon) : (textured ? flatTextured : flat), material, jointed);

    public void UseOutline(Material material, bool jointed) => Use(outline, material, jointed);

    private void Use(Variant variant, Material material, bool jointed)
    {
        // Uniforms belong to the program in use, so it must be chosen before they are set.
        gl.UseProgram(variant.Program);
        gl.Uniform1(variant.Jointed, jointed ? 1f : 0f);
        gl.Uniform1(variant.Flash, Math.Clamp(material.Flash, 0, 1));
        gl.Uniform2(variant.UvOffset, material.TextureOffset);
    }

    private unsafe void Upload<T>(uint binding, uint buffer, ReadOnlySpan<T> data, int capacity) where T : unmanaged
    {
        // Fresh storage each time, so that the driver need not wait for the draws that read the old.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, binding, buffer);
        // BindBufferBase has also bound the buffer to the general target, through which this call
        // and the next one write.
        gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)(capacity * sizeof(T)), null, BufferUsageARB.StreamDraw);
        gl.BufferSubData(BufferTargetARB.UniformBuffer, 0, MemoryMarshal.AsBytes(data));
    }

    private Variant Link(params string[] features)
    {
        // Toon with a texture, for example, gets two #define lines ahead of the shared view
        // source.
        string preamble = string.Concat(features.Select(feature => $"#define {feature}\n")) + ShaderProgram.Source("view.glsl");
        uint program = ShaderProgram.Link(gl, "mesh", preamble);
        // All variants read the same two binding points, so one upload serves whichever is in use.
        gl.UniformBlockBinding(program, gl.GetUniformBlockIndex(program, "Slots"), SlotsBinding);
        gl.UniformBlockBinding(program, gl.GetUniformBlockIndex(program, "View"), ViewBinding);
        return new Variant(
            program, gl.GetUniformLocation(program, "jointed"), gl.GetUniformLocation(program, "flash"), gl.GetUniformLocation(program, "uvOffset"));
    }

    /// <summary>
    /// A location is -1 where the linked program does not use that uniform, and GL ignores writes
    /// to it.
    /// </summary>
    private sealed record Variant(uint Program, int Jointed, int Flash, int UvOffset);
}
