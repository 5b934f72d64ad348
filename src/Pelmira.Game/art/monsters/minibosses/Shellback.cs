/*
 * Models the castle-bearing turtle. Build puts the shell and hind legs on the body and hangs the
 * head, front legs and castle on joints. The castle uses the drape joint, and the pennant is
 * chained onto it through the tail joint, so motion meant for a tail waves the flag. Shell places
 * the scutes, but the castle's height is set by hand and must follow any change to the shell.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>An old turtle who carries a castle.</summary>
internal static class Shellback
{
    private static readonly Color Hide = Color.Hex(0xC8D878);
    private static readonly Color Masonry = Color.Hex(0xEDE2D6);
    private static readonly Oval Shell = new((0, 0.55f, -0.25f), (1.05f, 0.75f, 1.05f));
    private static readonly Oval Head = new((0, 0.95f, 1.05f), (0.56f, 0.48f, 0.48f));

    public static RiggedModel Build()
    {
        Creature turtle = new Creature("Shellback", 1.1f).WithShadow(1.5f);
        turtle.Body.Add(Carapace(), Leg(-0.85f).Paired());
        turtle.Body.Joint(Rig.Head, (0, 0.55f, 0.6f), Head.Painted(Hide), Spots(), Limb((0, 0.5f, 0.5f), (0, 0.75f, 0.95f), 0.26f, Hide))
            .WithFace(Head, 1.05f);
        turtle.Body.Pair(Rig.Leg, (0.7f, 0.45f, 0.4f), Leg(0.42f));
        turtle.Body.Joint(Rig.Drape, (0, 1, -0.3f), Castle().At(0, 1.08f, -0.3f)).Joint(Rig.Tail, (0, 2.6f, -0.3f), Pennant());
        return turtle.AsMonster(Gait.Walker with { Seconds = 4 }, weight: 1.5f);
    }

    /// <summary>
    /// The spots go round to 0, -24 and -48 degrees while dropping from 58 to 53 and 38, and shrink
    /// from 9 to 5.
    /// </summary>
    private static Shape Spots() => Each(3, i => Head.Marking(Pine.Lighter(0.25f), i * -24, 58 - i * i * 5, 9 - i * 2));

    /// <summary>
    /// Cap draws the shell from its middle upward. The sand-coloured ellipsoid fills the open
    /// underside, and the straw ring hides the edge.
    /// </summary>
    private static Shape Carapace() => Shell.Cap(Pine.Darker(0.3f), 0) + Ring(1.02f, 0.12f).Painted(Straw).At(0, 0.52f, -0.25f)
        + Ellipsoid(0.95f, 0.3f, 0.95f, 14).Painted(Sand).At(0, 0.48f, -0.25f)
        + Each(9, i => Shell.Pin(Scute(), i * 40, 28));

    private static Shape Leg(float z) =>
        (Limb((0, 0.45f), (0.05f, 0.25f), 0.22f, Hide) + Paw(0.26f, Hide, Cream).At(0.05f, 0, 0.05f)).At(0.7f, 0, z);

    private static Shape Castle() =>
        Cylinder(0.58f, 0.5f).Painted(Masonry) + Box(0.2f, 0.18f, 0.12f, 0.02f).Painted(Masonry).Fine().At(0, 0.55f, 0.53f).Around(8)
        + Turret(0.3f, 0.95f, Cobalt) + Turret(0.19f, 0.68f, Scarlet).At(0.66f, -0.08f, 0.1f).Paired()
        + Ellipsoid(0.16f, 0.26f, 0.05f, 10).Painted(Cocoa).Fine().At(0, 0.14f, 0.57f);

    /// <summary>
    /// The roof and window scale with the turret: radius 0.3 and height 0.95 give a roof 0.6 tall.
    /// On the castle at y 1.08 its tip reaches 2.63, just above the pennant pole's foot at 2.55.
    /// Turning the window after moving it swings it round the wall.
    /// </summary>
    private static Shape Turret(float radius, float height, Color roof) => Cylinder(radius, height, sides: 12).Painted(Masonry)
        + Cone(radius * 1.45f, radius * 2, 12).Painted(roof).At(0, height, 0)
        + Dot(radius * 0.26f, Gold).Glowing().Scaled(1, 1.5f, 1).At(0, height * 0.78f, radius + 0.01f).Turned(0, -15, 0);

    private static Shape Pennant() => Cord(Cocoa, 0.02f, (0, 2.55f, -0.3f), (0, 2.92f, -0.3f))
        + Cut([(0, 0.12f), (-0.48f, 0), (0, -0.12f)], 0.05f).Painted(Gold).Fine().At(0, 2.8f, -0.3f);

    /// <summary>
    /// The plate is tipped from upright to face along z, the direction Pin points outward, and sunk
    /// by 0.03 so that 0.04 of its 0.07 thickness stands out of the shell.
    /// </summary>
    private static Shape Scute() =>
        Cylinder(0.29f, 0.07f, 0.24f, 6).Painted(Pine, Lime.Darker(0.1f)).Fine().Turned(90, 0, 0).At(0, 0, -0.03f);
}
