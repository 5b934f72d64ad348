using static Pelmira.Engine.Shapes;

namespace Pelmira.Game.Art;

/// <summary>
/// An egg of a head or a body that things can be set on. A place on it is so many degrees round from the front
/// towards +x, and so many up from its equator.
/// </summary>
internal readonly record struct Oval(Point Centre, Point Radii)
{
    public const float MarkingLift = 0.012f;

    public Oval Grown(float by) => this with { Radii = Radii.Vector + new Vector3(by) };

    /// <summary>The whole of it, a little deeper in colour below.</summary>
    public Shape Painted(Color color) => Painted(color.Darker(0.1f), color.Lighter(0.1f));

    public Shape Painted(Color below, Color above) => Ellipsoid(Radii.X, Radii.Y, Radii.Z).Painted(below, above).At(Centre);

    public Vector3 At(float round, float up) => Towards(Vector3.Transform(Vector3.UnitZ, Aim(round, up)));

    /// <summary>Lays an ornament that faces +z on the surface.</summary>
    public Shape Pin(Shape ornament, float round, float up) =>
        ornament.Facing((At(round, up) - Centre) / (Radii.Vector * Radii.Vector)).At(At(round, up));

    /// <summary>Plants something that grows along +y in the surface.</summary>
    public Shape Plant(Shape growth, float round, float up) => Pin(growth.Turned(90, 0, 0), round, up);

    /// <summary>An oval marking that reaches so many degrees to each side and up and down.</summary>
    public Shape Marking(Color color, float round, float up, float across, float? tall = null)
    {
        Oval skin = Grown(MarkingLift);
        Vector2 reach = new Vector2(across, tall ?? across) * MathF.PI / 180;
        Quaternion aim = Aim(round, up);
        bool large = Math.Max(reach.X, reach.Y) > 0.4f;
        return Surface(PointAt, large ? 24 : 14, large ? 6 : 2).Painted(color).Plain();

        Vector3 PointAt(float u, float v)
        {
            Vector2 arc = new Vector2(MathF.Sin(u * MathF.Tau), MathF.Cos(u * MathF.Tau)) * reach * v;
            float angle = Math.Max(arc.Length(), 1e-6f);
            return skin.Towards(Vector3.Transform(new Vector3(arc / angle * MathF.Sin(angle), MathF.Cos(angle)), aim));
        }
    }

    /// <summary>All of it above a latitude, with a hem that drips <paramref name="drips"/> times round: moss, icing, a helmet.</summary>
    public Shape Cap(Color color, float above, int drips = 0, float depth = 8)
    {
        Oval skin = this;
        return Surface(
            (u, v) => skin.At(u * 360, float.Lerp(above - depth * MathF.Abs(MathF.Sin(u * drips * MathF.PI)), 90, v)),
                Math.Max(24, drips * 5), 7)
            .Painted(color.Darker(0.08f), color.Lighter(0.15f));
    }

    private static Quaternion Aim(float round, float up) => Rotations.Euler(-up, round, 0);

    private Vector3 Towards(Vector3 direction) => Centre + direction * Radii;
}
