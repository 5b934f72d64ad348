/*
 * Builds the effect controller, which gets its effects in two forms. Those with a fixed place are
 * instantiated now, through Place, and kept as particle effects to be played again. Those that
 * appear at varying spots, such as level-ups and picked-up rewards, are passed on as templates.
 * World effects hang under the controller's own object, interface effects under the given layer,
 * and the costume change under the dress room.
 */
using Pelmira.Game.Art;
using Pelmira.Game.Battle;
using Pelmira.Game.Model;

namespace Pelmira.Game.Scenes;

/// <summary>Builds the effect controller, with every effect that has a fixed place.</summary>
public static class EffectBuilder
{
    /// <summary>
    /// The sprite and both tweens are added while EffectSprite's initialiser runs, so it holds
    /// direct references to them and joins the object last. The picture grows from nothing to full
    /// size in 0.25 seconds.
    /// </summary>
    private static readonly Template FlyingReward = new("FlyingReward", root => root.Add(new EffectSprite
    {
        m_Sprite = root.Add(new Sprite { Size = new Vector2(80) }),
        m_TweenScale = root.Add(new ScaleTween { From = Vector3.Zero, Duration = 0.25f, Ease = Ease.Overshoot }),
        m_TweenAlpha = root.Add(new AlphaTween { Duration = 0.15f }),
    }));

    /// <summary>
    /// SkillPositions is read by the skill's index and needs an entry for each skill effect. Each
    /// flower pot gets a harvest effect of its own, so several can play at once.
    /// </summary>
    public static EffectController Build(SceneObject layer, SceneObject dressRoom)
    {
        var root = new SceneObject(nameof(EffectController));
        return root.Add(new EffectController
        {
            m_DeathEffect = Place(EffectArt.Death, root, EffectArt.MonsterSpot),
            m_SkillEffects = [.. EffectArt.Skills.Select((effect, index) => Place(effect, root, EffectArt.SkillPositions[index]))],
            m_SkillDragon = ActorBuilder.BuildDragon(),
            m_LevelupEffect = EffectArt.LevelUp,
            m_LevelupPetEffect = EffectArt.LevelUpPet,
            m_RebirthEffect = Place(EffectArt.Rebirth, root, EffectArt.RebirthSpot),
            m_TapCoinEffect = EffectArt.TapCoin,
            m_TapHeartEffect = EffectArt.TapHeart,
            m_TapCashEffect = EffectArt.TapRuby,
            m_TapSlimeEffect = EffectArt.TapSlime,
            m_TapSlimeEffect_Choco = EffectArt.TapChocolateSlime,
            m_DressRoomChangeEffect = Place(EffectArt.CostumeChange, dressRoom, PlaceArt.DressRoomSpot),
            m_PotHarvestEffect = [.. Enumerable.Range(0, BalanceController.MAX_FLOWER_POTS).Select(_ => Place(EffectArt.Harvest, layer))],
            m_UIEffectScreenTouch = [.. EffectArt.ScreenTouches.Select(effect => Place(effect, layer))],
            m_UIEffectEventRewardButton = Place(EffectArt.RewardButton, layer),
            m_UIEffectPanel = layer,
            m_EffectSprite = FlyingReward,
        });
    }

    /// <summary>
    /// The template's root must carry a ParticleEffect, since that component is what is returned.
    /// Without a position, the effect starts at its parent's origin.
    /// </summary>
    private static ParticleEffect Place(Template effect, SceneObject parent, Vector3 position = default) =>
        effect.Instantiate(position, Quaternion.Identity, parent).Require<ParticleEffect>();
}
