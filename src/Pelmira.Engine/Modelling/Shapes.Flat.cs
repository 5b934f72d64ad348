namespace Pelmira.Engine;

// Shapes that begin as a drawing in the x-y plane.
public static partial class Shapes
{
    /// <summary>
    /// An outline puffed up like a cushion: stars, wings, blades, leaves. All of it must be in sight of
    /// its <paramref name="centre"/>, by default the mean of its points; v runs from the rim to there.
    /// </summary>
    /// <param name="smooth">Rounds the outline off through its points instead of keeping them as corners.</param>
    public static Shape Puff(Point[] outline, float thickness, bool smooth = false, Point? centre = null, int rows = 6)
    {
        Vector3[] points = Vectors(outline);
        int count = points.Length;
        Vector3 middle = centre?.Vector ?? points.Aggregate(Vector3.Add) / count;
        Shape cushion = Surface(
            (u, v) => Vector3.Lerp(middle, RimAt(u), MathF.Sin(v * MathF.PI)) + Vector3.UnitZ * MathF.Cos(v * MathF.PI) * thickness / 2,
            smooth ? count * 3 : count,
            rows);
        return cushion.Map(vertex => vertex with { UV = new Vector2(vertex.UV.X, 1 - MathF.Sin(vertex.UV.Y * MathF.PI)) });

        Vector3 RimAt(float u)
        {
            float along = (u + 1) * count;
            int i = (int)along;
            return smooth ? Spline.Around(points, u) : Vector3.Lerp(points[i % count], points[(i + 1) % count], along - i);
        }
    }

    /// <summary>Any outline that does not cross itself, as a plate with a sharpened rim; v runs from the rim to the faces.</summary>
    public static Shape Plate(Point[] outline, float thickness, float bevel = 0.02f)
    {
        Vector3[] rim = Vectors(outline);
        int count = rim.Length;
        if (Enumerable.Range(0, count).Sum(i => Vector3.Cross(rim[i], rim[(i + 1) % count]).Z) < 0)
        {
            Array.Reverse(rim);
        }

        var vertices = new Vertex[count * 2];
        List<int> indices = [];
        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            Vector3 heading = Shape.Unit(rim[next] - rim[i]) + Shape.Unit(rim[i] - rim[(i + count - 1) % count]);
            Vector3 outward = Shape.Unit(Vector3.Cross(heading, Vector3.UnitZ));
            vertices[i] = Shape.Corner(rim[i] - outward * bevel + Vector3.UnitZ * thickness / 2, Vector3.UnitZ, Vector2.UnitY);
            vertices[count + i] = Shape.Corner(rim[i], outward, Vector2.Zero);
            indices.AddRange(count + i, count + next, next, count + i, next, i);
        }

        Triangulate(rim, indices);
        var front = new Shape(vertices, [.. indices]);
        return front + front.Scaled(1, 1, -1);
    }

    /// <summary>The outline of a star with one point up.</summary>
    public static Point[] StarOutline(int points, float outer, float inner) => [.. Enumerable.Range(0, points * 2).Select(i =>
    {
        Vector3 round = Round(i / (points * 2f)) * (i % 2 == 0 ? outer : inner);
        return new Point(round.X, round.Z);
    })];

    /// <summary>An upright rectangle centred on the origin that shows its picture to a camera looking along +z.</summary>
    public static Shape Sheet(float width, float height, int columns = 1, int rows = 1) =>
        Surface((u, v) => new Vector3((u - 0.5f) * width, (v - 0.5f) * height, 0), columns, rows).InsideOut().Plain();

    /// <summary>A disc lying flat and facing up; v runs from the centre to the rim.</summary>
    public static Shape Disc(float radius, int sides = 0, int rows = 1) =>
        Surface((u, v) => Round(-u) * radius * v, SidesFor(radius, sides), rows).Plain();

    /// <summary>Cuts ears off an anticlockwise outline until none is left.</summary>
    private static void Triangulate(Vector3[] outline, List<int> indices)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            indices.AddRange(At(ear - 1), At(ear), At(ear + 1));
            left.RemoveAt(ear);
        }

        int At(int i) => left[(i + left.Count) % left.Count];

        bool TurnsLeft(int a, int b, int c) => Vector3.Cross(outline[b] - outline[a], outline[c] - outline[a]).Z > 1e-9f;

        bool IsEar(int i)
        {
            (int a, int b, int c) = (At(i - 1), At(i), At(i + 1));
            return TurnsLeft(a, b, c)
                && !left.Any(p => p != a && p != b && p != c && !TurnsLeft(b, a, p) && !TurnsLeft(c, b, p) && !TurnsLeft(a, c, p));
        }
    }
}
