using static Pelmira.Game.Battle.EffectController;

namespace Pelmira.Game.Battle;

/// <summary>A touch in the flower room, which the heroine answers.</summary>
public sealed class GirlScreenButton() : TouchSurface(UIEFFECT_TYPE.GIRL_TOUCH1, UIEFFECT_TYPE.GIRL_TOUCH2)
{
    protected override void OnTouch() => PelmiraController.Instance.SetPelmiraTouchReaction();
}
