using static Pelmira.Game.Art.Bone;

namespace Pelmira.Game.Art;

// A swing answers a tap, so it starts wound up and has struck before the next can come, 0.1 s later.
internal static partial class HeroClips
{
    private const float SwingSeconds = 0.32f;
    private const float Struck = 0.3f;

    private static Clip Chop() => Swing("attack1")
        .Turn(Chest, Strike((-8, 12, 0), (16, 15, 0)))
        .Turn(LeftArm, Strike((-185, 0, -10), (-76, 0, -10)))
        .Turn(Grip, Strike((150, 0, -10), (168, 0, -10)))
        .Squash(Body, (0, 1.08f), (Struck, 0.9f), (0.8f, 1));

    private static Clip Uppercut() => Swing("attack2")
        .Turn(Chest, Strike((14, 10, 0), (-12, 12, 0)))
        .Turn(LeftArm, Strike((-48, 0, -20), (-150, 0, -15)))
        .Turn(Grip, Strike((170, 0, -10), (175, 0, -15)))
        .Move(Body, (0, 0), (0.45f, 0, 0.28f, 0, Ease.Out), (1, 0, 0, 0, Ease.In))
        .Squash(Body, (0, 0.88f), (Struck, 1.12f), (0.8f, 1));

    /// <summary>From behind his shoulder round to the front, slanted so that the crescent shows from the side.</summary>
    private static Clip Sweep() => Swing("attack3")
        .Turn(Chest, Strike((-4, -8, 0), (10, 22, 0)))
        .Turn(Head, Strike((0, 10, 0), (0, -8, 0)))
        .Turn(LeftArm, Strike((-136, -135, -10), (-88, 26, -10)))
        .Turn(Grip, (0, 175, 0, -10))
        .Move(Stance, (0, 0), (Struck, -0.16f, 0, 0.12f, Ease.Out))
        .Squash(Body, (0, 1.04f), (Struck, 0.9f), (0.8f, 1));

    private static Clip Slam() => Swing("attack4")
        .Turn(Chest, Strike((-14, 12, 0), (19, 18, 0)))
        .Turn(LeftArm, Strike((-200, 0, -10), (-84, 0, -10)))
        .Turn(Grip, Strike((150, 0, -10), (165, 0, -10)))
        .Move(Body, (0, 0, 0.45f, 0), (0.14f, 0, 0.5f, 0, Ease.Out), (Struck, 0, 0, 0, Ease.In))
        .Squash(Body, (0, 1.14f), (0.24f, 1.05f), (0.36f, 0.85f), (0.9f, 1));

    private static Clip Swing(string name) => new Clip(name, SwingSeconds)
        .With(Striding)
        .Stroke(0, Struck)
        .Move(Stance, (0, -0.12f, 0, 0.09f), (Struck, -0.4f, 0, 0.3f, Ease.Out), (1, -0.3f, 0, 0.22f))
        .Scale(Grip, (0, 1.2f), (Struck, 1.2f), (1, 1))
        .Turn(RightArm, Strike((-30, 0, 10), (35, 0, 22)))
        .FollowThrough(0, 1, 22)
        .Show(Face.Part, (0, Tobin.ShoutFace));

    /// <summary>From one turn to another at once, and then a little way back.</summary>
    private static Key[] Strike(Point from, Point to) => [new(0, from), new(Struck, to, Ease.Out), new(1, Vector3.Lerp(to, from, 0.06f))];
}
