/*
 * Runs the dragon's skill from start to end. SkillStart only sets the body's animation going; the
 * fire waits for that animation's event, and SkillEnd puts it out. MoveDragon sways body and fire
 * together around the places noted in OnFirstFrame, which must therefore run first.
 */
using static Pelmira.Game.Battle.SoundController;

namespace Pelmira.Game.Battle;

/// <summary>The dragon who hovers and breathes fire while her skill runs. Her taps are counted by the battle step.</summary>
public sealed class SkillDragon : Component, IAnimationListener
{
    private const float Breathes = 1;

    private bool m_bSkillActive;
    private Vector3 m_vBodyPositionOrg;
    private Vector3 m_vFirePositionOrg;
    private float m_fMoveTime;

    public required SceneObject m_DragonBody { get; init; }

    public required Animator m_DragonBodyAnimator { get; init; }

    public required SceneObject m_DragonFire { get; init; }

    public required ParticleEffect m_FireParticle { get; init; }

    public void SkillStart()
    {
        m_bSkillActive = true;
        SetSkillActive(true);
        SoundController.Instance.PlaySound(SOUND.SKILL2_DRAGON);
    }

    public void SkillEnd()
    {
        m_bSkillActive = false;
        SetSkillActive(false);
        m_DragonFire.SetActive(false);
        m_FireParticle.Stop();
        SoundController.Instance.StopSound(SOUND.SKILL2);
    }

    public void SetSkillActive(bool bFlag) => m_DragonBodyAnimator.SetBool("bActive", bFlag);

    public void AnimationEvent(float fFrame)
    {
        // An event that arrives after SkillEnd must not light the fire again, since nothing would
        // then put it out.
        if (fFrame == Breathes && m_bSkillActive)
        {
            m_DragonFire.SetActive(true);
            m_FireParticle.Play();
            SoundController.Instance.PlaySound(SOUND.SKILL2);
        }
    }

    public void MoveDragon()
    {
        if (m_bSkillActive)
        {
            // The phase wraps after a full turn, about 4.2 seconds, where sine and cosine repeat,
            // so the wrap makes no jump.
            m_fMoveTime = (m_fMoveTime + GameTime.Delta * 1.5f) % MathF.Tau;
            // She sways 0.8 to either side and between 0 and 1 above her resting height, never
            // below it.
            var hover = new Vector3(MathF.Sin(-m_fMoveTime) * 0.8f, MathF.Cos(m_fMoveTime) * 0.5f + 0.5f, 0);
            m_DragonBody.Position = m_vBodyPositionOrg + hover;
            m_DragonFire.Position = m_vFirePositionOrg + hover;
        }
    }

    protected override void OnFirstFrame()
    {
        m_vBodyPositionOrg = m_DragonBody.Position;
        m_vFirePositionOrg = m_DragonFire.Position;
    }
}
