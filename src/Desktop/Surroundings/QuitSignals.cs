using System.Runtime.InteropServices;

namespace Yardbird.Desktop;

/// <summary>Turns the signals that would end the process into an orderly quit on the main thread.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations =
    [
        .. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(signal =>
            PosixSignalRegistration.Create(signal, Quit)
        ),
    ];

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private static void Quit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Host.RequestQuit();
    }
}
