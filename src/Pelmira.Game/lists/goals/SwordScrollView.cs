using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Lists;

/// <summary>The swords forged so far, and the next one.</summary>
public sealed class SwordScrollView : ReuseList
{
    protected override int RowCount => Data.m_iPlayerSword + 2;

    /// <summary>For a reset or a loaded game, whose list opens at its own next sword.</summary>
    public void ClearList() => Grid.ClearItem(true);

    protected override void FillRow(ItemCellData row, int index)
    {
        var sword = SwordScript.Instance.m_SwordInfo[index];
        int inUse = Data.m_iPlayerSword;
        row.m_IconName = PictureId.Sword(index);
        row.m_Title = sword.m_strName;
        row.m_Level = Text(TextId.TapDamageBonus, sword.m_fTapBonus);
        row.m_Description = index == inUse ? Text(TextId.SwordEquipped) : "";
        row.m_bCellEnabled = index >= inUse;
        row.m_fPrice = sword.m_fCost;
        (row.m_Upgrade, row.m_Cost, row.m_bButtonEnabled) = index <= inUse
            ? ("", Text(TextId.Owned), false)
            : (Text(TextId.ForgeSword), Hub.MakeNumberUnit(sword.m_fCost), Hub.CanCreateSword(sword.m_iIndex));
    }

    protected override void OnRowsAdded() => ScrollTo(Grid.MaxCellData);
}
