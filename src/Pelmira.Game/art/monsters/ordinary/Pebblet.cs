/*
 * Builds a slow stone creature from rocks set around the single oval Boulder. Chips, moss and face
 * are placed on that oval and follow it, while the cairn, daisy, arms and legs have literal
 * positions. Cairn and daisy share the crest joint and move as one.
 */
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>A stone that has gathered moss, and a flower or two.</summary>
internal static class Pebblet
{
    private static readonly Color Stone = Color.Hex(0xC8C4CE);
    private static readonly Oval Boulder = new((0, 0.95f, 0), (0.92f, 0.78f, 0.78f));

    public static RiggedModel Build()
    {
        Creature stone = new Creature("Pebblet").WithShadow(1.3f);
        stone.Body.Add(Boulder.Painted(Stone.Darker(0.08f), Stone.Lighter(0.4f)).Glossy(0), Chips(), Moss())
            .WithFace(Boulder, 1.6f, -0.08f);
        stone.Body.Joint(Rig.Crest, (0, 1.7f, 0), Cairn(), Daisy());
        stone.Body.Pair(Rig.Arm, (0.85f, 0.9f, 0), Arm());
        stone.Body.Pair(Rig.Leg, (0.4f, 0.25f, 0), Rock(0.3f, 0.2f, 0.36f, Stone.Darker(0.15f), 3).At(0.42f, 0.17f, 0.1f));
        // The with expression makes a copy of the walking gait lasting 3.4 seconds, so the shared
        // gait keeps its own pace.
        return stone.AsMonster(Gait.Walker with { Seconds = 3.4f }, weight: 1.3f);
    }

    /// <summary>
    /// Pinning to an oval shrunk by 0.05 sinks the chips into the stone. Their angles run from 68
    /// to 290 degrees, which leaves the front clear for the face, and their heights alternate
    /// between -28 and 14.
    /// </summary>
    private static Shape Chips() =>
        Each(7, i => Boulder.Grown(-0.05f).Pin(Rock(0.3f, 0.24f, 0.15f, Stone, i), 68 + i * 37, i % 2 * 42 - 28));

    private static Shape Cairn() => Rock(0.32f, 0.17f, 0.3f, Sand.Darker(0.1f), 4).At(0.15f, 1.86f, 0)
        + Rock(0.2f, 0.13f, 0.2f, Stone.Lighter(0.3f), 5).At(0.12f, 2.12f, 0);

    /// <summary>
    /// The flower is tilted at the origin and then moved to the end of the stem, so turning it does
    /// not shift it off the stalk.
    /// </summary>
    private static Shape Daisy() => Cord(Pine, 0.025f, (-0.45f, 1.55f, 0.1f), (-0.5f, 1.85f, 0.12f), (-0.6f, 2.02f, 0.16f))
        + Flower(0.22f, Snow, Gold, 7).Turned(-15, -25, 0).At(-0.6f, 2.05f, 0.2f);

    private static Shape Arm() =>
        Rock(0.2f, 0.2f, 0.2f, Stone, 1).At(0.95f, 0.85f, 0.1f) + Rock(0.32f, 0.34f, 0.32f, Sand.Darker(0.15f), 2).At(1.12f, 0.48f, 0.3f);

    /// <summary>
    /// Grown by 0.045 so that the moss lies over the stone, and starting at height angle 46 so that
    /// it covers the top.
    /// </summary>
    private static Shape Moss() => Boulder.Grown(0.045f).Cap(Grass, 46, 9, 15);
}
