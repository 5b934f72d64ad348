/*
 * Builds a round owl whose head and body are the single oval Plump. Mask, bib, flecks and face are
 * laid on that oval and follow its shape, while the beak, ear tufts, wings and tail are placed by
 * hand. The wings use the arm joints, so Ruffling can add a flutter to them on top of the walking
 * gait.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>A round owl who has been up all day.</summary>
internal static class Hootkin
{
    private static readonly Color Plumage = Color.Hex(0xA8744F);
    private static readonly Oval Plump = new((0, 1.02f, 0), (0.88f, 0.9f, 0.8f));

    public static RiggedModel Build()
    {
        Creature owl = new Creature("Hootkin").WithShadow(1.05f);
        owl.Body.Add(Plump.Painted(Plumage), Mask(), Bib(), Beak(0.14f, Amber).At(0, 1.06f, 0.82f)).WithFace(Plump, 1.5f, 0.22f);
        owl.Body.Pair(Rig.Ear, (0.5f, 1.7f, 0.1f), Tufts());
        owl.Body.Pair(Rig.Arm, (0.8f, 1.15f, 0), Wing());
        owl.Body.Pair(Rig.Leg, (0.32f, 0.2f, 0.1f), Paw(0.19f, Amber, Cream).At(0.33f, 0, 0.25f));
        owl.Body.Joint(Rig.Tail, (0, 0.5f, -0.6f), Tail());
        return owl.AsMonster(Gait.Walker.And(Ruffling));
    }

    private static Shape Mask() => Plump.Marking(Cream, 24, 14, 28).Paired();

    /// <summary>
    /// Seven flecks run from -36 to 36 degrees, alternating between heights -27 and -40. They are
    /// pinned to an oval grown by 0.02 so that they lie above the bib.
    /// </summary>
    private static Shape Bib() => Plump.Marking(Sand, 0, -42, 40, 26)
        + Each(7, i => Plump.Grown(0.02f).Pin(Fleck(), (i - 3) * 12, -27 - i % 2 * 13));

    /// <summary>
    /// Each tuft leans 26 degrees further than the last and is 0.12 shorter, giving a fan that
    /// falls away outward.
    /// </summary>
    private static Shape Tufts() =>
        Each(3, i => Horn(0.15f, Plumage.Darker(0.2f), (0, 0), (0.04f, 0.3f), (0.2f, 0.62f - i * 0.12f)).Turned(0, 0, -14 - i * 26))
        .At(0.44f, 1.66f, 0.15f);

    /// <summary>
    /// The three feathers share a shoulder point. Each later one ends 0.3 further back and 0.07
    /// higher, so together they spread into a wing.
    /// </summary>
    private static Shape Wing() => Each(3, i =>
        Tube([(0.74f, 1.25f, 0), (1, 0.85f, 0.12f - i * 0.17f), (1.02f + i * 0.05f, 0.32f + i * 0.07f, 0.1f - i * 0.3f)], 0.22f, Taper.Leaf,
            0.55f, (1, 0, 0))
        .Banded(Plumage, Plumage, Cocoa.Lighter(0.1f), Sand));

    /// <summary>
    /// Fanned while upright, then tipped back 70 degrees so the feathers point behind and a little
    /// up.
    /// </summary>
    private static Shape Tail() => Petal(0.75f, 0.32f, 0.7f).Painted(Cocoa, Plumage).Fanned(4, 24).Turned(-70, 0, 0).At(0, 0.4f, -0.55f);

    private static Shape Fleck() => Cut([(-0.08f, 0.04f), (0, 0), (0.08f, 0.04f), (0, -0.08f)], 0.02f).Painted(Leather).Plain();

    /// <summary>
    /// The wings lift to 50, drop to 10 and lift to 45 before they settle. Stopping at 10 makes it
    /// a double flutter, and the keys begin and end at 0 so that it joins the walk smoothly.
    /// </summary>
    private static Clip Ruffling(Clip clip) =>
        clip.TurnPair(Rig.Arm, (0.7f, 0), (0.76f, 0, 0, 50), (0.81f, 0, 0, 10), (0.86f, 0, 0, 45), (0.95f, 0));
}
