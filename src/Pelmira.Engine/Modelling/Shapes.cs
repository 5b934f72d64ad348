namespace Pelmira.Engine;

/// <summary>
/// The shapes that models are made of, nearly all of them one <see cref="Surface"/> or another. Unless
/// told otherwise, each takes as many sides as its size needs.
/// </summary>
public static partial class Shapes
{
    /// <summary>A surface given as a function of (u, v). If it encloses anything, it faces outwards.</summary>
    public static Shape Surface(Func<float, float, Vector3> pointAt, int columns, int rows)
    {
        Shape shape = OpenSurface(pointAt, columns, rows);
        return Volume(shape) < -1e-9f ? shape.InsideOut() : shape;
    }

    /// <summary>A surface that faces along the cross product of its u and v directions, whatever it encloses.</summary>
    public static Shape OpenSurface(Func<float, float, Vector3> pointAt, int columns, int rows)
    {
        var vertices = new Vertex[(columns + 1) * (rows + 1)];
        for (int i = 0; i < vertices.Length; i++)
        {
            float u = i % (columns + 1) / (float)columns;
            float v = i / (columns + 1) / (float)rows;
            vertices[i] = Shape.Corner(pointAt(u, v), NormalAt(pointAt, u, v), new Vector2(u, v));
        }

        List<int> indices = new(columns * rows * 6);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int a = row * (columns + 1) + column;
                int above = a + columns + 1;
                AddTriangle(indices, vertices, a, a + 1, above + 1);
                AddTriangle(indices, vertices, a, above + 1, above);
            }
        }

        return new Shape(vertices, [.. indices]);
    }

    public static Shape Sphere(float radius, int sides = 0) => Ellipsoid(radius, radius, radius, sides);

    public static Shape Ellipsoid(float x, float y, float z, int sides = 0)
    {
        sides = SidesFor(Math.Max(x, Math.Max(y, z)), sides);
        return Surface((u, v) => OnSphere(u, v) * new Vector3(x, y, z), sides, Math.Max(3, sides * 5 / 8));
    }

    /// <summary>
    /// A ball for what is only ever seen from about +z. Its rows crowd round the rim, which is therefore twice
    /// as smooth as that of a <see cref="Sphere"/> with as many triangles.
    /// </summary>
    public static Shape Clump(float radius, int sides)
    {
        float[] latitudes = sides > 14 ? [0, 38, 62, 81, 100, 124, 180] : [0, 52, 82, 112, 180];
        Shape ball = Surface((u, v) => OnSphere(u, v), sides, latitudes.Length - 1).Map(vertex =>
        {
            Vector3 point = OnSphere(vertex.UV.X, latitudes[(int)MathF.Round(vertex.UV.Y * (latitudes.Length - 1))] / 180);
            return vertex with { Position = point * radius, Normal = point };
        });
        return ball.Turned(-90, 0, 0);
    }

    /// <summary>A box of the given whole size, centred on the origin, with its edges rounded off.</summary>
    public static Shape Box(float width, float height, float depth, float rounding = 0.04f)
    {
        Vector3 half = new Vector3(width, height, depth) / 2;
        rounding = Math.Min(rounding, Math.Min(half.X, Math.Min(half.Y, half.Z)));

        // A sphere with no corner on its axis planes, whose eight octants are then pulled apart.
        Shape ball = Surface((u, v) => OnSphere(u + 1 / 24f, Math.Clamp((v * 7 - 0.5f) / 6, 0, 1)), 12, 7);
        return ball.Map(vertex =>
        {
            Vector3 pull = Vector3.CopySign(half - new Vector3(rounding), vertex.Position);
            bool atPole = MathF.Abs(vertex.Position.Y) > 0.999f;
            return vertex with { Position = vertex.Position * rounding + (atPole ? pull * Vector3.UnitY : pull) };
        });
    }

    /// <summary>A limb with round ends; v runs from the first end to the second.</summary>
    public static Shape Capsule(Point from, Point to, float radius, float? endRadius = null, int sides = 0)
    {
        Vector3 axis = to.Vector - from.Vector;
        float length = axis.Length();
        float end = endRadius ?? radius;
        Shape upright = Surface(
            (u, v) =>
            {
                float along = Math.Clamp(v * 4 - 1.5f, 0, 1);
                float round = (Math.Min(v, 0.375f) + Math.Max(v - 0.625f, 0)) / 0.75f;
                return OnSphere(u, round) * float.Lerp(radius, end, along) + new Vector3(0, length * along, 0);
            },
            SidesFor(Math.Max(radius, end), sides),
            8);
        return upright.Turned(90, 0, 0).Facing(axis).At(from);
    }

    /// <summary>A ring, or an arc of one centred on +z, lying flat round the y axis.</summary>
    public static Shape Ring(float radius, float thickness, float degrees = 360, int sides = 0) => Surface(
        (u, v) => Round((u - 0.5f) * degrees / 360) * (radius - thickness * MathF.Cos(v * MathF.Tau))
            - Vector3.UnitY * thickness * MathF.Sin(v * MathF.Tau),
        SidesFor(radius, sides),
        thickness > 0.07f ? 8 : 6);

    /// <summary>
    /// A smooth profile of (radius, y) points spun round the y axis; v runs along it. Begin and end at
    /// radius 0 to close it.
    /// </summary>
    public static Shape Lathe(params Point[] profile) => Lathe(profile, waves: 0);

    /// <summary>A lathed profile that swells <paramref name="waves"/> times round, most at its last point: a hem, a frill.</summary>
    public static Shape Lathe(Point[] profile, int waves, float swell = 0.06f, int sides = 0, int rows = 0)
    {
        Vector3[] points = Vectors(profile);
        return Surface(
            (u, v) =>
            {
                Vector3 at = Spline.Through(points, v);
                float wave = waves == 0 ? 1 : 1 + swell * v * MathF.Cos(u * waves * MathF.Tau);
                return Round(u) * Math.Max(at.X, 0) * wave + Vector3.UnitY * at.Y;
            },
            sides == 0 && waves > 0 ? waves * 4 : SidesFor(points.Max(point => point.X), sides),
            rows > 0 ? rows : (points.Length - 1) * 3);
    }

    /// <summary>A profile of (radius, y) points spun round the y axis with its corners kept. With few sides, a crystal.</summary>
    public static Shape Spun(Point[] profile, int sides = 0)
    {
        Vector3[] points = Vectors(profile);
        int last = points.Length - 1;
        return Surface(
            (u, v) =>
            {
                int i = Math.Min((int)(v * last), last - 1);
                Vector3 at = Vector3.Lerp(points[i], points[i + 1], v * last - i);
                return Round(u) * at.X + Vector3.UnitY * at.Y;
            },
            SidesFor(points.Max(point => point.X), sides),
            last);
    }

    /// <summary>Stands on the origin, closed at both ends.</summary>
    public static Shape Cylinder(float radius, float height, float? topRadius = null, int sides = 0)
    {
        float top = topRadius ?? radius;
        float edge = Math.Min(height, Math.Min(radius, top)) * 0.15f;
        return Spun([(0, 0), (radius - edge, 0), (radius, edge), (top, height - edge), (top - edge, height), (0, height)], sides);
    }

    /// <summary>Stands on the origin, with a blunt tip.</summary>
    public static Shape Cone(float radius, float height, int sides = 0) =>
        Spun([(0, 0), (radius * 0.9f, 0), (radius, height * 0.05f), (radius * 0.12f, height * 0.94f), (0, height)], sides);

    /// <summary>
    /// A tube along a smooth path, v from root to tip: locks, horns, tails, capes. See <see cref="Taper"/>
    /// for profiles. Below 1, <paramref name="flatness"/> squeezes it along <paramref name="broadSide"/> (by default +z).
    /// </summary>
    public static Shape Tube(
        Point[] path, float radius, Func<float, float>? profile = null, float flatness = 1, Point? broadSide = null, int sides = 0, int rows = 0)
    {
        Vector3[] points = Vectors(path);
        profile ??= Taper.Even;
        Vector3 startAxis = AxisAt(0);
        Vector3 startAcross = Vector3.Cross(broadSide?.Vector ?? Vector3.UnitZ, startAxis);
        startAcross = Shape.Unit(startAcross.LengthSquared() > 1e-4f ? startAcross : Vector3.Cross(Vector3.UnitY, startAxis));

        // The cross-section is carried along the path step by step, so that it never twists or flips.
        const int Steps = 24;
        var acrosses = new Vector3[Steps + 1];
        for (int i = 0; i <= Steps; i++)
        {
            acrosses[i] = Square(i == 0 ? startAcross : acrosses[i - 1], AxisAt(i / (float)Steps));
        }

        return Surface(
            (u, v) =>
            {
                // Rows crowd towards both ends, where the profile changes fastest.
                float t = float.Lerp(v, Ease.InOut.Apply(v), 0.75f);
                Vector3 axis = AxisAt(t);
                Vector3 across = Square(Spline.Through(acrosses, t), axis);
                Vector3 round = Round(u);
                return Spline.Through(points, t) + (across * round.X + Vector3.Cross(axis, across) * round.Z * flatness) * radius * profile(t);
            },
            sides > 0 ? sides : radius > 0.16f ? 10 : radius > 0.05f ? 8 : 6,
            rows > 0 ? rows : 4 + points.Length * (radius > 0.16f ? 3 : 2));

        Vector3 AxisAt(float t) => Shape.Unit(Spline.Through(points, t + 0.01f) - Spline.Through(points, t - 0.01f));

        static Vector3 Square(Vector3 across, Vector3 axis) => Shape.Unit(across - axis * Vector3.Dot(across, axis));
    }

    /// <summary>The unit vector at a share of a turn round the y axis, from +z towards +x.</summary>
    public static Vector3 Round(float turn) => new(MathF.Sin(turn * MathF.Tau), 0, MathF.Cos(turn * MathF.Tau));

    /// <summary>
    /// The point of the unit sphere at <paramref name="u"/> turns round and <paramref name="v"/> from the bottom to the
    /// top.
    /// </summary>
    public static Vector3 OnSphere(float u, float v) => Round(u) * MathF.Sin(v * MathF.PI) - Vector3.UnitY * MathF.Cos(v * MathF.PI);

    private static Vector3[] Vectors(Point[] points) => Array.ConvertAll(points, point => point.Vector);

    private static int SidesFor(float radius, int asked) => asked > 0 ? asked : Math.Clamp(2 * (int)(3 + MathF.Sqrt(radius) * 11), 6, 28);

    private static Vector3 NormalAt(Func<float, float, Vector3> pointAt, float u, float v)
    {
        const float Step = 0.004f;

        // Taken a little inside the ends, where a pole or a tip has no direction of its own.
        v = Math.Clamp(v, 2 * Step, 1 - 2 * Step);
        Vector3 across = pointAt(u + Step, v) - pointAt(u - Step, v);
        Vector3 here = pointAt(u, v);
        Vector3 along = Shape.Unit(pointAt(u, v + Step) - here) + Shape.Unit(here - pointAt(u, v - Step));
        return Shape.Unit(Vector3.Cross(across, along));
    }

    private static void AddTriangle(List<int> indices, Vertex[] vertices, int a, int b, int c)
    {
        Vector3 origin = vertices[a].Position;
        if (Vector3.Cross(vertices[b].Position - origin, vertices[c].Position - origin).LengthSquared() > 1e-14f)
        {
            indices.AddRange(a, b, c);
        }
    }

    private static float Volume(Shape shape)
    {
        Vector3 centre = shape.Vertices.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / shape.Vertices.Length;
        float volume = 0;
        for (int i = 0; i < shape.Indices.Length; i += 3)
        {
            volume += Vector3.Dot(Corner(i), Vector3.Cross(Corner(i + 1), Corner(i + 2)));
        }

        return volume;

        Vector3 Corner(int index) => shape.Vertices[shape.Indices[index]].Position - centre;
    }
}
