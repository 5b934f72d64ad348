using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;
using static Pelmira.Game.Art.Trinkets;

namespace Pelmira.Game.Art;

/// <summary>The cuts and fastenings that many costumes share.</summary>
internal static class Tailoring
{
    private const float Waist = 0.74f;

    private static readonly Quaternion HeldOut = Rotations.Euler(24, 0, 27);

    /// <summary>A skirt that is full at the hips.</summary>
    public static Form Bell(float radius, float hem, int folds = 0) =>
        new(
            (0.19f, Waist), (float.Lerp(0.19f, radius, 0.62f), float.Lerp(Waist, hem, 0.28f)),
            (radius * 0.93f, float.Lerp(Waist, hem, 0.66f)), (radius, hem))
        {
            Folds = folds,
        };

    /// <summary>A skirt that widens evenly.</summary>
    public static Form Flare(float radius, float hem, int folds = 0) =>
        new((0.195f, Waist), (float.Lerp(0.2f, radius, 0.55f), (Waist + hem) / 2), (radius, hem)) { Folds = folds, FoldDepth = 0.07f };

    public static Figure Skirted(this Figure figure, Form form, Color top, Color hem, params Shape[] trimmings) =>
        figure.Below([form.Cloth().Painted(top, hem), form.Lining(hem.Darker(0.2f)), .. trimmings]);

    /// <summary>Hangs things from the waist.</summary>
    public static Figure Below(this Figure figure, params Shape[] shapes)
    {
        figure.Skirt.Add(shapes);
        return figure;
    }

    /// <summary>Puts things on the chest or the back.</summary>
    public static Figure Carrying(this Figure figure, params Shape[] shapes)
    {
        figure.Chest.Add(shapes);
        return figure;
    }

    /// <summary>Puts a thing in her hand. It is made upright, gripped at the origin, and held out clear of her head.</summary>
    public static Figure Holding(this Figure figure, params Shape[] shapes)
    {
        figure.Grip.Add(Shape.Join(shapes).Scaled(1.12f).Turned(HeldOut).At(Figure.LeftHand));
        return figure;
    }

    /// <summary>Turns a part of what she holds so that it hangs straight down.</summary>
    public static Shape Dangling(this Shape shape) => shape.Turned(Quaternion.Inverse(HeldOut));

    /// <summary>Wings from the right one, made spreading from the origin towards +x.</summary>
    public static Figure Winged(this Figure figure, Shape wing)
    {
        Point root = (0.08f, 0.8f, -0.25f);
        Figure.AddPair(figure.Chest, Bone.Wings, root, wing.Turned(0, 22, 0).At(root));
        return figure;
    }

    /// <summary>Ears or feelers from the right one, made growing up from the origin.</summary>
    public static Figure Eared(this Figure figure, Point root, Shape ear)
    {
        Figure.AddPair(figure.Head, Bone.Ears, root, ear.At(root));
        return figure;
    }

    public static Figure Tailed(this Figure figure, params Shape[] shapes)
    {
        figure.Skirt.Joint(Bone.Tail, (0, 0.55f, -0.2f)).Add(shapes);
        return figure;
    }

    /// <summary>Something on top of her head that nods as she moves.</summary>
    public static Figure Crested(this Figure figure, Point root, params Shape[] shapes)
    {
        figure.Head.Joint(Bone.Tuft, root).Add(shapes);
        return figure;
    }

    /// <summary>Sets a hat, made with its band round the origin, on her hair, tipped back to leave her face free.</summary>
    public static Shape Hat(float tilt, params Shape[] shapes) =>
        Shape.Join(shapes).At(0, 0.3f, 0).Turned(-14, 0, tilt).At(0, 1.5f, -0.01f);

    /// <summary>Sets something small, made standing on the origin, on top of her hair.</summary>
    public static Shape Perched(float tilt, params Shape[] shapes) => Shape.Join(shapes).At(0, 0.5f, 0).Turned(6, 0, tilt).At(0, 1.5f, 0);

    /// <summary>A hood that closes round her face.</summary>
    public static Shape Hood(Color color, Color rim)
    {
        Shape shell = new Form((0.55f, 0.32f), (0.64f, 0.06f), (0.6f, -0.24f), (0.36f, -0.55f), (0, -0.65f)).Cloth(10).Painted(color);
        return (shell + Ring(0.555f, 0.055f, sides: 24).At(0, 0.31f, 0).Painted(rim)).Turned(97, 0, 0).Scaled(1.07f, 0.96f, 1)
            .At(0, 1.53f, -0.03f);
    }

    /// <summary>The crown of a hat that just clears her hair.</summary>
    public static Form Dome(float height = 0.36f) => new((0, height), (0.28f, height * 0.87f), (0.47f, height * 0.48f), (0.545f, 0));

    public static Shape Brim(float radius, float droop, Color color, int waves = 0) =>
        new Form(
            (0.5f, 0.02f), ((0.5f + radius) / 2, 0.015f - droop * 0.3f), (radius, -droop), (radius - 0.03f, -droop - 0.04f),
            (0.45f, -0.03f))
        {
            Folds = waves,
        }.Cloth(4, 32).Painted(color);

    public static Shape Headband(Color color) =>
        Ring(0.57f, 0.035f, 190).Turned(-75, 0, 0).Scaled(1.04f, 0.97f, 1).At(0, 1.5f, 0).Painted(color).Fine();

    public static Shape Collar(Color color, float radius = 0.29f) =>
        Petal(radius * 0.72f, radius * 0.62f, 0.7f).Painted(color).Turned(128, 0, 0).At(0, 1.03f, 0.13f).Around(6).Turned(0, 30, 0);

    public static Shape Brooch(Shape ornament) => Figure.Torso.Pin(ornament, 0, 0.4f, 0.04f);

    public static Shape Buttons(Color color, float degrees = 0) =>
        Shape.Join(new[] { 0.4f, 0.54f, 0.68f }.Select(down => Figure.Torso.Pin(Bead(0.022f, color).Plain(), degrees, down)));

    public static Shape BackBow(Color color, float size = 0.3f) => Bow(size, color).Turned(-22, 180, 0).At(0, 0.74f, -0.31f);

    public static Shape Staff(Color color, float length = 0.55f) => Tube([(0, -0.2f), (0, length)], 0.024f, rows: 4).Painted(color).Fine();

    /// <summary>A circlet with points, standing on the origin.</summary>
    public static Shape Coronet(float radius, float height, int points, Color jewels)
    {
        Shape band = OpenSurface(
            (u, v) => Round(u) * radius * (1 + 0.3f * v * Peak(u)) + Vector3.UnitY * v * height * Peak(u), points * 4, 1);
        return band.Painted(Amber, Gold.Lighter(0.3f)).Glossy().Fine().TwoSided()
            + Ring(radius, 0.025f, sides: 12).At(0, 0.02f, 0).Painted(Gold).Fine()
            + Bead(0.034f, jewels).At(0, height - 0.01f, radius * 1.3f).Around(points);

        float Peak(float u) => 0.45f + 0.55f * MathF.Pow(MathF.Cos(u * points * MathF.PI), 2);
    }
}
