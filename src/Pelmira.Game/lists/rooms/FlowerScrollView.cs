/*
 * Fills the flower book's rows from the flower table and the player's record of found flowers. An
 * unfound flower gives away only whether its seed is golden.
 */
using Pelmira.Game.Model;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Lists;

/// <summary>The flower book: every flower, with what it pays once it has been found.</summary>
public sealed class FlowerScrollView : ReuseList
{
    protected override void FillRow(ItemCellData row, int index)
    {
        // The list skips table entry 0, so row 0 shows entry 1.
        var flower = FlowerScript.Instance.m_FlowerItemInfo[index + 1];
        (row.m_iDataIndex, row.m_iLevel) = (flower.m_iDataIndex, flower.m_iSeedType);
        row.m_bCellEnabled = Hub.m_baFlowerBook[flower.m_iDataIndex] != SeenFlag.No;
        // Where UiText.Harvest gives null, the row keeps the reward texts it had.
        if (row.m_bCellEnabled)
        {
            (row.m_Title, row.m_IconName) = (flower.m_strName, PictureId.Flower(flower.m_iDataIndex));
            (row.m_Upgrade, row.m_Description) = UiText.Harvest(flower) ?? (row.m_Upgrade, row.m_Description);
        }
        else
        {
            (row.m_Title, row.m_IconName) = ("???", flower.m_iSeedType == SeedType.Normal ? PictureId.Seed : PictureId.GoldenSeed);
            row.m_Description = Text(TextId.FlowerNotFound);
        }
    }
}
