using System.Runtime.InteropServices;

namespace RustbowlRally.Desktop;

/// <summary>
/// Turns the system's requests to end the process into a call, so that the game can finish its frame and save. It is to be disposed
/// once the game has saved.
/// </summary>
sealed class QuitSignals : IDisposable
{
    static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    /// <summary>Just short of the time that Windows grants a program whose console is being closed.</summary>
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(4);

    readonly TaskCompletionSource saved = new();
    readonly PosixSignalRegistration[] registrations;

    public QuitSignals(Action quit) => registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        quit();

        // When its console closes, Windows ends the process as soon as this returns, cancelled or not.
        saved.Task.Wait(Grace);
    }));

    public void Dispose()
    {
        saved.TrySetResult();
        Array.ForEach(registrations, registration => registration.Dispose());
    }
}
