namespace Pelmira.Game.Scenes;

// Finishing touches. Each returns its component, so that they chain.
public static partial class Kit
{
    extension<T>(T part) where T : Component
    {
        /// <summary>Puts the centre here, counted from the parent's centre.</summary>
        public T At(float x, float y)
        {
            part.Object.LocalPosition = new Vector3(x, y, 0);
            return part;
        }

        /// <summary>Keeps the centre at a distance from a side or corner of the parent, whatever that one's size.</summary>
        public T Pin(Vector2 side, float x, float y) => part.With(Anchor.At(side, new Vector2(x, y)));

        /// <summary>Covers the parent, less a margin.</summary>
        public T Stretch(float margin = 0) => part.Stretch(margin, margin, margin, margin);

        public T Stretch(float left, float top, float right, float bottom) => part.With(Anchor.Over(Rect.Unit, left, top, right, bottom));

        /// <summary>Adds another component to the same object.</summary>
        public T With(Component other)
        {
            part.Object.Add(other);
            return part;
        }

        public T Named(string name)
        {
            part.Object.Name = name;
            return part;
        }

        public T Hidden()
        {
            part.Object.SetActive(false);
            return part;
        }

        /// <summary>Turns clockwise for as long as it is shown.</summary>
        public T Spinning(float secondsPerTurn) =>
            part.With(new RotationTween { To = new Vector3(0, 0, -360), Duration = secondsPerTurn, Style = TweenStyle.Loop, Enabled = true });
    }

    extension<T>(T widget) where T : Widget
    {
        public T Tinted(Color color)
        {
            widget.Color = color;
            return widget;
        }

        /// <summary>Keeps touches from what lies behind.</summary>
        public T Blocking()
        {
            widget.BlocksTouches = true;
            return widget;
        }
    }
}
