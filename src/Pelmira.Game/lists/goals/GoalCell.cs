/*
 * Draws goal rows from values that the lists have already worked out, so nothing here reads the
 * save. The base cell sets the shared widgets, and the challenge cell adds its progress text and
 * trophies on top.
 */
namespace Pelmira.Game.Lists;

/// <summary>A goal with rubies to claim, until it is done.</summary>
public abstract class GoalCell : ItemCell
{
    public required Sprite Card { get; init; }
    public required Sprite m_Icon { get; init; }
    public required Label m_Title { get; init; }
    public required Label m_Cost { get; init; }
    public required Button m_Button { get; init; }
    public required SceneObject m_Done { get; init; }

    protected override void Show(ItemCellData row)
    {
        // A claimable row is gold, one still in progress is plain, and a finished one is dim, with
        // the done mark in place of its button.
        Card.Picture = row.m_bButtonEnabled ? "ui_card_gold" : row.m_bCellEnabled ? "ui_card" : "ui_card_dim";
        (m_Icon.Picture, m_Title.Text, m_Cost.Text) = (row.m_IconName, row.m_Title, row.m_Cost);
        m_Done.SetActive(!row.m_bCellEnabled);
        m_Button.Object.SetActive(row.m_bCellEnabled);
        m_Button.Enabled = row.m_bButtonEnabled;
    }
}

public sealed class DailyQuestCell : GoalCell;

public sealed class ChallengeCell : GoalCell
{
    private static readonly Color NotReached = new(0.5f, 0.5f, 0.5f, 0.5f);

    /// <summary>The progress towards the next tier.</summary>
    public required Label m_Description { get; init; }

    public required Sprite[] m_Trophy { get; init; }

    protected override void Show(ItemCellData row)
    {
        base.Show(row);
        m_Description.Text = row.m_Description;
        for (int tier = 0; tier < m_Trophy.Length; tier++)
        {
            // With m_iLevel at 2, trophies 0 and 1 are white and the later ones grey.
            m_Trophy[tier].Color = tier < row.m_iLevel ? Color.White : NotReached;
        }
    }
}
