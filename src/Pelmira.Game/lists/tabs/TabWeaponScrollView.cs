/*
 * Builds the weapon tab's list and keeps its buttons in step with the player's gold while the game
 * runs. WeaponRow translates between a row's place on screen and its table row, and FillRow uses
 * that to turn saved levels and table entries into the data a cell draws. CalcUpgradeButtons
 * lights rows that have become affordable and counts the multi-buy down, while OnFrame opens the
 * multi-buy after a hold. The buttons follow the offer only when a cell is redrawn, so a change to
 * the offer needs a list refresh after it.
 */
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;
using static Pelmira.Game.Model.BalanceController;

namespace Pelmira.Game.Lists;

/// <summary>The rows of the weapon tab that are not skills, by table row.</summary>
public static class WeaponRow
{
    public const int Weapon = 0;
    public const int Rebirth = 7;
    public const int Forge = 8;
    public const int Count = 9;

    /// <summary>The forge stands second, although its table row is the last.</summary>
    public static int At(int position) => position switch { 0 => Weapon, 1 => Forge, _ => position - 1 };

    /// <summary>
    /// The inverse of At for rows 0 to 8: skill row 1 stands at position 2 and rebirth, row 7, at
    /// position 8, where At gives 8 - 1 = 7. Change both together, or refreshes by position will
    /// hit the wrong row.
    /// </summary>
    public static int PositionOf(int row) => row switch { Weapon => 0, Forge => 1, _ => row + 1 };
}

/// <summary>The weapon tab: the weapon level, the forge, the six skills and the rebirth.</summary>
public sealed class TabWeaponScrollView : StatusList
{
    /// <summary>The multi-buy of the weapon level.</summary>
    public MultiBuyOffer Offer { get; } = new();

    /// <summary>The caller's next refresh draws them.</summary>
    public void ShowMultiButtons()
    {
        if (Data.m_iLevel >= FirstBulkWeaponLevel)
        {
            Offer.Show();
        }
    }

    /// <summary>Once a game tick: lights what the gold or the mythril has come to cover, and runs the multi-buy down.</summary>
    public void CalcUpgradeButtons(float fDTime)
    {
        // Counted before the early return, so the offer also runs down while the list is not
        // running.
        bool offerEnded = Offer.CountDown(fDTime);
        if (!IsRunning || !IsInitialized())
        {
            return;
        }

        for (int position = 0; position < Grid.MaxCellData; position++)
        {
            ItemCellData row = Row(position);
            // Only rows that were dark and can now be pressed are redrawn. This loop never darkens
            // a button; that waits for another refresh of the row.
            if (!row.m_bButtonEnabled && CanPress(row.m_iDataIndex))
            {
                RefreshRow(position);
            }
        }

        // The forge's mark is its cell's own reckoning.
        Grid.UpdateCellData(WeaponRow.PositionOf(WeaponRow.Forge));
        if (offerEnded)
        {
            RefreshList(true);
        }
    }

    protected override void OnFrame()
    {
        if (Offer.TimeHold())
        {
            ShowMultiButtons();
            RefreshList(true);
        }
    }

    protected override void FillRow(ItemCellData row, int index)
    {
        // The index passed in is a screen position, while the tables, pictures and skill levels
        // below go by table row.
        int item = WeaponRow.At(index);
        var info = PlayerScript.Instance.m_PlayerItemInfo[item];
        row.m_iDataIndex = item;
        row.m_Title = info.m_strName;
        row.m_IconName = PictureId.WeaponRow(item);
        row.m_bCellEnabled = IsUnlocked(item);
        row.m_bButtonEnabled = CanPress(item);
        (row.m_fPrice, row.m_iOfferKind) = (0, 0);
        // For a locked row this names the weapon level it needs, which the cell shows in place of
        // a price.
        row.m_Value = row.m_bCellEnabled ? Text(TextId.OpenRow) : Text(TextId.NeedsWeaponLevel, info.m_iUnlockLevel);
        switch (item)
        {
            case WeaponRow.Weapon:
                FillWeapon(row, info);
                break;
            case WeaponRow.Forge or WeaponRow.Rebirth:
                (row.m_Level, row.m_Description) = ("", info.m_strDesc);
                break;
            default:
                FillSkill(row, info, item);
                break;
        }
    }

    private static bool IsUnlocked(int item) =>
        item == WeaponRow.Weapon || Data.m_iLevel >= PlayerScript.Instance.m_PlayerItemInfo[item].m_iUnlockLevel;

    /// <summary>
    /// The unlock test comes first, so a locked row is refused whatever the gold. Weapon and skills
    /// also need a level below their maximum and enough gold; rebirth and forge need only the
    /// unlock.
    /// </summary>
    private static bool CanPress(int item) => IsUnlocked(item) && item switch
    {
        WeaponRow.Weapon => Data.m_iLevel < MAX_WEAPON_LEVEL && Data.m_fGold >= Hub.MakeNumberSimple(Hub.m_fNextTapCost[0]),
        WeaponRow.Rebirth or WeaponRow.Forge => true,
        _ => SkillLevel(item) < MAX_SKILL_LEVEL && Data.m_fGold >= Hub.GetSkillUpgradeGold(item, SkillLevel(item)),
    };

    /// <summary>
    /// Skill rows start at 1 and the saved levels at 0, so skill 6 reads entry 5. The weapon's row
    /// 0 would read entry -1 and throw.
    /// </summary>
    private static int SkillLevel(int skill) => Data.m_iSkillLevel[skill - 1];

    private static void FillWeapon(ItemCellData row, PlayerScript.PlayerItemInfo info)
    {
        row.m_Level = Text(TextId.Level, Data.m_iLevel);
        row.m_Description = Format(info.m_strDesc, Hub.MakeNumberUnit(Hub.m_fTapDamage));
        (row.m_Upgrade, row.m_Cost) = Data.m_iLevel >= MAX_WEAPON_LEVEL
            ? ("", Text(TextId.Max))
            : (Format(info.m_strUpgrade, Hub.MakeNumberUnit(Hub.m_fNextTapDamageUp)), Hub.MakeNumberUnit(Hub.m_fNextTapCost[0]));
        row.m_fPrice = Hub.m_fNextTapCost[0];
    }

    private static void FillSkill(ItemCellData row, PlayerScript.PlayerItemInfo info, int skill)
    {
        int level = SkillLevel(skill);
        // An unlearned skill is described with its level 1 value, so the player sees what learning
        // it brings.
        int value = Hub.GetSkillValue(skill, Math.Max(level, 1));
        row.m_Level = Text(TextId.Level, level);
        row.m_Description = Format(info.m_strDesc, value);
        // Leaving here keeps the zero price and offer kind set by FillRow, and asks for no value
        // or price beyond the last level.
        if (level >= MAX_SKILL_LEVEL)
        {
            (row.m_Upgrade, row.m_Cost) = ("", Text(TextId.Max));
            return;
        }

        // Shows the gain and not the new total: a value of 10 now and 12 at the next level gives
        // 2. At level 0 the word for learning stands there instead.
        row.m_Upgrade = level == 0 ? Text(TextId.LearnSkill) : Format(info.m_strUpgrade, Hub.GetSkillValue(skill, level + 1) - value);
        row.m_Cost = Hub.MakeNumberUnit(Hub.GetSkillUpgradeGold(skill, level));
        (row.m_fPrice, row.m_iOfferKind) = (Hub.GetSkillUpgradeGold(skill, level), level == 0 ? OfferKind.Learn : OfferKind.Level);
    }
}
