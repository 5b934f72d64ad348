using System.Diagnostics;
using SDL;

namespace Pelmira.Desktop;

/// <summary>
/// Sleeps away what is left of each frame, where waiting for the display has not used it up already, and thins out the
/// drawing while the player is not at the window. The game steps in every frame all the same.
/// </summary>
public sealed class FramePacer
{
    /// <summary>
    /// How often a window beside the one in use is drawn. Drawing is nearly all that an idle game costs, and on a software
    /// renderer a faster pace would keep more than a core busy.
    /// </summary>
    public const float AsideRate = 5;

    /// <summary>A little ahead of the display, so that the two never fight over the pace.</summary>
    private const double Haste = 1.01;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan due;
    private int sinceDrawn;

    /// <summary>Whether this frame is to be drawn. A covered window is never drawn, a focused one always.</summary>
    /// <param name="exposed">Part of the window has just come out from under another one, and shows nothing yet.</param>
    public bool Draws(float framesPerSecond, Sight sight, bool exposed)
    {
        int every = sight == Sight.Focused || exposed ? 1 : Math.Max(1, (int)MathF.Round(framesPerSecond / AsideRate));
        sinceDrawn = Math.Min(sinceDrawn + 1, every);
        if (sight == Sight.Hidden || sinceDrawn < every)
        {
            return false;
        }

        sinceDrawn = 0;
        return true;
    }

    internal void Wait(float framesPerSecond)
    {
        TimeSpan now = watch.Elapsed;
        due += TimeSpan.FromSeconds(1 / (framesPerSecond * Haste));
        if (due > now)
        {
            SDL3.SDL_DelayNS((ulong)(due - now).TotalNanoseconds);
        }
        else
        {
            due = now;
        }
    }
}
