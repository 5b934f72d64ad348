/*
 * Carries one share of a reward from its source to a counter and pays it on arrival. Init sets up
 * a pooled icon with a random burst, and OnLateFrame waits out the delay, then steers it from the
 * burst direction towards the target. Landing goes through Destroy, which pays once, clears the
 * reward and gives the icon back to EffectController. While the icon is still active, AddTo
 * reports the same amount as a reward in flight.
 */
using Pelmira.Game.Model;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;
using static Pelmira.Game.Battle.SoundController;

namespace Pelmira.Game.Battle;

/// <summary>One icon of a flying reward. It bursts outwards, curves to its counter and pays its share there.</summary>
public sealed class EffectSprite : Component
{
    private const float Scatter = 10;
    private const float Speed = 800;

    private Label? m_RefreshValueLabel;
    private Vector3 m_vInitPosition;
    private Vector3 m_vTargetPosition;
    private Vector3 m_vDirection;
    private Vector3 m_vStartDirection;
    private Vector3 m_vTargetDirection;
    private float m_fMoveSpeed;
    private float m_fLifeTime;
    private float m_fSpreadTime;

    public enum EFFECT_SPRITE_TYPE
    {
        CASH,
        HEART,
        MYTHRIL,
    }

    public required Sprite m_Sprite { get; init; }

    public required ScaleTween m_TweenScale { get; init; }

    public required AlphaTween m_TweenAlpha { get; init; }

    public EFFECT_SPRITE_TYPE m_eType { get; set; }

    public double m_fReward { get; set; }

    public void Init(
        Vector3 vInitPosition, Vector3 vTargetPosition, float fDelay, SceneObject parent,
        EFFECT_SPRITE_TYPE eType, double fReward, Label? refresh_label)
    {
        m_vInitPosition = vInitPosition + new Vector3(GameRandom.Range(-Scatter, Scatter), GameRandom.Range(-Scatter, Scatter), 0);
        (m_vTargetPosition, m_eType, m_fReward, m_RefreshValueLabel) = (vTargetPosition, eType, fReward, refresh_label);
        float delay = fDelay * 0.01f;
        // One countdown covers both phases: what lies above 1 is the wait, the last second is the
        // curve. A delay of 5 becomes 0.05 seconds and a lifetime of 1.05.
        m_fLifeTime = delay + 1;
        m_fMoveSpeed = 0;
        m_fSpreadTime = GameRandom.Range(0.5f, 0.6f);
        (float sin, float cos) = MathF.SinCos(GameRandom.Range(0, MathF.Tau));
        m_vStartDirection = new Vector3(cos, sin, 0);

        // The parent comes first because the start position is local to it.
        Object.SetParent(parent);
        Object.LocalPosition = m_vInitPosition;
        m_TweenScale.Replay(delay);
        m_TweenAlpha.Replay();
    }

    /// <summary>Pays, whatever the flag, and returns to the pool. An icon that is there already is left alone.</summary>
    public void Destroy(bool bWithReward)
    {
        if (!Object.IsActive)
        {
            return;
        }

        // Switching off before paying means that AddTo no longer counts the icon as in flight once
        // its reward is being added.
        Object.SetActive(false);
        if (m_fReward > 0)
        {
            Pay(BalanceController.Instance);
        }

        m_fReward = 0;
        EffectController.Instance.TakeBack(this);
    }

    /// <summary>Adds what it will pay on landing, as <see cref="Pay"/> does.</summary>
    internal void AddTo(ref RewardsInFlight flying)
    {
        if (!Object.IsActive)
        {
            return;
        }

        switch (m_eType)
        {
            case EFFECT_SPRITE_TYPE.CASH:
                // The cast drops the fraction just as Pay does, so a share of 2.9 counts as 2 in
                // both places.
                flying.Rubies += (int)m_fReward;
                break;
            case EFFECT_SPRITE_TYPE.HEART:
                flying.HeartsBack += m_fReward;
                break;
            case EFFECT_SPRITE_TYPE.MYTHRIL:
                flying.Mythril += m_fReward;
                break;
        }
    }

    protected override void OnLateFrame()
    {
        float dt = GameTime.Delta;
        m_fLifeTime = Math.Max(m_fLifeTime - dt, 0);
        if (m_fLifeTime > 1)
        {
            return;
        }

        float distance = Vector3.Distance(Object.LocalPosition, m_vTargetPosition);
        // Spread stays at 1, pure burst, until the lifetime falls below m_fSpreadTime, then sinks
        // to 0, pure homing. The lifetime stops at 0, so a late icon keeps heading straight for
        // the target.
        float spread = Math.Min(1, m_fLifeTime / m_fSpreadTime);
        // Speed grows as spread falls: with a spread time of 0.5 it goes from (1.5 - 1) * 800 =
        // 400 to 1.5 * 800 = 1200.
        m_fMoveSpeed = (3 * m_fSpreadTime - spread) * Speed;
        // Landing as soon as one step would reach the target prevents overshooting, and it also
        // catches a distance of 0 before the division below.
        if (distance <= dt * m_fMoveSpeed)
        {
            Object.LocalPosition = m_vTargetPosition;
            Destroy(bWithReward: true);
            return;
        }

        m_vTargetDirection = (m_vTargetPosition - Object.LocalPosition) / distance;
        m_vDirection = Vector3.Lerp(m_vTargetDirection, m_vStartDirection, spread);
        Object.LocalPosition += m_vDirection * dt * m_fMoveSpeed;
    }

    private void Pay(BalanceController hub)
    {
        switch (m_eType)
        {
            case EFFECT_SPRITE_TYPE.CASH:
                hub.AddCash((int)m_fReward);
                Announce(hub.MakeNumberUnit(hub.data.m_iCash), SOUND.CASH);
                break;
            case EFFECT_SPRITE_TYPE.HEART:
                hub.AddHeart(m_fReward, bGiveBack: true);
                Announce(UiText.Of(TextId.HeartCount, hub.MakeNumberUnit(hub.data.m_fHeart)), SOUND.HEART);
                TabController.Instance.m_TabPresentScrollView.RefreshList(true);
                break;
            case EFFECT_SPRITE_TYPE.MYTHRIL:
                hub.AddMythril(m_fReward);
                Announce(hub.MakeNumberUnit(hub.data.m_fMythril), SOUND.MYTHRIL);
                break;
        }
    }

    private void Announce(string total, SOUND sound)
    {
        // The label gets the new total, not this share; without a label only the sound is played.
        m_RefreshValueLabel?.Text = total;
        SoundController.Instance.PlaySound(sound);
    }
}
