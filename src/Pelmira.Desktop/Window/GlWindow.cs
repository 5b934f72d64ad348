/*
 * Starts SDL's video subsystem, opens a window and then makes its OpenGL context, each step
 * resting on the one before. GameWindow gives the constructor a size and flags for play, while
 * Offscreen sets its hints first and asks the same constructor for a small hidden window. Gl looks
 * its functions up through SDL, so it is filled once the context exists. Dispose takes everything
 * down in reverse.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Pelmira.Desktop;

/// <summary>An SDL window with an OpenGL 3.3 context that is current on the thread that made it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_GLContextState* context;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    internal GlWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");
        }

        // SDL reads these attributes while it makes the window and the context, so they have to be
        // set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        // A window that failed leaves the context null too, so one test covers both steps, and
        // SDL_GetError gives the reason.
        if (context is null)
        {
            throw new StartupException($"OpenGL 3.3 is needed, and the graphics driver does not offer it ({SDL_GetError()}).");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The driver draws with the processor.</summary>
    public bool IsSoftware => new[] { "llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render" }.Any(DriverName.Contains);

    public string DriverName => Gl.GetStringS(StringName.Renderer);

    internal SDL_Window* Handle { get; }

    /// <summary>A context with nothing on screen. On Linux it needs no display at all.</summary>
    public static GlWindow Offscreen()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (OperatingSystem.IsLinux())
        {
            // Override priority beats an SDL_VIDEO_DRIVER variable in the environment. The hint
            // has to be set before the constructor starts video, which is when the driver is
            // chosen.
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        }

        return new GlWindow("", 16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
