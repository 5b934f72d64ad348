using Pelmira.Game.Battle;

namespace Pelmira.Game.Screens;

/// <summary>The base of the components that answer a button, each on the button's own object.</summary>
public abstract class ButtonHandler : Component
{
    public SceneObject m_Button => Object;

    /// <summary>The button's centre in UI space, where its rewards and bursts start.</summary>
    protected Vector3 UiPosition => m_Button.Position;

    protected static void PlayClick() => SoundController.Instance.PlaySound(SoundController.SOUND.CLICK);

    /// <summary>Bounces the button and plays a sound.</summary>
    protected void Feedback(SoundController.SOUND sound = SoundController.SOUND.CLICK)
    {
        Bounce();
        SoundController.Instance.PlaySound(sound);
    }

    protected void Bounce() => m_Button.Get<ScaleTween>()?.Replay();

    /// <summary>The sparkle of a claim.</summary>
    protected void ShowBurst() => EffectController.Instance.ShowUIEffect(EffectController.UIEFFECT_TYPE.EVENT_REWARD_BUTTON, UiPosition);
}
