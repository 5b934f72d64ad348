using static Pelmira.Engine.Shapes;

namespace Pelmira.Game.Art;

/// <summary>
/// Hair that lies on a figure's skull. A place on it is given in degrees round from the front and in
/// degrees down from the crown; past 90 the hair hangs.
/// </summary>
internal static class Hair
{
    private static readonly Vector3 Centre = new(0, 1.5f, -0.015f);
    private static readonly Vector3 Radii = new(0.535f, 0.49f, 0.51f);

    /// <param name="curl">How fast hanging hair turns inwards: 0.5 hugs the skull, 0 falls straight.</param>
    public static Vector3 At(float round, float down, float lift = 0, float curl = 0.35f)
    {
        float angle = float.DegreesToRadians(down);
        float below = angle - MathF.PI / 2;
        (float reach, float height) = below < 0 ? MathF.SinCos(angle) : (1 - curl * below * below, -below);
        return Centre + (Round(round / 360) * reach + Vector3.UnitY * height) * (Radii + new Vector3(lift));
    }

    /// <summary>Sets an ornament that faces +z on the hair.</summary>
    public static Shape Pin(Shape ornament, float round, float down, float lift = 0.07f) =>
        ornament.Facing(At(round, down) - Centre).At(At(round, down, lift));

    /// <summary>Covers the skull between the locks, and leaves the face free.</summary>
    public static Shape Cap() => OpenSurface(
        (u, v) => At(-360 * u, v * float.Lerp(62, 138, Math.Clamp((0.5f - MathF.Abs(u - 0.5f) - 0.13f) / 0.1f, 0, 1)), curl: 0.4f), 20, 8);

    /// <summary>A lock so many degrees wide that ends in a point, which may sweep sideways and flick outwards.</summary>
    public static Shape Lock(
        float round, float width, float tip, float sweep = 0, float flick = 0, float curl = 0.35f, float lift = 0)
    {
        const float Thickness = 0.05f;
        const float Root = 2;
        float taperFrom = Math.Max(0.3f, 1 - 42 / (tip - Root));
        return Surface(
            (u, v) =>
            {
                float t = float.Lerp(v, Ease.Out.Apply(v), 0.4f);
                float left = 1 - MathF.Pow(Math.Max(0, t - taperFrom) / (1 - taperFrom), 2.2f);

                // Most of the columns lie on the side that shows.
                Vector3 section = Round(u - 0.08f * MathF.Sin(u * MathF.Tau)) * left;
                float swell = section.Z * Thickness * Math.Min(1, 0.3f + t * 3);
                return At(
                    round + sweep * t * t + section.X * width / 2,
                    float.Lerp(Root, tip, t),
                    lift + 0.012f + swell + flick * t * t * t * t,
                    curl);
            },
            6,
            tip - Root > 100 ? 10 : 8).Outlined(0.016f).Glossy(0);
    }

    /// <summary>Darkens painted locks towards their edges, so that they stand apart where no outline falls.</summary>
    public static Shape Parted(this Shape locks) => locks.Creased((u, _) => MathF.Abs(u - 0.5f) < 0.25f ? 0.34f : 0);

    /// <summary>Dabs of light round the crown.</summary>
    public static Shape Shine(Color color, params float[] places) => Shape.Join(places.Select(round => OpenSurface(
        (u, v) => At(round + (0.5f - u) * 11 * MathF.Sqrt(Math.Max(0, MathF.Sin(v * MathF.PI))), 47 + Ease.InOut.Apply(v) * 13, 0.076f),
        1, 6)))
        .Painted(color).Plain().Glowing(0.5f);
}
