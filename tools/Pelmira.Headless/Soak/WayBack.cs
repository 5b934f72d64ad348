using static Pelmira.Game.Screens.PopupController;

namespace Pelmira.Lab;

/// <summary>Does what a lost player would: presses Escape, leaves the tower by its button, and taps the monster.</summary>
internal static class WayBack
{
    private const int MostSteps = 100;

    public static void Find(HeadlessGame game)
    {
        string? obstacle = null;
        for (int step = 0; step < MostSteps; step++)
        {
            // One frame answers the last press, and in the next a window finishes closing.
            game.RunFrame(GameLoop.LongestFrame);
            game.RunFrame(GameLoop.LongestFrame);
            if (game.Loop.HasQuit)
            {
                game.Restart();
            }

            if ((obstacle = Approach(game)) is null)
            {
                return;
            }
        }

        throw new SoakException($"No way back to a running battle: {obstacle} ({string.Join(", ", ShownScreens.Now())}).");
    }

    /// <returns>What is still in the way, or null when a tap has struck the monster.</returns>
    private static string? Approach(HeadlessGame game)
    {
        if (ShownScreens.IsInGame && PopupController.Instance.m_eCurrentPopup == POPUP.DEMON_TOWER_QUIT)
        {
            Press(game, PopupController.Instance.m_PopupYN.Find("Ok")!);
            return "the tower's question stays";
        }

        if (!ShownScreens.IsInGame || ShownScreens.IsWindowOpen)
        {
            game.Loop.Input.PressBack();
            return "Escape does not close what is open";
        }

        if (game.Hub.m_bInDemonTower)
        {
            Press(game, BattleController.Instance.m_HUDBossLeaveButton);
            return "the tower cannot be left";
        }

        return BGController.Instance.m_FullScreenFade.Alpha > 0 ? "the view stays dark"
            : PlayerController.Instance.m_bIsSkill ? "the hero never ends his blow"
            : Acts(PlayerController.Instance.m_BattlePlayer, "rebirth") ? "the hero never ends his rebirth"
            : Acts(PelmiraController.Instance.m_Pelmira, "rebirth") ? "the heroine never ends her rebirth"
            : !BattleController.Instance.m_MainHUD.IsShown || !BattleController.Instance.m_StatusUI.IsShown ? "the HUD stays hidden"
            : !CameraController.Instance.m_Camera[0].IsRunning ? "the full view stays off"
            : !Strikes(game) ? "taps do not strike"
            : null;
    }

    private static bool Acts(SceneObject actor, string clip) => actor.Require<Animator>().CurrentState.Name.Contains(clip);

    /// <summary>A strong party leaves a monster open for a moment only, so this waits for that moment.</summary>
    private static bool Strikes(HeadlessGame game)
    {
        for (int frame = 0; frame < 2 * game.FramesPerSecond && MonsterController.Instance.IsInvincible(); frame++)
        {
            game.RunFrame();
        }

        ulong taps = game.Data.m_lTotalTaps;
        game.Tap(CameraController.Instance.main_camera.ToUi(MonsterController.Spot + Vector3.UnitY));
        return game.Data.m_lTotalTaps > taps;
    }

    private static void Press(HeadlessGame game, SceneObject button) => game.Tap(button.Require<Widget>().Bounds.Centre);
}
