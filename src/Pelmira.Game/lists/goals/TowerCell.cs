/*
 * Draws a starting floor of the tower, where the button's enabled state alone decides between the
 * open look and the dim card with a lock.
 */
namespace Pelmira.Game.Lists;

public sealed class TowerCell : ItemCell
{
    public required Sprite Card { get; init; }
    public required Sprite m_Icon { get; init; }
    public required Label m_Title { get; init; }
    public required Button m_Button { get; init; }

    protected override void Show(ItemCellData row)
    {
        (m_Title.Text, m_Button.Enabled) = (row.m_Title, row.m_bButtonEnabled);
        (Card.Picture, m_Icon.Picture) = row.m_bButtonEnabled ? ("ui_card", "icon_tower") : ("ui_card_dim", "icon_lock");
    }
}
