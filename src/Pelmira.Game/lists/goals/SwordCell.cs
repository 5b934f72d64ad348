/*
 * Draws a sword's row. Texts, price and dimming come from the row, but the frame compares the
 * row's position with the sword in use in the save, which works because list positions are sword
 * numbers.
 */
namespace Pelmira.Game.Lists;

public sealed class SwordCell : ItemCell
{
    public required Sprite m_Icon { get; init; }
    public required Label m_Title { get; init; }
    public required Label m_Level { get; init; }
    public required Label m_Description { get; init; }
    public required Label m_Upgrade { get; init; }
    public required Label m_Cost { get; init; }
    public required Button m_Button { get; init; }
    public required SpriteAnimation m_IconEffect { get; init; }

    /// <summary>Marks the sword in use.</summary>
    public required Sprite m_EquipRect { get; init; }

    /// <summary>Dims a sword that has been outgrown.</summary>
    public required Sprite m_Disabled { get; init; }

    protected override void Show(ItemCellData row)
    {
        m_Icon.Picture = row.m_IconName;
        (m_Title.Text, m_Level.Text, m_Description.Text) = (row.m_Title, row.m_Level, row.m_Description);
        (m_Upgrade.Text, m_Cost.Text, m_Button.Enabled) = (row.m_Upgrade, row.m_Cost, row.m_bButtonEnabled);
        m_Button.Offer = OfferOf(row);
        m_EquipRect.Object.SetActive(m_Index == Data.m_iPlayerSword);
        // With sword 3 in use, rows 0 to 2 are dimmed, row 3 is framed and row 4 is the one to
        // forge.
        m_Disabled.Object.SetActive(!row.m_bCellEnabled);
        m_Title.Alpha = m_Level.Alpha = m_Description.Alpha = m_Cost.Alpha = row.m_bCellEnabled ? 1 : 0.5f;
    }
}
