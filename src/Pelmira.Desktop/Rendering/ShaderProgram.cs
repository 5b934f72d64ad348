/*
 * Link compiles a vertex and a fragment shader that share a base name and joins them into one
 * program. Any compile or link failure ends in a StartupException carrying the driver's log.
 */
using Silk.NET.OpenGL;

namespace Pelmira.Desktop;

/// <summary>Builds programs from the embedded files in the Shaders folder.</summary>
internal static class ShaderProgram
{
    public static uint Link(GL gl, string name, string preamble = "")
    {
        uint program = gl.CreateProgram();
        Attach(gl, program, ShaderType.VertexShader, name + ".vert", preamble);
        Attach(gl, program, ShaderType.FragmentShader, name + ".frag", preamble);
        gl.LinkProgram(program);
        return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? program
            : throw new StartupException($"The graphics driver cannot link the {name} shader: {gl.GetProgramInfoLog(program)}");
    }

    public static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private static void Attach(GL gl, uint program, ShaderType type, string file, string preamble)
    {
        uint shader = gl.CreateShader(type);
        // GLSL wants the version line ahead of all other code, so it is added here and the
        // preamble follows it.
        gl.ShaderSource(shader, $"#version 330 core\n{preamble}\n{Source(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new StartupException($"The graphics driver cannot compile {file}: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(program, shader);
        // GL only marks an attached shader for deletion, so the program can still link with it,
        // and it goes when the program does.
        gl.DeleteShader(shader);
    }
}
