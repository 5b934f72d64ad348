/*
 * Dresses the figure: each garment method builds shapes in the coordinates of the whole figure,
 * hangs them on the joint that is to carry them and returns the figure, so that calls chain. Arm
 * and leg pieces are made for the right side, laid along the limb and mirrored by OnArms or
 * OnLegs. Garments add up rather than replace each other, so a sleeve covers an arm by being
 * wider.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;

namespace Pelmira.Game.Art;

internal sealed partial class Figure
{
    private const float LimbOutline = 0.018f;

    /// <summary>Turns a shape's +y from the right shoulder down the arm.</summary>
    public static Shape AlongArm(Shape shape) => shape.Turned(90, 0, 0).Facing(Hand - Shoulder).At(Shoulder).Outlined(LimbOutline);

    /// <summary>Moves a shape from the y axis onto the right leg.</summary>
    public static Shape AlongLeg(Shape shape) => shape.At(Hip.X, 0, 0).Outlined(LimbOutline);

    public Figure Top(Color color, params Shape[] trimmings) => Top(Torso.Cloth().Painted(color), trimmings);

    public Figure Top(Shape cloth, params Shape[] trimmings)
    {
        Chest.Add([cloth, .. trimmings]);
        return this;
    }

    public Figure Belt(Color color, float thickness = 0.032f)
    {
        Chest.Add(Torso.Piping(0.72f, thickness, color));
        return this;
    }

    /// <summary>
    /// The hand's centre lies 0.39 from the shoulder and the tube ends at 0.36, so the usual ball
    /// hides its end. The ball is placed without AlongArm and therefore needs its own outline.
    /// </summary>
    public Figure Arms(Color arm, Color hand, float handSize = 0.075f) => OnArms(
        AlongArm(Spun([(0, -0.04f), (0.06f, 0), (0.054f, 0.36f)], 8).Painted(arm))
            + Sphere(handSize, 10).At(Hand).Painted(hand).Outlined(LimbOutline));

    public Figure BareArms() => Arms(Skin, Skin);

    public Figure PuffSleeves(Color color) => OnArms(AlongArm(Ellipsoid(0.11f, 0.115f, 0.11f, 10).At(0, 0.06f, 0).Painted(color)));

    /// <summary>Sleeves to the wrist that widen to a cuff.</summary>
    public Figure Sleeves(Color color, Color cuff, float width = 0.09f) => OnArms(AlongArm(
        Spun([(0, -0.06f), (0.07f, -0.02f), (0.08f, 0.1f), (width, 0.29f), (0, 0.3f)], 10).Painted(color)
        + Ring(width - 0.008f, 0.028f, sides: 10).At(0, 0.29f, 0).Painted(cuff)));

    public Figure Legs(params Color[] bands) => OnLegs(AlongLeg(
        OpenSurface((u, v) => Round(u) * (0.064f + 0.03f * v) + Vector3.UnitY * (0.08f + 0.48f * v), 10, bands.Length).Banded(bands)));

    /// <summary>Legs of cloth down to a height, with a seat that joins them.</summary>
    public Figure Trousers(Color color, float hem, float width = 0.12f)
    {
        // The seat hangs on the skirt's joint, so that a swinging leg does not drag it along. The
        // legs' profile climbs from hem over hem + 0.05 to 0.45, which keeps its order while hem
        // is below 0.4.
        Skirt.Add(Ellipsoid(0.245f, 0.19f, 0.23f, 14).At(0, 0.58f, 0).Painted(color));
        return OnLegs(
            AlongLeg(Lathe([(0.06f, hem), (width, hem + 0.05f), (width, 0.45f), (0.08f, 0.6f)], 0, sides: 12, rows: 6).Painted(color)));
    }

    /// <summary>
    /// Scaled before it moves out to the hip, so that a larger shoe grows from the floor and not
    /// sideways: size 1.12 lifts its centre from 0.068 to 0.076.
    /// </summary>
    public Figure Shoes(Color color, float size = 1) => OnLegs(AlongLeg(
        Ellipsoid(0.092f, 0.075f, 0.135f, 12).At(0, 0.068f, 0.035f).Scaled(size).Painted(color.Darker(0.12f), color).Glossy(0.5f)));

    public Figure Boots(Color color, Color cuff, float height = 0.25f) => Shoes(color, 1.12f).OnLegs(AlongLeg(
        Spun([(0.088f, 0.07f), (0.095f, height)], 10).Painted(color) + Ring(0.088f, 0.03f, sides: 10).At(0, height, 0).Painted(cuff)));

    /// <summary>A cloak from the shoulders down to a height, open at the front.</summary>
    public Figure Cape(Color outside, Color inside, Color trim, float hem = 0.25f, float spread = 0.52f)
    {
        var form = new Form((0.14f, 1.02f), (0.26f, 0.9f), (spread * 0.8f, (0.9f + hem) / 2), (spread, hem)) { Folds = 9 };
        Shape cloth = form.Patch(0, 1, 190, 165, degrees: 180).At(0, 0, -0.05f);
        // The cords trace the patch's sides: centred on 180, it starts at 180 - 190 / 2 = 85
        // degrees and ends at 180 - 165 / 2 = 97.5. The tube follows the hem from there to 262.5.
        // Other widths for the patch need other angles here.
        Shape edge = Trinkets.Cord(trim, 0.022f, form.At(85, 0), form.At(89, 0.33f), form.At(93, 0.66f), form.At(97.5f, 1)).Paired()
            + Tube(
                [.. Enumerable.Range(0, 18).Select(i => (Point)form.At(97.5f + i * 165 / 17f, 1, 0.016f))],
                0.026f,
                _ => 1,
                sides: 4,
                rows: 20);
        Chest.Joint(Bone.Cape, (0, 1, -0.15f)).Add(
            cloth.Painted(outside, outside.Darker(0.12f)), cloth.InsideOut().Painted(inside).Plain(),
            edge.At(0, 0, -0.05f).Painted(trim).Outlined(0.018f));
        return this;
    }
}
