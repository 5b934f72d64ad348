/*
 * Turns taps, orbs, skills and pet blows into damage on the current monster. Each attack works out
 * or is given its damage, shows the number in its own style and hands it to Wound, which lowers
 * the hub's monster HP and then either kills the monster or redraws its HP. All but the pet's
 * attack also roll for a chest before they wound.
 */
using static Pelmira.Game.Tables.ChallengeScript;

namespace Pelmira.Game.Battle;

// The four ways to strike the monster.
public sealed partial class BattleController
{
    private const float SecondsBetweenChests = 60;
    private const float ChestChance = 0.05f;
    private const int FirstChestStage = 3;

    private readonly Vector3 m_vDamageStart = new(416, -100, 0);
    private readonly Vector3 m_vDamageTarget = new(416, 350, 0);
    private readonly Vector3 m_vDamageStart2 = new(694, -100, 0);
    private readonly Vector3 m_vDamageTarget2 = new(694, 350, 0);

    /// <summary>
    /// Worked out at each blow, so a number starts from the right place after the view has changed.
    /// </summary>
    private Vector3 DamageStart => BattleView.IsBesideTab ? m_vDamageStart2 + BattleView.WideScreenShift : m_vDamageStart;

    private Vector3 DamageTarget => BattleView.IsBesideTab ? m_vDamageTarget2 + BattleView.WideScreenShift : m_vDamageTarget;

    /// <param name="bSkillTap">One of the dragon's taps, which are never critical.</param>
    public void TapAttack(bool bSkillTap, bool bDrawDamage)
    {
        // A tap on a dead monster shows no number, counts no critical and rolls no chest. The
        // other attacks lack this check and rely on Wound to ignore the blow.
        if (Hub.m_fMonsterHP <= 0)
        {
            return;
        }

        double damage = Hub.IsBossBattle() ? Hub.m_fTapDamageForBoss : Hub.m_fTapDamage;
        // The dragon's taps skip the critical roll altogether, so they neither shake the screen
        // nor add to the total of critical hits.
        bool critical = !bSkillTap && Hub.CheckCritical();
        if (critical)
        {
            damage *= Hub.GetCriticalDamageRate();
            EffectController.Instance.SetEarthQuake(0.05f, 2);
            Data.m_iTotalCriticalHits++;
            Hub.CheckChallengeAlert(CHALLENGE.CRITICAL);
            SoundController.Instance.PlaySound(SoundController.SOUND.HIT);
        }

        if (bDrawDamage)
        {
            ShowDamage(DamageStart, DamageTarget, Hub.MakeNumberUnit(damage), critical);
        }

        CheckDropChest();
        Wound(damage);
    }

    public void MagicAttack()
    {
        double damage = Hub.GetOrbDamage(Hub.IsBossBattle());
        ShowDamageMagic(DamageStart, DamageTarget, Hub.MakeNumberUnit(damage), bCritical: false);
        CheckDropChest();
        Wound(damage);
    }

    public void SkillAttack(double fDamage)
    {
        EffectController.Instance.SetEarthQuake(0.3f, 10);
        ShowDamageBig(DamageStart, DamageTarget, Hub.MakeNumberUnit(fDamage), bCritical: true);
        CheckDropChest();
        Wound(fDamage);
    }

    public void PetAttack(double fDamage)
    {
        ShowDamagePet(DamageStart, DamageTarget, Hub.MakeNumberUnit(fDamage), bCritical: false);
        Wound(fDamage);
    }

    public void TapGoldSkill(Vector3 vTapPos)
    {
        if (Hub.m_fSkillTapGoldRate > 0)
        {
            DropGold(Hub.GetTapGoldSkillRewardGold(Data.m_iStage), vTapPos);
        }
    }

    public void CheckDropChest()
    {
        // The random number is drawn only once the timer has run out and the stage is 3 or later.
        // A drop then sets the timer to 60, which shuts out further chests however many blows land
        // meanwhile.
        if (Hub.m_fGoldChestDropTimer <= 0 && Data.m_iStage >= FirstChestStage && GameRandom.Value() <= ChestChance)
        {
            Hub.m_fGoldChestDropTimer = SecondsBetweenChests;
            DropChest(1, m_vGoldDropPos);
        }
    }

    public void UseSkill(int iIndex)
    {
        Hub.UseSkill(iIndex, bChestSkill: false);
        RefreshSkillUI();
    }

    private void Wound(double damage)
    {
        // HP is not clamped, so 5 HP less 8 damage leaves -3. This check then turns away later
        // blows until the HP is raised again, and KillMonster runs once for each monster.
        if (Hub.m_fMonsterHP <= 0)
        {
            return;
        }

        Hub.m_fMonsterHP -= damage;
        if (Hub.m_fMonsterHP <= 0)
        {
            KillMonster();
        }
        else
        {
            RefreshMonsterHP();
        }
    }
}
