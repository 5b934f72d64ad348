/*
 * Shows a row of the flower book either as a found flower with its reward or as a seed with a
 * hint, as m_bCellEnabled decides. Both sets of widgets are switched on each Show, so nothing
 * stays behind from the row shown before.
 */
using Pelmira.Game.Model;

namespace Pelmira.Game.Lists;

public sealed class FlowerCell : ItemCell
{
    private static readonly Color GoldenTitle = Color.Hex(0xFFD447);

    public required Sprite Card { get; init; }
    public required Button m_Icon { get; init; }
    public required Sprite m_SeedIcon { get; init; }
    public required Label m_Title { get; init; }

    /// <summary>Stands in for the reward until the flower has been found.</summary>
    public required Label m_Description { get; init; }

    public required Sprite m_RewardIcon { get; init; }
    public required Label m_RewardValue { get; init; }

    protected override void Show(ItemCellData row)
    {
        bool found = row.m_bCellEnabled;
        Card.Picture = found ? "ui_card" : "ui_card_dim";
        m_Title.Text = row.m_Title;
        m_Title.Color = row.m_iLevel == SeedType.Golden ? GoldenTitle : Color.White;
        m_Icon.Object.SetActive(found);
        m_SeedIcon.Object.SetActive(!found);
        // The row carries one picture, of the flower or of its seed, and only the active widget
        // displays it.
        m_Icon.Picture = m_SeedIcon.Picture = row.m_IconName;
        m_RewardIcon.Object.SetActive(found);
        m_RewardIcon.Picture = row.m_Upgrade;
        // One text serves two labels: the reward's value once found, the hint until then.
        ShowIf(found, m_RewardValue, row.m_Description);
        ShowIf(!found, m_Description, row.m_Description);
    }
}
