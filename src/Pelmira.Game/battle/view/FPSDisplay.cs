/*
 * Smooths the frame time in OnFrame and lets the label's Source read it whenever the text is
 * built.
 */
using Pelmira.Game.Model;

namespace Pelmira.Game.Battle;

/// <summary>Shows the smoothed frame time on its object's label.</summary>
public sealed class FPSDisplay : Component
{
    private float deltaTime;

    protected override void OnCreate()
    {
        Object.Require<Label>().Source = () => string.Format(NumberText.Format, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, 1 / deltaTime);
        OnResize();
    }

    protected override void OnResize()
    {
        Screen screen = Screen.Current;
        Label label = Object.Require<Label>();
        // Two percent of the screen's height: 20 pixels on a screen 1000 high, then turned into UI
        // units.
        label.FontSize = screen.Height * 2 / 100 / screen.PixelsPerUnit;
        label.Size = screen.UiSize with { Y = 2 * label.FontSize };
        Object.LocalPosition = new Vector3(0, screen.ToUi(new Vector2(0, screen.Height - screen.Height * 8 / 100)).Y - label.Size.Y / 2, 0);
    }

    /// <summary>
    /// Moves a tenth of the way to the newest frame time, so single spikes are damped. From 0,
    /// steady 16 ms frames read 1.6, then 3.04.
    /// </summary>
    protected override void OnFrame() => deltaTime += (GameTime.Delta - deltaTime) * 0.1f;
}
