/*
 * Walks a draw list in its sorted order and turns each run of like entries into one draw. Paint
 * hands quad sources to the quad batch and all else to SetJoints or SetCopies, which fill the
 * shared slots, and then to Draw. The slots hold either the joints of one skinned mesh or the
 * copies of one rigid mesh, so they must be filled just before the draw that reads them.
 */
using Silk.NET.OpenGL;

namespace Pelmira.Desktop;

/// <summary>Draws a draw list, in as few draws as its order allows.</summary>
internal sealed class ViewPainter(Gpu gpu, MeshShaders shaders)
{
    public static readonly Lighting DefaultLighting = new();

    private readonly Slot[] slots = new Slot[MeshShaders.MostSlots];
    private readonly Matrix4x4[] joints = new Matrix4x4[Skeleton.MostJoints];

    /// <param name="quads">Takes the list's quads; a list of meshes alone needs none.</param>
    public void Paint(DrawList list, Lighting lighting, WorldQuads? quads = null)
    {
        var block = ViewBlock.Of(list.View, lighting);
        ReadOnlySpan<DrawOrder> rest = list.Sorted();
        while (!rest.IsEmpty)
        {
            ref readonly DrawItem item = ref list[rest[0]];
            if (item.Quads is { } source)
            {
                source.Draw(quads!, list.View.Right, list.View.Up);
                rest = rest[1..];
                continue;
            }

            // Quads gathered so far come earlier in the order, so they have to be drawn before
            // this mesh.
            quads?.Flush();
            shaders.SetView(block);
            // Both return at least 1, so the loop always moves on. A skinned item fills the slots
            // with its joints and is therefore drawn alone.
            int copies = item.Skeleton is { } skeleton ? SetJoints(skeleton, item.Tint) : SetCopies(list, rest);
            Draw(item, rest[0].Stroke, copies);
            rest = rest[copies..];
        }

        quads?.Flush();
    }

    private int SetJoints(Skeleton skeleton, Color tint)
    {
        skeleton.GetMatrices(joints);
        for (int i = 0; i < skeleton.Joints.Length; i++)
        {
            slots[i] = Slot.Of(joints[i], tint);
        }

        shaders.SetSlots(slots.AsSpan(0, skeleton.Joints.Length));
        return 1;
    }

    /// <summary>Takes as many items from the front as can share a draw.</summary>
    private int SetCopies(DrawList list, ReadOnlySpan<DrawOrder> entries)
    {
        ref readonly DrawItem first = ref list[entries[0]];
        int count = 0;
        // The first entry is taken unchecked. Only neighbours join it, which keeps the order: of A
        // A B A, the first call takes two, and B and the last A get draws of their own.
        do
        {
            ref readonly DrawItem item = ref list[entries[count]];
            slots[count++] = Slot.Of(item.World, item.Tint);
        }
        while (count < Math.Min(entries.Length, slots.Length)
            && entries[count].Stroke == entries[0].Stroke && first.SharesDrawWith(list[entries[count]]));

        shaders.SetSlots(slots.AsSpan(0, count));
        return count;
    }

    private void Draw(in DrawItem item, Stroke stroke, int copies)
    {
        GL gl = gpu.Gl;
        Material material = item.Material;
        // Only solid and depth-only strokes write depth. The others are blended over what is there
        // and merely test against it.
        gpu.SetModes(stroke is Stroke.Solid or Stroke.DepthOnly ? DepthUse.TestAndWrite : DepthUse.Test, stroke switch
        {
            Stroke.Solid => Blending.Replace,
            Stroke.DepthOnly => Blending.Invisible,
            _ => material.Blend == Blend.Additive ? Blending.Add : Blending.Over,
        });

        // A decal may lie exactly on its surface.
        gpu.Switch(EnableCap.PolygonOffsetFill, stroke == Stroke.Decal);
        gl.PolygonOffset(-1, -4);

        // The world is left-handed, which makes front faces run clockwise.
        gpu.Switch(EnableCap.CullFace, material.Shading == Shading.Toon);
        // Mirroring reverses the winding of each triangle, so the front faces turn with it.
        gl.FrontFace(item.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.CullFace(TriangleFace.Back);
        item.Texture?.Bind();
        shaders.UseSurface(material, item.Texture is not null, item.Skeleton is not null);
        item.Mesh.Draw(item.Mesh.Source.Indices.Length, copies);
        // Switched off here so that neither the outline nor later quads are shifted towards the
        // viewer.
        gl.Disable(EnableCap.PolygonOffsetFill);

        if (item.HasOutline)
        {
            // The outline reuses the slots and copies of the body just drawn, but culls the
            // opposite faces.
            gl.CullFace(TriangleFace.Front);
            shaders.UseOutline(material, item.Skeleton is not null);
            item.Mesh.Draw(item.Mesh.Source.OutlinedIndexCount, copies);
        }
    }
}
