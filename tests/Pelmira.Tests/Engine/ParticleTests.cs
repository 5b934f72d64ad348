/*
 * Checks how many particles a looping effect keeps alive and how it dies out, by counting the
 * quads that it draws.
 */
namespace Pelmira.Tests.Engine;

public class ParticleTests
{
    [Fact]
    public void ALoopKeepsItsCountAndDiesOutWhenStopped()
    {
        var game = HeadlessGame.StartScene();
        ParticleEffect effect = new SceneObject("fire").Add(new ParticleEffect(new Emitter("spark") { Count = 10, Loops = true, Life = 1 }));
        Assert.Equal(0, Count(effect));

        effect.Play();
        // Ten particles that live 1 s are born 0.1 s apart; the odd 0.05 s stops the clock between
        // two births, so rounding cannot change the count.
        game.Advance(100.05);
        Assert.Equal(10, Count(effect));

        effect.Stop();
        game.Advance(0.5);
        // Nothing is born after the stop, so half of the particles outlive half a lifetime.
        Assert.Equal(5, Count(effect));
        game.Advance(0.6);
        Assert.False(effect.IsPlaying);
    }

    private static int Count(ParticleEffect effect)
    {
        var counter = new QuadCounter();
        effect.Draw(counter, Vector3.UnitX, Vector3.UnitY);
        return counter.Count;
    }

    private sealed class QuadCounter : IQuadSink
    {
        public int Count { get; private set; }

        public void Quad(string picture, bool additive, in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d) => Count++;
    }
}
