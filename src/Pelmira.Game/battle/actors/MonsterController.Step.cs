/*
 * Advances the fight once at the end of each frame. The monster's animation and arrival come
 * first, then either the tower's clock or the boss's, then the skill timers, and last the dragon's
 * automatic taps. Most of the timers live in BalanceController, so this code changes state that
 * the rest of the game reads.
 */
using Pelmira.Game.Model;
using Pelmira.Game.Screens;

namespace Pelmira.Game.Battle;

// The battle's frame clock: every timer of the fight that runs in frame time is counted here.
public sealed partial class MonsterController
{
    private const float SecondsBetweenDragonTexts = 0.05f;

    protected override void OnEndOfFrame()
    {
        float dt = GameTime.Delta;
        BalanceController hub = Hub;
        Animate(dt);
        // Counting stops once ArrivalSeconds is reached, the same limit at which IsInvincible lets
        // the monster be hit.
        if (!m_bIsDying && m_fRegenerateTimer < ArrivalSeconds)
        {
            m_fRegenerateTimer += dt;
        }

        if (hub.m_bInDemonTower)
        {
            RunTowerClock(hub, dt);
        }
        else if (hub.IsBossBattle() && hub.m_fMonsterHP > 0)
        {
            // Reached only while the boss has health left, so time cannot run out during its
            // death.
            RunBossClock(hub, dt);
        }

        hub.CalcSkillTime(dt, bOfftime: false);
        Battle.RefreshSkillGauge();
        if (hub.m_fGoldChestDropTimer > 0)
        {
            hub.m_fGoldChestDropTimer -= dt;
        }

        if (hub.m_fSkillAutoTapSpeed > 0 && !IsInvincible() && !hub.IsTowerRunOver)
        {
            TapForTheDragon(hub, dt);
        }
    }

    private static void RunTowerClock(BalanceController hub, float dt)
    {
        if (hub.m_bDemonTowerEnter)
        {
            // Keeps the clock full while the tower is being entered.
            hub.m_fBossTimer = hub.m_fBossTimeLimit;
        }
        else if (!hub.IsTowerRunOver)
        {
            hub.m_fBossTimer = Math.Max(hub.m_fBossTimer - dt, 0);
            hub.m_fDemonTowerTimer += dt;
        }

        if (hub.m_fBossTimer <= 0 && !hub.m_bDemonTowerResult)
        {
            // Pressed from here on, a New Dawn would end the run before its chests were dealt.
            if (PopupController.Instance.m_eCurrentPopup is PopupController.POPUP.DEMON_TOWER_QUIT or PopupController.POPUP.REBIRTH_DETAIL)
            {
                PopupController.Instance.ClosePopup(false, false);
            }

            TabController.Instance.CloseTab();

            // Left behind the run's popups, the menu or help would come back over the battle once the result is gone.
            MenuController.Instance.CloseMenu();
            HelpController.Instance.CloseWindow();
            // Lets the ending run only once, though the timer stays at zero in the frames that
            // follow.
            hub.m_bDemonTowerResult = true;
            EffectController.Instance.ShowDemonTowerEnd();
            CameraController.Instance.BlockTouches(true);
        }

        Battle.RefreshBossTimer();
    }

    private static void RunBossClock(BalanceController hub, float dt)
    {
        // Clamped at zero, which is what makes the exact comparison below reliable.
        hub.m_fBossTimer = Math.Max(hub.m_fBossTimer - dt, 0);
        if (hub.m_fBossTimer == 0)
        {
            Battle.CancelBossStage();
            EffectController.Instance.ShowBossTimeover();
            hub.ShowTutorial(TipId.BossTimeOver);
        }

        Battle.RefreshBossTimer();
    }

    private static void TapForTheDragon(BalanceController hub, float dt)
    {
        hub.m_fSkillAutoTapTimer -= dt;
        hub.m_fSkillAutoTapDamageTimer -= dt;
        // Catches up on taps missed in a long frame. With 0.125 left, a frame of 0.5 and an
        // interval of 0.25, the timer goes from -0.375 to -0.125 to 0.125: two taps. The interval
        // must be above zero or the loop would not end; the caller checks this.
        while (hub.m_fSkillAutoTapTimer <= 0)
        {
            hub.m_fSkillAutoTapTimer += hub.m_fSkillAutoTapSpeed;
            bool drawsDamage = hub.m_fSkillAutoTapDamageTimer <= 0;
            if (drawsDamage)
            {
                hub.m_fSkillAutoTapDamageTimer += SecondsBetweenDragonTexts;
            }

            // A tap that draws no number still attacks.
            Battle.TapAttack(bSkillTap: true, drawsDamage);
        }
    }
}
