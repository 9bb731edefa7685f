using System.Runtime.InteropServices;

namespace Jumpseat.Desktop;

/// <summary>Turns Ctrl+C, a request to terminate and the closing of the terminal into a wish to quit in good order.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool wasHeard;

    public QuitSignals() => registrations =
        Array.ConvertAll([PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP], signal => PosixSignalRegistration.Create(signal, Hear));

    public bool WasHeard => wasHeard;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    void Hear(PosixSignalContext context) => context.Cancel = wasHeard = true;
}
