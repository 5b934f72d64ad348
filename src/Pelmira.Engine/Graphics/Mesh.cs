using System.Runtime.InteropServices;

namespace Pelmira.Engine;

/// <summary>A corner of a triangle, in the model's space at rest. Laid out as the GPU reads it.</summary>
/// <param name="UV">(0, 0) is the picture's lower left corner.</param>
/// <param name="Color">As packed by <see cref="Engine.Color.Pack"/>.</param>
/// <param name="Joint">The one joint that carries the vertex.</param>
/// <param name="Outline">How far the outline stands off, in thousandths of a unit.</param>
/// <param name="Gloss">Strength of the highlight, 0 to 255.</param>
/// <param name="Glow">How far the surface ignores the light, 0 to 255.</param>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 UV, uint Color, byte Joint, byte Outline, byte Gloss, byte Glow);

/// <summary>
/// Triangles that never change, shared by every instance of a model. For a triangle (a, b, c),
/// Cross(b - a, c - a) points out of its front.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, ushort[] indices, int outlinedIndexCount)
    {
        Vertices = vertices;
        Indices = indices;
        OutlinedIndexCount = outlinedIndexCount;
        Min = vertices.Aggregate(new Vector3(float.MaxValue), (min, vertex) => Vector3.Min(min, vertex.Position));
        Max = vertices.Aggregate(new Vector3(float.MinValue), (max, vertex) => Vector3.Max(max, vertex.Position));
    }

    public Vertex[] Vertices { get; }

    public ushort[] Indices { get; }

    /// <summary>The triangles that have an outline come first; these many indices are theirs.</summary>
    public int OutlinedIndexCount { get; }

    public int TriangleCount => Indices.Length / 3;

    public Vector3 Min { get; }

    public Vector3 Max { get; }
}
