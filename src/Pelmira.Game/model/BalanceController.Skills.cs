/*
 * Runs a gold skill from purchase to expiry. UseSkill checks the request, sets the timers and
 * hands over to StartSkill, which applies the bonus and the effects; CalcSkillTime then counts the
 * timers down and calls EndSkill when one runs out. Normal and chest uses have separate timers but
 * share the bonus fields. Levels and cool-downs live in the record, while use times and bonuses
 * live in this object. Methods take the skill number from 1 and subtract 1 for the arrays, but
 * m_PlayerItemInfo is indexed by the number itself.
 */
using Pelmira.Game.Tables;

namespace Pelmira.Game.Model;

// The six gold skills: their levels, their use and their timers. Arrays are indexed by skill - 1.
public sealed partial class BalanceController
{
    /// <summary>
    /// The float literal is widened to double, giving about 1.07299995. Dropping the f would shift
    /// the prices slightly, and more so at high levels.
    /// </summary>
    private const double SkillPriceGrowth = 1.073f;
    private const double SkillBasePrice = 75;
    private const float ChestUseTimeShare = 0.5f;

    /// <summary>Seconds left of a normal use.</summary>
    public float[] m_fSkillUseTime { get; } = new float[MAX_SKILLS];

    /// <summary>Seconds left of a use that a chest granted.</summary>
    public float[] m_fChestSkillUseTime { get; } = new float[MAX_SKILLS];

    /// <summary>
    /// CalcSkillTimeMax rewrites this slot on each use, so after a chest use it holds the halved
    /// time.
    /// </summary>
    public float[] m_fSkillUseTimeMax { get; } = new float[MAX_SKILLS];
    public float[] m_fSkillCooltimeMax { get; } = new float[MAX_SKILLS];

    /// <summary>Seconds between the dragon's taps; 0 while it is away.</summary>
    public float m_fSkillAutoTapSpeed { get; set; }

    public float m_fSkillAutoTapTimer { get; set; }

    /// <summary>Thins out the damage numbers of the dragon's taps.</summary>
    public float m_fSkillAutoTapDamageTimer { get; set; }

    // The running skills' bonuses, 0 while they are off.
    public float m_fSkillCriticalRate { get; set; }
    /// <summary>
    /// This and the two below are fractions, not percent: at level 1 magic speed is 0.9, tap damage
    /// 0.7 and tap gold 0.15 before any chest bonus.
    /// </summary>
    public double m_fSkillMagicSpeed { get; set; }
    public double m_fSkillTapDamage { get; set; }
    public double m_fSkillTapGoldRate { get; set; }

    /// <summary>A skill's strength: a multiple of the tap damage for the strike, taps a second for the dragon, else percent.</summary>
    public int GetSkillValue(int iSkillIndex, int iCurrentLevel) => iSkillIndex switch
    {
        SkillId.Strike => 70 + 70 * iCurrentLevel,
        SkillId.Dragon => 4 + 3 * iCurrentLevel,
        SkillId.Critical => 14 + 3 * iCurrentLevel,
        SkillId.MagicSpeed => 60 + 30 * iCurrentLevel,
        SkillId.TapDamage => 40 + 30 * iCurrentLevel,
        SkillId.TapGold => 10 + 5 * iCurrentLevel,
        _ => 0,
    };

    /// <summary>
    /// The price grows with the player level at which the next skill level belongs. With an unlock
    /// level of 10, a gap of 5 and current level 2, the exponent is 20 and the price about 307
    /// before Discounted.
    /// </summary>
    public double GetSkillUpgradeGold(int iSkillIndex, int iCurrentLevel)
    {
        var row = PlayerScript.Instance.m_PlayerItemInfo[iSkillIndex];
        return Discounted(Math.Pow(SkillPriceGrowth, row.m_iUnlockLevel + iCurrentLevel * row.m_iLevelupGap) * SkillBasePrice);
    }

    /// <summary>
    /// Uses the skill value as a plain multiple, so at level 1 the strike deals 140 times the tap
    /// damage that applies to the current battle.
    /// </summary>
    public double GetSkillDamage(int iSkillIndex) => (IsBossBattle() ? m_fTapDamageForBoss : m_fTapDamage) * SkillValue(iSkillIndex);

    public bool UpgradeSkill(int iSkillIndex)
    {
        int slot = iSkillIndex - 1;
        int level = data.m_iSkillLevel[slot];
        // The level test must stay first: UseGold takes the payment, and at the top level it is
        // never reached.
        if (level >= MAX_SKILL_LEVEL || !UseGold(MakeNumberSimple(GetSkillUpgradeGold(iSkillIndex, level))))
        {
            return false;
        }

        data.m_iSkillLevel[slot]++;
        // A running chest use is left alone, because applying the normal bonus would overwrite the
        // raised gold rate of a chest's tap gold.
        if (m_fChestSkillUseTime[slot] <= 0 && m_fSkillUseTime[slot] > 0)
        {
            ApplySkillBonus(iSkillIndex, fromChest: false);
        }

        RefreshHUD();
        CheckTabWeaponAlert();
        RefreshGoldLists();
        PlayUpgradeSound();
        // Still the level before the purchase, so the buttons are refreshed only when the skill is
        // first learned.
        if (level == 0)
        {
            RefreshSkillButtons();
        }

        SavePlayData(true);
        return true;
    }

    /// <summary>A use from a chest is shorter, but needs no level and starts no cool-down.</summary>
    public bool UseSkill(int iSkillIndex, bool bChestSkill)
    {
        if (!IsSkill(iSkillIndex))
        {
            return false;
        }

        if (iSkillIndex == SkillId.Strike && IsPlayerInSkillAttack)
        {
            return false;
        }

        int slot = iSkillIndex - 1;
        if (!bChestSkill && (data.m_iSkillLevel[slot] < 1 || data.m_fSkillCooltime[slot] > 0 || m_fSkillUseTime[slot] > 0))
        {
            return false;
        }

        // Must come before the timers are set, since they are copied from the maxima it works out.
        CalcSkillTimeMax(iSkillIndex, bChestSkill);
        if (bChestSkill)
        {
            // Tap gold from a chest takes half the base time without the present bonus. With a
            // base of 30 seconds and a bonus of 0.2 it lasts 15 seconds, where another skill would
            // get 18.
            m_fChestSkillUseTime[slot] = iSkillIndex == SkillId.TapGold
                ? PlayerScript.Instance.m_fSkillUseTime[slot] * ChestUseTimeShare
                : m_fSkillUseTimeMax[slot];
        }
        else
        {
            m_fSkillUseTime[slot] = m_fSkillUseTimeMax[slot];
            // The cool-down starts together with the use, not after it, so both run down side by
            // side.
            data.m_fSkillCooltime[slot] = m_fSkillCooltimeMax[slot];
        }

        StartSkill(iSkillIndex, bChestSkill);
        return true;
    }

    /// <summary>
    /// Sets no use timer. Without one running, CalcSkillTime will not call EndSkill, so the caller
    /// has to set it first, as UseSkill does.
    /// </summary>
    public void StartSkill(int iSkillIndex, bool bChestSkill)
    {
        if (!IsSkill(iSkillIndex))
        {
            return;
        }

        ApplySkillBonus(iSkillIndex, bChestSkill);
        if (iSkillIndex != SkillId.Dragon)
        {
            PlaySkillSound();
        }

        switch (iSkillIndex)
        {
            case SkillId.Strike:
                SkillAttack(bCashSkill: false);
                break;
            case SkillId.Dragon:
                // Turns taps a second into seconds between taps: level 1 gives 7 taps, so about
                // 0.14. It is set here and not in ApplySkillBonus, so a level bought while the
                // dragon is out counts from its next start.
                m_fSkillAutoTapSpeed = 1f / SkillValue(iSkillIndex);
                m_fSkillAutoTapTimer = 0;
                StartDragon();
                break;
            case SkillId.Critical:
                PlayCriticalEffect();
                ChangeTrail(1);
                break;
            case SkillId.MagicSpeed:
                PlayMagicSpeedEffect();
                break;
            case SkillId.TapDamage:
                PlayTapDamageEffect();
                ChangeTrail(2);
                break;
        }

        SavePlayData(false);
    }

    /// <summary>
    /// Undoes what StartSkill left in place. The strike has no case because it sets no lasting
    /// bonus.
    /// </summary>
    public void EndSkill(int iSkillIndex)
    {
        if (!IsSkill(iSkillIndex))
        {
            return;
        }

        switch (iSkillIndex)
        {
            case SkillId.Dragon:
                m_fSkillAutoTapSpeed = 0;
                EndDragon();
                break;
            case SkillId.Critical:
                m_fSkillCriticalRate = 0;
                ChangeTrail(0);
                break;
            case SkillId.MagicSpeed:
                m_fSkillMagicSpeed = 0;
                SetHeroineAttackSpeed(1);
                break;
            case SkillId.TapDamage:
                m_fSkillTapDamage = 0;
                // Runs after the bonus is zeroed, so that the tap damage is worked out again
                // without it.
                CalcTapUpgrade();
                ChangeTrail(0);
                break;
            case SkillId.TapGold:
                m_fSkillTapGoldRate = 0;
                break;
        }

        SavePlayData(false);
    }

    /// <summary>Time away shortens cool-downs and the knight, but a running skill waits for the player.</summary>
    public void CalcSkillTime(float fDeltaTime, bool bOfftime)
    {
        for (int slot = 0; slot < MAX_SKILLS; slot++)
        {
            // The test of bOfftime comes first, so that time away does not even lower the timer.
            // CountDown is true only on the step that reaches 0, so an idle slot does not call
            // EndSkill again.
            if (!bOfftime && CountDown(ref m_fChestSkillUseTime[slot], fDeltaTime))
            {
                EndSkill(slot + 1);
            }

            if (!bOfftime && CountDown(ref m_fSkillUseTime[slot], fDeltaTime))
            {
                EndSkill(slot + 1);
            }

            // The result is ignored, as nothing has to be undone when a cool-down ends.
            CountDown(ref data.m_fSkillCooltime[slot], fDeltaTime);
        }

        for (int slot = 0; slot < MAX_CASH_SKILLS; slot++)
        {
            if (CountDown(ref data.m_fCashSkillUseTime[slot], fDeltaTime))
            {
                EndCashSkill(slot + 1);
            }
        }
    }

    public void CalcSkillTimeMax(int iSkillIndex, bool bChestSkill)
    {
        int slot = iSkillIndex - 1;
        int cooltime = PlayerScript.Instance.m_PlayerItemInfo[iSkillIndex].m_iBaseCooltime;
        float useTime = PlayerScript.Instance.m_fSkillUseTime[slot] * (1 + m_fPresentSkillUseTimeBonus[slot]);
        m_fSkillUseTimeMax[slot] = bChestSkill ? useTime * ChestUseTimeShare : useTime;
        // The bonus is added to 1, so a shorter cool-down needs a negative one: 600 seconds with
        // -0.1 gives 540.
        m_fSkillCooltimeMax[slot] = cooltime * (1 + m_fPresentSkillCooltimeBonus[slot]);
    }

    private static bool IsSkill(int skill) => skill is >= 1 and <= MAX_SKILLS;

    /// <summary>
    /// Level 0 still gives a value, which is what lets a chest grant an unlearned skill: critical
    /// then adds 14 percent.
    /// </summary>
    private int SkillValue(int skill) => GetSkillValue(skill, data.m_iSkillLevel[skill - 1]);

    /// <summary>The part of a skill that a level bought while it runs improves at once.</summary>
    private void ApplySkillBonus(int skill, bool fromChest)
    {
        int percent = SkillValue(skill);
        switch (skill)
        {
            case SkillId.Critical:
                m_fSkillCriticalRate = percent * 0.01f;
                break;
            case SkillId.MagicSpeed:
                m_fSkillMagicSpeed = percent * 0.01;
                // The attack speed is the same at every level; only the bonus above grows.
                SetHeroineAttackSpeed(1.5f);
                break;
            case SkillId.TapDamage:
                m_fSkillTapDamage = percent * 0.01;
                CalcTapUpgrade();
                break;
            case SkillId.TapGold:
                m_fSkillTapGoldRate = percent * 0.01 * (fromChest ? ADS_MAKE_GOLD_BONUS : 1);
                break;
        }
    }

    private void CalcAllSkillTimeMax()
    {
        for (int skill = 1; skill <= MAX_SKILLS; skill++)
        {
            CalcSkillTimeMax(skill, bChestSkill: false);
        }
    }

    /// <summary>
    /// Touches only the timers. Bonuses and cool-downs stay as they are, and CountDown skips a
    /// timer at 0, so no EndSkill follows from this.
    /// </summary>
    private void ClearSkillUseTimes()
    {
        Array.Clear(m_fSkillUseTime);
        Array.Clear(m_fChestSkillUseTime);
    }
}
