using static Pelmira.Game.BalanceController;

namespace Pelmira.Lab;

/// <summary>
/// The end of the game without the months before it. A save is paid, by the hub's own formulas, for a career of
/// rebirths that each get a little further; it spends that as the scripted player does, and then plays the last stages.
/// </summary>
/// <param name="Minutes">From <see cref="LastRebirthStage"/> to the fall of the last boss; infinite if it stands.</param>
/// <param name="Missing">The orbs, presents, pets and swords that the save does not own by then.</param>
internal sealed record Endgame(double Minutes, int Missing, string Summary)
{
    private const int FirstRebirthStage = 100;
    private const int LastRebirthStage = 3400;
    private const int StagesGainedARun = 50;

    // For each run, and less than the keen player gets in the day or more that a run takes.
    private const int RubiesARun = 150;
    private const int TowerRunsARun = 2;
    private const int TowerFloors = 15;

    public static TimeSpan Patience { get; } = TimeSpan.FromHours(4);

    public static Endgame Play(int seed)
    {
        var game = HeadlessGame.Start(save => PreparedSaves.AtStage(save, FirstRebirthStage), ScriptedPlayer.Machine(seed));
        (BalanceController hub, GameSaveEncData data) = (game.Hub, game.Data);
        for (int stage = FirstRebirthStage; stage <= LastRebirthStage; stage += StagesGainedARun)
        {
            PayForRun(hub, stage);
        }

        // From nothing but the gold of the stage before, as when passing through.
        BattleController.Instance.ResetGame(bRebirth: true);
        data.m_iStage = LastRebirthStage;
        hub.AddGold(hub.GetMonsterRewardGold(LastRebirthStage - 1, b10xBonus: false, bOnline: true));

        var player = new ScriptedPlayer(game) { MayRebirth = false };
        player.Play(Patience, until: IsWon);

        int missing = data.m_iOrbLevel.Concat(data.m_iPresentLevel).Concat(data.m_iPetLevel).Count(level => level < 1)
            + (MAX_PLAYER_SWORDS - 1 - data.m_iPlayerSword);
        return new Endgame(
            IsWon() ? player.Diary.Seconds / 60.0 : double.PositiveInfinity,
            missing,
            $"stage {data.m_iStage} with {data.m_fTotalHearts:N0} hearts earned, presents up to level {data.m_iPresentLevel.Max()}, "
            + $"sword {data.m_iPlayerSword}, pets {string.Join('/', data.m_iPetLevel)}");

        bool IsWon() => data.m_iStage == MAX_STAGES && hub is { m_bInDemonTower: false, m_fMonsterHP: <= 0 } && hub.IsBossBattle();
    }

    /// <summary>The hearts are the stage's alone: none for orb levels, intimacy or bosses.</summary>
    private static void PayForRun(BalanceController hub, int stage)
    {
        hub.data.m_iStage = hub.data.m_iMaxStage = stage;
        hub.CheckUnlockCostume();
        hub.CalcRebirthHeartReward();
        hub.AddHeart(hub.m_fRebirthStageHeartReward, bGiveBack: false);
        hub.AddCash(RubiesARun);
        hub.AddMythril(TowerRunsARun * Enumerable.Range(1, TowerFloors).Sum(hub.GetDemonTowerRewardMythril));
        Treasurer.SpendHearts();
        Treasurer.SpendRubies();
        Treasurer.SpendMythril();
    }
}
