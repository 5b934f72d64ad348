using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

/// <summary>
/// The vocabulary that screens are built in. Each Add makes a child at its parent's centre and returns
/// its main component, which <c>At</c>, <c>Pin</c> or <c>Stretch</c> then places:
/// <c>card.AddIcon("icon_star", 64).Pin(Side.Left, 50, 0)</c>.
/// </summary>
public static partial class Kit
{
    private const float OutlineWidth = 0.13f;

    extension(SceneObject parent)
    {
        /// <summary>An invisible widget that groups others.</summary>
        public Panel AddPanel(string name, float width = 0, float height = 0) =>
            new SceneObject(name, parent).Add(new Panel { Size = new Vector2(width, height) });

        /// <summary>A group as large as its parent.</summary>
        public SceneObject AddLayer(string name) => parent.AddPanel(name).Stretch().Object;

        /// <summary>A picture, sliced if it has borders. Leave the size out when it is to be stretched.</summary>
        public Sprite AddImage(string picture, float width = 0, float height = 0) =>
            new SceneObject(picture, parent).Add(new Sprite { Picture = picture, Size = new Vector2(width, height) });

        public Sprite AddIcon(string picture, float size) => parent.AddImage(picture, size, size);

        /// <summary>An icon on a tile, such as "ui_slot_gold". Returns the icon, whose parent is the tile.</summary>
        public Sprite AddSlot(string tile, string icon, float size, float x, float y) =>
            parent.AddIcon(tile, size).At(x, y).Object.AddIcon(icon, size * 0.82f);

        /// <summary>A label for the rules to write.</summary>
        public Label AddLabel(string name, TextStyle style, float width, float height) =>
            new SceneObject(name, parent).Add(new Label
            {
                Size = new Vector2(width, height),
                FontSize = style.Size,
                Color = style.Color,
                Alignment = style.Alignment,
                Wraps = style.Wraps,
                Outline = style.Outline is null ? 0 : OutlineWidth,
                OutlineColor = style.Outline ?? default,
            });

        /// <summary>A label that always shows a UI text in the game language, formatted with any fixed arguments.</summary>
        public Label AddCaption(int textId, TextStyle style, float width, float height, params object[] arguments) =>
            parent.AddLabel($"Text {textId}", style, width, height).Showing(textId, arguments);

        /// <summary>A dark pill with an icon on its left end. Returns the value's label, whose parent is the pill.</summary>
        public Label AddCounter(string name, string icon, float width, float x, float y, Color? color = null)
        {
            SceneObject pill = parent.AddImage("ui_pill", width, 60).Named(name).At(x, y).Object;
            pill.AddIcon(icon, 72).Pin(Side.Left, 22, 2);
            return pill.AddLabel("Value", TextStyle.Light.Sized(34).In(color ?? Color.White), width - 80, 44).At(22, 0);
        }

        /// <summary>A bar in a track. Returns the bar, whose <c>FillAmount</c> is the reading and whose parent is the track.</summary>
        public Sprite AddGauge(string name, Color color, float width, float height, float x, float y)
        {
            SceneObject track = parent.AddImage("ui_gauge_track", width, height).Named(name).At(x, y).Object;
            float rim = MathF.Min(5, height / 8);
            Sprite bar = track.AddImage("ui_gauge_fill").Stretch(rim).Tinted(color);
            track.AddImage("ui_gauge_gloss").Stretch(rim);
            return bar;
        }

        /// <summary>A hidden badge that throbs in its parent's top right corner once it is shown.</summary>
        public Sprite AddAlert(float size = 48)
        {
            Sprite badge = parent.AddIcon("ui_alert", size).Named("Alert").Pin(Side.TopRight, -size / 4, -size / 4).Hidden();
            badge.Object.Add(new ScaleTween { To = new Vector3(1.18f), Duration = 0.45f, Ease = Ease.InOut, Style = TweenStyle.PingPong })
                .PlayForward();
            return badge;
        }

        /// <summary>Slowly turning rays, to stand behind a prize.</summary>
        public Sprite AddRays(float size, Color color) => parent.AddIcon("ui_rays", size).Tinted(color).Spinning(24);

        /// <summary>
        /// A dark well with a scroll panel and its bar inside. Place the returned panel's parent, the well;
        /// the view is <see cref="ScrollInsets"/> smaller than that.
        /// </summary>
        public ScrollPanel AddScrollArea(string name, float width, float height)
        {
            SceneObject well = parent.AddImage("ui_well", width, height).Named(name).Object;
            ScrollPanel view = new SceneObject("View", well).Add(new ScrollPanel()).Stretch(10, 8, 34, 8);
            new SceneObject("ScrollBar", well)
                .Add(new ScrollBar { Panel = view, TrackPicture = "ui_scroll_track", ThumbPicture = "ui_scroll_thumb" })
                .Object.Add(Anchor.Over(new Rect(Side.BottomRight, Side.TopRight), left: -28, top: 16, right: 8, bottom: 16));
            return view;
        }
    }

    public static Vector2 ScrollInsets => new(44, 16);

    /// <summary>Turns a label into a caption.</summary>
    public static Label Showing(this Label label, int textId, params object[] arguments)
    {
        string? format = null;
        string text = "";
        label.Source = () =>
        {
            if (!ReferenceEquals(format, GlobalText.Text[textId]))
            {
                format = GlobalText.Text[textId];
                text = arguments.Length == 0 ? format : string.Format(format, arguments);
            }

            return text;
        };
        return label;
    }
}
