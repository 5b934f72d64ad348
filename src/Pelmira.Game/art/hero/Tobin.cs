/*
 * Builds the baker's son from simple shapes hung on the joints of a Figure. InTunic calls Begin
 * for the head, muffler and weapon socket, then adds the rest of the hair, the clothes and the
 * shield. The private shape methods only return geometry; InTunic, Begin and AddMuffler put it on
 * joints. Muffler and hair points are given in the figure's space, not counted from their joint,
 * so a joint and its shapes must be moved together.
 */
using Pelmira.Game.Battle;
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>The baker's son.</summary>
internal static partial class Tobin
{
    /// <summary>
    /// Begin hands this name to the Figure, so it is the face he is built with.
    /// </summary>
    public const string CalmFace = "tobin_calm";
    public const string BlinkFace = "tobin_blink";
    public const string ShoutFace = "tobin_shout";
    public const string GrinFace = "tobin_grin";

    private static readonly Color HairRoot = Color.Hex(0xFFB04A);
    private static readonly Color HairTip = Color.Hex(0xEE7424);
    /// <summary>
    /// One outline for cloth, lining, piping and the pinned baguette, so a change here moves them
    /// together. It flares from 0.2 at height 0.72 to 0.31 at 0.43.
    /// </summary>
    private static readonly Form Tunic = new((0.2f, 0.72f), (0.27f, 0.57f), (0.31f, 0.43f));

    public static Figure InTunic()
    {
        Figure tobin = Begin("Hero");
        tobin.Head.Add(Ginger(Mop()).Parted(), Ginger(Spikes()), Hair.Shine(HairRoot.Lighter(0.55f), -52, -28, -1, 28, 52));
        // The cowlick has its own joint so that it can swing apart from the head.
        tobin.Head.Joint(Bone.Tuft, (0, 2, 0.05f)).Add(Ginger(Cowlick()));
        tobin.Top(Cobalt, Figure.Torso.Pin(Box(0.12f, 0.1f, 0.04f, 0.02f).Painted(Gold).Fine(), 0, 0.74f, 0.04f)).Belt(Leather, 0.042f);
        tobin.Arms(Cream, Leather, 0.092f).PuffSleeves(Cobalt).Legs(Navy).Trousers(Navy, 0.24f, 0.11f).Boots(Leather, Wood, 0.22f);
        tobin.Skirt.Add(
            Tunic.Cloth(3).Painted(Cobalt), Tunic.Lining(Navy), Tunic.Piping(1, 0.028f, Cream), Tunic.Pin(Baguette(), -125, 0.1f, 0.08f));
        // The weapon socket from Begin is on the left hand, so the shield takes the other arm.
        tobin.RightArm.Add(OnForearm(PotLid()));
        return tobin;
    }

    /// <summary>
    /// Makes what does not depend on the clothes. The socket multiplies by the inverse of
    /// SwordGrip, so the turn the sword is hung with cancels out and only the -90 about y is left;
    /// swap the two factors and they no longer cancel.
    /// </summary>
    private static Figure Begin(string name)
    {
        var tobin = new Figure(name, CalmFace);
        tobin.Head.Add(Ginger(Hair.Cap()).Creased((_, _) => 0.25f), Ginger(Fringe()).Parted(), Ear().Paired());
        AddMuffler(tobin);

        // A sword is hung on this joint turned by (0, 90, 90); it should end up upright, its edge to the front.
        tobin.Grip.Socket(Bone.Weapon, Figure.LeftHand, Rotations.Euler(0, -90, 0) * Quaternion.Inverse(PlayerController.SwordGrip));
        return tobin;
    }

    private static Shape Ear() => Ellipsoid(0.07f, 0.09f, 0.05f, 10).At(0.55f, 1.34f, 0.06f).Painted(Skin).Glowing(0.7f).Fine();

    /// <summary>
    /// Colour goes by height, not along the lock: HairTip at 1.35, HairRoot at 2.05. A spike that
    /// points upwards therefore nears the root colour at its tip.
    /// </summary>
    private static Shape Ginger(Shape hair) => hair.PaintedUp(1.35f, 2.05f, HairTip, HairRoot);

    /// <summary>
    /// The three front locks differ from left to right and stay outside Paired; only those at 48
    /// and 72 are mirrored.
    /// </summary>
    private static Shape Fringe() => Shape.Join(
        Hair.Lock(2, 32, 87, sweep: -10, flick: 0.04f, lift: 0.012f),
        Hair.Lock(-24, 30, 76, sweep: -14, flick: 0.06f),
        Hair.Lock(26, 30, 77, sweep: 8, flick: 0.06f),
        (Hair.Lock(48, 28, 88, sweep: 10, flick: 0.05f) + Hair.Lock(72, 24, 116, sweep: -6)).Paired());

    private static Shape Mop() => Shape.Join(
        Hair.Lock(98, 36, 100, sweep: 10, flick: 0.14f, lift: 0.02f),
        Hair.Lock(106, 34, 132, flick: 0.05f, curl: 0.25f),
        Hair.Lock(132, 40, 134, flick: 0.1f),
        Hair.Lock(163, 40, 138, flick: 0.1f)).Paired();

    /// <summary>Tufts blown back from the crown.</summary>
    private static Shape Spikes() => Shape.Join(
        Spike(62, 42, (0.24f, 0.2f, -0.04f)).Paired(),
        Spike(105, 62, (0.27f, 0.08f, -0.16f)).Paired(),
        Spike(135, 34, (0.16f, 0.26f, -0.22f)).Paired(),
        Spike(150, 78, (0.14f, 0.02f, -0.28f)).Paired(),
        Spike(180, 52, (0, 0.16f, -0.34f)),
        Spike(-10, 12, (-0.04f, 0.24f, -0.2f)));

    /// <summary>
    /// The path starts 0.1 inside the hair, bends just outside it and ends a full reach away. For
    /// the spike at 180 the tip lies 0.16 above and 0.34 behind its spot on the head, while the
    /// bend is shifted by only a tenth of that.
    /// </summary>
    private static Shape Spike(float round, float down, Point reach)
    {
        Vector3 root = Hair.At(round, down, -0.1f);
        Vector3 bend = Hair.At(round, down, 0.07f);
        return Tube([root, bend + reach.Vector * 0.1f, Hair.At(round, down) + reach], 0.21f, Taper.Horn, sides: 8, rows: 6)
            .Outlined(0.018f).Glossy(0);
    }

    private static Shape Cowlick() =>
        Tube([(0, 1.96f, 0.14f), (0, 2.14f, 0.17f), (-0.03f, 2.22f, 0.32f), (-0.05f, 2.14f, 0.44f)], 0.055f, Taper.Leaf).Outlined(0.016f);

    private static void AddMuffler(Figure tobin)
    {
        // The sphere sits exactly on the Streamer joint. It belongs to the wrap, so it stays put
        // and covers the spot where the two tails turn.
        Shape wrap = Ring(0.2f, 0.085f).Turned(8, 0, 0).At(0, 0.99f, 0.01f) + Sphere(0.09f, 8).At(0.12f, 0.97f, -0.24f);
        // The first strip runs on to z -0.66 and the tip's strip starts at -0.56, so they overlap
        // around this joint and no gap opens when the tip bends.
        Point bend = (0.26f, 0.88f, -0.6f);
        tobin.Chest.Joint(Bone.Muffler, (0, 0.99f, 0)).Add(wrap.Painted(Scarlet))
            .Joint(Bone.Streamer, (0.12f, 0.97f, -0.24f)).Add(
                Strip((0.1f, 0.97f, -0.2f), (0.19f, 0.9f, -0.42f), (0.28f, 0.88f, -0.66f)).Painted(Scarlet),
                Strip((0.1f, 0.95f, -0.22f), (0.17f, 0.76f, -0.38f), (0.22f, 0.62f, -0.58f)).Painted(Scarlet.Darker(0.15f)))
            .Joint(Bone.StreamerTip, bend).Add(
                Strip((0.245f, 0.88f, -0.56f), (0.32f, 0.9f, -0.78f), (0.38f, 0.86f, -1))
                    .Banded(Scarlet, Scarlet, Scarlet, Cream, Scarlet, Cream, Scarlet, Scarlet));

        // The tip is banded with eight colours, one for each of these 8 rows; change both
        // together.
        static Shape Strip(params Point[] path) => Tube(path, 0.1f, flatness: 0.3f, broadSide: (1, 0, 0.3f), rows: 8).Outlined(0.018f);
    }

    /// <summary>
    /// The lid is modelled round the origin, so it is turned about its own middle first and only
    /// then moved to the hand.
    /// </summary>
    private static Shape OnForearm(Shape shield) => shield.Turned(0, 40, 0).At(Figure.Hand + new Vector3(0.07f, 0.03f, 0.07f));

    /// <summary>His shield, borrowed from the bakery.</summary>
    private static Shape PotLid() => Shape.Join(
        Ellipsoid(0.22f, 0.22f, 0.06f, 16).Painted(Copper.Lighter(0.2f)).Glossy(0),
        Ring(0.22f, 0.026f).Turned(90, 0, 0).Painted(Copper.Darker(0.15f)).Fine(),
        Bead(0.052f, Cream).At(0, 0, 0.085f));

    /// <summary>
    /// Modelled round the origin because Tunic.Pin puts it in place. Nine rows match the nine
    /// colours.
    /// </summary>
    private static Shape Baguette() =>
        Tube([(0.08f, -0.2f), (-0.08f, 0.22f)], 0.06f, rows: 9).Banded(Wood, Wood, Wood, Sand, Wood, Sand, Wood, Wood, Wood).Fine();
}
