/*
 * Books a kill in the running totals and works out what it is worth. KillMonster takes the gold
 * from one of four sources and parks it in the monster controller's m_fReward, where it waits for
 * the end of the death. The helpers do more than compute: they raise totals, check challenges and
 * may drop a heart or add intimacy, so they must run once per kill. The stage does not move on
 * here; TakeStageStep does that later.
 */
using Pelmira.Game.Model;
using Pelmira.Game.Services;
using static Pelmira.Game.Tables.ChallengeScript;

namespace Pelmira.Game.Battle;

// What a kill counts for and pays.
public sealed partial class BattleController
{
    /// <summary>
    /// Counts from stage 80 itself, for both the heart and the fast-kill intimacy.
    /// </summary>
    private const int FirstBonusStage = 80;
    private const int StagesPerHeart = 10;
    private const float FastKillTextDelay = 1.5f;

    /// <summary>Books the kill. Its gold falls, and the next monster comes, when the death has played.</summary>
    public void KillMonster()
    {
        MonsterController.Instance.Kill();
        Hub.m_fMonsterHP = 0;
        Data.m_iTotalKills++;
        Hub.CheckChallengeAlert(CHALLENGE.KILL_MONSTER);

        // The stage just fought, since its step is taken only when the death ends.
        int stage = Data.m_iStage;
        // The order of the cases matters: the tower comes first, as in StartStage, so a tower kill
        // pays by its floor and leaves the boss and gold monster totals alone. Only the chosen
        // helper runs, with its side effects.
        MonsterController.Instance.m_fReward =
            Hub.m_bInDemonTower ? ClearTowerFloor()
            : Hub.IsBossBattle() ? BeatBoss(stage)
            : Hub.m_iMonsterIndex == MonsterController.GoldMonster ? BeatGoldMonster(stage)
            : Hub.GetMonsterRewardGold(stage, b10xBonus: true, bOnline: true);

        // Asks for the next stage's background after a full boss only: beating stage 5 asks for 6,
        // while stage 4 changes nothing.
        if (!Hub.m_bInDemonTower && Hub.IsBossBattle() && stage % StagesPerBoss == 0)
        {
            BGController.Instance.ChangeBackground(stage + 1, bChangeNow: false);
        }

        RefreshHUD();
    }

    private static double BeatGoldMonster(int stage)
    {
        double gold = Hub.GetChestMonsterRewardGold(stage);
        Data.m_iTotalChestKills++;
        Hub.CheckChallengeAlert(CHALLENGE.KILL_GOLD_MONSTER);
        return gold;
    }

    /// <summary>
    /// Serves the lesser bosses too; only stages divisible by StagesPerBoss reach the daily quest
    /// and the fast-kill reward.
    /// </summary>
    private double BeatBoss(int stage)
    {
        double gold = Hub.GetBossMonsterRewardGold(stage);
        Data.m_iTotalBossKills++;
        Hub.CheckChallengeAlert(CHALLENGE.KILL_BOSS);
        AchievementController.Instance.Unlock(AchievementController.ACHIEVEMENT.FIRST_BOSS_CLEAR);
        AchievementController.Instance.ReportRanking(AchievementController.LEADER_BOARD.TOTAL_DAYS, Data.m_iTotalBossKills);
        // Stages 80, 90 and 100 drop a heart; 70 is too early and 85 is no multiple of ten.
        if (stage >= FirstBonusStage && stage % StagesPerHeart == 0)
        {
            DropHeart(1, m_vGoldDropPos, bNoPickWait: false);
        }

        if (stage % StagesPerBoss == 0)
        {
            if (stage >= FirstBonusStage)
            {
                RewardFastKill();
            }

            Hub.AddDailyQuest(QuestId.KillBosses);
        }

        if (stage is 50 or 100 or 200 or 500 or 1000 or 2000 or 3000)
        {
            GoogleIGAWorks.Instance.AddActivityLog($"day_{stage}");
        }

        return gold;
    }

    private void RewardFastKill()
    {
        // Seconds used, not seconds left: with 22 left of 30, the kill took 8 and earns 2. The
        // bounds are inclusive, so exactly 5 still earns 3, and beyond 20 there is neither
        // intimacy nor text.
        int intimacy = (Hub.m_fBossTimeLimit - Hub.m_fBossTimer) switch
        {
            <= 5 => 3,
            <= 10 => 2,
            <= 20 => 1,
            _ => 0,
        };
        if (intimacy > 0)
        {
            Hub.AddIntimacy(intimacy);
            Vector3 bar = m_HUDBossTimerBar.Object.Position;
            // Shows what GetIntimacyGain makes of the points, which need not be the bare 1 to 3.
            string text = Format("x{0}", Hub.GetIntimacyGain(intimacy));
            ShowIntimacyTimeReward(bar + 30 * Vector3.UnitY, bar + 130 * Vector3.UnitY, text, FastKillTextDelay);
        }
    }
}
