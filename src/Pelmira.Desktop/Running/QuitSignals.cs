using System.Runtime.InteropServices;

namespace Pelmira.Desktop;

/// <summary>Turns Ctrl-C, a kill and a closed terminal into a wish to quit, so that the game can save first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations;
    private volatile bool received;

    public QuitSignals() => registrations =
        [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, Take))];

    public bool Received => received;

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());

    private void Take(PosixSignalContext context)
    {
        context.Cancel = true;
        received = true;
    }
}
