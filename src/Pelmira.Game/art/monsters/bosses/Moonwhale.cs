/*
 * Models the whale boss, which has no legs and uses the floating gait. Bulk is the body and also
 * the surface on which the face, throat and stars are laid by angle. Build adds the crown to the
 * body, hangs the moon, tail and flippers on joints, and gives the ring of clouds a joint of its
 * own so that it can circle the whale.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>The crowned whale who swims the night sky.</summary>
internal static class Moonwhale
{
    private static readonly Color Night = Color.Hex(0x5F82F0);
    private static readonly Oval Bulk = new((0, 1.25f, 0.05f), (1, 0.82f, 1.05f));

    public static RiggedModel Build()
    {
        Creature whale = new Creature("Moonwhale", 1.25f, ahead: 0.15f).WithShadow(1.3f);
        whale.Body.Add(Bulk.Painted(Night.Darker(0.1f), Night.Lighter(0.25f)), Throat(), Stars(),
            Crown(0.3f, Gold, Aqua).Turned(12, 0, 0).At(0, 2, 0.3f))
            .WithFace(Bulk, 1.8f, 0.16f);
        whale.Body.Joint(Rig.Crest, (0, 2.1f, 0.3f), Crescent(0.34f, Lemon).Glowing().Turned(0, -20, 50).At(0, 2.62f, 0.38f));
        whale.Body.Joint(Rig.Tail, (0, 1.2f, -0.5f), Tail());
        whale.Body.Pair(Rig.Wing, (0.85f, 0.95f, 0.2f), Flipper());
        // The pivot lies on the vertical axis and the clouds stand 0.95 away from it, so turning
        // the joint makes them orbit instead of spinning in place.
        whale.Body.Joint(Rig.Prop, (0, 0.4f, 0), Cloudlet().At(0, 0.32f, 0.95f).Around(4));
        // The clouds make one full turn per cycle. Ending on 360 matches the start, and linear
        // easing keeps the speed even where the loop joins.
        return whale.AsMonster(Gait.Floater.And(clip => clip.Turn(Rig.Prop, (0, 0), (1, 0, 360, 0, Ease.Linear))), weight: 1.6f, turn: -10);
    }

    /// <summary>
    /// Seven grooves run down the throat from -39 to 39 degrees, through heights -22, -36, -50 and
    /// -64. Growing the oval by 0.014 keeps cords of 0.012 just clear of the skin.
    /// </summary>
    private static Shape Throat() => Bulk.Marking(Ice, 0, -62, 72, 46)
        + Each(7, i => Cord(Steel, 0.012f, [.. Enumerable.Range(0, 4)
            .Select(j => (Point)Bulk.Grown(0.014f).At((i - 3) * 13, -22 - j * 14))]).Plain());

    private static Shape Stars() =>
        Each(6, i => Bulk.Pin(Star(0.13f - i % 3 * 0.03f, Lemon).Plain().Glowing(), 60 + i * 14, 40 - i % 3 * 19)).Paired();

    /// <summary>
    /// The flukes are paired while still at the origin, so they mirror each other about the tail's
    /// tip. Pairing after the last At would mirror them across the whole body.
    /// </summary>
    private static Shape Tail() =>
        Tube([(0, 1.2f, -0.2f), (-0.4f, 1.1f, -0.9f), (-0.8f, 1.5f, -1.1f), (-0.85f, 2.05f, -1)], 0.68f, Taper.To(0.18f), sides: 16)
            .Painted(Night, Violet)
        + Leaf(0.85f, 0.55f, Violet.Lighter(0.2f), 0).Turned(0, 0, -58).Paired().Turned(0, -15, 8).At(-0.85f, 1.95f, -1);

    private static Shape Flipper() =>
        Tube([(0.8f, 1, 0.25f), (1.25f, 0.88f, 0.25f), (1.6f, 1.05f, 0.1f)], 0.26f, Taper.Leaf, 0.4f).Painted(Night, Lilac);

    private static Shape Cloudlet() =>
        (Ellipsoid(0.5f, 0.14f, 0.22f, 12) + Sphere(0.22f, 12).At(0.12f, 0.12f, 0) + Sphere(0.16f, 10).At(-0.18f, 0.08f, 0))
            .PaintedUp(-0.1f, 0.25f, Blush, Snow).Glowing(0.5f);
}
