namespace Pelmira.Tests.Battle;

/// <summary>Short ways into the states of a fight.</summary>
internal static class Arena
{
    public static BattleController Fight => BattleController.Instance;

    public static IEnumerable<DropGold> Pickups => Fight.m_DropGoldList.Where(pickup => pickup.IsOut);

    public static bool TouchesBlocked => CameraController.Instance.m_CameraMoveTouchBlockPanel.IsRunning;

    /// <summary>The index of the one background that is shown, or -1 for the tower.</summary>
    public static int Background
    {
        get
        {
            List<SceneObject> all = [BGController.Instance.m_DemonTowerBackground, .. BGController.Instance.m_Backgrounds];
            return all.IndexOf(Assert.Single(all, background => background.IsActive)) - 1;
        }
    }

    /// <summary>Facing a monster that can be hit, and that no missile will hurt.</summary>
    public static HeadlessGame At(int stage, bool boss = false, Action<GameSaveEncData>? also = null)
    {
        HeadlessGame game = HeadlessGame.Start(save =>
        {
            save.m_iStage = save.m_iMaxStage = stage;
            save.m_iStageStep = boss ? 10 : 0;
            save.m_iLevel = 1;
            Array.Fill(save.m_iOrbLevel, -1);
            Array.Fill(save.m_iSkillLevel, 1);
            also?.Invoke(save);
        });
        MissileController.Instance.Enabled = false;
        game.FramesPerSecond = 20;
        game.Advance(0.6);
        return game;
    }

    public static void Slay(this HeadlessGame game) => Fight.PetAttack(game.Hub.m_fMonsterHP);

    public static void EnterTower(this HeadlessGame game, int floor = 1)
    {
        Fight.EnterDemonTower(floor);
        game.AdvanceUntil(() => !game.Hub.m_bDemonTowerEnter, withinSeconds: 4);
    }
}
