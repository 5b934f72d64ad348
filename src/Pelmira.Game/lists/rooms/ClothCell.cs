/*
 * Draws a costume's card as worn, owned, for sale or locked. Ownership and texts come from the
 * row, while the worn and new marks are looked up in the live state by m_iDataIndex, which
 * UpdateData sets before it calls Show.
 */
using Pelmira.Game.Model;

namespace Pelmira.Game.Lists;

public sealed class ClothCell : ItemCell
{
    /// <summary>The whole card, which puts the costume on.</summary>
    public required Button m_BackButton { get; init; }

    public required Sprite m_Icon { get; init; }
    public required Label m_Title { get; init; }
    public required Label m_Description { get; init; }
    public required Label m_Condition { get; init; }
    public required Label m_Cost { get; init; }
    public required Button m_Button { get; init; }
    public required SceneObject m_NewAlert { get; init; }
    public required Sprite m_Check { get; init; }
    public required SceneObject Lock { get; init; }

    /// <summary>Shows that the card can be pressed.</summary>
    public required SceneObject WearTag { get; init; }

    protected override void Show(ItemCellData row)
    {
        bool owned = row.m_bCellEnabled;
        bool worn = owned && Data.m_iCurrCostume == m_iDataIndex;
        // For costumes, m_iLevel holds the way of unlocking and not a level; only an unowned
        // costume with the Cash kind gets the price button.
        bool forSale = !owned && row.m_iLevel == CostumeUnlock.Cash;
        (m_Icon.Picture, m_Title.Text, m_Description.Text) = (row.m_IconName, row.m_Title, row.m_Description);
        m_BackButton.Picture = worn ? "ui_card_gold" : "ui_card";
        m_BackButton.Enabled = owned;
        m_Check.Object.SetActive(worn);
        m_NewAlert.SetActive(Hub.m_baCostumes[m_iDataIndex] == CostumeFlag.New);
        WearTag.SetActive(owned && !worn);
        Lock.SetActive(!owned);
        // The condition label and the price button exclude each other, so an owned costume shows
        // the label too, with the text from m_Upgrade.
        ShowIf(!forSale, m_Condition, row.m_Upgrade);
        m_Button.Object.SetActive(forSale);
        (m_Cost.Text, m_Button.Enabled) = (row.m_Cost, row.m_bButtonEnabled);
        m_Button.Offer = OfferOf(row);
    }
}
