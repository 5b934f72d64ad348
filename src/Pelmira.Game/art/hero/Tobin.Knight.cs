/*
 * Dresses the shared figure as the knight. InArmour starts from Begin, puts helm, visor and plume
 * on the head, then adds the plate, limbs, cape, skirt and shield to their joints; the methods
 * below it each make one piece. Head pieces are placed by Hair.At, in degrees round and down the
 * skull, with a lift that holds them clear of it.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

internal static partial class Tobin
{
    public static Figure InArmour()
    {
        Figure knight = Begin("Knight");
        knight.Head.Add(Helm(), Visor());
        knight.Head.Joint(Bone.Tuft, (0, 2.1f, 0)).Add(Plume());
        // The breastplate is the torso widened by 15 percent in depth, about 0.03 at a radius of
        // 0.215. The star is pinned to the torso as it was, so it needs a lift of 0.04 to clear
        // the plate.
        knight.Top(
            Figure.Torso.Cloth().Scaled(1.12f, 1, 1.15f).Painted(Snow).Glossy(), Figure.Torso.Pin(Star(0.085f, Gold), 0, 0.52f, 0.04f));
        knight.Belt(Gold, 0.05f).Arms(Steel, Silver, 0.1f).Sleeves(Silver, Gold).OnArms(Pauldron()).Legs(Steel).Boots(Snow, Gold, 0.3f);
        knight.Cape(Cobalt, Navy, Gold, 0.14f, 0.58f);
        knight.Skirt.Add(Tunic.Cloth(3).Painted(Cobalt), Tunic.Lining(Navy), Tunic.Ringed(Tasset(), 6, 0.55f, lift: 0.025f));
        // Added to one arm and not through OnArms, which would mirror a second shield onto the arm
        // that carries the grip.
        knight.RightArm.Add(OnForearm(KiteShield()));
        return knight;
    }

    private static Shape Helm()
    {
        const float Lift = 0.095f;
        Shape shell = OpenSurface((u, v) => Hair.At(-360 * u, v * RimAt(u), Lift, 0.2f), 32, 8).Painted(Snow, Silver).Glossy();
        // Takes its height from RimAt as the shell does, so that it lies on the shell's edge. The
        // 33rd point repeats the first and closes the ring.
        Shape rim = Tube(
            [.. Enumerable.Range(0, 33).Select(i => (Point)Hair.At(360 * i / 32f, RimAt(i / 32f), Lift, 0.2f))],
            0.035f,
            _ => 1,
            sides: 5,
            rows: 56);
        Shape wing = FeatherWing(0.5f, Gold, Snow, 3).Turned(0, 65, 22).At(0.65f, 1.58f, -0.02f) + Hair.Pin(Gem(0.1f, Gold), 88, 84, 0.14f);
        return shell + rim.Painted(Gold).Fine() + wing.Paired();

        // The edge is 62 degrees down at the front, where u is 0 or 1, and 126 at the back. It
        // drops between u = 0.12 and 0.23, some 43 to 83 degrees round, which leaves the face
        // open.
        static float RimAt(float u) =>
            float.Lerp(62, 126, Ease.InOut.Apply(Math.Clamp((0.5f - MathF.Abs(u - 0.5f) - 0.12f) / 0.11f, 0, 1)));
    }

    /// <summary>Pushed up on his brow.</summary>
    private static Shape Visor() =>
        OpenSurface((u, v) => Hair.At((0.5f - u) * 150, 62 - (1 - v) * 34 * (1 - MathF.Abs(u - 0.5f) * 1.7f), 0.17f - v * 0.04f), 12, 3)
            .Painted(Gold.Lighter(0.3f), Gold).Glossy().TwoSided()
        + Hair.Pin(Gem(0.085f, Ruby), 0, 48, 0.17f);

    private static Shape Plume() => Shape.Join(
        Cylinder(0.07f, 0.12f, 0.1f).At(0, 2.06f, 0).Painted(Gold),
        Feather((0, 2.4f, -0.1f), (0, 2.42f, -0.5f), (0, 2.12f, -0.88f)),
        Feather((0.04f, 2.28f, -0.16f), (0.1f, 2.16f, -0.54f), (0.12f, 1.76f, -0.82f)).Paired());

    /// <summary>
    /// Each feather starts at the pivot of the tuft's joint, so that the plume swings from its
    /// root.
    /// </summary>
    private static Shape Feather(params Point[] path) => Tube([(0, 2.1f, 0), .. path], 0.14f, Taper.Leaf).Painted(Scarlet, Coral);

    private static Shape Pauldron() => Figure.AlongArm(
        Lathe((0, -0.08f), (0.11f, -0.03f), (0.15f, 0.11f)).Painted(Snow).Glossy()
            + Ring(0.145f, 0.024f, sides: 12).At(0, 0.11f, 0).Painted(Gold));

    private static Shape Tasset() =>
        Cut(Symmetric((0, -0.16f), (0.12f, -0.09f), (0.1f, 0.12f), (0, 0.12f)), 0.05f).Banded(Gold, Snow).Fine();

    private static Shape KiteShield()
    {
        // One outline serves both layers: the blue one, at 0.8 of the size, leaves a gold border,
        // 0.048 wide where the half width is 0.24.
        Point[] outline = Symmetric((0, -0.34f), (0.17f, -0.18f), (0.24f, 0.04f), (0.24f, 0.23f), (0.11f, 0.24f), (0, 0.3f));
        return Plate(outline, 0.06f).Painted(Gold).Glossy() + Cut(outline, 0.1f).Scaled(0.8f).At(0, 0, 0.035f).Painted(Cobalt, Sky).Plain()
            + Star(0.12f, Snow).At(0, 0.02f, 0.08f);
    }
}
