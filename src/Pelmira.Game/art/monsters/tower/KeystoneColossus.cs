/*
 * Builds the giant as a rigged model. Torso, keystone and banner are fixed to the body, while
 * head, arms and legs get joints. Block is the common stone for skull, torso, battlements, hands
 * and legs, and its shade number varies their tone.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Anatomy;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>A giant built of the tower's own masonry, held together by one glowing stone.</summary>
internal static class KeystoneColossus
{
    private static readonly Color Stone = Color.Hex(0xF0D8B4);
    private static readonly Color Glow = Color.Hex(0x7FF3FF);

    public static RiggedModel Build()
    {
        Creature giant = new Creature("Keystone Colossus", 1.25f, TowerStand.GiantAhead).WithShadow(1.5f);
        Shape skull = Block(0.86f, 0.66f, 0.72f, 0).At(0, 2.2f, 0.25f);
        giant.Body.Add(Torso(), Keystone(), Banner());
        giant.Body.Joint(Rig.Head, (0, 1.9f, 0.2f), skull, Battlements()).WithFace(skull, (0, 2.17f, 0.3f), 0.9f);
        giant.Body.Pair(Rig.Arm, (0.85f, 1.7f, 0), Arm());
        giant.Body.Pair(Rig.Leg, (0.4f, 0.7f, 0), Block(0.46f, 0.5f, 0.5f, 2).At(0.4f, 0.5f, 0)
            + Block(0.62f, 0.32f, 0.8f, 1).At(0.44f, 0.16f, 0.1f));
        // The with expression sets the cycle length on a copy, so the shared Gait.Giant stays
        // unchanged.
        return giant.AsMonster(Gait.Giant with { Seconds = 5 }, weight: 2.4f, TowerStand.GiantTurn);
    }

    /// <summary>
    /// Each shade step darkens by 0.09, and the bottom is 0.1 darker still: shade 2 runs from 0.28
    /// up to 0.18. The gradient limits assume a box centred on the origin, so it is painted before
    /// callers move it.
    /// </summary>
    private static Shape Block(float width, float height, float depth, int shade) =>
        Box(width, height, depth, 0.07f)
            .PaintedUp(-height / 2, height / 2, Stone.Darker(0.1f + shade * 0.09f), Stone.Darker(shade * 0.09f)).Glossy(0);

    /// <summary>
    /// Courses hold 2, 3 and 4 blocks. The 2f keeps half steps, which centres each row: course 2
    /// starts at (0 - 1.5) * 0.44 = -0.66. Blocks are 0.45 wide on a 0.44 pitch, so no gaps show.
    /// </summary>
    private static Shape Torso() => Each(3, course => Each(course + 2, i =>
        Block(0.45f, 0.38f, 0.7f + course * 0.12f + i % 2 * 0.05f, (i + course) % 3)
            .At((i - (course + 1) / 2f) * 0.44f, 0.92f + course * 0.38f, 0)));

    private static Shape Keystone()
    {
        Point[] wedge = [(-0.19f, -0.3f), (0.19f, -0.3f), (0.32f, 0.28f), (-0.32f, 0.28f)];
        return (Plate(wedge, 0.22f, 0.05f).Painted(Gold).Glossy() + Gem(0.19f, Glow).Glowing().At(0, 0.02f, 0.12f)).At(0, 1.45f, 0.5f);
    }

    private static Shape Banner() =>
        (Plate([(-0.2f, 0), (0.2f, 0), (0.2f, -0.62f), (0, -0.48f), (-0.2f, -0.62f)], 0.04f).Painted(Ruby)
            + Crescent(0.11f, Gold).At(0, -0.24f, 0.03f))
            .At(0, 0.98f, 0.42f) + Box(0.98f, 0.1f, 0.8f).Painted(Slate).At(0, 1, 0);

    private static Shape Battlements() => Block(1, 0.16f, 0.86f, 2).At(0, 2.5f, 0.25f)
        + Each(6, i => Block(0.22f, 0.24f, 0.2f, 1).At((i % 3 - 1) * 0.39f, 2.66f, i / 3 * 0.64f - 0.07f));

    /// <summary>
    /// Coordinates are for the positive x side, and Pair supplies the other arm. Hand, glowing band
    /// and fingers form one group, so the final turn tilts them together.
    /// </summary>
    private static Shape Arm() => Rock(0.44f, 0.4f, 0.44f, Steel, 1).At(1.05f, 1.8f, 0)
        + Fluff(3, 0.16f, Grass, t => new Vector3(0.8f + t * 0.5f, 2.14f - t * t * 0.14f, 0.12f))
        + Each(2, i => Spun([(0.08f, 0), (0.12f, 0.3f), (0, 0.55f - i * 0.1f)], 5).Painted(Sky, Glow).Glowing().Turned(0, 0, -12 - i * 34)
            .At(1.1f + i * 0.12f, 2.05f - i * 0.06f, -0.1f))
        + Rock(0.24f, 0.32f, 0.24f, Slate, 2).Turned(0, 0, 12).At(1.18f, 1.32f, 0.05f)
        + (Block(0.6f, 0.62f, 0.6f, 0) + Box(0.63f, 0.06f, 0.63f).Painted(Glow).Glowing().Plain().At(0, 0.1f, 0)
            + Each(3, i => Block(0.19f, 0.28f, 0.42f, 1).At((i - 1) * 0.2f, -0.4f, 0.08f))).Turned(-24, 0, 5).At(1.26f, 0.85f, 0.25f);
}
