using static Pelmira.Game.Art.Bone;

namespace Pelmira.Game.Art;

// A swing answers a tap, so it starts wound up and has struck before the next can come, 0.1 s later.
internal static partial class HeroClips
{
    private const float SwingSeconds = 0.32f;
    private const float Struck = 0.3f;

    private static Clip Chop() => Swing("attack1")
        .Turn(Chest, Strike((-14, -15, 0), (16, 15, 0)))
        .Turn(LeftArm, Strike((-225, 0, -30), (-70, 0, -15)))
        .Turn(Grip, Strike((150, 0, -10), (168, 0, -10)))
        .Squash(Body, (0, 1.08f), (Struck, 0.9f), (0.8f, 1));

    private static Clip Uppercut() => Swing("attack2")
        .Turn(Chest, Strike((16, 10, 0), (-14, -10, 0)))
        .Turn(LeftArm, Strike((-55, 0, -20), (-195, 0, -35)))
        .Turn(Grip, Strike((170, 0, -10), (175, 0, -15)))
        .Move(Body, (0, 0), (0.45f, 0, 0.28f, 0, Ease.Out), (1, 0, 0, 0, Ease.In))
        .Squash(Body, (0, 0.88f), (Struck, 1.12f), (0.8f, 1));

    /// <summary>A whole turn on his heel, tilted so that the ring shows from the side.</summary>
    private static Clip Whirl() => Swing("attack3")
        .Turn(Body, (0, 0, -300, 0), (0.45f, 0, 10, 0, Ease.Out), (1, 0))
        .Turn(LeftArm, (0, -130, 0, -35), (0.2f, -65, 0, -35), (0.45f, -105, 0, -10))
        .Turn(Grip, (0, 175, 0, -10))
        .Turn(RightArm, (0, 0, 0, 30))
        .Squash(Body, (0, 1), (Struck, 0.93f), (0.8f, 1));

    private static Clip Slam() => Swing("attack4")
        .Turn(Chest, Strike((-22, -15, 0), (26, 18, 0)))
        .Turn(LeftArm, Strike((-250, 0, -30), (-78, 0, -12)))
        .Turn(Grip, Strike((150, 0, -10), (165, 0, -10)))
        .Move(Body, (0, 0, 0.45f, 0), (0.14f, 0, 0.5f, 0.1f, Ease.Out), (Struck, -0.08f, 0, 0.2f, Ease.In))
        .Scale(Grip, (0, 1.1f), (Struck, 1.25f), (0.8f, 1))
        .Squash(Body, (0, 1.14f), (0.24f, 1.05f), (0.36f, 0.8f), (0.9f, 1));

    private static Clip Swing(string name) => new Clip(name, SwingSeconds)
        .With(Striding)
        .Move(Body, (0, -0.08f, 0, 0.12f), (Struck, -0.25f, 0, 0.42f, Ease.Out), (1, -0.18f, 0, 0.32f))
        .Turn(RightArm, Strike((-30, 0, 10), (35, 0, 22)))
        .FollowThrough(0, 1, 22)
        .Show(Face.Part, (0, Tobin.ShoutFace));

    /// <summary>From one turn to another at once, and then a little way back.</summary>
    private static Key[] Strike(Point from, Point to) => [new(0, from), new(Struck, to, Ease.Out), new(1, Vector3.Lerp(to, from, 0.06f))];
}
