/*
 * Lists the slots that hold a present and fills a row for each. RowCount and FillRow both go
 * through HeldSlots, so row numbers and slots agree as long as the data does not change between
 * them.
 */
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Lists;

/// <summary>The presents held, in slot order. A row keeps its slot in <see cref="ItemCellData.m_iLevel"/>.</summary>
public sealed class TabPresentScrollView : StatusList
{
    protected override int RowCount => HeldSlots.Count();

    /// <summary>
    /// Evaluated afresh at each use, so it follows the player's data. A slot needs both a type and
    /// a level to count.
    /// </summary>
    private IEnumerable<int> HeldSlots =>
        Enumerable.Range(0, count).Where(slot => Data.m_iPresents[slot] != 0 && Data.m_iPresentLevel[slot] != 0);

    protected override void FillRow(ItemCellData row, int index)
    {
        // With slots 0 and 2 held, row 1 is slot 2.
        int slot = row.m_iLevel = HeldSlots.ElementAt(index);
        (int type, int level) = (Data.m_iPresents[slot], Data.m_iPresentLevel[slot]);
        var present = PresentScript.Instance.m_PresentItemInfo[type];
        row.m_IconName = PictureId.Present(type);
        row.m_Title = present.m_strName;
        row.m_Level = Text(TextId.Level, level);
        row.m_Description = UiText.PresentEffect(present, Hub.m_fPresentEffect[slot], Hub.m_iPresentDamage[slot], TextId.PresentRowDamage);

        double price = row.m_fPrice = Hub.m_fPresentUpgradeCost[slot];
        // Packs slot and type into one number: slot 2 with type 5 gives 517. Pairs stay distinct
        // while the type is below 256.
        row.m_iOfferKind = (slot << 8) | type;
        (row.m_Upgrade, row.m_Cost, row.m_bButtonEnabled) = present.m_iMaxLevel > 0 && level >= present.m_iMaxLevel
            ? ("", Text(TextId.Max), false)
            : (Text(TextId.Level, level + 1), Hub.MakeNumberUnit(price), Data.m_fHeart >= price);
    }
}
