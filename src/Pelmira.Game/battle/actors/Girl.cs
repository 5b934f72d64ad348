/*
 * Turns the number carried by an animation event into an action: a shot, a casting effect, the end
 * of the rebirth, a footstep or a voice. During the first opening events are ignored altogether,
 * and the stored number stays as it was.
 */
using Pelmira.Game.Model;
using static Pelmira.Game.Battle.SoundController;

namespace Pelmira.Game.Battle;

/// <summary>Answers the events of the heroine's animations.</summary>
public sealed class Girl : Component, IAnimationListener
{
    private const float Shot = 1;
    private const float Casting = 2;
    private const float RebirthEnds = 3;
    private const float Step = 4;
    private const float FirstVoice = 10;
    private const float LastVoice = 17;

    private float m_fParam;

    public float GetEventFrame() => m_fParam;

    public void AnimationEvent(float fFrame)
    {
        if (BalanceController.Instance.IsFirstOpening())
        {
            return;
        }

        m_fParam = fFrame;
        switch (fFrame)
        {
            case Shot:
                // Goes through BattleView and is silent while a room covers the battle; steps and
                // voices below play regardless.
                BattleView.PlaySound(SOUND.GIRL_SHOOT);
                MissileController.Instance.Shoot();
                break;
            case Casting:
                MissileController.Instance.Casting();
                break;
            case RebirthEnds:
                PelmiraController.Instance.SetGirlRebirth(false);
                break;
            case Step:
                SoundController.Instance.PlaySound(SOUND.STEP);
                break;
            case >= FirstVoice and <= LastVoice when float.IsInteger(fFrame):
                // Events 10 to 17 map onto VOICE1 to VOICE8, so 12 plays VOICE3.
                SoundController.Instance.PlaySound(SOUND.VOICE1 + (int)(fFrame - FirstVoice));
                break;
        }
    }
}
