/*
 * Builds the candle as a rigged model. The dish stays on the body, while the wax is the head joint
 * that carries drips, wick, face, flame and arms. The extra clip motions make the flame flicker by
 * stretching and swaying its crest joint at different rates.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;

namespace Pelmira.Game.Art;

/// <summary>A candle in its chamberstick, worn out from doing the orbs' work.</summary>
internal static class Wickling
{
    public static RiggedModel Build()
    {
        Creature candle = new Creature("Wickling").WithShadow(1.1f);
        Shape wax = Wax();
        candle.Body.Add(Dish());
        // The joint is kept in a variable because the chain on it ends at the crest; the arms must
        // hang from the wax, not the flame.
        BodyPart stick = candle.Body.Joint(Rig.Head, (0, 0.25f, 0), wax, Drips(), Cylinder(0.03f, 0.2f).Painted(Ink).At(0, 1.5f, 0));
        stick.WithFace(wax, (0, 0.85f, 0), 1.05f).Joint(Rig.Crest, (0, 1.6f, 0), Fire());
        stick.Pair(Rig.Arm, (0.5f, 0.7f, 0.05f), Limb((0.5f, 0.7f, 0.05f), (0.72f, 0.58f, 0.25f), 0.1f, Cream)).Right.Add(Match());
        return candle.AsMonster(Gait.Hopper.And(clip => clip.Pulse(Rig.Crest, (-0.05f, 0.1f, -0.05f), 7).Sway(Rig.Crest, (0, 0, 4), 9)));
    }

    private static Shape Wax() => Cylinder(0.56f, 1.35f, 0.52f).Painted(Color.Hex(0xFFD9B8), Cream).Glowing(0.3f).At(0, 0.2f, 0);

    /// <summary>
    /// Drips 2 to 6 run longer, such as i = 2 down to 1.34 - 0.58 = 0.76 at 86 degrees. The others,
    /// at 0, 43 and 301, stop at 1.34 and keep clear of the face at 0.85.
    /// </summary>
    private static Shape Drips() =>
        (Ring(0.46f, 0.12f).At(0, 1.5f, 0)
            + Each(8, i => Capsule((0, 1.48f, 0.49f), (0, 1.34f - (i is > 1 and < 7 ? 0.18f + i % 3 * 0.2f : 0), 0.51f), 0.09f, 0.1f, 8)
                .Turned(0, i * 43, 0)))
        .Painted(Snow).Glowing(0.4f);

    private static Shape Dish() =>
        (Lathe((0, 0), (0.55f, 0.02f), (0.88f, 0.2f), (0.8f, 0.22f), (0, 0.15f)) + Ring(0.58f, 0.08f).At(0, 0.28f, 0)
            + Ring(0.22f, 0.06f).Turned(90, 0, 0).At(-1, 0.38f, 0)).Painted(Amber, Gold).Glossy();

    private static Shape Fire() => (Flame(0.85f, Orange, Scarlet).Scaled(1.2f, 1, 0.8f).Outlined(0.022f)
        + Flame(0.52f, Snow, Gold).Plain().At(-0.04f, 0.06f, 0.14f)).At(0, 1.62f, 0);

    private static Shape Match() =>
        (Box(0.07f, 0.9f, 0.07f, 0.02f).Painted(Straw).Fine() + Ellipsoid(0.09f, 0.13f, 0.09f).Painted(Scarlet).At(0, 0.48f, 0))
            .Turned(10, 0, -20).At(0.84f, 0.8f, 0.34f);
}
