using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>A snail who cannot stop yawning, with a chimney on its shell.</summary>
internal static class Snailby
{
    private static readonly Color Flesh = Color.Hex(0xC9E88A);
    private static readonly Oval Head = new((0, 1.15f, 0.6f), (0.55f, 0.5f, 0.48f));

    public static RiggedModel Build()
    {
        Creature snail = new Creature("Snailby").WithShadow(1.25f);
        snail.Body.Add(Foot());
        snail.Body.Joint(Rig.Head, (0, 0.4f, 0.5f), Head.Painted(Flesh), Capsule((0, 0.36f, 0.45f), (0, 0.9f, 0.55f), 0.36f).Painted(Flesh))
            .WithFace(Head, 1.02f).Pair(Rig.Ear, (0.22f, 1.55f, 0.6f), Feeler());
        snail.Body.Joint(Rig.Drape, (0, 0.4f, -0.3f), (Shell() + Chimney()).Turned(0, 28, 0).At(-0.28f, 1.05f, -0.42f));
        return snail.AsMonster(Gait.Sitter.And(clip => clip.Pulse(Rig.Body, (0, 0, 0.05f), 2, 0.3f)));
    }

    private static Shape Foot() =>
        Tube([(0, 0.17f, 1), (0, 0.2f, 0.3f), (-0.25f, 0.18f, -0.6f), (-0.7f, 0.22f, -1.3f)], 0.62f, Taper.Leaf, 0.38f, (0, 1, 0), 16)
            .Painted(Flesh.Darker(0.1f));

    private static Shape Shell() => Ellipsoid(0.4f, 0.74f, 0.74f).Painted(Coral) + Tube(
        [.. Enumerable.Range(0, 17).Select(i => Coil(i / 16f))], 0.33f, t => Taper.Even(t) * (1 - 0.72f * t), sides: 10, rows: 52)
        .Patterned((_, v) => (int)(v * 26) % 3 == 0 ? Cream : Palette.Gradient(v, Coral, Rose, Orange)).Glossy(0.6f);

    private static Point Coil(float t)
    {
        Vector3 round = Round(-0.3f + t * 2.2f) * 0.62f * (1 - t * 0.95f);
        return (-0.05f - 0.42f * MathF.Sqrt(t), round.X, round.Z);
    }

    private static Shape Chimney() =>
        (Cylinder(0.11f, 0.4f).Painted(Steel) + Cone(0.22f, 0.2f).Painted(Cobalt).At(0, 0.38f, 0)).Turned(-14, 0, 0).At(-0.15f, 0.68f, -0.15f);

    private static Shape Feeler() =>
        Tube([(0.2f, 1.52f, 0.6f), (0.3f, 1.85f, 0.62f), (0.46f, 1.98f, 0.7f)], 0.055f).Painted(Flesh) + Bead(0.12f, Coral).At(0.47f, 1.98f, 0.7f);
}
