using static Pelmira.Game.Battle.EffectController;

namespace Pelmira.Game.Battle;

/// <summary>An invisible button over a whole view. It sparkles where it is pressed and ignores presses that follow too fast.</summary>
public abstract class TouchSurface(UIEFFECT_TYPE sparkle, UIEFFECT_TYPE otherSparkle) : Component
{
    private const float ShortestGap = 0.05f;

    private bool m_bEffect2;
    private Vector3 m_vTouchPos;
    private double m_fLastTime;

    protected virtual bool IsAsleep => false;

    public void OnPress(bool bPressed)
    {
        if (!bPressed || IsAsleep || GameTime.Now - m_fLastTime < ShortestGap)
        {
            return;
        }

        m_fLastTime = GameTime.Now;
        m_vTouchPos = new Vector3(UiRoot.Instance.TouchPoint, 0);

        // Two sparkles take turns, so that a quick second tap does not cut the first one short.
        EffectController.Instance.ShowUIEffect(m_bEffect2 ? otherSparkle : sparkle, m_vTouchPos);
        m_bEffect2 = !m_bEffect2;
        OnTouch();
    }

    protected abstract void OnTouch();

    protected override void OnFirstFrame() => m_fLastTime = GameTime.Now;
}
