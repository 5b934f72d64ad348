/*
 * Turns a press that has passed the checks of TouchSurface into a battle tap. OnTouch builds one
 * ray from the touched pixel and uses it twice: SelectAlong selects the tagged pickups and event
 * monsters on it, and its meeting with the coin plane gives the tap gold skill a point. In
 * between, the player attacks, and Strike hits the monster unless it is invincible.
 */
using Pelmira.Game.Model;
using Pelmira.Game.Tables;
using static Pelmira.Game.Battle.EffectController;

namespace Pelmira.Game.Battle;

/// <summary>The battle tap: it takes every pickup and slime under the finger, and strikes the monster besides.</summary>
public sealed class ScreenButton() : TouchSurface(UIEFFECT_TYPE.SCREEN_TOUCH1, UIEFFECT_TYPE.SCREEN_TOUCH2)
{
    private const float Reach = 100;
    private const int TapsBetweenAlertChecks = 1000;

    private readonly List<Collider> m_Hits = [];

    protected override bool IsAsleep => BGController.Instance.m_bRebirthReset;

    protected override void OnTouch()
    {
        Ray ray = CameraController.Instance.main_camera.RayThrough(UiRoot.Instance.TouchPixel);
        SelectAlong(ray);
        PlayerController.Instance.Attack();
        SoundController.Instance.PlaySound(SoundController.SOUND.SWING);
        // An invincible monster stops only the strike: pickups, swing and tap gold go ahead, but
        // the tap is not counted.
        if (!MonsterController.Instance.IsInvincible())
        {
            Strike();
        }

        if (ray.Meets(CameraController.Instance.m_CoinPlane, out Vector3 point))
        {
            BattleController.Instance.TapGoldSkill(point);
        }
    }

    private static void Strike()
    {
        MonsterController.Instance.Hit();
        BattleController.Instance.TapAttack(bSkillTap: false, bDrawDamage: true);
        // The total is raised before the test, so the check runs on taps 1000, 2000 and so on.
        if (++BalanceController.Data.m_lTotalTaps % TapsBetweenAlertChecks == 0)
        {
            BalanceController.Instance.CheckChallengeAlert(ChallengeScript.CHALLENGE.TAP);
        }
    }

    private void SelectAlong(Ray ray)
    {
        Object.Scene.CastRay(ray, Reach, m_Hits);
        foreach (Collider hit in m_Hits)
        {
            switch (hit.Object.Tag)
            {
                case DropGold.Tag:
                    hit.Object.Get<DropGold>()?.Select();
                    break;
                case EventMonster.Tag:
                    hit.Object.Get<EventMonster>()?.Select();
                    break;
            }
        }
    }
}
