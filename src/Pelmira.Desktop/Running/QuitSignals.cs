using System.Runtime.InteropServices;

namespace Pelmira.Desktop;

/// <summary>
/// Turns Ctrl-C, a kill and a closed terminal into a wish to quit, so that the game can save first.
/// Dispose of it once the save is on disk.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    /// <summary>A little less than Windows grants a process whose console is closing.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(4.5);

    private readonly List<PosixSignalRegistration> registrations;
    private readonly TaskCompletionSource saved = new();
    private volatile bool received;

    public QuitSignals() => registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Take))];

    public bool Received => received;

    public void Dispose()
    {
        saved.TrySetResult();
        registrations.ForEach(registration => registration.Dispose());
    }

    private void Take(PosixSignalContext context)
    {
        context.Cancel = true;
        received = true;

        // Windows ends the process as soon as this returns, cancelled or not.
        if (OperatingSystem.IsWindows() && context.Signal != PosixSignal.SIGINT)
        {
            saved.Task.Wait(Grace);
        }
    }
}
