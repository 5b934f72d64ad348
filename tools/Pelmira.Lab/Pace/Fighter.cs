using static Pelmira.Game.Model.BalanceController;

namespace Pelmira.Lab;

/// <summary>The scripted player's hand in the battle: where it taps, when it uses skills and when it calls a boss back.</summary>
internal static class Fighter
{
    // Of a boss's 30 seconds, with some to spare.
    private const double BossSeconds = 27;
    private const double EasyBossSeconds = 8;

    private static readonly Vector2 OnTheMonster = new(300, -100);

    private static BalanceController Hub => BalanceController.Instance;

    private static BattleController Battle => BattleController.Instance;

    /// <summary>Every tap strikes, so it might as well land on a chest or a slime.</summary>
    public static Vector2 Aim()
    {
        if (FindPrize() is not { } prize)
        {
            return OnTheMonster;
        }

        Vector2 point = CameraController.Instance.main_camera.ToUi(prize.Position);
        return UiRoot.Instance.HitTest(point)?.Object.Get<ScreenButton>() is null ? OnTheMonster : point;
    }

    /// <summary>Keeps the skills for a hard boss and for the tower, and uses them all once a boss has won.</summary>
    public static void Fight()
    {
        bool hard = Hub.m_bInDemonTower
            ? !Hub.m_bDemonTowerEnter && !Hub.IsTowerRunOver
            : Hub.m_bBossCanceled || Hub.m_fMonsterHP > EasyBossSeconds * Strength.BossDamagePerSecond;
        for (int skill = 1; hard && skill <= MAX_SKILLS; skill++)
        {
            if (IsReady(skill) && (skill != SkillId.Strike || (Hub.IsBossBattle() && !MonsterController.Instance.IsInvincible())))
            {
                Battle.UseSkill(skill);
            }
        }

        if (Hub.m_bBossCanceled && !Hub.m_bInDemonTower && CanBeatBoss())
        {
            Battle.EnterBossStage();
        }
    }

    public static bool IsReady(int skill) => Data.m_iSkillLevel[skill - 1] > 0 && Data.m_fSkillCooltime[skill - 1] <= 0;

    private static bool CanBeatBoss()
    {
        double strike = IsReady(SkillId.Strike) ? Hub.m_fTapDamageForBoss * Hub.GetSkillValue(SkillId.Strike, Data.m_iSkillLevel[0]) : 0;
        return strike + BossSeconds * Strength.BossDamagePerSecond >= Hub.GetBossMonsterMaxHP(Data.m_iStage);
    }

    private static SceneObject? FindPrize()
    {
        if (Battle.m_DropGoldList.Find(static pickup => pickup is { m_eType: DropGold.ITEM_TYPE.CHEST, IsOut: true }) is { } chest)
        {
            return chest.Object;
        }

        if (!EventController.Instance.m_bIsEvent)
        {
            return null;
        }

        // Only those in the middle of the view: a person misses some too.
        foreach (SceneObject slime in EventController.Instance.Object.Children)
        {
            if (slime is { IsActive: true, Position.X: > 99 and < 101 })
            {
                return slime;
            }
        }

        return null;
    }
}
