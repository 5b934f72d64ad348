using Pelmira.Game;

namespace Pelmira.Lab;

// Plays the battle with the pointer.
public sealed partial class HeadlessGame
{
    private const double SecondsBetweenTaps = 0.13;

    /// <summary>On the monster, and clear of every button in both views.</summary>
    private static readonly Vector2 StrikePoint = new(560, -60);

    /// <summary>Taps where a thing of the world appears.</summary>
    public void TapInWorld(SceneObject target)
    {
        Loop.MakeCurrent();
        Tap(CameraController.Instance.main_camera.ToUi(target.Position));
    }

    /// <summary>Taps the monster at a brisk pace until something holds, backing out of any tip that comes up.</summary>
    public void FightUntil(Func<bool> condition, double withinSeconds = 120)
    {
        double nextTap = Loop.Time + SecondsBetweenTaps;
        AdvanceUntil(
            () =>
            {
                if (!condition() && Loop.Time >= nextTap)
                {
                    ClosePopups();
                    Tap(StrikePoint);
                    nextTap = Loop.Time + SecondsBetweenTaps;
                }

                return condition();
            },
            withinSeconds);
    }

    public void ClosePopups() => AdvanceUntil(() =>
    {
        if (PopupController.Instance.IsEnabled())
        {
            PressBack();
            Advance(0.4);
        }

        return !PopupController.Instance.IsEnabled();
    });
}
