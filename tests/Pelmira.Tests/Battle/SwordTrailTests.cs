/*
 * Swings the sword at three frame rates and checks the shape of the trail it leaves. RimOf draws
 * the trail into a RimSink, which keeps one corner of each quad, so that the outer edge can be
 * measured as a list of points.
 */
namespace Pelmira.Tests.Battle;

public class SwordTrailTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void EachSwingLeavesASmoothCrescentThatEndsAtTheBladeAndThenNothing(int framesPerSecond)
    {
        HeadlessGame game = Arena.At(stage: 50);
        game.FramesPerSecond = framesPerSecond;
        SwordTrail trail = PlayerController.Instance.m_BattlePlayer.GetAllBelow<SwordTrail>().Single();
        for (int swing = 0; swing < 4; swing++)
        {
            PlayerController.Instance.Attack();
            game.Advance(0.06);

            List<Vector3> rim = RimOf(trail);
            Assert.InRange(Vector3.Distance(rim[^1], trail.EndPoint!.Position), 0, 0.001f);
            Vector3[] headings = [.. rim.Zip(rim.Skip(1), (from, to) => Vector3.Normalize(to - from))];
            // The dot product of two unit headings is the cosine of the bend between them: 0.95
            // allows about 18 degrees, and 1.001 leaves room for rounding.
            Assert.All(headings.Zip(headings.Skip(1), Vector3.Dot), straightness => Assert.InRange(straightness, 0.95f, 1.001f));

            game.Advance(0.3);
            Assert.Empty(RimOf(trail));
        }
    }

    private static List<Vector3> RimOf(SwordTrail trail)
    {
        var sink = new RimSink();
        trail.Draw(sink, Vector3.UnitX, Vector3.UnitY);
        return sink.Points;
    }

    private sealed class RimSink : IQuadSink
    {
        public List<Vector3> Points { get; } = [];

        /// <summary>
        /// Points keep the order of drawing, which is why the test can compare the last one with
        /// the blade's end.
        /// </summary>
        public void Quad(string picture, bool additive, in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d) =>
            Points.Add(c.Position);
    }
}
