/*
 * Fills the rows of the costume list from the costume table, the player's costume flags and the
 * rubies held. FillRow copies what a row displays and settles ownership first, because only a
 * costume that is still locked needs Condition to put its unlock type into words.
 */
using Pelmira.Game.Model;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Lists;

/// <summary>
/// Every costume: owned, for sale, or with what unlocks it. A row keeps its unlock type in
/// <see cref="ItemCellData.m_iLevel"/>.
/// </summary>
public sealed class ClothScrollView : ReuseList
{
    protected override void FillRow(ItemCellData row, int index)
    {
        var costume = ClothScript.Instance.m_ClothltemInfo[index];
        (row.m_iDataIndex, row.m_iLevel) = (costume.m_iDataIndex, costume.m_iUnlockType);
        row.m_IconName = PictureId.Costume(costume.m_iDataIndex);
        row.m_Title = costume.m_strName;
        row.m_Description = Text(TextId.CostumeDamage, Hub.MakeNumberUnit(costume.m_fEquipDamage));
        // Any flag other than Locked counts as owned.
        row.m_bCellEnabled = Hub.m_baCostumes[costume.m_iDataIndex] != CostumeFlag.Locked;
        row.m_Upgrade = row.m_bCellEnabled ? Text(TextId.Owned) : Condition(costume);
        row.m_Cost = Hub.MakeNumberUnit(costume.m_iUnlockValue);
        // The unlock value changes meaning with the unlock type: for CostumeUnlock.Stage it is the
        // stage that Condition names, so m_iLevel must be read along with it.
        row.m_fPrice = costume.m_iUnlockValue;
        row.m_bButtonEnabled = Data.m_iCash >= costume.m_iUnlockValue;
    }

    /// <summary>
    /// A type without a case here gives an empty text instead of throwing.
    /// </summary>
    private static string Condition(ClothScript.ClothItemInfo costume) => costume.m_iUnlockType switch
    {
        CostumeUnlock.Stage => Text(TextId.UnlockAtStage, Hub.MakeNumberUnit(costume.m_iUnlockValue)),
        CostumeUnlock.ChocolateEvent => Text(TextId.UnlockByChocolateEvent),
        CostumeUnlock.FlowerBook => Text(TextId.UnlockByFlowerBook),
        CostumeUnlock.SpringEvent => Text(TextId.UnlockBySpringPicnic),
        CostumeUnlock.WelcomeGift => Text(TextId.UnlockByWelcomeGift),
        CostumeUnlock.SushiEvent => Text(TextId.UnlockBySushiEvent),
        CostumeUnlock.WinterEvent => Text(TextId.UnlockByWinterEvent),
        _ => "",
    };
}
