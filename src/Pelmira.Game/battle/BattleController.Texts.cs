/*
 * Floats short-lived numbers over the fight and recycles their scene objects. Each Show method has
 * Float pop an object from the pool of its kind and start its tweens, then lists it with a
 * lifetime. CalcBattle ages the lists once a second, and Age pushes expired objects back. List and
 * pool form a pair for each kind, and an object must return to the pool it came from. The pools
 * are null until OnFirstFrame calls CreateTextPools, so nothing may be shown before that.
 */
namespace Pelmira.Game.Battle;

// The numbers that float over the fight, and the housekeeping that takes them back.
public sealed partial class BattleController
{
    // Just short of a second, so that every text outlasts the first tick it meets.
    private const float TextAgePerTick = 0.99f;

    private static readonly Color CriticalColor = Color.Hex(0xFF8A4C);

    // The taps' numbers take these ways up in turn, so that a stream of them stays readable.
    private static readonly Vector3[] DamageLanes = [new(-200, 30, 0), new(168, -30, 0), new(-16, 5, 0)];

    private readonly List<DAMAGE_INFO> m_DamageList = [], m_DamageBigList = [], m_DamageMagicList = [], m_DamagePetList = [];
    private readonly List<GOLD_REWARD_INFO> m_GoldRewardList = [], m_IntimacyRewardList = [];
    private readonly List<GOLD_REWARD_INFO> m_IntimacyTimeRewardList = [], m_EventRewardList = [];
    private SceneObjectPool<SceneObject> m_DamagePool = null!, m_DamageBigPool = null!, m_DamageMagicPool = null!, m_DamagePetPool = null!;
    private SceneObjectPool<SceneObject> m_GoldRewardPool = null!, m_IntimacyRewardPool = null!, m_IntimacyTimeRewardPool = null!;
    private SceneObjectPool<SceneObject> m_EventRewardPool = null!;
    /// <summary>
    /// The lane of the latest tap, shared by all taps and stepped before use, so the first one
    /// takes lane 1.
    /// </summary>
    private int damageLane;

    public required SceneObject m_DamageTextRoot { get; init; }

    public required Template m_Damage { get; init; }

    public required Template m_DamageBig { get; init; }

    public required Template m_DamageMagic { get; init; }

    public required Template m_DamagePet { get; init; }

    public required Template m_GoldReward { get; init; }

    public required Template m_IntimacyReward { get; init; }

    public required Template m_IntimacyTimeReward { get; init; }

    public required Template m_EventReward { get; init; }

    public void ShowDamage(Vector3 vPos_From, Vector3 vPos_To, string strDamage, bool bCritical)
    {
        // Shifts only the start, by up to 20 either way; the end stays put, so repeated taps
        // converge instead of covering one another.
        vPos_From.X += GameRandom.Range(-20f, 20f);
        SceneObject text = Float(m_DamagePool, vPos_From, vPos_To, strDamage);
        text.Require<Label>().Color = bCritical ? CriticalColor : Color.White;
        damageLane = (damageLane + 1) % DamageLanes.Length;
        text.Require<PositionTween>().Bend = DamageLanes[damageLane];
        // Float has already started this tween with whatever start size the recycled object had.
        // It is set for this hit, larger for a critical one, and started again.
        ScaleTween pop = text.Require<ScaleTween>();
        pop.From = new Vector3(bCritical ? 2.5f : 1.5f);
        pop.Replay();
        m_DamageList.Add(new DAMAGE_INFO(text, bCritical));
    }

    public void ShowDamageBig(Vector3 vPos_From, Vector3 vPos_To, string strDamage, bool bCritical) =>
        m_DamageBigList.Add(new DAMAGE_INFO(Float(m_DamageBigPool, vPos_From, vPos_To, strDamage), bCritical));

    public void ShowDamageMagic(Vector3 vPos_From, Vector3 vPos_To, string strDamage, bool bCritical) =>
        m_DamageMagicList.Add(new DAMAGE_INFO(Float(m_DamageMagicPool, vPos_From, vPos_To, strDamage), bCritical));

    public void ShowDamagePet(Vector3 vPos_From, Vector3 vPos_To, string strDamage, bool bCritical) =>
        m_DamagePetList.Add(new DAMAGE_INFO(Float(m_DamagePetPool, vPos_From, vPos_To, strDamage), bCritical));

    public void ShowGoldReward(Vector3 vPos_From, Vector3 vPos_To, string strGoldReward)
    {
        // Spreads the starting heights by up to 100 either way, so that rewards shown together do
        // not overlap fully.
        vPos_From.Y += GameRandom.Range(-100f, 100f);
        m_GoldRewardList.Add(new GOLD_REWARD_INFO(Float(m_GoldRewardPool, vPos_From, vPos_To, strGoldReward)));
    }

    /// <summary>
    /// The delay goes in twice: to Float, to hold back the tweens, and to the record, to lengthen
    /// its life by as much. Without the second, the text could be taken back before it was seen.
    /// </summary>
    public void ShowIntimacyReward(Vector3 vPos_From, Vector3 vPos_To, string strIntimacyReward, float fStartDelay) =>
        m_IntimacyRewardList.Add(
            new GOLD_REWARD_INFO(Float(m_IntimacyRewardPool, vPos_From, vPos_To, strIntimacyReward, fStartDelay), fStartDelay));

    public void ShowIntimacyTimeReward(Vector3 vPos_From, Vector3 vPos_To, string strIntimacyReward, float fStartDelay) =>
        m_IntimacyTimeRewardList.Add(
            new GOLD_REWARD_INFO(Float(m_IntimacyTimeRewardPool, vPos_From, vPos_To, strIntimacyReward, fStartDelay), fStartDelay));

    public void ShowEventReward(Vector3 vPos_From, Vector3 vPos_To, string strEventReward) =>
        m_EventRewardList.Add(new GOLD_REWARD_INFO(Float(m_EventRewardPool, vPos_From, vPos_To, strEventReward)));

    /// <summary>The battle's share of the one-second tick.</summary>
    public void CalcBattle()
    {
        // Pickups no longer out merely leave the list here; nothing is paid at this point.
        m_DropGoldList.RemoveAll(static pickup => !pickup.IsOut);
        Age(m_DamageList, m_DamagePool);
        Age(m_DamageBigList, m_DamageBigPool);
        Age(m_DamageMagicList, m_DamageMagicPool);
        Age(m_DamagePetList, m_DamagePetPool);
        Age(m_GoldRewardList, m_GoldRewardPool);
        Age(m_IntimacyRewardList, m_IntimacyRewardPool);
        Age(m_IntimacyTimeRewardList, m_IntimacyTimeRewardPool);
        Age(m_EventRewardList, m_EventRewardPool);
        AgeChestSkillText();
        AgeCounters();
    }

    /// <summary>
    /// Prepares a recycled object afresh: text, path and tweens are all set again, since it may
    /// still carry those of its last use. The caller must list the result, or Age will never return
    /// it to its pool.
    /// </summary>
    private static SceneObject Float(SceneObjectPool<SceneObject> pool, Vector3 from, Vector3 to, string content, float delay = 0)
    {
        SceneObject text = pool.pop();

        // The newest number is painted over the older ones.
        text.SetParent(text.Parent);
        text.SetActive(true);
        text.Require<Label>().Text = content;
        PositionTween rise = text.Require<PositionTween>();
        (rise.From, rise.To) = (from, to);
        rise.Replay(delay);
        text.Require<AlphaTween>().Replay(delay);
        // Not every template needs a ScaleTween, whereas the label and the other two tweens are
        // required.
        text.Get<ScaleTween>()?.Replay();
        return text;
    }

    /// <summary>
    /// A life of 1 falls to 0.01 at the first tick and below zero at the second, so a text stays
    /// for one to two seconds, depending on when it appeared between ticks.
    /// </summary>
    private static void Age<T>(List<T> texts, SceneObjectPool<SceneObject> pool)
        where T : FloatingText
    {
        foreach (T text in texts)
        {
            text.m_fLifeTime -= TextAgePerTick;
            if (text.m_fLifeTime <= 0)
            {
                text.m_SceneObject.SetActive(false);
                // Hidden and pushed back while the record is still listed, because a list cannot
                // shrink during its own foreach.
                pool.push(text.m_SceneObject);
            }
        }

        // Must use the same test as the loop above: a record that stayed listed would be pushed
        // again at the next tick, and two texts could then share one object.
        texts.RemoveAll(static text => text.m_fLifeTime <= 0);
    }

    /// <summary>
    /// Runs in OnFirstFrame ahead of the first stage and any carried-over stage steps.
    /// </summary>
    private void CreateTextPools()
    {
        m_DamagePool = CreatePool(60, m_Damage);
        m_DamageBigPool = CreatePool(1, m_DamageBig);
        m_DamageMagicPool = CreatePool(2, m_DamageMagic);
        m_DamagePetPool = CreatePool(2, m_DamagePet);
        m_GoldRewardPool = CreatePool(60, m_GoldReward);
        m_IntimacyRewardPool = CreatePool(1, m_IntimacyReward);
        m_IntimacyTimeRewardPool = CreatePool(1, m_IntimacyTimeReward);
        m_EventRewardPool = CreatePool(10, m_EventReward);
    }

    /// <summary>
    /// All kinds are created under one root, so the reordering in Float puts a new number above
    /// those of other kinds too.
    /// </summary>
    private SceneObjectPool<SceneObject> CreatePool(short count, Template text) => new(count, () => text.InstantiateHidden(m_DamageTextRoot));

    /// <summary>
    /// What Age needs of any text: the seconds left, which it counts down, and the object to give
    /// back, which stays the same for the record's life.
    /// </summary>
    public abstract class FloatingText(SceneObject text, float lifeTime)
    {
        public float m_fLifeTime { get; set; } = lifeTime;

        public SceneObject m_SceneObject => text;
    }

    public sealed class DAMAGE_INFO(SceneObject text, bool critical) : FloatingText(text, lifeTime: 1)
    {
        public bool m_bIsCritical => critical;
    }

    /// <summary>
    /// A delay of 1.5 gives a life of 2.5, which the ticks take to 1.51, 0.52 and then below zero,
    /// so the text goes at the third.
    /// </summary>
    public sealed class GOLD_REWARD_INFO(SceneObject text, float delay = 0) : FloatingText(text, lifeTime: delay + 1);
}
