using Pelmira.Game.Model;
using Pelmira.Game.Screens;

namespace Pelmira.Game.Battle;

/// <summary>A tap pops the balloon, which pays once it has gone.</summary>
public sealed class TalkBalloonButton : ButtonHandler
{
    public bool m_bEnabled { get; set; } = true;

    public void OnPress()
    {
        if (!m_bEnabled)
        {
            return;
        }

        Feedback(SoundController.SOUND.HEART);
        string gain = $"x{BalanceController.Instance.GetIntimacyGain(1):0}";
        BattleController.Instance.ShowIntimacyReward(UiPosition, UiPosition + 150 * Vector3.UnitY, gain, fStartDelay: 0);
        m_bEnabled = false;
    }

    /// <summary>The same tween, played backwards, raises the balloon; that end pays nothing.</summary>
    public void OnClickTalkBalloonTweenFinished()
    {
        if (m_Button.Require<ScaleTween>().Factor == 1)
        {
            BattleController.Instance.TapTalkBalloon();
        }

        m_bEnabled = true;
    }
}
