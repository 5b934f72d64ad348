using Pelmira.Game.Lists;

namespace Pelmira.Game.Scenes;

// Lists, and the parts that their rows share. A row is as wide as its list, so its parts are tied to its sides.
public static partial class Kit
{
    /// <summary>The width of a row's button.</summary>
    public const float OfferWidth = 236;

    /// <summary>A row's button keeps this far from the card's right side.</summary>
    public const float OfferMargin = 16;

    private static readonly string[] FlashFrames = ["ui_flash_0", "ui_flash_1", "ui_flash_2", "ui_flash_3"];

    extension(SceneObject parent)
    {
        /// <summary>A recycling list in a dark well. Place or stretch the returned list, which is on the well.</summary>
        /// <param name="buildCell">Fills a cell's card, and returns the cell's component.</param>
        public TList AddList<TList>(
            string name, TList list, float width, float height, int rowHeight, Func<SceneObject, ItemCell> buildCell, int columns = 1)
            where TList : ReuseList
        {
            ScrollPanel view = parent.AddScrollArea(name, width, height);
            var template = new Template("Cell", cell =>
            {
                cell.Add(new Panel { Size = new Vector2(view.Size.X / columns, rowHeight) });
                cell.Add(buildCell(cell.AddImage("ui_card").Named("Card").Stretch(3).Object));
            });
            new SceneObject("Grid", view.Content).Add(new UIReuseGrid
            {
                m_ReuseScrollView = view,
                m_ScrollViewTemplate = template,
                m_cellHeight = rowHeight,
                m_Column = columns,
            });
            return view.Object.Parent!.Add(list);
        }

        /// <summary>
        /// A label from <paramref name="left"/> to <paramref name="right"/> short of the parent's sides, centred at height y.
        /// </summary>
        public Label AddLine(string name, TextStyle style, float left, float right, float y, float height) =>
            parent.AddLabel(name, style, 0, height).With(Anchor.Over(new Rect(Side.Left, Side.Right), left, -y, right, y));

        /// <summary>A button that says what it gives over what it costs. It is not placed.</summary>
        public OfferFace AddOffer(string name, ButtonLook look, string currency, float width = OfferWidth, float height = 112)
        {
            SceneObject plate = parent.AddButton(name, look, width, height).Object;
            return plate.Add(new OfferFace(look, currency));
        }

        /// <summary>The hidden flash of a purchase, which a <see cref="CellButton{TCell}"/> plays.</summary>
        public SpriteAnimation AddFlash(float size)
        {
            SceneObject flash = parent.AddIcon(FlashFrames[0], size).Named("Flash").Hidden().Object;
            flash.Add(new AlphaTween { From = 1, To = 0, Duration = 0.4f, Ease = Ease.In }).Finished += () => flash.SetActive(false);
            return flash.Add(new SpriteAnimation { Frames = FlashFrames, Duration = 0.3f });
        }
    }
}
