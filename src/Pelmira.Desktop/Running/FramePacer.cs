using System.Diagnostics;
using SDL;

namespace Pelmira.Desktop;

/// <summary>Sleeps away what is left of each frame, where waiting for the display has not used it up already.</summary>
internal sealed class FramePacer
{
    /// <summary>A little ahead of the display, so that the two never fight over the pace.</summary>
    private const double Haste = 1.01;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan due;

    public void Wait(float framesPerSecond)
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
