using static Pelmira.Game.Model.BalanceController;

namespace Pelmira.Lab;

/// <summary>
/// Decides when to climb the tower: a few times while the stages are hard, and whenever the player has so
/// outgrown its stage that one high run would pay for the next sword.
/// </summary>
internal sealed class Climber(Diary diary)
{
    private const int SecondsBetweenRuns = 15 * 60;

    // At its level a stage takes five times what it takes with every blow a kill.
    private const int SecondsOfHardStage = 55;

    private const double SecondsOfLastFloor = 4;
    private const int MostFloorsARun = 90;
    private const int FloorsOfHighRun = 60;

    // The floors below the last add up to about this many of it.
    private const double HaulInLastFloors = 8;

    private int nextRun;
    private bool enteredAtItsLevel;

    private static BalanceController Hub => BalanceController.Instance;

    private bool IsAtItsLevel => SecondsOfLast(stages: 5) > 5 * SecondsOfHardStage && SecondsOfLast(stages: 1) > SecondsOfHardStage;

    public void Consider()
    {
        if (Hub.m_bInDemonTower || diary.Seconds < nextRun || Data.m_iDemonTowerKey == 0
            || !BattleController.Instance.m_bPushButtonsEnabled[PushButton.DemonTower])
        {
            return;
        }

        int highestStart = StartBelow(Data.m_iDemonTowerBestFloor);
        int reach = Reach(highestStart + MostFloorsARun);
        if (IsAtItsLevel && Fighter.IsReady(SkillId.Dragon))
        {
            Enter(floor: 1, atItsLevel: true);
        }
        else if (reach > FloorsOfHighRun && PaysForNextSword(reach))
        {
            Enter(Math.Min(highestStart, StartBelow(reach - FloorsOfHighRun)), atItsLevel: false);
        }
    }

    /// <summary>Opens the free chest of the result.</summary>
    public void Finish()
    {
        Hub.OpenDemonTowerChest(0, Vector3.Zero);
        diary.NoteTowerRun(Hub.m_iDemonTowerKills, enteredAtItsLevel);
    }

    private static int StartBelow(int floor) => floor / FloorsPerTowerBoss * FloorsPerTowerBoss + 1;

    /// <summary>A floor about as high as it can get, in steps that miss the bosses.</summary>
    private static int Reach(int limit)
    {
        double health = SecondsOfLastFloor * Strength.BossDamagePerSecond;
        int floor = 1;
        while (floor < limit && Hub.GetDemonTowerMonsterMaxHP(floor + FloorsPerTowerBoss) < health)
        {
            floor += FloorsPerTowerBoss;
        }

        return floor;
    }

    private static bool PaysForNextSword(int floor) =>
        SwordScript.Instance.m_SwordInfo.TryGetValue(Data.m_iPlayerSword + 1, out var sword)
        && Data.m_fMythril + HaulInLastFloors * Hub.GetDemonTowerRewardMythril(floor) >= sword.m_fCost;

    private double SecondsOfLast(int stages) => diary.Seconds - diary.Run.TimeOf(Data.m_iStage - stages);

    private void Enter(int floor, bool atItsLevel)
    {
        nextRun = diary.Seconds + SecondsBetweenRuns;
        enteredAtItsLevel = atItsLevel;
        Hub.UseDemonTowerKey(1);
        BattleController.Instance.EnterDemonTower(floor);
    }
}
