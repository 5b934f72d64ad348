/*
 * Plays the short particle effects of the battle and drives the work of each frame for the whole
 * controller. OnFirstFrame makes one pool for each world effect, and ShowEffect borrows an
 * instance that its pool takes back when the lifetime has run out. The effects over the UI are
 * single instances instead, moved and replayed by ShowUIEffect. OnEndOfFrame ages the pools, then
 * moves the skill dragon and steps the screen shake.
 */
namespace Pelmira.Game.Battle;

/// <summary>The places of <see cref="EffectController.m_SkillEffects"/>.</summary>
public static class SkillEffect
{
    /// <summary>
    /// Places 1 and 5 have no name here but still count, so the list needs nine entries for
    /// KnightBurst to be in range.
    /// </summary>
    public const int Strike = 0;
    public const int Critical = 2;
    public const int MagicSpeed = 3;
    public const int TapDamage = 4;
    public const int Kill = 6;
    public const int KnightAura = 7;
    public const int KnightBurst = 8;
}

/// <summary>The battle's particles, banners, screen shake and flying rewards; this file holds the particles.</summary>
public sealed partial class EffectController : SceneSingleton<EffectController>
{
    private readonly Dictionary<EFFECT_TYPE, EffectPool> m_Effects = [];

    public enum EFFECT_TYPE
    {
        /// <summary>
        /// LEVELUP shares the value 0 with EFFECT_START, and EFFECT_END is 7, one past the last
        /// kind. No pool is made for EFFECT_END, so ShowEffect does nothing with it.
        /// </summary>
        EFFECT_START,
        LEVELUP = EFFECT_START,
        LEVELUP_PET,
        TAP_COIN,
        TAP_HEART,
        TAP_CASH,
        TAP_SLIME,
        TAP_SLIME_CHOCO,
        EFFECT_END,
    }

    public enum UIEFFECT_TYPE
    {
        /// <summary>
        /// TouchEffect uses these values as indexes, so their order must match
        /// m_UIEffectScreenTouch: GIRL_TOUCH1 is 2 and takes the third entry.
        /// </summary>
        SCREEN_TOUCH1,
        SCREEN_TOUCH2,
        GIRL_TOUCH1,
        GIRL_TOUCH2,
        EVENT_REWARD_BUTTON,
    }

    public required ParticleEffect m_DeathEffect { get; init; }

    /// <summary>By <see cref="SkillEffect"/>.</summary>
    public required IReadOnlyList<ParticleEffect> m_SkillEffects { get; init; }

    public required SkillDragon m_SkillDragon { get; init; }

    public required Template m_LevelupEffect { get; init; }

    public required Template m_LevelupPetEffect { get; init; }

    public required ParticleEffect m_RebirthEffect { get; init; }

    public required Template m_TapCoinEffect { get; init; }

    public required Template m_TapHeartEffect { get; init; }

    public required Template m_TapCashEffect { get; init; }

    public required Template m_TapSlimeEffect { get; init; }

    public required Template m_TapSlimeEffect_Choco { get; init; }

    public required ParticleEffect m_DressRoomChangeEffect { get; init; }

    /// <summary>One for each flower pot. The flower room puts them in place.</summary>
    public required IReadOnlyList<ParticleEffect> m_PotHarvestEffect { get; init; }

    /// <summary>The first four of <see cref="UIEFFECT_TYPE"/>.</summary>
    public required IReadOnlyList<ParticleEffect> m_UIEffectScreenTouch { get; init; }

    public required ParticleEffect m_UIEffectEventRewardButton { get; init; }

    /// <summary>
    /// Until OnFirstFrame has filled the table, the lookup gives null and the call does nothing.
    /// </summary>
    public void ShowEffect(EFFECT_TYPE eType, Vector3 vPosition, Quaternion qRotation, float fLifeTime) =>
        m_Effects.GetValueOrDefault(eType)?.Show(vPosition, qRotation, fLifeTime);

    /// <summary>Shows an effect where an object stands now; it does not follow it.</summary>
    public void ShowEffect(EFFECT_TYPE eType, SceneObject parent, float fLifeTime) =>
        ShowEffect(eType, parent.Position, parent.Rotation, fLifeTime);

    /// <summary>Each kind is one effect, so showing it again cuts the last one short.</summary>
    public void ShowUIEffect(UIEFFECT_TYPE eType, Vector3 vScreenPos)
    {
        ParticleEffect? effect = eType == UIEFFECT_TYPE.EVENT_REWARD_BUTTON ? m_UIEffectEventRewardButton : TouchEffect(eType);
        // The point is set as a local position, so it must be given in the space of the effect's
        // parent.
        effect?.Object.LocalPosition = vScreenPos;
        effect?.Play();
    }

    public void StopUIEffect(UIEFFECT_TYPE eType) => TouchEffect(eType)?.Clear();

    protected override void OnFirstFrame()
    {
        ResetEarthQuake();
        m_Effects[EFFECT_TYPE.LEVELUP] = new EffectPool(m_LevelupEffect, 2, Object);
        m_Effects[EFFECT_TYPE.LEVELUP_PET] = new EffectPool(m_LevelupPetEffect, 2, Object);
        m_Effects[EFFECT_TYPE.TAP_COIN] = new EffectPool(m_TapCoinEffect, 10, Object);
        m_Effects[EFFECT_TYPE.TAP_HEART] = new EffectPool(m_TapHeartEffect, 2, Object);
        m_Effects[EFFECT_TYPE.TAP_CASH] = new EffectPool(m_TapCashEffect, 5, Object);
        m_Effects[EFFECT_TYPE.TAP_SLIME] = new EffectPool(m_TapSlimeEffect, 5, Object);
        m_Effects[EFFECT_TYPE.TAP_SLIME_CHOCO] = new EffectPool(m_TapSlimeEffect_Choco, 5, Object);
        // ShowEffectSprite takes its icons from the pool made here, so no reward can be sent
        // flying before this has run.
        InitEffectSprite();
    }

    protected override void OnEndOfFrame()
    {
        foreach (EffectPool pool in m_Effects.Values)
        {
            pool.UpdateEffect();
        }

        m_SkillDragon.MoveDragon();
        StepEarthQuake();
    }

    /// <summary>
    /// A value beyond the end of the list gives null instead of throwing, and both callers skip
    /// null.
    /// </summary>
    private ParticleEffect? TouchEffect(UIEFFECT_TYPE type) => m_UIEffectScreenTouch.ElementAtOrDefault((int)type);

    /// <summary>The instances of one short-lived effect.</summary>
    private sealed class EffectPool(Template effect_object, short pool_size, SceneObject m_ParentOrg)
    {
        private readonly SceneObjectPool<SceneObject> m_EffectPool = new(pool_size, () => effect_object.InstantiateHidden(m_ParentOrg));
        private readonly List<EFFECT_INFO> m_EffectList = [];

        public void Show(Vector3 position, Quaternion rotation, float lifeTime)
        {
            SceneObject effect = m_EffectPool.pop();
            effect.Position = position;
            effect.LocalRotation = rotation;
            effect.SetActive(true);
            effect.Require<ParticleEffect>().Play();
            // UpdateEffect finds the effect only through this entry; without it the instance would
            // never be hidden or returned to the pool.
            m_EffectList.Add(new EFFECT_INFO(lifeTime, effect));
        }

        public void UpdateEffect()
        {
            for (int i = 0; i < m_EffectList.Count; i++)
            {
                // The entry is a value, so the shortened copy must be written back. With a
                // lifetime of 0.3 and frames of 0.125 seconds it reads 0.175, 0.05 and -0.075, and
                // the effect goes on the third frame.
                EFFECT_INFO shown = m_EffectList[i] = m_EffectList[i] with { m_fLifeTime = m_EffectList[i].m_fLifeTime - GameTime.Delta };
                if (shown.m_fLifeTime <= 0)
                {
                    shown.m_SceneObject.SetActive(false);
                    m_EffectPool.push(shown.m_SceneObject);
                    // RemoveAt gets the old index and then i steps back, because the next entry
                    // has moved into the gap. After entry 1 of 0, 1 and 2 goes, i becomes 0 and
                    // the loop returns to 1, where the old 2 now is.
                    m_EffectList.RemoveAt(i--);
                }
            }
        }

        private readonly record struct EFFECT_INFO(float m_fLifeTime, SceneObject m_SceneObject);
    }
}
