/*
 * Builds plants as Shape values, which the places then scale, move and merge into their meshes.
 * The larger ones are joined from shared pieces: Bole for trunks, Foliage for crowns and Blade for
 * grass and stems. No method keeps state, so a caller may build a plant once and transform it many
 * times. Pieces meet only because their numbers agree, as where a crown is moved to the end of its
 * trunk, so such numbers must change together.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;

namespace Pelmira.Game.Art;

/// <summary>What grows in the places. Each stands on the origin and shows its best side to -z.</summary>
internal static class Plants
{
    /// <summary>About five units tall, and plain enough to plant a wood of.</summary>
    public static Shape Tree(Color leaves, int sides = 10) => Bole(6) + Foliage(
        leaves, sides, (0, 4.1f, 0.2f, 1.25f), (-1.15f, 3.2f, 0, 1), (1.15f, 3.3f, 0.1f, 1.05f), (0, 3.15f, -0.8f, 0.9f));

    /// <summary>A tree to stand close by, with boughs and a crown of many clumps, dotted with <paramref name="fruit"/>.</summary>
    public static Shape GreatTree(Color leaves, Shape fruit)
    {
        // The first point lies on the trunk's axis and the last inside the clump at (1.75, 3.25),
        // so both ends of the bough stay hidden.
        Shape bough = Tube([(0, 1.5f), (0.45f, 2.15f), (1.2f, 2.7f), (1.4f, 3.2f)], 0.17f, Taper.To(0.5f), sides: 6, rows: 6)
            .Painted(Leather).Glossy(0);
        // Fruit hangs on the -z side, just clear of the leaves: the first point is 0.84 from the
        // centre of the clump at (-1.1, 3.35, -0.45), whose radius is 0.75. Move a clump and its
        // fruit must follow.
        Point[] hung =
        [
            (-1.5f, 3, -1.1f), (-0.7f, 3.9f, -1.3f), (0.2f, 3.2f, -1.6f),
            (0.75f, 4.3f, -1.15f), (1.45f, 3.2f, -1.1f), (-0.2f, 4.7f, -0.9f),
        ];
        return Bole(10) + bough + bough.Mirrored().At(0, 0.2f, 0) + Shape.Join(hung.Select(at => fruit.At(at)))
            + Foliage(leaves.Darker(0.1f), 24, (0, 4, 0.5f, 1.45f), (-1.7f, 3.15f, 0.3f, 0.75f), (1.75f, 3.25f, 0.3f, 0.72f))
            + Foliage(leaves, 22, (-1.1f, 3.35f, -0.45f, 0.75f), (1.1f, 3.4f, -0.45f, 0.75f), (0, 3.45f, -0.85f, 0.75f))
            + Foliage(Color.Lerp(leaves, Cream, 0.15f), 22, (-0.85f, 4.3f, -0.35f, 0.78f), (0.8f, 4.35f, -0.35f, 0.78f), (0, 4.85f, -0.1f, 0.75f));
    }

    public static Shape Bush(Color leaves, int sides = 14) =>
        Foliage(leaves, sides, (0, 0.4f, 0.1f, 0.62f), (-0.62f, 0.2f, -0.1f, 0.45f), (0.62f, 0.22f, -0.1f, 0.48f));

    /// <summary>
    /// Colours are laid on the unit clump, from y -1 to 1, before it is scaled, so a small clump
    /// gets the same full run from dark to pale as a large one.
    /// </summary>
    public static Shape Foliage(Color leaves, int sides, params (float X, float Y, float Z, float Radius)[] clumps) =>
        Shape.Join(clumps.Select(clump =>
            Clump(1, sides).Turned(0, 180, 0).PaintedUp(-1, 1, leaves.Darker(0.14f), Color.Lerp(leaves, Cream, 0.3f)).Glossy(0)
                .Scaled(clump.Radius, clump.Radius * 0.88f, clump.Radius).At(clump.X, clump.Y, clump.Z)));

    /// <summary>
    /// The sides must be a multiple of the lobes, and at least twice as many. The far tree's 10
    /// sides meet the sine of its 5 lobes at 0, 1, 0, 1, so the hem still zigzags; with 5 sides
    /// each sample would be 0 and the hem flat.
    /// </summary>
    public static Shape SnowyFir(Color needles, bool near)
    {
        (int lobes, int sides) = near ? (7, 35) : (5, 10);
        Shape Skirt(float radius, float top, float hem) => Surface(
            (u, v) => Round(u) * radius * v * (0.75f + 0.25f * v)
                + Vector3.UnitY * (float.Lerp(top, hem, v) - 0.2f * v * MathF.Abs(MathF.Sin(u * lobes * MathF.PI))),
            sides,
            near ? 2 : 1);

        // Seen from below, an open skirt would show the dark inside of its outline.
        Shape boughs = Skirt(1.15f, 1.5f, 0.05f).Painted(needles.Darker(0.1f), needles);
        // The snow starts 0.1 higher than the boughs and stops at radius 0.84, which keeps it
        // above them. The lining is cut to the points below 0.7 on a near tree and is empty on a
        // far one.
        Shape tier = boughs + Skirt(0.84f, 1.6f, 0.55f).Painted(Snow).Plain()
            + boughs.Where(point => near && point.Y < 0.7f).InsideOut().Painted(needles.Darker(0.25f)).Plain().Glowing();
        return Spun([(0, -0.2f), (0.22f, -0.2f), (0.18f, 0.9f)], 6).Painted(Leather)
            + Shape.Join(Enumerable.Range(0, 3).Select(i => tier.Scaled(1.2f - i * 0.24f).Turned(0, i * 25, 0).At(0, 0.6f + i * 1.05f, 0)))
                .Glossy(0);
    }

    /// <summary>One unit tall.</summary>
    public static Shape Toadstool(Color cap, int sides = 18, int spots = 7)
    {
        var dome = new Vector3(0.55f, 0.36f, 0.55f);
        int rows = Math.Max(3, sides / 3);
        Shape top = Surface((u, v) => OnSphere(u, 0.46f + v * 0.54f) * dome, sides, rows).Painted(cap, cap.Lighter(0.3f)).Glowing(0.6f);
        // This disc closes the dome at its rim, which lies just below the widest ring: 0.55 *
        // cos(0.04 pi) = 0.546 and 0.36 * sin(0.04 pi) = 0.045. Both numbers follow from the dome
        // and the 0.46 above.
        Shape gills = Surface((u, v) => Round(u) * 0.545f * v - Vector3.UnitY * 0.045f, sides, 1)
            .Segmented(sides, cap.Lighter(0.75f), cap.Lighter(0.5f));
        Shape dots = Shape.Join(Enumerable.Range(0, spots).Select(i =>
        {
            // On this ellipsoid way * dome is a point and way / dome the normal there, so each dot
            // lies flat on the cap; the factor 1.012 lifts it clear of the surface.
            Vector3 way = OnSphere(0.28f + 0.46f * i / spots, i % 2 == 0 ? 0.57f : 0.72f);
            return Trinkets.Dot(0.05f + i % 3 * 0.014f, Cream).Facing(way / dome).At(way * dome * 1.012f);
        }));
        return Lathe([(0.19f, -0.05f), (0.16f, 0.15f), (0.11f, 0.45f), (0.12f, 0.68f)], 0, sides: sides / 2 + 2, rows: rows)
            .Painted(Color.Lerp(Sand, Teal, 0.35f), Sand)
            + (top + (gills.TwoSided().Plain() + dots).Glowing()).Turned(6, 0, 5).At(0, 0.66f, 0).Glossy(0);
    }

    /// <summary>A forest giant whose crown is out of sight.</summary>
    public static Shape Trunk(Color bark) =>
        Lathe([(0, 19), (0.7f, 16), (0.62f, 7), (0.7f, 2.2f), (0.9f, 0.7f), (1.5f, -0.3f)], 5, 0.22f, sides: 15, rows: 5)
            .Patterned((u, _) => (int)(u * 15) % 3 == 1 ? bark.Darker(0.15f) : bark).Glossy(0);

    public static Shape Fern(Color color) =>
        Trinkets.Petal(1, 0.3f).PaintedUp(0, 1, color.Darker(0.25f), color.Lighter(0.2f)).Fanned(5, 30).Glossy(0);

    /// <summary>It leans towards +x.</summary>
    public static Shape Palm()
    {
        Shape frond = Tube([(0, 0), (0.9f, 0.55f), (1.8f, 0.35f), (2.4f, -0.5f)], 0.42f, Taper.Leaf, 0.35f, (0, 0.6f, 1), sides: 4, rows: 13)
            .Painted(Pine, Lime);
        Shape crown = frond.Around(6) + frond.Scaled(0.75f).Turned(0, 0, 38).Around(3)
            + Sphere(0.22f, 8).Painted(Leather).At(0, -0.22f, -0.26f).Around(3);
        // The crown is moved to the trunk's last point, so (1.2, 4.5) stands here twice. Twelve
        // rows and v * 12 give each row one band of colour.
        return Tube([(0, -0.3f), (0.15f, 1.5f), (0.55f, 3.1f), (1.2f, 4.5f)], 0.27f, Taper.To(0.6f), sides: 8, rows: 12)
            .Patterned((_, v) => (int)(v * 12) % 2 == 0 ? Wood : Wood.Darker(0.14f)) + crown.Glossy(0).Turned(0, 0, -12).At(1.2f, 4.5f, 0);
    }

    public static Shape Cactus(int sides = 10)
    {
        Color green = Color.Lerp(Pine, Lime, 0.3f);
        Shape arm = Tube([(0, 0), (0.55f, 0.08f), (0.72f, 0.45f), (0.72f, 1)], 0.21f, sides: sides - 2, rows: 8);
        Shape body = Capsule((0, 0), (0, 2.3f), 0.34f, sides: sides) + arm.At(0, 1.1f, 0) + arm.Mirrored().Scaled(0.9f).At(0, 0.7f, 0);
        return body.Segmented(sides, green, green.Lighter(0.15f))
            + Rosette(0.22f, Rose, Lemon).TwoSided().Glowing().At(0.1f, 2.55f, -0.3f);
    }

    public static Shape Tuft(Color root, Color tip) => Shape.Join(
        Blade(-0.06f, -0.17f, 0.2f), Blade(0, -0.03f, 0.3f), Blade(0.06f, 0.16f, 0.24f)).Painted(root, tip);

    /// <summary>
    /// Halving the blade's width also halves its lean, from 0.02 to 0.01, which is why the flower
    /// sits at x 0.01, a little below the tip at 0.3.
    /// </summary>
    public static Shape Daisy(Color petals, Color stem) =>
        Blade(0, 0.02f, 0.3f).Scaled(0.5f, 1, 1).Painted(stem) + Rosette(0.1f, petals, Gold).At(0.01f, 0.27f, -0.01f);

    /// <summary>A flat flower of five petals.</summary>
    public static Shape Rosette(float size, Color petals, Color heart) =>
        (Disc(1, 15).Warped(point => point * (0.55f + 0.52f * MathF.Abs(MathF.Sin(2.5f * MathF.Atan2(point.X, point.Z))))).Painted(petals)
            + Disc(0.33f, 6).Painted(heart).At(0, 0.08f, 0)).Turned(-90, 0, 0).Scaled(size);

    private static Shape Bole(int sides) =>
        Lathe([(0, -0.3f), (0.55f, -0.15f), (0.3f, 0.5f), (0.24f, 1.6f), (0.24f, 3.2f)], 0, sides: sides, rows: 8)
            .Patterned((u, _) => Leather.Lighter((int)(u * sides) % 3 == 0 ? 0.04f : 0.12f)).Glossy(0);

    /// <summary>
    /// At v = 1 the term with u is gone, so both upper corners meet and the single quad becomes a
    /// triangle: 0.09 wide at the root, pointed at tipX.
    /// </summary>
    private static Shape Blade(float rootX, float tipX, float height) =>
        OpenSurface((u, v) => new Vector3(float.Lerp(rootX + (u - 0.5f) * 0.09f, tipX, v), height * v, 0), 1, 1);
}
