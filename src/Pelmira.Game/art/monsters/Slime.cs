/*
 * Builds the jelly blob that SlimeArt passes to its Roster as a factory method. Build makes the
 * jelly once, because the same shape is both added to the body and used to place the face. The
 * seedling hangs on the crest joint, and Wobbling supplies the motion of both joints.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>A drop of jelly with a seedling on top. It is centred on its origin, and light: dozens cross the screen at once.</summary>
internal static class Slime
{
    public static RiggedModel Build()
    {
        var slime = new Creature("Slime", 0.7f);
        Shape jelly = Jelly();
        slime.Body.Add(jelly, Shine()).WithFace(jelly, (0, -0.02f, 0), 1.9f).Joint(Rig.Crest, (0, 0.9f, 0), Seedling());
        return slime.AsMonster(new Gait(1.6f, Wobbling), turn: 32);
    }

    private static Clip Wobbling(Clip clip) =>
        clip.Breathing(Rig.Body, 0.13f, 2).Sway(Rig.Body, (0, 0, 7)).Sway(Rig.Crest, (14, 0, 12), 2, 0.25f);

    /// <summary>
    /// The profile starts and ends at radius 0, which closes the skin at y -0.7 and 1.02. Seedling
    /// is rooted at 0.95, just under that top.
    /// </summary>
    private static Shape Jelly() =>
        Lathe([(0, -0.7f), (0.72f, -0.62f), (1.02f, -0.18f), (0.8f, 0.42f), (0.3f, 0.8f), (0, 1.02f)], 0, sides: 16, rows: 11)
            .Painted(Sky, Aqua.Lighter(0.35f)).Glossy().Glowing(0.3f).Outlined(0.045f);

    private static Shape Shine() =>
        Ellipsoid(0.2f, 0.1f, 0.05f, 8).Turned(-35, 45, -15).At(0.5f, 0.5f, 0.52f).Painted(Snow).Glowing().Plain();

    private static Shape Seedling() =>
        Petal(0.7f, 0.45f).Painted(Grass, Lime).Outlined(0.04f).Turned(0, 0, -52).At(0, 0.95f, 0).Paired();
}
