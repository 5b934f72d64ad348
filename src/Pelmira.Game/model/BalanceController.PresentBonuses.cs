/*
 * Rebuilds what the held presents give from the slots in data. CalcPresentBonusRate zeroes the old
 * results through ClearPresentBonuses, then works out each held present's damage and effect from
 * its table row and level, and has AddPresentBonus add the effect to the rate for its type. The
 * damage total is scaled last, since it needs the finished all-damage rate and the pets' share
 * from CalcPetBonusRate, which therefore has to run first. A changed level shows in the rates
 * after the next run.
 */
using Pelmira.Game.Tables;

namespace Pelmira.Game.Model;

// What the held presents do. Each rate is a fraction: a value is multiplied by 1 + the rate, so discounts are negative.
public sealed partial class BalanceController
{
    /// <summary>By slot: the present's effect in percent.</summary>
    public float[] m_fPresentEffect { get; } = new float[MAX_PRESENTS];

    /// <summary>By slot: the present's damage bonus in percent.</summary>
    public int[] m_iPresentDamage { get; } = new int[MAX_PRESENTS];

    /// <summary>All presents' damage bonus, in percent.</summary>
    public double m_fPresentDamageTotal { get; set; }

    public double m_fPresentGoldDropRate { get; set; }

    /// <summary>The chance that a monster pays tenfold.</summary>
    public float m_fPresent10xGoldRate { get; set; }

    public double m_fPresentGoldBonus { get; set; }
    /// <summary>
    /// Discounted multiplies a gold price by 1 plus this, so -0.2 turns 500 into 400.
    /// </summary>
    public double m_fPresentUpdateCostDiscount { get; set; }
    public float m_fPresentGoldMonsterRate { get; set; }
    public double m_fPresentGoldMonsterDropRate { get; set; }
    public double m_fPresentOnlineGoldBonus { get; set; }
    public double m_fPresentAllDPS { get; set; }
    public double m_fPresentTapDamage { get; set; }
    public float m_fPresentCriticalRate { get; set; }
    public float m_fPresentCriticalDamageRate { get; set; }
    public double m_fPresentBossHPDiscount { get; set; }
    public double m_fPresentBossGoldBonus { get; set; }
    /// <summary>
    /// Indexed by skill id minus one, for the ids start at 1; the use times below follow the same
    /// rule.
    /// </summary>
    public float[] m_fPresentSkillCooltimeBonus { get; } = new float[MAX_SKILLS];
    public float[] m_fPresentSkillUseTimeBonus { get; } = new float[MAX_SKILLS];
    /// <summary>
    /// CalcRebirthHeartReward multiplies the upgrade and the stage reward by 1 plus this and rounds
    /// each down: 0.25 turns 10 hearts into 12.
    /// </summary>
    public float m_fPresentRebirthHeartBonus { get; set; }

    /// <summary>Its whole part is added to the monsters of a stage.</summary>
    public float m_fPresentStageMonsterBonus { get; set; }

    public void CalcPresentBonusRate()
    {
        ClearPresentBonuses();

        // Slots fill from the front, and one that was given back keeps its type at level 0.
        for (int slot = 0; slot < MAX_PRESENTS && data.m_iPresents[slot] != PresentType.None; slot++)
        {
            int level = data.m_iPresentLevel[slot];
            // Skips rather than stops, for held presents may follow a slot that was given back.
            // Without the check, level 0 would count as one step below the base.
            if (level < 1)
            {
                continue;
            }

            var row = PresentScript.Instance.m_PresentItemInfo[data.m_iPresents[slot]];
            // Level 1 gives the base alone; with a base of 20 and a step of 5, level 4 gives 35.
            // The slot's value stays unscaled, for the factor after the loop goes to the total.
            m_iPresentDamage[slot] = row.m_iBaseDamage + row.m_iDamageLevelUp * (level - 1);
            m_fPresentDamageTotal += m_iPresentDamage[slot];
            m_fPresentEffect[slot] = row.m_fBaseEffect + row.m_fEffectLevelUp * (level - 1);
            AddPresentBonus(data.m_iPresents[slot], m_fPresentEffect[slot]);
        }

        // Has to wait until the loop is done, as any slot may raise m_fPresentAllDPS. The two
        // rates are added, not multiplied with each other: a total of 200 with 0.5 from presents
        // and 0.1 from pets becomes 200 * 1.6 = 320.
        m_fPresentDamageTotal *= m_fPresentAllDPS + 1 + m_fPetPresentAllDPS;
    }

    /// <summary>
    /// The rates are built up by addition, so one left out here would grow at each recalculation.
    /// Clearing the arrays also zeroes the slots that the loop skips or does not reach.
    /// </summary>
    private void ClearPresentBonuses()
    {
        Array.Clear(m_fPresentEffect);
        Array.Clear(m_iPresentDamage);
        Array.Clear(m_fPresentSkillCooltimeBonus);
        Array.Clear(m_fPresentSkillUseTimeBonus);
        m_fPresentDamageTotal = m_fPresentAllDPS = m_fPresentTapDamage = m_fPresentBossHPDiscount = m_fPresentUpdateCostDiscount = 0;
        m_fPresentGoldDropRate = m_fPresentGoldBonus = m_fPresentGoldMonsterDropRate = 0;
        m_fPresentOnlineGoldBonus = m_fPresentBossGoldBonus = 0;
        m_fPresent10xGoldRate = m_fPresentGoldMonsterRate = m_fPresentCriticalRate = m_fPresentCriticalDamageRate = 0;
        m_fPresentRebirthHeartBonus = m_fPresentStageMonsterBonus = 0;
    }

    private void AddPresentBonus(int type, float percent)
    {
        // 25 percent becomes 0.25, as a double and as a float, so that each case can add the type
        // its property has.
        double rate = percent * 0.01;
        float singleRate = percent * 0.01f;
        // Effects of the same type add up. A type without a case changes no rate, though its
        // damage has already been counted by the caller.
        switch (type)
        {
            case PresentType.GoldDrop: m_fPresentGoldDropRate += rate; break;
            case PresentType.TenfoldGold: m_fPresent10xGoldRate += singleRate; break;
            case PresentType.GoldBonus: m_fPresentGoldBonus += rate; break;
            case PresentType.UpgradeCost: m_fPresentUpdateCostDiscount += rate; break;
            case PresentType.GoldMonsterChance: m_fPresentGoldMonsterRate += singleRate; break;
            case PresentType.GoldMonsterGold: m_fPresentGoldMonsterDropRate += rate; break;
            case PresentType.OnlineGold: m_fPresentOnlineGoldBonus += rate; break;
            case PresentType.AllDamage: m_fPresentAllDPS += rate; break;
            case PresentType.TapDamage: m_fPresentTapDamage += rate; break;
            case PresentType.CriticalChance: m_fPresentCriticalRate += singleRate; break;
            case PresentType.CriticalDamage: m_fPresentCriticalDamageRate += singleRate; break;
            case PresentType.BossHP: m_fPresentBossHPDiscount += rate; break;
            case PresentType.BossGold: m_fPresentBossGoldBonus += rate; break;
            case PresentType.StrikeCooltime: Cooltime(SkillId.Strike); break;
            case PresentType.TapDamageUseTime: UseTime(SkillId.TapDamage); break;
            case PresentType.TapDamageCooltime: Cooltime(SkillId.TapDamage); break;
            case PresentType.TapGoldUseTime: UseTime(SkillId.TapGold); break;
            case PresentType.TapGoldCooltime: Cooltime(SkillId.TapGold); break;
            case PresentType.CriticalUseTime: UseTime(SkillId.Critical); break;
            case PresentType.CriticalCooltime: Cooltime(SkillId.Critical); break;
            case PresentType.MagicSpeedUseTime: UseTime(SkillId.MagicSpeed); break;
            case PresentType.MagicSpeedCooltime: Cooltime(SkillId.MagicSpeed); break;
            case PresentType.DragonUseTime: UseTime(SkillId.Dragon); break;
            case PresentType.DragonCooltime: Cooltime(SkillId.Dragon); break;
            case PresentType.RebirthHearts: m_fPresentRebirthHeartBonus += singleRate; break;
            // An effect of 250 percent gives 2.5 here, whose whole part is 2 monsters.
            case PresentType.StageMonsters: m_fPresentStageMonsterBonus += singleRate; break;
        }

        void UseTime(int skill) => m_fPresentSkillUseTimeBonus[skill - 1] += singleRate;
        void Cooltime(int skill) => m_fPresentSkillCooltimeBonus[skill - 1] += singleRate;
    }
}
