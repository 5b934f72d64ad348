/*
 * Wraps a framebuffer with one colour and one depth renderbuffer, multisampled if asked. The
 * constructor leaves the new framebuffer bound, so callers must choose their drawing target
 * afterwards. CopyOut and Read rebind only the read side. The owner must call Dispose, as the GL
 * objects are not freed otherwise.
 */
using Silk.NET.OpenGL;

namespace Pelmira.Desktop;

/// <summary>A framebuffer of our own, with colour and depth.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint color;
    private readonly uint depth;

    public RenderTarget(Gpu gpu, int width, int height, uint samples = 0)
    {
        gl = gpu.Gl;
        // Set before the attachments are made, since Attach takes its size from here.
        Area = new PixelArea(0, 0, width, height);
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public uint Handle { get; }

    public PixelArea Area { get; }

    /// <summary>Copies the colours, resolving any samples, to the same place in the framebuffer that is being drawn into.</summary>
    public void CopyOut()
    {
        // The draw binding stays as the caller left it, and that is where the blit lands.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BlitFramebuffer(
            0, 0, Area.Width, Area.Height, 0, 0, Area.Width, Area.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// Works only on a target without samples, as GL cannot read pixels from a multisampled
    /// framebuffer. GL delivers the bottom row first.
    /// </summary>
    public Raster Read()
    {
        var raster = new Raster(Area.Width, Area.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.ReadPixels(0, 0, (uint)Area.Width, (uint)Area.Height, PixelFormat.Rgba, PixelType.UnsignedByte, raster.Pixels.AsSpan());
        return raster;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary single-sample storage, so one call serves both kinds.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Area.Width, (uint)Area.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
