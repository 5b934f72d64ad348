namespace Pelmira.Game.Scenes;

public static partial class Kit
{
    /// <summary>A window's content keeps this far from its sides and foot.</summary>
    public const float WindowMargin = 56;

    private const float WindowSeconds = 0.3f;

    extension(SceneObject parent)
    {
        /// <summary>The dimming panel behind a window, clear until its alpha tween is played in reverse.</summary>
        public Panel AddBackPanel()
        {
            Panel back = parent.AddPanel("BackPanel").Stretch().Tinted(Theme.Border.Darker(0.5f).WithAlpha(0.7f)).Blocking();

            // The fade stops short of clear, where the panel would let presses past a window that is opening or closing.
            back.Object.Add(new AlphaTween { From = 1, To = 0.01f, Duration = WindowSeconds / 2 });
            back.Alpha = 0;
            return back;
        }

        /// <summary>
        /// A hidden window with the scale tween that opens it; up to 1800 x 960 fits every screen. It has a
        /// cream page to write on, unless it is to hold cards or a list.
        /// </summary>
        public SceneObject AddWindow(string name, float width, float height, bool page = true)
        {
            SceneObject window = parent.AddImage("ui_window", width, height).Named(name).At(0, -12).Blocking().Hidden().Opening().Object;
            if (page)
            {
                window.AddImage("ui_page").Stretch(36, 64, 36, 36);
            }

            return window;
        }

        /// <summary>The ribbon over a window's top edge. Returns its label.</summary>
        public Label AddTitle(float width = 700) =>
            parent.AddImage("ui_ribbon", width, 112).Pin(Side.Top, 0, -14).Object
                .AddLabel("Title", new TextStyle(44, Color.White, Color.Hex(0x8E2759)), width - 200, 60).At(0, 10);

        /// <summary>The round button on a window's top right corner.</summary>
        public Button AddCloseButton() => parent.AddButton("Close", ButtonLook.Of("ui_close"), 96, 96).Pin(Side.TopRight, -26, -26);
    }

    /// <summary>Adds the scale tween with which a window opens and closes.</summary>
    public static T Opening<T>(this T window) where T : Widget =>
        window.With(new ScaleTween { From = new Vector3(0.5f), Duration = WindowSeconds, Ease = Ease.Overshoot });
}
