/*
 * Fills the rows of the ruby skills and the pets, and refreshes them when what they show has gone
 * stale. FillRow splits the rows at FirstPetRow and hands each to FillRubySkill or FillPet.
 * OnFrame watches the rubies and the stage for the whole list, while RefreshListCooltimeCost
 * watches the reset's price for its one row.
 */
using Pelmira.Game.Model;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Lists;

/// <summary>The tab where rubies are spent: the ruby skills, then the pets.</summary>
public sealed class TabSkillScrollView : StatusList
{
    /// <summary>
    /// Row 4 is pet 0. TabSkillButton and TabSkillCell split the rows by this constant too, so it
    /// must match the number of ruby skills.
    /// </summary>
    public const int FirstPetRow = 4;

    /// <summary>
    /// The rubies and the stage at the last refresh made by OnFrame.
    /// </summary>
    private (int Rubies, int Stage) shownFor;
    private int shownCooltimeCost;

    /// <summary>Keeps the price of the cool-down reset in step with the cool-downs.</summary>
    public void RefreshListCooltimeCost()
    {
        // FillRubySkill stores the price it shows, so the two agree again once the row has been
        // refilled.
        if (IsRunning && IsInitialized() && Hub.GetCooltimeResetCash() != shownCooltimeCost)
        {
            RefreshRow(CashSkillId.CooltimeReset);
        }
    }

    // Claimed rubies arrive one by one, well after their claim has refreshed the list.
    protected override void OnFrame()
    {
        if (shownFor != (Data.m_iCash, Data.m_iStage))
        {
            shownFor = (Data.m_iCash, Data.m_iStage);
            RefreshList(true);
        }
    }

    protected override void FillRow(ItemCellData row, int index)
    {
        if (index < FirstPetRow)
        {
            FillRubySkill(row, index);
        }
        else
        {
            FillPet(row, index - FirstPetRow);
        }
    }

    private static void FillPet(ItemCellData row, int pet)
    {
        var info = PetScript.Instance.m_PetItemInfo[pet];
        int level = Data.m_iPetLevel[pet];
        row.m_IconName = PictureId.Pet(pet);
        row.m_Title = info.m_strName;
        row.m_Level = level > 0 ? Text(TextId.PetLevel, level) : Text(TextId.PetFreeAtStage, info.m_iEarnStage);
        // A pet not yet owned shows the effect it would start with.
        row.m_Description = Format(info.m_strEffectDesc, NumberText.General(level > 0 ? Hub.m_fPetEffect[pet] : Hub.m_fPetNextEffect[pet]));
        (row.m_fPrice, row.m_iOfferKind) = (0, level == 0 ? OfferKind.Learn : OfferKind.Level);
        // A maximum of 0 means no limit. This branch and the free adoption leave the price at the
        // 0 set above.
        if (info.m_iMaxLevel > 0 && level >= info.m_iMaxLevel)
        {
            (row.m_Upgrade, row.m_Cost, row.m_bButtonEnabled) = ("", Text(TextId.Max), false);
        }
        else if (level == 0 && Data.m_iMaxStage >= info.m_iEarnStage)
        {
            (row.m_Upgrade, row.m_Cost, row.m_bButtonEnabled) = (Text(TextId.AdoptPet), Text(TextId.Free), true);
        }
        else
        {
            // Reached by an owned pet below its maximum, and by one adopted for rubies before its
            // stage. Only the owned one shows a gain: an effect of 10 with 12 to follow reads as 2
            // more.
            int price = Hub.m_iPetUpgradeCost[pet];
            float gain = Hub.m_fPetNextEffect[pet] - Hub.m_fPetEffect[pet];
            row.m_Upgrade = level > 0 ? $"+{NumberText.General(gain)}%" : Text(TextId.AdoptPetEarly);
            (row.m_Cost, row.m_bButtonEnabled, row.m_fPrice) = (Hub.MakeNumberUnit(price), Data.m_iCash >= price, price);
        }
    }

    private void FillRubySkill(ItemCellData row, int skill)
    {
        var info = CashSkillScript.Instance.m_CashSkillItemInfo[skill];
        int price = info.m_iCash;
        if (skill == CashSkillId.CooltimeReset)
        {
            // The reset's price comes from the Hub instead of the table, and is kept for
            // RefreshListCooltimeCost to compare.
            price = shownCooltimeCost = Hub.GetCooltimeResetCash();
        }

        row.m_IconName = PictureId.CashSkill(skill);
        row.m_Title = info.m_strName;
        row.m_Level = Text(TextId.RubySkill);
        // The gold named here depends on the stage, so a new stage has to refresh the list as well
        // as a change in rubies.
        row.m_Description = skill == CashSkillId.Money
            ? Format(info.m_strDesc, Hub.MakeNumberUnit(Hub.GetCashSkillRewardGold(Data.m_iStage)))
            : info.m_strDesc;
        row.m_Upgrade = Text(TextId.UseRubySkill);
        row.m_Cost = Hub.MakeNumberUnit(price);
        (row.m_fPrice, row.m_iOfferKind) = (price, OfferKind.Level);
        // The rubies must suffice whatever the skill, and the switch adds its own condition. A
        // reset price of 0 would pass the ruby test with any balance, so it is ruled out
        // separately.
        row.m_bButtonEnabled = Data.m_iCash >= price && skill switch
        {
            CashSkillId.Knight => !Hub.IsKnight,
            CashSkillId.CooltimeReset => price != 0,
            _ => true,
        };
    }
}
