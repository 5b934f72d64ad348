/*
 * Shows a row of the ruby tab. Skills and pets share the same widgets, and only the tile tells
 * them apart.
 */
namespace Pelmira.Game.Lists;

public sealed class TabSkillCell : ItemCell
{
    public required Sprite m_Icon { get; init; }
    public required Label m_Title { get; init; }
    public required Label m_Level { get; init; }
    public required Label m_Description { get; init; }
    public required Label m_Upgrade { get; init; }
    public required Label m_Cost { get; init; }
    public required Button m_Button { get; init; }

    /// <summary>Behind a pet's portrait. A skill's icon brings its own medallion.</summary>
    public required SceneObject Tile { get; init; }

    protected override void Show(ItemCellData row)
    {
        // Rows 0 to 3 are skills and the rest pets. The tile is set either way, because a cell may
        // have shown the other kind before.
        Tile.SetActive(m_Index >= TabSkillScrollView.FirstPetRow);
        m_Icon.Picture = row.m_IconName;
        m_Title.Text = row.m_Title;
        m_Level.Text = row.m_Level;
        m_Description.Text = row.m_Description;
        m_Upgrade.Text = row.m_Upgrade;
        m_Cost.Text = row.m_Cost;
        m_Button.Enabled = row.m_bButtonEnabled;
        m_Button.Offer = OfferOf(row);
    }
}
