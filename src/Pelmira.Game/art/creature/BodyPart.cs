namespace Pelmira.Game.Art;

/// <summary>A joint of a <see cref="Creature"/>.</summary>
internal sealed class BodyPart(Creature creature, JointBuilder joint)
{
    private const float FaceAspect = 400f / 512;

    public BodyPart Add(params IEnumerable<Shape> shapes)
    {
        joint.Add(shapes.Select(shape => shape.Transformed(creature.Placement)));
        return this;
    }

    /// <summary>A new joint below this one, with its shapes.</summary>
    public BodyPart Joint(string name, Point pivot, params IEnumerable<Shape> shapes) =>
        new BodyPart(creature, joint.Joint(name, Vector3.Transform(pivot, creature.Placement))).Add(shapes);

    /// <summary>A joint on the +x side and its mirror image. The +x one is the farther from the camera in battle.</summary>
    public (BodyPart Left, BodyPart Right) Pair(string name, Point pivot, Shape shape) =>
        (Joint(name + "L", pivot with { X = -pivot.X }, shape.Mirrored()), Joint(name + "R", pivot, shape));

    /// <summary>Lays the creature's face over the front of a surface, which is not itself added.</summary>
    public BodyPart WithFace(Shape surface, Point centre, float width)
    {
        width *= creature.Scale;
        centre = Vector3.Transform(centre, creature.Placement);
        joint.AddFace(creature.CalmFace, surface.Transformed(creature.Placement), centre, width, width * FaceAspect);
        return this;
    }

    /// <summary>Lays the face over a head, clear of any markings on it, so far above its middle.</summary>
    public BodyPart WithFace(Oval head, float width, float above = 0) =>
        WithFace(head.Grown(Oval.MarkingLift * 2).Painted(Color.White), head.Centre.Vector + Vector3.UnitY * above, width);
}
