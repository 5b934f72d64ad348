/*
 * Shows one help topic by copying the row's picture name and title into its widgets.
 */
using Pelmira.Game.Lists;

namespace Pelmira.Game.Screens;

public sealed class HelpCell : ItemCell
{
    public required Sprite m_Icon { get; init; }

    public required Label m_Title { get; init; }

    protected override void Show(ItemCellData row) => (m_Icon.Picture, m_Title.Text) = (row.m_IconName, row.m_Title);
}
