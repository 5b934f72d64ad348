namespace Pelmira.Engine;

// On every surface u goes round or across and v goes along it, both from 0 to 1.
public sealed partial class Shape
{
    public Shape Painted(Color color)
    {
        uint packed = color.Pack();
        return Map(vertex => vertex with { Color = packed });
    }

    /// <summary>A gradient along v: bottom to top, root to tip, rim to centre.</summary>
    public Shape Painted(Color from, Color to) => Map(vertex => vertex with { Color = Color.Lerp(from, to, vertex.UV.Y).Pack() });

    /// <summary>Colours each point by where it lies now.</summary>
    public Shape Painted(Func<Vector3, Color> colorAt) => Map(vertex => vertex with { Color = colorAt(vertex.Position).Pack() });

    /// <summary>Colours each cell of the surface by its (u, v), with crisp edges: checks, stripes, a band of shine.</summary>
    public Shape Patterned(Func<float, float, Color> colorAt) => MapTriangles((vertex, a, b, c) =>
    {
        Vector2 cell = (Vector2.Min(a.UV, Vector2.Min(b.UV, c.UV)) + Vector2.Max(a.UV, Vector2.Max(b.UV, c.UV))) / 2;
        return vertex with { Color = colorAt(cell.X, cell.Y).Pack() };
    });

    /// <summary>Deepens the colours that it has by a share, 0 to 1, given for each (u, v): creases, the parting of locks.</summary>
    public Shape Creased(Func<float, float, float> depthAt) => Map(vertex =>
    {
        Color color = Color.Unpack(vertex.Color);
        Color deepest = color * color.WithAlpha(1).Darker(0.45f);
        return vertex with { Color = Color.Lerp(color, deepest, depthAt(vertex.UV.X, vertex.UV.Y)).Pack() };
    });

    /// <summary>Equal bands along v.</summary>
    public Shape Banded(params Color[] bands) => Patterned((_, v) => bands[Math.Min((int)(v * bands.Length), bands.Length - 1)]);

    /// <summary>Lays a picture over the shape as seen from +z, where it covers the given size round a centre.</summary>
    public Shape Projected(Point centre, float width, float height) => Map(vertex => vertex with
    {
        UV = new Vector2(0.5f - (vertex.Position.X - centre.X) / width, 0.5f + (vertex.Position.Y - centre.Y) / height),
    });

    /// <summary>Repeats a tiling picture so many times across and along.</summary>
    public Shape Tiled(float across, float along) => Map(vertex => vertex with { UV = vertex.UV * new Vector2(across, along) });

    /// <summary>Sets the outline's width, at most 0.255. Scaling a shape leaves the width alone.</summary>
    public Shape Outlined(float width) => Map(vertex => vertex with { Outline = ToByte(width * 1000) });

    /// <summary>Scales the shape and its outlines alike.</summary>
    public Shape Enlarged(float factor) => Scaled(factor).Map(vertex => vertex with { Outline = ToByte(vertex.Outline * factor) });

    /// <summary>Without an outline, for small details.</summary>
    public Shape Plain() => Outlined(0);

    public Shape Glossy(float amount = 1) => Map(vertex => vertex with { Gloss = ToByte(amount * 255) });

    public Shape Glowing(float amount = 1) => Map(vertex => vertex with { Glow = ToByte(amount * 255) });

    /// <summary>A white corner with the usual outline and a faint highlight.</summary>
    internal static Vertex Corner(Vector3 position, Vector3 normal, Vector2 uv) =>
        new(position, normal, uv, uint.MaxValue, Joint: 0, ToByte(DefaultOutline * 1000), Gloss: 40, Glow: 0);

    private static byte ToByte(float value) => (byte)Math.Clamp(MathF.Round(value), 0, 255);
}
