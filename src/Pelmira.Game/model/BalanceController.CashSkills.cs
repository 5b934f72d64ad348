using Pelmira.Game.Tables;

namespace Pelmira.Game.Model;

// The four skills bought with rubies.
public sealed partial class BalanceController
{
    public const float KnightSeconds = 7200;

    private const double KnightDamageFactor = 2;

    public bool IsKnight => KnightTime > 0;

    private ref float KnightTime => ref data.m_fCashSkillUseTime[0];

    /// <summary>
    /// The rubies paid for Lights Out while the hero winds up its blow. They are stored as on their way, so that a game that
    /// stops before the blow lands gives them back, and they come back too if the blow finds nothing to beat.
    /// </summary>
    private int m_iBlowPaidFor;

    /// <summary>At least one ruby for each skill that is cooling down; 0 while none is.</summary>
    public int GetCooltimeResetCash()
    {
        float price = 0;
        for (int slot = 0; slot < MAX_SKILLS; slot++)
        {
            float cooltime = data.m_fSkillCooltime[slot];
            if (data.m_iSkillLevel[slot] > 0 && cooltime > 0)
            {
                price += Math.Max(1, SingleMath.Log10(cooltime / 60) * 40);
            }
        }

        return (int)price;
    }

    public bool UseCashSkill(int iSkillIndex)
    {
        if (iSkillIndex == CashSkillId.Kill && IsPlayerInSkillAttack)
        {
            return false;
        }

        int price = iSkillIndex == CashSkillId.CooltimeReset
            ? GetCooltimeResetCash()
            : CashSkillScript.Instance.m_CashSkillItemInfo[iSkillIndex].m_iCash;
        if (!UseCash(price))
        {
            return false;
        }

        switch (iSkillIndex)
        {
            case CashSkillId.Money:
                DropCashChest(GetCashSkillRewardGold(data.m_iStage), new Vector3(100, 8, -2));
                ReportActivity("cash_skill_money");
                break;
            case CashSkillId.Knight:
                StartKnight(KnightSeconds);
                ReportActivity("cash_skill_knight");
                break;
            case CashSkillId.Kill:
                m_iBlowPaidFor = price;
                PlaySkillSound();
                SkillAttack(bCashSkill: true);
                ReportActivity("cash_skill_kill");
                break;
            case CashSkillId.CooltimeReset:
                PlaySkillSound();
                Array.Clear(data.m_fSkillCooltime);
                RefreshSkillUI();
                ReportActivity("cash_skill_cooltime");
                break;
        }

        FinishCashSkill();
        return true;
    }

    /// <summary>Grants knight time for free. Unlike a purchase, it adds to the time left.</summary>
    public bool UseCashSkillEvent(int iSkillIndex, float fTime)
    {
        if (iSkillIndex == CashSkillId.Knight && IsKnight)
        {
            KnightTime += fTime;
            PlayKnightSound();
        }
        else if (iSkillIndex == CashSkillId.Knight)
        {
            StartKnight(fTime);
        }

        FinishCashSkill();
        return true;
    }

    public void EndCashSkill(int iSkillIndex)
    {
        if (iSkillIndex != CashSkillId.Knight)
        {
            return;
        }

        CalcTapUpgrade();
        SetPlayer(bKnight: false, bReset: false);
        HideKnightTimer();
        RefreshSkillList();
    }

    /// <summary>
    /// As the bought blow lands: true if it has a monster to beat, which the caller kills in the same step, so that no save
    /// holds both the rubies on their way and the kill. A monster already dying, or a tower run that is over, has none, and
    /// the rubies come back.
    /// </summary>
    public bool LandBoughtBlow()
    {
        if (m_fMonsterHP > 0 && !IsTowerRunOver && !m_bDemonTowerEnter)
        {
            m_iBlowPaidFor = 0;
            return true;
        }

        SettleBoughtBlow(payBack: true);
        return false;
    }

    /// <summary>
    /// A bought blow that will not land: its rubies come back, unless the record that paid for them is being replaced by a
    /// new game or a loaded one.
    /// </summary>
    public void SettleBoughtBlow(bool payBack)
    {
        int paid = m_iBlowPaidFor;
        if (paid == 0)
        {
            return;
        }

        m_iBlowPaidFor = 0;
        if (payBack)
        {
            Log.Info($"Gave back the {paid} rubies of a blow that did not land");
            AddCash(paid);
            RefreshHUD();
            RefreshSkillList();
        }
    }

    private void StartKnight(float seconds)
    {
        KnightTime = seconds;
        CalcTapUpgrade();
        ShowKnightTimer();
        SetPlayer(bKnight: true, bReset: false);
    }

    private void FinishCashSkill()
    {
        RefreshHUD();
        RefreshSkillList();
        SavePlayData(true);
    }
}
