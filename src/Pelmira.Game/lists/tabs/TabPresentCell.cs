/*
 * Shows a held present and remembers its slot. TabPresentButton reads m_PresentIndex for the
 * detail popup and the upgrade, so Show must have run before a click is handled.
 */
namespace Pelmira.Game.Lists;

public sealed class TabPresentCell : ItemCell
{
    public required Button m_Icon { get; init; }
    public required Label m_Title { get; init; }
    public required Label m_Level { get; init; }
    public required Label m_Description { get; init; }
    public required Label m_Upgrade { get; init; }
    public required Label m_Cost { get; init; }
    public required Button m_Button { get; init; }
    public required SpriteAnimation m_IconEffect { get; init; }

    /// <summary>The slot of the present that is shown.</summary>
    public int m_PresentIndex { get; private set; }

    protected override void Show(ItemCellData row)
    {
        // The slot, not the row's position, identifies the present, since empty slots are left out
        // of the list.
        m_PresentIndex = row.m_iLevel;
        m_Icon.Picture = row.m_IconName;
        (m_Title.Text, m_Level.Text, m_Description.Text) = (row.m_Title, row.m_Level, row.m_Description);
        (m_Upgrade.Text, m_Cost.Text, m_Button.Enabled) = (row.m_Upgrade, row.m_Cost, row.m_bButtonEnabled);
        m_Button.Offer = OfferOf(row);
    }
}
