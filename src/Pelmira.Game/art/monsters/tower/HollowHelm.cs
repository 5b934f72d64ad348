/*
 * Builds the armour as a rigged model. The cuirass and its skirt are fixed to the body; helm,
 * flame, feet and arms get joints. Nothing visible links shoulder to fist, so sharing the arm
 * joint is what keeps them together. The clip bobs the helm and makes the flame pulse.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>A suit of armour with nobody in it but a blue flame.</summary>
internal static class HollowHelm
{
    private static readonly Oval Helm = new((0, 1.55f, 0), (0.6f, 0.55f, 0.56f));
    private static readonly Oval Cuirass = new((0, 0.72f, 0), (0.44f, 0.3f, 0.36f));

    public static RiggedModel Build()
    {
        Creature armour = new Creature("Hollow Helm").WithShadow(1);
        armour.Body.Add(Cuirass.Painted(Steel).Glossy(), Tassets(), Gem(0.1f, Ruby).At(0, 0.75f, 0.37f));
        // The dark marking lies on the same oval as the face and forms the visor opening behind
        // it. WithFace hands back the head part, so the crest is attached to the helm and bobs
        // with it.
        armour.Body.Joint(Rig.Head, (0, 1.1f, 0), Helm.Painted(Steel).Glossy(), Helm.Marking(Ink.Darker(0.4f), 0, 0, 56, 24), Fittings())
            .WithFace(Helm, 1.05f)
            .Joint(Rig.Crest, (0, 2.05f, 0), Flame(0.6f, Ice, Cobalt).Turned(-12, 0, 8).At(0, 2.04f, 0));
        armour.Body.Pair(Rig.Leg, (0.25f, 0.3f, 0), Paw(0.2f, Steel).Glossy().At(0.27f, 0, 0.08f));
        var arms = armour.Body.Pair(Rig.Arm, (0.5f, 0.9f, 0), Pauldron() + Fist(0.17f, Steel).At(0.8f, 0.55f, 0.3f));
        arms.Right.Add(Axe().Turned(10, 0, -12).At(0.74f, 0.2f, 0.26f));
        return armour.AsMonster(Gait.Walker.And(clip => clip.Bob(Rig.Head, (0, 0.05f, 0), 2).Pulse(Rig.Crest, (0, 0.1f, 0), 8)));
    }

    private static Shape Tassets() =>
        Lathe([(0.33f, 0.58f), (0.42f, 0.45f), (0.47f, 0.32f)], 0).Banded(Slate, Steel) + Ring(0.36f, 0.05f).Painted(Gold).At(0, 0.55f, 0);

    /// <summary>
    /// Each dot is moved out to the front and then turned, so the five swing around the model's
    /// axis to -28, -14, 0, 14 and 28. Turning first would leave them in one spot.
    /// </summary>
    private static Shape Fittings() => Ring(0.55f, 0.05f, 190).Painted(Gold).Turned(-25, 0, 0).At(0, 1.57f, 0.02f)
        + Ring(0.5f, 0.08f, 200).Scaled(1.08f, 1.9f, 1).Painted(Silver).Glossy().Turned(14, 0, 0).At(0, 1.35f, 0.02f)
        + Each(5, i => Dot(0.025f, Ink).Scaled(1, 2.4f, 1).At(0, 1.21f, 0.595f).Turned(0, (i - 2) * 14, 0))
        + (Bead(0.12f, Gold).At(0.58f, 1.55f, 0) + FeatherWing(0.55f, Steel, Snow, 3).Turned(0, 15, 25).At(0.6f, 1.6f, -0.03f)).Paired();

    private static Shape Pauldron() => (Ellipsoid(0.24f, 0.17f, 0.24f).Painted(Silver).Glossy() + Spike(0.07f, 0.2f, Gold).At(0, 0.15f, 0))
        .Turned(0, 0, -45).At(0.6f, 0.9f, 0);

    private static Shape Axe() => Cylinder(0.04f, 1.45f).Painted(Leather).Fine() + Spike(0.06f, 0.2f, Gold).At(0, 1.45f, 0)
        + Plate([(0, 1.1f), (0.2f, 1.05f), (0.3f, 0.85f), (0.48f, 1.05f), (0.5f, 1.3f), (0.34f, 1.55f), (0.2f, 1.35f), (0, 1.32f)], 0.07f,
            0.05f).Painted(Snow, Steel).Glossy();
}
