/*
 * Builds the winged eye as a rigged model. The ball and its face are on the body, and the
 * nightcap, its star, the wings and the tassels are jointed. NoddingOff extends the floating gait
 * with wing beats and a nod of the whole body.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>The tower's watchman: one winged eye, in a nightcap, that can hardly keep itself open.</summary>
internal static class DrowsyEye
{
    private static readonly Color Lids = Color.Hex(0xB48CF0);
    private static readonly Oval Ball = new((0, 0.7f, 0), (0.88f, 0.84f, 0.82f));

    public static RiggedModel Build()
    {
        Creature eye = new Creature("Drowsy Eye", 1.08f, TowerStand.HoverAhead).WithShadow(1.1f, TowerStand.FloorBelowHover);
        eye.Body.Add(Ball.Painted(Lids)).WithFace(Ball, 1.6f, -0.02f);
        // The star hangs from the nightcap's joint, so it follows the cap while having a pivot of
        // its own near the tip.
        eye.Body.Joint(Rig.Head, (0, 1.1f, 0), Nightcap())
            .Joint(Rig.Ear + "L", (-0.95f, 1.7f, 0), Star(0.24f, Lemon).Glowing().At(-1.08f, 1.48f, 0.15f));
        eye.Body.Pair(Rig.Wing, (0.75f, 0.7f, -0.2f), Wings());
        eye.Body.Joint(Rig.Drape, (0, 0, 0), Each(5, Tassel));
        return eye.AsMonster(Gait.Floater.And(NoddingOff), weight: 1.4f, TowerStand.HoverTurn);
    }

    /// <summary>
    /// The body tips slowly to 10 between 0.2 and 0.62, jerks back past level to -4 by 0.7, and is
    /// level again at 0.85.
    /// </summary>
    private static Clip NoddingOff(Clip clip) =>
        clip.SwayPair(Rig.Wing, (0, 12, 10), 4).Turn(Rig.Body, (0.2f, 0), (0.62f, 10, 0, 0, Ease.In), (0.7f, -4, 0, 0), (0.85f, 0));

    private static Shape Nightcap() =>
        Tube([(0, 1.15f, -0.03f), (-0.05f, 1.72f, -0.05f), (-0.45f, 2.08f, 0), (-0.9f, 1.98f, 0.08f), (-1.05f, 1.62f, 0.12f)], 0.74f,
            t => Taper.Horn(t) * (1 - t * 0.6f), sides: 16, rows: 24)
            .Banded(Cobalt, Cobalt, Ice, Cobalt, Ice, Cobalt, Ice, Cobalt)
        + Fluff(13, 0.17f, Snow, t => Round(t) * 0.7f + new Vector3(0, 1.24f + Round(t).Z * 0.08f, 0));

    private static Shape Wings() =>
        (Pinions(1.25f, 5, Cobalt, Ice) + Pinions(0.72f, 4, Gold, Cream).At(0, 0, 0.17f)).Turned(0, 8, -8).At(0.72f, 0.62f, -0.2f);

    /// <summary>
    /// Even tassels hang lower and carry stars: i = 0 gives x = -0.52 and y = -0.3 - 0.2 + 0.156 =
    /// -0.344, while i = 1 gives y = -0.222. Cords start at 0.2, inside the ball, which hides their
    /// upper ends.
    /// </summary>
    private static Shape Tassel(int i)
    {
        float x = (i - 2) * 0.26f;
        float y = -0.3f - (i + 1) % 2 * 0.2f + Math.Abs(x) * 0.3f;
        Shape charm = i % 2 == 0 ? Star(0.12f, Lemon) : Crescent(0.13f, Ice);
        return Cord(Gold, 0.015f, (x, 0.2f, 0.2f), (x, y, 0.2f)) + charm.Glowing().At(x, y - 0.05f, 0.2f);
    }
}
