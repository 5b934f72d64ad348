/*
 * Sets up the joints of a figure and keeps hold of those that clothes, hair and gear are added to.
 * The constructor makes the skeleton with its head, face and shadow; callers then add shapes
 * through the joint properties or the chained methods, and Build comes last, joining the model
 * with its animation. Pivots and shapes share the coordinates of the whole figure, so a shape is
 * not given relative to its joint.
 */
using static Pelmira.Engine.Shapes;
using static Pelmira.Game.Art.Palette;

namespace Pelmira.Game.Art;

/// <summary>The body that the hero and the heroine share, while it is being dressed. Pairs are given by their right half.</summary>
internal sealed partial class Figure
{
    public static readonly Vector3 Shoulder = new(0.19f, 0.92f, 0);
    public static readonly Vector3 Hand = new(0.44f, 0.62f, 0.04f);
    public static readonly Vector3 LeftHand = Hand with { X = -Hand.X };
    public static readonly Form Torso = new((0.06f, 1.06f), (0.18f, 0.96f), (0.215f, 0.83f), (0.205f, 0.7f), (0.22f, 0.56f));

    private static readonly Vector3 Hip = new(0.115f, 0.52f, 0);
    /// <summary>
    /// Static fields are set in the order they are written, so this one stays above HeadShape,
    /// whose surface function reads it.
    /// </summary>
    private static readonly Vector3 HeadCentre = new(0, 1.46f, 0);
    private static readonly Shape HeadShape =
        Surface(OnHead, 24, 16).PaintedUp(1.52f, 1.75f, Skin, Color.Hex(0xF9BFAE)).Glossy(0).Glowing(0.85f).Outlined(0.018f);

    private readonly ModelBuilder model;

    public Figure(string name, string facePicture)
    {
        model = new ModelBuilder(name);
        JointBuilder stance = model.Root.Joint(Bone.Stance, (0, 0, 0));
        Body = stance.Joint(Bone.Body, (0, 0, 0));
        Body.Joint(Bone.LeftLeg, Hip with { X = -Hip.X });
        Body.Joint(Bone.RightLeg, Hip);
        Skirt = Body.Joint(Bone.Skirt, (0, 0.72f, 0));
        Chest = Body.Joint(Bone.Chest, (0, 0.66f, 0));
        // The face is given the same shape as the head, so that a change to OnHead reaches both.
        Head = Chest.Joint(Bone.Head, (0, 1.04f, 0)).Add(HeadShape).AddFace(facePicture, HeadShape, (0, 1.39f, 0.05f), 0.96f, 0.75f);
        RightArm = Chest.Joint(Bone.RightArm, Shoulder);
        Grip = Chest.Joint(Bone.LeftArm, Shoulder with { X = -Shoulder.X }).Joint(Bone.Grip, LeftHand);
        model.AddShadow(0.72f, carrier: stance);
    }

    public JointBuilder Body { get; }

    public JointBuilder Skirt { get; }

    public JointBuilder Chest { get; }

    public JointBuilder Head { get; }

    public JointBuilder RightArm { get; }

    public JointBuilder Grip { get; }

    /// <summary>Gives a joint a new pair of joints that carry a shape and its mirror image.</summary>
    public static void AddPair(JointBuilder parent, string pair, Point pivot, Shape right)
    {
        parent.Joint(pair + "R", pivot).Add(right);
        parent.Joint(pair + "L", pivot with { X = -pivot.X }).Add(right.Mirrored());
    }

    public Figure OnArms(Shape right) => OnPair(Bone.Arms, right);

    public Figure OnLegs(Shape right) => OnPair(Bone.Legs, right);

    public RiggedModel Build(StateMachine animation) => model.Build(animation);

    /// <summary>A ball that is fuller at the cheeks.</summary>
    private static Vector3 OnHead(float u, float v)
    {
        Vector3 point = OnSphere(u, v);
        // The swell is strongest at a height of -0.55 on the ball, where the front grows by 12
        // percent and the half width factor goes from 0.5 to 0.56. It fades above and below, and
        // is nothing where Z is -0.3 or less, so the back stays round.
        float cheeks = 1 + 0.12f * Math.Clamp(0.45f + point.Z * 1.5f, 0, 1) * MathF.Exp(-MathF.Pow((point.Y + 0.55f) / 0.38f, 2));
        return HeadCentre + point * new Vector3(0.5f * cheeks, 0.45f, 0.47f * cheeks);
    }

    /// <summary>
    /// Looks up joints that exist already, as the constructor made them for arms and legs; AddPair
    /// is for pairs that are new.
    /// </summary>
    private Figure OnPair(string pair, Shape right)
    {
        model[pair + "R"].Add(right);
        model[pair + "L"].Add(right.Mirrored());
        return this;
    }
}
