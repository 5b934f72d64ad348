/*
 * Checks the particle effects and the flowing map layer. Effects are gathered from EffectArt,
 * instantiated in a headless scene, and asked for their pictures or watched until they stop. The
 * layer test builds a small scene of its own and reads the texture offset back from the material.
 */
using Pelmira.Game.Art;

namespace Pelmira.Tests.Art;

public class EffectTests
{
    [Fact]
    public void EveryOrbHasAMissileAndEveryParticleAPicture()
    {
        HeadlessGame.StartScene(_ => { });
        // Reflection reads the public properties of EffectArt and keeps single templates and
        // sequences of them, so a new effect is covered without a change here.
        Template[] effects =
        [
            .. typeof(EffectArt).GetProperties().SelectMany(property => property.GetValue(null) switch
            {
                Template one => [one],
                IEnumerable<Template> many => many,
                _ => [],
            }),
        ];

        Assert.Equal(BalanceController.MAX_ORBS, EffectArt.Missiles.Count);
        ModelLint.CheckPictures(effects.SelectMany(effect => effect.Instantiate().Require<ParticleEffect>().Emitters)
            .Select(emitter => emitter.Picture));
    }

    [Fact]
    public void PooledEffectsPlayWhenShownAndEndBeforeTheyAreTakenBack()
    {
        (Template Effect, double Seconds)[] pooled =
        [
            (EffectArt.LevelUp, 0.5), (EffectArt.LevelUpPet, 0.5), (EffectArt.TapCoin, 0.3), (EffectArt.TapHeart, 0.3),
            (EffectArt.TapRuby, 0.3), (EffectArt.TapSlime, 0.4), (EffectArt.TapChocolateSlime, 0.4),
        ];
        HeadlessGame game = HeadlessGame.StartScene(_ => { });

        Assert.All(pooled, entry =>
        {
            // The effect must play as soon as it is instantiated, without a call to start it.
            ParticleEffect effect = entry.Effect.Instantiate().Require<ParticleEffect>();
            Assert.True(effect.IsPlaying);
            // The extra hundredth of a second puts the check just past the listed time.
            game.Advance(entry.Seconds + 0.01);
            Assert.False(effect.IsPlaying);
        });
    }

    [Fact]
    public void AFlowingLayerKeepsItsOffsetSmall()
    {
        var material = new Material();
        HeadlessGame game = HeadlessGame.StartScene(_ =>
        {
            var river = new SceneObject("River");
            // The mesh can be empty, since only the material's offset is read.
            river.Add(new MeshRenderer { Mesh = new Mesh([], [], 0), Material = material });
            river.Add(new MapMagma { m_FlowSpeed = 1 });
        });
        float start = material.TextureOffset.Y;

        game.Advance(3.25);

        Assert.Equal(0, material.TextureOffset.X);
        // Flowing 3.25 at speed 1 must leave only -0.25: the three whole textures look the same
        // and are dropped, which keeps the offset small however long the game runs.
        Assert.Equal(start - 0.25f, material.TextureOffset.Y, 0.02f);
    }
}
