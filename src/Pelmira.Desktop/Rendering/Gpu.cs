using Silk.NET.OpenGL;

namespace Pelmira.Desktop;

/// <summary>How finely the world is drawn.</summary>
public enum RenderQuality
{
    /// <summary>For software renderers: no multisampling, plain filtering.</summary>
    Fast,

    Smooth,
}

/// <summary>What one frame cost.</summary>
/// <param name="Uploads">Meshes, pictures and glyphs that the GPU did not have yet.</param>
public readonly record struct FrameStats(int DrawCalls, int Triangles, int Uploads);

/// <summary>A rectangle of whole pixels, from the lower left.</summary>
internal readonly record struct PixelArea(int X, int Y, int Width, int Height);

internal enum DepthUse
{
    None,
    Test,
    TestAndWrite,
}

internal enum Blending
{
    Replace,
    Over,
    Add,

    /// <summary>No colour is written.</summary>
    Invisible,
}

/// <summary>The GL context and the little state that all drawing shares. Every draw sets the modes that it needs.</summary>
internal sealed class Gpu
{
    private const int ManyTriangles = 3000;

    public Gpu(GL gl, RenderQuality quality)
    {
        Gl = gl;
        Quality = quality;
        LargestAtlas = Math.Min(8192, gl.GetInteger(GetPName.MaxTextureSize));
        LargestTexture = Math.Min(4096, LargestAtlas);
        gl.Enable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Dither);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }

    public RenderQuality Quality { get; }

    public int LargestTexture { get; }

    /// <summary>Only the densest displays need it. An atlas too small for one frame would be filled anew in every frame.</summary>
    public int LargestAtlas { get; }

    /// <summary>Counts the frames drawn; caches note it to know what is still in use.</summary>
    public long Frame { get; private set; }

    /// <summary>Pixels to a UI unit in this frame.</summary>
    public float Scale { get; private set; } = 1;

    public FrameStats Stats { get; private set; }

    public (uint Framebuffer, PixelArea Area) Target { get; private set; }

    public void BeginFrame(float scale)
    {
        Frame++;
        Scale = scale;
        Stats = default;
    }

    public void CountUpload() => Stats = Stats with { Uploads = Stats.Uploads + 1 };

    public void FinishDraw(int triangles)
    {
        Stats = Stats with { DrawCalls = Stats.DrawCalls + 1, Triangles = Stats.Triangles + triangles };

        // A software renderer works through vertices on this thread; a flush lets its other threads fill pixels meanwhile.
        if (Quality == RenderQuality.Fast && triangles > ManyTriangles)
        {
            Gl.Flush();
        }
    }

    public void DrawInto(uint framebuffer, PixelArea area)
    {
        Target = (framebuffer, area);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        Gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
    }

    public void Clear(Color color)
    {
        SetModes(DepthUse.TestAndWrite, Blending.Replace);
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void SetModes(DepthUse depth, Blending blending)
    {
        Switch(EnableCap.DepthTest, depth != DepthUse.None);
        Gl.DepthMask(depth == DepthUse.TestAndWrite);
        Switch(EnableCap.Blend, blending is Blending.Over or Blending.Add);
        Gl.BlendFuncSeparate(
            BlendingFactor.One,
            blending == Blending.Add ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.One,
            BlendingFactor.OneMinusSrcAlpha);
        bool visible = blending != Blending.Invisible;
        Gl.ColorMask(visible, visible, visible, visible);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            Gl.Enable(capability);
        }
        else
        {
            Gl.Disable(capability);
        }
    }

    /// <summary>Describes one attribute of the bound vertex buffer.</summary>
    public void Attribute(uint index, int count, VertexAttribPointerType type, bool normalised, int stride, nint offset)
    {
        Gl.EnableVertexAttribArray(index);
        Gl.VertexAttribPointer(index, count, type, normalised, (uint)stride, offset);
    }
}
