namespace Pelmira.Engine;

/// <summary>
/// A piece of a model while it is being made. Every operation gives a new shape and leaves this one
/// as it is, so one shape can be placed many times. Turns and scales are about the origin: size it,
/// turn it, then place it.
/// </summary>
public sealed partial class Shape
{
    public const float DefaultOutline = 0.024f;

    internal Shape(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
    }

    internal Vertex[] Vertices { get; }

    internal int[] Indices { get; }

    public static Shape operator +(Shape a, Shape b) => Join(a, b);

    public static Shape Join(params IEnumerable<Shape> shapes)
    {
        Shape[] all = [.. shapes];
        var vertices = new Vertex[all.Sum(shape => shape.Vertices.Length)];
        var indices = new int[all.Sum(shape => shape.Indices.Length)];
        int vertexCount = 0, indexCount = 0;
        foreach (Shape shape in all)
        {
            foreach (int index in shape.Indices)
            {
                indices[indexCount++] = vertexCount + index;
            }

            shape.Vertices.CopyTo(vertices, vertexCount);
            vertexCount += shape.Vertices.Length;
        }

        return new Shape(vertices, indices);
    }

    public Shape At(float x, float y, float z) => Transformed(Matrix4x4.CreateTranslation(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <inheritdoc cref="Rotations.Euler(float, float, float)"/>
    public Shape Turned(float x, float y, float z) => Turned(Rotations.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns the shape's +z along a direction.</summary>
    public Shape Facing(Point direction) => Turned(Rotations.Facing(direction));

    /// <summary>The mirror image across x = 0.</summary>
    public Shape Mirrored() => Scaled(-1, 1, 1);

    /// <summary>The shape and its mirror image.</summary>
    public Shape Paired() => this + Mirrored();

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Around(int count) => Join(Enumerable.Range(0, count).Select(i => Turned(0, 360f * i / count, 0)));

    public Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        Shape moved = Map(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Unit(Vector3.TransformNormal(vertex.Normal, forNormals)),
        });
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>Moves every point by a smooth rule: bends, tapers, bulges.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp) => Map(vertex =>
    {
        const float Step = 0.002f;
        Vector3 across = Unit(Vector3.Cross(vertex.Normal, MathF.Abs(vertex.Normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        Vector3 along = Vector3.Cross(vertex.Normal, across);
        Vector3 moved = warp(vertex.Position);
        Vector3 normal = Vector3.Cross(warp(vertex.Position + across * Step) - moved, warp(vertex.Position + along * Step) - moved);
        return vertex with { Position = moved, Normal = Unit(normal) };
    });

    /// <summary>Keeps the triangles whose centre passes a test: an opening in a hood, half a shell.</summary>
    public Shape Where(Func<Vector3, bool> keep) => new(Vertices, [.. Indices.Chunk(3)
        .Where(corners => keep((Vertices[corners[0]].Position + Vertices[corners[1]].Position + Vertices[corners[2]].Position) / 3))
        .SelectMany(corners => corners)]);

    /// <summary>Turns the surface to face the other way.</summary>
    public Shape InsideOut() => Map(vertex => vertex with { Normal = -vertex.Normal }).Rewound();

    /// <summary>Gives an open surface a back.</summary>
    public Shape TwoSided() => this + InsideOut().Plain();

    /// <summary>Shades every triangle flat, as on a gem. The outline stays whole, on a smooth copy just inside.</summary>
    public Shape Faceted()
    {
        Shape facets = MapTriangles((vertex, a, b, c) =>
            vertex with { Normal = Unit(Vector3.Cross(b.Position - a.Position, c.Position - a.Position)), Outline = 0 });
        bool outlined = Vertices.Any(vertex => vertex.Outline > 0);
        return outlined ? facets + Map(vertex => vertex with { Position = vertex.Position - vertex.Normal * 0.003f }) : facets;
    }

    internal static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-30f ? Vector3.Normalize(vector) : Vector3.UnitY;

    internal Shape Map(Func<Vertex, Vertex> change) => new(Array.ConvertAll(Vertices, change.Invoke), Indices);

    /// <summary>The same triangles without unused or repeated vertices, which leaves fewer to keep and to draw.</summary>
    internal Shape Welded(bool keepUV)
    {
        // Repeats lie close together, so it is enough to remember the latest vertex of each hash.
        int[] latest = new int[1021];
        List<Vertex> kept = new(Vertices.Length);
        int[] newIndices = new int[Vertices.Length];
        Array.Fill(newIndices, -1);
        int[] indices = Array.ConvertAll(Indices, index => newIndices[index] < 0 ? newIndices[index] = Keep(Vertices[index]) : newIndices[index]);
        return new Shape([.. kept], indices);

        int Keep(Vertex vertex)
        {
            vertex.UV = keepUV ? vertex.UV : default;
            Vector3 at = vertex.Position;
            ref int index = ref latest[(uint)BitConverter.SingleToInt32Bits(at.X + 3.1f * at.Y + 7.7f * at.Z) % latest.Length];
            if (index >= kept.Count || kept[index] != vertex)
            {
                index = kept.Count;
                kept.Add(vertex);
            }

            return index;
        }
    }

    /// <summary>Gives each triangle corners of its own, changed with the whole triangle in view.</summary>
    private Shape MapTriangles(Func<Vertex, Vertex, Vertex, Vertex, Vertex> change)
    {
        var corners = new Vertex[Indices.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            int first = i - i % 3;
            corners[i] = change(Vertices[Indices[i]], Vertices[Indices[first]], Vertices[Indices[first + 1]], Vertices[Indices[first + 2]]);
        }

        return new Shape(corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    private Shape Rewound()
    {
        int[] indices = [.. Indices];
        for (int i = 0; i < indices.Length; i += 3)
        {
            (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
        }

        return new Shape(Vertices, indices);
    }
}
