namespace Pelmira.Game.Scenes;

public static partial class Kit
{
    // A button's face lies above its lip, so what is on it sits a little high.
    private const float FaceLift = 4;
    private const float FaceMargin = 16;

    extension(SceneObject parent)
    {
        /// <summary>Makes this widget pressable. It gets the scale tween that handlers replay as press feedback.</summary>
        public Button AsButton(string? disabledPicture = null) =>
            parent.Add(new Button { DisabledPicture = disabledPicture })
                .With(new ScaleTween { From = new Vector3(0.88f), Duration = 0.2f, Ease = Ease.Overshoot });

        /// <summary>A blank button.</summary>
        public Button AddButton(string name, ButtonLook look, float width, float height) =>
            parent.AddImage(look.Picture, width, height).Named(name).Object.AsButton(look.Disabled);

        /// <summary>A button with a caption.</summary>
        public Button AddTextButton(string name, ButtonLook look, int textId, float width = 300, float height = 100)
        {
            Button button = parent.AddButton(name, look, width, height);
            button.AddFaceLabel(look).Showing(textId);
            return button;
        }

        /// <summary>A square or round button with an icon.</summary>
        public Button AddIconButton(string name, ButtonLook look, string icon, float size)
        {
            Button button = parent.AddButton(name, look, size, size);
            button.Object.AddIcon(icon, size * 0.7f).At(0, FaceLift);
            return button;
        }
    }

    extension(Button button)
    {
        /// <summary>A label across the button's face, to the right of an icon if one is given: a price, say.</summary>
        public Label AddFaceLabel(ButtonLook look, string? icon = null)
        {
            Vector2 size = button.Object.Require<Widget>().Size;
            float iconSize = icon is null ? 0 : MathF.Min(64, size.Y - 2 * FaceMargin);
            if (icon is not null)
            {
                button.Object.AddIcon(icon, iconSize).Pin(Side.Left, FaceMargin + iconSize / 2, FaceLift);
            }

            return button.Object.AddLabel("Label", look.Text.Wrapped, size.X - 2 * FaceMargin - iconSize, size.Y - 24).At(iconSize / 2, FaceLift);
        }

        public Button OnClick(Action handler)
        {
            button.Clicked += handler;
            return button;
        }

        /// <summary>Adds a handler component and binds the click: <c>.OnClick&lt;MenuButton&gt;(b => b.OnClickClose)</c>.</summary>
        public Button OnClick<THandler>(Func<THandler, Action> pick) where THandler : Component, new() =>
            button.OnClick(pick(button.Object.Get<THandler>() ?? button.Object.Add(new THandler())));
    }
}
