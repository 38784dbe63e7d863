using System.Runtime.InteropServices;

namespace RustbowlRally.Desktop;

/// <summary>Turns the system's requests to end the process into a call, so that the game can finish its frame and save.</summary>
sealed class QuitSignals(Action quit) : IDisposable
{
    static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    readonly PosixSignalRegistration[] registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        quit();
    }));

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
