/*
 * Builds the flower book's window around a scrolling list in three columns, with one card for each
 * flower type. Cell builds a card and returns the parts that are filled in later. Only the list is
 * returned, so a caller reaches the window through its parent.
 */
using Pelmira.Game.Lists;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

internal static class FlowerBookPanel
{
    /// <summary>
    /// The flower's tile ends at 156, which leaves 14 before the text.
    /// </summary>
    private const float TextLeft = 170;

    /// <summary>Returns the list, whose parent is the window.</summary>
    public static FlowerScrollView Build(SceneObject layer)
    {
        SceneObject window = layer.AddWindow("FlowerBookWindow", 1680, 920, page: false);
        window.AddTitle().Showing(TextId.FlowerBook);
        window.AddCloseButton().OnClick<FlowerBookButton>(button => button.OnClickClose);
        return window.AddList("List", new FlowerScrollView { count = FlowerScript.MAX_FLOWER_TYPES }, 1608, 812, 176, Cell, columns: 3).At(0, -18);
    }

    /// <summary>
    /// The hint and the reward share one line at -26, so a card has room for only one of them. The
    /// reward's icon spans 170 to 226 and its value starts at 236. The card must already have a
    /// Sprite.
    /// </summary>
    private static FlowerCell Cell(SceneObject card)
    {
        SceneObject tile = card.AddIcon("ui_slot_blue", 140).Pin(Side.Left, 86, 3).Object;
        return new FlowerCell
        {
            Card = card.Require<Sprite>(),
            m_Icon = tile.AddButton("Flower", ButtonLook.Of(""), 128, 128).OnClick<FlowerBookButton>(button => button.OnClickShowDetail),
            m_SeedIcon = tile.AddIcon("", 84),
            m_Title = card.AddLine("Title", TextStyle.Outlined.Sized(34).Left, TextLeft, 16, 34, 50),
            m_Description = card.AddLine("Hint", TextStyle.Note.Sized(28).Left, TextLeft, 16, -26, 64),
            m_RewardIcon = card.AddIcon("", 56).Pin(Side.Left, TextLeft + 28, -26),
            m_RewardValue = card.AddLine("Reward", TextStyle.Heading.Left, TextLeft + 66, 16, -26, 50),
        };
    }
}
