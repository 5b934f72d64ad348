/*
 * Turns the numbered events of the hero's animations into game effects. PlayerController starts a
 * great blow, and its animation calls back here, first to land it and then to end it. Landing must
 * come first, because EndSkillAttack pays back a bought blow that has not landed.
 */
using Pelmira.Game.Model;

namespace Pelmira.Game.Battle;

/// <summary>Answers the events of the hero's animations.</summary>
public sealed class Player : Component, IAnimationListener
{
    private const float BlowLands = 1;
    private const float BlowEnds = 2;
    private const float RebirthEnds = 3;

    private float m_fParam;

    public float GetEventFrame() => m_fParam;

    public void AnimationEvent(float fFrame)
    {
        m_fParam = fFrame;
        switch (fFrame)
        {
            case BlowLands:
                LandBlow(kills: PlayerController.Instance.m_bCashSkill);
                break;
            case BlowEnds:
                PlayerController.Instance.EndSkillAttack();
                break;
            case RebirthEnds:
                PlayerController.Instance.SetRebirth(false);
                break;
        }
    }

    private static void LandBlow(bool kills)
    {
        BalanceController hub = BalanceController.Instance;
        SoundController.Instance.PlaySound(SoundController.SOUND.SKILL1);
        // Only a bought blow has to be claimed; if that fails, the sound has played but no damage
        // follows.
        if (kills && !hub.LandBoughtBlow())
        {
            return;
        }

        // A bought blow deals the monster's m_fMonsterHP.
        BattleController.Instance.SkillAttack(kills ? hub.m_fMonsterHP : hub.GetSkillDamage(SkillId.Strike));
        EffectController.Instance.m_SkillEffects[kills ? SkillEffect.Kill : SkillEffect.Strike].Play();
    }
}
