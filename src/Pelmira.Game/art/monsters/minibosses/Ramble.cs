/*
 * Models the thundercloud ram. Fleece is never drawn: it only guides the rings of woolly puffs
 * that form the body, whereas Head is both drawn and used to place the face, muzzle and forelock.
 * The bell is chained onto the head and swings with it. The lightning has its own joint so that
 * the gait can make it pulse.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;

namespace Pelmira.Game.Art;

/// <summary>A ram with a thundercloud for a fleece.</summary>
internal static class Ramble
{
    private static readonly Color Hide = Color.Hex(0x6B72B0);
    private static readonly Color Wool = Color.Hex(0xF2F0FF);
    private static readonly Oval Fleece = new((0, 1.1f, -0.3f), (0.72f, 0.55f, 0.8f));
    private static readonly Oval Head = new((0, 1.38f, 0.68f), (0.54f, 0.52f, 0.5f));

    public static RiggedModel Build()
    {
        Creature ram = new Creature("Ramble", 1.2f).WithShadow(1.3f);
        // The hind legs are paired here as part of the body. The front pair goes on the leg joints
        // below, so a swing of Rig.Leg moves the front legs alone.
        ram.Body.Add(Curls(), Leg(-0.75f).Paired());
        ram.Body.Joint(Rig.Head, (0, 1.2f, 0.4f), Head.Painted(Hide), Head.Marking(Lilac, 0, -32, 30, 24), Forelock(),
            CurledHorn().Paired()).WithFace(Head, 1, -0.02f)
            .Joint(Rig.Drape, (0, 0.9f, 0.75f), Bell());
        ram.Body.Pair(Rig.Leg, (0.38f, 0.7f, 0.2f), Leg(0.2f));
        ram.Body.Joint(Rig.Prop, (0, 1.5f, -0.4f), Lightning());
        return ram.AsMonster(Gait.Walker.And(clip => clip.Pulse(Rig.Prop, (0.06f, 0.06f, 0), 13)), weight: 1.2f);
    }

    private static Shape Curls() =>
        Fluff(9, 0.35f, Wool.Darker(0.1f), t => Fleece.At(t * 360, -18)) + Fluff(6, 0.38f, Wool, t => Fleece.At(t * 360, 42));

    private static Shape Forelock() =>
        Fluff(4, 0.19f, Wool, t => Head.At(t * 130 - 65, 52)) + Sphere(0.25f, 12).Painted(Wool).At(0, 1.95f, 0.65f);

    /// <summary>
    /// The horn has 21 rows and every third one is amber, so each band is one row deep. Keep the 21
    /// in the pattern equal to the rows argument.
    /// </summary>
    private static Shape CurledHorn() => Tube(
        [(0.3f, 1.72f, 0.6f), (0.62f, 1.98f, 0.55f), (0.98f, 1.78f, 0.5f), (1.02f, 1.36f, 0.58f), (0.74f, 1.2f, 0.76f),
            (0.66f, 1.45f, 0.92f)], 0.23f, Taper.Horn, rows: 21)
        .Patterned((_, v) => (int)(v * 21) % 3 == 0 ? Amber : Gold).Glossy();

    private static Shape Bell() =>
        Lathe((0, 0.88f), (0.11f, 0.82f), (0.14f, 0.66f), (0.19f, 0.58f), (0, 0.58f)).Painted(Gold).Glossy().At(0, 0, 0.76f);

    /// <summary>
    /// The leg is built upright at x 0 and then moved to 0.4, leaving z to tell front from hind.
    /// </summary>
    private static Shape Leg(float z) =>
        (Limb((0, 0.75f), (0, 0.25f), 0.13f, Hide) + Cylinder(0.19f, 0.18f, 0.16f, 12).Painted(Gold)).At(0.4f, 0, z);

    /// <summary>
    /// Each bolt is flipped and lifted before its last turn, to -20, 18 or 56 degrees, so the three
    /// fan out from a common point.
    /// </summary>
    private static Shape Lightning() =>
        Each(3, i => Bolt(0.8f).Turned(0, 0, 180).At(0, 0.62f, 0).Turned(0, 0, i * 38 - 20)).At(0, 1.3f, -0.55f);
}
