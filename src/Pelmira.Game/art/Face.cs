namespace Pelmira.Game.Art;

/// <summary>A drawn face on the front of a head. Its picture must be clear along its edges.</summary>
public static class Face
{
    public const string Part = "face";

    private const float StandOff = 0.005f;

    public static Material MaterialOf(string picture) => new() { Blend = Blend.Decal, Texture = picture };

    /// <summary>
    /// Lays a picture over the side of <paramref name="head"/> that lies in front of <paramref name="centre"/>.
    /// The head itself is not added.
    /// </summary>
    public static JointBuilder AddFace(this JointBuilder joint, string picture, Shape head, Point centre, float width, float height) =>
        joint.Add(
        Part,
        MaterialOf(picture),
        head.Where(
            point => point.Z > centre.Z && MathF.Abs(point.X - centre.X) < width * 0.56f && MathF.Abs(point.Y - centre.Y) < height * 0.56f)
            .Projected(centre, width, height)
            .Painted(Color.White)
            .Plain()
            .Glossy(0)
            .Glowing(0.85f)
            .At(0, 0, StandOff));
}
