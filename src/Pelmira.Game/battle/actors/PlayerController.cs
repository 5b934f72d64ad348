using Pelmira.Game.Model;

namespace Pelmira.Game.Battle;

/// <summary>The hero: his two forms, his sword and its trail, his swings and his great blow.</summary>
public sealed class PlayerController : SceneSingleton<PlayerController>
{
    /// <summary>How a sword lies in the joint that holds it.</summary>
    public static readonly Quaternion SwordGrip = Rotations.Euler(0, 90, 90);

    private const float IdleCheckSeconds = 0.5f;
    private const float ShortestSwingSeconds = 0.1f;
    private const float TrailFadeSeconds = 0.1f;
    private const int Swings = 4;

    private Animator m_BattleAnimator = null!;
    private SceneObject? m_WeaponTrail;
    private SceneObject? m_WeaponEquip;
    private SwordTrail m_Trail = null!;
    private int trailLook;
    private float m_fIdleTimer;
    private int m_iAttackType;
    private double m_fLastSwingTime;
    private AnimationState m_PrevStateInfo;
    private SceneObject? m_EffectParent;

    public required SceneObject m_BasePlayer { get; init; }

    public required SceneObject m_KnightPlayer { get; init; }

    public required Template m_XTrail { get; init; }

    /// <summary>The usual trail, the critical skill's and the tap-damage skill's.</summary>
    public required IReadOnlyList<Material> m_TrailMaterials { get; init; }

    public required IReadOnlyList<Template> m_WeaponModels { get; init; }

    /// <summary>The form that is shown.</summary>
    public SceneObject m_BattlePlayer { get; private set; } = null!;

    public bool m_bIsSkill { get; set; }

    /// <summary>The blow that plays was bought with rubies, and always kills.</summary>
    public bool m_bCashSkill { get; set; }

    /// <summary>The first node, depth first, whose name contains <paramref name="name"/>.</summary>
    public static SceneObject? SearchHierarchyForBone(SceneObject current, string name)
    {
        SceneObject? found = current.Name.Contains(name) ? current : null;
        for (int i = 0; found is null && i < current.Children.Length; i++)
        {
            found = SearchHierarchyForBone(current.Children[i], name);
        }

        return found;
    }

    /// <param name="bReset">Changes form silently and calls off a blow; otherwise he carries on through a burst of light.</param>
    public void SetPlayer(bool bKnight, bool bReset)
    {
        Animator previous = m_BattleAnimator;
        m_PrevStateInfo = previous.CurrentState;
        Show(bKnight);
        if (previous != m_BattleAnimator)
        {
            m_BattleAnimator.Reset();
            m_BattleAnimator.CopyParameters(previous);
        }

        IReadOnlyList<ParticleEffect> effects = EffectController.Instance.m_SkillEffects;
        if (bKnight)
        {
            effects[SkillEffect.KnightAura].Play();
        }
        else
        {
            effects[SkillEffect.KnightAura].Stop();
        }

        if (bReset)
        {
            EndSkillAttack();
        }
        else
        {
            m_BattleAnimator.Play(m_PrevStateInfo.Name, m_PrevStateInfo.NormalizedTime);
            effects[SkillEffect.KnightBurst].Object.SetParent(m_EffectParent);
            effects[SkillEffect.KnightBurst].Object.LocalPosition = Vector3.Zero;
            effects[SkillEffect.KnightBurst].Play();
            SoundController.Instance.PlaySound(SoundController.SOUND.CASH_KNIGHT_SKILL);
        }

        SetWeapon(BalanceController.Data.m_iPlayerSword);
    }

    public void SetWeapon(int iWeaponIndex)
    {
        m_WeaponEquip?.Destroy();
        m_WeaponTrail?.Destroy();
        SceneObject? hand = SearchHierarchyForBone(m_BattlePlayer, "weapon");
        m_WeaponEquip = m_WeaponModels[iWeaponIndex].Instantiate(Vector3.Zero, SwordGrip, hand);
        m_WeaponTrail = m_XTrail.Instantiate(hand);
        m_Trail = m_WeaponTrail.Require<SwordTrail>();
        m_Trail.EndPoint = SearchHierarchyForBone(m_WeaponEquip, "trail1");
        m_Trail.StartPoint = SearchHierarchyForBone(m_WeaponEquip, "trail2");
        ChangeTrail(trailLook);
    }

    public void ChangeTrail(int iIndex)
    {
        trailLook = iIndex;
        m_Trail.Material = m_TrailMaterials[iIndex];
    }

    /// <summary>Swings for a tap, unless he has only just swung. False while the great blow plays.</summary>
    public bool Attack()
    {
        if (m_bIsSkill)
        {
            return false;
        }

        m_fIdleTimer = 1;
        if (GameTime.Now - m_fLastSwingTime >= ShortestSwingSeconds)
        {
            SetAttack(true);
            m_iAttackType = m_iAttackType % Swings + 1;
            SetAttackAni(m_iAttackType);
            SetNextAttack();
            m_fLastSwingTime = GameTime.Now;
            m_Trail.SwitchOn();
        }

        return true;
    }

    /// <summary>Starts the great blow, whose animation deals the damage.</summary>
    public bool SkillAttack(bool bCashSkill)
    {
        if (m_bIsSkill)
        {
            return false;
        }

        // A blow that ended in the last frame must be left first, or this one would never start or end.
        m_BattleAnimator.Advance(0);
        m_bIsSkill = true;
        m_bCashSkill = bCashSkill;
        m_Trail.FadeOut(TrailFadeSeconds);
        SetAttack(false);
        SetSkill(true);
        return true;
    }

    /// <summary>After the blow, or calling it off; a bought blow called off before it landed gives its rubies back.</summary>
    public void EndSkillAttack()
    {
        if (m_bIsSkill && m_bCashSkill)
        {
            BalanceController.Instance.SettleBoughtBlow(payBack: true);
        }

        m_bIsSkill = false;
        SetSkill(false);
    }

    /// <summary>Lowers his guard when the taps have stopped.</summary>
    public void GameUpdate()
    {
        if (m_fIdleTimer > 0 && (m_fIdleTimer -= IdleCheckSeconds) <= 0)
        {
            SetAttack(false);
            m_fIdleTimer = 0;
            m_Trail.FadeOut(TrailFadeSeconds);
        }
    }

    public void SetAttack(bool bFlag) => m_BattleAnimator.SetBool("IsAttack", bFlag);

    public void SetAttackAni(int iType) => m_BattleAnimator.SetInt("iAttack", iType);

    public void SetNextAttack() => m_BattleAnimator.Fire("NextAttack");

    public void SetSkill(bool bFlag) => m_BattleAnimator.SetBool("IsSkill", bFlag);

    public void SetRebirth(bool bFlag) => m_BattleAnimator.SetBool("IsRebirth", bFlag);

    protected override void OnCreate() => Show(knight: false);

    protected override void OnFirstFrame()
    {
        SetPlayer(bKnight: false, bReset: true);
        Repeat(IdleCheckSeconds, IdleCheckSeconds, GameUpdate);
    }

    private void Show(bool knight)
    {
        m_BasePlayer.SetActive(!knight);
        m_KnightPlayer.SetActive(knight);
        m_BattlePlayer = knight ? m_KnightPlayer : m_BasePlayer;
        m_BattleAnimator = m_BattlePlayer.Require<Animator>();
        m_EffectParent = SearchHierarchyForBone(m_BattlePlayer, "muffler");
    }
}
