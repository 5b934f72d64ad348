/*
 * Checks a scrolling list that serves 41 rows from a handful of reused cells. Build makes a
 * vertical list whose rows are their own numbers, so a cell that shows the wrong row is caught by
 * its text. NumberCell adds to the list's Draws each time it is shown a row, which lets a test
 * count redraws. AssertRowsInPlace works out from the scroll offset where each row belongs and
 * compares that with the cell found for it.
 */
using Pelmira.Game.Scenes;

namespace Pelmira.Tests.Lists;

public class ReuseListTests
{
    private const int RowHeight = 100;
    private const int Rows = 41;

    /// <summary>
    /// xUnit creates the class anew for each test case, so each case starts its own scene.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.StartScene();

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void EveryRowInViewHasItsOwnCellAfterJumpsAndSlowScrolls(int columns)
    {
        NumberList list = Build(columns);
        ScrollPanel view = list.Grid.m_ReuseScrollView;
        // A view 430 high touches at most 6 rows of 100 at once, for instance 15 of the first,
        // four whole rows and 15 of the last; each column needs that many cells.
        Assert.Equal(6 * columns, list.Grid.MaxCellList);

        // The first and last targets lie past the final row, so the offset must stop at its
        // maximum. Row 7 lands at 700 with one column and, as the third line of three columns, at
        // 200.
        foreach (int row in new[] { Rows + 5, 7, Rows })
        {
            list.ScrollTo(row);
            Assert.Equal(MathF.Min(row / columns * RowHeight, view.MaxOffset), view.Offset);
            // Steps of 37 do not divide the row height of 100, so the rows are checked at many
            // partly scrolled positions on the way back to the top.
            for (; view.Offset > 0; view.Offset = MathF.Max(view.Offset - 37, 0))
            {
                game.RunFrame();
                AssertRowsInPlace(list, columns);
            }
        }
    }

    [Fact]
    public void ScrollingALineDrawsOneCellAndAHiddenListDrawsNoneUntilItIsShown()
    {
        NumberList list = Build();
        // Forgets the draws made while the list was built, so that just the scroll is counted.
        list.Draws = 0;
        list.Grid.m_ReuseScrollView.Offset = RowHeight;
        game.Advance(0.1);
        Assert.Equal(1, list.Draws);

        list.Object.SetActive(false);
        list.Length = 2;
        // The shorter length must not cause a draw while the list is hidden; showing it again has
        // to bring the cells up to date and hide the surplus ones.
        list.RefreshList(true);
        Assert.Equal(1, list.Draws);

        list.Object.SetActive(true);
        Assert.Equal(["0", "1"], list.Object.GetAllBelow<Label>().Where(label => label.Object.IsShown).Select(label => label.Text));
    }

    [Fact]
    public void AHorizontalGridLaysItsRowsOutFromTheLeft()
    {
        var list = new NumberList { count = Rows };
        ScrollPanel view = new SceneObject("View", UiRoot.Instance.Object)
            .Add(new ScrollPanel { Movement = ScrollMovement.Horizontal, Size = new Vector2(430, 200) });
        var cell = new Template("Cell", root =>
        {
            root.Add(new Panel());
            root.Add(new NumberCell(list, root.AddLabel("Number", TextStyle.Body, 80, 40)));
        });
        new SceneObject("Grid", view.Content).Add(new UIReuseGrid { m_ReuseScrollView = view, m_ScrollViewTemplate = cell, m_cellWidth = 100 });
        view.Object.Add(list);
        game.RunFrame();

        list.ScrollTo(Rows + 5);
        SceneObject last = list.Grid.CellOf(Rows - 1)!.Object;
        // The view spans -215 to 215, so a last cell 100 wide that ends at the right edge has its
        // centre at 215 - 50 = 165.
        Assert.Equal((6, "40", new Vector2(165, 0)), (list.Grid.MaxCellList, last.Words(), last.Require<Widget>().Bounds.Centre));
    }

    [Fact]
    public void CellsAreAddedAndWidenedWhenTheViewGrows()
    {
        NumberList list = Build();
        list.ScrollTo(9);
        // The insets are added on top so that the visible part is 950 high. That can touch 11 rows
        // at once, hence the 11 cells, up from 6.
        list.Object.Require<Widget>().Size = new Vector2(800, 950) + Kit.ScrollInsets;
        game.RunFrame();

        Assert.Equal(11, list.Grid.MaxCellList);
        AssertRowsInPlace(list, columns: 1);
    }

    private static void AssertRowsInPlace(NumberList list, int columns)
    {
        ScrollPanel view = list.Grid.m_ReuseScrollView;
        var size = new Vector2(view.Size.X / columns, RowHeight);
        for (int row = 0; row < Rows; row++)
        {
            // The content's top left corner: y grows upwards here, so scrolling down lifts it
            // above the view by the offset. Rows are then measured downwards from it.
            var corner = new Vector2(view.Bounds.Min.X, view.Bounds.Max.Y + view.Offset);
            Vector2 centre = corner + new Vector2(row % columns + 0.5f, -(row / columns + 0.5f)) * size;
            // Two spans overlap when their centres are closer than half their summed heights: (430
            // + 100) / 2 = 265. Rows wholly out of view are skipped, as a cell need not exist for
            // them.
            if (MathF.Abs(centre.Y - view.Bounds.Centre.Y) < (view.Size.Y + RowHeight) / 2)
            {
                SceneObject cell = list.Grid.CellOf(row)!.Object;
                Assert.Equal(($"{row}", size), (cell.Words(), cell.Require<Widget>().Size));
                Assert.True(Vector2.Distance(centre, cell.Require<Widget>().Bounds.Centre) < 0.1f);
            }
        }
    }

    private NumberList Build(int columns = 1)
    {
        var list = new NumberList { count = Rows };
        Vector2 size = new Vector2(600, 430) + Kit.ScrollInsets;
        UiRoot.Instance.Object.AddList(
            "List", list, size.X, size.Y, RowHeight, card => new NumberCell(list, card.AddLabel("Number", TextStyle.Body, 80, 40)), columns);
        game.RunFrame();
        return list;
    }

    private sealed class NumberList : ReuseList
    {
        /// <summary>
        /// Can be changed after the build, unlike the constant, to make the list shrink.
        /// </summary>
        public int Length { get; set; } = Rows;

        public int Draws { get; set; }

        protected override int RowCount => Length;

        protected override void FillRow(ItemCellData row, int index) => row.m_Title = $"{index}";
    }

    private sealed class NumberCell(NumberList list, Label label) : ItemCell
    {
        protected override void Show(ItemCellData row) => (label.Text, list.Draws) = (row.m_Title, list.Draws + 1);
    }
}
