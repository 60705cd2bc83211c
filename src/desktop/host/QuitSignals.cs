using System.Runtime.InteropServices;

namespace Vorlane.Tovalin.Desktop;

/// <summary>Turns Ctrl-C, a termination and a closed terminal into a request, so that the game can save before it ends.</summary>
public sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations =
            [.. signals.Select(signal => PosixSignalRegistration.Create(signal, context => context.Cancel = received = true))];
    }

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }
}
