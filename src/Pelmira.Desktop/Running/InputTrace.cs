/*
 * Logs the input of each frame, and the state of the window, scene and screen when it changes.
 * WriteFrame compares that state with what it last logged, then goes through the touches, the
 * wheel and the back key.
 */
namespace Pelmira.Desktop;

/// <summary>Logs what each frame of the game was given, for finding out where a click went.</summary>
public sealed class InputTrace(GameLoop loop)
{
    /// <summary>The environment variable that switches the trace on.</summary>
    public const string Switch = "PELMIRA_TRACE_INPUT";

    private (int Scene, Screen Screen) last;
    /// <summary>
    /// Null at first, so the first frame logs its state whatever it is.
    /// </summary>
    private Sight? lastSight;

    public static bool IsWanted => Environment.GetEnvironmentVariable(Switch) == "1";

    public void WriteFrame(Sight sight)
    {
        if (sight != lastSight)
        {
            lastSight = sight;
            Log.Info($"window {sight}");
        }

        if (last != (loop.Scene.Index, loop.Screen))
        {
            last = (loop.Scene.Index, loop.Screen);
            Log.Info($"scene {last.Scene} shown at {last.Screen.Width}x{last.Screen.Height}");
        }

        foreach (Touch touch in loop.Input.Touches)
        {
            // A finger at rest would otherwise add a line in every frame.
            if (touch.Phase != TouchPhase.Stationary)
            {
                Log.Info($"finger {touch.Finger} {touch.Phase} at {touch.Position.X:0},{touch.Position.Y:0}");
            }
        }

        if (loop.Input.Wheel != 0)
        {
            Log.Info($"wheel {loop.Input.Wheel}");
        }

        if (loop.Input.BackPressed)
        {
            Log.Info("back key");
        }
    }
}
