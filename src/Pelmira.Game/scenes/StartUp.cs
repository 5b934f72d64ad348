using Pelmira.Game.Battle;
using Pelmira.Game.Model;
using Pelmira.Game.Screens;

namespace Pelmira.Game.Scenes;

/// <summary>The order of the game scene's first-frame steps, wherever it matters. All others follow as they were built.</summary>
public sealed class StartUp : Component
{
    protected override void OnFirstFrame()
    {
        // What the battle and the hub call into as they start.
        PopupController.Instance.TakeFirstFrame();
        PlayerController.Instance.TakeFirstFrame();
        MissileController.Instance.TakeFirstFrame();
        EffectController.Instance.TakeFirstFrame();
        EventController.Instance.TakeFirstFrame();
        PelmiraController.Instance.TakeFirstFrame();
        PresentController.Instance.TakeFirstFrame();
        MonsterController.Instance.TakeFirstFrame();

        // The first stage is laid out from the derived stats.
        BalanceController.Instance.CalcStatus();

        BattleController.Instance.TakeFirstFrame();
        BalanceController.Instance.TakeFirstFrame();
    }
}
