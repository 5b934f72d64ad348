/*
 * Moves one slime along a straight path with a bob on top, and ends it on arrival or on a tap.
 * Init must be called each time it leaves the pool, as it resets the path, the bob and the
 * m_bDestroy flag. OnLateFrame then advances it until it arrives, while Select ends it early and
 * draws a prize. Both go through DestroyStart to Destroy, which gives the slime back to
 * EventController.
 */
using Pelmira.Game.Model;

namespace Pelmira.Game.Battle;

/// <summary>One slime of a swarm. It bobs across the view, and pops for a small prize if it is tapped on the way.</summary>
public sealed class EventMonster : Component
{
    public const string Tag = "EventMonster";

    private const float GoldenSeedChance = 0.01f;
    private const float AnySeedChance = 0.06f;
    private const float ShareOfMonsterGold = 0.05f;
    /// <summary>
    /// The share of the whole path covered in a second at speed 1, whatever its length: about 2.9
    /// seconds to cross, or 3.6 at speed 0.8.
    /// </summary>
    private const float WalksPerSecond = 0.35f;

    private Vector3 m_vInitPosition;
    private Vector3 m_vTargetPosition;
    private Vector3 m_vDirection;
    private float m_fInitDistance;
    /// <summary>
    /// The bob that is already part of the position, kept so that the next frame can take it out
    /// again.
    /// </summary>
    private float m_fMoveHeight;
    private bool m_bDestroy;
    private float m_fMoveSpeed = 1;
    private Animator? m_Animator;

    /// <summary>The model that it was made from, and so the pool that it returns to.</summary>
    public int m_iEventType { get; set; }

    public void Init(Vector3 vInitPosition, Vector3 vTargetPosition, double fReward)
    {
        Object.LocalPosition = m_vInitPosition = vInitPosition;
        m_vTargetPosition = vTargetPosition;
        m_vDirection = m_vTargetPosition - m_vInitPosition;
        m_fInitDistance = m_vDirection.GroundLength();
        m_fMoveSpeed = GameRandom.Range(0.8f, 1f);
        m_fMoveHeight = 0;
        m_Animator?.SetBool("IsDamaged", false);
        m_bDestroy = false;
    }

    public void Select()
    {
        if (m_bDestroy)
        {
            return;
        }

        // Sets m_bDestroy before the prize is dropped, so a further tap pays nothing until Init
        // clears the flag.
        DestroyStart(bWithReward: true);
        DropPrize();
        SoundController.Instance.PlaySound(SoundController.SOUND.SLIME_TOUCH);
        EffectController.Instance.ShowEffect(EffectController.EFFECT_TYPE.TAP_SLIME, Object, 0.4f);
    }

    public void DestroyStart(bool bWithReward)
    {
        m_bDestroy = true;
        Destroy(bWithReward);
    }

    /// <summary>Returns the slime to its pool. Only a tap pays, whatever the flag.</summary>
    public void Destroy(bool bWithReward)
    {
        // A slime that is already off is skipped, so it cannot enter its pool twice.
        if (Object.IsActive)
        {
            Object.SetActive(false);
            EventController.Instance.TakeBack(this);
        }
    }

    protected override void OnCreate() => m_Animator = Object.GetBelow<Animator>();

    protected override void OnLateFrame()
    {
        float step = GameTime.Delta * WalksPerSecond * m_fMoveSpeed;
        float left = (m_vTargetPosition - Object.LocalPosition).GroundLength();
        // True when this frame's step would reach or pass the target. A path of no length also
        // ends here, before the division by m_fInitDistance below.
        if (left <= m_fInitDistance * step)
        {
            Object.LocalPosition = m_vTargetPosition;
            DestroyStart(bWithReward: false);
            return;
        }

        // Eight times pi gives four full waves over the path. The height reaches 0.2 at speed 1,
        // and slower slimes bob lower.
        float bob = MathF.Sin(left / m_fInitDistance * MathF.PI * 8) * m_fMoveSpeed * 0.2f;
        // Adds only the change in the bob since the last frame. Adding the full bob each time
        // would pile up and carry the slime off its path.
        Object.LocalPosition += m_vDirection * step + (bob - m_fMoveHeight) * Vector3.UnitY;
        m_fMoveHeight = bob;
    }

    private void DropPrize()
    {
        BattleController battle = BattleController.Instance;
        float draw = GameRandom.Value();
        // One draw decides both: up to 0.01 gives a golden seed, above that and up to 0.06 a plain
        // one, so 1% and 5%. The rest try for gold.
        if (draw <= AnySeedChance)
        {
            battle.DropSeed(draw <= GoldenSeedChance ? 0 : 1, Object.Position);
            battle.RefreshHUD();
            return;
        }

        BalanceController hub = BalanceController.Instance;
        double gold = hub.GetMonsterRewardGold(hub.data.m_iStage, b10xBonus: false, bOnline: true) * ShareOfMonsterGold;
        // Less than one whole coin drops nothing: a monster worth 10 gives 0.5 and no gold, one
        // worth 30 gives 1.5.
        if (gold >= 1)
        {
            battle.DropGolds(gold, 1, 1, Object.Position);
        }
    }
}
