/*
 * Draws a plain and a jewelled chest from one set of parts. Closed sets a Lid on a Trunk and adds
 * the lock plate and a clasp, and the two public chests choose the colours and trimmings, then
 * scale, turn and lower the result.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>The two chests, each round its own middle.</summary>
internal static class Chests
{
    /// <summary>
    /// Trunk stands on the origin, so the chest is lowered after scaling. Its top, (0.48 + 0.375) *
    /// 0.82 = 0.70, comes to 0.40 and its foot to -0.30.
    /// </summary>
    public static Shape Wooden() => Closed(Wood, Gold, Dot(0.045f, Cocoa)).Scaled(0.82f).Turned(0, 22, 0).At(0, -0.3f, 0);

    public static Shape Jewelled() =>
        (Closed(Ruby, Gold, Gem(0.11f, Sky)) + Crown(0.15f, Gold, Ruby).At(0, 0.82f, 0) + Treasure.Glint(0.4f, 0.72f, 0.42f))
            .Scaled(1.15f).Turned(0, 22, 0).At(0, -0.46f, 0);

    /// <summary>A box one unit wide that stands on the origin.</summary>
    public static Shape Trunk(Color planks, Color metal) =>
        Each(3, i => Box(0.96f, 0.16f, 0.68f, 0.025f).Painted(planks.Darker(0.2f - 0.07f * i)).Fine().At(0, 0.08f + 0.145f * i, 0))
        + Box(0.13f, 0.45f, 0.73f).Painted(metal).Glossy().Fine().At(0.36f, 0.225f, 0).Paired()
        + Box(1.03f, 0.08f, 0.75f).Painted(metal).Fine().At(0, 0.43f, 0);

    /// <summary>A vaulted lid that lies on the origin.</summary>
    public static Shape Lid(Color planks, Color metal) =>
        Vault(0.34f, 0.96f).Patterned((u, _) => planks.Lighter((int)(u * 16) / 2 % 2 * 0.14f))
        + Vault(0.375f, 0.13f).Painted(metal).Glossy().Fine().At(0.36f, 0, 0).Paired()
        + Box(1.03f, 0.08f, 0.76f).Painted(metal.Lighter(0.2f)).Fine().At(0, 0.02f, 0);

    /// <summary>
    /// The trunk's rim ends at y 0.47 and the lid's begins at 0.46, a slight overlap that leaves no
    /// gap.
    /// </summary>
    private static Shape Closed(Color planks, Color metal, Shape clasp) => Trunk(planks, metal) + Lid(planks, metal).At(0, 0.48f, 0)
        + Box(0.24f, 0.28f, 0.08f, 0.06f).Painted(metal).Glossy().Fine().At(0, 0.44f, 0.39f) + clasp.At(0, 0.44f, 0.44f);

    /// <summary>
    /// The cylinder is centred along its height, laid along x, and cut to its upper half. Its 16
    /// sides match the stripes in Lid, which change every two sides: u = 0.2 gives 3, then 3 / 2 =
    /// 1, a light stripe.
    /// </summary>
    private static Shape Vault(float radius, float width) =>
        Cylinder(radius, width, sides: 16).At(0, -width / 2, 0).Turned(0, 0, 90).Where(point => point.Y > 0);
}
